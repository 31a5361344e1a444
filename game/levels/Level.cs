namespace LanternStreet;

/// <summary>A level as the level list screens see it.</summary>
public sealed class Level
{
    public string ID = "";
    public string Name = "";
    public bool UnLock;
}

/// <summary>A level as the stage select screen sees it.</summary>
public sealed class LevelData
{
    public int id;
    public bool unLock;
}
