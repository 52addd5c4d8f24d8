/*
 * Process replays the frame's queued input in order, then handles direction repeat and finally
 * hover. Every pointer has a PointerState that remembers the nodes found under its press, so Move
 * and Release talk to those nodes rather than to whatever lies under the pointer later. Targets
 * are found by Nearest, which climbs from the hit node towards the root, and called by Send, which
 * shields the router from handlers that throw. Submit, Cancel and Navigate start from the focused
 * node instead, and Submit and Navigate first bring the focus into an open modal scope.
 */
using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>
/// Turns the queued input of a frame into interface events. A press goes to the nearest node that takes presses
/// and then moves the focus (to the nearest focusable control, or to none); its release goes to the node that took
/// the press, even if that node is hidden now; a click needs press and release on the same node. Submit acts once
/// per press on the focused node, and not when that node is hidden.
/// </summary>
sealed class EventRouter
{
    /// <summary>Fingers tracked at once, besides the mouse.</summary>
    const int MaxPointers = 11;

    /// <summary>
    /// One pointer's slot, holding its press from Down to Release. Its Event object is reused for
    /// every event of that pointer, so a handler that keeps a reference will see the values change.
    /// </summary>
    sealed class PointerState
    {
        public int Id;
        public bool InUse;
        public bool Down;
        public Vector2 Position;
        /// <summary>
        /// Receives OnRelease. It is the nearest press target or, failing that, the click target,
        /// and becomes null early when a drag of another node takes over.
        /// </summary>
        public Node? PressTarget;
        public Node? ClickTarget;
        public Node? DragTarget;
        public bool Dragging;
        public bool ClickEligible;
        public Node? Hover;
        public readonly PointerEvent Event = new();
    }

    readonly UiSystem ui;
    /// <summary>
    /// Slot 0 belongs to the mouse for good; the other ten are lent to other pointer ids from press
    /// to release.
    /// </summary>
    readonly PointerState[] pointers = new PointerState[MaxPointers];
    /// <summary>
    /// The held direction at the last Repeat call, kept to notice changes.
    /// </summary>
    MoveDirection lastHeld;
    /// <summary>
    /// The direction the repeat timer runs for; None stops repeating even while a direction is
    /// still held.
    /// </summary>
    MoveDirection repeatDirection;
    float repeatAt;

    public EventRouter(UiSystem ui)
    {
        this.ui = ui;
        for (var i = 0; i < pointers.Length; i++)
            pointers[i] = new PointerState();
        pointers[0].Id = UiInput.Mouse;
        pointers[0].InUse = true;
    }

    /// <summary>Whether any pointer is held down on <paramref name="node"/> (it took the press).</summary>
    public bool IsHeld(Node node)
    {
        foreach (var p in pointers)
            if (p.InUse && p.Down && p.PressTarget == node)
                return true;
        return false;
    }

    public void Process(EventSystem events)
    {
        var input = ui.Input;
        var queue = input.Pending;
        var navigatedThisFrame = MoveDirection.None;
        for (var i = 0; i < queue.Count; i++)
        {
            var e = queue[i];
            // Input positions count y from the top, the interface from the bottom: in a window
            // 1080 high, 30 becomes 1050.
            var position = new Vector2(e.Position.X, ui.ScreenSize.Y - e.Position.Y);
            switch (e.Kind)
            {
                case UiInputKind.PointerDown:
                    ui.NavigatingByKeys = false;
                    Down(e.Pointer, position);
                    break;
                case UiInputKind.PointerMove: Move(e.Pointer, position, events.DragThreshold); break;
                case UiInputKind.PointerUp: Up(e.Pointer, position); break;
                case UiInputKind.Wheel: Wheel(position, e.Value); break;
                case UiInputKind.Submit:
                    ui.NavigatingByKeys = true;
                    Submit();
                    break;
                case UiInputKind.Cancel:
                    ui.NavigatingByKeys = true;
                    Cancel();
                    break;
                case UiInputKind.Navigate:
                    ui.NavigatingByKeys = true;
                    Navigate(e.Direction);
                    // Tells Repeat that this direction has already moved the focus in this frame,
                    // so the same press does not move it twice.
                    navigatedThisFrame = e.Direction;
                    repeatDirection = e.Direction;
                    repeatAt = ui.World.Clock.RealNow + events.RepeatDelay;
                    break;
                case UiInputKind.FocusLost: ReleaseAll(); break;
            }
        }
        input.Clear();
        Repeat(input.HeldDirection, navigatedThisFrame, events);
        // Checked every frame, even with the mouse at rest, because nodes can appear, move or
        // vanish under it.
        if (input.HasMouse)
            UpdateHover(pointers[0], new Vector2(input.MousePosition.X, ui.ScreenSize.Y - input.MousePosition.Y));
    }

