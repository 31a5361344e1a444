/*
 * Holds a number in both int and float form, so the invokers CallByName compiles can convert the
 * argument to the parameter's type with a single As call.
 */
using System.Globalization;

namespace LanternStreet.Runtime;

public enum CallArgKind : byte { None, Int, Float, String }

/// <summary>The one optional argument of a call by name: nothing, an int, a float or a string.</summary>
public readonly record struct CallArg(CallArgKind Kind, int Int, float Float, string? String)
{
    public static readonly CallArg None;
    public static CallArg From(int v) => new(CallArgKind.Int, v, v, null);
    /// <summary>
    /// The cast drops the fraction, so 2.9 reaches an int parameter as 2.
    /// </summary>
    public static CallArg From(float v) => new(CallArgKind.Float, (int)v, v, null);
    public static CallArg From(string v) => new(CallArgKind.String, 0, 0, v);

    /// <summary>
    /// Text such as "2.5" throws here, which CallByName.Call catches and logs; None yields 0.
    /// </summary>
    internal int AsInt() => Kind == CallArgKind.String ? int.Parse(String!, CultureInfo.InvariantCulture) : Int;
    internal float AsFloat() => Kind == CallArgKind.String ? float.Parse(String!, CultureInfo.InvariantCulture) : Float;
    internal string AsString() => Kind switch
    {
        CallArgKind.String => String!,
        CallArgKind.Int => Int.ToString(CultureInfo.InvariantCulture),
        CallArgKind.Float => Float.ToString(CultureInfo.InvariantCulture),
        _ => "",
    };
}
