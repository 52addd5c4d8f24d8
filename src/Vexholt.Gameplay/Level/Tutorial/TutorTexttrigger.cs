using System.Globalization;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;
using Vexholt.Gameplay.Weapons;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Tutorial;

/// <summary>
/// A prompt volume of the first levels. While the player stands inside, the HUD's tutorial panel shows how to make
/// one move in the words of the controls in use, and under touch controls the control that makes it blinks.
/// Prompts never overlap, so they share the HUD's one panel.
/// </summary>
public sealed class TutorTexttrigger : Component, IRevealsTouchControls
{
    /// <summary>The move a prompt teaches.</summary>
    public enum TutorText
    {
        Move = 0,
        Fire = 1,
        JumpUp = 2,
        Box = 3,
        JumpDwn = 4,
        Ladder = 5,
        Stars = 6,
        Grenade = 7,
        AutoAim = 8,
        lift = 9,
        Crouch = 10,
        Lane = 11,
        Reload = 12,
        Switch = 13,
    }

    /// <summary>Game seconds each of two alternating texts stays.</summary>
    public const float AlternateSeconds = 0.5f;

    /// <summary>Seconds after the player leaves before a one-time prompt is gone.</summary>
    public const float DeleteDelay = 1;

    /// <summary>Aspect ratios at which the touch label changes its size, and the sizes (units) below, between and above.</summary>
    const float NarrowAspect = 1.4f, MiddleAspect = 1.6f, WideAspect = 2f;

    const float NarrowSize = 33, MiddleSize = 35, WideSize = 45, WidestSize = 50;

    public TutorText tutorText;

    /// <summary>The prompt teaches once: it is removed a second after the player leaves it.</summary>
    public bool deleteWhenExit;

    /// <summary>The HUD panel and label this prompt uses, chosen at its start by the scheme.</summary>
    public Node? panel;

    public Label? TextObject;

    public bool isPlayerInside;

    /// <summary>The blinking on-screen control, while one blinks for this prompt.</summary>
    public ITutorButtonAnimation? tutorButtonAnimation;

    /// <summary>Under the widest touch layouts the prompt is written in capitals.</summary>
    bool upperCase;

    Routine? alternating;

    /// <summary>The controls the text shown speaks of.</summary>
    PromptScheme shownScheme;

    protected override void OnStart()
    {
        var game = GameManager.instance.OrNull();
        if (game?.developerSettings.OrNull() is { ShowTutorial: false })
        {
            Node.SetActive(false);
            return;
        }
        var hud = game?.gameUICanvas.OrNull() ?? World.Find(GameUICanvas.ObjectName)?.Get<GameUICanvas>();
        if (hud is null)
            return;
        if (World.Ui.TouchPad.Enabled)
        {
            panel = hud.MobileTutorialPanel;
            TextObject = hud.MobileTutorialPanelText;
            hud.TutorialPanel.OrNull()?.SetActive(false);
            SizeTouchLabel();
        }
        else
        {
            panel = hud.TutorialPanel;
            TextObject = hud.TutorialPanelText;
            hud.MobileTutorialPanel.OrNull()?.SetActive(false);
        }
    }

    /// <summary>
    /// The touch label is sized by the screen's shape. Every prompt of a level sets the same style here, so however
    /// many prompts there are the label ends the same: bold on narrow screens, capitals on wide ones.
    /// </summary>
    void SizeTouchLabel()
    {
        if (!TextObject.Exists())
            return;
        var size = World.Ui.ScreenSize;
        var aspect = size.Y > 0 ? size.X / size.Y : 16f / 9;
        TextObject.Bold = aspect < NarrowAspect;
        TextObject.FontSize = aspect < NarrowAspect ? NarrowSize
            : aspect < MiddleAspect ? MiddleSize
            : aspect < WideAspect ? WideSize : WidestSize;
        upperCase = aspect >= MiddleAspect;
    }

    protected override void OnEnable() => SettingsPanel.OnTranslateAction += setTranslate;

