using RunChase.Game.Batting;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>
/// The batting controls: the shot-type button, the handle that slides the batsman along the crease and the swipe
/// with its arrows, which are drawn on the field from the batsman's feet.
/// </summary>
internal static class BattingPanelBuilder
{
    private const string LoftArt = UiPaths.ButtonPill;
    private const string GroundArt = UiPaths.ButtonPillLight;
    private const string DefenseArt = UiPaths.PanelLight;
    private const string HandleArt = UiPaths.ButtonRound;
    private const string RailArt = UiPaths.PanelLight;
    private const string ArrowArt = UiPaths.ArrowRight;
    private const string ChevronLeftArt = UiPaths.ChevronLeft;
    private const string ChevronRightArt = UiPaths.ChevronRight;

    private static readonly Vec2 ShotButtonSpot = new(780, -370);
    // As tall as the pill picture, so its round ends are not stretched.
    private static readonly Vec2 ShotButtonSize = new(260, 80);
    private const int ShotButtonFont = 36;

    // The handle sits clear of the keeper, bottom left, and slides 130 units left and 160 right.
    private static readonly Vec2 HandleRest = new(-600, -385);
    private const float HandleSize = 84f;
    private static readonly Vec2 RailSize = new(130 + 160 + HandleSize, 30);
    private const float RailCentreX = (160 - 130) / 2f;
    private static readonly ColorRGBA RailColor = new(0.08f, 0.13f, 0.24f, 0.55f);
    private const float ChevronSize = 34f;
    private const float ChevronX = 17f;

    // The arrow picture runs from its tail at 18 of its 96 units, so that is where it is placed. Flattened to a
    // fifth of its height, it stays slim when its length is scaled to the swipe's.
    private static readonly Vec2 ArrowSize = new(96, 20);
    private const float ArrowTail = 18f / 96f;
    private static readonly ColorRGBA StraightColor = new(1, 1, 1, 0.9f);
    private static readonly ColorRGBA ShadowColor = new(0, 0, 0, 0.4f);
    private static readonly ColorRGBA LoftedColor = Gold;
    // A lofted arrow rides above its shadow by a share of its height: most for a flat swipe, none for a straight one.
    private const float FlatLift = -0.7f, DiagonalLift = -0.3f, StraightLift = 0.5f;

    /// <summary>The panel's controls on the batting object; the arrows go on the field beside the batsman.</summary>
    public static void Build(BattingControl batting, BatsmanManager batsman)
    {
        var controls = batting.gameObject;
        ShotTypeButton(batting, controls);
        batting.MoveBatsman = MoveHandle(controls);
        batting.SwipwBatting = Swipe(controls, batsman.gameObject.parent!);
    }

    private static void ShotTypeButton(BattingControl batting, GameObject controls)
    {
        var button = TextButton("ShotType", controls, ShotButtonSpot, ShotButtonSize, "", Navy, Gold, ShotButtonFont);
        batting.ShotTypeButton = button;
        PromptBuilder.Attach(button.gameObject, new Vec2(ShotButtonSize.X / 2, -ShotButtonSize.Y / 2), "Tab", PadButtons.X);
        MenuKit.ClickSound(button);
        batting.ShotTypeLabel = button.GetComponentInChildren<Text>()!;
        batting.LoftSprite = Resources.Load<Sprite>(LoftArt);
        batting.GroundSprite = Resources.Load<Sprite>(GroundArt);
        batting.DefenseSprite = Resources.Load<Sprite>(DefenseArt);
        if (batting.LoftSprite == null) return;
        // On the light pictures the caption reads in navy.
        var image = button.GetComponent<Image>()!;
        image.type = ImageType.Sliced;
        image.color = White;
        batting.ShotTypeLabel.color = Navy;
    }

    private static MovementControl MoveHandle(GameObject controls)
    {
        var holder = new GameObject("MoveHandle", controls);
        holder.transform.localPosition = new Vec3(HandleRest, 0);
        Sliced(Picture("Rail", holder, new Vec2(RailCentreX, 0), RailArt, RailSize, RailColor), RailSize, RailColor);
        var knob = Picture("Handle", holder, Vec2.Zero, HandleArt, new Vec2(HandleSize), Gold);
        knob.size = new Vec2(HandleSize);
        knob.raycastTarget = true;
        Chevron(knob.gameObject, ChevronLeftArt, -ChevronX);
        Chevron(knob.gameObject, ChevronRightArt, ChevronX);
        var move = controls.AddComponent<MovementControl>();
        move.MoveIndecator = knob;
        var drag = knob.gameObject.AddComponent<DragTrigger>();
        drag.onDrag.AddListener(move.OnDragBatsman);
        drag.onEndDrag.AddListener(move.OnDragEnd);
        return move;
    }

    private static void Chevron(GameObject knob, string art, float x)
    {
        var chevron = Picture("Chevron", knob, new Vec2(x, 0), art, new Vec2(ChevronSize), Navy);
        chevron.size = new Vec2(ChevronSize);
        chevron.color = Navy;
    }

    private static void Sliced(Image image, Vec2 size, ColorRGBA color)
    {
        if (image.sprite != null) image.type = ImageType.Sliced;
        image.size = size;
        image.color = color;
    }

    private static SwipeControl Swipe(GameObject controls, GameObject field)
    {
        var arrows = new GameObject("SwipeArrows", field);
        var swipe = controls.AddComponent<SwipeControl>();
        swipe.loftedArrowShadow = Arrow(arrows, "LoftedShadow", ShadowColor, 0.5f);
        swipe.normalArrow = Arrow(arrows, "Straight", StraightColor, 0.5f);
        swipe.arrow_d0 = Arrow(arrows, "LoftedFlat", LoftedColor, FlatLift);
        swipe.arrow_d45 = Arrow(arrows, "LoftedDiagonal", LoftedColor, DiagonalLift);
        swipe.arrow_d90 = Arrow(arrows, "LoftedStraight", LoftedColor, StraightLift);
        return swipe;
    }

    private static Image Arrow(GameObject arrows, string name, ColorRGBA color, float pivotY)
    {
        var arrow = Picture(name, arrows, Vec2.Zero, ArrowArt, ArrowSize, color);
        arrow.size = ArrowSize;
        arrow.pivot = new Vec2(ArrowTail, pivotY);
        arrow.color = color;
        arrow.raycastTarget = false;
        arrow.gameObject.SetActive(false);
        return arrow;
    }
}
