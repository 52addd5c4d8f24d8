using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Effects;

/// <summary>
/// A stretch of the dusk outpost where every effect recipe plays over and over, to judge them as a player sees
/// them: shots both ways with flashes, tracers, hits and numbers, lasers, blasts, dust, splashes, pickups and
/// healing, with the weather changing every few seconds (clear, rain, snow, fog).
/// </summary>
public static class EffectsGallery
{
    public const string Name = "EffectsGallery";

    const float Lane = 2f;
    const float Floor = 1f;
    const float EyeDistance = 37f;
    const float EyeRaise = 4f;

    /// <summary>Units of the view's height at the lane.</summary>
    const float ViewHeight = 9f;

    public static SceneDefinition Definition { get; } = new(Name, Build);

    /// <summary>Every recipe frozen at its best moment, side by side, for one picture.</summary>
    public static SceneDefinition Stills { get; } = new(Name + "Stills", world =>
    {
        Stage(world);
        world.CreateNode("Stills").Add<GalleryStills>(g =>
        {
            g.Floor = Floor;
            g.Lane = Lane;
        });
    });

    /// <summary>The gallery at a tenth of the speed, so a picture can catch what lasts a few frames.</summary>
    public static SceneDefinition Slow { get; } = new(Name + "Slow", world =>
    {
        Build(world);
        world.Find("Gallery")!.Get<GalleryLoop>()!.SlowMotion = 0.1f;
    });

    static void Build(World world)
    {
        Stage(world);
        Station(world, "Hero shots", new Vector3(-6.2f, Floor + 3.6f, Lane));
        Station(world, "Alien shots", new Vector3(6.2f, Floor + 4.6f, Lane));
        Station(world, "Laser", new Vector3(0.6f, Floor + 7.4f, Lane));

        var turret = world.CreateNode("Turret head", new Vector3(0.6f, Floor + 7.2f, Lane));
        var laser = LaserBeam.Attach(turret, LaserBeam.Turret);
        var boss = world.CreateNode("Boss eye", new Vector3(8.5f, Floor + 7.5f, Lane + 0.5f));
        var ray = LaserBeam.Attach(boss, LaserBeam.Boss);

        world.CreateNode("Gallery").Add<GalleryLoop>(g =>
        {
            g.Floor = Floor;
            g.Lane = Lane;
            g.Laser = laser;
            g.Ray = ray;
        });
    }

    /// <summary>The dusk outpost the effects play in: sky, light, camera, ground, water and a few props.</summary>
    static void Stage(World world)
    {
        var look = world.Graphics.Look;
        look.SkyTop = Palette.DuskTop;
        look.SkyHorizon = Palette.DuskHorizon;
        look.SkyBottom = Palette.DuskBottom;
        look.HorizonHeight = 0.7f;
        look.FogStart = 42f;
        look.FogEnd = 230f;
        look.AmbientSky = Palette.SkyFill;
        look.AmbientGround = Palette.GroundFill;
        look.RimColor = Palette.Rim;
        look.RimPower = 3.5f;

        var sun = world.CreateNode("DirectionLights_GROUP").AddChild("Sun");
        sun.Rotation = Rotations.LookRotation(new Vector3(0.62f, -0.55f, 0.56f), Vector3.UnitY);
        sun.Add<Light>(l =>
        {
            l.Color = Palette.Sun;
            l.Intensity = 1.2f;
            l.Shadows = true;
            l.ShadowStrength = 0.8f;
        });
        var focus = new Vector3(0, Floor + 3.2f, Lane);
        world.CreateNode("MainCamera", focus + new Vector3(0, EyeRaise, -EyeDistance)).Add<Camera>(c =>
        {
            c.FieldOfView = 2 * MathF.Atan(ViewHeight / 2 / EyeDistance) * Rotations.ToDegrees;
            c.Near = 5f;
            c.Far = 260f;
            c.FrameFromAbove(EyeRaise, EyeDistance);
        });

        Props.Place(world, "Ground", Ground.Slab(32, 7, 4, 1), new Vector3(-10.5f, Floor, Lane + 1));
        Props.Place(world, "Water", Shapes.Sheet(8, 7, 8, 7, Color.Hex("#3d6f8f")).ToMesh("gallery water"), new Vector3(9.5f, Floor - 0.35f, Lane + 1));
        Props.Place(world, "Bank", Ground.Slab(80, 14, 3, 2, Palette.GrassMuted), new Vector3(0, Floor + 0.8f, 16));
        Props.Place(world, "Far trees", Backdrops.TreeLine(160, 3.2f, 3, Palette.FarNear), new Vector3(0, Floor - 1.6f, 48),
            material: KitMaterials.Backdrop, castShadows: false);
        Props.Place(world, "Far hills", Backdrops.Hills(300, 10f, 5, Palette.FarFar), new Vector3(0, Floor - 7f, 100),
            material: KitMaterials.Backdrop, castShadows: false);
        for (var i = 0; i < 5; i++)
            Props.Place(world, "Pine", Trees.Pine(i % 4), new Vector3(-12 + i * 6, Floor + 0.8f, 11 + (i % 2) * 2), yaw: i * 50);
        Props.Place(world, "Crate", Crates.Wooden(1.1f), new Vector3(2.2f, Floor, Lane), yaw: 8);
        Props.Place(world, "Barrel", Barrels.Explosive(), new Vector3(-1.9f, Floor, Lane + 0.5f), yaw: 30);
        Props.Place(world, "Rock", Rocks.Boulder(2), new Vector3(4.9f, Floor - 0.1f, Lane + 1.6f), yaw: 30);

        var sign = Props.Place(world, "Sign", Crates.Wooden(0.9f), new Vector3(-6.6f, Floor, Lane + 1.2f), yaw: 0);
        WorldLabel.Fixed(sign, "Sign words", "OUTPOST 7", new Vector3(0, 1.35f, -0.5f), 0.34f, WorldLabel.Paint);
    }

    static void Station(World world, string name, Vector3 at) =>
        WorldLabel.Standing(world, name + " label", name, at, 0.3f, WorldLabel.Paint.WithAlpha(0.8f));
}
