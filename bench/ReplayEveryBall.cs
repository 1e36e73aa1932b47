using RunChase.Game.Match;

namespace RunChase.Bench;

/// <summary>Asks for the instant replay of every ball as its panel comes up, as a player pressing P would.</summary>
internal sealed class ReplayEveryBall : Component
{
    private int _askedAfter;

    public static void Begin()
    {
        var holder = new GameObject("ReplayEveryBall");
        GameObject.DontDestroyOnLoad(holder);
        holder.AddComponent<ReplayEveryBall>();
    }

    protected override void Update()
    {
        var c = GamePlayController.TryGetInstance();
        var balls = MatchRecord.GetInstance().balls.Count;
        if (c == null || balls == 0 || balls == _askedAfter || !c.NextBallPause.FaceBowlerShown) return;
        _askedAfter = balls;
        var input = Engine.Current.input;
        input.KeyDown(KeyCode.P);
        input.KeyUp(KeyCode.P);
    }
}
