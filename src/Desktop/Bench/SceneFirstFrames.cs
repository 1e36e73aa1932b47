using System.Globalization;

namespace RunChase.Desktop.Bench;

/// <summary>
/// Logs when a newly loaded scene first reaches the screen, in milliseconds since the process started, and what that
/// frame cost to draw; with --verbose, every frame that took longer than a 60 Hz period too. The first such line is
/// the start-up to the first drawn frame, and the bench reads them all.
/// </summary>
internal sealed class SceneFirstFrames
{
    public const string Marker = "first frame of scene";
    public const string SlowMarker = "slow frame of scene";
    private const double PeriodMs = 1000.0 / 60;
    private readonly DateTime _processStart;
    private readonly System.Diagnostics.Stopwatch _watch = System.Diagnostics.Stopwatch.StartNew();
    private readonly bool _slowFrames;
    private long _frameStart;
    private string? _last;

    public SceneFirstFrames(bool slowFrames)
    {
        _slowFrames = slowFrames;
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        _processStart = self.StartTime;
    }

    /// <summary>Called as each frame starts.</summary>
    public void FrameStart() => _frameStart = _watch.ElapsedTicks;

    /// <summary>Called after each frame, presented or not, with the scene it showed.</summary>
    public void FrameEnd(string scene, bool presented, double gameSeconds)
    {
        var ms = (_watch.ElapsedTicks - _frameStart) * 1000.0 / System.Diagnostics.Stopwatch.Frequency;
        // Scene names are the builders' constants: a change of scene is a change of reference.
        if (presented && !ReferenceEquals(scene, _last))
        {
            _last = scene;
            Debug.Log(string.Create(CultureInfo.InvariantCulture, $"{Marker} \"{scene}\" presented {(DateTime.Now - _processStart).TotalMilliseconds:F0} ms after the process started, drawn in {ms:F1} ms"));
        }
        else if (_slowFrames && ms > PeriodMs)
            Debug.Log(string.Create(CultureInfo.InvariantCulture, $"{SlowMarker} \"{scene}\": {ms:F1} ms at {gameSeconds:F2} s"));
    }
}
