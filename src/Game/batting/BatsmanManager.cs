using RunChase.Game.Match;

namespace RunChase.Game.Batting;

// Scaffolding to be replaced by the animated batsman: a shot is a timed swing of fixed frames whose heading is the
// swipe's angle and whose speed and elevation come from the shot type; the figure leans while it swings.
public sealed class BatsmanManager : Component
{
    /// <summary>Seconds each frame of a shot lasts.</summary>
    public float ShotFrameTime = 0.05f;
    /// <summary>Frames of a shot.</summary>
    public int ShotFrameCount = 14;
    /// <summary>The frame at which the ball should meet the bat.</summary>
    public int PerfectFrame = 7;
    /// <summary>Sideways reach of every shot either side of the batsman, in field units.</summary>
    public float ShotReach = 100f;
    /// <summary>Hit speed and elevation by shot type (lofted, grounded, defensive).</summary>
    public float[] ShotSpeed = new float[3];
    public float[] ShotElevation = new float[3];
    /// <summary>How far the figure leans while it swings, in degrees.</summary>
    public float SwingLean;

    public bool playingShot;
    /// <summary>Seconds the current shot has been playing.</summary>
    public float shotTime;

    private BattingControl.SHOT_TYPE _shotType;
    private float _heading;

    /// <summary>Whether a shot is playing.</summary>
    public bool isPlayingShot => playingShot;

    /// <summary>Plays a shot of the type in the swipe's direction (degrees, 0 right, 90 up).</summary>
    public void PlayShotAnim(BattingControl.SHOT_TYPE curShotType, float degree)
    {
        _shotType = curShotType;
        _heading = degree < 0 ? degree + 360f : degree;
        shotTime = 0;
        playingShot = true;
        transform.localRotation = SwingLean;
    }

    /// <summary>The numbers of a hit if the ball met the bat now, with the ball's sideways offset from the batsman.</summary>
    public _ShotHitData GetHitData(float dirOffset, float rangeExtention) => new()
    {
        speed = ShotSpeed[(int)_shotType],
        elevation = ShotElevation[(int)_shotType],
        direction = _heading,
        connectFrame = (int)(shotTime / ShotFrameTime),
        perfectFrame = PerfectFrame,
        shouldConnect = dirOffset >= -ShotReach - rangeExtention && dirOffset <= ShotReach + rangeExtention,
    };

    /// <summary>Takes guard as the bowler runs in.</summary>
    public void MakeBatsmanReady() => transform.localRotation = 0;

    /// <summary>Stands, with no shot playing.</summary>
    public void Reset()
    {
        playingShot = false;
        transform.localRotation = 0;
    }

    /// <summary>Where the batsman stands on the field.</summary>
    public Vec3 GetBatsmanPosition() => transform.localPosition;

    protected override void FixedUpdate()
    {
        if (!playingShot || GamePlayController.GetInstance().paused) return;
        shotTime += Time.fixedDeltaTime;
        if (shotTime < ShotFrameTime * ShotFrameCount) return;
        playingShot = false;
        transform.localRotation = 0;
    }
}
