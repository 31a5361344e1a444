using System.Numerics;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>The skill shop page: lists the offered skills and, while doing so, fills the skill window with the bought ones.</summary>
public class ShopWindow2D : Component
{
    public static ShopWindow2D share = null!;

    public int[] ids = [];
    public Node rect = null!;
    public Template skillItem = null!;

    protected override void Awake() => share = this;

    protected override void OnDestroy() => GameState.Release(ref share, this);

    protected override void Start() => UpdateShop();

    public void UpdateShop()
    {
        foreach (var id in ids)
        {
            // An id the catalogue does not know gets no entry.
            if (SkillManager2D.share.GetSkillInfoById(id) == null) continue;
            var entry = World.Instantiate(skillItem, rect);
            entry.GetComponent<ShopItem2D>()!.SetISkilltemInfo(id);
            entry.LocalScale = Vector3.One;
        }
    }
}
