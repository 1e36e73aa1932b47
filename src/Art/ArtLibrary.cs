using RunChase.Art.Figures;

namespace RunChase.Art;

/// <summary>Generates every picture and sound of the game and registers them in a resource store.</summary>
public static class ArtLibrary
{
    /// <summary>Fills the store with all generated art.</summary>
    public static void Generate(ResourceStore store)
    {
        FigureArt.Register(store);
    }
}
