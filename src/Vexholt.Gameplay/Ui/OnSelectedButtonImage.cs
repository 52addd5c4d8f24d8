using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The blinking frame around the button that holds the keyboard or gamepad focus. A step of navigation always shows
/// it; focus given from code shows it only while the player already steers by keys; a pointer or touch hides it and
/// ends key navigation. <see cref="showSelected"/> tells the rest of the game which way the player is steering.
/// </summary>
public sealed class OnSelectedButtonImage : Component, IFocusTarget
{
    /// <summary>Real seconds between two changes of the frame's blink.</summary>
    public const float BlinkSeconds = 0.3f;

    /// <summary>A frame shows because of key or gamepad navigation; the touch controls stay off meanwhile.</summary>
    public static bool showSelected;

    /// <summary>The frame; switched off when the object is made.</summary>
    public Image? selectedImage;

    /// <summary>The button whose focus the frame follows; this node when unset.</summary>
    public Node? SelectedButtonObject;

    /// <summary>The frame's current alpha.</summary>
    public float alpha = 1;

    protected override void OnCreate()
    {
        SelectedButtonObject ??= Node;
        if (selectedImage.Exists())
            selectedImage.Enabled = false;
    }

    /// <summary>Shows the frame and starts its blink, with the selection sound unless an effect is already sounding.</summary>
    public void ShowSelectedImage()
    {
        if (SoundManager.instance.OrNull() is { } sound && !sound.IsOneShotPlaying)
            sound.PlayOneShot(sound.ButtonSelectSound, 1);
        showSelected = true;
        if (selectedImage.Exists())
            selectedImage.Enabled = true;
        StartRoutine(BlinkAnimation(), nameof(BlinkAnimation));
    }

    public void OnFocus(FocusEvent e) => OnSelect(e);

    public void OnBlur(FocusEvent e) => OnDeselect();

    /// <summary>A node gained the focus: the frame shows for navigation, and for code while navigating.</summary>
    public void OnSelect(FocusEvent e)
    {
        var byKeys = e.Cause == FocusCause.Move || (e.Cause != FocusCause.Pointer && showSelected);
        if (e.Next == SelectedButtonObject && byKeys)
        {
            ShowSelectedImage();
            return;
        }
        showSelected = false;
        if (selectedImage.Exists())
            selectedImage.Enabled = false;
    }

    public void OnDeselect()
    {
        if (selectedImage.Exists())
            selectedImage.Enabled = false;
        StopRoutines(nameof(BlinkAnimation));
        alpha = 1;
        WriteAlpha();
    }

    IEnumerator<Wait> BlinkAnimation()
    {
        while (true)
        {
            yield return Wait.RealSeconds(BlinkSeconds);
            alpha = alpha == 1 ? 0 : 1;
            WriteAlpha();
        }
    }

    void WriteAlpha()
    {
        if (selectedImage.Exists())
            selectedImage.Color = selectedImage.Color with { W = alpha };
    }
}
