/*
 * Lays out the home screen and connects its buttons to their handlers. Build adds the
 * ManagerScreenHome component first, then the title and buttons, and last the settings panel and
 * the pop-ups, which have to lie over the rest. Most buttons call the home component; the
 * power-up, gift and store buttons call the menu controller, and the practice box has a component
 * of its own. The finished boxes are stored on the home component, which is returned to the
 * caller.
 */
using RunChase.Game.Menus;
using static RunChase.ArtContract.MenuPaths;
using static RunChase.ArtContract.UiPaths;
using static RunChase.Game.Scenes.MenuKit;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>The home screen: the title, the three ways to play, the small round buttons and the two pop-ups.</summary>
internal static class HomeScreenBuilder
{
    /// <summary>
    /// The main buttons stand 130 apart, so their height of 108 leaves gaps of 22; a taller button
    /// needs new positions in Build as well.
    /// </summary>
    private static readonly Vec2 MainButton = new(660, 108);
    private static readonly Vec2 PracticeButton = new(440, 90);
    private const float IconSize = 112f, IconRow = -440f;
    // The version sits in the bottom-right corner, under the round buttons, right-aligned to the canvas's edge.
    private static readonly Vec2 VersionPosition = new(850, -525), VersionSize = new(200, 30);
    private const int VersionFontSize = 24;
    private static readonly ColorRGBA VersionColor = White.WithAlpha(0.6f);
    /// <summary>Name of the home button that opens the offer of a power-up for an advert.</summary>
    public const string FreePowerUpButton = "FreePowerUp";

    /// <summary>
    /// Broken by hand into four lines for the 1420 by 200 label at font size 32, which gives 50
    /// units a line. A longer text needs a larger label.
    /// </summary>
    private const string HowToPlay =
        "Press FACE BOWLER (or Space). Start your swipe as the ball leaves the bowler's hand and let go\n" +
        "when it is half-way down, a little later for spin: the ring on the ball closes at that moment.\n" +
        "The swipe's direction sets the line, its length the power; Tab switches the shot type.\n" +
        "Take runs with the run button (or R). PRACTICE lets you learn the timing.";
    /// <summary>
    /// The number of captions also sets the number of pictures, and caption i belongs to picture i,
    /// so a new caption needs a picture at the same index.
    /// </summary>
    private static readonly string[] HowToPlayCaptions = { "LET GO WHEN THE RING CLOSES", "LONGER SWIPE, MORE POWER", "DIRECTION SETS THE LINE" };
    private static readonly Vec2 InfoSize = new(1500, 880);
    private static readonly Vec2 StripPicture = new(400, 240);
    /// <summary>
    /// With pictures 400 wide this leaves 60 between them; three take up 1320 of the card's 1500.
    /// </summary>
    private const float StripY = 170f, StripGap = 460f;

    public static ManagerScreenHome Build(GameObject parent, MenuController menu)
    {
        var screen = ScreenLayer("HomeScreen", parent);
        // Must exist before the buttons, because their handlers are methods bound to this very
        // instance.
        var home = screen.AddComponent<ManagerScreenHome>();
        TitleBlock(screen);
        PulseRings(Focused(Pill("QuickChallenge", screen, new Vec2(0, -20), MainButton, "QUICK CHALLENGE", gold: true, 46, home.OnQuickChallenge)), pill: true);
        Pill("Tournament", screen, new Vec2(0, -150), MainButton, "WORLD TOURNAMENT", gold: false, 42, home.OnTournament);
        Pill("League", screen, new Vec2(0, -280), MainButton, "T20 LEAGUE", gold: false, 42, home.OnLeagueTournament);

        var sound = RoundIcon("Sound", screen, new Vec2(-820, IconRow), IconSize, IconSound, gold: false, home.OnSound);
        // Relies on the round button having a child named "Icon" with an image. The home component
        // gets that image and both sprites, so it can swap the picture without building the button
        // again.
        home.ButtonSound = sound.gameObject.Find("Icon")!.GetComponent<Image>()!;
        home.SoundOn = Resources.Load<Sprite>(IconSound);
        home.SoundOff = Resources.Load<Sprite>(IconNoSound);
        RoundIcon("PowerUps", screen, new Vec2(-680, IconRow), IconSize, Bolt, gold: false, menu.OpenInventory);
        RoundIcon(FreePowerUpButton, screen, new Vec2(-540, IconRow), IconSize, Gift, gold: true, menu.OpenRewardAdPopUp);
        RoundIcon("Info", screen, new Vec2(540, IconRow), IconSize, Info, gold: false, home.OnInfo);
        RoundIcon("RateUs", screen, new Vec2(680, IconRow), IconSize, Star, gold: true, home.OnRateUs);
        RoundIcon("Privacy", screen, new Vec2(820, IconRow), IconSize, Privacy, gold: false, home.OnPrivacyPolicy);
        // Fitted into the icon row between the gift button, which ends at x = -484, and the
        // practice button, which begins at -220: this pill runs from -472 to -252.
        Pill("Records", screen, new Vec2(-362, IconRow), new Vec2(220, 84), "RECORDS", gold: false, 30, home.OnRecords);
        RoundIcon("Exit", screen, new Vec2(850, 455), 96, Exit, gold: false, home.OnBackKey);
        // The panel is built only after the buttons, so the click handler captures the variable
        // and not its present null. It reads the value when clicked, by which time Build has
        // assigned it.
        GameObject? settings = null;
        RoundIcon("Settings", screen, new Vec2(720, 455), 96, Settings, gold: false, () => settings!.SetActive(true));
        Label("Version", screen, VersionPosition, VersionSize, $"v{Application.version}", VersionFontSize, VersionColor, TextAnchor.MiddleRight);

        Pill("Practice", screen, new Vec2(0, -415), PracticeButton, "PRACTICE", gold: false, 36, home.OnPractice);
        // From here on the overlays are added, after all the buttons, so that an open one covers
        // them.
        settings = SettingsBuilder.Build(screen);
        home.InfoBox = InfoBox(screen, home, menu);
        home.PracticeBox = PracticeBox(screen);
        home.ExitBox = ExitBox(screen, home);
        return home;
    }

