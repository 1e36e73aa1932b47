/*
 * Ties each sound id to the resource path of its clip. SoundHelper copies ClipPaths when it is
 * created, loads entry i into allClips[i] and finds a clip by casting the id to an index, so the
 * ids and the paths must keep the same order without gaps.
 */
namespace RunChase.Game.Presentation;

public sealed partial class SoundHelper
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
        /// <summary>
        /// Not a sound but the size of the clip table: ClipOf returns null for it, and LoadClips
        /// reads one path per id below it, so raising it without adding a path would run past the
        /// end of ClipPaths.
        /// </summary>
        TOTAL_COUNT = 19,
    }

    // Paths below BASE_PATH, by SOUND_FILE_ID; the second "SIX" entry repeats a clip on purpose.
    internal static readonly string[] ClipPaths =
    {
        "BG_Final",
        "sfx/ball_hit",
        "sfx/bowled",
        "sfx/crowd_cheer",
        "sfx/crowd_cheer_bg",
        "sfx/commentry/That's a magnificent",
        "sfx/commentry/O what a shot",
        "sfx/commentry/And it is gone",
        "sfx/commentry/A brilliant catch",
        "sfx/commentry/A difficult catch",
        "sfx/commentry/Caught",
        "sfx/commentry/That was a huge",
        "sfx/commentry/And that's a SIX",
        "sfx/commentry/That one's over",
        "sfx/commentry/That is hit in the air",
        "sfx/commentry/And that's a SIX",
        "sfx/commentry/A massive one",
        "button_click",
        "tab_click",
    };
}
