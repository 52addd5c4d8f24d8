using System.Globalization;
using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Services;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The screen that closes a level. It stops time, shows the run's kills, coins and stars (a daily challenge shows its
/// time instead), multiplies the coins by 2 for two stars and by 3 for three while counting them up, adds them to
/// the balance, offers the doubled-coins video, and on Continue returns to the map, where the shop opens. Before the
/// third level has been completed it has no buttons and goes back by itself. Every wait is in real seconds.
/// The coins are paid once by the results and at most once more by the video, each stored the moment it is earned
/// under this screen's level, however soon the player leaves.
/// </summary>
public sealed class LevelCompletePanel : Component
{
    /// <summary>The results animation's bool naming its variant, and the trigger that starts it.</summary>
    public const string ChallengeParameter = "IsChalengeLevel";

    public const string ShowTrigger = "Show";

    /// <summary>Settings key written when the screen opens before the first levels are done; nothing reads it.</summary>
    public const string OpenCompletePanelKey = "openCompletePanel";

    /// <summary>Progress key: the hand has pointed at the doubled-coins button once.</summary>
    public const string X2TutorialKey = "x2ButtonTutorialCompleted";

    /// <summary>The panel's size in first-levels mode, which has no buttons.</summary>
    public static readonly Vector2 FirstLevelsPanelSize = new(1000, 550);

    public AnimationMachine? screenAnimation;

    public Widget? X2CoinsButton;
    public Widget? ContinueButton;

    public Label? TimerCountTextUI;
    public Label? CoinsCountTextUI;
    public Label? KillsCountTextUI;
    public Label? X2CoinsButtonText;

    /// <summary>Headings and titles; each gets the level-complete text.</summary>
    public readonly List<Label> LevelCompleteText = [];
    public readonly List<Label> TitleText = [];

    public Label? TimerTextUI;
    public Label? CoinsTextUI;
    public Label? KillsTextUI;
    public Label? StarsTextUI;
    public Label? ContinueButtonText;
    public Label? StarsCountTextUI;

    /// <summary>The screen's main panel.</summary>
    public Widget? Panel;

    public Widget? Timer;

    /// <summary>The star icon that pulses before the multiplication.</summary>
    public Widget? Star;

    /// <summary>The stars of the run, lit up to the number collected.</summary>
    public readonly List<Image> StarIcons = [];

    public Vector4 StarLitColor = Vector4.One;
    public Vector4 StarDimColor = new(1, 1, 1, 0.25f);

    /// <summary>The multiplier badge, "×2" or "×3", and its text.</summary>
    public Widget? X2CountTextUI;
    public Label? X2CountText;

    /// <summary>The coins row, pulsed after a count.</summary>
    public Widget? CoinsPanel;

    public Node? StarsGroupPanel;
    public Node? TimeGroupPanel;
    public Node? KillsGroupPanel;
    public Node? CoinGroupPanel;

    /// <summary>Celebration made when the screen opens.</summary>
    public Template? ParticlesUiTemplate;

    public EventSystem? eventSystem;

    /// <summary>The last selection seen.</summary>
    public Node? lastselect;

    /// <summary>The level this screen closes, taken when it opens; its coins are stored under this name.</summary>
    public string SceneName = "";

    public bool isLevelChalenge;

    /// <summary>The x2 button's button; whether it can be used decides focus and blinking.</summary>
    public Button? x2ButtonComponent;

    /// <summary>Blink tick, count tick, win, music, pulse, and the triple's tick.</summary>
    public AudioClip? ItemBlinkSound;
    public AudioClip? x2Sound;
    public AudioClip? WinSound;
    public AudioClip? BacgroundMusic;
    public AudioClip? StarCountSound;
    public AudioClip? X3CountSound;

    /// <summary>The hand that points at the x2 button.</summary>
    public Node? TutorialHand;

    /// <summary>The screen goes back to the map by itself (before the third level is done).</summary>
    public bool autoLoadNextScene;

    /// <summary>The results have paid their coins; the animation may not pay them again.</summary>
    public bool coinsPaid;

    /// <summary>The video's doubled coins have been paid.</summary>
    public bool x2Paid;

    bool leaving;

    protected override void OnCreate()
    {
        Callable(nameof(BlinkSoundEvent), BlinkSoundEvent);
        Callable(nameof(SetCoinsX3CountText), SetCoinsX3CountText);
    }

