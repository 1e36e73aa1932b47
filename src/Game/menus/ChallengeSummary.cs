using RunChase.Game.Match;

namespace RunChase.Game.Menus;

/// <summary>
/// The coming match in brief, as the menu's loading panel and the match's intro panel both show it: the two sides
/// with their logos and scores, the side that batted first on the left, and the target. Parts a panel leaves out
/// are skipped.
/// </summary>
public sealed class ChallengeSummary
{
    public Image? T1Logo, T2Logo;
    public Text? T1Name, T2Name, T1Score, T2Score;
    public Text ChallengeText = null!;

    /// <summary>Fills every part from the challenge.</summary>
    public void Show(_ChallengeDataBundle c)
    {
        var first = c.isFirstInnings;
        var side1 = first ? c.battingTeamId : c.bowlingTeamId;
        var side2 = first ? c.bowlingTeamId : c.battingTeamId;
        Sides.ShowTeam(T1Logo, T1Name, side1);
        Sides.ShowTeam(T2Logo, T2Name, side2);
        var current = ScoreLine(c.currentRun, c.currentWicket, c.currentBall);
        if (T1Score != null) T1Score.text = first ? current : ScoreLine(c.oppRun, c.oppWicket, c.oppBall);
        if (T2Score != null) T2Score.text = first ? "Yet to bat" : current;
        ChallengeText.text = "Score " + Counts.Runs(c.runsToMake) + " in " + Counts.Balls(c.ballToFace) + " to help "
                             + Sides.ShortName(c.battingTeamId) + " win.";
    }

    /// <summary>A side's score as runs/wickets and overs.balls: "45/3 (7.2 Over)".</summary>
    public static string ScoreLine(int runs, int wickets, int balls) =>
        runs + "/" + wickets + " (" + balls / 6 + "." + balls % 6 + " Over)";
}
