using RunChase.Game.Teams;

namespace RunChase.Game.Scenes;

/// <summary>
/// Stand-in figures until the animated actors exist: the first frame of the figure's art, in its side's
/// kit, feet on the spot; plain shapes (a body and a head) while the art is not loaded.
/// </summary>
internal static class FigureShapes
{
    private static readonly ColorRGBA Skin = ColorRGBA.FromHex("#C68E62");
    private static readonly ColorRGBA Willow = ColorRGBA.FromHex("#E8D29A");
    public const float PlayerHeight = 46f;

    /// <summary>Whose kit a figure wears.</summary>
    public enum Side { Batting, Bowling, Official }

    /// <summary>A standing figure: the art's first frame scaled into field units, or plain shapes in the kit colour.</summary>
    public static GameObject Figure(string name, GameObject parent, Vec2 feet, ColorRGBA kit, string artPath, float artScale, Side side)
    {
        var figure = new GameObject(name, parent);
        figure.transform.localPosition = new Vec3(feet, 0);
        var frame = Resources.Load<SpriteSequence>(artPath)?.frames[0];
        if (frame != null) Picture(figure, frame, artScale, side);
        else Shapes(figure, kit);
        return figure;
    }

    /// <summary>A batsman: his stance from the art, or a plain figure holding a bat on his off side.</summary>
    public static GameObject Batsman(string name, GameObject parent, Vec2 feet, ColorRGBA kit, string artPath, float artScale)
    {
        var figure = Figure(name, parent, feet, kit, artPath, artScale, Side.Batting);
        if (figure.GetComponent<Image>() != null) return figure;
        var bat = UiKit.Box("Bat", figure, new Vec2(PlayerHeight * 0.26f, 2), new Vec2(3, PlayerHeight * 0.45f), Willow);
        bat.pivot = new Vec2(0.5f, 0);
        return figure;
    }

    private static void Picture(GameObject figure, Sprite frame, float scale, Side side)
    {
        var image = figure.AddComponent<Image>();
        image.SetSprite(frame, scale);
        image.raycastTarget = false;
        var material = side switch
        {
            Side.Batting => TeamData.BattingTeamMaterial,
            Side.Bowling => TeamData.BowlingTeamMaterial,
            _ => null,
        };
        if (material == null) return;
        image.material = material;
        image.color = side == Side.Batting ? TeamData.BattingTeamColor : TeamData.BowlingTeamColor;
    }

    private static void Shapes(GameObject figure, ColorRGBA kit)
    {
        var body = UiKit.Box("Body", figure, Vec2.Zero, new Vec2(PlayerHeight * 0.38f, PlayerHeight * 0.78f), kit);
        body.pivot = new Vec2(0.5f, 0);
        var head = UiKit.Box("Head", figure, new Vec2(0, PlayerHeight * 0.78f), new Vec2(PlayerHeight * 0.22f, PlayerHeight * 0.22f), Skin);
        head.pivot = new Vec2(0.5f, 0);
    }
}
