/*
 * Plays a whole challenge to each of its three endings, then follows the player through the menu's
 * result screen, back home and into a new quick challenge. The bot drives the match by taps and
 * swipes while FixedDeliveries repeats one scripted ball, so the ending does not hang on chance
 * bowling. The random source goes in with the host, but can be scripted only after the match is
 * loaded, because the script is worked out from the bowler and pitch in the scene.
 */
using RunChase.Game.Match;
using RunChase.Game.Menus;
using RunChase.Game.Scenes;
using RunChase.Game.Teams;

namespace RunChase.Game.Tests.Match;

public class ChallengeEndTests
{
    public enum Ending { Target, Balls, TenthWicket }

    [Theory]
    [InlineData(Ending.Target)]
    [InlineData(Ending.Balls)]
    [InlineData(Ending.TenthWicket)]
    public void A_challenge_played_out_ends_its_way_then_the_menu_shows_its_end_and_leads_home_to_another(Ending ending)
    {
        var random = new FixedDeliveries();
        var ads = new CountingAds();
        using var host = new HeadlessHost(new EngineOptions { random = random, ads = ads });
        // Each start leaves one way out: 10 runs are within reach of a swinging bat, 200 are out
        // of reach in 4 balls, and at nine wickets down a single dismissal ends the innings.
        var challenge = ending switch
        {
            Ending.Target => MatchHarness.Chase(runsToMake: 10, ballToFace: 12, currentWicket: 3),
            Ending.Balls => MatchHarness.Chase(runsToMake: 200, ballToFace: 4, currentWicket: 0),
            _ => MatchHarness.Chase(runsToMake: 200, ballToFace: 12, currentWicket: 9),
        };
        var c = MatchHarness.LoadMatch(host, challenge);
        ScriptDeliveries(random, c, ending);
        var manager = ChallengeManager.GetInstance();

        var bot = new MatchBot(host);
        var balls = bot.PlayToTheEnd(swing: ending == Ending.Target, maxBalls: 12);
        // The bot notes the challenge on every check while the match is still running, so this is
        // the state after the last ball.
        var final = bot.lastChallenge;

        switch (ending)
        {
            case Ending.Target:
                Assert.Equal(0, final.runsToMake);
                Assert.True(balls < 12);
                break;
            case Ending.Balls:
                Assert.Equal((0, 4), (final.ballToFace, balls));
                Assert.True(final.runsToMake > 0);
                break;
            default:
                Assert.Equal((10, 1), (final.currentWicket, balls));
                break;
        }
        Assert.Equal(1, ads.interstitials);
        Assert.Equal(_GAME_STATE.MENU, RootGameController.GetController().CurrentState);
        Assert.True(host.RunUntil(() => MatchHarness.InMenu, 1f));
        host.RunFrame();
        var menu = MenuController.Instance!;
        var end = menu.ChallengeResult;
        var won = ending == Ending.Target;
        Assert.Equal(_MENU_STATE.CHALLENGE_END, menu.CurrentMenu);
        // The screen counts from where the player took over. In the Balls case the total goes from
        // 36 to 40 and the screen shows 4.
        Assert.Equal((final.currentBall - challenge.currentBall).ToString(), end.BallsFaced.text);
        // The player bats for MI, shown as Bombay Riders, so running out of balls or wickets hands
        // the win to the bowling side.
        Assert.Equal(won ? "Bombay Riders" : "Chennai Rockers", end.WinnerName.text);
        Assert.Equal(won, ProfileManager.GetInstance().lastMatchHistoryList[^1]);

        // The first start of the menu shows the power-up inventory over it.
        host.RunFor(0.5f);
        host.TapObject(GameObject.FindRoot("Menu/PowerUpInventory/Card/Close")!);
        host.RunFor(0.5f);
        host.TapObject(end.ContinueButton);
        Assert.Equal(_MENU_STATE.HOME, menu.CurrentMenu);
        Assert.Equal(MATCH_TYPE.INVALID_CHALLENGE, manager.CurrentChallenge.challengeID);
        host.TapObject(GameObject.FindRoot("Menu/HomeScreen/QuickChallenge")!);
        host.TapObject(GameObject.FindRoot("Menu/QuickChallenge/Summary/Play")!);
        Assert.True(host.RunUntil(() => SceneManager.GetActiveScene().name == MatchSceneBuilder.SceneName, 1f));
        host.RunFrame();
        Assert.Equal(_GAME_STATE.INGAME, RootGameController.GetController().CurrentState);
        Assert.Equal(manager.quickChallenge, manager.CurrentChallenge);
        Assert.Contains(manager.GetChallengeString(), host.engine.drawList.Texts());
    }

    // Deliveries wide of off stump, or on the stumps for the tenth wicket.
    private static void ScriptDeliveries(FixedDeliveries random, GamePlayController c, Ending ending)
    {
        const float length = 200f;
        // With no swing from the bot, a ball at 0 hits the stumps, while one at 60 passes them and
        // costs no wicket.
        var xAtStumps = ending == Ending.TenthWicket ? 0f : 60f;
        random.EveryDelivery(c.Bowler, MatchHarness.DeliveryDraws(c.Bowler, MatchHarness.PitchXFor(c, xAtStumps, length), length));
    }
}
