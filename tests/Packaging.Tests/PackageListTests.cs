namespace RunChase.Packaging.Tests;

/// <summary>What each runtime's package must hold, read from the list tools/package.sh checks every archive against.</summary>
public class PackageListTests
{
    public static TheoryData<string, string, string, string?> Runtimes => new()
    {
        // runtime, the program, how its native libraries end, its icon file (Windows: inside the program)
        { "linux-x64", "RunChase/RunChase", ".so", "RunChase/runchase.png" },
        { "win-x64", "RunChase/RunChase.exe", ".dll", null },
        { "osx-x64", "RunChase.app/Contents/MacOS/RunChase", ".dylib", "RunChase.app/Contents/Resources/RunChase.icns" },
        { "osx-arm64", "RunChase.app/Contents/MacOS/RunChase", ".dylib", "RunChase.app/Contents/Resources/RunChase.icns" },
    };

    private static readonly string[] NativeEndings = { ".so", ".dll", ".dylib" };
    private static readonly string[] NativeLibraries = { "SDL2", "openal", "SkiaSharp" };

    [Theory]
    [MemberData(nameof(Runtimes))]
    public void A_package_holds_the_program_with_its_runtimes_native_libraries_settings_and_icon_and_nothing_from_the_tests(
        string runtime, string program, string nativeEnding, string? icon)
    {
        var files = PackageManifest.Files(runtime);
        var folder = program[..program.LastIndexOf('/')];
        Assert.Contains(program, files);
        Assert.Contains($"{folder}/settings.json", files);
        if (icon != null) Assert.Contains(icon, files);
        Assert.Single(files, f => f.EndsWith("INSTALL.txt"));

        var natives = files.Where(f => NativeEndings.Any(e => f.EndsWith(e) || f.Contains(e + "."))).ToList();
        Assert.All(natives, n => Assert.Equal(folder, n[..n.LastIndexOf('/')]));
        Assert.All(natives, n => Assert.True(n.EndsWith(nativeEnding) || n.Contains(nativeEnding + "."), $"{n} is not a {runtime} library"));
        foreach (var library in NativeLibraries) Assert.Single(natives, n => n.Contains(library));
        // No runtime files beside the program: it carries its runtime inside (one file, precompiled).
        Assert.Equal(NativeLibraries.Length, natives.Count);

        Assert.DoesNotContain(files, f => f.Contains("Test", StringComparison.OrdinalIgnoreCase) || f.Contains("xunit", StringComparison.OrdinalIgnoreCase)
            || f.EndsWith(".pdb") || f.EndsWith(".dll") && !natives.Contains(f));
    }
}
