namespace RunChase.Art.Sound;

/// <summary>The menu's looping theme, played by the system's General MIDI SoundFont when there is one, by plain oscillators otherwise.</summary>
internal static class MenuTheme
{
    public const int Rate = 32000;
    private const float TailSeconds = 3f;

    /// <summary>One pass of the loop; whatever rings past its end is folded onto its start.</summary>
    public static Stereo Make(string? soundFont)
    {
        var notes = Score.Notes();
        var loop = (int)(Score.LoopSeconds * Rate);
        var full = new Stereo(loop + (int)(TailSeconds * Rate), Rate);
        if (soundFont == null || !SoundFontBand.TryPlay(soundFont, notes, full)) OscillatorBand.Play(notes, full);
        var looped = full.Looped(loop);
        looped.Normalise(0.16f, 0.92f);
        return looped;
    }

    /// <summary>A note's start and length in samples.</summary>
    public static (int start, int length) Timing(Note n) =>
        ((int)(n.start * Score.EighthSeconds * Rate), (int)(n.length * Score.EighthSeconds * Rate));
}
