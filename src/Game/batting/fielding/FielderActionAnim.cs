using RunChase.Game.Presentation;
using RunChase.Game.Teams;

namespace RunChase.Game.Batting;

/// <summary>One action of a fielder (run, catch, pick-up or throw) drawn for each of the nine facings.</summary>
public sealed class FielderActionAnim : Component
{
    /// <summary>The action's animations by facing (_DIRECTION_ID).</summary>
    public AnimationManager[] AnimationList = Array.Empty<AnimationManager>();

    /// <summary>Dresses every facing in the fielding side's colours, with no listener yet.</summary>
    public void InitAnims(Material? material)
    {
        foreach (var anim in AnimationList) anim.Init(TeamData.BowlingTeamColor, material, null, null);
    }
}
