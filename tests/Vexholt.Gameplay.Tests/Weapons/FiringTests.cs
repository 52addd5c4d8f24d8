using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Gameplay.Players;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;
using Slot = Vexholt.Gameplay.Ui.WeaponPanelButton.WeaponType;

namespace Vexholt.Gameplay.Tests.Weapons;

/// <summary>Firing, reloading and the change to the default gun, on the shipped hero and guns.</summary>
public class FiringTests
{
    [Fact]
    public void TheDefaultGunStartsTheLevelLoadedAndFiresAtOnce()
    {
        var game = new CombatWorld();
        var weapons = game.Weapons;
        Assert.Equal(weapons.DefaultGunName, weapons.currentGunName);
        var capacity = weapons.GetMagazineCapacity(weapons.DefaultGunName);
        Assert.Equal(capacity, weapons.currentGunBulletOnMagazine);
        Assert.Equal(0, game.Player.thisAnimation!.LayerWeight(Anim.Layers.Reload));
        Assert.Equal($"{capacity}/∞", CombatWorld.Shown(game.Panel.weaponPanelButtons[0]));

        // No spin-up: held for a single step, the pistol fires.
        game.Key(Key.Enter, true);
        game.Frames(2);
        Assert.Equal(1, game.Player.weapon!.ShotCount);
        Assert.Equal(capacity - 1, weapons.currentGunBulletOnMagazine);
    }

    [Fact]
    public void AMuzzleHeldInsideWhatItAimsAtStillHitsIt()
    {
        var game = new CombatWorld(s => CombatWorld.Owns(s, "AK47", "AssaultRifle", 300));
        game.TakeUp(Slot.Primary);
        var gun = game.Player.weapon!;
        // The rifle's muzzle reaches past the hero's front: a barricade he stands against has it inside.
        var target = game.Target(gun.bulletEmitet!.Position - new Vector3(0, 0.8f, 0));
        game.Key(Key.Enter, true);
        game.Frames(40);
        game.Key(Key.Enter, false);

        Assert.True(gun.ShotCount > 0);
        Assert.NotEmpty(target.Hits);
    }

    [Fact]
    public void ShotsComeOffTheMagazineAtTheShotHoweverLongTheFrames()
    {
        var game = new CombatWorld(s => CombatWorld.Owns(s, "AK47", "AssaultRifle", 300));
        game.TakeUp(Slot.Primary);
        var gun = game.Player.weapon!;
        game.Key(Key.Enter, true);
        // Frames of a tenth of a second: five steps each, the last of which may not fire.
        game.Frames(12, 0.1f);
        game.Key(Key.Enter, false);
        game.Frames(1);
        var shots = gun.ShotCount;
        Assert.True(shots > 5);
        game.TakeUp(Slot.Default);
        game.TakeUp(Slot.Primary);
        Assert.Equal(30 - shots, game.Weapons.currentGunBulletOnMagazine);
        Assert.Equal($"{30 - shots}/270", CombatWorld.Shown(game.Panel.weaponPanelButtons[1]));
    }

    [Fact]
    public void AGunSpinsUpBeforeItFiresAndAnEmptyOneClicksOncePerPress()
    {
        var game = new CombatWorld(s => CombatWorld.Owns(s, "AK47", "AssaultRifle", 2));
        game.TakeUp(Slot.Primary);
        var gun = game.Player.weapon!;
        // The rifle's spin-up of 0.5 takes a tenth of a second of held fire.
        game.Key(Key.Enter, true);
        game.Frames(4);
        Assert.Equal(0, gun.ShotCount);
        game.Frames(20);
        Assert.Equal(2, gun.ShotCount);
        Assert.Equal(0, game.Weapons.currentGunBulletOnMagazine);
        // Empty: one click for the press, not one a step; a new press clicks again.
        var shooting = game.Player.playerShooting!;
        game.Frames(10);
        Assert.Equal(2, gun.ShotCount);
        Assert.True(shooting.ShootPressed);
        game.Key(Key.Enter, false);
        game.Frames(2);
        Assert.False(shooting.ShootPressed);
    }

