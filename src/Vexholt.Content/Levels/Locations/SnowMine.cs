using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Models.Scenery;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Level;

namespace Vexholt.Content.Levels.Locations;

/// <summary>
/// The mine under the snow pass, placed stretch by stretch inside a snow pass level: galleries roofed with rock,
/// timber sets every few steps, boards against the wall close behind the lane, rails on the floor, lamps hanging from
/// the caps, and shafts with their head frames going down into the dark. The daylight is the level's to dim
/// (<see cref="LevelBuilder.LightZone"/>); the lamps are what light a gallery then.
/// </summary>
public static class SnowMine
{
    /// <summary>Height of a gallery's roof over its floor, units: a jump does not reach it from the floor.</summary>
    public const float Clearance = 3.6f;

    /// <summary>Units along x between two timber sets.</summary>
    public const float SetSpacing = 4.5f;

    /// <summary>The daylight's intensity deep in a gallery: the lamps are nearly all there is.</summary>
    public const float Gloom = 0.12f;

    /// <summary>Builds the mine's meshes ahead of a level's first frame.</summary>
    public static void Prepare()
    {
        for (var seed = 1; seed < 4; seed++)
        {
            _ = MineModels.TimberSet(Clearance - 0.36f, LevelBuilder.FrontReach + LevelBuilder.BackReach + 0.7f, seed);
            _ = MineModels.OreCart(seed);
        }
        _ = MineModels.HangingLamp();
        _ = MineModels.HangingLampGlass();
    }

    /// <summary>The mine's floor, as <see cref="LevelBuilder.Floor"/> lays it; it sounds of stone.</summary>
    public static Platform Floor(LevelBuilder level, float from, float to, float lane, float floor, int seed = 1) =>
        level.Floor(from, to, lane, floor, MineModels.Floor, seed: seed);

    /// <summary>
    /// A gallery from <paramref name="from"/> to <paramref name="to"/> over the lane: the rock roof
    /// <paramref name="clearance"/> up (solid, nothing jumps through it), the rock wall close behind with boards across
    /// it, timber sets holding the roof, rubble along the wall and a low ridge of dark rock in the foreground. The floor is laid apart, so shafts can break it.
    /// </summary>
    public static void Gallery(LevelBuilder level, float from, float to, float lane, float floor, float clearance = Clearance, int seed = 1)
    {
        var world = level.World;
        var roof = level.Overhang(from, to, lane, floor, clearance, seed, rockFace: false);
        Tint(roof, RoofTint);
        var back = lane + LevelBuilder.BackReach;
        var width = to - from;
        var middle = (from + to) / 2;
        Props.Place(world, "Mine wall", Overhangs.Cliff(width + 2, 2.4f, clearance + 6, seed + 3).Tinted(WallTint), new Vector3(middle, floor - 1.5f, back + 1.7f),
            parent: level.Scenery);
        Props.Place(world, "Mine rubble", MineModels.Rubble(width, seed), new Vector3(middle, floor, back + 0.35f), parent: level.Scenery, castShadows: false);
        Props.Place(world, "Mine ridge", Overhangs.Cliff(width + 3, 1.8f, 2.8f, seed + 5).Tinted(RidgeTint),
            new Vector3(middle, floor - 3.2f, lane - LevelBuilder.FrontReach - 4.1f), parent: level.Scenery, castShadows: false);

        var span = LevelBuilder.FrontReach + LevelBuilder.BackReach + 0.7f;
        var i = 0;
        for (var x = from + 1.2f; x < to - 0.6f; x += SetSpacing, i++)
        {
            Props.Place(world, "Timber set", MineModels.TimberSet(clearance - 0.36f, span, seed + i % 3), new Vector3(x, floor, back + 0.35f), parent: level.Scenery);
            if (x + SetSpacing < to - 0.6f)
                Props.Place(world, "Lagging", MineModels.Lagging(SetSpacing - 0.4f, clearance - 0.5f, seed + i), new Vector3(x + SetSpacing / 2, floor, back + 0.5f),
                    parent: level.Scenery);
        }
    }

    /// <summary>The mouth of the mine at <paramref name="x"/>, where a gallery begins: snow heaped on the roof's lip, a snowbound rock before it.</summary>
    public static void Mouth(LevelBuilder level, float x, float lane, float floor, float clearance = Clearance)
    {
        var world = level.World;
        Props.Place(world, "Mouth drift", SnowModels.Drift(4f, 7), new Vector3(x + 0.6f, floor + clearance + 0.5f, lane - 0.6f), parent: level.Scenery, castShadows: false);
        Props.Place(world, "Mouth rock", SnowModels.SnowRock(2, 2.4f), new Vector3(x - 2.4f, floor - 0.3f, lane + LevelBuilder.BackReach + 1.4f), yaw: 30,
            parent: level.Scenery);
    }

    /// <summary>A side tunnel going back into the rock at <paramref name="x"/>: its timber frame on the wall behind the lane, dark within.</summary>
    public static void SideTunnel(LevelBuilder level, float x, float lane, float floor, float height = Clearance - 0.6f) =>
        Props.Place(level.World, "Side tunnel", SnowModels.MineFrame(2.4f, height), new Vector3(x, floor, lane + LevelBuilder.BackReach + 0.9f), parent: level.Scenery);

