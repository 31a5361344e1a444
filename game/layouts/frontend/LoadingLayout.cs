/*
 * Lays out the loading screen in a single pass and hands its moving parts to the Loading
 * component. That component is created early, but its bar and label are assigned at the end of
 * Build, once both exist, so it must not need them before Build returns. Pieces under the canvas
 * are added from back to front: the shade over the backdrop, the panel over the shade, then the
 * caption, lantern, text and bar.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>Screen 2, loading: a swinging lantern, the animated "Loading" text and the progress bar over the street.</summary>
public static class LoadingLayout
{
    public static void Build()
    {
        FrontEndArt.MainCamera();
        var loading = new Node("Loading").AddComponent<Loading>();
        var canvas = FrontEndArt.CanvasWithBackdrop();
        var root = canvas.Node;
        UiFactory.Image("Shade", root, Vector2.Zero, new Vector2(Screen.Width, Screen.Height), new Color(0.05f, 0.06f, 0.12f, 0.55f)).raycastTarget = false;

        var panel = UiFactory.Image("Panel", root, new Vector2(0, -120), new Vector2(1040, 270), Color.White, Resources.LoadSprite("ui/panel/panel"));
        panel.type = ImageType.Sliced;
        panel.raycastTarget = false;
        // The caption appears when a fight comes next and its level is in the list; otherwise its
        // place stays empty.
        if (LevelCaption() is { } caption) FrontEndArt.Caption(root, new Vector2(900, 50), caption, 30, new Vector2(40, -40), FrontEndArt.Neon);

        var lantern = UiFactory.Image("Lantern", root, Vector2.Zero, new Vector2(100, 133.33f), Color.White, Resources.LoadSprite("ui/menu/lantern"));
        lantern.raycastTarget = false;
        // Hung from its top: the pivot at the cord, so the lantern swings rather than spins.
        lantern.rectTransform.pivot = new Vector2(0.5f, 1f);
        // With the pivot at the top, this point places the cord, and the picture hangs 133.33
        // below it.
        lantern.Node.LocalPosition = new Vector3(-420, -30, 0);
        // One end of the swing. The tween runs from here to 8 degrees and the yoyo brings it back,
        // without end; starting at 0 would make the lantern swing to one side.
        lantern.Node.LocalEulerAngles = new Vector3(0, 0, -8);
        lantern.Node.TweenRotate(new Vector3(0, 0, 8), 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var text = FrontEndArt.Caption(root, new Vector2(400, 60), "Loading", 44, new Vector2(40, -95), FrontEndArt.Lantern);
        text.alignment = TextAnchor.MiddleCenter;
        text.Node.Name = "loadingText";

        var frame = UiFactory.Image("BarFrame", root, new Vector2(40, -170), new Vector2(760, 40), Color.White, Resources.LoadSprite("ui/bar/loading_frame"));
        frame.type = ImageType.Sliced;
        frame.raycastTarget = false;
        // At 744 by 24 inside the 760 by 40 frame, the fill leaves a rim of 8 all round.
        var fill = UiFactory.Image("processBar", frame.Node, Vector2.Zero, new Vector2(744, 24), Color.White, Resources.LoadSprite("ui/bar/loading_fill"));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0;
        fill.raycastTarget = false;

        loading.processBar = fill;
        loading.loadingText = text;
    }

    // On the way into a fight, the level's number and name from the unlock file.
    private static string? LevelCaption()
    {
        if (GameSetting.NextSceneId != GameSetting.level_play) return null;
        // Level ids in the list are text, so the number is written in culture-free digits before
        // comparing. The first match wins, and an id that is not listed gives null.
        var id = GameSetting.curLevelId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var level in LevelSystem.LoadLevels())
            if (level.ID == id) return $"Level {id}  ·  {level.Name}";
        return null;
    }
}
