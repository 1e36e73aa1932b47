using System.Buffers.Binary;

namespace RunChase.IconMaker;

/// <summary>Writes a Windows icon file whose images are PNG files, one per size.</summary>
internal static class IcoWriter
{
    private const int HeaderBytes = 6, EntryBytes = 16;

    /// <summary>The icon file holding each (side, PNG) image in the order given.</summary>
    public static byte[] Write(IReadOnlyList<(int pixels, byte[] png)> images)
    {
        var total = HeaderBytes + EntryBytes * images.Count + images.Sum(i => i.png.Length);
        var file = new byte[total];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1); // type: icon
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)images.Count);
        var offset = HeaderBytes + EntryBytes * images.Count;
        for (var i = 0; i < images.Count; i++)
        {
            var (pixels, png) = images[i];
            ArgumentOutOfRangeException.ThrowIfGreaterThan(pixels, 256);
            var entry = span.Slice(HeaderBytes + EntryBytes * i, EntryBytes);
            // A side of 256 is written as 0: the field is one byte.
            entry[0] = entry[1] = (byte)(pixels & 0xFF);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits per pixel
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            png.CopyTo(span[offset..]);
            offset += png.Length;
        }
        return file;
    }
}
