/*
 * Covers the template trigger component and the skill catalogue, each in a bare GameSession
 * without the hero. The trigger tests set the component's public fields before the first step,
 * then let physics or time act on it. The catalogue test compares two views of the same skill: the
 * record held by SkillManager2D and the XML read back through XmlManager.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Physics;

namespace LanternStreet.Tests.character;

public class TriggerAndCatalogueTests
{
    [Theory]
    [InlineData(ColliderObject.HeroPick, "HeroPick", 1)]
    [InlineData(ColliderObject.HeroPick, "Hero", 0)]
    [InlineData(ColliderObject.Enemy, "Enemy", 1)]
    [InlineData((ColliderObject)7, "Untagged", 0)]
    public void A_template_trigger_raises_its_enter_list_only_for_its_tag(ColliderObject kind, string tag, int raised)
    {
        using var s = new GameSession();
        var count = 0;
        var trap = new Node("trap");
        trap.AddComponent<BoxCollider2D>().isTrigger = true;
        var callback = trap.AddComponent<SP_TriggerCallBack>();
        callback.colliderType = kind;
        callback.onEnter.Add(() => count++);
        s.Step();
        // The second node appears at the origin, on top of the trap. It then stays there for three
        // steps, so a count of 1 also shows that the callback runs on entry and not once per
        // frame.
        var other = new Node("other") { Tag = tag };
        other.AddComponent<BoxCollider2D>();
        s.Step(3);
        Assert.Equal(raised, count);
    }

    [Fact]
    public void A_moving_trigger_facing_left_drifts_left_and_destroys_itself_on_time()
    {
        using var s = new GameSession();
        var node = new Node("bolt");
        var t = node.AddComponent<SP_TriggerCallBack>();
        t.isMove = true;
        t.moveSpeed = 6;
        t.canDestroy = true;
        t.waitTime = 0.5f;
        s.Step(16);
        Assert.Equal(-1f, node.LocalScale.X);
        // Sixteen steps at 6 units a second make 1.6 units. The range runs from -1.75 to -1.4,
        // which leaves room for a start up to two frames late.
        Assert.InRange(node.Position.X, -6f * 16 / 60 - 0.15f, -6f * 14 / 60);
        s.Step(30);
        Assert.True(node.IsDestroyed);
    }

    [Fact]
    public void The_catalogue_serves_the_file_read_at_the_start_and_flag_writes_reach_only_the_file()
    {
        using var s = new GameSession();
        var catalogue = new Node("SkillManager2D").AddComponent<SkillManager2D>();
        var skill = catalogue.GetSkillInfoById(2002)!;
        Assert.Equal((2002, 0, 0, 14, 6, 400), (skill.id, skill.BS, skill.LS, skill.CMV, skill.CT, skill.BM));
        Assert.Null(catalogue.GetSkillInfoById(2004));

        catalogue.SetSkillBuyState(2002, true);
        catalogue.SetSKillLockState(2002, true);
        // The catalogue keeps the 0 it read at the start, while the XML read back below already
        // says 1.
        Assert.Equal(0, catalogue.GetSkillInfoById(2002)!.BS);
        var saved = XmlManager.GetXml("SkillInfo", "/Infos/skill").Single(e => e.GetAttribute("id") == "2002");
        Assert.Equal(("1", "1"), (saved.GetAttribute("BS"), saved.GetAttribute("LS")));
        catalogue.SetSKillLockState(2002, false);
        saved = XmlManager.GetXml("SkillInfo", "/Infos/skill").Single(e => e.GetAttribute("id") == "2002");
        Assert.Equal("0", saved.GetAttribute("LS"));
    }
}
