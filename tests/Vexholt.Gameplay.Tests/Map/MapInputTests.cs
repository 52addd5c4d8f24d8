/*
 * Drives the map with keys, a gamepad stick and the mouse, and checks which tile is focused,
 * selected or launched. Input is posted to the world and takes effect in the frames run after it,
 * so every press is followed by frames before anything is asserted. Focus, the map's
 * selectedButton and the rig's flight are separate states: walking moves the focus without
 * launching, and a press on an open tile launches it without selecting it. The last two tests
 * cover the delayed dialog of a challenge that is still counting down.
 */
using System.Numerics;
using Vexholt.Content.Models.Map;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Map;

public class MapInputTests
{
    /// <summary>
    /// Levels 1 and 2 are done, 3 is open but not done, 4 is locked, and the first challenge is
    /// open.
    /// </summary>
    static KeyValueStore ThreeOpen()
    {
        var store = KeyValueStore.InMemory();
        store.SetBool("Level_1isComplete", true);
        store.SetBool("Level_2isOpen", true);
        store.SetBool("Level_2isComplete", true);
        store.SetBool("Level_3isOpen", true);
        store.SetBool("Level_Chalenge_1isOpen", true);
        return store;
    }

    [Fact]
    public void TheMapOpensOnTheFirstOpenLevelNotYetDoneAndKeysWalkToItsNeighbours()
    {
        var map = new MapWorld(ThreeOpen());
        Assert.Same(map.Tile("3"), map.Focused);
        Assert.Same(map.Tile("3"), map.Map.selectedButton);
        Assert.True(map.Tile("3").NavigationSelectObject!.Enabled, "keys' selection shows no frame");

        map.Key(Key.Left);
        Assert.Same(map.Tile("2"), map.Focused);
        map.Key(Key.Left);
        Assert.Same(map.Tile("1"), map.Focused);
        // From tile 1 three steps right pass 2 and 3 and end on 4: focus may rest on a locked
        // tile, and walking over open ones starts no flight.
        map.Key(Key.Right);
        map.Key(Key.Right);
        map.Key(Key.Right);
        Assert.Same(map.Tile("4"), map.Focused);
        Assert.False(map.Rig.LookAtHexagon);

        // The board winds: no tile touches the bottom row from above, so up crosses the empty row to the run over
        // it, and again to the top run; above that lies the home button, which leads right to the sections (a pad is
        // never stuck on it) and back down to the chosen tile.
        map.Key(Key.Up);
        Assert.Same(map.Tile("16"), map.Focused);
        map.Key(Key.Up);
        Assert.Same(map.Tile("24"), map.Focused);
        map.Key(Key.Down);
        Assert.Same(map.Tile("16"), map.Focused);
        map.Key(Key.Up);
        map.Key(Key.Right);
        map.Key(Key.Right);
        Assert.Same(map.Tile("Chalenge_1"), map.Focused);
        map.Key(Key.Left);
        map.Key(Key.Up);
        Assert.Same(map.Items.HomeButton!.Node, map.World.Ui.Focused);
        map.Key(Key.Right);
        Assert.Equal("Level_SelectButton", map.World.Ui.Focused?.Name);
        map.Key(Key.Left);
        Assert.Same(map.Items.HomeButton!.Node, map.World.Ui.Focused);
        // Down from the home button goes to tile 3, where the map opened, and not to the top run
        // that the walk came from. Enter then launches that tile.
        map.Key(Key.Down);
        Assert.Same(map.Tile("3"), map.Focused);
        map.Key(Key.Enter);
        Assert.True(map.Rig.LookAtHexagon);
        Assert.Equal("Level_3", map.Rig.Level);
    }

