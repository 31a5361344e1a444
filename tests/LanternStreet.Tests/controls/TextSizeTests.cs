using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.controls;

/// <summary>No text on a screen is drawn smaller than 18 logical pixels, so it stays readable on a small screen.</summary>
public class TextSizeTests
{
    private const float Smallest = 18;

    // The size a text is drawn at with every panel at its resting scale: a panel folded to nothing for its
    // opening tween, or folded away until it is needed, counts at full size.
    private static float DrawnSize(Text t)
    {
        var scale = 1f;
        for (var n = t.Node; n != null; n = n.Parent)
            if (n.LocalScale.Y != 0) scale *= MathF.Abs(n.LocalScale.Y);
        return t.fontSize * scale;
    }

    private static void Collect(Node n, List<Text> into)
    {
        foreach (var c in n.Components) if (c is Text t && !string.IsNullOrEmpty(t.text)) into.Add(t);
        for (var i = 0; i < n.ChildCount; i++) Collect(n.GetChild(i), into);
    }

    [Theory]
    [InlineData(GameSetting.level_menu)]
    [InlineData(GameSetting.level_select)]
    [InlineData(GameSetting.level_loading)]
    [InlineData(GameSetting.level_play)]
    public void Every_text_of_a_screen_and_its_panels_is_at_least_18_pixels(int screen)
    {
        using var s = new GameSession();
        GameSetting.curLevelId = 2;
        s.Engine.Screens.Load(screen);
        s.Step(3);
        var texts = new List<Text>();
        foreach (var root in s.Engine.Scene.Roots) Collect(root, texts);
        var small = texts.Where(t => DrawnSize(t) < Smallest - 0.01f).Select(t => $"{Path(t.Node)} \"{t.text}\" {DrawnSize(t)}").ToList();
        Assert.True(texts.Count > 0);
        Assert.True(small.Count == 0, string.Join("\n", small));
    }

    private static string Path(Node n) => n.Parent == null ? n.Name : Path(n.Parent) + "/" + n.Name;
}
