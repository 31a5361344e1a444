using System.Diagnostics.CodeAnalysis;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>Short notices of the shop and attribute pages, shown in the message box; the last one is kept for checks.</summary>
public static class KnapsackNotice
{
    static KnapsackNotice() => Clear();

    public static string Last { get; private set; }
    public static Color LastColor { get; private set; }

    /// <summary>No notice yet, as at launch.</summary>
    [MemberNotNull(nameof(Last))]
    public static void Clear()
    {
        Last = "";
        LastColor = Color.White;
    }

    public static void Show(Color color, string text)
    {
        Last = text;
        LastColor = color;
        Dialogue.share?.Show(color, text);
    }
}
