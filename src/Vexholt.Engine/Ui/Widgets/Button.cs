namespace Vexholt.Engine.Ui;

/// <summary>A control that runs <see cref="Clicked"/> when clicked, or submitted while focused, and interactable.</summary>
public sealed class Button : Focusable, IClickTarget, ISubmitTarget
{
    public Button() => Clicked = new Signal(this);

    public Signal Clicked { get; }

    public void OnClick(PointerEvent e)
    {
        if (IsActiveAndEnabled && IsInteractable)
            Clicked.Invoke();
    }

    public void OnSubmit()
    {
        if (!IsActiveAndEnabled || !IsInteractable)
            return;
        Flash();
        Clicked.Invoke();
    }
}
