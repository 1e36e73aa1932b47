/*
 * Finds the checkout by walking up from the test binaries to the folder holding the solution file,
 * and resolves other paths, the version file's included, against it.
 */
namespace RunChase.Packaging.Tests;

/// <summary>Paths in the checkout the tests run from.</summary>
internal static class Repository
{
    /// <summary>
    /// Must stay declared above Version: static initialisers run in textual order, and Version's
    /// reads Root through PathOf.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>The release version Directory.Build.props sets.</summary>
    public static string Version { get; } =
        System.Xml.Linq.XDocument.Load(PathOf("Directory.Build.props")).Descendants("Version").Single().Value;

    private static string FindRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "RunChase.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("the tests do not run inside the checkout");
    }
}
