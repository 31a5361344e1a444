using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>The house palette the art is drawn from; interface code takes its colours from here.</summary>
public static class GamePalette
{
    public static readonly Color Night = Color.FromHex("#141a33");
    public static readonly Color Dusk = Color.FromHex("#22305a");
    public static readonly Color Lantern = Color.FromHex("#ffb347");
    public static readonly Color Ember = Color.FromHex("#ff7a3d");
    public static readonly Color Red = Color.FromHex("#d9412b");
    public static readonly Color Neon = Color.FromHex("#2de2e6");
    public static readonly Color Pink = Color.FromHex("#ff3caa");
    public static readonly Color Outline = Color.FromHex("#120e1c");
    public static readonly Color Cream = Color.FromHex("#fff4dc");
}
