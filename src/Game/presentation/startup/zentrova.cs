namespace RunChase.Game.Presentation;

// The start-up screens keep their lower-case names.
#pragma warning disable CS8981
/// <summary>The studio-logo screen: gets the advertising service ready, then leads to the plain splash.</summary>
public sealed class zentrova : SceneAfterDelay
#pragma warning restore CS8981
{
    /// <summary>The scene this screen leads to.</summary>
    public const string SceneAfter = "splash";

    protected override string NextScene => SceneAfter;

    protected override void Awake() => Engine.Current.ads.Initialize();
}
