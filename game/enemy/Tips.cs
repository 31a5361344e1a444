using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// Floating numbers, words and pictures over a world point (its z is ignored), on the battle's interface root "UI".
/// Each tip goes by timer, so nothing has to own it; finished tips wait on a shelf to be shown again.
/// </summary>
public static class Tips
{
    public const string TextTemplate = "Prefabs/tips";
    public const string HeroTextTemplate = "Prefabs/tips_hero";
    public const string ImageTemplate = "Prefabs/tips_image";

    private static readonly Color HeroRed = new(1, 0, 0, 1);

    public static void DrawText(string str, Vector3 pos, TweenType type)
    {
        var tip = Take(TextTemplate);
        ((Text)tip.Fader).text = str;
        Place(tip, pos);
        tip.Begin(type);
    }

    public static void DrawTextForHero(string str, Vector3 pos, TweenType type) => DrawTextForHero(str, pos, type, HeroRed);

    public static void DrawTextForHero(string str, Vector3 pos, TweenType type, Color color)
    {
        var tip = Take(HeroTextTemplate);
        var text = (Text)tip.Fader;
        text.text = str;
        text.color = color;
        Place(tip, pos);
        tip.Begin(type);
    }

    public static void DrawImage(Sprite sprite, Vector3 pos, TweenType type)
    {
        var tip = Take(ImageTemplate);
        ((Image)tip.Fader).sprite = sprite;
        Place(tip, pos);
        tip.Begin(type);
    }

    public static void DrawImage(Sprite sprite, Vector3 pos, TweenType type, Node target)
    {
        if (type != TweenType.ToTarget)
        {
            DrawImage(sprite, pos, type);
            return;
        }
        var tip = Take(ImageTemplate);
        ((Image)tip.Fader).sprite = sprite;
        tip.Node.SetParent(target, keepWorld: true);
        Place(tip, pos);
        tip.Begin(type);
        Log.Write("飞进了背包");
    }

    /// <summary>
    /// A tip of the template on the interface root, first under everything there: one from the root's
    /// shelf when a finished one waits, else a new one. Every hit makes a tip, so reusing them keeps
    /// a running fight from building nodes.
    /// </summary>
    private static TipMotion Take(string path)
    {
        // A screen without an interface root still shows the tip, at the top level, and lets it go when done.
        var ui = World.Find("UI");
        var shelf = ui == null ? null : ui.Find(ShelfName) ?? MakeShelf(ui);
        var template = Resources.LoadTemplate(path)!;
        var tip = (shelf == null ? null : Shelved(shelf, template)) ?? Make(template, shelf);
        var n = tip.Node;
        n.SetParent(ui, keepWorld: true);
        n.LocalScale = Vector3.One;
        tip.Fader.color = tip.Rest;
        // Drawn first, so the HUD, the pause panel and the knapsack all cover the street's numbers.
        n.SetAsFirstSibling();
        return tip;
    }

    private static TipMotion Make(Template template, Node? shelf)
    {
        var node = World.Instantiate(template, Vector3.Zero);
        var tip = node.AddComponent<TipMotion>();
        tip.Source = template;
        tip.Shelf = shelf;
        tip.Fader = Fader(node);
        tip.Rest = tip.Fader.color;
        return tip;
    }

    /// <summary>
    /// Puts tips on the interface root's shelf before a fight (a dozen or so show at once in a crowded
    /// moment), so the first busy moment builds none in the middle of it.
    /// </summary>
    public static void Ready(int texts, int heroTexts, int images)
    {
        if (World.Find("UI") is not { } ui) return;
        var shelf = ui.Find(ShelfName) ?? MakeShelf(ui);
        Ready(shelf, TextTemplate, texts);
        Ready(shelf, HeroTextTemplate, heroTexts);
        Ready(shelf, ImageTemplate, images);
    }

    private static void Ready(Node shelf, string path, int count)
    {
        if (Resources.LoadTemplate(path) is not { } template) return;
        for (var i = 0; i < count; i++) Make(template, shelf).Node.SetParent(shelf);
    }

    /// <summary>Puts a finished tip away for the next one, or lets it go with its screen.</summary>
    internal static void Shelve(TipMotion tip)
    {
        if (tip.Shelf is { IsDestroyed: false } shelf) tip.Node.SetParent(shelf);
        else World.Destroy(tip.Node);
    }

    private const string ShelfName = "TipShelf";

    // A switched-off holder under the interface root: what waits there is neither drawn nor run, and goes with the screen.
    private static Node MakeShelf(Node ui)
    {
        var shelf = UiFactory.Element(ShelfName, ui, Vector2.Zero, Vector2.Zero).Node;
        shelf.SetActive(false);
        return shelf;
    }

    private static TipMotion? Shelved(Node shelf, Template template)
    {
        for (var i = shelf.ChildCount - 1; i >= 0; i--)
        {
            var tip = shelf.GetChild(i).GetComponent<TipMotion>();
            if (tip != null && tip.Source == template && !tip.Node.IsDestroyed) return tip;
        }
        return null;
    }

    /// <summary>Over the world point, moved in just enough that the whole tip shows on screen.</summary>
    private static void Place(TipMotion tip, Vector3 pos)
    {
        var rect = RectTransform.Of(tip.Node);
        var screen = Camera.Main!.WorldToScreenPoint(new Vector3(pos.X, pos.Y, 0));
        var half = rect.size / 2;
        var x = Math.Clamp(screen.X, half.X, MathF.Max(half.X, Screen.Width - half.X));
        var y = Math.Clamp(screen.Y, half.Y, MathF.Max(half.Y, Screen.Height - half.Y));
        rect.Node.Position = new Vector3(x, y, 0);
    }

    // The text fades if the tip has one, otherwise its image.
    private static Graphic Fader(Node node) => (Graphic?)node.GetComponent<Text>() ?? node.GetComponent<Image>()!;
}
