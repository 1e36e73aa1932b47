/*
 * Paints the mown block as nine strips side by side, the middle one centred on x = 0 where the
 * match pitch lies. Paint lays a soft rim first, then clips to a rounded rectangle and fills the
 * strips in alternating shades. UsedStrip adds wear to two of them, and a grain overlay goes over
 * the lot before the clip is lifted. Whatever draws the match pitch has to run afterwards, or
 * these strips would cover it.
 */
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Field;

/// <summary>The square: the close-mown block of pitches the match strip lies in, with old strips' traces.</summary>
internal static class SquarePainter
{
    private const float Strip = FieldGeometry.PitchWidth;
    private const int StripsEachSide = 4;
    public const float Bottom = -150f, Top = 590f;
    /// <summary>
    /// The extra half is the near half of the central strip: 4.5 widths to a side, nine strips in
    /// total.
    /// </summary>
    public static readonly float HalfWidth = Strip * (StripsEachSide + 0.5f);

    public static void Paint(FieldCanvas f)
    {
        var area = new SKRect(-HalfWidth, Bottom, HalfWidth, Top);
        if (!f.Sees(area)) return;
        var c = f.canvas;
        // The rim reaches past the area, so it has to be drawn before the clip is set.
        using (var rim = Paints.Soft(FieldPalette.Shadow.Alpha(0.10f), 6f)) c.DrawRoundRect(Grow(area, 4), 14, 14, rim);
        c.Save();
        c.ClipRoundRect(new SKRoundRect(area, 12, 12), antialias: true);
        using var light = Paints.Fill(FieldPalette.SquareLight);
        using var dark = Paints.Fill(FieldPalette.SquareDark);
        // The lowest bit gives the right parity for negative k too: -3 & 1 is 1, where -3 % 2
        // would be -1. Strip 0 is light, and strip -3 spans -3.5 to -2.5 widths.
        for (var k = -StripsEachSide; k <= StripsEachSide; k++)
            c.DrawRect(new SKRect(k * Strip - Strip / 2, Bottom, k * Strip + Strip / 2, Top), (k & 1) == 0 ? light : dark);
        // Whole multiples of Strip centre the old pitches on strips -2 and 3; a fraction would
        // straddle two shades.
        UsedStrip(c, -2 * Strip, 0.55f);
        UsedStrip(c, 3 * Strip, 0.35f);
        using (var grain = NoiseTile.Shader(NoiseTile.Fine, 40f, 500f, 13f, 5f))
        using (var p = NoiseTile.Overlay(grain, 0.22f)) c.DrawRect(area, p);
        c.Restore();
    }

    // A pitch of an earlier match: faded creases and worn ends.
    private static void UsedStrip(SKCanvas c, float x, float wear)
    {
        // wear scales both alphas, so 0.55 gives about 0.12 for the scuffs and 0.15 for the chalk.
        using (var worn = Paints.Soft(FieldPalette.Rough.Alpha(0.22f * wear), 10f))
        {
            c.DrawOval(new SKRect(x - 30, FieldGeometry.StrikerCreaseY - 30, x + 30, FieldGeometry.StrikerCreaseY + 60), worn);
            c.DrawOval(new SKRect(x - 30, FieldGeometry.BowlerCreaseY - 60, x + 30, FieldGeometry.BowlerCreaseY + 30), worn);
        }
        using var chalk = Paints.Stroke(FieldPalette.Chalk.Alpha(0.28f * wear), 2f);
        foreach (var y in new[] { FieldGeometry.StrikerCreaseY, FieldGeometry.BowlerCreaseY })
            c.DrawLine(x - FieldGeometry.PoppingCreaseHalfLength, y, x + FieldGeometry.PoppingCreaseHalfLength, y, chalk);
    }

    private static SKRect Grow(SKRect r, float d) => new(r.Left - d, r.Top - d, r.Right + d, r.Bottom + d);
}
