using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Playtest.Campaign.Hands;

namespace Vexholt.Playtest.Dialogs;

/// <summary>
/// The dialogs a player meets, in one run: the title's settings, rate, about and the developer panel behind its
/// version; the shop's question on leaving with a gun chosen and not bought, the locked challenge's countdown, the
/// upgrades and the no-coins offer; in the second level, the no-ammo offer at its start (the gun owned is empty), the
/// pause menu, the settings over it and the developer panel behind the HUD's corner; the death screen, gone by itself
/// and by its button, once reviving and once restarting the level; the results of the first level played through
/// twice, and the offers the shop makes after each: a gun to try, then free coins; and the coins toast after a pack
/// of the free packs is taken for an ad.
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

    /// <summary>
    /// Why a pad cannot open the developer panel in a level: its way in there is ten taps on a hidden HUD button, and
    /// the HUD's buttons never take the focus, since a pad's A fires; the pause menu has no way to it either. By pad
    /// it opens from the title's version.
    /// </summary>
    const string HudTakesNoFocus = "its way in a level is ten taps on a hidden HUD button, and the HUD's buttons never take the focus, since a pad's A fires; by pad it opens from the title's version";

    /// <summary>Past the trigger of the challenge's first ambush (at x 9), short of its aliens.</summary>
    const float AmbushAt = 11;

    /// <summary>A room challenge, with no revive point, and a place in its first room among the walkers.</summary>
    const string RoomChallenge = "Level_Chalenge_2";

    const float RoomAmbushAt = 6;


    /// <summary>The toast's node: it has no button, so the dialog is known by its panel showing.</summary>
    public const string CoinsToast = "YouGotCoinsCanvas";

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
        },
        new("upgrade", "UpgradeButton", "UpgradeButton", "HealthButton", "CloseButton") { Before = ["Gun_ButtonButton"] },
        new("no-coins", "GetButton", null, "GetButton", "NoThanksButton")
        {
            Before = ["UpgradeButton", "HealthButton"],
            AfterLeaving = "HealthButton",
        },
        new("upgrade-after-no-coins", "HealthButton", null, "HealthButton", "CloseButton") { AfterLeaving = "UpgradeButton" },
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
        // In a room challenge, which has no revive point, a death restarts the level: by the wait and by the button.
        // The level starts again with its no-ammo offer, the gun worn being dry, which is left at last.
        new("death-restart-wait", "PauseButton", null, "ReviveButton", null)
        {
            Level = RoomChallenge,
            Dismiss = [NoAmmo],
            WalkTo = RoomAmbushAt,
            Patience = 90,
            AfterLeaving = NoAmmo,
        },
        new("death-restart-button", NoAmmo, null, "ReviveButton", "ReviveButton")
        {
            Dismiss = [NoAmmo],
            WalkTo = RoomAmbushAt,
            Patience = 90,
            PadPressesLeave = true,
            AfterLeaving = NoAmmo,
        },
        new("no-ammo-after-restart", NoAmmo, null, NoAmmo, NoAmmo) { AfterLeaving = "PauseButton", Resumes = true },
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
        // A pack of coins in the free packs taken for an ad: the ad's card, then the coins toast, which goes by itself.
        new("coins-toast", "FreeButton", "FreeButton", CoinsToast, null)
        {
            ShowsPanel = true,
            Before = ["GetMoreCoinsButton"],
            AfterLeaving = "Premium_ButtonButton",
            Patience = 30,
        },
    ];
}
