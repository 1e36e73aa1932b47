using System.Diagnostics;

namespace RunChase.Packaging.Tests;

/// <summary>
/// The folder of built archives: the one RUNCHASE_PACKAGES names, from the checkout's root (CI builds the Linux package before the
/// tests), or dist/ after tools/package.sh has built the Linux package for this test run.
/// </summary>
internal static class BuiltPackages
{
    public const string FolderVariable = "RUNCHASE_PACKAGES";
    private static readonly Lazy<string> Built = new(Build);

    public static string Folder => Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } given ? Path.Combine(Repository.Root, given) : Built.Value;

    private static string Build()
    {
        var info = new ProcessStartInfo("bash") { WorkingDirectory = Repository.Root, RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add("tools/package.sh");
        info.ArgumentList.Add("linux-x64");
        using var script = Process.Start(info)!;
        var output = script.StandardOutput.ReadToEndAsync();
        var errors = script.StandardError.ReadToEndAsync();
        if (!script.WaitForExit(TimeSpan.FromMinutes(10))) script.Kill(entireProcessTree: true);
        script.WaitForExit();
        Assert.True(script.ExitCode == 0, $"tools/package.sh linux-x64 failed:\n{output.Result}\n{errors.Result}");
        return Repository.PathOf("dist");
    }
}
