/*
 * Checks which way fielders face and how the field setting is chosen as the innings goes on. The
 * facing tests call FielderFacing directly, while the setting tests load a match with a
 * RecordingRandom, which supplies scripted values and logs the range of each draw. Loading the
 * match consumes the first scripted value, so the values meant for a test come after it.
 */
using RunChase.Game.Batting;
using RunChase.Game.Match;
using RunChase.Game.Tests.Match;
using static RunChase.Game.Batting.FieldingAttribute;

namespace RunChase.Game.Tests.Fielding;

public class FieldSetTests
{
    /// <summary>
    /// Sectors are 22.5 degrees wide and centred on multiples of 22.5, with the lower border
    /// inside. LEFT therefore runs from 348.75 through 0 to just under 11.25, and BACK, centred on
    /// 90, ends just under 101.25. Sides without drawings of their own reuse the opposite side's,
    /// mirrored: 180 is LEFT flipped.
    /// </summary>
    [Theory]
    [InlineData(0f, _DIRECTION_ID.LEFT, false)]
    [InlineData(11.2f, _DIRECTION_ID.LEFT, false)]
    [InlineData(11.25f, _DIRECTION_ID.SLIGHT_LEFT_UP, false)]
    [InlineData(90f, _DIRECTION_ID.BACK, false)]
    [InlineData(101.25f, _DIRECTION_ID.SLIGHT_BACK, true)]
    [InlineData(180f, _DIRECTION_ID.LEFT, true)]
    [InlineData(236.25f, _DIRECTION_ID.SLIGHT_FRONT, true)]
    [InlineData(270f, _DIRECTION_ID.FRONT, false)]
    [InlineData(326.25f, _DIRECTION_ID.SLIGHT_LEFT_DOWN, false)]
    [InlineData(348.75f, _DIRECTION_ID.LEFT, false)]
    [InlineData(359.9f, _DIRECTION_ID.LEFT, false)]
    public void A_run_faces_the_sector_of_its_angle(float angle, _DIRECTION_ID facing, bool mirrored)
    {
        Assert.Equal((facing, mirrored), FielderFacing.ForAngle(angle));
    }

    [Theory]
    [InlineData(0, 0, "int [0, 2)")]
    [InlineData(35, 1, "int [0, 2)")]
    [InlineData(36, 4, "int [4, 6)")]
    [InlineData(59, 5, "int [4, 6)")]
    [InlineData(60, 2, "int [2, 4)")]
    [InlineData(89, 3, "int [2, 4)")]
    [InlineData(90, 4, "int [4, 6)")]
    public void The_field_setting_is_drawn_for_the_stage_of_the_innings(int ballCount, int set, string drawn)
    {
        // The 0 is used up by loading the match; the second value answers the draw under test and
        // must lie in the expected range.
        var draws = new RecordingRandom(0, set);
        using var host = new HeadlessHost(new EngineOptions { random = draws });
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(100, 60, 0, currentBall: 0));
        // Drops the draw made while loading, so the comparison below sees what this one call asks
        // for.
        draws.draws.Clear();

        c.Fielders.SelectFieldSetAI(ballCount);

        Assert.Equal(new[] { drawn }, draws.draws);
        Assert.Equal(set, c.Fielders.currentFieldSet);
    }

    [Fact]
    public void A_new_setting_is_drawn_only_as_an_over_begins_and_every_fielder_stands_in_it_facing_the_striker()
    {
        var draws = new RecordingRandom(1, 0, 1, 0);
        using var host = new HeadlessHost(new EngineOptions { random = draws });
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(100, 60, 0, currentBall: 0));
        var challenge = ChallengeManager.GetInstance();
        // The leading 1 of the script was taken on loading, which shows that a setting is already
        // drawn for the first ball.
        Assert.Equal(1, c.Fielders.currentFieldSet);
        var drawsAt = new List<int>();
        for (var ball = 1; ball <= 12; ball++)
        {
            // A scoreless ball moves currentBall on by one, so twelve passes cover two overs.
            challenge.UpdateScore(0, false);
            var before = draws.draws.Count;
            c.Fielders.Reset();
            if (draws.draws.Count > before) drawsAt.Add(challenge.CurrentChallenge.currentBall);
        }

        // A draw is due when the ball count is a multiple of six; the ten resets in between must
        // keep the setting.
        Assert.Equal(new[] { 6, 12 }, drawsAt);
        var set = c.Fielders.FieldData.FieldSet(c.Fielders.currentFieldSet);
        for (var i = 0; i < c.Fielders.AllFielders.Length; i++)
        {
            var f = c.Fielders.AllFielders[i];
            Assert.Equal(c.Fielders.FieldData.AllFieldPostions[(int)set[i]], f.Position);
            Assert.Equal(_FIELDER_ANIM_TYPE.IDLE, f.curAnimState);
            Assert.Equal(FielderFacing.Towards(f.Position, new Vec2(0, c.StrikerWicketPos)), (f.curDirection, f.isAnimFlipped));
            // The animation has to match the direction, or a fielder would be shown facing
            // elsewhere than his state says.
            Assert.Same(f.IdleAnimations[(int)f.curDirection], f.curAnimation);
        }
    }
}
