using System.Globalization;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>Shows how many enemies of the level are still to be beaten, those not yet released included.</summary>
public partial class UIEnemyCount : Component
{
    public static UIEnemyCount share = null!;

    public int count;

    protected override void Awake()
    {
        share = this;
        FindCountText();
    }

    protected override void OnDestroy() => GameState.Release(ref share, this);

    public void UpdateShow(int _count)
    {
        count = _count;
        ShowCount(count.ToString(CultureInfo.InvariantCulture));
    }

    public void AddCount() => UpdateShow(count + 1);

    public void CostCount() => UpdateShow(count - 1 < 0 ? 0 : count - 1);

    partial void FindCountText();

    partial void ShowCount(string text);
}
