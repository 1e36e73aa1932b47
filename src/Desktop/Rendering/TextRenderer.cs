using System.Numerics;
using System.Runtime.CompilerServices;
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using RunChase.Desktop.Startup;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace RunChase.Desktop.Rendering;

/// <summary>Draws texts with FontStashSharp: glyphs at the on-screen pixel size, layouts cached per text.</summary>
internal sealed class TextRenderer : IDisposable
{
    // Shadow offset in canvas units, down and to the right.
    private static readonly Vector2 ShadowOffset = new(3f, -3f);
    private readonly FontSystem _regular;
    private readonly FontSystem _bold;
    private readonly ConditionalWeakTable<Text, TextLayout> _layouts = new();

    public TextRenderer(FontFiles fonts)
    {
        _regular = Load(fonts.regular);
        _bold = fonts.bold == fonts.regular ? _regular : Load(fonts.bold);
    }

    private static FontSystem Load(string path)
    {
        // Glyph pages are added as they fill: small ones hold only the glyphs the game writes.
        var system = new FontSystem(new FontSystemSettings { TextureWidth = 512, TextureHeight = 512 });
        system.AddFont(File.ReadAllBytes(path));
        return system;
    }

    public void Draw(SpriteBatch batch, Text text, Matrix3x2 localToPixels, ColorRGBA colour, float canvasScale)
    {
        if (text.text.Length == 0) return;
        var pixelSize = Math.Max(1, (int)MathF.Round(text.fontSize * canvasScale));
        var layout = LayoutOf(text, pixelSize);
        var font = (text.fontStyle == FontStyle.Bold ? _bold : _regular).GetFont(pixelSize);
        var unitsPerPixel = text.fontSize / (float)pixelSize;
        if (text.shadowColor.a > 0f)
        {
            var shadow = text.shadowColor.WithAlpha(text.shadowColor.a * colour.a);
            DrawLines(batch, font, text, layout, Matrix3x2.CreateTranslation(ShadowOffset) * localToPixels, shadow, unitsPerPixel);
        }
        DrawLines(batch, font, text, layout, localToPixels, colour, unitsPerPixel);
    }

    private static void DrawLines(SpriteBatch batch, SpriteFontBase font, Text text, TextLayout layout, Matrix3x2 localToPixels, ColorRGBA colour, float unitsPerPixel)
    {
        var box = text.localRect;
        var lineHeight = layout.lineHeight * unitsPerPixel;
        var premultiplied = LayerColours.Premultiplied(colour);
        for (var i = 0; i < layout.lines.Length; i++)
        {
            var widthPx = layout.widths[i];
            if (widthPx <= 0f) continue;
            var width = widthPx * unitsPerPixel;
            var topLeft = TextLayout.LineTopLeft(text.alignment, box, width, i, layout.lines.Length, lineHeight);
            var dest = new ScreenRect(topLeft.X, topLeft.Y - lineHeight, width, lineHeight);
            var p = QuadMapping.Place(dest, widthPx, layout.lineHeight, localToPixels);
            font.DrawText(batch, layout.lines[i], new XnaVector2(p.position.X, p.position.Y), premultiplied, p.rotation, XnaVector2.Zero, new XnaVector2(p.scale.X, p.scale.Y));
        }
    }

    private TextLayout LayoutOf(Text text, int pixelSize)
    {
        if (_layouts.TryGetValue(text, out var cached) && cached.IsCurrent(text, pixelSize)) return cached;
        var layout = cached ?? new TextLayout();
        var font = (text.fontStyle == FontStyle.Bold ? _bold : _regular).GetFont(pixelSize);
        SplitLines(layout, text.text);
        for (var i = 0; i < layout.lines.Length; i++) layout.widths[i] = layout.lines[i].Length == 0 ? 0f : font.MeasureString(layout.lines[i]).X;
        layout.lineHeight = font.LineHeight;
        layout.version = text.version;
        layout.pixelSize = pixelSize;
        layout.style = text.fontStyle;
        if (cached == null) _layouts.Add(text, layout);
        return layout;
    }

    // A one-line text, the usual kind, reuses its layout's arrays: a score or a clock that changes allocates nothing.
    private static void SplitLines(TextLayout layout, string source)
    {
        if (source.Contains('\n'))
        {
            layout.lines = source.Split('\n');
            layout.widths = new float[layout.lines.Length];
            return;
        }
        if (layout.lines.Length != 1)
        {
            layout.lines = new string[1];
            layout.widths = new float[1];
        }
        layout.lines[0] = source;
    }

    public void Dispose()
    {
        _regular.Dispose();
        if (!ReferenceEquals(_bold, _regular)) _bold.Dispose();
    }
}
