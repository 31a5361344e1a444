using System.Globalization;

namespace LanternStreet;

/// <summary>The three-line description of a skill shared by the skill window and the shop; only the first words differ.</summary>
internal static class SkillText
{
    /// <summary>The skill's damage as a multiple of the hero's attack: 2, 3, 4 for the three skills, 0 otherwise.</summary>
    public static int AttackMultiple(int id) => id is >= 2001 and <= 2003 ? id - 1999 : 0;

    public static string Describe(string head, SkillInfo2D info) =>
        string.Create(CultureInfo.InvariantCulture,
            $"{head}{AttackMultiple(info.id)}\nCoolTime : {info.CT}\nCostMoney : {info.BM}");

    public static string IconPath(int id) => "button/" + id.ToString(CultureInfo.InvariantCulture);
}
