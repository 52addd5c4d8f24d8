using Vexholt.Content.Models.Locations;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using Vexholt.Gameplay.Level;
using static Vexholt.Content.Models.Locations.SnowModels;

namespace Vexholt.Content.Levels.Locations;

/// <summary>
/// The snow pass at a pale cold morning: snowbound firs and rocks behind the lanes, drifts and dark firs in front,
/// two ranges of peaks far off, thick fog that swallows the distance, and snow falling slowly through it all.
/// </summary>
public static class SnowPass
{
    public const float FrontLane = 2f, BackLane = 5f, Floor = 1f;

    const float Margin = 16f;

    public static BackgroundClip Music => WorldSounds.SnowMusic;

    /// <summary>
    /// The opening every pass and mine level shares: its music, the location from <paramref name="start"/> to
    /// <paramref name="end"/>, the camera over the hero's start and a walled cliff at each end.
    /// </summary>
    public static Kit.LevelBuilder OpenLevel(World world, float start, float end) =>
        Kit.LevelBuilder.Open(world, Music, w => Place(w, start, end), FrontLane, Floor, start, end);

    /// <summary>
    /// The camp every pass and mine level starts in: snow from past the start to <paramref name="campTo"/>, the hero's
    /// start at <paramref name="heroAt"/>, a revive point just ahead of it and, unless left out, a lantern.
    /// </summary>
    public static void StartCamp(Kit.LevelBuilder level, float start, float campTo, float heroAt = -7, float reviveAt = -5, float? lanternAt = -2)
    {
        level.Floor(start - 12, campTo, FrontLane, Floor, FloorStyle.Snow, sound: PlatformsTriger.GroundSoundEnum.Snow);
        level.PlayerStart(heroAt, FrontLane, Floor);
        level.RevivePoint(reviveAt, FrontLane, Floor);
        if (lanternAt is { } x)
            ForestOutpost.Lantern(level.World, level.Scenery, x, FrontLane);
    }

    public static readonly LocationLook Look = new(
        SkyTop: Color.Hex("#5d7fae"), SkyHorizon: Color.Hex("#dde6ee"), SkyBottom: Color.Hex("#aebccc"), HorizonHeight: 0.58f,
        AmbientSky: Color.Hex("#a4b6d4"), AmbientGround: Color.Hex("#6a7080"), Rim: Color.Hex("#e8f2ff"),
        Sun: Color.Hex("#fff0dc"), SunIntensity: 1.1f, SunDirection: new Vector3(0.45f, -0.5f, 0.74f), ShadowStrength: 0.7f,
        FogStart: 26f, FogEnd: 150f);

    public static void Prepare()
    {
        GameSounds.KeepMusic(Music);
        for (var i = 0; i < 4; i++)
        {
            SnowFir(i);
            SnowRock(i);
        }
    }

    public static Light Place(World world, float from, float to)
    {
        var sun = Look.Apply(world);
        var scenery = world.CreateNode("LOCATION_GROUP");
        var middle = (from + to) / 2;
        Props.Place(world, "Near peaks", Peaks(to - from + Margin * 6, 22f, 5, FarNear), new Vector3(middle, Floor - 2, 64), material: KitMaterials.Backdrop,
            parent: scenery, castShadows: false);
        Props.Place(world, "Far peaks", Peaks((to - from) * 1.6f + 100, 40f, 9, FarFar), new Vector3(middle, Floor - 8, 125), material: KitMaterials.Backdrop,
            parent: scenery, castShadows: false);
        Props.Place(world, "Slope", FloorStyle.Snow.Slab(to - from + Margin * 2, 12, 3, 4), new Vector3(middle, Floor - 0.05f, BackLane + 4.4f), parent: scenery);
        Props.Place(world, "Bank", FloorStyle.Snow.Slab(to - from + Margin * 2, 16, 4, 6), new Vector3(middle, Floor + 0.25f, 19), parent: scenery);

        var i = 0;
        for (var x = from - Margin; x < to + Margin; x += 4f, i++)
        {
            var near = Noise.Hash(i, 21) * 0.5f + 0.5f;
            Props.Place(world, "Fir", SnowFir(i % 4), new Vector3(x + Noise.Hash(i, 2), Floor + 0.25f, 12.5f + near * 3), yaw: i * 47, scale: 0.95f + 0.25f * near,
                parent: scenery);
            if (i % 2 == 0)
                Props.Place(world, "Back fir", SnowFir((i + 1) % 4), new Vector3(x + 2, Floor + 0.25f, 21 + near * 4), yaw: i * 19, scale: 1.1f, parent: scenery);
            if (i % 3 == 1)
                Props.Place(world, "Rock", SnowRock(i % 4, 1.3f + near), new Vector3(x - 1, Floor - 0.1f, BackLane + 3 + near), yaw: i * 61, parent: scenery);
            if (i % 4 == 3)
                Props.Place(world, "Drift", Drift(3.5f, i), new Vector3(x + 1, Floor - 0.1f, BackLane + 2.6f), parent: scenery, castShadows: false);
        }

        i = 0;
        for (var x = from - Margin; x < to + Margin; x += 2.8f, i++)
        {
            Props.Place(world, "Fringe drift", Drift(3.2f, 30 + i % 5), new Vector3(x, Floor - 1f, FrontLane - 5f + (i % 2) * 0.4f), castShadows: false, parent: scenery);
            if (i % 3 == 0)
                Props.Place(world, "Fringe fir", SnowFir(i % 4).Tinted(Color.Hex("#58627a")), new Vector3(x + 1.3f, Floor - 5.2f, FrontLane - 6.4f), yaw: i * 33, scale: 0.8f,
                    castShadows: false, parent: scenery);
        }

        LocationLook.Air(scenery, from - Margin, to + Margin, Floor + 8, FrontLane + 4, e =>
        {
            e.Material = LocationLook.Speck(Color.White, 1.1f);
            e.Rate = 22;
            e.Lifetime = new Vector2(5, 7);
            e.Speed = new Vector2(0.8f, 1.4f);
            e.Direction = Vector3.Normalize(new Vector3(0.25f, -1, 0));
            e.Spread = 20;
            e.Gravity = 0;
            e.StartSize = new Vector2(0.05f, 0.1f);
            e.EndScale = 0.8f;
            e.StartColor = Color.White.WithAlpha(0.9f);
            e.EndColor = Color.White.WithAlpha(0.5f);
            e.MaxParticles = 160;
            e.Prewarm = 6;
        });
        return sun;
    }

    /// <summary>Units along x of one piece of a <see cref="CliffWall"/>.</summary>
    const float CliffPiece = 8f;

    /// <summary>
    /// A wall of snowbound rock behind <paramref name="lane"/> from <paramref name="from"/> to <paramref name="to"/>,
    /// rising from the pass's floor to <paramref name="top"/>: what a ledge or a cave high on the pass has at its back
    /// in place of the open fog.
    /// </summary>
    public static void CliffWall(Kit.LevelBuilder level, float from, float to, float lane, float top, int seed = 1)
    {
        var i = 0;
        for (var x = from; x < to; x += CliffPiece, i++)
            Props.Place(level.World, "Cliff wall", IceCliff(CliffPiece + 1.5f, top - Floor + 1, seed + i % 3),
                new Vector3(x + CliffPiece / 2, Floor - 0.5f, lane + 4.6f), parent: level.Scenery);
    }
}
