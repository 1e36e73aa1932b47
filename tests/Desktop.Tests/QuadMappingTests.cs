/*
 * Checks the geometry that turns rectangles on a y-up canvas into textured quads on a y-down
 * target. The placement tests send texel corners through Apply, a plain scale, turn and move, and
 * compare them with the same corners sent through the full matrix. The fill, slice and mask tests
 * compare source and destination rectangles with numbers worked out by hand. Source rectangles
 * count y from the top of the picture, destination rectangles from the bottom, so the two y values
 * of one piece usually differ.
 */
using System.Numerics;
using RunChase.Desktop.Rendering;

namespace RunChase.Desktop.Tests;

public class QuadMappingTests
{
    /// <summary>
    /// A canvas of 1920 x 1080 centred on (0, 0) shrinks by 2/3 to fit 1280 x 720, and y turns
    /// over: x becomes 640 + 2x/3 and y becomes 360 - 2y/3.
    /// </summary>
    private static readonly Matrix3x2 ToTarget = QuadMapping.CanvasToTarget(1280, 720);

    /// <summary>
    /// Unequal scales come before the turn in these matrices. A placement holds only a scale, a
    /// rotation and a position, so a world that turned first and then scaled unequally would shear
    /// the quad, and no placement could match it. The text only labels the case in the test's name.
    /// </summary>
    public static TheoryData<string, Matrix3x2> Worlds => new()
    {
        { "identity", Matrix3x2.Identity },
        { "moved", Matrix3x2.CreateTranslation(300, -200) },
        { "turned 30", Matrix3x2.CreateRotation(MathF.PI / 6) * Matrix3x2.CreateTranslation(-100, 50) },
        { "scaled 2 x 0.5, turned 120", Matrix3x2.CreateScale(2f, 0.5f) * Matrix3x2.CreateRotation(2 * MathF.PI / 3) },
        { "mirrored", Matrix3x2.CreateScale(-1f, 1f) * Matrix3x2.CreateTranslation(40, 40) },
        { "upside down", Matrix3x2.CreateScale(1f, -1.5f) },
    };

    [Theory]
    [MemberData(nameof(Worlds))]
    public void ThePlacementPutsEachCornerOfTheSourceOnItsCornerOfTheRectangle(string _, Matrix3x2 world)
    {
        // Texel (0,0) is the picture's top-left, so it lands on the rectangle's top-left (y up locally).
        var dest = new ScreenRect(-30, -20, 120, 80);
        // System.Numerics multiplies row vectors, so the left matrix acts first: local to canvas,
        // then canvas to target.
        var m = world * ToTarget;
        // With the identity world the rectangle's top-left (-30, 60) lands on (620, 320), which is
        // where texel (0, 0) must go.
        var p = QuadMapping.Place(dest, 64, 32, m);
        AssertNear(Vector2.Transform(new Vector2(dest.x, dest.yMax), m), Apply(p, new Vector2(0, 0)));
        AssertNear(Vector2.Transform(new Vector2(dest.xMax, dest.yMax), m), Apply(p, new Vector2(64, 0)));
        AssertNear(Vector2.Transform(new Vector2(dest.x, dest.y), m), Apply(p, new Vector2(0, 32)));
        AssertNear(Vector2.Transform(new Vector2(dest.xMax, dest.y), m), Apply(p, new Vector2(64, 32)));
    }

    [Fact]
    public void TheCanvasCentreIsTheTargetCentreAndItsTopEdgeTheTopRow()
    {
        // The two points together fix the scale, the offset and the flip of y: the canvas's top is
        // at +540, the target's at 0.
        AssertNear(new Vector2(640, 360), Vector2.Transform(Vector2.Zero, ToTarget));
        AssertNear(new Vector2(0, 0), Vector2.Transform(new Vector2(-960, 540), ToTarget));
    }

