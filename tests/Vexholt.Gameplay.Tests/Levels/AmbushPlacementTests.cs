using System.Numerics;
using Vexholt.Content;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;

namespace Vexholt.Gameplay.Tests.Levels;

/// <summary>
/// Where the campaign's ambushes release their aliens: on a floor of their lane, in the open. A point inside a
/// tower's or a crate's solid box releases a walker that never comes out, and the fight never happens.
/// </summary>
public class AmbushPlacementTests
{
    static readonly Content.Templates.Enemies.AlienKind[] Flyers =
    [
        Content.Templates.Enemies.Aliens.Gunship, Content.Templates.Enemies.Aliens.Sentinel, Content.Templates.Enemies.Aliens.Lancer,
        Content.Templates.Enemies.Aliens.Smoker, Content.Templates.Enemies.Aliens.Biter, Content.Templates.Enemies.Aliens.Diver,
        Content.Templates.Enemies.Aliens.Brood,
    ];

    [Theory]
    [InlineData("Level_1")]
    [InlineData("Level_2")]
    [InlineData("Level_3")]
    [InlineData("Level_Chalenge_1")]
    [InlineData("Level_Chalenge_2")]
    [InlineData("Level_Chalenge_3")]
    [InlineData("Level_Chalenge_4")]
    [InlineData("Level_Chalenge_5")]
    [InlineData("Level_Chalenge_6")]
    [InlineData("Level_Chalenge_7")]
    public void EveryAlienIsReleasedOnAFloorInTheOpen(string scene)
    {
        var world = new World();
        GameContent.Register(world);
        world.Scenes.Load(scene);
        world.RunFrame(Clock.StepSeconds);
        var points = new List<EnemySpawner>();
        world.FindComponents(points);
        Assert.NotEmpty(points);
        var surfaces = new List<PlatformsTriger>();
        world.FindComponents(surfaces);
        var solids = new List<Collider>();
        var problems = new List<string>();
        foreach (var point in points)
        {
            // Flyers are released in the air, where they fly.
            if (Array.Exists(Flyers, f => f.Template == point.Enemy))
                continue;
            var feet = point.Node.Position;
            if (!surfaces.Exists(s => s.boxCollider is { } box && box.Bounds.Contains(feet + new Vector3(0, 0.1f, 0))))
                problems.Add($"{point.Node.Name} at {feet} stands on no floor");
            world.Physics.OverlapSphere(feet + new Vector3(0, 0.9f, 0), 0.35f, Layers.Mask(Layers.Ground, Layers.Items), solids);
            foreach (var solid in solids)
                if (!solid.IsTrigger)
                    problems.Add($"{point.Node.Name} at {feet} is inside {solid.Node.Root.Name}/{solid.Node.Name}");
        }
        Assert.True(problems.Count == 0, $"{scene}:\n  " + string.Join("\n  ", problems));
    }
}
