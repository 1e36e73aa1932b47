using RunChase.Game.PowerUps;
using RunChase.Game.Presentation;
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.Menus;

/// <summary>The power-up inventory: every kind with the number the player owns, read each time it opens.</summary>
public sealed class PowerUpInventoryPopup : Component
{
    /// <summary>Count of each kind, indexed by its value.</summary>
    public Text[] CountTexts = Array.Empty<Text>();
    /// <summary>Icon of each kind, indexed by its value; registered as the kind's icon.</summary>
    public Image[] Icons = Array.Empty<Image>();

    protected override void Awake()
    {
        var stock = PowerUpData.GetInstance();
        for (var i = 0; i < Icons.Length; i++) stock.ConnectPowerUpSprite((PW_ID)i, Icons[i].sprite);
    }

    protected override void OnEnable()
    {
        var stock = PowerUpData.GetInstance();
        for (var i = 0; i < CountTexts.Length; i++) CountTexts[i].text = "x" + stock.GetPowerUpCount((PW_ID)i);
    }

    /// <summary>The close button: the pop-up drops out.</summary>
    public void OnClose()
    {
        var popup = GetComponent<PopupTransform>();
        if (popup != null) popup.OnClosePopUp();
        else gameObject.SetActive(false);
    }
}
