/*
 * Checks how a finished match is worded, stored and left behind. The first two tests ask
 * MatchMargin for its text directly; the rest put a played bundle in place with SetPlayed and then
 * open the menu, which comes up on the result. That order matters, because the menu picks its
 * opening screen from the state it finds. From there the tests press Continue, Play Again or Retry
 * and read the outcome from the singletons for the challenge, tournament and profile, or from the
 * preferences file.
 */
using RunChase.Game.Match;
using RunChase.Game.Menus;
using RunChase.Game.Teams;
using static RunChase.Game.Tests.Menus.MenuHarness;

namespace RunChase.Game.Tests.Menus;

public class ChallengeEndScreenTests
{
    [Theory]
    // Batting first: a share of the runs made, drawn in [0.1, 0.3]; 2 when that comes to nothing.
    [InlineData(true, 40, 0.2, "By 8 Runs")]
    [InlineData(true, 4, 0.3, "By 1 Run")]
    [InlineData(true, 0, 0.1, "By 2 Runs")]
    // A chase won: the wickets in hand, with no draw.
    [InlineData(false, 0, double.NaN, "By 10 Wickets")]
    [InlineData(false, 9, double.NaN, "By 1 Wicket")]
    [InlineData(false, 3, double.NaN, "By 7 Wickets")]
    public void A_won_match_is_won_by_wickets_in_a_chase_and_by_a_share_of_the_runs_batting_first(bool firstInnings, int runsOrWickets, double share, string expected)
    {
        // NaN marks a row in which no number may be drawn, so the host gets a script without
        // values. With a share, 40 runs at 0.2 give 8, and 4 runs at 0.3 give 1.2, which is shown
        // as 1.
        using var host = new HeadlessHost(new EngineOptions { random = double.IsNaN(share) ? new ScriptedRandom() : new ScriptedRandom(share) });
        var final = Bundle(MATCH_TYPE.QUICK_CHALLENGE, firstInnings);
        // The margin rests on a different field in each case: runs made when batting first,
        // wickets lost in a chase. Three wickets lost leave 10 - 3 = 7 in hand.
        if (firstInnings) final.currentRun = runsOrWickets;
        else final.currentWicket = runsOrWickets;
        Assert.Equal(expected, MatchMargin.Text(final, userWon: true));
    }

    /// <summary>
    /// Needing 5 to win means 4 to draw level, so the margin is 5 - 1 = 4. Needing 1 would give 0
    /// by the same sum, but the margin does not go below one run.
    /// </summary>
    [Theory]
    [InlineData(5, "By 4 Runs")]
    [InlineData(2, "By 1 Run")]
    [InlineData(1, "By 1 Run")]
    public void A_lost_chase_is_lost_by_the_runs_still_needed_less_one_as_the_defenders_cannot_win_by_wickets(int stillNeeded, string expected)
    {
        // The empty script goes with a margin that is worked out from the bundle alone, without a
        // draw.
        using var host = new HeadlessHost(new EngineOptions { random = new ScriptedRandom() });
        var final = Bundle(MATCH_TYPE.IPL) with { runsToMake = stillNeeded, currentWicket = 10 };
        Assert.Equal(expected, MatchMargin.Text(final, userWon: false));
    }

