using System.Numerics;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Runtime.Tests.UI;

/// <summary>A headless engine with an interface root, and a scripted pointer.</summary>
public sealed class UiFixture : IDisposable
{
    public UiFixture()
    {
        Engine = new TestEngine();
        Canvas = UiFactory.Canvas();
        Events = UIEventSystem.Of(Engine.Engine);
    }

    public TestEngine Engine { get; }
    public Canvas Canvas { get; }
    public Node Root => Canvas.Node;
    public UIEventSystem Events { get; }

    /// <summary>A box of colour centred on a screen point.</summary>
    public Image Box(string name, Vector2 screenCentre, Vector2 size, Node? parent = null)
    {
        var image = UiFactory.Image(name, parent ?? Root, Vector2.Zero, size, Color.White);
        image.Node.Position = new Vector3(screenCentre, 0);
        return image;
    }

    /// <summary>One frame with the pointer at a screen point, held or not.</summary>
    public void Pointer(Vector2 at, bool down) => Engine.PointerTo(at, down);

    public Node? TopAt(Vector2 point) => Events.Raycast(point).node;

    public void Dispose() => Engine.Dispose();
}

/// <summary>Writes down the pointer events its node receives.</summary>
public sealed class EventLog : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public readonly List<string> Events = [];
    public Node? HitAtEnd;

    public void OnPointerDown(PointerEventData e) => Events.Add("down");
    public void OnPointerUp(PointerEventData e) => Events.Add("up");
    public void OnPointerEnter(PointerEventData e) => Events.Add("enter");
    public void OnPointerExit(PointerEventData e) => Events.Add("exit");
    public void OnPointerClick(PointerEventData e) => Events.Add("click");
    public void OnBeginDrag(PointerEventData e) => Events.Add("begin");
    public void OnDrag(PointerEventData e) => Events.Add("drag");

    public void OnEndDrag(PointerEventData e)
    {
        Events.Add("end");
        HitAtEnd = e.pointerCurrentRaycast.node;
    }
}

/// <summary>A hit filter that says yes or no whatever the point.</summary>
public sealed class FixedFilter : Component, IRaycastFilter
{
    public bool Valid = true;
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => Valid;
}
