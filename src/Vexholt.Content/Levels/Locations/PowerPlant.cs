using Vexholt.Content.Models.Locations;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Weather;
using static Vexholt.Content.Models.Locations.PlantModels;

namespace Vexholt.Content.Levels.Locations;

/// <summary>
/// The power plant under a smoggy amber evening: pipe runs and tanks behind the lanes, pylons and stacks with
/// blinking red lamps, cooling towers steaming in the middle distance, an industrial skyline and brown hills
/// far off, dark pipes and drums in front. The air carries drifting sparks.
/// </summary>
public static class PowerPlant
{
    public const float FrontLane = 2f, BackLane = 5f, Floor = 1f;

    const float Margin = 16f;

    /// <summary>Multiplies the fringe's models: they stand in the shadow in front of the lanes.</summary>
    static readonly Color FringeTint = Color.Hex("#6a6466");

    public static BackgroundClip Music => WorldSounds.PlantMusic;

    /// <summary>
    /// The opening every plant level shares: its music, the location from <paramref name="start"/> to
    /// <paramref name="end"/>, the camera over the hero's start and a walled cliff at each end.
    /// </summary>
    public static Kit.LevelBuilder OpenLevel(World world, float start, float end) =>
        Kit.LevelBuilder.Open(world, Music, w => Place(w, start, end), FrontLane, Floor, start, end);

    /// <summary>
    /// The yard every plant level starts in: a metal-sounding concrete floor from past the start to
    /// <paramref name="yardTo"/>, the hero's start at <paramref name="heroAt"/> and a revive point just ahead of it.
    /// </summary>
    public static void StartYard(Kit.LevelBuilder level, float start, float yardTo, float heroAt = -7, float reviveAt = -4)
    {
        level.Floor(start - 12, yardTo, FrontLane, Floor, FloorStyle.Concrete, sound: PlatformsTriger.GroundSoundEnum.Metal);
        level.PlayerStart(heroAt, FrontLane, Floor);
        level.RevivePoint(reviveAt, FrontLane, Floor);
    }

    public static readonly LocationLook Look = new(
        SkyTop: Color.Hex("#3a2f35"), SkyHorizon: Color.Hex("#e09a55"), SkyBottom: Color.Hex("#5a4438"), HorizonHeight: 0.6f,
        AmbientSky: Color.Hex("#8a7468"), AmbientGround: Color.Hex("#3f3630"), Rim: Color.Hex("#ffc890"),
        Sun: Color.Hex("#ffb070"), SunIntensity: 1.25f, SunDirection: new Vector3(0.55f, -0.45f, 0.7f), ShadowStrength: 0.8f,
        FogStart: 38f, FogEnd: 200f);

    public static void Prepare()
    {
        GameSounds.KeepMusic(Music);
        _ = CoolingTower(26, 1);
        _ = PipeRun(18, 3, 1);
    }

