using RunChase.Game.Match;

namespace RunChase.Game.Batting;

/// <summary>
/// Strokes from the keyboard and the controller, each played as a finished swipe of its direction. Keys: Up or W
/// straight, Left/Right or A/D the sides, two of them pressed within a few frames a diagonal, Shift held a soft
/// stroke. Controller: A plays the left stick's direction at its length's power, or the right stick flicked
/// out plays its direction at full power.
/// </summary>
public sealed class StrokeKeys : MatchComponent
{
    // Two direction keys pressed this many frames apart or less make one diagonal stroke.
    public const int ChordFrames = 3;
    /// <summary>A soft stroke's power, a short swipe's.</summary>
    public const float SoftPower = 0.35f;
    // A right stick pushed this far out of rest is a flick.
    private const float FlickReach = 0.9f;
    private const float DegreesPerRadian = 57.29578f;

    [Flags]
    private enum Ways { None = 0, Up = 1, Down = 2, Left = 4, Right = 8 }

    private Ways _pending;
    private int _pendingSince;
    private bool _flickArmed = true;

    private SwipeControl Swipe => Controller.BattingUI.SwipwBatting;

    protected override void Update()
    {
        ReadKeys();
        ReadPad();
    }

    private void ReadKeys()
    {
        var pressed = PressedWays();
        if (_pending == Ways.None)
        {
            if (pressed == Ways.None) return;
            _pendingSince = Time.frameCount;
        }
        _pending |= pressed;
        var diagonal = (_pending & (Ways.Up | Ways.Down)) != 0 && (_pending & (Ways.Left | Ways.Right)) != 0;
        if (!diagonal && Time.frameCount - _pendingSince < ChordFrames) return;
        var way = Direction(_pending);
        _pending = Ways.None;
        if (way != Vec2.Zero) Swipe.PlayStroke(Degrees(way), Input.GetKey(KeyCode.Shift) ? SoftPower : 1f);
    }

    private static Ways PressedWays()
    {
        var ways = Ways.None;
        if (Input.GetKeyDown(KeyCode.UpArrow) || Input.GetKeyDown(KeyCode.W)) ways |= Ways.Up;
        if (Input.GetKeyDown(KeyCode.DownArrow) || Input.GetKeyDown(KeyCode.S)) ways |= Ways.Down;
        if (Input.GetKeyDown(KeyCode.LeftArrow) || Input.GetKeyDown(KeyCode.A)) ways |= Ways.Left;
        if (Input.GetKeyDown(KeyCode.RightArrow) || Input.GetKeyDown(KeyCode.D)) ways |= Ways.Right;
        return ways;
    }

    private static Vec2 Direction(Ways ways) => new(
        (ways.HasFlag(Ways.Right) ? 1 : 0) - (ways.HasFlag(Ways.Left) ? 1 : 0),
        (ways.HasFlag(Ways.Up) ? 1 : 0) - (ways.HasFlag(Ways.Down) ? 1 : 0));

    private void ReadPad()
    {
        var pad = Input.pad;
        if (Input.GetPadDown(PadButtons.A) && !NextBallInfo.FacedThisFrame)
        {
            var stick = pad.leftStick;
            var aimed = InputState.StickPushed(stick);
            Swipe.PlayStroke(aimed ? Degrees(stick) : 90f, aimed ? Math.Clamp(stick.Length(), SoftPower, 1f) : SoftPower);
        }
        var flick = pad.rightStick;
        if (!InputState.StickPushed(flick)) _flickArmed = true;
        else if (_flickArmed && flick.Length() >= FlickReach)
        {
            _flickArmed = false;
            Swipe.PlayStroke(Degrees(flick), 1f);
        }
    }

    private static float Degrees(Vec2 way) => MathF.Atan2(way.Y, way.X) * DegreesPerRadian;
}
