using Vexholt.Engine.Audio;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

public sealed partial class SettingsPanel
{
    /// <summary>Stores every row, applies what waits for Save, tells every screen to read its texts again, and closes.</summary>
    public void SaveButtonClick()
    {
        PlayClick();
        var game = Game;
        var (width, height) = game?.deviceResolution ?? (World.Display.PixelWidth, World.Display.PixelHeight);
        World.Display.SetResolution((int)(resolution * width), (int)(resolution * height), fullScreen: true);
        Store.SetFloat(StoreKeys.Resolution, resolution);

        var aiming = AimingDropdown.OrNull()?.Value ?? 0;
        Store.SetInt(StoreKeys.ManualAiming, aiming);
        if (game is not null)
            game.ManualAiming = aiming == 1;

        if (LanguageDropdown.Exists())
            Store.SetInt(StoreKeys.Language, LanguageDropdown.Value);

        if (ControlsDropdown.Exists())
        {
            Store.SetInt(StoreKeys.Controls, ControlsDropdown.Value);
            if (game is not null)
                game.ContolsType = ControlsDropdown.Value;
        }

        // The touch controls read the stored size when a level makes them; those of this level take it at once.
        if (ControlsScaleObjectButton is { ActiveInHierarchy: true } && ControlScaleSlider.Exists())
        {
            Store.SetFloat(StoreKeys.ControlScale, MathF.Abs(ControlScaleSlider.Value));
            World.FindComponent<ResizeButtons>()?.ChangeButtonsSize(MathF.Abs(ControlScaleSlider.Value));
        }

        if (IsShown(MusicSlider))
            Store.SetFloat(StoreKeys.BackgroundVolume, MusicSlider.Value);
        if (IsShown(SFXSlider))
            Store.SetFloat(StoreKeys.SfxVolume, SFXSlider.Value);
        if (IsShown(SoundSlider))
        {
            Store.SetFloat(StoreKeys.SoundVolume, SoundSlider.Value);
            Store.SetFloat(StoreKeys.SfxVolume, SoundSlider.Value);
            Store.SetFloat(StoreKeys.BackgroundVolume, SoundSlider.Value);
        }

        Store.SetInt(StoreKeys.AntiAliasing, World.Graphics.Settings.AntiAliasing);
        RaiseTranslate(e => World.Log.Error($"A screen failed to read its texts again: {e}"));
        closePanel();
    }

    /// <summary>
    /// Puts back what the rows applied live: the control scheme and touch layer, the language and the volumes as
    /// they were when the dialog opened, and the stored anti-aliasing. The 30 fps choice was stored when made and
    /// stays. Also run when the pause menu closes under the dialog.
    /// </summary>
    public void CanselButtonClick()
    {
        PlayClick();
        var game = Game;
        if (game is not null && (game.ContolsType != openedScheme || World.Ui.TouchPad.Enabled != openedTouch))
        {
            game.ContolsType = openedScheme;
            World.Ui.TouchPad.Enabled = openedTouch;
            ShowHudControlButton(openedTouch);
        }
        ControlsDropdown.OrNull()?.SetValueSilently(openedScheme);
        if (LanguageDropdown.Exists())
            LanguageDropdown.Value = OldLanguage;

        Mixer.SetParameter(AudioMixer.BackgroundVolume, openedMusicDb);
        Mixer.SetParameter(AudioMixer.SfxVolume, openedSfxDb);

        if (Store.Has(StoreKeys.AntiAliasing))
            World.Graphics.Settings.AntiAliasing = Store.GetInt(StoreKeys.AntiAliasing);
        SetTranslate();
        closePanel();
    }

    /// <summary>Gives the focus back to what had it before the dialog, and removes the dialog.</summary>
    public void closePanel()
    {
        if (lastSelectButton is { ActiveInHierarchy: true })
            World.Ui.Focus(lastSelectButton);
        PlayClick();
        var root = Node.Root;
        root.SetActive(false);
        root.Destroy();
    }
}