    [Theory]
    [InlineData(MATCH_TYPE.QUICK_CHALLENGE, true, false)]
    [InlineData(MATCH_TYPE.QUICK_CHALLENGE, false, false)]
    [InlineData(MATCH_TYPE.IPL, true, false)]
    [InlineData(MATCH_TYPE.IPL, false, true)]
    public void After_a_match_the_menu_shows_its_result_a_lost_tournament_match_offers_retry_and_a_quick_one_play_again(MATCH_TYPE type, bool won, bool retry)
    {
        using var h = new MenuHarness();
        var start = Bundle(type);
        // The played bundle is built from the starting one, so the screen's figures can be checked
        // as differences: 30 runs and 14 balls for the win, 12 and 18 for the loss. The win ends
        // on 4 wickets and shows 1, so 3 had already fallen at the start.
        SetPlayed(start, b => won
            ? b with { currentRun = b.currentRun + 30, runsToMake = 0, currentBall = b.currentBall + 14, ballToFace = 4, currentWicket = 4 }
            : b with { currentRun = b.currentRun + 12, runsToMake = 18, currentBall = b.currentBall + 18, ballToFace = 0 });
        var menu = h.OpenMenu();
        var end = menu.ChallengeResult;

        Assert.Equal(_MENU_STATE.CHALLENGE_END, menu.CurrentMenu);
        Assert.False(menu.HomeScreen.gameObject.activeSelf);
        Assert.True(end.ContinueButton.activeInHierarchy);
        // Retry belongs to a lost tournament match, and Play Again to a quick challenge whether
        // won or lost, so a won tournament match offers neither.
        Assert.Equal(retry, end.RetrySet.activeInHierarchy);
        Assert.Equal(type == MATCH_TYPE.QUICK_CHALLENGE, end.PlayAgainButton.activeInHierarchy);
        // Only what this match added counts: the innings had 80 runs and 60 balls when the player took over.
        Assert.Equal(won ? ("30", "14", "1") : ("12", "18", "0"), (end.RunsMade.text, end.BallsFaced.text, end.Wickets.text));
        Assert.Equal(won ? new ColorRGBA(0, 1, 0, 1) : new ColorRGBA(1, 0, 0, 1), end.RunsMade.color);
        Assert.Equal(won ? new ColorRGBA(1, 0, 0, 1) : new ColorRGBA(0, 1, 0, 1), end.Wickets.color);
        Assert.Equal(won ? ("Lion Banglore", "Chennai Rockers") : ("Chennai Rockers", "Lion Banglore"), (end.WinnerName.text, end.LoserName.text));
        // The win has 4 wickets down, leaving 10 - 4 = 6 in hand. The loss still needed 18, and 18
        // - 1 = 17.
        Assert.Equal(won ? "By 6 Wickets" : "By 17 Runs", end.MatchResult.text);
        // No button has been pressed yet, so opening the menu on the result is enough to record
        // it. The newest match is the last entry of the history.
        Assert.Equal(won, ProfileManager.GetInstance().lastMatchHistoryList[^1]);
        Assert.Equal(won ? 1 : 0, ProfileManager.GetInstance().last10WinCount);
    }

    [Fact]
    public void Continue_after_a_tournament_match_books_it_once_and_opens_the_status_screen()
    {
        using var h = new MenuHarness();
        var t = IPLTournament.GetInstance();
        t.InitTournament((int)_TEAM_IDS.RCB);
        var first = ChallengeManager.GetInstance().tournamentChallenge;
        // No runs left to make is what turns this chase into a win, which the MatchWon count below
        // depends on.
        SetPlayed(first, b => b with { runsToMake = 0 });
        var menu = h.OpenMenu();

        h.Click("ChallengeResult/Continue");
        // Calls the handler again after the click has already run it, as a second press would. If
        // the match were booked twice, the counts below would read 2 instead of 1.
        menu.ChallengeResult.OnContinue();
        h.host.RunFrame();

        Assert.Equal(_MENU_STATE.TOURNAMENT_STATUS, menu.CurrentMenu);
        Assert.Equal((1, 1), (t.MatchPlayed[(int)_TEAM_IDS.RCB], t.MatchWon[(int)_TEAM_IDS.RCB]));
        Assert.Equal(2, t.LastLeagueMatchIndex);
    }

