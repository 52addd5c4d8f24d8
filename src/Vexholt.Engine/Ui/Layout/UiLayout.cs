/*
 * Computes the rectangles and canvas transforms of the widgets under one canvas each time Run is
 * called. For each axis it measures from the leaves up, so groups can total their children's
 * wishes, then arranges from the root down, so each child sees its parent's final interval. A last
 * walk from the root combines transforms, passes clips down and lays out labels. Widgets carry the
 * results between these passes, so their order matters. Inactive nodes and nested canvases are
 * skipped along with what is below them.
 */
using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>
/// Lays a canvas out: per axis (widths first), wished sizes bottom up and then rectangles top down; then every
/// widget's transform to the canvas, its bounds, its clip, and the layout of its label. Allocates nothing.
/// </summary>
sealed class UiLayout
{
    long frame;

    public void Run(Canvas canvas, long frameNumber)
    {
        frame = frameNumber;
        var root = canvas.Node;
        var rootWidget = root.Get<Widget>();
        if (rootWidget is not null)
        {
            // The root's rectangle is the canvas itself, starting at zero; its anchors, pivot and
            // wished size play no part.
            rootWidget.LocalMin = Vector2.Zero;
            rootWidget.LocalMax = canvas.Size;
            rootWidget.DrivenX = rootWidget.DrivenY = false;
        }
        // Axis 0 must be measured and arranged completely before axis 1 starts, since wrapped
        // labels and grids derive their height from the width just set.
        for (var axis = 0; axis < 2; axis++)
        {
            MeasureChildren(root, axis);
            if (rootWidget is not null)
                ArrangeGroup(rootWidget, axis);
            ArrangeChildren(root, axis, Vector2.Zero, canvas.Size);
        }
        if (rootWidget is not null)
            Place(rootWidget, Matrix3x2.Identity, canvas, UiRect.Infinite);
        // Reads the screen rectangle that Place has just stored, so it has to come after that
        // call.
        var clip = rootWidget is null ? UiRect.Infinite : ClipBelow(rootWidget, UiRect.Infinite);
        PlaceChildren(root, rootWidget?.ToCanvas ?? Matrix3x2.Identity, canvas, clip);
    }

    static bool Skipped(Node child) => !child.ActiveInHierarchy || child.Get<Canvas>() is not null;

