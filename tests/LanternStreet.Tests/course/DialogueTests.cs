/*
 * Checks the notice box: its text and colour, its growth to full size, and its closing. Show with
 * a colour uses that colour, while Show with text alone goes back to white. Closing the box also
 * feeds the tutorial, so the last test reads CourseFixture's hint boxes as well as the box's
 * scale.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Tests.course;

public class DialogueTests
{
    [Fact]
    public void A_notice_shows_in_white_and_the_box_grows_to_full_size_even_at_time_scale_0()
    {
        using var s = new GameSession();
        var f = new CourseFixture(s, isCourse: false);
        var box = f.Parts.dialogue;
        Time.timeScale = 0;
        // The red notice comes first so that white afterwards proves the plain Show resets the
        // colour and doesn't keep the last one.
        box.Show(new Color(1, 0, 0), "Coins Shortage!");
        box.Show("Purchase Successful!");
        s.Step(20);
        Assert.Equal("Purchase Successful!", box.tips.text);
        Assert.Equal(Color.White, box.tips.color);
        Assert.Equal(Vector3.One, box.Node.LocalScale);
    }

    [Fact]
    public void A_second_notice_while_growing_replaces_the_text_and_grows_on_from_where_the_box_stands()
    {
        using var s = new GameSession();
        var f = new CourseFixture(s, isCourse: false);
        var box = f.Parts.dialogue;
        box.Show("DEF Points Max");
        s.Step(6);
        var midway = box.Node.LocalScale.X;
        // Guards the test itself: after 6 steps the box must be partly grown, or the comparison
        // with midway below would prove nothing.
        Assert.InRange(midway, 0.1f, 0.99f);
        box.Show(new Color(1, 1, 0), "Coins Shortage!");
        s.Step();
        Assert.True(box.Node.LocalScale.X >= midway);
        Assert.Equal("Coins Shortage!", box.tips.text);
        Assert.Equal(new Color(1, 1, 0), box.tips.color);
        s.Step(20);
        Assert.Equal(Vector3.One, box.Node.LocalScale);
    }

    /// <summary>
    /// In the course, closing reports step 5, which removes box 5 and adds box 6 to the still open
    /// box 0. Outside it, no report arrives and box 0 stays alone.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0, 6 })]
    [InlineData(false, new[] { 0 })]
    public void Closing_the_box_shrinks_it_back_and_in_the_course_reports_the_purchase_step(bool isCourse, int[] shownAfter)
    {
        using var s = new GameSession();
        var f = new CourseFixture(s, isCourse);
        var box = f.Parts.dialogue;
        box.Show("Purchase Successful!");
        s.Step(20);
        f.Session.Tap(new Vector2(640, 380) + new Vector2(220, 100));
        s.Step(20);
        Assert.Equal(new Vector3(0, 0, 1), box.Node.LocalScale);
        Assert.Equal(shownAfter, f.ShownBoxes());
    }
}
