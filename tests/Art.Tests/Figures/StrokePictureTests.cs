using RunChase.Art.Figures.Animations;
using RunChase.Art.Figures.Render;
using RunChase.Art.Figures.Rig;

namespace RunChase.Art.Tests.Figures;

/// <summary>The drawn strokes: the bat can be seen all through, not hidden behind the body or end-on.</summary>
public sealed class StrokePictureTests
{
    [Fact]
    public void The_bat_shows_on_every_stroke_frame()
    {
        var kind = FigureKinds.Batsman;
        var view = kind.View(0);
        // A third of the blade's face seen square on; the rest may be edge-on, foreshortened or behind a pad.
        var least = view.Pixels(Proportions.BatLength - Proportions.Handle) * view.Pixels(Proportions.BladeWidth) / 3;
        foreach (var stroke in BatsmanShots.All())
        {
            var track = stroke.Track();
            for (var f = 0; f < stroke.Frames; f++)
            {
                var joints = Skeleton.Solve(track.Sample(f), true);
                var with = Picture(joints, kind.Outfit, view);
                joints.HasBat = false;
                var shown = Differing(with, Picture(joints, kind.Outfit, view));
                Assert.True(shown > least, $"{stroke.Name} {f}: {shown} bat pixels on show, want {least:F0}");
            }
        }
    }

    private static FramePicture Picture(Joints joints, Outfit outfit, FigureView view)
    {
        using var scene = FigureModel.Build(joints, outfit, view);
        return FrameRaster.Render(scene, false);
    }

    /// <summary>Pixels of a that look different in b, the two pictures lined up on their anchors.</summary>
    private static int Differing(FramePicture a, FramePicture b)
    {
        var (ax, ay) = Anchor(a);
        var (bx, by) = Anchor(b);
        var count = 0;
        for (var row = 0; row < a.Height; row++)
            for (var col = 0; col < a.Width; col++)
            {
                var (x, y) = (col - ax + bx, row - ay + by);
                var inside = x >= 0 && y >= 0 && x < b.Width && y < b.Height;
                var difference = 0;
                for (var c = 0; c < 4; c++)
                {
                    var other = inside ? b.Pixels[(y * b.Width + x) * 4 + c] : 0;
                    difference = Math.Max(difference, Math.Abs(a.Pixels[(row * a.Width + col) * 4 + c] - other));
                }
                if (difference > 40) count++;
            }
        return count;
    }

    private static (int x, int y) Anchor(FramePicture p) =>
        ((int)MathF.Round(p.Pivot.X * p.Width), (int)MathF.Round((1 - p.Pivot.Y) * p.Height));
}
