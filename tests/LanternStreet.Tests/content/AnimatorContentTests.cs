/*
 * Loads each animator controller found on disk into a body node, runs it for half a second and
 * expects it to rest in idle with no missing or error line in the captured log.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Animation;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Tests.content;

public class AnimatorContentTests
{
    public static TheoryData<string> Controllers()
    {
        var data = new TheoryData<string>();
        // Listing the folder brings a newly added controller under test without an edit here, and
        // ordinal sorting keeps the case order the same under any culture.
        foreach (var f in Directory.GetFiles(Path.Combine(Assets.FindRoot(), "Animators"), "*.anim.json").Order(StringComparer.Ordinal))
            data.Add("Animators/" + Path.GetFileName(f)[..^".anim.json".Length]);
        return data;
    }

    [Theory]
    [MemberData(nameof(Controllers))]
    public void Every_shipped_controller_loads_whole_with_every_frame_in_its_sheet(string path)
    {
        using var s = new GameSession();
        var node = new Node("body");
        node.AddComponent<SpriteRenderer>();
        var animator = node.AddComponent<Animator>();
        animator.ControllerPath = path;
        s.Step(30);
        Assert.NotNull(animator.Controller);
        Assert.Equal("idle", animator.CurrentStateName);
        Assert.DoesNotContain(Log.Captured, l => l.Contains("missing", StringComparison.Ordinal) || l.Contains("error", StringComparison.OrdinalIgnoreCase));
    }
}
