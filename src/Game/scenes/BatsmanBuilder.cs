using RunChase.Game.Batting;
using RunChase.Game.Presentation;

namespace RunChase.Game.Scenes;

/// <summary>The striker: his 22 flip-book animations on the crease, at the striker's scale.</summary>
internal static class BatsmanBuilder
{
    private const string ArtPrefix = "Figures/Batsman/";
    private const string PerfectConnectKey = "PerfectConnect";

    /// <summary>
    /// His pivot is on the ball's line at the middle of the popping crease, so the bat-hit test's offset (the
    /// ball's x less the drag offset) is the ball's offset from him.
    /// </summary>
    private static readonly Vec2 Spot = new(0, FieldGeometry.StrikerCreaseY);

    // The art's timing, for an animation whose art is not loaded: strokes of 0.05 s frames that run on eight
    // frames past contact, and the standing, getting-ready and stance cycles.
    private const float StrokeStay = 0.05f;
    private const int FramesAfterContact = 8;
    private static readonly Flipbooks.StandIn Standing = new(4, 0.15f);
    private static readonly Flipbooks.StandIn Readying = new(8, 0.1f);
    private static readonly Flipbooks.StandIn InStance = new(6, 0.12f);

    public static BatsmanManager Build(GameObject field)
    {
        var obj = new GameObject("Batsman", field);
        obj.transform.localPosition = new Vec3(Spot, 0);
        var batsman = obj.AddComponent<BatsmanManager>();
        for (var slot = 0; slot < batsman.NormalShots.Length; slot++)
            batsman.NormalShots[slot] = Stroke(obj, batsman, _BATSMAN_ANIM_ID.NORMAL_COVER_DRIVE + slot);
        for (var slot = 0; slot < batsman.LoftedShots.Length; slot++)
            batsman.LoftedShots[slot] = Stroke(obj, batsman, _BATSMAN_ANIM_ID.LOFTED_COVER_DRIVE + slot);
        for (var slot = 0; slot < batsman.DefenseShots.Length; slot++)
            batsman.DefenseShots[slot] = Stroke(obj, batsman, _BATSMAN_ANIM_ID.DEFENCE_OFF_DRIVE + slot);
        batsman.PlayerStand = Animation(obj, _BATSMAN_ANIM_ID.STAND_IDLE, Standing);
        batsman.GettingReady = Animation(obj, _BATSMAN_ANIM_ID.GETTING_READY, Readying);
        batsman.Stance = Animation(obj, _BATSMAN_ANIM_ID.STANCE, InStance);
        batsman.curBatsmanAnim = batsman.PlayerStand;
        return batsman;
    }

    private static AnimationManager Stroke(GameObject obj, BatsmanManager batsman, _BATSMAN_ANIM_ID id)
    {
        var contact = batsman.PerfectConnectFrame[(int)id];
        return Animation(obj, id, new Flipbooks.StandIn(contact + FramesAfterContact, StrokeStay, contact, PerfectConnectKey));
    }

    private static AnimationManager Animation(GameObject obj, _BATSMAN_ANIM_ID id, Flipbooks.StandIn standIn) =>
        Flipbooks.Build(obj, ArtPrefix + id, FigureScales.Striker, standIn: standIn);
}
