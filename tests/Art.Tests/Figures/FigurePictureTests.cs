/*
 * Reads the pixels of the generated figure sprites and holds them to rules on kit masks, pivots,
 * sharing of equal frames and repeatable generation. A frame is a rectangle within a texture, so
 * pixel reads go through Offset, which turns a column and row counted from the frame's top left
 * into a byte index. A mask is a second sprite laid over its frame, pivot on pivot: MaskCorner
 * finds where it lands and MaskAlpha reads it at a frame pixel. The tests share one generated set,
 * and the determinism test makes a second to compare with it.
 */
using RunChase.Art.Figures;

namespace RunChase.Art.Tests.Figures;

/// <summary>The frames' pictures: kit masks, pivots on the ground, and the same art on every run.</summary>
public sealed class FigurePictureTests : IClassFixture<GeneratedFigures>
{
    private readonly GeneratedFigures _art;

    public FigurePictureTests(GeneratedFigures art) => _art = art;

    [Fact]
    public void Kit_masks_cover_trims_inside_the_figure_and_only_on_players()
    {
        var umpire = new[] { _art.Sequence(FigurePaths.UmpireStand), _art.Sequence(FigurePaths.UmpireSignalOut) };
        var stumps = new[] { _art.Sequence(FigurePaths.StrikerStumpsIdle), _art.Sequence(FigurePaths.StrikerStumpsBreak), _art.Sequence(FigurePaths.NonStrikerStumpsIdle) };
        // Umpire and stumps must have no mask at all; every other sequence must have one on each
        // of its frames.
        var unkitted = umpire.Concat(stumps).ToHashSet();
        foreach (var seq in _art.All)
            foreach (var frame in seq.frames)
            {
                if (unkitted.Contains(seq))
                {
                    Assert.Null(frame.mask);
                    continue;
                }
                var mask = frame.mask ?? throw new Xunit.Sdk.XunitException($"{frame.name} has no kit mask");
                Assert.Equal(frame.pixelsPerUnit, mask.pixelsPerUnit);
                var (left, top) = MaskCorner(frame, mask);
                // Checked before the pixels are compared, because MaskAlpha is asked only about
                // frame pixels and would miss any part of the mask hanging outside.
                Assert.True(left >= 0 && top >= 0 && left + mask.rect.width <= frame.rect.width && top + mask.rect.height <= frame.rect.height,
                    $"{frame.name}: a mask of {mask.rect.width} x {mask.rect.height} at ({left}, {top}) is not inside its frame");
                var covered = 0;
                ForEachPixel(frame, (col, row, baseAlpha) =>
                {
                    var maskAlpha = MaskAlpha(frame, col, row);
                    if (maskAlpha > 0) covered++;
                    // A trim hidden behind an arm or outside the outline would show through the body.
                    Assert.True(maskAlpha <= baseAlpha + 8, $"{frame.name}: mask alpha {maskAlpha} over base {baseAlpha}");
                });
                // An all-transparent mask would pass the alpha comparison above, so at least one
                // covered pixel is required.
                Assert.True(covered > 0, $"{frame.name}: empty kit mask");
                // Cut to the trims: the mask's outer rows and columns each hold some.
                Assert.True(EdgesCovered(mask), $"{frame.name}: the mask keeps empty edges");
            }
    }

    /// <summary>
    /// The two shares bound how much of the body's middle the mask covers. The umpire has no mask,
    /// so MaskAlpha gives 0 throughout and his share must be exactly 0.
    /// </summary>
    [Theory]
    [InlineData("Figures/Fielder/IDLE_FRONT", 0.75f, 1f)]
    [InlineData("Figures/Fielder/IDLE_BACK", 0.75f, 1f)]
    [InlineData(FigurePaths.UmpireStand, 0f, 0f)]
    public void Kit_mask_dresses_the_shirt_and_trousers(string path, float least, float most)
    {
        var frame = _art.Sequence(path).frames[0];
        var px = frame.texture.pixels!;
        var solid = SolidBox(frame);
        // The middle of a figure standing square on, below the head and above the shoes, is shirt and trousers.
        int top = solid.Top + solid.Height / 4, bottom = solid.Bottom - solid.Height * 15 / 100;
        // For a solid box at (0, 0) that is 100 wide and 200 high, this leaves columns 30 to 69
        // and rows 50 to 169; right and bottom are exclusive.
        int left = solid.Left + solid.Width * 3 / 10, right = solid.Right - solid.Width * 3 / 10;
        int body = 0, dressed = 0;
        for (var row = top; row < bottom; row++)
            for (var col = left; col < right; col++)
            {
                // Soft edges and the gaps between limbs are not body, and counting them would pull
                // the share down.
                if (px[Offset(frame, col, row) + 3] < 250) continue;
                body++;
                if (MaskAlpha(frame, col, row) > 128) dressed++;
            }
        // Keeps the division below away from zero and the share from resting on a handful of
        // pixels.
        Assert.True(body > 100, $"{path}: only {body} body pixels in the middle");
        Assert.InRange(dressed / (float)body, least, most);
    }

