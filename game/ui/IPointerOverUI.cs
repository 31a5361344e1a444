using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>Whether a screen point lies over any interface element.</summary>
public sealed class IPointerOverUI
{
    public static readonly IPointerOverUI instance = new();

    private readonly List<RaycastResult> _results = [];

    private IPointerOverUI() { }

    /// <summary>Only the given canvas is asked.</summary>
    public bool IsPointerOverUIObject(Canvas canvas, Vector2 screenPosition)
    {
        UIEventSystem.current.RaycastAll(canvas, screenPosition, _results);
        return _results.Count > 0;
    }

    /// <summary>The mouse or first touch, over every canvas.</summary>
    public bool IsPointerOverUIObject() => IsPointerOverUIObject(Engine.Current.Input.PointerPosition);

    public bool IsPointerOverUIObject(float x, float y) => IsPointerOverUIObject(new Vector2(x, y));

    private bool IsPointerOverUIObject(Vector2 p)
    {
        UIEventSystem.current.RaycastAll(p, _results);
        return _results.Count > 0;
    }
}