    protected override void OnStart()
    {
        SetTranslate();
        World.Input.CursorVisible = true;
        TutorialHand.OrNull()?.SetActive(false);
        SoundManager.instance.OrNull()?.PlayBackgroundMusic(BacgroundMusic, 1);
        eventSystem = World.Find("EventSystem")?.Get<EventSystem>();
        SceneName = World.Scenes.Active.Name;
        isLevelChalenge = LevelManager.instance.OrNull()?.IsDailyChalenge(SceneName) ?? false;

        SetKillsText();
        SetCoinsText();
        SetTimeText();
        SetStarsText();

        Show(X2CoinsButton, false);
        Show(ContinueButton, false);
        if (Game is { CoinsCollectOnLevel: 0 })
            X2Look?.SetDisableButton();
        if (!World.Store.GetBool(StoreKeys.IsComplete("Level_3")))
        {
            World.Store.SetInt(OpenCompletePanelKey, 1);
            Show(X2CoinsButton, false);
            Show(ContinueButton, false);
            if (Panel.Exists())
                Panel.Size = FirstLevelsPanelSize;
            autoLoadNextScene = true;
        }
        if (SceneName == SceneNames.FirstLevel)
            World.Services.Analytics.Progression(ProgressionStatus.Complete, Inside, "openCompletePanel");
        if (ParticlesUiTemplate is not null)
            World.Create(ParticlesUiTemplate);
        World.Clock.TimeScale = 0;
        if (screenAnimation.Exists())
        {
            screenAnimation.Set(ChallengeParameter, isLevelChalenge);
            screenAnimation.Trigger(ShowTrigger);
        }
        else
        {
            SetCoinsX3CountText();
        }
    }

    GameManager? Game => GameManager.instance.OrNull();

    UiButtonsAnimation? X2Look => X2CoinsButton.OrNull()?.Node.Get<UiButtonsAnimation>();

    UiButtonsAnimation? ContinueLook => ContinueButton.OrNull()?.Node.Get<UiButtonsAnimation>();

    bool X2Usable => x2ButtonComponent.Exists() && x2ButtonComponent.IsInteractable;

    string Inside => "inside Level " + (Game?.CurrentLevelNumber ?? "");

    public void SetTranslate()
    {
        if (LocalizationManager.instance.OrNull() is not { } texts)
            return;
        foreach (var label in LevelCompleteText)
            Write(label, texts.LevelComplete);
        foreach (var label in TitleText)
            Write(label, texts.LevelComplete);
        Write(X2CoinsButtonText, texts.X2CoinsButtonText);
        Write(TimerTextUI, texts.TimerTextUI);
        Write(CoinsTextUI, texts.CoinsTextUI);
        Write(KillsTextUI, texts.KillsTextUI);
        Write(StarsTextUI, texts.StarsTextUI);
        Write(ContinueButtonText, texts.Continue);
    }

    public void SetKillsText() => Write(KillsCountTextUI, Number(Game?.killsOnLevel ?? 0));

    public void SetCoinsText() => Write(CoinsCountTextUI, Number(Game?.CoinsCollectOnLevel ?? 0));

    public void SetTimeText()
    {
        if (isLevelChalenge)
            StartRoutine(TimeText());
        else
            TimeGroupPanel.OrNull()?.SetActive(false);
    }

    IEnumerator<Wait> TimeText()
    {
        yield return Wait.EndOfFrame;
        TimeGroupPanel.OrNull()?.SetActive(true);
        Write(TimerCountTextUI, World.Store.GetString(StoreKeys.Time(SceneName)));
    }

    public void SetStarsText()
    {
        if (isLevelChalenge)
        {
            StarsGroupPanel.OrNull()?.SetActive(false);
            return;
        }
        StarsGroupPanel.OrNull()?.SetActive(true);
        var collected = Game?.StarsCollectOnLevel ?? 0;
        Write(StarsCountTextUI, Number(collected) + " / " + Number(Game?.StarsCountOnLevel ?? 0));
        for (var i = 0; i < StarIcons.Count; i++)
            if (StarIcons[i].Exists())
                StarIcons[i].Color = i < collected ? StarLitColor : StarDimColor;
    }

    /// <summary>An event of the results animation: a row appears.</summary>
    public void BlinkSoundEvent() => Play(ItemBlinkSound, 0.2f);

