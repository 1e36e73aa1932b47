namespace RunChase.Platform;

/// <summary>
/// A screen, popup or panel whose buttons the keyboard and the controller can reach. The last group shown that is
/// still shown takes the navigation; it opens with its default button focused.
/// </summary>
public sealed class FocusGroup : Component
{
    /// <summary>The button focused when the group opens; without one, the first in reading order.</summary>
    public Button? defaultButton;
    /// <summary>The button the back key presses while the group is open; without one, the back key is left to the game.</summary>
    public Button? backButton;

    /// <inheritdoc />
    protected internal override void OnEnable() => Engine.Current.focus.Opened(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Engine.Current.focus.Closed(this);
}
