using RunChase.Game.Ball;
using RunChase.Game.Match;
using RunChase.Game.Presentation;
using RunChase.Game.Tests.Match;
using static RunChase.Game.Presentation.SoundHelper;

namespace RunChase.Game.Tests.Hud;

/// <summary>
/// A match scene to test the HUD in: a named picture in every slot of the result panel (the art is not loaded here)
/// and a named clip for every sound, so what is shown and heard can be told apart.
/// </summary>
internal sealed class HudMatch : IDisposable
{
    public readonly HeadlessHost host;
    public readonly GamePlayController c;
    public readonly MatchBot bot;

    public HudMatch(_ChallengeDataBundle? challenge = null, EngineOptions? options = null, int framesPerSecond = 60)
    {
        host = new HeadlessHost(options, framesPerSecond);
        c = MatchHarness.LoadMatch(host, challenge ?? MatchHarness.Chase(runsToMake: 20, ballToFace: 10, currentWicket: 4));
        bot = new MatchBot(host);
        var panel = c.HudElements.BallCycleFeedBack;
        Name(panel.TimingResultSprites, "timing");
        Name(panel.AllResultSprite, "result");
        Name(panel.OutSprites, "out");
        var sound = SoundHelper.GetInstance();
        for (var i = 0; i < sound.allClips.Length; i++)
            sound.allClips[i] = new AudioClip(((SOUND_FILE_ID)i).ToString(), new short[8000 * 5], 8000);
    }

    private static void Name(Sprite?[] slots, string prefix)
    {
        for (var i = 0; i < slots.Length; i++) slots[i] = Picture(prefix + i);
    }

    public static Sprite Picture(string name) =>
        new(name, new Texture(name, 4, 2, new byte[32]), new ScreenRect(0, 0, 4, 2), new Vec2(0.5f, 0.5f));

    /// <summary>The effects sounding now, by clip name, commentary lines as their event ("SIX", "FOUR", "OUT").</summary>
    public List<string> Heard() => SoundHelper.GetInstance().listSFXSource.Where(s => s.isPlaying).Select(s => Event(s.clip!.name)).Order().ToList();

    private static string Event(string clip) =>
        clip.StartsWith("SFX_CMNTRY_SIX") ? "SIX" : clip.StartsWith("SFX_CMNTRY_BOUNDARY") ? "FOUR" : clip.StartsWith("SFX_CMNTRY_OUT") ? "OUT"
        : clip.StartsWith("SFX_CMNTRY_BOWLED") ? "BOWLED" : clip.StartsWith("SFX_CMNTRY_RUNOUT") ? "RUNOUT" : clip;

    /// <summary>Taps the intro and waits for the between-balls panel of the first ball.</summary>
    public void ToFirstBall() => bot.TapIntro();

    public void Dispose() => host.Dispose();
}

/// <summary>Seeded draws that count the deliveries chosen: each begins with a draw of the pitch length.</summary>
internal sealed class DeliveryCounter : IRandomSource
{
    private readonly SeededRandom _seeded = new(3);
    private (float start, float end) _length = (float.NaN, float.NaN);

    public int chosen { get; private set; }

    public void Watch(BowlerManager bowler) => _length = (bowler.PitchLengthStart, bowler.PitchLengthEnd);

    public int Range(int min, int max) => _seeded.Range(min, max);

    public float Range(float min, float max)
    {
        if ((min, max) == _length) chosen++;
        return _seeded.Range(min, max);
    }
}