    protected override void OnDisable() => SettingsPanel.OnTranslateAction -= setTranslate;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        isPlayerInside = true;
        Claim();
        panel.OrNull()?.SetActive(true);
        SetText();
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Node.Tag != Tags.Player || !isPlayerInside)
            return;
        StopAlternating();
        if (HoldsPanel())
            panel.OrNull()?.SetActive(false);
        isPlayerInside = false;
        StopBlink();
        if (deleteWhenExit)
            Node.Destroy(DeleteDelay);
    }

    void Claim()
    {
        if (panel.Exists())
            TutorialPanelClaim.Of(panel).Owner = this;
    }

    /// <summary>This prompt showed the panel last, or the one that did is gone.</summary>
    bool HoldsPanel() => !panel.Exists() || TutorialPanelClaim.Of(panel).Owner is not { } owner || owner == this || !owner.Exists();

    /// <summary>A player who picks up the other device while reading is told again, in its words.</summary>
    protected override void OnFrame()
    {
        if (isPlayerInside && PromptSchemes.Current(World) != shownScheme)
            SetText();
    }

    /// <summary>The language broadcast: a prompt being read is written again in the new language.</summary>
    public void setTranslate()
    {
        if (isPlayerInside)
            SetText();
    }

    /// <summary>Shows or hides the panel from an interface or animation event; hiding a one-time prompt removes it at once.</summary>
    public void ObjectSetActive(bool active)
    {
        if (active)
            Claim();
        panel.OrNull()?.SetActive(active);
        if (!active && deleteWhenExit)
            Node.Destroy();
    }

    /// <summary>Chooses the text for the scheme in use and shows it, with its blink; a prompt with nothing to say hides the panel.</summary>
    public void SetText()
    {
        StopAlternating();
        if (LocalizationManager.instance.OrNull() is not { } texts)
            return;
        var scheme = PromptSchemes.Current(World);
        shownScheme = scheme;
        var dpad = GameManager.instance.OrNull()?.ContolsType == 1;
        var text = Applies() ? PromptText.For(tutorText, scheme, dpad, PromptSchemes.IsKeyboard(World), texts) : PromptText.Hidden;
        if (text.First is null)
        {
            panel.OrNull()?.SetActive(false);
            return;
        }
        panel.OrNull()?.SetActive(true);
        if (text.Alternates)
            alternating = StartRoutine(Alternate(text.First, text.Second!));
        else
            Show(text.First);
        if (scheme == PromptScheme.Touch)
            StartBlink(text);
    }

    /// <summary>A prompt about a thing the player does not have yet says nothing: switching with one gun, a grenade with none.</summary>
    bool Applies()
    {
        var weapons = WeaponsManager.instance.OrNull();
        return tutorText switch
        {
            TutorText.Switch => weapons is { PrimaryGunName.Length: > 0 } or { SecondaryGunName.Length: > 0 },
            TutorText.Grenade => weapons is { CurrentGrenadeCount: > 0 },
            _ => true,
        };
    }

    IEnumerator<Wait> Alternate(string first, string second)
    {
        while (true)
        {
            Show(first);
            yield return Wait.Seconds(AlternateSeconds);
            Show(second);
            yield return Wait.Seconds(AlternateSeconds);
        }
    }

    void Show(string text)
    {
        if (TextObject.Exists())
            TextObject.Text = upperCase ? text.ToUpper(CultureInfo.InvariantCulture) : text;
    }

    void StopAlternating()
    {
        StopRoutine(alternating);
        alternating = null;
    }

    void StartBlink(PromptText text)
    {
        StopBlink();
        ITutorButtonAnimation? control = null;
        // A control's wrapper sits on the named node itself or on its parent.
        if (text.BlinkMoveStick)
            control = World.FindComponent<JoystickMoveButton>();
        else if (text.Blink is { } name && World.Find(name) is { } node)
            control = node.Get<ITutorButtonAnimation>() ?? node.Parent?.Get<ITutorButtonAnimation>();
        if (control is null)
            return;
        tutorButtonAnimation = control;
        control.StartBlinkAnimation();
    }

    void StopBlink()
    {
        if (tutorButtonAnimation.Exists())
            tutorButtonAnimation.CanselBlinkAnimation();
        tutorButtonAnimation = null;
    }
}
