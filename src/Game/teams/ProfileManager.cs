using RunChase.Game.Menus;
namespace RunChase.Game.Teams;

/// <summary>
/// The results of the player's last ten matches, kept in the preference store, and the win share
/// that sets the difficulty of every new challenge.
/// </summary>
public sealed class ProfileManager
{
    public const int MATCH_HISTORY_COUNT = 10;

    // The stored numbering starts at 4: entry 0 (the oldest) is "data_4", entry 9 (the newest) "data_13".
    private const int FirstKeyNumber = 4;
    private static readonly string[] HistoryKeys =
        Enumerable.Range(FirstKeyNumber, MATCH_HISTORY_COUNT).Select(n => "data_" + n).ToArray();

    /// <summary>Results, oldest first; true is a win.</summary>
    public readonly bool[] lastMatchHistoryList = new bool[MATCH_HISTORY_COUNT];

    /// <summary>Wins among the last ten matches.</summary>
    public int last10WinCount { get; private set; }

    // A missing key reads as a loss, so a new player starts at 0%.
    internal ProfileManager()
    {
        for (var i = 0; i < MATCH_HISTORY_COUNT; i++)
            lastMatchHistoryList[i] = PlayerPrefs.GetInt(HistoryKeys[i], 0) != 0;
        Recount();
    }

    /// <summary>The singleton; the history is read from the store when it is created.</summary>
    public static ProfileManager GetInstance() => GameServices.Get<ProfileManager>();

    /// <summary>Wins of the last ten matches in percent, in steps of 10.</summary>
    public float GetWinPercentHistory() => last10WinCount * 100f / MATCH_HISTORY_COUNT;

    /// <summary>Appends a result, dropping the oldest, and writes the history through (the store is not flushed).</summary>
    public void SetMatchResult(bool isWon)
    {
        Array.Copy(lastMatchHistoryList, 1, lastMatchHistoryList, 0, MATCH_HISTORY_COUNT - 1);
        lastMatchHistoryList[MATCH_HISTORY_COUNT - 1] = isWon;
        for (var i = 0; i < MATCH_HISTORY_COUNT; i++)
            PlayerPrefs.SetInt(HistoryKeys[i], lastMatchHistoryList[i] ? 1 : 0);
        Recount();
    }

    private void Recount() => last10WinCount = lastMatchHistoryList.Count(won => won);
}
