namespace RunChase.Art.Sound;

/// <summary>The ball in the stumps: a hollow wooden knock, the stumps knocking together, the bails clattering away and landing.</summary>
internal static class Stumps
{
    // Ash stumps ring lower and longer than a bat; the bails are small and bright.
    private static readonly Mode[] Stump =
    {
        new(410, 0.35f, 0.07f), new(830, 0.6f, 0.06f), new(1370, 0.45f, 0.045f),
        new(2210, 0.28f, 0.03f), new(3400, 0.14f, 0.018f),
    };
    private static readonly Mode[] Bail =
    {
        new(2900, 0.5f, 0.012f), new(4300, 0.35f, 0.008f), new(6100, 0.15f, 0.005f),
    };

    public static float[] Make()
    {
        var noise = new Noise(23);
        var x = Signal.Seconds(1.3f);
        Knock(x, 0f, 1f, noise);
        Knock(x, 0.065f, 0.55f, noise);
        Knock(x, 0.15f, 0.3f, noise);
        var t = 0.03f;
        for (var i = 0; i < 9; i++)
        {
            var at = Signal.Samples(t);
            var level = 0.55f * MathF.Pow(0.8f, i) * noise.Range(0.6f, 1f);
            Impact.Click(x, at, level * 0.8f, 0.0012f, 4500, 1f, noise);
            Impact.Ring(x, at, Bail, level, 0.12f, noise);
            t += noise.Range(0.03f, 0.11f);
        }
        Impact.Thump(x, Signal.Samples(0.42f), 0.25f, 180, 90, 0.03f);
        Impact.Click(x, Signal.Samples(0.42f), 0.2f, 0.01f, 900, 0.8f, noise);
        Room.Apply(x, 0.6f, 0.25f);
        Signal.NormalisePeak(x, 0.9f);
        return x;
    }

    private static void Knock(float[] x, float seconds, float level, Noise noise)
    {
        var at = Signal.Samples(seconds);
        Impact.Click(x, at, 1.2f * level, 0.0018f, 2600, 0.8f, noise);
        Impact.Ring(x, at, Stump, level, 0.06f, noise);
        Impact.Thump(x, at, 0.3f * level, 200, 120, 0.03f);
    }
}
