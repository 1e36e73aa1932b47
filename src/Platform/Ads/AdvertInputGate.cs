namespace RunChase.Platform;

/// <summary>
/// The host's input on its way to the engine. While the house advert's card shows, the card takes every
/// press, move and key, so nothing reaches the scene behind it: a press and release on its close button,
/// or the back key (Escape) pressed and released on it, closes it early.
/// </summary>
public sealed class AdvertInputGate
{
    private readonly Engine _engine;
    private bool _pressedOnClose;
    private bool _escapePressed;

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
        if (key == KeyCode.Escape) _escapePressed = ShownCard != null;
        if (ShownCard == null) _engine.input.KeyDown(key);
    }

    /// <summary>A key released.</summary>
    public void KeyUp(KeyCode key)
    {
        var escapePressed = key == KeyCode.Escape && _escapePressed;
        if (key == KeyCode.Escape) _escapePressed = false;
        var card = ShownCard;
        if (card == null) _engine.input.KeyUp(key);
        else if (escapePressed) card.CloseCard();
    }

    private bool OnClose(Vec2 pixel) =>
        HouseAdvertCard.IsOnClose(CanvasSpace.FromScreen(pixel, _engine.screenWidth, _engine.screenHeight));
}
