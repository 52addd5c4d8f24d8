using System.Numerics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The shared full-screen overlay for loading, waiting for a rewarded ad and fades: opaque black, an optional text,
/// a loading bar and a close button. Whoever shows it for a wait keeps it in the game manager's blackScreen;
/// whoever ends the wait destroys its object. It takes the focus while it is up and gives it back when closed.
/// </summary>
public sealed class BlackScreen : Component, ICancelTarget
{
    /// <summary>Real seconds before the close button shows, on overlays that have one.</summary>
    public const float CloseButtonDelay = 2f;

    /// <summary>The overlay's canvas; callers may raise its sorting order.</summary>
    public Canvas? canvas;

    /// <summary>The message; empty at creation.</summary>
    public Label? ScreenText;

    /// <summary>The full-screen picture; opaque black at creation, callers may let the game show through.</summary>
    public Image? image;

    public Button? CloseButton;

    /// <summary>The visible part of the close button; <see cref="Close"/> acts only while it shows.</summary>
    public Image? CloseButtonImage;

    /// <summary>The focus before the overlay came; <see cref="Close"/> gives it back.</summary>
    public Node? lastSelectItemButton;

    /// <summary>Read once, at creation: the close button shows 2 s later.</summary>
    public bool showCloseButton;

    /// <summary>Loading progress, 0 to 100; hidden until a caller shows it.</summary>
    public Slider? SliderLoading;

    protected override void OnCreate()
    {
        if (SliderLoading.Exists())
            SliderLoading.Node.SetActive(false);
        if (ScreenText.Exists())
            ScreenText.Text = "";
        if (image.Exists())
            image.Color = new Vector4(0, 0, 0, 1);
        lastSelectItemButton = World.Ui.Focused;
        if (CloseButton.Exists())
            World.Ui.Focus(CloseButton.Node, FocusCause.Code);
        if (CloseButtonImage.Exists())
            CloseButtonImage.Node.SetActive(false);
        if (showCloseButton)
            StartRoutine(ShowCloseButtonRoutine());
    }

    IEnumerator<Wait> ShowCloseButtonRoutine()
    {
        yield return Wait.RealSeconds(CloseButtonDelay);
        if (CloseButtonImage.Exists())
            CloseButtonImage.Node.SetActive(true);
    }

    /// <summary>Whether the player can close the overlay now.</summary>
    public bool CanClose => CloseButtonImage.Exists() && CloseButtonImage.Node.ActiveInHierarchy;

    /// <summary>Takes an overlay away at once (it stops covering the screen this frame) and destroys it.</summary>
    public static void Remove(BlackScreen? overlay)
    {
        if (!overlay.Exists())
            return;
        overlay.Node.Root.SetActive(false);
        overlay.Node.Root.Destroy();
    }

    /// <summary>Escape and the gamepad's back button close the overlay as its close button does.</summary>
    public void OnCancel() => Close();

    /// <summary>Bound to the close button: gives the focus back and removes the overlay, once the button shows.</summary>
    public void Close()
    {
        if (!CanClose)
            return;
        World.Ui.Focus(lastSelectItemButton.Exists() ? lastSelectItemButton : null, FocusCause.Code);
        Node.Root.SetActive(false);
        Node.Root.Destroy();
    }
}
