namespace RunChase.Desktop.Tests;

/// <summary>A fresh folder under the system's temporary folder, deleted with its contents at the end.</summary>
internal sealed class TempFolder : IDisposable
{
    public string path { get; } = Directory.CreateTempSubdirectory("runchase-test-").FullName;

    public string Write(string relative, string content = "")
    {
        var file = Path.Combine(path, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, content);
        return file;
    }

    public void Dispose()
    {
        try { Directory.Delete(path, true); }
        catch (IOException) { }
    }
}
