using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.PowerUps;

// Scaffolding to be replaced by the match power-up bar: holds the active power-ups and answers which are in force;
// the HUD slots that show their icons come with the bar.
public sealed class MatchPowerUpSelect : Component
{
    /// <summary>The active power-ups of the match, in the order added.</summary>
    public readonly List<PW_ID> SelectedList = new();

    /// <summary>Whether the power-up is in force.</summary>
    public bool CheckActive(PW_ID id) => SelectedList.Contains(id);

    /// <summary>Puts a power-up in force.</summary>
    public void EnableHudShow(PW_ID id)
    {
        if (!SelectedList.Contains(id)) SelectedList.Add(id);
    }

    /// <summary>Takes the per-delivery super shot out of force.</summary>
    public void HudShowDisableLast() => SelectedList.Remove(PW_ID.SUPER_SHOT);
}
