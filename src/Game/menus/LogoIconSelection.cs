using RunChase.Game.Teams;

namespace RunChase.Game.Menus;

/// <summary>One team's icon in a selection panel: bright with its glow while selected, greyed otherwise.</summary>
public sealed class LogoIconSelection : Component
{
    private static readonly ColorRGBA Unselected = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>Highlight shown while selected.</summary>
    public GameObject SelectionGlow = null!;
    /// <summary>The icon, showing its team's logo.</summary>
    public Image LogoBtn = null!;
    /// <summary>Team of the icon, set in the scene.</summary>
    public _TEAM_IDS ThisTeam;
    public bool selected;

    public bool isSelected => selected;

    /// <summary>Selects or deselects the icon.</summary>
    public void SetSelected(bool select)
    {
        selected = select;
        SelectionGlow.SetActive(select);
        LogoBtn.color = select ? ColorRGBA.white : Unselected;
    }
}
