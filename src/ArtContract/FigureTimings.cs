namespace RunChase.ArtContract;

/// <summary>
/// The frame timing of every figure animation of the match, by the path it is registered under; the frames
/// that carry an event are named here once for the art that draws them and the game that waits for them.
/// </summary>
public static class FigureTimings
{
    /// <summary>A fast run-up's release frame.</summary>
    public const int FastRelease = 15;
    /// <summary>An off-spinner's run-up's release frame.</summary>
    public const int OffSpinRelease = 11;
    /// <summary>A keeper's take frames, normal and diving.</summary>
    public const int NormalTake = 3, DivingTake = 4;
    /// <summary>A fielder's pick-up, catch and throw-release frames.</summary>
    public const int PickUp = 3, Catch = 3, ThrowRelease = 5;
    /// <summary>Frames of one running stride cycle, the fielders' and the runners'.</summary>
    public const int RunCycleFrames = 8;
    /// <summary>A stroke's frames after its perfect connect frame.</summary>
    public const int StrokeFollowThrough = 7;
    /// <summary>Stay of a stroke's frames up to the contact, and of those after it.</summary>
    public const float StrokeStay = 0.05f, FollowThroughStay = 0.06f;

    public static readonly FlipbookTiming BowlerStand = new FlipbookTiming(4).Stay(0.3f);
    public static readonly FlipbookTiming FastRunUp = new FlipbookTiming(20)
        .Stay(0.09f).Stay(10, 14, 0.065f).Stay(16, 19, 0.08f).Event(FastRelease, FigurePaths.BowlerReleaseKey);
    public static readonly FlipbookTiming OffSpinRunUp = new FlipbookTiming(16)
        .Stay(0.11f).Stay(6, 10, 0.08f).Stay(12, 15, 0.09f).Event(OffSpinRelease, FigurePaths.BowlerReleaseKey);

    public static readonly FlipbookTiming KeeperIdle = new FlipbookTiming(2).Stay(0.15f);
    public static readonly FlipbookTiming KeeperSit = new FlipbookTiming(4).Stay(0.08f);
    public static readonly FlipbookTiming KeeperKeepNormal = new FlipbookTiming(6).Stay(0.06f).Stay(5, 5, 0.2f)
        .Event(NormalTake, FigurePaths.KeeperTakeKey);
    public static readonly FlipbookTiming KeeperKeepJump = new FlipbookTiming(7).Stay(0.06f).Stay(6, 6, 0.25f)
        .Event(DivingTake, FigurePaths.KeeperTakeKey);

    public static readonly FlipbookTiming UmpireStand = new(1);
    public static readonly FlipbookTiming UmpireSignalOut = new FlipbookTiming(6).Stay(0.09f).Stay(5, 5, 0.3f);

    public static readonly FlipbookTiming StumpsIdle = new(1);
    public static readonly FlipbookTiming StumpsBreak = new FlipbookTiming(9).Stay(0.05f).Stay(8, 8, 0.3f);

    public static readonly FlipbookTiming FielderIdle = new FlipbookTiming(2).Stay(0.2f);
    public static readonly FlipbookTiming FielderRun = new FlipbookTiming(RunCycleFrames).Stay(0.055f);
    public static readonly FlipbookTiming FielderPickUp = new FlipbookTiming(6).Stay(0.06f).Event(PickUp, FigurePaths.PickUpKey);
    public static readonly FlipbookTiming FielderCatch = new FlipbookTiming(6).Stay(0.08f).Stay(5, 5, 0.25f)
        .Event(Catch, FigurePaths.CatchKey);
    public static readonly FlipbookTiming FielderThrow = new FlipbookTiming(8).Stay(0.06f)
        .Event(ThrowRelease, FigurePaths.FielderReleaseKey);

    public static readonly FlipbookTiming RunnerRun = new FlipbookTiming(RunCycleFrames).Stay(0.06f);
    public static readonly FlipbookTiming RunnerReach = new FlipbookTiming(5).Stay(0.08f).Stay(4, 4, 0.3f);
    public static readonly FlipbookTiming RunnerStand = new(1);

    public static readonly FlipbookTiming BatsmanStandIdle = new FlipbookTiming(4).Stay(0.15f);
    public static readonly FlipbookTiming BatsmanGettingReady = new FlipbookTiming(8).Stay(0.1f);
    public static readonly FlipbookTiming BatsmanStance = new FlipbookTiming(6).Stay(0.12f);

    private static readonly FlipbookTiming[] Strokes = FigurePaths.PerfectConnectFrames.Select(StrokeOf).ToArray();

    /// <summary>Stroke 0..18 in <c>_BATSMAN_ANIM_ID</c> order: its bat meets the ball on its perfect connect frame.</summary>
    public static FlipbookTiming Stroke(int stroke) => Strokes[stroke];

    private static FlipbookTiming StrokeOf(int perfect)
    {
        var frames = perfect + StrokeFollowThrough;
        return new FlipbookTiming(frames).Stay(StrokeStay).Stay(perfect + 1, frames - 1, FollowThroughStay)
            .Event(perfect, FigurePaths.PerfectConnectKey);
    }
}
