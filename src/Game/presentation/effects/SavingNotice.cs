namespace RunChase.Game.Presentation;

/// <summary>
/// Tells the player once, on top of whatever screen is showing, when the preference store cannot save, so
/// progress is not lost unnoticed. It lives on an object of its own that survives scene changes.
/// </summary>
public sealed class SavingNotice : Component
{
    /// <summary>The words before the store's reason.</summary>
    public const string Lead = "progress is not being saved: ";

    /// <summary>Seconds the line stays up.</summary>
    public float ShowSeconds = 10f;
    /// <summary>The banner shown while the line is up; built hidden.</summary>
    public GameObject Banner = null!;
    /// <summary>The line itself.</summary>
    public Text Line = null!;

    private bool _told;
    private float _hideAt;

    protected override void Update()
    {
        if (!_told)
        {
            if (Engine.Current.prefs.savingProblem is not { } why) return;
            _told = true;
            Line.text = Lead + why;
            Banner.SetActive(true);
            _hideAt = Time.time + ShowSeconds;
            Debug.Log("told the player: " + Line.text);
        }
        if (!Banner.activeSelf) return;
        if (Time.time >= _hideAt) Banner.SetActive(false);
        // Scenes loaded after it would draw over it.
        else gameObject.SetAsLastSibling();
    }
}
