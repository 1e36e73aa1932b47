/*
 * Collects the game's singletons under one headless host, then under a second, to show that they
 * live and end with their host. State left over from one host would otherwise leak into the next
 * test.
 */
using RunChase.Game.Autoplay;
using RunChase.Game.Match;
using RunChase.Game.Menus;
using RunChase.Game.PowerUps;
using RunChase.Game.Presentation;
using RunChase.Game.Teams;

namespace RunChase.Game.Tests.Menus;

public class GameServicesTests
{
    private static object[] Services() => new object[]
    {
        RootGameController.GetController(), ChallengeManager.GetInstance(), PowerUpData.GetInstance(), ProfileManager.GetInstance(),
        IPLTournament.GetInstance(), Commentry.GetInstance(), MatchRecord.GetInstance(), CareerRecord.GetInstance(),
        SoundHelper.GetInstance(), AdHelper.GetInstance(),
    };

    [Fact]
    public void Each_service_is_one_object_per_host_and_a_new_host_starts_with_none_of_the_last_one_s()
    {
        object[] first;
        using (new HeadlessHost())
        {
            first = Services();
            Assert.Equal(first, Services());
            var bot = AutoBatsman.Begin(1, 0f);
            Assert.Same(bot, AutoBatsman.current);
        }

        using var next = new HeadlessHost();
        // The batsman begun under the first host was not ended by the test, so disposing of the
        // host must have dropped it.
        Assert.Null(AutoBatsman.current);
        Assert.All(first.Zip(Services()), pair => Assert.NotSame(pair.First, pair.Second));
    }
}
