/*
 * Checks what each pickup grants, when it can be taken and when it disappears. Most tests drop a
 * pickup through Drop, then either call its reward directly or move the player onto it and step
 * the world, and read the result from the weapons manager, the store, the game or the last
 * message. The managers are reached through static instances, so a CombatWorld is built first in
 * each test and the values it depends on are set before the pickup is touched.
 */
using System.Numerics;
using Vexholt.Content.Templates.Loot;
using Vexholt.Content.Templates.Weapons;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Loot;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Tests.Enemies;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Tests.Loot;

/// <summary>The pickups as templated, dropped on the fixture's lane and touched by the stand-in player.</summary>
public class PickupTests
{
    /// <summary>
    /// Spawns the pickup from the pool 0.7 off the lane and arms it with the lane's z, to which it
    /// then moves. The pool can hand back a used node, so SetAlive is called on every drop and not
    /// just the first.
    /// </summary>
    static T Drop<T>(CombatWorld game, Template loot, float x, float y = CombatWorld.Floor + 0.3f) where T : class, IlootCollect
    {
        var node = game.World.Pool.Spawn(loot, new Vector3(x, y, CombatWorld.Lane + 0.7f), Quaternion.Identity);
        var pickup = node.Get<T>()!;
        pickup.SetAlive(CombatWorld.Lane);
        return pickup;
    }

    /// <summary>
    /// Looks the instance up on each use instead of keeping it, so a test does not hold on to a
    /// manager from an earlier world.
    /// </summary>
    static WeaponsManager Weapons => WeaponsManager.instance!;

    [Fact]
    public void ABoxGrantsOnceHoweverOftenItIsTouchedAndAReusedBoxIsGrantedAgain()
    {
        var game = new CombatWorld();
        // Keeps the player away from the box at x 3, so that only the direct calls below can grant
        // it.
        game.PutPlayer(-10);
        Weapons.PrimaryGunName = "AK";
        Weapons.PrimaryGunType = (int)WeaponsManager.GunType.AssaultRifle;
        Weapons.PrimaryGunAmmoCount = 0;
        var box = Drop<AmmoLoot>(game, LootTemplates.AssaultRifleAmmo, 3);
        game.RunSteps(5);
        Assert.Equal(CombatWorld.Lane, box.Node.Position.Z, 3);

        // Two calls in a row and a third five steps later add the 30 rounds once; otherwise the
        // count would be 60 or 90.
        box.SetReward();
        box.SetReward();
        game.RunSteps(5);
        box.SetReward();
        Assert.Equal(box.rewardValue, Weapons.PrimaryGunAmmoCount);
        Assert.Equal("AssaultRifle +30", game.Message);
        game.RunSeconds(0.6f);
        Assert.False(box.Node.ActiveSelf, "gone once half a second after arming has passed");

        // The pool returns the same object, so whatever marked it as taken must be cleared by
        // arming it again. Untouched for a full second it stays, and the player's touch then
        // brings the count to 60.
        var again = Drop<AmmoLoot>(game, LootTemplates.AssaultRifleAmmo, 3);
        Assert.Same(box, again);
        game.RunSeconds(1);
        Assert.True(box.Node.ActiveSelf, "a reused box waits to be taken");
        game.PutPlayer(3);
        game.RunSteps(3);
        Assert.Equal(2 * box.rewardValue, Weapons.PrimaryGunAmmoCount);
    }

