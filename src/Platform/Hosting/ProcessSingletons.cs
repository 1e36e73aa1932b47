namespace RunChase.Platform;

/// <summary>
/// The only global state besides the engine: each process-wide singleton registers how to forget
/// itself, and a new engine forgets them all, so nothing leaks from one run (or test) into the next.
/// </summary>
public static class ProcessSingletons
{
    private static readonly List<Action> Resets = new();

    /// <summary>Registers the reset of a singleton, typically when it is first created.</summary>
    public static void Track(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    /// <summary>Forgets every registered singleton.</summary>
    public static void ResetAll()
    {
        Action[] resets;
        lock (Resets)
        {
            resets = Resets.ToArray();
            Resets.Clear();
        }
        foreach (var reset in resets) reset();
    }
}
