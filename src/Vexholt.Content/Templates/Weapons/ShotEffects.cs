using System.Collections.Concurrent;
using System.Numerics;
using Vexholt.Content.Models.Kit;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Content.Templates.Weapons;

/// <summary>
/// The pooled effects of the hero's shots, each in the colour of its shot: the flash at the muzzle, the sparks of a
/// hit, the burst of an energy bolt, and the grenade's blast. Each plays as it leaves the pool and goes back by itself.
/// </summary>
public static class ShotEffects
{
    static readonly ConcurrentDictionary<string, Template> Made = new(StringComparer.Ordinal);

    /// <summary>A short star of light and a spit of sparks along the barrel (+z), <paramref name="size"/> times the rifle's.</summary>
    public static Template Muzzle(Color color, float size) => Made.GetOrAdd($"muzzle {color} {size}", name => new Template(name, root =>
    {
        root.Add<BulletSparks>(s => s.lifeTime = 0.12f);
        Emitter(root, "Flash", KitMaterials.Spark(color, 2.4f), e =>
        {
            e.Burst = 2;
            e.Lifetime = new Vector2(0.045f, 0.06f);
            e.Speed = Vector2.Zero;
            e.Gravity = 0;
            e.StartSize = new Vector2(0.55f, 0.7f) * size;
            e.EndScale = 0.4f;
            e.StartColor = Color.White;
            e.EndColor = color.WithAlpha(0);
        });
        Emitter(root, "Tongues", KitMaterials.Spark(color, 1.8f), e =>
        {
            e.Burst = 5;
            e.Lifetime = new Vector2(0.04f, 0.08f);
            e.Speed = new Vector2(4, 9) * size;
            e.Direction = Vector3.UnitZ;
            e.Spread = 14;
            e.Gravity = 0;
            e.StartSize = new Vector2(0.1f, 0.16f) * size;
            e.EndScale = 0.3f;
            e.Stretch = 0.02f;
            e.StartColor = Color.White;
            e.EndColor = color.WithAlpha(0);
        });
    }));

    /// <summary>A hit on something hard: a flash and a spray of streaking sparks that fall.</summary>
    public static Template Sparks(Color color) => Made.GetOrAdd($"sparks {color}", name => new Template(name, root =>
    {
        root.Add<BulletSparks>(s => s.lifeTime = 0.45f);
        Emitter(root, "Flash", KitMaterials.Spark(color, 2f), e =>
        {
            e.Burst = 1;
            e.Lifetime = new Vector2(0.06f, 0.08f);
            e.Speed = Vector2.Zero;
            e.Gravity = 0;
            e.StartSize = new Vector2(0.35f, 0.45f);
            e.EndScale = 0.3f;
            e.StartColor = Color.White;
            e.EndColor = color.WithAlpha(0);
        });
        Emitter(root, "Sparks", KitMaterials.Spark(color, 1.6f), e =>
        {
            e.Burst = 8;
            e.Lifetime = new Vector2(0.15f, 0.35f);
            e.Speed = new Vector2(3, 7);
            e.Spread = 80;
            e.Gravity = 1.4f;
            e.Drag = 2.5f;
            e.StartSize = new Vector2(0.05f, 0.08f);
            e.EndScale = 0.4f;
            e.Stretch = 0.03f;
            e.StartColor = Color.White;
            e.EndColor = color.WithAlpha(0);
        });
    }));

