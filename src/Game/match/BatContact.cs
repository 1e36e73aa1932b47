using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.PowerUps;
using RunChase.Game.Presentation;
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.Match;

/// <summary>
/// The bat-hit test of one match: each fixed step of a playing shot, whether the ball is inside the bat window and
/// the shot's reach; if so it classes the timing, shows it, launches the hit and hands the ball to the fielders.
/// </summary>
public sealed class BatContact
{
    private readonly GamePlayController _match;

    public BatContact(GamePlayController match) => _match = match;

    private MatchPowerUpSelect PowerUps => _match.HudElements.PowerUpUI;

    /// <summary>How much the strongest timing power-up in force widens the bat window.</summary>
    public float TimingReach() => PowerUpEffects.TimingReach(PowerUps);

    /// <summary>Meets ball and bat if they meet now; at most once a ball.</summary>
    public void Check()
    {
        var c = _match;
        if (c.ballCollideBat || !c.Batsman.isPlayingShot) return;
        // Only a delivery still in play can be hit: before the release or after the stumps were hit, a hit would
        // make a second report for the same ball.
        if (c.Ball.BallState != BALL_STATE.BOWLER_BALL || c.Ball.isBowled) return;
        var b = c.Ball.transform.localPosition;
        var range = c.batHitRegionRange * TimingReach();
        var m = c.BattingUI.MoveBatsman.MoveOffset();
        var superShot = PowerUps.CheckActive(PW_ID.SUPER_SHOT);
        if ((b.Y < c.StrikerBatPos - range || b.Y > c.StrikerBatPos + range) && !superShot) return;
        var (rangeExtention, offsetScale) = PowerUpEffects.AccuracyAid(PowerUps);
        var dirOffset = (b.X - m) * offsetScale;
        if (Engine.Current.log.enabled) Debug.Log("Ball connect offset: ", new TextBuilder(stackalloc char[32]).Add(dirOffset, "G").written);
        var h = c.Batsman.GetHitData(dirOffset, rangeExtention);
        if (!h.shouldConnect && !superShot) return;
        Launch(h, superShot);
    }

    private void Launch(_ShotHitData h, bool superShot)
    {
        var c = _match;
        SoundHelper.GetInstance().PlaySFX(SoundHelper.SOUND_FILE_ID.SFX_BALL_HIT);
        var power = c.BattingUI.SwipwBatting.SwipePower;
        var frameDifference = h.perfectFrame - h.connectFrame;
        if (superShot)
        {
            frameDifference = 0;
            power = 1.0f;
        }
        var timing = HitTimingClass.Of(frameDifference);
        var offBy = superShot ? 0 : (int)MathF.Round(c.Batsman.SecondsOffPerfect(Time.time) * 1000f);
        c.shotTiming = timing.shown;
        c.HudElements.BallCycleFeedBack.ShowTiming(timing.shown, offBy);
        var f = MathF.Min(power * timing.power, 1.0f);
        c.Ball.SetBallHitParameter(0, h.elevation * timing.elevation * f, h.speed * timing.speed * f, h.direction);
        c.BattingUI.SetUIControlState(false);
        c.BattingUI.Rbtw.gameObject.SetActive(true);
        c.ballCollideBat = true;
        c.Fielders.SelectProperFielder();
    }
}
