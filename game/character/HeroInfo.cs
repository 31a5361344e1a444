namespace LanternStreet;

/// <summary>The hero's lasting attributes, upgrade prices and purse; one shared instance per battle.</summary>
public sealed class HeroInfo
{
    public int id;
    public string heroName = "";
    public int level;
    public float hp;
    public float mp;
    public float atk;
    public float defend;
    public int costHPMoney;
    public int costMPMoney;
    public int costAtkMoney;
    public int costDefMoney;
    public int money;
}
