namespace LanternStreet.Runtime.UI;

// Pointer events reach the first node up the hierarchy from the element under the pointer that has a
// handler for them; enter and exit go to each node the pointer enters or leaves.

public interface IPointerDownHandler { void OnPointerDown(PointerEventData eventData); }

public interface IPointerUpHandler { void OnPointerUp(PointerEventData eventData); }

public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData eventData); }

public interface IPointerExitHandler { void OnPointerExit(PointerEventData eventData); }

/// <summary>A press and release over the same element, with no drag between.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEventData eventData); }

/// <summary>Runs once the pressed pointer has moved past the drag threshold.</summary>
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData eventData); }

/// <summary>Runs every frame the pointer moves during a drag.</summary>
public interface IDragHandler { void OnDrag(PointerEventData eventData); }

public interface IEndDragHandler { void OnEndDrag(PointerEventData eventData); }

/// <summary>Runs on the element under the pointer when a drag ends over it.</summary>
public interface IDropHandler { void OnDrop(PointerEventData eventData); }

/// <summary>Runs on the first handler up from the element under the pointer when the mouse wheel turns.</summary>
public interface IScrollHandler { void OnScroll(PointerEventData eventData); }

/// <summary>
/// A hit filter: raycasts that reach an element ask every filter on the element's node and its
/// ancestors; when one says no, the raycast goes on to the element beneath.
/// </summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(System.Numerics.Vector2 screenPoint, Rendering.Camera? eventCamera);
}
