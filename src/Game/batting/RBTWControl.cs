namespace RunChase.Game.Batting;

// Scaffolding to be replaced by the running control: a label shown while a hit ball is in play; runs are settled
// by the ball for now.
public sealed class RBTWControl : Component
{
    /// <summary>Hides the control for the next delivery.</summary>
    public void Reset() => gameObject.SetActive(false);
}
