/*
 * Keeps the texts whose keys are known at compile time, one nullable string field each, and a
 * static table pairing each key with the setter of its field. getTranslatedText() walks that table
 * over the current language's dictionary and overwrites all the fields, with null where a key is
 * missing. It runs once when the singleton is created, and the fields then hold that fill's
 * strings until it runs again. The table belongs to the type, not to an instance, so its setters
 * take the object to fill as their first argument. A new text needs a field, a table entry and the
 * key in the XML.
 */
namespace Vexholt.Gameplay.Game;

public sealed partial class LocalizationManager
{
    // One text per fixed key, in the current language; null when the language lacks the key.
    public string? testGameText;
    /// <summary>
    /// A missing key is not looked up in another language. With "Ru" current and three languages
    /// loaded, the fill reads language[1]; if that dictionary has no "YouGotCoins", this field
    /// becomes null even when the English one has it. English stands in only for a whole missing
    /// language: with one language loaded, code 1 is not below the count of 1, so language[0] is
    /// used for all the keys.
    /// </summary>
    public string? YouGotCoins;
    public string? NeedMoreCoins;
    /// <summary>
    /// A key of its own, not derived from NeedMoreCoins. The two are looked up separately, so a
    /// language can fill one and leave the other null; code that joins them has to allow for that.
    /// </summary>
    public string? NeedMoreCoins2;
    public string? GetFree100CoinsButton;
    /// <summary>
    /// The 100 is only part of the key's name. The fill copies the text as the table has it and
    /// inserts no number, so an amount written in the translation does not follow a change of the
    /// reward in code.
    /// </summary>
    public string? GetFree100CoinsForADS;
    public string? Buy;
    public string? NoAmmoPanelName;
    public string? NoAmmo;
    public string? RateUsText;
    public string? Upgrade;
    public string? upgradePanelNameText;
    public string? upgradeHealthText;
    public string? upgradeArmorText;
    public string? GetMoreCoinsButtonText;
    public string? weaponSwitchTutorial;
    public string? unlockedWeaponPanel;
    public string? LockedText;
    public string? LockedInfoText;
    public string? EndAllLevelsRateGameText;
    public string? ReviewButtonText;
    public string? ShopSAVE;
    public string? ControlButtonText;
    public string? TouchToStart;
    public string? PressAnyButton;
    public string? Timer;
    public string? BossText;
    public string? Signtext;
    public string? Health;
    public string? StarsCollected;
    public string? Grenades;
    public string? Skip;
    /// <summary>
    /// In an expression inside this class the simple name Level means this string, not the
    /// namespace Vexholt.Gameplay.Level. Code added to any part of the class has to reach that
    /// namespace's types through a using directive or a longer name.
    /// </summary>
    public string? Level;
    public string? ControlPanelText;
    public string? Free;
    public string? TryFreeWeapon;
    public string? TryFreeWeaponText2;
    public string? GetFreeCoinsForADS;
    public string? GetFreeCoins;
    public string? RateGameText;
    public string? BetaVersionText;
    public string? NoInternet;
    public string? AdsNotLoad;
    public string? Completed;
    public string? DailyChallenge;
    public string? WasDead;
    public string? Wave;
    public string? NewWave;
    public string? SurviveForThreeWaves;
    public string? FirstWave;
    public string? SecondWave;
    public string? ThirdWave;
    public string? Victory;
    public string? TimeIsUp;
    public string? LevelComplete;
    public string? X2CoinsButtonText;
    public string? TimerTextUI;
    public string? CoinsTextUI;
    public string? KillsTextUI;
    public string? StarsTextUI;
    public string? Continue;
    /// <summary>
    /// Looked up under its own key instead of being cut from Loading, so each language has to
    /// supply both texts. One that has only "Loading" leaves this field null.
    /// </summary>
    public string? LoadingNoDots;
    public string? Loading;
    /// <summary>
    /// Hides the engine's Wait type in expressions inside this class: Wait.Seconds(...), as
    /// LightsGroup writes it, would look for a member of this string and not compile. A routine
    /// added to the class must qualify the type's name or use an alias.
    /// </summary>
    public string? Wait;
    public string? NoOptions;
    public string? PremiumPanelInfo;
    public string? Count;
    public string? Ammo;
    public string? WeaponDamage;
    public string? Recoil;
    public string? ReloadSpeed;
    public string? FireRate;
    public string? Radius;
    public string? GetMoreCoins;
    public string? NoCoins;
    public string? Get;
    public string? NoThanks;
    public string? BuyAndEquip;
    /// <summary>
    /// The spelling is part of the key as well as of the field. Renaming the field alone is
    /// harmless, because the table holds the key as a separate string; changing that string without
    /// changing the XML too would leave the field null.
    /// </summary>
    public string? CanselButton;
    public string? SaveButton;
    public string? EquipPanelText;
    public string? Equip;
    public string? Equipped;
    public string? NotEquipped;
    public string? loadouts;
    public string? GetFree;
    public string? GetFreeBuyPanel;
    public string? AllItemsButton;
    public string? PurchasedItemsButton;
    /// <summary>
    /// Filled from the key "Pause", not from a key with the field's name. RestartButtonText and
    /// ResumeButtonText likewise take "Restart" and "Resume". A translation entered as
    /// "PauseButtonText" would never reach this field, and getTranslatedText("PauseButtonText")
    /// would not find the text stored under "Pause".
    /// </summary>
    public string? PauseButtonText;
    public string? RestartButtonText;
    public string? ResumeButtonText;
    /// <summary>
    /// From here the key is again the full field name, ButtonText included, so the short form of
    /// the three texts before does not carry over to this one or to the settings and exit buttons.
    /// </summary>
    public string? StartGameButtonText;
    public string? SettingsButtonText;
    public string? ExitButtonText;
    /// <summary>
    /// The tutorial prompts come in three families: tutor..., tutorMobile... and tutorKeyboard....
    /// The fill loads all of them whatever the device is, and nothing in this class chooses between
    /// them; the code that shows a prompt picks the field. An empty variant does not fall back to
    /// the plain one.
    /// </summary>
    public string? tutorMoveText;
    public string? tutorFireText;
    public string? tutorJumpUpText;
    public string? tutorBoxText;
    public string? tutorLiftText;
    public string? tutorJumpDwnText;
    public string? tutorStarText;
    public string? tutorLadderText;
    public string? tutorGrenadeText;
    /// <summary>
    /// The Dpad variants exist beside the plain mobile ones for some prompts only: moving, jumping
    /// down, ladders and, further down, crouching. The other mobile prompts have a single text for
    /// both cases.
    /// </summary>
    public string? tutorMobileMoveDpadText;
    public string? tutorMobileMoveText;
    public string? tutorMobileFireText;
    public string? tutorMobileJumpUpText;
    public string? tutorMobileBoxText;
    public string? tutorMobileLiftText;
    public string? tutorMobileJumpDwnText;
    public string? tutorMobileJumpDwnText2;
    /// <summary>
    /// Dpad stands before Dwn here, whereas the ladder texts have it right before Text. Keys are
    /// matched whole, so a name put together at run time has to follow each prompt's own word order
    /// or the lookup returns null.
    /// </summary>
    public string? tutorMobileJumpDpadDwnText;
    public string? tutorMobileJumpDpadDwnText2;
    public string? tutorMobileStarText;
    public string? tutorMobileLadderText;
    public string? tutorMobileLadderText2;
    public string? tutorMobileLadderDpadText;
    public string? tutorMobileLadderDpadText2;
    public string? tutorMobileGrenadeText;
    public string? tutorKeyboardMoveText;
    public string? tutorKeyboardFireText;
    public string? tutorKeyboardJumpUpText;
    public string? tutorKeyboardBoxText;
    public string? tutorKeyboardLiftText;
    public string? tutorKeyboardJumpDwnText;
    public string? tutorKeyboardStarText;
    public string? tutorKeyboardLadderText;
    public string? tutorKeyboardGrenadeText;
    /// <summary>
    /// Auto-aim has a text in the keyboard family only. There is no plain or mobile counterpart, so
    /// a name built by swapping the family prefix finds no fixed key.
    /// </summary>
    public string? tutorKeyboardAutoAimText;
    /// <summary>
    /// Setting GameLanguage does not touch these fields. Until getTranslatedText() runs, they keep
    /// the old language while the lookup by key already answers in the new one, so a language
    /// switch has to set the language first and then refill. A label that copied a string must also
    /// read its field again afterwards.
    /// </summary>
    public string? langugeButtonText;
    public string? TryFree;
    /// <summary>
    /// Filled from the key "ClearTreeRooms", which cannot be worked out from the field's name;
    /// search the table for the field to find its key.
    /// </summary>
    public string? ClearRoomText;
    /// <summary>
    /// From here to ChalengeLockedText the key is the field name without its Text ending:
    /// "FirstRoom" fills FirstRoomText and "CompleteLevelIn" fills CompleteLevelInText.
    /// </summary>
    public string? FirstRoomText;
    public string? SecondRoomText;
    public string? ThirdRoomText;
    public string? RoomInText;
    public string? RoomSecondsText;
    /// <summary>
    /// Its key is just "Room", which also begins the keys "RoomIn", "RoomSeconds" and "RoomClear".
    /// The lookup compares whole keys, so they do not get in each other's way.
    /// </summary>
    public string? RoomText;
    public string? RoomClearText;
    public string? CompleteLevelInText;
    public string? ChalengeLockedText;
    /// <summary>
    /// The key equals the field name again from here to the last field.
    /// </summary>
    public string? ShareButtonText;
    public string? RateButtonText;
    public string? AboutButtonText;
    public string? LaterText;
    public string? aboutMainText;

