using System.Diagnostics;
using Debug = RunChase.Platform.Debug;

namespace RunChase.Desktop.Startup;

/// <summary>Links go to the system's opener, started without waiting; Quit is picked up by the window's next update.</summary>
internal sealed class DesktopHostServices : IHostServices
{
    private volatile bool _quitRequested;
    private volatile bool _loopRunning;

    /// <summary>Set by the game, or by a signal on another thread.</summary>
    public bool quitRequested => _quitRequested;

    public void Quit() => _quitRequested = true;

    /// <summary>Told by the window once its frame loop runs, and so will see a quit request.</summary>
    public void LoopStarted() => _loopRunning = true;

    /// <summary>
    /// A signal asks to quit: true when the frame loop will answer it; false when the process should end
    /// at once, as no loop runs yet or an earlier request has not been answered.
    /// </summary>
    public bool QuitOnSignal()
    {
        if (!_loopRunning || _quitRequested) return false;
        Quit();
        return true;
    }

    // The opener is watched for its exit code where it is xdg-open or open; on Windows the shell starts the browser
    // itself, whose exit says nothing about the link.
    public void OpenUrl(Uri url, Action failed)
    {
        var opener = new Process { StartInfo = OpenerFor(url.AbsoluteUri), EnableRaisingEvents = !OperatingSystem.IsWindows() };
        opener.Exited += (_, _) =>
        {
            var code = opener.ExitCode;
            opener.Dispose();
            if (code != 0) failed();
        };
        try
        {
            if (!opener.Start() || OperatingSystem.IsWindows()) opener.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            opener.Dispose();
            if (Engine.HasCurrent) Debug.LogWarning($"cannot open {url}: {e.Message}");
            failed();
        }
    }

    private static ProcessStartInfo OpenerFor(string url)
    {
        if (OperatingSystem.IsWindows()) return new ProcessStartInfo(url) { UseShellExecute = true };
        var info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open")
        {
            UseShellExecute = false,
            RedirectStandardOutput = false,
            RedirectStandardError = false,
        };
        info.ArgumentList.Add(url);
        return info;
    }
}
