namespace RunChase.Game.Ball;

// Scaffolding to be replaced by the animated wicket-keeper: crouches when the bowler runs in and stands up again.
public sealed class KeeperManager : Component
{
    /// <summary>Height of the crouch as a share of standing height.</summary>
    public float CrouchScale = 1f;

    /// <summary>Crouches for the delivery.</summary>
    public void KeeperReady() => transform.localScale = new Vec3(1, CrouchScale, 1);

    /// <summary>Stands.</summary>
    public void Reset() => transform.localScale = Vec3.One;
}
