/*
 * Starts the program as a separate process with bad arguments or a data folder already in use, and
 * compares its exit code and error text. The rule for signals is tested directly on
 * DesktopHostServices, with no process.
 */
using RunChase.Desktop.Startup;
using RunChase.Desktop.Tests.Window;

namespace RunChase.Desktop.Tests;

/// <summary>The program meeting what a hostile tester gives it; each stops with one clear line before any window opens.</summary>
public class StartupProbeTests
{
    private static DesktopProcess.Result RunWithoutDisplay(params string[] args) => DesktopProcess.Run("", TimeSpan.FromSeconds(60), args);

    [Fact]
    public void AFontFileThatIsNoFontStopsTheGameWithOneLineAndNoCrash()
    {
        using var t = new TempFolder();
        var notAFont = t.Write("notes.ttf", "These are the notes of the match, not a font at all.");
        var run = RunWithoutDisplay("--font", notAFont, "--data-dir", Path.Combine(t.path, "data"));
        Assert.Equal(1, run.exitCode);
        // The whole error output is compared, so a stack trace or a second line would fail the
        // test.
        Assert.Equal($"RunChase: --font {notAFont} cannot be used: it is not a TrueType or OpenType font", run.error.TrimEnd());
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderRefusesToStartAndLeavesTheFirstOnesLogAlone()
    {
        using var t = new TempFolder();
        var log = t.Write(EngineOptions.LogFile, "the first copy's lines\n");
        var (held, refusal, _) = DataFolderLock.Take(t.path);
        // The lock is held by this test while the other process tries to start. Leaving the block
        // releases it, which the last Take relies on.
        using (held)
        {
            Assert.Null(refusal);
            // A second Take is refused even within the same process.
            Assert.NotNull(DataFolderLock.Take(t.path).refusal);
            var run = RunWithoutDisplay("--data-dir", t.path);
            Assert.Equal(1, run.exitCode);
            Assert.Equal($"RunChase: another RunChase is using the data folder {t.path}; close it, or give this one its own --data-dir", run.error.TrimEnd());
            Assert.Equal("the first copy's lines\n", File.ReadAllText(log));
        }
        var (again, refusedAgain, _) = DataFolderLock.Take(t.path);
        using (again) Assert.Null(refusedAgain);
    }

    [Fact]
    public void ASignalIsLeftToTheFrameLoopOnlyWhileItRunsAndHasNotBeenAskedYet()
    {
        // QuitOnSignal returns true when the frame loop will handle the signal, and sets
        // quitRequested as it does so. False leaves the signal to end the process, so a second one
        // still works if the loop does not answer.
        var host = new DesktopHostServices();
        Assert.False(host.QuitOnSignal());   // start-up: end at once
        Assert.False(host.quitRequested);
        host.LoopStarted();
        Assert.True(host.QuitOnSignal());
        Assert.True(host.quitRequested);
        Assert.False(host.QuitOnSignal());   // asked again before the loop answered
    }
}
