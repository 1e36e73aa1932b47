namespace RunChase.Game.Batting;

/// <summary>The match's keys and controller buttons besides the strokes, read in one place.</summary>
internal static class Controls
{
    /// <summary>R or the controller's B: run, or turn back.</summary>
    public static bool Run => Input.GetKeyDown(KeyCode.R) || Input.GetPadDown(PadButtons.B);

    /// <summary>Tab or the controller's X: the next shot type.</summary>
    public static bool ShotType => Input.GetKeyDown(KeyCode.Tab) || Input.GetPadDown(PadButtons.X);

    /// <summary>Space or the controller's A: face the bowler (Start does too, read with the pause).</summary>
    public static bool FaceBowler => Input.GetKeyDown(KeyCode.Space) || Input.GetPadDown(PadButtons.A);

    /// <summary>The controller's Start: faces the bowler while that is offered, else pauses or resumes.</summary>
    public static bool Start => Input.GetPadDown(PadButtons.Start);

    /// <summary>The way the batsman is slid along the crease: -1 (Q, left shoulder), 0 or 1 (E, right shoulder).</summary>
    public static int Slide
    {
        get
        {
            var pad = Input.pad;
            var left = Input.GetKey(KeyCode.Q) || pad.IsDown(PadButtons.LeftShoulder);
            var right = Input.GetKey(KeyCode.E) || pad.IsDown(PadButtons.RightShoulder);
            return (right ? 1 : 0) - (left ? 1 : 0);
        }
    }
}
