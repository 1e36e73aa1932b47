namespace RunChase.Platform.Tests.Support;

/// <summary>A fresh folder for a test's files, removed afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public string path { get; } = Directory.CreateTempSubdirectory("runchase-test-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(path, recursive: true); }
        catch (IOException) { }
    }
}
