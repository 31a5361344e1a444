using System.Globalization;

namespace LanternStreet;

/// <summary>
/// The texts of the numbers the fight shows (damage "-12", gains "+30", counters "7", bars "120/200"),
/// each made the first time it is needed and kept, so a running fight builds no strings. The counters
/// (coins, hits) climb to a value never shown before on every kill, so their common range is made at once.
/// </summary>
public static class NumberTexts
{
    /// <summary>Whole numbers below this are written out in one go, the first time any number text is needed.</summary>
    public const int Counted = 10000;

    /// <summary>Gains and losses below this are written out in one go too: every blow and potion shows one.</summary>
    public const int SignedCounted = 1000;

    private static string[] Counts = MakeCounts(Counted);
    private static readonly string[] LossTexts = MakeSigned("-"), GainTexts = MakeSigned("+");
    private static readonly Dictionary<int, string> Wholes = [];
    private static readonly Dictionary<int, string> Losses = [];
    private static readonly Dictionary<int, string> Gains = [];
    private static readonly Dictionary<(float, float), string> Ratios = [];
    private static readonly Dictionary<float, string> Decimals = [];

    /// <summary>"12".</summary>
    public static string Whole(int n)
    {
        if ((uint)n < (uint)Counts.Length) return Counts[n];
        if ((uint)(n - _windowStart) < (uint)_window.Length) return _window[n - _windowStart];
        return Cached(Wholes, n, "");
    }

    /// <summary>How far below and above a counter's value <see cref="PrepareAround"/> writes numbers out.</summary>
    public const int WindowBelow = 1000, WindowAbove = 4000;

    private static string[] _window = [];
    private static int _windowStart;

    /// <summary>
    /// Makes sure the whole numbers around a counter past <see cref="Counted"/> (a rich player's coins) are
    /// written out: when the value has left the prepared window, a new one around it replaces the old, so a
    /// counter rising a few coins a kill builds its texts once every few thousand instead of on every kill.
    /// </summary>
    public static void PrepareAround(int value)
    {
        if (value < Counts.Length || (uint)(value - _windowStart) < (uint)_window.Length) return;
        var start = Math.Max(Counts.Length, value - WindowBelow);
        var end = (int)Math.Min((long)value + WindowAbove, int.MaxValue - 1);
        var window = new string[end - start + 1];
        for (var i = 0; i < window.Length; i++) window[i] = (start + i).ToString(CultureInfo.InvariantCulture);
        (_window, _windowStart) = (window, start);
    }

    /// <summary>Writes out every whole number up to <paramref name="highest"/> now, for a counter known to reach past <see cref="Counted"/>.</summary>
    public static void Prepare(int highest)
    {
        if (highest < Counts.Length) return;
        var counts = MakeCounts(highest + 1);
        Counts.CopyTo(counts, 0);
        Counts = counts;
    }

    /// <summary>"-12": a loss of 12.</summary>
    public static string Loss(int n) => (uint)n < (uint)LossTexts.Length ? LossTexts[n] : Cached(Losses, n, "-");

    /// <summary>"+12": a gain of 12.</summary>
    public static string Gain(int n) => (uint)n < (uint)GainTexts.Length ? GainTexts[n] : Cached(Gains, n, "+");

    /// <summary>"12.5": the shortest decimal that reads back as the same number.</summary>
    public static string Decimal(float v)
    {
        if (Decimals.TryGetValue(v, out var text)) return text;
        text = v.ToString(CultureInfo.InvariantCulture);
        Decimals[v] = text;
        return text;
    }

    /// <summary>"120/200", each part written as the shortest exact decimal.</summary>
    public static string Ratio(float value, float of)
    {
        if (Ratios.TryGetValue((value, of), out var text)) return text;
        text = Real(value) + "/" + Real(of);
        Ratios[(value, of)] = text;
        return text;
    }

    private static string Cached(Dictionary<int, string> cache, int n, string sign)
    {
        if (cache.TryGetValue(n, out var text)) return text;
        text = sign + n.ToString(CultureInfo.InvariantCulture);
        cache[n] = text;
        return text;
    }

    private static string[] MakeCounts(int count)
    {
        var counts = new string[count];
        var known = Counts?.Length ?? 0;
        for (var i = known; i < counts.Length; i++) counts[i] = i.ToString(CultureInfo.InvariantCulture);
        return counts;
    }

    private static string[] MakeSigned(string sign)
    {
        var texts = new string[SignedCounted];
        for (var i = 0; i < texts.Length; i++) texts[i] = sign + i.ToString(CultureInfo.InvariantCulture);
        return texts;
    }

    private static string Real(float v) => v.ToString("G7", CultureInfo.InvariantCulture);
}
