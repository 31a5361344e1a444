/*
 * Exercises calling component methods by their name, at once through SendMessage or later through
 * Invoke, and the lookup behind CallByName.Resolve. Target writes a line for each call it gets, so
 * a test can tell which method ran, with what value and how often.
 */
namespace LanternStreet.Runtime.Tests.Scene;

public class CallByNameTests
{
    private sealed class Target : Component
    {
        public readonly List<string> Calls = [];
        public void Ping() => Calls.Add("ping");
        public void Hit(int frame) => Calls.Add("hit " + frame);
        /// <summary>
        /// The invariant culture keeps the text "0.5" on machines that write a decimal comma.
        /// </summary>
        public void Scale(float v) => Calls.Add("scale " + v.ToString(System.Globalization.CultureInfo.InvariantCulture));
        public void Say(string s) => Calls.Add("say " + s);
    }

    [Fact]
    public void Messages_reach_methods_with_no_argument_or_one_int_float_or_string()
    {
        using var t = new TestEngine();
        var target = new Node("hero").AddComponent<Target>();
        target.Node.SendMessage("Ping");
        target.Node.SendMessage("Hit", 3);
        target.Node.SendMessage("Scale", 0.5f);
        target.Node.SendMessage("Say", "true");
        Assert.Equal(["ping", "hit 3", "scale 0.5", "say true"], target.Calls);
        // A name that matches no method is reported by the return value, not by an exception.
        Assert.False(target.Node.SendMessage("Missing"));
    }

    [Fact]
    public void Resolution_is_cached_per_type_and_name()
    {
        var a = CallByName.Resolve(typeof(Target), "Hit");
        var b = CallByName.Resolve(typeof(Target), "Hit");
        // Checked first because two null results would also pass as the same object.
        Assert.NotNull(a);
        Assert.Same(a, b);
    }

    [Fact]
    public void A_delayed_call_by_name_fires_once_after_its_scaled_delay_and_not_after_destroy()
    {
        using var t = new TestEngine(frameTime: 0.1f);
        var target = new Node("a").AddComponent<Target>();
        var gone = new Node("b").AddComponent<Target>();
        target.Invoke("Ping", 0.3f);
        gone.Invoke("Ping", 0.3f);
        World.Destroy(gone.Node);
        // Two frames make 0.2 s and four make 0.4 s, on either side of the 0.3 s delay, so
        // rounding in the third frame can't upset the test.
        t.Step(2);
        Assert.Empty(target.Calls);
        t.Step(2);
        Assert.Equal(["ping"], target.Calls);
        // Enough further time for a repeating call to show up as a second "ping".
        t.Step(5);
        Assert.Equal(["ping"], target.Calls);
        Assert.Empty(gone.Calls);
    }
}