    private static void TitleBlock(GameObject screen)
    {
        // Loaded here to learn whether the art exists and how large it is; without it the name is
        // written as text, slightly higher up.
        var title = Resources.Load<Sprite>(Title);
        if (title != null) Sized("Title", screen, new Vec2(0, 270), title.size, Title, White, Gold);
        else Label("Title", screen, new Vec2(0, 300), new Vec2(1400, 170), "RUNCHASE", 150, Gold, style: FontStyle.Bold);
        Label("Tagline", screen, new Vec2(0, 120), new Vec2(1400, 56), "Chase the target, ball by ball", 40, White);
    }

    private static GameObject InfoBox(GameObject screen, ManagerScreenHome home, MenuController menu)
    {
        var (popup, card) = Popup("InfoBox", screen, InfoSize, "HOW TO PLAY");
        for (var i = 0; i < HowToPlayCaptions.Length; i++)
        {
            // Centres the strip on the card: x is -460, 0 and 460 for the three pictures. The
            // middle one is always at index 1, so a fourth would need another formula.
            var x = (i - 1) * StripGap;
            // HowToPlay(i) is a statically imported method that gives the picture's path. The
            // string constant of the same name does not get in the way, since C# passes over
            // members that cannot be called when a name is invoked.
            Picture("Picture" + i, card, new Vec2(x, StripY), HowToPlay(i), StripPicture, NavyLight).size = StripPicture;
            Label("Caption" + i, card, new Vec2(x, StripY - 155), new Vec2(StripGap, 44), HowToPlayCaptions[i], 28, Gold, style: FontStyle.Bold);
        }
        Label("Text", card, new Vec2(0, -150), new Vec2(1420, 200), HowToPlay, 32, White);
        Pill("Store", card, new Vec2(-220, -350), new Vec2(380, 96), "MORE GAMES", gold: false, 36, menu.appLink);
        Pill("Close", card, new Vec2(220, -350), new Vec2(380, 96), "GOT IT", gold: true, 38, home.OnInfoClose);
        return popup;
    }

    private static GameObject PracticeBox(GameObject screen)
    {
        var (popup, card) = Popup("PracticeBox", screen, new Vec2(1000, 500), "PRACTICE");
        // Sits on the pop-up itself, so the handlers of all three buttons live and go with the
        // box, and the home component needs only the reference to it.
        var choice = popup.AddComponent<PracticeChoice>();
        Label("Text", card, new Vec2(0, 60), new Vec2(900, 90), "Endless balls, no target, the timing guide on.\nFace pace or spin?", 34, White);
        Pill("Pace", card, new Vec2(-220, -90), new Vec2(360, 96), "PACE", gold: true, 40, choice.OnPace);
        Pill("Spin", card, new Vec2(220, -90), new Vec2(360, 96), "SPIN", gold: true, 40, choice.OnSpin);
        Pill("Back", card, new Vec2(0, -195), new Vec2(300, 76), "BACK", gold: false, 32, choice.OnClose);
        return popup;
    }

    private static GameObject ExitBox(GameObject screen, ManagerScreenHome home)
    {
        var (popup, card) = Popup("ExitBox", screen, new Vec2(1000, 460), "LEAVE RUNCHASE?");
        Label("Text", card, new Vec2(0, 30), new Vec2(900, 80), "Your tournaments are saved for next time.", 36, White);
        // Gold marks the answer that keeps the player in the game; leaving is the plain one.
        Pill("Stay", card, new Vec2(-200, -130), new Vec2(340, 96), "STAY", gold: true, 38, home.OnExitBack);
        Pill("Quit", card, new Vec2(200, -130), new Vec2(340, 96), "EXIT", gold: false, 38, home.OnExitConfirm);
        return popup;
    }
}
