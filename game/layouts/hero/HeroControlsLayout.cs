using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Joystick;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// The battle screen's hero controls: the joystick bottom-left, the attack button bottom-right and a
/// row of three skill buttons beside it (keys 1, 2, 3; gamepad X, Y, B). Also puts the skill
/// catalogue on the screen, which the hero and the skill buttons read.
/// </summary>
public static class HeroControlsLayout
{
    private static readonly Vector2 SkillSize = new(100, 100);

    /// <summary>
    /// Builds the controls under <paramref name="uiRoot"/> (a canvas root centred on the screen) and
    /// returns their node, "HeroControls". With <paramref name="loadSavedSkills"/> the skills saved as
    /// loaded go onto the buttons at the start; turn it off once the skill window does that itself.
    /// </summary>
    public static Node BuildControls(Node uiRoot, bool loadSavedSkills = true)
    {
        var assets = Engine.Current.Assets;
        if (SkillManager2D.share is not { IsDestroyed: false })
            new Node("SkillManager2D").AddComponent<SkillManager2D>();

        var root = UiFactory.Element("HeroControls", uiRoot, Vector2.Zero, new Vector2(Screen.Width, Screen.Height)).Node;
        var control = root.AddComponent<HeroControl2D>();
        var left = -Screen.Width / 2f;
        var bottom = -Screen.Height / 2f;

        var stickNode = UiFactory.Element("myJoystick", root, new Vector2(left + 175, bottom + 165), new Vector2(220, 220)).Node;
        var stick = stickNode.AddComponent<VirtualJoystick>();
        stick.AreaTexture = assets.LoadSprite("ui/joystick/base");
        stick.TouchTexture = assets.LoadSprite("ui/joystick/knob");
        stick.TouchSize = 30;
        stick.ZoneRadius = 80;
        var skin = stickNode.AddComponent<JoystickSkinSwitcher>();
        skin.center = stick.TouchTexture;
        skin.center_drag = assets.LoadSprite("ui/joystick/knob_pressed");

        var attackPos = new Vector2(-left - 130, bottom + 130);
        var attack = UiKit.Button("attack", root, attackPos, ButtonStyle.Control, control.OnAtkClick, size: new Vector2(160, 160), picture: "ui/button/attack");
        attack.Node.AddComponent<EJRefence>();
        KeyLabel(attack.Node, GameAction.Attack, new Vector2(52, -58));

        var buttons = new SkillShortcut2D[HeroControl2D.SkillActions.Length];
        for (var i = 0; i < buttons.Length; i++)
        {
            // Fanned around the attack button, the first nearest the thumb.
            var at = attackPos + SkillOffset(i);
            buttons[i] = SkillButton("skill" + (i + 1), root, at, HeroControl2D.SkillActions[i]);
        }
        control.skillShortcuts = buttons;
        if (loadSavedSkills) root.AddComponent<SavedSkillsToButtons>();

        var shown = root.AddComponent<TouchControlsShown>();
        shown.touch = root;
        shown.compact = [CompactRow(uiRoot, buttons)];
        return root;
    }

    private static readonly Vector2 ChipSize = new(64, 64);

    /// <summary>
    /// The small row bottom right for the keyboard and the gamepad: each skill with its cooldown and the
    /// attack, every one with the key or button that presses it. It takes no taps.
    /// </summary>
    private static Node CompactRow(Node uiRoot, SkillShortcut2D[] skills)
    {
        var assets = Engine.Current.Assets;
        var right = Screen.Width / 2f - 58;
        var y = -Screen.Height / 2f + 58;
        var row = UiFactory.Element("HeroControlsCompact", uiRoot, Vector2.Zero, new Vector2(Screen.Width, Screen.Height)).Node;
        for (var i = 0; i < skills.Length; i++)
        {
            var at = new Vector2(right - 84 * (skills.Length - i), y);
            var icon = UiFactory.Image("chip" + (i + 1), row, at, ChipSize, Color.White, assets.LoadSprite("button/null"));
            var mask = UiFactory.Image("mask", icon.Node, Vector2.Zero, ChipSize, new Color(0.05f, 0.06f, 0.12f, 0.7f), assets.LoadSprite("ui/skill/mask"));
            mask.type = ImageType.Filled;
            mask.fillMethod = FillMethod.Radial360;
            mask.fillOrigin = (int)Origin360.Top;
            UiFactory.Image("frame", icon.Node, Vector2.Zero, ChipSize, Color.White, assets.LoadSprite("ui/skill/frame"));
            var lockIcon = UiFactory.Image("lock", icon.Node, Vector2.Zero, new Vector2(36, 36), Color.White, assets.LoadSprite("ui/skill/lock"));
            KeyLabel(icon.Node, HeroControl2D.SkillActions[i], new Vector2(24, -24));
            var chip = icon.Node.AddComponent<SkillChip>();
            chip.source = skills[i];
            chip.icon = icon;
            chip.mask = mask;
            chip.mLock = lockIcon.Node;
        }
        var sword = UiFactory.Image("attackChip", row, new Vector2(right, y), ChipSize, Color.White, assets.LoadSprite("ui/button/attack"));
        KeyLabel(sword.Node, GameAction.Attack, new Vector2(24, -24));
        var graphics = new List<Graphic>();
        row.GetComponentsInChildren(graphics, includeInactive: true);
        foreach (var g in graphics) g.raycastTarget = false;
        return row;
    }

    private static Vector2 SkillOffset(int i) => i switch
    {
        0 => new Vector2(-175, -35),
        1 => new Vector2(-150, 110),
        _ => new Vector2(-25, 175),
    };

    private static SkillShortcut2D SkillButton(string name, Node parent, Vector2 at, GameAction action)
    {
        var assets = Engine.Current.Assets;
        var button = UiKit.Button(name, parent, at, ButtonStyle.Control, size: SkillSize, picture: "button/null");
        var mask = UiFactory.Image("mask", button.Node, Vector2.Zero, SkillSize, new Color(0.05f, 0.06f, 0.12f, 0.7f), assets.LoadSprite("ui/skill/mask"));
        mask.type = ImageType.Filled;
        mask.fillMethod = FillMethod.Radial360;
        mask.fillOrigin = (int)Origin360.Top;
        mask.raycastTarget = false;
        UiFactory.Image("frame", button.Node, Vector2.Zero, SkillSize, Color.White, assets.LoadSprite("ui/skill/frame")).raycastTarget = false;
        UiFactory.Image("lock", button.Node, Vector2.Zero, new Vector2(56, 56), Color.White, assets.LoadSprite("ui/skill/lock")).raycastTarget = false;
        KeyLabel(button.Node, action, new Vector2(36, -36));
        button.Node.AddComponent<EJRefence>();
        var shortcut = button.Node.AddComponent<SkillShortcut2D>();
        button.onClick.AddListener(shortcut.OnClick);
        return shortcut;
    }

    /// <summary>The key or pad button that presses a button, in a small badge at its corner.</summary>
    internal static void KeyLabel(Node button, GameAction action, Vector2 at, float width = 30)
    {
        var size = new Vector2(width, 30);
        var badge = UiFactory.Image("key", button, at, size, new Color(0.08f, 0.1f, 0.2f, 0.85f));
        badge.raycastTarget = false;
        var text = UiFactory.Text("Text", badge.Node, Vector2.Zero, size, ControlLabels.For(Controls.Player1, action, InputDeviceKind.Keyboard), 20, Color.White);
        text.raycastTarget = false;
        var names = badge.Node.AddComponent<ControlBadge>();
        names.action = action;
        names.label = text;
    }
}
