using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>One level button per record, made from a template; a closed level's button wears its "mask".</summary>
public class Main : Component
{
    public const string GridPath = "UI Root/LevelManager/Grid";

    public List<Level> m_levels = [];

    /// <summary>Layout: the button template (a LevelEvent, a child "mask" that takes the clicks of a closed level).</summary>
    public Template levelItem = null!;

    protected override void Start()
    {
        m_levels = LevelSystem.LoadLevels();
        var grid = World.Find(GridPath);
        for (var p = 0; p < m_levels.Count; p++)
        {
            var level = m_levels[p];
            var node = World.Instantiate(levelItem, System.Numerics.Vector3.Zero);
            DataBind(node, level);
            node.SetParent(grid);
            node.LocalScale = System.Numerics.Vector3.One;
            node.GetComponent<LevelEvent>()!.SetLevelInfo(level);
            node.Name = "Level" + p.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void DataBind(Node go, Level level) => go.Find("mask")!.SetActive(!level.UnLock);
}
