/*
 * Paints the house advert's card over a finished frame in immediate style: every call to Draw lays
 * out and redraws the lot from the advert service's current state, so only sprites and wrapped tip
 * lines are kept between frames. Positions are in canvas units, with the origin at the centre and
 * y up, and CanvasPixels turns them into target pixels just before drawing. Draw paints back to
 * front, passing through the Box, Sliced and Line helpers. It neither begins nor ends the
 * SpriteBatch, so the caller must have begun it.
 */
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using RunChase.Desktop.Rendering;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace RunChase.Desktop.Ads;

/// <summary>
/// Draws the house advert's card over the whole frame while it shows: a tip, the seconds left in a ring and
/// a close button (ringed, with the key or button that presses it, while the keyboard or a controller is in use),
/// in the menus' flat navy and gold, where <see cref="HouseAdvertCard"/> places them.
/// </summary>
internal sealed class HouseCardRenderer : ISceneOverlay
{
    private static readonly ColorRGBA Navy = ColorRGBA.FromHex("#14213D");
    private static readonly ColorRGBA NavyLight = ColorRGBA.FromHex("#24365E");
    private static readonly ColorRGBA Gold = ColorRGBA.FromHex("#FCA311");
    private static readonly ColorRGBA Mist = new(1f, 1f, 1f, 0.75f);
    private const float AccentHeight = 8f, AccentInset = 48f, TipMargin = 60f;
    private const int LabelSize = 40, TitleSize = 60, TipSize = 44, CaptionSize = 36, SecondsSize = 96, FootSize = 28, CloseSize = 40;
    /// <summary>
    /// Digits made once, so the countdown creates no string per frame; the array's length also sets
    /// the highest number it can show, 9.
    /// </summary>
    private static readonly string[] Seconds = Enumerable.Range(0, 10).Select(i => i.ToString()).ToArray();

    private readonly HouseAdvertService _card;
    private readonly FontSizes _fonts;
    private readonly TipLines _tipLines = new();
    /// <summary>
    /// Scratch space for one sliced sprite, at most three by three pieces. Each Sliced call
    /// overwrites it, so its contents mean nothing after that call.
    /// </summary>
    private readonly Piece[] _pieces = new Piece[9];
    /// <summary>
    /// Loaded on first use through ??=, so a sprite that loads as null is asked for again on the
    /// next draw.
    /// </summary>
    private Sprite? _ring, _panel, _pill, _focusRing, _keyCap, _padButton;
    private static readonly ColorRGBA PadB = ColorRGBA.FromHex("#D63B3B");
    private const float RingMargin = 14f, BadgeGap = 24f, BadgeHeight = 64f, KeyBadgeWidth = 96f;
    private const int BadgeFont = 28;

    public HouseCardRenderer(HouseAdvertService card, FontSizes fonts)
    {
        _card = card;
        _fonts = fonts;
    }

    public void Draw(SpriteBatch batch, TextureCache textures, int targetWidth, int targetHeight)
    {
        if (!_card.cardShown) return;
        var canvas = new CanvasPixels(targetWidth, targetHeight);
        // Uses target pixels rather than canvas units, so the fill reaches every edge whatever the
        // scale. It must come first, since everything later is painted on top.
        batch.Draw(textures.white, new XnaRectangle(0, 0, targetWidth, targetHeight), LayerColours.Premultiplied(Navy));
        Box(batch, textures, canvas, new ScreenRect(-CanvasSpace.Width / 2, CanvasSpace.Height / 2 - AccentHeight, CanvasSpace.Width, AccentHeight), Gold);
        // The x of -700 is the middle of the word, not its left edge, because Line centres its
        // text.
        Line(batch, canvas, FontStyle.Bold, "RUNCHASE", new Vec2(-700, HouseAdvertCard.TitleCentre.Y + 120), LabelSize, Gold);
        Line(batch, canvas, FontStyle.Bold, "A TIP WHILE YOU WAIT", HouseAdvertCard.TitleCentre, TitleSize, ColorRGBA.white);
        DrawTip(batch, textures, canvas);
        Line(batch, canvas, FontStyle.Bold, "YOUR REWARD IN", HouseAdvertCard.CountdownCaptionCentre, CaptionSize, Gold);
        DrawCountdown(batch, textures, canvas);
        Line(batch, canvas, FontStyle.Normal, "Watch to the end to earn your reward. Closing early, with Close or Esc, gives nothing.", HouseAdvertCard.FootCentre, FootSize, Mist);
        _pill ??= Resources.Load<Sprite>(UiPaths.ButtonPillLight);
        Sliced(batch, textures, canvas, _pill, HouseAdvertCard.CloseButton, ColorRGBA.white);
        Line(batch, canvas, FontStyle.Bold, "CLOSE", HouseAdvertCard.CloseButton.center + new Vec2(0, 3), CloseSize, Navy);
        DrawClosePrompt(batch, textures, canvas);
    }

