using System.Buffers.Binary;

namespace RunChase.Packaging.Tests;

/// <summary>The size a PNG file declares in its header, or null when the bytes are not a PNG file.</summary>
internal static class PngHeader
{
    private static readonly byte[] Signature = { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A };

    public static (int width, int height)? Size(ReadOnlySpan<byte> file)
    {
        // The signature, then the IHDR chunk: length, type, width, height.
        if (file.Length < 24 || !file[..8].SequenceEqual(Signature) || !file.Slice(12, 4).SequenceEqual("IHDR"u8)) return null;
        return (BinaryPrimitives.ReadInt32BigEndian(file[16..]), BinaryPrimitives.ReadInt32BigEndian(file[20..]));
    }
}
