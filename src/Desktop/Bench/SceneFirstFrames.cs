using System.Globalization;

namespace RunChase.Desktop.Bench;

/// <summary>
/// Logs when a newly loaded scene first reaches the screen, in milliseconds since the process started: the
/// first such line is the start-up to the first drawn frame, and the bench reads them.
/// </summary>
internal sealed class SceneFirstFrames
{
    public const string Marker = "first frame of scene";
    private readonly DateTime _processStart;
    private string? _last;

    public SceneFirstFrames()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        _processStart = self.StartTime;
    }

    /// <summary>Called after each presented frame with the scene it showed.</summary>
    public void Presented(string scene)
    {
        // Scene names are the builders' constants: a change of scene is a change of reference.
        if (ReferenceEquals(scene, _last)) return;
        _last = scene;
        Debug.Log(string.Create(CultureInfo.InvariantCulture, $"{Marker} \"{scene}\" presented {(DateTime.Now - _processStart).TotalMilliseconds:F0} ms after the process started"));
    }
}
