using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;

namespace Vexholt.Playtest.Dialogs;

/// <summary>
/// The dialogs a player meets, in one run: the title's settings, rate and about; the shop's question on leaving with a
/// gun chosen and not bought; in the second level, the no-ammo offer at its start (the gun owned is empty), the pause
/// menu, and the settings over it.
/// </summary>
static class DialogCases
{
    /// <summary>The store the run starts from: the first level done, the lesson over, coins, the AK-47 worn and dry.</summary>
    public static readonly (string Key, StoreValue Value)[] Store =
    [
        (StoreKeys.IsComplete(SceneNames.FirstLevel), StoreValue.Of(true)),
        (StoreKeys.IsOpen(SceneNames.Level(2)), StoreValue.Of(true)),
        (StoreKeys.ButtonsTutorialComplete, StoreValue.Of(true)),
        (StoreKeys.WeaponSwitchTutorialComplete, StoreValue.Of(true)),
        (StoreKeys.PlayerCoins, StoreValue.Of(2000)),
        (StoreKeys.Bought(GameManager.TutorialGun), StoreValue.Of(true)),
        (StoreKeys.Equiped(GameManager.TutorialGun), StoreValue.Of(true)),
    ];

    public static readonly DialogCase[] All =
    [
        new("settings", "SettingsButton", "SettingsButton", "CanselButton", "CloseButton"),
        new("rate", "RateUsButton", "RateUsButton", "LaterButton", "LaterButton"),
        new("about", "AboutButton", "AboutButton", "AboutMailButton", "OkButton"),
        new("shop-confirm", "Level_SelectButton", "Level_SelectButton", "CanselButton", "CanselButton")
        {
            Before = ["StartGameButton", "Gun_ButtonButton", "PrimaryWeaponsButton", "MP5Button"],
        },
        new("no-ammo-offer", "PauseButton", null, "NoButton", "NoButton") { Level = SceneNames.Level(2), Resumes = true },
        new("pause", "PauseButton", "PauseButton", "RestartButton", "CloseButton") { PadOpen = "PadStart", Resumes = true },
        new("pause-settings", "RestartButton", "SettingsButton", "CanselButton", "CloseButton") { Before = ["PauseButton"] },
        new("pause-after-settings", "ResumeButton", null, "RestartButton", "CloseButton") { AfterLeaving = "PauseButton", Resumes = true },
    ];
}
