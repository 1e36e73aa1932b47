/*
 * Builds the widget trees of the quick challenge and tournament selection screens and hands their
 * parts to manager components. Each entry method adds its manager first, because the back button,
 * tabs and play pill are bound to the manager's handlers as they are made. It then fills the
 * manager's fields with two team panels, which share one spot below the tabs, and with the summary
 * parts. The icon rows in the panels come from IconRow, which lays out an ordered team array and
 * reports clicks to the panel.
 */
using RunChase.Game.Menus;
using RunChase.Game.Teams;
using static RunChase.Game.Scenes.MenuKit;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>
/// The three team selection screens. Scene data: the national panels hold the national sides in identifier
/// order (icon i is team 8 + i), the franchise panels the franchise teams (icon i is team i); the quick
/// challenge also offers Nepal, which plays in no tournament.
/// </summary>
internal static class SelectionScreenBuilder
{
    /// <summary>
    /// The tabs are 380 wide and centred 210 to either side of the middle, so they span 20 to 400
    /// each way and leave a gap of 40.
    /// </summary>
    private const float TabY = 360f, TabX = 210f;
    private static readonly Vec2 TabSize = new(380, 84);
    private static readonly Vec2 PanelAt = new(0, 100), PanelSize = new(1720, 420);
    private static readonly Vec2 SummaryAt = new(0, -330), SummarySize = new(1720, 250);
    /// <summary>
    /// Spacing runs from centre to centre. Nine quick icons reach 4 × 168 + 56 = 728 from the
    /// middle and eight tournament icons 3.5 × 196 + 75 = 761, both within the panel's half width
    /// of 860; redo this sum before adding teams or enlarging icons.
    /// </summary>
    private const float QcIconSize = 112f, QcSpacing = 168f, TournamentIconSize = 150f, TournamentSpacing = 196f;

    private static readonly _TEAM_IDS[] Franchise = TeamRange(_TEAM_IDS.KKR, 8);
    private static readonly _TEAM_IDS[] National = TeamRange(_TEAM_IDS.INDIA, 8);
    /// <summary>
    /// Starts at the same team as National and runs one further, so the first eight icons have the
    /// same index in both lists.
    /// </summary>
    private static readonly _TEAM_IDS[] QuickNational = TeamRange(_TEAM_IDS.INDIA, 9);

    /// <summary>
    /// Takes consecutive identifiers by number, so the enum's numbering decides which teams appear
    /// and in what order. Inserting or reordering members inside a range changes the rows, and the
    /// cast does not check that a number has a member.
    /// </summary>
    private static _TEAM_IDS[] TeamRange(_TEAM_IDS first, int count) =>
        Enumerable.Range((int)first, count).Select(i => (_TEAM_IDS)i).ToArray();

    public static ManagerScreenQcSelect BuildQuickChallenge(GameObject parent)
    {
        var screen = ScreenLayer("QuickChallenge", parent);
        var qc = screen.AddComponent<ManagerScreenQcSelect>();
        Heading(screen, "QUICK CHALLENGE");
        Back(screen, qc.OnBack);
        (qc.InternationalHeadActive, qc.InternationalHeadBtn) = Tab("International", screen, new Vec2(-TabX, TabY), TabSize, "INTERNATIONAL", qc.OnInternationalHead);
        (qc.IPLHeadActive, qc.IPLHeadBtn) = Tab("League", screen, new Vec2(TabX, TabY), TabSize, "T20 LEAGUE", qc.OnIPLHead);
        qc.InternationalPanel = QuickPanel("InternationalPanel", screen, QuickNational);
        qc.IPLPanel = QuickPanel("IPLPanel", screen, Franchise);

        var summary = Card("Summary", screen, SummaryAt, SummarySize);
        qc.SelectedUserLogo = LogoSlot("UserLogo", summary, new Vec2(-720, 25), 130);
        qc.SelectedUserName = Label("UserName", summary, new Vec2(-720, -75), new Vec2(300, 40), "", 26, White, style: FontStyle.Bold);
        // Halfway between the two logos: (-720 + -350) / 2 = -535.
        Label("Versus", summary, new Vec2(-535, 25), new Vec2(120, 70), "VS", 48, Gold, style: FontStyle.Bold);
        qc.SelectedOppLogo = LogoSlot("OppLogo", summary, new Vec2(-350, 25), 130);
        qc.SelectedOppName = Label("OppName", summary, new Vec2(-350, -75), new Vec2(300, 40), "", 26, White, style: FontStyle.Bold);
        Label("Target", summary, new Vec2(140, 45), new Vec2(600, 40), "YOUR TARGET", 28, Gold, style: FontStyle.Bold);
        qc.ChallengeText = Label("Challenge", summary, new Vec2(140, -15), new Vec2(620, 60), "", 40, White, style: FontStyle.Bold);
        Focused(Pill("Play", summary, new Vec2(640, 0), new Vec2(300, 104), "PLAY", gold: true, 48, qc.OnPlay));
        return qc;
    }

