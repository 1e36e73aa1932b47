namespace RunChase.Game.Presentation;

/// <summary>Shows a highlight, such as pulsing rings, only while its button can be pressed.</summary>
public sealed class ReadyHighlight : Component
{
    public Button Target = null!;
    public GameObject Highlight = null!;

    protected override void OnEnable() => Follow();

    protected override void Update() => Follow();

    private void Follow()
    {
        if (Highlight.activeSelf != Target.interactable) Highlight.SetActive(Target.interactable);
    }
}
