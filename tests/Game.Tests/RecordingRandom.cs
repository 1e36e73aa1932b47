namespace RunChase.Game.Tests;

/// <summary>Scripted draws that also record the range each draw asked for, so tests can check order and bounds.</summary>
internal sealed class RecordingRandom : IRandomSource
{
    private readonly ScriptedRandom _script;

    public RecordingRandom(params double[] values) => _script = new ScriptedRandom(values);

    /// <summary>Each draw's range: "int [min, max)" or "float [min, max]".</summary>
    public List<string> draws { get; } = new();

    public int Range(int min, int max)
    {
        draws.Add(FormattableString.Invariant($"int [{min}, {max})"));
        return _script.Range(min, max);
    }

    public float Range(float min, float max)
    {
        draws.Add(FormattableString.Invariant($"float [{min}, {max}]"));
        return _script.Range(min, max);
    }
}
