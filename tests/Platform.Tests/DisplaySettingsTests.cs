/*
 * Runs two hosts one after the other on the same data directory, so what the second starts with
 * can only have come from disk.
 */
namespace RunChase.Platform.Tests;

public sealed class DisplaySettingsTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("runchase-display-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void What_the_host_reports_is_kept_without_asking_the_host_again_and_what_the_game_asks_is_both()
    {
        var asked = 0;
        // The first host must be disposed before the second starts, so that its settings are
        // written by then.
        using (var first = new HeadlessHost(new EngineOptions { dataDirectory = _data }))
        {
            var display = first.engine.display;
            display.changed += () => asked++;
            Assert.False(display.fullscreen);
            Assert.Null(display.windowSize);
            // Report is the host's own news, so it is kept but raises no changed event;
            // SetWindowSize is a request and raises one.
            display.Report(true); // F11
            Assert.Equal(0, asked);
            display.SetWindowSize(1600, 900);
            Assert.Equal(1, asked);
        }

        using var second = new HeadlessHost(new EngineOptions { dataDirectory = _data });
        Assert.True(second.engine.display.fullscreen);
        Assert.Equal((1600, 900), second.engine.display.windowSize);
    }
}
