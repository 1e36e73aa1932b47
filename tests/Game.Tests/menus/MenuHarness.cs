using RunChase.Game.Match;
using RunChase.Game.Menus;
using RunChase.Game.Scenes;
using RunChase.Game.Teams;

namespace RunChase.Game.Tests.Menus;

/// <summary>
/// The menu scene in a headless host: the game's scenes registered, the match scene replaced by an empty one
/// unless asked for, and helpers to press the menu's buttons and read what it shows.
/// </summary>
internal sealed class MenuHarness : IDisposable
{
    public readonly HeadlessHost host;

    public MenuHarness(EngineOptions? options = null, bool realMatch = false, bool inventorySeen = true)
    {
        host = new HeadlessHost(options);
        GameSetup.RegisterAll(host.engine);
        if (!realMatch) host.engine.scenes.Register(MatchSceneBuilder.SceneName, () => new GameObject("StandInMatch"));
        if (inventorySeen) PlayerPrefs.SetInt(MenuController.FirstPowerUpIntroKey, 1);
    }

    public MenuController menu => MenuController.Instance!;

    /// <summary>Loads the menu scene and runs its first frame.</summary>
    public MenuController OpenMenu()
    {
        SceneManager.LoadScene(MenuSceneBuilder.SceneName);
        host.RunFrame();
        return menu;
    }

    /// <summary>Changes the screen as the buttons do and runs a frame, so what the screen shows has settled.</summary>
    public void Show(_MENU_STATE screen)
    {
        menu.ChangeScreen(screen);
        host.RunFrame();
    }

    /// <summary>Clicks a button of the menu scene by its path below the menu's root, through the real input path.</summary>
    public void Click(string path)
    {
        var target = GameObject.FindRoot("Menu/" + path) ?? throw new InvalidOperationException("no " + path);
        Assert.True(target.activeInHierarchy, path + " is hidden");
        host.TapObject(target);
    }

    /// <summary>Every text drawn in the last frame.</summary>
    public List<string> Texts => host.engine.drawList.Texts().ToList();

    /// <summary>Plays the current challenge out as won or lost, without the match scene, and comes back to the menu.</summary>
    public void FinishMatch(bool win)
    {
        Assert.True(host.RunUntil(() => SceneManager.GetActiveScene().name == MatchSceneBuilder.SceneName, 2f));
        var manager = ChallengeManager.GetInstance();
        if (win) manager.UpdateScore(manager.CurrentChallenge.runsToMake, false);
        else while (!manager.CheckChallengeComplete().isValid) manager.UpdateScore(0, true);
        RootGameController.GetController().ChangeState(_GAME_STATE.MENU);
        Assert.True(host.RunUntil(() => MenuController.Instance is { } m && Component.IsLive(m) && m.CurrentMenu == _MENU_STATE.CHALLENGE_END, 2f));
        host.RunFrame();
    }

    /// <summary>A challenge as the match leaves it, made current as if just played.</summary>
    public static void SetPlayed(_ChallengeDataBundle atStart, Func<_ChallengeDataBundle, _ChallengeDataBundle> played)
    {
        var manager = ChallengeManager.GetInstance();
        manager.SetCurActiveChallenge(atStart);
        manager.SetChallengeData(played(atStart));
    }

    public static _ChallengeDataBundle Bundle(MATCH_TYPE type, bool firstInnings = false) => new()
    {
        runsToMake = 30,
        ballToFace = 18,
        currentBall = 60,
        currentRun = 80,
        currentWicket = 3,
        battingTeamId = _TEAM_IDS.RCB,
        bowlingTeamId = _TEAM_IDS.CSK,
        isTournament = type == MATCH_TYPE.IPL,
        isFirstInnings = firstInnings,
        oppRun = firstInnings ? 0 : 150,
        oppBall = firstInnings ? 0 : 120,
        oppWicket = firstInnings ? 0 : 6,
        challengeID = type,
    };

    public void Dispose() => host.Dispose();
}
