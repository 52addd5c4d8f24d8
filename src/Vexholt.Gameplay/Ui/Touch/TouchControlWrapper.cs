using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// What every on-screen control of a level carries beside the control itself: a press light on each press, the
/// first level's hidden buttons, and the tutorial pulse a prompt starts and the control's own use stops. The members
/// of the family differ in what they pulse, what else stops the pulse, and the crouch they report.
/// </summary>
public abstract class TouchControlWrapper : Component, ITutorButtonAnimation
{
    /// <summary>The scene in which the buttons wait for a prompt to show them.</summary>
    public const string FirstLevel = "Level_1";

    /// <summary>The press light's trigger, fired on each press.</summary>
    public const string PressTrigger = "startShoot";

    /// <summary>Curve seconds per game second of pulse.</summary>
    public const float PulseRate = 0.5f;

    /// <summary>The press light; may be none.</summary>
    public AnimationMachine? LightAnimation;

    /// <summary>The pulse's scale over curve time (loop it for a steady beat).</summary>
    public Curve? Curve;

    /// <summary>The pulsed child, found by the pulse.</summary>
    public Node? button;

    /// <summary>The control was pressed at the last check.</summary>
    public bool pressed;

    public bool TutorAnimationStarted;

    /// <summary>Time in the pulse curve; never reset, so a later pulse goes on where the last one stopped.</summary>
    public float CurveTime;

    /// <summary>The pulsed node's x and y scale at rest, recorded when the first pulse began.</summary>
    public Vector2 defaulScale = Vector2.One;

    bool restRecorded;

    /// <summary>The on-screen control this wraps, on this node or below it.</summary>
    protected abstract Component? Control { get; }

    /// <summary>A finger (or the mouse) holds the control now.</summary>
    protected abstract bool IsControlPressed { get; }

    /// <summary>Whether the control waits, hidden, for a prompt in the first level.</summary>
    protected virtual bool HiddenInFirstLevel => true;

    /// <summary>The child the pulse scales.</summary>
    protected virtual string PulsedName => OnScreenButton.PictureName;

    /// <summary>Whether the pulse adds its curve to the recorded scale instead of replacing it.</summary>
    protected virtual bool PulseAddsToScale => false;

    /// <summary>Whether a cancelled pulse puts the recorded scale back.</summary>
    protected virtual bool CancelRestoresScale => true;

    /// <summary>Whether a new pulse may start while one runs.</summary>
    protected virtual bool RestartsPulse => false;

    /// <summary>Whether a pulse makes the control usable.</summary>
    protected virtual bool PulseEnablesControl => true;

    /// <summary>The player did what the pulse asks for, which ends it with the scale put back.</summary>
    protected abstract bool ActionDone();

    /// <summary>Called at each new press, before the pulse stops.</summary>
    protected virtual void OnPressed() { }

    /// <summary>Called each frame the game is not paused, after the press check.</summary>
    protected virtual void OnControlFrame() { }

    /// <summary>
    /// The move stick and the d-pad are left to the scheme switcher; the other buttons are switched on, except in a
    /// first level whose prompts bring them one by one.
    /// </summary>
    protected override void OnStart()
    {
        TakeControl();
        if (!HiddenInFirstLevel || Control is not { } control || !World.Ui.TouchPad.Enabled)
            return;
        control.Enabled = !(HiddenInFirstLevel && World.Scenes.Active.Name == FirstLevel
                            && World.FindComponent<IRevealsTouchControls>() is not null);
    }

    /// <summary>Takes the control from this node when the level starts.</summary>
    protected abstract void TakeControl();

    protected override void OnFrame()
    {
        if (GameManager.instance.OrNull() is { isPaused: true })
            return;
        if (IsControlPressed)
        {
            if (!pressed)
            {
                pressed = true;
                LightAnimation.OrNull()?.Trigger(PressTrigger);
                OnPressed();
                StopAnimation();
            }
        }
        else
            pressed = false;
        if (TutorAnimationStarted && ActionDone())
        {
            StopAnimation();
            RestoreScale();
        }
        OnControlFrame();
    }

    public void StartBlinkAnimation() => TutorialButtonAnimation();

    public void CanselBlinkAnimation()
    {
        var wasPulsing = TutorAnimationStarted;
        StopAnimation();
        if (wasPulsing && CancelRestoresScale)
            RestoreScale();
    }

    /// <summary>Makes the control usable and starts the pulse, unless one runs already.</summary>
    public void TutorialButtonAnimation()
    {
        if (TutorAnimationStarted && !RestartsPulse)
            return;
        TakeControl();
        if (PulseEnablesControl && Control is { } control)
            control.Enabled = true;
        StartRoutine(AnimateButton(), nameof(AnimateButton));
    }

    /// <summary>Ends the pulse where it is; the node keeps the scale it was given.</summary>
    public void StopAnimation()
    {
        if (!TutorAnimationStarted)
            return;
        TutorAnimationStarted = false;
        StopRoutines(nameof(AnimateButton));
    }

    void RestoreScale()
    {
        if (button.Exists())
            button.LocalScale = new Vector3(defaulScale.X, defaulScale.Y, 1);
    }

    IEnumerator<Wait> AnimateButton()
    {
        TutorAnimationStarted = true;
        while (!IsReady())
            yield return Wait.Frame;
        button = Node.FindChild(PulsedName);
        if (!button.Exists())
            yield break;
        // The rest scale is the one before any pulse: a press keeps the scale a pulse gave, and a later pulse that
        // took that as its rest would leave the control swollen for good.
        if (!restRecorded)
        {
            defaulScale = new Vector2(button.LocalScale.X, button.LocalScale.Y);
            restRecorded = true;
        }
        while (true)
        {
            yield return Wait.EndOfFrame;
            CurveTime += Clock.Delta * PulseRate;
            var v = Curve?.ValueAt(CurveTime) ?? 1f;
            var scale = PulseAddsToScale ? defaulScale + new Vector2(v) : new Vector2(v);
            if (button.Exists())
                button.LocalScale = new Vector3(scale.X, scale.Y, 1);
        }
    }

    /// <summary>The control has set up its pictures.</summary>
    protected virtual bool IsReady() => Control is OnScreenButton { Ready: true } or OnScreenStick;
}
