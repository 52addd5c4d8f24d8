using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Ui;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// The one object that lives from the first scene to the end: it applies the stored settings when it is made,
/// handles every scene load, follows the last input device on desktop, pauses, restarts, quits, runs the death
/// sequences and answers price and loan questions. Others read and write its fields through <see cref="instance"/>.
/// </summary>
public sealed partial class GameManager : Component
{
    public static GameManager? instance;

    /// <summary>Live enemies of the scene; enemies raise and lower it, every scene load sets it to 0.</summary>
    public static int EnemysCountOnScene;

    // ---- templates and resources, set in the template

    /// <summary>The level progress model, made at start; a copy already there removes itself.</summary>
    public Template? levelManager;

    /// <summary>The clothes and weapons catalogues, each made at start when missing.</summary>
    public Template? clothesManager;

    public Template? weaponsManager;

    /// <summary>The price list's XML.</summary>
    public string PriceFile = "";

    public readonly PriceReader priceReader = new();

    public PlayerEquip? playerEquip;

    public DeveloperSettings? developerSettings;

    /// <summary>The shared screens made from here and by the screens of the menus and the shop.</summary>
    public Template? pauseCanvas;

    public Template? blackScreenCanvas;

    public Template? settingsPanelCanvas;

    public Template? deathScreenCanvas;

    public Template? TryFreeWeaponCanvas;

    public Template? UnlockWeaponCanvas;

    public Template? RatePanelCanvas;

    public Template? AboutPanelCanvas;

    public Template? GetFreeCoinsPanelCanvas;

    public Template? YouGotCoinsCanvas;

    public Template? GetAmmoPanelCanvas;

    /// <summary>The strip that tells the player the saved progress could not be read or kept.</summary>
    public Template? storeNoticeCanvas;

    // ---- the scene

    /// <summary>The scene's interface event system, found by the object name "EventSystem" on every load.</summary>
    public EventSystem? eventSystem;

    public Node? InstantiatedPauseCanvas;

    public SettingsPanel? settingsPanel;

    /// <summary>The black overlay shown now, if any.</summary>
    public BlackScreen? blackScreen;

    /// <summary>The death screen or death fade shown now; pause is refused while it exists.</summary>
    public Node? deathScreen;

    /// <summary>The open rate popup and its timer (game seconds).</summary>
    public Node? ratePanel;

    public float ratePanelTimer;

    /// <summary>The HUD of the current level.</summary>
    public GameUICanvas? gameUICanvas;

    // ---- settings

    /// <summary>Control scheme: 0 touch stick, 1 touch d-pad, 2 gamepad, 3 keyboard and mouse.</summary>
    public int ContolsType;

    public bool ManualAiming;

    /// <summary>The frame rate is held at 30 on phones.</summary>
    public bool Lock30Fps;

    /// <summary>The 30 fps hold while none is stored.</summary>
    public bool Default30fpsLock = true;

    /// <summary>"En", "Ru" or "Br"; written by the localization and by <see cref="SetLanguage"/>.</summary>
    public string GameLanguage = "";

    /// <summary>The screen's size at start, before any resolution scaling.</summary>
    public (int Width, int Height) deviceResolution;

    /// <summary>The last input on desktop came from a gamepad.</summary>
    public bool GamepadDetected;

    /// <summary>Some input has been seen since start.</summary>
    public bool AnyButtonIsPressed;

    /// <summary>Earlier starts of the application.</summary>
    public int GameOpenCount;

    // ---- state of the run

    /// <summary>First menu visit of this run; the shop clears it.</summary>
    public bool todayIsFirstOpen = true;

    /// <summary>The active scene is a level.</summary>
    public bool isGameScene;

    /// <summary>The pause menu is open.</summary>
    public bool isPaused;

    /// <summary>False while a level's start panel waits for the player.</summary>
    public bool GameIsStarted = true;

    /// <summary>A timed level, challenge room or wave room is running; cleared on every scene load.</summary>
    public bool isLevelDaylyChalengeStarted;

    /// <summary>A challenge's countdown ran out; the level end refuses the run until the scene loads again.</summary>
    public bool isChalengeTimedOut;

    /// <summary>The current level was completed in this run; cleared when the player is made.</summary>
    public bool CuerentLevelComplete;

    /// <summary>The next player made is a revive.</summary>
    public bool SetRevive;

    /// <summary>Level number of the loaded level's entry.</summary>
    public string CurrentLevelNumber = "";

    /// <summary>The last checkpoint passed; never reset.</summary>
    public int levelProgressionColliderID;

    /// <summary>Requests for the next menu load.</summary>
    public bool ShowItemShopOnStarScene;

    public bool showTutorialsPanelsOnShopLoad;

    public bool showAllLevelEndPanelCanvas;

    public bool ShowWeaponSwitchTutorial;

    /// <summary>The menu hand tutorial runs; two items are priced for it.</summary>
    public bool isShowButtonsTutorial;

    public bool isShowUnlockWeaponPanel;

    public bool showGetAmmoPanel = true;

    /// <summary>Nothing clears it; the shop's not-enough-coins step offers coins while it is set.</summary>
    public bool PurchaseEnabled = true;

    /// <summary>The last menu action, "Complete_" or "Exite_" and a scene name.</summary>
    public string LastButtonClickName = "";

    /// <summary>Coins, kills and stars of this run of the level.</summary>
    public int CoinsCollectOnLevel;

    public int killsOnLevel;

    public int StarsCollectOnLevel;

    /// <summary>Stars a level offers.</summary>
    public int StarsCountOnLevel;

    /// <summary>Equipped items by name.</summary>
    public readonly Dictionary<string, bool> EquipedList = new(StringComparer.Ordinal);

    /// <summary>Items lent for one level.</summary>
    public readonly List<string> TryFreeItemsList = [];

    /// <summary>Items lent at least once in this run; never cleared, so each is lent once.</summary>
    public readonly List<string> TryFreeUsedList = [];

    /// <summary>The ammunition that comes with each lent item.</summary>
    public readonly Dictionary<string, int> TryFreeAmmoList = new(StringComparer.Ordinal);

    /// <summary>Added to every damage the player takes, in tens.</summary>
    public int Difficulty;

    /// <summary>The level end stores no ammunition.</summary>
    public bool UnlimitedAmmo;

    /// <summary>Guns stay locked until their unlock level is complete.</summary>
    public bool WeaponLock;

    /// <summary>The HUD shows the frame rate.</summary>
    public bool showFps;

    /// <summary>Scene loads handled so far; a level is completed at most once per load.</summary>
    public int SceneLoadCount;

    /// <summary>The value of <see cref="SceneLoadCount"/> when a level was last completed.</summary>
    public int LevelCompletedOnLoad = -1;

    bool registered;
}