    /// <summary>Where the rounds of a box go, by the equipped guns.</summary>
    [Theory]
    [InlineData(WeaponsManager.GunType.AssaultRifle, "AK", WeaponsManager.GunType.AssaultRifle, "", 30, 0, 0, 0)]
    [InlineData(WeaponsManager.GunType.AssaultRifle, "", WeaponsManager.GunType.AssaultRifle, "", 0, 0, 30, 0)]
    [InlineData(WeaponsManager.GunType.AssaultRifle, "Shotgun", WeaponsManager.GunType.ShotGun, "", 0, 0, 30, 0)]
    [InlineData(WeaponsManager.GunType.MachineGun, "", WeaponsManager.GunType.AssaultRifle, "M60", 0, 30, 0, 0)]
    [InlineData(WeaponsManager.GunType.MachineGun, "", WeaponsManager.GunType.AssaultRifle, "", 0, 0, 0, 30)]
    [InlineData(WeaponsManager.GunType.ShotGun, "Shotgun", WeaponsManager.GunType.ShotGun, "", 0, 0, 0, 0)]
    public void RoundsGoToTheGunThatTakesThemOrElseToTheStoredReserveOfTheirKind(WeaponsManager.GunType kind, string primary,
        WeaponsManager.GunType primaryType, string secondary, int toPrimary, int toSecondary, int storedRifle, int storedMachineGun)
    {
        var game = new CombatWorld();
        game.PutPlayer(-10);
        Weapons.PrimaryGunName = primary;
        Weapons.PrimaryGunType = (int)primaryType;
        Weapons.SecondaryGunName = secondary;
        // The secondary slot gets the machine gun type only when a gun is named there; an empty
        // name means no gun to take the rounds.
        Weapons.SecondaryGunAmmoType = secondary.Length > 0 ? (int)WeaponsManager.GunType.MachineGun : 0;
        Weapons.PrimaryGunAmmoCount = 0;
        Weapons.SecondaryGunAmmoCount = 0;
        var box = Drop<AmmoLoot>(game, LootTemplates.AssaultRifleAmmo, 3);
        // The kind and value of the rifle box are overwritten after the drop, so one template
        // serves every row.
        box.gunType = kind;
        box.rewardValue = 30;
        box.SetReward();
        Assert.Equal(toPrimary, Weapons.PrimaryGunAmmoCount);
        Assert.Equal(toSecondary, Weapons.SecondaryGunAmmoCount);
        // The stored reserves are read from the store by kind, apart from the counts of the
        // equipped guns. A rifle box with no gun in either slot puts its 30 here and leaves both
        // guns at 0.
        Assert.Equal(storedRifle, game.World.Store.GetInt(StoreKeys.Ammo("AssaultRifle")));
        Assert.Equal(storedMachineGun, game.World.Store.GetInt(StoreKeys.Ammo("MachineGun")));
        // The message names the kind of the box and its value in every row, wherever the rounds
        // went.
        Assert.Equal(kind + " +30", game.Message);
    }

    [Fact]
    public void RoundsPickedUpForTheGunInHandAreStillThereAfterItsNextReload()
    {
        var game = new CombatWorld();
        Weapons.PrimaryGunName = "AK";
        Weapons.PrimaryGunType = (int)WeaponsManager.GunType.AssaultRifle;
        // Makes the primary gun the one in hand, so the current count and the primary count must
        // refer to the same reserve.
        Weapons.currentGunName = "AK";
        Weapons.currentGunCategory = WeaponsManager.PrimaryCategory;
        Weapons.PrimaryGunAmmoCount = 10;
        var magazine = 0;

        var box = Drop<AmmoLoot>(game, LootTemplates.AssaultRifleAmmo, 3);
        box.SetReward();

        // The reload moves bullets from the gun's reserve into a magazine of 30 and writes the rest back.
        var reserve = Weapons.currentGunAmmoCount + magazine;
        // The reserve is 10 + 30 = 40, so a full 30 are loaded and 10 are written back. If the box
        // had raised only the primary count and not the current one, the load would be 10 and the
        // new rounds would be lost in the write.
        var load = Math.Min(30, reserve);
        Weapons.currentGunAmmoCount = reserve - load;
        Assert.Equal(30, load);
        Assert.Equal(10 + box.rewardValue - 30, Weapons.PrimaryGunAmmoCount);
    }

    [Fact]
    public void AGrenadeBoxOfAnotherKindMakesItsOwnKindCurrentBeforeItAddsAndTheOldKindKeepsItsCount()
    {
        var game = new CombatWorld();
        // One frag grenade is already stored while four smoke grenades are current, so the switch
        // has to save one count and load the other.
        game.World.Store.SetInt(StoreKeys.GrenadeCount(WeaponCatalogue.Grenade), 1);
        Weapons.currentGrenadeName = "SmokeGrenade";
        Weapons.CurrentGrenadeCount = 4;
        var box = Drop<GrenadeLoot>(game, LootTemplates.FragGrenades, 3);
        box.SetReward();
        Assert.Equal(WeaponCatalogue.Grenade, Weapons.currentGrenadeName);
        // The reward goes on top of the stored 1, not the 4 of the smoke grenades, which shows the
        // switch comes before the adding.
        Assert.Equal(1 + box.rewardValue, Weapons.CurrentGrenadeCount);
        Assert.Equal(4, game.World.Store.GetInt(StoreKeys.GrenadeCount("SmokeGrenade")));

        // A second box of the kind that is now current only adds, without reading an older stored
        // count over it.
        var more = Drop<GrenadeLoot>(game, LootTemplates.FragGrenades, 5);
        more.SetReward();
        Assert.Equal(1 + 2 * box.rewardValue, Weapons.CurrentGrenadeCount);
    }

