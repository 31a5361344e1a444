namespace LanternStreet;

/// <summary>One potion kind of the catalogue.</summary>
public sealed class DrugInfo
{
    public int id;
    public string spriteName = "";
    public string name = "";
    public string LoadState = "";
    public string type = "";
    public int value;
    public int buyMoney;
}
