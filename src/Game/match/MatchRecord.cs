using RunChase.Game.Menus;

namespace RunChase.Game.Match;

/// <summary>
/// The player's balls of the match being played or just finished, in the order they were reported, with the
/// challenge as it stood at the start and the ground the shots went to. Process-wide, so the challenge-end
/// screen reads the match the scene has just left. It only listens: nothing in play reads it.
/// </summary>
public sealed class MatchRecord
{
    // More than any challenge asks for; a longer match grows the list once, up to the most reserved ahead.
    private const int TypicalBalls = 120, MostReserved = 600;

    private readonly List<BallRecord> _balls = new(TypicalBalls);

    /// <summary>The challenge when the match began.</summary>
    public _ChallengeDataBundle start { get; private set; }
    /// <summary>The ground the shots were played on.</summary>
    public FieldShape field { get; private set; }

    internal MatchRecord() { }

    /// <summary>The singleton, created on first use.</summary>
    public static MatchRecord GetInstance() => GameServices.Get<MatchRecord>();

    /// <summary>A new match from this challenge on this ground: the balls of the last one are forgotten.</summary>
    public void Begin(_ChallengeDataBundle challenge, FieldShape ground)
    {
        start = challenge;
        field = ground;
        _balls.Clear();
        var expected = Math.Clamp(challenge.ballToFace, 0, MostReserved);
        if (_balls.Capacity < expected) _balls.Capacity = expected;
    }

    /// <summary>Adds the ball just reported.</summary>
    public void Add(BallRecord ball) => _balls.Add(ball);

    /// <summary>Forgets the last ball, as the challenge does when it is reversed.</summary>
    public void DropLast()
    {
        if (_balls.Count > 0) _balls.RemoveAt(_balls.Count - 1);
    }

    /// <summary>The balls in order.</summary>
    public IReadOnlyList<BallRecord> balls => _balls;

    /// <summary>What these balls add up to.</summary>
    public Scorecard Card() => new(start, _balls);
}

/// <summary>The boundary ellipse (centre and semi-axes) and the striker's point, in field units.</summary>
public readonly record struct FieldShape(Vec2 centre, Vec2 semiAxes, Vec2 striker);
