using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Levels;

/// <summary>
/// A corner of the forest outpost at dusk, built only from the kit, to judge the look in one picture: the lane
/// with a crate and a lamp, dressed middle ground, a dark foreground fringe, two far silhouette layers and the sky.
/// </summary>
public static class Showcase
{
    public const string Name = "Showcase";

    /// <summary>Depth of the play lane (never 0, which means "unset").</summary>
    const float Lane = 2f;

    /// <summary>Height of the lane's floor (never 0).</summary>
    const float Floor = 1f;

    /// <summary>Units between the eye and the lane.</summary>
    const float EyeDistance = 37f;

    /// <summary>Units the eye sits above the middle of the view, framed back down by the lens shift.</summary>
    const float EyeRaise = 4f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    /// <summary>Builds every mesh ahead, off the main thread when loaded in the background.</summary>
    static void Prepare()
    {
        for (var i = 0; i < 4; i++)
        {
            Trees.Pine(i);
            Rocks.Boulder(i);
        }
        Ground.Slab(60, 7, 4, 1);
    }

    static void Build(World world)
    {
        DuskLight.Apply(world.Graphics.Look, fogStart: 42f, fogEnd: 230f, shadowDistance: 65f);
        Lights(world);
        Camera(world, focus: new Vector3(0, Floor + 2.6f, Lane));
        Lane_(world);
        MiddleGround(world);
        Fringe(world);
        FarLayers(world);
        Fireflies(world, new Vector3(-3, Floor + 2.2f, Lane + 2), 2.5f);
        Fireflies(world, new Vector3(4, Floor + 2.5f, 10), 4);
    }

    static void Lights(World world)
    {
        var group = world.CreateNode("DirectionLights_GROUP");
        // Low and from the front left, so shadows fall back and to the right across the floor the raised eye sees.
        DuskLight.Sun(group, new Vector3(0.62f, -0.55f, 0.56f), intensity: 1.35f, shadowStrength: 0.8f);
    }

    static void Camera(World world, Vector3 focus)
    {
        var eye = world.CreateNode("MainCamera", focus + new Vector3(0, EyeRaise, -EyeDistance));
        eye.Add<Camera>(c =>
        {
            // About 12 x 7 units of the lane fill the view.
            c.FieldOfView = 2 * MathF.Atan(3.6f / EyeDistance) * Rotations.ToDegrees;
            c.Near = 5f;
            c.Far = 260f;
            c.FrameFromAbove(EyeRaise, EyeDistance);
        });
    }

    static void Lane_(World world)
    {
        Props.Place(world, "Ground", Ground.Slab(60, 7, 4, 1), new Vector3(0, Floor, Lane + 1));
        Props.Place(world, "Crate", Crates.Wooden(1.1f), new Vector3(1.6f, Floor, Lane), yaw: 8);
        Props.Place(world, "Crate small", Crates.Wooden(0.75f), new Vector3(2.55f, Floor, Lane + 0.3f), yaw: -14);
        Props.Place(world, "Barrel", Barrels.Explosive(), new Vector3(4.2f, Floor, Lane + 0.8f), yaw: 40);
        Lamp(world, new Vector3(-3.3f, Floor, Lane + 1.2f));
        Props.Place(world, "Rock", Rocks.Boulder(2), new Vector3(-5.6f, Floor - 0.1f, Lane + 1.6f), yaw: 30);
        Props.Place(world, "Pebble", Rocks.Pebble(5), new Vector3(-4.5f, Floor - 0.05f, Lane - 0.4f), yaw: 70);
        for (var i = 0; i < 9; i++)
            Props.Place(world, "Tuft", Foliage.Tuft(i % 3, Palette.GrassLight), new Vector3(-7 + i * 1.7f, Floor, Lane - 1.8f + (i % 2) * 0.4f),
                yaw: i * 40, castShadows: false);
    }

    static void Lamp(World world, Vector3 foot)
    {
        var lamp = Props.Place(world, "Lamp", Lamps.Post(), foot);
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
    }

    static void MiddleGround(World world)
    {
        Props.Place(world, "Bank", Ground.Slab(70, 14, 3, 2, Palette.GrassMuted), new Vector3(0, Floor + 0.8f, 16));
        (float X, float Z, int Seed, float Scale)[] pines = [(-6.8f, 9.5f, 0, 1.05f), (4.6f, 10.5f, 2, 0.95f), (9.8f, 13, 3, 1.15f), (-11, 14, 1, 1.1f)];
        foreach (var (x, z, seed, scale) in pines)
            Props.Place(world, "Pine", Trees.Pine(seed), new Vector3(x, Floor + 0.8f, z), yaw: seed * 50, scale: scale);
        Props.Place(world, "Broadleaf", Trees.Broadleaf(4), new Vector3(-1.2f, Floor + 0.8f, 11), yaw: 20, scale: 0.95f);
        Props.Place(world, "Rock", Rocks.Boulder(7, 1.8f), new Vector3(1.8f, Floor + 0.6f, 10.5f), yaw: -20);
        for (var i = 0; i < 6; i++)
            Props.Place(world, "Back pine", Trees.Pine(i % 4), new Vector3(-17 + i * 6.8f, Floor + 0.8f, 19 + (i % 3) * 1.5f), yaw: i * 33,
                scale: 0.75f + (i % 2) * 0.2f);
    }

    /// <summary>Fireflies drifting over the bank and round the lamp.</summary>
    static void Fireflies(World world, Vector3 at, float spread)
    {
        world.CreateNode("Fireflies", at).Add<ParticleEmitter>(e =>
        {
            e.Material = KitMaterials.Spark(Color.Hex("#e8ff8a"), 1.4f);
            e.Looping = true;
            e.PlayOnEnable = true;
            e.Burst = 14;
            e.Rate = 3;
            e.Lifetime = new Vector2(3, 6);
            e.Speed = new Vector2(0.1f, 0.35f);
            e.Spread = 180;
            e.Radius = spread;
            e.Gravity = -0.004f;
            e.Drag = 0.2f;
            e.StartSize = new Vector2(0.1f, 0.16f);
            e.EndScale = 0.6f;
            e.StartColor = Color.White;
            e.EndColor = Color.White.WithAlpha(0);
        });
    }

    static void Fringe(World world)
    {
        for (var i = 0; i < 8; i++)
            Props.Place(world, "Fringe", Foliage.Bush(i % 3, Palette.Fringe, 1.7f), new Vector3(-8.5f + i * 2.4f, Floor - 0.75f, -3.2f + (i % 2) * 0.5f),
                yaw: i * 47, castShadows: false);
        // Tall blades between the bushes break up their tops.
        for (var i = 0; i < 12; i++)
            Props.Place(world, "Fringe grass", Foliage.Tuft(10 + i % 4, Palette.Fringe.Scaled(1.4f), 1.1f),
                new Vector3(-7.6f + i * 1.45f, Floor - 0.45f, -3.4f + (i % 3) * 0.3f), yaw: i * 71, castShadows: false);
    }

    static void FarLayers(World world)
    {
        Props.Place(world, "Far trees", Backdrops.TreeLine(160, 3.2f, 3, Palette.FarNear), new Vector3(0, Floor - 1.6f, 48), material: KitMaterials.Backdrop,
            castShadows: false);
        Props.Place(world, "Far hills", Backdrops.Hills(300, 10f, 5, Palette.FarFar), new Vector3(0, Floor - 7f, 100), material: KitMaterials.Backdrop,
            castShadows: false);
    }
}
