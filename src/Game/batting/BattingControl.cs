using RunChase.Game.Match;

namespace RunChase.Game.Batting;

// Scaffolding to be replaced by the batting panel: holds the shot type and its button (Tab switches it too) and
// forwards the swipe's shot to the batsman.
public sealed class BattingControl : Component
{
    /// <summary>Kinds of shot.</summary>
    public enum SHOT_TYPE
    {
        LOFTED = 0,
        GROUNDED = 1,
        DEFENSIVE = 2,
    }

    private static readonly string[] TypeNames = { "LOFTED", "GROUNDED", "DEFENSIVE" };

    public SHOT_TYPE curShotType;
    public Button ShotTypeButton = null!;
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
    }

    protected override void Start() => Rbtw.gameObject.SetActive(false);

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Tab) && ShotTypeButton.gameObject.activeInHierarchy) SetShotButtonStateSwitch();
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

    /// <summary>Plays the selected shot in the swipe's direction.</summary>
    public void PlayShot(float degree) => GamePlayController.GetInstance().Batsman.PlayShotAnim(curShotType, degree);

    /// <summary>Ready for the next delivery.</summary>
    public void Reset()
    {
        SetUIControlState(true);
        Rbtw.Reset();
        MoveBatsman.Reset();
    }

    private void ShowType() => ShotTypeLabel.text = TypeNames[(int)curShotType];
}
