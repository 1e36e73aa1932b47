using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Field;

/// <summary>The field inside the rope in its two mowing shades, as the small maps of the ground draw it.</summary>
internal static class StripedField
{
    /// <summary>Paints the field in field units on a canvas set up for them; the rope's path, for what is drawn on it.</summary>
    public static SKPath Paint(SKCanvas c)
    {
        var field = GroundEllipses.Rope.Path();
        using (var grass = Paints.Fill(FieldPalette.StripeDark)) c.DrawPath(field, grass);
        c.Save();
        c.ClipPath(field, antialias: true);
        using (var stripe = Paints.Fill(FieldPalette.StripeLight))
            for (var x = -1875f; x < 1875f; x += 250f) c.DrawRect(new SKRect(x, -1700, x + 125, 1700), stripe);
        c.Restore();
        return field;
    }
}
