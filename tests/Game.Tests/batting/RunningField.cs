using RunChase.Game.Batting;
using RunChase.Game.Match;
using RunChase.Game.Presentation;
using RunChase.Game.Tests.Match;

namespace RunChase.Game.Tests.Batting;

/// <summary>
/// The match scene just after a hit, one fixed step a frame: the intro put away without starting a delivery, the
/// clock running and the running control up, as the bat-hit test leaves it. The run button's two faces are told
/// apart by stand-in pictures.
/// </summary>
internal sealed class RunningField : IDisposable
{
    /// <summary>Fixed steps of one run of 2.3 s.</summary>
    public const int RunSteps = 115;

    public readonly HeadlessHost host = new(framesPerSecond: 50);
    public readonly GamePlayController c;

    public RunningField()
    {
        host.engine.resources.Register("UI/RunButton/TakeRun", Picture("take"));
        host.engine.resources.Register("UI/RunButton/CancelRun", Picture("cancel"));
        c = MatchHarness.LoadMatch(host, MatchHarness.Chase(300, 60, 0));
        c.NextBallPause.BlockedBy!.SetActive(false);
        c.paused = false;
        rbtw.gameObject.SetActive(true);
    }

    public RBTWControl rbtw => c.BattingUI.Rbtw;
    public bool ButtonShown => rbtw.RunStatusButton.gameObject.activeInHierarchy;
    public bool ShowsCancel => rbtw.RunStatusButton.sprite == rbtw.CancelRun;
    public float StrikerMarkerX => rbtw.Batsman.transform.localPosition.X;
    public float RunnerMarkerX => rbtw.Runner.transform.localPosition.X;

    /// <summary>
    /// Taps the run button through the pointer; the two frames it takes run their fixed steps before the click, and
    /// the run's first step is taken on the click.
    /// </summary>
    public void Tap() => host.TapObject(rbtw.RunStatusButton.gameObject);

    public void Steps(int count) => host.RunFrames(count);

    /// <summary>Takes runs one after another, each to its end.</summary>
    public void CompleteRuns(int runs)
    {
        for (var i = 0; i < runs; i++)
        {
            Tap();
            Steps(RunSteps - 1);
        }
    }

    public static Vec2 At(AnimationManager anim) => new(anim.transform.localPosition.X, anim.transform.localPosition.Y);

    public static Vec2 Flat(Vec3 v) => new(v.X, v.Y);

    /// <summary>The striker is one step of his leg away from the point.</summary>
    public void AssertStrikerOneStepFrom(Vec2 point) =>
        Assert.InRange(Vec2.Distance(At(rbtw.StrikerAnim), point + rbtw.groundSpeedStriker), 0, 1e-3f);

    private static Sprite Picture(string name) =>
        new(name, new Texture(name, 1, 1, new byte[4]), new ScreenRect(0, 0, 1, 1), new Vec2(0.5f, 0.5f));

    public void Dispose() => host.Dispose();
}
