using RunChase.Game.Presentation;
using static RunChase.Game.Presentation.SoundHelper;

namespace RunChase.Game.Menus;

/// <summary>
/// The settings pop-up, from home and from the pause menu: the three volumes, full screen and the window's size.
/// Every change is heard or seen at once and kept for the next start.
/// </summary>
public sealed class SettingsPanel : Component
{
    /// <summary>Percent a press of a volume's minus or plus takes off or adds.</summary>
    public int VolumeStep = 10;
    /// <summary>The window sizes offered, the first the one a new player has.</summary>
    public (int width, int height)[] WindowSizes = { (1280, 720) };
    public Text MusicValue = null!;
    public Text EffectsValue = null!;
    public Text CommentaryValue = null!;
    public Text FullscreenValue = null!;
    public Text WindowValue = null!;

    protected override void OnEnable() => Show();

    /// <summary>Turns a volume down (-1) or up (1) by a step.</summary>
    public void ChangeVolume(VolumeKind kind, int way)
    {
        var sound = SoundHelper.GetInstance();
        sound.SetVolume(kind, sound.GetVolume(kind) + way * VolumeStep);
        Show();
    }

    /// <summary>Switches full screen on or off.</summary>
    public void ToggleFullscreen()
    {
        var display = Engine.Current.display;
        display.SetFullscreen(!display.fullscreen);
        Show();
    }

    /// <summary>Moves to the previous (-1) or next (1) window size, round the list.</summary>
    public void ChangeWindowSize(int way)
    {
        var next = WindowSizes[(Math.Max(0, Array.IndexOf(WindowSizes, CurrentSize())) + way + WindowSizes.Length) % WindowSizes.Length];
        Engine.Current.display.SetWindowSize(next.width, next.height);
        Show();
    }

    private (int width, int height) CurrentSize() => Engine.Current.display.windowSize ?? WindowSizes[0];

    private void Show()
    {
        var sound = SoundHelper.GetInstance();
        MusicValue.text = Percent(sound.GetVolume(VolumeKind.Music));
        EffectsValue.text = Percent(sound.GetVolume(VolumeKind.Effects));
        CommentaryValue.text = Percent(sound.GetVolume(VolumeKind.Commentary));
        FullscreenValue.text = Engine.Current.display.fullscreen ? "ON" : "OFF";
        var (w, h) = CurrentSize();
        WindowValue.text = $"{w} × {h}";
    }

    private static string Percent(int value) => $"{value} %";
}
