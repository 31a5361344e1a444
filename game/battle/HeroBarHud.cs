using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>The hero's HP and MP bars on the battle HUD ("UI/BarManager"), for the hero's vitals to fill.</summary>
public class HeroBarHud : Component
{
    public Image? hp_bar;
    public Image? mp_bar;
    public Text? hp_text;
    public Text? mp_text;
}