    // With the keyboard or a controller in use, the close button wears the focus ring and, beside it, the key or
    // button that presses it.
    private void DrawClosePrompt(SpriteBatch batch, TextureCache textures, CanvasPixels canvas)
    {
        var device = Engine.Current.input.lastDevice;
        if (device == InputDevice.Pointer) return;
        var close = HouseAdvertCard.CloseButton;
        _focusRing ??= Resources.Load<Sprite>(UiPaths.FocusRing);
        // Grown by the margin on all four sides: 14 units each way makes the ring 28 wider and 28
        // higher than the button.
        Sliced(batch, textures, canvas, _focusRing, new ScreenRect(close.x - RingMargin, close.y - RingMargin, close.width + 2 * RingMargin, close.height + 2 * RingMargin), ColorRGBA.white);
        var keyboard = device == InputDevice.Keyboard;
        var width = keyboard ? KeyBadgeWidth : BadgeHeight;
        // Placed from its right edge, which stays 24 units left of the button whichever width is
        // used: a key starts 120 units left of the button, a pad button 88.
        var badge = new ScreenRect(close.x - BadgeGap - width, close.center.Y - BadgeHeight / 2, width, BadgeHeight);
        var sprite = keyboard ? _keyCap ??= Resources.Load<Sprite>(UiPaths.KeyCap) : _padButton ??= Resources.Load<Sprite>(UiPaths.PadButton);
        Sliced(batch, textures, canvas, sprite, badge, keyboard ? ColorRGBA.white : PadB);
        Line(batch, canvas, FontStyle.Bold, keyboard ? "Esc" : "B", badge.center + new Vec2(0, 2), BadgeFont, keyboard ? Navy : ColorRGBA.white);
    }

    private void DrawTip(SpriteBatch batch, TextureCache textures, CanvasPixels canvas)
    {
        var panel = HouseAdvertCard.TipPanel;
        _panel ??= Resources.Load<Sprite>(UiPaths.PanelLight);
        Sliced(batch, textures, canvas, _panel, panel, NavyLight);
        // With y up, the strip runs from 16 to 8 units below the panel's top edge.
        Box(batch, textures, canvas, new ScreenRect(panel.x + AccentInset, panel.yMax - 2 * AccentHeight, panel.width - 2 * AccentInset, AccentHeight), Gold);
        var font = _fonts.Get(FontStyle.Normal, canvas.Pixels(TipSize));
        // Wrapping is measured in pixels with the very font that draws the lines, so font and
        // width must both come from the same canvas scale.
        var lines = _tipLines.For(_card.tip, font, canvas.Pixels(panel.width - 2 * TipMargin));
        // The font reports pixels; dividing by the scale returns to canvas units, which Line
        // expects.
        var lineHeight = font.LineHeight / canvas.scale;
        // Centres the block on the panel. Three lines of 50 units give a top 75 above the centre,
        // and line centres at +50, 0 and -50.
        var top = panel.center.Y + lines.Length * lineHeight / 2;
        for (var i = 0; i < lines.Length; i++)
            Line(batch, canvas, font, lines[i], new Vec2(panel.center.X, top - (i + 0.5f) * lineHeight), ColorRGBA.white);
    }

