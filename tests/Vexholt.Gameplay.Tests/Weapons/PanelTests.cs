/*
 * Checks the weapon panel against the state it is built from: flags and ammunition seeded in the
 * store before a level starts, and grenades picked up during play. Each test builds a CombatWorld,
 * lets enough game time pass for the panel, offer or tutorial to react, and then reads button
 * visibility, texts and colours. Where a result has to outlast the level, the store is read as
 * well.
 */
using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;
using Slot = Vexholt.Gameplay.Ui.WeaponPanelButton.WeaponType;

namespace Vexholt.Gameplay.Tests.Weapons;

/// <summary>The weapon-switch panel: its slots at a level's start, the no-ammo offer, the tutorial and the grenade button.</summary>
public class PanelTests
{
    [Theory]
    // stored rounds of the primary's kind, the magazine and reserve it starts with, the count in red
    [InlineData(45, 30, 15, false)]
    [InlineData(20, 20, 0, true)]
    public void AGunStartsTheLevelWithItsMagazineFilledFromTheStore(int stored, int magazine, int reserve, bool red)
    {
        // The magazine is filled first and the rest becomes the reserve: 45 rounds give 30/15,
        // while 20 give 20/0, the case whose count is drawn in red.
        var game = new CombatWorld(s => CombatWorld.Owns(s, "AK47", "AssaultRifle", stored));
        var panel = game.Panel;
        var primary = panel.weaponPanelButtons[(int)Slot.Primary];
        Assert.Equal((magazine, reserve), (game.Weapons.PrimaryGunBulletOnMagazine, game.Weapons.PrimaryGunAmmoCount));
        Assert.Equal($"{magazine}/{reserve}", CombatWorld.Shown(primary));
        Assert.Equal(red, primary.AmmoCountText!.Color == primary.EmptyCountColor);
        // No secondary gun, no grenades: those buttons are not shown.
        Assert.False(panel.weaponPanelButtons[(int)Slot.Secondary].Node.ActiveSelf);
        Assert.False(panel.GrenadePanelButton!.Node.ActiveSelf);
        Assert.True(primary.Node.ActiveSelf);
    }

    /// <summary>
    /// A bare node with the panel component stands in for the shipped canvas, so the offer is
    /// recognised by its component alone.
    /// </summary>
    static readonly Template Offer = new("GetAmmoPanelCanvas", n => n.Add<GetAmmoPanel>());

    static GetAmmoPanel? OfferShown(World world) => world.FindComponent<GetAmmoPanel>();

    [Theory]
    // tutorial seen, third level complete, the level, offered
    [InlineData(true, false, "Level_2", true)]
    [InlineData(false, true, "Level_2", true)]
    [InlineData(false, false, "Level_2", false)]
    [InlineData(true, false, "Level_1", false)]
    public void TheNoAmmoOfferWaitsOnlyUntilTheThirdLevelIsCompleteWhileTheSwitchTutorialIsDue(bool tutorialSeen, bool thirdDone,
        string level, bool offered)
    {
        var game = new CombatWorld(s =>
        {
            // Thirty rounds just fill the magazine, so the gun starts with nothing in reserve.
            CombatWorld.Owns(s, "AK47", "AssaultRifle", 30);
            s.SetBool(StoreKeys.WeaponSwitchTutorialComplete, tutorialSeen);
            s.SetBool(StoreKeys.IsComplete("Level_3"), thirdDone);
        }, level: "Level_1");
        // The template has to be in place before Load, because the offer under test is made by the
        // level loaded next. In the third case neither flag is set, so the offer is held back; in
        // the fourth Level_1 gets none although the tutorial was seen.
        game.Game.GetAmmoPanelCanvas = Offer;
        game.Load(level);
        game.Seconds(2);
        var shown = OfferShown(game.World);
        Assert.Equal(offered, shown is not null);
        if (shown is not null)
            Assert.Equal(("AK47", 0f), (shown.WeaponName, game.World.Clock.TimeScale));
    }

    [Fact]
    public void TheSwitchTutorialWhitensTheButtonsAndATapClosesItForGood()
    {
        var game = new CombatWorld(s =>
        {
            // A secondary gun, Level_2 stored as complete and the tutorial flag left unset are
            // what this test relies on for Level_3 to open with the tutorial showing.
            CombatWorld.Owns(s, "MiniGun", "MachineGun", 300);
            s.SetBool(StoreKeys.IsComplete("Level_2"), true);
        }, level: "Level_3");
        var panel = game.Panel;
        var tutorial = panel.weaponSwatchTutorial!;
        Assert.True(tutorial.IsShowing);
        // Gives the button's name time to reach full white before it is compared; after the tap it
        // must have left white again.
        game.Seconds(1.2f);
        var secondary = panel.weaponPanelButtons[(int)Slot.Secondary];
        Assert.Equal(Vector4.One, secondary.nameText!.Color);
        tutorial.OnPress(new Engine.Ui.PointerEvent());
        Assert.False(tutorial.IsShowing);
        Assert.True(game.Store.GetBool(StoreKeys.WeaponSwitchTutorialComplete));
        Assert.False(game.Game.ShowWeaponSwitchTutorial);
        Assert.NotEqual(Vector4.One, secondary.nameText.Color);
    }

    [Fact]
    public void AReviveKeepsAPickedUpGrenadeSoThatTheLevelEndStoresIt()
    {
        var game = new CombatWorld();
        var weapons = game.Weapons;
        Assert.Equal("", weapons.currentGrenadeName);
        // A grenade box of a kind the hero has not equipped.
        weapons.currentGrenadeName = "MK2";
        // Name and count are changed directly on the weapons, so the button shows only once
        // UpdateGrenadeButton is called. The store does not list this kind as equipped, so a
        // revive that took the grenades from there again would lose the three.
        weapons.CurrentGrenadeCount += 3;
        weapons.selectWeaponPanel!.UpdateGrenadeButton();
        Assert.True(game.Panel.GrenadePanelButton!.Node.ActiveSelf);

        // Set before the wound, so that the 1000 damage leads to a revive; the three seconds let
        // it finish before isDead is read.
        MyPlayerSettings.instance!.revivePointFind = true;
        game.Player.Wound(game.Player.Node.Position, 1000, 0, false);
        game.Seconds(3);
        Assert.False(game.Player.isDead);
        Assert.Equal(("MK2", 3), (weapons.currentGrenadeName, weapons.CurrentGrenadeCount));
        Assert.True(game.Panel.GrenadePanelButton.Node.ActiveSelf);

        // Completing the level is the step that must write the count to the store, which is read
        // one frame later.
        game.World.Find("LevelEnd")!.Get<LevevelCompleteTrigger>()!.LevelComplete();
        game.Frames(1);
        Assert.Equal(3, game.Store.GetInt(StoreKeys.GrenadeCount("MK2")));
    }
}
