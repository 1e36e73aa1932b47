/*
 * Builds the match scene on a headless engine with the generated art and checks what the scene
 * relies on: frames with sprites, events on the right frames, the ball meeting the hand, and team
 * colours. xUnit creates the class anew for each test, so the constructor generates the art and
 * loads a match every time, and Dispose closes the host. LoadMatch is kept apart from the art so
 * that one test can load the same match without it and compare the timings.
 */
using RunChase.Art;
using RunChase.Game.Match;
using RunChase.Game.Presentation;
using RunChase.Game.Scenes;
using RunChase.Game.Teams;

namespace RunChase.Desktop.Tests;

/// <summary>The match scene built with the real art: what the scene assumes of the pictures holds.</summary>
public sealed class MatchArtTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GamePlayController _c;

    public MatchArtTests()
    {
        ArtLibrary.Generate(_host.engine.resources);
        _c = LoadMatch(_host);
    }

    /// <summary>
    /// The challenge and the teams' dress are set before the scene loads, and a frame is run before
    /// the controller is fetched; keep that order. Both hosts use the same teams and target, so
    /// their scenes can differ only through the art.
    /// </summary>
    private static GamePlayController LoadMatch(HeadlessHost host)
    {
        GameSetup.RegisterAll(host.engine);
        ChallengeManager.GetInstance().SetCurActiveChallenge(new _ChallengeDataBundle
        {
            runsToMake = 30,
            ballToFace = 12,
            currentBall = 36,
            currentRun = 50,
            battingTeamId = _TEAM_IDS.MI,
            bowlingTeamId = _TEAM_IDS.CSK,
            challengeID = MATCH_TYPE.QUICK_CHALLENGE,
        });
        TeamData.DressMatch(_TEAM_IDS.MI, _TEAM_IDS.CSK);
        SceneManager.LoadScene(MatchSceneBuilder.SceneName);
        host.RunFrame();
        return GamePlayController.GetInstance();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_figure_animation_of_the_match_has_its_frames_and_pictures()
    {
        var animations = _c.FieldGround.GetComponentsInChildren<AnimationManager>(true);
        Assert.True(animations.Length >= 36, $"{animations.Length} animations");
        Assert.All(animations, a =>
        {
            Assert.True(a.GetTotalFrameCount() > 0, a.gameObject.name);
            Assert.All(a.FrameList, f => Assert.NotNull(f.Frame!.sprite));
        });
    }

    [Fact]
    public void Without_the_art_every_figure_animation_keeps_the_arts_frames_stays_and_events()
    {
        // The timings are turned into strings before the second match is loaded, so the comparison
        // does not depend on the first scene still being intact afterwards.
        var drawn = Timings(_c);
        using var bare = new HeadlessHost();
        var standIns = Timings(LoadMatch(bare));

        // The counts are compared first, so the loop cannot run past the end of a shorter list,
        // and a mismatch inside it names the figure concerned.
        Assert.Equal(drawn.Count, standIns.Count);
        for (var i = 0; i < drawn.Count; i++) Assert.Equal(drawn[i], standIns[i]);
    }

    /// <summary>
    /// Gives one line per animation: the object's name, then each frame's stay to three decimals,
    /// with a slash and the event key if it has one. A frame of 0.08 with the key "hit" reads
    /// "0.08/hit". Stays that round to the same thousandth count as equal.
    /// </summary>
    private static List<string> Timings(GamePlayController c) =>
        c.FieldGround.GetComponentsInChildren<AnimationManager>(true)
            .Select(a => a.gameObject.name + ": " + string.Join(" ", a.FrameList.Select(f => $"{f.StayTime:0.###}{(f.EventKey.Length > 0 ? "/" + f.EventKey : "")}")))
            .ToList();

    [Fact]
    public void The_scene_times_the_release_and_the_takes_on_the_frames_the_art_draws_them()
    {
        var b = _c.Bowler;
        // Frames count from 0, so 15 is the sixteenth. The test of the ball in the hand uses the
        // same 15 and 11 and must change along with these.
        Assert.Equal(FigurePaths.BowlerReleaseKey, b.FastBowler_RR.FrameList[15].EventKey);
        Assert.Equal(FigurePaths.BowlerReleaseKey, b.OffSpinBowler_RR.FrameList[11].EventKey);
        Assert.Equal(FigurePaths.KeeperTakeKey, _c.Keeper.KeeperKeepNormal.FrameList[3].EventKey);
        Assert.Equal(FigurePaths.KeeperTakeKey, _c.Keeper.KeeperKeepJump.FrameList[4].EventKey);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ball_appears_in_the_bowlers_hand_on_the_release_frame(bool fast)
    {
        var b = _c.Bowler;
        var runUp = fast ? b.FastBowler_RR : b.OffSpinBowler_RR;
        var release = (fast ? _c.Ball.BowlingPosFast : _c.Ball.BowlingPosOffSpin)[0];
        var hand = fast ? FigurePaths.FastRoundReleaseHand : FigurePaths.OffSpinRoundReleaseHand;
        var frame = runUp.FrameList[fast ? 15 : 11].Frame!;
        // The hand is given in the sprite's own units while the frame may be drawn at another
        // size. Drawn 2 wide from a sprite 4 wide, the scale is 0.5 and a hand at (1, 2) lies at
        // (0.5, 1) from the mark.
        var scale = frame.size.X / frame.sprite!.size.X;
        var mark = runUp.transform.localPosition;

        // Height is shown by moving the ball up the picture, so Z is added to Y: a ball at Y -3
        // and height 2 is drawn at -1.
        var drawn = new Vec2(release.X, release.Y + release.Z);
        var inHand = new Vec2(mark.X, mark.Y) + hand * scale;
        Assert.True(Vec2.Distance(drawn, inHand) < 0.5f, $"ball drawn at {drawn}, hand at {inHand}");
    }

    [Fact]
    public void The_two_sides_wear_their_teams_colours()
    {
        var bowlerFrame = _c.Bowler.BowlerStand.FrameList[0].Frame!;
        var keeperFrame = _c.Keeper.KeeperIdle.FrameList[0].Frame!;
        Assert.Equal(TeamData.BowlingTeamColor, bowlerFrame.color);
        Assert.Equal(TeamData.BowlingTeamMaterial, keeperFrame.material);
        // Without this the equality above could hold with both materials null, and the keeper
        // would wear no team colours.
        Assert.NotNull(keeperFrame.material);
        Assert.Null(_c.Umpire.UmPireStand.FrameList[0].Frame!.material);
    }
}
