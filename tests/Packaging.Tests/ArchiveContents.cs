/*
 * Unpacks an archive in its constructor, by the kind its name shows, and lists the files found
 * once. PathOf and Bytes then read from that folder until Dispose deletes it with its contents.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace RunChase.Packaging.Tests;

/// <summary>An archive unpacked into a folder of its own, removed on dispose.</summary>
internal sealed class ArchiveContents : IDisposable
{
    public string folder { get; } = Directory.CreateTempSubdirectory("runchase-package-").FullName;

    /// <summary>Every file, as paths with forward slashes, sorted.</summary>
    public List<string> files { get; }

    public ArchiveContents(string archive)
    {
        if (archive.EndsWith(".tar.gz"))
        {
            using var gzip = new GZipStream(File.OpenRead(archive), CompressionMode.Decompress);
            TarFile.ExtractToDirectory(gzip, folder, overwriteFiles: false);
        }
        else ZipFile.ExtractToDirectory(archive, folder);
        // Ordinal order does not depend on the machine's culture, so the list can be compared with
        // a manifest sorted the same way. Folders are not listed.
        files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(folder, f).Replace('\\', '/')).Order(StringComparer.Ordinal).ToList();
    }

    public string PathOf(string relative) => Path.Combine(folder, relative);

    public byte[] Bytes(string relative) => File.ReadAllBytes(PathOf(relative));

    public void Dispose() => Directory.Delete(folder, true);
}
