using Vexholt.Content.Effects;
using Vexholt.Content.Models.Guns;
using Vexholt.Content.Models.Machines;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Content.Templates.Level;

/// <summary>What the level's machines and hazards spawn: the turret's bolt, the shock fence's sparks and the steam's scald.</summary>
public static class MachineTemplates
{
    /// <summary>What a turret's bolt can hit: walls and floors, and health colliders (the hero's hit boxes).</summary>
    public static readonly int TurretBulletMask = Layers.Mask(Layers.Ground, Layers.Healf);

    /// <summary>A magenta bolt, as every hostile shot is; it hurts the hero through his hit boxes.</summary>
    public static Template TurretBolt { get; } = new("turret bolt", root =>
    {
        root.Interpolate = true;
        var visible = Props.Attach(root, "Visible", ShotModels.Laser(), default, KitMaterials.Glow(WorldPalette.Beam, 2.6f), castShadows: false);
        root.Add<BulletwithoutGravity>(b =>
        {
            b.isPlayerBullet = false;
            b.mask = TurretBulletMask;
            b.BulletVisibleMesh = visible;
            b.thisRenderer = visible.Get<MeshRenderer>();
            b.GroundParticle = ImpactSparks.Metal;
            b.ExplosionSound = GameSounds.ImpactMetal;
            b.explosionSoundVolume = 0.3f;
        });
    });

    /// <summary>Cold blue sparks crawling over the hero where a shock fence bit him; back to the pool after 0.6 s.</summary>
    public static Template ShockSparks { get; } = new("shock sparks", node =>
    {
        node.Add<Particles>();
        node.Add<ParticleEmitter>(e =>
        {
            e.Material = KitMaterials.Spark(WorldPalette.Shock, 2f);
            e.PlayOnEnable = true;
            e.Burst = 18;
            e.Rate = 40;
            e.Duration = 0.3f;
            e.Lifetime = new Vector2(0.1f, 0.3f);
            e.Speed = new Vector2(1.5f, 4f);
            e.Spread = 180;
            e.Radius = 0.35f;
            e.Gravity = 0.2f;
            e.StartSize = new Vector2(0.05f, 0.1f);
            e.EndScale = 0.3f;
            e.Stretch = 0.02f;
            e.StartColor = Color.White;
            e.EndColor = WorldPalette.Shock.WithAlpha(0);
        });
        node.Add<Despawn>(d => d.DespawnTime = 0.6f);
    });

    /// <summary>A puff of scalding steam bursting off the hero where a jet or a valve's plume caught him; back to the pool after 0.7 s.</summary>
    public static Template SteamScald { get; } = new("steam scald", node =>
    {
        node.Add<Particles>();
        node.Add<ParticleEmitter>(e =>
        {
            e.Material = EffectMaterials.Smoke;
            e.PlayOnEnable = true;
            e.Burst = 14;
            e.Duration = 0.1f;
            e.Lifetime = new Vector2(0.3f, 0.6f);
            e.Speed = new Vector2(1.5f, 3f);
            e.Spread = 180;
            e.Radius = 0.3f;
            e.Gravity = -0.4f;
            e.Drag = 2f;
            e.StartSize = new Vector2(0.25f, 0.4f);
            e.EndScale = 2.5f;
            e.StartColor = Color.Hex("#ffffff").WithAlpha(0.9f);
            e.EndColor = Color.Hex("#c9d4e8").WithAlpha(0);
        });
        node.Add<Despawn>(d => d.DespawnTime = 0.7f);
    });
}
