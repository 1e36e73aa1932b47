using static RunChase.Game.Presentation.SoundHelper;

namespace RunChase.Game.Presentation;

/// <summary>Placed on a button or tab so that pressing it clicks.</summary>
public sealed class ButtonSound : Component
{
    /// <summary>Bound to a button's click.</summary>
    public void OnButtonClick() => GetInstance().PlaySFX(SOUND_FILE_ID.SFX_BUTTON_CLICK);

    /// <summary>Bound to a tab change.</summary>
    public void OnTabClick() => GetInstance().PlaySFX(SOUND_FILE_ID.SFX_TAB_CLICK);
}
