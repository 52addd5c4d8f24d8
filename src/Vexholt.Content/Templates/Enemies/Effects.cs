using Vexholt.Content.Models.Aliens;
using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Templates.Enemies;

/// <summary>
/// Pooled one-shot particle effects: each plays when the pool hands it out and goes back by itself. Hits on aliens
/// spray their glow and pale ichor; what hurts the hero is the enemies' hot colour.
/// </summary>
public static class Effects
{
    /// <summary>
    /// Where a shot lands on an alien: a hot flash and a spray of its glow and pale ichor, thrown toward the eye from
    /// in front of the body (the hit box faces the camera), so a hit reads over any part of the body.
    /// </summary>
    public static Template AlienHit { get; } = new("alien hit", node =>
    {
        node.AddChild("Flash", flash =>
        {
            flash.LocalPosition = new Vector3(0, 0, 0.7f);
            Emit(flash, KitMaterials.Spark(AlienPalette.HitFlash, 2.2f), count: 1, speed: new(0, 0), life: new(0.09f, 0.12f), size: new(0.9f, 1.1f),
                spread: 0, gravity: 0, stretch: 0);
        });
        node.AddChild("Sparks", sparks =>
        {
            sparks.LocalPosition = new Vector3(0, 0, 0.6f);
            Emit(sparks, KitMaterials.Spark(AlienPalette.SpikeGlow, 2f), count: 18, speed: new(2.5f, 6f), life: new(0.18f, 0.45f),
                size: new(0.1f, 0.2f), spread: 75, gravity: 1.5f, stretch: 0.05f, direction: Vector3.UnitZ);
            Emit(sparks.AddChild("Ichor"), KitMaterials.GlowCard(AlienPalette.SpikeBelly, 0.95f), count: 10, speed: new(1.5f, 3.5f),
                life: new(0.3f, 0.6f), size: new(0.08f, 0.16f), spread: 80, gravity: 3f, stretch: 0, direction: Vector3.UnitZ);
        });
        node.Add<Despawn>(d => d.DespawnTime = 1f);
    });

    /// <summary>Glowing spores streaming off a body that is dying.</summary>
    public static Template AlienDying { get; } = Stream("alien dying", KitMaterials.Spark(AlienPalette.SpikeGlow, 1.3f));

    /// <summary>The burst of a body that vanishes: a flash, a puff of its glow and a ring of violet shreds.</summary>
    public static Template AlienDeath { get; } = new("alien death", node =>
    {
        Emit(node, KitMaterials.Spark(AlienPalette.HitFlash, 2f), count: 1, speed: new(0, 0), life: new(0.14f, 0.18f), size: new(1.8f, 2.1f),
            spread: 0, gravity: 0, stretch: 0);
        node.AddChild("glow", glow => Emit(glow, KitMaterials.Spark(AlienPalette.SpikeGlow, 2f), count: 50, speed: new(2f, 6f), life: new(0.35f, 0.9f),
            size: new(0.14f, 0.3f), spread: 180, gravity: -0.3f, stretch: 0.03f));
        node.AddChild("shreds", shreds => Emit(shreds, KitMaterials.GlowCard(AlienPalette.SpikeHide, 0.95f), count: 24, speed: new(2f, 5f),
            life: new(0.5f, 1f), size: new(0.15f, 0.3f), spread: 180, gravity: 2f, stretch: 0));
        node.Add<Despawn>(d => d.DespawnTime = 1.5f);
    });

    /// <summary>The enemies' hot colour splashing toward the eye where a spike or a bite struck the hero, with a flash.</summary>
    public static Template HeroStruck { get; } = new("hero struck", node =>
    {
        Emit(node, KitMaterials.Spark(AlienPalette.EnemyShot, 2.2f), count: 1, speed: new(0, 0), life: new(0.08f, 0.11f), size: new(0.8f, 1f),
            spread: 0, gravity: 0, stretch: 0);
        node.AddChild("sparks", sparks => Emit(sparks, KitMaterials.Spark(AlienPalette.EnemyShot, 1.8f), count: 22, speed: new(2f, 5f),
            life: new(0.15f, 0.35f), size: new(0.09f, 0.18f), spread: 70, gravity: 1f, stretch: 0.05f, direction: -Vector3.UnitZ));
        node.Add<Despawn>(d => d.DespawnTime = 1f);
    });

    /// <summary>An alien arriving: a swirl of its glow where the spawn point stands.</summary>
    public static Template AlienArrival { get; } = Burst("alien arrival", KitMaterials.Spark(AlienPalette.SpikeGlow, 1.5f), count: 30,
        speed: new(0.5f, 2f), life: new(0.4f, 0.9f), size: new(0.12f, 0.25f), spread: 180, gravity: -0.5f, stretch: 0, radius: 0.6f);

    internal static Template Burst(string name, Material material, int count, Vector2 speed, Vector2 life, Vector2 size, float spread, float gravity,
        float stretch, float radius = 0) => new(name, node =>
        {
            Emit(node, material, count, speed, life, size, spread, gravity, stretch, radius);
            node.Add<Despawn>(d => d.DespawnTime = 1f);
        });

    internal static Template Stream(string name, Material material) => new(name, node =>
    {
        node.Add<ParticleEmitter>(e =>
        {
            e.Material = material;
            e.PlayOnEnable = true;
            e.Rate = 40;
            e.Duration = 1.6f;
            e.Lifetime = new Vector2(0.3f, 0.7f);
            e.Speed = new Vector2(0.5f, 1.5f);
            e.Spread = 40;
            e.Gravity = -0.6f;
            e.StartSize = new Vector2(0.06f, 0.12f);
            e.EndScale = 0.1f;
        });
        node.Add<Despawn>(d => d.DespawnTime = 2.5f);
    });

    internal static void Emit(Node node, Material material, int count, Vector2 speed, Vector2 life, Vector2 size, float spread, float gravity, float stretch,
        float radius = 0, Vector3? direction = null) => node.Add<ParticleEmitter>(e =>
        {
            e.Direction = direction ?? Vector3.UnitY;
            e.Material = material;
            e.PlayOnEnable = true;
            e.Burst = count;
            e.Duration = 0.05f;
            e.Lifetime = life;
            e.Speed = speed;
            e.Spread = spread;
            e.Radius = radius;
            e.Gravity = gravity;
            e.Drag = 1.5f;
            e.StartSize = size;
            e.EndScale = 0.2f;
            e.Stretch = stretch;
            e.StartColor = Color.White;
            e.EndColor = Color.White.WithAlpha(0);
        });
}
