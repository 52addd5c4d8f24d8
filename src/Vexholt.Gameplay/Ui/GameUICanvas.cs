using System.Globalization;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The HUD of a level, on the scene object named "GameUICanvas": health and armour as numbers, bars and points, the
/// coin, kill and star counters, the boss bar, the timed-level and challenge panels, the tutorial prompts, two pop-up
/// texts, a frame-rate counter, the pause button, the control-panel button, the weapon panel and a hidden door to the
/// developer panel. Gameplay pushes values in through the setters and writes some panels directly.
/// While time is stopped it keeps the pointer visible, whatever the player's input did with it.
/// </summary>
public sealed class GameUICanvas : Component
{
    /// <summary>The scene object the game manager finds the HUD by.</summary>
    public const string ObjectName = "GameUICanvas";

    /// <summary>Clicks on the developer button that open the developer panel.</summary>
    public const int DevClicks = 10;

    public Label? PlayerHealthTextUI;
    public Label? PlayerArmorTextUI;

    /// <summary>Current health and armour; their maxima are the player's maxima.</summary>
    public Slider? SliderHealth;
    public Slider? SliderArmor;

    public BarLayouts? HealthLayout;
    public BarLayouts? ArmorLayout;

    /// <summary>The armour group; shown only when the maximum armour is not 0.</summary>
    public Node? SliderArmorPanel;

    /// <summary>The control-type panel; hidden at start, toggled by <see cref="ControlPanel"/>.</summary>
    public Node? ControllerPanel;

    /// <summary>Fill of the armour slider; the armour regeneration colours it.</summary>
    public Image? SliderArmorFillImage;

    public Label? CoinsTextUI;

    /// <summary>Shown only while the game manager's showFps is set.</summary>
    public Label? fpsTextUI;

    public Label? KillsTextUI;

    /// <summary>Stars collected / stars available.</summary>
    public Label? StarsTextUI;

    /// <summary>The boss health group; the boss shows it, the level start hides it.</summary>
    public Node? BossHealthPanel;
    public Label? BossHealthText;
    public Slider? SliderBossHealth;

    /// <summary>Countdown panel of a timed level, with its value (the level's stored time) and caption.</summary>
    public Node? TimerPanel;
    public Label? TimeCountText;
    public Label? TimerText;

    /// <summary>Pop-ups for pickups and for the wave and room challenges.</summary>
    public GameMessagesText? GameMessagesTex;
    public GameMessagesText? WaveMessagesTex;

    public Label? pauseButtonText;
    public Node? PauseButtonObject;

    /// <summary>Tutorial prompts for key and gamepad play and for touch play.</summary>
    public Node? TutorialPanel;
    public Label? TutorialPanelText;
    public Node? MobileTutorialPanel;
    public Label? MobileTutorialPanelText;

    /// <summary>The wave and room challenge panel: caption, enemies still to kill, countdown.</summary>
    public Node? WavePanel;
    public Label? WaveText;
    public Slider? SliderWave;
    public Label? TimerWave;

    /// <summary>Carries the weapon-switch panel; shown by <see cref="SetupWeponsPanel"/>.</summary>
    public Node? WeaponsPanel;

    /// <summary>The button that toggles the control-type panel, hidden when touch controls are off.</summary>
    public Node? ControlButton;
    public Label? ControlButtonText;

    public Node? OpenDevSettingsButton;

    /// <summary>The developer panel.</summary>
    public Template? DevSettingsCanvas;

    /// <summary>Highlight over the weapons panel.</summary>
    public Node? WeaponsPanelWhiteImage;

    /// <summary>Smoothed frame time of the frame-rate counter.</summary>
    public float deltaTime;

    /// <summary>Developer-button clicks since the last opening.</summary>
    public int clickCount;

    int shownFps = -1;

    protected override void OnEnable()
    {
        SettingsPanel.OnTranslateAction += setTranslate;
        ShowFpsLabel();
    }

    protected override void OnDisable() => SettingsPanel.OnTranslateAction -= setTranslate;

    protected override void OnStart()
    {
        ControllerPanel.OrNull()?.SetActive(false);
        ShowFpsLabel();
        if (!World.Ui.TouchPad.Enabled)
            ControlButton.OrNull()?.SetActive(false);
        setTranslate();
    }

    /// <summary>Listener of the language broadcast.</summary>
    public void setTranslate()
    {
        if (LocalizationManager.instance.OrNull() is not { } texts)
            return;
        if (pauseButtonText.Exists())
            pauseButtonText.Text = texts.PauseButtonText;
        if (ControlButtonText.Exists())
            ControlButtonText.Text = texts.ControlButtonText;
    }

    void ShowFpsLabel() => fpsTextUI.OrNull()?.Node.SetActive(GameManager.instance.OrNull()?.showFps ?? false);

