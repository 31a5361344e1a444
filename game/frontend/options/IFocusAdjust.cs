namespace LanternStreet;

/// <summary>A focused element that takes Left and Right itself (a value to step) instead of moving the focus.</summary>
public interface IFocusAdjust
{
    void Adjust(int direction);
}
