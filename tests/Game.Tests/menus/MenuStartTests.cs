/*
 * Opens the menu scene in a headless host and checks what a player meets there before a match: the
 * home screen, the first-start inventory, the loading panel and the rewarded adverts. A test makes
 * its own MenuHarness, moves the menu on by clicks through the input path or by direct calls to
 * the controller, then runs frames before it reads the result. Challenge, stock and preferences
 * are reached through shared instances, so they are set up after the harness exists and before the
 * step that reads them.
 */
using RunChase.Game.Match;
using RunChase.Game.Menus;
using RunChase.Game.PowerUps;
using RunChase.Game.Scenes;
using RunChase.Game.Teams;
using RunChase.Game.Tests.PowerUps;
using static RunChase.Game.Tests.Menus.MenuHarness;

namespace RunChase.Game.Tests.Menus;

/// <summary>
/// The harness registers an empty match scene here, so tests that start a match stop at the scene
/// change and play no ball.
/// </summary>
public class MenuStartTests
{
    [Theory]
    [InlineData(MenuSceneBuilder.SceneName)]
    [InlineData(MenuSceneBuilder.SceneAlias)]
    public void The_menu_opens_on_home_with_only_the_home_screen_shown(string scene)
    {
        // The harness marks the inventory as seen by default, so no popup lies over home. The
        // scene is loaded by hand because OpenMenu knows one name and the alias has to lead to the
        // same menu.
        using var h = new MenuHarness();
        SceneManager.LoadScene(scene);
        h.host.RunFrame();
        var menu = h.menu;
        Assert.Equal(_MENU_STATE.HOME, menu.CurrentMenu);
        Assert.True(menu.HomeScreen.gameObject.activeSelf);
        // The failing screen's own name is passed as the message, since the check runs over six
        // screens and would otherwise not tell which one was left open.
        Assert.All(new Component[] { menu.QuickChallenge, menu.TournamentSelect, menu.LeagueTournamentSelect, menu.TournamentDetail, menu.ChallengeResult, menu.LoadingTimeInfo },
            screen => Assert.False(screen.gameObject.activeSelf, screen.gameObject.name));
        // The texts come from the last drawn frame, so this proves that home was drawn and not
        // merely set active.
        Assert.Contains("QUICK CHALLENGE", h.Texts);
    }

    [Fact]
    public void The_power_up_inventory_opens_over_home_at_the_first_start_only_and_lists_the_stock()
    {
        // Leaving the intro key unset is what makes this a first start.
        using var h = new MenuHarness(inventorySeen: false);
        var menu = h.OpenMenu();
        Assert.True(menu.PW_Inventory.activeSelf);
        // The key is stored on opening, not on closing, so a player who quits with the popup open
        // doesn't get it again.
        Assert.Equal(1, PlayerPrefs.GetInt(MenuController.FirstPowerUpIntroKey, 0));
        var rows = menu.PW_Inventory.GetComponentsInChildren<PowerUpRow>();
        // The rows follow the numeric order of the ids, 0 to 10, and the counts below are the
        // stock a new player starts with, in the same order.
        Assert.Equal(Enumerable.Range(0, 11).Select(k => (PowerUpData.PW_ID)k), rows.Select(r => r.PowerId));
        Assert.Equal(new[] { "1", "1", "1", "2", "2", "2", "3", "3", "3", "6", "6" }, rows.Select(r => r.CountText.text));
        Assert.True(menu.HomeScreen.gameObject.activeSelf);

        // The popup gets half a second before the tap and another half before the check, so it may
        // take a moment to open and close.
        h.host.RunFor(0.5f);
        h.Click("PowerUpInventory/Card/Close");
        h.host.RunFor(0.5f);
        Assert.False(menu.PW_Inventory.activeSelf);

        // Loading the scene again stands for a later start with the same preferences. The
        // controller is read anew through h.menu because the local one belongs to the scene loaded
        // before.
        h.OpenMenu();
        Assert.False(h.menu.PW_Inventory.activeSelf);
    }

