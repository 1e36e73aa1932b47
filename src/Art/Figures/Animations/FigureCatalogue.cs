/*
 * Joins the plans of seven animation classes into one list, batsman first and stumps last; ToList
 * runs the sequences at once, and every call builds a new list.
 */
namespace RunChase.Art.Figures.Animations;

/// <summary>Every figure animation the match plays.</summary>
internal static class FigureCatalogue
{
    public static IReadOnlyList<AnimationPlan> All() =>
        BatsmanAnimations.All()
            .Concat(FielderAnimations.All())
            .Concat(BowlerAnimations.All())
            .Concat(KeeperAnimations.All())
            .Concat(UmpireAnimations.All())
            .Concat(RunnerAnimations.All())
            .Concat(StumpsAnimations.All())
            .ToList();
}
