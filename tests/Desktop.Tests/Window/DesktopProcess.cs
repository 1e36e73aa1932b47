using System.Diagnostics;

namespace RunChase.Desktop.Tests.Window;

/// <summary>Runs the built desktop program in a process of its own (a MonoGame window cannot share the test's).</summary>
internal static class DesktopProcess
{
    public static string Assembly => Path.Combine(AppContext.BaseDirectory, "RunChase.Desktop.dll");

    public sealed record Result(int exitCode, string output, string error);

    public static Result Run(string display, TimeSpan timeout, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(Assembly);
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = display;
        // No sound card is wanted here; OpenAL reads this when it loads.
        info.Environment["ALSOFT_DRIVERS"] = "null";
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return new Result(-1, output.Result, error.Result + $"\n(killed after {timeout.TotalSeconds} s)");
        }
        return new Result(process.ExitCode, output.Result, error.Result);
    }
}
