/*
 * Loads a match for the batting tests and hands out its batsman. Call PowerUps before asking for
 * hit data, so that the selection is in place when the hit is worked out.
 */
using RunChase.Game.Batting;
using RunChase.Game.Match;
using RunChase.Game.Tests.Match;
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.Tests.Batting;

/// <summary>A match scene held between balls, so only the test moves the batsman.</summary>
internal sealed class BatsmanBench : IDisposable
{
    public readonly HeadlessHost host;
    public readonly GamePlayController c;

    public BatsmanBench(IRandomSource? random = null, Action<HeadlessHost>? beforeLoad = null)
    {
        host = new HeadlessHost();
        beforeLoad?.Invoke(host);
        c = MatchHarness.LoadMatch(host, MatchHarness.Chase(50, 30, 2));
        // The given source replaces the engine's after loading, so the load itself takes no draws
        // from it.
        if (random != null) host.engine.random = random;
    }

    public BatsmanManager batsman => c.Batsman;

    public void PowerUps(params PW_ID[] ids) => c.HudElements.PowerUpUI.SelectedList.AddRange(ids);

    public void Dispose() => host.Dispose();
}
