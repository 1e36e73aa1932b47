using MeltySynth;

namespace RunChase.Art.Sound;

/// <summary>Plays the score through a General MIDI SoundFont.</summary>
internal static class SoundFontBand
{
    // Per part: MIDI channel, programme, channel volume, pan and reverb send (0..127).
    private static readonly (int channel, int program, int volume, int pan, int reverb)[] Setup =
    {
        (0, 61, 104, 70, 48),   // Melody: brass section
        (1, 48, 66, 58, 80),    // Pad: string ensemble
        (2, 0, 80, 40, 40),     // Comp: grand piano
        (3, 33, 104, 64, 12),   // Bass: finger bass
        (9, 0, 96, 64, 30),     // Drums: the standard kit
    };

    /// <summary>Renders the notes into the buffer; false when the SoundFont cannot be read.</summary>
    public static bool TryPlay(string path, List<Note> notes, Stereo into)
    {
        Synthesizer synth;
        try
        {
            synth = new Synthesizer(new SoundFont(path), new SynthesizerSettings(into.rate) { EnableReverbAndChorus = true });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or NotSupportedException or ArgumentException or EndOfStreamException)
        {
            Debug.LogWarning($"SoundFont {path} not usable ({e.Message}): the menu theme is played by oscillators");
            return false;
        }
        foreach (var (channel, program, volume, pan, reverb) in Setup)
        {
            synth.ProcessMidiMessage(channel, 0xC0, program, 0);
            synth.ProcessMidiMessage(channel, 0xB0, 7, volume);
            synth.ProcessMidiMessage(channel, 0xB0, 10, pan);
            synth.ProcessMidiMessage(channel, 0xB0, 91, reverb);
        }
        Render(synth, Events(notes), into);
        return true;
    }

    private static List<(int at, bool on, Note note)> Events(List<Note> notes)
    {
        var events = new List<(int at, bool on, Note note)>(notes.Count * 2);
        foreach (var n in notes)
        {
            var (start, length) = MenuTheme.Timing(n);
            events.Add((start, true, n));
            events.Add((start + length, false, n));
        }
        // Offs before ons at the same moment, so a repeated key sounds again.
        events.Sort((a, b) => a.at != b.at ? a.at.CompareTo(b.at) : a.on.CompareTo(b.on));
        return events;
    }

    private static void Render(Synthesizer synth, List<(int at, bool on, Note note)> events, Stereo into)
    {
        var done = 0;
        foreach (var (at, on, note) in events)
        {
            var until = Math.Min(at, into.Length);
            if (until > done) synth.Render(into.left.AsSpan(done, until - done), into.right.AsSpan(done, until - done));
            done = Math.Max(done, until);
            var channel = Setup[(int)note.part].channel;
            if (on) synth.NoteOn(channel, note.key, note.velocity);
            else synth.NoteOff(channel, note.key);
        }
        if (into.Length > done) synth.Render(into.left.AsSpan(done), into.right.AsSpan(done));
    }
}
