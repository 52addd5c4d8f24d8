namespace Vexholt.Gameplay.Game;

/// <summary>
/// Every key the game keeps in the store, written letter for letter as saved games hold them. The settings keys and
/// the progress keys never share a name; a developer reset deletes both. Keys made of a name and a suffix are built
/// by the functions here and nowhere else.
/// </summary>
public static class StoreKeys
{
    // ---- settings

    /// <summary>int: earlier starts of the application.</summary>
    public const string GameOpenCount = "GameOpenCount";

    /// <summary>string: the analytics cohort, "Level1_" + stars + "_star" after the first completion.</summary>
    public const string CustomDimension01 = "CustomDimension01";

    /// <summary>float: the main camera's aspect at the last start; a change resets the touch-control scale.</summary>
    public const string Aspect = "aspect";

    /// <summary>float: scale of the on-screen controls.</summary>
    public const string ControlScale = "ControlScale";

    /// <summary>int 0 or 1: manual aiming.</summary>
    public const string ManualAiming = "ManualAiming";

    /// <summary>int: anti-aliasing samples.</summary>
    public const string AntiAliasing = "AntiAliasing";

    /// <summary>float: scale of the screen resolution, 1 for full size.</summary>
    public const string Resolution = "Resolution";

    /// <summary>string: the version of the last start.</summary>
    public const string AppVersion = "AppVersion";

    /// <summary>int 0..3: the control scheme.</summary>
    public const string Controls = "Controls";

    /// <summary>int 1: every level of the list is complete.</summary>
    public const string AllLevelComplete = "AllLevelComplete";

    /// <summary>int 0 "En", 1 "Ru", 2 "Br".</summary>
    public const string Language = "language";

    /// <summary>float 0..1: effects volume.</summary>
    public const string SfxVolume = "sfxVolume";

    /// <summary>float 0..1: music volume.</summary>
    public const string BackgroundVolume = "backgroundVolume";

    /// <summary>float 0..1: one volume for both, where the settings show a single slider.</summary>
    public const string SoundVolume = "soundVolume";

    /// <summary>int: deaths so far.</summary>
    public const string DeathCount = "deathCount";

    /// <summary>The intro cut-scene has been seen.</summary>
    public const string CutScene1Played = "CutScene1_Played";

    /// <summary>int: the step the menu hand tutorial resumes at.</summary>
    public const string ButtonTutorialStep = "ButtonTutorialStep";

    /// <summary>int: the player has been asked to rate the game.</summary>
    public const string Rate = "rate";

    public const string UpgradeClicked = "UpgradeClicked";

    /// <summary>int: price of the next health upgrade.</summary>
    public const string HealthPrice = "HealthPrice";

    /// <summary>int: price of the next armour upgrade.</summary>
    public const string ArmorPrice = "ArmorPrice";

    /// <summary>string: the grenade equipped last.</summary>
    public const string GrenadesLastEquiped = "GrenadesLastEquiped";

    /// <summary>string: the item of a category (a gun category or a clothes category) equipped last.</summary>
    public static string LastEquiped(string category) => category + "LastEquiped";

    // ---- progress

    /// <summary>bool: the frame rate is held at 30 on phones.</summary>
    public const string Lock30Fps = "Lock30Fps";

    public const string WeaponSwitchTutorialComplete = "WeaponSwitchTutorialComplete";

    /// <summary>int: the coin balance.</summary>
    public const string PlayerCoins = "PlayerCoins";

    /// <summary>int: maximum health.</summary>
    public const string PlayerHealth = "PlayerHealth";

    /// <summary>int: maximum armour.</summary>
    public const string PlayerArmor = "PlayerArmor";

    public const string IsNotFirstEquip = "isNotFirstEquip";
    public const string ShowUnlockWeaponPanelComplete = "ShowUnlockWeaponPanelComplete";
    public const string ShowFreeWeaponTutorialComplete = "ShowFreeWeaponTutorialComplete";
    public const string ShowGetFreeCoinsTutorialComplete = "ShowGetFreeCoinsTutorialComplete";
    public const string ButtonsTutorialComplete = "ButtonsTutorialComplete";
    public const string FreeTryed = "FreeTryed";
    public const string NonPersonalizedAds = "nonPersonalizedAds";
    public const string IsStoredClothesObjectsToPrefs = "isStoredClothesObjectsToPrefs";

    /// <summary>bool: an item was bought.</summary>
    public static string Bought(string item) => "bought_" + item;

    /// <summary>bool: an item or option is equipped.</summary>
    public static string Equiped(string item) => "Equiped_" + item;

    /// <summary>int: bullets carried of an ammunition kind, by its kind's name ("AssaultRifle" gives "AssaultRifleAmmo").</summary>
    public static string Ammo(string gunType) => gunType + "Ammo";

    /// <summary>int: grenades owned of a kind.</summary>
    public static string GrenadeCount(string grenade) => grenade + "_count";

    public static string StoredClothesStatus(string part) => "StoredActiveClothesObjectsStatus_" + part;

    public static string StoredClothesMaterial(string part) => "StoredActiveClothesObjectsMaterial_" + part;

    // ---- progress of each level, by scene name

    /// <summary>bool: the level can be played.</summary>
    public static string IsOpen(string scene) => scene + "isOpen";

    /// <summary>bool: completed at least once.</summary>
    public static string IsComplete(string scene) => scene + "isComplete";

    /// <summary>int: stars of the last completed run.</summary>
    public static string StarsCount(string scene) => scene + "StarsCount";

    /// <summary>int: kills of the last completed run.</summary>
    public static string KillsCount(string scene) => scene + "KillsCount";

    /// <summary>int: coins of the last completed run.</summary>
    public static string CoinsCount(string scene) => scene + "CoinsCount";

    /// <summary>string "mm:ss": time of the last completed challenge run.</summary>
    public static string Time(string scene) => scene + "Time";

    /// <summary>string date: when a daily challenge opens, by the challenge's level number ("Chalenge_2").</summary>
    public static string NextChalengeOpenTime(string levelNumber) => "NextChalengeOpenTimeLevel_" + levelNumber;
}
