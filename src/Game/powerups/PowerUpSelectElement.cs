using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.PowerUps;

/// <summary>A power-up the player can tick: its owned count beside it, a tick while selected.</summary>
public sealed class PowerUpSelectElement : Component
{
    private static readonly ColorRGBA SelectedCount = ColorRGBA.FromHex("#3DDC84");

    /// <summary>"x" and the owned count.</summary>
    public Text CountText = null!;
    /// <summary>Shown while selected.</summary>
    public Image Tick = null!;
    public bool isSelected;
    /// <summary>The kind this element stands for.</summary>
    public PW_ID PowerUpID;

    public bool Selected => isSelected;

    private int _shownCount = -1;

    protected override void Awake()
    {
        isSelected = false;
        Tick.gameObject.SetActive(false);
        SetElementData(GetInstance().GetPowerUpCount(PowerUpID));
    }

    /// <summary>Flips the selection: the tick shows and the count turns green while selected.</summary>
    public void ToggleSelecton()
    {
        isSelected = !isSelected;
        Tick.gameObject.SetActive(isSelected);
        CountText.color = isSelected ? SelectedCount : ColorRGBA.white;
    }

    /// <summary>Shows an owned count; the text is made again only when the count has changed.</summary>
    public void SetElementData(int count)
    {
        if (count == _shownCount) return;
        _shownCount = count;
        CountText.text = new TextBuilder(stackalloc char[16]).Add('x').Add(count).ToString();
    }
}
