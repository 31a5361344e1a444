namespace LanternStreet;

/// <summary>One skill of the catalogue as it was read when the battle began.</summary>
public sealed class SkillInfo2D
{
    public int id;
    public int BS;
    public int LS;
    public string name = "";
    public int CMV;
    public int CT;
    public int BM;
}
