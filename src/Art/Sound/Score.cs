namespace RunChase.Art.Sound;

/// <summary>The band of the menu theme, each with its General MIDI programme, channel and place in the mix.</summary>
internal enum Part { Melody, Pad, Comp, Bass, Drums }

/// <summary>One note: when it starts and how long it lasts, in eighths of a bar, on which part, which key (MIDI) and how hard.</summary>
internal readonly record struct Note(float start, float length, Part part, int key, int velocity);

/// <summary>
/// The menu theme: sixteen bars in C major at 116 beats a minute, a brassy tune over strings, piano
/// off-beats, a walking bass and a pop beat. The last bar turns on the dominant, so the loop runs back
/// into its first bar.
/// </summary>
internal static class Score
{
    public const float BeatsPerMinute = 116f;
    public const int Bars = 16;
    public const int EighthsPerBar = 8;
    public static float EighthSeconds => 30f / BeatsPerMinute;
    public static float LoopSeconds => Bars * EighthsPerBar * EighthSeconds;

    // Drum keys of the General MIDI percussion map.
    public const int Kick = 36, Snare = 38, ClosedHat = 42, OpenHat = 46, Crash = 49, HighTom = 50, MidTom = 47, LowTom = 45;

    private static readonly string[] Tune =
    {
        "G4:1 C5:1 E5:2 D5:1 C5:1 D5:2", "D5:1 B4:1 G4:2 r:1 G4:1 A4:1 B4:1",
        "C5:2 E5:2 A5:3 G5:1", "F5:2 E5:1 C5:1 A4:4",
        "G4:1 C5:1 E5:2 G5:1 E5:1 G5:2", "A5:1 G5:1 D5:2 r:1 D5:1 E5:1 F5:1",
        "A5:2 G5:1 F5:1 E5:2 D5:1 C5:1", "D5:6 r:2",
        "E5:1 E5:1 E5:1 D5:1 C5:2 A4:2", "F5:1 F5:1 F5:1 E5:1 C5:2 A4:2",
        "G5:2 E5:1 G5:1 C6:3 B5:1", "A5:1 G5:1 D5:2 B4:2 D5:2",
        "C5:1 E5:1 A5:2 G5:1 E5:1 C5:2", "A5:2 C6:2 A5:1 G5:1 F5:2",
        "F5:1 E5:1 D5:1 E5:1 F5:2 A5:2", "G5:3 F5:1 D5:2 B4:2",
    };

    // Chords: the bass root, then the three notes of the middle voicing.
    private static readonly int[] C = { 36, 60, 64, 67 }, G = { 31, 59, 62, 67 }, Am = { 33, 60, 64, 69 }, F = { 29, 60, 65, 69 }, Dm = { 38, 62, 65, 69 };
    private static readonly int[][] Chords = { C, G, Am, F, C, G, F, G, Am, F, C, G, Am, F, Dm, G };

    // The bass line over a bar, as (eighth, length, interval above the root).
    private static readonly (int at, int length, int interval)[] BassLine = { (0, 2, 0), (2, 1, 0), (3, 1, 7), (4, 2, 12), (6, 1, 7), (7, 1, 0) };
    // Piano stabs: a push across the beat, three then three then two.
    private static readonly int[] CompHits = { 0, 3, 6 };

    /// <summary>Every note of one pass of the loop, in no particular order.</summary>
    public static List<Note> Notes()
    {
        var notes = new List<Note>();
        var humanise = new Noise(3);
        for (var bar = 0; bar < Bars; bar++)
        {
            var at = bar * EighthsPerBar;
            Melody(notes, Tune[bar], at, humanise);
            Harmony(notes, Chords[bar], at, humanise);
            Beat(notes, bar, at, humanise);
        }
        return notes;
    }

    private static void Melody(List<Note> notes, string bar, float at, Noise humanise)
    {
        foreach (var token in bar.Split(' '))
        {
            var (name, length) = (token[..token.IndexOf(':')], int.Parse(token[(token.IndexOf(':') + 1)..]));
            if (name != "r") notes.Add(new Note(at, length * 0.92f, Part.Melody, Key(name), 88 + (int)humanise.Range(-6, 10)));
            at += length;
        }
    }

    private static void Harmony(List<Note> notes, int[] chord, float at, Noise humanise)
    {
        for (var i = 1; i < chord.Length; i++) notes.Add(new Note(at, EighthsPerBar, Part.Pad, chord[i], 62));
        foreach (var hit in CompHits)
            for (var i = 1; i < chord.Length; i++)
                notes.Add(new Note(at + hit, 1.3f, Part.Comp, chord[i], 74 + (int)humanise.Range(-8, 8)));
        foreach (var (step, length, interval) in BassLine)
            notes.Add(new Note(at + step, length * 0.85f, Part.Bass, chord[0] + interval, 96 + (int)humanise.Range(-10, 6)));
    }

    private static void Beat(List<Note> notes, int bar, float at, Noise humanise)
    {
        void Hit(float eighth, int key, int velocity) => notes.Add(new Note(at + eighth, 0.5f, Part.Drums, key, velocity + (int)humanise.Range(-6, 6)));
        if (bar % 8 == 0) Hit(0, Crash, 100);
        Hit(0, Kick, 112);
        Hit(4, Kick, 104);
        if (bar % 2 == 1) Hit(5, Kick, 88);
        Hit(2, Snare, 100);
        var fill = bar % 8 == 7;
        for (var e = 0; e < EighthsPerBar; e++)
            if (!(fill && e >= 4)) Hit(e, e == 7 && bar % 4 == 3 ? OpenHat : ClosedHat, e % 2 == 0 ? 84 : 62);
        if (!fill)
        {
            Hit(6, Snare, 104);
            return;
        }
        Hit(4, Snare, 92); Hit(5, Snare, 96); Hit(6, HighTom, 100); Hit(6.5f, MidTom, 100); Hit(7, LowTom, 106); Hit(7.5f, Snare, 110);
    }

    /// <summary>The MIDI key of a note name such as "C5" or "F#4"; C4 is 60.</summary>
    public static int Key(string name)
    {
        int[] steps = { 9, 11, 0, 2, 4, 5, 7 };
        var key = steps[name[0] - 'A'];
        var i = 1;
        if (name[i] == '#') { key++; i++; }
        return key + 12 * (int.Parse(name[i..]) + 1);
    }
}
