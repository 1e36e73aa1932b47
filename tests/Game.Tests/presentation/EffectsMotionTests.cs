/*
 * Runs the decorative motions frame by frame on a headless host and checks the curves they trace:
 * border rings, scale tweens, ribbon bursts, trail marks and the loading spinner. Where a
 * component needs references or limits, its object is mostly built inactive, filled in and then
 * activated, so that it starts with its settings in place. The tests then sample scale, opacity,
 * position or text after each frame and check the shape of the series, such as a rise to one peak
 * followed by a fall. Hosts set to fifty frames a second make one frame equal 0.02 s.
 */
using RunChase.Game.Presentation;
using RunChase.Game.Tests.Match;

namespace RunChase.Game.Tests.Presentation;

public class EffectsMotionTests
{
    [Fact]
    public void Rings_take_turns_a_new_one_every_ten_frames_each_living_twenty()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Button", active: false);
        var emitter = root.AddComponent<BorderEmitter>();
        emitter.R1 = new GameObject("R1", root).AddComponent<Image>();
        emitter.R2 = new GameObject("R2", root).AddComponent<Image>();
        root.SetActive(true);

        // A ring is born when it appears or its opacity jumps back up to full.
        var births = new List<int>();
        var rings = new[] { emitter.R1, emitter.R2 };
        // Sampled after activation but before the first frame, so the ring already showing at the
        // start is not counted as a birth.
        var last = rings.Select(r => (r.gameObject.activeSelf, r.color.a)).ToArray();
        for (var frame = 1; frame <= 95; frame++)
        {
            host.RunFrame();
            var now = rings.Select(r => (r.gameObject.activeSelf, r.color.a)).ToArray();
            // Zip pairs each ring's present state with its previous one. Opacity falls while a
            // ring lives, so a higher value than before means it has started over, even if it was
            // not seen inactive in between.
            if (now.Zip(last).Any(p => p.First.activeSelf && (!p.Second.activeSelf || p.First.a > p.Second.a))) births.Add(frame);
            Assert.Contains(now, r => r.activeSelf);
            last = now;
        }

        // Births ten frames apart, shared by two rings in turn, leave twenty frames for each
        // ring's life. Ninety-five frames hold nine births.
        Assert.Equal(new[] { 10, 20, 30, 40, 50, 60, 70, 80, 90 }, births);
        Assert.True(emitter.R1.transform.localScale.X is > 1 and <= 1.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tween_eases_to_its_upper_limit_and_then_stops_short_of_it_or_breathes_back(bool continuous)
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        var tween = new GameObject("Badge", active: false).AddComponent<AutoTween>();
        (tween.TweenLimitMin, tween.TweenLimitMax, tween.TweenTime, tween.Continuous) = (Vec3.One, new Vec3(1.2f, 1.2f, 1), 0.1f, continuous);
        tween.gameObject.SetActive(true);

        var scales = new List<float>();
        // At fifty frames a second this is 3 s, many times the tween time of 0.1 s, so the motion
        // has room to stop or to swing back.
        for (var i = 0; i < 150; i++)
        {
            host.RunFrame();
            scales.Add(tween.transform.localScale.X);
        }

        var top = scales.IndexOf(scales.Max());
        // IndexOf finds the first peak, and comparing the samples up to it with their sorted copy
        // proves that the scale does not dip on the way up.
        Assert.Equal(scales.Take(top + 1).Order(), scales.Take(top + 1));
        if (continuous)
        {
            // A continuous tween touches the limit exactly and later returns to exactly 1, unlike
            // the single tween below.
            Assert.Equal(1.2f, scales[top]);
            Assert.Contains(1f, scales.Skip(top));
            return;
        }
        Assert.False(tween.isAnimating);
        // A single tween ends once it is within checkRange of the limit, so its final scale lies
        // just under 1.2. The check after this one shows that it then holds that value.
        Assert.InRange(scales[^1], 1.2f - tween.checkRange, 1.2f - 1e-6f);
        Assert.All(scales.Skip(top), s => Assert.Equal(scales[top], s));
    }

    /// <summary>
    /// Builds an effect whose ribbons come from a small factory instead of a prefab. The factory
    /// and count must be set before activation, because the ribbons are made then: the first test
    /// counts the children before any burst and expects the same number afterwards.
    /// </summary>
    private static ParticleEffect Effect(int count)
    {
        var effect = new GameObject("BoundaryEffect", active: false).AddComponent<ParticleEffect>();
        effect.PF_Ribbon = parent =>
        {
            var piece = new GameObject("Ribbon", parent);
            piece.AddComponent<Image>();
            piece.AddComponent<Ribbon>();
            return piece;
        };
        effect.ParticlaCount = count;
        effect.gameObject.SetActive(true);
        return effect;
    }

    /// <summary>
    /// Relies on the search leaving out inactive children. Ribbons that have left the screen are
    /// deactivated but remain children of the effect, ready for the next burst.
    /// </summary>
    private static Ribbon[] Flying(ParticleEffect effect) => effect.GetComponentsInChildren<Ribbon>();

    [Fact]
    public void A_six_bursts_from_both_bottom_corners_a_four_once_and_smaller_from_the_middle_and_ribbons_are_reused()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        var effect = Effect(4);
        var made = effect.gameObject.childCount;

