using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.Presentation;
using static RunChase.Game.Scenes.FieldGeometry;

namespace RunChase.Game.Scenes;

/// <summary>The ball with its shadow, the pitch marker and its arrows, the collision flash and the trail template.</summary>
internal static class BallBuilder
{
    private static readonly ColorRGBA BallWhite = ColorRGBA.FromHex("#FAFAF2");
    private static readonly ColorRGBA BallShadow = new(0, 0, 0, 0.35f);
    private static readonly ColorRGBA MarkerColour = new(1f, 0.85f, 0.2f, 0.6f);
    private static readonly ColorRGBA FlashColour = new(1f, 0.95f, 0.7f, 0.9f);
    // Larger than life, like the figures, so the ball is easy to follow; drawn 6 to 7 pixels across at 720 p
    // (no larger than a fielder's head), up to 30 % larger high in the air.
    private const float BallEnlargement = 1.5f;
    private static readonly Vec2 BallSize = new(9, 9);
    private const float SmallestBall = 9f, LargestBall = 10.5f;
    private const float BallGrowthPerHeight = 0.001f, MostBallGrowth = 0.3f;
    private static readonly Vec2 ArrowSize = new(64, 128);
    private const float TrailMarkSize = 12f;
    private const float GuideRingSize = 24f;
    private const float FlashLife = 0.25f;
    private const float TrailStay = 0.35f;

    // Height of the release above the ball's ground point: low enough that some straight deliveries hit the stumps.
    private const float ReleaseHeight = 70f;

    public static BallDynamics Build(GameObject field)
    {
        var marker = BuildMarker(field);
        var flash = UiKit.Picture("CollisionFlash", field, Vec2.Zero, PropPaths.CollisionFlash, new Vec2(40, 40), FlashColour).gameObject;
        flash.AddComponent<FlashFade>().Life = FlashLife;
        var obj = new GameObject("BallDynamics", field);
        var ball = obj.AddComponent<BallDynamics>();
        ball.pitchPoint = marker;
        ball.CollissionEffect = flash;
        ball.Shadow = Enlarged(UiKit.Picture("Shadow", obj, Vec2.Zero, PropPaths.BallShadow, new Vec2(11, 5), BallShadow));
        ball.Ball = Enlarged(UiKit.Picture("Ball", obj, Vec2.Zero, PropPaths.Ball, BallSize, BallWhite));
        ball.BowlingPosFast = new[] { Release(FastStand, FigurePaths.FastRoundReleaseHand), Release(FastStandOver, FigurePaths.FastOverReleaseHand) };
        ball.BowlingPosOffSpin = new[] { Release(OffSpinStand, FigurePaths.OffSpinRoundReleaseHand), Release(OffSpinStandOver, FigurePaths.OffSpinOverReleaseHand) };
        ball.pf_trail = TrailMark;
        ball.ReadableSize = new BallSizeRule(ball.Ball.GetComponent<Image>()!.size.Y, SmallestBall, LargestBall, BallGrowthPerHeight, MostBallGrowth);
        BuildTimingGuide(obj, ball.Ball);
        return ball;
    }

    // The timing guide's ring closes on the ball picture, so it is the ball's child and follows it.
    private static void BuildTimingGuide(GameObject ballObject, GameObject ballPicture)
    {
        var guide = ballObject.AddComponent<TimingGuide>();
        guide.RingSize = new Vec2(GuideRingSize, GuideRingSize);
        guide.Ring = UiKit.Picture("TimingRing", ballPicture, Vec2.Zero, UiPaths.GuideRing, guide.RingSize, ColorRGBA.white);
        guide.Ring.size = guide.RingSize;
    }

    private static GameObject Enlarged(Image picture)
    {
        picture.size *= BallEnlargement;
        return picture.gameObject;
    }

    // The ball is drawn at its ground point raised by its height, so it appears in the bowler's hand.
    private static Vec3 Release(Vec2 mark, Vec2 hand)
    {
        var p = mark + hand * FigureScales.Bowler;
        return new Vec3(p.X, p.Y - ReleaseHeight, ReleaseHeight);
    }

    private static PitchPoint BuildMarker(GameObject field)
    {
        var spot = UiKit.Picture("PitchMarker", field, Vec2.Zero, PropPaths.PitchSpot, new Vec2(22, 12), MarkerColour).gameObject;
        var marker = spot.AddComponent<PitchPoint>();
        marker.SwingIndecators = Arrows(spot, "Swing", PropPaths.SwingArrow);
        marker.SpinIndecators = Arrows(spot, "Spin", PropPaths.SpinArrow);
        return marker;
    }

    private static Image[] Arrows(GameObject marker, string name, Func<int, string> path)
    {
        var arrows = new Image[PropPaths.ArrowLevels];
        for (var i = 0; i < PropPaths.ArrowLevels; i++)
        {
            arrows[i] = UiKit.Picture(name + i, marker, Vec2.Zero, path(i), ArrowSize, ColorRGBA.white);
            arrows[i].gameObject.SetActive(false);
        }
        return arrows;
    }

    // The ball scales each mark as it is drawn itself.
    private static GameObject TrailMark(GameObject? parent)
    {
        var mark = UiKit.Picture("Trail", parent!, Vec2.Zero, PropPaths.TrailMark, new Vec2(TrailMarkSize, TrailMarkSize), BallWhite);
        mark.size = new Vec2(TrailMarkSize, TrailMarkSize);
        mark.gameObject.AddComponent<TrailNode>().StayTime = TrailStay;
        return mark.gameObject;
    }
}
