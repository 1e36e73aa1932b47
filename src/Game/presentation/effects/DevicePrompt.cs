namespace RunChase.Game.Presentation;

/// <summary>
/// A badge by a control naming its key or controller button, for the device the player used last: a key cap for
/// the keyboard, the button in its colour for a controller, nothing while the mouse is in use. A hint beside it
/// may read one way for the mouse and another with the badge.
/// </summary>
public sealed class DevicePrompt : Component
{
    private static readonly ColorRGBA Ink = ColorRGBA.FromHex("#14213D");
    private static readonly ColorRGBA PadDark = ColorRGBA.FromHex("#3A4254");
    // A key cap grows by this much a letter past its square.
    private const float LetterWidth = 16f, CapPadding = 28f;

    public string KeyName = "";
    public PadButtons Pad;
    public Image Badge = null!;
    public Text BadgeLabel = null!;
    public Sprite? KeySprite;
    public Sprite? PadSprite;
    public Text? Hint;
    public string PointerHint = "";
    public string DeviceHint = "";

    private InputDevice? _shown;

    protected override void OnEnable()
    {
        _shown = null;
        Show();
    }

    protected override void Update() => Show();

    private void Show()
    {
        var device = Input.lastDevice;
        if (device == _shown) return;
        _shown = device;
        Badge.gameObject.SetActive(device != InputDevice.Pointer);
        if (Hint != null) Hint.text = device == InputDevice.Pointer ? PointerHint : DeviceHint;
        if (device == InputDevice.Keyboard) ShowAs(KeySprite, KeyName, ColorRGBA.white, Ink);
        else if (device == InputDevice.GamePad) ShowAs(Round(Pad) ? PadSprite : KeySprite, PadName(Pad), PadColour(Pad), ColorRGBA.white);
    }

    private void ShowAs(Sprite? sprite, string name, ColorRGBA face, ColorRGBA ink)
    {
        Badge.sprite = sprite;
        Badge.type = sprite == KeySprite ? ImageType.Sliced : ImageType.Simple;
        Badge.color = face;
        var height = Badge.size.Y;
        Badge.size = new Vec2(sprite == PadSprite ? height : MathF.Max(height, CapPadding + LetterWidth * name.Length), height);
        BadgeLabel.size = Badge.size;
        BadgeLabel.text = name;
        BadgeLabel.color = ink;
    }

    private static bool Round(PadButtons b) => b is PadButtons.A or PadButtons.B or PadButtons.X or PadButtons.Y;

    /// <summary>What a controller button is called on its badge.</summary>
    public static string PadName(PadButtons b) => b switch
    {
        PadButtons.Start => "START",
        PadButtons.Back => "BACK",
        PadButtons.LeftShoulder => "LB",
        PadButtons.RightShoulder => "RB",
        _ => b.ToString(),
    };

    // The colours the face buttons usually wear.
    private static ColorRGBA PadColour(PadButtons b) => b switch
    {
        PadButtons.A => ColorRGBA.FromHex("#2FA84F"),
        PadButtons.B => ColorRGBA.FromHex("#D63B3B"),
        PadButtons.X => ColorRGBA.FromHex("#2F6FD6"),
        PadButtons.Y => ColorRGBA.FromHex("#E0B018"),
        _ => PadDark,
    };
}
