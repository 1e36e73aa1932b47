/*
 * Describes six square sprites as jobs, built from two right-pointing paths. Each job's callback
 * gives Draw a turn and a shape; Draw strokes that path twice, first as a blurred dark shadow,
 * then in white on top.
 */
using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>White chevrons and long arrows in four and two directions, drawn once pointing right and turned.</summary>
internal static class ArrowArt
{
    private const int Size = 96;

    public static IEnumerable<SpriteJob> Jobs()
    {
        yield return new SpriteJob(UiPaths.ChevronRight, Size, Size, c => Draw(c, 0, Chevron));
        yield return new SpriteJob(UiPaths.ChevronDown, Size, Size, c => Draw(c, 90, Chevron));
        yield return new SpriteJob(UiPaths.ChevronLeft, Size, Size, c => Draw(c, 180, Chevron));
        yield return new SpriteJob(UiPaths.ChevronUp, Size, Size, c => Draw(c, 270, Chevron));
        yield return new SpriteJob(UiPaths.ArrowRight, Size, Size, c => Draw(c, 0, Arrow));
        yield return new SpriteJob(UiPaths.ArrowLeft, Size, Size, c => Draw(c, 180, Arrow));
    }

    // Canvas y runs down, so a turn of 90 degrees points the right-facing shape down; the shadow always falls below.
    private static void Draw(SKCanvas c, float degrees, Func<SKPath> shape)
    {
        using var path = shape();
        using (var shadow = Paints.Stroke(SKColors.Black.Alpha(0.25f), 15f, SKStrokeCap.Round))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            // The shift is set before the turn, so it stays 3 pixels down the canvas; in the other
            // order, a 90 degree turn would throw the shadow left. Restore drops both before the
            // white stroke sets its own turn.
            c.Save();
            c.Translate(0, 3);
            c.RotateDegrees(degrees, Size / 2f, Size / 2f);
            c.DrawPath(path, shadow);
            c.Restore();
        }
        c.RotateDegrees(degrees, Size / 2f, Size / 2f);
        using var pen = Paints.Stroke(SKColors.White, 13f, SKStrokeCap.Round);
        c.DrawPath(path, pen);
    }

    private static SKPath Chevron()
    {
        var path = new SKPath();
        // The height runs from 20 to 76, centred on the pivot at 48, so a half turn keeps the
        // chevron level while its tip goes from x 62 to 34.
        path.MoveTo(36, 20); path.LineTo(62, 48); path.LineTo(36, 76);
        return path;
    }

    private static SKPath Arrow()
    {
        var path = new SKPath();
        path.MoveTo(18, 48); path.LineTo(76, 48);
        // A second MoveTo starts a separate contour, so no line joins shaft and head.
        path.MoveTo(54, 26); path.LineTo(78, 48); path.LineTo(54, 70);
        return path;
    }
}
