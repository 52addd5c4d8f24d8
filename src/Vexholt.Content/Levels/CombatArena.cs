using System.Numerics;
using Vexholt.Content.Models.Kit;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Camera;
using Vexholt.Gameplay.Level.Loot;
using Vexholt.Gameplay.Players;

namespace Vexholt.Content.Levels;

/// <summary>
/// A proving ground for the fight: a lane at dusk with a ledge, a wall and a training dummy standing in for the
/// hero, the four spike walkers released by an ambush, crates that break into loot and the pickups lying about.
/// Playtests and the gallery judge the aliens, their attacks, hits, deaths and the loot here.
/// </summary>
public static class CombatArena
{
    public const string Name = "CombatArena";

    /// <summary>The lane's depth and floor height (never 0, which means "unset").</summary>
    public const float Lane = 2f;

    public const float Floor = 1f;

    const float EyeDistance = 37f;
    const float EyeRaise = 4f;

    public static SceneDefinition Definition { get; } = new(Name, Build);

    static void Build(World world)
    {
        SceneEssentials.Place(world, GameSounds.ForestMusic, volume: 0.5f, mainCamera: false);
        Look(world.Graphics.Look);
        var camera = Camera(world, new Vector3(0, Floor + 2.6f, Lane));
        Grounds(world);
        var player = Dummy(world, new Vector3(-0.6f, Floor, Lane));
        if (MyPlayerSettings.instance.Exists())
        {
            MyPlayerSettings.instance.player = player;
            MyPlayerSettings.instance.gameCamera = camera;
            MyPlayerSettings.instance.gameCameraScript = camera.Get<GameCamera>();
            MyPlayerSettings.instance.gameCameraNode = camera;
        }

        // The dummy stands inside the ambush's trigger, so the walkers come at once from both sides.
        Ambush.Place(world, at: -0.6f, Floor, Lane,
            Aliens.SpikeWalker.At(-4.2f),
            Aliens.Strider.At(4.6f).After(0.6f).Offset(pace: 1.3f),
            Aliens.Lunger.At(-8.2f).After(1.2f),
            Aliens.Gunner.At(8.4f).After(0.3f));

        BreakableCrates.Place(world, new Vector3(2.4f, Floor, Lane + 0.9f), LootTemplates.Coin, lootCount: 5, strength: 30, size: 0.9f, yaw: 10);
        BreakableCrates.Place(world, new Vector3(-2.6f, Floor, Lane + 1.1f), LootTemplates.HealthPack, strength: 20, size: 0.75f, yaw: -12);
        Drop(world, LootTemplates.AssaultRifleAmmo, new Vector3(1.2f, Floor + 0.5f, Lane - 0.6f));
        Drop(world, LootTemplates.FragGrenades, new Vector3(-1.7f, Floor + 0.5f, Lane - 0.7f));
        world.Create(LootTemplates.Star, new Vector3(0.6f, Floor + 2.9f, Lane));
    }

    static void Drop(World world, Template loot, Vector3 at) =>
        world.Pool.Spawn(loot, at, Quaternion.Identity).Get<IlootCollect>()?.SetAlive(Lane);

    static void Look(SceneLook look)
    {
        look.SkyTop = Palette.DuskTop;
        look.SkyHorizon = Palette.DuskHorizon;
        look.SkyBottom = Palette.DuskBottom;
        look.HorizonHeight = 0.7f;
        look.FogEnabled = true;
        look.FogMatchesSky = true;
        look.FogStart = 42f;
        look.FogEnd = 230f;
        look.AmbientSky = Palette.SkyFill;
        look.AmbientGround = Palette.GroundFill;
        look.RimColor = Palette.Rim;
        look.RimPower = 3.5f;
        look.ShadowDistance = 65f;

        _ = look;
    }

    static Node Camera(World world, Vector3 focus)
    {
        var group = world.CreateNode("DirectionLights_GROUP");
        group.AddChild("Sun", sun =>
        {
            sun.Rotation = Rotations.LookRotation(new Vector3(0.62f, -0.55f, 0.56f), Vector3.UnitY);
            sun.Add<Light>(l =>
            {
                l.Kind = LightKind.Directional;
                l.Color = Palette.Sun;
                l.Intensity = 1.35f;
                l.Shadows = true;
                l.ShadowStrength = 0.8f;
            });
        });
        var eye = world.CreateNode("GameCamera", focus + new Vector3(0, EyeRaise, -EyeDistance));
        eye.Add<Engine.Graphics.Camera>(c =>
        {
            c.FieldOfView = 2 * MathF.Atan(3.6f / EyeDistance) * Rotations.ToDegrees;
            c.Near = 5f;
            c.Far = 260f;
            c.FrameFromAbove(EyeRaise, EyeDistance);
        });
        eye.Add<GameCamera>();
        return eye;
    }

