using System.Numerics;
using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>
/// The prompts' badges, blank so the game writes the key's or button's name on them: a keyboard key cap (light,
/// sliced so it stretches for long names) and a round controller button (white, tinted with the button's colour).
/// </summary>
internal static class PromptArt
{
    private const int Size = 64, CapRadius = 12, CapBorder = 20;

    public static IEnumerable<SpriteJob> Jobs()
    {
        yield return new SpriteJob(UiPaths.KeyCap, Size, Size, KeyCap) { border = new Vector4(CapBorder) };
        yield return new SpriteJob(UiPaths.PadButton, Size, Size, PadButton);
    }

    // A key seen from above: a darker skirt under a lighter top.
    private static void KeyCap(SKCanvas c)
    {
        using (var skirt = Paints.Fill(Paints.Mix(UiPalette.Mist, SKColors.Black, 0.35f))) c.DrawRoundRect(new SKRect(3, 5, Size - 3, Size - 2), CapRadius, CapRadius, skirt);
        using (var top = Paints.Fill(UiPalette.White)) c.DrawRoundRect(new SKRect(6, 4, Size - 6, Size - 10), CapRadius - 2, CapRadius - 2, top);
        using var edge = Paints.Stroke(UiPalette.Navy.Alpha(0.5f), 2f);
        c.DrawRoundRect(new SKRect(3, 3, Size - 3, Size - 2), CapRadius, CapRadius, edge);
    }

    // A round button with a soft rim, white so one picture serves every button's colour.
    private static void PadButton(SKCanvas c)
    {
        const float C = Size / 2f;
        using (var rim = Paints.Fill(Paints.Mix(SKColors.White, SKColors.Black, 0.3f))) c.DrawCircle(C, C + 1.5f, C - 3, rim);
        using var face = Paints.Fill(SKColors.White);
        c.DrawCircle(C, C - 1, C - 5, face);
    }
}