    [Fact]
    public void Continue_after_a_quick_challenge_clears_it_and_goes_home()
    {
        using var h = new MenuHarness();
        // Ten wickets down ends the innings, so this is a lost chase.
        SetPlayed(Bundle(MATCH_TYPE.QUICK_CHALLENGE), b => b with { currentWicket = 10 });
        var menu = h.OpenMenu();
        h.Click("ChallengeResult/Continue");
        Assert.Equal(_MENU_STATE.HOME, menu.CurrentMenu);
        // A cleared challenge is recognised by its INVALID_CHALLENGE id, not by a null bundle.
        Assert.Equal(MATCH_TYPE.INVALID_CHALLENGE, ChallengeManager.GetInstance().CurrentChallenge.challengeID);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Play_again_after_a_quick_challenge_plays_the_same_teams_with_a_new_target(bool won)
    {
        using var h = new MenuHarness();
        var start = Bundle(MATCH_TYPE.QUICK_CHALLENGE);
        // The win has balls to spare and the loss has all wickets down, so the replay is tried
        // after both ways a chase can end early.
        SetPlayed(start, b => won ? b with { runsToMake = 0, ballToFace = 3 } : b with { currentWicket = 10 });
        var menu = h.OpenMenu();

        h.Click("ChallengeResult/PlayAgain");

        var manager = ChallengeManager.GetInstance();
        var again = manager.CurrentChallenge;
        Assert.Equal((start.battingTeamId, start.bowlingTeamId, MATCH_TYPE.QUICK_CHALLENGE), (again.battingTeamId, again.bowlingTeamId, again.challengeID));
        // The teams and type were just found equal, so the difference must lie in the other values
        // of the bundle, such as the target.
        Assert.NotEqual(start, again);
        Assert.True(again.runsToMake > 0 && again.ballToFace > 0);
        // The backup has to follow the new challenge; otherwise it would still describe the match
        // that was just finished.
        Assert.Equal(again, manager.CurrentChallengeBackUp);
        Assert.True(menu.LoadingTimeInfo.gameObject.activeSelf);
        Assert.False(menu.ChallengeResult.gameObject.activeSelf);
        var profile = ProfileManager.GetInstance();
        Assert.Equal((won ? 1 : 0, won), (profile.last10WinCount, profile.lastMatchHistoryList[^1])); // the match played, recorded once
    }

    /// <summary>
    /// Plays the advertising service with a fixed outcome: ready decides whether a rewarded video
    /// is on offer, and watched is what its callback reports. The counter shows whether a video was
    /// asked for at all.
    /// </summary>
    private sealed class ScriptedAds(bool ready, bool watched) : IAdvertisingService
    {
        public int rewardedShown;
        public void Initialize() { }
        public void ShowBanner(BannerPosition position, BannerType type) { }
        public void HideBanner() { }
        public void ShowInterstitial() { }
        public bool IsRewardVideoAvailable() => ready;
        public void ShowRewardedVideo(Action<bool> completed)
        {
            rewardedShown++;
            // The result goes through the engine's queue and is not reported inside this call, so
            // a test has to run frames after the tap before it looks at the outcome.
            Engine.Current.Post(() => completed(watched));
        }
        public void AddReadyListener(IAdReadyListener listener) { }
        public void RemoveReadyListener(IAdReadyListener listener) { }
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]    // skipped: nothing
    [InlineData(false, false, false)]   // none ready: the confirm button is disabled
    public void A_lost_tournament_match_is_replayed_from_its_start_only_after_a_watched_advert(bool ready, bool watched, bool replayed)
    {
        // The adverts are passed in with the engine options, so they are in place before the menu
        // is built.
        var ads = new ScriptedAds(ready, watched);
        using var h = new MenuHarness(new EngineOptions { ads = ads });
        var start = Bundle(MATCH_TYPE.IPL);
        SetPlayed(start, b => b with { currentWicket = 10, currentRun = b.currentRun + 5, runsToMake = 25 });
        var menu = h.OpenMenu();

        h.Click("ChallengeResult/RetrySet/Retry");
        h.host.RunFor(0.5f);
        var confirm = menu.ChallengeResult.BtnConfirmAd;
        Assert.Equal(ready, confirm.interactable);
        // The tap is sent even when the button is disabled. In the row with no advert ready, this
        // shows that pressing it requests no video, since the count below stays at 0.
        h.host.TapObject(confirm.gameObject);
        h.host.RunFrames(2);

        Assert.Equal(ready ? 1 : 0, ads.rewardedShown);
        var current = ChallengeManager.GetInstance().CurrentChallenge;
        // Whole bundles are compared, so a replay that kept any value of the lost match would
        // fail. Without a watched advert, the lost state has to stay exactly as it was played.
        Assert.Equal(replayed ? start : start with { currentWicket = 10, currentRun = start.currentRun + 5, runsToMake = 25 }, current);
        // A replay leaves the menu state and shows the loading panel; a skipped or missing advert
        // does neither.
        Assert.Equal(replayed, RootGameController.GetController().CurrentState == _GAME_STATE.INGAME);
        Assert.Equal(replayed, menu.LoadingTimeInfo.gameObject.activeSelf);
    }

    [Fact]
    public void A_retry_reward_does_nothing_after_a_quick_challenge()
    {
        using var h = new MenuHarness();
        SetPlayed(Bundle(MATCH_TYPE.QUICK_CHALLENGE), b => b with { currentWicket = 10 });
        var menu = h.OpenMenu();
        // Delivers the reward directly, without an advert, because a quick challenge offers no
        // Retry button to start one from.
        menu.RewardPowerUpReceived(false);
        h.host.RunFrame();
        Assert.Equal(_GAME_STATE.MENU, RootGameController.GetController().CurrentState);
        Assert.True(menu.ChallengeResult.gameObject.activeSelf);
    }

    [Fact]
    public void A_retry_reward_does_nothing_once_the_player_has_gone_on_from_a_lost_tournament_match()
    {
        using var h = new MenuHarness();
        IPLTournament.GetInstance().InitTournament((int)_TEAM_IDS.RCB);
        SetPlayed(ChallengeManager.GetInstance().tournamentChallenge, b => b with { currentWicket = 10 });
        var menu = h.OpenMenu();
        h.Click("ChallengeResult/Continue");
        // Taken after Continue, so it holds the challenge that the tournament moved on to. A late
        // reward must not put the lost match back in its place.
        var next = ChallengeManager.GetInstance().CurrentChallenge;
        menu.RewardPowerUpReceived(false);
        h.host.RunFrame();
        Assert.Equal(next, ChallengeManager.GetInstance().CurrentChallenge);
        Assert.Equal(_MENU_STATE.TOURNAMENT_STATUS, menu.CurrentMenu);
        Assert.Equal(_GAME_STATE.MENU, RootGameController.GetController().CurrentState);
    }

    /// <summary>
    /// Runs two hosts in turn over one data directory, which stands for quitting the game and
    /// starting it again. What the second host knows about the tournament can come only from what
    /// the first one wrote there.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tournament_result_is_on_disk_when_the_end_screen_opens_so_quitting_there_never_offers_the_match_again_but_a_retry_takes_it_back(bool retry)
    {
        var data = Directory.CreateTempSubdirectory("runchase-end-").FullName;
        var prefs = Path.Combine(data, EngineOptions.PreferencesFile);
        try
        {
            Dictionary<string, string> before;
            _ChallengeDataBundle lost;
            // The block ends before the second harness is made, so the first host is disposed of
            // before another opens the same directory.
            using (var h = new MenuHarness(new EngineOptions { dataDirectory = data, ads = new ScriptedAds(true, true) }))
            {
                var t = IPLTournament.GetInstance();
                t.InitTournament((int)_TEAM_IDS.RCB);
                // Read after the tournament is set up and before the match is played, this is the
                // state that a retry has to bring back.
                before = TournamentKeys.Read(new PreferenceStore(prefs), _TEAM_IDS.RCB);
                lost = ChallengeManager.GetInstance().tournamentChallenge;
                SetPlayed(lost, b => b with { currentWicket = 10 });
                h.OpenMenu();

                // A new store is built from the file, so it sees what was really written and not
                // values that are still only in memory. No button has been pressed at this point.
                var onDisk = new PreferenceStore(prefs);
                Assert.Equal(TournamentKeys.Read(_TEAM_IDS.RCB), TournamentKeys.Read(onDisk, _TEAM_IDS.RCB));
                // The default of -1 tells a stored 0 from a key that is missing.
                Assert.Equal((1, 0), (onDisk.GetInt("RCBMatchLost3"), onDisk.GetInt("data_13", -1)));
                if (retry)
                {
                    h.Click("ChallengeResult/RetrySet/Retry");
                    h.host.RunFor(0.5f);
                    h.host.TapObject(h.menu.ChallengeResult.BtnConfirmAd.gameObject);
                    h.host.RunFrames(2);
                    // Both sides have to be taken back: the challenge in memory and the keys on
                    // disk. If only the first were restored, quitting during the replay would
                    // still leave the loss booked.
                    Assert.Equal(lost, ChallengeManager.GetInstance().CurrentChallenge);
                    Assert.Equal(before, TournamentKeys.Read(new PreferenceStore(prefs), _TEAM_IDS.RCB));
                }
            }

            // The game quit on the end screen (or in the replay); at the next start the tournament goes on from disk.
            using var again = new MenuHarness(new EngineOptions { dataDirectory = data });
            var next = IPLTournament.GetInstance();
            next.InitTournament((int)_TEAM_IDS.RCB);
            // InitTournament picks up the saved progress here: the loss still counts if the player
            // quit on the end screen, and is gone after a retry.
            Assert.Equal(retry ? 0 : 1, next.MatchLost[(int)_TEAM_IDS.RCB]);
            // After a retry the same two teams meet again. Without one, the pairing must differ,
            // because the tournament has moved past the lost match.
            Assert.Equal(retry, (lost.battingTeamId, lost.bowlingTeamId) == (ChallengeManager.GetInstance().tournamentChallenge.battingTeamId, ChallengeManager.GetInstance().tournamentChallenge.bowlingTeamId));
        }
        finally { Directory.Delete(data, true); }
    }
}
