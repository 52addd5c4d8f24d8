using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Aliens;

/// <summary>
/// The aliens' colours. Each family keeps one hide colour; eyes and weak spots glow in the family's light, and the
/// flash of a hit is the same hot white for every alien.
/// </summary>
public static class AlienPalette
{
    /// <summary>The spike walkers: a saturated violet hide over pale bone, so they stand off the cool dusk scenery.</summary>
    public static readonly Color SpikeHide = Color.Hex("#a24cc8");
    public static readonly Color SpikeHideDark = Color.Hex("#4e1f6a");
    public static readonly Color SpikeBelly = Color.Hex("#d891e8");
    public static readonly Color Bone = Color.Hex("#eadcc0");
    public static readonly Color BoneDark = Color.Hex("#a8957a");

    /// <summary>The walkers' inner light: eyes, the sac on the back and the gunner's crystal.</summary>
    public static readonly Color SpikeGlow = Color.Hex("#b8ff3a");

    /// <summary>The flash of every hit on an alien.</summary>
    public static readonly Color HitFlash = Color.Hex("#fff1e6");

    /// <summary>Enemy shots and their sparks: one hot family, apart from the hero's cyan.</summary>
    public static readonly Color EnemyShot = Color.Hex("#ff5a2a");
}
