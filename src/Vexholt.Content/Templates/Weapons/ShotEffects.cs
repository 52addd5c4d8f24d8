using System.Collections.Concurrent;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Content.Templates.Weapons;

/// <summary>
/// The burst of an energy bolt where it strikes, in the colour of its shot; the muzzle flashes, tracers, sparks and
/// the blast are the game's shared effects. It plays as it leaves the pool and goes back by itself.
/// </summary>
public static class ShotEffects
{
    static readonly ConcurrentDictionary<string, Template> Made = new(StringComparer.Ordinal);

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
