namespace Vexholt.Engine.Ui;

// The interface events a component can take. An event goes to the nearest node, from the one under the pointer
// (or the focused one) up through its parents, that has an enabled component taking it; every such component on
// that node gets it.

/// <summary>A pointer went down on this node or below it.</summary>
public interface IPressTarget
{
    void OnPress(PointerEvent e);
}

/// <summary>The pointer that went down here came up, wherever it is now; also when this node was hidden meanwhile, or the window lost focus.</summary>
public interface IReleaseTarget
{
    void OnRelease(PointerEvent e);
}

/// <summary>A pointer went down and came up on this node, without dragging something else meanwhile.</summary>
public interface IClickTarget
{
    void OnClick(PointerEvent e);
}

/// <summary>The mouse came over this node or left it.</summary>
public interface IHoverTarget
{
    void OnHoverEnter(PointerEvent e);
    void OnHoverLeave(PointerEvent e);
}

/// <summary>A pointer that went down here moved further than the drag threshold, then on until it came up.</summary>
public interface IDragTarget
{
    void OnDragBegin(PointerEvent e);
    void OnDrag(PointerEvent e);
    void OnDragEnd(PointerEvent e);
}

/// <summary>The mouse wheel turned over this node.</summary>
public interface IWheelTarget
{
    void OnWheel(PointerEvent e);
}

/// <summary>This node gained or lost the focus. Told only to the node itself.</summary>
public interface IFocusTarget
{
    void OnFocus(FocusEvent e);
    void OnBlur(FocusEvent e);
}

/// <summary>The confirm key or button was pressed (once per press) while this node had the focus.</summary>
public interface ISubmitTarget
{
    void OnSubmit();
}

/// <summary>The back key or button was pressed while this node had the focus, or, with nothing taking it there, on this canvas root.</summary>
public interface ICancelTarget
{
    void OnCancel();
}

/// <summary>A navigation step while this node had the focus.</summary>
public interface INavigationTarget
{
    void OnNavigate(MoveDirection direction);
}
