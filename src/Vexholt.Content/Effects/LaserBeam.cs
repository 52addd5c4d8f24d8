using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;
using static Vexholt.Content.Effects.EffectParts;

namespace Vexholt.Content.Effects;

/// <summary>
/// Lasers. A standing beam goes on the node that aims it (a turret's head, the boss's eye) with
/// <see cref="Attach"/>; its owner moves <see cref="Beam.End"/> each step to where the ray stops. A laser gun's shot
/// is a pooled flash of beam that fades by itself (<see cref="Fire"/>).
/// </summary>
public static class LaserBeam
{
    /// <summary>The look of one kind of laser: units across the core, units it wanders, pulses a second, size of its end glow.</summary>
    public sealed record Style(ShotColors Colors, float Width, float Wander, float PulseRate, float EndGlow, float LightIntensity);

    /// <summary>A turret's guard beam: thin, alien magenta, humming.</summary>
    public static readonly Style Turret = new(EffectColors.Enemy, Width: 0.07f, Wander: 0, PulseRate: 7, EndGlow: 0.55f, LightIntensity: 1.4f);

    /// <summary>The boss's ray: thick and violet, crackling as it wanders.</summary>
    public static readonly Style Boss = new(EffectColors.Enemy, Width: 0.22f, Wander: 0.16f, PulseRate: 11, EndGlow: 1.5f, LightIntensity: 3f);

    /// <summary>The hero's laser gun: warm, bright and straight.</summary>
    public static readonly Style Hero = new(EffectColors.Hero, Width: 0.1f, Wander: 0, PulseRate: 0, EndGlow: 0.8f, LightIntensity: 2.5f);

    /// <summary>A pooled shot of the hero's laser gun.</summary>
    public static readonly Template HeroShot = ShotOf("laser shot (hero)", Hero);

    /// <summary>A pooled laser shot in the aliens' colours.</summary>
    public static readonly Template EnemyShot = ShotOf("laser shot (alien)", Turret with { Width = 0.1f });

    /// <summary>Fires a pooled shot from <paramref name="from"/> to <paramref name="to"/>; it flashes and fades over a sixth of a second.</summary>
    public static Node Fire(World world, Template shot, Vector3 from, Vector3 to)
    {
        var node = world.Pool.Spawn(shot, from, Quaternion.Identity);
        if (node.GetInChildren<Beam>() is { } beam)
            beam.End = to;
        return node;
    }

    /// <summary>Puts a standing beam of <paramref name="style"/> on <paramref name="aim"/>, with its light; returns it for its owner to aim.</summary>
    public static Beam Attach(Node aim, Style style)
    {
        var light = aim.AddChild("Laser light").Add<Light>(l => LightFor(l, style));
        return aim.AddChild("Laser").Add<Beam>(b => Shape(b, style, light));
    }

    static Template ShotOf(string name, Style style) => Recipe(name, root =>
    {
        var light = root.AddChild("Light").Add<Light>(l => LightFor(l, style));
        root.AddChild("Beam").Add<Beam>(b =>
        {
            Shape(b, style, light);
            b.FadeOut = 0.12f;
        });
    }, lifetime: 0.05f);

    static void LightFor(Light l, Style style)
    {
        l.Kind = LightKind.Point;
        l.Color = style.Colors.Hot;
        l.Range = 3.5f + style.EndGlow * 1.5f;
        l.Intensity = 0;
    }

    static void Shape(Beam b, Style style, Light light)
    {
        b.Material = EffectMaterials.Beam;
        b.Width = style.Width;
        b.Color = Color.Lerp(style.Colors.Core, style.Colors.Hot, 0.3f);
        b.TextureTile = 1.4f;
        b.ScrollSpeed = 3f;
        b.PulseRate = style.PulseRate;
        b.PulseAmount = style.PulseRate > 0 ? 0.3f : 0;
        b.Wander = style.Wander;
        b.HaloMaterial = EffectMaterials.Streak;
        b.HaloWidth = style.Width * 5;
        b.HaloColor = style.Colors.Fade.WithAlpha(0.55f);
        b.GlowMaterial = EffectMaterials.Glow;
        b.StartGlow = style.EndGlow * 0.6f;
        b.EndGlow = style.EndGlow;
        b.GlowColor = style.Colors.Hot;
        b.Light = light;
        b.LightIntensity = style.LightIntensity;
    }
}
