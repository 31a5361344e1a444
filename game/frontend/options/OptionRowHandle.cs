using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>On a general row's button: Left and Right step the row's value.</summary>
public sealed class OptionRowHandle : Component, IFocusAdjust
{
    public OptionsPanel panel = null!;
    public int index;

    public void Adjust(int direction) => panel.ChangeRow(index, direction);
}
