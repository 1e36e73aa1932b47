namespace RunChase.Game.Autoplay;

/// <summary>Taps through the menu screens to the next quick challenge.</summary>
internal static class MenuPilot
{
    public static void Step(InputState input)
    {
        var play = GameObject.FindRoot("Menu/Play");
        if (play is { activeInHierarchy: true }) AutoBatsman.Tap(input, play);
    }
}
