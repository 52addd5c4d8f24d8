using Vexholt.Engine.Audio;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The settings dialog, made by the game manager from its template in the menu and over the pause menu. Most rows
/// act at once so the player sees and hears the change; Save stores them and raises the language broadcast; Cancel
/// puts back the volumes, the control scheme and the language it found at opening. The 30 fps choice is stored
/// the moment it is made and outlives either button. The dialog is destroyed when it closes.
/// </summary>
public sealed partial class SettingsPanel : Component
{
    /// <summary>Real seconds after opening during which the handlers play no click, while the opening sets the rows.</summary>
    public const float SilentSeconds = 1f;

    /// <summary>Resolution scales of the options 0, 1, 2 of the resolution row.</summary>
    public static readonly float[] ResolutionScales = [1f, 0.8f, 0.6f];

    /// <summary>Anti-aliasing samples of the options 0, 1, 2 of the anti-aliasing row.</summary>
    public static readonly int[] AntiAliasingSamples = [0, 2, 4];

    // ---- the dialog's widgets, set by the template

    public Button? CloseButton, CanselButton, SaveButton;

    public Dropdown? LanguageDropdown, ControlsDropdown, AimingDropdown, AADropdown, ResolutionDropdown;

    /// <summary>Holds minus the touch controls' scale, so that moving it right makes the controls bigger.</summary>
    public Slider? ControlScaleSlider;

    /// <summary>Volumes 0..1. A template shows the music and effects rows, or the one combined row.</summary>
    public Slider? MusicSlider, SFXSlider, SoundSlider;

    public Toggle? fps30togle;

    /// <summary>The rows shown only for the touch schemes.</summary>
    public Node? ControlsScaleObjectButton, AimingObjectButton;

    /// <summary>The captions <see cref="SetTranslate"/> fills.</summary>
    public Label? CanselButtonText, SaveButtonText, TitleText, ControlsScaleText, LanguadeSettingsText, ControlsSettingsText,
        AimingSettingsText, SFXSettingsText, SoundSettingsText, MusicSettingsText, AASettingsText, fpsSettingsText,
        ResolutionSettingsText;

    /// <summary>Every row's control in navigation order; a row counts while its control's parent is active.</summary>
    public readonly List<Focusable> Buttons = [];

    // ---- state

    /// <summary>The rows shown now, in navigation order.</summary>
    public readonly List<Focusable> ActiveButtons = [];

    /// <summary>What had the focus before the dialog opened; it gets it back on closing.</summary>
    public Node? lastSelectButton;

    /// <summary>Handlers play the click sound; set <see cref="SilentSeconds"/> after opening.</summary>
    public bool soundEnable;

    /// <summary>The resolution scale chosen; applied by Save.</summary>
    public float resolution = 1f;

    /// <summary>The language code (0 En, 1 Ru, 2 Br) when the dialog opened.</summary>
    public int OldLanguage;

    /// <summary>The last volumes set by the rows.</summary>
    public float sfxValue, musicValue;

    /// <summary>What Cancel puts back: the mixer's levels (dB) and the control scheme with the touch layer's switch, as found at opening.</summary>
    float openedMusicDb, openedSfxDb;
    int openedScheme;
    bool openedTouch;

    bool navigationSeen;
    bool opened;

    static GameManager? Game => GameManager.instance.OrNull();

    LocalizationManager? Texts => LocalizationManager.instance.OrNull();

    AudioMixer Mixer => World.Audio.Mixer;

    KeyValueStore Store => World.Store;

    /// <summary>Opening, the frame after creation: the rows take the live state, yet Save stays off and nothing clicks.</summary>
    protected override void OnStart()
    {
        var game = Game;
        OldLanguage = Texts?.GetLanguageCode() ?? 0;
        soundEnable = false;
        openedScheme = game?.ContolsType ?? 3;
        openedTouch = World.Ui.TouchPad.Enabled;

        ButtonsNavigation();

        resolution = Store.GetFloat(StoreKeys.Resolution, 1f);
        var shownResolution = Array.IndexOf(ResolutionScales, resolution);
        if (shownResolution >= 0 && ResolutionDropdown.Exists())
            ResolutionDropdown.Value = shownResolution;

        if (ControlsDropdown.Exists())
            ControlsDropdown.SetValueSilently(openedScheme);
        ShowTouchRows(openedScheme is 0 or 1);
        if (AimingDropdown.Exists())
            AimingDropdown.Value = Store.GetInt(StoreKeys.ManualAiming);
        if (fps30togle.Exists())
        {
            // The row exists where the cap is applied at start: on phones.
            fps30togle.Node.Parent?.SetActive(World.Services.App.IsMobile);
            fps30togle.IsOn = game?.Lock30Fps ?? false;
        }
        if (ControlScaleSlider.Exists())
            ControlScaleSlider.Value = -Store.GetFloat(StoreKeys.ControlScale, 1f);

        DefaultSoundSliderVolume();
        Mixer.TryGetParameter(AudioMixer.BackgroundVolume, out openedMusicDb);
        Mixer.TryGetParameter(AudioMixer.SfxVolume, out openedSfxDb);
        ButtonsNavigation();
        SetTranslate();

        if (SaveButton.Exists())
            SaveButton.Interactable = false;
        opened = true;
        StartRoutine(LateStart());
    }

