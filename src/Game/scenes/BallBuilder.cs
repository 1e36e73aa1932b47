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
    private const string BallArt = "Props/Ball";
    private const string BallShadowArt = "Props/BallShadow";
    private const string PitchSpotArt = "Props/PitchSpot";
    private const string FlashArt = "Props/CollisionFlash";
    private const string TrailArt = "Props/TrailMark";
    private const int ArrowLevels = 5;
    // Larger than life, like the figures, so the ball is easy to follow; drawn 6 to 7 pixels across at 720 p
    // (no larger than a fielder's head), up to 30 % larger high in the air.
    private const float BallEnlargement = 1.5f;
    private static readonly Vec2 BallSize = new(9, 9);
    private const float SmallestBall = 9f, LargestBall = 10.5f;
    private const float BallGrowthPerHeight = 0.001f, MostBallGrowth = 0.3f;
    private static readonly Vec2 ArrowSize = new(64, 128);
    private const float TrailMarkSize = 12f;
    private const float GuideRingSize = 24f;
    private const string GuideRingArt = "UI/GuideRing";
    private const float FlashLife = 0.25f;
    private const float TrailStay = 0.35f;

    // Where the ball leaves the hand on a run-up's release frame, in sprite units from its mark, as the art draws it.
    internal static readonly Vec2 FastRoundHand = new(31, 52), FastOverHand = new(-48, 52);
    internal static readonly Vec2 OffSpinRoundHand = new(13, 79), OffSpinOverHand = new(-30, 79);
    // Height of the release above the ball's ground point: low enough that some straight deliveries hit the stumps.
    private const float ReleaseHeight = 70f;

    public static BallDynamics Build(GameObject field)
    {
        var marker = BuildMarker(field);
        var flash = UiKit.Picture("CollisionFlash", field, Vec2.Zero, FlashArt, new Vec2(40, 40), FlashColour).gameObject;
        flash.AddComponent<FlashFade>().Life = FlashLife;
        var obj = new GameObject("BallDynamics", field);
        var ball = obj.AddComponent<BallDynamics>();
        ball.pitchPoint = marker;
        ball.CollissionEffect = flash;
        ball.Shadow = Enlarged(UiKit.Picture("Shadow", obj, Vec2.Zero, BallShadowArt, new Vec2(11, 5), BallShadow));
        ball.Ball = Enlarged(UiKit.Picture("Ball", obj, Vec2.Zero, BallArt, BallSize, BallWhite));
        ball.BowlingPosFast = new[] { Release(FastStand, FastRoundHand), Release(FastStandOver, FastOverHand) };
        ball.BowlingPosOffSpin = new[] { Release(OffSpinStand, OffSpinRoundHand), Release(OffSpinStandOver, OffSpinOverHand) };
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
        guide.Ring = UiKit.Picture("TimingRing", ballPicture, Vec2.Zero, GuideRingArt, guide.RingSize, ColorRGBA.white);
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
        var spot = UiKit.Picture("PitchMarker", field, Vec2.Zero, PitchSpotArt, new Vec2(22, 12), MarkerColour).gameObject;
        var marker = spot.AddComponent<PitchPoint>();
        marker.SwingIndecators = Arrows(spot, "Props/PitchMarker/Swing");
        marker.SpinIndecators = Arrows(spot, "Props/PitchMarker/Spin");
        return marker;
    }

    private static Image[] Arrows(GameObject marker, string artPrefix)
    {
        var arrows = new Image[ArrowLevels];
        for (var i = 0; i < ArrowLevels; i++)
        {
            arrows[i] = UiKit.Picture(artPrefix.Split('/')[^1] + i, marker, Vec2.Zero, artPrefix + i, ArrowSize, ColorRGBA.white);
            arrows[i].gameObject.SetActive(false);
        }
        return arrows;
    }

    // The ball scales each mark as it is drawn itself.
    private static GameObject TrailMark(GameObject? parent)
    {
        var mark = UiKit.Picture("Trail", parent!, Vec2.Zero, TrailArt, new Vec2(TrailMarkSize, TrailMarkSize), BallWhite);
        mark.size = new Vec2(TrailMarkSize, TrailMarkSize);
        mark.gameObject.AddComponent<TrailNode>().StayTime = TrailStay;
        return mark.gameObject;
    }
}
