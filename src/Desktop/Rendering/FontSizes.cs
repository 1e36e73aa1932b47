using System.Text;
using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using RunChase.Desktop.Startup;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace RunChase.Desktop.Rendering;

/// <summary>
/// The game's regular and bold faces at each pixel size its texts use. A size can be readied: the glyphs of the
/// characters counts and calls are written in (digits, capitals, signs) drawn into the glyph pages and the kerning
/// of every pair of them looked up, so a score, a clock or a timing that changes later allocates nothing to be drawn.
/// </summary>
internal sealed class FontSizes : IDisposable
{
    private const string Common = " 0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ+-./:!?'%";
    // Each pair on a line of its own: a new line starts the kerning afresh, so the font looks up exactly these.
    private static readonly Lazy<string> CommonPairs = new(() => Pairs(Common));
    private readonly FontSystem _regular;
    private readonly FontSystem _bold;
    private readonly HashSet<int> _ready = new();
    private readonly GlyphPages _pages = new();

    public FontSizes(FontFiles fonts)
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

    /// <summary>The face of the style at the pixel size.</summary>
    public SpriteFontBase Get(FontStyle style, int pixelSize) => (style == FontStyle.Bold ? _bold : _regular).GetFont(pixelSize);

    /// <summary>The face of the style at the pixel size, readied the first time; whether it was readied now.</summary>
    public bool Ready(FontStyle style, int pixelSize, GraphicsDevice device, out SpriteFontBase font)
    {
        font = Get(style, pixelSize);
        if (!_ready.Add(pixelSize * 2 + (style == FontStyle.Bold ? 1 : 0))) return false;
        font.MeasureString(CommonPairs.Value);
        _pages.device = device;
        font.DrawText(_pages, Common, XnaVector2.Zero, XnaColor.White);
        return true;
    }

    /// <summary>Draws a line's glyphs into the glyph pages of its face, without showing them.</summary>
    public void Include(SpriteFontBase font, StringBuilder line, GraphicsDevice device)
    {
        _pages.device = device;
        font.DrawText(_pages, line, XnaVector2.Zero, XnaColor.White);
    }

    private static string Pairs(string characters) => string.Create(characters.Length * characters.Length * 3, characters, (pairs, of) =>
    {
        var n = 0;
        foreach (var a in of)
            foreach (var b in of)
            {
                pairs[n++] = a;
                pairs[n++] = b;
                pairs[n++] = '\n';
            }
    });

    public void Dispose()
    {
        _regular.Dispose();
        if (!ReferenceEquals(_bold, _regular)) _bold.Dispose();
    }

    // Takes the library's glyphs to the glyph pages and draws none of them on screen.
    private sealed class GlyphPages : IFontStashRenderer
    {
        public GraphicsDevice device = null!;

        public GraphicsDevice GraphicsDevice => device;

        public void Draw(Texture2D texture, XnaVector2 pos, XnaRectangle? src, XnaColor color, float rotation, XnaVector2 scale, float depth) { }
    }
}
