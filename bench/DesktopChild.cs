using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace RunChase.Bench;

/// <summary>
/// The desktop program run as a child on the current display, with a data folder of its own that goes with it:
/// the build beside the bench through the dotnet host, or another copy of the program (a package's) given by path.
/// </summary>
internal sealed class DesktopChild : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("runchase-bench-");
    private readonly BlockingCollection<string> _lines = new();
    private readonly StringBuilder _errors = new();

    public Process process { get; }

    /// <summary>Why no window can be opened here, or null when one can.</summary>
    public static string? NoDisplay() =>
        !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? "no display: run the bench under xvfb-run -a"
            : null;

    public DesktopChild(IEnumerable<string> args, string? program = null)
    {
        var info = new ProcessStartInfo(program ?? "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (program == null) info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "RunChase.Desktop.dll"));
        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(_data.FullName);
        foreach (var a in args) info.ArgumentList.Add(a);
        process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) _lines.CompleteAdding();
            else _lines.Add(e.Data);
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null) lock (_errors) _errors.AppendLine(e.Data);
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The next line of standard output; null at its end or when none came within the time.</summary>
    public string? ReadLine(TimeSpan timeout) => _lines.TryTake(out var line, timeout) ? line : null;

    /// <summary>Every line of standard output up to the child's exit; it is ended if it runs past the time.</summary>
    public List<string> ReadToExit(TimeSpan timeout)
    {
        var end = Stopwatch.StartNew();
        var all = new List<string>();
        while (end.Elapsed < timeout && ReadLine(timeout - end.Elapsed) is { } line) all.Add(line);
        return all;
    }

    /// <summary>What it wrote to standard error so far.</summary>
    public string errors
    {
        get { lock (_errors) return _errors.ToString().Trim(); }
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
        process.Dispose();
        _data.Delete(true);
    }
}
