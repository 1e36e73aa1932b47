/*
 * Builds a self-contained demo scene in code, with no scene file behind it. Register stores a
 * builder under Name, and each load of that scene runs Build, which makes one root object and
 * hangs the panel, texts, ball, kits and buttons from it. The Build helpers place pictures and
 * texts through AddImage and AddText, then attach the components that bring them to life:
 * BallRoller, ClickCounter, AdvertRequest and BackKeyQuits. Positions are canvas units from the
 * parent's centre with y up, so a negative y lies in the lower half.
 */
namespace RunChase.Desktop.Demo;

/// <summary>
/// The scene the program opens while the game has none: a panel with a title, a ball a timed sequence
/// rolls along a track while a bar fills, two kits showing the material rule, a button that counts clicks and
/// one that asks the advertising service for a rewarded advert.
/// </summary>
internal static class DemoScene
{
    public const string Name = "demo";
    public const string ButtonName = "ClickButton";
    public const string CounterName = "ClickCount";
    public const string AdvertButtonName = "AdvertButton";
    public const string BallName = "Ball";

    public static readonly ColorRGBA Navy = ColorRGBA.FromHex("#14213D");
    public static readonly ColorRGBA Gold = ColorRGBA.FromHex("#FCA311");
    private static readonly ColorRGBA Muted = ColorRGBA.FromHex("#AEB9CF");
    private static readonly ColorRGBA Groove = ColorRGBA.FromHex("#0B1426");
    private static readonly ColorRGBA Teal = ColorRGBA.FromHex("#2EC4B6");
    private static readonly ColorRGBA Shadow = new(0, 0, 0, 0.45f);

    /// <summary>Registers the scene; its art is drawn once, on the first load.</summary>
    public static void Register(SceneRegistry scenes)
    {
        // The lambda captures this local, so the art lives as long as the registered builder. A
        // second load makes new objects but reuses the same art, so nothing in Build may alter or
        // dispose it.
        DemoArt? art = null;
        scenes.Register(Name, () => Build(art ??= DemoArt.Create()));
    }

    private static void Build(DemoArt art)
    {
        var root = new GameObject("Demo");
        root.AddComponent<BackKeyQuits>();
        var background = AddImage("Background", root, art.background, Vec2.Zero, new Vec2(CanvasSpace.Width, CanvasSpace.Height), ColorRGBA.white);
        // The picture covers the whole canvas, so it is kept out of pointer hits.
        background.raycastTarget = false;

        // The shadow is 80 units larger than the panel each way and centred 14 lower, so it shows
        // 40 at the sides, 26 above and 54 below.
        AddImage("PanelShadow", root, art.shadow, new Vec2(0, -34), new Vec2(1480, 880), ColorRGBA.white).type = ImageType.Sliced;
        var panel = AddImage("Panel", root, art.panel, new Vec2(0, -20), new Vec2(1400, 800), Navy);
        panel.type = ImageType.Sliced;

        AddText("Title", root, "RunChase", new Vec2(0, 292), 104, ColorRGBA.white, bold: true).shadowColor = Shadow;
        // With no sprite, SceneRenderer stretches a white texel over the rectangle and tints it,
        // which gives a plain gold bar.
        AddImage("Accent", root, null, new Vec2(0, 222), new Vec2(180, 8), Gold);
        AddText("Subtitle", root, "Engine check: pictures, texts, input and timed sequences", new Vec2(0, 168), 34, Muted);

        BuildSequenceCard(root, art);
        BuildKits(root, art);
        BuildButton(root, art);
        BuildAdvertButton(root, art);
        AddText("Footer", root, "Esc quits    F11 full screen", new Vec2(0, -372), 26, Muted);
    }

    /// <summary>
    /// The ball's path, x -580 to -100, is centred on the track at -340. Its 480 units at 1.2
    /// degrees each turn the ball 576 degrees per pass. BallRoller swaps fromX and toX after each
    /// pass, so the values set here only fix the first direction.
    /// </summary>
    private static void BuildSequenceCard(GameObject root, DemoArt art)
    {
        AddText("SequenceLabel", root, "Timed sequence", new Vec2(-340, 92), 30, ColorRGBA.white, bold: true);
        AddImage("Track", root, art.panel, new Vec2(-340, 0), new Vec2(560, 20), Groove).type = ImageType.Sliced;
        var ball = AddImage(BallName, root, art.ball, new Vec2(-580, 0), new Vec2(96, 96), ColorRGBA.white);
        AddImage("BarGroove", root, art.panel, new Vec2(-340, -92), new Vec2(564, 34), Groove).type = ImageType.Sliced;
        var bar = AddImage("Bar", root, art.bar, new Vec2(-340, -92), new Vec2(560, 34), ColorRGBA.white);
        // Filled makes the renderer crop the picture to fillAmount instead of squeezing it. Zero
        // matches the ball's starting place, where BallRoller also computes a fill of 0.
        bar.type = ImageType.Filled;
        bar.fillAmount = 0f;
        var roller = ball.gameObject.AddComponent<BallRoller>();
        roller.bar = bar;
        roller.fromX = -580;
        roller.toX = -100;
    }

