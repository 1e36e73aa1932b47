namespace RunChase.Game.Menus;

/// <summary>The international tournament's team selection: opens on the national sides.</summary>
public sealed class ManagerScreenTSelect : TournamentSelectScreen
{
    protected override bool OpensNational => true;
    protected override bool AdvertOnLeave => true;
    protected override bool RestoresNational => true;
}
