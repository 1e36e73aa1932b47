namespace RunChase.Art.Sound;

/// <summary>A small reverberant space (parallel damped combs into series all-passes), for a sense of the ground around a sound.</summary>
internal static class Room
{
    private static readonly int[] CombDelays = { 1116, 1188, 1277, 1356, 1422, 1491 };
    private static readonly int[] AllPassDelays = { 556, 441, 341 };

    /// <summary>Mixes the room's answer into the sound: size 0..1 sets the tail, wet its level.</summary>
    public static void Apply(float[] x, float size, float wet, int rate = Signal.Rate)
    {
        var scale = rate / 44100f;
        var feedback = 0.7f + 0.28f * size;
        const float damp = 0.35f;
        var tail = new float[x.Length];
        foreach (var d in CombDelays)
        {
            var line = new float[Math.Max(1, (int)(d * scale))];
            float store = 0;
            for (int i = 0, p = 0; i < x.Length; i++, p = (p + 1) % line.Length)
            {
                var y = line[p];
                store = y * (1 - damp) + store * damp;
                line[p] = x[i] * 0.03f + store * feedback;
                tail[i] += y;
            }
        }
        foreach (var d in AllPassDelays)
        {
            var line = new float[Math.Max(1, (int)(d * scale))];
            for (int i = 0, p = 0; i < tail.Length; i++, p = (p + 1) % line.Length)
            {
                var b = line[p];
                line[p] = tail[i] + b * 0.5f;
                tail[i] = b - tail[i];
            }
        }
        for (var i = 0; i < x.Length; i++) x[i] += tail[i] * wet;
    }
}
