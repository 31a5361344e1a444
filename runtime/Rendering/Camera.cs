using System.Numerics;

namespace LanternStreet.Runtime.Rendering;

/// <summary>
/// An orthographic camera: <see cref="OrthographicSize"/> is half the view height in world units, the
/// node's position is the view's centre. The first active camera draws the world.
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 2.4f;
    public Color Background { get; set; } = Color.Black;

    protected internal override void OnEnable() => Engine.Current.Renderer.AddCamera(this);
    protected internal override void OnDisable() => Engine.Current.Renderer.RemoveCamera(this);

    /// <summary>The camera that draws the world: the first active one of the screen, or null.</summary>
    public static Camera? Main => Engine.Current.Renderer.MainCamera;

    /// <summary>Logical pixels per world unit at the current size.</summary>
    public float PixelsPerUnit => Screen.Height / (2f * OrthographicSize);

    public float ViewWidth => 2f * OrthographicSize * Screen.Aspect;

    /// <summary>A world point to logical screen pixels (origin bottom-left).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var c = Node.Position;
        var k = PixelsPerUnit;
        return new Vector3((world.X - c.X) * k + Screen.Width / 2f, (world.Y - c.Y) * k + Screen.Height / 2f, world.Z);
    }

    /// <summary>Logical screen pixels to the world point on the plane z = 0.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var c = Node.Position;
        var k = PixelsPerUnit;
        return new Vector3((screen.X - Screen.Width / 2f) / k + c.X, (screen.Y - Screen.Height / 2f) / k + c.Y, 0);
    }

    /// <summary>A world point to normalised view coordinates (0..1 across the view).</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        return new Vector3(s.X / Screen.Width, s.Y / Screen.Height, s.Z);
    }
}
