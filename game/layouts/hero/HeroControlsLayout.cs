using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Joystick;
using LanternStreet.Runtime.Platform;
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
    private static readonly Key[] HotKeys = [Key.Alpha1, Key.Alpha2, Key.Alpha3];
    private static readonly GamepadButton[] HotButtons = [GamepadButton.X, GamepadButton.Y, GamepadButton.B];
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
        var attack = UiFactory.Button("attack", root, attackPos, new Vector2(160, 160), Color.White, sprite: assets.LoadSprite("ui/button/attack"));
        attack.onClick.AddListener(control.OnAtkClick);
        attack.Node.AddComponent<EJRefence>();
        KeyLabel(attack.Node, "J", new Vector2(52, -58));

        var buttons = new SkillShortcut2D[HotKeys.Length];
        for (var i = 0; i < buttons.Length; i++)
        {
            // Fanned around the attack button, the first nearest the thumb.
            var at = attackPos + SkillOffset(i);
            buttons[i] = SkillButton("skill" + (i + 1), root, at, HotKeys[i], HotButtons[i]);
        }
        control.skillShortcuts = buttons;
        if (loadSavedSkills) root.AddComponent<SavedSkillsToButtons>();
        return root;
    }

    private static Vector2 SkillOffset(int i) => i switch
    {
        0 => new Vector2(-175, -35),
        1 => new Vector2(-150, 110),
        _ => new Vector2(-25, 175),
    };

    private static SkillShortcut2D SkillButton(string name, Node parent, Vector2 at, Key key, GamepadButton pad)
    {
        var assets = Engine.Current.Assets;
        var button = UiFactory.Button(name, parent, at, SkillSize, Color.White, sprite: assets.LoadSprite("button/null"));
        var mask = UiFactory.Image("mask", button.Node, Vector2.Zero, SkillSize, new Color(0.05f, 0.06f, 0.12f, 0.7f), assets.LoadSprite("ui/skill/mask"));
        mask.type = ImageType.Filled;
        mask.fillMethod = FillMethod.Radial360;
        mask.fillOrigin = (int)Origin360.Top;
        mask.raycastTarget = false;
        UiFactory.Image("frame", button.Node, Vector2.Zero, SkillSize, Color.White, assets.LoadSprite("ui/skill/frame")).raycastTarget = false;
        UiFactory.Image("lock", button.Node, Vector2.Zero, new Vector2(56, 56), Color.White, assets.LoadSprite("ui/skill/lock")).raycastTarget = false;
        KeyLabel(button.Node, key.ToString()[^1..], new Vector2(36, -36));
        button.Node.AddComponent<EJRefence>();
        var shortcut = button.Node.AddComponent<SkillShortcut2D>();
        shortcut.hotKey = key;
        shortcut.hotButton = pad;
        button.onClick.AddListener(shortcut.OnClick);
        return shortcut;
    }

    /// <summary>The key that presses a button, in a small badge at its corner.</summary>
    private static void KeyLabel(Node button, string key, Vector2 at)
    {
        var badge = UiFactory.Image("key", button, at, new Vector2(30, 30), new Color(0.08f, 0.1f, 0.2f, 0.85f));
        badge.raycastTarget = false;
        var text = UiFactory.Text("Text", badge.Node, Vector2.Zero, new Vector2(30, 30), key, 20, Color.White);
        text.raycastTarget = false;
    }
}
