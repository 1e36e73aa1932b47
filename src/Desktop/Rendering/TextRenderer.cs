/*
 * Turns a text into lines measured at a whole-pixel font size, then draws them scaled back into
 * the text's local units. Prepare and Draw both go through PixelSize and LayoutOf, so a text
 * prepared at the same canvas scale is drawn from its cached layout until it changes. Draw issues
 * its calls into a batch the caller has already begun.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace RunChase.Desktop.Rendering;

/// <summary>Draws texts with FontStashSharp: glyphs at the on-screen pixel size, layouts cached per text, a scene's texts readied before they change.</summary>
internal sealed class TextRenderer
{
    // Shadow offset in canvas units, down and to the right.
    private static readonly Vector2 ShadowOffset = new(3f, -3f);
    private readonly FontSizes _fonts;
    /// <summary>
    /// Weak keys let a layout go with its text. Each text has one layout, so drawing it at two
    /// pixel sizes in turn lays it out again each time.
    /// </summary>
    private readonly ConditionalWeakTable<Text, TextLayout> _layouts = new();

    public TextRenderer(FontSizes fonts) => _fonts = fonts;

    /// <summary>
    /// Readies the sizes of texts and lays them out before they are shown (a scene's, hidden ones too), so showing
    /// one or changing its words later allocates nothing; whether any size was readied now.
    /// </summary>
    public bool Prepare(IEnumerable<Text> texts, GraphicsDevice device, float canvasScale)
    {
        var readied = false;
        foreach (var text in texts)
        {
            var pixelSize = PixelSize(text, canvasScale);
            var layout = LayoutOf(text, pixelSize, _fonts.Get(text.fontStyle, pixelSize));
            // The |= does not short-circuit, so Include runs for every line even once one has
            // returned true.
            for (var i = 0; i < layout.lineCount; i++) readied |= _fonts.Include(text.fontStyle, pixelSize, layout.lines[i], device);
        }
        return readied;
    }

    public void Draw(SpriteBatch batch, Text text, Matrix3x2 localToPixels, ColorRGBA colour, float canvasScale)
    {
        if (text.characters.Length == 0) return;
        var pixelSize = PixelSize(text, canvasScale);
        var font = _fonts.Get(text.fontStyle, pixelSize);
        var layout = LayoutOf(text, pixelSize, font);
        // Undoes the rounding in PixelSize: font size 25 at scale 1.25 gives 31 pixels, and 25/31
        // units per pixel keeps the text's size in the layout exact.
        var unitsPerPixel = text.fontSize / (float)pixelSize;
        if (text.shadowColor.a > 0f)
        {
            var shadow = text.shadowColor.WithAlpha(text.shadowColor.a * colour.a);
            // The offset is applied before the matrix, so it scales and turns with the text.
            DrawLines(batch, font, text, layout, Matrix3x2.CreateTranslation(ShadowOffset) * localToPixels, shadow, unitsPerPixel);
        }
        DrawLines(batch, font, text, layout, localToPixels, colour, unitsPerPixel);
    }

    /// <summary>
    /// At least 1, because Draw divides by it.
    /// </summary>
    private static int PixelSize(Text text, float canvasScale) => Math.Max(1, (int)MathF.Round(text.fontSize * canvasScale));

    private static void DrawLines(SpriteBatch batch, SpriteFontBase font, Text text, TextLayout layout, Matrix3x2 localToPixels, ColorRGBA colour, float unitsPerPixel)
    {
        var box = text.localRect;
        var lineHeight = layout.lineHeight * unitsPerPixel;
        var premultiplied = LayerColours.Premultiplied(colour);
        for (var i = 0; i < layout.lineCount; i++)
        {
            var widthPx = layout.widths[i];
            // An empty line draws nothing and would make Place divide by zero; its index still
            // counts, leaving the gap.
            if (widthPx <= 0f) continue;
            var width = widthPx * unitsPerPixel;
            var topLeft = TextLayout.LineTopLeft(text.alignment, box, width, i, layout.lineCount, lineHeight);
            // With y up, the rectangle's origin is its bottom edge, one line height below the top.
            var dest = new ScreenRect(topLeft.X, topLeft.Y - lineHeight, width, lineHeight);
            var p = QuadMapping.Place(dest, widthPx, layout.lineHeight, localToPixels);
            font.DrawText(batch, layout.lines[i], new XnaVector2(p.position.X, p.position.Y), premultiplied, p.rotation, XnaVector2.Zero, new XnaVector2(p.scale.X, p.scale.Y));
        }
    }

    private TextLayout LayoutOf(Text text, int pixelSize, SpriteFontBase font)
    {
        if (_layouts.TryGetValue(text, out var cached) && cached.IsCurrent(text, pixelSize)) return cached;
        // A stale layout is refilled in place, keeping its line buffers.
        var layout = cached ?? new TextLayout();
        layout.Split(text.characters);
        for (var i = 0; i < layout.lineCount; i++) layout.widths[i] = layout.lines[i].Length == 0 ? 0f : font.MeasureString(layout.lines[i]).X;
        layout.lineHeight = font.LineHeight;
        layout.version = text.version;
        layout.pixelSize = pixelSize;
        layout.style = text.fontStyle;
        if (cached == null) _layouts.Add(text, layout);
        return layout;
    }
}
