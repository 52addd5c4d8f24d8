/*
 * Checks that the wait before the next daily challenge is measured between moments in time, not
 * between local clock readings. The first test completes a challenge in a GameWorld, then opens a
 * MapWorld on the same store, which carries the opening time across, and moves the clock by hand
 * while changing its zone. The second writes the opening time itself, in local form, and reads
 * back the wait.
 */
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Tests.Game;

namespace Vexholt.Gameplay.Tests.Map;

/// <summary>The next daily challenge on the map: shut for 12 hours after the last one is done, whatever the zone.</summary>
public class ChallengeOpeningTests
{
    /// <summary>
    /// Custom zones with a fixed offset have no daylight saving rules and do not depend on the
    /// zones installed on the machine.
    /// </summary>
    static readonly TimeZoneInfo PlusThree = TimeZoneInfo.CreateCustomTimeZone("test+3", TimeSpan.FromHours(3), "test+3", "test+3");
    static readonly TimeZoneInfo PlusNine = TimeZoneInfo.CreateCustomTimeZone("test+9", TimeSpan.FromHours(9), "test+9", "test+9");
    static readonly TimeZoneInfo MinusFive = TimeZoneInfo.CreateCustomTimeZone("test-5", TimeSpan.FromHours(-5), "test-5", "test-5");

    [Fact]
    public void TheNextChallengeCountsDownTwelveHoursAcrossARestartAndAChangeOfTimeZone()
    {
        var store = KeyValueStore.InMemory();
        var game = new GameWorld(store);
        game.World.Services.Clock.Zone = PlusThree;
        game.Load("Level_Chalenge_1");
        Assert.True(game.Complete(0, 12, 30));

        // The game starts again later the same day, its clock in another zone: the wait is the same.
        var map = new MapWorld(store);
        var clock = map.Services.Clock;
        clock.Zone = PlusNine;
        clock.Advance(TimeSpan.FromHours(2));
        // Advance moves only the wall clock; the tile rewrites its text while frames run, so the
        // test runs just over a second of them. Two of the 12 hours are gone, which leaves 10.
        // Comparing local readings would lose six more to the change from +3 to +9 and show
        // 04:00:00.
        map.RunSeconds(1.1f);
        var tile = map.Tile("Chalenge_2");
        Assert.True(tile.isOpen);
        Assert.True(tile.chalengeTimer!.Enabled);
        Assert.True(tile.ChalengeLockImage!.ActiveInHierarchy);
        Assert.Equal("10:00:00", tile.ChalengeTimer!.Text);

        // The player travels on: a zone change while the map shows moves nothing either.
        clock.Zone = MinusFive;
        // 2 h and 9 h 59 min make 11 h 59 min, one minute short of opening.
        clock.Advance(TimeSpan.FromHours(9) + TimeSpan.FromMinutes(59));
        map.RunSeconds(1.1f);
        Assert.Equal("00:01:00", tile.ChalengeTimer.Text);
        Assert.False(tile.ChalengeStar!.Node.ActiveInHierarchy);

        clock.Advance(TimeSpan.FromMinutes(1));
        map.RunSeconds(1.1f);
        Assert.False(tile.chalengeTimer.Enabled);
        Assert.False(tile.ChalengeLockImage.ActiveInHierarchy);
        Assert.True(tile.ChalengeStar.Node.ActiveInHierarchy);
        Assert.True(LevelManager.instance!.ChalengeOpensIn("Level_Chalenge_2") <= TimeSpan.Zero);
    }

    [Fact]
    public void ADateStoredAsLocalTimeIsStillReadAsTheMomentItNamed()
    {
        var store = KeyValueStore.InMemory();
        var opens = Engine.Platform.Services.TestEpoch.AddHours(5);
        store.SetBool("Level_1isComplete", true);
        store.SetBool("Level_Chalenge_1isOpen", true);
        store.SetBool("Level_Chalenge_1isComplete", true);
        store.SetBool("Level_Chalenge_2isOpen", true);
        // The date's key takes the short number, "Chalenge_2", while the flags and ChalengeOpensIn
        // take the full level name. ToLocalTime converts to the zone of the machine running the
        // test, so the stored reading may differ while the moment stays the same.
        store.SetDate(StoreKeys.NextChalengeOpenTime("Chalenge_2"), opens.ToLocalTime());
        var map = new MapWorld(store);
        Assert.Equal(TimeSpan.FromHours(5), LevelManager.instance!.ChalengeOpensIn("Level_Chalenge_2"));
        Assert.Equal("05:00:00", map.Tile("Chalenge_2").ChalengeTimer!.Text);
    }
}
