/*
 * Checks the colours LayerColours.For gives to the base and mask layers of a picture, and the
 * bytes Premultiplied makes of a colour. The shared tint has four different channels, so a
 * mixed-up channel shows.
 */
using RunChase.Desktop.Rendering;

namespace RunChase.Desktop.Tests;

public class LayerColoursTests
{
    private static readonly ColorRGBA Tint = new(0.5f, 0.8f, 1f, 0.6f);

    [Fact]
    public void WithoutAMaterialTheBaseTakesTheTintAndTheMaskKeepsItsColoursAtTheTintsAlpha()
    {
        var (baseColour, mask) = LayerColours.For(Tint, null);
        Assert.Equal(Tint, baseColour);
        Assert.Equal(new ColorRGBA(1, 1, 1, 0.6f), mask);
    }

    [Fact]
    public void WithAMaterialTheBaseIsWhiteAtTheTintsAlphaAndTheMaskIsTintTimesMaterial()
    {
        var (baseColour, mask) = LayerColours.For(Tint, new Material("team", new ColorRGBA(0.2f, 0.5f, 1f, 0.5f)));
        Assert.Equal(new ColorRGBA(1, 1, 1, 0.6f), baseColour);
        // Tint times material, channel by channel: 0.5 × 0.2, 0.8 × 0.5, 1 × 1 and, for alpha, 0.6
        // × 0.5.
        Assert.Equal(0.1f, mask.r, 5);
        Assert.Equal(0.4f, mask.g, 5);
        Assert.Equal(1f, mask.b, 5);
        Assert.Equal(0.3f, mask.a, 5);
    }

    /// <summary>
    /// Fractions are cut, not rounded: 0.5 × 255 = 127.5 gives 127, and 0.5 × 0.5 × 255 = 63.75
    /// gives 63.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, 0.5f, 127, 63, 0, 127)]
    [InlineData(2f, -1f, 1f, 1f, 255, 0, 255, 255)]   // out-of-range channels are clamped
    [InlineData(1f, 1f, 1f, 0f, 0, 0, 0, 0)]
    public void ColoursArePremultipliedForTheBlend(float r, float g, float b, float a, byte er, byte eg, byte eb, byte ea)
    {
        var c = LayerColours.Premultiplied(new ColorRGBA(r, g, b, a));
        Assert.Equal((er, eg, eb, ea), (c.R, c.G, c.B, c.A));
    }
}
