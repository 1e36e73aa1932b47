using System.Globalization;
using RunChase.Game.Match;
using RunChase.Game.Teams;

namespace RunChase.Game.Batting;

/// <summary>The match footer: the batting side's logo and score, the overs and the challenge line.</summary>
public sealed class HUDFooter : Component
{
    public Image Logo = null!;
    public Text Score = null!;
    public Text Over = null!;
    public Text InfoString = null!;

    // A side whose logo has not been registered shows none rather than a blank badge.
    protected override void Start()
    {
        var logo = TeamData.GetLogo(ChallengeManager.GetInstance().GetBattingTeamID());
        Logo.sprite = logo;
        Logo.gameObject.SetActive(logo != null);
        UpdateResult();
    }

    /// <summary>
    /// Writes the active challenge's score (runs/wickets), overs (balls ÷ 6 . balls mod 6) and what is left of the
    /// chase; once the chase is decided, how it ended.
    /// </summary>
    public void UpdateResult()
    {
        var manager = ChallengeManager.GetInstance();
        var c = manager.CurrentChallenge;
        Score.text = string.Create(CultureInfo.InvariantCulture, $"{c.currentRun}/{c.currentWicket}");
        Over.text = Scorecard.Overs(c.currentBall);
        var result = manager.CheckChallengeComplete();
        InfoString.text = !result.isValid ? manager.GetChallengeString()
            : result.isUserWin ? ChaseWon(c.ballToFace)
            : "Chase lost, " + Counts.Runs(c.runsToMake) + " short";
    }

    private static string ChaseWon(int ballsLeft) =>
        ballsLeft > 0 ? "Chase won with " + Counts.Balls(ballsLeft) + " to spare" : "Chase won off the last ball";
}
