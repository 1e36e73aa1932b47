/*
 * Builds the demo's sprites and its click sound entirely in code, with no asset files. Create is
 * the only way in: it renders each picture through a Skia drawing method, adds it to a sprite
 * sheet, builds the sheet and joins the shirt to its mask. The private constructor then hands out
 * the sprites by position, so the order of the Add calls and the order it reads them in must
 * change together. The background skips the sheet and has its own texture.
 */
using System.Numerics;
using RunChase.Art.Atlas;
using SkiaSharp;

namespace RunChase.Desktop.Demo;

/// <summary>The demo scene's pictures, drawn with Skia and packed into one texture.</summary>
internal sealed class DemoArt
{
    /// <summary>
    /// Wider than the panel's corner radius of 36, so the curves stay in the corner pieces when the
    /// panel is sliced; of its 128 pixels the middle 48 stretch.
    /// </summary>
    public const int PanelBorder = 40;
    public Sprite panel { get; }
    public Sprite shadow { get; }
    public Sprite ball { get; }
    public Sprite shirt { get; }
    public Sprite bar { get; }
    public Sprite background { get; }
    public AudioClip click { get; } = MakeClick();

    /// <summary>
    /// Expects panel, shadow, ball, shirt and bar in that order, with the shirt's mask already
    /// taken out.
    /// </summary>
    private DemoArt(Sprite[] s, Sprite background)
    {
        (panel, shadow, ball, shirt, bar) = (s[0], s[1], s[2], s[3], s[4]);
        this.background = background;
    }

    public static DemoArt Create()
    {
        var sheet = new SpriteSheetBuilder("demo", 1024);
        var centre = new Vec2(0.5f, 0.5f);
        var border = new Vector4(PanelBorder);
        sheet.Add("panel", 128, 128, Raster.Render(128, 128, c => RoundRect(c, 0, 128, 36, SKColors.White)), centre, 1f, border);
        // The shadow's rounded corners end 68 pixels in, inside the border of 72, which leaves a
        // 16 pixel middle to stretch.
        sheet.Add("shadow", 160, 160, Raster.Render(160, 160, DrawShadow), centre, 1f, new Vector4(72));
        sheet.Add("ball", 160, 160, Raster.Render(160, 160, DrawBall), centre);
        // The index is kept because the sprite itself exists only after Build.
        var shirt = sheet.Add("shirt", 200, 200, Raster.Render(200, 200, c => DrawShirt(c, mask: false)), centre);
        var shirtMask = sheet.Add("shirt-mask", 200, 200, Raster.Render(200, 200, c => DrawShirt(c, mask: true)), centre);
        sheet.Add("bar", 256, 32, Raster.Render(256, 32, DrawBar), centre);
        var sprites = sheet.Build();
        // Both indices refer to the full array, so this must use it before the mask is filtered
        // out.
        sprites[shirt].mask = sprites[shirtMask];
        // Stretched across the screen, so alone in its texture: atlas neighbours would bleed in at the edges.
        var background = Sprite.Whole(new Texture("demo-background", 8, 256, Raster.Render(8, 256, DrawBackground)));
        // Dropping the mask moves the bar up to fifth place, where the constructor looks for it.
        return new DemoArt(sprites.Where((_, i) => i != shirtMask).ToArray(), background);
    }

