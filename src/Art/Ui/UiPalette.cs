using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>The interface's colours: deep navy panels, gold accents, white text.</summary>
internal static class UiPalette
{
    public static readonly SKColor Navy = new(0x14, 0x21, 0x3D), NavyLight = new(0x22, 0x35, 0x60), NavyEdge = new(0x35, 0x4B, 0x7D);
    public static readonly SKColor Gold = new(0xFC, 0xA3, 0x11), GoldLight = new(0xFF, 0xC2, 0x4D), GoldDark = new(0xCF, 0x7F, 0x00);
    public static readonly SKColor White = SKColors.White, Mist = new(0xE4, 0xE8, 0xEE);
}
