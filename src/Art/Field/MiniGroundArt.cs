using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Field;

/// <summary>
/// The radar's pictures: the whole ground extent in small (the field origin at its centre, so a field point
/// p sits at p / extent × the picture's size from it) and the dot that marks a fielder.
/// </summary>
internal static class MiniGroundArt
{
    /// <summary>Radar picture size in pixels, the ground's proportions; drawn at one pixel per canvas unit.</summary>
    public const int Width = 320, Height = 236;

    public static IEnumerable<SpriteJob> Jobs()
    {
        yield return new SpriteJob(FieldPaths.MiniGround, Width, Height, Draw);
        yield return new SpriteJob(FieldPaths.RadarDot, 20, 20, Dot);
    }

    private static void Draw(SKCanvas c)
    {
        using (var back = Paints.Fill(new SKColor(0x14, 0x21, 0x3D).Alpha(0.78f))) c.DrawRoundRect(new SKRect(0, 0, Width, Height), 18, 18, back);
        c.Save();
        c.Translate(Width / 2f, Height / 2f);
        c.Scale(Width / FieldGeometry.GroundWidth, -Height / FieldGeometry.GroundHeight);
        using var field = StripedField.Paint(c);
        using (var rope = Paints.Stroke(SKColors.White, 28f)) c.DrawPath(field, rope);
        using (var circle = MarkingsPainter.InnerCirclePath())
        using (var dash = SKPathEffect.CreateDash(new[] { 90f, 70f }, 0))
        using (var line = Paints.Stroke(SKColors.White.Alpha(0.7f), 16f))
        {
            line.PathEffect = dash;
            c.DrawPath(circle, line);
        }
        using (var pitch = Paints.Fill(FieldPalette.Soil))
            c.DrawRect(new SKRect(-60, FieldGeometry.StrikerStumpsY - 40, 60, FieldGeometry.BowlerStumpsY + 40), pitch);
        c.Restore();
    }

    private static void Dot(SKCanvas c)
    {
        using (var rim = Paints.Fill(new SKColor(0x14, 0x21, 0x3D).Alpha(0.85f))) c.DrawCircle(10, 10, 9.5f, rim);
        using var fill = Paints.Fill(SKColors.White);
        c.DrawCircle(10, 10, 7f, fill);
    }
}
