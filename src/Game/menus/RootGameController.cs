using RunChase.Game.Match;
using RunChase.Game.PowerUps;
using RunChase.Game.Presentation;
using RunChase.Game.Teams;

namespace RunChase.Game.Menus;

/// <summary>Records which of the two main scenes is active and changes between them.</summary>
public sealed class RootGameController
{
    /// <summary>Scene names by state.</summary>
    public readonly string[] SceneIds = { "Menu", "Game" };
    /// <summary>The state last entered.</summary>
    public _GAME_STATE CurrentState;

    /// <summary>The one controller, created on first use, and with it the rewarded-advert wrapper.</summary>
    public static RootGameController GetController()
    {
        var controller = GameServices.Get<RootGameController>();
        AdHelper.GetInstance();
        return controller;
    }

    /// <summary>
    /// Leaves for the menu scene, or dresses the match from the current challenge and has the menu load the
    /// match scene behind its loading panel.
    /// </summary>
    public void ChangeState(_GAME_STATE next)
    {
        SoundHelper.GetInstance().StopAllSound();
        if (next == _GAME_STATE.MENU)
        {
            SceneManager.LoadSceneAsync(SceneIds[0]);
            CurrentState = _GAME_STATE.MENU;
            return;
        }
        var c = ChallengeManager.GetInstance().CurrentChallenge;
        TeamData.DressMatch(c.battingTeamId, c.bowlingTeamId);
        // Without a menu scene (a match started straight from the command line or a test) the load runs bare.
        if (Component.IsLive(MenuController.Instance)) MenuController.Instance!.StartIngameLoad(SceneIds[1]);
        else SceneManager.LoadSceneAsync(SceneIds[1]);
        CurrentState = _GAME_STATE.INGAME;
    }
}