    /// <summary>Shows the weapons panel.</summary>
    public void SetupWeponsPanel() => WeaponsPanel.OrNull()?.SetActive(true);

    /// <summary>The level-start reset: bars to the maxima, counters to 0, every optional panel and pop-up hidden.</summary>
    public void SetDefaultUIText()
    {
        var settings = MyPlayerSettings.instance.OrNull();
        var health = settings?.PlayerHealth ?? 0;
        var armor = settings?.PlayerArmor ?? 0;
        if (SliderHealth.Exists())
            SliderHealth.MaxValue = health;
        SetHealfText(health);
        if (SliderArmor.Exists())
            SliderArmor.MaxValue = armor;
        SetArmorText(armor);
        SliderArmorPanel.OrNull()?.SetActive(armor != 0);
        SetCoinsText(0);
        BossHealthPanel.OrNull()?.SetActive(false);
        MobileTutorialPanel.OrNull()?.SetActive(false);
        TutorialPanel.OrNull()?.SetActive(false);
        WavePanel.OrNull()?.SetActive(false);
        SetKillsText();
        SetStarsText();
        GameMessagesTex.OrNull()?.Node.SetActive(false);
        WaveMessagesTex.OrNull()?.Node.SetActive(false);
    }

    /// <summary>Health as a number and on the slider; a negative value shows as 0.</summary>
    public void SetHealfText(int health)
    {
        health = Math.Max(0, health);
        if (PlayerHealthTextUI.Exists())
            PlayerHealthTextUI.Text = Number(health);
        if (SliderHealth.Exists())
            SliderHealth.Value = health;
    }

    /// <summary>Armour as a number and on the slider, as given.</summary>
    public void SetArmorText(int armor)
    {
        if (PlayerArmorTextUI.Exists())
            PlayerArmorTextUI.Text = Number(armor);
        if (SliderArmor.Exists())
            SliderArmor.Value = armor;
    }

    public void SetCoinsText(int coins)
    {
        if (CoinsTextUI.Exists())
            CoinsTextUI.Text = Number(coins);
    }

    public void SetKillsText()
    {
        if (KillsTextUI.Exists())
            KillsTextUI.Text = Number(GameManager.instance.OrNull()?.killsOnLevel ?? 0);
    }

    /// <summary>Stars collected of stars available; a daily challenge, which has none, reads "0/0".</summary>
    public void SetStarsText()
    {
        if (!StarsTextUI.Exists())
            return;
        var scene = World.Scenes.Active.Name;
        if (LevelManager.instance.OrNull()?.IsDailyChalenge(scene) == true)
        {
            StarsTextUI.Text = "0/0";
            return;
        }
        var game = GameManager.instance.OrNull();
        StarsTextUI.Text = Number(game?.StarsCollectOnLevel ?? 0) + "/" + Number(game?.StarsCountOnLevel ?? 0);
    }

    public void SetBossHealthText(int bossHealth)
    {
        if (BossHealthText.Exists())
            BossHealthText.Text = Number(bossHealth);
        if (SliderBossHealth.Exists())
            SliderBossHealth.Value = bossHealth;
    }

    /// <summary>Shows a pickup message.</summary>
    public void SetGameMessagesText(string? text)
    {
        if (!GameMessagesTex.Exists())
            return;
        GameMessagesTex.Node.SetActive(true);
        GameMessagesTex.StartAnimation(text, 1);
    }

    /// <summary>The pause button: opens the pause menu.</summary>
    public void PauseButton() => GameManager.instance.OrNull()?.SetPause();

    /// <summary>Shows the control-type panel when hidden, hides it when shown.</summary>
    public void ControlPanel()
    {
        if (ControllerPanel.Exists())
            ControllerPanel.SetActive(!ControllerPanel.ActiveSelf);
    }

    /// <summary>Every tenth click opens a developer panel.</summary>
    public void OpenDevSettingsPanel()
    {
        clickCount++;
        if (clickCount < DevClicks)
            return;
        clickCount = 0;
        if (DevSettingsCanvas is not null)
            World.Create(DevSettingsCanvas);
    }

    protected override void OnFrame()
    {
        if (!(GameManager.instance.OrNull()?.showFps ?? false) || !fpsTextUI.Exists())
            return;
        deltaTime += (Clock.RealDelta - deltaTime) * 0.1f;
        var fps = deltaTime > 0 ? (int)MathF.Round(1 / deltaTime) : 0;
        if (fps != shownFps)
        {
            shownFps = fps;
            fpsTextUI.Text = Number(fps) + " fps";
        }
    }

    protected override void OnLateFrame()
    {
        // A stopped game is a menu: the pointer must be there to use it.
        if (Clock.TimeScale == 0)
            World.Input.CursorVisible = true;
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
