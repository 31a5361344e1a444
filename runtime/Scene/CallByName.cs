using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace LanternStreet.Runtime;

/// <summary>
/// Calls a component method by name with 0 or 1 argument. Each (type, name) is resolved once into a
/// compiled delegate, so animation events, delayed calls and host callbacks never reflect per frame.
/// </summary>
public static class CallByName
{
    private static readonly ConcurrentDictionary<(Type, string), Action<Component, CallArg>?> Cache = new();

    /// <summary>The cached invoker for a method of the type, or null when the type has none of that name.</summary>
    public static Action<Component, CallArg>? Resolve(Type type, string method) =>
        Cache.GetOrAdd((type, method), static key => Build(key.Item1, key.Item2));

    /// <summary>Calls the method on one component, isolating exceptions. Returns false if it has no such method.</summary>
    public static bool Call(Component target, string method, CallArg arg)
    {
        var invoker = Resolve(target.GetType(), method);
        if (invoker == null) return false;
        try
        {
            invoker(target, arg);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{target}.{method}");
        }
        return true;
    }

    /// <summary>Calls the method on every live component of the node that has it.</summary>
    public static bool Send(Node node, string method, CallArg arg)
    {
        var any = false;
        var comps = node.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed) continue;
            any |= Call(c, method, arg);
        }
        return any;
    }

    private static Action<Component, CallArg>? Build(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        MethodInfo? chosen = null;
        for (var t = type; t != null && chosen == null; t = t.BaseType)
        {
            foreach (var m in t.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                if (ps.Length > 1) continue;
                if (ps.Length == 1 && !IsSupported(ps[0].ParameterType)) continue;
                // Prefer the overload without arguments only when no one-argument overload exists.
                if (chosen == null || ps.Length == 1) chosen = m;
            }
        }
        if (chosen == null) return null;

        var target = Expression.Parameter(typeof(Component), "target");
        var arg = Expression.Parameter(typeof(CallArg), "arg");
        var instance = Expression.Convert(target, type);
        var ps2 = chosen.GetParameters();
        Expression call = ps2.Length == 0
            ? Expression.Call(instance, chosen)
            : Expression.Call(instance, chosen, Convert(arg, ps2[0].ParameterType));
        return Expression.Lambda<Action<Component, CallArg>>(call, target, arg).Compile();
    }

    private static bool IsSupported(Type t) => t == typeof(int) || t == typeof(float) || t == typeof(string) || t == typeof(double) || t == typeof(bool);

    private static Expression Convert(ParameterExpression arg, Type to)
    {
        if (to == typeof(int)) return Expression.Call(arg, typeof(CallArg).GetMethod(nameof(CallArg.AsInt), BindingFlags.Instance | BindingFlags.NonPublic)!);
        if (to == typeof(string)) return Expression.Call(arg, typeof(CallArg).GetMethod(nameof(CallArg.AsString), BindingFlags.Instance | BindingFlags.NonPublic)!);
        var f = Expression.Call(arg, typeof(CallArg).GetMethod(nameof(CallArg.AsFloat), BindingFlags.Instance | BindingFlags.NonPublic)!);
        if (to == typeof(float)) return f;
        if (to == typeof(double)) return Expression.Convert(f, typeof(double));
        return Expression.NotEqual(f, Expression.Constant(0f));
    }
}