    // A short wooden tock: a decaying 660 Hz tone with its octave.
    private static AudioClip MakeClick()
    {
        const int rate = 22050;
        // 80 milliseconds, which is 1764 samples at this rate.
        var samples = new short[rate * 80 / 1000];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (double)rate;
            var tone = Math.Sin(2 * Math.PI * 660 * t) + 0.4 * Math.Sin(2 * Math.PI * 1320 * t);
            // The two sines sum to at most 1.4, so dividing by 1.4 and halving keeps each sample
            // within half of the short range and the cast cannot overflow. The decay brings the
            // last samples below one percent of the starting level, so the sound does not end
            // abruptly.
            samples[i] = (short)(tone * Math.Exp(-t * 60) * 0.5 * short.MaxValue / 1.4);
        }
        return new AudioClip("demo-click", samples, rate);
    }

    /// <summary>
    /// Draws a square only: size is the far edge before the inset, which is taken off all four
    /// sides.
    /// </summary>
    private static void RoundRect(SKCanvas c, float inset, float size, float radius, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        c.DrawRoundRect(new SKRect(inset, inset, size - inset, size - inset), radius, radius, paint);
    }

    private static void DrawShadow(SKCanvas c)
    {
        // The shape stands 32 pixels in from each edge to give the blur room to fade out before
        // the picture ends.
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 150), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12) };
        c.DrawRoundRect(new SKRect(32, 32, 128, 128), 36, 36, paint);
    }

    private static void DrawBall(SKCanvas c)
    {
        const float r = 72;
        using var body = new SKPaint { IsAntialias = true };
        // The gradient starts up and left of the ball's centre, which makes the light seem to come
        // from there. The farthest point of the rim is about 109 pixels away, so a radius of 110
        // brings the darkest colour right to that edge.
        body.Shader = SKShader.CreateRadialGradient(new SKPoint(56, 52), 110, new[] { new SKColor(0xE0, 0x3A, 0x3A), new SKColor(0x8E, 0x12, 0x17), new SKColor(0x4A, 0x08, 0x0C) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(80, 80, r, body);
        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = new SKColor(0xF4, 0xE9, 0xD8) };
        using var stitches = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(0xF4, 0xE9, 0xD8, 200), PathEffect = SKPathEffect.CreateDash(new[] { 5f, 6f }, 0) };
        // The same curve is drawn twice, 11 pixels either side of the middle: solid on the left,
        // dashed on the right. Its ends at y 10 and 150 lie just inside the ball's rim.
        foreach (var offset in new[] { -11f, 11f })
        {
            using var path = new SKPath();
            path.MoveTo(80 + offset, 10);
            path.CubicTo(60 + offset, 50, 100 + offset, 110, 80 + offset, 150);
            c.DrawPath(path, offset < 0 ? seam : stitches);
        }
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 70) };
        c.DrawOval(new SKRect(40, 30, 84, 58), shine);
    }

    // The base carries the outline, collar and shading; the mask is the cloth a team's colour dyes.
    private static void DrawShirt(SKCanvas c, bool mask)
    {
        // Base and mask both trace this path, so they line up when laid over each other; a change
        // to a point here moves both. It is symmetric about x 100, and the closing curve dips to
        // form the neckline.
        using var outline = new SKPath();
        outline.MoveTo(70, 24);
        outline.LineTo(28, 48);
        outline.LineTo(10, 96);
        outline.LineTo(40, 110);
        outline.LineTo(52, 84);
        outline.LineTo(52, 182);
        outline.LineTo(148, 182);
        outline.LineTo(148, 84);
        outline.LineTo(160, 110);
        outline.LineTo(190, 96);
        outline.LineTo(172, 48);
        outline.LineTo(130, 24);
        outline.CubicTo(120, 44, 80, 44, 70, 24);
        outline.Close();
        using var fill = new SKPaint { IsAntialias = true, Color = mask ? new SKColor(0xB8, 0xC2, 0xD3) : SKColors.White };
        // The mask is the plain filled silhouette; the strokes and shading below go only into the
        // base.
        if (mask)
        {
            c.DrawPath(outline, fill);
            return;
        }
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(0x0B, 0x14, 0x26) };
        using var collar = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = new SKColor(0xF4, 0xF4, 0xF4) };
        using var shade = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 40) };
        // Covers the right side of the body up to the outline at x 148. It comes before the
        // outline so that the stroke lies over its edge, and the collar goes on last, over both.
        c.DrawRect(new SKRect(112, 84, 148, 182), shade);
        c.DrawPath(outline, edge);
        using var neck = new SKPath();
        neck.MoveTo(72, 28);
        neck.CubicTo(82, 46, 118, 46, 128, 28);
        c.DrawPath(neck, collar);
    }

    private static void DrawBar(SKCanvas c)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 32), new[] { new SKColor(0xFF, 0xC5, 0x5A), new SKColor(0xFC, 0xA3, 0x11), new SKColor(0xD9, 0x82, 0x00) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        // The radius is half the height of 28, so the ends are half circles; two clear pixels
        // remain above and below.
        c.DrawRoundRect(new SKRect(0, 2, 256, 30), 14, 14, paint);
    }

    private static void DrawBackground(SKCanvas c)
    {
        using var paint = new SKPaint();
        // Colour changes only from top to bottom, so eight columns are enough however wide the
        // picture is stretched. Null positions spread the colours evenly.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 256), new[] { new SKColor(0x1B, 0x2D, 0x55), new SKColor(0x0A, 0x12, 0x24) }, null, SKShaderTileMode.Clamp);
        c.DrawRect(new SKRect(0, 0, 8, 256), paint);
    }
}
