using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Camera;

namespace Vexholt.Content.Levels.Kit;

/// <summary>
/// Writes a level as a list of placements along x: floors, ledges and decks in their depth lanes, ladders,
/// obstacles, pickups, revive points, the level end and camera volumes. Every entry makes the real nodes: models
/// from the mesh kit, colliders on the right layers with the right tags, and the volumes the game reads.
/// Heights are of walkable tops; lanes are depths (z), never 0.
/// </summary>
public sealed partial class LevelBuilder
{
    /// <summary>Depth a floor's box reaches in front of its lane and behind it, units.</summary>
    public const float FrontReach = 1.5f, BackReach = 1.5f;

    /// <summary>Height of a surface volume above the top it covers; the ground check must be inside it standing.</summary>
    public const float SurfaceHeight = 0.7f;

    /// <summary>
    /// The opening any level can share: the location's music and scenery between <paramref name="start"/> and
    /// <paramref name="end"/>, the camera a few steps ahead of a start at x = -6, and at each end a wall backed by a cliff
    /// (<paramref name="startCliff"/> and <paramref name="endCliff"/> pick their shapes). Each location's OpenLevel
    /// calls it with its own music, scenery, lane and floor; the key light the scenery returns becomes <see cref="Sun"/>.
    /// </summary>
    public static LevelBuilder Open(World world, Engine.Audio.BackgroundClip music, Func<World, Light?> placeLocation, float lane, float floor,
        float start, float end, int startCliff = 11, int endCliff = 13)
    {
        SceneEssentials.Place(world, music, volume: 0.7f, mainCamera: false);
        var sun = placeLocation(world);
        var level = new LevelBuilder(world) { sun = sun };
        level.Camera(lane, x: -6 + 3.5f, y: floor + 1.7f);
        level.EndWall(start);
        level.Cliff(start - 3.2f, lane + 2, floor, height: 14, seed: startCliff);
        level.EndWall(end);
        level.Cliff(end + 3.2f, lane + 2, floor, height: 14, seed: endCliff);
        level.Abyss(start, end, floor);
        return level;
    }

    /// <inheritdoc cref="Open(World, Engine.Audio.AudioClip, Func{World, Light?}, float, float, float, float, int, int)"/>
    public static LevelBuilder Open(World world, Engine.Audio.BackgroundClip music, Action<World> placeLocation, float lane, float floor,
        float start, float end, int startCliff = 11, int endCliff = 13) =>
        Open(world, music, w =>
        {
            placeLocation(w);
            return null;
        }, lane, floor, start, end, startCliff, endCliff);

    Light? sun;

    /// <summary>The location's key light, for a level that dims it; only where the location's scenery handed one to <see cref="Open"/>.</summary>
    public Light Sun => sun ?? throw new InvalidOperationException("This level's location gave the opening no key light.");

    /// <summary>How far under a level's floor the catch-all kill volume begins: below every pit and gorge a level digs.</summary>
    const float AbyssDepth = 25f;

    /// <summary>
    /// A kill volume under the whole level, far below its lowest floor: whatever way the hero finds out of the world, he
    /// dies there and revives, instead of falling or running on for ever.
    /// </summary>
    public Gameplay.Level.Hazards.deathTrigger Abyss(float start, float end, float floor) =>
        KillVolume(start - 40, end + 40, floor - AbyssDepth - 40, floor - AbyssDepth);

    /// <summary>How far a surface volume dips below its top, so feet resting on the top are inside.</summary>
    public const float SurfaceDip = 0.2f;

    public LevelBuilder(World world)
    {
        World = world;
        Floors = world.CreateNode("FLOORS_GROUP");
        Volumes = world.CreateNode("VOLUMES_GROUP");
        Scenery = world.CreateNode("SCENERY_GROUP");
        Pickups = world.CreateNode("PICKUPS_GROUP");
    }

    public World World { get; }

    /// <summary>Groups that keep the scene readable; every placement goes under one of them.</summary>
    public Node Floors { get; }

    public Node Volumes { get; }
    public Node Scenery { get; }
    public Node Pickups { get; }

    /// <summary>The level's game camera, once <see cref="Camera"/> has placed it.</summary>
    public GameCamera? GameCamera { get; private set; }

    // ---- floors

    /// <summary>
    /// Earth ground from <paramref name="from"/> to <paramref name="to"/> with its top at <paramref name="top"/>, in the
    /// lane at <paramref name="lane"/>: a grassy bank, solid, with its surface volume.
    /// </summary>
    public Platform Ground(float from, float to, float lane, float top, PlatformsTriger.GroundSoundEnum surface = PlatformsTriger.GroundSoundEnum.Grass,
        float bank = 4f, int seed = 1)
    {
        var depth = FrontReach + BackReach;
        var platform = Solid("Ground", from, to, lane, top, bank, Platform.GroundType.Ground, surface, front: FrontReach, back: BackReach);
        Props.Attach(platform.Node, "Model", Models.Kit.Ground.Slab(to - from + 0.3f, depth + 0.3f, bank, seed), new Vector3(0, bank, 0));
        platform.IsHaveLowerPlatform = false;
        return platform;
    }