    // The tutorial prompts for crouching, lanes, reloading and switching guns.
    public string? tutorCrouchText;
    /// <summary>
    /// This group is filled after aboutMainText, but the order does not affect the result, since
    /// each entry writes a different field. It shows only in the sequence FixedKeyNames returns.
    /// </summary>
    public string? tutorLaneText;
    public string? tutorReloadText;
    /// <summary>
    /// Separate from weaponSwitchTutorial, which has its own key; changing one translation leaves
    /// the other as it was.
    /// </summary>
    public string? tutorSwitchText;
    public string? tutorMobileCrouchText;
    public string? tutorMobileCrouchDpadText;
    public string? tutorMobileLaneText;
    public string? tutorMobileReloadText;
    public string? tutorMobileSwitchText;
    public string? tutorKeyboardCrouchText;
    public string? tutorKeyboardLaneText;
    public string? tutorKeyboardReloadText;
    public string? tutorKeyboardSwitchText;

    /// <summary>The fixed keys in the order they are filled, each with the field it fills.</summary>
    static readonly (string Key, Action<LocalizationManager, string?> Set)[] FixedKeys =
    [
        ("testGameText", static (t, v) => t.testGameText = v),
        ("YouGotCoins", static (t, v) => t.YouGotCoins = v),
        ("NeedMoreCoins", static (t, v) => t.NeedMoreCoins = v),
        ("NeedMoreCoins2", static (t, v) => t.NeedMoreCoins2 = v),
        ("GetFree100CoinsButton", static (t, v) => t.GetFree100CoinsButton = v),
        ("GetFree100CoinsForADS", static (t, v) => t.GetFree100CoinsForADS = v),
        ("Buy", static (t, v) => t.Buy = v),
        ("NoAmmoPanelName", static (t, v) => t.NoAmmoPanelName = v),
        ("NoAmmo", static (t, v) => t.NoAmmo = v),
        ("RateUsText", static (t, v) => t.RateUsText = v),
        ("Upgrade", static (t, v) => t.Upgrade = v),
        ("upgradePanelNameText", static (t, v) => t.upgradePanelNameText = v),
        ("upgradeHealthText", static (t, v) => t.upgradeHealthText = v),
        ("upgradeArmorText", static (t, v) => t.upgradeArmorText = v),
        ("GetMoreCoinsButtonText", static (t, v) => t.GetMoreCoinsButtonText = v),
        ("weaponSwitchTutorial", static (t, v) => t.weaponSwitchTutorial = v),
        ("unlockedWeaponPanel", static (t, v) => t.unlockedWeaponPanel = v),
        ("LockedText", static (t, v) => t.LockedText = v),
        ("LockedInfoText", static (t, v) => t.LockedInfoText = v),
        ("EndAllLevelsRateGameText", static (t, v) => t.EndAllLevelsRateGameText = v),
        ("ReviewButtonText", static (t, v) => t.ReviewButtonText = v),
        ("ShopSAVE", static (t, v) => t.ShopSAVE = v),
        ("ControlButtonText", static (t, v) => t.ControlButtonText = v),
        ("TouchToStart", static (t, v) => t.TouchToStart = v),
        ("PressAnyButton", static (t, v) => t.PressAnyButton = v),
        ("Timer", static (t, v) => t.Timer = v),
        ("BossText", static (t, v) => t.BossText = v),
        ("Signtext", static (t, v) => t.Signtext = v),
        ("Health", static (t, v) => t.Health = v),
        ("StarsCollected", static (t, v) => t.StarsCollected = v),
        ("Grenades", static (t, v) => t.Grenades = v),
        ("Skip", static (t, v) => t.Skip = v),
        ("Level", static (t, v) => t.Level = v),
        ("ControlPanelText", static (t, v) => t.ControlPanelText = v),
        ("Free", static (t, v) => t.Free = v),
        ("TryFreeWeapon", static (t, v) => t.TryFreeWeapon = v),
        ("TryFreeWeaponText2", static (t, v) => t.TryFreeWeaponText2 = v),
        ("GetFreeCoinsForADS", static (t, v) => t.GetFreeCoinsForADS = v),
        ("GetFreeCoins", static (t, v) => t.GetFreeCoins = v),
        ("RateGameText", static (t, v) => t.RateGameText = v),
        ("BetaVersionText", static (t, v) => t.BetaVersionText = v),
        ("NoInternet", static (t, v) => t.NoInternet = v),
        ("AdsNotLoad", static (t, v) => t.AdsNotLoad = v),
        ("Completed", static (t, v) => t.Completed = v),
        ("DailyChallenge", static (t, v) => t.DailyChallenge = v),
        ("WasDead", static (t, v) => t.WasDead = v),
        ("Wave", static (t, v) => t.Wave = v),
        ("NewWave", static (t, v) => t.NewWave = v),
        ("SurviveForThreeWaves", static (t, v) => t.SurviveForThreeWaves = v),
        ("FirstWave", static (t, v) => t.FirstWave = v),
        ("SecondWave", static (t, v) => t.SecondWave = v),
        ("ThirdWave", static (t, v) => t.ThirdWave = v),
        ("Victory", static (t, v) => t.Victory = v),
        ("TimeIsUp", static (t, v) => t.TimeIsUp = v),
        ("LevelComplete", static (t, v) => t.LevelComplete = v),
        ("X2CoinsButtonText", static (t, v) => t.X2CoinsButtonText = v),
        ("TimerTextUI", static (t, v) => t.TimerTextUI = v),
        ("CoinsTextUI", static (t, v) => t.CoinsTextUI = v),
        ("KillsTextUI", static (t, v) => t.KillsTextUI = v),
        ("StarsTextUI", static (t, v) => t.StarsTextUI = v),
        ("Continue", static (t, v) => t.Continue = v),
        ("LoadingNoDots", static (t, v) => t.LoadingNoDots = v),
        ("Loading", static (t, v) => t.Loading = v),
        ("Wait", static (t, v) => t.Wait = v),
        ("NoOptions", static (t, v) => t.NoOptions = v),
        ("PremiumPanelInfo", static (t, v) => t.PremiumPanelInfo = v),
        ("Count", static (t, v) => t.Count = v),
        ("Ammo", static (t, v) => t.Ammo = v),
        ("WeaponDamage", static (t, v) => t.WeaponDamage = v),
        ("Recoil", static (t, v) => t.Recoil = v),
        ("ReloadSpeed", static (t, v) => t.ReloadSpeed = v),
        ("FireRate", static (t, v) => t.FireRate = v),
        ("Radius", static (t, v) => t.Radius = v),
        ("GetMoreCoins", static (t, v) => t.GetMoreCoins = v),
        ("NoCoins", static (t, v) => t.NoCoins = v),
        ("Get", static (t, v) => t.Get = v),
        ("NoThanks", static (t, v) => t.NoThanks = v),
        ("BuyAndEquip", static (t, v) => t.BuyAndEquip = v),
        ("CanselButton", static (t, v) => t.CanselButton = v),
        ("SaveButton", static (t, v) => t.SaveButton = v),
        ("EquipPanelText", static (t, v) => t.EquipPanelText = v),
        ("Equip", static (t, v) => t.Equip = v),
        ("Equipped", static (t, v) => t.Equipped = v),
        ("NotEquipped", static (t, v) => t.NotEquipped = v),
        ("loadouts", static (t, v) => t.loadouts = v),
        ("GetFree", static (t, v) => t.GetFree = v),
        ("GetFreeBuyPanel", static (t, v) => t.GetFreeBuyPanel = v),
        ("AllItemsButton", static (t, v) => t.AllItemsButton = v),
        ("PurchasedItemsButton", static (t, v) => t.PurchasedItemsButton = v),
        ("Pause", static (t, v) => t.PauseButtonText = v),
        ("Restart", static (t, v) => t.RestartButtonText = v),
        ("Resume", static (t, v) => t.ResumeButtonText = v),
        ("StartGameButtonText", static (t, v) => t.StartGameButtonText = v),
        ("SettingsButtonText", static (t, v) => t.SettingsButtonText = v),
        ("ExitButtonText", static (t, v) => t.ExitButtonText = v),
        ("tutorMoveText", static (t, v) => t.tutorMoveText = v),
        ("tutorFireText", static (t, v) => t.tutorFireText = v),
        ("tutorJumpUpText", static (t, v) => t.tutorJumpUpText = v),
        ("tutorBoxText", static (t, v) => t.tutorBoxText = v),
        ("tutorLiftText", static (t, v) => t.tutorLiftText = v),
        ("tutorJumpDwnText", static (t, v) => t.tutorJumpDwnText = v),
        ("tutorStarText", static (t, v) => t.tutorStarText = v),
        ("tutorLadderText", static (t, v) => t.tutorLadderText = v),
        ("tutorGrenadeText", static (t, v) => t.tutorGrenadeText = v),
        ("tutorMobileMoveDpadText", static (t, v) => t.tutorMobileMoveDpadText = v),
        ("tutorMobileMoveText", static (t, v) => t.tutorMobileMoveText = v),
        ("tutorMobileFireText", static (t, v) => t.tutorMobileFireText = v),
        ("tutorMobileJumpUpText", static (t, v) => t.tutorMobileJumpUpText = v),
        ("tutorMobileBoxText", static (t, v) => t.tutorMobileBoxText = v),
        ("tutorMobileLiftText", static (t, v) => t.tutorMobileLiftText = v),
        ("tutorMobileJumpDwnText", static (t, v) => t.tutorMobileJumpDwnText = v),
        ("tutorMobileJumpDwnText2", static (t, v) => t.tutorMobileJumpDwnText2 = v),
        ("tutorMobileJumpDpadDwnText", static (t, v) => t.tutorMobileJumpDpadDwnText = v),
        ("tutorMobileJumpDpadDwnText2", static (t, v) => t.tutorMobileJumpDpadDwnText2 = v),
        ("tutorMobileStarText", static (t, v) => t.tutorMobileStarText = v),
        ("tutorMobileLadderText", static (t, v) => t.tutorMobileLadderText = v),
        ("tutorMobileLadderText2", static (t, v) => t.tutorMobileLadderText2 = v),
        ("tutorMobileLadderDpadText", static (t, v) => t.tutorMobileLadderDpadText = v),
        ("tutorMobileLadderDpadText2", static (t, v) => t.tutorMobileLadderDpadText2 = v),
        ("tutorMobileGrenadeText", static (t, v) => t.tutorMobileGrenadeText = v),
        ("tutorKeyboardMoveText", static (t, v) => t.tutorKeyboardMoveText = v),
        ("tutorKeyboardFireText", static (t, v) => t.tutorKeyboardFireText = v),
        ("tutorKeyboardJumpUpText", static (t, v) => t.tutorKeyboardJumpUpText = v),
        ("tutorKeyboardBoxText", static (t, v) => t.tutorKeyboardBoxText = v),
        ("tutorKeyboardLiftText", static (t, v) => t.tutorKeyboardLiftText = v),
        ("tutorKeyboardJumpDwnText", static (t, v) => t.tutorKeyboardJumpDwnText = v),
        ("tutorKeyboardStarText", static (t, v) => t.tutorKeyboardStarText = v),
        ("tutorKeyboardLadderText", static (t, v) => t.tutorKeyboardLadderText = v),
        ("tutorKeyboardGrenadeText", static (t, v) => t.tutorKeyboardGrenadeText = v),
        ("tutorKeyboardAutoAimText", static (t, v) => t.tutorKeyboardAutoAimText = v),
        ("langugeButtonText", static (t, v) => t.langugeButtonText = v),
        ("TryFree", static (t, v) => t.TryFree = v),
        ("ClearTreeRooms", static (t, v) => t.ClearRoomText = v),
        ("FirstRoom", static (t, v) => t.FirstRoomText = v),
        ("SecondRoom", static (t, v) => t.SecondRoomText = v),
        ("ThirdRoom", static (t, v) => t.ThirdRoomText = v),
        ("RoomIn", static (t, v) => t.RoomInText = v),
        ("RoomSeconds", static (t, v) => t.RoomSecondsText = v),
        ("Room", static (t, v) => t.RoomText = v),
        ("RoomClear", static (t, v) => t.RoomClearText = v),
        ("CompleteLevelIn", static (t, v) => t.CompleteLevelInText = v),
        ("ChalengeLocked", static (t, v) => t.ChalengeLockedText = v),
        ("ShareButtonText", static (t, v) => t.ShareButtonText = v),
        ("RateButtonText", static (t, v) => t.RateButtonText = v),
        ("AboutButtonText", static (t, v) => t.AboutButtonText = v),
        ("LaterText", static (t, v) => t.LaterText = v),
        ("aboutMainText", static (t, v) => t.aboutMainText = v),
        ("tutorCrouchText", static (t, v) => t.tutorCrouchText = v),
        ("tutorLaneText", static (t, v) => t.tutorLaneText = v),
        ("tutorReloadText", static (t, v) => t.tutorReloadText = v),
        ("tutorSwitchText", static (t, v) => t.tutorSwitchText = v),
        ("tutorMobileCrouchText", static (t, v) => t.tutorMobileCrouchText = v),
        ("tutorMobileCrouchDpadText", static (t, v) => t.tutorMobileCrouchDpadText = v),
        ("tutorMobileLaneText", static (t, v) => t.tutorMobileLaneText = v),
        ("tutorMobileReloadText", static (t, v) => t.tutorMobileReloadText = v),
        ("tutorMobileSwitchText", static (t, v) => t.tutorMobileSwitchText = v),
        ("tutorKeyboardCrouchText", static (t, v) => t.tutorKeyboardCrouchText = v),
        ("tutorKeyboardLaneText", static (t, v) => t.tutorKeyboardLaneText = v),
        ("tutorKeyboardReloadText", static (t, v) => t.tutorKeyboardReloadText = v),
        ("tutorKeyboardSwitchText", static (t, v) => t.tutorKeyboardSwitchText = v),
    ];

    /// <summary>The fixed keys, in the order they are filled.</summary>
    public static IEnumerable<string> FixedKeyNames
    {
        // Being an iterator, it does no work until it is enumerated, and each enumeration starts
        // again from the first key. It reads only the static table, so it works before the
        // singleton exists and gives the same names in any language, including keys the loaded
        // table lacks.
        get
        {
            // The setter is discarded, so callers get names and cannot fill fields through this.
            // These are the table's keys, not field names: PauseButtonText appears as "Pause". A
            // key entered twice in the table would be returned twice.
            foreach (var (key, _) in FixedKeys)
                yield return key;
        }
    }
}
