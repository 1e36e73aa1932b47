namespace RunChase.Game.Ball;

// Scaffolding to be replaced by the animated umpire: stands still and never signals yet.
public sealed class UmpireManager : Component
{
    /// <summary>Back to standing.</summary>
    public void Reset()
    {
    }
}
