/*
 * Drives the gallery through its header buttons and reads the outcome from the drawn texts and the
 * flipbook players. Each scene test opens its own host over made-up sequences, so paging, team and
 * facing start afresh. The last test calls the facing parser directly, without a scene.
 */
using RunChase.Art.Teams;
using static RunChase.Art.Tests.Gallery.GalleryFixture;

namespace RunChase.Art.Tests.Gallery;

public class GalleryTests
{
    [Fact]
    public void Every_sequence_gets_a_labelled_cell_with_its_frame_count_page_by_page()
    {
        var names = Enumerable.Range(0, 20).Select(i => $"Batsman_Shot{i:00}").ToList();
        // Frame counts cycle through 1, 2 and 3, so a "3 frames" label must come from the
        // sequence's real count.
        using var host = Open(names.Select((n, i) => Sequence(n, Enumerable.Repeat(0.1f, 1 + i % 3).ToArray())));
        var first = Texts(host);
        // A page holds 18 cells, so 20 sequences make two pages: indices 0 to 17 on the first, 18
        // and 19 on the second.
        Assert.All(names.Take(18), n => Assert.Contains(n, first));
        Assert.DoesNotContain(names[18], first);
        Assert.Contains("3 frames", first);
        Assert.Contains("1 / 2", first);

        Tap(host, "Next");
        var second = Texts(host);
        Assert.Contains(names[18], second);
        Assert.Contains(names[19], second);
        Assert.DoesNotContain(names[0], second);
        Assert.Equal(2, Players().Length);
    }

    [Fact]
    public void The_team_button_dresses_every_animation_in_the_next_team_and_wraps_back_to_none()
    {
        using var host = Open(new[] { Sequence("Bowler_RunUp"), Sequence("Keeper_Take") });
        Assert.All(Players(), p => Assert.Null(p.target!.material));

        Tap(host, "Team");
        var kkr = Resources.Load<Material>(TeamMaterials.PathOf("KKR"));
        Assert.NotNull(kkr);
        Assert.All(Players(), p =>
        {
            // The same material instance has to be shared by the players, not merely an equal one.
            Assert.Same(kkr, p.target!.material);
            Assert.Equal(ColorRGBA.FromHex("#747693"), p.target.color);
        });
        Assert.Contains("Team: KKR", Texts(host));

        Tap(host, "Team");
        Assert.All(Players(), p => Assert.Same(Resources.Load<Material>(TeamMaterials.PathOf("MI")), p.target!.material));
        // Two taps are already done. This loop adds Length - 1 more, making Length + 1 in all: one
        // for each team and one to return to none. With 10 teams that would be 2 + 9 = 11.
        for (var i = 2; i <= TeamTable.All.Length; i++) Tap(host, "Team");
        Assert.All(Players(), p =>
        {
            Assert.Null(p.target!.material);
            Assert.Equal(ColorRGBA.white, p.target.color);
        });
    }

    [Fact]
    public void A_heading_shows_only_its_facing_and_mirrors_it_as_the_match_would()
    {
        using var host = Open(new[] { Sequence("Fielder_Run_LEFT"), Sequence("Fielder_Run_LEFT_UP"), Sequence("Fielder_Run_SLIGHT_BACK"), Sequence("Batsman_Idle") });
        Assert.Equal(4, Players().Length);

        Tap(host, "Facing");
        // Once a facing is chosen, sequences of other facings go, and so does Batsman_Idle, whose
        // name holds no facing.
        Assert.Equal(new[] { "Fielder_Run_LEFT" }, Players().Select(p => p.sequence!.name));
        Assert.Equal(1f, Players()[0].gameObject.parent!.transform.localScale.X);

        // Five further taps, six in all, reach a heading that has no drawing of its own and reuses
        // SLIGHT_BACK flipped.
        for (var i = 0; i < 5; i++) Tap(host, "Facing");
        Assert.Contains("Facing: 112.5° SLIGHT_BACK mirrored", Texts(host));
        Assert.Equal(new[] { "Fielder_Run_SLIGHT_BACK" }, Players().Select(p => p.sequence!.name));
        // The mirroring is a negative X scale on the player's parent object, not on the player.
        Assert.Equal(-1f, Players()[0].gameObject.parent!.transform.localScale.X);
    }

    [Fact]
    public void An_animation_flips_its_frames_by_their_stay_times_and_loops()
    {
        using var host = Open(new[] { Sequence("Umpire_Signal", 0.1f, 0.2f, 0.1f) });
        var player = Players().Single();
        var seq = player.sequence!;
        // One loop lasts 0.1 + 0.2 + 0.1 = 0.4 s, so 0.45 s is 0.05 s into the second round and
        // shows frame 0 again. The times fall inside a stay, not on a boundary, so a small
        // overshoot does not change the expected frame.
        foreach (var (at, frame) in new[] { (0.05f, 0), (0.15f, 1), (0.35f, 2), (0.45f, 0), (0.55f, 1) })
        {
            host.RunUntil(() => Time.time >= at, 1f);
            Assert.Equal(frame, player.frame);
            Assert.Same(seq.frames[frame], player.target!.sprite);
        }
    }

    /// <summary>
    /// The fullest facing wins, so SLIGHT_LEFT_UP is not cut to LEFT_UP. Case and separator do not
    /// matter, but "Backfoot" and "RunUp" give null because the facing is only part of a word.
    /// </summary>
    [Theory]
    [InlineData("Fielder/Run_SLIGHT_LEFT_UP", "SLIGHT_LEFT_UP")]
    [InlineData("Fielder_Throw_LEFT_UP_ReleaseBall", "LEFT_UP")]
    [InlineData("fielder-catch-left", "LEFT")]
    [InlineData("Fielder_P_Front", "FRONT")]
    [InlineData("Batsman_Backfoot_Drive", null)]
    [InlineData("Bowler_RunUp", null)]
    public void A_sequence_facing_is_read_from_a_whole_word_of_its_name(string name, string? facing) =>
        Assert.Equal(facing, RunChase.Art.Gallery.Facings.Of(name));
}
