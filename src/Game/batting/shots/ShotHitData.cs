namespace RunChase.Game.Batting;

/// <summary>The numbers of a hit as the playing shot gives them to the bat-hit test.</summary>
public struct _ShotHitData
{
    public float speed;
    public float direction;
    public float elevation;
    public int connectFrame;
    public int perfectFrame;
    public bool shouldConnect;
}
