using Vexholt.Content.Models.Locations;
using Vexholt.Content.Models.Machines;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Locations.TownModels;

namespace Vexholt.Content.Levels.Locations;

/// <summary>
/// The flooded town in a storm, at night: a cold blue-green sky, moonlight through cloud, warm windows in tall
/// houses standing in black water, mooring posts and reeds in front, rooflines and hills far off, rain over it all.
/// Lightning and thunder come from the level (the kit's storm entry), so a level decides when the storm breaks.
/// </summary>
public static class FloodedTown
{
    public const float FrontLane = 2f, BackLane = 5f, Floor = 1f;

    /// <summary>Height of the flood's surface: below the floors, so they stand out of it.</summary>
    public const float WaterLevel = Floor - 0.8f;

    const float Margin = 16f;

    public static BackgroundClip Music => WorldSounds.TownMusic;

    /// <summary>
    /// The opening every town level shares: its music (or the boss's, given <paramref name="music"/>), the location
    /// from <paramref name="start"/> to <paramref name="end"/>, the camera over the hero's start and a walled cliff at
    /// each end.
    /// </summary>
    public static Kit.LevelBuilder OpenLevel(World world, float start, float end, BackgroundClip? music = null) =>
        Kit.LevelBuilder.Open(world, music ?? Music, w => Place(w, start, end), FrontLane, Floor, start, end);

    /// <summary>
    /// The street every town level starts on: cobbles from past the start to <paramref name="streetTo"/>, the hero's
    /// start at <paramref name="heroAt"/>, a revive point just ahead of it and a street lamp.
    /// </summary>
    public static void StartStreet(Kit.LevelBuilder level, float start, float streetTo, int seed = 1, float heroAt = -7, float reviveAt = -5,
        float lampAt = -3)
    {
        level.Floor(start - 12, streetTo, FrontLane, Floor, FloorStyle.Cobbles, seed: seed);
        level.PlayerStart(heroAt, FrontLane, Floor);
        level.RevivePoint(reviveAt, FrontLane, Floor);
        StreetLamp(level.World, level.Scenery, lampAt, FrontLane);
    }

    public static readonly LocationLook Look = new(
        SkyTop: Color.Hex("#141d2b"), SkyHorizon: Color.Hex("#4f6e7a"), SkyBottom: Color.Hex("#22303a"), HorizonHeight: 0.62f,
        AmbientSky: Color.Hex("#4c6a84"), AmbientGround: Color.Hex("#2a3236"), Rim: Color.Hex("#9fc8e0"),
        Sun: Color.Hex("#b8d0e8"), SunIntensity: 0.95f, SunDirection: new Vector3(-0.5f, -0.62f, 0.6f), ShadowStrength: 0.65f,
        FogStart: 34f, FogEnd: 190f);

    public static void Prepare() => Prepare(Music);

    /// <summary>Builds the meshes ahead and starts making <paramref name="music"/>, the level's own piece.</summary>
    public static void Prepare(BackgroundClip music)
    {
        GameSounds.KeepMusic(music);
        for (var i = 0; i < 5; i++)
        {
            House(i);
            Panes(i);
        }
    }

