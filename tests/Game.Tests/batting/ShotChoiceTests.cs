/*
 * Checks which batting animation a swipe plays for each shot type and angle. Each row plays one
 * shot on a fresh BatsmanBench through PlayShotAnim, then reads the chosen id and the animation
 * object on show. Angles just inside and exactly on the borders make up much of the table, so a
 * shifted border or a changed comparison fails a row.
 */
using RunChase.Game.Batting;
using static RunChase.Game.Batting._BATSMAN_ANIM_ID;
using static RunChase.Game.Batting.BattingControl;

namespace RunChase.Game.Tests.Batting;

public class ShotChoiceTests
{
    /// <summary>
    /// On both sides of zero a border goes to the slot farther from it: 30 is an off drive and -110
    /// a sweep. The flick's slot runs across the ±180 seam, from 160 round to -160. Defensive shots
    /// have three slots and ignore the sign: below 45, from 45 to below 135, and from 135 up.
    /// </summary>
    [Theory]
    // Each border belongs to the higher slot; the swipe's angle lies in (−180, 180].
    [InlineData(SHOT_TYPE.GROUNDED, 0f, NORMAL_COVER_DRIVE)]
    [InlineData(SHOT_TYPE.GROUNDED, 29.99f, NORMAL_COVER_DRIVE)]
    [InlineData(SHOT_TYPE.GROUNDED, 30f, NORMAL_OFF_DRIVE)]
    [InlineData(SHOT_TYPE.GROUNDED, 65f, NORMAL_STRAIGHT_DRIVE)]
    [InlineData(SHOT_TYPE.GROUNDED, 100f, NORMAL_ON_DRIVE)]
    [InlineData(SHOT_TYPE.GROUNDED, 130f, NORMAL_PULL)]
    [InlineData(SHOT_TYPE.GROUNDED, 160f, NORMAL_FLICK)]
    [InlineData(SHOT_TYPE.GROUNDED, 180f, NORMAL_FLICK)]
    [InlineData(SHOT_TYPE.GROUNDED, -160f, NORMAL_FLICK)]
    [InlineData(SHOT_TYPE.GROUNDED, -159.99f, NORMAL_SWEEP)]
    [InlineData(SHOT_TYPE.GROUNDED, -110f, NORMAL_SWEEP)]
    [InlineData(SHOT_TYPE.GROUNDED, -109.99f, NORMAL_SQUARE_CUT)]
    [InlineData(SHOT_TYPE.GROUNDED, -0.01f, NORMAL_SQUARE_CUT)]
    [InlineData(SHOT_TYPE.LOFTED, 0f, LOFTED_COVER_DRIVE)]
    [InlineData(SHOT_TYPE.LOFTED, 64.99f, LOFTED_OFF_DRIVE)]
    [InlineData(SHOT_TYPE.LOFTED, 90f, LOFTED_STRAIGHT_DRIVE)]
    [InlineData(SHOT_TYPE.LOFTED, 129.99f, LOFTED_ON_DRIVE)]
    [InlineData(SHOT_TYPE.LOFTED, 159.99f, LOFTED_PULL)]
    [InlineData(SHOT_TYPE.LOFTED, 180f, LOFTED_FLICK)]
    [InlineData(SHOT_TYPE.LOFTED, -135f, LOFTED_SWEEP)]
    [InlineData(SHOT_TYPE.LOFTED, -90f, LOFTED_SQUARE_CUT)]
    [InlineData(SHOT_TYPE.DEFENSIVE, 0f, DEFENCE_OFF_DRIVE)]
    [InlineData(SHOT_TYPE.DEFENSIVE, 44.99f, DEFENCE_OFF_DRIVE)]
    [InlineData(SHOT_TYPE.DEFENSIVE, -44.99f, DEFENCE_OFF_DRIVE)]
    [InlineData(SHOT_TYPE.DEFENSIVE, 45f, DEFENCE_STRAIGHT_DRIVE)]
    [InlineData(SHOT_TYPE.DEFENSIVE, -45f, DEFENCE_STRAIGHT_DRIVE)]
    [InlineData(SHOT_TYPE.DEFENSIVE, -90f, DEFENCE_STRAIGHT_DRIVE)]
    [InlineData(SHOT_TYPE.DEFENSIVE, 134.99f, DEFENCE_STRAIGHT_DRIVE)]
    [InlineData(SHOT_TYPE.DEFENSIVE, 135f, DEFENCE_ON_DRIVE)]
    [InlineData(SHOT_TYPE.DEFENSIVE, -135f, DEFENCE_ON_DRIVE)]
    [InlineData(SHOT_TYPE.DEFENSIVE, 180f, DEFENCE_ON_DRIVE)]
    public void A_swipe_plays_the_shot_of_its_type_and_angle(SHOT_TYPE type, float degree, _BATSMAN_ANIM_ID shot)
    {
        using var bench = new BatsmanBench();
        var b = bench.batsman;

        b.PlayShotAnim(type, degree);

        Assert.Equal(shot, b.CurrentAnimId);
        // The animation objects are named after the ids, so this shows that the object on show
        // matches the id and not just that the id was recorded.
        Assert.Equal(shot.ToString(), b.curBatsmanAnim.gameObject.name);
        Assert.True(b.curBatsmanAnim.PlayingAnim);
        Assert.True(b.isPlayingShot);
    }
}
