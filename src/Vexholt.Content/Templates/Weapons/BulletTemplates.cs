using System.Collections.Concurrent;
using Vexholt.Content.Effects;
using Vexholt.Content.Models.Guns;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Content.Templates.Weapons;

/// <summary>
/// The hero's bullets: rounds with a tracer, laser bars and plasma bolts, each in its shot colour. They fly straight,
/// test their path by a ray for the aliens' hit boxes, props, ground and water, and spark or burst where they hit.
/// </summary>
public static class BulletTemplates
{
    /// <summary>What the hero's shots can hit: ground and walls, props, health colliders, water.</summary>
    public static readonly int HeroMask = Layers.Mask(Layers.Ground, Layers.Items, Layers.Healf) | Layers.Mask(Layers.Water);

    public enum Kind
    {
        Round,
        Laser,
        Plasma,
    }

    static readonly ConcurrentDictionary<string, Template> Made = new(StringComparer.Ordinal);

    public static Template For(Kind kind, Color color) => Made.GetOrAdd($"bullet {kind} {color}", name => new Template(name, root =>
    {
        root.Interpolate = true;
        var (mesh, glow, sound, volume) = kind switch
        {
            Kind.Laser => (ShotModels.Laser(), 2.6f, GameSounds.ImpactMetal, 0.35f),
            Kind.Plasma => (ShotModels.Plasma(), 2.4f, GameSounds.Explosion, 0.25f),
            _ => (ShotModels.Tracer(), 2.8f, GameSounds.ImpactGround, 0.3f),
        };
        var visible = Props.Attach(root, "Visible", mesh, default, KitMaterials.Glow(color, glow), castShadows: false);
        var renderer = visible.Get<MeshRenderer>();
        root.Add<BulletwithoutGravity>(b =>
        {
            b.isPlayerBullet = true;
            b.mask = HeroMask;
            b.BulletVisibleMesh = visible;
            b.thisRenderer = renderer;
            b.GroundParticle = kind == Kind.Round ? ImpactSparks.Ground : ImpactSparks.Metal;
            b.ExplosionParticle = kind == Kind.Plasma ? ShotEffects.Burst(color, 1) : null;
            b.Tracer = kind == Kind.Round ? BulletTracer.Hero : null;
            b.ExplosionSound = sound;
            b.explosionSoundVolume = volume;
            b.CameraShake = kind == Kind.Plasma ? 0.15f : 0;
        });
    }));
}
