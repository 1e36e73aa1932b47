/*
 * Reflects over a component type for its update callbacks; World.Register uses such flags to list
 * a component only for the passes it overrides.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace RunChase.Platform;

/// <summary>Which per-frame callbacks a component type overrides, found once per type.</summary>
internal readonly record struct LifecycleFlags(bool update, bool fixedUpdate, bool lateUpdate)
{
    private static readonly ConcurrentDictionary<Type, LifecycleFlags> Cache = new();

    public static LifecycleFlags Of(Type type) => Cache.GetOrAdd(type, static t =>
        new LifecycleFlags(Overrides(t, "Update"), Overrides(t, "FixedUpdate"), Overrides(t, "LateUpdate")));

    private static bool Overrides(Type t, string method)
    {
        var m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // The lookup finds the most derived declaration, so an override inherited from an
        // intermediate base class counts too; Component's own gives false.
        return m != null && m.DeclaringType != typeof(Component);
    }
}
