using System.Numerics;
using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>The ring around the button the keyboard or controller has focused: white inside a dark edge, so it shows on gold and on navy.</summary>
internal static class FocusRingArt
{
    private const int Size = 96, Radius = 34;
    private const float Inset = 6f;

    public static IEnumerable<SpriteJob> Jobs()
    {
        yield return new SpriteJob(UiPaths.FocusRing, Size, Size, Draw) { border = new Vector4(Radius + Inset + 2) };
    }

    private static void Draw(SKCanvas c)
    {
        var r = new SKRect(Inset, Inset, Size - Inset, Size - Inset);
        using (var edge = Paints.Stroke(UiPalette.Navy, 10f)) c.DrawRoundRect(r, Radius, Radius, edge);
        using var ring = Paints.Stroke(UiPalette.White, 5f);
        c.DrawRoundRect(r, Radius, Radius, ring);
    }
}
