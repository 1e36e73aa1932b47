namespace RunChase.Game.Presentation;

/// <summary>One frame of a flip-book animation: its picture, how long it stays and the event it carries.</summary>
public sealed class FrameManager : Component
{
    /// <summary>Seconds of game time the frame stays on screen once shown.</summary>
    public float StayTime = 0.15f;
    /// <summary>The frame's picture, the image on its own object.</summary>
    public Image? Frame;
    /// <summary>Event this frame carries; empty for none.</summary>
    public string EventKey = "";

    protected override void Awake() => Frame = GetComponent<Image>();

    /// <summary>Dresses the picture in a side's material and tint; without a material nothing changes.</summary>
    public void LoadFrameData(ColorRGBA color, Material? targetMaterial)
    {
        // A frame hidden before it was ever active has not run its Awake.
        Frame ??= GetComponent<Image>();
        if (targetMaterial == null || Frame == null) return;
        Frame.material = targetMaterial;
        Frame.color = color;
    }

    /// <summary>Sets the event this frame carries.</summary>
    public void SetEvent(string key) => EventKey = key;
}
