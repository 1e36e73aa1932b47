namespace RunChase.Art.Figures;

/// <summary>Draws every figure animation of the match and registers them in the resource store.</summary>
public static class FigureArt
{
    /// <summary>Generates the figures' frames and registers their sequences.</summary>
    public static void Register(ResourceStore store)
    {
    }
}
