using System.Numerics;
using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>Pill and round buttons, gold or white: a soft top-lit face and a darker lip along the bottom.</summary>
internal static class ButtonArt
{
    private const int PillW = 240, PillH = 80;
    /// <summary>Size of the round buttons.</summary>
    internal const int Round = 160;

    /// <summary>A button's colours: face gradient top to bottom, the lip below it, the shine across its top.</summary>
    internal readonly record struct Face(SKColor top, SKColor bottom, SKColor lip, SKColor shine);

    internal static readonly Face Gold = new(UiPalette.GoldLight, UiPalette.Gold, UiPalette.GoldDark, SKColors.White.Alpha(0.35f));
    private static readonly Face White = new(SKColors.White, new SKColor(0xEE, 0xF0, 0xF3), new SKColor(0xBF, 0xC5, 0xCE), SKColors.White.Alpha(0.6f));

    public static IEnumerable<SpriteJob> Jobs()
    {
        var ends = new Vector4(PillH / 2f);
        yield return new SpriteJob(UiPaths.ButtonPill, PillW, PillH, c => Pill(c, Gold)) { border = ends };
        yield return new SpriteJob(UiPaths.ButtonPillLight, PillW, PillH, c => Pill(c, White)) { border = ends };
        yield return new SpriteJob(UiPaths.ButtonRound, Round, Round, c => Circle(c, Gold));
        yield return new SpriteJob(UiPaths.ButtonRoundLight, Round, Round, c => Circle(c, White));
    }

    private static void Pill(SKCanvas c, Face f)
    {
        var r = new SKRect(1, 1, PillW - 1, PillH - 1);
        var radius = r.Height / 2;
        Draw(c, f, path => path.AddRoundRect(r, radius, radius), lip => lip.AddRoundRect(new SKRect(r.Left, r.Top + 6, r.Right, r.Bottom), radius, radius), r);
    }

    /// <summary>A round button face filling the Round × Round canvas.</summary>
    internal static void Circle(SKCanvas c, Face f)
    {
        var r = new SKRect(1, 1, Round - 1, Round - 1);
        Draw(c, f, path => path.AddOval(r), lip => lip.AddOval(new SKRect(r.Left, r.Top + 7, r.Right, r.Bottom)), r);
    }

    // The lip is the whole shape in the dark colour; the face sits on it a few pixels higher.
    private static void Draw(SKCanvas c, Face f, Action<SKPath> shape, Action<SKPath> lipShape, SKRect bounds)
    {
        using var outline = new SKPath();
        shape(outline);
        using (var lip = Paints.Fill(f.lip)) c.DrawPath(outline, lip);
        using var face = new SKPath();
        shape(face);
        face.Transform(SKMatrix.CreateScale(1f, (bounds.Height - 6) / bounds.Height, 0, bounds.Top));
        using (var grad = SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), new[] { f.top, f.bottom }, SKShaderTileMode.Clamp))
        using (var p = Paints.Shaded(grad)) c.DrawPath(face, p);
        c.Save();
        c.ClipPath(face, antialias: true);
        using var shine = new SKPath();
        lipShape(shine);
        shine.Transform(SKMatrix.CreateScale(0.92f, 0.45f, bounds.MidX, bounds.Top));
        using (var p = Paints.Fill(f.shine)) c.DrawPath(shine, p);
        c.Restore();
    }
}
