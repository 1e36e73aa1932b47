using System.Numerics;

namespace RunChase.Desktop.Rendering;

/// <summary>How SpriteBatch draws a source region: top-left at position, turned by rotation, scaled per axis.</summary>
internal readonly record struct Placement(Vector2 position, float rotation, Vector2 scale);

/// <summary>One part of a sprite to draw: a source region in texels (top-left origin) and a local rectangle (y up).</summary>
internal readonly record struct Piece(float srcX, float srcY, float srcWidth, float srcHeight, ScreenRect dest);

/// <summary>The geometry of drawing: local rectangles to SpriteBatch placements, fills and nine-slice pieces.</summary>
internal static class QuadMapping
{
    /// <summary>The canvas (origin centre, y up) to target pixels (origin top-left, y down).</summary>
    public static Matrix3x2 CanvasToTarget(int targetWidth, int targetHeight)
    {
        var s = CanvasSpace.Scale(targetWidth, targetHeight);
        return new Matrix3x2(s, 0, 0, -s, targetWidth / 2f, targetHeight / 2f);
    }

    /// <summary>
    /// Places a source region of the given size so that it fills a local rectangle, through a local-to-pixel
    /// matrix. Exact for rotations and per-axis scales; a skew (a rotated child of a non-uniformly scaled
    /// parent) is approximated.
    /// </summary>
    public static Placement Place(ScreenRect dest, float srcWidth, float srcHeight, Matrix3x2 localToPixels)
    {
        var texelToLocal = new Matrix3x2(dest.width / srcWidth, 0, 0, -dest.height / srcHeight, dest.x, dest.y + dest.height);
        var g = texelToLocal * localToPixels;
        var rotation = MathF.Atan2(g.M12, g.M11);
        var (sin, cos) = MathF.SinCos(rotation);
        var scaleX = MathF.Sqrt(g.M11 * g.M11 + g.M12 * g.M12);
        var scaleY = -sin * g.M21 + cos * g.M22;
        return new Placement(g.Translation, rotation, new Vector2(scaleX, scaleY));
    }

    /// <summary>
    /// Where a mask that covers only part of its picture is drawn: at its own size, scaled as the picture is drawn
    /// into its rectangle, with the mask's pivot on the point of the rectangle where the picture's pivot lies.
    /// </summary>
    public static ScreenRect MaskRect(ScreenRect dest, Sprite picture, Sprite mask)
    {
        var (pictureSize, maskSize) = (picture.size, mask.size);
        float sx = dest.width / pictureSize.X, sy = dest.height / pictureSize.Y;
        float w = maskSize.X * sx, h = maskSize.Y * sy;
        return new ScreenRect(dest.x + picture.pivot.X * dest.width - mask.pivot.X * w, dest.y + picture.pivot.Y * dest.height - mask.pivot.Y * h, w, h);
    }

    /// <summary>The share of a sprite a horizontal fill shows, from the left or the right edge.</summary>
    public static Piece Fill(ScreenRect src, ScreenRect dest, float amount, FillOrigin origin)
    {
        var f = Math.Clamp(amount, 0f, 1f);
        var srcW = src.width * f;
        var destW = dest.width * f;
        return origin == FillOrigin.Left
            ? new Piece(src.x, src.y, srcW, src.height, new ScreenRect(dest.x, dest.y, destW, dest.height))
            : new Piece(src.x + src.width - srcW, src.y, srcW, src.height, new ScreenRect(dest.x + dest.width - destW, dest.y, destW, dest.height));
    }

    /// <summary>
    /// Nine-slice pieces: corners keep their size, edges stretch along one axis, the centre along both.
    /// Borders (left, bottom, right, top in texels) shrink together when the rectangle is smaller than them.
    /// Returns the number of non-empty pieces written.
    /// </summary>
    public static int Slice(ScreenRect src, ScreenRect dest, Vector4 border, float pixelsPerUnit, Span<Piece> pieces, bool fillCenter = true)
    {
        float l = border.X, b = border.Y, r = border.Z, t = border.W;
        var ppu = pixelsPerUnit > 0 ? pixelsPerUnit : 1f;
        float dl = l / ppu, db = b / ppu, dr = r / ppu, dt = t / ppu;
        var shrinkX = dl + dr > dest.width && dl + dr > 0 ? dest.width / (dl + dr) : 1f;
        var shrinkY = db + dt > dest.height && db + dt > 0 ? dest.height / (db + dt) : 1f;
        dl *= shrinkX; dr *= shrinkX; db *= shrinkY; dt *= shrinkY;

        // Columns and rows: source from the top, destination from the bottom.
        Span<float> srcCols = stackalloc float[] { src.x, src.x + l, src.x + src.width - r, src.x + src.width };
        Span<float> srcRows = stackalloc float[] { src.y + src.height, src.y + src.height - b, src.y + t, src.y };
        Span<float> dstCols = stackalloc float[] { dest.x, dest.x + dl, dest.x + dest.width - dr, dest.x + dest.width };
        Span<float> dstRows = stackalloc float[] { dest.y, dest.y + db, dest.y + dest.height - dt, dest.y + dest.height };
        var n = 0;
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                var sw = srcCols[col + 1] - srcCols[col];
                var sh = srcRows[row] - srcRows[row + 1];
                var dw = dstCols[col + 1] - dstCols[col];
                var dh = dstRows[row + 1] - dstRows[row];
                if (sw <= 0 || sh <= 0 || dw <= 0 || dh <= 0 || (!fillCenter && row == 1 && col == 1)) continue;
                pieces[n++] = new Piece(srcCols[col], srcRows[row + 1], sw, sh, new ScreenRect(dstCols[col], dstRows[row], dw, dh));
            }
        return n;
    }
}
