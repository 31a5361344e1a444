namespace LanternStreet.Runtime.UI;

/// <summary>A row or column of the children in sibling order, each at its own size, with spacing between.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float spacing { get; set; }

    protected abstract bool Vertical { get; }

    public override void SetLayout()
    {
        var along = 0f;
        var across = 0f;
        var placed = 0;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            if (!child.ActiveSelf) continue;
            var rt = RectTransform.Of(child);
            if (placed++ > 0) along += spacing;
            if (Vertical) Place(rt, paddingLeft, paddingTop + along);
            else Place(rt, paddingLeft + along, paddingTop);
            along += Vertical ? rt.size.Y : rt.size.X;
            across = MathF.Max(across, Vertical ? rt.size.X : rt.size.Y);
        }
        if (!resizeToFit) return;
        if (Vertical) FitTo(paddingLeft + across + paddingRight, paddingTop + along + paddingBottom);
        else FitTo(paddingLeft + along + paddingRight, paddingTop + across + paddingBottom);
    }
}

/// <summary>The children left to right.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override bool Vertical => false;
}

/// <summary>The children top to bottom.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override bool Vertical => true;
}
