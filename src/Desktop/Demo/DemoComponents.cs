using System.Collections;

namespace RunChase.Desktop.Demo;

/// <summary>Counts the button's clicks on a label, with a click sound.</summary>
internal sealed class ClickCounter : Component
{
    public Text? label;
    public AudioSource? sound;
    public int clicks { get; private set; }

    protected override void Start() => Show();

    public void Count()
    {
        clicks++;
        Show();
        sound?.Play();
        Debug.Log($"demo button clicked ({clicks})");
    }

    private void Show()
    {
        if (label != null) label.text = clicks == 1 ? "1 click" : $"{clicks} clicks";
    }
}

/// <summary>Asks the advertising service for a rewarded advert and logs what became of it.</summary>
internal sealed class AdvertRequest : Component
{
    public void Ask()
    {
        var ads = Engine.Current.ads;
        if (!ads.IsRewardVideoAvailable())
        {
            Debug.Log("demo advert not ready");
            return;
        }
        Debug.Log($"demo advert shown at {Time.time:F2} s");
        ads.ShowRewardedVideo(watched => Debug.Log(watched ? "demo advert watched" : "demo advert closed early"));
    }
}

/// <summary>A timed sequence: rolls the ball along the track and back, filling the bar as it goes.</summary>
internal sealed class BallRoller : Component
{
    public const float RollSeconds = 1.6f;
    public const float PauseSeconds = 0.4f;
    // Degrees of turn per canvas unit rolled: a 96-unit ball turns once per 300 units.
    private const float DegreesPerUnit = 360f / 300f;
    public Image? bar;
    public float fromX, toX;
    private readonly WaitForSeconds _pause = new(PauseSeconds);

    protected override void Start() => StartCoroutine(RollForever());

    private IEnumerator RollForever()
    {
        while (true)
        {
            for (var t = 0f; t < 1f; t += Time.deltaTime / RollSeconds)
            {
                Place(t);
                yield return null;
            }
            Place(1f);
            yield return _pause;
            (fromX, toX) = (toX, fromX);
        }
    }

    private void Place(float t)
    {
        var eased = t * t * (3f - 2f * t);
        var x = fromX + (toX - fromX) * eased;
        var p = transform.localPosition;
        transform.localRotation = -(x - Math.Min(fromX, toX)) * DegreesPerUnit;
        transform.localPosition = p with { X = x };
        if (bar != null) bar.fillAmount = fromX < toX ? eased : 1f - eased;
    }
}

/// <summary>Esc, the back key, leaves the demo.</summary>
internal sealed class BackKeyQuits : Component
{
    protected override void Update()
    {
        if (Input.GetKeyUp(KeyCode.Escape)) Application.Quit();
    }
}
