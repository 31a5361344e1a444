/*
 * Replays a fixed set of damaged files, each described by a file name and a short text. Make turns
 * that pair into a Mutation holding the damaged bytes, RoundTrip.Run plays through the screens
 * with it, and Checker.Judge compares the outcome with the undamaged files.
 */
using System.Text;
using LanternStreet.SaveFuzz;

namespace LanternStreet.Tests.data;

/// <summary>
/// The damage that lost or faked progress before, each through the fuzzing tool's headless round trip
/// (start menu, stage select, a level, back) and its judge: nothing thrown, no valid record lost, nothing unearned.
/// </summary>
public sealed class FuzzWorstCaseTests
{
    /// <summary>
    /// Must stay above Files: static fields are initialised in the order they are written, and
    /// Files is built from this path.
    /// </summary>
    private static readonly string Assets = Progress.AssetsRoot();
    private static readonly Dictionary<string, string> Files = Progress.Files(Assets);

    /// <summary>
    /// Replaces only the first occurrence of the text. The assertion stops the test if the text is
    /// missing, since the case would otherwise run on an undamaged file and pass for no reason.
    /// </summary>
    private static byte[] Edited(string file, string from, string to)
    {
        var text = Files[file];
        var at = text.IndexOf(from, StringComparison.Ordinal);
        Assert.True(at >= 0, from);
        return Encoding.UTF8.GetBytes(text[..at] + to + text[(at + from.Length)..]);
    }

    /// <summary>
    /// The second value must match an arm of the switch in Make exactly. A misspelt one would fall
    /// to the last arm and be tested as UTF-16 without any warning.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        { "KnapsackInfo", "a count of NaN in the first slot" },
        { "KnapsackInfo", "a repeated slot id" },
        { "DrugInfo", "an empty potion list" },
        { "HeroInfo", "a bad first field" },
        { "HeroInfo", "an entity bomb" },
        { "HeroInfo", "Latin-1 with its declaration" },
        { "EnemyList", "cut short" },
        { "SkillInfo", "no skills" },
        { "SkillInfo", "thousands of copies of a record" },
        { "levelLock", "UTF-16 without a byte order mark" },
    };

    /// <summary>
    /// The last arm is the UTF-16 case; GetBytes adds no byte order mark. The repeated slot gives
    /// slot 1 a second record with a count of 9, which must not become a gain. The entity bomb
    /// drops everything before the root, because a document type must come before it, and b expands
    /// to 10 times 10 characters. In the Latin-1 case the accented letter is a single byte that is
    /// not valid UTF-8, so the file reads correctly only if its declaration is followed.
    /// </summary>
    private static Mutation Make(string file, string what) => new(file, what, what, what switch
    {
        "a count of NaN in the first slot" => Edited(file, "count=\"3\"", "count=\"NaN\""),
        "a repeated slot id" => Edited(file, "<grid id=\"2\"", "<grid id=\"1\" childId=\"3003\" count=\"9\" /><grid id=\"2\""),
        "an empty potion list" => [],
        "a bad first field" => Edited(file, "hp=\"330\"", "hp=\"1,5\""),
        "an entity bomb" => Encoding.UTF8.GetBytes("<!DOCTYPE Infos [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;\">]>"
                                                   + Files[file][Files[file].IndexOf("<Infos", StringComparison.Ordinal)..].Replace("money=\"1234\"", "money=\"&b;\"", StringComparison.Ordinal)),
        "Latin-1 with its declaration" => Encoding.Latin1.GetBytes(Files[file].Replace("utf-8", "ISO-8859-1", StringComparison.Ordinal).Replace("<Info ", "<Info note=\"caf\u00e9\" ", StringComparison.Ordinal)),
        "cut short" => Encoding.UTF8.GetBytes(Files[file][..(Files[file].Length / 3)]),
        "no skills" => Encoding.UTF8.GetBytes("<Infos/>"),
        "thousands of copies of a record" => Edited(file, "</Infos>", string.Concat(Enumerable.Repeat("<skill id=\"2003\" BS=\"0\" LS=\"0\" name=\"Paper Dragon\" CMV=\"18\" CT=\"10\" BM=\"1000\" />", 5000)) + "</Infos>"),
        _ => Encoding.Unicode.GetBytes(Files[file]),
    });

    [Theory]
    [MemberData(nameof(Cases))]
    public void Damage_that_lost_or_faked_progress_before_now_loses_and_fakes_nothing(string file, string what)
    {
        var mutation = Make(file, what);
        var outcome = RoundTrip.Run(Files, mutation, Assets);
        var verdict = Checker.Judge(Files, mutation, outcome, Assets);
        Assert.Empty(verdict.Crashes);
        Assert.Empty(verdict.LostRecords);
        Assert.Empty(verdict.Unearned);
        // Ending on the stage select shows that the trip ran to its end, so the empty lists above
        // are not just the result of stopping early.
        Assert.Equal(GameSetting.level_select, outcome.EndScreen);
    }
}
