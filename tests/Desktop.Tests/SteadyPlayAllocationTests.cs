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
    private const int StretchFrames = 3000;
    // The runtime's own caches (its cast cache) may still grow once, at any moment; what the game allocates comes
    // back in every stretch.
    private const int Stretches = 3;
    private readonly HeadlessHost _host = new();
    private Text[] _texts = [];
    private int[] _versions = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_frame_of_steady_play_allocates_no_more_than_the_texts_it_changed()
    {
        ArtLibrary.Generate(_host.engine.resources);
        GameSetup.RegisterAll(_host.engine);
        _host.engine.scenes.Load(BenchMatch.Prepare());
        AutoBatsman.Begin(7, 0.06f);
        _host.RunFrames(WarmUpFrames);
        _texts = _host.engine.roots.SelectMany(r => r.GetComponentsInChildren<Text>(includeInactive: true)).ToArray();
        _versions = _texts.Select(t => t.version).ToArray();

        var over = new List<string>();
        for (var stretch = 0; stretch < Stretches; stretch++)
        {
            var ballsBefore = MatchRecord.GetInstance().balls.Count;
            over = FramesOverTheirTexts();
            Assert.True(MatchRecord.GetInstance().balls.Count - ballsBefore >= 4, "a stretch spans several balls");
            if (over.Count == 0) break;
        }
        Assert.Empty(over);
    }

    private List<string> FramesOverTheirTexts()
    {
        var over = new List<string>();
        for (var frame = 0; frame < StretchFrames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _host.RunFrame();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            var allowed = 0L;
            for (var i = 0; i < _texts.Length; i++)
            {
                if (_texts[i].version == _versions[i]) continue;
                _versions[i] = _texts[i].version;
                allowed += StringBytes(_texts[i].text);
            }
            if (allocated > allowed) over.Add($"frame {frame}: {allocated} B, texts changed {allowed} B");
        }
        return over;
    }

    // A string's size on the heap of a 64-bit process: header, method table, length, the characters and a terminator.
    private static long StringBytes(string s) => (20 + 2 * (s.Length + 1) + 7) & ~7;
}
