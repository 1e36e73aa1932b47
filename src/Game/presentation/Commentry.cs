using static RunChase.Game.Presentation.SoundHelper;

namespace RunChase.Game.Presentation;

/// <summary>Turns a match event into one randomly chosen commentary line, behind its own switch and the music switch.</summary>
public sealed class Commentry
{
    public const string SAVE_DATA_COMMENTRY = "commentry_state";

    /// <summary>The events that have commentary.</summary>
    public enum _COMMENTRY_ID
    {
        SOUND_SIX = 0,
        SOUND_FOUR = 1,
        SOUND_OUT = 2,
    }

    private static Commentry? _instance;

    public bool isCommentryEnable;

    private Commentry() => isCommentryEnable = PlayerPrefs.GetInt(SAVE_DATA_COMMENTRY, 1) == 1;

    /// <summary>The commentary switch holder, created on first use from the preference store.</summary>
    public static Commentry GetInstance()
    {
        if (_instance == null)
        {
            _instance = new Commentry();
            ProcessSingletons.Track(() => _instance = null);
        }
        return _instance;
    }

    /// <summary>Whether commentary is switched on.</summary>
    public bool CommentryEnable => isCommentryEnable;

    /// <summary>Sets the switch, written through and saved.</summary>
    public void SetEnableCommentry(bool state)
    {
        isCommentryEnable = state;
        PlayerPrefs.SetInt(SAVE_DATA_COMMENTRY, state ? 1 : 0);
        PlayerPrefs.Save();
    }

    /// <summary>Plays one line for the event on an effect channel; commentary follows the music switch.</summary>
    public void PlayCommentry(_COMMENTRY_ID type)
    {
        var sound = SoundHelper.GetInstance();
        if (!sound.MusicEnabled || !CommentryEnable) return;
        var (first, count) = Pool(type);
        if (count == 0) return;
        sound.PlaySFX(first + Random.Range(0, count));
    }

    private static (SOUND_FILE_ID first, int count) Pool(_COMMENTRY_ID type) => type switch
    {
        _COMMENTRY_ID.SOUND_SIX => (SOUND_FILE_ID.SFX_CMNTRY_SIX_1, 6),
        _COMMENTRY_ID.SOUND_FOUR => (SOUND_FILE_ID.SFX_CMNTRY_BOUNDARY_1, 3),
        _COMMENTRY_ID.SOUND_OUT => (SOUND_FILE_ID.SFX_CMNTRY_OUT_1, 3),
        _ => (default, 0),
    };
}
