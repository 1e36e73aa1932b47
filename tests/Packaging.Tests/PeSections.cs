using System.Buffers.Binary;
using System.Text;

namespace RunChase.Packaging.Tests;

/// <summary>Just enough of the Windows program format to find a section of the program image.</summary>
internal static class PeSections
{
    /// <summary>
    /// The bytes of the named section (".rsrc" holds the icons Explorer shows) as the file lays them out, or
    /// empty when there is none. Only the image counts: a single-file program's bundle, appended after it, does not.
    /// </summary>
    public static ReadOnlySpan<byte> Section(byte[] file, string name)
    {
        var pe = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(0x3C));
        if (!file.AsSpan(pe, 4).SequenceEqual("PE\0\0"u8)) throw new InvalidDataException("not a Windows program");
        var sections = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(pe + 6));
        var optionalHeader = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(pe + 20));
        var wanted = Encoding.ASCII.GetBytes(name.PadRight(8, '\0'));
        for (var i = 0; i < sections; i++)
        {
            var header = file.AsSpan(pe + 24 + optionalHeader + 40 * i, 40);
            if (!header[..8].SequenceEqual(wanted)) continue;
            var size = BinaryPrimitives.ReadInt32LittleEndian(header[16..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(header[20..]);
            return file.AsSpan(offset, size);
        }
        return ReadOnlySpan<byte>.Empty;
    }
}
