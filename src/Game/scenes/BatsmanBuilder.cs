using RunChase.Game.Batting;
using RunChase.Game.Presentation;

namespace RunChase.Game.Scenes;

/// <summary>The striker: his 22 flip-book animations on the crease, at the striker's scale.</summary>
internal static class BatsmanBuilder
{

    /// <summary>
    /// His pivot is on the ball's line at the middle of the popping crease, so the bat-hit test's offset (the
    /// ball's x less the drag offset) is the ball's offset from him.
    /// </summary>
    private static readonly Vec2 Spot = new(0, FieldGeometry.StrikerCreaseY);

    public static BatsmanManager Build(GameObject field)
    {
        var obj = new GameObject("Batsman", field);
        obj.transform.localPosition = new Vec3(Spot, 0);
        var batsman = obj.AddComponent<BatsmanManager>();
        for (var slot = 0; slot < batsman.NormalShots.Length; slot++)
            batsman.NormalShots[slot] = Stroke(obj, _BATSMAN_ANIM_ID.NORMAL_COVER_DRIVE + slot);
        for (var slot = 0; slot < batsman.LoftedShots.Length; slot++)
            batsman.LoftedShots[slot] = Stroke(obj, _BATSMAN_ANIM_ID.LOFTED_COVER_DRIVE + slot);
        for (var slot = 0; slot < batsman.DefenseShots.Length; slot++)
            batsman.DefenseShots[slot] = Stroke(obj, _BATSMAN_ANIM_ID.DEFENCE_OFF_DRIVE + slot);
        batsman.PlayerStand = Animation(obj, _BATSMAN_ANIM_ID.STAND_IDLE, FigureTimings.BatsmanStandIdle);
        batsman.GettingReady = Animation(obj, _BATSMAN_ANIM_ID.GETTING_READY, FigureTimings.BatsmanGettingReady);
        batsman.Stance = Animation(obj, _BATSMAN_ANIM_ID.STANCE, FigureTimings.BatsmanStance);
        batsman.curBatsmanAnim = batsman.PlayerStand;
        return batsman;
    }

    private static AnimationManager Stroke(GameObject obj, _BATSMAN_ANIM_ID id) =>
        Animation(obj, id, FigureTimings.Stroke((int)id));

    private static AnimationManager Animation(GameObject obj, _BATSMAN_ANIM_ID id, FlipbookTiming timing) =>
        Flipbooks.Build(obj, FigurePaths.BatsmanPrefix + id, FigureScales.Striker, timing: timing);
}
