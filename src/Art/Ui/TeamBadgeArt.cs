/*
 * Makes one logo job per entry in TeamTable.All, filed under the team's name and lettered with its
 * short name. Badge picks a shield or crest outline and reuses that one path for shadow, fill, rim
 * and inner line, then adds the lettering on top. The helpers that build paths return new ones,
 * which the caller must dispose.
 */
using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using RunChase.Art.Teams;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>
/// Team logos: a badge in the team's kit colour with its short name, framed in gold. Franchise sides get a
/// shield, national sides a round crest with a ring of stars, so sides that share a colour still differ.
/// </summary>
internal static class TeamBadgeArt
{
    private const int Size = 256;

    public static IEnumerable<SpriteJob> Jobs() =>
        TeamTable.All.Select(t => new SpriteJob(UiPaths.TeamLogo(t.name), Size, Size, c => Badge(c, t)));

    /// <summary>
    /// The kit string must be a colour SKColor.Parse accepts, since it throws on anything else.
    /// </summary>
    private static void Badge(SKCanvas c, TeamTable.Team team)
    {
        // In the colour the side wears, so the badge matches the kit on the field.
        var colour = SKColor.Parse(team.kit);
        using var shape = team.franchise ? Shield() : Crest();
        // Save and Restore confine the 5 pixel drop to the shadow; without them the later layers
        // would shift too.
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.35f), 6f)) { c.Save(); c.Translate(0, 5); c.DrawPath(shape, shadow); c.Restore(); }
        using (var fill = SKShader.CreateRadialGradient(new SKPoint(96, 70), 210,
                   new[] { Paints.Mix(colour, SKColors.White, 0.28f), colour, Paints.Mix(colour, SKColors.Black, 0.25f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp))
        using (var p = Paints.Shaded(fill)) c.DrawPath(shape, p);
        using (var rim = Paints.Stroke(UiPalette.Gold, 10f)) c.DrawPath(shape, rim);
        using (var inner = Paints.Stroke(SKColors.White.Alpha(0.45f), 2.5f))
        using (var inset = Inset(shape, 0.86f)) c.DrawPath(inset, inner);
        if (!team.franchise) Stars(c);
        Name(c, team.shortName, colour, team.franchise ? 122f : 128f);
    }

    private static SKPath Shield()
    {
        var p = new SKPath();
        p.MoveTo(30, 34);
        p.QuadTo(128, 6, 226, 34);
        p.LineTo(226, 128);
        p.CubicTo(226, 190, 170, 224, 128, 246);
        p.CubicTo(86, 224, 30, 190, 30, 128);
        p.Close();
        return p;
    }

    private static SKPath Crest()
    {
        var p = new SKPath();
        p.AddCircle(128, 128, 112);
        return p;
    }

    private static SKPath Inset(SKPath shape, float scale)
    {
        var copy = new SKPath(shape);
        // Transform changes the path in place, hence the copy. Scaling about (128, 128) keeps the
        // line centred: the crest's radius of 112 becomes about 96.
        copy.Transform(SKMatrix.CreateScale(scale, scale, 128, 128));
        return copy;
    }

    private static void Stars(SKCanvas c)
    {
        using var star = Paints.Fill(SKColors.White.Alpha(0.85f));
        for (var i = 0; i < 5; i++)
        {
            // Runs from 225 to 315 degrees in steps of 22.5, an arc across the top with the third
            // star at (128, 44). The tips reach 92 from the centre, just inside the inner line.
            var a = MathF.PI * (1.25f + 0.125f * i);
            using var s = Star(128 + 84 * MathF.Cos(a), 128 + 84 * MathF.Sin(a), 8f);
            c.DrawPath(s, star);
        }
    }

    private static SKPath Star(float x, float y, float r)
    {
        var pts = new SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            var rr = i % 2 == 0 ? r : r * 0.45f;
            var a = -MathF.PI / 2 + MathF.PI * i / 5;
            pts[i] = new SKPoint(x + rr * MathF.Cos(a), y + rr * MathF.Sin(a));
        }
        var p = new SKPath();
        p.AddPoly(pts, close: true);
        return p;
    }

    // The short name as large as fits, navy on light colours and white on dark ones.
    private static void Name(SKCanvas c, string text, SKColor background, float centreY)
    {
        using var font = new SKFont(Typefaces.Bold, 100f) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var width = font.MeasureText(text);
        // Width grows roughly in step with size, so measuring at 100 gives the size that fills 150
        // pixels: a width of 200 gives 75. Short names stop at 96, and the floor of 1 avoids
        // dividing by zero on empty text.
        font.Size = MathF.Min(96f, 100f * 150f / MathF.Max(width, 1f));
        // Weighted brightness from 0 to 1, green counting most. Pure yellow gives about 0.89 and
        // takes navy ink; pure red gives 0.30 and takes white.
        var luminance = (0.299f * background.Red + 0.587f * background.Green + 0.114f * background.Blue) / 255f;
        var ink = luminance > 0.6f ? UiPalette.Navy : SKColors.White;
        // DrawText takes the baseline, not the middle, so the text is lowered in proportion to its
        // size: by about 27 at size 75.
        var baseline = centreY + font.Size * 0.73f / 2f;
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(luminance > 0.6f ? 0.15f : 0.4f), 2f))
            c.DrawText(text, 128, baseline + 3, SKTextAlign.Center, font, shadow);
        using var paint = Paints.Fill(ink);
        c.DrawText(text, 128, baseline, SKTextAlign.Center, font, paint);
    }
}
