using System.Numerics;

namespace LanternStreet.Runtime.UI;

/// <summary>The children in cells of one size, filling rows of <see cref="columns"/> left to right, then top to bottom.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize { get; set; } = new(100, 100);
    public Vector2 spacing { get; set; }

    /// <summary>Cells in a row; 0 or less fits as many as the element's width holds.</summary>
    public int columns { get; set; }

    /// <summary>Children take the cell's size.</summary>
    public bool resizeChildren { get; set; } = true;

    public int ColumnCount
    {
        get
        {
            if (columns > 0) return columns;
            var width = RectTransform.Of(Node).size.X - paddingLeft - paddingRight;
            return Math.Max(1, (int)((width + spacing.X) / (cellSize.X + spacing.X)));
        }
    }

    public override void SetLayout()
    {
        var cols = ColumnCount;
        var k = 0;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            if (!child.ActiveSelf) continue;
            var col = k % cols;
            var row = k / cols;
            k++;
            Place(RectTransform.Of(child), paddingLeft + col * (cellSize.X + spacing.X), paddingTop + row * (cellSize.Y + spacing.Y),
                resizeChildren ? cellSize : null);
        }
        if (!resizeToFit || k == 0) return;
        var usedCols = Math.Min(k, cols);
        var rows = (k + cols - 1) / cols;
        FitTo(paddingLeft + usedCols * cellSize.X + (usedCols - 1) * spacing.X + paddingRight,
            paddingTop + rows * cellSize.Y + (rows - 1) * spacing.Y + paddingBottom);
    }
}
