using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet;

/// <summary>The pack page: owns the potion catalogue and the saved slots, restores and fills slots, and saves them all.</summary>
public class PackWindow : Component
{
    private static PackWindow _share = null!;
    public static PackWindow share => _share;

    public Template drugItemTemplate = null!;
    public PackGrid[] grids = [];
    public Dictionary<int, DrugInfo> _dict = [];
    public Dictionary<int, GridInfo> _dict2 = [];
    public PackGrid[] packGrids = [];

    protected override void Awake()
    {
        _share = this;
        InitDrugInfo();
        InitGridInfo();
    }

    public void InitDrugInfo()
    {
        var records = XmlManager.GetXml("DrugInfo", "/Infos/drug");
        Log.Write(records.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var e in records)
        {
            var info = new DrugInfo
            {
                id = XmlManager.ReadInt(e, "id"),
                value = XmlManager.ReadInt(e, "value"),
                buyMoney = XmlManager.ReadInt(e, "BM"),
                name = e.GetAttribute("name"),
                LoadState = e.GetAttribute("LS"),
                spriteName = e.GetAttribute("spriteName"),
                type = e.GetAttribute("type"),
            };
            _dict.Add(info.id, info);
        }
    }

    public void InitGridInfo()
    {
        var records = XmlManager.GetXml("KnapsackInfo", "/Infos/grid");
        Log.Write(records.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var e in records)
        {
            var info = new GridInfo
            {
                id = XmlManager.ReadInt(e, "id"),
                childId = XmlManager.ReadInt(e, "childId"),
                count = XmlManager.ReadInt(e, "count"),
            };
            _dict2.Add(info.id, info);
        }
    }

    public DrugInfo? GetDrugInfoById(int id) => _dict.GetValueOrDefault(id);

    public GridInfo? GetGridInfoById(int id) => _dict2.GetValueOrDefault(id);

    /// <summary>Restores a saved stack into the slot with that id.</summary>
    public void AddItem(int id, int count, int gridId)
    {
        foreach (var grid in packGrids)
        {
            if (grid.id != gridId) continue;
            // A potion the catalogue no longer knows must not leave a blank item behind.
            var drug = GetDrugInfoById(id);
            if (drug == null) continue;
            var item = NewItem(grid, drug);
            grid.Add(id, count);
            if (grid.Node.Tag == Tags.ShortCut)
                item.Node.LocalScale = new Vector3(item.scaleWhenShortCut, item.scaleWhenShortCut, 1);
        }
    }

    /// <summary>Adds potions to the first pack slot that is empty or holds the same kind; with none, they are lost.</summary>
    public void PickItem(int drugId, int count)
    {
        foreach (var grid in grids)
        {
            if (grid.isNull)
            {
                var drug = GetDrugInfoById(drugId);
                if (drug == null) return;
                NewItem(grid, drug);
                grid.Add(drugId, count);
                return;
            }
            if (grid.childId == drugId)
            {
                grid.Add(drugId, count);
                return;
            }
        }
    }

    public void SetAllItemToXml()
    {
        foreach (var grid in packGrids)
        {
            var gridId = grid.id;
            XmlManager.SetXml("KnapsackInfo", "/Infos/grid", gridId, "childId", grid.childId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            XmlManager.SetXml("KnapsackInfo", "/Infos/grid", gridId, "count", grid.itemCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Log.Write("保存全部");
        }
    }

    protected override void Update()
    {
        if (DevKeys.Pressed(Key.Y)) PickItem(Engine.Current.Random.Range(3001, 3007), 1);
        if (DevKeys.Pressed(Key.B)) SetAllItemToXml();
    }

    protected override void OnDestroy()
    {
        if (Course.IsRunning) return;
        SetAllItemToXml();
        Log.Write("自动化保存数据");
    }

    private PackItem NewItem(PackGrid grid, DrugInfo drug)
    {
        var node = World.Instantiate(drugItemTemplate, grid.Node);
        node.LocalPosition = Vector3.Zero;
        node.LocalScale = Vector3.One;
        var item = node.GetComponent<PackItem>()!;
        item.SetItemInfo(drug);
        return item;
    }
}
