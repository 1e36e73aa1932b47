using System.Numerics;
using SkiaSharp;

namespace RunChase.Art.Atlas;

/// <summary>One picture to draw into an atlas, and the resource path its sprite is registered under.</summary>
public sealed record SpriteJob(string path, int width, int height, Action<SKCanvas> draw)
{
    /// <summary>Placement point in 0..1 of the size from the bottom-left corner.</summary>
    public Vec2 pivot { get; init; } = new(0.5f, 0.5f);
    /// <summary>Texture pixels per scene unit.</summary>
    public float pixelsPerUnit { get; init; } = 1f;
    /// <summary>Sliced edges (left, bottom, right, top) in pixels; zero for none.</summary>
    public Vector4 border { get; init; }
}

/// <summary>Renders sprite jobs in parallel and packs them into one sheet.</summary>
public static class AtlasJobs
{
    /// <summary>
    /// Draws every job at the scale (its pictures scale × its size in pixels, drawn as it would be at full size),
    /// packs them in job order (so the sheet is the same every run) and returns (path, sprite) pairs.
    /// </summary>
    public static List<(string path, object asset)> Build(string sheetName, IReadOnlyList<SpriteJob> jobs, float scale = 1f)
    {
        var pixels = new byte[jobs.Count][];
        var sizes = new (int w, int h)[jobs.Count];
        Parallel.For(0, jobs.Count, i =>
        {
            var j = jobs[i];
            var (w, h) = sizes[i] = (ArtScale.Pixels(j.width, scale), ArtScale.Pixels(j.height, scale));
            pixels[i] = Raster.Render(w, h, c =>
            {
                c.Scale(w / (float)j.width, h / (float)j.height);
                j.draw(c);
            });
        });
        var sheet = new SpriteSheetBuilder(sheetName);
        for (var i = 0; i < jobs.Count; i++)
        {
            var j = jobs[i];
            sheet.Add(j.path, sizes[i].w, sizes[i].h, pixels[i], j.pivot, j.pixelsPerUnit * scale, j.border * scale);
        }
        var sprites = sheet.Build();
        var result = new List<(string, object)>(jobs.Count);
        for (var i = 0; i < jobs.Count; i++) result.Add((jobs[i].path, sprites[i]));
        return result;
    }
}
