/*
 * Runs the real program as a child process and checks its exit code, error text and files, and
 * tests the data folder lock and the signal handling directly in the test process. A refused start
 * must end with exit code 1 and one line on the error stream. The soak tests point TMPDIR at a
 * folder of their own, to see what is made there and what is left behind.
 */
using RunChase.Desktop.Startup;
using RunChase.Desktop.Tests.Window;

namespace RunChase.Desktop.Tests;

/// <summary>The program meeting what a hostile tester gives it; each stops with one clear line before any window opens.</summary>
public class StartupProbeTests
{
    /// <summary>
    /// Allows 60 seconds, enough for runs that are refused; the soak below calls DesktopProcess.Run
    /// itself to get 120.
    /// </summary>
    private static DesktopProcess.Result RunWithoutDisplay(params string[] args) => DesktopProcess.Run("", TimeSpan.FromSeconds(60), args);

    [Fact]
    public void AFontFileThatIsNoFontStopsTheGameWithOneLineAndNoCrash()
    {
        using var t = new TempFolder();
        var notAFont = t.Write("notes.ttf", "These are the notes of the match, not a font at all.");
        var run = RunWithoutDisplay("--font", notAFont, "--data-dir", Path.Combine(t.path, "data"));
        Assert.Equal(1, run.exitCode);
        // Comparing the whole error text, less its line end, also proves that no stack trace or
        // second message came with it.
        Assert.Equal($"RunChase: --font {notAFont} cannot be used: it is not a TrueType or OpenType font", run.error.TrimEnd());
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderRefusesToStartAndLeavesTheFirstOnesLogAlone()
    {
        using var t = new TempFolder();
        var log = t.Write(EngineOptions.LogFile, "the first copy's lines\n");
        // The test process plays the first copy: it holds the lock while the child process tries
        // the same folder.
        var (held, refusal, _) = DataFolderLock.Take(t.path);
        using (held)
        {
            Assert.Null(refusal);
            // The lock refuses a second taker within the same process too, not only from another
            // one.
            Assert.NotNull(DataFolderLock.Take(t.path).refusal);
            var run = RunWithoutDisplay("--data-dir", t.path);
            Assert.Equal(1, run.exitCode);
            Assert.Equal($"RunChase: another RunChase is using the data folder {t.path}; close it, or give this one its own --data-dir", run.error.TrimEnd());
            // The refusal has to come before the log is opened for writing, or the first copy's
            // lines would be lost.
            Assert.Equal("the first copy's lines\n", File.ReadAllText(log));
        }
        // Disposing of the holder frees the folder, so a later start is not refused.
        var (again, refusedAgain, _) = DataFolderLock.Take(t.path);
        using (again) Assert.Null(refusedAgain);
    }

    /// <summary>
    /// A true result means the loop will see quitRequested and end the game; false leaves the
    /// ending to the caller. A second signal therefore still works when the loop has stopped
    /// answering.
    /// </summary>
    [Fact]
    public void ASignalIsLeftToTheFrameLoopOnlyWhileItRunsAndHasNotBeenAskedYet()
    {
        var host = new DesktopHostServices();
        Assert.False(host.QuitOnSignal());   // start-up: end at once
        Assert.False(host.quitRequested);
        host.LoopStarted();
        Assert.True(host.QuitOnSignal());
        Assert.True(host.quitRequested);
        Assert.False(host.QuitOnSignal());   // asked again before the loop answered
    }

    [Fact]
    public void TheSoakPlaysInTheDataFolderGivenAndSaysInOneLineWhenNoTemporaryFolderCanBeMade()
    {
        using var t = new TempFolder();
        var data = Path.Combine(t.path, "data");
        var run = DesktopProcess.Run("", TimeSpan.FromSeconds(120), "--matches", "1", "--data-dir", data);
        Assert.True(run.exitCode == 0, run.output + run.error);
        Assert.True(File.Exists(Path.Combine(data, EngineOptions.PreferencesFile)));

        // The folder gone is never made, so the soak cannot create its own folder inside it.
        using var noTemp = DesktopProcess.StartWith(new Dictionary<string, string> { ["TMPDIR"] = Path.Combine(t.path, "gone") }, "--matches", "1");
        var refused = noTemp.WaitForExit(TimeSpan.FromSeconds(60));
        Assert.Equal(1, refused.exitCode);
        var line = Assert.Single(refused.error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("RunChase: cannot make a temporary folder for the soak", line);
    }

    [SkippableFact]
    public void ASignalEndsTheSoakWithItsTableAndRemovesItsTemporaryFolder()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "signals are sent with kill(1)");
        using var t = new TempFolder();
        // So many matches cannot finish within the test, so only the signal can end the run.
        using var soak = DesktopProcess.StartWith(new Dictionary<string, string> { ["TMPDIR"] = t.path }, "--matches", "100000");
        var deadline = DateTime.UtcNow.AddSeconds(60);
        // The log file inside the soak's folder shows that start-up has got that far. Until the
        // folder exists the path is empty, for which File.Exists gives false, so the wait goes on,
        // for 60 seconds at most.
        while (!File.Exists(Directory.GetDirectories(t.path, "runchase-soak-*").Select(d => Path.Combine(d, EngineOptions.LogFile)).FirstOrDefault() ?? "") && DateTime.UtcNow < deadline)
            Thread.Sleep(100);
        Thread.Sleep(500);

        // Signal 15 is SIGTERM, which a program can catch, so it has the chance to print its table
        // and clean up.
        soak.Signal(15);
        var run = soak.WaitForExit(TimeSpan.FromSeconds(60));

        Assert.Contains("RunChase soak:", run.output);
        // Checked before the test's own folder is deleted, so it must be the soak that removed its
        // folder.
        Assert.Empty(Directory.GetDirectories(t.path, "runchase-soak-*"));
    }

    [SkippableFact]
    public void AReadOnlyDataFolderIsNoOtherCopysAndRunsWithoutSaving()
    {
        using var t = new TempFolder();
        // Declared after t, so it is disposed of first: the folder is writable or unmounted again
        // before TempFolder deletes it.
        using var readOnly = ReadOnlyFolder.Make(t.path);
        var (held, refusal, warning) = DataFolderLock.Take(readOnly.path);
        using (held)
        {
            Assert.Null(refusal);
            // A folder that cannot be written still yields a holder and no refusal; the holder
            // carries the reason and the warning tells the player.
            Assert.Equal($"the data folder {readOnly.path} is read-only", held!.readOnly);
            Assert.StartsWith($"the data folder {readOnly.path} is read-only", warning);
        }
    }
}
