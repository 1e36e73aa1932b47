/*
 * Checks which commentary line and which stump sound are heard, from a bare call to Commentry up
 * to whole deliveries in a loaded match. The random source decides the line, so the tests script
 * it, record its draws, or accept any line from the right pool. RecordingAudio.TakeHeard returns
 * what started since its last call; the match tests therefore call it once to throw away earlier
 * sounds, then act, then call it again. One further test runs on generated art instead of the
 * fixture's silent clips and checks that the game's sounds all have a clip.
 */
using RunChase.Art;
using RunChase.Game.Match;
using RunChase.Game.Presentation;
using RunChase.Game.Tests.Match;
using static RunChase.Game.Presentation.Commentry;
using static RunChase.Game.Presentation.SoundHelper;

namespace RunChase.Game.Tests.Presentation;

public class SoundCommentaryTests
{
    // A six with the last of its six lines drawn, under each combination of the three switches.
    [Theory]
    [InlineData(true, true, true, "sfx/commentry/A massive one")]
    [InlineData(false, true, true, "")]
    [InlineData(true, false, true, "sfx/commentry/A massive one (muted)")]
    [InlineData(true, true, false, "")]
    [InlineData(false, false, true, "")]
    public void Commentary_needs_music_and_its_own_switch_and_plays_on_the_effect_channels(bool music, bool sfx, bool commentary, string heard)
    {
        // The scripted draw of 5 picks "A massive one" from the pool for a six.
        var (host, audio) = SoundFixture.Host(random: new ScriptedRandom(5));
        using var _h = host;
        var sound = SoundHelper.GetInstance();
        sound.SetEnableBgMusic(music);
        // Switching effects off does not hold the line back: it still starts, at volume 0, which
        // TakeHeard reports as "(muted)". With music or commentary off, no voice starts at all.
        sound.SetEnableSFX(sfx);
        Commentry.GetInstance().SetEnableCommentry(commentary);

        Commentry.GetInstance().PlayCommentry(_COMMENTRY_ID.SOUND_SIX);

        Assert.Equal(heard, audio.TakeHeard());
        // Shows that the line went out on the first effect channel and not on a music channel.
        if (heard != "") Assert.Same(sound.listSFXSource[0].clip, audio.started[0].clip);
    }

    /// <summary>
    /// The range gives the size of each pool, and the rows try its first and last index among
    /// others. Draws 1 and 4 for a six give the same line, so a pool may hold a line twice. An id
    /// without a pool, such as 5, draws nothing and stays silent.
    /// </summary>
    [Theory]
    [InlineData(_COMMENTRY_ID.SOUND_SIX, 1, "int [0, 8)", "sfx/commentry/And that's a SIX")]
    [InlineData(_COMMENTRY_ID.SOUND_SIX, 4, "int [0, 8)", "sfx/commentry/And that's a SIX")]
    [InlineData(_COMMENTRY_ID.SOUND_SIX, 0, "int [0, 8)", "sfx/commentry/That was a huge")]
    [InlineData(_COMMENTRY_ID.SOUND_SIX, 7, "int [0, 8)", "sfx/commentry/Into the stands")]
    [InlineData(_COMMENTRY_ID.SOUND_FOUR, 2, "int [0, 6)", "sfx/commentry/And it is gone")]
    [InlineData(_COMMENTRY_ID.SOUND_FOUR, 5, "int [0, 6)", "sfx/commentry/Four more")]
    [InlineData(_COMMENTRY_ID.SOUND_OUT, 0, "int [0, 5)", "sfx/commentry/A brilliant catch")]
    [InlineData(_COMMENTRY_ID.SOUND_OUT, 2, "int [0, 5)", "sfx/commentry/Caught")]
    [InlineData(_COMMENTRY_ID.SOUND_OUT, 4, "int [0, 5)", "sfx/commentry/Straight down the throat")]
    [InlineData(_COMMENTRY_ID.SOUND_BOWLED, 0, "int [0, 4)", "sfx/commentry/Bowled him")]
    [InlineData(_COMMENTRY_ID.SOUND_BOWLED, 3, "int [0, 4)", "sfx/commentry/Timber")]
    [InlineData(_COMMENTRY_ID.SOUND_RUNOUT, 0, "int [0, 4)", "sfx/commentry/Run out")]
    [InlineData(_COMMENTRY_ID.SOUND_RUNOUT, 3, "int [0, 4)", "sfx/commentry/A mix-up")]
    [InlineData((_COMMENTRY_ID)5, 0, "", "")]
    public void Each_event_draws_one_line_from_its_own_pool(_COMMENTRY_ID type, int draw, string range, string heard)
    {
        var random = new RecordingRandom(draw);
        var (host, audio) = SoundFixture.Host(random: random);
        using var _h = host;

        Commentry.GetInstance().PlayCommentry(type);

        // The comparison covers all draws made, so a second draw for the same event would fail it.
        Assert.Equal(range, string.Join(" ", random.draws));
        Assert.Equal(heard, audio.TakeHeard());
    }

