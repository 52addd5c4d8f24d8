using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Aliens;

/// <summary>The few materials of the aliens: their hide uses the kit's vertex-coloured surface, glows and the hit flash their own.</summary>
public static class AlienMaterials
{
    /// <summary>Eyes and weak spots of the spike walkers.</summary>
    public static readonly Material SpikeGlow = KitMaterials.Glow(AlienPalette.SpikeGlow, 1.8f);

    /// <summary>A soft halo round a glowing eye, for the eye to read from across the lane.</summary>
    public static readonly Material SpikeHalo = KitMaterials.GlowCard(AlienPalette.SpikeGlow, 0.5f);

    /// <summary>Eyes, gun cores and weak spots of the three flying families, and their halos.</summary>
    public static readonly Material GunnerGlow = KitMaterials.Glow(AlienPalette.GunnerGlow, 1.8f);
    public static readonly Material GunnerHalo = KitMaterials.GlowCard(AlienPalette.GunnerGlow, 0.5f);
    public static readonly Material JawGlow = KitMaterials.Glow(AlienPalette.JawGlow, 1.8f);
    public static readonly Material JawHalo = KitMaterials.GlowCard(AlienPalette.JawGlow, 0.5f);
    public static readonly Material BroodGlow = KitMaterials.Glow(AlienPalette.BroodGlow, 1.9f);
    public static readonly Material BroodHalo = KitMaterials.GlowCard(AlienPalette.BroodGlow, 0.55f);

    /// <summary>What is about to blow up glows hotter than an eye: the bomber's bomb and eyes, the exploders' cores and beacon.</summary>
    public static readonly Material BombGlow = KitMaterials.Glow(AlienPalette.JawGlow, 2.2f);
    public static readonly Material BombHalo = KitMaterials.GlowCard(AlienPalette.JawGlow, 0.55f);
    public static readonly Material ExploderGlow = KitMaterials.Glow(ExploderPalette.Glow, 2.2f);
    public static readonly Material ExploderHalo = KitMaterials.GlowCard(ExploderPalette.Glow, 0.55f);

    /// <summary>What every part of a hit alien shows for a moment: near white and glowing, unmissable in any light.</summary>
    public static readonly Material HitFlash = new("alien hit flash")
    {
        Color = AlienPalette.HitFlash,
        Emission = AlienPalette.HitFlash.Scaled(0.9f),
    };
}
