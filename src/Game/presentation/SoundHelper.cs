namespace RunChase.Game.Presentation;

// Scaffolding to be replaced by the sound player: created on first use like it, but plays nothing yet.
public sealed class SoundHelper : Component
{
    /// <summary>Every sound of the game, by clip.</summary>
    public enum SOUND_FILE_ID
    {
        BG_MUSIC_MENU = 0,
        SFX_BALL_HIT = 1,
        SFX_BOWLED = 2,
        SFX_CROWD_CHEER = 3,
        BG_CROWD = 4,
        SFX_CMNTRY_BOUNDARY_1 = 5,
        SFX_CMNTRY_BOUNDARY_2 = 6,
        SFX_CMNTRY_BOUNDARY_3 = 7,
        SFX_CMNTRY_OUT_1 = 8,
        SFX_CMNTRY_OUT_2 = 9,
        SFX_CMNTRY_OUT_3 = 10,
        SFX_CMNTRY_SIX_1 = 11,
        SFX_CMNTRY_SIX_2 = 12,
        SFX_CMNTRY_SIX_3 = 13,
        SFX_CMNTRY_SIX_4 = 14,
        SFX_CMNTRY_SIX_5 = 15,
        SFX_CMNTRY_SIX_6 = 16,
        SFX_BUTTON_CLICK = 17,
        SFX_TAB_CLICK = 18,
        TOTAL_COUNT = 19,
    }

    private static SoundHelper? _instance;

    /// <summary>The sound player, created on an object of its own that survives scene changes.</summary>
    public static SoundHelper GetInstance()
    {
        if (IsLive(_instance)) return _instance!;
        var holder = new GameObject("SoundHelper");
        GameObject.DontDestroyOnLoad(holder);
        _instance = holder.AddComponent<SoundHelper>();
        ProcessSingletons.Track(() => _instance = null);
        return _instance;
    }

    /// <summary>Plays a short effect.</summary>
    public void PlaySFX(SOUND_FILE_ID id)
    {
    }

    /// <summary>Stops every sound.</summary>
    public void StopAllSound()
    {
    }
}
