using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform.Headless;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.enemy;

public class FlipBookTests
{
    private static Sprite[] Frames(int n)
    {
        var spark = Resources.LoadAll("effect/hitSpark")!;
        var frames = new Sprite[n];
        for (var i = 0; i < n; i++) frames[i] = spark[i % spark.Length];
        return frames;
    }

    // A hair over one physics step a frame, so each frame runs exactly one step for a few hundred frames.
    private static HeadlessSession PhysicsPaced() => new(frameTime: 0.0201f, assetsRoot: Assets.FindRoot());

    private static CorvelAnimation Book(int frames, float speed = 10)
    {
        var node = new Node("effect");
        var anim = node.AddComponent<CorvelAnimation>();
        anim.sr = node.AddComponent<SpriteRenderer>();
        anim.sprites = Frames(frames);
        anim.speed = speed;
        return anim;
    }

    /// <summary>Steps one physics step at a time (frames of 0.02 s) until the node goes; how many it took.</summary>
    private static int StepsUntilGone(HeadlessSession s, Node node, int max = 500)
    {
        for (var i = 1; i <= max; i++)
        {
            s.Step();
            if (node.IsDestroyed) return i;
        }
        return -1;
    }

    [Fact]
    public void Ten_frames_at_ten_a_second_go_at_the_first_step_showing_the_last_frame()
    {
        using var s = PhysicsPaced();
        var anim = Book(10);
        var lastSeen = -1;
        var steps = 0;
        for (; steps < 100 && !anim.Node.IsDestroyed; steps++)
        {
            s.Step();
            lastSeen = anim.index;
        }
        Assert.Equal(9, lastSeen);
        // Frame 9 comes when the timer passes 0.9 s: the 46th step of 0.02 s.
        Assert.InRange(steps, 45, 47);
    }

    [Fact]
    public void Loop_counts_the_steps_spent_on_the_last_frame()
    {
        using var s = PhysicsPaced();
        // At 10 frames a second a frame stays up for 5 steps; with loop 3 the node goes on the third of them.
        var one = Book(2);
        var three = Book(2);
        three.loop = 3;
        var first = StepsUntilGone(s, one.Node);
        Assert.True(first > 0);
        Assert.False(three.Node.IsDestroyed);
        Assert.Equal(1, three.index);
        Assert.Equal(2, StepsUntilGone(s, three.Node));
    }

    [Fact]
    public void Without_self_removal_the_frames_cycle_and_to_play_jumps_back()
    {
        using var s = PhysicsPaced();
        var anim = Book(3);
        anim.useDestroy = false;
        var seen = new List<int>();
        for (var i = 0; i < 40; i++)
        {
            s.Step();
            if (seen.Count == 0 || seen[^1] != anim.index) seen.Add(anim.index);
        }
        Assert.Equal([0, 1, 2, 0, 1, 2, 0, 1], seen);
        anim.ToPlay();
        s.Step();
        Assert.Equal(0, anim.index);
        Assert.Same(anim.sprites[0], anim.sr.sprite);
    }

    [Fact]
    public void A_stop_on_the_last_frame_keeps_counting_down_and_raising_the_completion()
    {
        using var s = PhysicsPaced();
        var anim = Book(2);
        anim.loop = 4;
        var raised = 0;
        anim.OnComepele = () => raised++;
        anim.index = 1;
        anim.Stop();
        s.Step(3);   // the first frame only starts it
        Assert.Equal(2, raised);
        Assert.Equal(2, anim.loop);
        Assert.Null(anim.sr.sprite);
        s.Step();
        Assert.False(anim.Node.IsDestroyed);
        s.Step();
        Assert.True(anim.Node.IsDestroyed);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void An_interface_flip_book_keeps_going_at_time_scale_zero_only_on_its_own_clock(bool isUpdate, bool advances)
    {
        using var s = new GameSession();
        var ui = UiFactory.Canvas("UI");
        var image = UiFactory.Image("anim", ui.Node, Vector2.Zero, new Vector2(10, 10), Color.White);
        var anim = image.Node.AddComponent<UICorvelAnimation>();
        anim.UIAniamtionImage = image;
        anim.sprites = Frames(4);
        anim.isUpdate = isUpdate;
        s.Step();
        s.Engine.Time.TimeScale = 0;
        s.Step(12);
        Assert.Equal(advances, anim.index > 0);
        // Each frame takes its own picture's size.
        Assert.Equal(anim.sprites[anim.index].NativeSize, image.rectTransform.size);
    }
}
