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
        Score.SetText(new TextBuilder(stackalloc char[24]).Add(c.currentRun).Add('/').Add(c.currentWicket).written);
        Over.SetText(Scorecard.AddOvers(new TextBuilder(stackalloc char[24]), c.currentBall).written);
        var result = manager.CheckChallengeComplete();
        if (!result.isValid) InfoString.SetText(ChallengeManager.AddChallenge(new TextBuilder(stackalloc char[64]), c).written);
        else InfoString.text = result.isUserWin ? ChaseWon(c.ballToFace) : "Chase lost, " + Counts.Runs(c.runsToMake) + " short";
    }

    private static string ChaseWon(int ballsLeft) =>
        ballsLeft > 0 ? "Chase won with " + Counts.Balls(ballsLeft) + " to spare" : "Chase won off the last ball";
}
