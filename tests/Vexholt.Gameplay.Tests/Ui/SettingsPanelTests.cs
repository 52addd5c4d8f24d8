/*
 * Opens the settings dialog through GameManager, moves its rows and checks which changes are live,
 * which are stored and which are undone. Volumes, control scheme and language take effect as soon
 * as a row moves, so Cancel has to restore them, while Save writes them to the store. The tests
 * therefore look at both sides: the mixer, GameManager and touch pad for the live state, and the
 * store for what was kept. Open is the shared start, and its two frames let the rows fill before a
 * test reads or moves them.
 */
using Vexholt.Engine.Audio;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Ui;

[Collection(SingletonWorlds.Name)]
public class SettingsPanelTests
{
    static SettingsPanel Open(ScreenWorld screens)
    {
        screens.Game.OpenSettingsPanel();
        var panel = screens.Game.settingsPanel!;
        screens.Run(2);
        return panel;
    }

    /// <summary>
    /// Reads what is heard now from the mixer, which can differ from the stored volume.
    /// </summary>
    static float Gain(World world, MixerGroup group) => world.Audio.Mixer.GainOf(group);

    [Fact]
    public void OpeningSetsTheRowsFromTheLiveStateYetLeavesSaveOffAndSilent()
    {
        var screens = new ScreenWorld();
        // The volume is stored after the level has started, so the 0.4 found in the mixer below is
        // there because the dialog was opened.
        screens.World.Store.SetFloat(StoreKeys.BackgroundVolume, 0.4f);
        screens.Game.ContolsType = 3;
        var panel = Open(screens);

        Assert.Equal(0.4f, panel.MusicSlider!.Value, 3);
        Assert.Equal(0.4f, Gain(screens.World, MixerGroup.Music), 3);
        Assert.Equal(3, panel.ControlsDropdown!.Value);
        Assert.False(panel.AimingObjectButton!.ActiveSelf);
        // Filling the rows sets their values just as a player would, yet it must not count as a
        // change: Save stays off and the dialog stays silent.
        Assert.False(panel.SaveButton!.Interactable);
        Assert.False(panel.soundEnable);
        Assert.Equal(panel.LanguageDropdown!.Node, screens.World.Ui.Focused);

        // A volume never stored is shown as it sounds, so opening changes nothing one hears.
        Assert.False(screens.World.Store.Has(StoreKeys.SfxVolume));
        Assert.Equal(Gain(screens.World, MixerGroup.Sfx), panel.SFXSlider!.Value, 3);

        // Once the silent time is over, moving a row counts as the player's change and switches
        // Save on.
        screens.RunSeconds(SettingsPanel.SilentSeconds + 0.1f);
        Assert.True(panel.soundEnable);
        panel.MusicSlider.Value = 0.8f;
        Assert.True(panel.SaveButton.Interactable);
    }

    [Fact]
    public void CancelPutsBackTheVolumesSchemeAndLanguageItFoundAndKeepsThe30FpsChoice()
    {
        var screens = new ScreenWorld();
        var world = screens.World;
        var store = world.Store;
        screens.Game.ContolsType = 3;
        // No volume is stored in this world, so the live gains are the record of what Cancel must
        // bring back.
        var music = Gain(world, MixerGroup.Music);
        var effects = Gain(world, MixerGroup.Sfx);
        var panel = Open(screens);

        panel.MusicSlider!.Value = 0.1f;
        panel.SFXSlider!.Value = 0.2f;
        panel.ControlsDropdown!.Value = 0;
        panel.LanguageDropdown!.Value = 1;
        panel.Lock30Fps(true);
        // Nothing is saved yet, but scheme 0 already has the touch pad on and the aiming row
        // showing.
        Assert.True(world.Ui.TouchPad.Enabled);
        Assert.Equal(0, screens.Game.ContolsType);
        Assert.True(panel.AimingObjectButton!.ActiveSelf);
        Assert.Equal("Ru", screens.Game.GameLanguage);

        panel.CanselButtonClick();
        screens.Run();

        Assert.True(panel.IsDestroyed);
        Assert.Equal(music, Gain(world, MixerGroup.Music), 3);
        Assert.Equal(effects, Gain(world, MixerGroup.Sfx), 3);
        Assert.Equal(3, screens.Game.ContolsType);
        Assert.False(world.Ui.TouchPad.Enabled);
        Assert.Equal("En", screens.Game.GameLanguage);
        // Cancel restores the sound without writing it: a volume that was never stored must remain
        // so.
        Assert.False(store.Has(StoreKeys.BackgroundVolume));
        Assert.False(store.Has(StoreKeys.SfxVolume));
        Assert.True(screens.Game.Lock30Fps);
        Assert.True(store.GetBool(StoreKeys.Lock30Fps));
    }

