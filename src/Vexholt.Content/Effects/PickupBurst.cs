/*
 * Builds particle templates for a taken pickup from a single colour. Of adds three bursts under
 * one root, and the static fields call it once each when the type initialises, so an edit inside
 * Of changes them all.
 */
using Vexholt.Engine.Graphics;
using static Vexholt.Content.Effects.EffectParts;

namespace Vexholt.Content.Effects;

/// <summary>
/// A pickup taken: a pop of light, a ring opening out and a shower of twinkles rising, in the pickup's colour (gold
/// for coins). Spawn where the pickup was, upright.
/// </summary>
public static class PickupBurst
{
    public static readonly Template Coin = Of(EffectColors.Coin, "pickup burst (coin)");
    public static readonly Template Health = Of(EffectColors.Heal, "pickup burst (health)");
    public static readonly Template Ammo = Of(EffectColors.Hero.Hot, "pickup burst (ammunition)");

    public static Template Of(Color color, string name) => Recipe(name, root =>
    {
        Burst(root, "Pop", EffectMaterials.Glow, 1, e =>
        {
            // Equal bounds leave no random spread; at 0.14 the pop ends first, the ring follows at
            // 0.3, and even the shortest twinkle (0.35) outlasts both.
            e.Lifetime = new Vector2(0.14f, 0.14f);
            e.Speed = Vector2.Zero;
            e.Gravity = 0;
            e.StartSize = new Vector2(1.1f, 1.1f);
            e.EndScale = 0.2f;
            // Lerp goes 60% of the way to white, so a channel of 0.5 becomes 0.8.
            e.StartColor = Color.Lerp(color, Color.White, 0.6f);
            e.EndColor = color.WithAlpha(0);
        });
        Burst(root, "Ring", EffectMaterials.Ring, 1, e =>
        {
            e.Lifetime = new Vector2(0.3f, 0.3f);
            e.Speed = Vector2.Zero;
            e.Gravity = 0;
            e.StartSize = new Vector2(0.3f, 0.3f);
            // Scales the start size, so the ring opens from 0.3 to 1.8.
            e.EndScale = 6f;
            e.StartColor = color;
            e.EndColor = color.WithAlpha(0);
        });
        Burst(root, "Twinkles", EffectMaterials.Twinkle, 12, e =>
        {
            e.Lifetime = new Vector2(0.35f, 0.7f);
            e.Speed = new Vector2(1.2f, 3f);
            e.Spread = 60;
            // Negative, so the twinkles keep drifting up while drag slows their launch.
            e.Gravity = -0.05f;
            e.Drag = 3;
            e.StartSize = new Vector2(0.14f, 0.26f);
            e.EndScale = 0.2f;
            e.SpinSpeed = 200;
            e.StartColor = Color.Lerp(color, Color.White, 0.5f);
            e.EndColor = color.WithAlpha(0);
        });
    });
}
