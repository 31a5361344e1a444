/*
 * Checks where the grid and horizontal layout groups put their children, and that a row can resize
 * itself to fit them. Each test builds elements under a UiFixture root, sets the layout's fields
 * and steps the engine one frame before it reads world rectangles. World y grows upwards, so a
 * lower row has a smaller bottom.
 */
using System.Numerics;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Runtime.Tests.UI;

public class LayoutTests
{
    [Theory]
    [InlineData(0, 10f, 140f)]
    [InlineData(2, 130f, 140f)]
    [InlineData(3, 10f, 80f)]
    [InlineData(4, 70f, 80f)]
    public void A_grid_fills_rows_of_its_columns_from_the_top_left(int index, float left, float bottom)
    {
        // A 300 x 200 grid with its bottom-left at the origin, 10 padding, 50 cells, 10 spacing, 3 columns.
        using var ui = new UiFixture();
        var grid = UiFactory.Element("grid", ui.Root, Vector2.Zero, new Vector2(300, 200), Vector2.Zero);
        grid.Node.Position = Vector3.Zero;
        var layout = grid.Node.AddComponent<GridLayoutGroup>();
        layout.cellSize = new Vector2(50, 50);
        layout.spacing = new Vector2(10, 10);
        layout.columns = 3;
        layout.paddingLeft = layout.paddingTop = 10;
        // Cells start at 5 x 5, so the asserted 50 x 50 has to come from the layout. Index 4 is
        // column 1, row 1: left 10 + 60 = 70, bottom 200 - 10 - 60 - 50 = 80.
        var cells = Enumerable.Range(0, 5).Select(i => UiFactory.Element("cell" + i, grid.Node, Vector2.Zero, new Vector2(5, 5))).ToArray();
        ui.Engine.Step();
        var r = cells[index].WorldRect;

        Assert.Equal(new UiRect(left, bottom, 50, 50), r);
    }

    [Fact]
    public void A_row_skips_inactive_children_and_can_fit_its_content()
    {
        using var ui = new UiFixture();
        var row = UiFactory.Element("row", ui.Root, Vector2.Zero, new Vector2(10, 40), new Vector2(0, 1));
        row.Node.Position = new Vector3(100, 500, 0);
        var layout = row.Node.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 5;
        layout.resizeToFit = true;
        var a = UiFactory.Element("a", row.Node, Vector2.Zero, new Vector2(30, 40));
        var hidden = UiFactory.Element("hidden", row.Node, Vector2.Zero, new Vector2(30, 40));
        var b = UiFactory.Element("b", row.Node, Vector2.Zero, new Vector2(20, 40));
        hidden.Node.SetActive(false);
        ui.Engine.Step();

        Assert.Equal(100f, a.WorldRect.x);
        // a's 30 plus 5 spacing puts b at 135; the hidden element adds neither width nor a gap.
        Assert.Equal(135f, b.WorldRect.x);
        // The top-left pivot holds x 100 and top 500 while the width grows from 10 to 30 + 5 + 20
        // = 55.
        Assert.Equal(new UiRect(100, 460, 55, 40), row.WorldRect);
    }
}