    [Fact]
    public void Changing_to_the_challenge_end_screen_keeps_the_screen_shown_and_only_renames_the_state()
    {
        using var h = new MenuHarness();
        var menu = h.OpenMenu();
        // Another screen than home is opened first, so that the check can tell "screen kept" from
        // "fell back to home".
        h.Show(_MENU_STATE.QC_SELECT);
        h.Show(_MENU_STATE.CHALLENGE_END);
        Assert.Equal(_MENU_STATE.CHALLENGE_END, menu.CurrentMenu);
        Assert.True(menu.QuickChallenge.gameObject.activeSelf);
        Assert.False(menu.ChallengeResult.gameObject.activeSelf);
    }

    /// <summary>
    /// Balls become overs and balls: 13 is two overs of six and one ball, "2.1", and 120 is "20.0".
    /// In the first innings the batting side, KKR, comes first and MI has yet to bat. In a chase MI
    /// has batted already, so MI's 150/6 moves to the top and KKR's 95/3 goes below.
    /// </summary>
    [Theory]
    [InlineData(true, 13, "KKR", "95/3 (2.1 Over)", "Yet to bat")]
    [InlineData(true, 0, "KKR", "0/0 (0.0 Over)", "Yet to bat")]
    [InlineData(false, 13, "MI", "150/6 (20.0 Over)", "95/3 (2.1 Over)")]
    public void The_loading_panel_shows_the_side_that_batted_first_first_with_both_score_lines(bool firstInnings, int balls, string firstShown, string firstLine, string secondLine)
    {
        using var h = new MenuHarness();
        var menu = h.OpenMenu();
        // The opponent's 150/6 is filled in for the first-innings cases too, so "Yet to bat" has
        // to come from isFirstInnings and not from zero figures.
        var c = new _ChallengeDataBundle
        {
            runsToMake = 45,
            ballToFace = 24,
            currentBall = balls,
            currentRun = balls == 0 ? 0 : 95,
            currentWicket = balls == 0 ? 0 : 3,
            battingTeamId = _TEAM_IDS.KKR,
            bowlingTeamId = _TEAM_IDS.MI,
            isFirstInnings = firstInnings,
            oppRun = 150,
            oppBall = 120,
            oppWicket = 6,
            challengeID = MATCH_TYPE.QUICK_CHALLENGE,
        };
        // The challenge must be current before loading starts, as the panel takes its teams and
        // figures from it.
        ChallengeManager.GetInstance().SetCurActiveChallenge(c);
        menu.InitiateLoadingGame();
        h.host.RunFrame();

        var panel = menu.LoadingTimeInfo;
        Assert.True(panel.gameObject.activeSelf);
        // The short name is parsed to its enum value, which is the index into the list of full
        // names.
        Assert.Equal(TeamData.TeamFullNameList[(int)Enum.Parse<_TEAM_IDS>(firstShown)], panel.Summary.T1Name!.text);
        Assert.Equal((firstLine, secondLine), (panel.Summary.T1Score!.text, panel.Summary.T2Score!.text));
        // The sentence names the batting side in all three cases, whichever side the panel puts
        // first.
        Assert.Equal("Score 45 runs in 24 balls to help KKR win.", panel.Summary.ChallengeText.text);
        // The panel is a passing state: within a second the match scene has to be active and the
        // game state changed with it.
        Assert.True(h.host.RunUntil(() => SceneManager.GetActiveScene().name == MatchSceneBuilder.SceneName, 1f));
        Assert.Equal(_GAME_STATE.INGAME, RootGameController.GetController().CurrentState);
    }