    [Fact]
    public void Kit_masks_leave_skin_and_bat_in_front_of_the_cloth_bare()
    {
        // Offending frames are collected, not failed one at a time, so that a single run names up
        // to five of them.
        var tinted = new List<string>();
        foreach (var seq in _art.All)
            foreach (var frame in seq.frames)
            {
                if (frame.mask == null) continue;
                var px = frame.texture.pixels!;
                var warm = 0;
                for (var row = 0; row < frame.rect.height; row++)
                    for (var col = 0; col < frame.rect.width; col++)
                    {
                        // The first and third colour bytes are compared where the mask is fully
                        // opaque: 200 against 130 counts as warm, 200 against 150 does not.
                        var b = Offset(frame, col, row);
                        // Skin and willow are warm, the kit's cloth and outlines white to blue-grey.
                        if (MaskAlpha(frame, col, row) == 255 && px[b] > px[b + 2] + 60) warm++;
                    }
                if (warm > 0) tinted.Add($"{frame.name} ({warm} px)");
            }
        Assert.True(tinted.Count == 0, "tinted over skin or bat: " + string.Join(", ", tinted.Take(5)));
    }

    [Theory]
    [InlineData(FigurePaths.UmpireStand)]
    [InlineData(FigurePaths.BowlerStand)]
    [InlineData(FigurePaths.KeeperIdle)]
    [InlineData("Figures/Fielder/IDLE_FRONT")]
    [InlineData("Figures/Fielder/IDLE_LEFT")]
    [InlineData(FigurePaths.NonStrikerStumpsIdle)]
    public void Standing_figures_have_their_feet_on_the_pivot(string path)
    {
        var frame = _art.Sequence(path).frames[0];
        // The pivot's Y is measured from the bottom and rows from the top: 0.1 on a frame 200 high
        // is row 180.
        var pivotRow = (1 - frame.pivot.Y) * frame.rect.height;
        // Rows are scanned downwards, so the last solid one found is the lowest. If nothing is
        // solid it stays -1, which falls outside the range unless the pivot is near the top row.
        var lowest = -1;
        var px = frame.texture.pixels!;
        for (var row = 0; row < frame.rect.height; row++)
            for (var col = 0; col < frame.rect.width; col++)
                if (px[Offset(frame, col, row) + 3] > 200) lowest = row;
        // The soles' outline (up to 3 pixels thick) sits a few pixels below the ground point.
        Assert.InRange(lowest - pivotRow, -4f, 6f);
    }

    [Fact]
    public void Every_pivot_lies_on_its_frame()
    {
        foreach (var seq in _art.All)
            foreach (var frame in seq.frames)
            {
                Assert.InRange(frame.pivot.X, 0f, 1f);
                Assert.InRange(frame.pivot.Y, 0f, 1f);
            }
    }

    [Fact]
    public void Frames_drawn_alike_share_one_sprite()
    {
        var seen = new Dictionary<string, Sprite>();
        // Distinct drops repeated uses of one sprite, so what remains to be compared is separate
        // sprites that might hold the same picture.
        foreach (var frame in _art.All.SelectMany(s => s.frames).Distinct())
        {
            // Scale and pivot are part of the key, because equal pixels with another pivot are
            // drawn in another place. The mask counts in the same way, and a frame without one
            // adds an empty string.
            var key = $"{frame.pixelsPerUnit} {frame.pivot} {Picture(frame)} {(frame.mask is { } m ? $"{m.pivot} {Picture(m)}" : "")}";
            // The message is built even when the check passes, and earlier is null then, hence the
            // null-conditional. The check must come before Add, which would throw on a duplicate
            // key without naming both frames.
            Assert.False(seen.TryGetValue(key, out var earlier), $"{frame.name} is drawn as {earlier?.name} and kept twice");
            seen.Add(key, frame);
        }
        // Counts every use of a frame, repeats included, so the difference from seen is what
        // sharing saves.
        var frames = _art.All.Sum(s => s.frames.Count);
        // Held poses and the strokes' shared back-lifts are kept once.
        Assert.True(seen.Count < frames - 50, $"{seen.Count} pictures for {frames} frames");
    }

    /// <summary>
    /// Gives a sprite's size and a hash of its pixels, so that equal pictures get equal strings
    /// wherever they sit in their textures.
    /// </summary>
    private static string Picture(Sprite s)
    {
        var px = s.texture.pixels!;
        var rows = new byte[(int)s.rect.width * (int)s.rect.height * 4];
        var row = (int)s.rect.width * 4;
        // Copied row by row because a frame's rows are a whole texture width apart, and the bytes
        // between them may belong to other pictures.
        for (var r = 0; r < s.rect.height; r++) Buffer.BlockCopy(px, Offset(s, 0, r), rows, r * row, row);
        return $"{s.rect.width}x{s.rect.height} {Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(rows))}";
    }

