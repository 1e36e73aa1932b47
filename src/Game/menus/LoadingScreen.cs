using System.Collections;
using RunChase.Game.Match;
using RunChase.Game.Presentation;
using RunChase.Game.Teams;
using static RunChase.Game.Presentation.SoundHelper;

namespace RunChase.Game.Menus;

/// <summary>
/// The panel that shows the coming match: in the menu scene while the match scene loads, with a turning circle
/// and a pulsing caption; in the match scene as the intro panel, which a tap dismisses to start the first ball.
/// Parts the scene leaves out are skipped.
/// </summary>
public sealed class LoadingScreen : MatchComponent
{
    private const float CircleTurn = -5f;
    private const float FirstAlpha = 0.3f, FadedAlpha = 0.2f;
    private const float SmallScale = 0.8f, FullScale = 1f;
    private const float ScaleShareOfStep = 0.25f;
    private static readonly WaitForFixedUpdate FixedStep = new();

    /// <summary>False for the menu's loading panel, true for the match scene's intro panel.</summary>
    public bool LoadingDone;
    public Image? T1Logo, T2Logo;
    public Text? T1Name, T2Name, T1Score, T2Score;
    public Text ChallengeText = null!;
    public Image? LoadingCircle;
    public Text? LoadingText;
    /// <summary>The area a tap on the intro panel lands on.</summary>
    public Button? TapArea;

    private bool _tapped;

    // The menu's panel waits hidden until the match is about to load.
    protected override void Awake()
    {
        TapArea?.onClick.AddListener(OnScreenTap);
        if (!LoadingDone) gameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        FillSummary(ChallengeManager.GetInstance().CurrentChallenge);
        if (!LoadingDone && LoadingCircle != null && LoadingText != null) StartCoroutine(LoadingEffect());
    }

    protected override void Start()
    {
        if (!LoadingDone) return;
        var sound = GetInstance();
        sound.StopAllSound();
        sound.PlayLoopSound(SOUND_FILE_ID.BG_CROWD);
    }

    private void FillSummary(_ChallengeDataBundle c)
    {
        // The side that batted first is shown first.
        var first = c.isFirstInnings;
        var side1 = first ? c.battingTeamId : c.bowlingTeamId;
        var side2 = first ? c.bowlingTeamId : c.battingTeamId;
        Sides.ShowTeam(T1Logo, T1Name, side1);
        Sides.ShowTeam(T2Logo, T2Name, side2);
        var current = ScoreLine(c.currentRun, c.currentWicket, c.currentBall);
        if (T1Score != null) T1Score.text = first ? current : ScoreLine(c.oppRun, c.oppWicket, c.oppBall);
        if (T2Score != null) T2Score.text = first ? "Yet to bat" : current;
        ChallengeText.text = "Score " + Counts.Runs(c.runsToMake) + " in " + Counts.Balls(c.ballToFace) + " to help "
                             + Sides.ShortName(c.battingTeamId) + " win.";
    }

    /// <summary>A side's score as runs/wickets and overs.balls: "45/3 (7.2 Over)".</summary>
    public static string ScoreLine(int runs, int wickets, int balls) =>
        runs + "/" + wickets + " (" + balls / 6 + "." + balls % 6 + " Over)";

    // The circle turns while the caption breathes: it brightens as it shrinks, then fades as it grows back.
    private IEnumerator LoadingEffect()
    {
        var caption = LoadingText!;
        var scale = caption.transform.localScale;
        var colour = caption.color with { a = FirstAlpha };
        var rising = true;
        var scaleStep = Time.fixedDeltaTime * ScaleShareOfStep;
        var fadeStep = Time.fixedDeltaTime;
        while (true)
        {
            LoadingCircle!.transform.localRotation += CircleTurn;
            if (rising)
            {
                colour = colour with { a = colour.a + fadeStep };
                scale = scale with { X = scale.X - scaleStep, Y = scale.Y - scaleStep };
                if (colour.a >= 1f) (colour, scale, rising) = (colour with { a = 1f }, scale with { X = SmallScale, Y = SmallScale }, false);
            }
            else
            {
                colour = colour with { a = colour.a - fadeStep };
                scale = scale with { X = scale.X + scaleStep, Y = scale.Y + scaleStep };
                if (colour.a <= FadedAlpha) (colour, scale, rising) = (colour with { a = FadedAlpha }, scale with { X = FullScale, Y = FullScale }, true);
            }
            caption.transform.localScale = scale;
            caption.color = colour;
            yield return FixedStep;
        }
    }

    /// <summary>The intro panel's tap: hides it and starts the first ball, once; the menu's panel ignores taps.</summary>
    public void OnScreenTap()
    {
        if (!LoadingDone || _tapped) return;
        _tapped = true;
        gameObject.SetActive(false);
        Controller.HudElements.PowerUpUI.UpdatePowerUpUsed();
        Controller.InitiateNextBall();
    }
}
