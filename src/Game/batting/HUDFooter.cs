using RunChase.Game.Match;

namespace RunChase.Game.Batting;

/// <summary>The match footer: the batting side's score, the overs and the challenge line.</summary>
public sealed class HUDFooter : Component
{
    public Text Score = null!;
    public Text Over = null!;
    public Text InfoString = null!;

    protected override void Start() => UpdateResult();

    /// <summary>Writes the active challenge's score, overs and target into the texts.</summary>
    public void UpdateResult()
    {
        var manager = ChallengeManager.GetInstance();
        var c = manager.CurrentChallenge;
        Score.text = c.currentRun + "/" + c.currentWicket;
        Over.text = c.currentBall / 6 + "." + c.currentBall % 6;
        InfoString.text = manager.GetChallengeString();
    }
}
