/*
 * Checks that the packaged Linux program really draws its opening screen, judging a screenshot by
 * how much of it has the expected colours. Screenshot supplies the PNG bytes, either from the file
 * the environment variable names or by running the package script on the built archive. The test
 * then decodes them, puts each pixel in at most one colour count and holds the counts against
 * minimum shares.
 */
using System.Diagnostics;
using RunChase.Desktop.Tests.Window;

namespace RunChase.Packaging.Tests;

/// <summary>
/// The Linux package unpacked and run by tools/run-package.sh: CI runs it before the tests and names the
/// screenshot in RUNCHASE_PACKAGE_SCREENSHOT; otherwise the test runs it itself.
/// </summary>
public class UnpackedProgramTests
{
    public const string ScreenshotVariable = "RUNCHASE_PACKAGE_SCREENSHOT";

    [SkippableFact]
    public void The_unpacked_linux_program_opens_on_the_logo_screen()
    {
        var png = PngImage.Read(Screenshot());
        Assert.Equal((1280, 720), (png.width, png.height));
        // Of 1280 x 720 = 921,600 pixels, navy must pass 552,960 and gold 18,432.
        int navy = 0, gold = 0, leather = 0, all = png.width * png.height;
        for (var y = 0; y < png.height; y++)
            for (var x = 0; x < png.width; x++)
            {
                var (r, g, b) = png.Pixel(x, y);
                if (Near((r, g, b), (0x14, 0x21, 0x3D), 24)) navy++;
                else if (Near((r, g, b), (0xFC, 0xA3, 0x11), 40)) gold++;
                // The emblem's red ball sits in the upper half, above the name.
                else if (y < png.height / 2 && r > 150 && g < 80 && b < 90) leather++;
            }
        Assert.True(navy > all * 0.6, $"navy covers {navy / (double)all:P1}");
        Assert.True(gold > all * 0.02, $"the gold name and ring cover {gold / (double)all:P1}");
        Assert.True(leather > 500, $"only {leather} pixels of the emblem's ball");
    }

    /// <summary>
    /// The tolerance holds for each channel by itself: navy's red of 0x14 (20) with 24 accepts 0 to
    /// 44.
    /// </summary>
    private static bool Near((byte r, byte g, byte b) p, (int r, int g, int b) c, int tolerance) =>
        Math.Abs(p.r - c.r) <= tolerance && Math.Abs(p.g - c.g) <= tolerance && Math.Abs(p.b - c.b) <= tolerance;

    private static byte[] Screenshot()
    {
        if (Environment.GetEnvironmentVariable(ScreenshotVariable) is { Length: > 0 } given) return File.ReadAllBytes(given);
        var xvfbRun = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, "xvfb-run")));
        WindowTestSkip.Unless(xvfbRun, "xvfb-run is not installed (apt-get install xvfb xauth)");
        var folder = Directory.CreateTempSubdirectory("runchase-package-shot-");
        var shot = Path.Combine(folder.FullName, "logo.png");
        var info = new ProcessStartInfo("bash") { WorkingDirectory = Repository.Root, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "tools/run-package.sh", Path.Combine(BuiltPackages.Folder, PackageManifest.ArchiveName("linux-x64")), shot }) info.ArgumentList.Add(a);
        using var run = Process.Start(info)!;
        // Both pipes are drained while the script runs; left unread, a full one would block it
        // until the timeout.
        var output = run.StandardOutput.ReadToEndAsync();
        var errors = run.StandardError.ReadToEndAsync();
        // A run killed after two minutes still has to be waited for, because ExitCode can only be
        // read once the process has exited.
        if (!run.WaitForExit(TimeSpan.FromMinutes(2))) run.Kill(entireProcessTree: true);
        run.WaitForExit();
        try
        {
            Assert.True(run.ExitCode == 0, $"tools/run-package.sh failed:\n{output.Result}\n{errors.Result}");
            return File.ReadAllBytes(shot);
        }
        finally { folder.Delete(true); }
    }
}
