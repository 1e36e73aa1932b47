using RunChase.Game.Teams;

namespace RunChase.Game.Menus;

/// <summary>
/// A tournament panel: one row of team icons. It selects its first icon on creation, so whatever its screen
/// restores afterwards stands; each tap refreshes the summary of the screen the panel is on.
/// </summary>
public sealed class TournamentTeamSelect : Component
{
    public GameObject userList = null!;
    public LogoIconSelection[] UserTeamList = Array.Empty<LogoIconSelection>();
    public _TEAM_IDS SelectedUser;
    public int UserTeamIndex;

    protected override void Awake()
    {
        UserTeamList = userList.GetComponentsInChildren<LogoIconSelection>(true);
        foreach (var icon in UserTeamList) TeamData.SetLogoRef(icon.ThisTeam, icon.LogoBtn.sprite);
        for (var i = 0; i < UserTeamList.Length; i++) UserTeamList[i].SetSelected(i == 0);
        UserTeamIndex = 0;
        SelectedUser = UserTeamList[0].ThisTeam;
    }

    /// <summary>Icon handler.</summary>
    public void OnUserTeamSelect(int id)
    {
        if (id < 0 || id >= UserTeamList.Length || UserTeamList[id].isSelected) return;
        UserTeamList[UserTeamIndex].SetSelected(false);
        UserTeamList[id].SetSelected(true);
        UserTeamIndex = id;
        SelectedUser = UserTeamList[id].ThisTeam;
        GetComponentInParent<TournamentSelectScreen>()?.SelectTeamData();
    }

    /// <summary>Selects the icon of a team; false, changing nothing, when the panel has no such team.</summary>
    public bool SelectTeam(_TEAM_IDS team)
    {
        var index = Array.FindIndex(UserTeamList, icon => icon.ThisTeam == team);
        if (index < 0) return false;
        if (index != UserTeamIndex) OnUserTeamSelect(index);
        return true;
    }

    /// <summary>The selected icon.</summary>
    public LogoIconSelection GetUserSelection() => UserTeamList[UserTeamIndex];
}
