using Vexholt.Engine.Ui;

namespace Vexholt.Content.Screens.Kit;

/// <summary>The places a dialog's builder fills: the body column, the button row, and which button is the default.</summary>
public sealed class DialogParts
{
    internal DialogParts(Node root, Node panel, Node body, Node buttons, Dialog dialog)
    {
        Root = root;
        Panel = panel;
        Body = body;
        Buttons = buttons;
        Dialog = dialog;
    }

    public Node Root { get; }
    public Node Panel { get; }

    /// <summary>A column under the title.</summary>
    public Node Body { get; }

    /// <summary>A row along the bottom, centred.</summary>
    public Node Buttons { get; }

    public Dialog Dialog { get; }

    /// <summary>Focused when the dialog opens; the first primary button of the row when left unset.</summary>
    public Focusable? DefaultFocus { get; set; }

    /// <summary>Pressed by Escape, the gamepad's back button and the close button.</summary>
    public Button? CancelButton
    {
        get => Dialog.CancelButton;
        set => Dialog.CancelButton = value;
    }
}
