namespace RunChase.Game.Batting;

// Scaffolding to be replaced by the drag handle that slides the batsman along the crease: the batsman stays put.
public sealed class MovementControl : Component
{
    /// <summary>The batsman's sideways offset.</summary>
    public float MoveOffset() => 0f;

    /// <summary>Back to the middle.</summary>
    public void Reset()
    {
    }
}
