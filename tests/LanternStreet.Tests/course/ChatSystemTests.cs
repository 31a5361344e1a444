/*
 * Checks how the chat box leads a player through its lines. Each test opens a GameSession, has
 * CourseFixture build the tutorial layout with the course off, opens a chat with its lines and an
 * icon index, then taps or steps and reads the box back. A tap turns to the next line, and the tap
 * after the last line closes the chat.
 */
using System.Numerics;

namespace LanternStreet.Tests.course;

public class ChatSystemTests
{
    private static readonly Vector2 AnyWhere = new(640, 600);

    [Fact]
    public void A_chat_of_three_lines_needs_three_taps_to_close_and_closing_resumes_the_fight()
    {
        using var s = new GameSession();
        var f = new CourseFixture(s, isCourse: false);
        var chat = f.Parts.chat;
        chat.Show(["Evening, lad.", "The street is restless tonight.", "Keep your fists up."], 1);
        s.Step();
        Assert.Equal("Evening, lad.", chat.contents.text);
        Assert.Same(chat.image_icons[1], chat.icons.sprite);
        f.Session.Tap(AnyWhere);
        f.Session.Tap(AnyWhere);
        Assert.Equal("Keep your fists up.", chat.contents.text);
        Assert.True(chat.isChat);
        Assert.False(GameSetting.isGame);
        f.Session.Tap(AnyWhere);
        Assert.False(chat.isChat);
        Assert.True(GameSetting.isGame);
        // The index must be back at 0, or the next chat would not start at its first line.
        Assert.Equal(0, chat.index);
        s.Step(30);
        Assert.Equal(0f, chat.Node.LocalScale.Y);
    }

    [Fact]
    public void A_chat_opened_while_one_shows_is_lost()
    {
        using var s = new GameSession();
        var f = new CourseFixture(s, isCourse: false);
        var chat = f.Parts.chat;
        chat.Show(["First.", "Second."], 0);
        // The second Show must change neither the lines nor the icon, so icon 0 stays and two taps
        // are enough to close.
        chat.Show(["Lost line."], 1);
        Assert.Equal("First.", chat.contents.text);
        Assert.Same(chat.image_icons[0], chat.icons.sprite);
        f.Session.Tap(AnyWhere);
        Assert.Equal("Second.", chat.contents.text);
        f.Session.Tap(AnyWhere);
        Assert.False(chat.isChat);
    }

    [Fact]
    public void The_box_opens_to_full_size_while_the_game_is_paused()
    {
        using var s = new GameSession();
        var f = new CourseFixture(s, isCourse: false);
        // Growth driven by scaled time would stand still here, so full size after 30 steps means
        // the box ignores the time scale.
        Runtime.Time.timeScale = 0;
        f.Parts.chat.Show(["Hush."], 0);
        s.Step(30);
        Assert.Equal(Vector3.One, f.Parts.chat.Node.LocalScale);
    }

    [Fact]
    public void The_press_that_opens_a_chat_does_not_also_turn_past_its_first_line()
    {
        using var s = new GameSession();
        var f = new CourseFixture(s, isCourse: false);
        var opener = Runtime.UI.UiFactory.Image("opener", f.Root, new Vector2(0, 300), new Vector2(100, 60), Runtime.Rendering.Color.White);
        opener.Node.AddComponent<OpenOnPress>().lines = ["One.", "Two."];
        s.Step();
        // The opener sits 300 above the screen centre (640, 360), hence y = 660. One tap both
        // opens the chat and ends over it; counting it as a turn would show "Two.".
        f.Session.Tap(new Vector2(640, 660));
        Assert.Equal("One.", f.Parts.chat.contents.text);
    }

    private sealed class OpenOnPress : Runtime.Component, Runtime.UI.IPointerDownHandler
    {
        public string[] lines = [];

        public void OnPointerDown(Runtime.UI.PointerEventData eventData) => ChatSystem.share.Show(lines, 0);
    }
}
