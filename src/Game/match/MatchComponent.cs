namespace RunChase.Game.Match;

/// <summary>
/// A component of the match scene. The scene builder hands it the match's controller once every object exists,
/// before any of them wakes, so it reaches the ball, the figures and the HUD through <see cref="Controller"/>.
/// </summary>
public abstract class MatchComponent : Component
{
    /// <summary>The controller of the match this component belongs to.</summary>
    public GamePlayController Controller = null!;

    /// <summary>Hands the controller to every match component under the given roots, inactive ones included.</summary>
    public static void BindAll(GamePlayController controller, IEnumerable<GameObject> roots)
    {
        foreach (var root in roots)
            foreach (var component in root.GetComponentsInChildren<MatchComponent>(includeInactive: true))
                component.Controller = controller;
    }
}
