using RunChase.Art.Figures.Render;
using RunChase.Art.Figures.Rig;

namespace RunChase.Art.Figures.Animations;

/// <summary>
/// How one kind of figure is drawn: what it wears, how large it stands on the canvas, the texture
/// resolution and how steeply the camera looks down on it.
/// </summary>
internal sealed record FigureKind(Outfit Outfit, float UnitsPerMetre, float PixelsPerUnit, float CameraPitch)
{
    public FigureView View(float heading) => new(CameraPitch, UnitsPerMetre * PixelsPerUnit, heading);
}

/// <summary>One animation to generate: where it is registered, its frames, stays and event keys.</summary>
internal sealed class AnimationPlan
{
    private readonly Func<int, FigureView, FigureScene> _draw;

    public AnimationPlan(string path, FigureKind kind, float heading, int frames, Func<int, FigureView, FigureScene> draw)
    {
        Path = path;
        Kind = kind;
        Heading = heading;
        FrameCount = frames;
        _draw = draw;
        StayTimes = Enumerable.Repeat(0.1f, frames).ToArray();
        EventKeys = Enumerable.Repeat("", frames).ToArray();
    }

    /// <summary>An animation of the rig: frame i shows the track at time i.</summary>
    public static AnimationPlan Rig(string path, FigureKind kind, float heading, int frames, KeyTrack track) =>
        new(path, kind, heading, frames, (i, view) => PoseScene(track.Sample(i), kind.Outfit, view)) { Track = track };

    /// <summary>The rig's key track, for animations of the rig (null for the stumps).</summary>
    public KeyTrack? Track { get; private init; }

    public static FigureScene PoseScene(in Pose pose, Outfit outfit, FigureView view) =>
        FigureModel.Build(Skeleton.Solve(pose, outfit.Bat), outfit, view);

    public string Path { get; }
    /// <summary>The last path segment: the animation's object name in a scene.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
    public FigureKind Kind { get; }
    public float Heading { get; }
    public int FrameCount { get; }
    public float[] StayTimes { get; }
    public string[] EventKeys { get; }

    public FigureScene Draw(int frame) => _draw(frame, Kind.View(Heading));

    /// <summary>Every frame stays this long.</summary>
    public AnimationPlan Stay(float seconds)
    {
        Array.Fill(StayTimes, seconds);
        return this;
    }

    /// <summary>Frames from..to (inclusive) stay this long.</summary>
    public AnimationPlan Stay(int from, int to, float seconds)
    {
        for (var i = from; i <= to; i++) StayTimes[i] = seconds;
        return this;
    }

    /// <summary>The frame carries an event key.</summary>
    public AnimationPlan Event(int frame, string key)
    {
        EventKeys[frame] = key;
        return this;
    }
}
