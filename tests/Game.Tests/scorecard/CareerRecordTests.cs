/*
 * Plays short made-up matches into the match record, opens the menu to end them, and checks the
 * career totals kept in the preferences file. Play does this for one match and disposes of its
 * harness; a test then opens a new host on the same folder, which acts as a restart, so what it
 * reads must have come from disk. The other tests look at the records screen, the limit on stored
 * shots and a career whose saved keys are damaged.
 */
using RunChase.Game.Ball;
using RunChase.Game.Match;
using RunChase.Game.Menus;
using RunChase.Game.Teams;
using RunChase.Game.Tests.Menus;
using static RunChase.Game.Match._OUT_TYPE;
using static RunChase.Game.Tests.Menus.MenuHarness;

namespace RunChase.Game.Tests.Scoring;

public sealed class CareerRecordTests : IDisposable
{
    private static readonly FieldShape Ground = new(Vec2.Zero, new Vec2(1800, 1625), new Vec2(0, 55));
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts with an
    /// empty folder of its own, and Dispose removes it.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("runchase-career-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// A ball without runs is also marked as not hit, so Runs(0) is a plain dot.
    /// </summary>
    private static BallRecord Runs(int runs, bool boundary = false) => new(runs, NOT_OUT, runs > 0, _HIT_TIMING.PERFECT, boundary, new Vec2(0, 900));
    /// <summary>
    /// A wicket with runs has to be a run-out, as a caught batsman scores nothing from the ball;
    /// both count as hit.
    /// </summary>
    private static BallRecord Out(int runs = 0) => new(runs, runs > 0 ? RUNOUT : CAUGHT, true, _HIT_TIMING.LATE, false, new Vec2(0, 900));

    // Each match: its kind, the player's team, 12 to make, and its balls; it ends once they are played.
    private static readonly (MATCH_TYPE type, _TEAM_IDS team, BallRecord[] balls)[] Matches =
    {
        // A duck, then a win off 4 balls: 4 + 6 + 1 + 1 = 12 from 5 balls.
        (MATCH_TYPE.QUICK_CHALLENGE, _TEAM_IDS.RCB, [Out(), Runs(4, true), Runs(6, true), Runs(1), Runs(1)]),
        // Lost: 3 runs, a run-out after a run, so no duck, then a dot.
        (MATCH_TYPE.IPL, _TEAM_IDS.MI, [Runs(2), Out(1), Runs(0)]),
        // A world tournament win: 12 from 3 balls, a duck along the way.
        (MATCH_TYPE.IPL, _TEAM_IDS.INDIA, [Out(), Runs(6, true), Runs(6, true)]),
    };

    /// <summary>
    /// Records the balls of one match, builds the bundle it ends with and opens the menu, which
    /// adds the match to the career. The order matters: the record has to be complete and the end
    /// bundle set before OpenMenu.
    /// </summary>
    private void Play((MATCH_TYPE type, _TEAM_IDS team, BallRecord[] balls) match)
    {
        using var h = new MenuHarness(new EngineOptions { dataDirectory = _dir });
        var start = Bundle(match.type) with { battingTeamId = match.team, runsToMake = 12 };
        var record = MatchRecord.GetInstance();
        record.Begin(start, Ground);
        var end = start;
        foreach (var b in match.balls)
        {
            record.Add(b);
            // The bundle is carried forward ball by ball. Runs to make stop at 0 even if the last
            // hit passes the target: the first match goes 12, 12, 8, 2, 1, 0.
            end = end with
            {
                currentRun = end.currentRun + b.runs,
                currentBall = end.currentBall + 1,
                ballToFace = end.ballToFace - 1,
                runsToMake = Math.Max(end.runsToMake - b.runs, 0),
                currentWicket = end.currentWicket + (b.isOut ? 1 : 0)
            };
        }
        SetPlayed(start, _ => end);
        h.OpenMenu();
        // Written and flushed when the result shows: what a kill now leaves on disk.
        var disk = new PreferenceStore(h.host.engine.prefs.path);
        // The three counters read from the file must add up to the matches held in memory, or the
        // save came too late.
        Assert.Equal(CareerRecord.GetInstance().matches, disk.GetInt("career_played_quick") + disk.GetInt("career_played_league") + disk.GetInt("career_played_world"));
    }