    [Fact]
    public void TheStickMovesOneTileEveryHalfSecondWhileHeld()
    {
        var map = new MapWorld(ThreeOpen());
        var input = map.World.Input;
        input.PostGamepadAdded(3, "Pad");
        map.RunFrames(1);
        input.PostGamepadAxis(3, GamepadAxis.LeftX, 1f);
        map.RunFrames(1);
        // Straight right lies between two neighbours; the stick takes the nearer one.
        var path = new List<HexButton?> { map.Focused };
        // Three more moves at half a second each take about 75 frames; the limit of 150 leaves
        // room and still ends the loop if the stick stops moving the focus.
        for (var i = 0; i < 150 && path.Count < 4; i++)
        {
            map.RunFrames(1);
            if (map.Focused != path[^1])
                path.Add(map.Focused);
        }
        Assert.Equal(4, path.Count);
        Assert.All(path, tile => Assert.NotNull(tile));
        Assert.True(path[^1]!.Node.Position.X > path[0]!.Node.Position.X + 3);
        // While the stick is held the map moves the focus itself. With the tiles' selectables
        // still enabled, the interface could answer the same push with a move of its own.
        Assert.False(map.Tile("1").selectable!.Enabled, "the interface's own navigation was left on under the stick");

        input.PostGamepadAxis(3, GamepadAxis.LeftX, 0f);
        map.RunFrames(2);
        Assert.True(map.Tile("1").selectable!.Enabled);
        // Letting go clears the repeat time, so the next push does not have to wait out the rest
        // of the half second.
        Assert.Equal(0, map.Map.nextTime);

        // Up from the bottom run crosses the empty row to the run over it, where the keys go too, not off the map.
        var from = map.Focused!;
        input.PostGamepadAxis(3, GamepadAxis.LeftY, 1f);
        // Three frames are 0.06 s, well inside the half-second repeat, so the push makes a single
        // move.
        map.RunFrames(3);
        input.PostGamepadAxis(3, GamepadAxis.LeftY, 0f);
        map.RunFrames(2);
        Assert.NotNull(map.Focused);
        Assert.Equal(from.Node.Position.X, map.Focused!.Node.Position.X, 0.01f);
        Assert.True(map.Focused.Node.Position.Z > from.Node.Position.Z + 2, "the stick did not cross the empty row");
    }

    /// <summary>
    /// A locked tile takes the selection, the colour and the click sound but starts no flight. An
    /// open one starts the flight on the press, without waiting for the release.
    /// </summary>
    [Fact]
    public void APressOnAnOpenTileLaunchesItAndALockedOneOnlyShowsItIsSelected()
    {
        var map = new MapWorld(ThreeOpen());
        var locked = map.Tile("4");
        map.Click(map.PixelOf(locked));
        Assert.False(map.Rig.LookAtHexagon);
        Assert.Same(locked, map.Map.selectedButton);
        Assert.True(map.Map.isSelectedButtonLocked);
        Assert.Equal(MapPalette.LockedSelected, locked.RendererComponent!.Material!.Color);
        Assert.True(SoundManager.instance!.IsOneShotPlaying, "no click sound");
        Assert.Equal(locked.defaultScale, locked.Node.LocalScale);

        // Pressed on one tile, let go over another: the first launches at the press, the second is not selected.
        var open = map.Tile("2");
        map.Press(map.PixelOf(open));
        Assert.True(map.Rig.LookAtHexagon);
        Assert.Equal("Level_2", map.Rig.Level);
        Assert.Equal(open.clickScale, open.Node.LocalScale);
        // The flight has begun, so tile 3's pixel is taken from the camera as it stands now. The
        // release restores the pressed tile's scale, and the selection stays on the locked tile
        // from before.
        map.Release(map.PixelOf(map.Tile("3")));
        Assert.Equal(open.defaultScale, open.Node.LocalScale);
        Assert.Same(locked, map.Map.selectedButton);
    }

    [Fact]
    public void APressOnAButtonOverATileNeverReachesTheTile()
    {
        var map = new MapWorld(ThreeOpen());
        var tile = map.Tile("3");
        var over = map.PixelOf(tile);
        var clicked = 0;
        var screen = KitWidgets.Screen(map.World, "Overlay", 15);
        var button = screen.Button("OverTheTile", "Shop", () => clicked++);
        var canvas = screen.Get<Canvas>()!;
        map.RunFrames(1);
        // Put the button's middle on the tile's middle.
        var at = canvas.ScreenToCanvas(new Vector2(over.X, 720 - over.Y)) / canvas.Size;
        button.Node.Place().Pin(at, new Vector2(300, 120));
        map.RunFrames(1);

        map.Click(over);
        Assert.Equal(1, clicked);
        Assert.False(map.Rig.LookAtHexagon);
        Assert.NotEqual(tile.clickScale, tile.Node.LocalScale);

        // With the overlay hidden the same pixel launches the tile, which proves that the button,
        // and not a bad aim, stopped the first click.
        screen.SetActive(false);
        map.Click(over);
        Assert.True(map.Rig.LookAtHexagon);
    }

