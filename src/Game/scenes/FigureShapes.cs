namespace RunChase.Game.Scenes;

/// <summary>Plain stand-in figures (a body and a head, feet on the spot) until the animated figures exist.</summary>
internal static class FigureShapes
{
    private static readonly ColorRGBA Skin = ColorRGBA.FromHex("#C68E62");
    private static readonly ColorRGBA Willow = ColorRGBA.FromHex("#E8D29A");
    public const float PlayerHeight = 46f;

    /// <summary>A standing figure in its kit colour.</summary>
    public static GameObject Figure(string name, GameObject parent, Vec2 feet, ColorRGBA kit, float height = PlayerHeight)
    {
        var figure = new GameObject(name, parent);
        figure.transform.localPosition = new Vec3(feet, 0);
        var body = UiKit.Box("Body", figure, Vec2.Zero, new Vec2(height * 0.38f, height * 0.78f), kit);
        body.pivot = new Vec2(0.5f, 0);
        var head = UiKit.Box("Head", figure, new Vec2(0, height * 0.78f), new Vec2(height * 0.22f, height * 0.22f), Skin);
        head.pivot = new Vec2(0.5f, 0);
        return figure;
    }

    /// <summary>A batsman: a figure holding a bat on his off side.</summary>
    public static GameObject Batsman(string name, GameObject parent, Vec2 feet, ColorRGBA kit)
    {
        var figure = Figure(name, parent, feet, kit);
        var bat = UiKit.Box("Bat", figure, new Vec2(PlayerHeight * 0.26f, 2), new Vec2(3, PlayerHeight * 0.45f), Willow);
        bat.pivot = new Vec2(0.5f, 0);
        return figure;
    }
}
