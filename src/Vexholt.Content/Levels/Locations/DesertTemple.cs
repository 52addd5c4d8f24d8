using Vexholt.Content.Models.Locations;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using Vexholt.Gameplay.Level;
using static Vexholt.Content.Models.Locations.TempleModels;

namespace Vexholt.Content.Levels.Locations;

/// <summary>
/// The desert temple in a hot late afternoon: carved walls, colonnades and obelisks behind the lanes, palms on the
/// dunes, pyramids and a dune sea far off under a deep blue sky, a lip of dune and dry grass in front, dust in
/// the air. The sun is low and strong from the right, so columns throw long shadows.
/// </summary>
public static partial class DesertTemple
{
    public const float FrontLane = 2f, BackLane = 5f, Floor = 1f;

    const float Margin = 16f;

    /// <summary>The colonnade behind the back lane: how far back it stands, and how tall its columns are.</summary>
    const float ColonnadeZ = BackLane + 3.6f, ColumnHeight = 6.5f;

    public static BackgroundClip Music => WorldSounds.TempleMusic;

    /// <summary>
    /// The opening every temple level shares: its music, the location from <paramref name="start"/> to
    /// <paramref name="end"/> with its own <paramref name="opening"/> piece, the camera over the hero's start and a
    /// walled cliff at each end.
    /// </summary>
    public static Kit.LevelBuilder OpenLevel(World world, float start, float end, TempleOpening opening = TempleOpening.None) =>
        Kit.LevelBuilder.Open(world, Music, w => Place(w, start, end, opening), FrontLane, Floor, start, end);

    /// <summary>
    /// The court every temple level starts in: sand over stone from past the start to <paramref name="courtTo"/>, the
    /// hero's start at <paramref name="heroAt"/> and a revive point just ahead of it.
    /// </summary>
    public static void StartCourt(Kit.LevelBuilder level, float start, float courtTo, float heroAt = -7, float reviveAt = -5)
    {
        level.Floor(start - 12, courtTo, FrontLane, Floor, FloorStyle.Sand, sound: PlatformsTriger.GroundSoundEnum.Stone);
        level.PlayerStart(heroAt, FrontLane, Floor);
        level.RevivePoint(reviveAt, FrontLane, Floor);
    }

    public static readonly LocationLook Look = new(
        SkyTop: Color.Hex("#2f6cb8"), SkyHorizon: Color.Hex("#f6dca8"), SkyBottom: Color.Hex("#d6ac78"), HorizonHeight: 0.64f,
        AmbientSky: Color.Hex("#8fb0d8"), AmbientGround: Color.Hex("#9a7450"), Rim: Color.Hex("#fff0c8"),
        Sun: Color.Hex("#ffe2b0"), SunIntensity: 1.5f, SunDirection: new Vector3(-0.6f, -0.5f, 0.62f), ShadowStrength: 0.85f,
        FogStart: 50f, FogEnd: 240f);

    public static void Prepare()
    {
        GameSounds.KeepMusic(Music);
        for (var i = 0; i < 3; i++)
        {
            Column(6.5f, i);
            Palm(i);
        }
    }

    /// <summary>The location from <paramref name="from"/> to <paramref name="to"/>, opening on <paramref name="opening"/>; returns the sun.</summary>
    public static Light Place(World world, float from, float to, TempleOpening opening = TempleOpening.None)
    {
        var sun = Look.Apply(world);
        var scenery = world.CreateNode("LOCATION_GROUP");
        var middle = (from + to) / 2;
        Props.Place(world, "Dunes", Backdrops.Hills(to - from + Margin * 6, 8f, 11, FarNear), new Vector3(middle, Floor - 3, 60), material: KitMaterials.Backdrop,
            parent: scenery, castShadows: false);
        Props.Place(world, "Pyramids", Pyramids((to - from) * 1.6f + 100, 30f, 3, FarFar), new Vector3(middle, Floor - 6, 125), material: KitMaterials.Backdrop,
            parent: scenery, castShadows: false);
        Props.Place(world, "Court", FloorStyle.Sand.Slab(to - from + Margin * 2, 24, 2.5f, 3), new Vector3(middle, Floor - 0.05f, BackLane + 10.4f), parent: scenery);

        var i = 0;
        for (var x = from - Margin; x < to + Margin; x += 12f, i++)
        {
            Props.Place(world, "Temple wall", Wall(12.2f, 5.5f + (i % 2) * 1.5f, i), new Vector3(x + 6, Floor, BackLane + 17f), parent: scenery);
            for (var c = 0; c < 3; c++)
            {
                var at = x + 2 + c * 4;
                if (ClearsColumn(opening, from, at))
                    continue;
                var broken = BreaksColumn(opening, from, at) ?? (i * 3 + c) % 5 == 3;
                Props.Place(world, "Column", Column(ColumnHeight, i * 3 + c, broken), new Vector3(at, Floor, ColonnadeZ), yaw: c * 20, parent: scenery);
            }
            if (i % 2 == 0)
                Props.Place(world, "Obelisk", Obelisk(9), new Vector3(x + 9, Floor, BackLane + 11), yaw: 45, parent: scenery);
            Props.Place(world, "Palm", Palm(i % 3), new Vector3(x + 5, Floor + 0.5f, BackLane + 22 + (i % 2) * 3), yaw: i * 70, parent: scenery);
            Props.Place(world, "Palm", Palm((i + 1) % 3), new Vector3(x + 10.5f, Floor + 0.5f, BackLane + 26), yaw: i * 130, scale: 0.85f, parent: scenery);
            Props.Place(world, "Rubble", Rocks.Boulder(i % 4 + 20, 0.9f).Tinted(Color.Hex("#f0c890")), new Vector3(x + 7.5f, Floor - 0.1f, BackLane + 2.6f), yaw: i * 40,
                parent: scenery);
            if (!InOpening(from, x + 6))
                DressBay(world, scenery, x, Bay(opening, i));
        }

        DressOpening(world, scenery, opening, from);

        i = 0;
        for (var x = from - Margin; x < to + Margin; x += 3f, i++)
        {
            Props.Place(world, "Fringe dune", Backdrops.Hills(4.5f, 1.6f, 40 + i % 6, Fringe, below: 3f), new Vector3(x, Floor - 1.6f, FrontLane - 4.9f),
                castShadows: false, parent: scenery);
            if (i % 2 == 0)
                Props.Place(world, "Dry grass", Foliage.Tuft(20 + i % 4, Color.Hex("#8a6a3a"), 1.2f), new Vector3(x + 1.4f, Floor - 0.9f, FrontLane - 4.6f), yaw: i * 53,
                    castShadows: false, parent: scenery);
        }

        LocationLook.Air(scenery, from - Margin, to + Margin, Floor + 2, BackLane, e =>
        {
            e.Material = LocationLook.Speck(Color.Hex("#ffe6b0"), 0.8f);
            e.Rate = 5;
            e.Lifetime = new Vector2(4, 7);
            e.Speed = new Vector2(0.3f, 0.8f);
            e.Direction = Vector3.UnitX;
            e.Spread = 40;
            e.Gravity = 0;
            e.StartSize = new Vector2(0.04f, 0.08f);
            e.MaxParticles = 40;
            e.Prewarm = 5;
        });
        return sun;
    }
}
