/*
 * Arranges a node's laid-out children in equal cells, filling a row before starting the next one
 * below. Measure reports the size the block of cells wishes for, and Arrange drives each child
 * into its cell. Both get the row length from the same helper, so the wished height matches the
 * rows placed. The width must be settled before the height is measured, because it decides how
 * many rows there are.
 */
using System.Numerics;

namespace Vexholt.Engine.Ui;

/// <summary>
/// Children in cells of <see cref="CellSize"/>, left to right and then down, <see cref="Columns"/> to a row
/// (as many as fit the width when 0). The block of cells sits in the rectangle by <see cref="LayoutGroup.ChildAlignment"/>.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize = new(100, 100);

    /// <summary>Units between columns (x) and rows (y).</summary>
    public Vector2 Spacing;

    /// <summary>Cells per row; 0 for as many as fit.</summary>
    public int Columns;

    int Count()
    {
        var count = 0;
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
            if (IsLaidOut(children[i], out _))
                count++;
        return count;
    }

    int ColumnsFor(float width, int count)
    {
        if (Columns > 0)
            return Columns;
        // N cells have only N - 1 gaps, so one spacing is added to the width before dividing:
        // width 320, cell 100 and spacing 10 give 330 / 110 = 3. The 0.001 keeps an exact fit from
        // rounding down to 2. The clamp keeps at least one column, so callers can divide by the
        // result.
        var fit = (int)MathF.Floor((width - Padding.Horizontal + Spacing.X) / (CellSize.X + Spacing.X) + 0.001f);
        return Math.Clamp(fit, 1, Math.Max(1, count));
    }

    internal override void Measure(int axis, Widget self)
    {
        var count = Count();
        if (axis == 0)
        {
            var columns = Columns > 0 ? Columns : Math.Max(1, count);
            // With a free column count the grid can shrink to a single cell's width, yet prefers
            // one long row.
            var min = Padding.Horizontal + CellSize.X;
            var preferred = Padding.Horizontal + columns * CellSize.X + (columns - 1) * Spacing.X;
            SetWish(self, 0, Columns > 0 ? preferred : min, preferred, 0);
            return;
        }
        var perRow = ColumnsFor(self.LocalMax.X - self.LocalMin.X, count);
        // Rounds up, so a part-filled row counts: 7 children at 3 per row make 3 rows.
        var rows = count == 0 ? 0 : (count + perRow - 1) / perRow;
        var height = Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
        SetWish(self, 1, height, height, 0);
    }

    internal override void Arrange(int axis, Widget self)
    {
        var count = Count();
        var width = self.LocalMax.X - self.LocalMin.X;
        var perRow = ColumnsFor(width, count);
        var rows = count == 0 ? 0 : (count + perRow - 1) / perRow;
        var usedColumns = Math.Min(perRow, count);
        var blockWidth = usedColumns * CellSize.X + Math.Max(0, usedColumns - 1) * Spacing.X;
        var blockHeight = rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
        var left = self.LocalMin.X + Padding.Left + (width - Padding.Horizontal - blockWidth) * ChildAlignment.X;
        var height = self.LocalMax.Y - self.LocalMin.Y;
        // Y points up, so the block hangs from its top edge and rows are subtracted below it.
        var top = self.LocalMax.Y - Padding.Top - (height - Padding.Vertical - blockHeight) * (1 - ChildAlignment.Y);
        var index = 0;
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!IsLaidOut(children[i], out var child))
                continue;
            var column = index % perRow;
            var row = index / perRow;
            if (axis == 0)
                Drive(child, 0, left + column * (CellSize.X + Spacing.X), CellSize.X);
            else
                Drive(child, 1, top - row * (CellSize.Y + Spacing.Y) - CellSize.Y, CellSize.Y);
            index++;
        }
    }
}
