using System.Numerics;
using Vexholt.Content.Models.Aliens;
using Vexholt.Content.Models.Kit;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Content.Templates.Enemies;

/// <summary>
/// Pooled one-shot particle effects: each plays when the pool hands it out and goes back by itself. Hits on aliens
/// spray their glow and pale ichor; what hurts the hero is the enemies' hot colour.
/// </summary>
public static class Effects
{
    /// <summary>Sparks of an alien's glow and drops of ichor where a shot landed.</summary>
    public static Template AlienHit { get; } = Burst("alien hit", KitMaterials.Spark(AlienPalette.SpikeGlow, 1.6f), count: 16, speed: new(2.5f, 6f),
        life: new(0.15f, 0.4f), size: new(0.06f, 0.14f), spread: 55, gravity: 1.2f, stretch: 0.04f);

    /// <summary>Glowing spores streaming off a body that is dying.</summary>
    public static Template AlienDying { get; } = Stream("alien dying", KitMaterials.Spark(AlienPalette.SpikeGlow, 1.3f));

    /// <summary>The burst of a body that vanishes: a puff of glow and a ring of violet shreds.</summary>
    public static Template AlienDeath { get; } = new("alien death", node =>
    {
        Emit(node, KitMaterials.Spark(AlienPalette.SpikeGlow, 2f), count: 40, speed: new(1.5f, 5f), life: new(0.3f, 0.8f), size: new(0.1f, 0.25f),
            spread: 180, gravity: -0.2f, stretch: 0);
        node.AddChild("shreds", shreds => Emit(shreds, KitMaterials.GlowCard(AlienPalette.SpikeHide, 0.9f), count: 18, speed: new(2f, 4.5f),
            life: new(0.4f, 0.9f), size: new(0.12f, 0.22f), spread: 180, gravity: 1.5f, stretch: 0));
        node.Add<Despawn>(d => d.DespawnTime = 1.5f);
    });

    /// <summary>The enemy's colour splashing where a spike or a bite struck the hero.</summary>
    public static Template HeroStruck { get; } = Burst("hero struck", KitMaterials.Spark(AlienPalette.EnemyShot, 1.8f), count: 22, speed: new(2f, 5f),
        life: new(0.15f, 0.35f), size: new(0.07f, 0.15f), spread: 70, gravity: 0.8f, stretch: 0.05f);

    /// <summary>An alien arriving: a swirl of its glow where the spawn point stands.</summary>
    public static Template AlienArrival { get; } = Burst("alien arrival", KitMaterials.Spark(AlienPalette.SpikeGlow, 1.5f), count: 30,
        speed: new(0.5f, 2f), life: new(0.4f, 0.9f), size: new(0.12f, 0.25f), spread: 180, gravity: -0.5f, stretch: 0, radius: 0.6f);

    static Template Burst(string name, Material material, int count, Vector2 speed, Vector2 life, Vector2 size, float spread, float gravity,
        float stretch, float radius = 0) => new(name, node =>
        {
            Emit(node, material, count, speed, life, size, spread, gravity, stretch, radius);
            node.Add<Despawn>(d => d.DespawnTime = 1f);
        });

    static Template Stream(string name, Material material) => new(name, node =>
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

    static void Emit(Node node, Material material, int count, Vector2 speed, Vector2 life, Vector2 size, float spread, float gravity, float stretch,
        float radius = 0) => node.Add<ParticleEmitter>(e =>
        {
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
