using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// The revive-by-video window, named "ShowVedioWindow" for the host's callbacks. Buttons by index: 0 watch,
/// 1 no thanks, 2 revive (bound by the battle screen), 3 menu after a failed load, 4 try again, 5 menu.
/// </summary>
internal static class BattleReviveWindow
{
    public static ShowVedioWindow Build(Node ui)
    {
        var root = UiFactory.Element("ShowVedioWindow", ui, Vector2.Zero, new Vector2(Screen.Width, Screen.Height)).Node;
        var w = root.AddComponent<ShowVedioWindow>();
        BattleUi.Dim(root);
        var body = BattleUi.Picture("Body", root, Vector2.Zero, "ui/panel/panel", new Vector2(640, 420)).Node;
        BattleUi.Picture("Icon", body, new Vector2(0, 150), "ui/icon/video", new Vector2(72, 72));
        w.title_text = BattleUi.Label("Title", body, new Vector2(0, 60), new Vector2(540, 100), "", 28, font: BattleUi.BodyFont);
        w.count_text = BattleUi.Label("Count", body, new Vector2(0, -30), new Vector2(200, 80), "5", 64, BattleUi.Lantern);
        w.count_text.Node.SetActive(false);

        var watch = UiKit.Button("Watch", body, new Vector2(-120, -130), ButtonStyle.Confirm, w.OnOkClick, "Watch", new Vector2(200, 76));
        var no = UiKit.Button("No", body, new Vector2(120, -130), ButtonStyle.Danger, w.OnNoClick, "Menu", new Vector2(200, 76));
        var revive = UiKit.Button("Revive", body, new Vector2(0, -130), ButtonStyle.Confirm, caption: "Revive", size: new Vector2(220, 76));
        var failMenu = UiKit.Button("FailMenu", body, new Vector2(0, -130), ButtonStyle.Danger, w.OnNoClick, "Menu", new Vector2(200, 76));
        var again = UiKit.Button("TryAgain", body, new Vector2(-120, -130), ButtonStyle.Secondary, w.OnOkClick, "Try again", new Vector2(200, 76));
        var menu = UiKit.Button("AgainMenu", body, new Vector2(120, -130), ButtonStyle.Danger, w.OnNoClick, "Menu", new Vector2(200, 76));
        w.btns = [watch.Node, no.Node, revive.Node, failMenu.Node, again.Node, menu.Node];
        for (var i = 2; i < 6; i++) w.btns[i]!.SetActive(false);
        // The revive button calls the battle manager, bound once it exists.
        root.SetActive(false);
        return w;
    }
}
