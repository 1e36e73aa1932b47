using RunChase.Game.Match;

namespace RunChase.Game.Batting;

// Scaffolding to be replaced by the fielding side: stands the fielders in a field setting for the over (the first of
// each pair on even overs, the second on odd ones) and does not chase the ball yet.
public sealed class FielderManager : Component
{
    public GameObject[] AllFielders = Array.Empty<GameObject>();
    public FieldingAttribute FieldData = null!;
    public int currentFieldSet;

    protected override void Awake() => FieldData = GetComponent<FieldingAttribute>()!;

    protected override void Start() => Reset();

    /// <summary>Sends a fielder after the hit ball; nobody runs yet.</summary>
    public void SelectProperFielder()
    {
    }

    /// <summary>Places the field for the next delivery.</summary>
    public void Reset()
    {
        var ball = ChallengeManager.GetInstance().CurrentChallenge.currentBall;
        currentFieldSet = FirstSetOfPair(ball) + ball / 6 % 2;
        var set = FieldData.FieldSet(currentFieldSet);
        var depthFactor = GamePlayController.GetInstance().ScaleFactor100p;
        for (var i = 0; i < AllFielders.Length && i < set.Length; i++)
        {
            var p = FieldData.AllFieldPostions[(int)set[i]];
            var k = 1 + p.Y / -100f * depthFactor;
            AllFielders[i].transform.localPosition = new Vec3(p, 0);
            AllFielders[i].transform.localScale = new Vec3(k, k, 1);
        }
    }

    // Powerplay sets before 36 balls, the death sets from 36 to 59 and from 90, the middle sets between.
    private static int FirstSetOfPair(int ballCount) => ballCount switch
    {
        <= 35 => 0,
        < 60 => 4,
        < 90 => 2,
        _ => 4,
    };
}
