namespace RunChase.Art.Figures.Render;

/// <summary>
/// How a figure is seen: stood on the ground at the anchor with a heading, looked at by the camera
/// behind the batsman (world x to the right, y up the pitch away from the camera, z up), projected
/// without perspective. Pixel coordinates are relative to the anchor, y growing downwards as Skia draws.
/// </summary>
internal readonly struct FigureView
{
    private readonly float _cosPitch, _sinPitch, _cosHeading, _sinHeading;

    /// <summary>Pixels per metre on the texture.</summary>
    public float Scale { get; }

    /// <param name="pitchDegrees">Camera looking down by this angle.</param>
    /// <param name="pixelsPerMetre">Texture pixels per metre of the figure.</param>
    /// <param name="headingDegrees">Where the figure's forward points on the ground: 0 screen right, 90 away from the camera.</param>
    public FigureView(float pitchDegrees, float pixelsPerMetre, float headingDegrees)
    {
        var pitch = pitchDegrees * MathF.PI / 180f;
        var heading = headingDegrees * MathF.PI / 180f;
        _cosPitch = MathF.Cos(pitch);
        _sinPitch = MathF.Sin(pitch);
        _cosHeading = MathF.Cos(heading);
        _sinHeading = MathF.Sin(heading);
        Scale = pixelsPerMetre;
    }

    /// <summary>A point or direction of the figure's own frame in world space.</summary>
    public Vec3 World(Vec3 local) =>
        new(local.X * _cosHeading - local.Y * _sinHeading, local.X * _sinHeading + local.Y * _cosHeading, local.Z);

    /// <summary>A world direction in the figure's own frame.</summary>
    public Vec3 ToLocal(Vec3 world) =>
        new(world.X * _cosHeading + world.Y * _sinHeading, -world.X * _sinHeading + world.Y * _cosHeading, world.Z);

    /// <summary>The camera's line of sight in the figure's own frame.</summary>
    public Vec3 LocalView => ToLocal(new Vec3(0, _cosPitch, -_sinPitch));

    /// <summary>Texture pixel of a point of the figure, relative to the anchor.</summary>
    public Vec2 Project(Vec3 local)
    {
        var w = World(local);
        return new Vec2(w.X * Scale, -(w.Z * _cosPitch + w.Y * _sinPitch) * Scale);
    }

    /// <summary>
    /// How far away a point is for painting order, in metres: its distance up the ground. Height is
    /// left out on purpose: a pad and the shin under it must compare at the same height.
    /// </summary>
    public float Depth(Vec3 local) => World(local).Y;

    /// <summary>How much a surface normal of the figure faces the camera: 1 straight at it, -1 away.</summary>
    public float Facing(Vec3 localNormal)
    {
        var n = World(localNormal);
        return -(n.Y * _cosPitch - n.Z * _sinPitch);
    }

    /// <summary>A length in metres as pixels.</summary>
    public float Pixels(float metres) => metres * Scale;
}
