/*
 * Builds the interface nodes shown over characters in battle: two text tips, an image tip and the
 * enemy health bar. Both text tips come from TextTip and differ in name, size and colour. Their
 * words, and the image tip's sprite, are not set here, so whoever spawns a tip has to supply them.
 * The graphics have raycastTarget off, so a tip or bar crossing the screen does not take a tap
 * meant for a control.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>The tip elements and the enemy health bar, all on the screen-space interface root.</summary>
internal static class TipTemplates
{
    private static readonly Color Ink = GamePalette.Outline;
    private static readonly Color EnemyNumber = Color.FromHex("#ffd447");

    /// <summary>Damage over an enemy: a warm number that reads over any street at a glance.</summary>
    public static Node EnemyTip() => TextTip("tips", 44, EnemyNumber);

    /// <summary>Over the hero; the code sets the colour (red damage, green "Miss").</summary>
    public static Node HeroTip() => TextTip("tips_hero", 40, new Color(1, 0, 0, 1));

    public static Node ImageTip()
    {
        var node = new Node("tips_image");
        node.AddComponent<RectTransform>().size = new Vector2(64, 64);
        node.AddComponent<Image>().raycastTarget = false;
        return node;
    }

    public static Node EnemyBar()
    {
        var assets = Engine.Current.Assets;
        var frame = new Node("enemyBarRoot");
        frame.AddComponent<RectTransform>().size = new Vector2(80, 16);
        var back = frame.AddComponent<Image>();
        back.sprite = assets.LoadSprite("ui/bar/enemy_frame");
        back.type = ImageType.Sliced;
        back.raycastTarget = false;
        // A child of the frame, so it moves with it. At about 73.3 by 9.3 inside 80 by 16 it
        // leaves an even rim of about 3.3 on each side.
        var fill = UiFactory.Image("enemyBar", frame, Vector2.Zero, new Vector2(220f / 3, 28f / 3), Color.White,
            assets.LoadSprite("ui/bar/enemy_fill"));
        // A filled image is cut by its fillAmount, so the bar shortens towards the left without
        // the node being resized.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillOrigin = (int)OriginHorizontal.Left;
        fill.raycastTarget = false;
        return frame;
    }

    private static Node TextTip(string name, int size, Color color)
    {
        var node = new Node(name);
        node.AddComponent<RectTransform>().size = new Vector2(220, 64);
        var text = node.AddComponent<Text>();
        text.font = "LeagueSpartan-Bold";
        text.fontSize = size;
        text.color = color;
        text.alignment = TextAnchor.MiddleCenter;
        // Keeps a tip on one line; a long text would otherwise break at the box width of 220.
        text.wrap = false;
        text.outline = true;
        text.outlineColor = Ink;
        text.outlineWidth = 3f;
        text.shadow = true;
        text.shadowColor = new Color(0, 0, 0, 0.55f);
        text.shadowOffset = new Vector2(2, -3);
        text.raycastTarget = false;
        return node;
    }
}
