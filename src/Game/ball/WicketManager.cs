namespace RunChase.Game.Ball;

// Scaffolding to be replaced by the animated stumps: holds the stumps rectangle; the stumps never break yet.
public sealed class WicketManager : Component
{
    /// <summary>The striker's stumps in field coordinates; a delivery inside it at the stumps line bowls the batsman.</summary>
    public ScreenRect WicketRect;

    /// <summary>Stands the stumps up again.</summary>
    public void ResetWickets()
    {
    }
}
