using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;

namespace Vexholt.Content.Effects;

/// <summary>The pieces recipes are put together from, each a child node of the recipe's root.</summary>
static class EffectParts
{
    /// <summary>A recipe's root: an <see cref="Effect"/> that plays its parts and despawns when they are done.</summary>
    public static Template Recipe(string name, Action<Node> parts, float lifetime = 0) => new(name, root =>
    {
        root.Add<Effect>(e => e.Lifetime = lifetime);
        parts(root);
    });

    /// <summary>Particles thrown out all at once when the recipe plays.</summary>
    public static ParticleEmitter Burst(Node root, string name, Material material, int count, Action<ParticleEmitter> setup) =>
        root.AddChild(name).Add<ParticleEmitter>(e =>
        {
            e.Material = material;
            e.Burst = count;
            e.Duration = 0;
            setup(e);
        });

    /// <summary>Particles given off at <paramref name="rate"/> a second for <paramref name="seconds"/>, or until stopped when 0.</summary>
    public static ParticleEmitter Stream(Node root, string name, Material material, float rate, float seconds, Action<ParticleEmitter> setup) =>
        root.AddChild(name).Add<ParticleEmitter>(e =>
        {
            e.Material = material;
            e.Rate = rate;
            e.Looping = seconds <= 0;
            e.Duration = seconds;
            setup(e);
        });

    /// <summary>A point light that blinks to <paramref name="peak"/> and falls dark over <paramref name="seconds"/>.</summary>
    public static Light Blink(Node root, Vector3 at, Color color, float range, float peak, float seconds, float hold = 0)
    {
        var node = root.AddChild("Light");
        node.LocalPosition = at;
        var light = node.Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = color;
            l.Range = range;
            l.Intensity = 0;
        });
        node.Add<LightPulse>(p =>
        {
            p.Peak = peak;
            p.Duration = seconds;
            p.Hold = hold;
        });
        return light;
    }
}
