/*
 * Checks the rectangles that rows, columns, grids, scales and masks give their widgets, after
 * frames have run the layout. The expected numbers are worked out from the sizes set in each test.
 * Canvas Y grows upward and Min is the lower left corner, so tops are found by adding the height.
 * The last two tests also click, because drawing and hit testing must agree on the same shape.
 */
using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Engine.Tests.Ui;

public class LayoutTests
{
    /// <summary>
    /// Adds a child whose size comes from its LayoutElement alone. The flexible value is used for
    /// both axes.
    /// </summary>
    static Widget Child(Node parent, string name, Vector2 preferred, float flexible = -1)
    {
        var node = parent.AddChild(name);
        var w = Widget.Of(node);
        node.Add<LayoutElement>(e =>
        {
            e.PreferredSize = preferred;
            e.FlexibleSize = new Vector2(flexible, flexible);
        });
        return w;
    }

    [Fact]
    public void ARowPlacesChildrenInSiblingOrderWithPaddingSpacingAndAlignment()
    {
        var ui = new UiFixture();
        var row = ui.Box("Row", new Vector2(960, 540), new Vector2(1000, 200));
        var layout = row.Add<HorizontalLayout>(h =>
        {
            // The order is left, right, top, bottom: 1000 - 10 - 20 leaves the 970 used below.
            h.Padding = new Padding(10, 20, 30, 40);
            h.Spacing = 5;
            h.ChildAlignment = Align.Center;
        });
        var a = Child(row, "A", new Vector2(100, 50));
        var b = Child(row, "B", new Vector2(200, 60));
        var c = Child(row, "C", new Vector2(100, 50));
        ui.Run(2);

        // 400 units of children and spacing, centred in 970 between the paddings.
        var left = 460 + 10 + (970 - 410) / 2f;
        Assert.Equal(new UiRect(left, 0, 100, 50).Min.X, a.CanvasRect.Min.X, 2);
        Assert.Equal(left + 105, b.CanvasRect.Min.X, 2);
        Assert.Equal(left + 310, c.CanvasRect.Min.X, 2);
        // Vertically centred between bottom padding 40 and top padding 30.
        Assert.Equal(440 + 40 + (130 - 60) / 2f, b.CanvasRect.Min.Y, 2);

        // C was made last, so it comes first only if the row goes by sibling order. The total
        // width is the same, so the start is too.
        c.Node.MoveToSiblingIndex(0);
        ui.Run();
        Assert.Equal(left, c.CanvasRect.Min.X, 2);

        // A flexible child takes what is left once the group expands.
        layout.ChildAlignment = Align.Left;
        b.Node.Get<LayoutElement>()!.FlexibleSize = new Vector2(1, 1);
        ui.Run();
        // What is left after two gaps of 5 and the 100 each of A and C: 760.
        Assert.Equal(970 - 10 - 200, b.CanvasRect.Width, 2);
    }

    [Fact]
    public void AColumnFitsItsContentAndWrappedTextGetsItsHeightForItsWidth()
    {
        var ui = new UiFixture();
        var column = ui.Root.AddChild("Column");
        // Pinned by its top edge, 100 below the canvas top of 1080. The top stays at 980 while the
        // column grows downward to fit its content.
        var w = Widget.Of(column).Pin(Align.Top, new Vector2(400, 10), new Vector2(0, -100), Align.Top);
        column.Add<VerticalLayout>(v =>
        {
            v.Padding = new Padding(10);
            v.Spacing = 8;
        });
        column.Add<SizeFit>(f => f.Vertical = FitMode.Preferred);
        Child(column, "Header", new Vector2(-1, 60));
        var text = column.AddChild("Text");
        Widget.Of(text);
        var label = text.Add<Label>(l =>
        {
            l.Text = "A long line of text that must wrap inside four hundred units";
            l.FontSize = 40;
        });
        ui.Run(2);

        var textWidget = text.Get<Widget>()!;
        // The width is settled first, 400 less 10 on each side; the text wraps to it, and that
        // decides the height.
        Assert.Equal(380, textWidget.CanvasRect.Width, 2);
        Assert.True(label.Layout.Lines.Count >= 2);
        Assert.Equal(label.Layout.Size.Y, textWidget.CanvasRect.Height, 1);
        Assert.Equal(10 + 60 + 8 + textWidget.CanvasRect.Height + 10, w.CanvasRect.Height, 1);
        Assert.Equal(980, w.CanvasRect.Max.Y, 2);
    }

    [Fact]
    public void AGridFillsRowsLeftToRightThenDown()
    {
        var ui = new UiFixture();
        var grid = ui.Box("Grid", new Vector2(960, 540), new Vector2(700, 600));
        grid.Add<GridLayout>(g =>
        {
            g.CellSize = new Vector2(200, 100);
            g.Spacing = new Vector2(10, 20);
            g.Padding = new Padding(5);
        });
        var cells = new List<Widget>();
        for (var i = 0; i < 5; i++)
            cells.Add(Widget.Of(grid.AddChild($"Cell{i}")));
        ui.Run(2);

        // 700 wide less padding holds three 200-unit columns with 10 between.
        var left = 610 + 5;
        var top = 840 - 5;
        Assert.Equal(new Vector2(left, top - 100), cells[0].CanvasRect.Min);
        Assert.Equal(new Vector2(left + 420, top - 100), cells[2].CanvasRect.Min);
        // Cell 4 is the second in the second row: one column of 210 across, and 100 + 20 + 100
        // down to its lower edge.
        Assert.Equal(new Vector2(left + 210, top - 220), cells[4].CanvasRect.Min);
    }

    [Fact]
    public void AScaleWithZeroDepthStillDrawsAndHitTests()
    {
        var ui = new UiFixture();
        var button = ui.Button("Pulse", new Vector2(960, 540));
        // A zero on Z leaves the node's 3D scale without an inverse, so a hit test that simply
        // inverted it would miss the button.
        button.Node.LocalScale = new Vector3(1.5f, 1.5f, 0);
        var clicks = 0;
        button.Clicked.Add(() => clicks++);
        ui.Run(2);

        Assert.Equal(300, button.Node.Get<Widget>()!.CanvasRect.Width, 2);
        Assert.True(ui.World.Ui.DrawList.QuadCount > 0);
        // 140 from the centre is outside the unscaled half width of 100 but inside the scaled one
        // of 150.
        ui.Click(new Vector2(960 + 140, 540));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AMaskClipsDrawingAndThePointer()
    {
        var ui = new UiFixture();
        var view = ui.Box("View", new Vector2(960, 540), new Vector2(200, 200));
        view.Add<Mask>();
        // Centred on the view's right edge, the button runs from 910 to 1210, while the view ends
        // at 1060.
        var button = ui.Button("Inside", new Vector2(200, 100), new Vector2(300, 100), parent: view);
        var clicks = 0;
        button.Clicked.Add(() => clicks++);
        ui.Run(2);

        Assert.Equal(new UiRect(860, 440, 200, 200), ui.World.Ui.DrawList.Batches[0].Clip);
        // This point is on the button but beyond the mask, so the click must not reach it; 1040 is
        // inside both.
        ui.Click(new Vector2(1100, 540));
        Assert.Equal(0, clicks);
        ui.Click(new Vector2(1040, 540));
        Assert.Equal(1, clicks);
    }
}
