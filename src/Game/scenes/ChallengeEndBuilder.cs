/*
 * Lays out the end-of-match screen and connects it to its manager component. Fixed titles are
 * written here, while names, margin and figures start as empty texts whose references go to the
 * manager. The component is added before the buttons, because their clicks are bound to its
 * methods, and the retry helpers receive it for the same reason. Confirming the advert is the
 * exception: that click goes straight to the advert helper.
 */
using RunChase.Game.Menus;
using RunChase.Game.PowerUps;
using static RunChase.ArtContract.MenuPaths;
using static RunChase.Game.Scenes.MenuKit;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>The challenge-end screen: the result heading, the two sides and the margin, the player's figures, continue and retry.</summary>
internal static class ChallengeEndBuilder
{
    /// <summary>
    /// Distance of each side from the card's middle, winner left and loser right. The 440-wide
    /// names then span 220 to 660 units out, clear of the 420-wide margin text, which ends at 210,
    /// and inside the card's edge at 700.
    /// </summary>
    private const float SideX = 440f;

    public static ManagerScreenChallengeEnd Build(GameObject parent)
    {
        var screen = ScreenLayer("ChallengeResult", parent);
        var end = screen.AddComponent<ManagerScreenChallengeEnd>();
        // Both headings are loaded up front, and the heading box below is made without choosing
        // one, as the result is not known while the screen is built.
        end.WinSprite = Resources.Load<Sprite>(Won);
        end.LoseSprite = Resources.Load<Sprite>(Lost);
        end.ResultHead = Box("ResultHead", screen, new Vec2(0, 400), new Vec2(720, 180), White);

        var card = Card("Result", screen, new Vec2(0, -20), new Vec2(1400, 580));
        Label("WinnerTitle", card, new Vec2(-SideX, 225), new Vec2(400, 44), "WINNER", 30, Gold, style: FontStyle.Bold);
        end.WinnerLogo = LogoSlot("WinnerLogo", card, new Vec2(-SideX, 100), 170);
        end.WinnerName = Label("WinnerName", card, new Vec2(-SideX, -20), new Vec2(440, 50), "", 32, White, style: FontStyle.Bold);
        Label("MarginTitle", card, new Vec2(0, 140), new Vec2(400, 44), "WON", 30, Mist, style: FontStyle.Bold);
        end.MatchResult = Label("Margin", card, new Vec2(0, 80), new Vec2(420, 70), "", 50, Gold, style: FontStyle.Bold);
        Label("LoserTitle", card, new Vec2(SideX, 225), new Vec2(400, 44), "RUNNER-UP", 30, Mist, style: FontStyle.Bold);
        end.LoserLogo = LogoSlot("LoserLogo", card, new Vec2(SideX, 100), 170);
        end.LoserName = Label("LoserName", card, new Vec2(SideX, -20), new Vec2(440, 50), "", 32, White, style: FontStyle.Bold);

        // Made before the figures so that it lies behind them. It covers -260 to -80 on the card,
        // which holds the captions at -115 and the values at -190.
        Box("Figures", card, new Vec2(0, -170), new Vec2(1300, 180), RowShade);
        end.RunsMade = Figure(card, "Runs", "RUNS", -400);
        end.BallsFaced = Figure(card, "Balls", "BALLS", 0);
        end.Wickets = Figure(card, "Wickets", "WICKETS LOST", 400);
        end.BallsFaced.color = White;

        end.ContinueButton = Focused(Pill("Continue", screen, new Vec2(0, -405), new Vec2(420, 108), "CONTINUE", gold: true, 46, end.OnContinue)).gameObject;
        Breathe(end.ContinueButton);
        // Shares its place with the retry set: this pill spans 290 to 670 across and the retry
        // pill 350 to 690, at the same height. Showing both at once would stack them.
        end.PlayAgainButton = Pill("PlayAgain", screen, new Vec2(480, -405), new Vec2(380, 96), "PLAY AGAIN", gold: false, 38, end.OnPlayAgain).gameObject;
        end.RetrySet = RetrySet(screen, end);
        (end.RetryConfirmAdPopup, end.BtnConfirmAd) = RetryPopup(screen, end);
        Pill("ScorecardButton", screen, new Vec2(-480, -405), new Vec2(380, 96), "SCORECARD", gold: false, 38, end.OnScorecard);
        end.Scorecard = ScorecardBuilder.Build(screen);
        return end;
    }

    /// <summary>
    /// Only the value's text is returned, since the caption stays fixed. Columns are 360 wide and
    /// 400 apart, which leaves a gap of 40; a wider column or a fourth one needs new spacing.
    /// </summary>
    private static Text Figure(GameObject card, string name, string caption, float x)
    {
        Label(name + "Title", card, new Vec2(x, -115), new Vec2(360, 40), caption, 28, Mist, style: FontStyle.Bold);
        return Label(name, card, new Vec2(x, -190), new Vec2(360, 100), "", 84, White, style: FontStyle.Bold);
    }

    // The retry sits beside continue: a lost tournament match may be played again, or booked and left.
    private static GameObject RetrySet(GameObject screen, ManagerScreenChallengeEnd end)
    {
        // Pill and hint hang on one object, so switching it shows or hides them together. Their
        // positions are relative to it: the hint at -78 lands at -483 on the screen.
        var set = new GameObject("RetrySet", screen);
        set.transform.localPosition = new Vec3(520, -405, 0);
        Breathe(Pill("Retry", set, Vec2.Zero, new Vec2(340, 96), "RETRY MATCH", gold: false, 36, end.OnRetry).gameObject);
        Label("Hint", set, new Vec2(0, -78), new Vec2(440, 36), "for a short advert", 26, Mist);
        return set;
    }

    /// <summary>
    /// Hands back the popup to open and its confirm button separately, because the manager keeps a
    /// reference to each. The texts and buttons go on the popup's card, so their positions count
    /// from the card's middle.
    /// </summary>
    private static (GameObject popup, Button confirm) RetryPopup(GameObject screen, ManagerScreenChallengeEnd end)
    {
        var (popup, card) = Popup("RetryConfirmAdPopup", screen, new Vec2(1060, 480), "PLAY IT AGAIN?");
        Label("Text", card, new Vec2(0, 40), new Vec2(960, 100), "Watch a short advert to replay this match from its start.\nWithout one, continue books the result.", 32, White);
        Dismisses(Pill("Cancel", card, new Vec2(-220, -140), new Vec2(360, 96), "NOT NOW", gold: false, 38, end.OnRetryCancel));
        // The helper is looked up inside the click and not while the screen is built, so building
        // does not depend on it being ready.
        var confirm = Pill("Confirm", card, new Vec2(220, -140), new Vec2(360, 96), "WATCH ADVERT", gold: true, 36, () => AdHelper.GetInstance().ShowRewardAd(false));
        PulseWhileUsable(confirm, pill: true);
        return (popup, confirm);
    }
}
