using System.Numerics;
using LanternStreet.Runtime.Joystick;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.UI;

/// <summary>
/// The interface's facility: draws the canvases over the world, turns the primary pointer into
/// pointer events, drives the virtual joysticks and places layout children.
/// Pointer events and joysticks run at the start of the frame, right after input is read and before
/// any physics step or frame step, so a tap is handled against what the player saw, and the game's
/// steps of the same frame see its effects and the joystick's fresh axis. Layouts run in the late
/// phase, just before drawing.
/// </summary>
public sealed class UIEventSystem : EngineSystem
{
    private readonly PointerEventData _pointer = new();
    private readonly List<RaycastResult> _hits = [];
    private readonly List<LayoutGroup> _layouts = [];
    private readonly List<VirtualJoystick> _joysticks = [];
    private readonly UiRaycaster _raycaster;
    private readonly CanvasPass _pass;
    private readonly Action<Engine> _onFrame;
    private Engine? _engine;
    private bool _seenPointer;

    public UIEventSystem()
    {
        _raycaster = new UiRaycaster(Canvases);
        _pass = new CanvasPass(Canvases);
        _onFrame = OnFrameStarted;
    }

    /// <summary>The interface facility of an engine, hooked into its frame and drawing on first use.</summary>
    public static UIEventSystem Of(Engine engine)
    {
        var s = engine.System<UIEventSystem>();
        if (s._engine == null)
        {
            s._engine = engine;
            engine.FrameStarted += s._onFrame;
            engine.Renderer.AddOverlay(s._pass);
        }
        return s;
    }

    public static UIEventSystem current => Of(Engine.Current);

    /// <summary>The facility of the engine a component's node belongs to.</summary>
    internal static UIEventSystem For(Component c) => Of(c.Node?.Scene?.Engine ?? Engine.Current);

    public override SystemPhase Phase => SystemPhase.Late;

    /// <summary>How far (logical pixels) a pressed pointer moves before a drag begins.</summary>
    public float pixelDragThreshold { get; set; } = 10f;

    public CanvasList Canvases { get; } = new();

    /// <summary>The pointer's state as of this frame's events.</summary>
    public PointerEventData Pointer => _pointer;

    /// <summary>Every element under a screen point, topmost first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> results) => _raycaster.RaycastAll(screenPoint, results);

    /// <summary>The elements of one canvas under a screen point, topmost first.</summary>
    public void RaycastAll(Canvas canvas, Vector2 screenPoint, List<RaycastResult> results) => _raycaster.RaycastAll(screenPoint, results, canvas);

    /// <summary>The topmost element under a screen point (not valid when there is none).</summary>
    public RaycastResult Raycast(Vector2 screenPoint)
    {
        _raycaster.RaycastAll(screenPoint, _hits);
        return _hits.Count > 0 ? _hits[0] : default;
    }

    public bool IsPointerOverUI(Vector2 screenPoint) => Raycast(screenPoint).isValid;

    internal void AddLayout(LayoutGroup g) { if (!_layouts.Contains(g)) _layouts.Add(g); }
    internal void RemoveLayout(LayoutGroup g) => _layouts.Remove(g);
    internal void AddJoystick(VirtualJoystick j) { if (!_joysticks.Contains(j)) _joysticks.Add(j); }
    internal void RemoveJoystick(VirtualJoystick j) => _joysticks.Remove(j);

    /// <summary>The active joystick whose name is <paramref name="name"/>, or null.</summary>
    public VirtualJoystick? FindJoystick(string name)
    {
        for (var i = 0; i < _joysticks.Count; i++)
            if (_joysticks[i].JoystickName == name) return _joysticks[i];
        return null;
    }

    public override void Tick(Engine engine, float deltaTime)
    {
        for (var i = 0; i < _layouts.Count; i++)
        {
            var g = _layouts[i];
            if (!g.IsActiveAndEnabled) continue;
            try { g.SetLayout(); }
            catch (Exception e) { Log.Exception(e, $"{g}.SetLayout"); }
        }
    }

    public override void OnScreenTearDown()
    {
        _layouts.Clear();
        _joysticks.Clear();
        Canvases.Clear();
        ResetPress();
        _pointer.pointerEnter = null;
        _pointer.pointerCurrentRaycast = default;
    }

