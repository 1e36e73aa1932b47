/*
 * Starts the real program in demo mode on a virtual display, sends it signal 15 once its log shows
 * the frame loop running, and expects exit code 0 within thirty seconds.
 */
namespace RunChase.Desktop.Tests.Window;

/// <summary>A polite kill of the running game.</summary>
public class WindowSignalTests
{
    private const int SigTerm = 15;

    [SkippableFact]
    public void TheFirstSigtermEndsTheRunningGameTheNormalWay()
    {
        var (display, reason) = VirtualDisplay.Open();
        WindowTestSkip.Unless(display != null, reason);
        using var _ = display;
        using var data = new TempFolder();
        var log = Path.Combine(data.path, EngineOptions.LogFile);
        using var program = DesktopProcess.Start(display!.name, "--demo", "--data-dir", data.path);
        // The signal has to wait for the loop's log line; if that takes over sixty seconds, it is
        // sent anyway.
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("frame loop running")) && DateTime.UtcNow < deadline) Thread.Sleep(100);

        program.Signal(SigTerm);
        var run = program.WaitForExit(TimeSpan.FromSeconds(30));
        Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.output}\n{run.error}");
    }
}
