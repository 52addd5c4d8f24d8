using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Game;

public sealed partial class GameManager
{
    /// <summary>Game seconds between two looks at the time scale while a restart waits for time to run again.</summary>
    public const float RestartPollSeconds = 0.01f;

    /// <summary>
    /// Opens the pause menu, or closes it when open. Refused while a death screen shows, or while another screen has
    /// stopped time without a pause menu.
    /// </summary>
    public void SetPause()
    {
        if (deathScreen.Exists())
            return;
        if (World.Clock.TimeScale == 0 && !InstantiatedPauseCanvas.Exists())
            return;
        if (isPaused)
        {
            if (InstantiatedPauseCanvas.OrNull()?.GetInChildren<PausePanel>(includeInactive: true) is { } menu)
                menu.HidePanel();
            if (settingsPanel.Exists())
                settingsPanel.CanselButtonClick();
            return;
        }
        if (!InstantiatedPauseCanvas.Exists() && pauseCanvas is not null)
            InstantiatedPauseCanvas = World.Create(pauseCanvas);
        isPaused = true;
    }

    /// <summary>Opens the settings dialog.</summary>
    public void OpenSettingsPanel()
    {
        if (settingsPanelCanvas is not null)
            settingsPanel = World.Create(settingsPanelCanvas).GetInChildren<SettingsPanel>(includeInactive: true);
    }

    /// <summary>Switches the texts to a language: "En", "Ru" or "Br".</summary>
    public void SetLanguage(string language)
    {
        GameLanguage = language;
        LocalizationManager.instance.OrNull()?.getTranslatedText();
    }

    /// <summary>Loads the level again from its start, under the black overlay, with the run's counters at 0.</summary>
    public void Restart()
    {
        if (blackScreenCanvas is not null)
            blackScreen = World.Create(blackScreenCanvas).Get<BlackScreen>();
        StarsCollectOnLevel = 0;
        killsOnLevel = 0;
        CoinsCollectOnLevel = 0;
        World.Scenes.Load(World.Scenes.Active.Name);
    }

    /// <summary>Restarts once time runs at its normal speed again (the pause menu's restart, while it closes).</summary>
    public IEnumerator<Wait> RestartRoutine()
    {
        while (World.Clock.TimeScale != 1)
            yield return Wait.Seconds(RestartPollSeconds);
        Restart();
    }
}
