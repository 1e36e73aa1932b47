using System.Buffers.Binary;

namespace RunChase.Desktop.Tests;

/// <summary>
/// A minimal TrueType font made here, byte by byte: three glyphs without contours, "A" and "B" mapped by
/// a format 4 character map. Tests damage it in place, at the offsets it records.
/// </summary>
internal sealed class SyntheticFont
{
    private static readonly string[] Tags = { "cmap", "glyf", "head", "hhea", "hmtx", "loca", "maxp" };
    public byte[] bytes { get; }
    /// <summary>Where each table's data starts.</summary>
    public Dictionary<string, int> table { get; } = new();
    /// <summary>Where each table's record in the directory starts (tag, checksum, offset, length).</summary>
    public Dictionary<string, int> record { get; } = new();

    public SyntheticFont()
    {
        var data = new Dictionary<string, byte[]>
        {
            ["cmap"] = Words(0, 1, 3, 1, 0, 12,            // one record: Windows Unicode, at 12
                4, 32, 0, 4, 4, 1, 0,                        // format 4, length 32, two segments, search hints
                66, 0xFFFF, 0, 65, 0xFFFF, 0xFFC0, 1, 0, 0), // ends, pad, starts, deltas (A -> glyph 1), range offsets
            ["glyf"] = Words(0, 0, 0, 500, 700),          // glyph 1: a header with its box, no contours
            ["head"] = Head(),
            ["hhea"] = Words(1, 0, 800, 0xFF38, 0, 500, 0, 0, 500, 1, 0, 0, 0, 0, 0, 0, 0, 3),
            ["hmtx"] = Words(500, 0, 500, 0, 500, 0),
            ["loca"] = Words(0, 0, 5, 5),                 // in words: glyph 1 takes the ten bytes
            ["maxp"] = Words(0, 0x5000, 3),
        };
        var header = 12 + 16 * Tags.Length;
        bytes = new byte[header + Tags.Sum(t => data[t].Length)];
        Put(0, 1, 0, Tags.Length, 64, 2, 48);
        var at = header;
        for (var i = 0; i < Tags.Length; i++)
        {
            var tag = Tags[i];
            record[tag] = 12 + 16 * i;
            table[tag] = at;
            System.Text.Encoding.ASCII.GetBytes(tag).CopyTo(bytes, record[tag]);
            BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(record[tag] + 8), (uint)at);
            BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(record[tag] + 12), (uint)data[tag].Length);
            data[tag].CopyTo(bytes, at);
            at += data[tag].Length;
        }
    }

    /// <summary>Writes big-endian 16-bit words from the offset.</summary>
    public void Put(int offset, params int[] words)
    {
        for (var i = 0; i < words.Length; i++) BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(offset + 2 * i), (ushort)words[i]);
    }

    private static byte[] Head()
    {
        var head = new byte[54];
        BinaryPrimitives.WriteUInt32BigEndian(head, 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(12), 0x5F0F3CF5);
        BinaryPrimitives.WriteUInt16BigEndian(head.AsSpan(18), 1000);   // units per em; short glyph locations at 50
        BinaryPrimitives.WriteUInt16BigEndian(head.AsSpan(40), 500);    // the font's box: 0, 0, 500, 700
        BinaryPrimitives.WriteUInt16BigEndian(head.AsSpan(42), 700);
        return head;
    }

    private static byte[] Words(params int[] words)
    {
        var b = new byte[2 * words.Length];
        for (var i = 0; i < words.Length; i++) BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(2 * i), (ushort)words[i]);
        return b;
    }
}
