namespace RunChase.Platform;

/// <summary>
/// Where things sit on the house advert's card, in canvas units (origin at the centre, y up); the card
/// covers the whole canvas. The host draws it from these and hit-tests the close button with them.
/// </summary>
public static class HouseAdvertCard
{
    /// <summary>The close button, in the top-right corner; as high as the pill it is drawn with.</summary>
    public static readonly ScreenRect CloseButton = new(660, 408, 240, 80);
    /// <summary>The title line.</summary>
    public static readonly Vec2 TitleCentre = new(0, 330);
    /// <summary>The panel holding the tip.</summary>
    public static readonly ScreenRect TipPanel = new(-760, -80, 1520, 300);
    /// <summary>The countdown ring, with the seconds left inside it.</summary>
    public static readonly ScreenRect Countdown = new(-100, -390, 200, 200);
    /// <summary>The caption above the countdown.</summary>
    public static readonly Vec2 CountdownCaptionCentre = new(0, -150);
    /// <summary>The line at the foot of the card saying what closing early costs.</summary>
    public static readonly Vec2 FootCentre = new(0, -460);

    /// <summary>Whether a canvas point is on the close button.</summary>
    public static bool IsOnClose(Vec2 canvasPoint) => CloseButton.Contains(canvasPoint);
}
