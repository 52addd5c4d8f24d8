/*
 * Places children one after another along a main axis and aligns or stretches them across the
 * other. Measure adds the children's wishes along the main axis and takes the largest across it.
 * Arrange then shares out the real length: children shrink from preferred towards minimum when it
 * is short, and flexible ones grow when there is more. Arrange needs the group's own rectangle and
 * the children's wishes to be set already on that axis.
 */
namespace Vexholt.Engine.Ui;

/// <summary>Children in a row (left to right) or a column (top to bottom), <see cref="Spacing"/> units apart.</summary>
public abstract class LinearLayout : LayoutGroup
{
    public float Spacing;

    protected abstract int MainAxis { get; }

    internal override void Measure(int axis, Widget self)
    {
        float min = 0, preferred = 0, flexible = 0;
        var count = 0;
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!IsLaidOut(children[i], out var child))
                continue;
            var (cMin, cPreferred, cFlexible) = ChildSize(child, axis);
            if (axis == MainAxis)
            {
                min += cMin;
                preferred += cPreferred;
                flexible += cFlexible;
            }
            else
            {
                min = MathF.Max(min, cMin);
                preferred = MathF.Max(preferred, cPreferred);
                flexible = MathF.Max(flexible, cFlexible);
            }
            count++;
        }
        // Gaps lie only between children, so three children add two spacings and a single child
        // adds none.
        if (axis == MainAxis && count > 1)
        {
            min += Spacing * (count - 1);
            preferred += Spacing * (count - 1);
        }
        var pad = Padding.Along(axis);
        SetWish(self, axis, min + pad, preferred + pad, flexible);
    }

    internal override void Arrange(int axis, Widget self)
    {
        var low = self.LocalMin[axis] + Padding.Low(axis);
        var available = self.LocalMax[axis] - self.LocalMin[axis] - Padding.Along(axis);
        var children = Node.Children;
        if (axis != MainAxis)
        {
            for (var i = 0; i < children.Count; i++)
            {
                if (!IsLaidOut(children[i], out var child))
                    continue;
                var (cMin, cPreferred, cFlexible) = ChildSize(child, axis);
                // Across the main axis a controlled child fills the space if it is flexible or the
                // group expands, and otherwise takes its preferred size.
                var size = Controls(axis) && (cFlexible > 0 || Expands(axis)) ? MathF.Max(cMin, available) : cPreferred;
                // Caps a controlled child at the available space but never below its minimum:
                // minimum 50, preferred 300 and 200 available give 200. A child the group does not
                // control keeps its own size, even if it overflows.
                if (Controls(axis))
                    size = MathF.Max(cMin, MathF.Min(size, MathF.Max(available, cMin)));
                Drive(child, axis, low + (available - size) * ChildAlignment[axis], size);
            }
            return;
        }

        float totalMin = 0, totalPreferred = 0, totalFlexible = 0;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (!IsLaidOut(children[i], out var child))
                continue;
            var (cMin, cPreferred, cFlexible) = ChildSize(child, axis);
            totalMin += cMin;
            totalPreferred += cPreferred;
            totalFlexible += cFlexible;
            count++;
        }
        if (count == 0)
            return;
        // The gaps keep their full size, so only the remainder is shared. Two children of minimum
        // 50 and preferred 100, with 160 available and spacing 10, leave room 150; shrink is (150
        // - 100) / (200 - 100) = 0.5 and each gets 75.
        var room = available - Spacing * (count - 1);
        // Between minimum and preferred, children shrink together; beyond preferred the flexible ones share the rest.
        var shrink = totalPreferred > totalMin && room < totalPreferred ? Math.Clamp((room - totalMin) / (totalPreferred - totalMin), 0f, 1f) : 1f;
        // Extra is split by flexible share: 100 units over shares 1 and 3 give 25 and 75. With no
        // flexible child it stays 0, and the space left becomes slack for the alignment.
        var extra = room > totalPreferred && totalFlexible > 0 ? room - totalPreferred : 0f;
        var used = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            if (!IsLaidOut(children[i], out var child))
                continue;
            var (cMin, cPreferred, cFlexible) = ChildSize(child, axis);
            // Must use the same formula as the placing loop below, or the aligned start would not
            // match the sizes placed.
            used += cMin + (cPreferred - cMin) * shrink + (totalFlexible > 0 ? extra * cFlexible / totalFlexible : 0);
        }
        used += Spacing * (count - 1);
        // Rows run left to right; columns run top to bottom, so they start at the high end.
        var slack = available - used;
        var cursor = MainAxis == 0 ? low + slack * ChildAlignment.X : low + available - slack * (1 - ChildAlignment.Y);
        for (var i = 0; i < children.Count; i++)
        {
            if (!IsLaidOut(children[i], out var child))
                continue;
            var (cMin, cPreferred, cFlexible) = ChildSize(child, axis);
            var size = cMin + (cPreferred - cMin) * shrink + (totalFlexible > 0 ? extra * cFlexible / totalFlexible : 0);
            if (MainAxis == 0)
            {
                Drive(child, axis, cursor, size);
                cursor += size + Spacing;
            }
            else
            {
                // The cursor is the child's top edge in a column, while Drive takes the low end,
                // so the size is subtracted first.
                Drive(child, axis, cursor - size, size);
                cursor -= size + Spacing;
            }
        }
    }
}
