using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.UI;
using LanternStreet.Tests.frontend;

namespace LanternStreet.Tests.controls;

/// <summary>
/// No text is drawn smaller than 18 logical pixels, so it stays readable on a small screen. Each view is
/// opened the way a player opens it and measured as drawn: the font size times the scale the text has on
/// screen, so a panel still folded to nothing shows nothing rather than counting at its full size.
/// </summary>
public class TextSizeTests
{
    private const float Smallest = 18;

    /// <summary>Opens a view on a fresh session and gives back a line that must be drawn once it is open.</summary>
    internal static readonly Dictionary<string, Func<GameSession, string>> Views = new()
    {
        ["start menu"] = s => Menu(s, "Start"),
        ["options, general page"] = s => Options(s, "Reset all"),
        ["options, controls page"] = s => { Options(s, ""); s.Tap("UI/OptionsPanel/Body/ControlsTab"); return "Reset controls"; },
        ["quit question"] = s => { Host(s); Menu(s, ""); s.Tap("UI/Exit"); return "Quit Lantern Street?"; },
        ["more games page"] = s => { Host(s); Menu(s, ""); s.Tap("UI/MoreGames"); return "About Lantern Street"; },
        ["stage select, cards closed"] = s => { Select(s); return "Stage 1"; },
        ["stage select, a card open"] = s => { Select(s); s.Tap("stage1"); s.Seconds(1.2f); return "1"; },
        ["stage select, the last cards"] = s => { Select(s); s.Tap("UI/RightArrow"); s.Seconds(4); return "Stage 3"; },
        ["loading"] = s => { Load(s, GameSetting.level_loading); return "Loading"; },
        ["fight by keyboard"] = s => { Battle(s); s.Press(Key.Right); return "7"; },
        ["fight by mouse"] = s => { Battle(s); s.Platform.Input.PointerTo(new(640, 500), false); s.Step(2); return ""; },
        ["combo"] = s => { Battle(s); for (var i = 0; i < 12; i++) GameManager2D.share.AddHitCount(); s.Seconds(0.5f); return "12"; },
        ["tutorial"] = s => { Load(s, GameSetting.level_play, level: 1); s.Seconds(1); return ""; },
        ["pause"] = s => { Battle(s); s.Press(Key.Escape); return "Paused"; },
        ["result"] = s => { Battle(s); GameManager2D.share.OnGameWin(); s.Seconds(2); return "Continue"; },
        ["revive offer"] = s => { Battle(s); GameManager2D.share.OnHeroDie(); s.Step(2); return "Watch"; },
        ["revive countdown"] = s => { Battle(s); GameManager2D.share.OnHeroDie(); s.Step(2); s.Tap("UI/ShowVedioWindow/Body/Watch"); return "4"; },
        ["host break"] = s => { Host(s); Battle(s); GameManager2D.share.OnHeroDie(); s.Step(2); s.Tap("UI/ShowVedioWindow/Body/Watch"); s.Seconds(1); return "take a breath"; },
        ["knapsack, pack"] = s => Knapsack(s, null, "Potions"),
        ["knapsack, skills"] = s => Knapsack(s, "TabSkill", "UnLoad"),
        ["knapsack, shop"] = s => Knapsack(s, "TabShop", "Buy"),
        ["knapsack, attributes"] = s => Knapsack(s, "TabAttr", "ATK"),
        ["message box"] = s => { Knapsack(s, null, ""); Dialogue.share.Show("Not enough coins"); s.Seconds(0.5f); return "Not enough coins"; },
        ["chat box"] = s => { Battle(s); ChatSystem.share.Show(["Who goes there?"], 1); s.Seconds(0.5f); return "Who goes there?"; },
        ["every template"] = Templates,
    };

    public static TheoryData<string> ViewNames => [.. Views.Keys];

    [Theory]
    [MemberData(nameof(ViewNames))]
    public void No_text_of_a_screen_panel_or_template_is_drawn_smaller_than_18_pixels(string view)
    {
        using var s = new GameSession();
        s.Platform.Graphics.Record = true;
        var mustShow = Views[view](s);
        s.Step(2);
        var lines = s.Platform.Graphics.LastFrame.Where(r => r.Text != null).ToList();
        Assert.NotEmpty(lines);
        Assert.True(mustShow == "" || lines.Any(r => r.Text == mustShow),
            $"\"{mustShow}\" is not drawn; drawn: {string.Join(" | ", lines.Select(r => r.Text).Distinct())}");
        var small = lines.Where(r => r.Size < Smallest - 0.01f).Select(r => $"\"{r.Text}\" {r.Size:0.#}").Distinct().ToList();
        Assert.True(small.Count == 0, string.Join("\n", small));
    }

    private static void Load(GameSession s, int screen, int level = 2)
    {
        GameSetting.curLevelId = level;
        s.Engine.Screens.Load(screen);
        s.Step(3);
    }

    private static string Menu(GameSession s, string line)
    {
        Load(s, GameSetting.level_menu);
        return line;
    }

    private static string Options(GameSession s, string line)
    {
        Menu(s, "");
        s.Press(Key.Down);
        s.Press(Key.Enter);
        return line;
    }

    private static void Select(GameSession s)
    {
        Load(s, GameSetting.level_select);
        s.Seconds(1.2f);
    }

    private static void Host(GameSession s) => DesktopHostShell.Attach(s.Engine);

    // Level 2 has no tutorial, so the whole fight interface is up; a stack of potions on the shortcut bar shows its count.
    private static void Battle(GameSession s)
    {
        var knapsack = File.ReadAllText(Path.Combine(s.Engine.Assets.Root, "xml", "KnapsackInfo.xml"))
            .Replace("<grid id=\"101\" childId=\"0\" count=\"0\" />", "<grid id=\"101\" childId=\"3001\" count=\"7\" />", StringComparison.Ordinal);
        File.WriteAllText(XmlManager.WritablePath("KnapsackInfo"), knapsack);
        Load(s, GameSetting.level_play);
    }

    private static string Knapsack(GameSession s, string? tab, string line)
    {
        Battle(s);
        s.Tap("UI/BagButton");
        s.Seconds(0.5f);
        if (tab != null) s.Tap("UI/Knapsack/Window/Tabs/" + tab);
        return line;
    }

    /// <summary>Every registered template that holds a text, at its own scale on the fight's interface, each empty text given its template's name.</summary>
    private static string Templates(GameSession s)
    {
        Battle(s);
        var ui = s.Node("UI");
        var texts = new List<Text>();
        foreach (var path in s.Engine.Assets.TemplatePaths.ToList())
        {
            var node = World.Instantiate(s.Engine.Assets.LoadTemplate(path)!, ui);
            texts.Clear();
            node.GetComponentsInChildren(texts, includeInactive: false);
            if (texts.Count == 0)
            {
                World.Destroy(node);
                continue;
            }
            node.LocalPosition = default;
            foreach (var t in texts)
                if (string.IsNullOrEmpty(t.text)) t.text = path;
        }
        return Tips.TextTemplate;
    }
}
