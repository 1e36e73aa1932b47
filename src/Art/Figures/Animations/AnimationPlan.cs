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

/// <summary>One animation to generate: where it is registered, how it is drawn, and its timing.</summary>
internal sealed class AnimationPlan
{
    private readonly Func<int, FigureView, FigureScene> _draw;

    public AnimationPlan(string path, FigureKind kind, float heading, FlipbookTiming timing, Func<int, FigureView, FigureScene> draw)
    {
        Path = path;
        Kind = kind;
        Heading = heading;
        Timing = timing;
        _draw = draw;
    }

    /// <summary>An animation of the rig: frame i shows the track at time i.</summary>
    public static AnimationPlan Rig(string path, FigureKind kind, float heading, FlipbookTiming timing, KeyTrack track) =>
        new(path, kind, heading, timing, (i, view) => PoseScene(track.Sample(i), kind.Outfit, view)) { Track = track };

    /// <summary>The rig's key track, for animations of the rig (null for the stumps).</summary>
    public KeyTrack? Track { get; private init; }

    public static FigureScene PoseScene(in Pose pose, Outfit outfit, FigureView view) =>
        FigureModel.Build(Skeleton.Solve(pose, outfit.Bat), outfit, view);

    public string Path { get; }
    /// <summary>The last path segment: the animation's object name in a scene.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
    public FigureKind Kind { get; }
    public float Heading { get; }
    /// <summary>Frames, stays and event keys, shared with the game.</summary>
    public FlipbookTiming Timing { get; }
    public int FrameCount => Timing.Frames;
    public IReadOnlyList<float> StayTimes => Timing.StayTimes;
    public IReadOnlyList<string> EventKeys => Timing.EventKeys;

    public FigureScene Draw(int frame) => _draw(frame, Kind.View(Heading));
}
