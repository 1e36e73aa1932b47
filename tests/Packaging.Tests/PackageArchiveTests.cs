/*
 * Opens the finished archives and checks their files, program, icons and version against the
 * repository. Each test gets its archive through Unpack, which finds it by the manifest's name in
 * BuiltPackages.Folder, and deletes the unpacked copy when it ends. Asking for that folder may
 * first run the packaging script, once per test run. A test for another runtime passes without
 * checking anything when its archive is absent.
 */
using System.Diagnostics;
using System.Text;
using RunChase.Art.Ui;

namespace RunChase.Packaging.Tests;

/// <summary>The archives themselves: the Linux one always (built for the run when none is given), the others when built.</summary>
public class PackageArchiveTests
{
    private const string LinuxProgram = "RunChase/RunChase";

    public static TheoryData<string, string> Programs => new()
    {
        { "linux-x64", LinuxProgram },
        { "win-x64", "RunChase/RunChase.exe" },
        { "osx-x64", "RunChase.app/Contents/MacOS/RunChase" },
        { "osx-arm64", "RunChase.app/Contents/MacOS/RunChase" },
    };

    [Theory]
    [MemberData(nameof(Programs))]
    public void An_archive_holds_exactly_its_listed_files_and_its_program_carries_the_settings_and_every_commentary_clip(string runtime, string program)
    {
        using var package = Unpack(runtime);
        if (package == null) return;
        // Both lists are in ordinal order and compared whole, so a missing file fails as well as
        // an unlisted one.
        Assert.Equal(PackageManifest.Files(runtime).Order(StringComparer.Ordinal), package.files);
        // The settings must lie beside the program: in RunChase for Linux and Windows, in
        // RunChase.app/Contents/MacOS for the Mac.
        var folder = Path.GetDirectoryName(program)!;
        Assert.Equal(File.ReadAllBytes(Repository.PathOf("assets/settings.json")), package.Bytes(Path.Combine(folder, "settings.json")));
        var executable = package.Bytes(program);
        var clips = Directory.GetFiles(Repository.PathOf("assets/Sounds"), "*.wav", SearchOption.AllDirectories);
        // Without this an empty sound folder would pass, because Assert.All accepts an empty
        // collection.
        Assert.NotEmpty(clips);
        // The clip's whole file is searched for as one unbroken run of bytes, so a program that
        // stored its clips compressed would fail.
        Assert.All(clips, clip => Assert.True(executable.AsSpan().IndexOf(File.ReadAllBytes(clip)) >= 0, $"{Path.GetFileName(clip)} is not in the program"));
    }

    [Fact]
    public void The_unpacked_linux_program_runs_by_itself_and_tells_the_version_its_archive_is_named_with()
    {
        // Null cannot come back here: for linux-x64 a missing archive fails inside Unpack.
        using var package = Unpack("linux-x64")!;
        // Extracting the tar restores the file modes stored in it, so this shows the archive
        // itself marks the program as executable.
        Assert.True(File.GetUnixFileMode(package.PathOf(LinuxProgram)).HasFlag(UnixFileMode.UserExecute));
        // No .NET on the path and none named: the program carries its runtime.
        var info = new ProcessStartInfo(package.PathOf(LinuxProgram), "--version") { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = package.folder };
        info.Environment.Clear();
        info.Environment["PATH"] = "/nonexistent";
        using var run = Process.Start(info)!;
        var output = run.StandardOutput.ReadToEnd();
        Assert.True(run.WaitForExit(TimeSpan.FromMinutes(1)));
        Assert.Equal(0, run.ExitCode);
        Assert.Equal($"RunChase {Repository.Version}", output.Trim());
    }

    [Fact]
    public void The_linux_menu_entry_starts_the_program_with_its_icon_where_the_instructions_unpack_it()
    {
        using var package = Unpack("linux-x64")!;
        var entry = File.ReadAllLines(package.PathOf("RunChase/runchase.desktop"));
        // A menu entry holds absolute paths, so these two lines work only if the archive is
        // unpacked in /opt; the check of INSTALL.txt below keeps the instructions in step with
        // them.
        Assert.Contains("Exec=/opt/RunChase/RunChase", entry);
        Assert.Contains("Icon=/opt/RunChase/runchase.png", entry);
        Assert.Contains("-C /opt", File.ReadAllText(package.PathOf("RunChase/INSTALL.txt")));
        Assert.Equal((256, 256), PngHeader.Size(package.Bytes("RunChase/runchase.png")));
    }

    [Fact]
    public void The_windows_program_carries_the_emblem_as_its_icon()
    {
        using var package = Unpack("win-x64");
        if (package == null) return;
        // Searching only the resource section keeps a copy of the image elsewhere in the
        // executable from satisfying the test.
        var resources = PeSections.Section(package.Bytes("RunChase/RunChase.exe"), ".rsrc");
        // The match is byte for byte, so LogoImage must draw the same PNG here as it did when the
        // icon was made.
        Assert.True(resources.IndexOf(LogoImage.Png(256)) >= 0, "the 256-pixel icon is not among RunChase.exe's resources");
    }

    [Theory]
    [InlineData("osx-x64")]
    [InlineData("osx-arm64")]
    public void The_mac_app_names_its_program_icon_and_version(string runtime)
    {
        using var package = Unpack(runtime);
        if (package == null) return;
        var plist = File.ReadAllText(package.PathOf("RunChase.app/Contents/Info.plist"));
        // The pattern allows any white space between key and value, and escaping makes the dots in
        // the version match only dots.
        foreach (var (key, value) in new[] { ("CFBundleExecutable", "RunChase"), ("CFBundleIconFile", "RunChase.icns"), ("CFBundleShortVersionString", Repository.Version) })
            Assert.Matches($@"<key>{key}</key>\s*<string>{System.Text.RegularExpressions.Regex.Escape(value)}</string>", plist);
        var icns = package.Bytes("RunChase.app/Contents/Resources/RunChase.icns");
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.True(icns.AsSpan().IndexOf(LogoImage.Png(1024)) >= 0, "the 1024-pixel image is not in the icon");
    }

    // The runtime's archive unpacked; null for one not built here (only Linux's is required).
    private static ArchiveContents? Unpack(string runtime)
    {
        var archive = Path.Combine(BuiltPackages.Folder, PackageManifest.ArchiveName(runtime));
        if (!File.Exists(archive))
        {
            // Only linux-x64 fails here; for the others null tells the caller to stop early.
            Assert.True(runtime != "linux-x64", $"no {archive}");
            return null;
        }
        return new ArchiveContents(archive);
    }
}
