/*
 * Gathers the embedded resources under the sounds root and decodes each as WAV, skipping
 * unreadable ones with a warning; SoundArt appends the result after its synthesised clips.
 */
namespace RunChase.Art.Sound;

/// <summary>The recorded clips shipped inside this assembly (the commentary), by resource path.</summary>
internal static class RecordedSounds
{
    private const string Prefix = SoundPaths.Root;

    public static List<(string path, object asset)> Build()
    {
        var assembly = typeof(RecordedSounds).Assembly;
        var clips = new List<(string, object)>();
        // Sorting by ordinal keeps the clip order fixed, whatever order the manifest lists.
        foreach (var resource in assembly.GetManifestResourceNames().Where(r => r.StartsWith(Prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            using var stream = assembly.GetManifestResourceStream(resource)!;
            using var memory = new MemoryStream();
            stream.CopyTo(memory);
            // Only the clip path gets forward slashes, as in SoundPaths; the stream lookup needs
            // the raw manifest name.
            var path = resource.Replace('\\', '/');
            // GetBuffer exposes the whole backing array, which can exceed the data written, so the
            // span stops at Length.
            var (clip, problem) = WavFile.Read(path, memory.GetBuffer().AsSpan(0, (int)memory.Length));
            if (clip != null) clips.Add((path, clip));
            else Debug.LogWarning($"sound {path} not loaded: {problem}");
        }
        return clips;
    }
}
