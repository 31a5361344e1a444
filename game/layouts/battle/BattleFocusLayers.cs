using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// The battle's panels for the menu focus, bottom to top: the pause, revive and result panels (the
/// screen's own buttons), the knapsack, the shortcut bar while a stack is carried by keys, the message box.
/// Esc or B closes the top-most; the pause panel, the revive window and the result take it as their way back.
/// </summary>
internal static class BattleFocusLayers
{
    public static void Attach(BattleHud.Parts hud, KnapsackNodes knapsack, Dialogue message)
    {
        var focus = hud.Root.GetComponent<MenuFocus>()!;
        var window = knapsack.Knapsack.Node;
        var close = window.Find("Window/Close")!.GetComponent<Button>()!;
        var tabs = window.Find("Window/Tabs")!;
        var pages = window.Find("Window/Pages")!;
        var messageClose = message.Node.Find("close")!.GetComponent<Button>()!;
        var bar = knapsack.ShortCut.packGrids;
        var pause = hud.Pause.Node;

        // B is the menus' way back, so on the pause panel it resumes as Esc and Start do.
        focus.backButtons = [hud.Pause.Resume, Way(hud.Revive, 1), Way(hud.Revive, 3), Way(hud.Revive, 5), hud.Result.Continue];
        focus.AddLayer(new FocusLayer(
            () => knapsack.Knapsack is { IsDestroyed: false, isShown: true },
            into => { Pressables(tabs, into); Pressables(pages, into); into.Add(close); },
            () => MenuFocus.Press(close)));
        focus.AddLayer(new FocusLayer(
            () => SlotKey.Carried != null || (WaitsForPotion() && !pause.ActiveSelf && !knapsack.Knapsack.isShown),
            into => { foreach (var slot in bar) Pressables(slot.Node, into); },
            PutBack));
        focus.AddLayer(new FocusLayer(() => message.Node.LocalScale.X > 0.5f, into => into.Add(messageClose), () => MenuFocus.Press(messageClose)));
        focus.frame?.Node.SetAsLastSibling();
        focus.Node.AddComponent<CarriedStackFollowsFocus>().focus = focus;

        var keys = hud.Root.AddComponent<KnapsackKeys>();
        keys.bagButton = hud.Pause.Bag;
        keys.closeButton = close;
        keys.bar = bar;
        keys.messageBox = message.Node;
    }

    private static Button Way(ShowVedioWindow revive, int index) => revive.btns[index]!.GetComponent<Button>()!;

    /// <summary>The tutorial's potion step is up: the bar takes the focus, so Enter drinks as a tap does.</summary>
    private static bool WaitsForPotion() =>
        Course.IsRunning && Course2D.share is { IsDestroyed: false } c && c._tipBoxs.Length > 14 && c._tipBoxs[14] is { IsDestroyed: false, ActiveSelf: true };

    /// <summary>Esc or B with a stack in hand takes it back into the knapsack, which opens again.</summary>
    private static void PutBack()
    {
        if (SlotKey.Carried == null) return;
        SlotKey.PutBack();
        Knapsack.share?.OpenKnapsack();
        Time.timeScale = 0;
    }

    private static readonly List<Component> Found = [];

    private static void Pressables(Node under, List<Component> into)
    {
        Found.Clear();
        under.GetComponentsInChildren(Found);
        foreach (var c in Found)
            if (c is Button || (c is IKeyPress && c is not SlotKey { canPress: false })) into.Add(c);
    }
}

/// <summary>A stack lifted by a key hovers over the bar slot the focus is on, as a dragged one follows the finger.</summary>
internal sealed class CarriedStackFollowsFocus : Component
{
    public MenuFocus focus = null!;

    protected override void Update()
    {
        if (SlotKey.Carried is not { } stack || focus.current is not SlotKey slot) return;
        stack.Node.Position = slot.Node.Position + new Vector3(0, 24, 0);
    }
}
