using System.Buffers.Binary;

namespace RunChase.Desktop.Startup;

/// <summary>
/// Checks a font file's header and the tables the text renderer's TrueType library reads, before the
/// file is handed to it: that library trusts every offset in the file, so a file that is not a font, or
/// a damaged one, would crash the process instead of failing.
/// </summary>
internal static class FontFileCheck
{
    // Larger than any single font a system ships, CJK faces included.
    private const long MaxFileBytes = 64 * 1024 * 1024;
    private const uint HeadMagic = 0x5F0F3CF5;

    /// <summary>Why the file cannot be used as a font, or null when it can.</summary>
    public static string? Problem(string path)
    {
        var read = SmallFile.Read(path, MaxFileBytes);
        return read.status == SmallFileStatus.Read ? Problem(read.bytes) : read.detail;
    }

    /// <summary>Why the bytes are not a usable font, or null when they are.</summary>
    public static string? Problem(byte[] font)
    {
        // Every read below is bounds-checked: one that falls outside the file or its table is damage.
        try { return Check(font); }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            return "it is truncated or damaged (a table reaches outside the file)";
        }
    }

    private static string? Check(ReadOnlySpan<byte> file)
    {
        var version = U32(file, 0);
        if (version == Tag("ttcf")) return "it is a font collection; give a single font file";
        if (version != 0x00010000 && version != Tag("true") && version != Tag("OTTO")) return "it is not a TrueType or OpenType font";
        var tables = TableDirectory(file);
        foreach (var required in new[] { "cmap", "head", "hhea", "hmtx", "maxp" })
            if (!tables.ContainsKey(Tag(required))) return $"it has no {required} table";
        var outlines = tables.ContainsKey(Tag("glyf")) && tables.ContainsKey(Tag("loca"));
        if (!outlines && !tables.ContainsKey(Tag("CFF "))) return "it has no glyph outlines";

        var head = Table(file, tables, "head");
        var unitsPerEm = U16(head, 18);
        if (U32(head, 12) != HeadMagic || U16(head, 50) > 1 || !Reasonable(Box(head, 36), unitsPerEm)) return "its head table is damaged";
        var glyphs = U16(Table(file, tables, "maxp"), 4);
        if (glyphs == 0) return "it has no glyphs";
        return Metrics(Table(file, tables, "hhea"), Table(file, tables, "hmtx"), glyphs)
            ?? (outlines ? Outlines(Table(file, tables, "loca"), Table(file, tables, "glyf"), glyphs, U16(head, 50), unitsPerEm) : null)
            ?? CharacterMap(Table(file, tables, "cmap"));
    }

    // The renderer sizes each glyph's bitmap by its box: a damaged one would ask for gigabytes.
    // Thirty-two em squares is far beyond any real glyph, swashes included.
    private static bool Reasonable((short xMin, short yMin, short xMax, short yMax) box, int unitsPerEm) =>
        unitsPerEm is >= 16 and <= 16384 && box.xMin <= box.xMax && box.yMin <= box.yMax
        && box.xMax - box.xMin <= 32 * unitsPerEm && box.yMax - box.yMin <= 32 * unitsPerEm;

    private static (short xMin, short yMin, short xMax, short yMax) Box(ReadOnlySpan<byte> span, int at) =>
        ((short)U16(span, at), (short)U16(span, at + 2), (short)U16(span, at + 4), (short)U16(span, at + 6));

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> file, Dictionary<uint, (long offset, long length)> tables, string tag)
    {
        var (offset, length) = tables[Tag(tag)];
        return Slice(file, offset, length);
    }

    private static Dictionary<uint, (long offset, long length)> TableDirectory(ReadOnlySpan<byte> file)
    {
        var count = U16(file, 4);
        var tables = new Dictionary<uint, (long offset, long length)>();
        for (var i = 0; i < count; i++)
        {
            var record = Slice(file, 12 + 16L * i, 16);
            var (offset, length) = ((long)U32(record, 8), (long)U32(record, 12));
            Slice(file, offset, length);
            tables[U32(record, 0)] = (offset, length);
        }
        return tables;
    }

    private static string? Metrics(ReadOnlySpan<byte> hhea, ReadOnlySpan<byte> hmtx, int glyphs)
    {
        var longMetrics = U16(hhea, 34);
        if (longMetrics == 0 || longMetrics > glyphs) return "its horizontal metrics are damaged";
        Slice(hmtx, 0, 4L * longMetrics + 2L * (glyphs - longMetrics));
        return null;
    }

    // Each glyph's outline lies inside the glyph table, and its box is of a reasonable size.
    private static string? Outlines(ReadOnlySpan<byte> loca, ReadOnlySpan<byte> glyf, int glyphs, int format, int unitsPerEm)
    {
        var start = Location(loca, format, 0);
        for (var i = 0; i < glyphs; i++)
        {
            var end = Location(loca, format, i + 1);
            if (start > glyf.Length || end > glyf.Length) return "its glyph locations are damaged";
            if (end > start)
            {
                if (!Reasonable(Box(Slice(glyf, start, end - start), 2), unitsPerEm)) return "its glyph outlines are damaged";
            }
            start = end;
        }
        return null;
    }

    private static long Location(ReadOnlySpan<byte> loca, int format, int glyph) => format == 0 ? 2L * U16(loca, 2 * glyph) : U32(loca, 4 * glyph);

    // The library reads the last Unicode map in the table, only in formats 0, 4, 6, 12 and 13, and
    // ignores the map's own length field (which large fonts get wrong), so the table's end is the bound.
    private static string? CharacterMap(ReadOnlySpan<byte> cmap)
    {
        long chosen = -1;
        var count = U16(cmap, 2);
        for (var i = 0; i < count; i++)
        {
            var record = Slice(cmap, 4 + 8L * i, 8);
            var (platform, encoding) = (U16(record, 0), U16(record, 2));
            if (platform == 0 || (platform == 3 && encoding is 1 or 10)) chosen = U32(record, 4);
        }
        if (chosen < 0) return "it has no Unicode character map";
        var map = Slice(cmap, chosen, cmap.Length - chosen);
        switch (U16(map, 0))
        {
            case 0: Slice(map, 0, 6 + 256); return null;
            case 6: Slice(map, 0, 10 + 2L * U16(map, 8)); return null;
            case 4: return SegmentMap(map);
            case 12 or 13: Slice(map, 0, 16 + 12L * U32(map, 12)); return null;
            default: return "its Unicode character map is of a kind the text renderer cannot read";
        }
    }

    // Format 4: the binary search the library runs with the header's hints must end on a segment, and
    // every glyph index a segment points to must lie inside the map.
    private static string? SegmentMap(ReadOnlySpan<byte> map)
    {
        var segments = U16(map, 6) / 2;
        Slice(map, 0, 16 + 8L * segments);
        var (searchRange, selector, rangeShift) = (U16(map, 8) >> 1, U16(map, 10), U16(map, 12) >> 1);
        long furthest = rangeShift;
        for (var step = searchRange; selector > 0; selector--)
        {
            step >>= 1;
            furthest += step;
        }
        if (furthest >= segments) return "its Unicode character map is damaged";
        const int ends = 14;
        var starts = ends + 2 * segments + 2;
        var rangeOffsets = starts + 4 * segments;
        for (var i = 0; i < segments; i++)
        {
            var (start, end, offset) = (U16(map, starts + 2 * i), U16(map, ends + 2 * i), U16(map, rangeOffsets + 2 * i));
            if (offset != 0 && end >= start) Slice(map, rangeOffsets + 2L * i + offset, 2L * (end - start + 1));
        }
        return null;
    }

    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> span, long offset, long length)
    {
        if (offset < 0 || length < 0 || offset + length > span.Length) throw new ArgumentOutOfRangeException(nameof(offset));
        return span.Slice((int)offset, (int)length);
    }

    private static ushort U16(ReadOnlySpan<byte> span, int at) => BinaryPrimitives.ReadUInt16BigEndian(span[at..]);
    private static uint U32(ReadOnlySpan<byte> span, int at) => BinaryPrimitives.ReadUInt32BigEndian(span[at..]);
    private static uint Tag(string tag) => (uint)(tag[0] << 24 | tag[1] << 16 | tag[2] << 8 | tag[3]);
}
