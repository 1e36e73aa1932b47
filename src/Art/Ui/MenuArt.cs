using RunChase.Art.Atlas;

namespace RunChase.Art.Ui;

/// <summary>Every picture of the menu scene that the other interface sets do not already draw.</summary>
internal static class MenuArt
{
    public static IEnumerable<SpriteJob> Jobs() => MenuPictureArt.Jobs().Concat(MenuIconArt.Jobs());
}
