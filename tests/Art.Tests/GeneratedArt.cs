namespace RunChase.Art.Tests;

/// <summary>All the art generated once and shared by the tests that read it.</summary>
public sealed class GeneratedArt
{
    public ResourceStore store { get; } = new();

    public GeneratedArt() => ArtLibrary.Generate(store);

    public Sprite Sprite(string path) => store.Load<Sprite>(path) ?? throw new Xunit.Sdk.XunitException($"no sprite at {path}");

    /// <summary>The premultiplied RGBA of a sprite's pixel, x right and y down from the sprite's top-left.</summary>
    public static (byte r, byte g, byte b, byte a) Pixel(Sprite s, int x, int y)
    {
        var t = s.texture;
        var i = (((int)s.rect.y + y) * t.width + (int)s.rect.x + x) * 4;
        var p = t.pixels!;
        return (p[i], p[i + 1], p[i + 2], p[i + 3]);
    }
}

[CollectionDefinition(Name)]
public sealed class GeneratedArtCollection : ICollectionFixture<GeneratedArt>
{
    public const string Name = "generated art";
}
