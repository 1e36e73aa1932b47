/*
 * Builds the tournament status screen and hands its changeable parts to ManagerScreenTDetails,
 * which is added first so that the buttons can be bound to its handlers. The left card holds the
 * points table and the knock-out table one over the other, each under its own holder so that a tab
 * can switch whole tables. The right card does the same with the next match and the final outcome.
 * Team names and figures start as empty texts, and the row components keep references to them.
 */
using RunChase.Game.Menus;
using static RunChase.ArtContract.MenuPaths;
using static RunChase.ArtContract.UiPaths;
using static RunChase.Game.Scenes.MenuKit;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>
/// The tournament status screen: the points table and the play-off pairs on the left, the next match or the
/// outcome on the right, and the reset confirmation.
/// </summary>
internal static class StatusScreenBuilder
{
    /// <summary>
    /// The left card spans x from -880 to 220 and the right one from 280 to 920, which leaves 60
    /// between them.
    /// </summary>
    private static readonly Vec2 TablesAt = new(-330, -70), TablesSize = new(1100, 720);
    private static readonly Vec2 SideAt = new(600, -70), SideSize = new(640, 720);
    private const int Teams = 8;
    /// <summary>
    /// Row 0 is centred at 215 and row 7 at 215 - 7 × 66 = -247, with 8 between bands; the last
    /// band ends at -276, inside the card's lower edge at -360.
    /// </summary>
    private const float RowTop = 215f, RowStep = 66f, RowHeight = 58f;
    // Columns of the table: team name from the left, then played, won, lost, points and run rate.
    private const float NameX = -500f;
    /// <summary>
    /// Runs parallel to Headers, and StandingRow picks columns by the same index, so a column must
    /// be added or moved in all three places.
    /// </summary>
    private static readonly float[] NumberX = { 80f, 175f, 270f, 370f, 470f };
    private static readonly string[] Headers = { "P", "W", "L", "PTS", "NRR" };
    /// <summary>
    /// The position here is the index into DisplayRows, and PairRow treats index 3 as the final
    /// when it picks the gold caption.
    /// </summary>
    private static readonly string[] Stages = { "QUALIFIER 1", "ELIMINATOR", "QUALIFIER 2", "FINAL" };

    public static ManagerScreenTDetails Build(GameObject parent)
    {
        var screen = ScreenLayer("TournamentStatus", parent);
        var details = screen.AddComponent<ManagerScreenTDetails>();
        Heading(screen, "TOURNAMENT");
        Back(screen, details.OnBack);
        (details.PointsActive, details.PointsBtn) = Tab("Points", screen, new Vec2(-540, 345), new Vec2(380, 80), "POINTS TABLE", details.OnPointTable);
        (details.KOStageActive, details.KOStageBtn) = Tab("KnockOut", screen, new Vec2(-130, 345), new Vec2(380, 80), "KNOCK-OUTS", details.OnKOState);
        var tables = Card("Tables", screen, TablesAt, TablesSize);
        details.PointTable = PointsTable(tables);
        details.KnockOutTable = KnockOutTable(tables);
        var side = Card("Side", screen, SideAt, SideSize);
        // Both calls fill the same area of the side card, so the two blocks and their buttons are
        // meant to be seen one at a time; details holds a reference to each for that.
        NextMatch(side, details);
        Outcome(side, details);
        details.ResetConfirmation = ResetConfirmation(screen, details);
        return details;
    }

