/*
 * Drives the stage select screen, where cards turn over to show three level buttons each, by taps
 * and keys over simulated time. StageSelect writes an unlock file, loads the screen and waits out
 * the cards' first turn; tests then read card state, focus, scroll position or the screen now
 * showing. Level buttons are numbered across cards in levelMaps, so indexes 0 to 2 belong to card
 * 1, 3 to 5 to card 2, and so on. Turning and paging take time, so a wait has to follow an action
 * before its result is checked.
 */
using System.Text;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Host;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.levels;

public class StageSelectTests
{
    /// <summary>
    /// Stands in for the host and keeps the names of the calls in order, dropping their arguments,
    /// so a test can check which calls were made and how many.
    /// </summary>
    private sealed class RecordingShell : IHostShell
    {
        public readonly List<string> Calls = [];
        public void Call(string method, int argument) => Calls.Add(method);
    }

    /// <summary>A stage select screen over a saved unlock file with levels 1..<paramref name="open"/> open out of <paramref name="records"/>.</summary>
    private static GameSession StageSelect(int open, int records)
    {
        // The session comes first, then the unlock file in its writable place, and only then the
        // screen, which reads the records as it loads. Opening the screen earlier would show the
        // levels that were there before.
        var s = new GameSession();
        var xml = new StringBuilder("<levels>");
        for (var id = 1; id <= records; id++) xml.Append($"<level id=\"{id}\" name=\"L{id}\" lock=\"{(id <= open ? 1 : 0)}\" />");
        File.WriteAllText(XmlManager.WritablePath(LevelSystem.xmlName), xml.Append("</levels>").ToString());
        s.Engine.Screens.Load(GameSetting.level_select);
        // Past the cards' first turn to their closed faces.
        s.Seconds(1.2f);
        return s;
    }

    private static SelectStage Card(GameSession s, int number) => s.Node("stage" + number).GetComponent<SelectStage>()!;

    /// <summary>
    /// The four seconds let the scroll come to rest, so a following tap or position check does not
    /// meet a moving page.
    /// </summary>
    private static void PageRight(GameSession s)
    {
        s.Tap("UI/RightArrow");
        s.Seconds(4);
    }