    [Fact]
    public void SaveStoresTheRowsRaisesTheBroadcastAndGivesTheFocusBack()
    {
        var screens = new ScreenWorld();
        var world = screens.World;
        var store = world.Store;
        store.SetFloat(StoreKeys.ControlScale, 0.9f);
        screens.Game.ContolsType = 3;
        var before = world.Ui.Focused;
        var broadcasts = 0;
        // A named function lets the finally block remove the very handler added here. The event is
        // static and would otherwise go on calling it in later tests.
        void Count() => broadcasts++;
        SettingsPanel.OnTranslateAction += Count;
        try
        {
            var panel = Open(screens);
            panel.MusicSlider!.Value = 0.3f;
            panel.ControlsDropdown!.Value = 1;
            // The slider holds the scale negated, so -1.2 is stored as 1.2.
            panel.ControlScaleSlider!.Value = -1.2f;
            panel.AimingDropdown!.Value = 1;
            panel.LanguageDropdown!.Value = 2;
            panel.SaveButtonClick();
            screens.Run();

            Assert.True(panel.IsDestroyed);
            // The language was picked in its row earlier, yet the broadcast is raised once, by
            // Save.
            Assert.Equal(1, broadcasts);
            Assert.Equal(0.3f, store.GetFloat(StoreKeys.BackgroundVolume), 3);
            Assert.Equal(1, store.GetInt(StoreKeys.Controls));
            Assert.Equal(1, screens.Game.ContolsType);
            Assert.Equal(1.2f, store.GetFloat(StoreKeys.ControlScale), 3);
            Assert.True(screens.Game.ManualAiming);
            Assert.Equal(2, store.GetInt(StoreKeys.Language));
            Assert.Equal(before, world.Ui.Focused);

            // Back to keys and mouse: the size row is hidden, so Save leaves the stored size alone.
            panel = Open(screens);
            panel.ControlsDropdown!.Value = 3;
            Assert.False(panel.ControlsScaleObjectButton!.ActiveSelf);
            Assert.Equal(panel.LanguageDropdown!.Node, world.Ui.Focused);
            panel.SaveButtonClick();
            screens.Run();
            Assert.Equal(1.2f, store.GetFloat(StoreKeys.ControlScale), 3);
            // Saving with the language unchanged raises the broadcast again, which makes two.
            Assert.Equal(2, broadcasts);
        }
        finally
        {
            SettingsPanel.OnTranslateAction -= Count;
        }
    }

    [Fact]
    public void ClosingThePauseMenuUnderTheDialogCancelsIt()
    {
        var screens = new ScreenWorld();
        screens.Game.SetPause();
        screens.Run();
        var music = Gain(screens.World, MixerGroup.Music);
        var panel = Open(screens);
        panel.MusicSlider!.Value = 0.05f;
        // Pausing again closes the menu beneath the dialog. None of the dialog's own buttons is
        // pressed, so its closing must itself put back the music turned down to 0.05.
        screens.Game.SetPause();
        screens.RunSeconds(0.6f);
        Assert.True(panel.IsDestroyed);
        Assert.Equal(music, Gain(screens.World, MixerGroup.Music), 3);
        Assert.False(screens.World.Store.Has(StoreKeys.BackgroundVolume));
    }
}
