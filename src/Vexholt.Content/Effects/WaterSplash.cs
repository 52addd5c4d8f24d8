using static Vexholt.Content.Effects.EffectParts;

namespace Vexholt.Content.Effects;

/// <summary>
/// Water thrown up where something meets it: droplets arcing out and falling back, a veil of spray, a ring of foam on
/// the surface. <see cref="Small"/> for a bullet or a step, <see cref="Big"/> for a body or a crate falling in. Spawn
/// on the surface, upright.
/// </summary>
public static class WaterSplash
{
    public static readonly Template Small = Make("water splash (small)", 1f);
    public static readonly Template Big = Make("water splash (big)", 2.2f);

    static Template Make(string name, float scale) => Recipe(name, root =>
    {
        Burst(root, "Droplets", EffectMaterials.Drop, (int)(10 * scale * scale), e =>
        {
            e.Lifetime = new Vector2(0.4f, 0.75f) * MathF.Sqrt(scale);
            e.Speed = new Vector2(2.5f, 5f) * MathF.Sqrt(scale);
            e.Spread = 28;
            e.Radius = 0.1f * scale;
            e.Gravity = 1.4f;
            e.StartSize = new Vector2(0.05f, 0.1f) * MathF.Sqrt(scale);
            e.EndScale = 0.6f;
            e.Stretch = 0.035f;
            e.StartColor = EffectColors.Foam.WithAlpha(0.95f);
            e.EndColor = EffectColors.Water.WithAlpha(0.2f);
        });
        Burst(root, "Spray", EffectMaterials.Drop, (int)(5 * scale), e =>
        {
            e.Lifetime = new Vector2(0.35f, 0.6f) * MathF.Sqrt(scale);
            e.Speed = new Vector2(1f, 2.5f) * MathF.Sqrt(scale);
            e.Spread = 20;
            e.Gravity = 0.5f;
            e.Drag = 2.5f;
            e.StartSize = new Vector2(0.25f, 0.4f) * scale;
            e.EndScale = 2f;
            e.StartColor = EffectColors.Water.WithAlpha(0.4f);
            e.EndColor = EffectColors.Water.WithAlpha(0);
        });
        Burst(root, "Ring", EffectMaterials.Drop, 1, e =>
        {
            e.Material = EffectMaterials.Ring;
            e.Lifetime = new Vector2(0.45f, 0.45f) * MathF.Sqrt(scale);
            e.Speed = Vector2.Zero;
            e.Gravity = 0;
            e.StartSize = new Vector2(0.5f, 0.5f) * scale;
            e.EndScale = 4f;
            e.Aspect = 0.22f;
            e.StartColor = EffectColors.Foam.WithAlpha(0.7f);
            e.EndColor = EffectColors.Water.WithAlpha(0);
        });
    });
}
