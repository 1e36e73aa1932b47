namespace RunChase.Game.Menus;

/// <summary>
/// A selection screen with a national and a franchise tab. Each tab has an active header, shown while it is
/// open, and a button header, shown while it is not, and its own panel of team icons.
/// </summary>
public abstract class TabbedScreen<TPanel> : Component where TPanel : Component
{
    public GameObject InternationalHeadActive = null!, InternationalHeadBtn = null!;
    public GameObject IPLHeadActive = null!, IPLHeadBtn = null!;
    public TPanel InternationalPanel = null!, IPLPanel = null!;

    /// <summary>Whether the national tab is open.</summary>
    public bool NationalShown => InternationalPanel.gameObject.activeSelf;

    /// <summary>The panel of the open tab.</summary>
    public TPanel ShownPanel => NationalShown ? InternationalPanel : IPLPanel;

    /// <summary>Opens the national or the franchise tab.</summary>
    protected void OpenTab(bool national)
    {
        InternationalHeadActive.SetActive(national);
        InternationalHeadBtn.SetActive(!national);
        InternationalPanel.gameObject.SetActive(national);
        IPLHeadActive.SetActive(!national);
        IPLHeadBtn.SetActive(national);
        IPLPanel.gameObject.SetActive(!national);
    }
}
