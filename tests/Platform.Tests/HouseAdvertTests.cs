/*
 * Checks the life of a house advert card: a second of rest, the card itself, a result on a later
 * frame, and rest again. The Fixture hands the advert service to a headless host and puts an
 * AdvertInputGate in front of its engine. Tests send input to the gate, as the window would, so
 * that the card can take it before the scene does. Time moves only when the host runs frames,
 * which lets the tests hold times to within 0.02 seconds.
 */
namespace RunChase.Platform.Tests;

public class HouseAdvertTests
{
    private sealed class Fixture : IDisposable
    {
        public readonly HouseAdvertService ads = new(["first tip", "second tip"]);
        public readonly HeadlessHost host;
        public readonly AdvertInputGate gate;
        public readonly List<bool> results = new();

        public Fixture()
        {
            // The service has to be in the options when the host is made, and the gate needs that
            // host's engine, so the order is fixed.
            host = new HeadlessHost(new EngineOptions { ads = ads });
            gate = new AdvertInputGate(host.engine);
        }

        public void Request() => ads.ShowRewardedVideo(results.Add);

        /// <summary>
        /// The rest lasts one second, so five is ample, and a card that never becomes available
        /// fails here instead of hanging the test.
        /// </summary>
        public void RunUntilAvailable() => Assert.True(host.RunUntil(ads.IsRewardVideoAvailable, 5f));

        // Presses and releases through the gate at a canvas point, as the window would.
        public void Tap(Vec2 canvasPoint)
        {
            var pixel = host.ToPixel(canvasPoint);
            gate.PointerDown(pixel);
            host.RunFrame();
            gate.PointerUp(pixel);
            host.RunFrame();
        }

        /// <summary>
        /// Goes through the gate, not the host's own PressKey, so that a showing card has first
        /// call on the key.
        /// </summary>
        public void PressKey(KeyCode key)
        {
            gate.KeyDown(key);
            host.RunFrame();
            gate.KeyUp(key);
            host.RunFrame();
        }

        public void Dispose() => host.Dispose();
    }

    public enum Ending { Watched, CloseButton, Escape }

    [Theory]
    [InlineData(Ending.Watched, true)]
    [InlineData(Ending.CloseButton, false)]
    [InlineData(Ending.Escape, false)]
    public void CardCompletesOnceOnALaterFrameAndRestsASecondBeforeTheNext(Ending ending, bool rewarded)
    {
        using var f = new Fixture();
        Assert.False(f.ads.IsRewardVideoAvailable()); // start-up
        f.host.RunFor(0.9f);
        Assert.False(f.ads.IsRewardVideoAvailable());
        f.RunUntilAvailable();
        // The extra 0.02 leaves room for the frame in which the second runs out.
        Assert.InRange(Time.time, 1f, 1.02f);

        f.Request();
        Assert.True(f.ads.cardShown);
        Assert.Equal("first tip", f.ads.tip);
        Assert.Equal(HouseAdvertService.CardSeconds, f.ads.secondsLeft);
        Assert.False(f.ads.IsRewardVideoAvailable());
        var shownAt = Time.time;
        // At 4.9 of the card's 5 seconds it must still be up with about 0.1 left; the closing
        // cases stop it midway at 2.
        f.host.RunFor(ending == Ending.Watched ? 4.9f : 2f);
        Assert.True(f.ads.cardShown);
        switch (ending)
        {
            case Ending.Watched:
                Assert.InRange(f.ads.secondsLeft, 0.05f, 0.15f);
                Assert.True(f.host.RunUntil(() => !f.ads.cardShown, 1f));
                Assert.InRange(Time.time - shownAt, 5f, 5.02f);
                break;
            case Ending.CloseButton:
                // The button acts on release, so the press gets a frame of its own. No frame
                // follows the release: the card must be gone at once.
                var close = f.host.ToPixel(HouseAdvertCard.CloseButton.center);
                f.gate.PointerDown(close);
                f.host.RunFrame();
                f.gate.PointerUp(close);
                break;
            case Ending.Escape:
                f.gate.KeyDown(KeyCode.Escape);
                f.host.RunFrame();
                f.gate.KeyUp(KeyCode.Escape);
                break;
        }
        Assert.False(f.ads.cardShown);
        var closedAt = Time.time;
        // The card is already closed but the result must still be outstanding; it arrives within
        // the next two frames.
        Assert.Empty(f.results);
        f.host.RunFrames(2);
        Assert.Equal([rewarded], f.results);

        f.RunUntilAvailable();
        // The rest is measured from the closing of the card, not from the later result.
        Assert.InRange(Time.time - closedAt, 1f, 1.02f);
        // Six seconds would outlast a whole card, so a leftover countdown would have time to
        // report again.
        f.host.RunFor(6f);
        Assert.Equal([rewarded], f.results); // never a second time

        f.Request();
        Assert.Equal("second tip", f.ads.tip);
    }

