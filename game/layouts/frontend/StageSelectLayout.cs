/*
 * Builds the stage select screen from code in one call to Build, which creates the helper first
 * because the buttons take its click handlers as they are made. Card then makes each stage card
 * and calls Level for its buttons, and both write into the level array and button list that Build
 * passes down. Once all the cards exist, Build hands the finished arrays, the scroll view and the
 * last card's cover to the helper and sets up focus for keys.
 */
using System.Globalization;
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// Screen 1, stage select: four stage cards of three level buttons in a scroll view that shows two cards
/// at a time (so the arrows' half-steps page one card), the arrows either side, back and "more".
/// The third level of each card is its boss level.
/// </summary>
public static class StageSelectLayout
{
    public const int Cards = 4;
    public const int LevelsPerCard = 3;
    /// <summary>
    /// Each card takes a pitch of 300 + 60 = 360, so the view is 720 wide, exactly two pitches.
    /// Changing the card width or the gap moves the view, the content and the card positions
    /// together.
    /// </summary>
    private const float CardWidth = 300, CardHeight = 420, Gap = 60, ViewWidth = 2 * CardWidth + 2 * Gap;
    /// <summary>
    /// Heights of the level buttons from top to bottom, indexed by the position in the card. It
    /// needs at least LevelsPerCard entries, or the loop in Card runs off its end. The step of 117
    /// leaves 5 units between buttons 112 high.
    /// </summary>
    private static readonly float[] WellY = [117, 0, -117];

    public static void Build()
    {
        FrontEndArt.MainCamera();
        FrontEndArt.Music("Music/select");
        var helper = new Node("StageHelper").AddComponent<StageHelper>();

        var canvas = FrontEndArt.CanvasWithBackdrop();
        var root = canvas.Node;
        UiFactory.Image("Shade", root, Vector2.Zero, new Vector2(Screen.Width, Screen.Height), new Color(0.05f, 0.06f, 0.12f, 0.4f)).raycastTarget = false;
        var header = UiFactory.Image("Header", root, new Vector2(0, 310), new Vector2(460, 76), Color.White, Resources.LoadSprite("ui/panel/header"));
        header.type = ImageType.Sliced;
        header.raycastTarget = false;
        FrontEndArt.Caption(header.Node, new Vector2(440, 60), "Choose a stage", 34, new Vector2(0, 4));

        // Almost fully transparent, so the view has a picture without showing one. Unlike the
        // shade and the header, it isn't taken out of raycasts here.
        var view = UiFactory.Image("ScrollView", root, new Vector2(0, -18), new Vector2(ViewWidth, CardHeight + 80), new Color(0, 0, 0, 0.001f));
        view.Node.AddComponent<RectMask2D>();
        var scroll = view.Node.AddComponent<ScrollRect>();
        // Four pitches give 1440, twice the view's 720, so the scroll range is 720 and half of it
        // is 360, one card. With another number of cards a half-step would no longer equal one
        // card.
        var contentWidth = Cards * CardWidth + Cards * Gap;
        var content = UiFactory.Element("Content", view.Node, new Vector2(-ViewWidth / 2, 0), new Vector2(contentWidth, CardHeight + 80), new Vector2(0, 0.5f));
        scroll.content = content;

        // One slot per level in level order, filled by Card. The slot is the level number minus
        // one.
        var maps = new LevelMap[Cards * LevelsPerCard];
        var buttons = new List<Button>();
        // The order of adding to the list matters: back is 0, left is 1, then each card is
        // followed by its three levels, and the right arrow and "more" come last.
        var back = UiKit.Button("Back", root, new Vector2(-570, 290), ButtonStyle.Icon, helper.OnClick_BackMenu, size: new Vector2(80, 80), picture: "ui/button/home");
        var left = UiKit.Button("LeftArrow", root, new Vector2(-450, -18), ButtonStyle.Icon, helper.OnClick_LeftArrow, size: new Vector2(100, 100), picture: "ui/arrow/left");
        buttons.Add(back);
        buttons.Add(left);
        Node? lastCard = null;
        for (var c = 0; c < Cards; c++)
        {
            // Half a gap is left before the first card and after the last: the centres fall at
            // 180, 540, 900 and 1260, and the last card ends at 1410 of 1440.
            var card = Card(content.Node, c, new Vector2(Gap / 2 + CardWidth / 2 + c * (CardWidth + Gap), 10), maps, buttons);
            lastCard = card;
        }
        var right = UiKit.Button("RightArrow", root, new Vector2(450, -18), ButtonStyle.Icon, helper.OnClick_RightArrow, size: new Vector2(100, 100), picture: "ui/arrow/right");
        var more = UiKit.Button("More", root, new Vector2(560, -280), ButtonStyle.Icon, helper.OnClick_More, size: new Vector2(110, 110), picture: "ui/level/more");
        buttons.Add(right);
        buttons.Add(more);

        // The cover over the last card until its level is open; it takes the taps meant for the card.
        var mask = UiFactory.Image("moreMask", lastCard!, Vector2.Zero, new Vector2(CardWidth, CardHeight), Color.White,
            Resources.LoadSprite("ui/stage/coming_soon"));
        helper.moreMask = mask.Node;
        helper.levelMaps = maps;
        helper.scrollRect = scroll;

        FrontEndArt.NoticeLine(root, new Vector2(-40, -330));
        var focus = FrontEndArt.Focus(canvas, buttons.ToArray(), back);
        // Index 2 is the first card's own button, after back and the left arrow. Putting another
        // button ahead of the cards would shift it.
        focus.startIndex = 2;
        var keys = helper.Node.AddComponent<StageSelectFocus>();
        keys.focus = focus;
        var cards = new List<SelectStage>();
        // This must come after the card loop, since it gathers the SelectStage components that
        // Card has added under the content.
        content.Node.GetComponentsInChildren(cards);
        keys.cards = [.. cards];
    }

