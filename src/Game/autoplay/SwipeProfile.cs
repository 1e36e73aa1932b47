namespace RunChase.Game.Autoplay;

/// <summary>How long the computer batsman swipes: its power is drawn evenly between the two ends for each ball.</summary>
public sealed record SwipeProfile(string name, float powerMin, float powerMax)
{
    /// <summary>A batsman who mixes pushes and full swings.</summary>
    public static readonly SwipeProfile Middling = new("middling", 0.45f, 1.05f);
    /// <summary>A batsman who swipes long, for power.</summary>
    public static readonly SwipeProfile Long = new("long", 0.9f, 1.5f);

    public static readonly IReadOnlyList<SwipeProfile> All = new[] { Middling, Long };

    /// <summary>The profile of that name, or null.</summary>
    public static SwipeProfile? Named(string name) => All.FirstOrDefault(p => p.name == name);
}
