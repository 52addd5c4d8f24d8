/*
 * Builds particle effects in two ways. BarrelFire and WoodChips are shared templates whose
 * delegate puts an Effect on the root and hangs emitters under it, so one definition serves many
 * hits. Steam and Sparks instead add an emitter directly under a node the caller passes, with no
 * Effect on it to end it, and return the emitter or its node for the caller to control. The
 * emitters are set to play when enabled, so no separate start call is made here.
 */
using Vexholt.Content.Effects;
using Vexholt.Content.Models.LevelObjects;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;

namespace Vexholt.Content.Levels.Kit;

/// <summary>The effects of the level machinery: pooled ones for hits and fires, and the steam and sparks machines carry.</summary>
public static class MoverEffects
{
    /// <summary>A barrel catching fire: flames licking up its sides for the fuse's half second and a little after, with their light.</summary>
    public static readonly Template BarrelFire = new("barrel fire", root =>
    {
        // Matches the longest-lived particle: a spark emitted as its emitter ends at 0.6 s may
        // live 0.6 s more, 1.2 s in all, while the last flame is gone by 1.1 s. Lengthen either
        // emitter and this has to grow with it, or the tail is cut off.
        root.Add<Effect>(e => e.Lifetime = 1.2f);
        root.AddChild("Flames").Add<ParticleEmitter>(e =>
        {
            e.Material = EffectMaterials.Fire;
            e.PlayOnEnable = true;
            e.Rate = 40;
            e.Duration = 0.6f;
            e.Lifetime = new Vector2(0.25f, 0.5f);
            e.Speed = new Vector2(0.8f, 2f);
            e.Spread = 20;
            e.Radius = 0.35f;
            e.Gravity = -0.6f;
            e.StartSize = new Vector2(0.35f, 0.6f);
            e.EndScale = 0.3f;
            e.SpinSpeed = 90;
            e.StartColor = Color.White;
            e.MiddleColor = Color.Hex("#ffb070");
            e.EndColor = Color.Hex("#3a1a10").WithAlpha(0);
        });
        root.AddChild("Sparks").Add<ParticleEmitter>(e =>
        {
            e.Material = EffectMaterials.Glow;
            e.PlayOnEnable = true;
            e.Rate = 30;
            e.Duration = 0.6f;
            e.Lifetime = new Vector2(0.3f, 0.6f);
            e.Speed = new Vector2(1.5f, 3f);
            e.Spread = 35;
            e.Radius = 0.3f;
            e.Gravity = 0.5f;
            e.StartSize = new Vector2(0.05f, 0.09f);
            e.EndScale = 0.2f;
            e.StartColor = EffectColors.FireCore;
            e.EndColor = EffectColors.Ember.WithAlpha(0);
        });
        var light = root.AddChild("Light");
        // Set 0.6 towards the front, which is -z in these levels, so the light falls on the face
        // of the barrel rather than shining from inside it.
        light.LocalPosition = new Vector3(0, 0.4f, -0.6f);
        light.Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = EffectColors.Fire;
            // Starts dark because the pulse below supplies the brightness; that pulse lasts 0.9 s,
            // within the effect's 1.2 s.
            l.Intensity = 0;
            l.Range = 5;
        });
        light.Add<LightPulse>(p =>
        {
            p.Peak = 3f;
            p.Duration = 0.9f;
            p.Hold = 0.5f;
        });
    });

    /// <summary>Wood chips and dust knocked off a barricade by a hit.</summary>
    public static readonly Template WoodChips = new("wood chips", root =>
    {
        root.Add<Effect>();
        root.AddChild("Chips").Add<ParticleEmitter>(e =>
        {
            e.Material = EffectMaterials.Chip;
            e.PlayOnEnable = true;
            e.Burst = 14;
            // Zero duration with a burst and no rate: the 14 chips leave together.
            e.Duration = 0;
            e.Lifetime = new Vector2(0.4f, 0.8f);
            e.Speed = new Vector2(2f, 4.5f);
            e.Direction = -Vector3.UnitZ;
            e.Spread = 70;
            // Half sizes, as in the shock fence, where height / 2 covers the full height: chips
            // start anywhere on a thin upright slab 1.2 wide and 2 high.
            e.BoxExtents = new Vector3(0.6f, 1f, 0.1f);
            e.Gravity = 1.6f;
            e.StartSize = new Vector2(0.07f, 0.14f);
            e.EndScale = 0.6f;
            e.SpinSpeed = 400;
            e.StartColor = ObjectColors.Timber;
            e.EndColor = ObjectColors.TimberDark.WithAlpha(0);
        });
        root.AddChild("Dust").Add<ParticleEmitter>(e =>
        {
            e.Material = EffectMaterials.Smoke;
            e.PlayOnEnable = true;
            e.Burst = 5;
            e.Duration = 0;
            e.Lifetime = new Vector2(0.5f, 0.9f);
            e.Speed = new Vector2(0.3f, 0.8f);
            e.Spread = 90;
            e.BoxExtents = new Vector3(0.6f, 1f, 0.1f);
            e.Gravity = -0.05f;
            e.StartSize = new Vector2(0.4f, 0.7f);
            e.EndScale = 1.8f;
            e.StartColor = EffectColors.Dust.WithAlpha(0.5f);
            e.EndColor = EffectColors.Dust.WithAlpha(0);
        });
    });

    /// <summary>A steady plume of steam for a valve or jet; its maximum count is what the machine turns down.</summary>
    public static ParticleEmitter Steam(Node parent, Vector3 at, float rate = 60, float rise = 3f, int max = 300) =>
        parent.AddChild("Steam", n => n.LocalPosition = at).Add<ParticleEmitter>(e =>
        {
            e.Material = EffectMaterials.Smoke;
            e.Looping = true;
            e.PlayOnEnable = true;
            e.Rate = rate;
            // At the default rate of 60 and a longest life of 1.1 s, at most about 66 puffs are
            // alive at once. Lowering the cap from 300 therefore changes nothing visible until it
            // nears that number, and a rate above about 270 could reach the cap.
            e.MaxParticles = max;
            e.Lifetime = new Vector2(0.6f, 1.1f);
            e.Speed = new Vector2(rise * 0.7f, rise);
            e.Spread = 12;
            e.Radius = 0.12f;
            e.Gravity = -0.1f;
            e.Drag = 1.2f;
            e.StartSize = new Vector2(0.25f, 0.4f);
            e.EndScale = 3.5f;
            e.StartColor = Color.Hex("#f4f8ff").WithAlpha(0.7f);
            e.EndColor = Color.Hex("#c9d4e8").WithAlpha(0);
        });

    /// <summary>Blue-white sparks jumping off a transformer while it starts or stops.</summary>
    public static Node Sparks(Node parent, Vector3 at)
    {
        var node = parent.AddChild("Sparks");
        node.LocalPosition = at;
        node.Add<ParticleEmitter>(e =>
        {
            e.Material = EffectMaterials.Streak;
            e.PlayOnEnable = true;
            e.Rate = 50;
            // Without looping, 50 a second for 1.2 s gives about 60 sparks and then stops; the
            // node itself stays under its parent.
            e.Duration = 1.2f;
            e.Lifetime = new Vector2(0.15f, 0.4f);
            e.Speed = new Vector2(2f, 5f);
            e.Spread = 80;
            e.Radius = 0.4f;
            e.Gravity = 1f;
            e.StartSize = new Vector2(0.05f, 0.08f);
            e.Stretch = 0.04f;
            e.StartColor = Color.Hex("#e8f4ff");
            e.EndColor = ObjectColors.SwitchCyan.WithAlpha(0);
        });
        return node;
    }
}
