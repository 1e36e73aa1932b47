/*
 * Tests the figures' geometry before any drawing: the two-bone reach, the key tracks, and the
 * batsman's strokes solved frame by frame into joints. A stroke gives a track, the track is
 * sampled at a frame number to a pose, and Skeleton.Solve turns the pose into joints whose
 * positions and directions are measured. The second class compares hand, glove and contact
 * positions worked out from the animation data with the constants in FigurePaths, which must be
 * updated whenever those poses change.
 */
using RunChase.Art.Figures.Animations;
using RunChase.Art.Figures.Rig;

namespace RunChase.Art.Tests.Figures;

/// <summary>The skeleton reaches where it is told, and the strokes meet the ball on their perfect frame.</summary>
public sealed class RigTests
{
    [Theory]
    [InlineData(0.3f, 0.0f, -0.3f, 0f)]      // comfortably inside reach: lands on the target
    [InlineData(0.0f, 0.0f, -0.56f, 0f)]     // at full stretch, just short of straight
    [InlineData(0.0f, 0.0f, -0.9f, 0.34f)]   // beyond reach: stops at full stretch, reports the shortfall
    public void Two_bone_reach_lands_on_the_target_or_reports_how_far_short(float x, float y, float z, float shortfall)
    {
        // The bones add up to 0.56 m. The first target is about 0.42 m away and within reach, the
        // second exactly 0.56 m, and the third 0.9 m, which leaves 0.34 m short.
        var root = new Vec3(0, 0, 1);
        var target = root + new Vec3(x, y, z);
        var limb = Skeleton.Reach(root, target, 0.29f, 0.27f, new Vec3(1, 0, 0));
        Assert.Equal(0.29f, Vec3.Distance(limb.Root, limb.Middle), 3);
        Assert.Equal(0.27f, Vec3.Distance(limb.Middle, limb.End), 3);
        Assert.Equal(shortfall, limb.Shortfall, 2);
        // Tests the expected value from the data row, not the computed one, so the comparison with
        // zero is exact and the out-of-reach row skips it.
        if (shortfall == 0) Assert.True(Vec3.Distance(limb.End, target) < 0.002f);
        // The middle joint bends towards the pole.
        if (x == 0) Assert.True(limb.Middle.X > 0);
    }

    [Fact]
    public void Every_stroke_meets_the_ball_with_the_sweet_spot_on_its_perfect_frame()
    {
        foreach (var stroke in BatsmanShots.All())
        {
            var track = stroke.Track();
            // Distance in metres between the bat's sweet spot and the stroke's contact point at a
            // frame.
            float Miss(int frame) => Vec3.Distance(Skeleton.Solve(track.Sample(frame), true).SweetSpot, stroke.Contact);
            Assert.True(Miss(stroke.Perfect) < 0.01f, $"{stroke.Name} misses the contact point by {Miss(stroke.Perfect):F3} m");
            // The bat swings through the ball: a frame either side it is well away from it.
            Assert.True(Miss(stroke.Perfect - 1) > 0.08f, $"{stroke.Name} reaches the ball early");
            // The margin is smaller after contact than before it: 0.04 m against 0.08 m.
            Assert.True(Miss(stroke.Perfect + 1) > 0.04f, $"{stroke.Name} is still on the ball a frame late");
        }
    }

    [Fact]
    public void The_blade_shows_across_the_screen_through_every_stroke()
    {
        // A blade pointing along the camera's line shrinks to its end and the stroke cannot be read;
        // on the contact frame above all.
        var view = FigureKinds.Batsman.View(0);
        // The blade's length in pixels when it lies square to the camera, the measure for the
        // shares below.
        var full = view.Pixels(Proportions.BatLength - Proportions.Handle);
        foreach (var stroke in BatsmanShots.All())
        {
            var frames = Frames(stroke);
            for (var f = 0; f < frames.Length; f++)
            {
                var j = frames[f];
                // Measures from the handle's lower end to the bat's tip, so the handle does not
                // count towards the visible blade.
                var shown = Vec2.Distance(view.Project(j.BatHandle + j.BatDirection * Proportions.Handle),
                    view.Project(j.BatHandle + j.BatDirection * Proportions.BatLength));
                // A full blade of 100 px must show more than 45 px at contact and more than 30 px
                // on other frames.
                var least = f == stroke.Perfect ? 0.45f : 0.3f;
                Assert.True(shown > least * full, $"{stroke.Name} {f}: blade {shown:F0} of {full:F0} px");
            }
        }
    }