    [Fact]
    public void CompletionNeverComesInsideTheRequest()
    {
        using var f = new Fixture();
        // No time has passed, so no card can show. The request is still answered, with false, but
        // only once a frame has run.
        f.Request(); // still resting after start-up
        Assert.Empty(f.results);
        Assert.False(f.ads.cardShown);
        f.host.RunFrame();
        Assert.Equal([false], f.results);
    }

    [Fact]
    public void SecondRequestWhileACardShowsCompletesUnwatchedAndLeavesTheFirstPending()
    {
        using var f = new Fixture();
        f.RunUntilAvailable();
        f.Request();
        var second = new List<bool>();
        f.ads.ShowRewardedVideo(second.Add);
        f.host.RunFrame();
        Assert.Equal([false], second);
        Assert.True(f.ads.cardShown);

        // 5.1 seconds takes the first card past its full five, so it counts as watched in spite of
        // the refused second request.
        f.host.RunFor(5.1f);
        Assert.Equal([true], f.results);
        Assert.Equal([false], second);
    }

    private sealed class InputRecorder : Component
    {
        public readonly List<string> seen = new();

        protected internal override void Update()
        {
            // Records what the scene itself sees in each frame, which is the input left after the
            // gate.
            if (Input.touchCount > 0) seen.Add("touch " + Input.GetTouch(0).phase);
            foreach (var key in new[] { KeyCode.Space, KeyCode.Escape, KeyCode.R })
            {
                if (Input.GetKeyDown(key)) seen.Add(key + " down");
                if (Input.GetKeyUp(key)) seen.Add(key + " up");
            }
        }
    }

    [Fact]
    public void NothingReachesTheSceneWhileTheCardShowsAndHeldInputIsLetGo()
    {
        using var f = new Fixture();
        var clicks = new List<string>();
        var obj = new GameObject("Behind");
        var image = obj.AddComponent<Image>();
        // Fills the canvas, so a tap that got past the card would land on this button wherever it
        // was.
        image.size = new Vec2(1920, 1080);
        obj.AddComponent<Button>().onClick.AddListener(() => clicks.Add("behind"));
        var recorder = new GameObject("Recorder").AddComponent<InputRecorder>();
        f.RunUntilAvailable();

        f.gate.KeyDown(KeyCode.R); // held as the card comes up
        f.host.RunFrame();
        f.Request();
        f.host.RunFrame();
        // The key is still physically down. The scene is told it went up because the real release
        // will come while the card has the input.
        Assert.Equal(["R down", "R up"], recorder.seen);
        recorder.seen.Clear();

        f.Tap(new Vec2(-300, 100)); // on the card, off its close button
        f.PressKey(KeyCode.Tab);
        // Closing takes both press and release on the button, so sliding off before letting go
        // leaves the card up.
        f.gate.PointerDown(f.host.ToPixel(HouseAdvertCard.CloseButton.center));
        f.host.RunFrame();
        f.gate.PointerMove(f.host.ToPixel(Vec2.Zero));
        f.gate.PointerUp(f.host.ToPixel(Vec2.Zero)); // pressed on close, let go elsewhere
        f.host.RunFrame();
        // The real release of R. The scene has had its "R up" already and must not get another.
        f.gate.KeyUp(KeyCode.R);
        f.host.RunFrame();
        Assert.True(f.ads.cardShown);
        Assert.Empty(recorder.seen);
        Assert.Empty(clicks);

        f.PressKey(KeyCode.Escape);
        Assert.False(f.ads.cardShown);
        Assert.Empty(recorder.seen); // the key that closed the card is the card's
        // The same point that the card swallowed above now reaches the button behind it.
        f.Tap(new Vec2(-300, 100));
        f.PressKey(KeyCode.Space);
        Assert.Equal(["behind"], clicks);
        Assert.Equal(["touch Began", "touch Ended", "Space down", "Space up"], recorder.seen);
    }

