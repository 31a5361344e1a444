namespace LanternStreet;

// Stand-in for the skill record until the catalogue arrives.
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
