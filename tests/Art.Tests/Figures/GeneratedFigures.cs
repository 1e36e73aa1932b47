using RunChase.Art.Figures;

namespace RunChase.Art.Tests.Figures;

/// <summary>All figure art generated once for the tests that read it.</summary>
public sealed class GeneratedFigures
{
    public GeneratedFigures()
    {
        Store = new ResourceStore();
        FigureArt.Register(Store);
    }

    public ResourceStore Store { get; }

    public SpriteSequence Sequence(string path) =>
        Store.Load<SpriteSequence>(path) ?? throw new Xunit.Sdk.XunitException($"no sequence at {path}");

    public IEnumerable<SpriteSequence> All => Store.All<SpriteSequence>();
}
