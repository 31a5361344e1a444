namespace LanternStreet;

/// <summary>
/// What the player is told about the saves: the data that had to be reset, and saves that failed. The start
/// menu and the stage select show it once, in one line.
/// </summary>
public static class DataNotice
{
    private static readonly List<string> Reset = [];
    private static readonly List<string> Failed = [];
    private static readonly List<string> Other = [];

    public static void Clear()
    {
        Reset.Clear();
        Failed.Clear();
        Other.Clear();
    }

    /// <summary>A data file was damaged and what could not be read came from the defaults.</summary>
    public static void WasReset(string fileName) => AddOnce(Reset, PlayerName(fileName));

    public static void SaveFailed(string fileName) => AddOnce(Failed, PlayerName(fileName.Replace(".xml", "", StringComparison.Ordinal)));

    /// <summary>Any other one-line message for the next front-end screen.</summary>
    public static void Say(string text) => AddOnce(Other, text);

    /// <summary>Whether the file was reset and the player has not been told yet (its data can't be trusted for a level).</summary>
    public static bool ResetPending(string fileName) => Reset.Contains(PlayerName(fileName));

    /// <summary>True when there is something to tell.</summary>
    public static bool Pending => Reset.Count + Failed.Count + Other.Count > 0 || SaveStore.NotSaving != null;

    /// <summary>The line to show, and forgets the one-off parts of it (the "can't be saved" part stays while it is true).</summary>
    public static string Take()
    {
        var parts = new List<string>();
        if (SaveStore.NotSaving != null) parts.Add("Progress can't be saved: " + SaveStore.NotSaving + ".");
        else if (Failed.Count > 0) parts.Add("Saving failed: " + string.Join(", ", Failed) + ".");
        if (Reset.Count > 0) parts.Add("Damaged save data reset: " + string.Join(", ", Reset) + ".");
        parts.AddRange(Other);
        Reset.Clear();
        Failed.Clear();
        Other.Clear();
        return string.Join(" ", parts);
    }

    /// <summary>The player's word for each data file.</summary>
    public static string PlayerName(string fileName) => fileName switch
    {
        "HeroInfo" => "hero",
        "KnapsackInfo" => "knapsack",
        "SkillInfo" => "skills",
        "levelLock" => "open levels",
        "MapInfo" => "level settings",
        "EnemyList" => "enemy lists",
        "DrugInfo" => "potions",
        _ => fileName,
    };

    private static void AddOnce(List<string> list, string text)
    {
        if (!list.Contains(text)) list.Add(text);
    }
}