    /// <summary>Drops every press without events; for when the interface stops taking input.</summary>
    public void Reset()
    {
        // With Down cleared, the later Up of such a press returns early, so neither release nor
        // click follows. Hover is kept, so the node still gets its OnHoverLeave when the mouse is
        // next found elsewhere.
        foreach (var p in pointers)
        {
            p.Down = p.Dragging = p.ClickEligible = false;
            p.PressTarget = p.ClickTarget = p.DragTarget = null;
        }
    }

    /// <summary>
    /// Moves once when the held direction changes, then again after RepeatDelay and every
    /// RepeatInterval. With a delay of 0.4 and an interval of 0.1, a direction pressed at 10.0
    /// moves again at 10.4 and 10.5. A long frame gives one step, not several to catch up.
    /// </summary>
    void Repeat(MoveDirection held, MoveDirection pressed, EventSystem events)
    {
        var now = ui.World.Clock.RealNow;
        if (held != lastHeld)
        {
            // A stick pushed from rest has no press of its own: a change of the held direction counts as one.
            if (held != MoveDirection.None && pressed != held)
            {
                ui.NavigatingByKeys = true;
                Navigate(held);
                repeatDirection = held;
                repeatAt = now + events.RepeatDelay;
            }
            lastHeld = held;
        }
        // After FocusLost repeatDirection is None, so a direction still held stays quiet until it
        // changes or a new Navigate arrives.
        if (held == MoveDirection.None || held != repeatDirection)
            return;
        // The small slack lets a frame count that misses the due time by rounding alone.
        if (now + 1e-4f >= repeatAt)
        {
            Navigate(held);
            repeatAt = now + events.RepeatInterval;
        }
    }

    /// <summary>
    /// Finds the slot of a pointer id, or claims a free one if create is set. Null means the id is
    /// unknown or all slots are taken; callers then ignore the event, so an extra finger has no
    /// effect from press to release.
    /// </summary>
    PointerState? State(int id, bool create)
    {
        foreach (var p in pointers)
            if (p.InUse && p.Id == id)
                return p;
        if (!create)
            return null;
        for (var i = 1; i < pointers.Length; i++)
        {
            var p = pointers[i];
            if (p.InUse)
                continue;
            p.InUse = true;
            p.Id = id;
            return p;
        }
        return null;
    }

    void Down(int id, Vector2 position)
    {
        var p = State(id, create: true);
        if (p is null)
            return;
        // A second press without a release between them ends the first one, without a click,
        // before its targets are overwritten.
        if (p.Down)
            Release(p, position, click: false);
        var e = p.Event;
        e.Pointer = id;
        e.Delta = position - p.Position;
        e.Position = e.PressPosition = position;
        e.Wheel = 0;
        p.Position = position;
        p.Down = true;
        var hit = ui.HitTest(position);
        e.Hit = hit;

        var pressNode = Nearest<IPressTarget>(hit);
        var clickNode = Nearest<IClickTarget>(hit);
        // Falling back to the click node lets a node that takes clicks but not presses still count
        // as held and get OnRelease.
        p.PressTarget = pressNode ?? clickNode;
        p.ClickTarget = clickNode;
        p.ClickEligible = true;
        p.DragTarget = Nearest<IDragTarget>(hit);
        p.Dragging = false;
        e.PressTarget = p.PressTarget;
        if (pressNode is not null)
            Send<IPressTarget>(pressNode, e, static (t, ev) => t.OnPress(ev), activeOnly: true);

        // Then the focus: the nearest focusable control takes it when it can; otherwise the focus is cleared.
        var focusable = NearestFocusable(hit);
        // A control that cannot take the focus clears it from others, but pressing one that
        // already has the focus leaves it there. Pressing where no focusable is found also clears
        // it.
        if (focusable is not null && focusable.IsInteractable && focusable.Navigation != NavigationMode.None)
            ui.Focus(focusable.Node, FocusCause.Pointer);
        else if (focusable?.Node != ui.Focused)
            ui.Focus(null, FocusCause.Pointer);
    }