    [Fact]
    public void Lofted_strokes_read_as_lofted_from_backlift_to_finish()
    {
        var strokes = BatsmanShots.All();
        // Ids 0 to 7 are the grounded strokes and 8 to 15 their lofted partners in the same order.
        // The name check below fails if that pairing is broken, before unlike strokes are
        // compared.
        for (var id = 0; id < 8; id++)
        {
            var (low, high) = (strokes[id], strokes[id + 8]);
            Assert.Equal(low.Name["NORMAL_".Length..], high.Name["LOFTED_".Length..]);
            var (lowJ, highJ) = (Frames(low), Frames(high));
            // The face opens upwards into a lofted contact and looks down in the grounded one.
            Assert.True(highJ[high.Perfect].BatFace.Z > 0.1f, $"{high.Name}: face {highJ[high.Perfect].BatFace.Z:F2} at contact");
            Assert.True(lowJ[low.Perfect].BatFace.Z < -0.1f, $"{low.Name}: face {lowJ[low.Perfect].BatFace.Z:F2} at contact");
            // The bat comes from higher and finishes higher.
            float TopOfLift(Joints[] j, int perfect) => j.Take(perfect).Max(f => f.BatHandle.Z);
            // Looks only at the frames before contact, so a high follow-through cannot pass for a
            // high backlift.
            Assert.True(TopOfLift(highJ, high.Perfect) > TopOfLift(lowJ, low.Perfect) + 0.1f, $"{high.Name}: backlift no higher than {low.Name}");
            // Compares the last frames, whatever the two strokes' lengths.
            Assert.True(highJ[^1].BatHandle.Z > lowJ[^1].BatHandle.Z + 0.1f, $"{high.Name}: finish no higher than {low.Name}");
            // Drives plant the front foot before the bat comes down.
            if (low.Name.EndsWith("DRIVE"))
                foreach (var (stroke, j) in new[] { (low, lowJ), (high, highJ) })
                    Assert.True(j[stroke.Perfect - 1].LeftToe.Z < 0.03f, $"{stroke.Name}: front foot still in the air a frame before contact");
        }
    }

    /// <summary>
    /// Solves a stroke at every whole frame, so the array can be indexed with Perfect directly.
    /// </summary>
    private static Joints[] Frames(Stroke stroke)
    {
        var track = stroke.Track();
        return Enumerable.Range(0, stroke.Frames).Select(f => Skeleton.Solve(track.Sample(f), true)).ToArray();
    }

    [Fact]
    public void Batsman_keeps_his_hands_on_the_handle()
    {
        foreach (var spec in BatsmanAnimations.All())
            for (var f = 0; f < spec.FrameCount; f++)
            {
                var pose = spec.Track!.Sample(f);
                var j = Skeleton.Solve(pose, true);
                // Each hand is held to this only while its grip is 0.99 or more. A hand that has
                // let go, or is on its way to or from the handle, may be any distance off.
                Assert.True(pose.LeftGrip < 0.99f || j.LeftArm.Shortfall < 0.1f, $"{spec.Name} {f}: top hand {j.LeftArm.Shortfall:F2} m off the handle");
                Assert.True(pose.RightGrip < 0.99f || j.RightArm.Shortfall < 0.1f, $"{spec.Name} {f}: bottom hand {j.RightArm.Shortfall:F2} m off the handle");
            }
    }

