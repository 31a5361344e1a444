using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// Floating numbers, words and pictures over a world point (its z is ignored), on the battle's interface root "UI".
/// Each tip removes itself by timer, so nothing has to own it.
/// </summary>
public static class Tips
{
    public const string TextTemplate = "Prefabs/tips";
    public const string HeroTextTemplate = "Prefabs/tips_hero";
    public const string ImageTemplate = "Prefabs/tips_image";

    private static readonly Color HeroRed = new(1, 0, 0, 1);

    public static void DrawText(string str, Vector3 pos, TweenType type)
    {
        var rect = Make(TextTemplate);
        ToTween(rect, type);
        rect.Node.GetComponent<Text>()!.text = str;
        Place(rect, pos);
    }

    public static void DrawTextForHero(string str, Vector3 pos, TweenType type) => DrawTextForHero(str, pos, type, HeroRed);

    public static void DrawTextForHero(string str, Vector3 pos, TweenType type, Color color)
    {
        var rect = Make(HeroTextTemplate);
        ToTween(rect, type);
        var text = rect.Node.GetComponent<Text>()!;
        text.text = str;
        Place(rect, pos);
        text.color = color;
    }

    public static void DrawImage(Sprite sprite, Vector3 pos, TweenType type)
    {
        var rect = Make(ImageTemplate);
        ToTween(rect, type);
        rect.Node.GetComponent<Image>()!.sprite = sprite;
        Place(rect, pos);
    }

    public static void DrawImage(Sprite sprite, Vector3 pos, TweenType type, Node target)
    {
        var rect = Make(ImageTemplate);
        ToTween(rect, type, target);
        rect.Node.GetComponent<Image>()!.sprite = sprite;
        Place(rect, pos);
    }

    /// <summary>Starts pop-in, rise-and-fade or hop (callers pass no other motion to this form).</summary>
    public static void ToTween(RectTransform rect, TweenType type)
    {
        var node = rect.Node;
        switch (type)
        {
            case TweenType.ToScale:
                node.LocalScale = Vector3.Zero;
                node.TweenScale(1.1f, 0.3f);
                World.Destroy(node, 0.8f);
                break;
            case TweenType.ToUp:
                // Up to 50 px below the screen's top edge, whatever point the interface root sits at.
                node.TweenLocalMoveY(Screen.Height - 50 - (node.Parent?.Position.Y ?? 0f), 2f);
                FadeOut(Fader(node), node);
                World.Destroy(node, 2f);
                break;
            case TweenType.ToJump:
                node.TweenLocalJump(new Vector3(0, 1, 0), 0.5f, 1, 0.8f, snapping: true).SetEase(Ease.Linear);
                World.Destroy(node, 0.8f);
                break;
        }
    }

    public static void ToTween(RectTransform rect, TweenType type, Node target)
    {
        if (type != TweenType.ToTarget)
        {
            ToTween(rect, type);
            return;
        }
        var node = rect.Node;
        node.SetParent(target, keepWorld: true);
        node.TweenLocalMove(Vector3.Zero, 0.5f);
        node.TweenScale(0.8f, 0.5f);
        World.Destroy(node, 0.8f);
        Log.Write("飞进了背包");
    }

    private static RectTransform Make(string path)
    {
        var node = World.Instantiate(Resources.LoadTemplate(path)!, Vector3.Zero);
        node.SetParent(World.Find("UI"), keepWorld: true);
        // Drawn first, so the HUD, the pause panel and the knapsack all cover the street's numbers.
        node.SetAsFirstSibling();
        return RectTransform.Of(node);
    }

    /// <summary>Over the world point, moved in just enough that the whole tip shows on screen.</summary>
    private static void Place(RectTransform rect, Vector3 pos)
    {
        var screen = Camera.Main!.WorldToScreenPoint(new Vector3(pos.X, pos.Y, 0));
        var half = rect.size / 2;
        var x = Math.Clamp(screen.X, half.X, MathF.Max(half.X, Screen.Width - half.X));
        var y = Math.Clamp(screen.Y, half.Y, MathF.Max(half.Y, Screen.Height - half.Y));
        rect.Node.Position = new Vector3(x, y, 0);
    }

    // The text fades if the tip has one, otherwise its image.
    private static Graphic Fader(Node node) => (Graphic?)node.GetComponent<Text>() ?? node.GetComponent<Image>()!;

    private static void FadeOut(Graphic g, Node node) =>
        Tweens.To(() => g.color.a, a => g.color = g.color.WithAlpha(a), 0f, 1f).SetDelay(0.5f).SetTarget(node);
}