    /// <summary>
    /// The amount is held between 0 and 1: 1.5 shows the whole sprite and -0.5 a piece of no width
    /// at the right edge. From the right, a quarter of 200 texels starts at 10 + 200 - 50 = 160,
    /// and its 25 units start at 100 - 25 = 75.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Left, 0.25f, 10, 50, 0, 25)]
    [InlineData(FillOrigin.Right, 0.25f, 160, 50, 75, 25)]
    [InlineData(FillOrigin.Left, 1.5f, 10, 200, 0, 100)]
    [InlineData(FillOrigin.Right, -0.5f, 210, 0, 100, 0)]
    public void AFillShowsItsShareFromItsOrigin(FillOrigin origin, float amount, float srcX, float srcW, float destX, float destW)
    {
        var piece = QuadMapping.Fill(new ScreenRect(10, 5, 200, 20), new ScreenRect(0, 0, 100, 10), amount, origin);
        Assert.Equal((srcX, 5f, srcW, 20f), (piece.srcX, piece.srcY, piece.srcWidth, piece.srcHeight));
        Assert.Equal(new ScreenRect(destX, 0, destW, 10), piece.dest);
    }

    [Fact]
    public void NineSlicesKeepTheCornersAndStretchTheMiddle()
    {
        // A 100 x 60 sprite with borders left 10, bottom 20, right 30, top 5, drawn 400 x 200.
        Span<Piece> pieces = stackalloc Piece[9];
        // The border vector runs left, bottom, right, top. At a scale of 1 a border texel covers
        // one unit.
        var n = QuadMapping.Slice(new ScreenRect(0, 0, 100, 60), new ScreenRect(0, 0, 400, 200), new Vector4(10, 20, 30, 5), 1f, pieces);
        Assert.Equal(9, n);
        // Pieces come row by row from the bottom, left to right, so 0 is the bottom-left, 4 the
        // centre and 8 the top-right. The bottom border's source starts at 60 - 20 = 40, counted
        // from the top.
        var bottomLeft = pieces[0];
        Assert.Equal((0f, 40f, 10f, 20f), (bottomLeft.srcX, bottomLeft.srcY, bottomLeft.srcWidth, bottomLeft.srcHeight));
        Assert.Equal(new ScreenRect(0, 0, 10, 20), bottomLeft.dest);
        // What the borders leave: 100 - 10 - 30 = 60 by 60 - 5 - 20 = 35 texels, stretched over
        // 400 - 40 = 360 by 200 - 25 = 175 units. This is a copy, so it still holds after the
        // second Slice overwrites the span.
        var centre = pieces[4];
        Assert.Equal((10f, 5f, 60f, 35f), (centre.srcX, centre.srcY, centre.srcWidth, centre.srcHeight));
        Assert.Equal(new ScreenRect(10, 20, 360, 175), centre.dest);
        var topRight = pieces[8];
        Assert.Equal((70f, 0f, 30f, 5f), (topRight.srcX, topRight.srcY, topRight.srcWidth, topRight.srcHeight));
        Assert.Equal(new ScreenRect(370, 195, 30, 5), topRight.dest);
        // A sum equal to the whole rectangle's area catches a gap or an overlap that the three
        // pieces checked above would miss.
        var area = 0f;
        foreach (var p in pieces[..n]) area += p.dest.width * p.dest.height;
        Assert.Equal(400f * 200f, area, 1);

        // Without its middle, only the frame around it is drawn.
        var hollow = QuadMapping.Slice(new ScreenRect(0, 0, 100, 60), new ScreenRect(0, 0, 400, 200), new Vector4(10, 20, 30, 5), 1f, pieces, fillCenter: false);
        Assert.Equal(8, hollow);
        Assert.DoesNotContain(pieces[..hollow].ToArray(), p => p.dest == centre.dest);
    }

