namespace RunChase.Game.Tests;

/// <summary>
/// Scripted tosses (integers in [0, 100)) and run-rate draws (floats in [0.01, 1.5]) for the tournament
/// engine, checked kind by kind. A call's tournament draws all come before the draws of the challenge it
/// prepares; from the first draw of another range on, the call is in its challenge and every draw gets
/// the low end of its range, so the challenge is the same for the same arguments.
/// </summary>
internal sealed class TournamentDraws : IRandomSource
{
    public const string Toss = "toss";
    public const string RunRate = "rr";

    private readonly Queue<(string kind, double value)> _script = new();
    private readonly List<string> _taken = new();
    private bool _inChallenge;

    /// <summary>Values for tournament draws once the script is empty; null makes such a draw fail.</summary>
    public (int toss, float runRate)? endless { get; set; }

    public int Remaining => _script.Count;

    /// <summary>A simulated league match: its toss, then its run-rate draw.</summary>
    public TournamentDraws Match(int toss, float runRate) => Tosses(toss).RunRates(runRate);

    public TournamentDraws Tosses(params int[] values)
    {
        foreach (var v in values) _script.Enqueue((Toss, v));
        return this;
    }

    public TournamentDraws RunRates(params float[] values)
    {
        foreach (var v in values) _script.Enqueue((RunRate, v));
        return this;
    }

    /// <summary>Starts a new call: its draws are the tournament's until the challenge begins.</summary>
    public void NextCall() => _inChallenge = false;

    /// <summary>The kinds of the tournament draws since the last take, in order.</summary>
    public string[] Take()
    {
        var taken = _taken.ToArray();
        _taken.Clear();
        return taken;
    }

    public int Range(int min, int max) =>
        !_inChallenge && (min, max) == (0, 100) ? (int)Next(Toss) : Filler(min);

    public float Range(float min, float max) =>
        !_inChallenge && (min, max) == (0.01f, 1.5f) ? (float)Next(RunRate) : Filler(min);

    private T Filler<T>(T min)
    {
        _inChallenge = true;
        return min;
    }

    private double Next(string kind)
    {
        _taken.Add(kind);
        if (_script.Count == 0)
        {
            if (endless is { } e) return kind == Toss ? e.toss : e.runRate;
            throw new InvalidOperationException($"unscripted {kind} draw");
        }
        var (scripted, value) = _script.Dequeue();
        if (scripted != kind) throw new InvalidOperationException($"a {kind} draw where the script has a {scripted}");
        return value;
    }
}
