using System.Diagnostics;

namespace RunChase.Desktop.Tests.Window;

/// <summary>
/// An X display to open windows on: the session's own when DISPLAY is set (unless a private one is asked
/// for), else an Xvfb started here, which picks a free display number itself and is stopped on dispose.
/// Null with the reason when none can be had.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process? _server;
    public string name { get; }

    private VirtualDisplay(string name, Process? server)
    {
        this.name = name;
        _server = server;
    }

    public const string Screen = "1280x720x24";

    /// <summary>A display; a private one when the test moves the mouse, which must never be the user's.</summary>
    public static (VirtualDisplay? display, string reason) Open(bool privateServer = false)
    {
        var current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!privateServer && !string.IsNullOrEmpty(current)) return (new VirtualDisplay(current, null), "");
        var noDisplay = privateServer ? "a private display is needed" : "no DISPLAY is set";
        if (!OperatingSystem.IsLinux()) return (null, $"{noDisplay} and Xvfb is only tried on Linux");
        var xvfb = FindOnPath("Xvfb");
        if (xvfb == null) return (null, $"{noDisplay} and Xvfb is not installed (apt-get install xvfb)");
        var info = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", Screen, "-nolisten", "tcp" }) info.ArgumentList.Add(a);
        var server = Process.Start(info)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        // -displayfd prints the display number once the server accepts connections.
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(15)) || !int.TryParse(line.Result, out var number))
        {
            Stop(server);
            return (null, "Xvfb did not start");
        }
        return (new VirtualDisplay($":{number}", server), "");
    }

    public static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(dir => Path.Combine(dir, program)).FirstOrDefault(File.Exists);

    private static void Stop(Process server)
    {
        try
        {
            if (!server.HasExited) server.Kill();
            server.WaitForExit(5000);
        }
        catch (InvalidOperationException) { }
        server.Dispose();
    }

    public void Dispose()
    {
        if (_server != null) Stop(_server);
    }
}
