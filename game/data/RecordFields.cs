using System.Globalization;
using System.Xml;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// Reads the numbers of one record without trusting them: a value that is missing, not a number, not
/// finite or outside what the field can mean is bad, and the same field of the fallback record (the
/// default copy's) is taken instead. With no usable fallback the record is <see cref="Failed"/>.
/// </summary>
public sealed class RecordFields(string file, XmlElement record, XmlElement? fallback)
{
    /// <summary>Some field was bad and had no usable fallback: the record should be skipped.</summary>
    public bool Failed { get; private set; }

    /// <summary>Some field was bad (whether or not a fallback filled it).</summary>
    public bool HadBadField { get; private set; }

    /// <summary>A text attribute; a missing one is taken from the fallback.</summary>
    public string Text(string attribute) =>
        record.HasAttribute(attribute) ? record.GetAttribute(attribute) : fallback?.GetAttribute(attribute) ?? "";

    public int Int(string attribute, int min = 0, int max = int.MaxValue)
    {
        if (TryInt(record.GetAttribute(attribute), min, max, out var v)) return v;
        Bad(attribute);
        if (fallback != null && TryInt(fallback.GetAttribute(attribute), min, max, out v)) return v;
        Failed = true;
        return min;
    }

    public float Real(string attribute, float min, float max)
    {
        if (TryReal(record.GetAttribute(attribute), min, max, out var v)) return v;
        Bad(attribute);
        if (fallback != null && TryReal(fallback.GetAttribute(attribute), min, max, out v)) return v;
        Failed = true;
        return min;
    }

    public static bool TryInt(string text, int min, int max, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) && value >= min && value <= max;

    public static bool TryReal(string text, float min, float max, out float value) =>
        float.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent,
            CultureInfo.InvariantCulture, out value) && float.IsFinite(value) && value >= min && value <= max;

    /// <summary>Whether a value about to be written is one a reader would take back.</summary>
    public static bool IsStorable(float value, float min, float max) => float.IsFinite(value) && value >= min && value <= max;

    private void Bad(string attribute)
    {
        HadBadField = true;
        var text = record.HasAttribute(attribute) ? "\"" + record.GetAttribute(attribute) + "\"" : "missing";
        Log.Write($"data file {file}.xml: <{record.Name}> {attribute} {text} is not a valid value; "
                  + (fallback != null ? "using the default" : "record skipped"));
    }
}

/// <summary>What each saved number can mean; a value outside it is damage, never read and never written.</summary>
public static class FieldRange
{
    public const float MaxStat = 1_000_000f;
    public const float MaxDefence = 99f;
    public const int MaxCount = 1_000_000;
    public const int MaxPrice = 100_000_000;
}