    /// <summary>
    /// Both kits use the same sprite, and only the material differs. White times Teal tints the
    /// left kit's mask teal, while the right kit, having no material, keeps its mask's own colours.
    /// </summary>
    private static void BuildKits(GameObject root, DemoArt art)
    {
        AddText("KitsLabel", root, "Kit mask and material", new Vec2(340, 92), 30, ColorRGBA.white, bold: true);
        var team = AddImage("TeamKit", root, art.shirt, new Vec2(240, -20), new Vec2(170, 170), ColorRGBA.white);
        team.material = new Material("DemoTeam", Teal);
        AddImage("OwnKit", root, art.shirt, new Vec2(440, -20), new Vec2(170, 170), ColorRGBA.white);
        AddText("TeamKitLabel", root, "team colour", new Vec2(240, -128), 24, Muted);
        AddText("OwnKitLabel", root, "own colours", new Vec2(440, -128), 24, Muted);
    }

    private static void BuildButton(GameObject root, DemoArt art)
    {
        // The label is a child of the button's object, so its zero position is the button's centre
        // and it moves with the button.
        var image = AddImage(ButtonName, root, art.panel, new Vec2(-150, -250), new Vec2(360, 100), Gold);
        image.type = ImageType.Sliced;
        var button = image.gameObject.AddComponent<Button>();
        AddText("ButtonLabel", image.gameObject, "Click me", Vec2.Zero, 42, Navy, bold: true);
        // The text is left blank because ClickCounter.Start writes "0 clicks". The label must be
        // assigned before Start runs, or nothing appears until the first click.
        var counter = AddText(CounterName, root, "", new Vec2(150, -250), 44, ColorRGBA.white, bold: true);
        counter.alignment = TextAnchor.MiddleLeft;
        counter.size = new Vec2(400, 80);
        // The pivot at the left edge makes x 150 the place where the text begins, so the text
        // keeps its left edge as the number gains digits.
        counter.pivot = new Vec2(0f, 0.5f);
        var count = root.AddComponent<ClickCounter>();
        count.label = counter;
        count.sound = root.AddComponent<AudioSource>();
        count.sound.clip = art.click;
        button.onClick.AddListener(count.Count);
    }

    private static void BuildAdvertButton(GameObject root, DemoArt art)
    {
        var image = AddImage(AdvertButtonName, root, art.panel, new Vec2(470, -250), new Vec2(280, 100), Teal);
        image.type = ImageType.Sliced;
        // AddText's usual box is 1200 wide, far beyond this 280-wide button, so the width is cut
        // to fit. The height of 56 is what AddText gives anyway: 40 times 1.4.
        AddText("AdvertLabel", image.gameObject, "Advert", Vec2.Zero, 40, Navy, bold: true).size = new Vec2(280, 56);
        image.gameObject.AddComponent<Button>().onClick.AddListener(image.gameObject.AddComponent<AdvertRequest>().Ask);
    }

    /// <summary>
    /// The position is relative to the parent. The image is returned so that callers can set its
    /// type, material or components.
    /// </summary>
    private static Image AddImage(string name, GameObject parent, Sprite? sprite, Vec2 position, Vec2 size, ColorRGBA colour)
    {
        var image = new GameObject(name, parent).AddComponent<Image>();
        image.transform.localPosition = new Vec3(position, 0);
        image.sprite = sprite;
        image.size = size;
        image.color = colour;
        return image;
    }

    private static Text AddText(string name, GameObject parent, string value, Vec2 position, int fontSize, ColorRGBA colour, bool bold = false)
    {
        var text = new GameObject(name, parent).AddComponent<Text>();
        text.transform.localPosition = new Vec3(position, 0);
        text.text = value;
        text.fontSize = fontSize;
        text.color = colour;
        // The box is 1.4 times the font size high, so size 104 gives 145.6. Callers that need
        // another box replace it afterwards.
        text.size = new Vec2(1200, fontSize * 1.4f);
        text.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        return text;
    }
}
