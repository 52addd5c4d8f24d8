using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Playtest.Campaign.Hands;

namespace Vexholt.Playtest.Dialogs;

/// <summary>
/// The dialogs a player meets, in one run: the title's settings, rate, about and the developer panel behind its
/// version; the shop's question on leaving with a gun chosen and not bought, the locked challenge's countdown, the
/// upgrades and the no-coins offer; in the second level, the no-ammo offer at its start (the gun owned is empty), the
/// pause menu, the settings over it and the developer panel behind the HUD's corner; the death screen, gone by itself
/// and by its button; the results of the first level played through twice, and the
/// offers the shop makes after each: a gun to try, then free coins.
/// </summary>
static class DialogCases
{
    /// <summary>The daily challenge that counts down on the map, and its date key.</summary>
    public const string LockedChallenge = "Level_Chalenge_1";

    public static readonly string LockedChallengeKey = StoreKeys.NextChalengeOpenTime("Chalenge_1");

    /// <summary>
    /// The store the run starts from: the first three levels done (so the results have their buttons), the lesson
    /// over, coins, the AK-47 worn and dry, the first challenge open but counting down, a health upgrade dearer than
    /// the coins, and the player asked to rate once already, as the free-coins offer after a level wants.
    /// </summary>
    public static readonly (string Key, StoreValue Value)[] Store =
    [
        (StoreKeys.IsComplete(SceneNames.FirstLevel), StoreValue.Of(true)),
        (StoreKeys.IsOpen(SceneNames.Level(2)), StoreValue.Of(true)),
        (StoreKeys.IsComplete(SceneNames.Level(3)), StoreValue.Of(true)),
        (StoreKeys.ButtonsTutorialComplete, StoreValue.Of(true)),
        (StoreKeys.WeaponSwitchTutorialComplete, StoreValue.Of(true)),
        (StoreKeys.PlayerCoins, StoreValue.Of(2000)),
        (StoreKeys.Bought(GameManager.TutorialGun), StoreValue.Of(true)),
        (StoreKeys.Equiped(GameManager.TutorialGun), StoreValue.Of(true)),
        (StoreKeys.IsOpen(LockedChallenge), StoreValue.Of(true)),
        (StoreKeys.HealthPrice, StoreValue.Of(5000)),
        (StoreKeys.Rate, StoreValue.Of(1)),
    ];

    /// <summary>Why a pad cannot open the developer panel in a level: the HUD's buttons never take the focus.</summary>
    const string HudTakesNoFocus = "the HUD's buttons never take the focus, since a pad's A fires; the title's version is its way in";

    /// <summary>Why the upgrades are not opened by the pad here: the shop links its upgrade button from Equip, below the
    /// options, and the pad's walk of the focus toward the button does not find that way round yet.</summary>
    const string UpgradeByPad = "the pad's walk of the focus does not find the way round to the upgrade button (linked from Equip, below the options) yet";

    /// <summary>Past the trigger of the challenge's first ambush (at x 9), short of its aliens.</summary>
    const float AmbushAt = 11;


    /// <summary>The no-ammo offer's way out: each level opens with it, the gun worn being dry.</summary>
    const string NoAmmo = "NoButton";

    public static readonly DialogCase[] All =
    [
        new("settings", "SettingsButton", "SettingsButton", "CanselButton", "CloseButton"),
        new("rate", "RateUsButton", "RateUsButton", "LaterButton", "LaterButton"),
        new("about", "AboutButton", "AboutButton", "AboutMailButton", "OkButton"),
        new("developer-menu", "VersionText", "VersionText", "CoinsButton", "CanselButton") { Presses = 10 },
        new("shop-confirm", "Level_SelectButton", "Level_SelectButton", "CanselButton", "CanselButton")
        {
            Before = ["StartGameButton", "Gun_ButtonButton", "PrimaryWeaponsButton", "MP5Button"],
        },
        new("challenge-locked", "Level_SelectButton", null, "OkButton", "OkButton")
        {
            OpenTile = LockedChallenge,
            NotBy = (Device.Pad, "the pad's walk of the focus over the map's tiles does not find the way to the challenge's hexagon yet"),
        },
        new("upgrade", "UpgradeButton", "UpgradeButton", "HealthButton", "CloseButton") { Before = ["Gun_ButtonButton"], NotBy = (Device.Pad, UpgradeByPad) },
        new("no-coins", "GetButton", null, "GetButton", "NoThanksButton")
        {
            Before = ["UpgradeButton", "HealthButton"],
            AfterLeaving = "HealthButton",
            NotBy = (Device.Pad, UpgradeByPad),
        },
        new("upgrade-after-no-coins", "HealthButton", null, "HealthButton", "CloseButton") { AfterLeaving = "UpgradeButton", NotBy = (Device.Pad, UpgradeByPad) },
        new("no-ammo-offer", "PauseButton", null, "NoButton", "NoButton") { Level = SceneNames.Level(2), Resumes = true },
        new("pause", "PauseButton", "PauseButton", "RestartButton", "CloseButton") { PadOpen = "PadStart", Resumes = true },
        new("pause-settings", "RestartButton", "SettingsButton", "CanselButton", "CloseButton") { Before = ["PauseButton"] },
        new("pause-after-settings", "ResumeButton", null, "RestartButton", "CloseButton") { AfterLeaving = "PauseButton", Resumes = true },
        new("developer-level", "PauseButton", "OpenDevSettingsButton", "LevelComplete", "CanselButton")
        {
            Presses = 10,
            NotBy = (Device.Pad, HudTakesNoFocus),
        },
        // The hero walks into the first ambush of a challenge whose start is a revive point, stands and dies there:
        // he is made at the start again, once by the wait and once by the button. The level is started afresh each
        // time, so its ambush is there to meet.
        new("death-revive-wait", "PauseButton", null, "ReviveButton", null) { Level = LockedChallenge, Dismiss = [NoAmmo], WalkTo = AmbushAt, Patience = 90 },
        new("death-revive-button", "PauseButton", null, "ReviveButton", "ReviveButton")
        {
            Level = LockedChallenge,
            Dismiss = [NoAmmo],
            WalkTo = AmbushAt,
            Patience = 90,
            PadPressesLeave = true,
        },
        new("level-complete", "ContinueButton", null, "ContinueButton", "ContinueButton")
        {
            Level = SceneNames.FirstLevel,
            PlayedThrough = true,
            PadPressesLeave = true,
            AfterLeaving = "TryFreeButton",
        },
        // The shop makes one offer after a level, each once: first a gun to try, the next time free coins.
        new("try-free-offer", "TryFreeButton", null, "TryFreeButton", "NoThanksButton") { AfterLeaving = "Gun_ButtonButton" },
        new("level-complete-again", "ContinueButton", null, "ContinueButton", "ContinueButton")
        {
            Level = SceneNames.FirstLevel,
            PlayedThrough = true,
            PadPressesLeave = true,
            AfterLeaving = "FreeButton",
        },
        new("free-coins-offer", "FreeButton", null, "FreeButton", "NoThanksButton") { AfterLeaving = "Gun_ButtonButton" },
    ];
}
