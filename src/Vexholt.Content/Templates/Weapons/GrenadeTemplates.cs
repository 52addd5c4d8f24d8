/*
 * Describes the thrown grenade as one shared template, built once and handed to the weapons
 * catalogue's grenade entry: a single root carries the mesh, trail, physics body, sphere collider
 * and grenade behaviour.
 */
using Vexholt.Content.Effects;
using Vexholt.Content.Models.Guns;
using Vexholt.Content.Sounds;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Content.Templates.Weapons;

/// <summary>The thrown MK2: a 1 kg bouncing body with a light drag, its pin, bounce and blast sounds and its blast.</summary>
public static class GrenadeTemplates
{
    public static Template Mk2 { get; } = new("MK2 grenade", root =>
    {
        root.Tag = Tags.Grenade;
        root.Layer = Layers.Grenade;
        root.Interpolate = true;
        Props.Attach(root, "Mesh", Mk2Grenade.Mesh(), Vector3.Zero);
        Trails.Grenade(root);
        // Kept in a local because the Grenade component added last drives this same body, so the
        // body has to exist first.
        var body = root.Add<Body>(b =>
        {
            b.Mass = 1;
            b.Drag = 0.1f;
            b.AngularDrag = 0.5f;
            // A sphere 0.2 units across can skip past a thin collider between two physics steps;
            // continuous detection tests the path in between.
            b.ContinuousDetection = true;
            // With X and Y locked, the grenade can turn only about Z.
            b.Locks = AxisLock.RotationX | AxisLock.RotationY;
        });
        root.Add<SphereCollider>(s =>
        {
            s.Radius = 0.1f;
            s.Material = new PhysicsMaterial { Bounciness = 0.35f, StaticFriction = 0.6f, DynamicFriction = 0.5f };
        });
        root.Add<Grenade>(g =>
        {
            g.thisBody = body;
            g.ExplosinParticle = Explosion.Blast;
            g.ExplosionSound = GameSounds.Explosion;
            g.BouncingSound = GunShots.GrenadeBounce;
            g.ActivateSound = GunShots.GrenadePin;
        });
    });
}
