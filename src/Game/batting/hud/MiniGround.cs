using RunChase.Game.Match;

namespace RunChase.Game.Batting;

/// <summary>The radar in the HUD: one marker per fielder and one for the ball on a small picture of the whole ground.</summary>
public sealed class MiniGround : MatchComponent
{
    // The ground picture's extent in field units.
    private const float GroundWidth = 4586.4f;
    private const float GroundHeight = 3376.7998f;

    /// <summary>One marker per fielder, by fielder index.</summary>
    public GameObject[] FieldersPoint = Array.Empty<GameObject>();
    /// <summary>The ball's marker, shown while the ball is.</summary>
    public GameObject? BallPoint;
    /// <summary>The radar's size in its own units.</summary>
    public Vec2 MiniGroundSize;

    /// <summary>Moves a fielder's marker to where he stands on the field.</summary>
    public void SetHUDFielderPosition(int index, Vec2 actualFielderPosition)
    {
        if ((uint)index >= (uint)FieldersPoint.Length) return;
        FieldersPoint[index].transform.localPosition = OnRadar(actualFielderPosition);
    }

    // The ball's marker follows its ground point each frame.
    protected override void LateUpdate()
    {
        if (BallPoint == null) return;
        var ball = Controller.Ball;
        var shown = ball.Ball.activeSelf;
        if (BallPoint.activeSelf != shown) BallPoint.SetActive(shown);
        if (!shown) return;
        var g = ball.transform.localPosition;
        BallPoint.transform.localPosition = OnRadar(new Vec2(g.X, g.Y));
    }

    private Vec3 OnRadar(Vec2 field) =>
        new(field.X / GroundWidth * MiniGroundSize.X, field.Y / GroundHeight * MiniGroundSize.Y, 0);
}
