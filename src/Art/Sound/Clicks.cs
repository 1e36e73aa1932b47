namespace RunChase.Art.Sound;

/// <summary>The interface's clicks: a crisp button press and a softer, lower tab change.</summary>
internal static class Clicks
{
    private static readonly Mode[] Press = { new(1850, 0.7f, 0.006f), new(3700, 0.25f, 0.003f), new(920, 0.35f, 0.012f) };
    private static readonly Mode[] Tab = { new(1250, 0.55f, 0.007f), new(620, 0.4f, 0.014f) };

    public static float[] Button() => Make(Press, 0.5f, 31);

    public static float[] TabChange()
    {
        var x = Make(Tab, 0.42f, 37);
        // A second, quieter tick a moment later: the tab settling.
        var second = Make(Tab, 0.2f, 41);
        Signal.Mix(x, second, Signal.Samples(0.028f));
        return x;
    }

    private static float[] Make(ReadOnlySpan<Mode> modes, float peak, ulong seed)
    {
        var noise = new Noise(seed);
        var x = Signal.Seconds(0.12f);
        Impact.Click(x, 0, 0.5f, 0.0008f, 5000, 0.8f, noise);
        Impact.Ring(x, 0, modes, 1f, 0f, noise);
        Signal.NormalisePeak(x, peak);
        return x;
    }
}
