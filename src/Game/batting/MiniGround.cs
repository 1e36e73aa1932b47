namespace RunChase.Game.Batting;

/// <summary>The radar in the HUD: one marker per fielder on a small picture of the whole ground.</summary>
public sealed class MiniGround : Component
{
    // The ground picture's extent in field units.
    private const float GroundWidth = 4586.4f;
    private const float GroundHeight = 3376.7998f;

    /// <summary>One marker per fielder, by fielder index.</summary>
    public GameObject[] FieldersPoint = Array.Empty<GameObject>();
    /// <summary>The radar's size in its own units.</summary>
    public Vec2 MiniGroundSize;

    /// <summary>Moves a fielder's marker to where he stands on the field.</summary>
    public void SetHUDFielderPosition(int index, Vec2 actualFielderPosition)
    {
        if ((uint)index >= (uint)FieldersPoint.Length) return;
        FieldersPoint[index].transform.localPosition = new Vec3(
            actualFielderPosition.X / GroundWidth * MiniGroundSize.X,
            actualFielderPosition.Y / GroundHeight * MiniGroundSize.Y, 0);
    }
}
