namespace RunChase.Art.Sound;

/// <summary>Willow meeting leather: a hard crack of contact, the blade ringing briefly, the ball's slap and the ground's echo.</summary>
internal static class BatCrack
{
    // Blade modes: a dry, bright body that dies within a few hundredths of a second.
    private static readonly Mode[] Blade =
    {
        new(640, 0.30f, 0.030f), new(1180, 0.55f, 0.022f), new(1790, 0.42f, 0.017f),
        new(2630, 0.30f, 0.012f), new(3870, 0.18f, 0.008f), new(5200, 0.10f, 0.005f),
    };

    public static float[] Make()
    {
        var noise = new Noise(11);
        var x = Signal.Seconds(0.7f);
        Impact.Click(x, 0, 1.6f, 0.0016f, 3200, 0.7f, noise);
        Impact.Click(x, 0, 0.9f, 0.007f, 1600, 0.9f, noise);
        Impact.Ring(x, Signal.Samples(0.0004f), Blade, 1f, 0.01f, noise);
        Impact.Thump(x, 0, 0.45f, 240, 110, 0.022f);
        var dry = x[..Signal.Samples(0.1f)];
        Echo(x, dry, 0.052f, 0.16f);
        Echo(x, dry, 0.094f, 0.08f);
        Room.Apply(x, 0.55f, 0.22f);
        Signal.NormalisePeak(x, 0.92f);
        return x;
    }

    // A stand's reflection: the crack again, later, softer and duller.
    private static void Echo(float[] x, float[] dry, float delay, float level)
    {
        var dull = Biquad.LowPass(2500, 0.7f);
        var at = Signal.Samples(delay);
        for (var i = 0; i < dry.Length && at + i < x.Length; i++) x[at + i] += level * dull.Process(dry[i]);
    }
}
