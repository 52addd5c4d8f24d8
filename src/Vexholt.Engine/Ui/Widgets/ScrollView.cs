using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>
/// Shows a window onto <see cref="Content"/>, a child widget taller (or wider) than this one, which should carry a
/// <see cref="Mask"/>. It scrolls by wheel, by drag (with a little glide after), and to the focused control whenever
/// the focus moves onto one that is out of view. <see cref="Position"/> counts units scrolled: x to the right, y down.
/// </summary>
public sealed class ScrollView : Component, IDragTarget, IWheelTarget
{
    public Widget? Content;
    public bool Horizontal;
    public bool Vertical = true;

    /// <summary>Units one wheel notch scrolls.</summary>
    public float WheelStep = 90f;

    /// <summary>Scrolls to the focused control when the focus moves inside the content.</summary>
    public bool FollowFocus = true;

    /// <summary>Units kept between a focused control and the edge it was scrolled to.</summary>
    public float FollowMargin = 12f;

    /// <summary>Part of the glide speed kept after one second.</summary>
    public float GlideKeep = 0.05f;

    /// <summary>An indicator whose anchors show the part in view, along the scrolling axis.</summary>
    public Widget? Bar;

    Vector2 position;
    Vector2 velocity;
    bool dragging;
    Node? lastFocus;

    public Vector2 Position
    {
        get => position;
        set => position = value;
    }

    /// <summary>How far the content can scroll, in units.</summary>
    public Vector2 Range
    {
        get
        {
            if (!Content.Exists() || Node.Get<Widget>() is not { } view)
                return Vector2.Zero;
            return Vector2.Max(Vector2.Zero, Content.Rect.Size - view.Rect.Size);
        }
    }

    protected internal override void OnStart()
    {
        if (!Content.Exists())
            return;
        // The content spans the window across the axis it does not scroll along.
        Content.Pivot = Align.TopLeft;
        if (!Horizontal)
        {
            Content.Anchors = new UiRect(new Vector2(0, 1), new Vector2(1, 1));
            Content.Size = new Vector2(0, Content.Size.Y);
        }
        else if (!Vertical)
        {
            Content.Anchors = new UiRect(new Vector2(0, 0), new Vector2(0, 1));
            Content.Size = new Vector2(Content.Size.X, 0);
        }
        else
            Content.Anchors = new UiRect(Align.TopLeft, Align.TopLeft);
        Apply();
    }

    public void OnDragBegin(PointerEvent e)
    {
        dragging = true;
        velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEvent e)
    {
        var units = ToUnits(e.Delta);
        position += units;
        var dt = World.Clock.RealDelta;
        if (dt > 0)
            velocity = Vector2.Lerp(velocity, units / dt, 0.5f);
        Clamp();
        Apply();
    }

    public void OnDragEnd(PointerEvent e) => dragging = false;

    public void OnWheel(PointerEvent e)
    {
        if (Vertical)
            position.Y -= e.Wheel * WheelStep;
        else
            position.X -= e.Wheel * WheelStep;
        velocity = Vector2.Zero;
        Clamp();
        Apply();
    }

    /// <summary>A drag's movement in window pixels as scrolled units: dragging up scrolls down.</summary>
    Vector2 ToUnits(Vector2 pixels)
    {
        var scale = Node.Get<Widget>()?.Canvas?.Scale ?? 1f;
        var units = pixels / scale;
        return new Vector2(Horizontal ? -units.X : 0, Vertical ? units.Y : 0);
    }

    protected internal override void OnLateFrame()
    {
        if (!Content.Exists())
            return;
        var focus = World.Ui.Focused;
        if (FollowFocus && focus != lastFocus)
        {
            lastFocus = focus;
            if (focus is not null && focus.IsDescendantOf(Content.Node))
                ScrollIntoView(focus);
        }
        if (!dragging && velocity != Vector2.Zero)
        {
            var dt = World.Clock.RealDelta;
            position += velocity * dt;
            velocity *= MathF.Pow(GlideKeep, dt);
            if (velocity.LengthSquared() < 1f)
                velocity = Vector2.Zero;
        }
        Clamp();
        Apply();
    }

    /// <summary>Scrolls the least that brings a widget below the content into view.</summary>
    public void ScrollIntoView(Node target)
    {
        if (target.Get<Widget>() is not { } widget || Node.Get<Widget>() is not { } view || widget.Canvas is null)
            return;
        var inside = widget.CanvasRect;
        var window = view.CanvasRect;
        if (Vertical)
        {
            if (inside.Max.Y > window.Max.Y - FollowMargin)
                position.Y -= inside.Max.Y - (window.Max.Y - FollowMargin);
            else if (inside.Min.Y < window.Min.Y + FollowMargin)
                position.Y += window.Min.Y + FollowMargin - inside.Min.Y;
        }
        if (Horizontal)
        {
            if (inside.Min.X < window.Min.X + FollowMargin)
                position.X -= window.Min.X + FollowMargin - inside.Min.X;
            else if (inside.Max.X > window.Max.X - FollowMargin)
                position.X += inside.Max.X - (window.Max.X - FollowMargin);
        }
        velocity = Vector2.Zero;
        Clamp();
        Apply();
    }

    void Clamp()
    {
        var range = Range;
        position = Vector2.Clamp(position, Vector2.Zero, range);
        if (!Horizontal)
            position.X = 0;
        if (!Vertical)
            position.Y = 0;
    }

    void Apply()
    {
        if (!Content.Exists())
            return;
        Content.Offset = new Vector2(-position.X, position.Y);
        if (!Bar.Exists() || Node.Get<Widget>() is not { } view)
            return;
        var axis = Vertical ? 1 : 0;
        var content = Content.Rect.Size[axis];
        var shown = view.Rect.Size[axis];
        var fraction = content <= shown || content <= 0 ? 1f : shown / content;
        var range = Range[axis];
        var at = range <= 0 ? 0f : position[axis] / range;
        Bar.Node.SetActive(fraction < 0.999f);
        var min = Vector2.Zero;
        var max = Vector2.One;
        if (axis == 1)
        {
            max.Y = 1 - at * (1 - fraction);
            min.Y = max.Y - fraction;
        }
        else
        {
            min.X = at * (1 - fraction);
            max.X = min.X + fraction;
        }
        Bar.Anchors = new UiRect(min, max);
    }
}