    /// <summary>
    /// Both rows are made from the same array, so an index stands for the same team in either; the
    /// separate callbacks tell the player's choice from the opponent's. Each row lies 85 below its
    /// title.
    /// </summary>
    private static QC_SelectionTeams QuickPanel(string name, GameObject screen, _TEAM_IDS[] teams)
    {
        var card = Card(name, screen, PanelAt, PanelSize);
        var panel = card.AddComponent<QC_SelectionTeams>();
        Label("UserTitle", card, new Vec2(0, 170), new Vec2(800, 40), "YOUR TEAM", 30, Gold, style: FontStyle.Bold);
        panel.userList = IconRow("UserList", card, 85, teams, QcIconSize, QcSpacing, panel.OnUserTeamSelect);
        Label("OppTitle", card, new Vec2(0, -25), new Vec2(800, 40), "OPPONENT", 30, Gold, style: FontStyle.Bold);
        panel.oppList = IconRow("OppList", card, -110, teams, QcIconSize, QcSpacing, panel.OnOppTeamSelect);
        return panel;
    }

    private static GameObject IconRow(string name, GameObject card, float y, _TEAM_IDS[] teams, float size, float spacing, Action<int> onSelect)
    {
        var row = new GameObject(name, card);
        row.transform.localPosition = new Vec3(0, y, 0);
        // Centres the row on x = 0 whatever the number of teams. Nine teams at 168 start at -672
        // and the fifth lands on 0; eight start at -588 and the middle pair falls at -84 and 84.
        var left = -(teams.Length - 1) * spacing / 2;
        // The icon receives both the team and its place in the row, and the place must keep
        // matching the order of the array.
        for (var i = 0; i < teams.Length; i++) TeamIcon(row, new Vec2(left + i * spacing, 0), size, teams[i], i, onSelect);
        return row;
    }

    /// <summary>
    /// T decides which manager runs the screen, while the layout and the bound members come from
    /// TournamentSelectScreen, so a change here reaches each tournament that uses it.
    /// </summary>
    public static T BuildTournament<T>(GameObject parent, string name, string heading) where T : TournamentSelectScreen, new()
    {
        var screen = ScreenLayer(name, parent);
        var select = screen.AddComponent<T>();
        Heading(screen, heading);
        Back(screen, select.OnBack);
        (select.InternationalHeadActive, select.InternationalHeadBtn) = Tab("International", screen, new Vec2(-TabX, TabY), TabSize, "INTERNATIONAL", select.OnInternationalHead);
        (select.IPLHeadActive, select.IPLHeadBtn) = Tab("League", screen, new Vec2(TabX, TabY), TabSize, "T20 LEAGUE", select.OnIPLHead);
        select.InternationalPanel = TournamentPanel("InternationalPanel", screen, National);
        select.IPLPanel = TournamentPanel("IPLPanel", screen, Franchise);

        var summary = Card("Summary", screen, SummaryAt, SummarySize);
        select.SelectedUserLogo = LogoSlot("TeamLogo", summary, new Vec2(-730, 0), 170);
        select.SelectedUserName = Label("TeamName", summary, new Vec2(-400, 0), new Vec2(420, 60), "", 40, White, TextAnchor.MiddleLeft, FontStyle.Bold);
        select.BarBat = StrengthBar(summary, "Batting", "BATTING", 45);
        select.BarBowl = StrengthBar(summary, "Bowling", "BOWLING", -45);
        Focused(Pill("Play", summary, new Vec2(650, 0), new Vec2(300, 104), "PLAY", gold: true, 48, select.OnPlay));
        return select;
    }

    private static TournamentTeamSelect TournamentPanel(string name, GameObject screen, _TEAM_IDS[] teams)
    {
        var card = Card(name, screen, PanelAt, PanelSize);
        var panel = card.AddComponent<TournamentTeamSelect>();
        Label("Title", card, new Vec2(0, 150), new Vec2(800, 44), "PICK YOUR TEAM", 32, Gold, style: FontStyle.Bold);
        panel.userList = IconRow("UserList", card, -20, teams, TournamentIconSize, TournamentSpacing, panel.OnUserTeamSelect);
        return panel;
    }

    /// <summary>
    /// The caption is right-aligned and ends at x = 40, and the bar starts at 250 - 200 = 50, so
    /// they read as a pair. Only the bar is returned, since the caption is fixed.
    /// </summary>
    private static Image StrengthBar(GameObject summary, string name, string caption, float y)
    {
        Label(name + "Label", summary, new Vec2(-60, y), new Vec2(200, 40), caption, 28, Gold, TextAnchor.MiddleRight, FontStyle.Bold);
        return Bar(name + "Bar", summary, new Vec2(250, y), new Vec2(400, 28));
    }
}