    [Fact]
    public void Tracks_hold_their_ends_or_loop_seamlessly()
    {
        var a = BasePoses.Standing;
        var b = a with { Pelvis = a.Pelvis + new Vec3(1, 0, 0) };
        // Without a period the track holds its end poses: frame -1 gives the first key and frame 9
        // the last. Frame 2 is halfway to frame 4, so half of the 1 m move is done.
        var once = new KeyTrack().Key(0, a).Key(4, b);
        Assert.Equal(a.Pelvis, once.Sample(-1).Pelvis);
        Assert.Equal(b.Pelvis, once.Sample(9).Pelvis);
        Assert.Equal(0.5f, once.Sample(2).Pelvis.X - a.Pelvis.X, 3);

        // With a period of 8 frames, time wraps: 8 is 0 again, -0.01 is 7.99 and 12 is 4, where
        // the second key sits.
        var loop = new KeyTrack(8).Key(0, a).Key(4, b);
        Assert.Equal(loop.Sample(0).Pelvis.X, loop.Sample(8).Pelvis.X, 4);
        Assert.Equal(loop.Sample(7.99f).Pelvis.X, loop.Sample(-0.01f).Pelvis.X, 4);
        Assert.Equal(b.Pelvis.X, loop.Sample(12).Pelvis.X, 4);
    }
}

/// <summary>The placement numbers published for the scene builders match the drawn figures.</summary>
public sealed class PublishedAnchorTests
{
    /// <summary>
    /// The frames are those on which FigureAnimationTests wants the release and take keys; moving a
    /// key means changing both tables and the published point.
    /// </summary>
    public static TheoryData<string, int, float, float> Anchors() => new()
    {
        { FigurePaths.FastRoundTheWicket, 15, FigurePaths.FastRoundReleaseHand.X, FigurePaths.FastRoundReleaseHand.Y },
        { FigurePaths.FastOverTheWicket, 15, FigurePaths.FastOverReleaseHand.X, FigurePaths.FastOverReleaseHand.Y },
        { FigurePaths.OffSpinRoundTheWicket, 11, FigurePaths.OffSpinRoundReleaseHand.X, FigurePaths.OffSpinRoundReleaseHand.Y },
        { FigurePaths.OffSpinOverTheWicket, 11, FigurePaths.OffSpinOverReleaseHand.X, FigurePaths.OffSpinOverReleaseHand.Y },
        { FigurePaths.KeeperKeepNormal, 3, FigurePaths.KeeperNormalTakeGloves.X, FigurePaths.KeeperNormalTakeGloves.Y },
        { FigurePaths.KeeperKeepJump, 4, FigurePaths.KeeperDivingTakeGloves.X, FigurePaths.KeeperDivingTakeGloves.Y },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void Release_hands_and_take_gloves_are_where_published(string path, int frame, float x, float y)
    {
        // Single also fails if the path is missing from the catalogue or listed twice.
        var spec = FigureCatalogue.All().Single(s => s.Path == path);
        // Keeper animations are measured at the gloves, the rest at the bowling hand. The cast
        // gives the conditional its delegate type.
        var pick = path.Contains("Keeper") ? (Func<Joints, Vec3>)FigureAnchors.Gloves : FigureAnchors.BowlingHand;
        var at = FigureAnchors.Point(spec, frame, pick);
        Assert.InRange(at.X - x, -1.5f, 1.5f);
        Assert.InRange(at.Y - y, -1.5f, 1.5f);
    }

    [Fact]
    public void Stroke_contact_offsets_are_where_published()
    {
        var strokes = BatsmanShots.All();
        // Published offsets are whole numbers, so the contact's X is scaled from metres and
        // rounded first. MathF.Round takes halves to the even neighbour: 2.5 becomes 2.
        for (var id = 0; id < strokes.Count; id++)
            Assert.Equal(FigurePaths.StrokeContactX[id], MathF.Round(strokes[id].Contact.X * FigureKinds.BatsmanUnitsPerMetre));
    }
}