    private void DrawCountdown(SpriteBatch batch, TextureCache textures, CanvasPixels canvas)
    {
        var ring = HouseAdvertCard.Countdown;
        _ring ??= Resources.Load<Sprite>(UiPaths.Ring);
        var texture = _ring == null ? null : textures.Get(_ring.texture);
        if (texture != null)
        {
            var src = _ring!.rect;
            batch.Draw(texture, canvas.Rect(ring), new XnaRectangle((int)src.x, (int)src.y, (int)src.width, (int)src.height), LayerColours.Premultiplied(Gold));
        }
        // Rounds up, so 4.2 seconds shows 5 and 0 appears only once no time is left; the clamp
        // keeps the index inside the digits, so 12 shows 9.
        var left = Math.Clamp((int)MathF.Ceiling(_card.secondsLeft), 0, Seconds.Length - 1);
        Line(batch, canvas, FontStyle.Bold, Seconds[left], ring.center, SecondsSize, ColorRGBA.white);
    }

    // A picture stretched by its sliced border; a plain rectangle while the art is missing.
    private void Sliced(SpriteBatch batch, TextureCache textures, CanvasPixels canvas, Sprite? sprite, ScreenRect rect, ColorRGBA colour)
    {
        var texture = sprite == null ? null : textures.Get(sprite.texture);
        if (texture == null)
        {
            Box(batch, textures, canvas, rect, colour);
            return;
        }
        var tint = LayerColours.Premultiplied(colour);
        var n = QuadMapping.Slice(sprite!.rect, rect, sprite.border, sprite.pixelsPerUnit, _pieces);
        // Only the first n pieces belong to this sprite; later entries may be left from an earlier
        // one.
        for (var i = 0; i < n; i++)
        {
            var p = _pieces[i];
            var src = new XnaRectangle((int)MathF.Round(p.srcX), (int)MathF.Round(p.srcY), (int)MathF.Round(p.srcWidth), (int)MathF.Round(p.srcHeight));
            batch.Draw(texture, canvas.Rect(p.dest), src, tint);
        }
    }

    private static void Box(SpriteBatch batch, TextureCache textures, CanvasPixels canvas, ScreenRect rect, ColorRGBA colour) =>
        batch.Draw(textures.white, canvas.Rect(rect), LayerColours.Premultiplied(colour));

    /// <summary>
    /// Picks the font at its final pixel size, so text is not stretched when the window's size
    /// changes.
    /// </summary>
    private void Line(SpriteBatch batch, CanvasPixels canvas, FontStyle style, string text, Vec2 centre, int fontSize, ColorRGBA colour) =>
        Line(batch, canvas, _fonts.Get(style, canvas.Pixels(fontSize)), text, centre, colour);

    // Centred on a canvas point.
    private static void Line(SpriteBatch batch, CanvasPixels canvas, SpriteFontBase font, string text, Vec2 centre, ColorRGBA colour)
    {
        var size = font.MeasureString(text);
        var at = canvas.Point(centre);
        // Height comes from the line height, not the measured text, so letters with tails don't
        // shift a line. Rounding puts the text on whole pixels.
        font.DrawText(batch, text, new XnaVector2(MathF.Round(at.X - size.X / 2), MathF.Round(at.Y - font.LineHeight / 2f)), LayerColours.Premultiplied(colour));
    }

    /// <summary>Canvas units to pixels of the frame target: the canvas fills it, origin at its centre, y up.</summary>
    private readonly record struct CanvasPixels(int width, int height)
    {
        public float scale => CanvasSpace.Scale(width, height);
        /// <summary>
        /// Never below 1, so a tiny target can't ask for a font of size zero.
        /// </summary>
        public int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * scale));
        /// <summary>
        /// Subtracts y because pixels count downwards from the top while the canvas counts upwards
        /// from its centre.
        /// </summary>
        public Vec2 Point(Vec2 p) => new(width / 2f + p.X * scale, height / 2f - p.Y * scale);

        public XnaRectangle Rect(ScreenRect r)
        {
            var topLeft = Point(new Vec2(r.x, r.yMax));
            var bottomRight = Point(new Vec2(r.xMax, r.y));
            int x0 = (int)MathF.Round(topLeft.X), y0 = (int)MathF.Round(topLeft.Y);
            // Size is the difference of rounded edges, so boxes sharing an edge meet without a gap
            // or overlap: edges at 10.4 and 20.6 give 10 and 21, a width of 11, where rounding the
            // width alone gives 10.
            return new XnaRectangle(x0, y0, (int)MathF.Round(bottomRight.X) - x0, (int)MathF.Round(bottomRight.Y) - y0);
        }
    }
}
