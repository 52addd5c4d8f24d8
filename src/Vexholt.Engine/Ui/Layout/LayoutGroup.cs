using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>
/// Places the active child widgets of its node, in sibling order, inside its rectangle less <see cref="Padding"/>.
/// Each frame it first tells its own wished size (from the children's) and then places them, one axis at a time:
/// widths first, so that wrapped text knows its width before its height is asked.
/// </summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding;

    /// <summary>Where the children sit when they do not fill the space: x 0 left to 1 right, y 0 bottom to 1 top.</summary>
    public Vector2 ChildAlignment = Align.TopLeft;

    /// <summary>The group sets its children's widths (else they keep their own).</summary>
    public bool ControlChildWidth = true;

    public bool ControlChildHeight = true;

    /// <summary>Children share the width left over even when they ask for none.</summary>
    public bool ExpandChildWidth;

    public bool ExpandChildHeight;

    public bool Controls(int axis) => axis == 0 ? ControlChildWidth : ControlChildHeight;

    public bool Expands(int axis) => axis == 0 ? ExpandChildWidth : ExpandChildHeight;

    /// <summary>Sets the group's own minimum, preferred and flexible size on an axis.</summary>
    internal abstract void Measure(int axis, Widget self);

    /// <summary>Drives the children's rectangles on an axis, inside the group's own rectangle.</summary>
    internal abstract void Arrange(int axis, Widget self);

    /// <summary>A child that takes part in layout, with its widget.</summary>
    internal static bool IsLaidOut(Node child, out Widget widget)
    {
        widget = null!;
        if (!child.ActiveInHierarchy || child.Get<Widget>() is not { } w || child.Get<Canvas>() is not null)
            return false;
        if (child.Get<LayoutElement>() is { IgnoreLayout: true, Enabled: true })
            return false;
        widget = w;
        return true;
    }

    /// <summary>What a child contributes on an axis: its wished sizes when the group sets them, else its own size.</summary>
    internal (float Min, float Preferred, float Flexible) ChildSize(Widget child, int axis)
    {
        if (Controls(axis))
        {
            var flexible = child.FlexibleSize[axis];
            if (Expands(axis))
                flexible = MathF.Max(flexible, 1f);
            return (child.MinSize[axis], MathF.Max(child.MinSize[axis], child.PreferredSize[axis]), flexible);
        }
        var own = OwnSize(child, axis);
        return (own, own, 0f);
    }

    /// <summary>The size a child has by its own settings when the group does not set it.</summary>
    internal static float OwnSize(Widget child, int axis)
    {
        if (child.FittedAlong(axis))
            return child.FittedLength[axis];
        var span = child.Anchors.Max[axis] - child.Anchors.Min[axis];
        return span == 0 ? child.Size[axis] : MathF.Max(child.Size[axis], child.PreferredSize[axis]);
    }

    internal static void Drive(Widget child, int axis, float start, float length)
    {
        if (axis == 0)
            child.DrivenX = true;
        else
            child.DrivenY = true;
        var s = child.DrivenStart;
        var l = child.DrivenLength;
        s[axis] = start;
        l[axis] = length;
        child.DrivenStart = s;
        child.DrivenLength = l;
    }

    internal static void SetWish(Widget self, int axis, float min, float preferred, float flexible)
    {
        var m = self.MinSize;
        var p = self.PreferredSize;
        var f = self.FlexibleSize;
        m[axis] = min;
        p[axis] = MathF.Max(min, preferred);
        f[axis] = flexible;
        self.MinSize = m;
        self.PreferredSize = p;
        self.FlexibleSize = f;
    }
}
