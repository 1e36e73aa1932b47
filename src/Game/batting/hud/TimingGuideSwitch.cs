namespace RunChase.Game.Batting;

/// <summary>The pause menu's switch of the timing guide: its caption says whether the guide is on.</summary>
public sealed class TimingGuideSwitch : Component
{
    public const string OnCaption = "TIMING GUIDE: ON", OffCaption = "TIMING GUIDE: OFF";

    public Text Caption = null!;

    protected override void OnEnable() => Show();

    /// <summary>The switch's button: turns the guide off or on again.</summary>
    public void OnToggle()
    {
        TimingGuide.Enabled = !TimingGuide.Enabled;
        Show();
    }

    private void Show() => Caption.text = TimingGuide.Enabled ? OnCaption : OffCaption;
}