    /// <summary>
    /// Makes one card and returns its node, so that Build can put the cover on the last one. The
    /// index counts from 0, while the node name, caption and stage picture use index + 1.
    /// </summary>
    private static Node Card(Node content, int index, Vector2 at, LevelMap[] maps, List<Button> buttons)
    {
        var number = (index + 1).ToString(CultureInfo.InvariantCulture);
        var cardButton = UiKit.Button("stage" + number, content, at, ButtonStyle.Slot, size: new Vector2(CardWidth, CardHeight), picture: "ui/stage/card_open");
        var card = cardButton.Node;
        buttons.Add(cardButton);

        var icon = UiFactory.Image("icon", card, new Vector2(0, 69), new Vector2(212, 156), Color.White, Resources.LoadSprite("ui/stage/stage" + number));
        icon.raycastTarget = false;
        // On the closed face's red band; it comes and goes with the stage picture.
        FrontEndArt.Caption(icon.Node, new Vector2(220, 50), "Stage " + number, 30, new Vector2(0, -156)).Node.AddComponent<TextTurnFade>();
        for (var m = 0; m < LevelsPerCard; m++)
        {
            // Levels are numbered from 1 across all cards: the second card (index 1) with m = 2
            // gives level 6, stored in slot 5. Only the last button of a card gets a boss number,
            // here 2; the others pass 0.
            var level = index * LevelsPerCard + m + 1;
            var map = Level(card, "map" + (m + 1).ToString(CultureInfo.InvariantCulture), level, m == LevelsPerCard - 1 ? index + 1 : 0,
                new Vector2(0, WellY[m]));
            maps[level - 1] = map;
            buttons.Add(map.GetComponent<Button>()!);
        }
        UiFactory.Image("lock", card, new Vector2(0, 60), new Vector2(100, 100), Color.White, Resources.LoadSprite("ui/stage/lock")).raycastTarget = false;

        var stage = card.AddComponent<SelectStage>();
        // The open face is read back from the button, so its picture path is written only once,
        // where the button is made.
        stage.mBgSprite_open = cardButton.Node.GetComponent<Image>()!.sprite;
        stage.mBgSprite_close = Resources.LoadSprite("ui/stage/card_closed");
        return card;
    }

    /// <summary>A level button: the open face, its number (boss levels show the boss instead) and the closed face as "lock" on top.</summary>
    private static LevelMap Level(Node card, string name, int level, int boss, Vector2 at)
    {
        // The prefix picks the pair of pictures: boss 2 gives "ui/level/boss2_open" and
        // "ui/level/boss2_closed", while 0 gives the plain "ui/level/open" and "ui/level/closed".
        var face = boss > 0 ? $"ui/level/boss{boss.ToString(CultureInfo.InvariantCulture)}_" : "ui/level/";
        var button = UiKit.Button(name, card, at, ButtonStyle.Slot, size: new Vector2(112, 112), picture: face + "open");
        if (boss == 0)
            UiKit.Caption(button.Node, new Vector2(112, 112), level.ToString(CultureInfo.InvariantCulture), 46, new Vector2(0, 4))
                .Node.AddComponent<TextTurnFade>();
        // As large as the button, so it hides the open face and number while shown. Taps pass
        // through it to the button beneath.
        UiFactory.Image("lock", button.Node, Vector2.Zero, new Vector2(112, 112), Color.White, Resources.LoadSprite(face + "closed")).raycastTarget = false;
        return button.Node.AddComponent<LevelMap>();
    }
}
