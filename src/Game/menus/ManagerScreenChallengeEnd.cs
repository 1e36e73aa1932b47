using RunChase.Game.Match;
using RunChase.Game.PowerUps;
using RunChase.Game.Teams;

namespace RunChase.Game.Menus;

/// <summary>
/// The screen the menu opens on after a match: the result, what the player did, the two sides and the margin.
/// It books the result when it first shows (the history, and a tournament result, in one flush), so quitting
/// here loses nothing; continue only moves on. After a lost tournament match the player may also retry it for
/// a rewarded advert, which takes the booked loss back, or go on without one.
/// </summary>
public sealed partial class ManagerScreenChallengeEnd : Component
{
    private static readonly ColorRGBA Green = new(0, 1, 0, 1);
    private static readonly ColorRGBA Red = new(1, 0, 0, 1);

    public Sprite? WinSprite, LoseSprite;
    public Image ResultHead = null!;
    public Text RunsMade = null!, BallsFaced = null!, Wickets = null!;
    public Image WinnerLogo = null!, LoserLogo = null!;
    public Text WinnerName = null!, LoserName = null!;
    public Text MatchResult = null!;
    public GameObject ContinueButton = null!;
    public GameObject RetrySet = null!;
    public GameObject RetryConfirmAdPopup = null!;
    public Button BtnConfirmAd = null!;
    /// <summary>The match's scorecard and wagon wheel.</summary>
    public ScorecardView Scorecard = null!;

    private bool _retryOffered;
    private bool _left;
    private bool _wasTournament;
    // The match as it was when play began, for a retry: booking moves the challenge manager on to the next one.
    private _ChallengeDataBundle _playedFrom;

    protected override void Awake()
    {
        RetryConfirmAdPopup.SetActive(false);
        gameObject.SetActive(false);
    }

    protected override void Start()
    {
        var manager = ChallengeManager.GetInstance();
        var r = manager.CheckChallengeComplete();
        var f = r.challengeData;
        var b = manager.CurrentChallengeBackUp;
        _playedFrom = b;
        _wasTournament = r.isTournament;
        Book(r, b);

        _retryOffered = !r.isUserWin && r.isTournament;
        RetrySet.SetActive(_retryOffered);
        ContinueButton.SetActive(true);
        PlayAgainButton.SetActive(!r.isTournament);
        RunsMade.color = r.isUserWin ? Green : Red;
        var head = r.isUserWin ? WinSprite : LoseSprite;
        if (head != null) ResultHead.SetSprite(head);

        RunsMade.text = (f.currentRun - b.currentRun).ToString();
        BallsFaced.text = (f.currentBall - b.currentBall).ToString();
        var wickets = f.currentWicket - b.currentWicket;
        Wickets.text = wickets.ToString();
        Wickets.color = wickets >= 1 ? Red : Green;

        var winner = r.isUserWin ? f.battingTeamId : f.bowlingTeamId;
        var loser = r.isUserWin ? f.bowlingTeamId : f.battingTeamId;
        Sides.ShowTeam(WinnerLogo, WinnerName, winner);
        Sides.ShowTeam(LoserLogo, LoserName, loser);
        MatchResult.text = MatchMargin.Text(f, r.isUserWin);
    }

    // The tournament flushes its step; the history and the career of a quick challenge, or of a match the tournament
    // turned down, are flushed here.
    private static void Book(_ResultBundle r, _ChallengeDataBundle start)
    {
        ProfileManager.GetInstance().SetMatchResult(r.isUserWin);
        CareerRecord.GetInstance().RecordMatch(MatchRecord.GetInstance(), start, r.challengeData, r.isUserWin);
        if (r.isTournament) BookTournamentResult(r);
        PlayerPrefs.Save();
    }

    /// <summary>Moves on, once: to the tournament's status, or home after a quick challenge, which is cleared.</summary>
    public void OnContinue()
    {
        if (_left) return;
        _left = true;
        Engine.Current.ads.ShowInterstitial();
        if (!_wasTournament) ChallengeManager.GetInstance().ResetChallengeData();
        MenuController.Instance!.ChangeScreen(_wasTournament ? _MENU_STATE.TOURNAMENT_STATUS : _MENU_STATE.HOME);
    }

    /// <summary>Opens the scorecard of the match just played.</summary>
    public void OnScorecard() => Scorecard.Open();

    // A won final also goes into the career; the tournament's own flush writes both.
    private static void BookTournamentResult(_ResultBundle r)
    {
        var tournament = IPLTournament.GetInstance();
        var wasOver = tournament.TournamentComplete;
        tournament.BookResult((int)r.challengeData.battingTeamId, r.isUserWin);
        if (!wasOver && tournament.TournamentComplete && tournament.GetUserFinishState() == _FINISH_STATE.CHAMPION)
            CareerRecord.GetInstance().RecordTournamentWon(tournament.UserTeam);
    }

    /// <summary>Offers the retry; its confirm button works only while a rewarded video can be asked for.</summary>
    public void OnRetry()
    {
        BtnConfirmAd.interactable = AdHelper.GetInstance().CanRequest;
        RetryConfirmAdPopup.SetActive(true);
    }

    /// <summary>The retry confirmation's cancel.</summary>
    public void OnRetryCancel() => RetryConfirmAdPopup.SetActive(false);

    /// <summary>
    /// A watched retry advert: the lost match is played again from its start. Only this screen, shown for a
    /// lost tournament match and not yet left, takes it; a reward arriving at any other time does nothing.
    /// </summary>
    public void OnRetryRewardReceived()
    {
        if (!_retryOffered || _left || !gameObject.activeInHierarchy) return;
        _left = true;
        IPLTournament.GetInstance().TakeBackResult();
        var manager = ChallengeManager.GetInstance();
        manager.tournamentChallenge = _playedFrom;
        manager.SetCurActiveChallenge(_playedFrom);
        RetryConfirmAdPopup.SetActive(false);
        MenuController.Instance!.InitiateLoadingGame();
        gameObject.SetActive(false);
    }
}
