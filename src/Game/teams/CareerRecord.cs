using RunChase.Game.Match;
using RunChase.Game.Menus;

namespace RunChase.Game.Teams;

/// <summary>
/// The player's career across runs of the game: matches played and won by kind, the batting totals and bests,
/// tournaments won by team, the best chases and the wagon wheel of the latest scoring shots. It lives in the
/// preference store under keys of its own, all written together at every match end with a check over them, so
/// a damaged or partial record is seen and the career starts again from nothing, leaving every other key alone.
/// </summary>
public sealed class CareerRecord
{
    /// <summary>Every key of the career begins with this; no other part of the game uses such keys.</summary>
    public const string KeyPrefix = "career_";
    public const int WheelShots = 200, BestChaseCount = 5, TeamCount = 16;

    /// <summary>Matches played and won, by kind of match.</summary>
    public readonly int[] played = new int[3], won = new int[3];
    public int runs, balls, fours, sixes, highest, ducks;
    /// <summary>The best strike rate of a won chase; 0 before the first win.</summary>
    public float bestStrikeRate;
    /// <summary>The won chase of fewest balls, and its runs; balls 0 before the first win.</summary>
    public int fastestBalls, fastestRuns;
    /// <summary>Tournaments won, by the player's team.</summary>
    public readonly int[] tournamentsWon = new int[TeamCount];
    /// <summary>The latest scoring shots, oldest first.</summary>
    public readonly List<WheelShot> wheel = new(WheelShots);
    /// <summary>The won chases of most runs, best first.</summary>
    public readonly List<BestChase> bestChases = new(BestChaseCount + 1);

    private CareerRecord() { }

    /// <summary>The singleton, read from the store when first asked for.</summary>
    public static CareerRecord GetInstance() => GameServices.Get<CareerRecord>();

    /// <summary>The career as a store holds it; nothing when it holds none or a damaged one.</summary>
    public static CareerRecord ReadFrom(PreferenceStore store)
    {
        var career = new CareerRecord();
        CareerStore.Read(career, store);
        return career;
    }

    public int matches => played.Sum();
    public int wins => won.Sum();

    /// <summary>
    /// Adds a finished match (won or not), from the challenge as it began and as it ended, with the details of its
    /// balls, and writes the whole career to the store; the caller flushes.
    /// </summary>
    public void RecordMatch(MatchRecord match, _ChallengeDataBundle start, _ChallengeDataBundle end, bool userWon)
    {
        var kind = (int)KindOf(start);
        played[kind]++;
        if (userWon) won[kind]++;
        var made = end.currentRun - start.currentRun;
        var faced = end.currentBall - start.currentBall;
        runs += made;
        balls += faced;
        highest = Math.Max(highest, made);
        var card = match.Card();
        fours += card.fours;
        sixes += card.sixes;
        ducks += Ducks(match.balls);
        foreach (var ball in match.balls)
            if (ball.isScoringShot) AddShot(WheelShot.Of(ball, match.field));
        if (userWon && faced > 0) AddWin(made, faced, start);
        CareerStore.Write(this, Engine.Current.prefs);
    }

    /// <summary>A tournament won with this team; written with the rest of the career.</summary>
    public void RecordTournamentWon(_TEAM_IDS team)
    {
        if ((uint)team >= TeamCount) return;
        tournamentsWon[(int)team]++;
        CareerStore.Write(this, Engine.Current.prefs);
    }

    /// <summary>Quick challenge, the league of franchises or the world tournament of nations.</summary>
    public static MatchKind KindOf(_ChallengeDataBundle challenge) =>
        challenge.challengeID != MATCH_TYPE.IPL ? MatchKind.Quick
        : (int)challenge.battingTeamId < TeamCount / 2 ? MatchKind.League : MatchKind.World;

    /// <summary>Back to a career of nothing, in memory only.</summary>
    public void Clear()
    {
        Array.Clear(played);
        Array.Clear(won);
        runs = balls = fours = sixes = highest = ducks = fastestBalls = fastestRuns = 0;
        bestStrikeRate = 0;
        Array.Clear(tournamentsWon);
        wheel.Clear();
        bestChases.Clear();
    }

    // Every wicket is a new batsman out; one who made nothing since the last wicket (or the start) is out for a duck.
    private static int Ducks(IReadOnlyList<BallRecord> balls)
    {
        var ducks = 0;
        var sinceWicket = 0;
        foreach (var b in balls)
        {
            sinceWicket += b.runs;
            if (!b.isOut) continue;
            if (sinceWicket == 0) ducks++;
            sinceWicket = 0;
        }
        return ducks;
    }

    private void AddShot(WheelShot shot)
    {
        if (wheel.Count == WheelShots) wheel.RemoveAt(0);
        wheel.Add(shot);
    }

    private void AddWin(int made, int faced, _ChallengeDataBundle start)
    {
        bestStrikeRate = MathF.Max(bestStrikeRate, made * 100f / faced);
        if (fastestBalls == 0 || faced < fastestBalls || (faced == fastestBalls && made > fastestRuns))
            (fastestBalls, fastestRuns) = (faced, made);
        bestChases.Add(new BestChase(made, faced, start.battingTeamId, start.bowlingTeamId));
        bestChases.Sort(BestChase.BestFirst);
        if (bestChases.Count > BestChaseCount) bestChases.RemoveAt(BestChaseCount);
    }
}

/// <summary>The kinds of match the career counts apart.</summary>
public enum MatchKind { Quick = 0, League = 1, World = 2 }

/// <summary>A won chase: the runs it took, from how many balls, by whom against whom.</summary>
public readonly record struct BestChase(int runs, int balls, _TEAM_IDS batting, _TEAM_IDS bowling)
{
    /// <summary>More runs first; of equal runs, the fewer balls.</summary>
    public static int BestFirst(BestChase a, BestChase b) => a.runs != b.runs ? b.runs.CompareTo(a.runs) : a.balls.CompareTo(b.balls);
}
