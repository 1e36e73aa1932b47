using RunChase.Game.Presentation;
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.PowerUps;

/// <summary>The pop-up that shows what an inventory row has just granted: the kind's icon and two lines.</summary>
public sealed class PowerUpGrantPopUp : Component
{
    public Image Icon = null!;
    public Text FirstLine = null!;
    public Text SecondLine = null!;

    /// <summary>Fills the pop-up for the kind and jumps it in (again, if it is already up).</summary>
    public void Show(PW_ID kind)
    {
        var icon = PowerUpData.GetInstance().GetIconSprite(kind);
        if (icon != null)
        {
            Icon.sprite = icon;
            Icon.SetNativeSize();
        }
        (FirstLine.text, SecondLine.text) = PowerUpEffects.Lines(kind);
        if (gameObject.activeSelf) GetComponent<PopupTransform>()?.ShowPopup();
        else gameObject.SetActive(true);
    }
}