    /// <summary>
    /// A raised wooden deck on posts down to <paramref name="floor"/>. With <paramref name="dropTo"/> set, a jump down
    /// from it lands in that lane in front: its box then starts 1.5 behind that lane.
    /// </summary>
    public Platform Deck(float from, float to, float lane, float top, float floor, float? dropTo = null)
    {
        var front = dropTo is { } d ? lane - (d + Platform.JumpDownClearance) : FrontReach;
        var height = top - floor;
        var platform = Solid("Deck", from, to, lane, top, height, Platform.GroundType.Ground, PlatformsTriger.GroundSoundEnum.Wood, front, BackReach);
        var modelDepth = front + BackReach;
        Props.Attach(platform.Node, "Model", Models.Scenery.Decks.Deck(to - from, modelDepth, height), new Vector3(0, height, (BackReach - front) / 2));
        platform.IsHaveLowerPlatform = dropTo is not null;
        platform.JumpDownVector = 0;
        return platform;
    }

    /// <summary>A block of earth raised to <paramref name="top"/> in the lane, to jump up onto.</summary>
    public Platform Ledge(float from, float to, float lane, float top, float floor, int seed = 2)
    {
        var height = top - floor;
        var platform = Solid("Ledge", from, to, lane, top, height, Platform.GroundType.Ground, PlatformsTriger.GroundSoundEnum.Grass, FrontReach,
            BackReach);
        Props.Attach(platform.Node, "Model", Models.Kit.Ground.Slab(to - from, FrontReach + BackReach, height + 0.3f, seed), new Vector3(0, height, 0));
        platform.IsHaveLowerPlatform = false;
        return platform;
    }

    /// <summary>
    /// Lets a player in the lane at <paramref name="fromLane"/> reach this platform by jumping: its surface volume is
    /// stretched forward over that lane, so a jump that rises above the top hands over this platform's lane.
    /// </summary>
    public LevelBuilder ReachableFrom(Platform platform, float fromLane)
    {
        var box = platform.platformTrigger!.Node.Get<BoxCollider>()!;
        var bounds = box.Bounds;
        var front = MathF.Min(bounds.Min.Z, fromLane - 0.6f);
        var size = box.Size;
        box.Size = size with { Z = bounds.Max.Z - front };
        box.Center = box.Center with { Z = (bounds.Max.Z + front) / 2 - box.Node.Position.Z };
        return this;
    }

    /// <summary>
    /// The box, lane marker and surface volume of a floor. The node sits at the middle of the top's front-to-back
    /// span on x, at the floor under it (<c>top - height</c>).
    /// </summary>
    Platform Solid(string kind, float from, float to, float lane, float top, float height, Platform.GroundType ground,
        PlatformsTriger.GroundSoundEnum sound, float front, float back)
    {
        var width = to - from;
        var node = Floors.AddChild($"{kind} {from:0.#}..{to:0.#}");
        node.Position = new Vector3((from + to) / 2, top - height, lane);
        node.Tag = Tags.Ground;
        node.Layer = Layers.Ground;
        node.Add<BoxCollider>(b =>
        {
            b.Size = new Vector3(width, height, front + back);
            b.Center = new Vector3(0, height / 2, (back - front) / 2);
        });

        var center = node.AddChild("Center");
        center.Position = new Vector3((from + to) / 2, top, lane);
        LaneMarker(center);

        var volume = node.AddChild("Surface");
        volume.Layer = Layers.Triggers;
        volume.Position = new Vector3((from + to) / 2, top + (SurfaceHeight - SurfaceDip) / 2, lane + (back - front) / 2);
        volume.Add<BoxCollider>(b =>
        {
            b.Size = new Vector3(width, SurfaceHeight + SurfaceDip, front + back);
            b.IsTrigger = true;
        });
        var trigger = volume.Add<PlatformsTriger>(t => t.GroundSound = sound);
        return node.Add<Platform>(p =>
        {
            p.platformTrigger = trigger;
            p.platformCenter = center;
            p.groundType = ground;
        });
    }

    static void LaneMarker(Node center)
    {
        center.Add<MeshRenderer>(r =>
        {
            r.Mesh = LaneMarkerMesh;
            r.SharedMaterial = KitMaterials.Surface;
            r.CastShadows = false;
        });
        center.Add<platformCenter>();
    }

    static readonly Mesh LaneMarkerMesh = ModelCache.Get("lane marker",
        () => Engine.Graphics.MeshKit.Shapes.Cone(0.15f, 0.3f, 4, Color.Hex("#ff00ff")).ToMesh("lane marker"));

    // ---- helpers shared by the other parts

    /// <summary>A trigger box on the volumes layer, centred at <paramref name="center"/>.</summary>
    Node Volume(string name, Vector3 center, Vector3 size, Node? parent = null)
    {
        var node = (parent ?? Volumes).AddChild(name);
        node.Layer = Layers.Triggers;
        node.Position = center;
        node.Add<BoxCollider>(b =>
        {
            b.Size = size;
            b.IsTrigger = true;
        });
        return node;
    }

    /// <summary>A solid box on the ground layer, tagged ground, for walls and obstacles whose model is drawn apart.</summary>
    Node Block(string name, Vector3 center, Vector3 size, Node parent)
    {
        var node = parent.AddChild(name);
        node.Position = center;
        node.Tag = Tags.Ground;
        node.Layer = Layers.Ground;
        node.Add<BoxCollider>(b => b.Size = size);
        return node;
    }

    Node Model(string name, Mesh mesh, Vector3 at, float yaw = 0, float scale = 1, Material? material = null, bool castShadows = true) =>
        Props.Place(World, name, mesh, at, yaw, scale, material, Scenery, castShadows);
}
