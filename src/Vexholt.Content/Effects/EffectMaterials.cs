using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Effects;

/// <summary>
/// The few materials every effect shares. They are white: each particle, trail point or beam carries its own colour,
/// so effects of every colour family still draw together in one batch per material.
/// </summary>
public static class EffectMaterials
{
    /// <summary>Soft round light added over what lies behind: sparks, flashes, glows, motes.</summary>
    public static readonly Material Glow = Added("effect glow", EffectTextures.Light, 1.3f);

    /// <summary>A twinkle of light added over what lies behind.</summary>
    public static readonly Material Twinkle = Added("effect twinkle", EffectTextures.Star, 1.4f);

    /// <summary>A thin ring of light: shock waves.</summary>
    public static readonly Material Ring = Added("effect ring", EffectTextures.Ring, 1.2f);

    /// <summary>Soft plus signs of light: healing.</summary>
    public static readonly Material Plus = Added("effect plus", EffectTextures.Plus, 1.2f);

    /// <summary>Tracers and swing arcs: a hot core with a soft skirt, added.</summary>
    public static readonly Material Streak = Added("effect streak", EffectTextures.Streak, 1.5f);

    /// <summary>Swing sweeps: brightest at the blade's tip, fading in toward the hilt, added.</summary>
    public static readonly Material Sweep = Added("effect sweep", EffectTextures.Sweep, 1.3f);

    /// <summary>Laser bodies: a hot core whose knots scroll along, added.</summary>
    public static readonly Material Beam = Added("effect beam", EffectTextures.BeamNoise, 1.6f);

    /// <summary>Smoke and dust: lit by the scene's lights, fading into fog, soft against the ground.</summary>
    public static readonly Material Smoke = new("effect smoke")
    {
        Texture = EffectTextures.Puff,
        Transparent = true,
        DoubleSided = true,
    };

    /// <summary>Flame: solid billows that cover what lies behind, in their own colour, unlit; they fade into fog.</summary>
    public static readonly Material Fire = new("effect fire")
    {
        Texture = EffectTextures.Flame,
        Transparent = true,
        Unlit = true,
        DoubleSided = true,
    };

    /// <summary>Goo, droplets, rain and snow: their own colour, blended, unlit.</summary>
    public static readonly Material Drop = new("effect drop")
    {
        Texture = EffectTextures.SoftDisc,
        Transparent = true,
        Unlit = true,
        DoubleSided = true,
    };

    /// <summary>Fog wisps: blended, unlit, fading into the fog like scenery.</summary>
    public static readonly Material Wisp = new("effect wisp")
    {
        Texture = EffectTextures.Puff,
        Transparent = true,
        Unlit = true,
        DoubleSided = true,
    };

    /// <summary>Chips of wood, stone and metal: lit, blended at a hard edge.</summary>
    public static readonly Material Chip = new("effect chip")
    {
        Texture = EffectTextures.Chip,
        Transparent = true,
        DoubleSided = true,
    };

    /// <summary>Grenade smoke trails: a soft band, blended, in the colour given.</summary>
    public static readonly Material SmokeTrail = new("effect smoke trail")
    {
        Texture = EffectTextures.Streak,
        Transparent = true,
        DoubleSided = true,
    };

    static Material Added(string name, Texture texture, float strength) => new(name)
    {
        Color = Color.White.Scaled(strength),
        Texture = texture,
        Transparent = true,
        Additive = true,
        Unlit = true,
        Fogged = false,
        DoubleSided = true,
    };
}
