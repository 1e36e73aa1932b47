/*
 * Drives the game from the logo through a quick challenge and back to the menu, using one input
 * device. Play looks at the active scene on each step and either presses the focused button or
 * hands the step to Bat, which starts the match, faces the bowler or times a stroke. Both act
 * through IDevice, so the same loop serves keyboard and controller. The home menu is met twice,
 * and the ended flag tells the second visit from the first.
 */
using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.Match;
using RunChase.Game.Menus;
using RunChase.Game.Scenes;

namespace RunChase.Game.Tests.Menus;

/// <summary>From the first start to the menu again with one device only: the keyboard, or a controller.</summary>
public class WithoutTheMouseTests
{
    // What each device presses for each thing the player does.
    private interface IDevice
    {
        void Press(HeadlessHost host);      // the focused button
        void FaceBowler(HeadlessHost host);
        void Stroke(HeadlessHost host);     // straight, at full power
        int strokeFrames { get; }           // from the press to the frame the stroke plays
    }

    private sealed class Keyboard : IDevice
    {
        public void Press(HeadlessHost host) => host.PressKey(KeyCode.Return);
        public void FaceBowler(HeadlessHost host) => host.PressKey(KeyCode.Space);
        public void Stroke(HeadlessHost host) => host.PressKey(KeyCode.UpArrow);
        /// <summary>
        /// The keyboard's stroke comes this many frames after the key press, so Bat has to press
        /// that much earlier.
        /// </summary>
        public int strokeFrames => StrokeKeys.ChordFrames;
    }

    private sealed class Controller : IDevice
    {
        public void Press(HeadlessHost host) => Tap(host, PadButtons.A);
        public void FaceBowler(HeadlessHost host) => Tap(host, PadButtons.A);
        public void Stroke(HeadlessHost host) => Tap(host, PadButtons.A, new Vec2(0, 1));
        public int strokeFrames => 0;

        /// <summary>
        /// Runs two frames by itself, one pressed and one released, so that two taps in a row are
        /// two presses and not one long hold. The stick is set in the same state as the button,
        /// which gives the stroke its direction.
        /// </summary>
        private static void Tap(HeadlessHost host, PadButtons button, Vec2 stick = default)
        {
            host.engine.input.SetGamePad(new GamePadState(true, button, stick, Vec2.Zero));
            host.RunFrame();
            host.engine.input.SetGamePad(new GamePadState(true, PadButtons.None, Vec2.Zero, Vec2.Zero));
            host.RunFrame();
        }
    }

    public static TheoryData<string> Devices => new() { "keyboard", "controller" };

    [Theory]
    [MemberData(nameof(Devices))]
    public void A_whole_quick_challenge_from_the_logo_to_the_menu_again(string name)
    {
        IDevice device = name == "keyboard" ? new Keyboard() : new Controller();
        var data = Directory.CreateTempSubdirectory("runchase-nomouse-").FullName;
        try
        {
            // Declared inside the try block, so the host is disposed before the finally block
            // deletes its directory.
            using var host = new HeadlessHost(new EngineOptions { dataDirectory = data, seed = 11 });
            GameSetup.RegisterAll(host.engine);
            host.engine.scenes.Load(LogoSceneBuilder.SceneName);
            host.RunFrame();
            var (balls, ended) = Play(host, device);
            Assert.True(ended, "the challenge end was never reached");
            // Counts the strokes pressed, not the balls bowled.
            Assert.True(balls > 0);
            Assert.Equal(_MENU_STATE.HOME, MenuController.Instance!.CurrentMenu);
            Assert.Equal(0, host.engine.faults.count);
        }
        finally { Directory.Delete(data, recursive: true); }
    }

    private static (int balls, bool ended) Play(HeadlessHost host, IDevice device)
    {
        var balls = 0;
        var ended = false;
        // The limit turns a run that gets stuck into a failed assertion instead of an endless
        // loop.
        for (var step = 0; step < 20000; step++)
        {
            var scene = SceneManager.GetActiveScene().name;
            // While the match scene has no controller yet, this condition fails and the next one
            // presses the button, as it does in the other scenes outside the menu.
            if (scene == MatchSceneBuilder.SceneName && GamePlayController.TryGetInstance() is { } c) balls += Bat(host, device, c);
            else if (scene != MenuSceneBuilder.SceneName || MenuController.Instance is not { } menu || !Component.IsLive(menu)) device.Press(host);
            else if (menu.CurrentMenu == _MENU_STATE.HOME && ended) return (balls, true);
            else
            {
                // Latched with |= so that it stays true after the end screen is left; the next
                // HOME then finishes the run, while the first HOME only gets a press.
                ended |= menu.CurrentMenu == _MENU_STATE.CHALLENGE_END;
                device.Press(host);
            }
            host.RunFrame();
        }
        // Reached when the steps run out. If ended is already true here, the caller's check for
        // HOME catches a return to the menu that did not happen.
        return (balls, ended);
    }

    // One step of the match: start it, face the bowler, or play the coming ball straight in time.
    private static int Bat(HeadlessHost host, IDevice device, GamePlayController c)
    {
        // The blocking panel is dealt with first, then the face-bowler prompt; a stroke is
        // considered only when neither is showing.
        if (c.NextBallPause.BlockedBy is { activeInHierarchy: true }) device.Press(host);
        else if (c.NextBallPause.FaceBowlerShown) device.FaceBowler(host);
        else if (c.Ball.BallState == BALL_STATE.BOWLER_BALL && !c.GamePaused && !c.Batsman.isPlayingShot && !c.ballCollideBat)
        {
            // The timing guide's moment, less the frames from the press to the stroke.
            if (TimingGuide.SecondsToRelease(c, c.BattingUI.curShotType, 90) is { } t && t > device.strokeFrames / 60f) return 0;
            // Reached once the time left is within the device's delay, or when the guide gives no
            // time. The controller's delay is 0 / 60 = 0 s, so it waits until the time left is
            // zero or less; the keyboard presses ChordFrames / 60 s ahead.
            device.Stroke(host);
            return 1;
        }
        return 0;
    }
}
