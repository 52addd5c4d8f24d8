/*
 * Builds the healing effect from two short streams, a burst and a blink of light under one root at
 * the feet. Pluses and motes rise from ground level without gravity, while the aura and light sit
 * one unit up, at the body. The four layers take their colour from EffectColors.Heal, so changing
 * it retints the whole effect.
 */
using static Vexholt.Content.Effects.EffectParts;

namespace Vexholt.Content.Effects;

/// <summary>
/// Healing taking hold: a green glow round the body, plus signs and motes rising from the feet, and a soft green
/// light. Spawn at the feet of whoever heals; it plays for about a second.
/// </summary>
public static class HealGlow
{
    public static readonly Template Heal = Recipe("heal glow", root =>
    {
        Stream(root, "Pluses", EffectMaterials.Plus, rate: 14, seconds: 0.7f, e =>
        {
            // Four pluses show at once; the stream then adds about 14 x 0.7, roughly 10 more.
            e.Burst = 4;
            e.Lifetime = new Vector2(0.6f, 0.9f);
            e.Speed = new Vector2(1.2f, 2f);
            e.Spread = 12;
            e.BoxExtents = new Vector3(0.45f, 0.1f, 0.2f);
            e.Gravity = 0;
            e.Drag = 1.2f;
            e.StartSize = new Vector2(0.16f, 0.24f);
            e.EndScale = 0.5f;
            e.StartColor = EffectColors.Heal;
            e.EndColor = EffectColors.Heal.WithAlpha(0);
        });
        // About 24 small motes, faster than the pluses and given no drag here, so they streak
        // ahead of them.
        Stream(root, "Motes", EffectMaterials.Glow, rate: 30, seconds: 0.8f, e =>
        {
            e.Lifetime = new Vector2(0.4f, 0.8f);
            e.Speed = new Vector2(1.5f, 2.8f);
            e.Spread = 8;
            e.BoxExtents = new Vector3(0.5f, 0.05f, 0.2f);
            e.Gravity = 0;
            e.StartSize = new Vector2(0.05f, 0.09f);
            e.EndScale = 0.3f;
            e.Stretch = 0.05f;
            e.StartColor = EffectColors.Heal;
            e.EndColor = EffectColors.Heal.WithAlpha(0);
        });
        // Two large, faint glows overlap and swell to at most 2.4 x 1.3, about 3.1 units.
        Burst(root, "Aura", EffectMaterials.Glow, 2, e =>
        {
            e.Lifetime = new Vector2(0.8f, 1f);
            e.Speed = new Vector2(0.2f, 0.4f);
            e.Direction = Vector3.UnitY;
            e.Spread = 0;
            e.Gravity = 0;
            e.StartSize = new Vector2(2.2f, 2.4f);
            e.EndScale = 1.3f;
            e.StartColor = EffectColors.Heal.WithAlpha(0.35f);
            e.EndColor = EffectColors.Heal.WithAlpha(0);
        }).Node.LocalPosition = new Vector3(0, 1, 0);
        Blink(root, new Vector3(0, 1, -0.5f), EffectColors.Heal, range: 4, peak: 1.6f, seconds: 0.7f, hold: 0.3f);
    });
}
