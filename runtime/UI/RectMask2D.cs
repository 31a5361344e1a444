namespace LanternStreet.Runtime.UI;

/// <summary>Clips the drawing of its node and everything under it to its box; points outside miss the whole subtree.</summary>
public sealed class RectMask2D : Component
{
}
