namespace RunChase.Platform;

/// <summary>A float rectangle: x, y of its lower-left corner, width and height.</summary>
public readonly record struct ScreenRect(float x, float y, float width, float height)
{
    /// <summary>Right edge.</summary>
    public float xMax => x + width;
    /// <summary>Top edge.</summary>
    public float yMax => y + height;
    /// <summary>Centre point.</summary>
    public Vec2 center => new(x + width / 2, y + height / 2);

    /// <summary>Whether the point lies inside or on the edge.</summary>
    public bool Contains(Vec2 p) => p.X >= x && p.X <= xMax && p.Y >= y && p.Y <= yMax;
}
