/*
 * Holds the registered figure animations to what playback needs: enough frames, sane stay times,
 * event keys on the right frames and names that carry the right markers. Required builds a table
 * of paths and demands, and the theory loads each sequence from the shared GeneratedFigures and
 * checks it against its row. Two further tests look at timing up to the strokes' perfect frames
 * and at the name markers across the whole store.
 */
namespace RunChase.Art.Tests.Figures;

/// <summary>Every animation the match plays is registered with the frames and event keys the game relies on.</summary>
public sealed class FigureAnimationTests : IClassFixture<GeneratedFigures>
{
    private readonly GeneratedFigures _art;

    public FigureAnimationTests(GeneratedFigures art) => _art = art;

    /// <summary>Path, the fewest frames the game needs, and a key that must sit on a given frame (or none).</summary>
    public static TheoryData<string, int, string, int> Required()
    {
        // An empty key means no event is checked. A key frame of -1 beside a real key leaves the
        // frame open, as long as it is not frame 0.
        var data = new TheoryData<string, int, string, int>
        {
            { FigurePaths.BowlerStand, 1, "", -1 },
            { FigurePaths.FastRoundTheWicket, 16, FigurePaths.BowlerReleaseKey, 15 },
            { FigurePaths.FastOverTheWicket, 16, FigurePaths.BowlerReleaseKey, 15 },
            { FigurePaths.OffSpinRoundTheWicket, 12, FigurePaths.BowlerReleaseKey, 11 },
            { FigurePaths.OffSpinOverTheWicket, 12, FigurePaths.BowlerReleaseKey, 11 },
            { FigurePaths.KeeperIdle, 1, "", -1 },
            { FigurePaths.KeeperSit, 1, "", -1 },
            { FigurePaths.KeeperKeepNormal, 4, FigurePaths.KeeperTakeKey, 3 },
            { FigurePaths.KeeperKeepJump, 5, FigurePaths.KeeperTakeKey, 4 },
            { FigurePaths.StrikerStumpsIdle, 1, "", -1 },
            { FigurePaths.StrikerStumpsBreak, 2, "", -1 },
            { FigurePaths.NonStrikerStumpsIdle, 1, "", -1 },
            { FigurePaths.UmpireStand, 1, "", -1 },
            { FigurePaths.UmpireSignalOut, 2, "", -1 },
            { FigurePaths.RunnerRunFront, 2, "", -1 },
            { FigurePaths.RunnerRunBack, 2, "", -1 },
            { FigurePaths.RunnerReachFront, 1, "", -1 },
            { FigurePaths.RunnerReachBack, 1, "", -1 },
            { FigurePaths.RunnerStand, 1, "", -1 },
        };
        for (var id = 0; id < 19; id++)
        {
            // Frames count from 0, so a key on frame 5 needs at least 6 frames.
            var perfect = FigurePaths.PerfectConnectFrames[id];
            data.Add(FigurePaths.BatsmanPrefix + FigurePaths.BatsmanAnimations[id], perfect + 1, FigurePaths.PerfectConnectKey, perfect);
        }
        // These ids are asked for one frame and no key; the timing test below leaves them out as
        // well.
        for (var id = 19; id < 22; id++) data.Add(FigurePaths.BatsmanPrefix + FigurePaths.BatsmanAnimations[id], 1, "", -1);
        foreach (var dir in FigurePaths.Directions)
        {
            data.Add(FigurePaths.FielderIdle(dir), 1, "", -1);
            data.Add(FigurePaths.FielderRun(dir), 2, "", -1);
            data.Add(FigurePaths.FielderPickUp(dir), 2, FigurePaths.PickUpKey, -1);
            data.Add(FigurePaths.FielderCatch(dir), 2, FigurePaths.CatchKey, -1);
            data.Add(FigurePaths.FielderThrow(dir), 2, FigurePaths.FielderReleaseKey, -1);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Required))]
    public void Animation_has_the_frames_and_event_the_game_needs(string path, int minFrames, string key, int keyFrame)
    {
        var seq = _art.Sequence(path);
        Assert.True(seq.frames.Count >= minFrames, $"{path} has {seq.frames.Count} frames, needs {minFrames}");
        // The name is the path's last segment: "Figures/Fielder/IDLE_FRONT" must be named
        // "IDLE_FRONT".
        Assert.Equal(path[(path.LastIndexOf('/') + 1)..], seq.name);
        Assert.All(seq.stayTimes, t => Assert.InRange(t, 0.02f, 0.5f));
        if (key == "") return;
        var at = seq.FrameOf(key);
        // Frame 0 fails here as a missing key does, because play starts on that frame instead of
        // advancing to it.
        Assert.True(at > 0, $"{path} carries no {key} after frame 0");
        if (keyFrame >= 0) Assert.Equal(keyFrame, at);
        // A key is delivered when its frame comes up by advancing, and only once per play.
        Assert.Single(seq.eventKeys, k => k == key);
    }

    [Fact]
    public void Strokes_reach_the_ball_in_the_time_the_swipe_allows()
    {
        for (var id = 0; id < 19; id++)
        {
            var seq = _art.Sequence(FigurePaths.BatsmanPrefix + FigurePaths.BatsmanAnimations[id]);
            // Sums the stays of the frames before the perfect one, which is the delay until it
            // comes up; its own stay is not part of the lead.
            var lead = seq.stayTimes.Take(FigurePaths.PerfectConnectFrames[id]).Sum();
            // The small margin absorbs float rounding in the sum, so a lead of exactly 0.3 or 0.45
            // passes.
            Assert.InRange(lead, 0.3f - 1e-4f, 0.45f + 1e-4f);
        }
    }

    [Fact]
    public void Only_pick_ups_and_catches_carry_their_name_markers()
    {
        // The fielder tells a pick-up's and a catch's cycle end apart by these markers in the name.
        foreach (var seq in _art.All)
        {
            var isPickUp = seq.name.StartsWith("PICK_", StringComparison.Ordinal);
            var isCatch = seq.name.StartsWith("CATCH_", StringComparison.Ordinal);
            // Equality checks both ways: a pick-up without its marker fails, and so does any other
            // sequence that has it.
            Assert.Equal(isPickUp, seq.name.Contains("_P_", StringComparison.Ordinal));
            Assert.Equal(isCatch, seq.name.Contains("_C_", StringComparison.Ordinal));
        }
    }
}