    /// <summary>An energy bolt bursting: a hot ball of light, a ring of embers and a glow that fades.</summary>
    public static Template Burst(Color color, float size) => Made.GetOrAdd($"burst {color} {size}", name => new Template(name, root =>
    {
        root.Add<BulletSparks>(s => s.lifeTime = 0.6f);
        Emitter(root, "Ball", KitMaterials.Spark(color, 2.2f), e =>
        {
            e.Burst = 3;
            e.Lifetime = new Vector2(0.1f, 0.16f);
            e.Speed = new Vector2(0, 0.5f);
            e.Gravity = 0;
            e.StartSize = new Vector2(0.6f, 0.8f) * size;
            e.EndScale = 1.4f;
            e.StartColor = Color.White;
            e.EndColor = color.WithAlpha(0);
        });
        Emitter(root, "Embers", KitMaterials.Spark(color, 1.6f), e =>
        {
            e.Burst = 14;
            e.Lifetime = new Vector2(0.2f, 0.45f);
            e.Speed = new Vector2(2, 5) * size;
            e.Spread = 180;
            e.Gravity = 0.6f;
            e.Drag = 3;
            e.StartSize = new Vector2(0.07f, 0.12f) * size;
            e.EndScale = 0.2f;
            e.Stretch = 0.02f;
            e.StartColor = Color.White;
            e.EndColor = color.WithAlpha(0);
        });
        root.AddChild("Light").Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = color;
            l.Intensity = 2.5f;
            l.Range = 3 * size;
        });
        root.Add<FadeLight>(f => f.Seconds = 0.25f);
    }));

    /// <summary>The grenade's blast: a fireball, smoke, flying debris and a flash of light; it sits on the explosion layer a moment.</summary>
    public static Template Blast { get; } = new("grenade blast", root =>
    {
        root.Add<BulletSparks>(s =>
        {
            s.lifeTime = 1.6f;
            s.isItExplosion = true;
        });
        var fire = Color.Hex("#ff9a2e");
        Emitter(root, "Fireball", KitMaterials.Spark(fire, 2f), e =>
        {
            e.Burst = 10;
            e.Lifetime = new Vector2(0.25f, 0.45f);
            e.Speed = new Vector2(1, 4);
            e.Spread = 180;
            e.Gravity = -0.2f;
            e.Drag = 4;
            e.StartSize = new Vector2(1.1f, 1.7f);
            e.EndScale = 1.6f;
            e.StartColor = Color.Hex("#fff0b8");
            e.EndColor = Color.Hex("#d9431c").WithAlpha(0);
        });
        Emitter(root, "Smoke", KitMaterials.GlowCard(Color.Hex("#4a4650"), 0.75f), e =>
        {
            e.Burst = 8;
            e.Lifetime = new Vector2(0.8f, 1.4f);
            e.Speed = new Vector2(0.5f, 2);
            e.Spread = 70;
            e.Gravity = -0.15f;
            e.Drag = 1.5f;
            e.StartSize = new Vector2(0.9f, 1.4f);
            e.EndScale = 2.2f;
            e.StartColor = Color.Hex("#5a5560").WithAlpha(0.8f);
            e.EndColor = Color.Hex("#5a5560").WithAlpha(0);
        });
        Emitter(root, "Debris", KitMaterials.Spark(Color.Hex("#ffd98a"), 1.4f), e =>
        {
            e.Burst = 24;
            e.Lifetime = new Vector2(0.4f, 0.9f);
            e.Speed = new Vector2(5, 11);
            e.Spread = 75;
            e.Gravity = 1.5f;
            e.Drag = 1;
            e.StartSize = new Vector2(0.07f, 0.12f);
            e.EndScale = 0.3f;
            e.Stretch = 0.03f;
            e.StartColor = Color.White;
            e.EndColor = Color.Hex("#d9431c").WithAlpha(0);
        });
        root.AddChild("Light").Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = fire;
            l.Intensity = 6;
            l.Range = 7;
        });
        root.Add<FadeLight>(f => f.Seconds = 0.5f);
    });

    static void Emitter(Node root, string name, Material material, Action<ParticleEmitter> setup) =>
        root.AddChild(name).Add<ParticleEmitter>(e =>
        {
            e.Material = material;
            e.Looping = false;
            e.Duration = 0.05f;
            e.MaxParticles = 64;
            setup(e);
        });
}