    private void OnFrameStarted(Engine engine)
    {
        try { Process(engine.Input); }
        catch (Exception e) { Log.Exception(e, "UIEventSystem"); }
        for (var i = 0; i < _joysticks.Count; i++)
        {
            var j = _joysticks[i];
            try { j.Poll(engine.Input); }
            catch (Exception e) { Log.Exception(e, $"{j}.Poll"); }
        }
    }

    private void Process(InputState input)
    {
        var p = _pointer;
        var pos = input.PointerPosition;
        p.delta = _seenPointer ? pos - p.position : Vector2.Zero;
        p.position = pos;
        _seenPointer = true;
        var hit = Raycast(pos);
        p.pointerCurrentRaycast = hit;

        Hover(hit.node);
        p.scrollDelta = input.ScrollWheel;
        if (p.scrollDelta != 0) ExecuteEvents.ExecuteHierarchy(hit.node, p, ExecuteEvents.scrollHandler);
        if (input.PointerPressed) Press(hit);
        if (input.PointerHeld) Drag();
        if (input.PointerReleased) Release(hit);
    }

    private void Hover(Node? now)
    {
        var p = _pointer;
        var before = p.pointerEnter;
        if (before == now) return;
        var common = CommonAncestor(before, now);
        for (var n = before; n != null && n != common; n = n.Parent)
            ExecuteEvents.Execute(n, p, ExecuteEvents.pointerExitHandler);
        p.pointerEnter = now;
        for (var n = now; n != null && n != common; n = n.Parent)
            ExecuteEvents.Execute(n, p, ExecuteEvents.pointerEnterHandler);
    }

    private static Node? CommonAncestor(Node? a, Node? b)
    {
        for (var x = a; x != null; x = x.Parent)
            for (var y = b; y != null; y = y.Parent)
                if (x == y) return x;
        return null;
    }

    private void Press(RaycastResult hit)
    {
        var p = _pointer;
        var node = hit.node;
        p.pressPosition = p.position;
        p.pointerPressRaycast = hit;
        p.eligibleForClick = true;
        p.dragging = false;
        p.rawPointerPress = node;
        var down = ExecuteEvents.ExecuteHierarchy(node, p, ExecuteEvents.pointerDownHandler);
        p.pointerPress = down ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(node);
        p.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(node);
    }

    private void Drag()
    {
        var p = _pointer;
        if (p.pointerDrag == null || p.pointerDrag.IsDestroyed) return;
        if (!p.dragging)
        {
            if ((p.position - p.pressPosition).LengthSquared() < pixelDragThreshold * pixelDragThreshold) return;
            p.dragging = true;
            // A drag is never a click; a press held by another element than the dragged one lets go.
            p.eligibleForClick = false;
            if (p.pointerPress != null && p.pointerPress != p.pointerDrag)
            {
                ExecuteEvents.Execute(p.pointerPress, p, ExecuteEvents.pointerUpHandler);
                p.pointerPress = null;
                p.rawPointerPress = null;
            }
            ExecuteEvents.ExecuteHierarchy(p.pointerDrag, p, ExecuteEvents.beginDragHandler);
        }
        if (p.delta != Vector2.Zero && p.pointerDrag is { IsDestroyed: false })
            ExecuteEvents.Execute(p.pointerDrag, p, ExecuteEvents.dragHandler);
    }

    private void Release(RaycastResult hit)
    {
        var p = _pointer;
        if (p.pointerPress != null)
        {
            ExecuteEvents.Execute(p.pointerPress, p, ExecuteEvents.pointerUpHandler);
            var clickTarget = ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit.node);
            if (p.eligibleForClick && clickTarget == p.pointerPress)
                ExecuteEvents.Execute(clickTarget, p, ExecuteEvents.pointerClickHandler);
        }
        if (p.dragging)
        {
            ExecuteEvents.ExecuteHierarchy(hit.node, p, ExecuteEvents.dropHandler);
            ExecuteEvents.ExecuteHierarchy(p.pointerDrag, p, ExecuteEvents.endDragHandler);
        }
        ResetPress();
    }

    private void ResetPress()
    {
        var p = _pointer;
        p.pointerPress = null;
        p.rawPointerPress = null;
        p.pointerDrag = null;
        p.dragging = false;
        p.eligibleForClick = false;
    }
}
