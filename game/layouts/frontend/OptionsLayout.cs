/*
 * Builds the options window as a hidden node tree and wires it to an OptionsPanel, which answers
 * the clicks. Build makes the dimmed backdrop, the body, the tabs and their two pages, then the
 * shared buttons, sound and focus; BuildGeneral and BuildControls each fill one page and store its
 * widgets in arrays on the panel. Within a page these arrays run in parallel, so one index means
 * the same row in all of them, and the row handlers pass that index back. The root is switched off
 * last, and the caller opens the finished window with Open.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>The options window, built hidden over a canvas; the start menu and the pause panel open it.</summary>
public static class OptionsLayout
{
    /// <summary>
    /// Rows are measured from the middle of the page: row 0 lies at 205, row 1 at 167 and row 5 at
    /// 15. A row is 34 high, which leaves a gap of 4.
    /// </summary>
    private const float RowStep = 38f;
    private const float RowsTop = 205f;
    /// <summary>
    /// Shared by Back and the reset button of either page, so they sit on one line, reset on the
    /// left and Back on the right.
    /// </summary>
    private const float BottomY = -292f;

    /// <summary>
    /// Filled once, in the enum's value order, which is therefore the order of the lines on the
    /// controls page.
    /// </summary>
    private static readonly GameAction[] Rebindable = [.. Enum.GetValues<GameAction>().Where(ControlsTable.IsRebindable)];

    /// <summary>
    /// Must hold a name for each rebindable action. BuildControls reads it with the indexer, which
    /// throws on a missing key, so an action newly made rebindable needs an entry here or the
    /// window cannot be built.
    /// </summary>
    private static readonly Dictionary<GameAction, string> ActionNames = new()
    {
        [GameAction.WalkUp] = "Walk up", [GameAction.WalkDown] = "Walk down",
        [GameAction.WalkLeft] = "Walk left", [GameAction.WalkRight] = "Walk right",
        [GameAction.Attack] = "Attack", [GameAction.Skill1] = "Skill 1", [GameAction.Skill2] = "Skill 2", [GameAction.Skill3] = "Skill 3",
        [GameAction.Potion1] = "Potion 1", [GameAction.Potion2] = "Potion 2", [GameAction.Potion3] = "Potion 3",
        [GameAction.Knapsack] = "Knapsack", [GameAction.Pause] = "Pause",
    };

    public static OptionsPanel Build(Node canvasRoot)
    {
        var root = UiFactory.Element("OptionsPanel", canvasRoot, Vector2.Zero, new Vector2(Screen.Width, Screen.Height)).Node;
        BattleUi.Dim(root, 0.85f);
        var body = BattleUi.Picture("Body", root, new Vector2(0, -8), "ui/panel/panel", new Vector2(1000, 700)).Node;
        // The body takes taps itself, so one that misses a button stops here instead of reaching
        // what lies behind the window.
        body.GetComponent<Image>()!.raycastTarget = true;
        var header = BattleUi.Picture("Header", body, new Vector2(0, 330), "ui/panel/header", new Vector2(320, 70)).Node;
        BattleUi.Label("Title", header, new Vector2(0, 4), new Vector2(300, 56), "Options", 34, BattleUi.Lantern);

        // Added before the tabs and pages, because their click handlers are methods of this panel.
        var panel = root.AddComponent<OptionsPanel>();
        panel.tabOn = BattleUi.Art("ui/tab/on");
        panel.tabOff = BattleUi.Art("ui/tab/off");
        panel.generalTab = UiKit.Button("GeneralTab", body, new Vector2(-110, 262), ButtonStyle.Icon, panel.ShowGeneral, "General", new Vector2(200, 56), 26, picture: "ui/tab/on");
        panel.controlsTab = UiKit.Button("ControlsTab", body, new Vector2(110, 262), ButtonStyle.Icon, panel.ShowControls, "Controls", new Vector2(200, 56), 26, picture: "ui/tab/off");
        panel.generalTabFace = panel.generalTab.Node.GetComponent<Image>();
        panel.controlsTabFace = panel.controlsTab.Node.GetComponent<Image>();

        // Both pages cover the same area and neither is hidden here; showing one at a time is left
        // to the panel.
        panel.generalPage = UiFactory.Element("General", body, Vector2.Zero, new Vector2(1000, 700)).Node;
        BuildGeneral(panel, panel.generalPage);
        panel.controlsPage = UiFactory.Element("Controls", body, Vector2.Zero, new Vector2(1000, 700)).Node;
        BuildControls(panel, panel.controlsPage);

        panel.back = UiKit.Button("Back", body, new Vector2(170, BottomY), ButtonStyle.Secondary, panel.Close, "Back", new Vector2(240, 64), 28);
        panel.prompt = BattleUi.Label("Prompt", body, new Vector2(0, -242), new Vector2(900, 30), "", 20, BattleUi.Lantern, font: BattleUi.BodyFont);
        panel.bindingIdle = BattleUi.Art("ui/button/grey");
        panel.bindingWaiting = BattleUi.Art("ui/button/orange");

        var sound = root.AddComponent<AudioSource>();
        sound.playOnAwake = false;
        panel.clickSource = sound;
        panel.clicks = Resources.LoadClips("Sound/button");

        // Added after the other pieces under the root, so the focus outline is drawn over them.
        var frame = UiFactory.Element("FocusFrame", root, Vector2.Zero, Vector2.One).Node.AddComponent<MenuFocusFrame>();
        // The frame and the back button are set here, but no button list, since the two pages hold
        // different buttons.
        panel.focus = root.AddComponent<MenuFocus>();
        panel.focus.frame = frame;
        panel.focus.backButton = panel.back;
        root.SetActive(false);
        return panel;
    }

    private static void BuildGeneral(OptionsPanel panel, Node page)
    {
        // The option list decides how many rows there are, so a new option needs no layout code,
        // but it does need room: the eleventh row lies at -175, while a thirteenth at -251 would
        // run into the prompt at -242.
        var rows = OptionRow.General(Settings.Current);
        panel.rowButtons = new Button[rows.Length];
        panel.rowValues = new Text[rows.Length];
        panel.rowFills = new Image?[rows.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            // A copy for the lambdas. A for loop has one i for all its passes, so handlers that
            // captured it would all send rows.Length.
            var index = i;
            var y = RowsTop - i * RowStep;
            // A click on the row itself steps the value forward, as the More arrow does; Less
            // steps it back.
            var row = UiKit.Button("Row" + i, page, new Vector2(0, y), ButtonStyle.Slot, () => panel.ChangeRow(index, 1), size: new Vector2(860, 34), picture: "ui/panel/inset");
            var handle = row.Node.AddComponent<OptionRowHandle>();
            handle.panel = panel;
            handle.index = i;
            BattleUi.Label("Caption", row.Node, new Vector2(-250, 0), new Vector2(340, 32), rows[i].Caption, 22,
                alignment: TextAnchor.MiddleLeft, font: BattleUi.BodyFont);
            if (rows[i].Note is { } note)
                BattleUi.Label("Note", row.Node, new Vector2(-10, 0), new Vector2(200, 32), note, 18, new Color(1, 1, 1, 0.65f),
                    TextAnchor.MiddleLeft, BattleUi.BodyFont);
            // The first two rows get a bar, so the options meant for it must stay first in the
            // list. The other entries of rowFills stay null, and readers must allow for that. The
            // bar covers the place of the Note, so these two rows have no room for one.
            if (i < 2) panel.rowFills[i] = Slider(panel, row.Node, i);
            UiKit.Button("Less", row.Node, new Vector2(200, 0), ButtonStyle.Icon, () => panel.ChangeRow(index, -1), size: new Vector2(30, 30), picture: "ui/arrow/left");
            UiKit.Button("More", row.Node, new Vector2(400, 0), ButtonStyle.Icon, () => panel.ChangeRow(index, 1), size: new Vector2(30, 30), picture: "ui/arrow/right");
            panel.rowValues[i] = BattleUi.Label("Value", row.Node, new Vector2(300, 0), new Vector2(170, 32), rows[i].Value, 22, BattleUi.Lantern,
                font: BattleUi.BodyFont);
            panel.rowButtons[i] = row;
        }
        panel.resetAll = UiKit.Button("ResetAll", page, new Vector2(-170, BottomY), ButtonStyle.Danger, panel.OnResetAllClick, "Reset all", new Vector2(240, 64), 28);
    }

    /// <summary>
    /// Returns the fill rather than the frame, because the fill is the part that has to follow the
    /// value. Its amount is not set here.
    /// </summary>
    private static Image Slider(OptionsPanel panel, Node row, int index)
    {
        var bar = BattleUi.Picture("Bar", row, new Vector2(0, 0), "ui/bar/loading_frame", new Vector2(220, 22));
        // The pointer has to land on the frame, where VolumeSlider sits; index tells that
        // component which row it changes.
        bar.raycastTarget = true;
        var slider = bar.Node.AddComponent<VolumeSlider>();
        slider.panel = panel;
        slider.index = index;
        var fill = BattleUi.Picture("Fill", bar.Node, Vector2.Zero, "ui/bar/loading_fill", new Vector2(212, 16));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        return fill;
    }

    /// <summary>
    /// Makes one line per rebindable action: its name, a keyboard button and a gamepad button. The
    /// button texts start empty, as nothing here reads the current bindings; the panel has to write
    /// them.
    /// </summary>
    private static void BuildControls(OptionsPanel panel, Node page)
    {
        var top = RowsTop + 4;
        BattleUi.Label("ActionHead", page, new Vector2(-250, top), new Vector2(300, 30), "Action", 20, new Color(1, 1, 1, 0.7f), TextAnchor.MiddleLeft, BattleUi.BodyFont);
        BattleUi.Label("KeyHead", page, new Vector2(60, top), new Vector2(220, 30), "Keyboard", 20, new Color(1, 1, 1, 0.7f), font: BattleUi.BodyFont);
        BattleUi.Label("PadHead", page, new Vector2(300, top), new Vector2(220, 30), "Gamepad", 20, new Color(1, 1, 1, 0.7f), font: BattleUi.BodyFont);
        var n = Rebindable.Length;
        // The panel gets the same array the lines are built from, so the index sent by
        // WaitForInput finds the right action.
        panel.actions = Rebindable;
        panel.keyButtons = new Button[n];
        panel.padButtons = new Button[n];
        panel.keyTexts = new Text[n];
        panel.padTexts = new Text[n];
        // Tighter than RowStep, so that the thirteen named actions fit. The first line lies at 209
        // - 34 = 175 and the thirteenth at -209, with its lower edge at -224, just above the
        // prompt's top at -227. A fourteenth would overlap the prompt.
        const float step = 32f;
        for (var i = 0; i < n; i++)
        {
            var index = i;
            var y = top - 34 - i * step;
            BattleUi.Picture("Well" + i, page, new Vector2(0, y), "ui/panel/inset", new Vector2(860, 30));
            BattleUi.Label("Action" + i, page, new Vector2(-250, y), new Vector2(300, 30), ActionNames[Rebindable[i]], 20,
                alignment: TextAnchor.MiddleLeft, font: BattleUi.BodyFont);
            // The flag tells the panel which column waits for input: false for the keyboard, true
            // for the gamepad.
            panel.keyButtons[i] = UiKit.Button("Key" + i, page, new Vector2(60, y), ButtonStyle.Slot, () => panel.WaitForInput(index, false), size: new Vector2(220, 28), picture: "ui/button/grey");
            panel.keyTexts[i] = BattleUi.Label("Text", panel.keyButtons[i].Node, Vector2.Zero, new Vector2(210, 28), "", 19, font: BattleUi.BodyFont);
            panel.padButtons[i] = UiKit.Button("Pad" + i, page, new Vector2(300, y), ButtonStyle.Slot, () => panel.WaitForInput(index, true), size: new Vector2(220, 28), picture: "ui/button/grey");
            panel.padTexts[i] = BattleUi.Label("Text", panel.padButtons[i].Node, Vector2.Zero, new Vector2(210, 28), "", 19, font: BattleUi.BodyFont);
        }
        panel.resetControls = UiKit.Button("ResetControls", page, new Vector2(-170, BottomY), ButtonStyle.Danger, panel.OnResetControlsClick, "Reset controls", new Vector2(240, 64), 26);
    }
}
