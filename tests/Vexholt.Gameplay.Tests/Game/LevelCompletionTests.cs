/*
 * Drives level completion through a GameWorld and checks what reaches the key-value store, the
 * level list and the analytics lines. A test usually loads a level by its scene name, calls
 * Complete with stars, kills and coins, and reads the results back from the store the managers
 * write to. Load has to come before Complete, because one load pays out only once. Weapon fields
 * are set on the static WeaponsManager.instance, after the load and before completing, since
 * completion reads them. The restore test works the other way round: it fills a store first and
 * then builds the world on it.
 */
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Tests.Game;

public class LevelCompletionTests
{
    [Fact]
    public void AFirstCompletionStoresTheRunOpensTheNextLevelAndAReplayOverwritesIt()
    {
        var game = new GameWorld();
        game.Load("Level_2");

        Assert.True(game.Complete(stars: 2, kills: 15, coins: 120));

        var store = game.Store;
        Assert.True(store.GetBool("Level_2isComplete"));
        Assert.Equal((2, 15, 120), (store.GetInt("Level_2StarsCount"), store.GetInt("Level_2KillsCount"), store.GetInt("Level_2CoinsCount")));
        // The next level's open flag lives both in the store and in the level list in memory, and
        // completion has to change the two together.
        Assert.True(store.GetBool("Level_3isOpen"));
        Assert.True(game.Levels.Find("Level_3")!.isOpen);
        Assert.Equal(2, game.Levels.lastCompleteLevel);
        // Completion saves the store itself, so the result does not depend on a later save.
        Assert.False(store.HasUnsavedChanges);
        Assert.True(game.Game.CuerentLevelComplete && game.Player!.isLevelComplete);
        Assert.NotNull(game.World.Find(LevevelCompleteTrigger.CanvasObjectName));
        Assert.Contains("event level_complete level_index=2", game.Analytics.Lines);

        // A worse replay is kept as it is; the first completion stays the one counted.
        game.Levels.lastCompleteLevel = 0;
        // The counter was set back to 0 as a probe: a replay that counted again would set it to 2.
        // Stars fall from 2 to 1, which shows that the latest run is stored and not the best one.
        game.Load("Level_2");
        Assert.True(game.Complete(stars: 1, kills: 3, coins: 10));
        Assert.Equal(1, store.GetInt("Level_2StarsCount"));
        Assert.Equal(0, game.Levels.lastCompleteLevel);
    }

    [Fact]
    public void ALevelPaysOncePerLoadAndNeverForADeadPlayer()
    {
        var game = new GameWorld();
        game.Load("Level_1");
        game.Player!.isDead = true;
        // A refused completion must not use up the load's single payout. The same load pays below,
        // once the player is alive again.
        Assert.False(game.Complete(3, 5, 50));
        Assert.False(game.Store.Has("Level_1isComplete"));

        game.Player.isDead = false;
        Assert.True(game.Complete(3, 5, 50));
        // 999 is a marker that this test's runs never pay, so finding it afterwards shows that the
        // second call left the stored coins alone.
        game.Store.SetInt("Level_1CoinsCount", 999);
        Assert.False(game.Complete(3, 5, 50));
        Assert.Equal(999, game.Store.GetInt("Level_1CoinsCount"));
        Assert.Single(game.Analytics.Lines, l => l == "event level_complete level_index=1");

        // Loading the level again allows another payout, and its 50 coins replace the marker.
        game.Load("Level_1");
        Assert.True(game.Complete(3, 5, 50));
        Assert.Equal(50, game.Store.GetInt("Level_1CoinsCount"));
    }

