namespace RunChase.Game.Replay;

/// <summary>The switch for the replay of wickets and sixes: its caption says whether they replay by themselves.</summary>
public sealed class AutoReplaySwitch : Component
{
    public Text Caption = null!;

    protected override void OnEnable() => Show();

    /// <summary>Turns the replay of wickets and sixes on or off; stored at once, saved with the store.</summary>
    public void OnToggle()
    {
        InstantReplay.AutoReplay = !InstantReplay.AutoReplay;
        Show();
    }

    private void Show() => Caption.text = InstantReplay.AutoReplay ? "REPLAYS ON" : "REPLAYS OFF";
}
