using RunChase.Game.Match;
using RunChase.Game.Presentation;
using RunChase.Game.Teams;
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.Batting;

/// <summary>
/// The striker: plays his flip-book animations (standing, getting ready, the stance and the nineteen shots), picks
/// the shot of a swipe's type and angle, and when the ball reaches the bat gives the numbers of the hit.
/// </summary>
public sealed class BatsmanManager : MatchComponent, AnimEventListener
{
    private const float MaxDeviation = 20f;

    // Tables by slot: cover drive, off drive, straight drive, on drive, pull, flick, sweep, square cut; the
    // defensive ones off drive, straight drive, on drive. Headings in degrees, speeds in ground units and
    // elevations in height units per fixed step.
    public float[] NormalDirection = { 15.0f, 47.5f, 82.5f, 115.0f, 145.0f, 180.0f, 235.0f, 325.0f };
    public float[] LoftedDirection = { 15.0f, 47.5f, 82.5f, 115.0f, 145.0f, 180.0f, 235.0f, 325.0f };
    public float[] DefenceDirection = { 30.0f, 85.0f, 135.5f };
    public float[] NormalHitSpeed = { 32, 34, 34, 36, 34, 34, 32, 32 };
    public float[] LoftedHitSpeed = { 26, 26, 28, 28, 28, 28, 26, 26 };
    public float[] DefenceHitSpeed = { 10, 10, 10 };
    public float[] NormalElevation = { 6, 4, 4, 5, 8, 7, 4, 7 };
    public float[] LoftedElevation = { 22, 20, 20, 20, 22, 20, 20, 20 };
    public float[] DefenceElevation = { 5, 5, 5 };
    /// <summary>By shot id 0 to 18: the frame of the shot at which the ball should meet the bat.</summary>
    public int[] PerfectConnectFrame = FigurePaths.PerfectConnectFrames.ToArray();
    public AnimationManager[] NormalShots = new AnimationManager[8];
    public AnimationManager[] LoftedShots = new AnimationManager[8];
    public AnimationManager[] DefenseShots = new AnimationManager[3];
    public AnimationManager PlayerStand = null!;
    public AnimationManager GettingReady = null!;
    public AnimationManager Stance = null!;
    /// <summary>The animation now in use.</summary>
    public AnimationManager curBatsmanAnim = null!;
    /// <summary>A shot animation is playing.</summary>
    public bool playingShot;
    /// <summary>Id of the animation now in use.</summary>
    public _BATSMAN_ANIM_ID curAnim;
    /// <summary>Game time at which the last shot started; negative before the first.</summary>
    public float shotStartTime = -1f;

    /// <summary>Whether a shot is playing.</summary>
    public bool isPlayingShot => playingShot;
    /// <summary>Id of the animation now in use.</summary>
    public _BATSMAN_ANIM_ID CurrentAnimId => curAnim;


    protected override void Start()
    {
        LoadAnimations();
        curBatsmanAnim = PlayerStand;
        Reset();
    }

    // Every animation wears the batting side's kit.
    private void LoadAnimations()
    {
        var color = TeamData.BattingTeamColor;
        var material = TeamData.BattingTeamMaterial;
        foreach (var anim in NormalShots) anim.Init(color, material, this, null);
        foreach (var anim in LoftedShots) anim.Init(color, material, this, null);
        foreach (var anim in DefenseShots) anim.Init(color, material, this, null);
        PlayerStand.Init(color, material, this, null);
        GettingReady.Init(color, material, this, null);
        Stance.Init(color, material, this, null);
    }

    /// <summary>Stands at the middle of the crease, no shot playing.</summary>
    public void Reset()
    {
        // Running may have hidden him.
        curBatsmanAnim.gameObject.SetActive(true);
        curBatsmanAnim.Reset();
        playingShot = false;
        TakeUp(_BATSMAN_ANIM_ID.STAND_IDLE, PlayerStand, false);
        MoveBatsman(0);
    }

    /// <summary>Gets ready as the bowler runs in; the stance follows when that ends.</summary>
    public void MakeBatsmanReady()
    {
        curBatsmanAnim.Reset();
        TakeUp(_BATSMAN_ANIM_ID.GETTING_READY, GettingReady, false);
        MoveToDragOffset();
    }

    /// <summary>Plays the shot of the type in the swipe's direction (degrees, 0 right, 90 up).</summary>
    public void PlayShotAnim(BattingControl.SHOT_TYPE curShotType, float degree)
    {
        curBatsmanAnim.Reset();
        var slot = ShotChoice.Slot(curShotType, degree);
        var anim = curShotType switch
        {
            BattingControl.SHOT_TYPE.GROUNDED => NormalShots[slot],
            BattingControl.SHOT_TYPE.LOFTED => LoftedShots[slot],
            _ => DefenseShots[slot],
        };
        TakeUp(ShotChoice.Id(curShotType, slot), anim, false);
        MoveToDragOffset();
        playingShot = true;
        shotStartTime = Time.time;
    }