    /// <summary>An event of the results animation, once the rows are in: the coin step, which pays once.</summary>
    public void SetCoinsX3CountText()
    {
        if (coinsPaid || Game is not { } game)
            return;
        coinsPaid = true;
        var coins = game.CoinsCollectOnLevel;
        if (isLevelChalenge || game.StarsCollectOnLevel < 2)
        {
            SaveCoins(coins);
            if (autoLoadNextScene)
            {
                StartRoutine(LoadScene(1.5f));
                return;
            }
            Show(X2CoinsButton, true);
            ShowHandTutorial();
            if (X2Usable && !(TutorialHand.OrNull()?.ActiveSelf ?? false) && !OnSelectedButtonImage.showSelected && X2Look is { } look)
                StartRoutine(look.BlinkAnimation(50, 2, 1, 1, true));
            StartRoutine(ContinueButtonDelay(0));
            ShowSelectedImage();
            return;
        }
        StartRoutine(SetCount());
    }

    IEnumerator<Wait> SetCount()
    {
        var game = Game!;
        var coins = game.CoinsCollectOnLevel;
        var stars = game.StarsCollectOnLevel;
        var from = coins;
        var to = coins;
        if (stars == 2)
            to = 2 * coins;
        else if (stars == 3)
        {
            from = 2 * coins;
            to = 3 * coins;
        }
        // Paid before anything is shown, so leaving early can neither lose nor misplace it.
        SaveCoins(to);

        Pulse(Star, true);
        yield return Wait.RealSeconds(0.1f);
        Pulse(Star, false);
        yield return Wait.RealSeconds(0.1f);
        Pulse(Star, true);
        yield return Wait.RealSeconds(0.1f);
        Pulse(Star, false);
        yield return Wait.RealSeconds(0.6f);

        if (X2CountTextUI.Exists())
            X2CountTextUI.Node.LocalScale = new Vector3(1, 1, 0);
        ShowBadge(stars == 2 ? "×2" : stars == 3 ? "×3" : null);
        yield return Wait.RealSeconds(0.7f);

        for (var i = from; ; i = Next(i, from, to))
        {
            Play(x2Sound, 0.2f);
            Write(CoinsCountTextUI, Number(i));
            yield return Wait.RealSeconds(0.03f);
            if (i >= to)
                break;
        }
        yield return Wait.RealSeconds(0.2f);
        ShowBadge(null);
        yield return Wait.RealSeconds(0.2f);

        Pulse(CoinsPanel, true);
        yield return Wait.RealSeconds(0.1f);
        Pulse(CoinsPanel, false);
        yield return Wait.RealSeconds(0.1f);
        Pulse(CoinsPanel, true);
        yield return Wait.RealSeconds(0.1f);
        Pulse(CoinsPanel, false);
        yield return Wait.RealSeconds(1f);

        if (autoLoadNextScene)
        {
            StartRoutine(LoadScene(1));
            yield break;
        }
        Show(X2CoinsButton, true);
        yield return Wait.RealSeconds(0.5f);
        ShowHandTutorial();
        yield return Wait.RealSeconds(0.5f);
        if (X2Usable && !OnSelectedButtonImage.showSelected && X2Look is { } look)
            StartRoutine(look.BlinkAnimation(50, 2, 0.1f, 1, true));
        ShowSelectedImage();
        yield return Wait.RealSeconds(1f);
        Show(ContinueButton, true);
    }

    /// <summary>Ticks a count-up makes at most; a larger sum counts in bigger steps, so it never keeps the player waiting.</summary>
    public const int MaxCountTicks = 50;

    /// <summary>The next number a count-up from <paramref name="from"/> to <paramref name="to"/> shows after <paramref name="i"/>.</summary>
    public static int Next(int i, int from, int to)
    {
        var step = Math.Max(1, (to - from + MaxCountTicks - 1) / MaxCountTicks);
        return Math.Min(to, i + step);
    }

    IEnumerator<Wait> ContinueButtonDelay(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Show(ContinueButton, true);
    }

