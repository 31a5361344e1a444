/*
 * Checks a button's look and its click, driven by the pointer of UiFixture. The state tint is
 * stored apart from the image's own colour, and the two are multiplied when the image is drawn. A
 * click takes two calls, a press and then a release at the same point.
 */
using System.Numerics;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Runtime.Tests.UI;

public class ButtonTests
{
    private static readonly Vector2 At = new(300, 300);
    /// <summary>
    /// In the order the tests expect them: normal, pointer over, held and not interactable.
    /// </summary>
    private static readonly ColorBlock Tints = new(Color.White, Color.Yellow, Color.Gray, Color.Black);

    [Theory]
    [InlineData("away", true, "white")]
    [InlineData("over", true, "yellow")]
    [InlineData("held", true, "gray")]
    [InlineData("over", false, "black")]
    public void The_target_graphic_is_tinted_for_the_state_and_keeps_its_own_colour(string pointer, bool interactable, string tint)
    {
        using var ui = new UiFixture();
        // Recording is switched on before the pointer call, so that the frame to be checked is
        // captured.
        ui.Engine.Platform.Graphics.Record = true;
        var button = UiFactory.Button("b", ui.Root, Vector2.Zero, new Vector2(100, 50), Color.Red);
        button.Node.Position = new Vector3(At, 0);
        button.colors = Tints;
        button.interactable = interactable;
        // Only "away" moves the pointer off the button, and only "held" presses it.
        ui.Pointer(pointer == "away" ? new Vector2(900, 600) : At, pointer == "held");

        var expected = tint switch { "white" => Color.White, "yellow" => Color.Yellow, "gray" => Color.Gray, _ => Color.Black };
        var image = button.GetComponent<Image>()!;
        Assert.Equal(expected, image.stateTint);
        // Tinting must not overwrite the colour that was set, or repeated state changes would
        // darken it step by step.
        Assert.Equal(Color.Red, image.color);
        Assert.Equal(Color.Red * expected, ui.Engine.Platform.Graphics.LastFrame[0].Tint);
    }

    [Fact]
    public void Every_listener_runs_in_order_even_after_one_fails()
    {
        using var ui = new UiFixture();
        var button = UiFactory.Button("b", ui.Root, Vector2.Zero, new Vector2(100, 50), Color.White);
        button.Node.Position = new Vector3(At, 0);
        var calls = new List<int>();
        button.onClick.AddListener(() => calls.Add(1));
        // The exception must neither stop the third listener nor reach the test through the
        // pointer call.
        button.onClick.AddListener(() => throw new InvalidOperationException("listener"));
        button.onClick.AddListener(() => calls.Add(3));

        ui.Pointer(At, true);
        ui.Pointer(At, false);

        Assert.Equal([1, 3], calls);
    }
}
