/*
 * Loads two matches one after the other on the same headless host, then walks the scene's objects
 * to see which controller their components hold. A component still tied to the first match would
 * fail the last assertion.
 */
using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.Match;

namespace RunChase.Game.Tests.Match;

public class MatchContextTests
{
    [Fact]
    public void Every_component_of_a_match_scene_is_handed_that_match_s_controller_even_when_a_match_follows_a_match()
    {
        using var host = new HeadlessHost();
        var first = MatchHarness.LoadMatch(host, MatchHarness.Chase(50, 30, 2));
        var second = MatchHarness.LoadMatch(host, MatchHarness.Chase(20, 12, 1));
        Assert.NotSame(first, second);

        var components = host.engine.roots
            .SelectMany(r => r.GetComponentsInChildren<MatchComponent>(includeInactive: true))
            .ToList();
        // Guards the check below, which would pass on an empty list; inactive objects were
        // gathered too, so hidden ones count.
        Assert.All(new[] { typeof(BallDynamics), typeof(BowlerManager), typeof(Fielder), typeof(SwipeControl), typeof(PauseScreen), typeof(MatchCamera) },
            t => Assert.Contains(components, x => x.GetType() == t));
        Assert.All(components, x => Assert.Same(second, x.Controller));
    }
}
