using RunChase.Game.Ball;

namespace RunChase.Game.Match;

/// <summary>
/// The figures of one chase, worked out from its balls: runs, balls, boundaries, dots, strike rate, the wickets
/// as they fell, how the shots were timed, and over by over the runs made against the rate still asked.
/// </summary>
public sealed class Scorecard
{
    public const int BallsPerOver = 6;

    private readonly _ChallengeDataBundle _start;
    private readonly IReadOnlyList<BallRecord> _balls;

    public Scorecard(_ChallengeDataBundle start, IReadOnlyList<BallRecord> balls)
    {
        _start = start;
        _balls = balls;
        foreach (var b in balls)
        {
            runs += b.runs;
            if (b.runs == 0) dots++;
            if (b.isFour) fours++;
            if (b.isSix) sixes++;
            if (b.isOut) wickets++;
            if (b.hit) timings[(int)b.timing]++;
        }
    }

    public int runs { get; }
    public int balls => _balls.Count;
    public int fours { get; }
    public int sixes { get; }
    /// <summary>Balls that brought no run, wickets among them.</summary>
    public int dots { get; }
    public int wickets { get; }
    /// <summary>Shots by timing class, indexed by <see cref="_HIT_TIMING"/>.</summary>
    public readonly int[] timings = new int[7];

    /// <summary>Runs per hundred balls; 0 before a ball.</summary>
    public float strikeRate => balls == 0 ? 0 : runs * 100f / balls;

    /// <summary>Overs begun, the last one perhaps short.</summary>
    public int overs => (balls + BallsPerOver - 1) / BallsPerOver;

    /// <summary>Runs made in over <paramref name="over"/> of the chase (0 is the first).</summary>
    public int OverRuns(int over)
    {
        var sum = 0;
        var end = Math.Min(balls, (over + 1) * BallsPerOver);
        for (var i = over * BallsPerOver; i < end; i++) sum += _balls[i].runs;
        return sum;
    }

    /// <summary>Runs an over the chase still asked for as over <paramref name="over"/> began.</summary>
    public float RequiredRate(int over)
    {
        var made = 0;
        for (var i = 0; i < over * BallsPerOver && i < balls; i++) made += _balls[i].runs;
        var needed = Math.Max(_start.runsToMake - made, 0);
        var left = _start.ballToFace - over * BallsPerOver;
        return left <= 0 ? 0 : needed * (float)BallsPerOver / left;
    }

    /// <summary>The wickets in the order they fell: how, the side's score then and the ball of the innings.</summary>
    public IEnumerable<FallOfWicket> FallOfWickets()
    {
        var total = _start.currentRun;
        var down = _start.currentWicket;
        for (var i = 0; i < _balls.Count; i++)
        {
            var b = _balls[i];
            total += b.runs;
            if (!b.isOut) continue;
            down++;
            yield return new FallOfWicket(b.how, total, down, _start.currentBall + i + 1);
        }
    }

    /// <summary>"2.3": the overs and balls of a ball count.</summary>
    public static string Overs(int ballCount) => AddOvers(new TextBuilder(stackalloc char[24]), ballCount).ToString();

    /// <summary>Adds the overs and balls of a ball count.</summary>
    public static TextBuilder AddOvers(TextBuilder text, int ballCount) => text.Add(ballCount / BallsPerOver).Add('.').Add(ballCount % BallsPerOver);
}

/// <summary>A wicket: how it fell, the side's runs and wickets then, and the ball of the innings it fell on.</summary>
public readonly record struct FallOfWicket(_OUT_TYPE how, int score, int wicket, int inningsBall);
