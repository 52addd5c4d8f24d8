using Vexholt.Content.Models.Locations;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Players;

namespace Vexholt.Content.Levels.Kit;

/// <summary>Slopes: floors that rise or fall along x, slippery underfoot for whoever stands still on them.</summary>
public sealed partial class LevelBuilder
{
    /// <summary>Thickness of a slope's solid box, units, under its walkable top.</summary>
    const float SlopeThickness = 1f;

    /// <summary>The grip of a slope's snow while the hero stands on it: he slides down, slowly, until he walks.</summary>
    static readonly PhysicsMaterial SlopeSnow = new() { StaticFriction = 0.05f, DynamicFriction = 0.05f, FrictionCombine = MaterialCombine.Minimum };

    /// <summary>
    /// A slope in the lane from <paramref name="from"/>, its top at <paramref name="fromTop"/>, to <paramref name="to"/>,
    /// its top at <paramref name="toTop"/>: a tilted floor of <paramref name="style"/> with its surface volume,
    /// walked up and down like any floor, on which the hero who stops slides down. Meet it with level floors at both
    /// ends; its model reaches down to <paramref name="floor"/>.
    /// </summary>
    public Platform Slope(float from, float fromTop, float to, float toTop, float lane, float floor, FloorStyle style,
        PlatformsTriger.GroundSoundEnum sound = PlatformsTriger.GroundSoundEnum.Snow, int seed = 1)
    {
        var run = to - from;
        var rise = toTop - fromTop;
        var length = MathF.Sqrt(run * run + rise * rise);
        var angle = MathF.Atan2(rise, run);
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        var up = Vector3.Transform(Vector3.UnitY, tilt);
        var middle = new Vector3((from + to) / 2, (fromTop + toTop) / 2, lane);
        var depth = FrontReach + BackReach;

        var node = Floors.AddChild($"Slope {from:0.#}..{to:0.#}");
        node.Position = middle - up * (SlopeThickness / 2);
        node.Rotation = tilt;
        node.Tag = Tags.Ground;
        node.Layer = Layers.Ground;
        node.Add<BoxCollider>(b =>
        {
            b.Size = new Vector3(length, SlopeThickness, depth);
            b.Material = SlopeSnow;
        });
        node.Add<LowFrictionHill>();
        // The model is as deep below its top as the higher end stands over the floor, so no gap shows under it.
        var bank = MathF.Max(fromTop, toTop) - floor + SlopeThickness;
        Props.Attach(node, "Model", style.Slab(length + 0.3f, depth + 0.3f, bank, seed), new Vector3(0, SlopeThickness / 2, 0));

        var center = node.AddChild("Center");
        center.Position = middle;
        center.Rotation = Quaternion.Identity;
        LaneMarker(center);

        var volume = node.AddChild("Surface");
        volume.Layer = Layers.Triggers;
        volume.Position = middle + up * ((SurfaceHeight - SurfaceDip) / 2);
        volume.Add<BoxCollider>(b =>
        {
            b.Size = new Vector3(length, SurfaceHeight + SurfaceDip, depth);
            b.IsTrigger = true;
        });
        var trigger = volume.Add<PlatformsTriger>(t => t.GroundSound = sound);
        var platform = node.Add<Platform>(p =>
        {
            p.platformTrigger = trigger;
            p.platformCenter = center;
            p.groundType = Platform.GroundType.Hill;
        });
        platform.IsHaveLowerPlatform = false;
        return platform;
    }
}