    [Fact]
    public void BordersShrinkTogetherWhenTheRectangleIsSmallerThanThemAndPixelsPerUnitScalesThem()
    {
        Span<Piece> pieces = stackalloc Piece[9];
        // Borders of 40 texels at 2 per unit are 20 units: a 20-unit-wide rectangle halves them.
        var n = QuadMapping.Slice(new ScreenRect(0, 0, 128, 128), new ScreenRect(0, 0, 20, 100), new Vector4(40), 2f, pieces);
        // Each axis shrinks by itself: 20 + 20 units do not fit a width of 20, so the side borders
        // become 10, but they fit a height of 100, so top and bottom stay 20 and the middle row is
        // 60. Two columns by three rows make six.
        Assert.Equal(6, n);   // no middle column is left
        Assert.Equal(new ScreenRect(0, 0, 10, 20), pieces[0].dest);
        Assert.Equal(new ScreenRect(10, 0, 10, 20), pieces[1].dest);
        Assert.Equal(new ScreenRect(0, 20, 10, 60), pieces[2].dest);
    }

    [Fact]
    public void ASpriteWithoutBordersSlicesToOneCentrePiece()
    {
        Span<Piece> pieces = stackalloc Piece[9];
        // Empty pieces are left out rather than returned with no size, so the centre comes first
        // here, not at index 4.
        Assert.Equal(1, QuadMapping.Slice(new ScreenRect(4, 4, 16, 16), new ScreenRect(0, 0, 50, 50), Vector4.Zero, 1f, pieces));
        Assert.Equal(new Piece(4, 4, 16, 16, new ScreenRect(0, 0, 50, 50)), pieces[0]);
    }

    // What SpriteBatch does with a placement: scale the texel, turn it, move it.
    [Fact]
    public void A_mask_cut_to_part_of_its_picture_is_drawn_over_that_part()
    {
        // A 100 x 200 texel picture at 0.5 texels a unit, its pivot 25 texels from the left and 20 from the bottom;
        // its mask covers columns 10-39 and rows 50-89 (from the top), so the mask's pivot is (15/30, (20-110)/40).
        var texture = new Texture("page", 128, 256, new byte[128 * 256 * 4]);
        var picture = new Sprite("frame", texture, new ScreenRect(0, 0, 100, 200), new Vec2(0.25f, 0.1f), 0.5f);
        // The mask's rectangle tells only its size; where it belongs on the picture follows from
        // lining up the two pivots.
        var mask = new Sprite("frame/mask", texture, new ScreenRect(0, 0, 30, 40), new Vec2(0.5f, -2.25f), 0.5f);
        // Drawn at 1.5 times its size, placed by another pivot.
        var dest = new ScreenRect(-90, -60, 300, 600);
        // The picture's 100 x 200 texels cover 300 x 600 units, three units a texel, so the mask's
        // rectangle starts at (-60, 270) and measures 90 x 120.
        var r = QuadMapping.MaskRect(dest, picture, mask);
        Assert.Equal(dest.x + 0.10f * 300, r.x, 3);
        Assert.Equal(0.30f * 300, r.width, 3);
        Assert.Equal(dest.y + (200 - 90) / 200f * 600, r.y, 3);
        Assert.Equal(40 / 200f * 600, r.height, 3);
        // A mask of the picture's own size and pivot covers the whole rectangle.
        Assert.Equal(dest, QuadMapping.MaskRect(dest, picture, new Sprite("whole", texture, picture.rect, picture.pivot, 0.5f)));
    }

    /// <summary>
    /// The order matters: scaling after the turn would shear a quad with unequal scales. A mirrored
    /// world needs a negative scale here, as a rotation cannot mirror.
    /// </summary>
    private static Vector2 Apply(Placement p, Vector2 texel)
    {
        var (sin, cos) = MathF.SinCos(p.rotation);
        var s = texel * p.scale;
        return p.position + new Vector2(s.X * cos - s.Y * sin, s.X * sin + s.Y * cos);
    }

    /// <summary>
    /// The matrix and the placement reach a corner by different float sums, so a hundredth of a
    /// pixel is allowed.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
