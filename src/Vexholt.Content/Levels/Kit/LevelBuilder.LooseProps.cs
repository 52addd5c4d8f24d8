using Vexholt.Content.Models.Locations;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Props;

namespace Vexholt.Content.Levels.Kit;

/// <summary>
/// Loose props the flood left in the streets: casks that a shot or a kick sends tumbling and that break up soon after,
/// and tin pails that ring and skid at every hit and never break. Both land with a thud, at most one a fifth of a second
/// over the whole level, and carry their weight low, so they settle the way they look they should.
/// </summary>
public sealed partial class LevelBuilder
{
    /// <summary>Masses of a cask and of a pail: a shot nudges them, a kick throws them.</summary>
    public const float CaskMass = 60f, PailMass = 25f;

    /// <summary>Height over the floor that a loose prop's hit box reaches at least: a standing hero's shots fly below it.</summary>
    const float ShotLineHeight = 1.4f;

    /// <summary>
    /// A cask standing on the floor at <paramref name="x"/>: every hit knocks it away from the hero and jolts the view,
    /// drops a copy of <paramref name="loot"/> when there is one, and 2 to 3 s after the first hit it is gone. With
    /// <paramref name="kickOnly"/> only a kick moves it.
    /// </summary>
    public SimpleDamage Cask(float x, float lane, float floor, Engine.Scenes.Template? loot = null, bool kickOnly = false, float yaw = 0)
    {
        var root = LooseBody("Cask", new Vector3(x, floor, lane), yaw, TownProps.Cask(), CaskMass,
            new Vector3(TownProps.CaskRadius * 1.8f, TownProps.CaskHeight, TownProps.CaskRadius * 1.8f));
        return root.Add<SimpleDamage>(s =>
        {
            s.HideAfterDestroy = true;
            s.DestroyOnlyKick = kickOnly;
            s.shake = 0.4f;
            s.particle = MoverEffects.WoodChips;
            s.DamageSader = MachineFlash;
            s.LootObject = loot;
        });
    }

    /// <summary>A tin pail on the floor at <paramref name="x"/>: every hit rings it, flashes it and knocks it along x; it never breaks.</summary>
    public stuffDamage Pail(float x, float lane, float floor, float yaw = 0)
    {
        var root = LooseBody("Pail", new Vector3(x, floor, lane), yaw, TownProps.Pail(), PailMass,
            new Vector3(TownProps.PailRadius * 1.9f, TownProps.PailHeight, TownProps.PailRadius * 1.9f));
        return root.Add<stuffDamage>(s =>
        {
            s.DamageSader = MachineFlash;
            s.DamageSound = PropSounds.Clang;
        });
    }

    /// <summary>
    /// The body every loose prop shares: a scene root on the items layer, free to tumble in the view's plane only, its
    /// centre of mass a quarter of the way up, a health box that hands hits to it, and its landing thud.
    /// </summary>
    Node LooseBody(string name, Vector3 at, float yaw, Mesh mesh, float mass, Vector3 size)
    {
        var root = World.CreateNode(name, at, Rotations.Yaw(yaw));
        root.Layer = Layers.Items;
        var body = root.Add<Body>(b =>
        {
            b.Mass = mass;
            b.Locks = AxisLock.PositionZ | AxisLock.RotationX | AxisLock.RotationY;
        });
        root.Add<BoxCollider>(c =>
        {
            c.Size = size;
            c.Center = new Vector3(0, size.Y / 2, 0);
        });
        var center = root.AddChild("Center of mass");
        center.LocalPosition = new Vector3(0, size.Y * 0.25f, 0);
        root.Add<centerOfMass>(c =>
        {
            c.body = body;
            c.center = center;
        });
        root.AddChild("Model").Add<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.SharedMaterial = KitMaterials.Surface;
        });
        // The hit box reaches up to a standing hero's line of fire, so a low prop is knocked by shots, not only by kicks.
        var reach = MathF.Max(size.Y * 1.1f, ShotLineHeight);
        ShootBox(root, size with { X = size.X * 1.1f, Y = reach, Z = size.Z * 1.1f }, new Vector3(0, reach / 2, 0));
        root.Add<fallSound>(f => f.sound = PropSounds.Thud);
        return root;
    }
}