    static void Grounds(World world)
    {
        Solid(world, "Ground", Ground.Slab(40, 7, 4, 1), new Vector3(0, Floor, Lane + 1), new Vector3(40, 4, 7), new Vector3(0, -2, 0));
        // Walls at both ends turn the walkers back.
        Solid(world, "Rock", Rocks.Boulder(2, 2.6f), new Vector3(-10.5f, Floor - 0.2f, Lane), new Vector3(1.6f, 3, 3), new Vector3(0, 1.5f, 0));
        Solid(world, "Rock", Rocks.Boulder(5, 2.6f), new Vector3(10.8f, Floor - 0.2f, Lane), new Vector3(1.6f, 3, 3), new Vector3(0, 1.5f, 0));
        Props.Place(world, "Bank", Ground.Slab(70, 14, 3, 2, Palette.GrassMuted), new Vector3(0, Floor + 0.8f, 16));
        (float X, float Z, int Seed, float Scale)[] pines = [(-6.8f, 9.5f, 0, 1.05f), (4.6f, 10.5f, 2, 0.95f), (9.8f, 13, 3, 1.15f), (-11, 14, 1, 1.1f)];
        foreach (var (x, z, seed, scale) in pines)
            Props.Place(world, "Pine", Trees.Pine(seed), new Vector3(x, Floor + 0.8f, z), yaw: seed * 50, scale: scale);
        Props.Place(world, "Far trees", Backdrops.TreeLine(160, 3.2f, 3, Palette.FarNear), new Vector3(0, Floor - 1.6f, 48), material: KitMaterials.Backdrop,
            castShadows: false);
        Props.Place(world, "Far hills", Backdrops.Hills(300, 10f, 5, Palette.FarFar), new Vector3(0, Floor - 7f, 100), material: KitMaterials.Backdrop,
            castShadows: false);
        for (var i = 0; i < 8; i++)
            Props.Place(world, "Fringe", Foliage.Bush(i % 3, Palette.Fringe, 1.7f), new Vector3(-8.5f + i * 2.4f, Floor - 0.75f, -3.2f + (i % 2) * 0.5f),
                yaw: i * 47, castShadows: false);
    }

    static void Solid(World world, string name, Mesh mesh, Vector3 at, Vector3 size, Vector3 center)
    {
        var node = Props.Place(world, name, mesh, at);
        node.Tag = Tags.Ground;
        node.Layer = Layers.Ground;
        node.Add<BoxCollider>(c =>
        {
            c.Size = size;
            c.Center = center;
        });
        var middle = node.AddChild("Center");
        middle.LocalPosition = new Vector3(0, 0, Lane - at.Z);
        node.Add<Platform>(p => p.platformCenter = middle);
    }

    /// <summary>A straw training dummy on a post: the walkers' target while there is no hero in this scene.</summary>
    static Player Dummy(World world, Vector3 at)
    {
        var root = world.CreateNode("Player", at, Rotations.Yaw(90));
        root.Tag = Tags.Player;
        root.Layer = Layers.Player;
        root.Add<Body>(b => b.IsKinematic = true);
        root.Add<CapsuleCollider>(c =>
        {
            c.Radius = 0.3f;
            c.Height = 1.8f;
            c.Center = new Vector3(0, 0.9f, 0);
        });
        root.Add<MeshRenderer>(r =>
        {
            r.Mesh = DummyMesh();
            r.SharedMaterial = KitMaterials.Surface;
        });
        var hitBox = root.AddChild("HitBox");
        hitBox.Tag = Tags.PlayerHealf;
        hitBox.Layer = Layers.Healf;
        hitBox.Add<CapsuleCollider>(c =>
        {
            c.IsTrigger = true;
            c.Radius = 0.4f;
            c.Height = 1.8f;
            c.Center = new Vector3(0, 0.9f, 0);
        });
        var coins = root.AddChild("CoinVolume");
        coins.Add<SphereCollider>(s =>
        {
            s.IsTrigger = true;
            s.Radius = 0.9f;
            s.Center = new Vector3(0, 0.8f, 0);
        });
        coins.Add<CoinCollectTrigger>();
        // A target only: it takes the hits but does not move, so the player's own steps are off and its body stays put.
        var player = root.Add<Player>(p => p.Enabled = false);
        player.Healf = 1000;
        player.Armor = 0;
        root.Get<Body>()!.IsKinematic = true;
        root.Add<PlayerLootCollect>(l => l.player = player);
        return player;
    }

    static Mesh DummyMesh() => ModelCache.Get("training dummy", () =>
    {
        var straw = Color.Hex("#d9b86a");
        var cloth = Color.Hex("#a34a3a");
        var dummy = new MeshBuilder();
        dummy.Add(Shapes.Cylinder(0.06f, 1.9f, 8, Palette.Bark));
        dummy.Add(Shapes.Box(new Vector3(0.6f, 0.08f, 0.3f), 0.03f, Palette.PlankDark), new Vector3(0, 0.04f, 0));
        dummy.Add(Shapes.Ball(0.32f, 2, cloth).Scale(new Vector3(1, 1.35f, 0.8f)).Mottle(0.1f, 4, 2), new Vector3(0, 1.15f, 0));
        dummy.Add(Shapes.Ball(0.2f, 2, straw).Mottle(0.12f, 5, 4), new Vector3(0, 1.72f, 0));
        dummy.Add(Shapes.Limb(new Vector3(-0.55f, 1.35f, 0), new Vector3(0.55f, 1.35f, 0), 0.05f, 0.05f, 6, Palette.Bark));
        foreach (var x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
            dummy.Add(Shapes.Ball(0.1f, 1, straw), new Vector3(x, 1.35f, 0));
        dummy.Add(Shapes.Ring(0.2f, 0.03f, 12, 4, Color.Hex("#e8d9a0")), new Vector3(0, 1.15f, -0.26f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
        return dummy.ToMesh("training dummy");
    });
}
