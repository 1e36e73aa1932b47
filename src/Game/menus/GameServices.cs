using RunChase.Game.Match;
using RunChase.Game.PowerUps;
using RunChase.Game.Presentation;
using RunChase.Game.Teams;

namespace RunChase.Game.Menus;

/// <summary>
/// The process-wide services, all registered in one table and found through <see cref="Get{T}"/>. Each is made on
/// first use and lives until the host resets, which forgets them all at once so no test sees another's.
/// </summary>
public static class GameServices
{
    private static readonly Dictionary<Type, Func<object>> Makers = new()
    {
        [typeof(RootGameController)] = static () => new RootGameController(),
        [typeof(ChallengeManager)] = static () => new ChallengeManager(),
        [typeof(PowerUpData)] = static () => new PowerUpData(),
        [typeof(ProfileManager)] = static () => new ProfileManager(),
        [typeof(IPLTournament)] = static () => new IPLTournament(),
        [typeof(Commentry)] = static () => new Commentry(),
        [typeof(MatchRecord)] = static () => new MatchRecord(),
        [typeof(CareerRecord)] = static () => CareerRecord.ReadFrom(Engine.Current.prefs),
        // The components live on objects of their own that survive scene changes.
        [typeof(SoundHelper)] = static () => new GameObject("SoundManager").AddComponent<SoundHelper>(),
        [typeof(AdHelper)] = static () => new GameObject("AdHelper").AddComponent<AdHelper>(),
    };

    private static readonly Dictionary<Type, object> Live = new();
    private static bool _resetTracked;

    /// <summary>The service of the type, made now if there is none (or its object was destroyed).</summary>
    public static T Get<T>() where T : class
    {
        if (Find<T>() is { } found) return found;
        var made = (T)Makers[typeof(T)]();
        Put(made);
        return made;
    }

    /// <summary>The live service of the type, or null.</summary>
    public static T? Find<T>() where T : class =>
        Live.TryGetValue(typeof(T), out var found) && IsAlive(found) ? (T)found : null;

    /// <summary>Makes the service the one of its type found from now on.</summary>
    public static void Put<T>(T service) where T : class
    {
        Live[typeof(T)] = service;
        if (_resetTracked) return;
        _resetTracked = true;
        ProcessSingletons.Track(() =>
        {
            Live.Clear();
            _resetTracked = false;
        });
    }

    /// <summary>Registers a component as its type's service unless another live one already is; false when it is a duplicate.</summary>
    public static bool Claim<T>(T component) where T : Component
    {
        var held = Find<T>();
        if (held != null && held != component) return false;
        Put(component);
        return true;
    }

    /// <summary>Forgets the service, if it is the one registered.</summary>
    public static void Forget<T>(T service) where T : class
    {
        if (Find<T>() == service) Live.Remove(typeof(T));
    }

    private static bool IsAlive(object service) => service is not Component c || Component.IsLive(c);
}
