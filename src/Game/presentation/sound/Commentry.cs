using RunChase.Game.Menus;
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
        /// <summary>A catch.</summary>
        SOUND_OUT = 2,
        SOUND_BOWLED = 3,
        SOUND_RUNOUT = 4,
    }

    // The lines of each event; one is picked at random each time.
    private static readonly SOUND_FILE_ID[] SixLines =
    {
        SOUND_FILE_ID.SFX_CMNTRY_SIX_1, SOUND_FILE_ID.SFX_CMNTRY_SIX_2, SOUND_FILE_ID.SFX_CMNTRY_SIX_3, SOUND_FILE_ID.SFX_CMNTRY_SIX_4,
        SOUND_FILE_ID.SFX_CMNTRY_SIX_5, SOUND_FILE_ID.SFX_CMNTRY_SIX_6, SOUND_FILE_ID.SFX_CMNTRY_SIX_7, SOUND_FILE_ID.SFX_CMNTRY_SIX_8,
    };
    private static readonly SOUND_FILE_ID[] FourLines =
    {
        SOUND_FILE_ID.SFX_CMNTRY_BOUNDARY_1, SOUND_FILE_ID.SFX_CMNTRY_BOUNDARY_2, SOUND_FILE_ID.SFX_CMNTRY_BOUNDARY_3,
        SOUND_FILE_ID.SFX_CMNTRY_BOUNDARY_4, SOUND_FILE_ID.SFX_CMNTRY_BOUNDARY_5, SOUND_FILE_ID.SFX_CMNTRY_BOUNDARY_6,
    };
    private static readonly SOUND_FILE_ID[] CatchLines =
    {
        SOUND_FILE_ID.SFX_CMNTRY_OUT_1, SOUND_FILE_ID.SFX_CMNTRY_OUT_2, SOUND_FILE_ID.SFX_CMNTRY_OUT_3,
        SOUND_FILE_ID.SFX_CMNTRY_OUT_4, SOUND_FILE_ID.SFX_CMNTRY_OUT_5,
    };
    private static readonly SOUND_FILE_ID[] BowledLines =
    {
        SOUND_FILE_ID.SFX_CMNTRY_BOWLED_1, SOUND_FILE_ID.SFX_CMNTRY_BOWLED_2, SOUND_FILE_ID.SFX_CMNTRY_BOWLED_3, SOUND_FILE_ID.SFX_CMNTRY_BOWLED_4,
    };
    private static readonly SOUND_FILE_ID[] RunOutLines =
    {
        SOUND_FILE_ID.SFX_CMNTRY_RUNOUT_1, SOUND_FILE_ID.SFX_CMNTRY_RUNOUT_2, SOUND_FILE_ID.SFX_CMNTRY_RUNOUT_3, SOUND_FILE_ID.SFX_CMNTRY_RUNOUT_4,
    };

    public bool isCommentryEnable;

    internal Commentry() => isCommentryEnable = PlayerPrefs.GetInt(SAVE_DATA_COMMENTRY, 1) == 1;

    /// <summary>The commentary switch holder, created on first use from the preference store.</summary>
    public static Commentry GetInstance() => GameServices.Get<Commentry>();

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
        if (Pool(type) is not { } lines) return;
        sound.PlaySFX(lines[Random.Range(0, lines.Length)], VolumeKind.Commentary);
    }

    private static SOUND_FILE_ID[]? Pool(_COMMENTRY_ID type) => type switch
    {
        _COMMENTRY_ID.SOUND_SIX => SixLines,
        _COMMENTRY_ID.SOUND_FOUR => FourLines,
        _COMMENTRY_ID.SOUND_OUT => CatchLines,
        _COMMENTRY_ID.SOUND_BOWLED => BowledLines,
        _COMMENTRY_ID.SOUND_RUNOUT => RunOutLines,
        _ => null,
    };
}
