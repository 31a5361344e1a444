using System.Globalization;
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// The three level list screens, each a builder for a screen number of the caller's choosing (none is in
/// the game's flow: the stage select screen is what players use). Twelve buttons in two rows of six.
/// </summary>
public static class LevelListLayout
{
    public const string LevelItemTemplate = "Prefabs/levelItem";
    private static readonly Vector2 ButtonSize = new(120, 120);

    /// <summary>Registers "Prefabs/levelItem", the button the template-driven list makes per level.</summary>
    public static void RegisterTemplates(Engine engine) => engine.Assets.RegisterTemplate(LevelItemTemplate, BuildLevelItem);

    /// <summary>The fixed-button list with boss pictures and the blinking newest level.</summary>
    public static void BuildLevelManagerScreen()
    {
        var root = Backdrop();
        var buttons = FixedButtons(root);
        var manager = root.AddComponent<LevelManager>();
        manager.levelItems = buttons;
        manager.LockSprite = Sprite("ui/level/closed");
        manager.UnLockSprite = Sprite("ui/level/open");
        for (var i = 0; i < 4; i++)
        {
            var n = (i + 1).ToString(CultureInfo.InvariantCulture);
            manager.bossLockSprie[i] = Sprite("ui/level/boss" + n + "_closed");
            manager.bossUnLockSprie[i] = Sprite("ui/level/boss" + n + "_open");
        }
    }

    /// <summary>The template-driven list: buttons made under "UI Root/LevelManager/Grid".</summary>
    public static void BuildMainScreen()
    {
        var root = Backdrop();
        var holder = UiFactory.Element("LevelManager", root, Vector2.Zero, new Vector2(Screen.Width, Screen.Height)).Node;
        var grid = UiFactory.Element("Grid", holder, new Vector2(0, -20), new Vector2(6 * 150, 2 * 150)).Node;
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.cellSize = ButtonSize;
        layout.spacing = new Vector2(30, 30);
        layout.columns = 6;
        root.AddComponent<Main>().levelItem = Engine.Current.Assets.LoadTemplate(LevelItemTemplate)!;
    }

    /// <summary>The list read from "/Infos/Info" of the unlock file, with music, a glow behind the furthest level and a "more" button.</summary>
    public static void BuildSelectManagerScreen()
    {
        var root = Backdrop();
        var glow = UiFactory.Image("bg", root, Vector2.Zero, new Vector2(160, 160), Color.White, Sprite("ui/level/highlight"));
        glow.raycastTarget = false;
        var buttons = FixedButtons(root);
        var manager = root.AddComponent<SelectManager>();
        UiKit.Button("more", root, new Vector2(560, 300), ButtonStyle.Secondary, manager.OnMoreClick, size: new Vector2(80, 80));
        var music = root.AddComponent<AudioSource>();
        music.clip = Engine.Current.Assets.LoadClip("Music/select");
        music.loop = true;
        music.group = AudioGroup.Music;
        music.playOnAwake = false;
        manager._audioSource = music;
        manager.levelBtns = buttons;
        manager.pass_normal = Sprite("ui/level/open");
        manager.pass_boss1 = Sprite("ui/level/boss1_open");
        manager.pass_boss2 = Sprite("ui/level/boss2_open");
        manager.pass_boss3 = Sprite("ui/level/boss3_open");
        manager.pass_more = Sprite("ui/level/more");
        manager.bg = glow.Node;
        manager.bgPos = [ButtonPlace(0), ButtonPlace(2), ButtonPlace(3), ButtonPlace(4)];
    }

    /// <summary>Camera, the menu background, the "UI Root" canvas and its back button; returns the canvas node.</summary>
    private static Node Backdrop()
    {
        new Node("Main Camera").AddComponent<Camera>().Background = GamePalette.Night;
        var root = UiFactory.Canvas("UI Root").Node;
        UiFactory.Image("background", root, Vector2.Zero, new Vector2(Screen.Width, Screen.Height), Color.White, Sprite("ui/menu/background")).raycastTarget = false;
        UiKit.Button("back", root, new Vector2(-560, 300), ButtonStyle.Icon, static () => Screens.Load(GameSetting.level_menu),
            size: new Vector2(80, 80), picture: "ui/button/home");
        return root;
    }

    private static Button[] FixedButtons(Node root)
    {
        var buttons = new Button[12];
        for (var i = 0; i < buttons.Length; i++)
            buttons[i] = LevelButton("Level" + i.ToString(CultureInfo.InvariantCulture), root, ButtonPlace(i), i + 1);
        return buttons;
    }

    /// <summary>Two rows of six, the first row on top.</summary>
    private static Vector2 ButtonPlace(int i) => new(-375 + i % 6 * 150, i < 6 ? 70 : -110);

    private static Button LevelButton(string name, Node parent, Vector2 at, int number)
    {
        var button = UiKit.Button(name, parent, at, ButtonStyle.Slot, size: ButtonSize, picture: "ui/level/closed");
        var evt = button.Node.AddComponent<LevelEvent>();
        button.onClick.AddListener(evt.OnClick);
        UiKit.Caption(button.Node, ButtonSize, number.ToString(CultureInfo.InvariantCulture), 40, new Vector2(0, -6)).Node.Name = "number";
        return button;
    }

    /// <summary>An open-level button with a "mask" over it; the mask takes the click itself, so a closed level cannot be started.</summary>
    private static Node BuildLevelItem()
    {
        var button = UiKit.Button("levelItem", null, Vector2.Zero, ButtonStyle.Slot, size: ButtonSize, picture: "ui/level/open");
        var node = button.Node;
        button.onClick.AddListener(node.AddComponent<LevelEvent>().OnClick);
        UiKit.Button("mask", node, Vector2.Zero, ButtonStyle.Slot, size: ButtonSize, picture: "ui/level/closed");
        return node;
    }

    private static Sprite? Sprite(string path) => Engine.Current.Assets.LoadSprite(path);
}
