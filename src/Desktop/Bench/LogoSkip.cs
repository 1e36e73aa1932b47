namespace RunChase.Desktop.Bench;

/// <summary>Hidden --bench-skip-logo: a key goes down before the first frame the window runs and up before the next, through the engine's input.</summary>
internal sealed class LogoSkip
{
    public const KeyCode Key = KeyCode.Space;
    private int _frames;

    /// <summary>Called before each engine frame the window runs.</summary>
    public void Tap(InputState input)
    {
        if (_frames == 0) input.KeyDown(Key);
        else if (_frames == 1) input.KeyUp(Key);
        _frames++;
    }
}
