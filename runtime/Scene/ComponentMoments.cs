using System.Collections.Concurrent;
using System.Reflection;

namespace LanternStreet.Runtime;

/// <summary>Which moments a component type overrides, found once per type, so idle moments cost nothing.</summary>
internal static class ComponentMoments
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool Fixed)> Cache = new();

    public static (bool Update, bool Fixed) Of(Type type) => Cache.GetOrAdd(type, static t =>
        (Overrides(t, nameof(Component.Update)), Overrides(t, nameof(Component.FixedUpdate))));

    private static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return m != null && m.DeclaringType != typeof(Component);
    }
}