    [Fact]
    public void The_loading_panel_turns_its_circle_and_breathes_its_caption_and_keeps_taps_from_the_screen_below()
    {
        using var h = new MenuHarness();
        var menu = h.OpenMenu();
        ChallengeManager.GetInstance().SetCurActiveChallenge(Bundle(MATCH_TYPE.QUICK_CHALLENGE));
        // Shown without loading, to watch it for a while.
        menu.LoadingTimeInfo.gameObject.SetActive(true);
        var caption = menu.LoadingTimeInfo.LoadingText;
        // The alpha is sampled after each frame, as a single reading could fall anywhere in the
        // caption's cycle.
        var alphas = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            h.host.RunFrame();
            alphas.Add(caption.color.a);
        }
        // The angle keeps falling below zero without wrapping at a full turn, so a value under
        // -300 shows steady turning in one direction.
        Assert.True(menu.LoadingTimeInfo.LoadingCircle.transform.localRotation < -300);
        // The low point has a margin because a frame may miss the exact minimum, while full
        // opacity has to be reached exactly.
        Assert.InRange(alphas.Min(), 0.2f, 0.35f);
        Assert.Equal(1f, alphas.Max());
        // Home is still active under the panel, so Click finds its button and sends a real tap.
        // The tap must end at the panel: the state stays HOME and no screen opens.
        h.Click("HomeScreen/QuickChallenge");
        Assert.True(menu.LoadingTimeInfo.gameObject.activeSelf);
        Assert.Equal(_MENU_STATE.HOME, menu.CurrentMenu);
    }

    [Fact]
    public void A_watched_power_up_advert_adds_one_power_up_of_the_drawn_kind_and_shows_it_in_place_of_the_offer()
    {
        // The scripted draws fix which kind is won, so the test can name it.
        using var h = new MenuHarness(new EngineOptions { random = new ScriptedRandom(90, 70) });
        var menu = h.OpenMenu();
        h.Click("HomeScreen/FreePowerUp");
        Assert.True(menu.RewardAdPop.gameObject.activeSelf);
        Assert.False(menu.RewardAdPop.BtnShowPop.activeSelf);

        // The reward callback is called directly, which leaves the advert itself out of this test.
        // The expected 7 is the starting stock of 6 plus the one won.
        menu.RewardPowerUpReceived(true);
        Assert.Equal(7, PowerUpData.GetInstance().GetPowerUpCount(PowerUpData.PW_ID.REVERSE_BALL));
        Assert.False(menu.RewardAdPop.gameObject.activeSelf);
        Assert.True(menu.RewardAdPop.BtnShowPop.activeSelf);
        Assert.True(menu.RewardResultIcon.gameObject.activeInHierarchy);
    }

    [Fact]
    public void The_menus_rewarded_video_grants_a_power_up_when_watched_to_the_end_and_nothing_when_left()
    {
        // The counting wrapper lets the test tell a video that was left early from one that was
        // not requested at all.
        var ads = new CountedHouseAds();
        using var h = new MenuHarness(new EngineOptions { ads = ads });
        var menu = h.OpenMenu();
        // The kind won is random here, so the whole stock is added up instead of one count.
        var owned = PowerUpData.GetInstance().Pw_upCounts.Sum();
        // A video isn't ready at once after the start, and asking before it is would show no card.
        Assert.True(h.host.RunUntil(() => ads.IsRewardVideoAvailable(), 1.5f));

        menu.ShowRewardedVideoAd();
        Assert.True(h.host.RunUntil(() => ads.house.cardShown, 1f));
        // Nobody closes the card, so it runs its full time and counts as watched. Two more frames
        // let the reward reach the menu.
        Assert.True(h.host.RunUntil(() => !ads.house.cardShown, HouseAdvertService.CardSeconds + 0.1f));
        h.host.RunFrames(2);
        Assert.Equal(owned + 1, PowerUpData.GetInstance().Pw_upCounts.Sum());
        Assert.True(menu.RewardResultIcon.gameObject.activeInHierarchy);

        // After one video the service rests before it offers the next, so the second request has
        // to wait that long.
        Assert.True(h.host.RunUntil(() => ads.IsRewardVideoAvailable(), HouseAdvertService.RestSeconds + 0.1f));
        menu.ShowRewardedVideoAd();
        Assert.True(h.host.RunUntil(() => ads.house.cardShown, 1f));
        // Closing the card by hand before its time is up is the "left" case: the stock must stay
        // at one more than at the start.
        ads.house.CloseCard();
        h.host.RunFrames(2);
        Assert.Equal(owned + 1, PowerUpData.GetInstance().Pw_upCounts.Sum());
        Assert.Equal(2, ads.rewardedRequests);
    }
}
