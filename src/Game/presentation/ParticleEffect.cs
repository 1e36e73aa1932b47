namespace RunChase.Game.Presentation;

// Scaffolding to be replaced by the ribbon burst of the UI motion effects: a boundary celebrates silently for now.
public sealed class ParticleEffect : Component
{
    /// <summary>Bursts ribbons for a boundary: two bursts for a six.</summary>
    public void StartEfect(bool isDouble)
    {
    }
}