    void MeasureChildren(Node node, int axis)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (Skipped(child))
                continue;
            // Children go first because a group's Measure reads the wishes they store.
            MeasureChildren(child, axis);
            if (child.Get<Widget>() is { } widget)
                Measure(widget, axis);
        }
    }

    static void Measure(Widget widget, int axis)
    {
        // Clears last frame's flags on this axis only. A parent group sets the driven flag again
        // when it arranges; without one, the widget goes back to its anchors.
        if (axis == 0)
            widget.DrivenX = widget.FittedX = false;
        else
            widget.DrivenY = widget.FittedY = false;
        var node = widget.Node;
        if (node.Get<LayoutGroup>() is { Enabled: true } group)
            group.Measure(axis, widget);
        else
        {
            // Without an enabled group, the first enabled graphic supplies the preferred size, and
            // the minimum and flexible share are 0.
            var preferred = 0f;
            if (FirstGraphic(node) is { } graphic)
                preferred = graphic.PreferredSize(axis, widget);
            LayoutGroup.SetWish(widget, axis, 0f, preferred, 0f);
        }
        if (node.Get<LayoutElement>() is { Enabled: true } element)
        {
            // Overrides apply value by value, and SetWish then raises preferred to the minimum: an
            // override of minimum 80 over a measured preferred 50 gives 80 for both.
            var min = element.MinSize[axis] >= 0 ? element.MinSize[axis] : widget.MinSize[axis];
            var preferred = element.PreferredSize[axis] >= 0 ? element.PreferredSize[axis] : widget.PreferredSize[axis];
            var flexible = element.FlexibleSize[axis] >= 0 ? element.FlexibleSize[axis] : widget.FlexibleSize[axis];
            LayoutGroup.SetWish(widget, axis, min, preferred, flexible);
        }
        // Comes after the overrides so that the fitted length includes them, and before the parent
        // is measured, which may read that length as the child's own size.
        if (node.Get<SizeFit>() is { Enabled: true } fit && fit.Along(axis) != FitMode.None)
        {
            var length = widget.FittedLength;
            length[axis] = fit.Along(axis) == FitMode.Min ? widget.MinSize[axis] : widget.PreferredSize[axis];
            widget.FittedLength = length;
            if (axis == 0)
                widget.FittedX = true;
            else
                widget.FittedY = true;
        }
    }

    internal static Graphic? FirstGraphic(Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true, IsDestroyed: false } graphic)
                return graphic;
        return null;
    }

    /// <summary>Rectangles of the children on one axis, inside the parent interval [low, high] (parent's own space).</summary>
    void ArrangeChildren(Node node, int axis, Vector2 low, Vector2 high)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (Skipped(child))
                continue;
            // A node without a widget is transparent to layout: its children are arranged in the
            // interval of the nearest widget above.
            if (child.Get<Widget>() is not { } widget)
            {
                ArrangeChildren(child, axis, low, high);
                continue;
            }
            // The widget's own interval comes first, then its group drives the children inside it,
            // and only then does the recursion read those driven values.
            Arrange(widget, axis, low[axis], high[axis]);
            ArrangeGroup(widget, axis);
            ArrangeChildren(child, axis, widget.LocalMin, widget.LocalMax);
        }
    }

    static void ArrangeGroup(Widget widget, int axis)
    {
        if (widget.Node.Get<LayoutGroup>() is { Enabled: true } group)
            group.Arrange(axis, widget);
    }

    static void Arrange(Widget widget, int axis, float parentLow, float parentHigh)
    {
        float size, pivotPosition;
        var pivot = widget.Pivot[axis];
        if (widget.DrivenAlong(axis))
        {
            // A group gives the low end and length, so the pivot lies that fraction of the length
            // further on. Anchors, offset and fitted length are ignored here.
            size = widget.DrivenLength[axis];
            pivotPosition = widget.DrivenStart[axis] + pivot * size;
        }
        else
        {
            var a0 = parentLow + (parentHigh - parentLow) * widget.Anchors.Min[axis];
            var a1 = parentLow + (parentHigh - parentLow) * widget.Anchors.Max[axis];
            // Size adds to the anchor span: in a parent from 0 to 200, anchors 0 to 1 with size
            // -20 give 180, while both anchors at 0.5 with size 50 give 50. A fitted length
            // replaces the whole sum.
            size = widget.FittedAlong(axis) ? widget.FittedLength[axis] : a1 - a0 + widget.Size[axis];
            pivotPosition = a0 + (a1 - a0) * pivot + widget.Offset[axis];
        }
        var min = widget.LocalMin;
        var max = widget.LocalMax;
        var at = widget.ParentSpacePivot;
        // The rectangle is stored relative to the pivot, which sits at the local origin, so scale
        // and roll turn about it. A size of 50 with pivot 0.5 runs from -25 to 25.
        min[axis] = -pivot * size;
        max[axis] = (1 - pivot) * size;
        at[axis] = pivotPosition;
        widget.LocalMin = min;
        widget.LocalMax = max;
        widget.ParentSpacePivot = at;
    }

    void PlaceChildren(Node node, Matrix3x2 parentToCanvas, Canvas canvas, UiRect clip)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (Skipped(child))
                continue;
            if (child.Get<Widget>() is not { } widget)
            {
                PlaceChildren(child, parentToCanvas, canvas, clip);
                continue;
            }
            var local = LocalMatrix(child, widget.ParentSpacePivot);
            // The local matrix comes on the left so that it applies before the parent's. Place
            // must finish before the next call, which uses the new transform and screen rectangle.
            Place(widget, local * parentToCanvas, canvas, clip);
            PlaceChildren(child, widget.ToCanvas, canvas, ClipBelow(widget, clip));
        }
    }

    void Place(Widget widget, Matrix3x2 toCanvas, Canvas canvas, UiRect clip)
    {
        widget.ToCanvas = toCanvas;
        widget.CanvasRect = widget.Rect.Transformed(toCanvas);
        widget.ScreenRect = new UiRect(canvas.CanvasToScreen(widget.CanvasRect.Min), canvas.CanvasToScreen(widget.CanvasRect.Max));
        widget.Clip = clip;
        widget.Canvas = canvas;
        widget.LaidOutFrame = frame;
        // Both axes are final by now, so the label wraps and fits to the rectangle it will be
        // drawn in.
        if (widget.Node.Get<Label>() is { Enabled: true } label)
            label.LayOut(widget.Rect.Size);
    }

    /// <summary>
    /// A mask narrows the clip for its descendants, not for itself, and nested masks intersect.
    /// </summary>
    static UiRect ClipBelow(Widget widget, UiRect clip) =>
        widget.Node.Get<Mask>() is { Enabled: true } ? clip.Intersect(widget.ScreenRect) : clip;

    /// <summary>Scale (x, y; z is never used), roll, then the move to the pivot's place in the parent.</summary>
    static Matrix3x2 LocalMatrix(Node node, Vector2 pivotPosition)
    {
        var scale = node.LocalScale;
        var q = node.LocalRotation;
        var matrix = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (q.Z != 0)
        {
            // A pure z rotation gives its angle directly: equal Z and W mean 2 × 45 = 90 degrees.
            // A tilted one goes through Euler angles, whose roll is converted from degrees to
            // radians.
            var roll = q.X == 0 && q.Y == 0 ? 2f * MathF.Atan2(q.Z, q.W) : Rotations.ToEuler(q).Z * (MathF.PI / 180f);
            matrix *= Matrix3x2.CreateRotation(roll);
        }
        // Added after scale and roll, so the pivot's position in the parent is not itself scaled
        // or turned.
        matrix.Translation += pivotPosition;
        return matrix;
    }
}
