using System.Globalization;
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// A potion stack in a slot: a tap drinks one, a long press grows it, a drag carries the whole stack to
/// the shortcut bar or another slot. Game time stands still while it is touched.
/// </summary>
public class PackItem : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler,
    IEndDragHandler, IRaycastFilter
{
    private const int LongPressFrames = 10;
    private const float ShrinkSeconds = 0.5f;

    public int id;
    public Image? spriteImage;
    public string type = "";
    public int value;
    public bool isCountPress;
    public int timerCount;
    public bool canDrag;
    public bool isDraged;
    public float originalScale = 1;
    public float scaleWhenDrag = 1.5f;
    public float scaleWhenShortCut = 0.8f;
    public Tween? tweenScale;
    public bool isRaycastLocationValid = true;
    public Node? oldParent;
    public int tempItemCount;

    protected override void Start()
    {
        oldParent = Node.Parent;
        GrowTween();
    }

    public void SetItemInfo(DrugInfo info)
    {
        id = info.id;
        var sprites = Resources.LoadAll("Drug/Drug");
        if (sprites != null && spriteImage != null)
            foreach (var s in sprites)
                if (s.Name == info.spriteName) spriteImage.sprite = s;
        type = info.type;
        value = info.value;
    }

    protected override void Update()
    {
        if (!isCountPress) return;
        timerCount++;
        if (timerCount >= LongPressFrames)
        {
            canDrag = true;
            GrowTween().PlayForward();
            Time.timeScale = 0;
            isCountPress = false;
        }
        else canDrag = false;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        Time.timeScale = 0;
        isCountPress = true;
        timerCount = 0;
        isDraged = false;
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        isCountPress = false;
        timerCount = 0;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        isCountPress = false;
        timerCount = 0;
        Time.timeScale = 1;
        if (isDraged) return;
        Use();
    }

    /// <summary>Drinks one potion of the stack: a tap on it, its potion key, or Enter on its bar slot.</summary>
    public void Use()
    {
        if (Course.IsRunning)
        {
            if (Course2D.share != null && Course2D.share.Node.ChildCount > 2) return;
            Course.Report(14);
        }
        Log.Write("这是单击操作，有效，使用了物品");
        var slot = Node.Parent?.GetComponent<PackGrid>();
        if (slot == null) return;
        slot.RemoveAt();
        var hero = GameManager2D.share?.heroData;
        if (type == "hp") hero?.AddHP(value);
        else if (type == "mp") hero?.AddMP(value);
        ShrinkTo(slot.Node.Tag == Tags.ShortCut ? scaleWhenShortCut : originalScale);
    }

    public void OnBeginDrag(PointerEventData eventData) => PickUp();

    /// <summary>Lifts the whole stack out of its slot to carry it (a drag, or Enter on its slot); false when it sits in no slot.</summary>
    public bool PickUp()
    {
        var slot = Node.Parent?.GetComponent<PackGrid>();
        if (slot == null) return false;
        tempItemCount = slot.itemCount;
        oldParent = slot.Node;
        var bar = Engine.Current.Scene.Find(Tags.ShortCut);
        if (bar != null) Node.SetParent(bar, keepWorld: true);
        slot.Remove();
        // Its slot reads empty until the stack is dropped, so the pack window must put it back before a save.
        if (PackWindow.share != null) PackWindow.share.carried = this;
        Knapsack.share?.CloseKnapsack();
        isRaycastLocationValid = false;
        Time.timeScale = 0;
        isDraged = true;
        Course.Report(12);
        return true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!canDrag) return;
        SetDraggedPosition(eventData);
        Time.timeScale = 0;
    }

    /// <summary>The interface is drawn in screen space, so the pointer's position is the item's world position.</summary>
    public void SetDraggedPosition(PointerEventData eventData) =>
        Node.Position = new Vector3(eventData.position, Node.Position.Z);

    public void OnEndDrag(PointerEventData eventData)
    {
        timerCount = 0;
        isCountPress = false;
        PutDown(eventData.pointerCurrentRaycast.node);
    }

    /// <summary>Puts the carried stack down on what lies under it (the end of a drag, or Enter on a bar slot).</summary>
    public void PutDown(Node? under)
    {
        GrowTween().PlayBackwards();
        isRaycastLocationValid = true;
        Time.timeScale = 1;
        if (!isDraged) return;
        if (PackWindow.share?.carried == this) PackWindow.share.carried = null;
        if (Drop(under)) Course.Report(13);
    }

    /// <summary>Grows the stack as a long press does, so a stack lifted by a key looks carried too.</summary>
    public void Grow() => GrowTween().PlayForward();

    /// <summary>Takes a carried stack back to the slot it came from, as if it was never lifted.</summary>
    public void PutBack()
    {
        GrowTween().PlayBackwards();
        isRaycastLocationValid = true;
        isDraged = false;
        Time.timeScale = 1;
        if (PackWindow.share?.carried == this) PackWindow.share.carried = null;
        ReBack();
    }

    /// <summary>Puts the carried stack where it was released; true when the tutorial counts it as placed on the bar.</summary>
    private bool Drop(Node? under)
    {
        if (under == null || under.IsDestroyed)
        {
            AutoAddToShortCut();
            return true;
        }
        var otherItem = under.GetComponentInParent<PackItem>();
        if (otherItem != null && otherItem != this)
        {
            DropOnItem(otherItem);
            return false;
        }
        var slot = under.GetComponentInParent<PackGrid>();
        if (slot != null && slot.Node.Tag == Tags.ShortCut && slot.isNull)
        {
            Log.Write("拖放到了快捷栏上");
            SetParent(slot.Node);
            ShrinkTo(scaleWhenShortCut);
            slot.Add(id, tempItemCount);
            return true;
        }
        // A filled bar slot hit at its edge counts as a drop on the item it holds.
        if (slot is { isNull: false } && slot.Node.Tag == Tags.ShortCut)
        {
            var held = slot.Node.GetComponentInChildren<PackItem>();
            if (held != null && held != this)
            {
                DropOnItem(held);
                return false;
            }
        }
        AutoAddToShortCut();
        return true;
    }

    private void DropOnItem(PackItem other)
    {
        var otherSlot = other.Node.Parent?.GetComponent<PackGrid>();
        if (otherSlot == null)
        {
            ReBack();
            return;
        }
        if (other.id == id)
        {
            Log.Write("碰到了自己");
            if (otherSlot.Node.Tag == Tags.ShortCut)
            {
                otherSlot.Add(id, tempItemCount);
                World.Destroy(Node);
            }
            else ReBack();
            return;
        }
        Swap(other, otherSlot);
    }

    private void Swap(PackItem other, PackGrid otherSlot)
    {
        var from = oldParent?.GetComponent<PackGrid>();
        if (from == null)
        {
            ReBack();
            return;
        }
        var n = otherSlot.itemCount;
        otherSlot.itemCount = 0;
        SetParent(otherSlot.Node);
        otherSlot.Add(id, tempItemCount);
        other.Node.SetParent(from.Node, keepWorld: true);
        other.Node.LocalPosition = Vector3.Zero;
        from.Add(other.id, n);
        oldParent = otherSlot.Node;
    }

    public void AutoAddToShortCut()
    {
        if (ShortCutController.share != null) ShortCutController.share.AddItem(this, tempItemCount);
        else ReBack();
    }

    public void SetParent(Node t)
    {
        Node.SetParent(t, keepWorld: true);
        Node.SetAsFirstSibling();
        Node.LocalPosition = Vector3.Zero;
    }

    /// <summary>A stack still being carried goes back to the slot it came from (before a save, and when the screen goes).</summary>
    public void ReturnHome()
    {
        isDraged = false;
        if (!IsDestroyed)
        {
            ReBack();
            return;
        }
        // Torn down mid-drag: only the count matters now, and the slot keeps it for the save.
        var slot = oldParent?.GetComponent<PackGrid>();
        if (slot == null) return;
        slot.itemCount = 0;
        slot.Add(id, tempItemCount);
    }

    public void ReBack()
    {
        if (oldParent == null) return;
        SetParent(oldParent);
        var slot = oldParent.GetComponent<PackGrid>();
        if (slot != null)
        {
            slot.itemCount = 0;
            slot.Add(id, tempItemCount);
        }
        Log.Write(timerCount.ToString(CultureInfo.InvariantCulture));
        Node.LocalScale = new Vector3(originalScale, originalScale, 1);
    }

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => isRaycastLocationValid;

    private void ShrinkTo(float scale) => Node.TweenScale(new Vector3(scale, scale, 1), ShrinkSeconds).SetUpdate(true);

    // Made on first need too: a press can come before the item's first frame.
    private Tween GrowTween()
    {
        if (tweenScale != null) return tweenScale;
        tweenScale = Node.TweenScale(new Vector3(scaleWhenDrag, scaleWhenDrag, 1), ShrinkSeconds).SetUpdate(true).SetAutoKill(false);
        tweenScale.Pause();
        return tweenScale;
    }
}
