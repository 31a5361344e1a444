/*
 * Finds the "count" child's Text and writes the enemy count there; without one, nothing is shown.
 */
using LanternStreet.Runtime.UI;

namespace LanternStreet;

public partial class UIEnemyCount
{
    public Text? m_countText;

    partial void FindCountText() => m_countText = Node.Find("count")?.GetComponent<Text>();

    partial void ShowCount(string text)
    {
        if (m_countText != null) m_countText.text = text;
    }
}
