using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Animation;
using LanternStreet.Runtime.Physics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Tests.character;

public class MyCharacterTests
{
    private sealed class Body : MyCharacter
    {
        public readonly List<string> Ends = [];
        public readonly List<int> FallCounts = [];
        public void Launch(float h, float v, float g, float height) => Jump(h, v, g, height);
        public int Order => bodySpriterenderer.sortingOrder;
        protected override void OnFallGround()
        {
            base.OnFallGround();
            FallCounts.Add(_fallCount);
        }
        protected override void GetUp() { base.GetUp(); Ends.Add("getUp"); }
        protected override void GoDead() => Ends.Add("dead");
    }

    private static void Stage(GameSession s)
    {
        new Node("CharacterManager").AddComponent<CharacterManager>();
        new Node("UIEnemyCount").AddComponent<UIEnemyCount>();
        var cam = new Node("Main Camera");
        cam.AddComponent<Camera>();
        cam.AddComponent<MainCamera>();
        s.Step();
    }

    private static Body Character(string name, Vector3 at, int order = 0, string tag = "Untagged")
    {
        var root = new Node(name) { Tag = tag };
        root.LocalPosition = at;
        root.AddComponent<Rigidbody2D>().gravityScale = 0;
        var body = new Node("body");
        body.SetParent(root);
        body.AddComponent<SpriteRenderer>().sortingOrder = order;
        body.AddComponent<Animator>();
        var shadow = new Node("shadow");
        shadow.SetParent(root);
        shadow.AddComponent<MyShadow>();
        return root.AddComponent<Body>();
    }

    [Theory]
    [InlineData("Hero", -5f, -1.5f, -3.8f, -1.5f)]    // half a body inside the view's left edge
    [InlineData("Hero", 30f, -1.5f, 3.8f, -1.5f)]     // and inside the view's right edge, well before the street's end
    [InlineData("Untagged", -5f, -1.5f, -5f, -1.5f)]
    [InlineData("Untagged", 2f, -0.9f, 2f, -1f)]
    [InlineData("Hero", 2f, -2.3f, 2f, -2f)]
    public void Standing_characters_are_kept_on_the_band_and_only_the_hero_inside_the_map(string tag, float x, float y, float ex, float ey)
    {
        using var s = new GameSession();
        Stage(s);
        var c = Character(tag == "Hero" ? "Hero" : "1001", new Vector3(x, y, 0), tag: tag);
        s.Step(2);
        Assert.Equal(ex, c.Node.Position.X, 2);
        Assert.Equal(ey, c.Node.Position.Y, 4);
    }

    [Theory]
    [InlineData(false, "getUp")]
    [InlineData(true, "dead")]
    public void A_knock_down_lands_twice_then_gets_up_or_dies(bool dead, string ending)
    {
        using var s = new GameSession();
        Stage(s);
        var c = Character("1001", new Vector3(2, -1.5f, 0));
        s.Step();
        c.isDead = dead;
        c.Launch(2, 6, 2, 1);
        c.isBigDamage = true;
        var maxY = -1.5f;
        for (var i = 0; i < 400 && c.Ends.Count == 0; i++)
        {
            s.Step();
            maxY = MathF.Max(maxY, c.Node.Position.Y);
        }
        Assert.Equal([ending], c.Ends);
        Assert.Equal([1, 2], c.FallCounts);
        Assert.Equal(-1.5f, c.Node.Position.Y, 3);
        // Gravity comes on a unit above the line; the body coasts on a little before it falls.
        Assert.InRange(maxY, -0.5f, 0.6f);
        Assert.Equal(dead, c.isBigDamage);
        // Pushed away from the facing (right), so it ends up to the left.
        Assert.True(c.Node.Position.X < 2);
    }

    [Fact]
    public void A_character_facing_left_is_pushed_right_and_its_shadow_stays_on_the_ground_line()
    {
        using var s = new GameSession();
        Stage(s);
        var c = Character("1001", new Vector3(0, -1.5f, 0));
        c.Node.LocalScale = new Vector3(-1, 1, 1);
        s.Step();
        c.Launch(2, 6, 2, 1);
        s.Step(6);
        Assert.True(c.Node.Position.X > 0);
        Assert.True(c.Node.Position.Y > -1.4f);
        Assert.Equal(-1.5f, c.Node.Find("shadow")!.Position.Y, 3);
    }

    [Fact]
    public void A_push_back_cut_short_by_its_delayed_stop_relaunches_a_knock_down()
    {
        using var s = new GameSession();
        Stage(s);
        var c = Character("1001", new Vector3(0, -1.5f, 0));
        s.Step();
        c.BackMove(1);
        c.Launch(0, 0.5f, 2, 1);   // a slow rise the delayed stop will cut
        c.isBigDamage = true;
        s.Step(20);
        // Relaunched with a real knock-down arc, it clears the slow rise's reach.
        Assert.True(c.Node.Position.Y > -1.2f);
    }

    [Theory]
    [InlineData(0.5f, -1.7f, 4)]   // the other stands nearer the viewer: draw behind it
    [InlineData(0.5f, -1.3f, 6)]   // the other is further back: draw in front
    [InlineData(0.5f, -1.5f, 0)]   // same depth: no change
    [InlineData(1.0f, -1.5f, 0)]   // a unit apart: not close
    public void Close_neighbours_decide_the_drawing_order_by_depth(float dx, float otherY, int expected)
    {
        using var s = new GameSession();
        Stage(s);
        var me = Character("1001", new Vector3(1, -1.5f, 0));
        Character("1002", new Vector3(1 + dx, otherY, 0), order: 5);
        s.Step(2);
        Assert.Equal(expected, me.Order);
    }
}
