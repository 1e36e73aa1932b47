using RunChase.Art;
using RunChase.Desktop.Bench;
using RunChase.Game.Autoplay;
using RunChase.Game.Scenes;

namespace RunChase.Bench;

/// <summary>A match scene with the real art, batted by the autoplay bot; the challenge is long enough that every measured frame is steady play.</summary>
internal static class MatchDriver
{
    public const int Seed = 7;
    /// <summary>The window's autoplay batsman: a decent one who sometimes mistimes.</summary>
    public const float TimingError = 0.06f;

    public static void Open(Engine engine)
    {
        ArtLibrary.Generate(engine.resources);
        GameSetup.RegisterAll(engine);
        engine.scenes.Load(BenchMatch.Prepare());
        AutoBatsman.Begin(Seed, TimingError);
    }

    /// <summary>The same match, with every ball replayed when its panel comes up.</summary>
    public static void OpenReplaying(Engine engine)
    {
        Open(engine);
        ReplayEveryBall.Begin();
    }
}