    /// <summary>Seconds from the start of the shot a swipe of the type and angle plays to the middle of its perfect frame.</summary>
    public float SecondsToPerfect(BattingControl.SHOT_TYPE type, float degree)
    {
        var slot = ShotChoice.Slot(type, degree);
        var anim = type switch
        {
            BattingControl.SHOT_TYPE.GROUNDED => NormalShots[slot],
            BattingControl.SHOT_TYPE.LOFTED => LoftedShots[slot],
            _ => DefenseShots[slot],
        };
        return SecondsToPerfect(anim, PerfectConnectFrame[(int)ShotChoice.Id(type, slot)]);
    }

    /// <summary>
    /// How far the last shot was off its perfect moment if the ball met it at game time t, in seconds: positive when
    /// the shot came too late (it had not reached its perfect frame), negative when too early.
    /// </summary>
    public float SecondsOffPerfect(float t)
    {
        var id = (int)curAnim;
        if (id >= PerfectConnectFrame.Length) return 0f;
        return shotStartTime + SecondsToPerfect(curBatsmanAnim, PerfectConnectFrame[id]) - t;
    }

    private static float SecondsToPerfect(AnimationManager shot, int perfect) =>
        perfect < shot.totalFrames ? shot.GetTimeTillFrame(perfect - 1) + shot.FrameList[perfect].StayTime / 2 : shot.totalTime;

    /// <summary>
    /// The numbers of a hit if the ball met the playing shot now, dirOffset being the ball's sideways offset from
    /// the batsman and rangeExtention an accuracy power-up's extra reach.
    /// </summary>
    public _ShotHitData GetHitData(float dirOffset, float rangeExtention)
    {
        var id = (int)curAnim;
        var (heading, speed, elevation) = ShotNumbers(id);
        var window = ConnectWindow.ByShot[id];
        var inReach = window.Reaches(dirOffset, rangeExtention);
        // The nearer the ball to the shot's pivot offset, the further the heading strays; at the pivot the
        // quotient is infinite and the deviation is the largest, its sign that of the offset.
        var r = Random.Range(2f, 20f);
        var dev = MathUtil.Clamp(r * (1f - dirOffset / (dirOffset - window.pivot)), -MaxDeviation, MaxDeviation);
        var superShot = Controller.HudElements.PowerUpUI.CheckActive(PW_ID.SUPER_SHOT);
        var penalty = superShot ? 0f : MathF.Abs(dev) / MaxDeviation;
        return new _ShotHitData
        {
            speed = speed * (1 - 0.3f * penalty),
            direction = heading + dev,
            elevation = elevation * (1 - 0.1f * penalty),
            connectFrame = curBatsmanAnim.GetActiveFrameIndex(),
            perfectFrame = PerfectConnectFrame[id],
            shouldConnect = inReach || superShot,
        };
    }

    // Heading, speed and elevation of the shot by id.
    private (float heading, float speed, float elevation) ShotNumbers(int id)
    {
        if (id < ShotChoice.LoftedFirst) return (NormalDirection[id], NormalHitSpeed[id], NormalElevation[id]);
        if (id < ShotChoice.DefenceFirst)
        {
            var slot = id - ShotChoice.LoftedFirst;
            return (LoftedDirection[slot], LoftedHitSpeed[slot], LoftedElevation[slot]);
        }
        var d = id - ShotChoice.DefenceFirst;
        return (DefenceDirection[d], DefenceHitSpeed[d], DefenceElevation[d]);
    }

    /// <summary>Hides the batsman while the runners take over.</summary>
    public void DisableShotAnim() => curBatsmanAnim.gameObject.SetActive(false);

    /// <summary>Slides the batsman along the crease to x.</summary>
    public void MoveBatsman(float x)
    {
        var t = curBatsmanAnim.transform;
        var p = t.localPosition;
        t.localPosition = new Vec3(x, p.Y, p.Z);
    }

    /// <summary>Where the batsman stands, in field coordinates.</summary>
    public Vec3 GetBatsmanPosition() => transform.localPosition + curBatsmanAnim.transform.localPosition;

    /// <inheritdoc />
    public void OnAnimCycleEnd(AnimationManager anim)
    {
        playingShot = false;
        if (curAnim != _BATSMAN_ANIM_ID.GETTING_READY) return;
        curBatsmanAnim.Reset();
        TakeUp(_BATSMAN_ANIM_ID.STANCE, Stance, true);
        MoveToDragOffset();
    }

    /// <inheritdoc />
    public void OnFrameEventTrigger(AnimationManager anim, FrameManager frame)
    {
    }

    private void TakeUp(_BATSMAN_ANIM_ID id, AnimationManager anim, bool loop)
    {
        curAnim = id;
        curBatsmanAnim = anim;
        anim.PlayAnim(loop);
    }

    // Each animation is its own object, so the one taken up is moved to where the handle has put the batsman.
    private void MoveToDragOffset() => MoveBatsman(Controller.BattingUI.MoveBatsman.MoveOffset());
}
