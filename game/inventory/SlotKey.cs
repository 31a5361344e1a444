using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// A potion slot under the menu focus. Enter or A on a pack slot lifts its stack, as the start of a drag
/// does (the knapsack shuts and the shortcut bar takes the focus); on a bar slot it puts the carried stack
/// down there, as the end of a drag does, or drinks from the stack the slot holds, as a tap does.
/// </summary>
public sealed class SlotKey : Component, IKeyPress
{
    private static PackItem? _carried;

    /// <summary>The stack lifted by a key and not yet put down, or null.</summary>
    public static PackItem? Carried => _carried is { IsDestroyed: false, isDraged: true } c ? c : null;

    /// <summary>Lets go of a stack carried on a screen that is gone (the reset of a launch).</summary>
    internal static void Forget() => _carried = null;

    /// <summary>Whether a key press here does something now: a stack to lift or drink, or a bar slot for the carried one.</summary>
    public bool canPress => Carried != null ? Node.Tag == Tags.ShortCut : StackIn(Node) != null;

    public void PressByKey()
    {
        if (Carried is { } carried)
        {
            if (Node.Tag != Tags.ShortCut) return;
            _carried = null;
            carried.PutDown(Node);
            return;
        }
        var item = StackIn(Node);
        if (item == null) return;
        if (Node.Tag == Tags.ShortCut) item.Use();
        else if (item.PickUp())
        {
            item.Grow();
            _carried = item;
        }
    }

    /// <summary>Esc or B while carrying: the stack goes back where it came from.</summary>
    public static void PutBack()
    {
        var carried = Carried;
        _carried = null;
        carried?.PutBack();
    }

    /// <summary>The stack sitting in a slot, or null.</summary>
    public static PackItem? StackIn(Node slot)
    {
        for (var i = 0; i < slot.ChildCount; i++)
            if (slot.GetChild(i).GetComponent<PackItem>() is { IsDestroyed: false } item) return item;
        return null;
    }
}
