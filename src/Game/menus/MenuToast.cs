namespace RunChase.Game.Menus;

/// <summary>
/// A short message along the top of the menu that goes away by itself, for what the player asked for and did not
/// get (a link that would not open). The one of the loaded menu scene is reached through <see cref="Show"/>.
/// </summary>
public sealed class MenuToast : Component
{
    private static MenuToast? _instance;
    private static bool _forgetTracked;

    /// <summary>The pill shown with the message; hidden between messages.</summary>
    public GameObject Pill = null!;
    public Text Message = null!;
    /// <summary>Seconds a message stays.</summary>
    public float StayTime = 3f;

    private float _left;

    protected override void Awake()
    {
        _instance = this;
        Pill.SetActive(false);
        if (_forgetTracked) return;
        _forgetTracked = true;
        ProcessSingletons.Track(() => (_instance, _forgetTracked) = (null, false));
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>Shows a message on the menu's toast for its stay time; nothing without a menu scene.</summary>
    public static void Show(string message)
    {
        if (!IsLive(_instance)) return;
        _instance!.Message.text = message;
        _instance.Pill.SetActive(true);
        _instance._left = _instance.StayTime;
    }

    protected override void Update()
    {
        if (_left <= 0) return;
        _left -= Time.deltaTime;
        if (_left <= 0) Pill.SetActive(false);
    }
}
