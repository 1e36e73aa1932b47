using RunChase.Game.Batting;

namespace RunChase.Game.Match;

/// <summary>
/// The view after the bat has met the ball: the field ground is moved and scaled like a camera so that the ball
/// and the fielder going for it stay inside the view with a margin. It eases towards the least change that keeps
/// them in, zooms out only as far as that needs (never past the widest view, never showing past the ground
/// picture), and once the ball is dead eases back to the view the hit was played in.
/// </summary>
public sealed class MatchCamera : MatchComponent
{
    // The share of the way to its target the view moves each fixed step, and the most it moves in one.
    private const float PanEase = 0.2f, ZoomEase = 0.12f;
    private const float MostPan = 30f, MostZoom = 0.02f;
    private const float ZoomSearchStep = 0.01f;
    private static readonly ScreenRect Canvas = new(-960, -540, 1920, 1080);

    /// <summary>Canvas rectangle the ball and its fielder are kept in.</summary>
    public ScreenRect KeepRect = new(-820, -420, 1640, 680);
    /// <summary>How far inside the canvas's edge a kept point must be whatever the easing does.</summary>
    public float EdgeMargin = 24f;
    /// <summary>The smallest field-ground scale: the widest view.</summary>
    public float WidestScale = 0.5f;
    /// <summary>Half the ground picture's size in field units; the view never shows past it.</summary>
    public Vec2 GroundHalfExtent = new(2293.2f, 1688.4f);
    /// <summary>Height above a fielder's feet kept in view, so his head shows too.</summary>
    public float FigureTop = 90f;

    private bool _following;
    private Vec3 _closePos;
    private float _closeScale = 1f;
    private int _pointCount;
    // The ball is on show and is the first point.
    private bool _ballKept;
    private readonly Vec2[] _points = new Vec2[8];


    protected override void FixedUpdate()
    {
        var c = Controller;
        if (!c.ballCollideBat)
        {
            _following = false;
            return;
        }
        var ground = c.FieldGround.transform;
        if (!_following)
        {
            _following = true;
            _closePos = ground.localPosition;
            _closeScale = ground.localScale.X;
        }
        GatherPoints(c);
        var dead = c.HudElements.BallCycleFeedBack.isResultShowing || _pointCount == 0;
        if (dead) Ease(ground, new Vec2(_closePos.X, _closePos.Y), _closeScale);
        else Follow(ground);
    }

    // The ball where it is drawn, and every fielder at work (running, taking, throwing) from his feet to his head.
    private void GatherPoints(GamePlayController c)
    {
        _pointCount = 0;
        var ball = c.Ball;
        _ballKept = ball.Ball.activeSelf;
        if (_ballKept)
        {
            var g = ball.transform.localPosition;
            Add(new Vec2(g.X, g.Y + ball.Ball.transform.localPosition.Y));
        }
        foreach (var f in c.Fielders.AllFielders)
        {
            if (f.curAnimState == FieldingAttribute._FIELDER_ANIM_TYPE.IDLE) continue;
            Add(f.Position);
            Add(f.Position + new Vec2(0, FigureTop));
        }
    }

    private void Add(Vec2 p)
    {
        if (_pointCount < _points.Length) _points[_pointCount++] = p;
    }

    private void Follow(Transform ground)
    {
        var (min, max) = Bounds();
        var scale = ground.localScale.X;
        var target = FittingScale(min, max);
        var pos = new Vec2(ground.localPosition.X, ground.localPosition.Y);
        var wanted = new Vec2(
            Nearest(pos.X, Axis(KeepRect.x, KeepRect.xMax, min.X, max.X, GroundHalfExtent.X, Canvas.xMax, target)),
            Nearest(pos.Y, Axis(KeepRect.y, KeepRect.yMax, min.Y, max.Y, GroundHalfExtent.Y, Canvas.yMax, target)));
        Ease(ground, wanted, target);
        if (_ballKept) KeepOnCanvas(ground, _points[0]);
    }

    // The easing lags a fast ball: whatever it does, the ball stays on the canvas.
    private void KeepOnCanvas(Transform ground, Vec2 ball)
    {
        var s = ground.localScale.X;
        var p = ground.localPosition;
        var x = Nearest(p.X, Axis(Canvas.x + EdgeMargin, Canvas.xMax - EdgeMargin, ball.X, ball.X, GroundHalfExtent.X, Canvas.xMax, s));
        var y = Nearest(p.Y, Axis(Canvas.y + EdgeMargin, Canvas.yMax - EdgeMargin, ball.Y, ball.Y, GroundHalfExtent.Y, Canvas.yMax, s));
        ground.localPosition = new Vec3(x, y, p.Z);
    }

    private (Vec2 min, Vec2 max) Bounds()
    {
        var min = _points[0];
        var max = _points[0];
        for (var i = 1; i < _pointCount; i++)
        {
            min = Vec2.Min(min, _points[i]);
            max = Vec2.Max(max, _points[i]);
        }
        return (min, max);
    }

    // The closest view to the close-up in which every point can be kept inside the keep rectangle.
    private float FittingScale(Vec2 min, Vec2 max)
    {
        for (var s = _closeScale; s > WidestScale; s -= ZoomSearchStep)
            if (Fits(s, min, max)) return s;
        return WidestScale;
    }

    private bool Fits(float s, Vec2 min, Vec2 max) =>
        Axis(KeepRect.x, KeepRect.xMax, min.X, max.X, GroundHalfExtent.X, Canvas.xMax, s).fits
        && Axis(KeepRect.y, KeepRect.yMax, min.Y, max.Y, GroundHalfExtent.Y, Canvas.yMax, s).fits;

    // On one axis: the ground offsets [lo, hi] that put the points' span [min, max] inside [keepLo, keepHi] at scale
    // s, and the limit of the offset beyond which the canvas (of the given half size) would show past the picture.
    private static (float lo, float hi, float limit, bool fits) Axis(float keepLo, float keepHi, float min, float max, float half, float canvasHalf, float s)
    {
        var limit = MathF.Max(0f, half * s - canvasHalf);
        var lo = keepLo - s * min;
        var hi = keepHi - s * max;
        return (lo, hi, limit, lo <= hi && lo <= limit && hi >= -limit);
    }

    // The offset nearest the current one that keeps the points in: the view moves only as far as it must, and
    // never past the picture. Points too far apart to keep in are centred.
    private static float Nearest(float current, (float lo, float hi, float limit, bool fits) a)
    {
        var wanted = a.lo <= a.hi ? Math.Clamp(current, a.lo, a.hi) : (a.lo + a.hi) / 2;
        return Math.Clamp(wanted, -a.limit, a.limit);
    }

    private static void Ease(Transform ground, Vec2 pos, float scale)
    {
        var p = ground.localPosition;
        var s = ground.localScale;
        var k = s.X + Math.Clamp((scale - s.X) * ZoomEase, -MostZoom, MostZoom);
        ground.localScale = new Vec3(k, k, s.Z);
        var move = (pos - new Vec2(p.X, p.Y)) * PanEase;
        if (move.Length() > MostPan) move *= MostPan / move.Length();
        ground.localPosition = new Vec3(p.X + move.X, p.Y + move.Y, p.Z);
    }
}