    [Fact]
    public void Every_sound_the_game_asks_for_has_a_generated_or_recorded_clip()
    {
        using var host = new HeadlessHost();
        ArtLibrary.Generate(host.engine.resources);

        var sound = SoundHelper.GetInstance();

        // TOTAL_COUNT marks the end of the real ids and has no clip of its own. The pattern
        // catches a null clip as well as one of 0.05 s or less.
        var missing = Enum.GetValues<SOUND_FILE_ID>().Where(id => id < SOUND_FILE_ID.TOTAL_COUNT && sound.allClips[(int)id] is not { length: > 0.05f });
        Assert.Empty(missing);
    }

    // Each dismissal has lines of its own kind: a catch line is never heard for a ball that was not caught.
    [Theory]
    [InlineData(_OUT_TYPE.BOWLED, "sfx/commentry/Through the gate")]
    [InlineData(_OUT_TYPE.CAUGHT, "sfx/commentry/A difficult catch")]
    [InlineData(_OUT_TYPE.RUNOUT, "sfx/commentry/Quick work by the keeper")]
    public void Each_kind_of_dismissal_has_a_commentary_line_of_its_own(_OUT_TYPE how, string heard)
    {
        var (host, audio) = SoundFixture.Host(random: new FixedDeliveries());
        using var _h = host;
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 100, ballToFace: 12, currentWicket: 0));
        audio.TakeHeard();
        // Swapped in after the match has loaded, so that loading does not use up the scripted
        // value. A draw of 1 takes the second line of the pool, "Through the gate" for a bowled
        // batsman.
        host.engine.random = new ScriptedRandom(1);

        c.HudElements.BallCycleFeedBack.ShowResult(-1, how, 0);

        Assert.Equal(heard, audio.TakeHeard());
    }

    [Fact]
    public void A_bowled_ball_sounds_the_stumps_once_and_has_a_bowled_line_not_a_catch_line()
    {
        var random = new FixedDeliveries();
        var (host, audio) = SoundFixture.Host(random: random);
        using var _h = host;
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 100, ballToFace: 12, currentWicket: 0));
        // Fixes where the delivery pitches, so the ball goes on to the stumps; the bot faces it
        // below but never swings.
        random.EveryDelivery(c.Bowler, MatchHarness.DeliveryDraws(c.Bowler, MatchHarness.PitchXFor(c, 0, 200), 200, flight: 60));
        var bot = new MatchBot(host);
        bot.TapIntro();
        audio.TakeHeard();
        Assert.True(bot.FaceBowler());

        Assert.True(host.RunUntil(() => c.HudElements.BallCycleFeedBack.isResultShowing, 10f));
        // The extra second lets sounds that follow the result come in before they are counted.
        host.RunFor(1f);

        Assert.Equal("BOWLED", c.HudElements.BallCycleFeedBack.lastResult);
        var heard = audio.TakeHeard().Split(", ");
        // Exact matching means that a second rattle, or a muted one, would fail here.
        Assert.Single(heard, "sfx/bowled");
        var bowledLines = new[] { "Bowled him", "Through the gate", "Clean bowled", "Timber" }.Select(l => "sfx/commentry/" + l);
        Assert.Single(heard, h => h.StartsWith("sfx/commentry/"));
        Assert.Contains(heard.Single(h => h.StartsWith("sfx/commentry/")), bowledLines);
    }

    [Fact]
    public void A_run_out_breaks_the_stumps_with_their_rattle_and_has_a_run_out_line()
    {
        var (host, audio) = SoundFixture.Host(random: new SeededRandom(2));
        using var _h = host;
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 100, ballToFace: 12, currentWicket: 0));
        new MatchBot(host).TapIntro();
        c.NextBallPause.OnFaceBowler();
        var running = c.BattingUI.Rbtw;
        // The run is started by hand, without a hit, so the batsmen are between the wickets when
        // the ball comes back.
        running.gameObject.SetActive(true);
        running.OnRunState();
        Assert.True(running.isRunning);
        audio.TakeHeard();

        // The ball is returned close to the keeper while the run is still on, which ends it as a
        // run out.
        c.Ball.SetBallReturnToKeeper(new Vec2(c.Keeper.GetKeeperOffset() + 5, c.WicketKeeperPos + 5), 20, true);
        Assert.True(host.RunUntil(() => c.HudElements.BallCycleFeedBack.isResultShowing, 5f));

        Assert.Equal("RUN OUT", c.HudElements.BallCycleFeedBack.lastResult);
        // Checked in the frame the result appears, while the stumps are still breaking.
        Assert.True(c.Wickets.WicketBreakStrike.PlayingAnim);
        var heard = audio.TakeHeard().Split(", ");
        // A run out uses the same stump clip as a bowled ball, so only the commentary line tells
        // the two apart.
        Assert.Single(heard, "sfx/bowled");
        var runOutLines = new[] { "Run out", "Quick work by the keeper", "Short of the crease", "A mix-up" }.Select(l => "sfx/commentry/" + l);
        // Single throws unless exactly one commentary line was heard, so this checks the count as
        // well as the pool.
        Assert.Contains(heard.Single(h => h.StartsWith("sfx/commentry/")), runOutLines);
    }
}