        effect.StartEfect(true);
        // With a count of 4, a six launches four ribbons from each corner, eight in total. Sorting
        // makes the check independent of the order in which they were launched.
        Assert.Equal("-270 -270 -270 -270 270 270 270 270", string.Join(" ", Flying(effect).Select(r => r.transform.localPosition.X).Order()));
        Assert.All(Flying(effect), r => Assert.Equal(-480, r.transform.localPosition.Y));
        host.RunFor(8f);
        Assert.Empty(Flying(effect));

        effect.StartEfect(false);
        // A four launches half the count from the middle, here 4 / 2 = 2 ribbons.
        Assert.Equal(new[] { new Vec3(0, -480, 0), new Vec3(0, -480, 0) }, Flying(effect).Select(r => r.transform.localPosition));
        host.RunFor(8f);
        effect.StartEfect(true);
        Assert.Equal(made, effect.gameObject.childCount);
    }

    [Fact]
    public void A_ribbon_launched_at_the_slowest_climb_rises_falls_and_leaves_only_below_the_screen()
    {
        // Burst of one: tint, sideways, upward, spin, size, then the picture.
        using var host = new HeadlessHost(new EngineOptions { random = new ScriptedRandom(3, 4f, 15f, 2f, 1.25f, 0) }, framesPerSecond: 50);
        var effect = Effect(1);
        var sprite = new Sprite("ribbon", new Texture("t", 40, 72, new byte[40 * 72 * 4]), new ScreenRect(0, 0, 40, 72), new Vec2(0.5f, 0.5f));
        effect.RibbonSprtes = new[] { sprite };
        // A four launches half the count, so 2 yields exactly one ribbon and uses up one set of
        // the scripted draws. Leaving the count at 1 would not give that half.
        effect.ParticlaCount = 2;
        effect.StartEfect(false);
        var ribbon = Flying(effect).Single();
        Assert.Equal((new ColorRGBA(1, 0.92f, 0.016f), new Vec3(1.25f, 1.25f, 1), sprite.size), (ribbon.RibbonImage.color, ribbon.transform.localScale, ribbon.RibbonImage.size));

        var heights = new List<float>();
        while (ribbon.gameObject.activeSelf)
        {
            // The height is stored before the frame runs, so the list holds positions of an active
            // ribbon only, and its length equals the number of frames flown.
            heights.Add(ribbon.transform.localPosition.Y);
            host.RunFrame();
        }

        var top = heights.IndexOf(heights.Max());
        Assert.True(heights[top] > -480 + 500);
        Assert.Equal(heights.Take(top + 1).Order(), heights.Take(top + 1));
        Assert.Equal(heights.Skip(top).OrderDescending(), heights.Skip(top));
        // The last stored height is still at or above -500 and the final position is below it, so
        // the ribbon leaves on the very step that crosses the line.
        Assert.True(heights[^1] >= -500);
        Assert.True(ribbon.transform.localPosition.Y < -500);
        // The scripted spin of 2 is added once per step, so a flight of 100 frames would end at a
        // rotation of 200.
        Assert.Equal(2f * heights.Count, ribbon.transform.localRotation, 1);
    }

    [Fact]
    public void Trail_marks_fade_in_and_out_but_hold_still_while_the_match_is_paused()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 100, ballToFace: 12, currentWicket: 0));
        var mark = new GameObject("Trail", c.FieldGround).AddComponent<Image>();
        mark.gameObject.AddComponent<TrailNode>().StayTime = 0.2f;

        c.SetPauseState(true);
        // Twenty frames are 0.4 s, twice the stay time. Without the pause the mark would have
        // begun to show, but its opacity is still 0.
        host.RunFrames(20);
        Assert.Equal(0f, mark.color.a);

        c.SetPauseState(false);
        var opacities = new List<float>();
        // The mark destroys itself when its fade is over, and that ends the loop.
        while (!mark.destroyed)
        {
            host.RunFrame();
            opacities.Add(mark.color.a);
        }
        // A quarter of the stay to fade in (a step of 0.4), the whole stay to fade out.
        Assert.InRange(opacities.IndexOf(opacities.Max()), 2, 3);
        // Fading in takes 0.05 s, three steps of 0.02 s, and fading out 0.2 s, ten steps. That
        // makes 13, and the range allows a few extra frames at the turning points.
        Assert.InRange(opacities.Count, 13, 16);
    }

    [Fact]
    public void The_spinner_turns_each_step_and_its_caption_counts_dots_each_interval()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        var root = new GameObject("Loading", active: false);
        var rotator = root.AddComponent<LoadingRotator>();
        rotator.RotaeImage = new GameObject("Spinner", root).AddComponent<Image>();
        rotator.LoadingText = new GameObject("Caption", root).AddComponent<Text>();
        rotator.LoadingText.text = "Loading";
        root.SetActive(true);

        var captions = new List<string> { rotator.LoadingText.text };
        var firstChange = 0;
        for (var i = 1; i <= 75; i++)
        {
            host.RunFrame();
            // Frames that leave the caption unchanged are skipped, so the list holds the sequence
            // of distinct captions and not one entry per frame.
            if (rotator.LoadingText.text == captions[^1]) continue;
            captions.Add(rotator.LoadingText.text);
            if (firstChange == 0) firstChange = i;
        }

        // Fifteen frames are 0.3 s. One frame of slack covers rounding in the summed time.
        Assert.InRange(firstChange, 15, 16);
        Assert.Equal(new[] { "Loading", "Loading.", "Loading..", "Loading...", "Loading" }, captions.Take(5));
        // The spinner turns by 5 per step and the angle is not wrapped at 360: 75 steps give 375.
        Assert.Equal(75 * 5f, rotator.RotaeImage.transform.localRotation);
    }
}
