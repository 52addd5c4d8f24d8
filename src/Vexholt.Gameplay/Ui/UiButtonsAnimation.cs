using System.Numerics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The feel of a menu, dialog or shop button: it shrinks while pressed, has a default, a selected and a disabled
/// look, and runs its <see cref="methods"/> 0.2 s after a click, once the press animation has played. Other screens
/// start its attention blink and its grow-and-vanish animation. Every wait is in real seconds, so the button works
/// on paused screens.
/// </summary>
public sealed class UiButtonsAnimation : Component, IPressTarget, IReleaseTarget
{
    /// <summary>Scale while pressed, and the shrunk half of a blink.</summary>
    public const float PressedScale = 0.95f;

    /// <summary>Real seconds of each half of the click animation; the actions run after both.</summary>
    public const float ClickHalfSeconds = 0.1f;

    /// <summary>The button takes the focus and the selected look when its screen starts.</summary>
    public bool isSelectedBydefault;

    /// <summary>The rectangle whose scale the animations set.</summary>
    public Widget? thisRect;

    public Label? ButtonText;

    /// <summary>An icon coloured like the caption; may be empty.</summary>
    public Image? ButtonImage;

    /// <summary>The image whose sprite swaps between the default and the selected sprite; may be empty.</summary>
    public Image? ImageComponent;

    public Sprite? SelectedButtonSprite;

    /// <summary>Sprite of the default look; when empty the sprite is left as it is.</summary>
    public Sprite? DefaultButtonSprite;

    /// <summary>Caption and icon colour while pressed or selected, and of the default look.</summary>
    public Vector4 selectedTextColor = Vector4.One;

    public Vector4 defaultTextColor = Vector4.One;

    /// <summary>Caption and icon colour of the looks of a button that cannot be used.</summary>
    public Vector4 disabledTextColor = new(0, 0, 0, 0.2f);

    public Vector4 disabledSelectedTextColor = new(0, 0, 0, 0.3f);

    /// <summary>Multiplies the button image's own colour in the disabled default look.</summary>
    public Vector4 disabledImageTint = new(1, 1, 1, 0.5f);

    /// <summary>The engine button decorated: its switch picks the look, its target is the button image, its click animates.</summary>
    public Button? button;

    /// <summary>The button's actions: run by the click animation and at the end of the grow-and-vanish animation.</summary>
    public readonly List<Action> methods = [];

    /// <summary>A click animation is running: a release leaves the scale alone, and a second click is ignored.</summary>
    public bool SelectContinueButtonStarted;

    /// <summary>The attention blink may pulse; clearing it stops the pulses.</summary>
    public bool BlinkAnimationStarted;

    /// <summary>Set by the blink from its argument: the default look then stops the blink.</summary>
    public bool StopBlinkAnimationIfDeselected;

    Vector4 imageColor = Vector4.One;

    bool Interactable => button.Exists() && button.IsInteractable;

    Graphic? Face => button.OrNull()?.Target;

    protected override void OnCreate()
    {
        thisRect ??= Node.Get<Widget>();
        button ??= Node.Get<Button>();
        if (Face is { } face)
            imageColor = face.Color;
        button.OrNull()?.Clicked.Add(TaskOnClick);
    }

    protected override void OnStart()
    {
        if (!isSelectedBydefault)
            return;
        if (Interactable)
            Focus(Node);
        ApplySelectedLook(keepImage: Interactable);
    }

    protected override void OnDisable()
    {
        // A click cut short by the button going away must not leave it deaf or shrunk when it comes back.
        if (SelectContinueButtonStarted)
        {
            SelectContinueButtonStarted = false;
            SetScale(1);
        }
    }

    public void OnPress(PointerEvent e)
    {
        if (!Interactable)
            return;
        SetScale(PressedScale);
        SetInk(selectedTextColor);
    }

    public void OnRelease(PointerEvent e)
    {
        if (!Interactable)
            return;
        if (!SelectContinueButtonStarted)
            SetScale(1);
        SetDefaultButtonColor();
    }

    /// <summary>The click: the button shrinks and comes back, then its actions run. A click while one is still
    /// playing is ignored, so a quick double click acts once.</summary>
    public void TaskOnClick()
    {
        if (SelectContinueButtonStarted)
            return;
        BlinkAnimationStarted = false;
        SetScale(PressedScale);
        SelectContinueButtonStarted = true;
        StartRoutine(SelectContinueButtonLater(), nameof(SelectContinueButtonLater));
    }

    IEnumerator<Wait> SelectContinueButtonLater()
    {
        yield return Wait.RealSeconds(ClickHalfSeconds);
        SetScale(1);
        yield return Wait.RealSeconds(ClickHalfSeconds);
        InvokeMethods();
        SelectContinueButtonStarted = false;
    }

    /// <summary>The default look for the button's state.</summary>
    public void SetDefaultButtonColor()
    {
        if (Interactable)
        {
            SetInk(defaultTextColor);
            SetImageTint(Vector4.One);
            if (DefaultButtonSprite is not null && ImageComponent.Exists())
                ImageComponent.Sprite = DefaultButtonSprite;
        }
        else
        {
            SetInk(disabledTextColor);
            SetImageTint(disabledImageTint);
        }
        if (StopBlinkAnimationIfDeselected)
            BlinkAnimationStarted = false;
    }

