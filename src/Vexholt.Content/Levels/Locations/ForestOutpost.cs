using Vexholt.Content.Models.Scenery;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using Vexholt.Gameplay.Level;

namespace Vexholt.Content.Levels.Locations;

/// <summary>
/// The forest outpost at dusk, around a level's play lanes: the air and sky, a warm low sun with shadows, a cool
/// fill and rim, lanterns, a dark foreground fringe, dressed middle ground, two far silhouette layers. Everything
/// spans the level's length and a view's width past both ends, so no void is ever in view.
/// </summary>
public static class ForestOutpost
{
    /// <summary>The lane nearest the eye and the one behind it, and the floor height of the clearing.</summary>
    public const float FrontLane = 2f, BackLane = 5f, Floor = 1f;

    /// <summary>Top of the back lane's log decks, and of the watchtower's platform.</summary>
    public const float DeckTop = 2.3f, TowerTop = 5.6f;

    /// <summary>Units past each end of the level that scenery still covers: more than half a view.</summary>
    const float Margin = 16f;

    public static BackgroundClip Music => GameSounds.ForestMusic;

    /// <summary>Where every outpost level starts the hero along x; the opening's camera stands a few steps ahead of it.</summary>
    public const float HeroStart = -6f;

    /// <summary>
    /// The opening every outpost level shares: its music, the location from <paramref name="start"/> to
    /// <paramref name="end"/>, the game camera over the hero's start, and at each end an invisible wall with a cliff
    /// beyond it to close the view (<paramref name="startCliff"/> and <paramref name="endCliff"/> pick their shapes).
    /// Returns the builder the level goes on with.
    /// </summary>
    public static Kit.LevelBuilder OpenLevel(World world, float start, float end, int startCliff = 11, int endCliff = 13) =>
        Kit.LevelBuilder.Open(world, Music, w => Place(w, start, end), FrontLane, Floor, start, end, startCliff, endCliff);

    /// <summary>
    /// The camp every outpost level starts in: the front lane's ground from past the start to <paramref name="groundTo"/>,
    /// the hero's start and a revive point just ahead of it, the tents at <paramref name="campAt"/>, a lantern and,
    /// unless left out, the road sign that warns of the aliens ahead.
    /// </summary>
    public static void StartCamp(Kit.LevelBuilder level, float start, float groundTo, int campSeed, int groundSeed = 1, float reviveAt = -3.5f,
        float campAt = -9f, float lanternAt = -1f, bool sign = true)
    {
        level.Ground(start - 12, groundTo, FrontLane, Floor, seed: groundSeed);
        level.PlayerStart(HeroStart, FrontLane, Floor);
        level.RevivePoint(reviveAt, FrontLane, Floor);
        Camp(level.World, level.Scenery, campAt, seed: campSeed);
        Lantern(level.World, level.Scenery, lanternAt, FrontLane);
        if (sign)
            level.Sign(1.5f, FrontLane, Floor);
    }

    /// <summary>Builds the meshes ahead, off the main thread when the scene loads in the background.</summary>
    public static void Prepare()
    {
        GameSounds.KeepMusic(Music);
        for (var i = 0; i < 4; i++)
        {
            Trees.Pine(i);
            Trees.Broadleaf(4 + i);
            Rocks.Boulder(i);
        }
    }

    /// <summary>The sky, light and far layers for a level running from <paramref name="from"/> to <paramref name="to"/> along x.</summary>
    public static void Place(World world, float from, float to)
    {
        DuskLight.Apply(world.Graphics.Look, fogStart: 44f, fogEnd: 230f, shadowDistance: 65f, horizonHeight: 0.66f);
        Lights(world);
        var scenery = world.CreateNode("LOCATION_GROUP");
        FarLayers(world, scenery, from - Margin * 3, to + Margin * 3);
        MiddleGround(world, scenery, from - Margin, to + Margin);
        Fringe(world, scenery, from - Margin, to + Margin);
        Fireflies(world, scenery, from, to);
    }

    /// <summary>
    /// "DirectionLights_GROUP": the sun, low from the front left, warm, casting shadows back across the floors; the
    /// red light a wound flashes in its place; and the green light that sweeps the scene when health comes back.
    /// </summary>
    static void Lights(World world)
    {
        var group = world.CreateNode(LightsGroup.ObjectName);
        var sun = DuskLight.Sun(group, new Vector3(0.62f, -0.55f, 0.56f), intensity: 1.35f, shadowStrength: 0.8f);
        LocationLook.PlayerLights(group, sun);
    }

    static void FarLayers(World world, Node parent, float from, float to)
    {
        var middle = (from + to) / 2;
        Props.Place(world, "Far trees", Backdrops.TreeLine(to - from, 3.4f, 3, Palette.FarNear), new Vector3(middle, Floor - 1.2f, 52),
            material: KitMaterials.Backdrop, parent: parent, castShadows: false);
        Props.Place(world, "Far hills", Backdrops.Hills((to - from) * 1.6f, 11f, 5, Palette.FarFar), new Vector3(middle, Floor - 7f, 105),
            material: KitMaterials.Backdrop, parent: parent, castShadows: false);
    }

