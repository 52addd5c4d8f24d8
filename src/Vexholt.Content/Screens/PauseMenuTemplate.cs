/*
 * Builds the pause menu's nodes and the three-state animation that shows, holds and hides it, with
 * PausePanel supplying the actions. Show plays on its own and passes to Idle; the panel's hide
 * trigger leads from any state to Hide. The event at the end of Hide reaches
 * PausePanelAnimationEvent, which finishes the closing, so a Hide that never ran to its end would
 * leave the menu up.
 */
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The pause menu: the level dimmed behind a slate panel with Resume, Restart, Settings and Exit. It pops in and
/// shrinks away in real time; the hide clip's last frame gives time back and removes the menu. Escape, the gamepad's
/// back button and the close button resume, as Resume does.
/// </summary>
public static class PauseMenuTemplate
{
    public const string Name = "PauseCanvas";

    /// <summary>Seconds of the show and hide clips, real time.</summary>
    const float ShowSeconds = 0.22f;
    const float HideSeconds = 0.18f;

    /// <summary>
    /// The alpha is full at 0.154 s, the scale overshoots to 1.03 at 0.165 s and settles at 1 by
    /// 0.22 s.
    /// </summary>
    static readonly AnimationClip ShowClip = Clip.Once("pause-show", ShowSeconds)
        .Float("", ScreenMotion.Alpha, (0, 0), (ShowSeconds * 0.7f, 1))
        .Float("Panel", ScreenMotion.Scale, (0, 0.86f), (ShowSeconds * 0.75f, 1.03f), (ShowSeconds, 1));

    /// <summary>
    /// Holds the values on which Show ends and from which Hide begins, so the switches with no fade
    /// make no jump.
    /// </summary>
    static readonly AnimationClip IdleClip = Clip.Loop("pause-idle", 1)
        .Float("", ScreenMotion.Alpha, (0, 1))
        .Float("Panel", ScreenMotion.Scale, (0, 1));

    /// <summary>
    /// The event shares HideSeconds with the last keys, so it falls when the menu is fully
    /// transparent. Keep them tied when changing the length.
    /// </summary>
    static readonly AnimationClip HideClip = Clip.Once("pause-hide", HideSeconds)
        .Float("", ScreenMotion.Alpha, (0, 1), (HideSeconds, 0))
        .Float("Panel", ScreenMotion.Scale, (0, 1), (HideSeconds, 0.9f))
        .Event(HideSeconds, PausePanelAnimationEvent.EventName);

    /// <summary>
    /// Must stay below the three clips, since static fields are initialized in textual order. Hide
    /// can also cut Show short, and then starts from full alpha and scale.
    /// </summary>
    static readonly AnimationGraph Graph = new GraphBuilder("pause-menu")
        .Layer("Base", l => l
            .State("Show", ShowClip).ToAfter("Idle", exit: 1, fade: 0)
            .State("Idle", IdleClip)
            .State("Hide", HideClip)
            .FromAny("Hide", 0, When.Trigger(PausePanel.HideTrigger)));

    public static readonly Template Template = new(Name, Build);

    static void Build(Node root)
    {
        root.ScreenCanvas(sortOrder: 40);
        root.Add<WidgetGroup>();
        var panel = root.Add<PausePanel>();
        root.Add<PausePanelAnimationEvent>();
        panel.PanelAnimation = root.Add<AnimationMachine>(m =>
        {
            // Game time is stopped while the menu is up; on scaled time the clips would freeze and
            // the hide event would never come.
            m.UpdateMode = AnimationUpdate.Unscaled;
            m.Animations = Graph;
        });

        root.Fill("Backdrop", Theme.Backdrop);
        var body = root.Panel("Panel");
        // Only the width of 720 lasts: the SizeFit below replaces the height of 100 with what the
        // content asks for.
        body.Place().Pin(Align.Center, new Vector2(720, 100));
        body.Add<VerticalLayout>(v =>
        {
            v.Padding = new Padding(Theme.PanelPadding + 16, Theme.PanelPadding + 16, Theme.PanelPadding, Theme.PanelPadding);
            v.Spacing = Theme.Gap;
            v.ExpandChildWidth = true;
            v.ChildAlignment = Align.Top;
        });
        body.Add<SizeFit>(f => f.Vertical = FitMode.Preferred);
        panel.Panel = body;

        var title = body.Title("Pause", "PanelTitleText");
        title.Node.Wish(-1, Theme.TitleSize * 1.5f);
        panel.PanelTitleText = title;

        var close = body.IconButton("CloseButton", Icon.Close, () => panel.OnCancel(), size: 72);
        close.Node.Place().Pin(Align.TopRight, new Vector2(72, 72), new Vector2(-20, -20));
        // Keeps the close button in its corner; otherwise the vertical layout would give it a line
        // of its own.
        close.Node.Get<LayoutElement>()!.IgnoreLayout = true;
        // Arrow keys and the gamepad skip this button, as cancelling already does the same.
        close.Navigation = NavigationMode.None;

        var buttons = body.Column("ButtonsLayout", column =>
        {
            var resume = column.MenuButton("ResumeButton", "Resume", panel.Resume, ButtonKind.Primary, Icon.Play);
            var restart = column.MenuButton("RestartButton", "Restart", panel.Restart, ButtonKind.Secondary, ScreenIcon.Restart);
            var settings = column.MenuButton("SettingsButton", "Settings", panel.Options, ButtonKind.Secondary, Icon.Settings);
            var exit = column.MenuButton("ExitButton", "Exit", panel.Exite, ButtonKind.Secondary, ScreenIcon.Exit);
            panel.ResumeButton = resume.button;
            panel.ResumeButtonText = resume.ButtonText;
            panel.RestartButtonText = restart.ButtonText;
            panel.SettingsButtonText = settings.ButtonText;
            panel.ExitButtonText = exit.ButtonText;
            foreach (var look in new[] { resume, restart, settings, exit })
                look.button!.Node.Wish(-1, Theme.ButtonHeight);
        }, spacing: Theme.Gap);
        panel.ButtonsLayout = buttons;

        // Comes after the column, whose callback stores the ResumeButton read here.
        root.Add<NavigationScope>(s =>
        {
            s.Modal = true;
            s.DefaultFocus = panel.ResumeButton;
        });
    }
}
