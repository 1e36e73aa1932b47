using RunChase.Game.Match;
using RunChase.Game.Presentation;
using RunChase.Game.Teams;
using static RunChase.Game.Ball.BowlerAttribute;

namespace RunChase.Game.Ball;

/// <summary>
/// The computer bowler: stands at his mark, runs in when the ball cycle asks, lets the ball go on the run-up's
/// release frame, and hands over to the other kind of bowler at the end of every over. It also holds the band
/// the pitch points are drawn from.
/// </summary>
public sealed class BowlerManager : MatchComponent, AnimEventListener
{
    /// <summary>Fast run-up over the wicket, played while <see cref="OverTheWicket"/> is set.</summary>
    public AnimationManager FastBowler_RO = null!;
    public AnimationManager FastBowler_RR = null!;
    public AnimationManager BowlerStand = null!;
    /// <summary>Off-spin run-up over the wicket.</summary>
    public AnimationManager OffSpinBowler_RO = null!;
    public AnimationManager OffSpinBowler_RR = null!;
    public Vec2 FastPos_RO;
    /// <summary>Where a fast bowler stands round the wicket; his run-up starts there.</summary>
    public Vec2 FastPos_RR;
    public Vec2 OffSpinPos_RO;
    /// <summary>Where an off-spinner stands round the wicket.</summary>
    public Vec2 OffSpinPos_RR;
    public AnimationManager curBowlerAnim = null!;
    public _BowlerProfile curBowler;
    /// <summary>The bowler comes over the wicket; the run-up, the mark and the release point follow it.</summary>
    public bool OverTheWicket;
    /// <summary>Field y of one end of the pitch-point length range.</summary>
    public float PitchLengthStart;
    /// <summary>Field y of the other end.</summary>
    public float PitchLengthEnd;
    /// <summary>Left edge of the line band at PitchLengthStart.</summary>
    public float PitchLineStart;
    /// <summary>Right edge of the line band at PitchLengthStart.</summary>
    public float PitchLineEndTop;
    /// <summary>Right edge of the line band at PitchLengthEnd.</summary>
    public float PitchLineEndBottom;

    /// <summary>A copy of the current bowler.</summary>
    public _BowlerProfile CurrentBowler => curBowler;

    /// <summary>The side of the wicket the coming run-up is from, in the between-balls panel's words.</summary>
    public string SideName => OverTheWicket ? "Over the Wicket" : "Round the Wicket";

    protected override void Awake() =>
        curBowler = new _BowlerProfile { type = BOWLER_TYPE.FAST, speed = 100, swing = 100, spin = 0, accuracy = 100 };

    protected override void Start()
    {
        var colour = TeamData.BowlingTeamColor;
        var material = TeamData.BowlingTeamMaterial;
        BowlerStand.Init(colour, material, this, null);
        var fastRelease = new List<AnimationManager._EventData> { new() { frame_id = FigureTimings.FastRelease, event_key = FigurePaths.BowlerReleaseKey } };
        FastBowler_RO.Init(colour, material, this, fastRelease);
        FastBowler_RR.Init(colour, material, this, fastRelease);
        var spinRelease = new List<AnimationManager._EventData> { new() { frame_id = FigureTimings.OffSpinRelease, event_key = FigurePaths.BowlerReleaseKey } };
        OffSpinBowler_RO.Init(colour, material, this, spinRelease);
        OffSpinBowler_RR.Init(colour, material, this, spinRelease);
        OverTheWicket = false;
        PlaceAt(BowlerStand, Mark);
        curBowlerAnim = BowlerStand;
        BowlerStand.PlayAnim(true);
    }

    /// <summary>Makes the given bowler current at his mark.</summary>
    public void SetBowler(BOWLER_TYPE type, bool isRight)
    {
        OverTheWicket = isRight;
        curBowler.accuracy = 100;
        curBowler.speed = 100;
        var fast = type == BOWLER_TYPE.FAST;
        curBowler.swing = fast ? 100 : 0;
        curBowler.spin = fast ? 0 : 100;
        curBowler.type = type;
        PlaceAt(BowlerStand, Mark);
    }

    /// <summary>Plays the run-up once; the ball leaves the hand on its release frame.</summary>
    public void StartBowlerRun()
    {
        curBowlerAnim.Reset();
        var fast = curBowler.type == BOWLER_TYPE.FAST;
        curBowlerAnim = OverTheWicket ? fast ? FastBowler_RO : OffSpinBowler_RO : fast ? FastBowler_RR : OffSpinBowler_RR;
        curBowlerAnim.PlayAnim(false);
    }

    public void OnFrameEventTrigger(AnimationManager anim, FrameManager frame)
    {
        if (frame.EventKey == FigurePaths.BowlerReleaseKey) Controller.Ball.StartBowlerBowl();
    }

    // The run-up stays on its last frame until the ball is over.
    public void OnAnimCycleEnd(AnimationManager anim)
    {
    }

    /// <summary>Back to the mark; once an over is complete the other kind of bowler comes on.</summary>
    public void Reset()
    {
        curBowlerAnim.Reset();
        curBowlerAnim = BowlerStand;
        PlaceAt(BowlerStand, Mark);
        BowlerStand.PlayAnim(true);
        if (ChallengeManager.GetInstance().CurrentChallenge.currentBall % 6 == 0)
            SetBowler(curBowler.type == BOWLER_TYPE.FAST ? BOWLER_TYPE.OFF_SPIN : BOWLER_TYPE.FAST, false);
    }

    // Where the current bowler stands on the side he comes from.
    private Vec2 Mark => curBowler.type == BOWLER_TYPE.FAST
        ? OverTheWicket ? FastPos_RO : FastPos_RR
        : OverTheWicket ? OffSpinPos_RO : OffSpinPos_RR;

    private static void PlaceAt(AnimationManager anim, Vec2 position) =>
        anim.transform.localPosition = new Vec3(position, anim.transform.localPosition.Z);
}