    public static Light Place(World world, float from, float to)
    {
        var sun = Look.Apply(world);
        var scenery = world.CreateNode("LOCATION_GROUP");
        var middle = (from + to) / 2;
        Props.Place(world, "Far skyline", Skyline(to - from + Margin * 6, 14f, 3, FarNear), new Vector3(middle, Floor - 1, 70), material: KitMaterials.Backdrop,
            parent: scenery, castShadows: false);
        Props.Place(world, "Far hills", Backdrops.Hills((to - from) * 1.6f + 90, 16f, 2, FarFar), new Vector3(middle, Floor - 7, 120), material: KitMaterials.Backdrop,
            parent: scenery, castShadows: false);
        Props.Place(world, "Yard", FloorStyle.Concrete.Slab(to - from + Margin * 2, 28, 2, 9), new Vector3(middle, Floor - 0.05f, BackLane + 12.4f), parent: scenery);

        var i = 0;
        for (var x = from - Margin; x < to + Margin; x += 18f, i++)
        {
            Props.Place(world, "Pipes", PipeRun(18f, 3, i % 3), new Vector3(x + 9, Floor, BackLane + 3.2f), parent: scenery);
            Props.Place(world, "Tank", Tank(2.2f + (i % 2) * 0.6f, 3.5f, i), new Vector3(x + 4, Floor, BackLane + 8.5f), yaw: i * 40, parent: scenery);
            Props.Place(world, "Tank", Tank(1.6f, 5f, i + 7), new Vector3(x + 8.6f, Floor, BackLane + 9.5f), yaw: i * 70, parent: scenery);
            Props.Place(world, "Pylon", Pylon(14), new Vector3(x + 13, Floor, BackLane + 12), parent: scenery);
            if (i % 2 == 0)
            {
                var height = 24f + (i % 3) * 4;
                var tower = Props.Place(world, "Cooling tower", CoolingTower(height, i), new Vector3(x + 6, Floor - 0.5f, 40), parent: scenery);
                Steam(tower, height);
            }
            else
            {
                var stack = Props.Place(world, "Stack", Stack(22), new Vector3(x + 2, Floor, 30), parent: scenery);
                WarningLamp(stack, new Vector3(0, StackLampHeight(22), 0), 0.9f + (i % 3) * 0.2f);
            }
        }

        // The fringe: dark pipes and drums below the near edge.
        i = 0;
        for (var x = from - Margin; x < to + Margin; x += 6f, i++)
        {
            Props.Place(world, "Fringe pipe", PipeRun(6.2f, 1, 10 + i % 3).Tinted(FringeTint), new Vector3(x + 3, Floor - 1.6f, FrontLane - 5.3f), castShadows: false,
                parent: scenery);
            if (i % 2 == 0)
                Props.Place(world, "Fringe drum", Tank(0.5f, 0.9f, 20 + i).Tinted(FringeTint), new Vector3(x + 1, Floor - 2.4f, FrontLane - 4.8f), castShadows: false,
                    parent: scenery);
        }

        LocationLook.Air(scenery, from - Margin, to + Margin, Floor + 3, BackLane + 2, e =>
        {
            e.Material = LocationLook.Speck(Color.Hex("#ffb050"), 1.6f);
            e.Rate = 3;
            e.Lifetime = new Vector2(2, 4);
            e.Speed = new Vector2(0.2f, 0.6f);
            e.Spread = 180;
            e.Gravity = -0.02f;
            e.StartSize = new Vector2(0.05f, 0.09f);
            e.MaxParticles = 24;
            e.Prewarm = 3;
        }, spacing: 12);
        return sun;
    }

    /// <summary>A red lamp that blinks, with its glowing bulb and a light.</summary>
    public static Node WarningLamp(Node parent, Vector3 at, float delay)
    {
        var bulb = Props.Attach(parent, "Warning lamp", LampBulb(), at, LampMaterial, castShadows: false);
        var light = bulb.Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = Lamp;
            l.Intensity = 3f;
            l.Range = 8f;
        });
        var glow = Props.Attach(bulb, "Halo", Lamps.Halo(), Vector3.Zero, KitMaterials.GlowCard(Lamp, 0.5f), castShadows: false);
        glow.LocalScale = new Vector3(2.5f);
        bulb.Add<LightBlink>(b =>
        {
            b.thisLight = light;
            b.delay = delay;
            b.glow = glow;
        });
        return bulb;
    }

    static void Steam(Node tower, float height)
    {
        var steam = tower.AddChild("Steam");
        steam.LocalPosition = new Vector3(0, height, 0);
        steam.Add<ParticleEmitter>(e =>
        {
            e.Material = KitMaterials.GlowCard(Color.Hex("#d8c8b8"), 0.35f);
            e.Looping = true;
            e.PlayOnEnable = true;
            e.Rate = 4;
            e.Radius = 4;
            e.Lifetime = new Vector2(6, 9);
            e.Speed = new Vector2(1, 2);
            e.Direction = Vector3.Normalize(new Vector3(0.3f, 1, 0));
            e.Spread = 15;
            e.Gravity = -0.03f;
            e.StartSize = new Vector2(5, 7);
            e.EndScale = 2.5f;
            e.StartColor = Color.White.WithAlpha(0.6f);
            e.EndColor = Color.White.WithAlpha(0);
            e.MaxParticles = 48;
            e.Prewarm = 8;
        });
    }
}