    [Fact]
    public void AHealthPackHealsUpToTheMaximumShowsItsValueInTensAndGoesAtOnce()
    {
        var game = new CombatWorld();
        game.PutPlayer(-10);
        // The pack is worth 250 with only 100 missing, so the result must stop at 1000 and not
        // reach 1150. The message still shows the pack's full value divided by ten, 25, and not
        // the amount healed.
        MyPlayerSettings.instance!.PlayerHealth = 1000;
        game.Player.Healf = 900;
        var pack = Drop<HealthLoot>(game, LootTemplates.HealthPack, 3);
        pack.rewardValue = 250;
        game.RunSeconds(1);
        game.PutPlayer(3);
        game.RunSteps(3);
        Assert.Equal(1000, game.Player.Healf);
        Assert.EndsWith(" +25", game.Message);
        Assert.False(pack.Node.ActiveSelf);
    }

    [Fact]
    public void ADroppedCoinIsUntouchableForItsFirstFifthOfASecondThenTheCoinVolumeCountsIt()
    {
        var game = new CombatWorld();
        var coin = Drop<Gcoin>(game, LootTemplates.Coin, 0.5f, CombatWorld.Floor + 0.8f);
        game.RunSteps(5);
        // Five steps are still within the coin's first fifth of a second, so it must be neither
        // taken nor counted.
        Assert.True(coin.Node.ActiveSelf, "not taken while its collider is off");
        Assert.Equal(0, game.Game.CoinsCollectOnLevel);
        // Thrown up by its drop, it falls back into the volume.
        game.RunSeconds(1.5f);
        Assert.False(coin.Node.ActiveSelf);
        Assert.Equal(1, game.Game.CoinsCollectOnLevel);
    }

    [Fact]
    public void TwoCoinsTakenWithinATenthOfASecondPlayOneCollectSound()
    {
        var game = new CombatWorld();
        var first = Drop<Gcoin>(game, LootTemplates.Coin, 5);
        var second = Drop<Gcoin>(game, LootTemplates.Coin, 6);
        first.PlayerCollectSound();
        // The timer is static and shared by the coins, so the test compares it with its value
        // after the first sound. Unchanged means the second coin stayed silent; a later value
        // means it played.
        var gap = Gcoin.SoundTimer;
        game.RunSteps(2);
        second.PlayerCollectSound();
        Assert.Equal(gap, Gcoin.SoundTimer);
        game.RunSeconds(0.12f);
        second.PlayerCollectSound();
        Assert.True(Gcoin.SoundTimer > gap);
    }

    [Fact]
    public void CoinsExpireWithTheirTimerAndAllAtOnceWhenThePlayerDies()
    {
        var game = new CombatWorld();
        game.PutPlayer(-10);
        var quick = Drop<Gcoin>(game, LootTemplates.Coin, 4);
        quick.timer = 0;
        // Drop has already armed the coin with its usual timer, so it is armed again for the 0 to
        // take effect.
        quick.SetAlive(CombatWorld.Lane);
        var lasting = Drop<Gcoin>(game, LootTemplates.Coin, 6);
        game.RunSteps(1);
        Assert.False(quick.Node.ActiveSelf);
        Assert.True(lasting.Node.ActiveSelf);
        // The lasting coin has just outlived a step, so its going in the next one is due to the
        // player's death and not its timer.
        game.Player.isDead = true;
        game.RunSteps(1);
        Assert.False(lasting.Node.ActiveSelf);
    }

    [Fact]
    public void AStarIsTakenOnceByTheLivingPlayerAndSaysHowManyOfHowMany()
    {
        var game = new CombatWorld();
        game.Game.StarsCountOnLevel = 3;
        game.Game.StarsCollectOnLevel = 1;
        // A fixed label makes the expected message independent of the language in use.
        LocalizationManager.instance!.StarsCollected = "Stars ";
        game.PutPlayer(-10);
        // The star is created directly on the lane, without the pool or the arming that Drop does.
        var star = game.World.Create(LootTemplates.Star, new Vector3(4, CombatWorld.Floor + 1, CombatWorld.Lane));
        game.RunSteps(2);
        game.PutPlayer(4);
        game.RunSteps(2);
        game.PutPlayer(-10);
        game.RunSteps(2);
        // Coming back to the same place must not count again: one star before plus one taken gives
        // 2, where a second grant would give 3.
        game.PutPlayer(4);
        game.RunSteps(2);
        Assert.False(star.ActiveSelf);
        Assert.Equal(2, game.Game.StarsCollectOnLevel);
        Assert.Equal("Stars 2/3", game.Message);
    }
}
