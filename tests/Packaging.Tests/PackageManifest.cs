/*
 * Reads the package list afresh on each call and builds archive names from the repository's
 * version, so tests and archives must come from the same version.
 */
namespace RunChase.Packaging.Tests;

/// <summary>tools/package/files.txt: every file of each runtime's package.</summary>
internal static class PackageManifest
{
    /// <summary>
    /// A line is a runtime, a space and a path; splitting into at most two parts keeps spaces
    /// inside the path.
    /// </summary>
    public static IReadOnlyList<string> Files(string runtime) =>
        File.ReadLines(Repository.PathOf("tools/package/files.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split(' ', 2, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            .Where(parts => parts[0] == runtime)
            .Select(parts => parts[1])
            .ToList();

    /// <summary>The archive tools/package.sh names for a runtime.</summary>
    public static string ArchiveName(string runtime) =>
        $"RunChase-{Repository.Version}-{runtime}.{(runtime.StartsWith("linux") ? "tar.gz" : "zip")}";
}