    /// <summary>The sky, light and scenery for a level from <paramref name="from"/> to <paramref name="to"/>; returns the key light.</summary>
    public static Light Place(World world, float from, float to)
    {
        var moon = Look.Apply(world);
        var scenery = world.CreateNode("LOCATION_GROUP");
        var middle = (from + to) / 2;
        Props.Place(world, "Far roofs", Roofline(to - from + Margin * 6, 7f, 4, FarNear), new Vector3(middle, Floor - 1f, 58), material: KitMaterials.Backdrop,
            parent: scenery, castShadows: false);
        Props.Place(world, "Far hills", Backdrops.Hills((to - from) * 1.6f + 80, 14f, 8, FarFar), new Vector3(middle, Floor - 6f, 110),
            material: KitMaterials.Backdrop, parent: scenery, castShadows: false);
        Props.Place(world, "Flood", HazardModels.WaterSheet(to - from + Margin * 4, 60, 1), new Vector3(middle, WaterLevel, 24), material: HazardModels.WaterMaterial,
            parent: scenery, castShadows: false);
        Props.Place(world, "Near flood", HazardModels.WaterSheet(to - from + Margin * 4, 9, 2), new Vector3(middle, WaterLevel, FrontLane - 5.5f),
            material: HazardModels.WaterMaterial, parent: scenery, castShadows: false);

        var i = 0;
        for (var x = from - Margin; x < to + Margin; x += 4.3f, i++)
        {
            var near = Noise.Hash(i, 5) * 0.5f + 0.5f;
            var house = Props.Place(world, "House", House(i % 5), new Vector3(x * 1.25f, WaterLevel - 0.3f, BackLane + 13f + near * 3f), yaw: Noise.Hash(i, 9) * 6,
                parent: scenery);
            Props.Attach(house, "Windows", Panes(i % 5), Vector3.Zero, WindowMaterial, castShadows: false);
            if (i % 2 == 0)
            {
                var back = Props.Place(world, "Back house", House((i + 2) % 5), new Vector3(x * 1.25f + 2.6f, WaterLevel - 0.5f, BackLane + 24 + near * 3), yaw: 180 + i * 3,
                    scale: 1.15f, parent: scenery);
                Props.Attach(back, "Windows", Panes((i + 2) % 5), Vector3.Zero, WindowMaterial, castShadows: false);
            }
            if (i % 3 == 1)
                Props.Place(world, "Mooring post", MooringPost(i), new Vector3(x + 1.7f, WaterLevel, BackLane + 2.8f), parent: scenery);
            if (i % 2 == 1)
                Props.Place(world, "Reeds", Reeds(i % 4, Reed.Scaled(1.2f), 1.3f), new Vector3(x - 0.8f, WaterLevel, BackLane + 2.5f), yaw: i * 33,
                    castShadows: false, parent: scenery);
        }

        // The fringe: black posts, reeds and a broken fence out of the near water.
        i = 0;
        for (var x = from - Margin; x < to + Margin; x += 2.4f, i++)
        {
            Props.Place(world, "Fringe reeds", Reeds(10 + i % 4, Fringe.Scaled(1.3f), 1.9f), new Vector3(x + Noise.Hash(i, 3) * 0.6f, WaterLevel - 0.3f, FrontLane - 5.2f),
                yaw: i * 47, castShadows: false, parent: scenery);
            if (i % 3 == 0)
                Props.Place(world, "Fringe post", MooringPost(20 + i % 5), new Vector3(x + 1.2f, WaterLevel - 1.5f, FrontLane - 5.6f), castShadows: false,
                    parent: scenery);
        }

        LocationLook.Air(scenery, from - Margin, to + Margin, Floor + 9, FrontLane + 3, e =>
        {
            e.Material = LocationLook.Speck(Color.Hex("#bcd4e6"), 0.9f);
            e.Rate = 90;
            e.Lifetime = new Vector2(0.8f, 1.1f);
            e.Speed = new Vector2(13, 16);
            e.Direction = Vector3.Normalize(new Vector3(0.18f, -1, 0));
            e.Spread = 3;
            e.Gravity = 0;
            e.StartSize = new Vector2(0.03f, 0.045f);
            e.EndScale = 1;
            e.Stretch = 0.05f;
            e.StartColor = Color.White.WithAlpha(0.55f);
            e.EndColor = Color.White.WithAlpha(0.4f);
            e.MaxParticles = 160;
            e.Prewarm = 1.2f;
        });
        return moon;
    }

    /// <summary>A street lamp of black iron with a warm lantern, at <paramref name="x"/>, just behind <paramref name="lane"/>.</summary>
    public static Node StreetLamp(World world, Node parent, float x, float lane, float floor = Floor)
    {
        var lamp = Props.Place(world, "Street lamp", Lamps.Post(), new Vector3(x, floor, lane + 1.3f), parent: parent);
        lamp.LocalScale = new Vector3(1.15f);
        Props.Attach(lamp, "Glass", Lamps.Glass(), Vector3.Zero, KitMaterials.LampGlass, castShadows: false);
        Props.Attach(lamp, "Halo", Lamps.Halo(), Vector3.Zero, KitMaterials.LampHalo, castShadows: false);
        var glow = lamp.AddChild("Light");
        glow.LocalPosition = new Vector3(Lamps.ArmReach, Lamps.GlassHeight, 0);
        glow.Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = Window;
            l.Intensity = 2.4f;
            l.Range = 7f;
        });
        return lamp;
    }
}
