using System.Diagnostics;

namespace RunChase.Desktop.Tests.Window;

/// <summary>Runs the built desktop program in a process of its own (a MonoGame window cannot share the test's).</summary>
internal sealed class DesktopProcess : IDisposable
{
    public static string Assembly => Path.Combine(AppContext.BaseDirectory, "RunChase.Desktop.dll");

    public sealed record Result(int exitCode, string output, string error);

    private readonly Process _process;
    private readonly Task<string> _output, _error;

    private DesktopProcess(string display, string[] args, IReadOnlyDictionary<string, string>? environment = null)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(Assembly);
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = display;
        // No sound card is wanted here; OpenAL reads this when it loads.
        info.Environment["ALSOFT_DRIVERS"] = "null";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) info.Environment[name] = value;
        _process = Process.Start(info)!;
        _output = _process.StandardOutput.ReadToEndAsync();
        _error = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Sends the program a signal by number, as kill(1) does.</summary>
    public void Signal(int number)
    {
        using var kill = Process.Start("kill", [$"-{number}", _process.Id.ToString()]);
        kill.WaitForExit();
    }

    /// <summary>Starts the program without waiting for it.</summary>
    public static DesktopProcess Start(string display, params string[] args) => new(display, args);

    /// <summary>Starts the program with these environment variables set, without waiting for it.</summary>
    public static DesktopProcess StartWith(IReadOnlyDictionary<string, string> environment, params string[] args) => new("", args, environment);

    /// <summary>Starts the program and waits for it to end.</summary>
    public static Result Run(string display, TimeSpan timeout, params string[] args)
    {
        using var p = Start(display, args);
        return p.WaitForExit(timeout);
    }

    /// <summary>Waits for the program to end; one still running after the timeout is killed and reported with exit code -1.</summary>
    public Result WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
            return new Result(-1, _output.Result, _error.Result + $"\n(killed after {timeout.TotalSeconds} s)");
        }
        return new Result(_process.ExitCode, _output.Result, _error.Result);
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
