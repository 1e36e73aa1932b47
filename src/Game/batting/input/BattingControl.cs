using RunChase.Game.Match;

namespace RunChase.Game.Batting;

/// <summary>
/// The batting panel: holds the selected shot type and its button (Tab switches it too), forwards the swipe's shot
/// to the batsman and owns the swipe, the batsman-move control and the running control.
/// </summary>
public sealed class BattingControl : MatchComponent
{
    /// <summary>Kinds of shot.</summary>
    public enum SHOT_TYPE
    {
        LOFTED = 0,
        GROUNDED = 1,
        DEFENSIVE = 2,
    }

    private static readonly string[] TypeNames = { "LOFTED", "GROUNDED", "DEFENSIVE" };

    /// <summary>The selected shot type; it stays from delivery to delivery.</summary>
    public SHOT_TYPE curShotType;
    /// <summary>The shot-type button; its image shows the selected type.</summary>
    public Button ShotTypeButton = null!;
    public Sprite? LoftSprite;
    public Sprite? GroundSprite;
    public Sprite? DefenseSprite;
    /// <summary>The button's caption naming the selected type.</summary>
    public Text ShotTypeLabel = null!;
    public SwipeControl SwipwBatting = null!;
    public MovementControl MoveBatsman = null!;
    public RBTWControl Rbtw = null!;

    /// <summary>The selected shot type.</summary>
    public SHOT_TYPE ShotTypeSelection => curShotType;

    protected override void Awake()
    {
        curShotType = SHOT_TYPE.LOFTED;
        ShotTypeButton.onClick.AddListener(SetShotButtonStateSwitch);
        ShowType();
        SwipwBatting.Reset();
        SetUIControlState(false);
    }

    protected override void Start() => Rbtw.gameObject.SetActive(false);

    protected override void Update()
    {
        if (Controls.ShotType && ShotTypeButton.gameObject.activeInHierarchy) SetShotButtonStateSwitch();
    }

    /// <summary>Cycles lofted, defensive, grounded.</summary>
    public void SetShotButtonStateSwitch()
    {
        curShotType = curShotType switch
        {
            SHOT_TYPE.LOFTED => SHOT_TYPE.DEFENSIVE,
            SHOT_TYPE.DEFENSIVE => SHOT_TYPE.GROUNDED,
            _ => SHOT_TYPE.LOFTED,
        };
        ShowType();
    }

    /// <summary>Shows or hides the shot-type button.</summary>
    public void SetUIControlState(bool visible) => ShotTypeButton.gameObject.SetActive(visible);

    /// <summary>Plays the selected shot in the swipe's direction (degrees, 0 right, 90 up).</summary>
    public void PlayShot(float degree) => Controller.Batsman.PlayShotAnim(curShotType, degree);

    /// <summary>Ready for the next delivery: the button back, nobody running, the batsman back in the middle.</summary>
    public void Reset()
    {
        SetUIControlState(true);
        Rbtw.Reset();
        MoveBatsman.Reset();
    }

    private void ShowType()
    {
        var picture = curShotType switch
        {
            SHOT_TYPE.LOFTED => LoftSprite,
            SHOT_TYPE.DEFENSIVE => DefenseSprite,
            _ => GroundSprite,
        };
        if (picture != null && ShotTypeButton.GetComponent<Image>() is { } image) image.sprite = picture;
        ShotTypeLabel.text = TypeNames[(int)curShotType];
    }
}