    [Fact]
    public void OutOfAmmunitionTheHeroChangesToTheDefaultGunUnlessALoadedOneWasTakenUpMeanwhile()
    {
        foreach (var takeUpMeanwhile in new[] { false, true })
        {
            var game = new CombatWorld(s =>
            {
                CombatWorld.Owns(s, "AK47", "AssaultRifle", 3);
                CombatWorld.Owns(s, "M249", "MachineGun", 200);
            });
            game.TakeUp(Slot.Primary);
            game.Key(Key.Enter, true);
            game.Frames(30);
            Assert.Equal(0, game.PrimaryRounds);
            Assert.True(game.Player.autoChangeGunStarted);
            Assert.True(game.Panel.NoAmmoPanel!.ActiveSelf);
            game.Key(Key.Enter, false);
            if (takeUpMeanwhile)
                game.TakeUp(Slot.Secondary);
            game.Seconds(1.2f);
            Assert.Equal(takeUpMeanwhile ? "M249" : game.Weapons.DefaultGunName, game.Weapons.currentGunName);
            Assert.Same(game.Panel.weaponPanelButtons[takeUpMeanwhile ? 2 : 0], game.Panel.selectedWEaponButton);
            // The notice goes again after a moment.
            game.Seconds(1.5f);
            Assert.False(game.Panel.NoAmmoPanel.ActiveSelf);
        }
    }

    [Fact]
    public void AReloadFillsTheMagazineFromWhatIsLeftEvenWhenFull()
    {
        var game = new CombatWorld(s => CombatWorld.Owns(s, "AK47", "AssaultRifle", 40));
        game.TakeUp(Slot.Primary);
        var weapons = game.Weapons;
        Assert.Equal((30, 10), (weapons.currentGunBulletOnMagazine, weapons.currentGunAmmoCount));
        game.Press(Key.R);
        Assert.Equal(1, game.Player.thisAnimation!.LayerWeight(Anim.Layers.Reload));
        Assert.Equal((30, 10), (weapons.currentGunBulletOnMagazine, weapons.currentGunAmmoCount));
        game.Seconds(1.4f);
        Assert.Equal(0, game.Player.thisAnimation.LayerWeight(Anim.Layers.Reload));

        // Part of the magazine fired: what is left in it goes back to the reserve before the magazine fills again.
        game.Fire(40);
        var left = 40 - game.Player.weapon!.ShotCount;
        game.Press(Key.R);
        game.Seconds(1.4f);
        Assert.Equal((30, left - 30), (weapons.currentGunBulletOnMagazine, weapons.currentGunAmmoCount));
    }

    [Fact]
    public void AFiringHeroAllocatesNothingPerFrame()
    {
        var game = new CombatWorld(s => CombatWorld.Owns(s, "M249", "MachineGun", 999));
        game.TakeUp(Slot.Secondary);
        game.World.Input.PostMouseMove(new System.Numerics.Vector2(900, 360));
        // A wall the bullets spark on.
        var wall = game.World.CreateNode("Wall", game.Player.Node.Position + new System.Numerics.Vector3(7, 1, 0));
        wall.Tag = Gameplay.Game.Tags.Ground;
        wall.Layer = Gameplay.Game.Layers.Ground;
        wall.Add<Engine.Physics.BoxCollider>(b => b.Size = new System.Numerics.Vector3(1, 6, 6));
        game.Key(Key.Enter, true);
        // Long enough for every pool and list to hold what the fight needs.
        game.Frames(300);
        var shots = game.Player.weapon!.ShotCount;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            game.World.RunFrame(CombatWorld.Step);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(game.Player.weapon.ShotCount - shots > 20);
        Assert.Equal(0, allocated);
        Assert.Empty(game.Failures);
    }
}
