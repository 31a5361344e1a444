using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.Tweening;

/// <summary>Anything with a tint the colour and fade tweens can drive (interface images and texts implement it).</summary>
public interface IColorTarget
{
    Color color { get; set; }
}
