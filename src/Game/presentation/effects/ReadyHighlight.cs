namespace RunChase.Game.Presentation;

/// <summary>
/// Runs an attention effect, pulsing rings or a breathing button, only while it has a point: while its button can
/// be pressed (when it names one) and while the player is about. After a spell without any input it rests, so a
/// screen left alone stops changing and is not drawn again; any key, touch, pointer move or controller input wakes it.
/// </summary>
public sealed class ReadyHighlight : Component
{
    /// <summary>The button whose readiness the effect follows; none for an effect that is always due.</summary>
    public Button? Target;
    /// <summary>Rings shown while the effect runs.</summary>
    public GameObject? Rings;
    /// <summary>A breathing tween that runs while the effect runs; at rest its object is back at its rest size.</summary>
    public AutoTween? Breath;
    /// <summary>Seconds without input before the effect rests.</summary>
    public float RestAfterSeconds = 8f;

    private float _lastInput;
    private Vec2 _lastPointer;

    protected override void OnEnable()
    {
        _lastInput = Time.time;
        _lastPointer = Input.pointerPosition;
        Follow();
    }

    protected override void Update()
    {
        if (PlayerActed()) _lastInput = Time.time;
        Follow();
    }

    private bool PlayerActed()
    {
        var pointer = Input.pointerPosition;
        var moved = pointer != _lastPointer;
        _lastPointer = pointer;
        var pad = Input.pad;
        return moved || Input.anyKeyDown || Input.touchCount > 0
            || pad.connected && (pad.buttons != PadButtons.None || InputState.StickPushed(pad.leftStick) || InputState.StickPushed(pad.rightStick));
    }

    private void Follow()
    {
        var due = (Target == null || Target.interactable) && Time.time - _lastInput < RestAfterSeconds;
        if (Rings != null && Rings.activeSelf != due) Rings.SetActive(due);
        if (Breath == null || Breath.enabled == due) return;
        Breath.enabled = due;
        if (!due) Breath.transform.localScale = Breath.TweenLimitMin;
    }
}
