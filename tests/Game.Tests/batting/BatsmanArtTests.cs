/*
 * Checks that the drawn shots agree with the batsman's timing table. The art is registered before
 * the match loads, and each shot's frames are then searched for the contact key.
 */
using RunChase.Art.Figures;
using RunChase.Game.Batting;

namespace RunChase.Game.Tests.Batting;

public class BatsmanArtTests
{
    [Fact]
    public void Every_shots_perfect_frame_is_the_frame_on_which_the_art_meets_the_ball()
    {
        using var bench = new BatsmanBench(beforeLoad: host => FigureArt.Register(host.engine.resources));
        var b = bench.batsman;
        // This order has to follow the animation ids, since one index reads the shots, the enum
        // names and PerfectConnectFrame.
        var shots = b.NormalShots.Concat(b.LoftedShots).Concat(b.DefenseShots).ToArray();

        Assert.Equal(b.PerfectConnectFrame.Length, shots.Length);
        for (var id = 0; id < shots.Length; id++)
        {
            var keys = shots[id].FrameList.Select(f => f.EventKey).ToArray();
            Assert.Equal(((_BATSMAN_ANIM_ID)id).ToString(), shots[id].gameObject.name);
            Assert.True(shots[id].FrameList[0].Frame!.sprite != null, $"shot {id} is drawn from the art");
            Assert.Equal(b.PerfectConnectFrame[id], Array.IndexOf(keys, FigurePaths.PerfectConnectKey));
            Assert.Single(keys, k => k.Length > 0);
        }
    }
}
