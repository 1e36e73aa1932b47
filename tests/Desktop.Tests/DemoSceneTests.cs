/*
 * Opens the demo scene in a headless host and checks it through the objects under the root "Demo"
 * and the texts in the engine's draw list. Each test gets its own host from OpenDemo, then feeds
 * it taps, a key or a stretch of running time and looks at what changed.
 */
using RunChase.Desktop.Demo;

namespace RunChase.Desktop.Tests;

public class DemoSceneTests
{
    /// <summary>
    /// The scene has to be registered before it can be loaded by name, and one frame runs before a
    /// test looks at it. The caller owns the host and disposes it.
    /// </summary>
    private static HeadlessHost OpenDemo()
    {
        var host = new HeadlessHost();
        DemoScene.Register(host.engine.scenes);
        host.engine.scenes.Load(DemoScene.Name);
        host.RunFrame();
        return host;
    }

    private static GameObject Find(string name) => GameObject.FindRoot("Demo")!.Find(name)!;

    [Fact]
    public void ClickingTheButtonCountsOnTheLabelWithASound()
    {
        using var host = OpenDemo();
        var sound = GameObject.FindRoot("Demo")!.GetComponent<AudioSource>()!;
        Assert.Contains("0 clicks", host.engine.drawList.Texts());
        Assert.False(sound.isPlaying);
        host.TapObject(Find(DemoScene.ButtonName));
        Assert.Contains("1 click", host.engine.drawList.Texts());
        Assert.True(sound.isPlaying);
        host.TapObject(Find(DemoScene.ButtonName));
        host.TapCanvas(new Vec2(900, 500));   // off the button
        Assert.Contains("2 clicks", host.engine.drawList.Texts());
    }

    [Fact]
    public void TheSequenceRollsTheBallAlongTheTrackAndBackWhileTheBarFollows()
    {
        using var host = OpenDemo();
        var ball = Find(DemoScene.BallName);
        var bar = GameObject.FindRoot("Demo")!.Find("Bar")!.GetComponent<Image>()!;
        var start = ball.transform.localPosition.X;
        host.RunFor(BallRoller.RollSeconds / 2);
        Assert.InRange(ball.transform.localPosition.X, start + 100, start + 380);
        Assert.InRange(bar.fillAmount, 0.2f, 0.8f);
        Assert.NotEqual(0f, ball.transform.localRotation);
        // Half the roll is already done, so this finishes it and stops midway through the pause,
        // where the ball rests 480 units from its start.
        host.RunFor(BallRoller.RollSeconds / 2 + BallRoller.PauseSeconds / 2);
        Assert.Equal(start + 480, ball.transform.localPosition.X, 1);
        Assert.Equal(1f, bar.fillAmount);
        // From mid-pause, one roll and one pause end in the middle of the next pause, with the
        // ball back at its start.
        host.RunFor(BallRoller.RollSeconds + BallRoller.PauseSeconds);
        Assert.Equal(start, ball.transform.localPosition.X, 1);
        Assert.Equal(0f, bar.fillAmount);
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        using var host = OpenDemo();
        host.RunFor(3f);   // a full roll and back, so every path of the sequence has run once
        // The counter covers this thread alone, so nothing that allocates may stand between the
        // two readings except the frames under test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFor(4f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void EscapeQuits()
    {
        using var host = OpenDemo();
        host.RunFrames(3);
        Assert.False(host.services!.quitRequested);
        host.PressKey(KeyCode.Escape);
        Assert.True(host.services.quitRequested);
    }
}