    IEnumerator<Wait> LateStart()
    {
        yield return Wait.RealSeconds(SilentSeconds);
        soundEnable = true;
    }

    /// <summary>
    /// Each volume row shown takes its stored value, which its handler puts into the mixer. A volume never stored
    /// is shown as the mixer has it now, so opening the dialog changes nothing one hears.
    /// </summary>
    void DefaultSoundSliderVolume()
    {
        ShowStored(SFXSlider, StoreKeys.SfxVolume, AudioMixer.SfxVolume);
        ShowStored(MusicSlider, StoreKeys.BackgroundVolume, AudioMixer.BackgroundVolume);
        ShowStored(SoundSlider, StoreKeys.SoundVolume, AudioMixer.BackgroundVolume);
    }

    void ShowStored(Slider? slider, string key, string parameter)
    {
        if (!IsShown(slider))
            return;
        if (Store.Has(key))
            slider.Value = Store.GetFloat(key);
        else if (Mixer.TryGetParameter(parameter, out var decibels))
            slider.SetValueSilently(Decibels.ToGain(decibels));
    }

    /// <summary>A row is shown while the parent of its control is active.</summary>
    static bool IsShown([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Focusable? control) =>
        control.Exists() && control.Node.Parent is { ActiveInHierarchy: true };

    /// <summary>
    /// Links the shown rows top to bottom, from the close button down to Cancel, with Cancel and Save side by side,
    /// and focuses the first row. The first call remembers what had the focus before.
    /// </summary>
    void ButtonsNavigation()
    {
        ActiveButtons.Clear();
        foreach (var control in Buttons)
            if (IsShown(control))
                ActiveButtons.Add(control);
        var count = ActiveButtons.Count;
        for (var i = 0; i < count; i++)
        {
            var control = ActiveButtons[i];
            control.Navigation = NavigationMode.Explicit;
            Focusable? up = i == 0 ? CloseButton : ActiveButtons[i - 1];
            Focusable? down = i + 1 < count ? ActiveButtons[i + 1] : CanselButton;
            control.SetLinks(up, down, null, null);
        }
        var first = count > 0 ? ActiveButtons[0] : null;
        var last = count > 0 ? ActiveButtons[^1] : null;
        if (CloseButton.Exists())
        {
            CloseButton.Navigation = NavigationMode.Explicit;
            CloseButton.SetLinks(null, first, null, null);
        }
        if (CanselButton.Exists())
        {
            CanselButton.Navigation = NavigationMode.Explicit;
            CanselButton.SetLinks(last, null, null, SaveButton);
        }
        if (SaveButton.Exists())
        {
            SaveButton.Navigation = NavigationMode.Explicit;
            SaveButton.SetLinks(last, null, CanselButton, null);
        }
        if (SaveButton is { Interactable: true } && last is not null)
            last.SetLinks(last.Up, SaveButton, null, null);

        if (!navigationSeen)
        {
            navigationSeen = true;
            lastSelectButton = World.Ui.Focused;
        }
        if (first is not null)
            World.Ui.Focus(first.Node);

        if (LanguageDropdown.Exists())
            LanguageDropdown.Value = Texts?.GetLanguageCode() ?? 0;
        var samples = Array.IndexOf(AntiAliasingSamples, World.Graphics.Settings.AntiAliasing);
        if (samples >= 0 && AADropdown.Exists())
            AADropdown.Value = samples;
    }

    /// <summary>Save becomes usable; from then on, down from the last row reaches it.</summary>
    void SetActiveSaveButton()
    {
        if (!opened || !SaveButton.Exists())
            return;
        SaveButton.Interactable = true;
        if (ActiveButtons.Count > 0)
        {
            var last = ActiveButtons[^1];
            last.SetLinks(last.Up, SaveButton, null, null);
        }
    }

    void ShowTouchRows(bool shown)
    {
        AimingObjectButton.OrNull()?.SetActive(shown);
        ControlsScaleObjectButton.OrNull()?.SetActive(shown);
    }

    /// <summary>The button click, once the opening's silent second is over.</summary>
    void Click()
    {
        if (soundEnable)
            PlayClick();
    }

    static void PlayClick()
    {
        if (SoundManager.instance.OrNull() is { } sound)
            sound.PlayOneShot(sound.ButtonClickSound, 1f);
    }
}
