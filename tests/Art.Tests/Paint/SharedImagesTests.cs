/*
 * Checks how long a shared image lives: one image serves every read while a making of art is open,
 * and a read after the last making ends builds another. The collection runs apart from parallel
 * ones, since a making opened elsewhere would keep the image alive and spoil the count.
 */
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Tests.Paint;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneCollection
{
    /// <summary>Tests that must not overlap a making of art elsewhere.</summary>
    public const string Name = "alone";
}

[Collection(AloneCollection.Name)]
public class SharedImagesTests
{
    [Fact]
    public void An_image_is_kept_while_any_making_of_art_runs_and_made_again_after_the_last_ends()
    {
        var made = 0;
        var image = SharedImages.Of(() =>
        {
            made++;
            return SKImage.FromPixelCopy(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul), new byte[4]);
        });
        var first = SharedImages.Making();
        var second = SharedImages.Making();
        var kept = image.Value;
        first.Dispose();
        // Two makings are open, so a count that took this second Dispose for another ending would
        // reach zero and drop the image too early.
        first.Dispose();   // ending twice ends once
        Assert.Same(kept, image.Value);
        second.Dispose();
        Assert.Equal(1, made);
        Assert.NotSame(kept, image.Value);
        Assert.Equal(2, made);
    }
}
