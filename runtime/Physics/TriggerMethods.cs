/*
 * Turns a component type's trigger handlers into delegates, so delivering a notice needs no
 * reflection call. TriggerContacts asks Of for the type's entry, picks a delegate with For and
 * calls it with the component and the other collider. The first request for a type builds all
 * three delegates; later ones read the shared cache.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace LanternStreet.Runtime.Physics;

/// <summary>
/// A component's trigger moments: methods named OnTriggerEnter2D, OnTriggerStay2D and OnTriggerExit2D
/// taking the other <see cref="Collider2D"/>, of any visibility. Found once per type and compiled.
/// </summary>
internal sealed class TriggerMethods
{
    public const string EnterName = "OnTriggerEnter2D";
    public const string StayName = "OnTriggerStay2D";
    public const string ExitName = "OnTriggerExit2D";

    private static readonly ConcurrentDictionary<Type, TriggerMethods> Cache = new();

    private TriggerMethods(Type type)
    {
        Enter = Build(type, EnterName);
        Stay = Build(type, StayName);
        Exit = Build(type, ExitName);
    }

    public Action<Component, Collider2D>? Enter { get; }
    public Action<Component, Collider2D>? Stay { get; }
    public Action<Component, Collider2D>? Exit { get; }

    public static TriggerMethods Of(Type type) => Cache.GetOrAdd(type, static t => new TriggerMethods(t));

    public Action<Component, Collider2D>? For(TriggerMoment moment) => moment switch
    {
        TriggerMoment.Enter => Enter,
        TriggerMoment.Stay => Stay,
        _ => Exit,
    };

    private static Action<Component, Collider2D>? Build(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Climbs one class at a time because reflection on a derived type does not return its
        // bases' private methods. The declaration nearest the component's own type wins.
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(flags))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                // The parameter may be Collider2D or a base of it, such as object; a handler
                // taking PolygonCollider2D is passed over.
                if (ps.Length != 1 || !ps[0].ParameterType.IsAssignableFrom(typeof(Collider2D))) continue;
                var target = Expression.Parameter(typeof(Component), "target");
                var other = Expression.Parameter(typeof(Collider2D), "other");
                var call = Expression.Call(Expression.Convert(target, type), m, Expression.Convert(other, ps[0].ParameterType));
                return Expression.Lambda<Action<Component, Collider2D>>(call, target, other).Compile();
            }
        }
        // Null means no handler at this moment, and Notify then skips the component.
        return null;
    }
}

internal enum TriggerMoment : byte
{
    Enter,
    Stay,
    Exit,
}
