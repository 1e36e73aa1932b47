using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>
/// The run button's two faces, round like the other round buttons: a gold "RUN" with an arrow onwards, and a navy
/// "BACK" ringed in gold with an arrow turning back.
/// </summary>
internal static class RunButtonArt
{
    private const int Size = ButtonArt.Round;
    private const float Middle = Size / 2f;
    // The face stands a few pixels above its lip, so its middle is a little above the canvas's.
    private const float CaptionY = 66f, ArrowY = 106f;

    private static readonly ButtonArt.Face Navy = new(UiPalette.NavyLight, UiPalette.Navy, new SKColor(0x0A, 0x12, 0x24), SKColors.White.Alpha(0.12f));

    public static IEnumerable<SpriteJob> Jobs()
    {
        yield return new SpriteJob(UiPaths.TakeRun, Size, Size, TakeRun);
        yield return new SpriteJob(UiPaths.CancelRun, Size, Size, CancelRun);
    }

    private static void TakeRun(SKCanvas c)
    {
        ButtonArt.Circle(c, ButtonArt.Gold);
        Caption(c, "RUN", 44f, UiPalette.Navy);
        using var pen = Paints.Stroke(UiPalette.Navy, 9f, SKStrokeCap.Round);
        using var arrow = new SKPath();
        arrow.MoveTo(Middle - 32, ArrowY); arrow.LineTo(Middle + 30, ArrowY);
        arrow.MoveTo(Middle + 14, ArrowY - 14); arrow.LineTo(Middle + 31, ArrowY); arrow.LineTo(Middle + 14, ArrowY + 14);
        c.DrawPath(arrow, pen);
    }

    private static void CancelRun(SKCanvas c)
    {
        ButtonArt.Circle(c, Navy);
        using (var rim = Paints.Stroke(UiPalette.Gold, 6f)) c.DrawCircle(Middle, Middle - 3, Middle - 8, rim);
        Caption(c, "BACK", 38f, SKColors.White);
        // A hook: out to the right, round and back to the left, where the head points.
        using var pen = Paints.Stroke(UiPalette.Gold, 8f, SKStrokeCap.Round);
        using var arrow = new SKPath();
        arrow.MoveTo(Middle - 26, ArrowY - 10); arrow.LineTo(Middle + 14, ArrowY - 10);
        arrow.ArcTo(new SKRect(Middle + 4, ArrowY - 10, Middle + 24, ArrowY + 10), -90, 180, false);
        arrow.LineTo(Middle - 20, ArrowY + 10);
        arrow.MoveTo(Middle - 8, ArrowY - 1); arrow.LineTo(Middle - 21, ArrowY + 10); arrow.LineTo(Middle - 8, ArrowY + 21);
        c.DrawPath(arrow, pen);
    }

    private static void Caption(SKCanvas c, string text, float size, SKColor ink)
    {
        using var font = new SKFont(Typefaces.Bold, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var baseline = CaptionY + size * 0.73f / 2f;
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.25f), 2f))
            c.DrawText(text, Middle, baseline + 2, SKTextAlign.Center, font, shadow);
        using var paint = Paints.Fill(ink);
        c.DrawText(text, Middle, baseline, SKTextAlign.Center, font, paint);
    }
}
