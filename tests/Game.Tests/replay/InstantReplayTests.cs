/*
 * Plays balls in a real match with a bot and checks that the instant replay shows the flight that
 * was played and leaves the match untouched. The constructor loads a chase at 50 frames a second
 * and taps through the intro, so a test starts at the first ball. PlayUntil then bowls until a
 * wanted result and leaves the ball's positions in _ballPath, which the first test compares with
 * the positions shown on the replay stage. CountingRandom supplies the match's luck and also
 * reveals whether a replay has drawn from it.
 */
using System.Numerics;
using RunChase.Game.Match;
using RunChase.Game.PowerUps;
using RunChase.Game.Presentation;
using RunChase.Game.Replay;
using RunChase.Game.Tests.Hud;
using RunChase.Game.Tests.Match;

namespace RunChase.Game.Tests.Replays;

/// <summary>Seeded draws that count them.</summary>
internal sealed class CountingRandom : IRandomSource
{
    private readonly SeededRandom _seeded = new(5);
    /// <summary>
    /// Read before and after a replay: an equal count shows that the replay took nothing from the
    /// stream that decides later deliveries.
    /// </summary>
    public int draws;
    public int Range(int min, int max) { draws++; return _seeded.Range(min, max); }
    public float Range(float min, float max) { draws++; return _seeded.Range(min, max); }
}

