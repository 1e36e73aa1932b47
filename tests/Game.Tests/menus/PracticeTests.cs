/*
 * Plays a whole practice session from the home screen's box in the real match scene and checks
 * that it leaves no trace. The test first records the current challenge, stock, match history and
 * stored values, then lets MatchBot face twelve balls. It reads the nets' own display, quits
 * through the pause menu and compares the records with what is there back on home.
 */
using RunChase.Game.Batting;
using RunChase.Game.Match;
using RunChase.Game.Menus;
using RunChase.Game.PowerUps;
using RunChase.Game.Teams;
using RunChase.Game.Tests.Match;
using static RunChase.Game.Ball.BowlerAttribute;
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.Tests.Menus;

public class PracticeTests
{
    [Theory]
    [InlineData("Spin", BOWLER_TYPE.OFF_SPIN)]
    [InlineData("Pace", BOWLER_TYPE.FAST)]
    public void Practice_bowls_one_kind_of_ball_endlessly_lists_the_last_timings_and_leaves_everything_else_as_it_was(string choice, BOWLER_TYPE bowler)
    {
        // The real match scene is needed because the bot, the bowler and the HUD live there.
        using var h = new MenuHarness(realMatch: true);
        var kept = MenuHarness.Bundle(MATCH_TYPE.IPL);
        ChallengeManager.GetInstance().SetCurActiveChallenge(kept);
        // With super shots in stock, the hidden button below can't be put down to having none.
        PowerUpData.GetInstance().IncreasedPowerUp(PW_ID.SUPER_SHOT, 3);
        // ToArray takes a copy. Comparing with the live list would compare it with itself and pass
        // whatever practice did.
        var stock = PowerUpData.GetInstance().Pw_upCounts.ToArray();
        var wins = ProfileManager.GetInstance().lastMatchHistoryList.ToArray();
        TimingGuide.Enabled = false; // the nets show the guide whatever the switch says
        h.OpenMenu();
        h.Show(_MENU_STATE.HOME);
        // Taken once home is up, so values the menu writes while opening don't count against
        // practice.
        var prefs = PlayerPrefsSnapshot();
        h.Click("HomeScreen/Practice");
        h.host.RunFor(0.5f);
        h.Click("HomeScreen/PracticeBox/Card/" + choice);
        Assert.True(h.host.RunUntil(() => GamePlayController.TryGetInstance() != null, 5f));
        var c = GamePlayController.GetInstance();
        var bot = new MatchBot(h.host);
        const int balls = 12; // two overs' worth, and more than the list keeps
        for (var ball = 0; ball < balls; ball++)
        {
            // Waits for the next delivery, which must be of the chosen kind each time.
            Assert.True(bot.FaceBowler());
            Assert.Equal(bowler, c.Bowler.CurrentBowler.type);
            Assert.False(c.HudElements.PwBtn_SuperShot.gameObject.activeInHierarchy);
            bot.SwingInTime();
            Assert.True(c.Ball.GetComponent<TimingGuide>()!.Showing);
        }
        // Facing one more ball makes sure the twelfth is over and entered before the totals are
        // read: 12 balls make "2.0".
        Assert.True(bot.FaceBowler());

        // The challenge kept from before stands at ball 60, so a 1 here also shows that practice
        // runs on a challenge of its own.
        Assert.Equal(1, ChallengeManager.GetInstance().CurrentChallenge.currentBall); // nothing was counted
        Assert.Equal("2.0", c.HudElements.FooterManager.Over.text); // but the nets' own overs
        Assert.Equal(PracticeSession.TimingsKept, PracticeSession.timings.Count); // one per swing, the latest ten
        // The first line of the text is a heading, so the timings start at index 1.
        var list = c.HudElements.GetComponentInChildren<PracticeMode>()!.TimingList.text.Split('\n');
        Assert.Equal(PracticeSession.timings[^1], list[1]); // newest first
        // A label in capitals, then whole milliseconds with an optional sign: "LATE +35 ms" would
        // match.
        Assert.All(list.Skip(1), line => Assert.Matches(@"^[A-Z ]+ [+-]?\d+ ms$", line));
        c.OnGamePause();
        Assert.Equal(PracticeMode.PauseLine, c.PauseMenu.ChallengeString.text);

        // Leaving takes two steps, asking for home and then confirming. IsLive rules out a
        // controller that belongs to a scene already unloaded.
        c.PauseMenu.OnHome();
        c.PauseMenu.OnQuitContinue();
        Assert.True(h.host.RunUntil(() => MenuController.Instance is { } m && Component.IsLive(m), 5f));
        h.host.RunFrame();
        Assert.Equal(_MENU_STATE.HOME, h.menu.CurrentMenu);
        Assert.False(PracticeSession.active);
        // Both the challenge and its backup must be back, or a later restore would bring in the
        // practice one.
        Assert.Equal(kept, ChallengeManager.GetInstance().CurrentChallenge);
        Assert.Equal(kept, ChallengeManager.GetInstance().CurrentChallengeBackUp);
        Assert.Equal(stock, PowerUpData.GetInstance().Pw_upCounts);
        Assert.Equal(wins, ProfileManager.GetInstance().lastMatchHistoryList);
        Assert.Equal(prefs, PlayerPrefsSnapshot());
    }

    // The stored results and stock the practice could touch.
    private static string PlayerPrefsSnapshot()
    {
        // Covers data_4 to data_13 and the eleven stock counts. A missing key reads as -99, so a
        // key that practice creates shows up as a difference as well as one it changes.
        var keys = new List<string>();
        for (var i = 4; i <= 13; i++) keys.Add("data_" + i);
        for (var i = 0; i < 11; i++) keys.Add("PW_Count_" + i);
        return string.Join(";", keys.Select(k => k + "=" + PlayerPrefs.GetInt(k, -99)));
    }
}
