/*
 * Checks how each map tile shows the progress in the store: plate colour, stars, texts, lock and
 * countdown. Progress builds a store with one level in each state, MapWorld loads the menu scene
 * from it, and the tests read what the tiles' nodes and materials then show. The last test adds a
 * tile of its own to a loaded map, to cover a number that the level list does not have.
 */
using Vexholt.Content.Models.Map;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Map;

public class HexagonStateTests
{
    /// <summary>
    /// Level 1 has no open flag and still has to show as completed. Level 2's count of 4 is above
    /// the three stars a tile has. Nothing is stored for level 4 or challenge 3, which makes them
    /// the locked cases.
    /// </summary>
    static KeyValueStore Progress()
    {
        var store = KeyValueStore.InMemory();
        store.SetBool("Level_1isComplete", true);
        store.SetInt("Level_1StarsCount", 2);
        store.SetBool("Level_2isOpen", true);
        store.SetBool("Level_2isComplete", true);
        store.SetInt("Level_2StarsCount", 4);
        store.SetBool("Level_3isOpen", true);
        store.SetBool("Level_Chalenge_1isOpen", true);
        store.SetBool("Level_Chalenge_1isComplete", true);
        store.SetInt("Level_Chalenge_1StarsCount", 1);
        store.SetBool("Level_Chalenge_2isOpen", true);
        return store;
    }

    static Color PlateColor(HexButton tile) => tile.RendererComponent!.Material!.Color;

    /// <summary>
    /// A star is judged by the material it wears, so this reads what is drawn and not the stored
    /// count.
    /// </summary>
    static bool Won(MeshRenderer? star) => star!.SharedMaterial == MapMaterials.StarWon;

    [Fact]
    public void EveryLevelOfTheListHasItsTileShowingItsStoredState()
    {
        var map = new MapWorld(Progress());
        var levels = LevelManager.instance!.LevelsInfo;
        Assert.Equal(32, levels.Count);
        // The list and the tiles must agree in both directions: every entry has found a tile, and
        // that tile carries the entry's own number.
        foreach (var level in levels)
        {
            var tile = Assert.IsType<HexButton>(level.hexButton);
            Assert.Equal(level.LevelNumber, tile.Level);
            Assert.False(tile.isEmpty);
            Assert.Equal(HexButton.TileHeight, tile.Node.Position.Y, 3);
        }

        // Completed with 2 stars; a stored count of 4 shows none; open; locked.
        var first = map.Tile("1");
        Assert.Equal(MapPalette.Completed, PlateColor(first));
        Assert.Equal([true, true, false], [Won(first.Star1), Won(first.Star2), Won(first.Star3)]);
        Assert.True(first.LevelCompletedText!.Node.ActiveInHierarchy);
        Assert.Equal("Level 1", first.LevelText!.Text);
        var second = map.Tile("2");
        // A count outside the expected range is not cut down to three: 4 lights no star at all.
        Assert.Equal([false, false, false], [Won(second.Star1), Won(second.Star2), Won(second.Star3)]);
        var third = map.Tile("3");
        Assert.Equal(MapPalette.Open, PlateColor(third));
        Assert.False(third.LevelCompletedText!.Node.ActiveInHierarchy);
        Assert.False(third.LockImage!.ActiveInHierarchy);
        var fourth = map.Tile("4");
        Assert.Equal(MapPalette.Locked, PlateColor(fourth));
        Assert.True(fourth.LockImage!.ActiveInHierarchy);
        Assert.False(fourth.OpenLevelIfoGroup!.ActiveInHierarchy);

        // The challenges: done with its star, open by its day's number, locked.
        var done = map.Tile("Chalenge_1");
        Assert.True(done.ChalengeCompletedText!.Node.ActiveInHierarchy);
        Assert.True(Won(done.ChalengeStar));
        var open = map.Tile("Chalenge_2");
        Assert.Equal(MapPalette.Open, PlateColor(open));
        Assert.Equal("Daily challenge 2", open.DailyChallengeText!.Text);
        // No opening time is stored for this challenge, so there is no countdown and its star
        // shows at once.
        Assert.False(open.chalengeTimer!.Enabled);
        Assert.True(open.ChalengeStar!.Node.ActiveInHierarchy);
        Assert.False(map.Tile("Chalenge_3").DailyChallengeIfoGroup!.ActiveInHierarchy);
    }

    [Fact]
    public void AChallengeCountsDownToItsOpeningAndThenShowsItsStar()
    {
        var store = Progress();
        // Completing the first challenge 11 h 59 min 58 s ago opened the second for 12 hours after it.
        var now = WallClock.Fixed(Engine.Platform.Services.TestEpoch).Now;
        store.SetDate(StoreKeys.NextChalengeOpenTime("Chalenge_2"), now.AddSeconds(2));
        var map = new MapWorld(store);
        var tile = map.Tile("Chalenge_2");

        // The countdown is already running and its text written after the frames MapWorld runs
        // while loading; no further wait is needed.
        Assert.True(tile.chalengeTimer!.Enabled);
        Assert.Equal("00:00:02", tile.ChalengeTimer!.Text);
        Assert.True(tile.ChalengeLockImage!.ActiveInHierarchy);
        Assert.False(tile.ChalengeStar!.Node.ActiveInHierarchy);

        map.Services.Clock.Advance(TimeSpan.FromSeconds(2));
        // The wall clock has reached the opening time, but the tile notices only while frames run.
        // 1.1 s is enough for its next check.
        map.RunSeconds(1.1f);
        Assert.False(tile.chalengeTimer.Enabled);
        Assert.False(tile.ChalengeTimer.Node.ActiveInHierarchy);
        Assert.False(tile.ChalengeLockImage.ActiveInHierarchy);
        Assert.True(tile.ChalengeStar.Node.ActiveInHierarchy);
    }

    [Fact]
    public void ATileWithNoLevelBehindItIsSunkAndCannotBeHit()
    {
        var map = new MapWorld();
        var node = map.World.CreateNode("Hexagon ( lev99)", new System.Numerics.Vector3(40, 0.7f, 40));
        var collider = node.Add<BoxCollider>();
        // The callback gives the tile its number and collider as it is added, before the frames in
        // which it looks for its level. The map is already loaded by then, so this tile goes
        // through the search alone.
        var tile = node.Add<HexButton>(b =>
        {
            b.Level = "99";
            b.meshCollider = collider;
        });
        map.RunFrames(2);

        Assert.True(tile.isEmpty);
        Assert.False(collider.Enabled);
        // The node was created at a height of 0.7, so this value shows that the tile itself moved
        // down.
        Assert.Equal(HexButton.EmptyTileHeight, node.LocalPosition.Y, 3);
        Assert.DoesNotContain(LevelManager.instance!.LevelsInfo, l => l.hexButton == tile);
    }
}
