namespace RunChase.Desktop.Bench;

/// <summary>Hidden --bench-skip-logo: a key goes down on the first frame and up on the next, through the engine's input.</summary>
internal static class LogoSkip
{
    public const KeyCode Key = KeyCode.Space;

    /// <summary>Called before each engine frame with the frames run so far.</summary>
    public static void Tap(InputState input, int framesRun)
    {
        if (framesRun == 0) input.KeyDown(Key);
        else if (framesRun == 1) input.KeyUp(Key);
    }
}