    /// <summary>The selected look for the button's state.</summary>
    public void SetSelectedButtonColor() => ApplySelectedLook(keepImage: false);

    void ApplySelectedLook(bool keepImage)
    {
        if (Interactable)
        {
            SetInk(selectedTextColor);
            if (!keepImage)
                SetImageTint(Vector4.One);
            if (ImageComponent.Exists() && SelectedButtonSprite is not null)
                ImageComponent.Sprite = SelectedButtonSprite;
        }
        else
        {
            SetInk(disabledSelectedTextColor);
            SetImageTint(Vector4.One);
        }
    }

    /// <summary>The colours of the disabled look, leaving the button's switch as it is.</summary>
    public void SetDesableButton()
    {
        SetInk(disabledTextColor);
        SetImageTint(disabledImageTint);
        if (StopBlinkAnimationIfDeselected)
            BlinkAnimationStarted = false;
    }

    /// <summary>Makes a button that cannot be used usable again, in its default colours.</summary>
    public void SetEnableButton()
    {
        if (!button.Exists() || button.Interactable)
            return;
        button.Interactable = true;
        SetInk(defaultTextColor);
        SetImageTint(Vector4.One);
    }

    /// <summary>Makes a usable button unusable, in the disabled colours.</summary>
    public void SetDisableButton()
    {
        if (!button.Exists() || !button.Interactable)
            return;
        button.Interactable = false;
        SetInk(disabledTextColor);
    }

    /// <summary>
    /// The attention blink, a routine for the caller to start on a component of its choice: after
    /// <paramref name="waitBeforeStart"/> s, <paramref name="Repeat"/> cycles of <paramref name="BlinkCount"/> pulses
    /// (shrink 0.1 s, grow 0.2 s), each followed by <paramref name="pausebetweenBlink"/> s. Clearing
    /// <see cref="BlinkAnimationStarted"/> stops the pulses; a button that cannot be used never pulses.
    /// </summary>
    public IEnumerator<Wait> BlinkAnimation(int Repeat, int BlinkCount, float waitBeforeStart, float pausebetweenBlink, bool StopIfDeselected)
    {
        StopBlinkAnimationIfDeselected = StopIfDeselected;
        if (Interactable)
            BlinkAnimationStarted = true;
        yield return Wait.RealSeconds(waitBeforeStart);
        SetScale(1);
        for (var cycle = 0; cycle < Repeat; cycle++)
        {
            for (var half = 0; half < 2 * BlinkCount; half++)
            {
                if (!BlinkAnimationStarted)
                {
                    // Stopped after a shrink: give the button its size back unless a click animates it.
                    if (half % 2 == 1 && !SelectContinueButtonStarted)
                        SetScale(1);
                    break;
                }
                var shrink = half % 2 == 0;
                SetScale(shrink ? PressedScale : 1);
                yield return Wait.RealSeconds(shrink ? 0.1f : 0.2f);
            }
            yield return Wait.RealSeconds(pausebetweenBlink);
        }
        BlinkAnimationStarted = false;
    }

    /// <summary>The grow-and-vanish routine: the button swells and fades in five quick steps, runs its actions and hides.</summary>
    public IEnumerator<Wait> HideButtonAnimation()
    {
        var face = Face;
        var caption = ButtonText.OrNull()?.Color ?? Vector4.One;
        var icon = ButtonImage.OrNull()?.Color ?? Vector4.One;
        var faceColor = face.OrNull()?.Color ?? Vector4.One;
        for (var factor = 0.95f; factor < 1.4f; factor += 0.1f)
        {
            SetScale(factor);
            var fade = 1 - (factor - 0.95f + 0.1f) / 0.5f;
            if (face.Exists())
                face.Color = faceColor.WithAlpha(faceColor.W * fade);
            if (ButtonText.Exists())
                ButtonText.Color = caption.WithAlpha(caption.W * fade);
            if (ButtonImage.Exists())
                ButtonImage.Color = icon.WithAlpha(icon.W * fade);
            yield return Wait.RealSeconds(0.01f);
        }
        if (face.Exists())
            face.Color = faceColor;
        if (ButtonText.Exists())
            ButtonText.Color = caption;
        if (ButtonImage.Exists())
            ButtonImage.Color = icon;
        InvokeMethods();
        SelectContinueButtonStarted = false;
        SetScale(1);
        Node.SetActive(false);
    }

    void InvokeMethods()
    {
        foreach (var method in methods.ToArray())
        {
            try
            {
                method();
            }
            catch (Exception e)
            {
                World.ReportFailure(this, e);
            }
        }
    }

    void SetScale(float scale)
    {
        if (thisRect.Exists())
            thisRect.Node.LocalScale = new Vector3(scale, scale, 1);
    }

    void SetInk(Vector4 color)
    {
        if (ButtonText.Exists())
            ButtonText.Color = color;
        if (ButtonImage.Exists())
            ButtonImage.Color = color;
    }

    /// <summary>The button image keeps its own colour, multiplied by the look's.</summary>
    void SetImageTint(Vector4 tint)
    {
        if (Face is { } face && face.Exists())
            face.Color = imageColor * tint;
    }

    void Focus(Node node)
    {
        if (GameManager.instance.OrNull()?.eventSystem is { } events && events.Exists())
            events.Focus(node);
        else
            World.Ui.Focus(node, FocusCause.Code);
    }
}
