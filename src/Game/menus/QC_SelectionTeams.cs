using RunChase.Game.Teams;
using static RunChase.Game.Presentation.SoundHelper;

namespace RunChase.Game.Menus;

/// <summary>
/// A quick-challenge panel: a row of icons for the player's team and one for the opponent. A team never plays
/// itself: the rows never start on the same team, and a tap that would pair a team with itself is ignored.
/// </summary>
public sealed class QC_SelectionTeams : Component
{
    public GameObject userList = null!, oppList = null!;
    public LogoIconSelection[] UserTeamList = Array.Empty<LogoIconSelection>();
    public LogoIconSelection[] OppTeamList = Array.Empty<LogoIconSelection>();
    public _TEAM_IDS SelectedUser, SelectedOpp;
    public int UserTeamIndex, OppTeamIndex;

    protected override void Awake()
    {
        UserTeamList = userList.GetComponentsInChildren<LogoIconSelection>(true);
        OppTeamList = oppList.GetComponentsInChildren<LogoIconSelection>(true);
        foreach (var icon in UserTeamList) TeamData.SetLogoRef(icon.ThisTeam, icon.LogoBtn.sprite);
        UserTeamIndex = 0;
        OppTeamIndex = Math.Max(0, Array.FindIndex(OppTeamList, icon => icon.ThisTeam != UserTeamList[0].ThisTeam));
        SelectOnly(UserTeamList, UserTeamIndex);
        SelectOnly(OppTeamList, OppTeamIndex);
        SelectedUser = UserTeamList[UserTeamIndex].ThisTeam;
        SelectedOpp = OppTeamList[OppTeamIndex].ThisTeam;
        gameObject.SetActive(false);
    }

    private static void SelectOnly(LogoIconSelection[] list, int index)
    {
        for (var i = 0; i < list.Length; i++) list[i].SetSelected(i == index);
    }

    /// <summary>Icon handler of the player's row.</summary>
    public void OnUserTeamSelect(int id)
    {
        if (!Accepts(UserTeamList, id, SelectedOpp)) return;
        UserTeamIndex = Move(UserTeamList, UserTeamIndex, id);
        SelectedUser = UserTeamList[id].ThisTeam;
        GetComponentInParent<ManagerScreenQcSelect>()?.SelectChallengeUser();
    }

    /// <summary>Icon handler of the opponent's row.</summary>
    public void OnOppTeamSelect(int id)
    {
        if (!Accepts(OppTeamList, id, SelectedUser)) return;
        OppTeamIndex = Move(OppTeamList, OppTeamIndex, id);
        SelectedOpp = OppTeamList[id].ThisTeam;
        GetComponentInParent<ManagerScreenQcSelect>()?.SelectChallengeUser();
    }

    private static bool Accepts(LogoIconSelection[] list, int id, _TEAM_IDS otherSide) =>
        id >= 0 && id < list.Length && !list[id].isSelected && list[id].ThisTeam != otherSide;

    private static int Move(LogoIconSelection[] list, int from, int to)
    {
        GetInstance().PlaySFX(SOUND_FILE_ID.SFX_BUTTON_CLICK);
        list[from].SetSelected(false);
        list[to].SetSelected(true);
        return to;
    }

    /// <summary>The selected icon of the player's row.</summary>
    public LogoIconSelection GetUserSelection() => UserTeamList[UserTeamIndex];

    /// <summary>The selected icon of the opponent's row.</summary>
    public LogoIconSelection GetOppSelection() => OppTeamList[OppTeamIndex];
}