    [Fact]
    public void WhatWasLentIsGivenBackWithoutTouchingThePlayersOwnStock()
    {
        var game = new GameWorld();
        game.Load("Level_1");
        var store = game.Store;
        // These two amounts are the player's own stock. The MiniGun and the MK2 used below are
        // lent, so neither 400 nor 7 may change, whatever is left in the hands at the end.
        store.SetInt("MachineGunAmmo", 400);
        store.SetInt("MK2_count", 7);
        var weapons = WeaponsManager.instance!;
        weapons.PrimaryGunName = "AK47";
        weapons.PrimaryGunType = (int)WeaponsManager.GunType.AssaultRifle;
        weapons.PrimaryGunBulletOnMagazine = 30;
        weapons.PrimaryGunAmmoCount = 70;
        weapons.SecondaryGunName = "MiniGun";
        weapons.SecondaryGunType = (int)WeaponsManager.GunType.MachineGun;
        weapons.SecondaryGunAmmoCount = 5;
        weapons.currentGrenadeName = "MK2";
        weapons.CurrentGrenadeCount = 1;
        // Being on this list is what marks an item as lent. The AK47 is not on it, so its
        // ammunition is stored as usual.
        game.Game.TryFreeItemsList.AddRange(["MiniGun", "MK2"]);
        game.Game.TryFreeAmmoList["MiniGun"] = 300;
        store.SetBool(StoreKeys.Equiped("MiniGun"), true);

        Assert.True(game.Complete(1, 1, 1));

        // The magazine counts too: 30 rounds in the gun and 70 in reserve are stored as 100. The
        // MiniGun's remaining 5 are not written over the 400.
        Assert.Equal(100, store.GetInt("AssaultRifleAmmo"));
        Assert.Equal(400, store.GetInt("MachineGunAmmo"));
        Assert.Equal(7, store.GetInt("MK2_count"));
        Assert.False(store.Has(StoreKeys.Bought("MK2")));
        // The equipped key was set to true above, and giving the gun back removes the key instead
        // of storing false. The list in memory has to agree, or the gun would still count as
        // equipped until the next start.
        Assert.False(store.Has(StoreKeys.Equiped("MiniGun")));
        Assert.False(game.Game.EquipedList["MiniGun"]);
        Assert.Empty(game.Game.TryFreeItemsList);
        Assert.Empty(game.Game.TryFreeAmmoList);
        Assert.False(store.HasUnsavedChanges);
    }

    [Fact]
    public void WithUnlimitedAmmoOrNoGrenadeNothingOfThemIsStored()
    {
        var game = new GameWorld();
        game.Load("Level_1");
        var weapons = WeaponsManager.instance!;
        weapons.PrimaryGunName = "AK47";
        weapons.PrimaryGunAmmoCount = 70;
        game.Game.UnlimitedAmmo = true;

        Assert.True(game.Complete(1, 1, 1));
        // Matching on the key endings catches ammunition of any gun type and any grenade. Without
        // the unlimited flag the 70 rounds set above would be stored; no grenade was chosen, so
        // there is no name to store a count under.
        Assert.DoesNotContain(game.Store.Keys, k => k.EndsWith("Ammo") || k.EndsWith("_count"));
    }

    [Fact]
    public void AChallengeOpensTheNextOneTwelveHoursLaterOnceAndTheLastOneHasNoNext()
    {
        var game = new GameWorld();
        var clock = game.World.Services.Clock;
        game.Load("Level_Chalenge_1");
        Assert.True(game.Complete(0, 20, 60));
        var opens = game.Levels.GetNexChalengeOpenDate("Level_Chalenge_2");
        // The opening date comes from the world's clock and not from the system's, which is why it
        // can be compared exactly.
        Assert.Equal(clock.Now.AddHours(12), opens);
        Assert.True(game.Levels.Find("Level_Chalenge_2")!.isOpen);
        // Challenges stay out of the count of ordinary levels, so the last completed level is
        // still 0.
        Assert.Equal(0, game.Levels.lastCompleteLevel);

        // After 20 hours the 12-hour wait is over. A replay that set the date again would move it
        // to 32 hours after the first completion, so an unchanged date shows that it is written
        // once.
        clock.Advance(TimeSpan.FromHours(20));
        game.Load("Level_Chalenge_1");
        Assert.True(game.Complete(0, 20, 60));
        Assert.Equal(opens, game.Levels.GetNexChalengeOpenDate("Level_Chalenge_2"));

        // No challenge follows the seventh, and completing it must still succeed and be stored.
        game.Load("Level_Chalenge_7");
        Assert.True(game.Complete(0, 9, 9));
        Assert.True(game.Store.GetBool("Level_Chalenge_7isComplete"));
    }

