using RunChase.Art;
using RunChase.Desktop.Bench;
using RunChase.Game.Autoplay;
using RunChase.Game.Match;
using RunChase.Game.Scenes;

namespace RunChase.Desktop.Tests;

/// <summary>
/// The bench's match, with the real art and batted by the bot: once it has warmed up, ball after ball allocates
/// nothing on the game thread but the strings of the texts that change (the score, the overs, the timing pill).
/// </summary>
public sealed class SteadyPlayAllocationTests : IDisposable
{
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 3000;
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_frame_of_steady_play_allocates_no_more_than_the_texts_it_changed()
    {
        ArtLibrary.Generate(_host.engine.resources);
        GameSetup.RegisterAll(_host.engine);
        _host.engine.scenes.Load(BenchMatch.Prepare());
        AutoBatsman.Begin(7, 0.06f);
        _host.RunFrames(WarmUpFrames);
        var texts = _host.engine.roots.SelectMany(r => r.GetComponentsInChildren<Text>(includeInactive: true)).ToArray();
        var versions = texts.Select(t => t.version).ToArray();
        var ballsBefore = MatchRecord.GetInstance().balls.Count;
        var over = new List<string>();

        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _host.RunFrame();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            var allowed = 0L;
            for (var i = 0; i < texts.Length; i++)
            {
                if (texts[i].version == versions[i]) continue;
                versions[i] = texts[i].version;
                allowed += StringBytes(texts[i].text);
            }
            if (allocated > allowed) over.Add($"frame {frame}: {allocated} B, texts changed {allowed} B");
        }

        Assert.True(MatchRecord.GetInstance().balls.Count - ballsBefore >= 4, "the stretch spans several balls");
        Assert.Empty(over);
    }

    // A string's size on the heap of a 64-bit process: header, method table, length, the characters and a terminator.
    private static long StringBytes(string s) => (20 + 2 * (s.Length + 1) + 7) & ~7;
}
