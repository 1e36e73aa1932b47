namespace RunChase.Platform;

/// <summary>
/// The host's input on its way to the engine. While the house advert's card shows, the card takes every
/// press, move and key, so nothing reaches the scene behind it: a press and release on its close button,
/// or the back key (Escape), Enter or Space pressed and released on it, closes it early.
/// </summary>
public sealed class AdvertInputGate
{
    private readonly Engine _engine;
    private bool _pressedOnClose;
    private bool _closePressed;
    private PadButtons _padHeld;

    /// <summary>A gate in front of the engine's input.</summary>
    public AdvertInputGate(Engine engine) => _engine = engine;

    private HouseAdvertService? ShownCard => _engine.ads is HouseAdvertService { cardShown: true } house ? house : null;

    /// <summary>The pointer pressed at a viewport pixel.</summary>
    public void PointerDown(Vec2 pixel)
    {
        _pressedOnClose = false;
        if (ShownCard == null) _engine.input.PointerDown(pixel);
        else _pressedOnClose = OnClose(pixel);
    }

    /// <summary>The pointer moved.</summary>
    public void PointerMove(Vec2 pixel)
    {
        if (ShownCard == null) _engine.input.PointerMove(pixel);
    }

    /// <summary>The pointer released.</summary>
    public void PointerUp(Vec2 pixel)
    {
        var pressedOnClose = _pressedOnClose;
        _pressedOnClose = false;
        var card = ShownCard;
        if (card == null) _engine.input.PointerUp(pixel);
        else if (pressedOnClose && OnClose(pixel)) card.CloseCard();
    }

    /// <summary>A key pressed.</summary>
    public void KeyDown(KeyCode key)
    {
        if (ClosesCard(key)) _closePressed = ShownCard != null;
        if (ShownCard == null) _engine.input.KeyDown(key);
    }

    /// <summary>A key released.</summary>
    public void KeyUp(KeyCode key)
    {
        var closePressed = ClosesCard(key) && _closePressed;
        if (ClosesCard(key)) _closePressed = false;
        var card = ShownCard;
        if (card == null) _engine.input.KeyUp(key);
        else if (closePressed) card.CloseCard();
    }

    /// <summary>
    /// The game controller as read this frame. While the card shows, the scene sees none, and A or B pressed
    /// closes the card as its close button would.
    /// </summary>
    public void GamePad(GamePadState state)
    {
        var pressed = state.buttons & ~_padHeld;
        _padHeld = state.connected ? state.buttons : PadButtons.None;
        var card = ShownCard;
        if (card == null)
        {
            _engine.input.SetGamePad(state);
            return;
        }
        _engine.input.SetGamePad(GamePadState.Disconnected);
        if (state.connected && (pressed & (PadButtons.A | PadButtons.B)) != 0) card.CloseCard();
    }

    // The card's one button is its close button, so the keys that press a focused button close it too.
    private static bool ClosesCard(KeyCode key) => key is KeyCode.Escape or KeyCode.Backspace or KeyCode.Return or KeyCode.Space;

    private bool OnClose(Vec2 pixel) =>
        HouseAdvertCard.IsOnClose(CanvasSpace.FromScreen(pixel, _engine.screenWidth, _engine.screenHeight));
}
