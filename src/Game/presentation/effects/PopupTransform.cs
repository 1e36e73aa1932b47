using System.Collections;

namespace RunChase.Game.Presentation;

/// <summary>
/// A popup that jumps in from a canvas height below its resting place over a dimming backdrop, settles,
/// and drops out again when closed. Motion is in canvas units per fixed step, so it looks the same at
/// every window size.
/// </summary>
public sealed class PopupTransform : Component
{
    private const float Gravity = 40f;
    private const float EffectTime = 0.25f;
    private const float Overshoot = 1.05f;
    private const float FadeStep = 0.06f;
    private const float DimmedOpacity = 200f / 255f;

    public GameObject ContentPanel = null!;
    public Image BgPatch = null!;
    public float effectTime;
    public bool AutoClose;
    public float CloseDelay;
    public Vec3 TargetPos;
    public Vec3 StartPosContent;
    public bool isTransformDone;
    public bool isPopupHidden;
    public float gravity;
    public float upSpeed;
    public float downSpeed;
    public float timeDisplaced;

    // A close asked for while the popup is still rising; it is carried out once it settles.
    private bool _closeAsked;
    private Coroutine _backdropFade;
    private readonly WaitForFixedUpdate _fixedStep = new();

    protected override void Awake()
    {
        var height = CanvasSpace.Height;
        TargetPos = ContentPanel.transform.localPosition;
        isTransformDone = false;
        isPopupHidden = true;
        StartPosContent = TargetPos with { Y = TargetPos.Y - height };
        timeDisplaced = 0;
        gravity = Gravity;
        effectTime = EffectTime;
        var n = effectTime / Time.fixedDeltaTime;
        upSpeed = (Overshoot * height + n * n * gravity / 2) / n;
        downSpeed = n * gravity - upSpeed;
    }

    protected override void OnEnable() => ShowPopup();

    /// <summary>Starts the popup's jump in from below and the backdrop's dimming.</summary>
    public void ShowPopup()
    {
        ContentPanel.transform.localPosition = StartPosContent;
        isTransformDone = false;
        _closeAsked = false;
        SetBackdropOpacity(0);
        timeDisplaced = 0;
        FadeBackdrop(AppearBg());
    }

    /// <summary>Starts the drop out; asked for while the popup still rises, it starts as soon as the popup settles.</summary>
    public void OnClosePopUp()
    {
        if (!gameObject.activeInHierarchy) return;
        isPopupHidden = true;
        _closeAsked = true;
        FadeBackdrop(HideBg());
    }

    protected override void FixedUpdate()
    {
        if (!isTransformDone) Appear();
        else if (isPopupHidden) Close();
    }

    private void Appear()
    {
        var y = Jump(StartPosContent.Y, upSpeed, out var falling);
        if (falling && y <= TargetPos.Y)
        {
            ContentPanel.transform.localPosition = TargetPos;
            isTransformDone = true;
            isPopupHidden = _closeAsked;
            timeDisplaced = 0;
        }
        else SetContentY(y);
    }

    private void Close()
    {
        var y = Jump(TargetPos.Y, downSpeed, out var falling);
        if (falling && y <= StartPosContent.Y)
        {
            ContentPanel.transform.localPosition = StartPosContent;
            isTransformDone = false;
            timeDisplaced = 0;
            // The content is gone before the backdrop has quite cleared; hiding stops the fade, so finish it here.
            SetBackdropOpacity(0);
            gameObject.SetActive(false);
        }
        else SetContentY(y);
    }

    private float Jump(float fromY, float speed, out bool falling)
    {
        timeDisplaced += 1;
        var t = timeDisplaced;
        falling = speed - t * gravity < 0;
        return fromY + t * speed - gravity * t * t / 2;
    }

    private void SetContentY(float y)
    {
        var p = ContentPanel.transform.localPosition;
        ContentPanel.transform.localPosition = p with { Y = y };
    }

    // Dimming in and out never run together: the newer fade replaces the older one.
    private void FadeBackdrop(IEnumerator fade)
    {
        StopCoroutine(_backdropFade);
        _backdropFade = StartCoroutine(fade);
    }

    private IEnumerator AppearBg()
    {
        while (BgPatch.color.a * 255 <= 199.4f)
        {
            SetBackdropOpacity(BgPatch.color.a + FadeStep);
            yield return _fixedStep;
        }
        SetBackdropOpacity(DimmedOpacity);
        if (!AutoClose) yield break;
        yield return new WaitForSeconds(CloseDelay);
        OnClosePopUp();
    }

    private IEnumerator HideBg()
    {
        while (BgPatch.color.a * 255 > 0)
        {
            SetBackdropOpacity(MathF.Max(0, BgPatch.color.a - FadeStep));
            yield return _fixedStep;
        }
    }

    private void SetBackdropOpacity(float a) => BgPatch.color = BgPatch.color with { a = a };
}
