using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>
/// The three pictures of How to Play: let go of the swipe as the ball leaves the bowler's hand (the ring closes on
/// it), the swipe's length gives the power, its direction the line of the shot.
/// </summary>
internal static class HowToPlayArt
{
    public const int W = 400, H = 240;

    private static readonly SKColor Grass = new(0x3E, 0x9B, 0x3A), GrassDark = new(0x2F, 0x7E, 0x2D);
    private static readonly SKColor Pitch = new(0xD9, 0xC0, 0x8A), Ink = new(0x14, 0x21, 0x3D);
    private static readonly SKColor Green = new(0x3F, 0xFF, 0x73), Ball = new(0xFA, 0xFA, 0xF2);

    public static IEnumerable<SpriteJob> Jobs()
    {
        yield return new SpriteJob(UiPaths.HowToPlay(0), W, H, Release);
        yield return new SpriteJob(UiPaths.HowToPlay(1), W, H, Length);
        yield return new SpriteJob(UiPaths.HowToPlay(2), W, H, Direction);
    }

    // A bowler letting go of the ball, the guide's ring lit around it, and a finger lifting off the screen.
    private static void Release(SKCanvas c)
    {
        Field(c);
        using (var body = Paints.Fill(Ink))
        {
            c.DrawCircle(150, 62, 15, body);
            using var limb = Paints.Stroke(Ink, 13f, SKStrokeCap.Round);
            c.DrawLine(150, 80, 146, 140, limb);
            c.DrawLine(146, 140, 128, 196, limb);
            c.DrawLine(146, 140, 170, 192, limb);
            c.DrawLine(150, 90, 192, 56, limb);
            c.DrawLine(150, 92, 118, 120, limb);
        }
        using (var ball = Paints.Fill(Ball)) c.DrawCircle(206, 48, 9, ball);
        using (var ring = Paints.Stroke(Green, 5f)) c.DrawCircle(206, 48, 20, ring);
        Finger(c, new SKPoint(312, 170));
    }

    // A short swipe plays a soft shot, a long one a hard shot.
    private static void Length(SKCanvas c)
    {
        Field(c);
        Arrow(c, new SKPoint(80, 200), new SKPoint(80, 150), 10f, UiPalette.Mist);
        Arrow(c, new SKPoint(250, 210), new SKPoint(250, 40), 16f, UiPalette.Gold);
        using var trail = Paints.Fill(Ball.Alpha(0.8f));
        for (var i = 0; i < 4; i++) c.DrawCircle(120, 186 - i * 12, 3, trail);
        for (var i = 0; i < 9; i++) c.DrawCircle(300, 200 - i * 19, 4, trail);
    }

    // The swipe's direction is the shot's: to the off side, straight, to the leg side.
    private static void Direction(SKCanvas c)
    {
        Field(c);
        var from = new SKPoint(W / 2f, 212);
        for (var i = 0; i < 5; i++)
        {
            var a = (20f + i * 35f) * MathF.PI / 180f;
            var to = new SKPoint(from.X + 150 * MathF.Cos(a), from.Y - 150 * MathF.Sin(a) * 1.05f);
            Arrow(c, from, to, i == 2 ? 14f : 9f, i == 2 ? UiPalette.Gold : UiPalette.Mist);
        }
        using var batsman = Paints.Fill(Ink);
        c.DrawCircle(from.X, from.Y, 12, batsman);
    }

    private static void Field(SKCanvas c)
    {
        var r = new SKRect(0, 0, W, H);
        using (var grass = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, H), new[] { Grass, GrassDark }, SKShaderTileMode.Clamp))
        using (var p = Paints.Shaded(grass)) c.DrawRoundRect(r, 24, 24, p);
        using (var pitch = Paints.Fill(Pitch.Alpha(0.55f))) c.DrawRect(W / 2f - 26, 10, 52, H - 20, pitch);
        using var rim = Paints.Stroke(SKColors.White.Alpha(0.9f), 4f);
        c.DrawRoundRect(new SKRect(2, 2, W - 2, H - 2), 22, 22, rim);
    }

    private static void Arrow(SKCanvas c, SKPoint from, SKPoint to, float width, SKColor colour)
    {
        var d = new SKPoint(to.X - from.X, to.Y - from.Y);
        var length = d.Length;
        var u = new SKPoint(d.X / length, d.Y / length);
        var head = width * 1.8f;
        var neck = new SKPoint(to.X - u.X * head, to.Y - u.Y * head);
        using (var shaft = Paints.Stroke(colour, width, SKStrokeCap.Round)) c.DrawLine(from, neck, shaft);
        using var path = new SKPath();
        path.MoveTo(to);
        path.LineTo(neck.X - u.Y * head * 0.8f, neck.Y + u.X * head * 0.8f);
        path.LineTo(neck.X + u.Y * head * 0.8f, neck.Y - u.X * head * 0.8f);
        path.Close();
        using var tip = Paints.Fill(colour);
        c.DrawPath(path, tip);
    }

    // A fingertip with a short lift-off mark above it.
    private static void Finger(SKCanvas c, SKPoint tip)
    {
        using (var skin = Paints.Fill(new SKColor(0xF1, 0xC2, 0x9A)))
        {
            c.DrawRoundRect(new SKRect(tip.X - 16, tip.Y, tip.X + 16, tip.Y + 70), 16, 16, skin);
            using var nail = Paints.Fill(new SKColor(0xF8, 0xE0, 0xCC));
            c.DrawRoundRect(new SKRect(tip.X - 9, tip.Y + 6, tip.X + 9, tip.Y + 24), 7, 7, nail);
        }
        using var mark = Paints.Stroke(SKColors.White, 5f, SKStrokeCap.Round);
        c.DrawLine(tip.X - 22, tip.Y - 14, tip.X - 30, tip.Y - 30, mark);
        c.DrawLine(tip.X, tip.Y - 18, tip.X, tip.Y - 38, mark);
        c.DrawLine(tip.X + 22, tip.Y - 14, tip.X + 30, tip.Y - 30, mark);
    }
}
