using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Playtest.Campaign;
using Vexholt.Playtest.Game;
using static Vexholt.Content.Levels.Locations.ForestOutpost;

namespace Vexholt.Playtest.Tests.Campaign;

/// <summary>
/// The bot on a short forest lane with a walker between the start and the gate, on the real game: it must shoot the
/// walker through the keyboard's aim and walk on through the gate.
/// </summary>
public sealed class LevelBotTests : IDisposable
{
    /// <summary>The last level of the list, which no content fills yet: the game treats it as a level.</summary>
    const string Scene = "Level_25";

    readonly string folder = Directory.CreateTempSubdirectory("vexholt-bot-test-").FullName;
    readonly HeadlessGame game;

    public LevelBotTests()
    {
        game = new HeadlessGame(new PlaytestOptions { DataDirectory = folder }, new Log());
        Assert.False(game.World.Scenes.Has(Scene), $"{Scene} is real content now: give the test another level");
        game.World.Scenes.Register(new SceneDefinition(Scene, Build, ForestOutpost.Prepare));
    }

    static void Build(World world)
    {
        SceneEssentials.Place(world, ForestOutpost.Music, volume: 0.7f, mainCamera: false);
        ForestOutpost.Place(world, -8, 30);
        var level = new LevelBuilder(world);
        level.Camera(FrontLane, x: -2 + 3.5f, y: Floor + 1.7f);
        level.EndWall(-8);
        level.EndWall(30);
        level.Ground(-14, 36, FrontLane, Floor);
        level.PlayerStart(-2, FrontLane, Floor);
        level.RevivePoint(0, FrontLane, Floor);
        level.Ambush(2, FrontLane, Floor, Aliens.SpikeWalker.At(12));
        level.LevelEnd(24, FrontLane, Floor);
        level.Hud();
    }

    [Fact]
    public void TheBotShootsTheAlienInItsWayAndReachesTheGate()
    {
        RunUntil(() => game.World.Scenes.Active.Name == SceneNames.LevelSelect);
        game.World.Scenes.Load(Scene);
        RunUntil(() => game.World.Scenes.Active.Name == Scene && !game.World.Scenes.IsLoading);
        game.RunFrame();

        var route = Route.Parse(Scene, ["revive 0", "to 4", "finish"]);
        var result = new LevelBot(game, route) { GiveUpSeconds = 90 }.Play();

        Assert.True(result.Completed, result.Why);
        Assert.Equal(0, result.Deaths);
        Assert.Equal(1, GameManager.instance!.killsOnLevel);
        Assert.Equal(0, game.World.FailureCount);
    }

    void RunUntil(Func<bool> done)
    {
        for (var i = 0; i < 60 * 60 && !done(); i++)
            game.RunFrame();
        Assert.True(done());
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