    /// <summary>
    /// Adds <paramref name="count"/> to the balance and records it as the level's coins, under this screen's level,
    /// and saves. The argument is both the amount added and the level's new coin total.
    /// </summary>
    void SaveCoins(int count)
    {
        var store = World.Store;
        if (MyPlayerSettings.instance.OrNull() is { } settings)
        {
            settings.PlayerCoins += count;
            store.SetInt(StoreKeys.PlayerCoins, settings.PlayerCoins);
        }
        if (Game is { } game)
            game.CoinsCollectOnLevel = count;
        var scene = SceneName.Length > 0 ? SceneName : World.Scenes.Active.Name;
        store.SetInt(StoreKeys.CoinsCount(scene), count);
        store.Save();
    }

    /// <summary>The hand points at the x2 button once, after the offers of the shop have been shown.</summary>
    public void ShowHandTutorial()
    {
        var store = World.Store;
        if (!(X2CoinsButton.OrNull()?.Node.ActiveInHierarchy ?? false) || !X2Usable)
            return;
        if (store.GetBool(X2TutorialKey) || !store.GetBool(StoreKeys.ShowFreeWeaponTutorialComplete) ||
            !store.GetBool(StoreKeys.ShowGetFreeCoinsTutorialComplete) || !store.GetBool(StoreKeys.IsComplete("Level_3")))
            return;
        TutorialHand.OrNull()?.SetActive(true);
        store.SetBool(X2TutorialKey, true);
        if (X2Look is { } look)
            look.BlinkAnimationStarted = false;
    }

    /// <summary>While the player steers by keys, frames the x2 button when it can be used, else Continue.</summary>
    public void ShowSelectedImage()
    {
        if (!OnSelectedButtonImage.showSelected)
            return;
        var target = X2Usable ? X2CoinsButton : ContinueButton;
        target.OrNull()?.Node.Get<OnSelectedButtonImage>()?.ShowSelectedImage();
    }

    protected override void OnFrame()
    {
        // Keyboard and gamepad players always have a focused button.
        var focused = World.Ui.Focused;
        if (focused is not null)
        {
            lastselect = focused;
            return;
        }
        if (lastselect.Exists() && lastselect.ActiveInHierarchy)
            Focus(lastselect);
        else if (X2Usable)
            Focus(x2ButtonComponent!.Node);
        else if (ContinueButton.Exists())
            Focus(ContinueButton.Node);
    }

    /// <summary>Bound to the x2 button: asks for the doubled-coins video under a waiting overlay.</summary>
    public void ShowReward()
    {
        ClickSound();
        ContinueLook?.SetDefaultButtonColor();
        TutorialHand.OrNull()?.SetActive(false);
        if (Game is { } game)
        {
            if (!game.blackScreen.Exists() && game.blackScreenCanvas is not null)
            {
                game.blackScreen = World.Create(game.blackScreenCanvas).GetInChildren<BlackScreen>();
                if (game.blackScreen.Exists())
                {
                    if (game.blackScreen.ScreenText.Exists())
                        game.blackScreen.ScreenText.Text = LocalizationManager.instance.OrNull()?.Wait;
                    if (game.blackScreen.image.Exists())
                        game.blackScreen.image.Color = new Vector4(0, 0, 0, 0.7f);
                }
            }
            else if (game.blackScreen.Exists())
            {
                game.blackScreen.Node.Root.SetActive(true);
            }
        }
        World.Store.SetBool(X2TutorialKey, true);
        StartRoutine(GetX2Routine());
    }

    IEnumerator<Wait> GetX2Routine()
    {
        yield return Wait.Frame;
        if (AdsManager.instance.OrNull() is not { } ads)
        {
            if (Game?.blackScreen is { } overlay && overlay.Exists())
                BlackScreen.Remove(overlay);
            yield break;
        }
        ads.levelCompletePanel = this;
        ads.placementName = AdsManager.X2Coins;
        ads.ShowReward();
    }

