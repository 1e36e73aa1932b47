using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Field;

/// <summary>Everyone in the stands: one entry per seat on the picture, laid out once per process.</summary>
internal static class Crowd
{
    public const int LowerRows = 14, FacadeRows = 2, UpperRows = 15;
    public const float SeatPitch = 13f;
    /// <summary>Parameter span of one block of seats between aisles.</summary>
    public const int Blocks = 40;

    public static readonly SKColor[] Shirts =
    {
        new(0x1E, 0x63, 0xC6), new(0xF5, 0xC5, 0x18), new(0xF5, 0x7C, 0x00), new(0xF4, 0xF4, 0xF4), new(0xD3, 0x2F, 0x2F),
        new(0x6A, 0x3F, 0xA0), new(0x2E, 0x8B, 0x57), new(0x22, 0x22, 0x22), new(0x00, 0x96, 0xC7), new(0xE9, 0x1E, 0x63),
    };
    public static readonly SKColor[] Skins =
    {
        new(0x8D, 0x55, 0x24), new(0xC6, 0x86, 0x42), new(0xE0, 0xAC, 0x69), new(0xF1, 0xC2, 0x7D), new(0x5C, 0x3A, 0x1E), new(0x3B, 0x25, 0x16),
    };

    public static readonly SKColor[] Trousers =
    {
        new(0x2C, 0x3E, 0x50), new(0x4A, 0x4A, 0x4A), new(0x8B, 0x7B, 0x5E), new(0x1F, 0x2A, 0x44), new(0x5D, 0x6D, 0x7E),
    };

    /// <summary>A seated spectator: where, which way the field lies, and what they wear (indices into the colour lists).</summary>
    public readonly record struct Person(float x, float y, float nx, float ny, int shirt, int trousers, int skin, bool empty, bool flag);

    private static readonly Lazy<Person[]> People = new(Seat);

    /// <summary>Every seat whose spectator can be on the picture.</summary>
    public static Person[] All => People.Value;

    /// <summary>Ellipse through the middle of a row (0 = front row of the lower tier).</summary>
    public static Ellipse Row(int row) => GroundEllipses.FirstRow.Grown(GroundEllipses.RowDepth * (row + 0.5f));

    /// <summary>Whether a row carries seats (the facade rows between the tiers do not).</summary>
    public static bool Seated(int row) => row < LowerRows || row >= LowerRows + FacadeRows;

    /// <summary>Whether a parameter falls in an aisle between blocks.</summary>
    public static bool InAisle(float t, float halfWidth) =>
        MathF.Abs(MathF.IEEERemainder(t, MathF.Tau / Blocks)) < halfWidth;

    private static Person[] Seat()
    {
        var list = new List<Person>(40000);
        const float Edge = 1700f;
        for (var row = 0; row < LowerRows + FacadeRows + UpperRows; row++)
        {
            if (!Seated(row)) continue;
            var e = Row(row);
            var count = (int)(e.Perimeter / SeatPitch);
            for (var i = 0; i < count; i++)
            {
                var t = MathF.Tau * i / count;
                if (InAisle(t, 0.006f)) continue;
                var p = e.At(t);
                if (MathF.Abs(p.X) > 2310f || MathF.Abs(p.Y) > Edge) continue;
                var n = e.Outward(t);
                var h = Hash.Unit(row * 7919 + 17, i);
                list.Add(new Person(p.X, p.Y, -n.X, -n.Y,
                    Hash.Pick(i, row * 31 + 5, Shirts.Length), Hash.Pick(i * 5 + 2, row, Trousers.Length), Hash.Pick(i * 3 + 1, row, Skins.Length),
                    empty: h < 0.04f, flag: h > 0.992f));
            }
        }
        return list.ToArray();
    }
}