    [Fact]
    public void The_career_adds_up_every_match_end_and_reads_back_after_a_restart()
    {
        foreach (var match in Matches) Play(match);

        using var host = new HeadlessHost(new EngineOptions { dataDirectory = _dir });
        var c = CareerRecord.GetInstance();
        Assert.Equal(new[] { 1, 1, 1 }, c.played);
        Assert.Equal(new[] { 1, 0, 1 }, c.won);
        // Runs 12 + 3 + 12 = 27 and balls 5 + 3 + 3 = 11. The ducks come from the first and third
        // matches.
        Assert.Equal((27, 11, 1, 3, 12, 2), (c.runs, c.balls, c.fours, c.sixes, c.highest, c.ducks));
        // 12 runs from 3 balls is 12 * 100 / 3 = 400; the other win, 12 from 5, gives only 240.
        Assert.Equal(400f, c.bestStrikeRate);
        Assert.Equal((3, 12), (c.fastestBalls, c.fastestRuns));
        // Both wins made 12, so the one with fewer balls comes first. The lost match has no place
        // in the list.
        Assert.Equal(new[] { new BestChase(12, 3, _TEAM_IDS.INDIA, _TEAM_IDS.CSK), new BestChase(12, 5, _TEAM_IDS.RCB, _TEAM_IDS.CSK) }, c.bestChases);
        // Shots that scored: four in the first match, two in the second, the run-out's single
        // among them, and two in the third.
        Assert.Equal(8, c.wheel.Count);
        // A shot's reach is kept as a fraction of the ground's half-size, here 900 / 1625, and not
        // in scene units.
        Assert.All(c.wheel, s => Assert.True(Vec2.Distance(new Vec2(0, 900f / 1625), s.reach) < 0.001f));
    }

    [Fact]
    public void Records_from_home_shows_the_career_after_a_restart()
    {
        foreach (var match in Matches) Play(match);
        using var h = new MenuHarness(new EngineOptions { dataDirectory = _dir });
        h.OpenMenu();

        h.Click("HomeScreen/Records");
        h.host.RunFrame();

        var records = h.menu.Records;
        Assert.Equal(_MENU_STATE.RECORDS, h.menu.CurrentMenu);
        Assert.Equal("QUICK CHALLENGE   played 1   won 1\nT20 LEAGUE   played 1   won 0\nWORLD TOURNAMENT   played 1   won 1\nALL MATCHES   played 3   won 2",
            records.Matches.text);
        Assert.Equal("RUNS 27\nBALLS 11\nFOURS 1\nSIXES 3\nHIGHEST 12\nDUCKS 2", records.Batting.text);
        Assert.Equal("BEST STRIKE RATE IN A WON CHASE  400.0\nFASTEST CHASE  12 off 3 balls\nTOURNAMENTS WON  -", records.Bests.text);
        Assert.Equal("BEST CHASES\n1. 12 off 3 balls   IND v CSK\n2. 12 off 5 balls   RCB v CSK", records.Chases.text);
        Assert.Equal(8, records.Wheel.shown);

        h.host.PressKey(KeyCode.Escape);
        Assert.Equal(_MENU_STATE.HOME, h.menu.CurrentMenu);
    }

    /// <summary>
    /// Adds 210 scoring shots to one match and hands it straight to the career, without going
    /// through the menu.
    /// </summary>
    [Fact]
    public void The_wheel_keeps_the_latest_two_hundred_shots()
    {
        using var h = new MenuHarness(new EngineOptions { dataDirectory = _dir });
        var record = MatchRecord.GetInstance();
        record.Begin(Bundle(MATCH_TYPE.QUICK_CHALLENGE), Ground);
        for (var i = 0; i < 210; i++) record.Add(Runs(1 + i % 3));
        CareerRecord.GetInstance().RecordMatch(record, record.start, record.start, userWon: false);

        var wheel = CareerRecord.GetInstance().wheel;
        Assert.Equal(200, wheel.Count);
        // The ten oldest shots are dropped, so the first one left is i = 10, with 1 + 10 % 3 = 2
        // runs.
        Assert.Equal(1 + 10 % 3, wheel[0].runs);
    }

    [Theory]
    // a value changed, a key of the wrong type, a key missing, a list that does not parse
    [InlineData("career_runs", "int:5000")]
    [InlineData("career_balls", "string:11")]
    [InlineData("career_sixes", "missing")]
    [InlineData("career_wheel", "string:1:2")]
    public void A_damaged_career_starts_from_nothing_and_leaves_every_other_key_alone(string key, string damage)
    {
        // A sound career is saved first, so the zeros checked below can only come from the damage.
        Play(Matches[0]);
        var path = Path.Combine(_dir, EngineOptions.PreferencesFile);
        var store = new PreferenceStore(path);
        // At most two parts, so that "string:1:2" keeps the value "1:2". "missing" has no colon
        // and ends in DeleteKey.
        var parts = damage.Split(':', 2);
        if (parts[0] == "int") store.SetInt(key, int.Parse(parts[1]));
        else if (parts[0] == "string") store.SetString(key, parts[1]);
        else store.DeleteKey(key);
        store.Save();
        // The file as it stands after the damage, read before the host starts, to compare with
        // later.
        var others = new PreferenceStore(path);

        using var host = new HeadlessHost(new EngineOptions { dataDirectory = _dir });
        Assert.Equal(0, CareerRecord.GetInstance().matches);
        Assert.Equal(0, CareerRecord.GetInstance().runs);
        Assert.Empty(CareerRecord.GetInstance().wheel);
        // Saving now would write out any change that loading the career made to the store; the
        // file must still equal the damaged one.
        host.engine.prefs.Save();
        var after = new PreferenceStore(path);
        Assert.True(after.SameAs(others));
        Assert.Equal(1, after.GetInt("data_13"));
    }
}
