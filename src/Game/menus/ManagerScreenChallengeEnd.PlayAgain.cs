using RunChase.Game.Match;

namespace RunChase.Game.Menus;

// After a quick challenge, won or lost, the same two sides can go again at once with a fresh target.
public sealed partial class ManagerScreenChallengeEnd
{
    /// <summary>Plays the same teams again with a new target; shown only after a quick challenge.</summary>
    public GameObject PlayAgainButton = null!;

    /// <summary>Draws a new quick challenge between the match's two sides and plays it; once.</summary>
    public void OnPlayAgain()
    {
        if (_left || !PlayAgainButton.activeInHierarchy) return;
        _left = true;
        Engine.Current.ads.ShowInterstitial();
        var manager = ChallengeManager.GetInstance();
        var played = manager.CurrentChallengeBackUp;
        var again = manager.CreateQuickChallenge(played.battingTeamId, played.bowlingTeamId);
        manager.quickChallenge = again;
        manager.SetChallengeData(again);
        manager.SetCurActiveChallenge(again);
        MenuController.Instance!.InitiateLoadingGame();
        gameObject.SetActive(false);
    }
}
