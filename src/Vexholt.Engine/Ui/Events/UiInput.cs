using System.Numerics;

namespace Vexholt.Engine.Ui;

public enum UiInputKind : byte
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    Submit,
    Cancel,
    Navigate,
    FocusLost,
}

/// <summary>One input that reached the interface, in the order it happened.</summary>
public readonly record struct UiInputEvent(UiInputKind Kind, int Pointer, Vector2 Position, float Value, MoveDirection Direction);

/// <summary>
/// What the devices tell the interface, queued in order within a frame and taken by the interface each frame, so a
/// press and release inside one frame still click. Positions are window pixels as devices give them: origin top left,
/// y down. The host (or a test) fills it; the interface converts to its own y-up pixels.
/// </summary>
public sealed class UiInput
{
    /// <summary>The pointer id of the mouse; fingers use 0 and up.</summary>
    public const int Mouse = -1;

    readonly List<UiInputEvent> queue = new(64);

    /// <summary>The navigation direction held now (keys, d-pad or stick), for repeats while it is held.</summary>
    public MoveDirection HeldDirection { get; set; }

    /// <summary>Where the mouse is, in window pixels (y down); hover follows it.</summary>
    public Vector2 MousePosition { get; private set; } = new(-1, -1);

    public bool HasMouse { get; private set; }

    public IReadOnlyList<UiInputEvent> Pending => queue;

    public void PointerDown(int pointer, Vector2 windowPixel)
    {
        Track(pointer, windowPixel);
        queue.Add(new UiInputEvent(UiInputKind.PointerDown, pointer, windowPixel, 0, MoveDirection.None));
    }

    public void PointerMove(int pointer, Vector2 windowPixel)
    {
        Track(pointer, windowPixel);
        queue.Add(new UiInputEvent(UiInputKind.PointerMove, pointer, windowPixel, 0, MoveDirection.None));
    }

    public void PointerUp(int pointer, Vector2 windowPixel)
    {
        Track(pointer, windowPixel);
        queue.Add(new UiInputEvent(UiInputKind.PointerUp, pointer, windowPixel, 0, MoveDirection.None));
    }

    /// <summary>Wheel notches at the mouse; positive turns away from the user (content moves towards its start).</summary>
    public void Wheel(float notches) =>
        queue.Add(new UiInputEvent(UiInputKind.Wheel, Mouse, MousePosition, notches, MoveDirection.None));

    /// <summary>A press of the confirm key or button (Return, the gamepad's south button).</summary>
    public void Submit() => queue.Add(new UiInputEvent(UiInputKind.Submit, 0, default, 0, MoveDirection.None));

    /// <summary>A press of the back key or button (Escape, the gamepad's east button).</summary>
    public void Cancel() => queue.Add(new UiInputEvent(UiInputKind.Cancel, 0, default, 0, MoveDirection.None));

    /// <summary>A press of a navigation key, d-pad direction or a stick pushed from rest.</summary>
    public void Navigate(MoveDirection direction) =>
        queue.Add(new UiInputEvent(UiInputKind.Navigate, 0, default, 0, direction));

    /// <summary>The window lost the focus: every held pointer comes up, without a click.</summary>
    public void FocusLost() => queue.Add(new UiInputEvent(UiInputKind.FocusLost, 0, default, 0, MoveDirection.None));

    internal void Clear() => queue.Clear();

    void Track(int pointer, Vector2 windowPixel)
    {
        if (pointer != Mouse)
            return;
        MousePosition = windowPixel;
        HasMouse = true;
    }
}
