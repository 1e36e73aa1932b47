namespace RunChase.Art.Atlas;

/// <summary>Sizes of pictures drawn at a fraction of their full size.</summary>
public static class ArtScale
{
    /// <summary>A length of pixels at the scale, rounded, and never less than one.</summary>
    public static int Pixels(int fullSize, float scale) => Math.Max(1, (int)MathF.Round(fullSize * scale));
}
