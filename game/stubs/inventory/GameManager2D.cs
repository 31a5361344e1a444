using LanternStreet.Runtime;

namespace LanternStreet;

// Stand-in for the battle manager until it arrives; only what the knapsack pages use.
public partial class GameManager2D : Component
{
    public static GameManager2D share = null!;
    public bool isCourse;
    public int myMoney;
    public HeroData? heroData;

    // The purse arithmetic as the battle manager has it, so coin checks read the same before it lands.
    public void AddMoney(int value) { myMoney += value; UpdateMoney(); }
    public void CostMoney(int value) { myMoney -= value; UpdateMoney(); }
    public void UpdateMoney() { }
    public void SaveMyMoneyToXml() { }
    public void OnOpenKnapsackClick() { }
    public void OnCloseKnapsackClick() { }
}
