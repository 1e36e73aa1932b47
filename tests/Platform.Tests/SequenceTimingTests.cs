using System.Collections;

namespace RunChase.Platform.Tests;

public class SequenceTimingTests
{
    private sealed class Waiter : Component
    {
        public int resumedOnFrame = -1;
        public IEnumerator WaitHalfSecond()
        {
            yield return new WaitForSeconds(0.5f);
            resumedOnFrame = Time.frameCount;
        }
    }

    [Fact]
    public void HalfSecondWaitAtSixtyFramesResumesOnFrameThirty()
    {
        using var host = new HeadlessHost();
        var w = new GameObject("w").AddComponent<Waiter>();
        w.StartCoroutine(w.WaitHalfSecond());
        var startFrame = Time.frameCount;
        host.RunFrames(31);
        Assert.Equal(startFrame + 30, w.resumedOnFrame);
    }
}
