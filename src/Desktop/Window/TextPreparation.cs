namespace RunChase.Desktop.Window;

/// <summary>
/// Says when the texts on screen are to be readied: on the second frame of a scene, or of a window size, so the
/// first frame (the logo's above all) is not held up, and a window being dragged to a new size is readied once.
/// </summary>
internal sealed class TextPreparation
{
    private (string scene, int width, int height) _shown, _prepared;

    /// <summary>Called as each frame is drawn; true when this one readies the texts.</summary>
    public bool Due(string scene, int width, int height)
    {
        var now = (scene, width, height);
        var due = now == _shown && now != _prepared;
        _shown = now;
        if (due) _prepared = now;
        return due;
    }
}