    [Fact]
    public void Generation_is_deterministic()
    {
        var again = FigureArt.Generate().ToDictionary(s => s.path, s => s.sequence);
        foreach (var path in _art.Store.Paths)
        {
            var first = _art.Sequence(path);
            var second = again[path];
            Assert.Equal(first.frames.Count, second.frames.Count);
            for (var f = 0; f < first.frames.Count; f++)
            {
                // Equal rectangles mean the same place in the texture as well as the same size.
                // SamePixels relies on the equal size, so this comes first.
                Assert.Equal(first.frames[f].rect, second.frames[f].rect);
                Assert.Equal(first.frames[f].pivot, second.frames[f].pivot);
                Assert.True(SamePixels(first.frames[f], second.frames[f]), $"{path} frame {f} differs");
                if (first.frames[f].mask is { } m) Assert.True(SamePixels(m, second.frames[f].mask!), $"{path} frame {f} mask differs");
            }
        }
    }

    /// <summary>The box round a frame's solid pixels, its soft ground shadow left out.</summary>
    private static (int Left, int Top, int Right, int Bottom, int Width, int Height) SolidBox(Sprite s)
    {
        // The limits start inverted, so the first solid pixel sets all four.
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        var px = s.texture.pixels!;
        for (var row = 0; row < s.rect.height; row++)
            for (var col = 0; col < s.rect.width; col++)
                if (px[Offset(s, col, row) + 3] > 200)
                {
                    left = Math.Min(left, col); right = Math.Max(right, col);
                    top = Math.Min(top, row); bottom = Math.Max(bottom, row);
                }
        // Right and Bottom are the last solid column and row themselves, so Width and Height are
        // one less than the pixel count: columns 10 to 19 give a Width of 9.
        return (left, top, right, bottom, right - left, bottom - top);
    }

    /// <summary>
    /// Four bytes a pixel, with alpha at +3. For a rectangle at (10, 20) in a texture 100 wide,
    /// column 3 of row 2 is at (22 * 100 + 13) * 4 = 8852.
    /// </summary>
    private static int Offset(Sprite s, int col, int row) =>
        (((int)s.rect.y + row) * s.texture.width + (int)s.rect.x + col) * 4;

    private static void ForEachPixel(Sprite frame, Action<int, int, byte> visit)
    {
        var px = frame.texture.pixels!;
        for (var row = 0; row < frame.rect.height; row++)
            for (var col = 0; col < frame.rect.width; col++)
                visit(col, row, px[Offset(frame, col, row) + 3]);
    }

    /// <summary>The frame pixel the mask's top-left pixel is drawn on: the mask's pivot sits on the frame's.</summary>
    private static (int left, int top) MaskCorner(Sprite frame, Sprite mask)
    {
        // A frame 100 wide with pivot 0.5 has its pivot at column 50; a mask 40 wide with pivot
        // 0.25 has its own at 10, so the mask starts at column 40.
        var left = frame.pivot.X * frame.rect.width - mask.pivot.X * mask.rect.width;
        var top = (1 - frame.pivot.Y) * frame.rect.height - (1 - mask.pivot.Y) * mask.rect.height;
        // The corner must be whole to within 0.01, or rounding it would shift the mask against the
        // body and the per-pixel checks would compare the wrong pixels.
        Assert.True(MathF.Abs(left - MathF.Round(left)) < 0.01f && MathF.Abs(top - MathF.Round(top)) < 0.01f, $"{frame.name}: the mask falls between pixels ({left}, {top})");
        return ((int)MathF.Round(left), (int)MathF.Round(top));
    }

    /// <summary>The mask's alpha over a pixel of its frame; none outside the mask.</summary>
    private static byte MaskAlpha(Sprite frame, int col, int row)
    {
        if (frame.mask is not { } mask) return 0;
        var (left, top) = MaskCorner(frame, mask);
        // Moves the frame pixel into the mask's own columns and rows; a negative or too large
        // result lies beside the mask.
        int c = col - left, r = row - top;
        return c < 0 || r < 0 || c >= mask.rect.width || r >= mask.rect.height ? (byte)0 : mask.texture.pixels![Offset(mask, c, r) + 3];
    }

    private static bool EdgesCovered(Sprite mask)
    {
        int w = (int)mask.rect.width, h = (int)mask.rect.height;
        var px = mask.texture.pixels!;
        bool Row(int r) => Enumerable.Range(0, w).Any(c => px[Offset(mask, c, r) + 3] > 0);
        bool Column(int c) => Enumerable.Range(0, h).Any(r => px[Offset(mask, c, r) + 3] > 0);
        // A single pixel with any alpha is enough for an edge, and a corner pixel serves both its
        // row and its column.
        return Row(0) && Row(h - 1) && Column(0) && Column(w - 1);
    }

    /// <summary>
    /// Takes the size from a and reads b at its own offset, so both must be equally large; their
    /// places in the textures may differ.
    /// </summary>
    private static bool SamePixels(Sprite a, Sprite b)
    {
        var pa = a.texture.pixels!;
        var pb = b.texture.pixels!;
        var row = (int)a.rect.width * 4;
        for (var r = 0; r < a.rect.height; r++)
            if (!pa.AsSpan(Offset(a, 0, r), row).SequenceEqual(pb.AsSpan(Offset(b, 0, r), row))) return false;
        return true;
    }
}
