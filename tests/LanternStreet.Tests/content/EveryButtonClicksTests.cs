using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.content;

/// <summary>Every button of every screen and template plays one click on press with sound on, and none with it off.</summary>
public class EveryButtonClicksTests
{
    // The fight's own controls (attack, skills) are the one exception: their swing is their sound, and a
    // click over every blow would bury it.
    private const string FightControls = "HeroControls";

    private static readonly Dictionary<string, (Action<GameSession> Build, int AtLeast)> Screens = new()
    {
        ["start menu"] = (s => Load(s, GameSetting.level_menu), 4),
        ["stage select"] = (s => Load(s, GameSetting.level_select), 20),
        ["loading"] = (s => Load(s, GameSetting.level_loading), 0),
        ["battle"] = (s => Battle(s, 2), 25),
        ["battle, tutorial"] = (s => Battle(s, 1), 26),
        ["level list, fixed"] = (s => Build(s, LevelListLayout.BuildLevelManagerScreen), 13),
        ["level list, from template"] = (s => Build(s, LevelListLayout.BuildMainScreen), 1),
        ["level list, from records"] = (s => Build(s, LevelListLayout.BuildSelectManagerScreen), 14),
    };

    // The templates that are buttons or carry them; the others (enemies, effects, props) have none to press.
    private static readonly Dictionary<string, int> TemplateButtons = new()
    {
        [LevelListLayout.LevelItemTemplate] = 2,
        [ShopPageLayout.EntryTemplatePath] = 1,
        [SkillPageLayout.EntryTemplatePath] = 1,
    };

    public static TheoryData<string> Cases()
    {
        var data = new TheoryData<string>();
        foreach (var name in Screens.Keys) data.Add(name);
        // The battle registers the knapsack's row templates as it builds, so its list is the whole one.
        using var s = new GameSession();
        Battle(s, 2);
        foreach (var path in s.Engine.Assets.TemplatePaths.Order(StringComparer.Ordinal)) data.Add("template " + path);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_button_clicks_once_with_sound_on_and_never_with_it_off(string name)
    {
        using var s = new GameSession();
        GameSetting.isMusic = false;
        List<Node> buttons;
        if (Screens.TryGetValue(name, out var screen))
        {
            screen.Build(s);
            buttons = Buttons(s.Engine.Scene.Roots);
            Assert.True(buttons.Count >= screen.AtLeast, $"{name}: {buttons.Count} buttons, expected at least {screen.AtLeast}");
        }
        else
        {
            var path = name["template ".Length..];
            if (!s.Engine.Assets.HasTemplate(path)) Battle(s, 2);
            var instance = World.Instantiate(s.Engine.Assets.LoadTemplate(path)!, System.Numerics.Vector3.Zero);
            s.Step(2);
            buttons = Buttons([instance]);
            Assert.Equal(TemplateButtons.GetValueOrDefault(path), buttons.Count);
        }
        // Hidden panels (pause, revive, knapsack pages) are shown first, so their buttons are set up as a player finds them.
        foreach (var b in buttons)
            for (var n = b; n != null; n = n.Parent)
                if (!n.ActiveSelf) n.SetActive(true);
        s.Step(2);

        foreach (var soundOn in new[] { true, false })
        {
            GameSetting.isSound = soundOn;
            foreach (var b in buttons)
            {
                var before = Clicks(s);
                ExecuteEvents.ExecuteHierarchy(b, UIEventSystem.current.Pointer, ExecuteEvents.pointerDownHandler);
                ExecuteEvents.ExecuteHierarchy(b, UIEventSystem.current.Pointer, ExecuteEvents.pointerUpHandler);
                Assert.True(Clicks(s) - before == (soundOn ? 1 : 0),
                    $"{name}: {Path(b)} played {Clicks(s) - before} clicks with sound {(soundOn ? "on" : "off")}");
            }
        }
    }

    private static List<Node> Buttons(IEnumerable<Node> roots)
    {
        // Hidden panels included: the pause panel and the revive window wait inactive until they are wanted.
        var buttons = new List<Button>();
        var holds = new List<HoldButton>();
        foreach (var root in roots)
        {
            root.GetComponentsInChildren(buttons, includeInactive: true);
            root.GetComponentsInChildren(holds, includeInactive: true);
        }
        return [.. buttons.Select(b => b.Node).Concat(holds.Select(h => h.Node)).Distinct().Where(n => !IsFightControl(n))];
    }

    private static bool IsFightControl(Node n) => n.Parent != null && (n.Parent.Name == FightControls || IsFightControl(n.Parent));

    private static int Clicks(GameSession s) => s.Platform.Audio.Played.Count(p => p.Clip.StartsWith("Sound/button/", StringComparison.Ordinal));

    private static string Path(Node n) => n.Parent == null ? n.Name : Path(n.Parent) + "/" + n.Name;

    private static void Load(GameSession s, int screen)
    {
        s.Engine.Screens.Load(screen);
        s.Step(3);
    }

    private static void Battle(GameSession s, int level)
    {
        GameSetting.curLevelId = level;
        Load(s, GameSetting.level_play);
    }

    private static void Build(GameSession s, Action build)
    {
        using (s.Engine.Scene.BeginBuild()) build();
        s.Step(2);
    }
}
