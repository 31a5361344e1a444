namespace LanternStreet;

/// <summary>
/// Something the menu focus can land on that is not a plain button (a hold button, a potion slot):
/// Enter, Space or A calls <see cref="PressByKey"/>, which must do what a tap on it does.
/// </summary>
public interface IKeyPress
{
    void PressByKey();
}
