using Vexholt.Engine.Input;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;
using Slot = Vexholt.Gameplay.Ui.WeaponPanelButton.WeaponType;

namespace Vexholt.Gameplay.Tests.Weapons;

/// <summary>Every round the hero carries is counted once, whatever he does with it.</summary>
public class ConservationTests
{
    [Fact]
    public void RoundsAreKeptAcrossShotsAPickupAReloadAGunChangeADeathAndTheLevelEnd()
    {
        var game = new CombatWorld(s => CombatWorld.Owns(s, "AK47", "AssaultRifle", 45));
        var weapons = game.Weapons;
        // The level loads the slot from the store: a full magazine and the rest in reserve.
        Assert.Equal((30, 15), (weapons.PrimaryGunBulletOnMagazine, weapons.PrimaryGunAmmoCount));

        game.TakeUp(Slot.Primary);
        Assert.Equal("AK47", weapons.currentGunName);
        var gun = game.Player.weapon!;
        game.Fire(60);
        var shots = gun.ShotCount;
        Assert.InRange(shots, 5, 30);
        Assert.Equal(45 - shots, game.PrimaryRounds);

        // An ammunition box adds to the slot's reserve; the reload that follows keeps it.
        weapons.PrimaryGunAmmoCount += 20;
        game.Press(Key.R);
        game.Seconds(1.5f);
        Assert.Equal(30, weapons.PrimaryGunBulletOnMagazine);
        Assert.Equal(65 - shots, game.PrimaryRounds);

        game.TakeUp(Slot.Default);
        game.Fire(20);
        game.TakeUp(Slot.Primary);
        Assert.Equal(65 - shots, game.PrimaryRounds);
        Assert.Equal(30, weapons.currentGunBulletOnMagazine);

        game.Fire(8);
        var left = game.PrimaryRounds;
        Assert.True(left < 65 - shots);
        // A revive point has been passed, so the death revives rather than restarts.
        Gameplay.Players.MyPlayerSettings.instance!.revivePointFind = true;
        game.Player.Wound(game.Player.Node.Position, 1000, 0, false);
        Assert.True(game.Player.isDead);
        Assert.Equal(left, game.PrimaryRounds);
        game.Seconds(3);
        // Revived (made anew from the template) with the gun used last, its magazine filled from what is left.
        Assert.False(game.Player.isDead);
        Assert.Equal(left, game.PrimaryRounds);
        Assert.Equal(30, weapons.PrimaryGunBulletOnMagazine);
        Assert.Equal("AK47", weapons.currentGunName);

        game.World.Find("LevelEnd")!.Get<LevevelCompleteTrigger>()!.LevelComplete();
        game.Frames(1);
        Assert.Equal(left, game.Store.GetInt(StoreKeys.Ammo("AssaultRifle")));
    }
}
