/*
 * Checks when spoken commentary is played, which line is chosen and that the game's sound ids have
 * clips. Commentry draws a line at random and plays it through SoundHelper, so the tests script
 * the random source and read what was heard from the recording audio. The first tests call
 * PlayCommentry directly, while the later ones go through a loaded match and its result display.
 * TakeHeard is called before the moment under test to clear the sounds of loading or the intro.
 */
using RunChase.Art;
using RunChase.Game.Ball;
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
        var (host, audio) = SoundFixture.Host(random: new ScriptedRandom(5));
        using var _h = host;
        var sound = SoundHelper.GetInstance();
        sound.SetEnableBgMusic(music);
        sound.SetEnableSFX(sfx);
        Commentry.GetInstance().SetEnableCommentry(commentary);

        Commentry.GetInstance().PlayCommentry(_COMMENTRY_ID.SOUND_SIX);

        // The switches act differently: with music or commentary off no voice starts, while with
        // effects off the voice does start but is muted.
        Assert.Equal(heard, audio.TakeHeard());
        if (heard != "") Assert.Same(sound.listSFXSource[0].clip, audio.started[0].clip);
    }

    [Theory]
    [InlineData(_COMMENTRY_ID.SOUND_SIX, 1, "int [0, 6)", "sfx/commentry/And that's a SIX")]
    [InlineData(_COMMENTRY_ID.SOUND_SIX, 4, "int [0, 6)", "sfx/commentry/And that's a SIX")]
    [InlineData(_COMMENTRY_ID.SOUND_SIX, 0, "int [0, 6)", "sfx/commentry/That was a huge")]
    [InlineData(_COMMENTRY_ID.SOUND_FOUR, 2, "int [0, 3)", "sfx/commentry/And it is gone")]
    [InlineData(_COMMENTRY_ID.SOUND_OUT, 0, "int [0, 3)", "sfx/commentry/A brilliant catch")]
    [InlineData(_COMMENTRY_ID.SOUND_OUT, 2, "int [0, 3)", "sfx/commentry/Caught")]
    [InlineData((_COMMENTRY_ID)3, 0, "", "")]
    public void Each_event_draws_one_line_from_its_own_pool(_COMMENTRY_ID type, int draw, string range, string heard)
    {
        var random = new RecordingRandom(draw);
        var (host, audio) = SoundFixture.Host(random: random);
        using var _h = host;

        Commentry.GetInstance().PlayCommentry(type);

        // The recorded range gives the size of the pool, and a single entry proves that one draw
        // is made. The value 3 has no pool, so neither a draw nor a sound follows. In the pool of
        // six, draws 1 and 4 lead to the same line.
        Assert.Equal(range, string.Join(" ", random.draws));
        Assert.Equal(heard, audio.TakeHeard());
    }

    [Fact]
    public void Every_sound_the_game_asks_for_has_a_generated_or_recorded_clip()
    {
        using var host = new HeadlessHost();
        ArtLibrary.Generate(host.engine.resources);

        var sound = SoundHelper.GetInstance();

        // The pattern also catches a null clip, so a missing sound and one of 0.05 s or less are
        // both reported by id. TOTAL_COUNT and above are left out because the id is used as an
        // index.
        var missing = Enum.GetValues<SOUND_FILE_ID>().Where(id => id < SOUND_FILE_ID.TOTAL_COUNT && sound.allClips[(int)id] is not { length: > 0.05f });
        Assert.Empty(missing);
    }

    // Of the dismissals only a catch has a line; a bowled ball has its stumps, a run-out the crowd.
    [Theory]
    [InlineData(_OUT_TYPE.BOWLED, "")]
    [InlineData(_OUT_TYPE.CAUGHT, "sfx/commentry/A difficult catch")]
    [InlineData(_OUT_TYPE.RUNOUT, "")]
    public void Only_a_catch_among_the_dismissals_has_a_commentary_line(_OUT_TYPE how, string heard)
    {
        var (host, audio) = SoundFixture.Host(random: new FixedDeliveries());
        using var _h = host;
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 100, ballToFace: 12, currentWicket: 0));
        audio.TakeHeard();
        // Replaced only after loading, so that the match setup cannot use up the scripted draw.
        // Draw 1 picks the second line of the dismissal pool.
        host.engine.random = new ScriptedRandom(1);

        c.HudElements.BallCycleFeedBack.ShowResult(-1, how, 0);

        Assert.Equal(heard, audio.TakeHeard());
    }

    [Fact]
    public void A_bowled_ball_sounds_the_stumps_once_and_has_no_catch_line()
    {
        var random = new FixedDeliveries();
        var (host, audio) = SoundFixture.Host(random: random);
        using var _h = host;
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 100, ballToFace: 12, currentWicket: 0));
        // Fixes the random draws of the delivery, so the unplayed ball takes the same path on each
        // run and ends as a bowled dismissal.
        random.EveryDelivery(c.Bowler, MatchHarness.DeliveryDraws(c.Bowler, MatchHarness.PitchXFor(c, 0, 200), 200, flight: 60));
        var bot = new MatchBot(host);
        bot.TapIntro();
        audio.TakeHeard();
        Assert.True(bot.FaceBowler());

        Assert.True(host.RunUntil(() => c.HudElements.BallCycleFeedBack.isResultShowing, 10f));
        // The extra second lets a late or repeated sound arrive, without which the checks for one
        // stump sound and no commentary could pass too early.
        host.RunFor(1f);

        Assert.Equal("BOWLED", c.HudElements.BallCycleFeedBack.lastResult);
        var heard = audio.TakeHeard().Split(", ");
        // Counts the entries equal to this name, so other sounds may be heard but the stumps
        // exactly once.
        Assert.Single(heard, "sfx/bowled");
        Assert.DoesNotContain(heard, h => h.StartsWith("sfx/commentry/"));
    }
}