    /// <summary>Rails on sleepers along the back of the lane from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static void Rails(LevelBuilder level, float from, float to, float lane, float floor, int seed = 1)
    {
        for (var x = from; x < to - 0.5f; x += RailLength)
        {
            var length = MathF.Min(RailLength, to - x);
            Props.Place(level.World, "Rails", MineModels.Rails(length, seed), new Vector3(x + length / 2, floor, lane + 0.85f), parent: level.Scenery, castShadows: false);
        }
    }

    /// <summary>Units of rail in one placed piece.</summary>
    const float RailLength = 8f;

    /// <summary>
    /// A lamp hung from a cap at <paramref name="x"/>, under a roof <paramref name="clearance"/> over the floor: its
    /// cage, its glowing glass and halo and a warm point light that reaches <paramref name="range"/> units. Returned so
    /// a level can make it flicker (<see cref="LevelBuilder.Flicker"/>) or watch it drawn.
    /// </summary>
    public static Node Lamp(LevelBuilder level, float x, float lane, float floor, float clearance = Clearance, float intensity = 4.5f, float range = 6.5f)
    {
        var hook = new Vector3(x, floor + clearance - 0.4f, lane + LevelBuilder.BackReach - 0.2f);
        var lamp = Props.Place(level.World, "Mine lamp", MineModels.HangingLamp(), hook, parent: level.Mechanisms, castShadows: false);
        Props.Attach(lamp, LampGlassName, MineModels.HangingLampGlass(), Vector3.Zero, MineModels.LampGlass, castShadows: false);
        Props.Attach(lamp, "Halo", MineModels.HangingLampHalo(1.4f), Vector3.Zero, MineModels.LampHalo, castShadows: false);
        lamp.AddChild("Light", n => n.LocalPosition = new Vector3(0, -MineModels.LampDrop, -0.6f)).Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = MineModels.LampFlame;
            l.Intensity = intensity;
            l.Range = range;
        });
        return lamp;
    }

    /// <summary>Name of a lamp's glass under its node: what a watch on the lamp (<see cref="LevelBuilder.WatchDrawn"/>) reports.</summary>
    public const string LampGlassName = "Mine lamp glass";

    /// <summary>An ore cart standing on the rails at <paramref name="x"/>.</summary>
    public static Node Cart(LevelBuilder level, float x, float lane, float floor, int seed = 1, float yaw = 0) =>
        Props.Place(level.World, "Ore cart", MineModels.OreCart(seed), new Vector3(x, floor, lane + 0.85f), yaw: yaw, parent: level.Scenery);

    /// <summary>
    /// A shaft from <paramref name="from"/> to <paramref name="to"/> that breaks the floor: dark all the way down, a
    /// head frame over it against the wall and a kill volume deep in it, so a fall never leaves the world.
    /// </summary>
    public static void Shaft(LevelBuilder level, float from, float to, float lane, float floor, float frameHeight = Clearance - 0.2f, int seed = 1)
    {
        var middle = (from + to) / 2;
        Props.Place(level.World, "Shaft dark", MineModels.ShaftDark(to - from + 0.2f, 14), new Vector3(middle, floor - 0.3f, lane + 0.4f), parent: level.Scenery,
            castShadows: false);
        Props.Place(level.World, "Head frame", MineModels.HeadFrame(to - from, frameHeight, seed), new Vector3(middle, floor, lane + LevelBuilder.BackReach - 0.2f),
            parent: level.Scenery);
        // The cleft's own rock behind and before it, low enough that the sky shows over it and the platforms in it.
        Props.Place(level.World, "Shaft wall", Overhangs.Cliff(to - from + 2, 3.2f, 5.5f, seed + 9).Tinted(WallTint),
            new Vector3(middle, floor - 2.5f, lane + LevelBuilder.BackReach + 0.55f), parent: level.Scenery);
        Props.Place(level.World, "Shaft ridge", Overhangs.Cliff(to - from + 3, 1.8f, 2.8f, seed + 11).Tinted(RidgeTint),
            new Vector3(middle, floor - 4.4f, lane - LevelBuilder.FrontReach - 4.1f), parent: level.Scenery, castShadows: false);
        level.KillVolume(from, to, floor - 16, floor - 4);
    }

    /// <summary>
    /// Takes the snow pass's open-air dressing out of <paramref name="from"/>..<paramref name="to"/>, where the mine
    /// is: the snowfall its roofs keep off, and the drifts and firs in front, which the mine's own rock replaces.
    /// </summary>
    public static void Shelter(World world, float from, float to)
    {
        if (world.Find("LOCATION_GROUP") is not { } location)
            return;
        foreach (var node in location.Children)
            if (node.Name is "Air" or "Fringe drift" or "Fringe fir" && node.Position.X > from && node.Position.X < to)
                node.SetActive(false);
    }

    /// <summary>Tints of the mine's rock: the roof, the wall behind the lane and the dark ridge in front of it.</summary>
    static readonly Color RoofTint = Color.Hex("#626b80"), WallTint = Color.Hex("#4e5568"), RidgeTint = Color.Hex("#2a2e3a");

    static void Tint(Node model, Color tint)
    {
        if (model.Get<MeshRenderer>() is { Mesh: { } mesh } renderer)
            renderer.Mesh = mesh.Tinted(tint);
    }
}