    [Fact]
    public void EscapeHeldFromBeforeTheCardDoesNotCloseIt()
    {
        using var f = new Fixture();
        f.RunUntilAvailable();
        // The press comes before the card, so only its release falls while the card shows, and a
        // release alone must not close it.
        f.gate.KeyDown(KeyCode.Escape);
        f.host.RunFrame();
        f.Request();
        f.gate.KeyUp(KeyCode.Escape);
        f.host.RunFrame();
        Assert.True(f.ads.cardShown);
    }

    [Theory]
    [InlineData(KeyCode.Return, PadButtons.None)]
    [InlineData(KeyCode.Space, PadButtons.None)]
    [InlineData(KeyCode.Backspace, PadButtons.None)]
    [InlineData(KeyCode.None, PadButtons.A)]
    [InlineData(KeyCode.None, PadButtons.B)]
    public void TheKeysAndButtonsThatPressAFocusedButtonCloseTheCardAndReachNothingBehind(KeyCode key, PadButtons button)
    {
        using var f = new Fixture();
        f.RunUntilAvailable();
        // Connects the pad with nothing held, so that the button below counts as a new press.
        f.gate.GamePad(new GamePadState(true, PadButtons.None, Vec2.Zero, Vec2.Zero));
        f.Request();
        f.host.RunFrame();
        // Key rows close the card here and then send an empty pad state; pad rows skip this and
        // close it with the button.
        if (key != KeyCode.None) f.PressKey(key);
        f.gate.GamePad(new GamePadState(true, button, Vec2.Zero, Vec2.Zero));
        f.host.RunFrame();
        Assert.False(f.ads.cardShown);
        Assert.False(f.host.engine.input.GetPadDown(button));
    }

    private sealed class ReadyRecorder : IAdReadyListener
    {
        public readonly List<(string placement, float time)> told = new();
        public void OnAdReady(string placementId) => told.Add((placementId, Time.time));
    }

    [Fact]
    public void ListenersAreToldOnceEachTimeACardBecomesAvailable()
    {
        using var f = new Fixture();
        var listener = new ReadyRecorder();
        f.ads.AddReadyListener(listener);
        f.host.RunFor(3f);
        // Available from about one second to three, yet told only once: the notice marks the
        // change, not the state.
        Assert.Single(listener.told);
        Assert.Equal(HouseAdvertService.RewardedPlacement, listener.told[0].placement);
        Assert.InRange(listener.told[0].time, 1f, 1.02f);

        f.Request();
        // The card is opened and closed with no frame between, so the second notice is due one
        // second after this moment.
        var closedAt = Time.time;
        f.ads.CloseCard();
        f.host.RunFor(3f);
        Assert.Equal(2, listener.told.Count);
        Assert.InRange(listener.told[1].time - closedAt, 1f, 1.02f);

        // A further card runs its course after removal, and the count has to stay at two.
        f.ads.RemoveReadyListener(listener);
        f.Request();
        f.ads.CloseCard();
        f.host.RunFor(3f);
        Assert.Equal(2, listener.told.Count);
    }
}
