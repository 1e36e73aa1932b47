namespace RunChase.Art.Sound;

/// <summary>Every sound of the game: the synthesised effects, crowd and theme, and the recorded commentary.</summary>
internal static class SoundArt
{
    /// <summary>All clips by path, in a fixed order; the synthesised ones are made side by side.</summary>
    public static List<(string path, object asset)> Build(string? soundFont) => Build(() => Theme(soundFont));

    /// <summary>All clips, the theme a pending clip that <see cref="Theme"/> fills later.</summary>
    public static List<(string path, object asset)> BuildWithThemePending() =>
        Build(() => AudioClip.Pending(SoundPaths.MenuTheme, MenuTheme.Rate, 2));

    /// <summary>The menu theme, the slowest sound to make.</summary>
    public static AudioClip Theme(string? soundFont) => MenuTheme.Make(soundFont).Clip(SoundPaths.MenuTheme);

    private static List<(string path, object asset)> Build(Func<AudioClip> theme)
    {
        var made = new (string path, Func<AudioClip> make)[]
        {
            (SoundPaths.MenuTheme, theme),
            (SoundPaths.CrowdMurmur, () => Signal.Clip(SoundPaths.CrowdMurmur, Crowd.Murmur())),
            (SoundPaths.CrowdCheer, () => Signal.Clip(SoundPaths.CrowdCheer, Crowd.Cheer())),
            (SoundPaths.BatHit, () => Signal.Clip(SoundPaths.BatHit, BatCrack.Make())),
            (SoundPaths.Bowled, () => Signal.Clip(SoundPaths.Bowled, Stumps.Make())),
            (SoundPaths.ButtonClick, () => Signal.Clip(SoundPaths.ButtonClick, Clicks.Button())),
            (SoundPaths.TabClick, () => Signal.Clip(SoundPaths.TabClick, Clicks.TabChange())),
        };
        var clips = new AudioClip[made.Length];
        Parallel.For(0, made.Length, i => clips[i] = made[i].make());
        var all = made.Select((m, i) => (m.path, (object)clips[i])).ToList();
        all.AddRange(RecordedSounds.Build());
        return all;
    }
}
