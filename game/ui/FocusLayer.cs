using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// A panel the <see cref="MenuFocus"/> walks while it is open, above the screen's own buttons: the top-most
/// open layer alone takes the arrows, Enter and the back key. Opening it moves the focus into it; closing it
/// gives the focus back to where it was underneath.
/// </summary>
public sealed class FocusLayer(Func<bool> isOpen, Action<List<Component>> collect, Action? back = null)
{
    /// <summary>Whether the panel is up now.</summary>
    public Func<bool> IsOpen { get; } = isOpen;

    /// <summary>Adds the buttons, hold buttons and slots the focus may land on, in their reading order.</summary>
    public Action<List<Component>> Collect { get; } = collect;

    /// <summary>What Esc or B does while this layer is on top (none: nothing).</summary>
    public Action? Back { get; } = back;

    /// <summary>Where the focus was when a layer above this one opened.</summary>
    internal Component? Remembered { get; set; }
}
