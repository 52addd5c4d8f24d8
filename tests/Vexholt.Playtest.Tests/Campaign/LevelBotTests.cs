using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Playtest.Campaign;
using Vexholt.Playtest.Campaign.Hands;
using Vexholt.Playtest.Game;
using static Vexholt.Content.Levels.Locations.ForestOutpost;

namespace Vexholt.Playtest.Tests.Campaign;

/// <summary>
/// The bot on a short forest lane with a walker between the start and the gate, on the real game: it must shoot the
/// walker through the keyboard's aim and walk on through the gate. A second lane has a barricade across it instead,
/// which only a run with fire held gets through.
/// </summary>
public sealed class LevelBotTests : IDisposable
{
    /// <summary>Two lanes of the test's own, played as levels off the map.</summary>
    const string Scene = "BotLane", BarricadeScene = "BotBarricade";

    readonly string folder = Directory.CreateTempSubdirectory("vexholt-bot-test-").FullName;
    readonly HeadlessGame game;

    public LevelBotTests()
    {
        game = new HeadlessGame(new PlaytestOptions { DataDirectory = folder }, new Log());
        game.World.Scenes.Register(new SceneDefinition(Scene, world => Build(world, Scene).Ambush(2, FrontLane, Floor, Aliens.SpikeWalker.At(12)), ForestOutpost.Prepare));
        game.World.Scenes.Register(new SceneDefinition(BarricadeScene, world => Build(world, BarricadeScene).Barricade(10, FrontLane, Floor, health: 40), ForestOutpost.Prepare));
    }

    /// <summary>The lane from the start to the gate; the caller puts what stands between them. A scene the level
    /// list does not name is added to it as a proving ground, so that the game plays it as a level.</summary>
    internal static LevelBuilder Build(World world, string scene)
    {
        ProvingGround.Register(world, scene, "Location_ForestOutpost");
        SceneEssentials.Place(world, ForestOutpost.Music, volume: 0.7f, mainCamera: false);
        ForestOutpost.Place(world, -8, 30);
        var level = new LevelBuilder(world);
        level.Camera(FrontLane, x: -2 + 3.5f, y: Floor + 1.7f);
        level.EndWall(-8);
        level.EndWall(30);
        level.Ground(-14, 36, FrontLane, Floor);
        level.PlayerStart(-2, FrontLane, Floor);
        level.RevivePoint(0, FrontLane, Floor);
        level.LevelEnd(24, FrontLane, Floor);
        level.Hud();
        return level;
    }

    [Fact]
    public void TheBotShootsTheAlienInItsWayAndReachesTheGate()
    {
        var result = Play(Scene, "revive 0", "to 4", "finish");

        Assert.True(result.Completed, result.Why);
        Assert.Equal(0, result.Deaths);
        Assert.Equal(1, GameManager.instance!.killsOnLevel);
        Assert.Equal(0, game.World.FailureCount);
    }

    [Theory]
    [InlineData("to 20 firing", true)]
    [InlineData("to 20", false)]
    public void OnlyARunWithFireHeldGetsThroughABarricade(string run, bool through)
    {
        var result = Play(BarricadeScene, "revive 0", run, "finish");

        Assert.Equal(through, result.Completed);
        if (!through)
            Assert.Contains("stuck at x", result.Why);
        Assert.Equal(0, game.World.FailureCount);
    }

    LevelResult Play(string scene, params string[] route)
    {
        RunUntil(() => game.World.Scenes.Active.Name == SceneNames.LevelSelect);
        game.World.Scenes.Load(scene);
        RunUntil(() => game.World.Scenes.Active.Name == scene && !game.World.Scenes.IsLoading);
        game.RunFrame();
        return new LevelBot(game, Route.Parse(scene, route), BotHands.For(Device.Keys, game)) { GiveUpSeconds = 90 }.Play();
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
