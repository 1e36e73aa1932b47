namespace RunChase.Art.Atlas;

/// <summary>A picture cut down to the box round its covered pixels, and where that box sat in the whole.</summary>
public sealed record CroppedPicture(byte[] pixels, int left, int top, int width, int height)
{
    /// <summary>
    /// The pivot that places the cut box where it sat: the point of the box (in 0..1 of its size from its bottom-left
    /// corner, and possibly outside it) that lies on the whole picture's pivot.
    /// </summary>
    public Vec2 PivotWithin(int wholeWidth, int wholeHeight, Vec2 wholePivot) => new(
        (wholePivot.X * wholeWidth - left) / width,
        (wholePivot.Y * wholeHeight - (wholeHeight - top - height)) / height);
}

/// <summary>Cuts a picture of premultiplied RGBA bytes to what it covers.</summary>
public static class Crop
{
    /// <summary>The covered part of a width × height picture; null when no pixel is covered.</summary>
    public static CroppedPicture? ToCovered(byte[] rgba, int width, int height)
    {
        int left = width, top = height, right = -1, bottom = -1;
        for (var row = 0; row < height; row++)
            for (var col = 0; col < width; col++)
            {
                if (rgba[(row * width + col) * 4 + 3] == 0) continue;
                left = Math.Min(left, col);
                right = Math.Max(right, col);
                top = Math.Min(top, row);
                bottom = row;
            }
        if (right < 0) return null;
        int w = right - left + 1, h = bottom - top + 1;
        if (w == width && h == height) return new CroppedPicture(rgba, 0, 0, width, height);
        var cut = new byte[w * h * 4];
        for (var r = 0; r < h; r++) Buffer.BlockCopy(rgba, ((top + r) * width + left) * 4, cut, r * w * 4, w * 4);
        return new CroppedPicture(cut, left, top, w, h);
    }
}
