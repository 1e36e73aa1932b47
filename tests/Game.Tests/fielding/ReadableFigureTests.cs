/*
 * Checks that fielders stay readable when the ground is zoomed out or they stand far off, and that
 * figures already large enough are left alone. Each test poses fielders, sets the ground scale and
 * runs a frame, and only then measures the height from the live transforms.
 */
using RunChase.Game.Batting;
using RunChase.Game.Scenes;
using RunChase.Game.Tests.Match;
using static RunChase.Game.Batting.FieldingAttribute;

namespace RunChase.Game.Tests.Fielding;

public class ReadableFigureTests
{
    // 40 pixels of a 720-pixel window in canvas units.
    private const float Smallest = 60f;

    [Theory]
    // ground scale, where the fielder stands
    [InlineData(0.5f, 0f, 1550f)]
    [InlineData(0.5f, 1700f, 0f)]
    [InlineData(0.5f, -300f, -1500f)]
    [InlineData(0.75f, 0f, 1550f)]
    [InlineData(1f, 900f, 1200f)]
    public void A_fielder_is_never_drawn_under_forty_pixels_tall_at_720p(float zoom, float x, float y)
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(50, 30, 2));
        var fielder = c.Fielders.AllFielders[0];
        fielder.SetFielderStateAnim(_FIELDER_ANIM_TYPE.IDLE, new Vec2(x, y), Vec2.Zero, Vec2.Zero);
        var running = c.Fielders.AllFielders[1];
        running.SetFielderStateAnim(_FIELDER_ANIM_TYPE.RUNNING, new Vec2(x, y), new Vec2(x + 100, y), Vec2.Zero);
        c.FieldGround.transform.localScale = new Vec3(zoom, zoom, 1);
        host.RunFrame();

        foreach (var f in new[] { fielder, running })
        {
            // The height the art would have with no minimum: its own height times the ground zoom
            // times the depth scale at that Y.
            var natural = FigureScales.FielderHeight * zoom * c.DepthScaleAt(y);
            Assert.True(natural < Smallest || zoom == 1f, "the case is one the art alone draws too small");
            // When the natural height is under 60 the range closes to 60 give or take 0.01, so a
            // figure is enlarged just to the minimum and no further.
            Assert.InRange(DrawnHeight(f), Smallest - 0.01f, MathF.Max(Smallest, natural) + 0.01f);
        }
    }

    [Fact]
    public void A_fielder_drawn_large_enough_is_not_enlarged()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(50, 30, 2));
        var fielder = c.Fielders.AllFielders[0];
        fielder.SetFielderStateAnim(_FIELDER_ANIM_TYPE.IDLE, new Vec2(200, 100), Vec2.Zero, Vec2.Zero);
        c.FieldGround.transform.localScale = Vec3.One;
        host.RunFrame();

        Assert.Equal(FigureScales.FielderHeight * c.DepthScaleAt(100), DrawnHeight(fielder), 3);
    }

    // His standing height on the canvas: every scale from the animation on show up to the canvas.
    private static float DrawnHeight(Fielder f)
    {
        // Multiplying up through the parents takes in any enlargement, wherever it is applied. Abs
        // keeps a mirrored scale from turning the height negative.
        var scale = 1f;
        for (var t = f.curAnimation.transform; t != null; t = t.parent) scale *= MathF.Abs(t.localScale.Y);
        return FigureScales.FielderHeight * scale;
    }
}