    [Fact]
    public void Cards_open_when_their_first_level_is_open_the_newest_level_pulses_and_a_closed_card_shakes()
    {
        // With levels 1 to 4 open, card 1 is fully open, card 2 opens because its first level is
        // 4, and card 3 stays shut because its first level is 7.
        using var s = StageSelect(open: 4, records: 9);
        s.Tap("stage1");
        s.Seconds(1.2f);
        Assert.True(Card(s, 1).isOpen);
        Assert.True(s.Node("stage1").Find("map1")!.ActiveInHierarchy);

        s.Tap("stage2");
        s.Seconds(1.2f);
        Assert.True(Card(s, 2).isOpen);

        // Index 3 is level 4, the newest open one. The scale is sampled over 20 frames because a
        // single frame could fall at the low point of the pulse; its neighbour, level 3, must stay
        // at exactly 1.
        var maps = StageHelper.share!.levelMaps;
        var scales = new List<float>();
        var others = new List<float>();
        for (var i = 0; i < 20; i++)
        {
            s.Step();
            scales.Add(maps[3].Node.LocalScale.X);
            others.Add(maps[2].Node.LocalScale.X);
        }
        // The peak has to come near 1.1, and the extra 0.0001 leaves room for float rounding.
        Assert.InRange(scales.Max(), 1.05f, 1.1001f);
        Assert.All(others, x => Assert.Equal(1f, x));

        PageRight(s);
        var third = s.Node("stage3");
        s.Tap("stage3");
        // The shake is sampled frame by frame, as it swings both ways and may be over by the end.
        // Seeing angles above 2 and below -1 proves both swings.
        var angles = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            s.Step();
            angles.Add(third.LocalEulerAngles.Z);
        }
        Assert.False(Card(s, 3).isOpen);
        Assert.Contains(angles, z => z > 2f);
        Assert.Contains(angles, z => z < -1f);
        Assert.True(third.Find("lock")!.ActiveSelf);
        Assert.False(third.Find("map1")!.ActiveSelf);
    }

    [Fact]
    public void A_card_ignores_taps_while_it_turns_and_turns_back_once_open()
    {
        using var s = StageSelect(open: 4, records: 12);
        s.Tap("stage1");
        s.Seconds(0.3f);
        // This tap falls 0.3 seconds into the turn. Were it accepted, the card would not end up
        // open.
        s.Tap("stage1");
        s.Seconds(1.2f);
        Assert.True(Card(s, 1).isOpen);
        // Open, the middle of the card is a level button; its corner is the card.
        var r = RectTransform.Of(s.Node("stage1")).WorldRect;
        // The point lies 20 units in from a corner, clear of the level buttons.
        s.Tap(new System.Numerics.Vector2(r.x + 20, r.yMax - 20));
        s.Seconds(1.2f);
        Assert.False(Card(s, 1).isOpen);
        Assert.True(s.Node("stage1").Find("icon")!.ActiveSelf);
    }

    [Fact]
    public void A_tap_in_the_first_second_does_nothing_while_the_cards_make_their_first_turn()
    {
        // Loads the screen directly instead of through StageSelect, whose wait would already have
        // passed the period under test. The later 1.5 seconds would be enough for a wrongly
        // accepted tap to open the card.
        using var s = new GameSession();
        s.Engine.Screens.Load(GameSetting.level_select);
        s.Seconds(0.4f);
        s.Tap("stage1");
        s.Seconds(1.5f);
        Assert.False(Card(s, 1).isOpen);
    }

    [Fact]
    public void The_arrows_page_half_the_view_at_a_time_and_stop_at_the_ends()
    {
        using var s = StageSelect(open: 1, records: 12);
        var scroll = StageHelper.share!.scrollRect!;
        // The position goes 0, 0.5, 1 and then stays at 1, since a further page has to stop at the
        // end.
        PageRight(s);
        Assert.Equal(0.5f, scroll.horizontalNormalizedPosition, 3);
        PageRight(s);
        Assert.Equal(1f, scroll.horizontalNormalizedPosition, 3);
        PageRight(s);
        Assert.Equal(1f, scroll.horizontalNormalizedPosition, 3);

        // Starts from a place between pages: half a view left of 0.3 would be -0.2, so the scroll
        // must stop at 0.
        scroll.horizontalNormalizedPosition = 0.3f;
        s.Tap("UI/LeftArrow");
        s.Seconds(4);
        Assert.Equal(0f, scroll.horizontalNormalizedPosition, 3);
    }

    [Fact]
    public void An_open_level_chooses_itself_and_goes_through_the_loading_screen_a_closed_one_does_nothing()
    {
        using var s = StageSelect(open: 2, records: 12);
        var shell = new RecordingShell();
        s.Engine.HostShell = shell;
        GameSetting.isTest = false;
        s.Tap("stage1");
        s.Seconds(1.2f);

        // The closed level goes first, because tapping the open one leaves the screen. It must
        // also make no call to the host, as the single levelStart recorded at the end shows.
        s.Tap(s.Node("stage1").Find("map3")!);
        Assert.Equal(GameSetting.level_select, s.Engine.Screens.Current);

        s.Tap(s.Node("stage1").Find("map2")!);
        Assert.Equal(2, GameSetting.curLevelId);
        Assert.Equal(GameSetting.level_play, GameSetting.NextSceneId);
        Assert.Equal(GameSetting.level_loading, s.Engine.Screens.Current);
        Assert.Equal(["levelStart"], shell.Calls);
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(12, false)]
    public void The_cover_on_the_last_card_goes_once_the_last_level_is_open(int open, bool covered)
    {
        // Level 12 is the last one, so with 11 open the cover remains and with 12 it is gone.
        using var s = StageSelect(open, records: 12);
        Assert.Equal(covered, StageHelper.share!.moreMask!.ActiveSelf);
    }

    [Fact]
    public void Records_beyond_the_last_button_are_not_shown()
    {
        using var s = StageSelect(open: 14, records: 14);
        // Fourteen records meet twelve buttons, so the last button holds id 12 and records 13 and
        // 14 are dropped.
        Assert.Equal(12, StageHelper.share!.levelMaps[^1].levelData!.id);
    }

    [Fact]
    public void A_card_whose_first_button_has_no_record_never_opens()
    {
        // Six records fill cards 1 and 2. Index 6, the first button of card 3, has no level data,
        // and the card must treat that as closed.
        using var s = StageSelect(open: 6, records: 6);
        Assert.Null(StageHelper.share!.levelMaps[6].levelData);
        PageRight(s);
        s.Tap("stage3");
        s.Seconds(1.2f);
        Assert.False(Card(s, 3).isOpen);
        Assert.True(s.Node("stage3").Find("lock")!.ActiveSelf);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_stage_select_plays_its_music_only_with_music_on(bool musicOn, int starts)
    {
        using var s = new GameSession();
        // Set before the screen loads, since the music is started from there. Only looped plays of
        // the select clip are counted, so other sounds do not disturb the result.
        GameSetting.isMusic = musicOn;
        s.Engine.Screens.Load(GameSetting.level_select);
        s.Step(10);
        Assert.Equal(starts, s.Platform.Audio.Played.Count(p => p.Clip == "Music/select" && p.Loop));
    }

    [Fact]
    public void A_turning_card_fades_its_label_out_near_edge_on_and_back_in_once_it_faces_the_player()
    {
        using var s = StageSelect(open: 1, records: 12);
        var label = s.Node("stage1").Find("icon/Text")!.GetComponent<Text>()!;
        Assert.Equal(1f, label.color.a);
        s.Tap("stage1");
        // At this point the card is close to edge-on and the label must be fully clear. The next
        // wait finishes the turn, and the corner tap then turns the card back so that the label
        // can return.
        s.Seconds(0.35f);
        Assert.Equal(0f, label.color.a);
        s.Seconds(1);
        var r = RectTransform.Of(s.Node("stage1")).WorldRect;
        s.Tap(new System.Numerics.Vector2(r.x + 20, r.yMax - 20));
        s.Seconds(1.2f);
        Assert.False(Card(s, 1).isOpen);
        Assert.Equal(1f, label.color.a);
    }

    /// <summary>
    /// Gives the name of the focused node, or null when nothing has focus. Level buttons on
    /// different cards share names such as map1, so the name alone does not tell which card is
    /// meant.
    /// </summary>
    private static string? Focused() => World.Find("UI")!.GetComponent<MenuFocus>()!.current?.Node.Name;

    [Theory]
    [InlineData(1, new[] { "map1" })]
    [InlineData(2, new[] { "map1", "map2" })]
    [InlineData(3, new[] { "map1", "map2", "map3" })]
    public void Enter_turns_a_card_over_onto_its_first_level_the_arrows_walk_its_open_levels_and_Esc_turns_it_back_then_leaves(
        int open, string[] levels)
    {
        using var s = StageSelect(open, records: 12);
        Assert.Equal("stage1", Focused());
        s.Press(Key.Enter);
        s.Seconds(1.2f);
        Assert.Equal("map1", Focused());

        // Down walks the card's open levels in turn, then leaves the card: neither a shut level nor the open card's face is a stop.
        var walked = new List<string?> { Focused() };
        while (walked.Count < 5)
        {
            s.Press(Key.Down);
            if (Focused() is not ("map1" or "map2" or "map3")) break;
            walked.Add(Focused());
        }
        Assert.Equal(levels, walked);
        Assert.NotEqual("stage1", Focused());

        // With a card open, Escape only turns it back and returns focus to it. It takes a second
        // press, with no card open, to go to the menu.
        s.Press(Key.Escape);
        s.Seconds(1.2f);
        Assert.False(Card(s, 1).isOpen);
        Assert.Equal("stage1", Focused());
        Assert.Equal(GameSetting.level_select, s.Engine.Screens.Current);
        s.Press(Key.Escape);
        s.Seconds(0.7f);
        Assert.Equal(GameSetting.level_menu, s.Engine.Screens.Current);
    }
}
