using System.Diagnostics;

namespace RunChase.Desktop.Tests.Window;

/// <summary>
/// An X display to open windows on: the session's own when DISPLAY is set, else an Xvfb started here
/// (it picks a free display number itself) and stopped on dispose. Null with the reason when neither can be had.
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

    public static (VirtualDisplay? display, string reason) Open(string screen = "1280x720x24")
    {
        var current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(current)) return (new VirtualDisplay(current, null), "");
        if (!OperatingSystem.IsLinux()) return (null, "no DISPLAY is set and Xvfb is only tried on Linux");
        var xvfb = FindOnPath("Xvfb");
        if (xvfb == null) return (null, "no DISPLAY is set and Xvfb is not installed (apt-get install xvfb)");
        var info = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp" }) info.ArgumentList.Add(a);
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

    private static string? FindOnPath(string program) =>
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
