using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>One line on a front-end screen telling the player about damaged or unsaved progress; hidden when all is well.</summary>
public sealed class DataNoticeLine : Component
{
    public Text? label;

    protected override void Start()
    {
        var pending = DataNotice.Pending;
        if (pending && label != null) label.text = DataNotice.Take();
        Node.SetActive(pending);
    }
}
