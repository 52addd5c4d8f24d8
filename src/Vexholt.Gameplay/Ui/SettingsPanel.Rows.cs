using Vexholt.Engine.Audio;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

public sealed partial class SettingsPanel
{
    /// <summary>The language row (0 En, 1 Ru, 2 Br): the game's texts change at once, the dialog's with them; other screens follow on Save.</summary>
    public void LanguageChangeButton(int value)
    {
        World.Log.Debug($"value={value} LanguageCode={Texts?.GetLanguageCode()}");
        if (value != OldLanguage)
            SetActiveSaveButton();
        if (value is >= 0 and <= 2)
            Game?.SetLanguage(LocalizationManager.LanguageCodes[value]);
        SetTranslate();
    }

    /// <summary>
    /// The controls row: 0 touch stick, 1 touch d-pad, 2 gamepad, 3 keyboard and mouse. A touch scheme switches the
    /// touch layer on at once and shows its two rows; in a level the touch controls follow the scheme in their next
    /// frame, and the HUD's control button shows with them.
    /// </summary>
    public void ControlsChangeButton(int value)
    {
        if (value is 0 or 1)
        {
            World.Ui.TouchPad.Enabled = true;
            ShowTouchRows(true);
            ShowHideControls(value);
        }
        else if (value is 2 or 3)
        {
            World.Ui.TouchPad.Enabled = false;
            ShowTouchRows(false);
        }
        ButtonsNavigation();
        SetActiveSaveButton();
        ShowHudControlButton(World.Ui.TouchPad.Enabled);
    }

    /// <summary>In a level, the touch controls show the stick (0) or the d-pad (1); they follow the game manager's scheme.</summary>
    static void ShowHideControls(int value)
    {
        if (Game is { isGameScene: true } game)
            game.ContolsType = value;
    }

    /// <summary>The HUD's control button (and its panel) only make sense with touch controls; the menu has no HUD.</summary>
    static void ShowHudControlButton(bool touch)
    {
        if (Game is not { isGameScene: true } game || !game.gameUICanvas.Exists())
            return;
        var hud = game.gameUICanvas;
        hud.ControlButton.OrNull()?.SetActive(touch);
        if (!touch)
            hud.ControllerPanel.OrNull()?.SetActive(false);
    }

    /// <summary>The aiming row (0 automatic, 1 manual), applied by Save.</summary>
    public void ControlsChangeAiming(int value)
    {
        if (value != Store.GetInt(StoreKeys.ManualAiming))
            SetActiveSaveButton();
    }

    /// <summary>The anti-aliasing row: off, 2 or 4 samples, at once.</summary>
    public void SetAntiAliasing(int value)
    {
        Click();
        if (value >= 0 && value < AntiAliasingSamples.Length)
            World.Graphics.Settings.AntiAliasing = AntiAliasingSamples[value];
        SetActiveSaveButton();
    }

    /// <summary>The resolution row: full size, 0.8 or 0.6, applied by Save.</summary>
    public void ResolutionChangeButton(int value)
    {
        if (value >= 0 && value < ResolutionScales.Length)
            resolution = ResolutionScales[value];
        if (resolution != Store.GetFloat(StoreKeys.Resolution, 1f))
            SetActiveSaveButton();
    }

    /// <summary>The touch controls' size row, applied by Save.</summary>
    public void SetControlsScale(float value)
    {
        Click();
        SetActiveSaveButton();
    }

    public void SetMusicLevel(float value)
    {
        Click();
        Mixer.SetParameter(AudioMixer.BackgroundVolume, Decibels.FromVolume(value));
        musicValue = value;
        if (value != Store.GetFloat(StoreKeys.BackgroundVolume))
            SetActiveSaveButton();
    }

    public void SetSfxLevel(float value)
    {
        Click();
        Mixer.SetParameter(AudioMixer.SfxVolume, Decibels.FromVolume(value));
        sfxValue = value;
        if (value != Store.GetFloat(StoreKeys.SfxVolume))
            SetActiveSaveButton();
    }

    /// <summary>The one combined volume row, where a template has it instead of music and effects.</summary>
    public void SetSoundLevel(float value)
    {
        Click();
        var decibels = Decibels.FromVolume(value);
        Mixer.SetParameter(AudioMixer.BackgroundVolume, decibels);
        Mixer.SetParameter(AudioMixer.SfxVolume, decibels);
        musicValue = sfxValue = value;
        if (value != Store.GetFloat(StoreKeys.BackgroundVolume) || value != Store.GetFloat(StoreKeys.SfxVolume))
            SetActiveSaveButton();
    }

    /// <summary>The 30 fps cap: applied and stored at once, so it stays whichever way the dialog closes.</summary>
    public void Lock30Fps(bool value)
    {
        Click();
        World.Log.Debug("Lock30Fps  value=" + (value ? "True" : "False"));
        var game = Game;
        if (game is null)
            return;
        if (value != game.Lock30Fps)
            SetActiveSaveButton();
        game.Lock30Fps = value;
        World.Display.TargetFrameRate = value ? GameManager.HeldFrameRate : GameManager.FullFrameRate;
        Store.SetBool(StoreKeys.Lock30Fps, value);
    }
}
