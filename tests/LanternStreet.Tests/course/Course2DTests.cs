/*
 * Checks the tutorial's chain of hint boxes and the parts of the HUD it hides and brings back.
 * CourseFixture builds the layout and its flag decides whether the course runs; the tests then
 * report steps through OnCompele, or cause a report by using the joystick. Reporting step n
 * destroys box n and shows box n + 1, and the early steps also bring back controls. ShownBoxes
 * gives the indices still visible, which is what the tests compare.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Joystick;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.course;

public class Course2DTests
{
    [Fact]
    public void The_course_opens_on_the_first_hint_with_the_introduced_controls_and_the_rest_of_the_hud_hidden()
    {
        using var s = new GameSession();
        var f = new CourseFixture(s, isCourse: true);
        Assert.Equal([0], f.ShownBoxes());
        Assert.All(f.Controls, c => Assert.False(c.ActiveSelf));
        Assert.False(f.Others[0].ActiveSelf);
    }

    [Fact]
    public void Outside_the_course_the_controls_stay_but_only_the_first_hint_is_left_shown()
    {
        using var s = new GameSession();
        var f = new CourseFixture(s, isCourse: false);
        Assert.Equal([0], f.ShownBoxes());
        Assert.All(f.Controls, c => Assert.True(c.ActiveSelf));
        Assert.True(f.Others[0].ActiveSelf);
    }

    [Fact]
    public void Reporting_a_step_twice_removes_its_box_and_shows_the_next_only_once()
    {
        using var s = new GameSession();
        var f = new CourseFixture(s, isCourse: true);
        f.Course.OnCompele(0);
        s.Step();
        f.Course.OnCompele(1);
        // The repeat comes before any step of the session, so a report must be ignored even within
        // the same frame.
        f.Course.OnCompele(1);
        s.Step();
        Assert.Equal([2], f.ShownBoxes());
        Assert.True(f.Controls[1].ActiveSelf);
        Assert.False(f.Controls[2].ActiveSelf);
        // Box 15 is the last one, so there are 16 boxes; steps 0 and 1 removed two of them, which
        // leaves 14.
        Assert.Equal(14, f.Course.Node.ChildCount);
        f.Course.OnCompele(1);
        s.Step();
        Assert.Equal([2], f.ShownBoxes());
    }

    [Fact]
    public void A_step_reported_early_removes_its_own_box_and_shows_the_next_while_the_earlier_one_stays()
    {
        using var s = new GameSession();
        var f = new CourseFixture(s, isCourse: true);
        f.Course.OnCompele(5);
        s.Step();
        // Box 0 stays because step 0 was never reported: a report touches only its own box and the
        // next one.
        Assert.Equal([0, 6], f.ShownBoxes());
        Assert.True(f.Box(5).IsDestroyed);
    }

    [Fact]
    public void The_last_step_shows_the_last_box_and_a_step_beyond_the_boxes_changes_nothing()
    {
        using var s = new GameSession();
        var f = new CourseFixture(s, isCourse: true);
        f.Course.OnCompele(14);
        s.Step();
        Assert.Equal([0, 15], f.ShownBoxes());
        // Step 15 has a box to remove but no box after it to show, and step 16 has neither. Both
        // must pass without an index error.
        f.Course.OnCompele(15);
        f.Course.OnCompele(16);
        s.Step();
        Assert.Equal([0], f.ShownBoxes());
    }

    [Fact]
    public void Letting_go_of_the_joystick_reports_the_first_step_only_the_first_time()
    {
        using var s = new GameSession();
        var f = new CourseFixture(s, isCourse: true);
        var stick = UiFactory.Element("myJoystick", f.Root, new Vector2(-480, -200), new Vector2(200, 200)).Node.AddComponent<VirtualJoystick>();
        s.Step();
        var centre = stick.Centre;

        void DragAndLetGo()
        {
            // Presses at the centre of the stick, drags 60 to the right, and takes one more step
            // so that the letting go is handled.
            s.PointerTo(centre, true);
            s.Hold(centre + new Vector2(60, 0), 3);
            s.Step();
        }

        DragAndLetGo();
        Assert.Equal([1], f.ShownBoxes());
        Assert.True(f.Controls[0].ActiveSelf);
        // Hiding the control by hand makes a second report visible: if letting go reported step 0
        // again, the control could be switched back on.
        f.Controls[0].SetActive(false);
        DragAndLetGo();
        Assert.False(f.Controls[0].ActiveSelf);
        Assert.Equal([1], f.ShownBoxes());
    }

    [Fact]
    public void Ending_the_course_by_destroying_its_window_shows_the_hidden_hud_again()
    {
        using var s = new GameSession();
        var f = new CourseFixture(s, isCourse: true);
        World.Destroy(f.Parts.courseWindow);
        s.Step();
        Assert.True(f.Others[0].ActiveSelf);
    }
}