    void Move(int id, Vector2 position, float dragThreshold)
    {
        var p = State(id, create: false);
        if (p is null)
            return;
        var e = p.Event;
        e.Delta = position - p.Position;
        e.Position = position;
        p.Position = position;
        if (!p.Down)
            return;
        // Distance is measured from the press, not from the last move: with a threshold of 8,
        // moves of 5 and then 4 the same way start the drag at 9.
        if (!p.Dragging && p.DragTarget.Exists() && Vector2.Distance(position, e.PressPosition) >= dragThreshold)
        {
            p.Dragging = true;
            Send<IDragTarget>(p.DragTarget, e, static (t, ev) => t.OnDragBegin(ev), activeOnly: true);
            if (p.PressTarget != p.DragTarget)
            {
                // Dragging something else (a list under a button) ends the button's press without a click.
                if (p.PressTarget.Exists())
                    Send<IReleaseTarget>(p.PressTarget, e, static (t, ev) => t.OnRelease(ev), activeOnly: false);
                // Keeps Release from sending this node a second OnRelease.
                p.PressTarget = null;
                p.ClickEligible = false;
            }
        }
        // The move that begins a drag also sends OnDrag, so the distance covered up to the
        // threshold is not lost on the target. A target hidden meanwhile still gets it.
        if (p.Dragging && p.DragTarget.Exists())
            Send<IDragTarget>(p.DragTarget, e, static (t, ev) => t.OnDrag(ev), activeOnly: false);
    }

    void Up(int id, Vector2 position)
    {
        var p = State(id, create: false);
        if (p is null || !p.Down)
            return;
        Release(p, position, click: true);
        if (id != UiInput.Mouse)
            p.InUse = false;
    }

    /// <summary>
    /// Ends a press in a fixed order: OnRelease, OnClick, OnDragEnd. Down is cleared first, so
    /// IsHeld no longer counts this pointer while the handlers run, and the targets are cleared
    /// last because the later steps need them.
    /// </summary>
    void Release(PointerState p, Vector2 position, bool click)
    {
        var e = p.Event;
        e.Delta = position - p.Position;
        e.Position = position;
        p.Position = position;
        e.Hit = ui.HitTest(position);
        p.Down = false;
        if (p.PressTarget.Exists())
            Send<IReleaseTarget>(p.PressTarget, e, static (t, ev) => t.OnRelease(ev), activeOnly: false);
        // Comparing the nearest click targets, not the hit nodes, lets a press on a button's label
        // and a release on its icon still click. The active check comes after OnRelease, whose
        // handler may have hidden the node.
        if (click && p.ClickEligible && p.ClickTarget.Exists() && p.ClickTarget.ActiveInHierarchy &&
            Nearest<IClickTarget>(e.Hit) == p.ClickTarget)
            Send<IClickTarget>(p.ClickTarget, e, static (t, ev) => t.OnClick(ev), activeOnly: true);
        if (p.Dragging && p.DragTarget.Exists())
            Send<IDragTarget>(p.DragTarget, e, static (t, ev) => t.OnDragEnd(ev), activeOnly: false);
        p.PressTarget = p.ClickTarget = p.DragTarget = null;
        p.Dragging = p.ClickEligible = false;
        e.PressTarget = null;
    }

    /// <summary>
    /// Ends held presses where they are: nodes get OnRelease, and OnDragEnd if dragging, but no
    /// click.
    /// </summary>
    void ReleaseAll()
    {
        foreach (var p in pointers)
        {
            if (!p.InUse || !p.Down)
                continue;
            Release(p, p.Position, click: false);
            if (p.Id != UiInput.Mouse)
                p.InUse = false;
        }
        repeatDirection = MoveDirection.None;
    }

    /// <summary>
    /// Borrows the mouse's event but leaves the slot's own Position alone, so the next move's Delta
    /// still counts from the last move. Wheel is zeroed afterwards because later events reuse the
    /// object.
    /// </summary>
    void Wheel(Vector2 position, float notches)
    {
        var p = pointers[0];
        var e = p.Event;
        e.Position = position;
        e.Wheel = notches;
        e.Delta = Vector2.Zero;
        e.Hit = ui.HitTest(position);
        if (Nearest<IWheelTarget>(e.Hit) is { } target)
            Send<IWheelTarget>(target, e, static (t, ev) => t.OnWheel(ev), activeOnly: true);
        e.Wheel = 0;
    }

    void UpdateHover(PointerState p, Vector2 position)
    {
        var e = p.Event;
        var hit = ui.HitTest(position);
        var next = Nearest<IHoverTarget>(hit);
        // Moving between children of one hover target finds the same node and sends nothing.
        if (next == p.Hover)
            return;
        e.Hit = hit;
        e.Position = position;
        if (p.Hover.Exists())
            Send<IHoverTarget>(p.Hover, e, static (t, ev) => t.OnHoverLeave(ev), activeOnly: false);
        p.Hover = next;
        if (next is not null)
            Send<IHoverTarget>(next, e, static (t, ev) => t.OnHoverEnter(ev), activeOnly: true);
    }

