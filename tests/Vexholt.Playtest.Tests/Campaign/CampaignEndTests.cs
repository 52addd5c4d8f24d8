using System.Text.Json;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;
using Vexholt.Playtest.Campaign;
using Vexholt.Playtest.Campaign.Hands;
using Vexholt.Playtest.Game;
using static Vexholt.Content.Levels.Locations.ForestOutpost;

namespace Vexholt.Playtest.Tests.Campaign;

/// <summary>
/// The end of the campaign, from a store where every level but the last is done, as the plan has a player hold it
/// there: the bot plays the last level from the map (a short stand-in lane while the real one is not built), goes
/// through the results to the map, finds the all-levels-complete panel and closes it by its OK.
/// </summary>
public sealed class CampaignEndTests : IDisposable
{
    static readonly string Last = SceneNames.Level(LevelManagerTemplate.LevelCount);

    readonly string folder = Directory.CreateTempSubdirectory("vexholt-end-test-").FullName;

    [Fact]
    public void AfterTheLastLevelTheAllLevelsCompletePanelShowsAndCloses()
    {
        var log = new Log();
        var store = KeyValueStore.Open(folder, log);
        foreach (var (key, value) in CampaignPlan.Loadout(Last))
            store.Set(key, value);
        store.Save();
        Assert.True(store.GetBool(StoreKeys.IsComplete(SceneNames.Level(LevelManagerTemplate.LevelCount - 1))));

        using var game = new HeadlessGame(new PlaytestOptions { DataDirectory = folder }, log);
        // A level is registered only once its route wins.
        var real = game.World.Scenes.Has(Last);
        if (!real)
            game.World.Scenes.Register(new SceneDefinition(Last,
                world => LevelBotTests.Build(world, Last).Ambush(2, FrontLane, Floor, Aliens.SpikeWalker.At(12)), ForestOutpost.Prepare));
        var route = real ? RouteFiles.Load(Last) : Route.Parse(Last, ["revive 0", "to 4", "finish"]);

        using var output = new MemoryStream();
        var played = new CampaignRun(game, new JsonResults(output), BotHands.For(Device.Keys, game)).Play([route], only: false);

        var lines = System.Text.Encoding.UTF8.GetString(output.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(played, string.Join("\n", lines));
        Assert.Equal(2, lines.Length);
        using (var level = JsonDocument.Parse(lines[0]))
        {
            Assert.Equal(Last, level.RootElement.GetProperty("scene").GetString());
            Assert.True(level.RootElement.GetProperty("completed").GetBoolean());
        }
        Assert.Equal("{\"allLevelsComplete\":true}", lines[1]);
        Assert.True(game.World.Store.GetBool(StoreKeys.IsComplete(Last)));
        Assert.Null(game.World.FindComponent<AllLevelComplete>());
        Assert.Equal(SceneNames.LevelSelect, game.World.Scenes.Active.Name);
        Assert.Equal(0, game.World.FailureCount);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
