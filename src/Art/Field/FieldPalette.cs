/*
 * Holds the opaque colours that the ground's painters and the radar picture draw from, so a tone
 * used by both changes in both. Translucency is added where a colour is drawn, through Alpha.
 */
using SkiaSharp;

namespace RunChase.Art.Field;

/// <summary>Colours of the ground on a sunny afternoon.</summary>
internal static class FieldPalette
{
    /// <summary>
    /// OutfieldPainter gives even stripes the light tone, so the stripe centred on x = 0 is light.
    /// </summary>
    public static readonly SKColor StripeLight = new(0x6F, 0xB8, 0x45), StripeDark = new(0x5A, 0xA3, 0x37);
    public static readonly SKColor OuterGrass = new(0x55, 0x9A, 0x34);
    public static readonly SKColor SquareLight = new(0x84, 0xBE, 0x52), SquareDark = new(0x7A, 0xB3, 0x49);
    public static readonly SKColor Soil = new(0xDB, 0xC5, 0x8E), SoilEdge = new(0xC4, 0xBC, 0x7E);
    public static readonly SKColor Dust = new(0xEC, 0xDC, 0xAE), Rough = new(0xB5, 0x98, 0x62);
    public static readonly SKColor Chalk = new(0xF8, 0xF8, 0xF3);
    public static readonly SKColor Rope = new(0xF4, 0xF6, 0xF8), RopeBand = new(0x14, 0x21, 0x3D);
    public static readonly SKColor Concrete = new(0xBC, 0xB6, 0xA8), ConcreteDark = new(0x9E, 0x98, 0x8B);
    public static readonly SKColor LowerSeats = new(0x2B, 0x5D, 0xAA), UpperSeats = new(0xD9, 0x9A, 0x22);
    public static readonly SKColor Facade = new(0x14, 0x21, 0x3D), Gold = new(0xFC, 0xA3, 0x11);
    public static readonly SKColor Roof = new(0xE9, 0xED, 0xF0), RoofRib = new(0xC5, 0xCC, 0xD2);
    /// <summary>
    /// Thinned when drawn: the rope's shadow lays it at 0.12 and then 0.20.
    /// </summary>
    public static readonly SKColor Shadow = new(0x0A, 0x1A, 0x08);
}
