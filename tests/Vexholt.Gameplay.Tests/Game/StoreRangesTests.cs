/*
 * Checks how stored values that the game cannot use are repaired, first key by key through the
 * mending call and then through a full game start. The table feeds one value at a time to
 * StoreRanges and compares what is left in the store. The start-up tests put values in the store
 * before the GameWorld is built, because building it is what applies the repair and raises the
 * banner.
 */
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Game;

public class StoreRangesTests
{
    /// <summary>What a hand-edited or foreign file may hold, and what the game starts with instead.</summary>
    public static TheoryData<string, StoreValue, StoreValue?> Cases() => new()
    {
        { StoreKeys.Controls, StoreValue.Of(42), null },
        { StoreKeys.Resolution, StoreValue.Of(500f), null },
        { StoreKeys.Resolution, StoreValue.Of(1), StoreValue.Of(1) },
        { StoreKeys.ControlScale, StoreValue.Of("big"), null },
        { StoreKeys.BackgroundVolume, StoreValue.Of(12f), StoreValue.Of(1f) },
        { StoreKeys.SfxVolume, StoreValue.Of(-3f), StoreValue.Of(0f) },
        { StoreKeys.PlayerCoins, StoreValue.Of(-250), StoreValue.Of(0) },
        { StoreKeys.PlayerCoins, StoreValue.Of(1.5f), null },
        { StoreKeys.PlayerCoins, StoreValue.Of(900), StoreValue.Of(900) },
        { StoreKeys.PlayerHealth, StoreValue.Of(-50), null },
        { StoreKeys.PlayerHealth, StoreValue.Of(true), null },
        { StoreKeys.PlayerHealth, StoreValue.Of(120), StoreValue.Of(120) },
        { StoreKeys.HealthPrice, StoreValue.Of(0), null },
        { StoreKeys.Ammo("AssaultRifle"), StoreValue.Of(-40), StoreValue.Of(0) },
    };

    /// <summary>
    /// An unusable value ends in one of two ways. A wrong type, or a number with no sensible limit
    /// to fall back on, is removed: health -50 leaves null. A number past a limit is brought to it:
    /// coins -250 become 0 and volume 12 becomes 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void WhatTheGameCannotUseIsForgottenOrBroughtToItsLimit(string key, StoreValue stored, StoreValue? expected)
    {
        var store = KeyValueStore.InMemory();
        store.Set(key, stored);
        var log = new Engine.Diagnostics.Log();
        var mended = StoreRanges.MendAll(store, log);
        Assert.Equal(expected, store.Get(key));
        // The count covers changed entries only, and removal counts as a change: coins 900 stay
        // 900 and give 0, while -250 turned into 0 gives 1.
        Assert.Equal(expected == stored ? 0 : 1, mended);
    }

    [Fact]
    public void AGameStartedOnAnEditedFileRunsWithItsDefaults()
    {
        var store = KeyValueStore.InMemory();
        store.SetInt(StoreKeys.Controls, 42);
        store.SetInt(StoreKeys.PlayerHealth, -50);
        store.SetString(StoreKeys.PlayerCoins, "lots");
        store.SetFloat(StoreKeys.Resolution, 500f);
        var game = new GameWorld(store);
        // The stored 42 is gone and the game runs with control type 3.
        Assert.Equal(3, game.Game.ContolsType);
        Assert.Equal(0, game.Settings.PlayerCoins);
        Assert.True(game.Settings.PlayerHealth >= 10, $"health {game.Settings.PlayerHealth}");
        Assert.Equal(1f, store.GetFloat(StoreKeys.Resolution));
        // No request at all is accepted too; what must not get through is a huge width scaled up
        // from the stored 500.
        Assert.True(game.World.Display.RequestedResolution is null or { Width: <= 8192 });
        var banner = game.World.Find(Content.Screens.StoreNoticeTemplate.Name)?.Get<Gameplay.Ui.StoreNoticeBanner>();
        Assert.Contains("defaults", banner?.text?.Text);
        // The text must equal the translation under MendedKey, which tells this notice from the
        // ones about failed saving.
        Assert.Equal(banner?.Translated(Gameplay.Ui.StoreNoticeBanner.MendedKey), banner?.text?.Text);
    }

    [Fact]
    public void AStoreTheGameCanUseAsItStandsStartsWithNoWord()
    {
        var store = KeyValueStore.InMemory();
        store.SetInt(StoreKeys.PlayerCoins, 900);
        var game = new GameWorld(store);
        // 900 coins lie within the range, so nothing is mended and no banner node is made.
        Assert.Null(game.World.Find(Content.Screens.StoreNoticeTemplate.Name));
    }
}
