using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>
/// The rectangle of an interface node inside its parent's rectangle, in canvas units with y up.
/// <see cref="Anchors"/> picks a box of the parent in normalised coordinates; the rectangle is
/// that box grown by <see cref="Size"/>, with its <see cref="Pivot"/> moved by <see cref="Offset"/> from the box's pivot point.
/// With the anchors' box a single point, <see cref="Size"/> is simply the size. The node's scale (x, y) and roll turn the
/// rectangle about its pivot; the scale's z is never used, so a z of 0 still draws and hit-tests.
/// Layout groups and size fitting may drive the rectangle; they do so anew each frame.
/// </summary>
public sealed class Widget : Component
{
    /// <summary>A box of the parent in normalised coordinates (0,0 bottom left, 1,1 top right).</summary>
    public UiRect Anchors = new(Align.Center, Align.Center);

    public Vector2 Pivot = Align.Center;

    /// <summary>Units added to the anchors' box; the plain size when both anchors meet.</summary>
    public Vector2 Size = new(100f, 100f);

    /// <summary>Units from the anchors' pivot point to this rectangle's pivot.</summary>
    public Vector2 Offset;

    // ---- results of the last layout pass

    /// <summary>This rectangle in its own space: the pivot is the origin.</summary>
    public UiRect Rect => new(LocalMin, LocalMax);

    /// <summary>From this widget's own space to its canvas's units.</summary>
    public Matrix3x2 ToCanvas { get; internal set; } = Matrix3x2.Identity;

    /// <summary>Bounds of the rectangle in canvas units.</summary>
    public UiRect CanvasRect { get; internal set; }

    /// <summary>Bounds of the rectangle in window pixels (origin bottom left, y up).</summary>
    public UiRect ScreenRect { get; internal set; }

    /// <summary>Window pixels this widget's drawing is clipped to (the masks above it).</summary>
    public UiRect Clip { get; internal set; } = UiRect.Infinite;

    /// <summary>The canvas this widget was laid out in last, or null when it was not reached.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>The frame of the last layout pass that reached this widget.</summary>
    public long LaidOutFrame { get; internal set; } = -1;

    // ---- layout bookkeeping, per axis (0 x, 1 y)

    internal Vector2 LocalMin, LocalMax;
    internal Vector2 MinSize;
    internal Vector2 PreferredSize;
    internal Vector2 FlexibleSize;
    internal bool DrivenX, DrivenY;
    internal Vector2 DrivenStart, DrivenLength;
    internal bool FittedX, FittedY;
    internal Vector2 FittedLength;
    internal Vector2 ParentSpacePivot;

    internal bool DrivenAlong(int axis) => axis == 0 ? DrivenX : DrivenY;

    internal bool FittedAlong(int axis) => axis == 0 ? FittedX : FittedY;

    // ---- placement helpers

    /// <summary>Fills the parent, less the given insets.</summary>
    public Widget Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        Anchors = new UiRect(Vector2.Zero, Vector2.One);
        Pivot = Align.Center;
        Size = new Vector2(-left - right, -bottom - top);
        Offset = new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f);
        return this;
    }

    /// <summary>A fixed size at one point of the parent; the pivot is that same point unless given.</summary>
    public Widget Pin(Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivot = null)
    {
        Anchors = new UiRect(anchor, anchor);
        Pivot = pivot ?? anchor;
        Size = size;
        Offset = offset;
        return this;
    }

    /// <summary>A band along the parent's top (<paramref name="edge"/> = <see cref="Align.Top"/>) or another edge, of the given thickness.</summary>
    public Widget Band(Vector2 edge, float thickness, float inset = 0)
    {
        if (edge.Y != 0.5f)
        {
            Anchors = new UiRect(new Vector2(0, edge.Y), new Vector2(1, edge.Y));
            Pivot = new Vector2(0.5f, edge.Y);
            Size = new Vector2(-2 * inset, thickness);
            Offset = new Vector2(0, edge.Y > 0.5f ? -inset : inset);
        }
        else
        {
            Anchors = new UiRect(new Vector2(edge.X, 0), new Vector2(edge.X, 1));
            Pivot = new Vector2(edge.X, 0.5f);
            Size = new Vector2(thickness, -2 * inset);
            Offset = new Vector2(edge.X > 0.5f ? -inset : inset, 0);
        }
        return this;
    }

    /// <summary>Whether a point in window pixels (y up) lies on this rectangle as drawn, masks included.</summary>
    public bool ContainsScreenPoint(Vector2 pixel)
    {
        if (Canvas is null || !Clip.Contains(pixel))
            return false;
        return Rect.Contains(ScreenToLocal(pixel));
    }

    /// <summary>A window pixel (y up) in this widget's own space; far away when the transform cannot be undone.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel)
    {
        if (Canvas is null)
            return new Vector2(float.MaxValue);
        var canvasPoint = Canvas.ScreenToCanvas(pixel);
        return Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : new Vector2(float.MaxValue);
    }

    /// <summary>A point of this widget's own space in window pixels (y up).</summary>
    public Vector2 LocalToScreen(Vector2 local) =>
        Canvas is null ? local : Canvas.CanvasToScreen(Vector2.Transform(local, ToCanvas));

    /// <summary>The widget of a node, added when missing.</summary>
    public static Widget Of(Node node) => node.Get<Widget>() ?? node.Add<Widget>();
}
