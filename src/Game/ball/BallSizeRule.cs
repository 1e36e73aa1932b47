namespace RunChase.Game.Ball;

/// <summary>
/// How large the ball is drawn: by its depth like everything on the field, a little larger the higher it flies
/// (its height itself is shown by the gap to its shadow), and never smaller than can be followed nor larger than a
/// fielder's head, whatever the view's zoom. Sizes on the canvas are in canvas units.
/// </summary>
public readonly record struct BallSizeRule(float pictureSize, float smallest, float largest, float growthPerHeight, float mostGrowth)
{
    /// <summary>The ball picture's scale at the depth scale, the height above its shadow and the view's zoom.</summary>
    public float Scale(float depth, float height, float zoom)
    {
        var grown = depth * (1 + MathF.Min(MathF.Max(height, 0) * growthPerHeight, mostGrowth));
        var onCanvas = Math.Clamp(pictureSize * grown * zoom, smallest, largest);
        return onCanvas / (pictureSize * zoom);
    }
}
