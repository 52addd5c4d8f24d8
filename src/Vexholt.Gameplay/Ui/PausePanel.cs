using Vexholt.Engine.Animation;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The pause menu: it stops time the moment it is made and offers Resume, Restart, Settings and Exit. It closes by
/// playing its hide animation, in real time, whose last frame gives time back and removes the menu. Resume answers
/// only after <see cref="ResumeDelay"/> real seconds, so the press that opened the menu cannot close it, and a
/// gamepad or keyboard player always has a focused button.
/// </summary>
public sealed class PausePanel : Component, ICancelTarget
{
    /// <summary>The animation trigger that plays the hide animation.</summary>
    public const string HideTrigger = "HidePanel";

    /// <summary>Real seconds before Resume can be used.</summary>
    public const float ResumeDelay = 1f;

    /// <summary>Real seconds between two checks that some button has the focus.</summary>
    public const float FocusCheckSeconds = 0.1f;

    public EventSystem? eventSystem;

    public Button? ResumeButton;

    /// <summary>The last focused button, given the focus back when the focus is lost.</summary>
    public Node? lastselect;

    /// <summary>Cleared when the menu is disabled.</summary>
    public bool buttonSelected;

    /// <summary>The show and hide animation; <see cref="HideTrigger"/> plays the hide animation.</summary>
    public AnimationMachine? PanelAnimation;

    /// <summary>Parent of the menu's buttons.</summary>
    public Node? ButtonsLayout;

    public Label? PanelTitleText;
    public Label? RestartButtonText;
    public Label? ResumeButtonText;
    public Label? SettingsButtonText;
    public Label? ExitButtonText;

    /// <summary>The panel's body.</summary>
    public Node? Panel;

    /// <summary>The menu holds time stopped until its hide animation ends.</summary>
    public bool holdsTime;

    protected override void OnCreate()
    {
        World.Clock.TimeScale = 0;
        World.Input.CursorVisible = true;
        holdsTime = true;
    }

    protected override void OnDestroy()
    {
        // Taken away by a scene load before its hide animation ended: time must not stay stopped.
        if (!holdsTime)
            return;
        holdsTime = false;
        World.Clock.TimeScale = 1;
        if (GameManager.instance.OrNull() is { } game)
            game.isPaused = false;
    }

    protected override void OnEnable() => SettingsPanel.OnTranslateAction += SetTranslate;

    protected override void OnDisable()
    {
        SettingsPanel.OnTranslateAction -= SetTranslate;
        buttonSelected = false;
    }

    protected override void OnStart()
    {
        eventSystem = World.Find("EventSystem")?.Get<EventSystem>();
        if (ResumeButton.Exists())
            ResumeButton.Interactable = false;
        SetTranslate();
        StartRoutine(LateStart());
        World.Clock.TimeScale = 0;
    }

    public void SetTranslate()
    {
        if (LocalizationManager.instance.OrNull() is not { } texts)
            return;
        Write(PanelTitleText, texts.PauseButtonText);
        Write(RestartButtonText, texts.RestartButtonText);
        Write(ResumeButtonText, texts.ResumeButtonText);
        Write(SettingsButtonText, texts.SettingsButtonText);
        Write(ExitButtonText, texts.ExitButtonText);
    }

    static void Write(Label? label, string? text)
    {
        if (label.Exists())
            label.Text = text;
    }

    IEnumerator<Wait> LateStart()
    {
        yield return Wait.RealSeconds(ResumeDelay);
        if (ResumeButton.Exists())
            ResumeButton.Interactable = true;
        while (Node.ActiveInHierarchy)
        {
            var focused = World.Ui.Focused;
            if (focused is null)
                Focus(lastselect.Exists() && lastselect.ActiveInHierarchy ? lastselect : ResumeButton.OrNull()?.Node);
            else
                lastselect = focused;
            yield return Wait.RealSeconds(FocusCheckSeconds);
        }
    }

    void Focus(Node? node)
    {
        if (node is null)
            return;
        if (eventSystem.Exists())
            eventSystem.Focus(node);
        else
            World.Ui.Focus(node, FocusCause.Code);
    }

    /// <summary>Plays the hide animation; its end restores time and removes the menu.</summary>
    public void HidePanel()
    {
        if (PanelAnimation.Exists() && PanelAnimation.IsActiveAndEnabled)
            PanelAnimation.Trigger(HideTrigger);
        else
            Node.GetInChildren<PausePanelAnimationEvent>(includeInactive: true)?.HidePanelEvent();
    }

    /// <summary>Escape, the gamepad's back button and the close button: Resume, once Resume can be used.</summary>
    public void OnCancel()
    {
        if (ResumeButton.Exists() && ResumeButton.IsInteractable)
            Resume();
    }

    /// <summary>The Resume button: the game manager closes the pause, and cancels a settings dialog left open.</summary>
    public void Resume()
    {
        ClickSound();
        SetDeselectButtonOnList();
        GameManager.instance.OrNull()?.SetPause();
    }

    /// <summary>The Restart button: the level reloads once the hide animation has given time back.</summary>
    public void Restart()
    {
        ClickSound();
        SetDeselectButtonOnList();
        HidePanel();
        if (GameManager.instance.OrNull() is { } game)
            game.StartRoutine(game.RestartRoutine(), nameof(GameManager.RestartRoutine));
    }

    /// <summary>The Settings button: the settings dialog opens over the menu.</summary>
    public void Options()
    {
        ClickSound();
        SetDeselectButtonOnList();
        GameManager.instance.OrNull()?.OpenSettingsPanel();
    }

    /// <summary>The Exit button: straight back to the map, time running again.</summary>
    public void Exite()
    {
        ClickSound();
        SetDeselectButtonOnList();
        World.Clock.TimeScale = 1;
        if (GameManager.instance.OrNull() is { } game)
        {
            game.isPaused = false;
            game.LastButtonClickName = "Exite_" + World.Scenes.Active.Name;
        }
        World.Scenes.Load(SceneNames.LevelSelect);
    }

    /// <summary>Gives every button but the focused one its default look, so only the pressed one stays lit.</summary>
    public void SetDeselectButtonOnList()
    {
        if (!ButtonsLayout.Exists())
            return;
        var focused = World.Ui.Focused?.Name;
        foreach (var child in ButtonsLayout.Children)
            if (child.Name != focused && child.Get<UiButtonsAnimation>() is { } look)
                look.SetDefaultButtonColor();
    }

    static void ClickSound()
    {
        if (SoundManager.instance.OrNull() is { } sound)
            sound.PlayOneShot(sound.ButtonClickSound, 1);
    }
}
