using RunChase.Game.Match;
using RunChase.Game.Teams;
using static RunChase.Game.Ball.BowlerAttribute;

namespace RunChase.Game.Menus;

/// <summary>The home screen's practice pop-up: pick pace or spin and go to the nets.</summary>
public sealed class PracticeChoice : Component
{
    public void OnPace() => Practise(BOWLER_TYPE.FAST);
    public void OnSpin() => Practise(BOWLER_TYPE.OFF_SPIN);
    public void OnClose() => gameObject.SetActive(false);

    private void Practise(BOWLER_TYPE bowler)
    {
        gameObject.SetActive(false);
        PracticeSession.Begin(bowler, Side());
        MenuController.Instance!.InitiateLoadingGame();
    }

    // The side last taken into a tournament bats in the nets; India until there is one.
    private static _TEAM_IDS Side()
    {
        var team = (_TEAM_IDS)PlayerPrefs.GetInt(TournamentSelectScreen.LastSelectedTeamKey, (int)_TEAM_IDS.INDIA);
        return team is > _TEAM_IDS.NONE and < _TEAM_IDS.TOTAL ? team : _TEAM_IDS.INDIA;
    }
}
