/*
 * Checks what the engine's input reports frame by frame when keys, pointer and gamepad change
 * between frames. Each test alters the device state through the test platform's input, calls Step,
 * and then reads Engine.Input or counts button clicks. A change is only visible after a step, so
 * the order of device call, step and assertion matters. PressedFrames does the stepping itself and
 * returns the frames in which a press was seen.
 */
using System.Numerics;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tests.UI;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Runtime.Tests.Input;

public class InputLatchTests
{
    // Frames in which the key read as pressed, over a run of frames after a tap made before frame 1.
    private static List<int> PressedFrames(TestEngine e, Key key, int frames)
    {
        var seen = new List<int>();
        // The step comes before the read, so frame 1 is the first frame after the call, and the
        // engine is left further on by the given number of frames.
        for (var f = 1; f <= frames; f++)
        {
            e.Step();
            if (e.Engine.Input.GetKeyDown(key)) seen.Add(f);
        }
        return seen;
    }

    [Fact]
    public void A_key_tapped_between_two_frames_is_pressed_once_and_let_go_the_frame_after()
    {
        using var e = new TestEngine();
        e.Step();
        e.Platform.Input.Tap(Key.J);
        e.Step();
        var input = e.Engine.Input;
        Assert.True(input.GetKeyDown(Key.J));
        Assert.True(input.GetKey(Key.J));
        e.Step();
        // Press and release both happened before one step, yet the release is reported a frame
        // later, so code that polls GetKey can't miss a short tap.
        Assert.True(input.GetKeyUp(Key.J));
        Assert.Empty(PressedFrames(e, Key.J, 5));
    }

    [Fact]
    public void A_held_key_let_go_and_pressed_again_within_one_frame_counts_as_a_second_press()
    {
        using var e = new TestEngine();
        e.Platform.Input.Hold(Key.J);
        // The key stays down through frames 2 and 3, but the press belongs to frame 1 alone.
        Assert.Equal([1], PressedFrames(e, Key.J, 3));
        e.Platform.Input.Tap(Key.J);   // still held: the tap is the release and the new press
        Assert.Equal([1], PressedFrames(e, Key.J, 3));
    }

    [Fact]
    public void A_click_pressed_and_released_between_two_frames_clicks_a_button_once()
    {
        using var ui = new UiFixture();
        var button = UiFactory.Button("b", ui.Root, Vector2.Zero, new Vector2(100, 50), Color.White);
        button.Node.Position = new Vector3(300, 300, 0);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        ui.Engine.Step();
        ui.Engine.Platform.Input.TapPointer(new Vector2(300, 300));
        // One step would be enough for the press; the others leave room for the release and would
        // show a repeated click.
        ui.Engine.Step(5);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(Key.LeftAlt)]
    [InlineData(Key.RightAlt)]
    public void Enter_pressed_with_alt_is_never_seen_until_it_is_let_go(Key alt)
    {
        using var e = new TestEngine();
        var input = e.Platform.Input;
        input.Hold(alt);
        e.Step();
        // Alt is already down when Enter goes down, which is what makes this press the window's
        // and not the game's.
        input.Hold(Key.Enter);
        Assert.Empty(PressedFrames(e, Key.Enter, 2));
        input.Release(alt);                        // Alt let go first: the Enter still held stays the window's
        Assert.Empty(PressedFrames(e, Key.Enter, 2));
        Assert.False(e.Engine.Input.GetKey(Key.Enter));
        input.Release(Key.Enter);
        // This step lets the input see Enter up, which ends the window's claim before the next
        // press.
        e.Step();
        input.Hold(Key.Enter);                     // a plain Enter afterwards is the game's again
        Assert.Equal([1], PressedFrames(e, Key.Enter, 2));
    }

    [Fact]
    public void A_press_used_by_a_menu_is_not_seen_again_later_in_the_frame()
    {
        using var e = new TestEngine();
        e.Platform.Input.Hold(GamepadButton.A);
        e.Platform.Input.Hold(Key.J);
        e.Step();
        var input = e.Engine.Input;
        Assert.True(input.GetButtonDown(GamepadButton.A));
        // Using up presses covers keyboard and gamepad alike: J is gone as well, though only A was
        // asked about.
        input.ConsumePresses();
        Assert.False(input.GetButtonDown(GamepadButton.A));
        Assert.False(input.GetKeyDown(Key.J));
        Assert.True(input.GetButton(GamepadButton.A));   // still held, only the press is used
    }

    [Fact]
    public void An_unplugged_gamepad_is_reported_lost_for_one_frame()
    {
        using var e = new TestEngine();
        e.Step();
        Assert.False(e.Engine.Input.GamepadLost);        // none was ever there
        e.Platform.Input.Hold(GamepadButton.A);
        // The gamepad has to be seen as present first, since only one that was there can be lost.
        e.Step(2);
        e.Platform.Input.DisconnectGamepad();
        e.Step();
        Assert.True(e.Engine.Input.GamepadLost);
        // A was never released, so losing the gamepad must itself clear the button, or it would
        // read as held for good.
        Assert.False(e.Engine.Input.GetButton(GamepadButton.A));
        e.Step();
        Assert.False(e.Engine.Input.GamepadLost);
    }
}
