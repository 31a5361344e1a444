namespace LanternStreet;

/// <summary>The saved content of one potion slot.</summary>
public sealed class GridInfo
{
    public int id;
    public int childId;
    public int count;
}
