using RunChase.Game.Match;
using RunChase.Game.Teams;

namespace RunChase.Game.Tests;

/// <summary>
/// An engine whose preference store lives in a folder of its own, with scripted tournament draws.
/// Calls go through <see cref="Init"/> and <see cref="Update"/>, which check that a call took every
/// draw scripted for it. <see cref="Restart"/> starts the game again from disk, and can first drop
/// whatever was written but not flushed, as a kill would.
/// </summary>
internal sealed class TournamentFixture : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("runchase-tournament-").FullName;
    private HeadlessHost _host;

    public TournamentDraws draws { get; } = new();
    public List<string> log { get; } = new();

    public TournamentFixture() => _host = Start();

    public static IPLTournament Tournament => IPLTournament.GetInstance();
    public static ChallengeManager Challenges => ChallengeManager.GetInstance();
    private string PrefsPath => Path.Combine(_dir, EngineOptions.PreferencesFile);

    public void Init(_TEAM_IDS team) => Call(() => Tournament.InitTournament((int)team));

    public bool Update(_TEAM_IDS team, bool win)
    {
        var result = false;
        Call(() => result = Tournament.UpdateResult((int)team, win));
        return result;
    }

    private void Call(Action call)
    {
        draws.NextCall();
        call();
        Assert.Equal(0, draws.Remaining);
    }

    /// <summary>The store as it is on disk now, as the next start would read it.</summary>
    public PreferenceStore OnDisk() => new(PrefsPath);

    /// <summary>Ends the game and starts it again; a kill loses every write since the last flush.</summary>
    public void Restart(bool kill)
    {
        var flushed = File.Exists(PrefsPath) ? File.ReadAllBytes(PrefsPath) : null;
        _host.Dispose();
        if (kill)
        {
            foreach (var file in Directory.GetFiles(_dir, EngineOptions.PreferencesFile + "*")) File.Delete(file);
            if (flushed != null) File.WriteAllBytes(PrefsPath, flushed);
        }
        _host = Start();
    }

    private HeadlessHost Start() => new(new EngineOptions { dataDirectory = _dir, random = draws, logLines = log });

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_dir, true);
    }
}
