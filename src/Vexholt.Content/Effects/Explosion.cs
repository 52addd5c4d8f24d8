/*
 * Builds one pooled recipe out of particle bursts and a blinking point light, each a child node of
 * the recipe's root. Everything starts together except the smoke, which waits a moment, so
 * differing lifetimes alone turn flash into fire and fire into smoke. The parts share no state;
 * they are tied only by timing and by their depth offsets, so changing one lifetime or offset
 * shifts how it overlaps the rest.
 */
using Vexholt.Engine.Graphics;
using static Vexholt.Content.Effects.EffectParts;

namespace Vexholt.Content.Effects;

/// <summary>
/// A grenade, barrel or kamikaze going off: a blinding flash that lights the scene, a rolling fireball, a ring
/// that races out, chips of debris and embers thrown high, and smoke that climbs and lingers. Spawn at the blast,
/// upright.
/// </summary>
public static class Explosion
{
    /// <summary>
    /// Recipe gets no lifetime here, so the effect lasts until its slowest part is done: the smoke,
    /// at up to 0.15 + 2.2 = 2.35 seconds.
    /// </summary>
    public static readonly Template Blast = Recipe("explosion", root =>
    {
        // Flash and heat stand nearer the eye than the billows, so they draw over them.
        Burst(root, "Flash", EffectMaterials.Glow, 1, e =>
        {
            e.Lifetime = new Vector2(0.16f, 0.16f);
            e.Speed = Vector2.Zero;
            e.Gravity = 0;
            e.StartSize = new Vector2(3f, 3f);
            e.EndScale = 0.5f;
            e.StartColor = EffectColors.FireCore.WithAlpha(0.85f);
            e.EndColor = EffectColors.Fire.WithAlpha(0);
        }).Node.LocalPosition = new Vector3(0, 0, -0.8f);
        Burst(root, "Fireball", EffectMaterials.Fire, 12, e =>
        {
            e.Lifetime = new Vector2(0.4f, 0.65f);
            e.Speed = new Vector2(1.2f, 3f);
            e.Spread = 180;
            e.Radius = 0.3f;
            // Negative gravity makes the billows rise, while the strong drag soon eats their
            // speed, so the fireball swells in place instead of scattering.
            e.Gravity = -0.15f;
            e.Drag = 4f;
            e.StartSize = new Vector2(0.7f, 1.1f);
            e.EndScale = 2f;
            e.SpinSpeed = 60;
            // The flame texture holds the heat's colours; these cool it from white-hot to soot.
            e.StartColor = Color.White;
            e.MiddleColor = Color.Hex("#ffb070");
            // A tint this dark shows because the Fire material is blended; on an additive material
            // it would add almost no light and simply vanish.
            e.EndColor = Color.Hex("#3a1a10").WithAlpha(0);
        });
        // The white-hot heart, added over the billows.
        Burst(root, "Heat", EffectMaterials.Glow, 4, e =>
        {
            e.Lifetime = new Vector2(0.25f, 0.4f);
            e.Speed = new Vector2(0.3f, 1f);
            e.Spread = 180;
            e.Gravity = 0;
            e.Drag = 3;
            e.StartSize = new Vector2(1.3f, 1.7f);
            e.EndScale = 0.8f;
            e.StartColor = EffectColors.FireCore.WithAlpha(0.8f);
            e.MiddleColor = EffectColors.Fire.WithAlpha(0.5f);
            e.EndColor = EffectColors.Ember.WithAlpha(0);
        }).Node.LocalPosition = new Vector3(0, 0, -0.6f);
        Burst(root, "Ring", EffectMaterials.Ring, 1, e =>
        {
            e.Lifetime = new Vector2(0.3f, 0.3f);
            e.Speed = Vector2.Zero;
            e.Gravity = 0;
            e.StartSize = new Vector2(0.6f, 0.6f);
            // One motionless card makes the whole shock wave: it grows from 0.6 to 0.6 * 10 = 6
            // units in 0.3 seconds.
            e.EndScale = 10f;
            e.StartColor = EffectColors.FireCore.WithAlpha(0.8f);
            e.EndColor = EffectColors.Fire.WithAlpha(0);
        });
        Burst(root, "Smoke", EffectMaterials.Smoke, 12, e =>
        {
            // Holds the dark puffs back until the 0.16 second flash is nearly spent; without it
            // they would muddy the flash.
            e.Delay = 0.15f;
            e.Lifetime = new Vector2(1.3f, 2.2f);
            e.Speed = new Vector2(0.6f, 1.8f);
            e.Spread = 70;
            e.Radius = 0.55f;
            e.Gravity = -0.08f;
            e.Drag = 1.4f;
            e.StartSize = new Vector2(0.9f, 1.3f);
            e.EndScale = 2.4f;
            e.SpinSpeed = 15;
            e.Softness = 0.7f;
            e.StartColor = Color.Hex("#2a2630").WithAlpha(0.95f);
            e.MiddleColor = Color.Hex("#3d3842").WithAlpha(0.7f);
            e.EndColor = EffectColors.Smoke.WithAlpha(0);
        });
        Burst(root, "Debris", EffectMaterials.Chip, 14, e =>
        {
            e.Lifetime = new Vector2(0.8f, 1.4f);
            e.Speed = new Vector2(4.5f, 9f);
            e.Spread = 65;
            e.Gravity = 1.3f;
            e.Drag = 0.3f;
            e.StartSize = new Vector2(0.1f, 0.22f);
            e.EndScale = 0.9f;
            e.SpinSpeed = 720;
            e.StartColor = Color.Hex("#4a3a30");
            e.EndColor = Color.Hex("#4a3a30").WithAlpha(0);
        });
        Burst(root, "Embers", EffectMaterials.Glow, 22, e =>
        {
            e.Lifetime = new Vector2(0.5f, 1.1f);
            e.Speed = new Vector2(4, 10);
            e.Spread = 80;
            e.Gravity = 0.7f;
            e.Drag = 1.2f;
            e.StartSize = new Vector2(0.05f, 0.09f);
            e.EndScale = 0.3f;
            e.Stretch = 0.02f;
            e.StartColor = EffectColors.FireCore;
            e.MiddleColor = EffectColors.Fire;
            e.EndColor = EffectColors.Ember.WithAlpha(0);
        });
        // Of the materials used here only Smoke and Chip are lit, so this light tints those two
        // and the scenery. It sits above the blast and toward the eye to catch the sides the
        // player sees, and still glows when the smoke appears at 0.15 seconds.
        Blink(root, new Vector3(0, 0.6f, -0.6f), EffectColors.Fire, range: 10f, peak: 6f, seconds: 0.45f, hold: 0.05f);
    });
}
