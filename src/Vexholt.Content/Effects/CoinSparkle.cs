using Vexholt.Engine.Graphics;
using static Vexholt.Content.Effects.EffectParts;

namespace Vexholt.Content.Effects;

/// <summary>
/// Twinkles that keep winking round a coin or star waiting to be picked up, so it reads as treasure from across the
/// screen. It loops until its effect is stopped (the pickup is taken), then fades and goes back to the pool. Spawn
/// at the coin's middle, or add <see cref="Template"/> as the coin's child.
/// </summary>
public static class CoinSparkle
{
    public static readonly Template Coin = Make("coin sparkle", EffectColors.Coin, radius: 0.35f);

    /// <summary>Sparkles in another colour round something larger: stars, ammunition, health.</summary>
    public static Template Of(Color color, float radius, string name) => Make(name, color, radius);

    static Template Make(string name, Color color, float radius) => Recipe(name, root =>
    {
        Stream(root, "Shine", EffectMaterials.Glow, rate: 1.5f, seconds: 0, e =>
        {
            e.Burst = 1;
            e.Lifetime = new Vector2(0.9f, 0.9f);
            e.Speed = Vector2.Zero;
            e.Gravity = 0;
            e.StartSize = new Vector2(radius * 3, radius * 3);
            e.EndScale = 1.1f;
            e.StartColor = color.WithAlpha(0);
            e.MiddleColor = color.WithAlpha(0.3f);
            e.EndColor = color.WithAlpha(0);
        });
        Stream(root, "Twinkles", EffectMaterials.Twinkle, rate: 6, seconds: 0, e =>
        {
            e.Burst = 2;
            e.Lifetime = new Vector2(0.35f, 0.6f);
            e.Speed = new Vector2(0.05f, 0.2f);
            e.Spread = 180;
            e.Radius = radius;
            e.Gravity = -0.01f;
            e.StartSize = new Vector2(0.3f, 0.45f);
            e.EndScale = 0.15f;
            e.SpinSpeed = 90;
            e.StartColor = Color.Lerp(color, Color.White, 0.5f);
            e.MiddleColor = color;
            e.EndColor = color.WithAlpha(0);
        });
    });
}
