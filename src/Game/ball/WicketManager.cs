using RunChase.Game.Presentation;

namespace RunChase.Game.Ball;

/// <summary>The stumps at both ends; the striker's break when he is bowled or run out and define what a ball must hit.</summary>
public sealed class WicketManager : Component
{
    public AnimationManager WicketIdleStrike = null!;
    public AnimationManager WicketBreakStrike = null!;
    public AnimationManager WicketIdleNonStrike = null!;
    /// <summary>The striker's stumps in field coordinates; a delivery drawn inside it at the stumps line bowls him.</summary>
    public ScreenRect WicketRect;

    protected override void Start() => ResetWickets();

    /// <summary>Both sets of stumps standing.</summary>
    public void ResetWickets()
    {
        WicketBreakStrike.Reset();
        WicketIdleStrike.PlayAnim(false);
        WicketIdleNonStrike.PlayAnim(false);
    }

    /// <summary>The striker's stumps fly with their rattle, bowled or run out; the last frame stays until the next ball.</summary>
    public void StrikerWicketBreak()
    {
        SoundHelper.GetInstance().PlaySFX(SoundHelper.SOUND_FILE_ID.SFX_BOWLED);
        WicketIdleStrike.Reset();
        WicketBreakStrike.PlayAnim(false);
    }
}
