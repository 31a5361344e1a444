namespace LanternStreet;

/// <summary>The looks a <see cref="UiKit"/> button comes in; each has one face picture and one caption look.</summary>
public enum ButtonStyle
{
    /// <summary>The one main action of a screen or panel (Start, Continue): orange.</summary>
    Primary,
    /// <summary>A second choice beside it (More games, Try again): blue.</summary>
    Secondary,
    /// <summary>Yes to an offer or a change (Watch, Revive, OK, Load): green.</summary>
    Confirm,
    /// <summary>Leaving or undoing (Exit, Menu, Cancel, UnLoad): red.</summary>
    Danger,
    /// <summary>A small action inside a list row (Buy).</summary>
    Compact,
    /// <summary>A picture that is the button (home, pause, bag, close, arrows, switches); brings its picture.</summary>
    Icon,
    /// <summary>A knapsack tab with an icon and caption, raised while its page shows.</summary>
    Tab,
    /// <summary>A card or level button whose face shows what it opens; brings its picture.</summary>
    Slot,
    /// <summary>The fight's own controls (attack, skills): no click, their swing is their sound.</summary>
    Control,
}
