using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>
/// A control that can hold the focus and be navigated to: a button, toggle, slider or dropdown, or any node,
/// a 3D one too. It colours its <see cref="Target"/> by state (disabled, pressed, focused, hovered, normal).
/// Navigation follows the explicit links, or picks the nearest interactable control in the step's direction
/// within the same <see cref="NavigationScope"/>; it may leave a control that is not interactable.
/// </summary>
public class Focusable : Component, IFocusTarget, INavigationTarget, IPressTarget, IReleaseTarget, IHoverTarget
{
    public bool Interactable = true;

    public NavigationMode Navigation = NavigationMode.Automatic;

    /// <summary>Explicit links, used in <see cref="NavigationMode.Explicit"/>.</summary>
    public Focusable? Up, Down, Left, Right;

    /// <summary>The graphic coloured by state; none is coloured when null.</summary>
    public Graphic? Target;

    public ColorStates Colors = ColorStates.Default;

    Vector4 tint = Vector4.One;
    bool tintKnown;
    float flashUntil = -1;

    public bool IsFocused => World.Ui.Focused == Node;

    /// <summary>A pointer went down on this control and has not come up.</summary>
    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    /// <summary>Its own switch and every group above allow it.</summary>
    public bool IsInteractable => Interactable && WidgetGroup.AllowsInteraction(Node);

    /// <summary>Sets all four links and the explicit mode at once.</summary>
    public void SetLinks(Focusable? up, Focusable? down, Focusable? left, Focusable? right)
    {
        Navigation = NavigationMode.Explicit;
        Up = up;
        Down = down;
        Left = left;
        Right = right;
    }

    public ControlState State
    {
        get
        {
            if (!IsInteractable)
                return ControlState.Disabled;
            if (IsPressed || flashUntil > World.Clock.RealNow)
                return ControlState.Pressed;
            if (IsFocused)
                return ControlState.Selected;
            return IsHovered ? ControlState.Highlighted : ControlState.Normal;
        }
    }

    protected internal override void OnEnable()
    {
        World.Ui.AddFocusable(this);
        tintKnown = false;
    }

    protected internal override void OnDisable()
    {
        World.Ui.RemoveFocusable(this);
        IsPressed = false;
        IsHovered = false;
    }

    protected internal override void OnFrame()
    {
        if (!Target.Exists())
            return;
        var wanted = State switch
        {
            ControlState.Disabled => Colors.Disabled,
            ControlState.Pressed => Colors.Pressed,
            ControlState.Selected => Colors.Selected,
            ControlState.Highlighted => Colors.Highlighted,
            _ => Colors.Normal,
        };
        if (!tintKnown || Colors.FadeSeconds <= 0)
            tint = wanted;
        else
            tint = Vector4.Lerp(tint, wanted, Math.Clamp(World.Clock.RealDelta / Colors.FadeSeconds, 0f, 1f));
        tintKnown = true;
        Target.StateTint = tint;
    }

    /// <summary>Shows the pressed colour for a moment, as a submit does.</summary>
    protected void Flash(float seconds = 0.1f) => flashUntil = World.Clock.RealNow + seconds;

    public virtual void OnFocus(FocusEvent e) { }

    public virtual void OnBlur(FocusEvent e) { }

    public virtual void OnPress(PointerEvent e)
    {
        if (IsInteractable)
            IsPressed = true;
    }

    public virtual void OnRelease(PointerEvent e) => IsPressed = false;

    public virtual void OnHoverEnter(PointerEvent e) => IsHovered = true;

    public virtual void OnHoverLeave(PointerEvent e) => IsHovered = false;

    public virtual void OnNavigate(MoveDirection direction)
    {
        if (FindTarget(direction) is { } next)
            World.Ui.Focus(next.Node, FocusCause.Move);
    }

    /// <summary>Where a step in <paramref name="direction"/> leads from here, or null.</summary>
    public Focusable? FindTarget(MoveDirection direction)
    {
        if (Navigation == NavigationMode.Explicit)
        {
            var link = direction switch
            {
                MoveDirection.Up => Up,
                MoveDirection.Down => Down,
                MoveDirection.Left => Left,
                MoveDirection.Right => Right,
                _ => null,
            };
            return link.Exists() && link.IsActiveAndEnabled ? link : null;
        }
        if (Navigation == NavigationMode.None || !TryScreenBox(out var from))
            return null;
        var step = direction switch
        {
            MoveDirection.Up => Vector2.UnitY,
            MoveDirection.Down => -Vector2.UnitY,
            MoveDirection.Left => -Vector2.UnitX,
            MoveDirection.Right => Vector2.UnitX,
            _ => Vector2.Zero,
        };
        if (step == Vector2.Zero)
            return null;
        // From the edge facing the step, at the point of it nearest the candidate, so a wide control reaches the row
        // right below its side before the row after; a candidate scores by how far along the step it lies over its squared distance.
        var edge = from.Center + step * from.Size * 0.5f;
        var scope = NavigationScope.Of(Node);
        Focusable? best = null;
        var bestScore = float.NegativeInfinity;
        var all = World.Ui.Focusables;
        for (var i = 0; i < all.Count; i++)
        {
            var other = all[i];
            if (other == this || !other.IsActiveAndEnabled || other.Navigation == NavigationMode.None || !other.IsInteractable)
                continue;
            if (NavigationScope.Of(other.Node) != scope || !other.TryScreenBox(out var box))
                continue;
            var origin = step.X == 0
                ? new Vector2(Math.Clamp(box.Center.X, from.Min.X, from.Max.X), edge.Y)
                : new Vector2(edge.X, Math.Clamp(box.Center.Y, from.Min.Y, from.Max.Y));
            var toward = box.Center - origin;
            var along = Vector2.Dot(toward, step);
            if (along <= 0)
                continue;
            var score = along / MathF.Max(toward.LengthSquared(), 1e-4f);
            if (score > bestScore)
            {
                bestScore = score;
                best = other;
            }
        }
        return best;
    }

    /// <summary>This control's box in window pixels: its widget's, or its 3D position's point on screen.</summary>
    public bool TryScreenBox(out UiRect box)
    {
        if (Node.Get<Widget>() is { } widget && widget.Canvas is not null && widget.LaidOutFrame >= World.Clock.Frame - 1)
        {
            box = widget.ScreenRect;
            return true;
        }
        if (Node.Get<Widget>() is null && World.Ui.WorldToScreen?.Invoke(Node.Position) is { } point)
        {
            box = new UiRect(point, point);
            return true;
        }
        box = default;
        return false;
    }
}
