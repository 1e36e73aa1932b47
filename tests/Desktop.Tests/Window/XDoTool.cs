using System.Diagnostics;

namespace RunChase.Desktop.Tests.Window;

/// <summary>Drives the mouse and keyboard of an X display with xdotool.</summary>
internal sealed class XDoTool(string path, string display)
{
    public static XDoTool? Find(string display) => VirtualDisplay.FindOnPath("xdotool") is { } path ? new XDoTool(path, display) : null;

    /// <summary>A private virtual display with xdotool driving it; without either the test is skipped (or fails, where window tests are required).</summary>
    public static (VirtualDisplay display, XDoTool xdo) OnPrivateDisplay()
    {
        var (display, reason) = VirtualDisplay.Open(privateServer: true);
        var xdo = display == null ? null : Find(display.name);
        if (xdo == null) reason = display == null ? reason : "xdotool is not installed (apt-get install xdotool)";
        WindowTestSkip.Unless(xdo != null, reason);
        return (display!, xdo!);
    }

    public string Run(params string[] args)
    {
        var info = new ProcessStartInfo(path) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = display;
        using var p = Process.Start(info)!;
        var error = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(TimeSpan.FromSeconds(60))) p.Kill();
        if (p.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {error.Result}");
        return output.Trim();
    }

    /// <summary>The window with this exact title, once it is shown.</summary>
    public string WaitForWindow(string title) => Run("search", "--sync", "--onlyvisible", "--name", $"^{title}$").Split('\n')[0];

    /// <summary>The window's top-left corner on the screen.</summary>
    public (int x, int y) Position(string window)
    {
        var fields = Run("getwindowgeometry", "--shell", window).Split('\n').Select(l => l.Split('=')).ToDictionary(kv => kv[0], kv => kv[1]);
        return (int.Parse(fields["X"]), int.Parse(fields["Y"]));
    }
}
