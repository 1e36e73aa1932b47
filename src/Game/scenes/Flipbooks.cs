using RunChase.Game.Presentation;

namespace RunChase.Game.Scenes;

/// <summary>
/// Builds a figure's flip-book animation from the art's sprite sequence: a container named as the sequence with
/// one active frame object per picture, so the animation gathers them all when it wakes.
/// </summary>
internal static class Flipbooks
{
    // A still picture's stand-in when its art is not loaded and no timing is given.
    private static readonly FlipbookTiming Still = new FlipbookTiming(1).Stay(0.15f);

    /// <summary>
    /// The animation of the sequence at the path under the parent, each frame's sprite at the scale; dress, if
    /// given, is applied to every frame's image (a side's material and tint). Without the art, pictureless frames
    /// of the art's timing, so owners time and hear it as usual (one frame of 0.15 s when none is given).
    /// </summary>
    public static AnimationManager Build(GameObject parent, string path, float scale, Action<Image>? dress = null, FlipbookTiming? timing = null)
    {
        var sequence = Resources.Load<SpriteSequence>(path);
        var container = new GameObject(sequence?.name ?? path[(path.LastIndexOf('/') + 1)..], parent);
        if (sequence != null) AddFrames(container, sequence, scale, dress);
        else AddStandIns(container, timing ?? Still, dress);
        return container.AddComponent<AnimationManager>();
    }

    /// <summary>Shows the animation facing the other way (or back), keeping its size.</summary>
    public static void Mirror(AnimationManager anim, bool mirrored)
    {
        var scale = anim.transform.localScale;
        scale.X = mirrored ? -MathF.Abs(scale.X) : MathF.Abs(scale.X);
        anim.transform.localScale = scale;
    }

    private static void AddFrames(GameObject container, SpriteSequence sequence, float scale, Action<Image>? dress)
    {
        for (var i = 0; i < sequence.frames.Count; i++)
        {
            var frame = AddFrame(container, i, sequence.stayTimes[i], sequence.eventKeys[i]);
            frame.Frame!.SetSprite(sequence.frames[i], scale);
            dress?.Invoke(frame.Frame);
        }
    }

    // Pictureless and of no size: nothing is drawn, only the timing and events remain.
    private static void AddStandIns(GameObject container, FlipbookTiming timing, Action<Image>? dress)
    {
        for (var i = 0; i < timing.Frames; i++)
        {
            var frame = AddFrame(container, i, timing.StayTimes[i], timing.EventKeys[i]);
            frame.Frame!.size = Vec2.Zero;
            dress?.Invoke(frame.Frame);
        }
    }

    private static FrameManager AddFrame(GameObject container, int index, float stayTime, string eventKey)
    {
        var obj = new GameObject("Frame " + index, container);
        var image = obj.AddComponent<Image>();
        image.raycastTarget = false;
        var frame = obj.AddComponent<FrameManager>();
        frame.Frame = image;
        frame.StayTime = stayTime;
        frame.EventKey = eventKey;
        return frame;
    }
}
