/*
 * Keeps the renderers, cameras and overlay passes, and draws a frame from them. Renderers join and
 * leave the list as they are enabled and disabled. Draw opens the device's frame, draws the sorted
 * world through the main camera if there is one, then runs the overlays and an optional last
 * callback in logical pixels, and closes the frame.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace LanternStreet.Runtime.Rendering;

/// <summary>An extra pass drawn after the world (the interface, overlays), lowest order first.</summary>
public interface IOverlayPass
{
    int Order { get; }
    void Draw(DrawContext ctx);
}

/// <summary>Draws the frame: the world's renderers through the main camera, then the overlay passes.</summary>
public sealed class WorldRenderer
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<Camera> _cameras = [];
    private readonly List<IOverlayPass> _overlays = [];
    private readonly Comparison<Renderer> _compare;
    private readonly SortingLayers _layers;

    internal WorldRenderer(SortingLayers layers)
    {
        _layers = layers;
        _compare = Compare;
    }

    public Camera? MainCamera
    {
        get
        {
            // The active camera added earliest wins; with none, Draw skips the world but still
            // runs the overlays.
            foreach (var c in _cameras) if (c.IsActiveAndEnabled) return c;
            return null;
        }
    }

    public int RendererCount => _renderers.Count;

    internal void Add(Renderer r) { if (!_renderers.Contains(r)) _renderers.Add(r); }
    internal void Remove(Renderer r) => _renderers.Remove(r);
    internal void AddCamera(Camera c) { if (!_cameras.Contains(c)) _cameras.Add(c); }
    internal void RemoveCamera(Camera c) => _cameras.Remove(c);

    public void AddOverlay(IOverlayPass pass)
    {
        if (_overlays.Contains(pass)) return;
        _overlays.Add(pass);
        // Order is read here, not at each frame, and the sort is unstable, so passes of equal
        // Order have no promised sequence.
        _overlays.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    public void RemoveOverlay(IOverlayPass pass) => _overlays.Remove(pass);

    /// <summary>A matrix from world units to logical pixels for a camera.</summary>
    public static Matrix4x4 ViewOf(Camera cam)
    {
        var c = cam.Node.Position;
        var k = cam.PixelsPerUnit;
        // Applied left to right: with the camera at (2, 1) and 100 pixels a unit, the point (3, 1)
        // becomes (1, 0), then (100, 0), then (740, 360).
        return Matrix4x4.CreateTranslation(-c.X, -c.Y, 0) * Matrix4x4.CreateScale(k, k, 1) *
               Matrix4x4.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f, 0);
    }

    internal void Draw(DrawContext ctx, Action<DrawContext>? last = null)
    {
        var cam = MainCamera;
        ctx.BeginFrame();
        ctx.Device.BeginDraw(cam?.Background ?? Color.Black);
        if (cam != null)
        {
            ctx.View = ViewOf(cam);
            // A negative index means not looked up yet; setting sortingLayerName brings it back to
            // -1.
            foreach (var r in _renderers) if (r.LayerIndex < 0) r.LayerIndex = _layers.IndexOf(r.sortingLayerName);
            var span = CollectionsMarshal.AsSpan(_renderers);
            span.Sort(_compare);
            for (var i = 0; i < _renderers.Count; i++)
            {
                var r = _renderers[i];
                // A renderer that throws is logged and the rest still draw, so the frame reaches
                // EndDraw.
                try { r.Draw(ctx); }
                catch (Exception e) { Log.Exception(e, $"{r}.Draw"); }
            }
        }
        ctx.View = Matrix4x4.Identity;
        for (var i = 0; i < _overlays.Count; i++)
        {
            try { _overlays[i].Draw(ctx); }
            catch (Exception e) { Log.Exception(e, $"{_overlays[i].GetType().Name}.Draw"); }
        }
        // Set again in case an overlay left another view behind.
        ctx.View = Matrix4x4.Identity;
        last?.Invoke(ctx);
        ctx.Device.EndDraw();
    }

    private static int Compare(Renderer a, Renderer b)
    {
        var c = a.LayerIndex.CompareTo(b.LayerIndex);
        if (c != 0) return c;
        c = a.sortingOrder.CompareTo(b.sortingOrder);
        // The span sort is unstable, so Sequence settles ties and keeps equal renderers from
        // swapping between frames.
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    }

    internal void Clear()
    {
        // Overlay passes stay registered.
        _renderers.Clear();
        _cameras.Clear();
    }
}
