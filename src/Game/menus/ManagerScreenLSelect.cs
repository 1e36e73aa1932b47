namespace RunChase.Game.Menus;

/// <summary>The franchise league's team selection: opens on the franchise teams.</summary>
public sealed class ManagerScreenLSelect : TournamentSelectScreen
{
    protected override bool OpensNational => false;
    protected override bool AdvertOnLeave => false;
    protected override bool RestoresNational => false;
}
