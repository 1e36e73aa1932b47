using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.PowerUps;

/// <summary>
/// The match's power-up bar. Before the first ball the player ticks owned power-ups on the intro panel, at most
/// one tier of strength, accuracy and timing each; the intro's tap spends one of each, once, and shows their
/// icons in the HUD slots in order. From then on the bar answers, every delivery, which power-ups are in force;
/// the HUD adds and removes the per-delivery super shot, which only ever takes or frees its own slot.
/// </summary>
public sealed class MatchPowerUpSelect : Component
{
    /// <summary>Holds the selectable elements of the pre-match choice.</summary>
    public GameObject? PwScrollContent;
    /// <summary>HUD slots that show the icons of the power-ups in force, filled in order.</summary>
    public Image[] PwHudSlots = Array.Empty<Image>();
    /// <summary>Icon per kind for the HUD slots, indexed by its value.</summary>
    public Sprite?[] PW_Icons = Array.Empty<Sprite?>();
    /// <summary>Every element under <see cref="PwScrollContent"/>, hidden ones included, found on creation.</summary>
    public PowerUpSelectElement[] PwElementList = Array.Empty<PowerUpSelectElement>();
    /// <summary>The power-ups in force, in the order added.</summary>
    public readonly List<PW_ID> SelectedList = new();

    // The kind each slot shows, so taking the super shot away frees its own slot and no other.
    private PW_ID[] _slotKinds = Array.Empty<PW_ID>();
    private bool _committed;
    private readonly ActiveLog _log = new();

    protected override void Awake()
    {
        PwElementList = PwScrollContent?.GetComponentsInChildren<PowerUpSelectElement>(includeInactive: true) ?? Array.Empty<PowerUpSelectElement>();
        SelectedList.Clear();
        _slotKinds = new PW_ID[PwHudSlots.Length];
        for (var i = 0; i < PwHudSlots.Length; i++)
        {
            PwHudSlots[i].gameObject.SetActive(false);
            _slotKinds[i] = PW_ID.NONE;
        }
    }

    /// <summary>
    /// An element of the pre-match choice was clicked: ticks or unticks an owned tiered kind, unticking the other
    /// tiers of its group. The super shot and the reverse ball are not chosen here, and nothing changes once the
    /// match has started.
    /// </summary>
    public void OnPowerUpClick(int id)
    {
        var kind = (PW_ID)id;
        if (_committed || !PowerUpGroups.IsTiered(kind) || GetInstance().GetPowerUpCount(kind) < 1) return;
        var element = FirstElement(kind);
        if (element == null) return;
        element.ToggleSelecton();
        if (element.Selected)
        {
            CheckGroupSelection(kind);
            SelectedList.Add(kind);
        }
        else SelectedList.Remove(kind);
    }

    /// <summary>Unticks the other tiers of the kind's group that are selected, in the group's order.</summary>
    public void CheckGroupSelection(PW_ID id)
    {
        foreach (var other in PowerUpGroups.Rivals(id))
        {
            if (!SelectedList.Remove(other)) continue;
            DeSelectElement(other);
        }
    }

    /// <summary>Unticks the first element of the kind.</summary>
    public void DeSelectElement(PW_ID id)
    {
        var element = FirstElement(id);
        if (element is { Selected: true }) element.ToggleSelecton();
    }

    /// <summary>
    /// The intro panel's tap: spends one of each ticked kind, in the order ticked, and shows it in the HUD. Runs
    /// once per match; a kind that can no longer be paid is dropped and has no effect.
    /// </summary>
    public void UpdatePowerUpUsed()
    {
        if (_committed) return;
        _committed = true;
        var stock = GetInstance();
        for (var i = 0; i < SelectedList.Count; i++)
        {
            var kind = SelectedList[i];
            if (!stock.UsedPowerUp(kind))
            {
                SelectedList.RemoveAt(i--);
                continue;
            }
            EnableHudShow(kind);
        }
    }

    /// <summary>
    /// Puts a power-up in force and shows its icon in the first free HUD slot; with every slot in use it is in
    /// force without an icon. A kind already shown keeps its one slot.
    /// </summary>
    public void EnableHudShow(PW_ID id)
    {
        if (Array.IndexOf(_slotKinds, id) < 0)
        {
            var free = Array.IndexOf(_slotKinds, PW_ID.NONE);
            if (free >= 0) ShowSlot(free, id);
        }
        if (!SelectedList.Contains(id)) SelectedList.Add(id);
    }

    private void ShowSlot(int index, PW_ID id)
    {
        var slot = PwHudSlots[index];
        _slotKinds[index] = id;
        slot.gameObject.SetActive(true);
        var icon = (int)id < PW_Icons.Length ? PW_Icons[(int)id] : null;
        if (icon == null) return;
        slot.sprite = icon;
        slot.SetNativeSize();
    }

    /// <summary>Takes the per-delivery super shot out of force and hides its icon; the pre-match icons stay.</summary>
    public void HudShowDisableLast()
    {
        var slot = Array.LastIndexOf(_slotKinds, PW_ID.SUPER_SHOT);
        if (slot >= 0)
        {
            PwHudSlots[slot].gameObject.SetActive(false);
            _slotKinds[slot] = PW_ID.NONE;
        }
        SelectedList.Remove(PW_ID.SUPER_SHOT);
    }

    /// <summary>Whether the power-up is in force.</summary>
    public bool CheckActive(PW_ID id)
    {
        var active = SelectedList.Contains(id);
        _log.Write(id, active);
        return active;
    }

    private PowerUpSelectElement? FirstElement(PW_ID id)
    {
        foreach (var element in PwElementList)
            if (element.PowerUpID == id) return element;
        return null;
    }
}
