namespace RunChase.Game.Presentation;

/// <summary>A breathing scale: eases towards one limit, then (when continuous) snaps to it and eases back to the other.</summary>
public sealed class AutoTween : Component
{
    /// <summary>The kinds of tween.</summary>
    public enum _TWEEN_TYPE
    {
        SIMPLE_SCALE = 0,
    }

    private const float RangeShare = 0.005f;

    public _TWEEN_TYPE CurTween;
    public bool Continuous = true;
    public Vec3 TweenLimitMin;
    public Vec3 TweenLimitMax;
    /// <summary>Share of the remaining way covered each fixed step.</summary>
    public float TweenTime;
    public Vec3 CurTarget;
    public float checkRange;
    public bool isAnimating;

    protected override void Start()
    {
        CurTarget = TweenLimitMax;
        transform.localScale = TweenLimitMin;
        checkRange = RangeShare * Vec3.Distance(TweenLimitMin, TweenLimitMax);
    }

    protected override void OnEnable() => isAnimating = true;

    protected override void FixedUpdate()
    {
        if (!isAnimating) return;
        var scale = transform.localScale;
        scale += (CurTarget - scale) * TweenTime;
        transform.localScale = scale;
        if (!Reached(scale, TweenLimitMax, TweenLimitMin)) Reached(scale, TweenLimitMin, TweenLimitMax);
    }

    private bool Reached(Vec3 scale, Vec3 limit, Vec3 other)
    {
        if (CurTarget != limit || Vec3.Distance(scale, limit) > checkRange) return false;
        if (!Continuous)
        {
            isAnimating = false;
            return true;
        }
        transform.localScale = limit;
        CurTarget = other;
        return true;
    }
}
