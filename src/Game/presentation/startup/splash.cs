namespace RunChase.Game.Presentation;

// The start-up screens keep their lower-case names.
#pragma warning disable CS8981
/// <summary>The plain splash screen, which leads to the menu.</summary>
public sealed class splash : SceneAfterDelay
#pragma warning restore CS8981
{
    /// <summary>The menu scene, under the name the start-up screens use.</summary>
    public const string SceneAfter = "menu";

    protected override string NextScene => SceneAfter;
}
