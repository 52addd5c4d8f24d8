using Vexholt.Engine.Ui;

namespace Vexholt.Content.Screens.Kit;

/// <summary>
/// A modal dialog: a scene root with its own canvas over a dimmed screen. It focuses its default button, keeps
/// navigation inside itself, and closes by its close button (mouse or touch), by Escape and by the gamepad's back
/// button; closing runs <see cref="CancelButton"/> when there is one, as the player would.
/// </summary>
public sealed class Dialog : Component, ICancelTarget
{
    public Dialog() => Closed = new Signal(this);

    /// <summary>What the back button presses; the dialog just closes when null.</summary>
    public Button? CancelButton;

    /// <summary>Told once when the dialog closes.</summary>
    public Signal Closed { get; }

    public bool IsClosed { get; private set; }

    public void OnCancel()
    {
        if (CancelButton.Exists() && CancelButton.IsActiveAndEnabled && CancelButton.IsInteractable)
            CancelButton.Clicked.Invoke();
        else
            Close();
    }

    /// <summary>Hides the dialog at once and destroys it at the end of the frame.</summary>
    public void Close()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        Closed.Invoke();
        Node.SetActive(false);
        Node.Destroy();
    }
}
