using RunChase.Game.Menus;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>The menu's toast: a small navy pill with a line of text along the top of the screen, over every screen.</summary>
internal static class MenuToastBuilder
{
    // Above the title and clear of the exit button, where no screen keeps a button.
    private static readonly Vec2 Spot = new(0, 468);
    // The pill art's ends take its whole height: 80 keeps them round.
    private static readonly Vec2 Size = new(1000, 80);
    private const int FontSize = 32;
    private const float StayTime = 3f;

    public static MenuToast Build(GameObject root)
    {
        var holder = new GameObject("Toast", root);
        var toast = holder.AddComponent<MenuToast>();
        toast.StayTime = StayTime;
        var pill = MenuKit.Sliced("Pill", holder, Spot, Size, UiPaths.ButtonPillLight, NavyLight, NavyLight);
        toast.Message = Label("Message", pill.gameObject, Vec2.Zero, Size, "", FontSize, White);
        toast.Pill = pill.gameObject;
        return toast;
    }
}
