/*
 * Draws tips through the static Tips calls on an EnemyStage and checks their place, colour, motion
 * and end by counting steps of 1/60 s. Text tips become the first child of the interface root,
 * while a picture sent to a target becomes a child of that target. A finished tip leaves its
 * parent but is not lost: the next call may show the same node again, so whatever the last motion
 * changed has to be reset.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.enemy;

public class TipsTests
{
    // The newest tip goes first on the interface root, under everything else there.
    private static Node OnlyTip() => World.Find("UI")!.GetChild(0);

    // A finished tip is put away for reuse: off the screen's tree and neither drawn nor run.
    private static bool Showing(Node tip) => tip.ActiveInHierarchy && !tip.IsDestroyed;

    [Theory]
    [InlineData(TweenType.ToUp, 119, 121)]     // 2 s
    [InlineData(TweenType.ToScale, 47, 49)]    // 0.8 s
    [InlineData(TweenType.ToJump, 47, 49)]     // 0.8 s
    public void A_tip_removes_itself_by_timer(TweenType type, int stillThere, int gone)
    {
        using var stage = new EnemyStage();
        Tips.DrawText("-12", Vector3.Zero, type);
        var tip = OnlyTip();
        // 2 s is 120 steps, so the tip must show after 119 and be gone after 121; 0.8 s is 48
        // steps, tested at 47 and 49.
        stage.Session.Step(stillThere);
        Assert.True(Showing(tip));
        stage.Session.Step(gone - stillThere);
        Assert.False(Showing(tip));
    }

    [Fact]
    public void A_rising_tip_starts_over_its_point_and_is_clear_by_one_and_a_half_seconds()
    {
        using var stage = new EnemyStage();
        Tips.DrawText("-8", new Vector3(1, -1, 0), TweenType.ToUp);
        var tip = OnlyTip();
        var screen = Camera.Main!.WorldToScreenPoint(new Vector3(1, -1, 0));
        // The tip lives in screen coordinates, so the world point goes through the main camera and
        // its depth is dropped.
        Assert.Equal(new Vector3(screen.X, screen.Y, 0), tip.Position);
        var text = tip.GetComponent<Text>()!;
        Assert.Equal("-8", text.text);
        // 25 steps are about 0.42 s, when the tip has risen but is still opaque; 70 more make 95,
        // about 1.58 s, just past the end of the fade.
        stage.Session.Step(25);
        Assert.Equal(1f, text.color.a, 3);
        Assert.True(tip.Position.Y > screen.Y);
        stage.Session.Step(70);
        Assert.Equal(0f, text.color.a, 3);
    }

    [Fact]
    public void A_popping_tip_holds_its_full_size_until_it_goes()
    {
        using var stage = new EnemyStage();
        Tips.DrawText("-3", Vector3.Zero, TweenType.ToScale);
        var tip = OnlyTip();
        // Read before any step: the pop grows from nothing.
        Assert.Equal(Vector3.Zero, tip.LocalScale);
        // Half a second in, the growth is over and the removal at 0.8 s is still ahead.
        stage.Session.Step(30);
        Assert.Equal(1.1f, tip.LocalScale.X, 3);
    }

    [Theory]
    [InlineData("-8", 1f, 0f, 0f)]
    [InlineData("Miss", 0f, 1f, 0f)]
    public void Hero_tips_take_the_callers_colour_and_hop_to_the_same_point(string word, float r, float g, float b)
    {
        using var stage = new EnemyStage();
        // The call without a colour must give red, as the first row expects.
        if (word == "Miss") Tips.DrawTextForHero(word, new Vector3(2, -1.8f, 0), TweenType.ToJump, new Color(0, 1, 0, 1));
        else Tips.DrawTextForHero(word, new Vector3(-2, -1.2f, 0), TweenType.ToJump);
        var tip = OnlyTip();
        var text = tip.GetComponent<Text>()!;
        Assert.Equal(word, text.text);
        Assert.Equal(new Color(r, g, b, 1), text.color);
        // 48 steps are the 0.8 s of the hop. The two rows start at different world points, yet
        // both end at the same local position.
        stage.Session.Step(48);
        Assert.Equal(new Vector3(0, 1, 0), tip.LocalPosition);
    }

    [Fact]
    public void Many_tips_in_one_frame_each_go_on_their_own_timer()
    {
        using var stage = new EnemyStage();
        Tips.DrawText("-1", Vector3.Zero, TweenType.ToScale);
        Tips.DrawText("-2", Vector3.Zero, TweenType.ToUp);
        Tips.DrawText("-3", Vector3.One, TweenType.ToUp);
        Assert.Equal(3, EnemyStage.TipTexts().Count);
        // One second is past the 0.8 s of the popping tip and short of the 2 s of the rising ones,
        // so only "-1" is gone.
        stage.Session.Step(60);
        Assert.Equal(["-3", "-2"], EnemyStage.TipTexts());   // newest first
    }

    [Fact]
    public void A_picture_sent_to_a_target_flies_into_it_shrinks_and_goes()
    {
        using var stage = new EnemyStage();
        var bag = UiFactory.Element("bag", World.Find("UI")!, new Vector2(500, 300), new Vector2(60, 60)).Node;
        var picture = Resources.LoadSprite("Drug/item_hp")!;
        Tips.DrawImage(picture, new Vector3(-1, -1.5f, 0), TweenType.ToTarget, bag);
        // The tip hangs under the bag, so a local position of zero below means it has reached the
        // bag's own point.
        var tip = bag.GetChild(0);
        Assert.Same(picture, tip.GetComponent<Image>()!.sprite);
        Assert.True(Log.Contains("飞进了背包"));
        stage.Session.Step(32);
        Assert.Equal(Vector3.Zero, tip.LocalPosition);
        Assert.Equal(0.8f, tip.LocalScale.X, 3);
        // 32 + 18 = 50 steps, about 0.83 s in all.
        stage.Session.Step(18);
        Assert.False(Showing(tip));
        Assert.Equal(0, bag.ChildCount);
    }

    [Theory]
    [InlineData(TweenType.ToUp)]       // faded out
    [InlineData(TweenType.ToScale)]    // grown past full size
    [InlineData(TweenType.ToJump)]     // moved off its point
    public void A_finished_tip_is_shown_again_as_new_whatever_its_last_motion_left(TweenType last)
    {
        using var stage = new EnemyStage();
        Tips.DrawText("-5", Vector3.Zero, last);
        var first = OnlyTip();
        // 121 steps outlast the longest motion, 2 s or 120 steps, so one wait does for all three
        // rows.
        stage.Session.Step(121);
        Assert.False(Showing(first));

        Tips.DrawText("-9", new Vector3(1, -1, 0), TweenType.ToUp);
        var again = OnlyTip();
        Assert.Same(first, again);
        Assert.True(Showing(again));
        var text = again.GetComponent<Text>()!;
        Assert.Equal("-9", text.text);
        // No step has run since DrawText, so the call itself must restore alpha, scale and
        // position. Each row leaves a different one of them changed.
        Assert.Equal(1f, text.color.a);
        Assert.Equal(Vector3.One, again.LocalScale);
        var screen = Camera.Main!.WorldToScreenPoint(new Vector3(1, -1, 0));
        Assert.Equal(new Vector3(screen.X, screen.Y, 0), again.Position);
        // And it runs its new motion to its own end.
        stage.Session.Step(95);
        Assert.Equal(0f, text.color.a, 3);
        Assert.True(again.Position.Y > screen.Y);
        // 95 + 26 = 121 steps since the second showing, so the timer must have started afresh.
        stage.Session.Step(26);
        Assert.False(Showing(again));
    }
}
