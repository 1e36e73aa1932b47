using RunChase.Game.Menus;
namespace RunChase.Game.PowerUps;

/// <summary>
/// The player's stock of power-ups, one count per kind kept in the preference store and saved on every change,
/// the draw of the kind a rewarded advert gives, and the icon of each kind. Kinds outside 0..10 are ignored.
/// </summary>
public sealed class PowerUpData
{
    /// <summary>The kinds of power-up; 0 to 8 are three groups (strength, accuracy, timing) of three tiers.</summary>
    public enum PW_ID
    {
        NONE = -1,
        GOLD_STRENGTH = 0,
        GOLD_ACCURACY = 1,
        GOLD_TIMING = 2,
        SILVER_STRENGTH = 3,
        SILVER_ACCURACY = 4,
        SILVER_TIMING = 5,
        IRON_STRENGTH = 6,
        IRON_ACCURACY = 7,
        IRON_TIMING = 8,
        SUPER_SHOT = 9,
        REVERSE_BALL = 10,
        TOTAL_PW = 11,
    }

    private const int Kinds = (int)PW_ID.TOTAL_PW;
    private const string KeyPrefix = "PW_Count_";
    // Within a tier a draw in [0, 90) picks strength below 30, accuracy up to 59, timing from 60.
    private const int TierDraw = 90, AccuracyFrom = 30, TimingFrom = 60;
    private const int ReverseFrom = 50;

    /// <summary>Owned count by kind, never below 0.</summary>
    public readonly int[] Pw_upCounts = new int[Kinds];
    /// <summary>The stock of a first start.</summary>
    public readonly int[] defaultPwCount = { 1, 1, 1, 2, 2, 2, 3, 3, 3, 6, 6 };
    /// <summary>Cumulative reward thresholds in percent: gold, silver, iron (two bands), super shot or reverse ball.</summary>
    public readonly int[] Pw_Probability = { 8, 21, 39, 72, 100 };
    /// <summary>Icon of each kind, registered by the inventory screen.</summary>
    public readonly Sprite?[] PW_Sprites = new Sprite?[Kinds];

    // A first start writes the initial stock; a count stored below 0 reads as 0.
    internal PowerUpData()
    {
        for (var i = 0; i < Kinds; i++)
        {
            Pw_upCounts[i] = Math.Max(PlayerPrefs.GetInt(Key(i), defaultPwCount[i]), 0);
            PlayerPrefs.SetInt(Key(i), Pw_upCounts[i]);
        }
        PlayerPrefs.Save();
    }

    /// <summary>The stock, loaded from the preference store on first use.</summary>
    public static PowerUpData GetInstance() => GameServices.Get<PowerUpData>();

    /// <summary>The preference key of a kind's count.</summary>
    public static string Key(int kind) => KeyPrefix + kind;

    private static bool IsKind(PW_ID id) => id is >= 0 and < PW_ID.TOTAL_PW;

    /// <summary>Owned count of a kind; 0 for no kind.</summary>
    public int GetPowerUpCount(PW_ID pwid) => IsKind(pwid) ? Pw_upCounts[(int)pwid] : 0;

    /// <summary>Spends one; false, spending nothing, when none is owned, so the caller gives no effect.</summary>
    public bool UsedPowerUp(PW_ID pwid)
    {
        if (!IsKind(pwid)) return false;
        var spent = Pw_upCounts[(int)pwid] >= 1;
        if (spent) Pw_upCounts[(int)pwid]--;
        Store(pwid);
        return spent;
    }

    /// <summary>Adds to a kind's count, which stays between 0 and the largest integer.</summary>
    public void IncreasedPowerUp(PW_ID pwid, int addCount)
    {
        if (!IsKind(pwid)) return;
        Pw_upCounts[(int)pwid] = (int)Math.Clamp((long)Pw_upCounts[(int)pwid] + addCount, 0, int.MaxValue);
        Store(pwid);
    }

    private void Store(PW_ID pwid)
    {
        PlayerPrefs.SetInt(Key((int)pwid), Pw_upCounts[(int)pwid]);
        PlayerPrefs.Save();
    }

    /// <summary>Draws the kind a rewarded advert gives: gold 8 %, silver 13 %, iron 51 %, super shot and reverse ball 14 % each.</summary>
    public PW_ID GetRewardPowerUp()
    {
        var r = Random.Range(0, 100);
        if (r < Pw_Probability[0]) return Tier(PW_ID.GOLD_STRENGTH);
        if (r < Pw_Probability[1]) return Tier(PW_ID.SILVER_STRENGTH);
        if (r < Pw_Probability[3]) return Tier(PW_ID.IRON_STRENGTH);
        if (r < Pw_Probability[4]) return Random.Range(0, 100) >= ReverseFrom ? PW_ID.REVERSE_BALL : PW_ID.SUPER_SHOT;
        return PW_ID.NONE;
    }

    // Strength, accuracy and timing follow each other within a tier.
    private static PW_ID Tier(PW_ID strength)
    {
        var s = Random.Range(0, TierDraw);
        return strength + (s < AccuracyFrom ? 0 : s < TimingFrom ? 1 : 2);
    }

    /// <summary>Registers a kind's icon.</summary>
    public void ConnectPowerUpSprite(PW_ID pwid, Sprite? sprite)
    {
        if (IsKind(pwid)) PW_Sprites[(int)pwid] = sprite;
    }

    /// <summary>A kind's icon; null until registered, and for no kind.</summary>
    public Sprite? GetIconSprite(PW_ID pwid) => IsKind(pwid) ? PW_Sprites[(int)pwid] : null;
}
