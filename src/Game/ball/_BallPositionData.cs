namespace RunChase.Game.Ball;

/// <summary>A predicted bounce of the hit ball and how long after the hit it lands there.</summary>
public struct _BallPositionData
{
    /// <summary>The bounce's ground point in field coordinates.</summary>
    public Vec3 Position;
    /// <summary>Seconds from the hit until the ball lands there.</summary>
    public float ETA;
}
