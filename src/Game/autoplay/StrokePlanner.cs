using RunChase.Game.Batting;
using RunChase.Game.Match;

namespace RunChase.Game.Autoplay;

/// <summary>
/// Picks the bot's stroke for a delivery: a swipe direction whose shot reaches where the ball will cross the top
/// of the bat window, preferring strokes up the field, and how long the shot takes from the swipe to its
/// perfect frame. The direction is chosen once per delivery; the timing is read afresh every frame.
/// </summary>
internal sealed class StrokePlanner
{
    /// <summary>Margin in field units kept inside a shot's reach, so a small misread still connects.</summary>
    private const float ReachMargin = 20f;
    private const float AngleStep = 10f;

    public readonly record struct Stroke(float angle, float power, float secondsToWindow, float secondsToContact);

    private readonly SwipeProfile _profile;
    private float? _angle;
    private float _power;

    public StrokePlanner(SwipeProfile profile) => _profile = profile;

    /// <summary>Forgets the last delivery's stroke.</summary>
    public void Reset() => _angle = null;

    /// <summary>The kind of shot for the next ball: mostly grounded, often lofted, now and then a block.</summary>
    public BattingControl.SHOT_TYPE PickType(IRandomSource dice)
    {
        var r = dice.Range(0f, 1f);
        return r < 0.35f ? BattingControl.SHOT_TYPE.LOFTED : r < 0.92f ? BattingControl.SHOT_TYPE.GROUNDED : BattingControl.SHOT_TYPE.DEFENSIVE;
    }

    /// <summary>The stroke for the delivery in flight, or null once the ball is past the top of the bat window.</summary>
    public Stroke? Plan(GamePlayController c, IRandomSource dice)
    {
        var ball = c.Ball;
        var top = c.StrikerBatPos + c.batHitRegionRange;
        if (ball.curBallLinearPos.Y <= top) return null;
        var crossing = ball.PredictCrossing(top, out var at);
        var type = c.BattingUI.curShotType;
        if (_angle == null)
        {
            _angle = ChooseAngle(type, crossing.X - c.BattingUI.MoveBatsman.MoveOffset(), dice);
            _power = dice.Range(_profile.powerMin, _profile.powerMax);
        }
        return new Stroke(_angle.Value, _power, at - ball.ballTraverseTime, c.Batsman.SecondsToPerfect(type, _angle.Value));
    }

    private static float ChooseAngle(BattingControl.SHOT_TYPE type, float offset, IRandomSource dice)
    {
        var best = 90f;
        var bestScore = float.MinValue;
        for (var a = AngleStep / 2; a < 360; a += AngleStep)
        {
            var window = ConnectWindow.ByShot[(int)ShotChoice.Id(type, ShotChoice.Slot(type, a))];
            var reach = window.always ? ReachMargin : MathF.Min(offset - window.low, window.high - offset);
            var upField = a > 20 && a < 160 ? 30f : 0f;
            var score = MathF.Min(reach, ReachMargin) + upField + dice.Range(0f, 25f);
            if (score <= bestScore) continue;
            best = a;
            bestScore = score;
        }
        return best;
    }
}
