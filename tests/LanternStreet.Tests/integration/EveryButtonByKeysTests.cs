using System.Text;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;
using LanternStreet.Tests.battle;
using LanternStreet.Tests.frontend;

namespace LanternStreet.Tests.integration;

/// <summary>
/// On every screen and panel, each control a tap could press is reached from the first focus by the arrow
/// keys alone, and Enter presses it. The controls are found here from what is on the screen (what a tap at
/// its middle reaches), not from the focus's own lists.
/// </summary>
public class EveryButtonByKeysTests
{
    private static readonly Key[] Arrows = [Key.Up, Key.Down, Key.Left, Key.Right];

    public static TheoryData<string> Panels =>
    [
        "start menu", "stage select, cards shut", "stage select, first card open", "stage select, two cards open",
        "pause", "result", "revive", "knapsack skills", "knapsack shop", "knapsack attributes", "knapsack pack", "shop message",
    ];

    [Theory]
    [MemberData(nameof(Panels))]
    public void Every_control_is_reached_by_the_arrows_and_pressed_by_Enter(string panel)
    {
        var (s, root) = Open(panel);
        using (s)
        {
            var focus = World.Find("UI")!.GetComponent<MenuFocus>()!;
            var expected = Pressable(root);
            Assert.NotEmpty(expected);

            // Every control reached by some chain of arrow presses from the first focus.
            Assert.NotNull(focus.current);
            var reached = new HashSet<Component> { focus.current };
            var queue = new Queue<Component>(reached);
            while (queue.Count > 0)
            {
                var from = queue.Dequeue();
                foreach (var arrow in Arrows)
                {
                    focus.Focus(from);
                    s.Press(arrow);
                    if (focus.current is { } to && reached.Add(to)) queue.Enqueue(to);
                }
            }
            Assert.Empty(expected.Where(c => !reached.Contains(c)).Select(c => Path(c.Node)));

            // Enter presses the focused control and nothing else (its own work is stubbed out, so each press leaves the panel as it was).
            var presses = new Dictionary<Component, int>();
            foreach (var c in expected)
            {
                presses[c] = 0;
                var target = c;
                if (c is Button b) { b.onClick.RemoveAllListeners(); b.onClick.AddListener(() => presses[target]++); }
                else if (c is HoldButton h) { h.onPress.RemoveAllListeners(); h.onRelease.RemoveAllListeners(); h.onPress.AddListener(() => presses[target]++); }
            }
            foreach (var c in expected.Where(c => c is not SlotKey))
            {
                focus.Focus(c);
                s.Press(Key.Enter);
                Assert.True(presses[c] == 1 && presses.Values.Sum() == 1, $"Enter on {Path(c.Node)}");
                presses[c] = 0;
            }
        }

        // A slot lifts its stack on Enter, which shuts the knapsack: each one on a fresh screen.
        var slots = 0;
        while (true)
        {
            var (again, root2) = Open(panel);
            using (again)
            {
                var slotKeys = Pressable(root2).OfType<SlotKey>().ToList();
                if (slots >= slotKeys.Count) break;
                World.Find("UI")!.GetComponent<MenuFocus>()!.Focus(slotKeys[slots]);
                again.Press(Key.Enter);
                Assert.NotNull(SlotKey.Carried);
                slots++;
            }
        }
    }

    /// <summary>What a tap can press on the panel now: shown, on the screen, hit at its middle, and doing something (a shut level does not).</summary>
    private static List<Component> Pressable(Node panel)
    {
        var all = new List<Component>();
        panel.GetComponentsInChildren(all);
        var ui = UIEventSystem.current;
        return all.Where(c =>
        {
            if (c is not (Button or HoldButton or SlotKey)) return false;
            if (c is Button { interactable: false } || c is SlotKey { canPress: false }) return false;
            if (c.Node.GetComponent<LevelMap>() is { levelData: not { unLock: true } }) return false;
            var middle = RectTransform.Of(c.Node).WorldRect.center;
            if (middle.X < 0 || middle.Y < 0 || middle.X > Screen.Width || middle.Y > Screen.Height) return false;
            var hit = ui.Raycast(middle).node;
            if (hit == null) return false;
            return c is Button ? ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit) == c.Node : hit.GetComponentInParent<IKeyPress>() == c;
        }).ToList();
    }

    private static string Path(Node n) => n.Parent == null ? n.Name : Path(n.Parent) + "/" + n.Name;

    private static (GameSession, Node) Open(string panel)
    {
        if (panel == "start menu")
        {
            var menu = new GameSession();
            menu.Engine.Screens.Load(GameSetting.level_menu);
            menu.Step(3);
            return (menu, World.Find("UI")!);
        }
        if (panel.StartsWith("stage select", StringComparison.Ordinal)) return StageSelect(panel);
        var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 120));
        b.Step(5);
        var s = b.Session;
        var ui = World.Find("UI")!;
        switch (panel)
        {
            case "pause":
                s.Press(Key.Escape);
                return (s, ui.Find("PausePanel")!);
            case "result":
                b.Gm.OnGameWin();
                b.Seconds(2);
                return (s, ui.Find("ResultPanel")!);
            case "revive":
                b.Gm.OnHeroDie();
                b.Step(5);
                return (s, ui.Find("ShowVedioWindow")!);
        }
        s.Press(Key.Tab);
        s.Step(30);
        var knapsack = ui.Find("Knapsack")!;
        var tab = panel switch
        {
            "knapsack skills" => "TabSkill",
            "knapsack shop" or "shop message" => "TabShop",
            "knapsack attributes" => "TabAttr",
            _ => "TabPack",
        };
        MenuFocus.Press(knapsack.Find("Window/Tabs/" + tab)!.GetComponent<Button>());
        s.Step(5);
        if (panel != "shop message") return (s, knapsack);
        Dialogue.share.Show("Coins Shortage!");
        s.Step(30);
        return (s, Dialogue.share.Node);
    }

    private static (GameSession, Node) StageSelect(string panel)
    {
        var s = new GameSession();
        var open = panel.EndsWith("shut", StringComparison.Ordinal) ? 1 : panel.EndsWith("first card open", StringComparison.Ordinal) ? 2 : 5;
        var xml = new StringBuilder("<levels>");
        for (var id = 1; id <= 12; id++) xml.Append($"<level id=\"{id}\" name=\"L{id}\" lock=\"{(id <= open ? 1 : 0)}\" />");
        File.WriteAllText(XmlManager.WritablePath(LevelSystem.xmlName), xml.Append("</levels>").ToString());
        s.Engine.Screens.Load(GameSetting.level_select);
        s.Seconds(1.2f);
        if (open > 1) { s.Tap("stage1"); s.Seconds(1.2f); }
        if (open > 4) { s.Tap("stage2"); s.Seconds(1.2f); }
        return (s, World.Find("UI")!);
    }
}
