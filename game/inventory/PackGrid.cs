using System.Globalization;
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>One potion slot (pack page or shortcut bar): holds at most one stack and shows its count over the picture.</summary>
public class PackGrid : Component
{
    public const string ItemNodeName = "packItem(Clone)";

    public int id;
    public int childId;
    public bool isNull = true;
    public int itemCount;
    public Text? text_number;

    protected override void Start()
    {
        Label();
        InitGridInfo();
    }

    public void InitGridInfo()
    {
        var record = PackWindow.share.GetGridInfoById(id);
        if (record == null) return;
        if (record.count > 0 && !PackWindow.share.AddItem(record.childId, record.count, id)) return;
        PackWindow.share.restored.Add(id);
    }

    public void Add(int id, int count)
    {
        childId = id;
        itemCount += count;
        UpdateNumberText();
        SetLabelShown(true);
        isNull = false;
    }

    public void UpdateNumberText()
    {
        var label = Label();
        if (label == null) return;
        label.text = itemCount.ToString(CultureInfo.InvariantCulture);
        label.Node.SetAsLastSibling();
    }

    /// <summary>One use: the last potion takes the item node with it.</summary>
    public void RemoveAt()
    {
        if (itemCount >= 1)
        {
            itemCount--;
            if (itemCount > 0)
            {
                UpdateNumberText();
                return;
            }
        }
        World.Destroy(Node.Find(ItemNodeName));
        Remove();
        UpdateNumberText();
    }

    public void Remove()
    {
        childId = 0;
        itemCount = 0;
        UpdateNumberText();
        SetLabelShown(false);
        isNull = true;
    }

    // Restoring runs in the slot's first frame, but a slot can be filled (a pick-up, a drop) before it.
    private Text? Label() => text_number ??= Node.Find("num")?.GetComponent<Text>();

    private void SetLabelShown(bool shown) => Label()?.Node.SetActive(shown);
}