    void Submit()
    {
        // A submit that has just brought the focus into the modal is used up by that; the next one
        // acts on the control.
        if (EnsureFocusInModal())
            return;
        var focused = ui.Focused;
        if (focused is null || !focused.ActiveInHierarchy)
            return;
        if (Nearest<ISubmitTarget>(focused) is { } target)
            Send<ISubmitTarget, object?>(target, null, static (t, _) => t.OnSubmit(), activeOnly: true);
    }

    /// <summary>
    /// The focused node and its ancestors come first. After that the canvases are tried from last
    /// to first, looking at the root node's own components and not at its descendants.
    /// </summary>
    void Cancel()
    {
        var focused = ui.Focused;
        if (focused is not null && focused.ActiveInHierarchy && Nearest<ICancelTarget>(focused) is { } target)
        {
            Send<ICancelTarget, object?>(target, null, static (t, _) => t.OnCancel(), activeOnly: true);
            return;
        }
        // Nothing focused takes it: the topmost canvas that does.
        var canvases = ui.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Node;
            if (root.ActiveInHierarchy && HasTarget<ICancelTarget>(root, activeOnly: true))
            {
                Send<ICancelTarget, object?>(root, null, static (t, _) => t.OnCancel(), activeOnly: true);
                return;
            }
        }
    }

    void Navigate(MoveDirection direction)
    {
        if (direction == MoveDirection.None || EnsureFocusInModal())
            return;
        var focused = ui.Focused;
        if (focused is null || !focused.ActiveInHierarchy)
            return;
        if (Nearest<INavigationTarget>(focused) is { } target)
            Send<INavigationTarget, MoveDirection>(target, direction, static (t, d) => t.OnNavigate(d), activeOnly: true);
    }

    /// <summary>With a modal scope on top and the focus outside it (or none), focuses the scope's default; true when it did.</summary>
    bool EnsureFocusInModal()
    {
        // True means the input was spent on moving the focus. If the scope has no usable default,
        // the answer is false and the caller carries on with the focus as it is.
        var scope = ui.TopModalScope();
        if (scope is null)
            return false;
        var focused = ui.Focused;
        if (focused is not null && focused.ActiveInHierarchy && scope.Holds(focused))
            return false;
        if (!scope.DefaultFocus.Exists() || !scope.DefaultFocus.IsActiveAndEnabled)
            return false;
        ui.Focus(scope.DefaultFocus.Node, FocusCause.Move);
        return true;
    }

    /// <summary>
    /// Passes over a disabled Focusable and climbs on, but returns one that is merely not
    /// interactable, so that Down can tell it from finding none.
    /// </summary>
    static Focusable? NearestFocusable(Node? node)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (n.Get<Focusable>() is { Enabled: true } f)
                return f;
        return null;
    }

    /// <summary>
    /// Starts with the node itself and skips inactive ones, so a hidden child gives way to its
    /// nearest active ancestor.
    /// </summary>
    internal static Node? Nearest<T>(Node? from) where T : class
    {
        for (var n = from; n is not null; n = n.Parent)
            if (HasTarget<T>(n, activeOnly: true))
                return n;
        return null;
    }

    static bool HasTarget<T>(Node node, bool activeOnly) where T : class
    {
        if (activeOnly && !node.ActiveInHierarchy)
            return false;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && components[i] is { Enabled: true, IsDestroyed: false })
                return true;
        return false;
    }

    /// <summary>
    /// The argument travels beside the delegate, so callers can pass static lambdas and no closure
    /// is allocated per event.
    /// </summary>
    void Send<T>(Node node, PointerEvent e, Action<T, PointerEvent> call, bool activeOnly) where T : class =>
        Send<T, PointerEvent>(node, e, call, activeOnly);

    /// <summary>Calls every enabled component of <typeparamref name="T"/> on the node; one that throws is reported and the rest still run.</summary>
    internal void Send<T, TArg>(Node node, TArg argument, Action<T, TArg> call, bool activeOnly) where T : class
    {
        if (node.IsDestroyed || (activeOnly && !node.ActiveInHierarchy))
            return;
        var components = node.Components;
        // A handler may add or remove components during the loop, so the index is checked against
        // both the list taken at the start and the node's current one.
        for (var i = 0; i < components.Count && i < node.Components.Count; i++)
        {
            var c = components[i];
            if (c is not T target || !c.Enabled || c.IsDestroyed)
                continue;
            // An earlier component may have hidden the node; the rest are then skipped, except for
            // calls such as OnRelease that must reach hidden nodes too.
            if (activeOnly && !node.ActiveInHierarchy)
                return;
            try
            {
                call(target, argument);
            }
            catch (Exception ex)
            {
                // Because the exception stops here, the rest of the queue is processed and Release
                // still gets to clear its pointer's state.
                ui.World.ReportFailure(c, ex);
            }
        }
    }
}