    [Fact]
    public void AnUnreadableOpeningDateCountsAsNone()
    {
        var game = new GameWorld();
        // The store key takes the short name "Chalenge_2", while the level list is asked with the
        // full scene name. Both have to lead to the same entry. An unreadable date falls back to
        // the present moment.
        game.Store.SetString(StoreKeys.NextChalengeOpenTime("Chalenge_2"), "soon");
        var now = game.World.Services.Clock.Now;
        Assert.Equal(now, game.Levels.GetNexChalengeOpenDate("Level_Chalenge_2"));

        game.Load("Level_Chalenge_1");
        Assert.True(game.Complete(0, 1, 1));
        // An existing date is kept on completion, but an unreadable one counts as missing, so the
        // 12 hours are written over it.
        Assert.Equal(now.AddHours(12), game.Store.GetDate(StoreKeys.NextChalengeOpenTime("Chalenge_2")));
    }

    [Fact]
    public void TheLastIncompleteLevelMarksEverythingCompleteOnce()
    {
        var game = new GameWorld();
        // Marks the levels complete in memory only, leaving Level_3 as the single one whose
        // completion can finish the game.
        foreach (var level in game.Levels.LevelsInfo)
            level.isComplete = level.SceneName != "Level_3";
        game.Load("Level_3");
        Assert.True(game.Complete(3, 1, 1));
        // Now nothing is incomplete, so this second completion would send the progression event
        // again if the game did not remember it had done so. The stored value has to stay at 1 as
        // well.
        game.Load("Level_3");
        Assert.True(game.Complete(3, 1, 1));

        Assert.Equal(1, game.Store.GetInt(StoreKeys.AllLevelComplete));
        Assert.Single(game.Analytics.Lines, l => l == "progression complete first=AllLevelComplete");
    }

    [Fact]
    public void AStartRestoresEachLevelFromTheStore()
    {
        // The store is filled before the world is built, because the levels are restored during
        // the start.
        var store = KeyValueStore.InMemory();
        store.SetBool("Level_1isComplete", true);
        store.SetInt("Level_1StarsCount", 3);
        store.SetString("Level_1Time", "01:05");
        // A completed level that nothing opened: complete, but it neither opens itself nor the levels after it.
        store.SetBool("Level_7isComplete", true);

        var game = new GameWorld(store);

        var first = game.Levels.Find("Level_1")!;
        Assert.True(first.isOpen && first.isComplete);
        Assert.Equal((3, "01:05"), (first.StarsCount, first.Time));
        // A completed and open level opens its successor at the start too, in the store as well as
        // in memory.
        Assert.True(store.GetBool("Level_2isOpen"));
        Assert.True(game.Levels.Find("Level_2")!.isOpen);
        var seventh = game.Levels.Find("Level_7")!;
        Assert.True(seventh.isComplete);
        Assert.False(seventh.isOpen);
        Assert.False(store.Has("Level_8isOpen"));
        // The number comes from the scene name, and a challenge gives 0, so 0 means that the scene
        // is not an ordinary numbered level.
        Assert.Equal(7, game.Levels.GetSceneNumber("Level_7"));
        Assert.Equal(0, game.Levels.GetSceneNumber("Level_Chalenge_1"));
        Assert.Equal("Level_Chalenge_3", game.Levels.GetSceneName("Chalenge_3"));
        Assert.True(game.Levels.IsDailyChalenge("Level_Chalenge_3"));
    }
}
