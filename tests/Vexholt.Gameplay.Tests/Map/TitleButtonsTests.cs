/*
 * Tests the title's corner buttons under different stored progress and rating. Title builds the
 * store, opens the menu on its title and lets it settle; Beats then watches the star over a span
 * of frames. The tests reach the buttons in two ways: by keys, through the interface's focus, and
 * by invoking Clicked directly, which needs no pointer or layout.
 */
using Vexholt.Engine.Input;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Map;

/// <summary>The title's exit, shown once the second level is done, and the rate star that beats until rating is opened.</summary>
public class TitleButtonsTests
{
    /// <summary>
    /// A null rate leaves the key out of the store altogether, which is a different case from a
    /// stored 0. Passing titleFirst makes the menu open on its title instead of the bare map.
    /// </summary>
    static MapWorld Title(bool level2, bool level3, int? rate)
    {
        var store = KeyValueStore.InMemory();
        store.SetBool(StoreKeys.IsComplete("Level_1"), true);
        store.SetBool(StoreKeys.IsComplete("Level_2"), level2);
        store.SetBool(StoreKeys.IsComplete("Level_3"), level3);
        if (rate is { } r)
            store.SetInt(StoreKeys.Rate, r);
        var map = new MapWorld(store, titleFirst: true);
        map.RunSeconds(1);
        return map;
    }

    /// <summary>
    /// The star's scale swings, so one reading proves nothing. This runs up to 60 frames, 1.2 s,
    /// and stops at the first one over 1.05; false means that the whole span passed without a beat.
    /// Calling it moves the world's time on.
    /// </summary>
    static bool Beats(MapWorld map)
    {
        var star = map.World.FindComponent<StartButtonsPanel>()!;
        var grown = false;
        for (var i = 0; i < 60 && !grown; i++)
        {
            map.RunFrames(1);
            grown = star.Star!.LocalScale.X > 1.05f;
        }
        return grown;
    }

    /// <summary>
    /// A stored 0 counts as never rated, so the star beats as it does with no key; 1 stops it. The
    /// star needs level 3 as well, the exit only level 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, null, false, false)]
    [InlineData(true, false, null, true, false)]
    [InlineData(true, true, null, true, true)]
    [InlineData(true, true, 0, true, true)]
    [InlineData(true, true, 1, true, false)]
    public void TheExitWaitsForTheSecondLevelAndTheStarForTheThirdWhileNeverRated(bool level2, bool level3, int? rate, bool exitShown, bool starBeats)
    {
        var map = Title(level2, level3, rate);
        // The pattern is false both for a button that Find does not return and for one that is
        // hidden, so either counts as not shown.
        Assert.Equal(exitShown, map.World.Find("ExitButton") is { ActiveInHierarchy: true });
        Assert.Equal(starBeats, Beats(map));
        // The corner names the build: its version and the platform it runs on.
        Assert.Equal("0.1.0 Linux", map.World.Find("Version")?.Get<Label>()?.Text);
    }

    [Fact]
    public void KeysReachTheExitFromTheTitlesRow()
    {
        var map = Title(level2: true, level3: false, rate: null);
        var world = map.World;
        // The key is held for two frames, and the 0.3 s after its release let the focus settle
        // before the next press.
        void Press(Key key)
        {
            world.Input.PostKey(key, true);
            map.RunFrames(2);
            world.Input.PostKey(key, false);
            map.RunSeconds(0.3f);
        }

        // Down to the row, then left along it: past Settings the walk comes to Exit in the corner.
        Press(Key.Down);
        var seen = new List<string?>();
        // The focus is noted before each step, so a failure can print the route. Five steps bound
        // the walk if Exit is never reached.
        for (var i = 0; i < 5 && world.Ui.Focused?.Name != "ExitButton"; i++)
        {
            seen.Add(world.Ui.Focused?.Name);
            Press(Key.Left);
        }
        Assert.True(world.Ui.Focused?.Name == "ExitButton", "the walk went " + string.Join(", ", seen));
        Assert.Contains("SettingsButton", seen);
        Press(Key.Enter);
        Assert.True(world.Display.QuitRequested);
    }

    [Fact]
    public void ExitQuitsTheGameAndRateStopsTheStarAndOpensOnePanel()
    {
        var map = Title(level2: true, level3: true, rate: null);
        map.World.Find("ExitButton")!.Get<Button>()!.Clicked.Invoke();
        Assert.True(map.World.Display.QuitRequested);
        Assert.Contains(((RecordingAnalytics)map.Services.Analytics).Lines, l => l.Contains("Application.Quit", StringComparison.Ordinal));

        var rate = map.World.Find("RateUsButton")!.Get<Button>()!;
        // Both clicks arrive before any frame runs, so the second must be refused at once and not
        // only when the panel is up.
        rate.Clicked.Invoke();
        rate.Clicked.Invoke();
        map.RunFrames(2);
        Assert.Single(map.World.Roots, r => r.Get<RatePanel>() is not null);
        Assert.False(map.World.FindComponent<StartButtonsPanel>()!.Play);
        // This store is the case in which the star beats, so a still star here comes from opening
        // the rating.
        Assert.False(Beats(map));
        Assert.Empty(map.Failures);
    }
}
