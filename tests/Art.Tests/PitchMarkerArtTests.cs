namespace RunChase.Art.Tests;

[Collection(GeneratedArtCollection.Name)]
public class PitchMarkerArtTests
{
    private readonly GeneratedArt _art;
    public PitchMarkerArtTests(GeneratedArt art) => _art = art;

    // Level 0 is the largest positive movement: a positive swing bows the ball towards +x before it
    // pitches, a positive spin turns it towards +x after; level 2 goes straight.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(3, -1)]
    [InlineData(4, -1)]
    public void Arrows_lean_the_way_the_ball_moves(int level, int side)
    {
        Assert.Equal(side, Lean(_art.Sprite(PropPaths.SwingArrow(level)), beforePitch: true));
        Assert.Equal(side, Lean(_art.Sprite(PropPaths.SpinArrow(level)), beforePitch: false));
    }

    [Fact]
    public void Stronger_movement_leans_further()
    {
        Assert.True(Offset(_art.Sprite(PropPaths.SwingArrow(0)), true) > Offset(_art.Sprite(PropPaths.SwingArrow(1)), true));
        Assert.True(Offset(_art.Sprite(PropPaths.SpinArrow(4)), false) < Offset(_art.Sprite(PropPaths.SpinArrow(3)), false));
    }

    private static int Lean(Sprite s, bool beforePitch)
    {
        var o = Offset(s, beforePitch);
        return MathF.Abs(o) < 1.5f ? 0 : Math.Sign(o);
    }

    // Alpha-weighted mean x of the arrow above (or below) its pivot, the pitch point, relative to the pivot.
    private static float Offset(Sprite s, bool beforePitch)
    {
        var pivotX = s.pivot.X * s.rect.width;
        var pivotRow = (int)((1 - s.pivot.Y) * s.rect.height);
        double sum = 0, weight = 0;
        var (from, to) = beforePitch ? (0, pivotRow) : (pivotRow, (int)s.rect.height);
        for (var y = from; y < to; y++)
            for (var x = 0; x < (int)s.rect.width; x++)
            {
                var a = GeneratedArt.Pixel(s, x, y).a;
                sum += a * (x + 0.5 - pivotX);
                weight += a;
            }
        return (float)(sum / weight);
    }
}