    [Fact]
    public void AChallengeCountingDownOpensOneLockedDialogHalfASecondAfterAClickHoweverOftenClicked()
    {
        var store = ThreeOpen();
        store.SetDate(StoreKeys.NextChalengeOpenTime("Chalenge_1"),
            Engine.Platform.WallClock.Fixed(Engine.Platform.Services.TestEpoch).Now.AddHours(3));
        var map = new MapWorld(store);
        var tile = map.Tile("Chalenge_1");
        Assert.True(tile.chalengeTimer!.Enabled);
        // A bare panel stands in as the tile's dialog, enough to count the dialogs and see which
        // tile they belong to.
        tile.chalengeLockedPanelTemplate = new Template("ChalengeLockedPanel", n => n.Add<ChalengeLockedPanel>());

        map.Click(map.PixelOf(tile));
        map.Click(map.PixelOf(tile));
        Assert.False(map.Rig.LookAtHexagon);
        Assert.Null(map.World.FindComponent<ChalengeLockedPanel>());
        // The clicks took four frames of the half second.
        map.RunSeconds(0.36f);
        Assert.Null(map.World.FindComponent<ChalengeLockedPanel>());
        map.RunSeconds(0.1f);

        var dialogs = new List<ChalengeLockedPanel>();
        map.World.FindComponents(dialogs);
        var dialog = Assert.Single(dialogs);
        Assert.Same(tile, dialog.hexButton);
        Assert.Same(dialog.Node, map.Items.chalengeLockedPanelCanvas);

        // While it is open the map does nothing, and a third click cannot stack another.
        Assert.True(map.Map.Idle());
        // Tile 3 is open and would launch if the map were listening. The 0.6 s that follow are
        // longer than the dialog's delay, so a second one would have appeared by the count below.
        map.Click(map.PixelOf(map.Tile("3")));
        map.Click(map.PixelOf(tile));
        map.RunSeconds(0.6f);
        Assert.False(map.Rig.LookAtHexagon);
        dialogs.Clear();
        map.World.FindComponents(dialogs);
        Assert.Single(dialogs);
    }

    [Fact]
    public void TwoChallengesClickedOneAfterTheOtherOpenOneDialogBetweenThem()
    {
        var store = ThreeOpen();
        var at = Engine.Platform.WallClock.Fixed(Engine.Platform.Services.TestEpoch).Now.AddHours(3);
        store.SetBool("Level_Chalenge_2isOpen", true);
        store.SetDate(StoreKeys.NextChalengeOpenTime("Chalenge_1"), at);
        store.SetDate(StoreKeys.NextChalengeOpenTime("Chalenge_2"), at);
        var map = new MapWorld(store);
        var template = new Template("ChalengeLockedPanel", n => n.Add<ChalengeLockedPanel>());
        var first = map.Tile("Chalenge_1");
        var second = map.Tile("Chalenge_2");
        Assert.True(second.chalengeTimer!.Enabled);
        first.chalengeLockedPanelTemplate = template;
        second.chalengeLockedPanelTemplate = template;

        map.Click(map.PixelOf(first));
        // The second click comes about 0.14 s after the first, while the first dialog is still
        // pending. A full second then outlasts both delays, so a dialog from the second tile would
        // show in the count.
        map.RunSeconds(0.1f);
        map.Click(map.PixelOf(second));
        map.RunSeconds(1f);
        var dialogs = new List<ChalengeLockedPanel>();
        map.World.FindComponents(dialogs);
        Assert.Same(first, Assert.Single(dialogs).hexButton);
    }
}
