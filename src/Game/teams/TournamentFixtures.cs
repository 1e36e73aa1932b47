using static RunChase.Game.Teams._TEAM_IDS;

namespace RunChase.Game.Teams;

/// <summary>
/// The double round robin both tournaments play: every pair meets twice, once in each order, and
/// every team plays 14 matches, 7 of them listed first. The international list is the franchise list
/// with each franchise replaced by the national side 8 above it.
/// </summary>
internal static class TournamentFixtures
{
    private static readonly _TEAM_IDS[,] FranchiseRows =
    {
        { MI, CSK }, { KXIP, DD }, { KKR, RCB }, { SRH, RR }, // 0-3
        { CSK, KKR }, { RR, DD }, { SRH, MI }, { RCB, KXIP }, // 4-7
        { MI, DD }, { KKR, SRH }, { RCB, RR }, { KXIP, CSK }, // 8-11
        { KKR, DD }, { MI, RCB }, { RR, KKR }, { KXIP, SRH }, // 12-15
        { CSK, RR }, { KKR, KXIP }, { RCB, DD }, { SRH, CSK }, // 16-19
        { RR, MI }, { DD, KXIP }, { MI, SRH }, { RCB, CSK }, // 20-23
        { SRH, KXIP }, { DD, KKR }, { CSK, MI }, { RR, SRH }, // 24-27
        { RCB, KKR }, { CSK, DD }, { RCB, MI }, { DD, RR }, // 28-31
        { KKR, CSK }, { KXIP, MI }, { CSK, RCB }, { SRH, DD }, // 32-35
        { MI, KKR }, { KXIP, RR }, { SRH, RCB }, { RR, KXIP }, // 36-39
        { KKR, MI }, { DD, SRH }, { RR, CSK }, { KXIP, KKR }, // 40-43
        { DD, RCB }, { CSK, SRH }, { MI, RR }, { KXIP, RCB }, // 44-47
        { KKR, RR }, { MI, KXIP }, { RCB, SRH }, { DD, CSK }, // 48-51
        { RR, RCB }, { SRH, KKR }, { DD, MI }, { CSK, KXIP }, // 52-55
    };

    /// <summary>A fresh copy of the franchise league, row = stage index, first team then second.</summary>
    public static _TEAM_IDS[,] Franchise() => Shifted(0);

    /// <summary>A fresh copy of the international tournament's list.</summary>
    public static _TEAM_IDS[,] National() => Shifted(TournamentStages.TeamsPerTournament);

    private static _TEAM_IDS[,] Shifted(int offset)
    {
        var rows = new _TEAM_IDS[TournamentStages.LeagueRows, 2];
        for (var row = 0; row < TournamentStages.LeagueRows; row++)
            for (var side = 0; side < 2; side++)
                rows[row, side] = FranchiseRows[row, side] + offset;
        return rows;
    }
}
