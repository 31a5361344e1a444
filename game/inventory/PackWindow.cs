using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet;

/// <summary>The pack page: owns the potion catalogue and the saved slots, restores and fills slots, and saves them all.</summary>
public class PackWindow : Component
{
    internal static PackWindow _share = null!;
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

    /// <summary>
    /// Slots whose saved record was read and put back. Any other slot (a bad record, a potion the catalogue
    /// lacks, a slot not yet shown) is saved only once the player fills it.
    /// </summary>
    public HashSet<int> restored = [];

    /// <summary>The stack being dragged, out of its slot until it is dropped.</summary>
    public PackItem? carried;

    public void InitDrugInfo()
    {
        foreach (var r in IdRecords.Read("DrugInfo", "/Infos/drug", withDefaults: true))
        {
            var f = r.Fields;
            var info = new DrugInfo
            {
                id = r.Id,
                value = f.Int("value", 0, FieldRange.MaxCount),
                buyMoney = f.Int("BM", 0, FieldRange.MaxPrice),
                name = f.Text("name"),
                LoadState = f.Text("LS"),
                spriteName = f.Text("spriteName"),
                type = f.Text("type"),
            };
            if (!f.Failed) _dict.Add(info.id, info);
        }
    }

    public void InitGridInfo()
    {
        foreach (var r in IdRecords.Read("KnapsackInfo", "/Infos/grid", withDefaults: false))
        {
            var f = r.Fields;
            var info = new GridInfo
            {
                id = r.Id,
                childId = f.Int("childId", 0),
                // Any count of 0 or below is an empty slot, as the restore reads it.
                count = f.Int("count", int.MinValue, FieldRange.MaxCount),
            };
            if (!f.Failed) _dict2.Add(info.id, info);
        }
    }

    public DrugInfo? GetDrugInfoById(int id) => _dict.GetValueOrDefault(id);

    public GridInfo? GetGridInfoById(int id) => _dict2.GetValueOrDefault(id);

    /// <summary>Restores a saved stack into the slot with that id; false when the catalogue does not know the potion.</summary>
    public bool AddItem(int id, int count, int gridId)
    {
        // A potion the catalogue no longer knows must not leave a blank item behind.
        var drug = GetDrugInfoById(id);
        if (drug == null) return false;
        foreach (var grid in packGrids)
        {
            if (grid.id != gridId) continue;
            var item = NewItem(grid, drug);
            grid.Add(id, count);
            if (grid.Node.Tag == Tags.ShortCut)
                item.Node.LocalScale = new Vector3(item.scaleWhenShortCut, item.scaleWhenShortCut, 1);
        }
        return true;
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

    /// <summary>
    /// Every slot into its record in one write. A slot whose record could not be put back is left alone
    /// while it is still empty, so a damaged catalogue or record never turns into a lost stack.
    /// </summary>
    public void SetAllItemToXml()
    {
        carried?.ReturnHome();
        carried = null;
        XmlManager.Edit("KnapsackInfo", doc =>
        {
            foreach (var grid in packGrids)
            {
                if (!restored.Contains(grid.id) && grid.isNull) continue;
                var records = XmlManager.RecordsWithId("KnapsackInfo", doc, "/Infos/grid", grid.id);
                if (records.Count == 0) continue;
                records[0].SetAttribute("childId", grid.childId.ToString(System.Globalization.CultureInfo.InvariantCulture));
                records[0].SetAttribute("count", grid.itemCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
        });
        Log.Write("knapsack saved");
    }

    protected override void Update()
    {
        if (DevKeys.Pressed(Key.Y)) PickItem(Engine.Current.Random.Range(3001, 3007), 1);
        if (DevKeys.Pressed(Key.B)) SetAllItemToXml();
    }

    protected override void OnDestroy()
    {
        GameState.Release(ref _share, this);
        if (Course.IsRunning) return;
        SetAllItemToXml();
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
