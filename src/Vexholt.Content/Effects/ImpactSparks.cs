/*
 * Builds two impact effects from layered particle bursts. None of the bursts sets a direction, so
 * callers aim the whole effect by turning its node, as GalleryLoop does by handing PlayOff the way
 * the surface faces. Ground throws up debris that outlasts its sparks, while Metal has no debris
 * and lights its surroundings instead.
 */
using static Vexholt.Content.Effects.EffectParts;

namespace Vexholt.Content.Effects;

/// <summary>
/// A bullet striking something hard. On ground: a kick of dust and grit with a few sparks. On metal: a bright
/// spray of streaking sparks, a hot flash and a blink of light. Spawn off the surface, +y along its normal.
/// </summary>
public static class ImpactSparks
{
    public static readonly Template Ground = Recipe("impact (ground)", root =>
    {
        // The shortest layer: sparks are gone by 0.28 s, before the first grit can expire at 0.3
        // s.
        Burst(root, "Sparks", EffectMaterials.Glow, 6, e =>
        {
            e.Lifetime = new Vector2(0.12f, 0.28f);
            e.Speed = new Vector2(3, 6);
            e.Spread = 55;
            e.Gravity = 1.2f;
            e.Drag = 2;
            e.StartSize = new Vector2(0.06f, 0.09f);
            e.EndScale = 0.4f;
            e.Stretch = 0.025f;
            e.StartColor = EffectColors.Spark;
            e.EndColor = EffectColors.Ember.WithAlpha(0);
        });
        // Heavier than the sparks and with no drag set here, so the chips arc up and drop back.
        Burst(root, "Grit", EffectMaterials.Chip, 6, e =>
        {
            e.Lifetime = new Vector2(0.3f, 0.55f);
            e.Speed = new Vector2(2, 4.5f);
            e.Spread = 40;
            e.Gravity = 1.5f;
            e.StartSize = new Vector2(0.07f, 0.13f);
            e.EndScale = 0.8f;
            e.SpinSpeed = 600;
            e.StartColor = EffectColors.Dust.Scaled(0.7f);
            e.EndColor = EffectColors.Dust.Scaled(0.7f).WithAlpha(0);
        });
        // Strong drag stops the puff close to the hit, and slightly negative gravity lets it drift
        // up as it grows to 2.4 times its size. Softness blends it where it meets the ground.
        Burst(root, "Dust", EffectMaterials.Smoke, 5, e =>
        {
            e.Lifetime = new Vector2(0.45f, 0.8f);
            e.Speed = new Vector2(0.8f, 2f);
            e.Spread = 45;
            e.Gravity = -0.03f;
            e.Drag = 3.5f;
            e.StartSize = new Vector2(0.3f, 0.45f);
            e.EndScale = 2.4f;
            e.SpinSpeed = 40;
            e.Softness = 0.3f;
            e.StartColor = EffectColors.Dust.WithAlpha(0.8f);
            e.EndColor = EffectColors.Dust.WithAlpha(0);
        });
    });

    public static readonly Template Metal = Recipe("impact (metal)", root =>
    {
        // Equal minimum and maximum make each flash alike: 0.9 units shrinking to 0.27 in 0.06 s.
        Burst(root, "Flash", EffectMaterials.Glow, 1, e =>
        {
            e.Lifetime = new Vector2(0.06f, 0.06f);
            e.Speed = Vector2.Zero;
            e.Gravity = 0;
            e.StartSize = new Vector2(0.9f, 0.9f);
            e.EndScale = 0.3f;
            e.StartColor = EffectColors.MetalSpark;
            e.EndColor = EffectColors.Spark.WithAlpha(0);
        });
        // Sparks live at least 0.2 s, so they fly on well after the flash, cooling through three
        // colours as they fade.
        Burst(root, "Sparks", EffectMaterials.Glow, 16, e =>
        {
            e.Lifetime = new Vector2(0.2f, 0.45f);
            e.Speed = new Vector2(4, 9);
            e.Spread = 70;
            e.Gravity = 1.4f;
            e.Drag = 1.5f;
            e.StartSize = new Vector2(0.06f, 0.09f);
            e.EndScale = 0.5f;
            e.Stretch = 0.03f;
            e.StartColor = EffectColors.MetalSpark;
            e.MiddleColor = EffectColors.Spark;
            e.EndColor = EffectColors.Ember.WithAlpha(0);
        });
        // Raised 0.15 along the normal, because a point light lying in the surface's own plane
        // would barely light it.
        Blink(root, new Vector3(0, 0.15f, 0), EffectColors.Spark, range: 3.5f, peak: 2f, seconds: 0.08f);
    });
}
