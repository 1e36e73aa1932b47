using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Field;

/// <summary>
/// The wagon wheel's pictures: the field from above (striped grass inside the rope, the 30-yard circle, the
/// pitch) with the field origin at its centre, and the stroke a shot's line is drawn with.
/// </summary>
internal static class WagonWheelArt
{
    public const int Width = 560, Height = 506;
    /// <summary>Where the rope lies from the centre, in canvas units: x and y.</summary>
    public const float RopeX = 250f, RopeY = RopeX * FieldGeometry.BoundaryRadiusY / FieldGeometry.BoundaryRadiusX;
    private const int LineW = 64, LineH = 16;

    public static IEnumerable<SpriteJob> Jobs()
    {
        yield return new SpriteJob(FieldPaths.WagonWheel, Width, Height, Draw);
        yield return new SpriteJob(FieldPaths.WheelLine, LineW, LineH, Line);
    }

    private static void Draw(SKCanvas c)
    {
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.35f), 8f))
            c.DrawOval(new SKRect(Width / 2f - RopeX - 8, Height / 2f - RopeY - 2, Width / 2f + RopeX + 8, Height / 2f + RopeY + 14), shadow);
        c.Save();
        c.Translate(Width / 2f, Height / 2f);
        c.Scale(RopeX / FieldGeometry.BoundaryRadiusX, -RopeY / FieldGeometry.BoundaryRadiusY);
        using var field = StripedField.Paint(c);
        using (var circle = MarkingsPainter.InnerCirclePath())
        using (var dash = SKPathEffect.CreateDash(new[] { 90f, 70f }, 0))
        using (var line = Paints.Stroke(SKColors.White.Alpha(0.6f), 14f))
        {
            line.PathEffect = dash;
            c.DrawPath(circle, line);
        }
        using (var pitch = Paints.Fill(FieldPalette.Soil))
            c.DrawRect(new SKRect(-45, FieldGeometry.StrikerStumpsY - 30, 45, FieldGeometry.BowlerStumpsY + 30), pitch);
        using (var rope = Paints.Stroke(SKColors.White, 30f)) c.DrawPath(field, rope);
        c.Restore();
    }

    // A white stroke over a slightly wider navy one, so a line reads on the light and the dark stripes alike.
    private static void Line(SKCanvas c)
    {
        var y = LineH / 2f;
        using (var edge = Paints.Stroke(UiNavy, LineH - 2, SKStrokeCap.Round)) c.DrawLine(y, y, LineW - y, y, edge);
        using var core = Paints.Stroke(SKColors.White, LineH - 7, SKStrokeCap.Round);
        c.DrawLine(y, y, LineW - y, y, core);
    }

    private static readonly SKColor UiNavy = new(0x14, 0x21, 0x3D);
}