    /// <summary>
    /// The doubled-coins reward, started by the advertising front on itself: twice the level's coins go to the
    /// balance and become the level's coins, at once; then the number counts up. Pays at most once.
    /// </summary>
    public IEnumerator<Wait> SetX2Coins()
    {
        if (x2Paid)
            yield break;
        x2Paid = true;
        var game = Game;
        if (game?.blackScreen is { } overlay && overlay.Exists())
            BlackScreen.Remove(overlay);
        var coins = game?.CoinsCollectOnLevel ?? 0;
        SaveCoins(2 * coins);

        if (X2CountText.Exists())
            X2CountText.Text = "×2";
        if (ContinueButton.Exists())
            Focus(ContinueButton.Node);
        X2Look?.SetDisableButton();
        if (x2ButtonComponent.Exists())
            x2ButtonComponent.Interactable = false;
        yield return Wait.RealSeconds(0.3f);
        ShowBadge("×2");
        yield return Wait.RealSeconds(0.5f);

        for (var i = coins; ; i = Next(i, coins, 2 * coins))
        {
            Write(CoinsCountTextUI, Number(i));
            Play(x2Sound, 0.3f);
            yield return Wait.RealSeconds(0.01f);
            if (i >= 2 * coins)
                break;
        }
        yield return Wait.RealSeconds(0.2f);
        ShowBadge(null);
        yield return Wait.RealSeconds(0.2f);

        Scale(CoinsPanel, 1.2f);
        yield return Wait.RealSeconds(0.1f);
        Scale(CoinsPanel, 1);
        yield return Wait.RealSeconds(0.1f);
        Scale(CoinsPanel, 1.2f);
        yield return Wait.RealSeconds(0.1f);
        Scale(CoinsPanel, 1);
        ShowSelectedImage();
    }

    /// <summary>Bound to the Continue button: back to the map shortly after.</summary>
    public void Continue()
    {
        ClickSound();
        X2Look?.SetDefaultButtonColor();
        if (Game is { } game)
            game.isPaused = false;
        StartRoutine(LoadScene(0.2f));
    }

    public void Restart() => Game?.Restart();

    public void Quit() => Game?.Quit();

    /// <summary>Stops the x2 button's blinking.</summary>
    public void OnDeselect()
    {
        if (X2Look is { } look)
            look.BlinkAnimationStarted = false;
    }

    IEnumerator<Wait> LoadScene(float seconds)
    {
        if (leaving)
            yield break;
        leaving = true;
        yield return Wait.RealSeconds(seconds);
        World.Clock.TimeScale = 1;
        if (Game is { } game)
        {
            if (game.blackScreenCanvas is not null)
            {
                game.blackScreen = World.Create(game.blackScreenCanvas).GetInChildren<BlackScreen>();
                if (game.blackScreen.OrNull()?.ScreenText is { } text && text.Exists())
                    text.Text = LocalizationManager.instance.OrNull()?.Loading;
            }
            game.ShowItemShopOnStarScene = true;
            game.showTutorialsPanelsOnShopLoad = true;
            game.LastButtonClickName = "Complete_" + SceneName;
            var last = LevelManager.instance.OrNull()?.LastLevelName;
            if ((last is { Length: > 0 } && SceneName == last) ||
                (SceneName == "Level_Chalenge_7" && World.Store.Has(StoreKeys.AllLevelComplete)))
                game.showAllLevelEndPanelCanvas = true;
        }
        if (SceneName == SceneNames.FirstLevel)
            World.Services.Analytics.Progression(ProgressionStatus.Complete, Inside, "Close openCompletePanel");
        World.Scenes.Load(SceneNames.LevelSelect);
    }

    void ShowBadge(string? text)
    {
        if (!X2CountTextUI.Exists())
            return;
        if (text is not null && X2CountText.Exists())
            X2CountText.Text = text;
        X2CountTextUI.Node.SetActive(text is not null);
        if (text is not null)
            X2CountTextUI.Node.LocalScale = Vector3.One;
    }

    void Pulse(Widget? element, bool up)
    {
        Scale(element, up ? 1.2f : 1);
        if (up)
            Play(StarCountSound, 1);
    }

    static void Scale(Widget? element, float scale)
    {
        if (element.Exists())
            element.Node.LocalScale = new Vector3(scale, scale, 1);
    }

    static void Show(Widget? element, bool on) => element.OrNull()?.Node.SetActive(on);

    static void Write(Label? label, string? text)
    {
        if (label.Exists())
            label.Text = text;
    }

    void Play(AudioClip? clip, float volume) => SoundManager.instance.OrNull()?.PlayOneShot(clip, volume);

    void ClickSound()
    {
        if (SoundManager.instance.OrNull() is { } sound)
            sound.PlayOneShot(sound.ButtonClickSound, 1);
    }

    void Focus(Node node)
    {
        if (eventSystem.Exists())
            eventSystem.Focus(node);
        else
            World.Ui.Focus(node, FocusCause.Code);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
