/*
 * Proves that a settled scene runs its frames without allocating managed memory. Moving figures,
 * sequences, sounds, a button and a held pointer keep the engine busy while the test reads the
 * allocation counter before and after 300 frames and expects no difference. The components must
 * reuse their own wait objects, since a new one on each round would be counted too.
 */
using System.Collections;

namespace RunChase.Platform.Tests;

public class SteadyFrameAllocationTests
{
    private sealed class Mover : Component
    {
        private static readonly WaitForSeconds Pause = new(0.25f);
        private static readonly WaitForFixedUpdate Step = new();
        private WaitUntil? _untilEven;
        public int ticks;

        /// <summary>
        /// Built once, delegate included, because creating it inside Loop would allocate on each
        /// round.
        /// </summary>
        protected internal override void Awake() => _untilEven = new WaitUntil(() => Time.frameCount % 2 == 0);
        protected internal override void FixedUpdate() => transform.localRotation += 1f;
        protected internal override void Update() => transform.localPosition += new Vec3(Time.deltaTime, 0, 0);
        protected internal override void LateUpdate() => transform.localScale = Vec3.One * (1 + ticks % 3);

        public IEnumerator Loop()
        {
            while (true)
            {
                yield return Pause;
                ticks++;
                yield return Step;
                yield return _untilEven;
                yield return null;
            }
        }
    }

    // Restarts a short effect and plays a one-shot over it every few frames, as a match does with its sounds.
    private sealed class Effects : Component
    {
        public AudioClip clip = null!;
        protected internal override void Update()
        {
            // Passes on 43 of the 300 measured frames, the multiples of 7 from 126 to 420, so
            // restarting a sound is measured along with steady playback.
            if (Time.frameCount % 7 != 0) return;
            var source = GetComponent<AudioSource>()!;
            source.clip = clip;
            source.Play();
            source.PlayOneShot(clip);
        }
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        using var host = new HeadlessHost();
        var canvas = new GameObject("canvas");
        canvas.AddComponent<CanvasGroup>().alpha = 0.9f;
        for (var i = 0; i < 20; i++)
        {
            var obj = new GameObject($"figure {i}", canvas);
            obj.AddComponent<Image>().size = new Vec2(64, 128);
            var mover = obj.AddComponent<Mover>();
            mover.StartCoroutine(mover.Loop());
        }
        new GameObject("score", canvas).AddComponent<Text>().text = "Runs 42";
        var button = new GameObject("button", canvas).AddComponent<Image>().gameObject.AddComponent<Button>();
        button.onClick.AddListener(() => { });
        var music = new GameObject("music").AddComponent<AudioSource>();
        music.clip = new AudioClip("theme", new short[4410], 44100);
        music.loop = true;
        music.Play();
        var effects = new GameObject("effects");
        effects.AddComponent<AudioSource>();
        effects.AddComponent<Effects>().clip = new AudioClip("crack", new short[441], 44100);
        host.engine.input.PointerDown(host.ToPixel(new Vec2(500, 300))); // a finger held still on the field

        // Lets one-off allocations on first use happen before the first reading.
        host.RunFrames(120);
        // Counts the current thread alone, so it covers the work the host does on the thread that
        // calls RunFrames.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(300);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Keeps an idle scene from passing. The pause alone takes 15 frames at 60 a second, so 420
        // frames allow at most 28 rounds, and 10 leaves room for the other waits.
        Assert.True(canvas.GetComponentInChildren<Mover>()!.ticks >= 10);
        // Twenty figures, the score text and the button's image; the canvas adds nothing of its
        // own.
        Assert.Equal(22, host.drawn.Count);
        Assert.True(music.isPlaying);
    }
}
