/*
 * Moves a pointer over a VirtualJoystick and checks its axis, knob offset, move events and drawn
 * vertices. Stick places a joystick at Centre, and pointer positions are given relative to that
 * point. The start and end events are static, so Recorder subscribes to them and keeps the moves
 * whose joystick name matches. Each test makes its fixture before its recorder, because listeners
 * do not carry over from one engine to the next.
 */
using System.Numerics;
using LanternStreet.Runtime.Joystick;
using LanternStreet.Runtime.Tests.UI;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Runtime.Tests.Joystick;

public class VirtualJoystickTests
{
    private static readonly Vector2 Centre = new(200, 200);

    /// <summary>
    /// Static events would keep a reference to this object, so Dispose removes both handlers. The
    /// name filter keeps moves of other joysticks out of the lists.
    /// </summary>
    private sealed class Recorder : IDisposable
    {
        private readonly string _name;
        public readonly List<string> Events = [];
        public readonly List<Vector2> StartAxes = [];

        public Recorder(string name)
        {
            _name = name;
            VirtualJoystick.MoveStarted += OnStart;
            VirtualJoystick.MoveEnded += OnEnd;
        }

        private void OnStart(JoystickMove m)
        {
            if (m.joystickName != _name) return;
            Events.Add("start");
            // Stored at the moment of the start, so the entry still shows the first axis after the
            // pointer has moved on.
            StartAxes.Add(m.joystickAxis);
        }

        private void OnEnd(JoystickMove m)
        {
            if (m.joystickName == _name) Events.Add("end");
        }

        public void Dispose()
        {
            VirtualJoystick.MoveStarted -= OnStart;
            VirtualJoystick.MoveEnded -= OnEnd;
        }
    }

    private static VirtualJoystick Stick(UiFixture ui, string name)
    {
        var rt = UiFactory.Element(name, ui.Root, Vector2.Zero, new Vector2(300, 300));
        rt.Node.Position = new Vector3(Centre, 0);
        return rt.Node.AddComponent<VirtualJoystick>();
    }

    [Fact]
    public void Held_to_the_right_the_axis_is_one_nought_and_letting_go_ends_the_move()
    {
        using var ui = new UiFixture();
        var stick = Stick(ui, "stickRight");
        using var rec = new Recorder("stickRight");

        ui.Pointer(Centre + new Vector2(20, 0), true);
        // 140 is beyond the zone radius, so the axis stops at length 1 and the knob at the radius,
        // though the pointer goes further.
        ui.Pointer(Centre + new Vector2(140, 0), true);
        Assert.Equal(new Vector2(1, 0), stick.JoystickAxis);
        Assert.Equal(new Vector2(stick.ZoneRadius, 0), stick.KnobOffset);

        ui.Pointer(Centre + new Vector2(140, 0), false);
        Assert.Equal(Vector2.Zero, stick.JoystickAxis);
        Assert.Equal(["start", "end"], rec.Events);
        // The move began at the first position, 20 to the right, so its start carries 20 over the
        // radius and not the later full axis.
        Assert.Equal(new Vector2(20 / stick.ZoneRadius, 0), rec.StartAxes[0]);
    }

    [Fact]
    public void Listeners_left_behind_by_a_finished_engine_hear_nothing_of_the_next()
    {
        var heard = 0;
        // The listener is added while this first fixture is alive, and the fixture is disposed at
        // the end of the same statement.
        using (new UiFixture()) VirtualJoystick.MoveStarted += _ => heard++;

        using var ui = new UiFixture();
        Stick(ui, "stickNext");
        using var rec = new Recorder("stickNext");
        ui.Pointer(Centre + new Vector2(20, 0), true);
        // The recorder does hear the start, so the zero below means the old listener was dropped,
        // not that no event was raised.
        Assert.Equal(["start"], rec.Events);
        Assert.Equal(0, heard);
    }

    /// <summary>
    /// 40 giving 0.5 means a radius of 80. 4 is then a share of 0.05, which falls in the dead zone
    /// and reads as 0.
    /// </summary>
    [Theory]
    [InlineData(40f, 0.5f)]
    [InlineData(4f, 0f)]
    public void Inside_the_zone_the_axis_is_the_share_of_the_radius_above_the_dead_zone(float dy, float axisY)
    {
        using var ui = new UiFixture();
        var stick = Stick(ui, "stickZone");
        ui.Pointer(Centre + new Vector2(0, dy), true);

        Assert.Equal(axisY, stick.JoystickAxis.Y, 4);
    }

    [Fact]
    public void A_press_outside_its_area_or_while_switched_off_does_not_grab_it()
    {
        using var ui = new UiFixture();
        var stick = Stick(ui, "stickOff");
        using var rec = new Recorder("stickOff");

        ui.Pointer(new Vector2(900, 600), true);
        // The pointer is still down from outside when it slides onto the joystick. Only a press
        // that begins on it grabs it.
        ui.Pointer(Centre + new Vector2(60, 0), true);
        Assert.Equal(Vector2.Zero, stick.JoystickAxis);
        // Lets go, so the next pointer call is a fresh press and tests the switched-off state
        // alone.
        ui.Pointer(Centre, false);

        stick.enable = false;
        ui.Pointer(Centre + new Vector2(60, 0), true);
        Assert.Equal(Vector2.Zero, stick.JoystickAxis);
        Assert.Empty(rec.Events);
    }

    [Fact]
    public void Switching_it_off_while_held_ends_the_move()
    {
        using var ui = new UiFixture();
        var stick = Stick(ui, "stickCut");
        using var rec = new Recorder("stickCut");
        ui.Pointer(Centre + new Vector2(60, 0), true);

        stick.enable = false;
        // The pointer is reported again while the joystick is off, without having been let go, so
        // the end must come from the switch.
        ui.Pointer(Centre + new Vector2(60, 0), true);
        stick.enable = true;
        // On again under the same held pointer: it isn't grabbed a second time, which would add
        // another start to the events.
        ui.Pointer(Centre + new Vector2(60, 0), true);

        Assert.Equal(Vector2.Zero, stick.JoystickAxis);
        Assert.Equal(["start", "end"], rec.Events);
    }

    [Fact]
    public void It_is_drawn_as_a_base_and_a_knob_at_the_knob_offset()
    {
        using var ui = new UiFixture();
        ui.Engine.Platform.Graphics.Record = true;
        var stick = Stick(ui, "stickDraw");
        ui.Pointer(Centre + new Vector2(20, 0), true);
        // 500 is far past the radius, so the knob is drawn at the edge of the zone and not under
        // the pointer.
        ui.Pointer(Centre + new Vector2(500, 0), true);
        var draws = ui.Engine.Platform.Graphics.LastFrame;

        Assert.Equal(2, draws.Count);
        // The second draw is the knob. Its rightmost vertex is the knob's centre, one radius from
        // Centre, plus TouchSize, which therefore acts as half the knob's width.
        Assert.Equal(Centre.X + stick.ZoneRadius + stick.TouchSize, draws[1].Vertices.Max(v => v.Position.X), 2);
    }
}
