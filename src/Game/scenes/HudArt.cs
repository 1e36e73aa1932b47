namespace RunChase.Game.Scenes;

/// <summary>Resource paths of the pictures the match HUD is dressed in.</summary>
internal static class HudArt
{
    public const string Panel = "UI/Panel";
    public const string Shadow = "UI/Shadow";
    public const string Pill = "UI/ButtonPill";
    public const string PillLight = "UI/ButtonPillLight";
    public const string Round = "UI/ButtonRound";
    public const string RoundLight = "UI/ButtonRoundLight";
    public const string ResultPlate = "UI/Results/Plate";
    public const string BoundaryStrip = "UI/Results/BoundaryStrip";
    public const string Tick = "UI/Icons/Tick";
    public const string Sound = "UI/Icons/Sound", NoSound = "UI/Icons/NoSound";
    public const string Commentary = "UI/Icons/Commentary", NoCommentary = "UI/Icons/NoCommentary";
    public const string Home = "UI/Icons/Home", Resume = "UI/Icons/Resume";

    /// <summary>Result pictures: dot ball, 1 to 3 runs, four, six.</summary>
    public static string Result(int index) => $"UI/Results/Result{index}";
    /// <summary>Dismissal pictures: bowled, caught, run out.</summary>
    public static string Out(int kind) => $"UI/Results/Out{kind}";
    /// <summary>Timing pictures, too early to too late, then the missed swing's.</summary>
    public static string Timing(int timing) => $"UI/Timing/{timing}";
    public const int MissedTiming = 7;
    /// <summary>A power-up's icon by kind.</summary>
    public static string PowerUp(int kind) => $"UI/PowerUps/{kind}";

    /// <summary>The pictures at the paths, null where one is missing.</summary>
    public static Sprite?[] Load(int count, Func<int, string> path)
    {
        var sprites = new Sprite?[count];
        for (var i = 0; i < count; i++) sprites[i] = Resources.Load<Sprite>(path(i));
        return sprites;
    }
}