    /// <summary>A bank behind the lanes with pines and broadleaves on it, rocks and stumps at its foot, a second row of pines further back.</summary>
    static void MiddleGround(World world, Node parent, float from, float to)
    {
        var width = to - from;
        var middle = (from + to) / 2;
        // The clearing behind the back lane, then the bank rising behind it.
        Props.Place(world, "Clearing", Ground.Slab(width, 8, 3, 6, Palette.GrassMuted), new Vector3(middle, Floor - 0.05f, BackLane + 5.4f),
            parent: parent);
        Props.Place(world, "Bank", Ground.Slab(width, 14, 3, 2, Palette.GrassMuted), new Vector3(middle, Floor + 0.8f, 17), parent: parent);

        var i = 0;
        for (var x = from; x < to; x += 4.6f, i++)
        {
            var jitter = Noise.Hash(i, 31) * 1.4f;
            var near = Noise.Hash(i, 37) * 0.5f + 0.5f;
            if (i % 3 == 1)
                Props.Place(world, "Broadleaf", Trees.Broadleaf(4 + i % 4), new Vector3(x + jitter, Floor + 0.8f, 11.5f + near * 2), yaw: i * 41,
                    scale: 0.9f + 0.15f * near, parent: parent);
            else
                Props.Place(world, "Pine", Trees.Pine(i % 4), new Vector3(x + jitter, Floor + 0.8f, 10.5f + near * 3), yaw: i * 53,
                    scale: 0.95f + 0.2f * near, parent: parent);
            if (i % 2 == 0)
                Props.Place(world, "Back pine", Trees.Pine((i + 2) % 4), new Vector3(x + 2.3f + jitter, Floor + 0.8f, 20 + near * 3), yaw: i * 29,
                    scale: 0.8f + 0.2f * near, parent: parent);
            if (i % 4 == 2)
                Props.Place(world, "Rock", Rocks.Boulder(i % 4 + 6, 1.6f), new Vector3(x - 1.2f, Floor - 0.1f, BackLane + 3.2f + near), yaw: i * 37,
                    parent: parent);
            if (i % 5 == 3)
                Props.Place(world, "Stump", Logs.Stump(0.32f, i), new Vector3(x + 1.4f, Floor - 0.05f, BackLane + 2.6f), yaw: i * 61, parent: parent);
            // Grass along the back of the clearing.
            for (var t = 0; t < 3; t++)
                Props.Place(world, "Tuft", Foliage.Tuft((i + t) % 3, Palette.GrassMuted.Scaled(1.2f)),
                    new Vector3(x + t * 1.5f, Floor - 0.05f, BackLane + 2.2f + (t % 2) * 1.3f), yaw: (i + t) * 40, castShadows: false, parent: parent);
        }
    }

    /// <summary>Dark bushes and tall grass in front of the front lane, below the floor's edge.</summary>
    static void Fringe(World world, Node parent, float from, float to)
    {
        var i = 0;
        for (var x = from; x < to; x += 2.3f, i++)
        {
            Props.Place(world, "Fringe", Foliage.Bush(i % 3, Palette.Fringe, 1.7f),
                new Vector3(x + Noise.Hash(i, 3) * 0.6f, Floor - 0.9f, FrontLane - 5.4f + (i % 2) * 0.5f), yaw: i * 47, castShadows: false,
                parent: parent);
            Props.Place(world, "Fringe grass", Foliage.Tuft(10 + i % 4, Palette.Fringe.Scaled(1.4f), 1.1f),
                new Vector3(x + 1.1f, Floor - 0.6f, FrontLane - 5.6f + (i % 3) * 0.3f), yaw: i * 71, castShadows: false, parent: parent);
        }
    }

    static void Fireflies(World world, Node parent, float from, float to)
    {
        for (var x = from; x < to; x += 18f)
        {
            var swarm = parent.AddChild("Fireflies");
            swarm.Position = new Vector3(x + 6, Floor + 2.4f, BackLane + 4);
            swarm.Add<ParticleEmitter>(e =>
            {
                e.Material = KitMaterials.Spark(Color.Hex("#e8ff8a"), 1.4f);
                e.Looping = true;
                e.PlayOnEnable = true;
                e.Burst = 10;
                e.Rate = 2;
                e.Lifetime = new Vector2(3, 6);
                e.Speed = new Vector2(0.1f, 0.35f);
                e.Spread = 180;
                e.Radius = 4;
                e.Gravity = -0.004f;
                e.Drag = 0.2f;
                e.StartSize = new Vector2(0.1f, 0.16f);
                e.EndScale = 0.6f;
                e.StartColor = Color.White;
                e.EndColor = Color.White.WithAlpha(0);
            });
        }
    }

    /// <summary>An outpost lantern on its post at <paramref name="x"/>, standing just behind <paramref name="lane"/>.</summary>
    public static Node Lantern(World world, Node parent, float x, float lane)
    {
        var lamp = Props.Place(world, "Lamp", Lamps.Post(), new Vector3(x, Floor, lane + 1.3f), parent: parent);
        Props.Attach(lamp, "Glass", Lamps.Glass(), Vector3.Zero, KitMaterials.LampGlass, castShadows: false);
        Props.Attach(lamp, "Halo", Lamps.Halo(), Vector3.Zero, KitMaterials.LampHalo, castShadows: false);
        var glow = lamp.AddChild("Light");
        glow.LocalPosition = new Vector3(Lamps.ArmReach, Lamps.GlassHeight, 0);
        glow.Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = Palette.LampGlow;
            l.Intensity = 2.2f;
            l.Range = 6.5f;
        });
        return lamp;
    }

    /// <summary>Tents, fences and a signpost of the outpost, set behind the back lane.</summary>
    public static void Camp(World world, Node parent, float x, int seed)
    {
        Props.Place(world, "Tent", Outpost.Tent(2.6f, 2.4f, 2.1f), new Vector3(x, Floor, BackLane + 3.4f), yaw: 8 + seed * 5, parent: parent);
        Props.Place(world, "Fence", Outpost.Fence(5.5f, seed), new Vector3(x + 4, Floor, BackLane + 2.2f), yaw: -4, parent: parent);
    }
}
