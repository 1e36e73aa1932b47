using RunChase.Art;
using RunChase.Desktop.Bench;
using RunChase.Game.Autoplay;
using RunChase.Game.Match;
using RunChase.Game.Scenes;

namespace RunChase.Desktop.Tests;

/// <summary>
/// The bench's match, with the real art and batted by the bot: once it has warmed up, ball after ball allocates
/// nothing on the game thread, the texts that change (the score, the overs, the timing pill) included.
/// </summary>
public sealed class SteadyPlayAllocationTests : IDisposable
{
    private const int WarmUpFrames = 600;
    private const int StretchFrames = 3000;
    // The runtime's own caches (its cast cache) may still grow once, at any moment; what the game allocates comes
    // back in every stretch.
    private const int Stretches = 3;
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_frame_of_steady_play_allocates_nothing()
    {
        ArtLibrary.Generate(_host.engine.resources);
        GameSetup.RegisterAll(_host.engine);
        _host.engine.scenes.Load(BenchMatch.Prepare());
        AutoBatsman.Begin(7, 0.06f);
        _host.RunFrames(WarmUpFrames);

        var allocating = new List<string>();
        for (var stretch = 0; stretch < Stretches; stretch++)
        {
            var ballsBefore = MatchRecord.GetInstance().balls.Count;
            allocating = AllocatingFrames();
            Assert.True(MatchRecord.GetInstance().balls.Count - ballsBefore >= 4, "a stretch spans several balls");
            if (allocating.Count == 0) break;
        }
        Assert.Empty(allocating);
    }

    private List<string> AllocatingFrames()
    {
        var allocating = new List<string>();
        for (var frame = 0; frame < StretchFrames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _host.RunFrame();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (allocated > 0) allocating.Add($"frame {frame}: {allocated} B");
        }
        return allocating;
    }
}
