using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Tweening;

namespace LanternStreet;

/// <summary>The item shortcut bar on the battle HUD: takes carried stacks into its first empty or same-kind slot.</summary>
public class ShortCutController : Component
{
    private const float GlideSeconds = 0.5f;

    internal static ShortCutController _share = null!;
    public static ShortCutController share => _share;

    public PackGrid[] packGrids = [];

    /// <summary>Layout: the slots' key badges, shown while the touch controls are folded away.</summary>
    public Node? keyBadges;

    protected override void Awake() => _share = this;

    protected override void OnDestroy() => GameState.Release(ref _share, this);

    public void AddItem(PackItem item, int count)
    {
        for (var i = 0; i < packGrids.Length; i++)
        {
            var slot = packGrids[i];
            if (slot.isNull || slot.childId == item.id)
            {
                var merging = !slot.isNull;
                slot.Add(item.id, count);
                item.Node.SetParent(slot.Node, keepWorld: true);
                item.Node.SetAsFirstSibling();
                item.Node.TweenLocalMove(Vector3.Zero, GlideSeconds).SetUpdate(true);
                // Label, resident item and the arrival: the arrival is merged into the resident.
                if (merging && slot.Node.ChildCount == 3) World.Destroy(item.Node);
                return;
            }
            if (i == packGrids.Length - 1) item.ReBack();
        }
    }
}