    private static TournamentStandingPanel PointsTable(GameObject tables)
    {
        var holder = new GameObject("PointTable", tables);
        var panel = holder.AddComponent<TournamentStandingPanel>();
        Label("Team", holder, new Vec2(NameX + 210, 285), new Vec2(420, 44), "TEAM", 28, Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        for (var c = 0; c < Headers.Length; c++)
            Label(Headers[c], holder, new Vec2(NumberX[c], 285), new Vec2(110, 44), Headers[c], 28, Gold, style: FontStyle.Bold);
        // The two arrays share an index: UserMarks[i] is the highlight of the row in pointRow[i].
        // Rows belong to places in the table, not to teams.
        panel.pointRow = new TeamStandingRow[Teams];
        panel.UserMarks = new GameObject[Teams];
        for (var i = 0; i < Teams; i++) (panel.pointRow[i], panel.UserMarks[i]) = StandingRow(holder, i);
        return panel;
    }

    private static (TeamStandingRow row, GameObject mark) StandingRow(GameObject holder, int place)
    {
        var y = RowTop - place * RowStep;
        // Odd places get a clear band rather than none, because the band is also the parent of the
        // row's texts and carries its component.
        var band = Box("Row" + place, holder, new Vec2(0, y), new Vec2(TablesSize.X - 60, RowHeight), place % 2 == 0 ? RowShade : ColorRGBA.clear);
        // Covers the whole band and is made before the texts so that it lies beneath them. It is
        // returned apart from the row, since the panel keeps the marks in their own array.
        var mark = Box("User", band.gameObject, Vec2.Zero, band.size, UserRow).gameObject;
        var row = band.gameObject.AddComponent<TeamStandingRow>();
        // The place number is written once, from 1 for place 0, and no reference is kept, so a new
        // order is shown by refilling the other texts.
        Label("Place", band.gameObject, new Vec2(NameX - 20, 0), new Vec2(50, RowHeight), (place + 1).ToString(), 28, Mist, style: FontStyle.Bold);
        row.TeamName = Label("TeamName", band.gameObject, new Vec2(NameX + 220, 0), new Vec2(420, RowHeight), "", 30, White, TextAnchor.MiddleLeft, FontStyle.Bold);
        row.MatchPlayed = Number(band.gameObject, "Played", 0);
        row.MatchWon = Number(band.gameObject, "Won", 1);
        row.MatchLost = Number(band.gameObject, "Lost", 2);
        row.TotalPoint = Number(band.gameObject, "Points", 3);
        row.RunRate = Number(band.gameObject, "RunRate", 4);
        return (row, mark);
    }

    /// <summary>
    /// The band is centred on x = 0 of its holder, so the same NumberX value lines a figure up with
    /// its header.
    /// </summary>
    private static Text Number(GameObject band, string name, int column) =>
        Label(name, band, new Vec2(NumberX[column], 0), new Vec2(110, RowHeight), "", 30, White);

    private static TournamentFinalsPanel KnockOutTable(GameObject tables)
    {
        var holder = new GameObject("KnockOutTable", tables);
        var panel = holder.AddComponent<TournamentFinalsPanel>();
        panel.DisplayRows = new FinalsRow[Stages.Length];
        for (var i = 0; i < Stages.Length; i++) panel.DisplayRows[i] = PairRow(holder, i);
        return panel;
    }

    /// <summary>
    /// Bands are 134 high and 150 apart, centred at 225, 75, -75 and -225 for the four stages. The
    /// sides sit at -130 and 310, with the VS midway at 90.
    /// </summary>
    private static FinalsRow PairRow(GameObject holder, int stage)
    {
        var band = Box(Stages[stage], holder, new Vec2(0, 225 - stage * 150), new Vec2(TablesSize.X - 60, 134), RowShade).gameObject;
        var row = band.AddComponent<FinalsRow>();
        Label("Stage", band, new Vec2(-390, 0), new Vec2(240, 60), Stages[stage], 30, stage == 3 ? Gold : Mist, style: FontStyle.Bold);
        // Made before the logo at the same position so that it stays behind; at 80 across it is
        // covered by a badge that fills the 86 slot. Nothing needs to hide it when a side becomes
        // known.
        Unknown(band, new Vec2(-130, 18));
        row.Team1Logo = LogoSlot("Team1Logo", band, new Vec2(-130, 18), 86);
        row.Team1Name = Label("Team1Name", band, new Vec2(-130, -46), new Vec2(320, 36), "", 24, White, style: FontStyle.Bold);
        Label("Versus", band, new Vec2(90, 10), new Vec2(100, 60), "VS", 36, Gold, style: FontStyle.Bold);
        Unknown(band, new Vec2(310, 18));
        row.Team2Logo = LogoSlot("Team2Logo", band, new Vec2(310, 18), 86);
        row.Team2Name = Label("Team2Name", band, new Vec2(310, -46), new Vec2(320, 36), "", 24, White, style: FontStyle.Bold);
        return row;
    }

    // A dim disc behind a badge's place, seen while the side is not yet known.
    private static void Unknown(GameObject band, Vec2 position)
    {
        var disc = Sized("Unknown", band, position, new Vec2(80), ButtonRoundLight, NavyLight, NavyLight);
        Label("Mark", disc.gameObject, new Vec2(0, 3), new Vec2(80), "?", 44, Mist, style: FontStyle.Bold);
    }

    /// <summary>
    /// Creates the block for the coming match and stores its parts straight in details, so it
    /// returns nothing.
    /// </summary>
    private static void NextMatch(GameObject side, ManagerScreenTDetails details)
    {
        var block = new GameObject("NextMatchInfo", side);
        details.NextMatchInfo = block;
        Label("Title", block, new Vec2(0, 285), new Vec2(560, 56), "NEXT MATCH", 40, Gold, style: FontStyle.Bold);
        details.UserTeamLogo = LogoSlot("UserLogo", block, new Vec2(-160, 140), 150);
        Label("Versus", block, new Vec2(0, 140), new Vec2(100, 60), "VS", 44, Gold, style: FontStyle.Bold);
        details.OppTeamLogo = LogoSlot("OppLogo", block, new Vec2(160, 140), 150);
        details.UserTeamName = Label("UserName", block, new Vec2(-160, 35), new Vec2(300, 40), "", 24, White, style: FontStyle.Bold);
        details.OppTeamName = Label("OppName", block, new Vec2(160, 35), new Vec2(300, 40), "", 24, White, style: FontStyle.Bold);
        details.ChallengeString = Label("Challenge", block, new Vec2(0, -70), new Vec2(600, 60), "", 36, White, style: FontStyle.Bold);
        // The button's parent is the side card, not the block, so hiding NextMatchInfo leaves it
        // showing; it has to be switched through BtnEnter.
        details.BtnEnter = Focused(Pill("Play", side, new Vec2(0, -250), new Vec2(380, 104), "PLAY MATCH", gold: true, 44, details.OnPlay));
    }

    /// <summary>
    /// The counterpart of NextMatch, with its title at the same height so that the card keeps its
    /// look when the blocks change over.
    /// </summary>
    private static void Outcome(GameObject side, ManagerScreenTDetails details)
    {
        var block = new GameObject("TournamentComplete", side);
        details.TournamentComplete = block;
        Label("Title", block, new Vec2(0, 285), new Vec2(560, 56), "CHAMPION", 40, Gold, style: FontStyle.Bold);
        Sized("Trophy", block, new Vec2(-150, 140), new Vec2(180), Trophy, White, Gold);
        details.WinnerTeamLogo = LogoSlot("WinnerLogo", block, new Vec2(110, 140), 160);
        details.WinnerTeamName = Label("WinnerName", block, new Vec2(0, 20), new Vec2(600, 56), "", 38, White, style: FontStyle.Bold);
        details.UserFinishState = Label("UserFinish", block, new Vec2(0, -80), new Vec2(600, 60), "", 28, Gold, style: FontStyle.Bold);
        // Also outside its block, and at the very spot and size of the play button, so BtnReset
        // and BtnEnter must not be active together.
        details.BtnReset = Pill("Reset", side, new Vec2(0, -250), new Vec2(380, 104), "RESET TOURNAMENT", gold: false, 34, details.OnReset);
    }

    /// <summary>
    /// Resetting takes two steps: the pill on the side card calls OnReset, and the RESET pill in
    /// this pop-up calls OnResetConfirm. Keep the two handlers apart, or results could be lost on a
    /// single press.
    /// </summary>
    private static GameObject ResetConfirmation(GameObject screen, ManagerScreenTDetails details)
    {
        var (popup, card) = Popup("ResetConfirmation", screen, new Vec2(1000, 460), "RESET TOURNAMENT?");
        Label("Text", card, new Vec2(0, 30), new Vec2(900, 80), "Every result of this tournament will be lost.", 34, White);
        // Only the cancel pill is marked with Dismisses, so that leaving the pop-up is tied to the
        // choice that keeps the results.
        Dismisses(Pill("Cancel", card, new Vec2(-200, -130), new Vec2(340, 96), "CANCEL", gold: false, 38, details.OnResetCancel));
        Pill("Confirm", card, new Vec2(200, -130), new Vec2(340, 96), "RESET", gold: true, 38, details.OnResetConfirm);
        return popup;
    }
}
