using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Templates.Game;

namespace Vexholt.Content.Levels;

/// <summary>
/// A proving ground for the machinery that later locations bring in, played with the real hero: a pair of platforms
/// swapping up and down (a plate stops them), a conveyor of platforms, two steam jets, a valve that shuts one of
/// them, a lever, and a lift that only runs once its transformer has been shot into life.
/// </summary>
public static class ObjectsArena
{
    public const string Name = "ObjectsArena";

    const float Lane = ForestOutpost.FrontLane, Floor = ForestOutpost.Floor;

    /// <summary>The ends of the ground along x.</summary>
    const float Start = -14f, End = 50f;

    public static SceneDefinition Definition { get; } = new(Name, Build);

    static void Build(World world)
    {
        SceneEssentials.Place(world, ForestOutpost.Music, volume: 0.5f, mainCamera: false);
        // Not a level of the campaign: it adds itself to the level list, off the map, so the hero plays here.
        ProvingGround.Register(world, Name, "Location_ForestOutpost");
        ForestOutpost.Place(world, Start, End);
        var level = new LevelBuilder(world);
        level.Camera(Lane, x: -10 + 3.5f, y: Floor + 1.7f);
        level.EndWall(Start);
        level.Cliff(Start - 3.2f, Lane + 2, Floor, height: 14);
        level.EndWall(End);
        level.Cliff(End + 3.2f, Lane + 2, Floor, height: 14, seed: 13);
        level.Ground(Start - 6, End + 6, Lane, Floor);
        level.PlayerStart(-10, Lane, Floor);
        level.RevivePoint(-8, Lane, Floor);

        // Platforms that swap: ride the low one up to the ledge; the plate beyond stops them.
        var pair = level.PlatformPair(-4, -1.2f, Lane, Floor + 0.35f, Floor + 3.2f);
        level.Ledge(0.2f, 6, Lane, Floor + 3.2f, Floor);
        level.FloorPlate(8, Lane, Floor, pair);

        // A conveyor: one column rises and wraps round, the other sinks.
        level.Conveyor(12, Lane, Floor + 0.35f, Floor + 4.2f, gap: 3f);

        // Jets: one whose hazard follows its plume, one on for its whole burst; the valve shuts the first.
        var jet = level.Jet(21, Lane, Floor);
        level.Jet(24.5f, Lane, Floor, burst: 1.2f, pause: 2f, wholeBurst: true);
        level.Valve(28, Lane, Floor, turns: 3, target: jet);
        // The lever guards the lane beyond it: thrown, it switches that hazard off.
        level.Lever(32, Lane, Floor, world.CreateNode("Lever hazard", new System.Numerics.Vector3(34, Floor + 1.5f, Lane)).Add<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = new System.Numerics.Vector3(1, 3, 3);
        }));

        // A lift without power until its transformer is shot; shot again, it shuts down but the lift keeps its power.
        var lift = level.Lift(42, Lane, Floor, Floor + 4, powered: false);
        level.Ledge(42 + LevelBuilder.LiftWidth / 2 + 0.05f, End + 6, Lane, Floor + 4, Floor);
        level.Transformer(37.5f, Lane, Floor, lift);
        level.Star(46, Floor + 5, Lane);

        level.Hud();
    }
}
