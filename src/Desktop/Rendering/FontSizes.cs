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
/// The game's regular and bold faces at each pixel size its texts use. A size is readied for the texts shown at it:
/// the glyphs of the characters counts and calls are written in (digits, capitals, signs) drawn into the glyph pages
/// and the kerning of every pair of them looked up, and where a text there is in words, every small letter too; so a
/// score, a clock, a timing or a bowler's name that changes later allocates nothing to be drawn.
/// </summary>
internal sealed class FontSizes : IDisposable
{
    private const string Common = " 0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ+-./:!?'%";
    private const string SmallLetters = "abcdefghijklmnopqrstuvwxyz";
    // Each pair on a line of its own: a new line starts the kerning afresh, so the font looks up exactly these.
    private static readonly string CommonPairs = Pairs(Common);
    private readonly FontSystem _regular;
    private readonly FontSystem _bold;
    private readonly HashSet<int> _ready = new(), _readyInWords = new();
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

    /// <summary>
    /// Readies the face of the style at the pixel size for a line of a text to be shown at it, and draws the
    /// line's own glyphs; whether the size was readied for more now.
    /// </summary>
    public bool Include(FontStyle style, int pixelSize, StringBuilder line, GraphicsDevice device)
    {
        var font = Get(style, pixelSize);
        var key = pixelSize * 2 + (style == FontStyle.Bold ? 1 : 0);
        _pages.device = device;
        var readied = false;
        if (_ready.Add(key))
        {
            font.MeasureString(CommonPairs);
            font.DrawText(_pages, Common, XnaVector2.Zero, XnaColor.White);
            readied = true;
        }
        if (InWords(line) && _readyInWords.Add(key))
        {
            font.DrawText(_pages, SmallLetters, XnaVector2.Zero, XnaColor.White);
            readied = true;
        }
        font.DrawText(_pages, line, XnaVector2.Zero, XnaColor.White);
        return readied;
    }

    private static bool InWords(StringBuilder line)
    {
        for (var i = 0; i < line.Length; i++)
            if (char.IsAsciiLetterLower(line[i])) return true;
        return false;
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
