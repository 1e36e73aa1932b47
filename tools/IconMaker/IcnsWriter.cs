using System.Buffers.Binary;
using System.Text;

namespace RunChase.IconMaker;

/// <summary>Writes a macOS icon file: a list of typed entries, here each a PNG file.</summary>
internal static class IcnsWriter
{
    private const int HeaderBytes = 8;

    /// <summary>The icon file holding each (four-letter type, PNG) entry in the order given.</summary>
    public static byte[] Write(IReadOnlyList<(string type, byte[] png)> entries)
    {
        var total = HeaderBytes + entries.Sum(e => HeaderBytes + e.png.Length);
        var file = new byte[total];
        var span = file.AsSpan();
        Header(span, "icns", total);
        var offset = HeaderBytes;
        foreach (var (type, png) in entries)
        {
            Header(span[offset..], type, HeaderBytes + png.Length);
            png.CopyTo(span[(offset + HeaderBytes)..]);
            offset += HeaderBytes + png.Length;
        }
        return file;
    }

    // Four ASCII letters and a big-endian length that counts the header itself.
    private static void Header(Span<byte> at, string type, int length)
    {
        if (type.Length != 4 || !type.All(char.IsAsciiLetterOrDigit)) throw new ArgumentException($"an icns type has four ASCII letters: {type}");
        Encoding.ASCII.GetBytes(type, at);
        BinaryPrimitives.WriteInt32BigEndian(at[4..], length);
    }
}
