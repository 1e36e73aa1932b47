using SkiaSharp;

namespace RunChase.Art.Figures.Render;

/// <summary>
/// A surface colour with its lit and shaded ends. A team tone is the cloth of a side's kit: it is
/// drawn again into the kit mask (see <see cref="KitMask"/>), which the side's colour tints.
/// </summary>
internal readonly record struct Tone(SKColor Lit, SKColor Base, SKColor Shade, bool Team = false)
{
    /// <summary>A tone whose lit and shaded ends are derived from one colour.</summary>
    public static Tone Of(uint rgb, float light = 0.35f, float dark = 0.3f) => Of(Rgb(rgb), light, dark);

    private static Tone Of(SKColor c, float light, float dark) =>
        new(Mix(c, new SKColor(255, 252, 240), light), c, Mix(Darken(c, 1 - dark), new SKColor(40, 48, 80), dark * 0.35f), false);

    /// <summary>The colour at a point along the ramp: -1 lit, 0 base, 1 shaded.</summary>
    public SKColor At(float t) => t < 0 ? Mix(Base, Lit, -t) : Mix(Base, Shade, t);

    public static SKColor Rgb(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t + 0.5f),
            (byte)(a.Green + (b.Green - a.Green) * t + 0.5f),
            (byte)(a.Blue + (b.Blue - a.Blue) * t + 0.5f),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t + 0.5f));
    }

    private static SKColor Darken(SKColor c, float f) =>
        new((byte)(c.Red * f), (byte)(c.Green * f), (byte)(c.Blue * f), c.Alpha);
}

/// <summary>The colours the figures are drawn in.</summary>
internal static class Palette
{
    public static readonly SKColor Outline = new(29, 33, 48);
    public static readonly SKColor GroundShadow = new(10, 30, 10, 120);

    /// <summary>The side's cloth: white with cool shadows, so it reads as white kit where no colour is laid on.</summary>
    public static readonly Tone Kit = new(new SKColor(255, 255, 255), new SKColor(240, 241, 238), new SKColor(168, 176, 194), true);
    /// <summary>A fold in the side's cloth: the kit's shade, so it darkens whatever colour is laid on.</summary>
    public static readonly Tone KitFold = new(new SKColor(206, 210, 220), new SKColor(186, 192, 206), new SKColor(160, 168, 186), true);
    /// <summary>Light trims (trouser stripes, side panels), left out of the mask so they stay white on any colour.</summary>
    public static readonly Tone KitTrim = new(new SKColor(255, 255, 255), new SKColor(246, 246, 244), new SKColor(186, 190, 204));
    /// <summary>
    /// Dark trims (collar, cuffs), which still read on a pale side's colour. They are cloth like the rest,
    /// so the tint turns them a near-black of the side's hue and no white seam shows along them.
    /// </summary>
    public static readonly Tone KitEdge = new(new SKColor(72, 76, 90), new SKColor(44, 48, 60), new SKColor(30, 33, 44), true);
    public static readonly Tone Pad = new(new SKColor(255, 255, 255), new SKColor(244, 244, 240), new SKColor(176, 180, 192));
    public static readonly Tone PadStrap = Tone.Of(0xC9CBD1);
    public static readonly Tone Shoe = new(new SKColor(255, 255, 255), new SKColor(236, 236, 236), new SKColor(160, 164, 176));
    public static readonly Tone Sole = Tone.Of(0x4A4D57);
    public static readonly Tone Glove = new(new SKColor(255, 255, 255), new SKColor(238, 238, 232), new SKColor(165, 168, 180));
    public static readonly Tone KeeperGlove = Tone.Of(0xE9E2CF);
    public static readonly Tone Webbing = Tone.Of(0x8A6A48);
    public static readonly Tone Willow = Tone.Of(0xE8CD96, 0.4f, 0.35f);
    public static readonly Tone WillowEdge = Tone.Of(0xC79F63);
    public static readonly Tone Grip = Tone.Of(0x2F3440);
    public static readonly Tone GripRing = Tone.Of(0xC8302C);
    public static readonly Tone Grille = Tone.Of(0x50565F);
    public static readonly Tone Ball = new(new SKColor(255, 255, 255), new SKColor(246, 246, 246), new SKColor(190, 190, 196));
    public static readonly Tone Seam = Tone.Of(0x9AA0AA);
    public static readonly Tone Hair = Tone.Of(0x2B211B);
    public static readonly Tone Eye = Tone.Of(0x1E1A1A);

    // Umpire: pale blue shirt, dark trousers, a cream hat.
    public static readonly Tone UmpireShirt = Tone.Of(0xBFD8EE);
    public static readonly Tone UmpireTrousers = Tone.Of(0x2C3039, 0.25f);
    public static readonly Tone UmpireHat = Tone.Of(0xEFE6CC);
    public static readonly Tone UmpireShoe = Tone.Of(0x1F2126, 0.3f);

    // Stumps and bails.
    public static readonly Tone Stump = Tone.Of(0xF1E4C2, 0.4f);
    public static readonly Tone Bail = Tone.Of(0xE3C486, 0.4f);

    public static readonly Tone[] Skins =
    {
        Tone.Of(0xE2B08C), Tone.Of(0xC58D62), Tone.Of(0x9A6440), Tone.Of(0x6E4328),
    };
}