public sealed class InstantReplayTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("runchase-replay-").FullName;
    private readonly CountingRandom _random = new();
    private readonly HeadlessHost _host;
    private readonly GamePlayController _c;
    private readonly MatchBot _bot;
    private readonly ReplayPlayer _player;
    // Where the ball's picture stood in the field at each step of play, from its release.
    private readonly List<Vec2> _ballPath = new();

    public InstantReplayTests()
    {
        _host = new HeadlessHost(new EngineOptions { dataDirectory = _dir, random = _random }, framesPerSecond: 50);
        // A target of 2000 is out of reach, since 30 balls bring at most 180 in sixes, so a win
        // cannot cut the match short. The 30 balls also leave room for the 25 tries in PlayUntil.
        _c = MatchHarness.LoadMatch(_host, MatchHarness.Chase(runsToMake: 2000, ballToFace: 30, currentWicket: 0, currentBall: 0));
        _bot = new MatchBot(_host);
        _player = GameObject.FindRoot("ReplayPlayer")!.GetComponent<ReplayPlayer>()!;
        // The art is not loaded here: a picture of its own tells the ball apart.
        BallPicture.sprite = HudMatch.Picture("ball");
        _bot.TapIntro();
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_dir, true);
    }

    private Image BallPicture => _c.Ball.Ball.GetComponent<Image>()!;

    /// <summary>
    /// Multiplies the transform's world matrix by the inverse of the field's and takes the
    /// translation from M31 and M32. The panning and zooming of the field drop out, so positions
    /// read at different moments can be compared.
    /// </summary>
    private Vec2 InField(Transform t)
    {
        Matrix3x2.Invert(_c.FieldGround.transform.localToWorld, out var toField);
        var m = t.localToWorld * toField;
        return new Vec2(m.M31, m.M32);
    }

    // Plays balls until one ends as wanted; each ball's path is kept from its release.
    private string PlayUntil(Func<string, bool> wanted)
    {
        var seen = new List<string>();
        for (var ball = 0; ball < 25; ball++)
        {
            Assert.True(_bot.FaceBowler());
            _bot.SwingInTime(900f);
            // Cleared after the swing call returns, so the path kept begins there and leaves out
            // the earlier part of the delivery.
            _ballPath.Clear();
            Assert.True(_host.RunUntil(() =>
            {
                // The condition doubles as a recorder: on each check it adds the ball's place,
                // unless the ball is hidden or has not moved since the last entry.
                if (BallPicture.gameObject.activeInHierarchy && (_ballPath.Count == 0 || _ballPath[^1] != InField(BallPicture.transform)))
                    _ballPath.Add(InField(BallPicture.transform));
                return _c.HudElements.BallCycleFeedBack.isResultShowing;
            }, 30f));
            _host.RunFor(1.2f);
            var result = _c.HudElements.BallCycleFeedBack.lastResult;
            seen.Add(result);
            if (wanted(result)) return result;
        }
        // Listing the results seen shows whether the bot never hit the wanted one or the wording
        // of the result has changed.
        throw new InvalidOperationException("no such ball in " + string.Join(", ", seen));
    }

    private static bool Near(Vec2 a, Vec2 b) => Vec2.Distance(a, b) < 0.01f;

    /// <summary>
    /// Both parts are needed, because a replay switches the panel's object off.
    /// </summary>
    private bool PanelUp => _c.NextBallPause.FaceBowlerShown && _c.NextBallPause.gameObject.activeInHierarchy;

    [Fact]
    public void After_a_six_it_replays_by_itself_at_half_speed_showing_the_same_flight_then_the_panel_comes_back()
    {
        InstantReplay.AutoReplay = true;
        PlayUntil(r => r.StartsWith("SIX"));

        var heard = new List<SoundHelper.SOUND_FILE_ID>();
        // Subscribed after the live ball is over, so the list holds what sounds from here on and
        // not the original hit.
        SoundHelper.GetInstance().sfxPlayed += heard.Add;
        Assert.True(_host.RunUntil(() => _player.playing, 5f));
        Assert.False(_c.NextBallPause.gameObject.activeSelf);
        Assert.Equal(0.5f, _player.speed);
        var replayed = new List<Vec2>();
        var steps = 0;
        Assert.True(_host.RunUntil(() =>
        {
            steps++;
            foreach (var standIn in _c.FieldGround.Find("ReplayStage")!.GetComponentsInChildren<Image>())
                if (standIn.sprite == BallPicture.sprite && standIn.gameObject.activeSelf)
                {
                    var p = new Vec2(standIn.transform.localPosition.X, standIn.transform.localPosition.Y);
                    // At half speed a position stays for about two frames, so repeats are dropped
                    // to leave one entry per step.
                    if (replayed.Count == 0 || replayed[^1] != p) replayed.Add(p);
                }
            return !_player.playing;
        }, 60f));

        // The ball flies the path it flew (watched here from the swing on), every step of it to the rope and past, at half speed.
        // Positions are compared to a hundredth of a unit: the field's view moved between the two readings.
        var joined = replayed.FindIndex(p => Near(p, _ballPath[0]));
        // FindIndex gives -1 when the start of the path is never shown. Index 0 fails too, because
        // the replay has to begin before the swing.
        Assert.True(joined > 0, $"the replay does not show the ball as it was played: {replayed[0]}, {replayed[^1]} against {_ballPath[0]}");
        // Guards against a path too short to prove anything: 40 steps of 0.02 s are 0.8 s of
        // flight.
        Assert.True(replayed.Count - joined >= 40, $"{replayed.Count - joined} positions after the swing");
        var shown = replayed.Skip(joined).ToList();
        // Up to the result the two agree; the replay then runs on a second.
        Assert.True(shown.Count > _ballPath.Count, $"{shown.Count} steps shown of {_ballPath.Count}");
        Assert.All(Enumerable.Range(0, _ballPath.Count), i => Assert.True(Near(shown[i], _ballPath[i]), $"step {i}: {shown[i]} against {_ballPath[i]}"));
        // Half speed needs about two frames per step, so 100 positions must take at least 198
        // frames; the 2 allows for the ends.
        Assert.True(steps >= 2 * replayed.Count - 2, $"{steps} frames for {replayed.Count} steps");
        // The bat is heard again; the crowd cheered once already.
        Assert.Contains(SoundHelper.SOUND_FILE_ID.SFX_BALL_HIT, heard);
        Assert.DoesNotContain(SoundHelper.SOUND_FILE_ID.SFX_CROWD_CHEER, heard);
        Assert.True(PanelUp);
    }

    [Fact]
    public void A_replay_changes_no_score_preference_power_up_or_draw_and_any_key_ends_it_with_the_match_as_it_was()
    {
        InstantReplay.AutoReplay = false;
        PlayUntil(_ => true);
        Assert.True(_host.RunUntil(() => PanelUp, 10f));
        // The next delivery is chosen a moment after the panel shows.
        _host.RunFor(0.5f);
        Assert.False(_player.playing);
        // Brings the file level with memory, so the comparison at the end would show a preference
        // changed by the replay.
        _host.engine.prefs.Save();
        var challenge = ChallengeManager.GetInstance().CurrentChallenge;
        // A copy is needed: holding the live array would compare it with itself.
        var stock = PowerUpData.GetInstance().Pw_upCounts.ToArray();
        var (draws, balls, footer) = (_random.draws, MatchRecord.GetInstance().balls.Count, _c.HudElements.FooterManager.Score.text);
        var ground = (_c.FieldGround.transform.localPosition, _c.FieldGround.transform.localScale);

        _host.PressKey(KeyCode.P);
        Assert.True(_player.playing);
        Assert.Equal(1f, _player.speed);
        Assert.False(_c.NextBallPause.gameObject.activeSelf);
        Assert.False(_c.PauseButton.activeSelf);
        _host.RunFor(0.6f);
        // 0.6 s at 50 frames a second and full speed is about 30 steps; asking for 25 leaves some
        // slack.
        Assert.True(_player.stepsShown >= 25);
        // The view must really have moved, or finding it restored afterwards would prove nothing.
        Assert.NotEqual(ground, (_c.FieldGround.transform.localPosition, _c.FieldGround.transform.localScale));
        _host.PressKey(KeyCode.Space);

        Assert.False(_player.playing);
        Assert.True(PanelUp);
        Assert.Equal(ground, (_c.FieldGround.transform.localPosition, _c.FieldGround.transform.localScale));
        Assert.All(_c.FieldGround.GetComponentsInChildren<CanvasGroup>(), g => Assert.Equal(1f, g.alpha));
        Assert.False(_c.FieldGround.Find("ReplayStage")!.activeSelf);
        Assert.Equal((draws, balls, footer), (_random.draws, MatchRecord.GetInstance().balls.Count, _c.HudElements.FooterManager.Score.text));
        Assert.Equal(challenge, ChallengeManager.GetInstance().CurrentChallenge);
        Assert.Equal(stock, PowerUpData.GetInstance().Pw_upCounts);
        Assert.True(_host.engine.prefs.SameAs(new PreferenceStore(_host.engine.prefs.path)));
        Assert.True(_c.GamePaused);
    }

    [Fact]
    public void Switched_off_in_the_pause_menu_a_six_does_not_replay_by_itself()
    {
        // Starts from on, so the tap on the switch is what turns it off.
        InstantReplay.AutoReplay = true;
        Assert.True(_host.RunUntil(() => PanelUp, 10f));
        _c.OnGamePause();
        _host.RunFrame();
        var toggle = _c.PauseMenu.gameObject.Find("Card/AutoReplay")!;
        Assert.Equal("REPLAYS ON", toggle.GetComponent<AutoReplaySwitch>()!.Caption.text);
        _host.TapObject(toggle);
        _host.RunFrame();
        Assert.Equal("REPLAYS OFF", toggle.GetComponent<AutoReplaySwitch>()!.Caption.text);
        _c.PauseMenu.OnResume();
        PlayUntil(r => r.StartsWith("SIX"));
        Assert.True(_host.RunUntil(() => PanelUp, 10f));
        // Gives an unwanted replay time to begin before its absence is checked.
        _host.RunFor(1f);
        Assert.False(_player.playing);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, PlayerPrefs.GetInt(InstantReplay.AutoReplayKey, -1));
    }
}
