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

    /// <summary>Enemy shots, strikes and their sparks: one magenta family, apart from the hero's amber.</summary>
    public static readonly Color EnemyShot = Color.Hex("#f23cd2");

    /// <summary>The flying gunners: a crimson hide over pale rose, eyes and gun cores burning gold.</summary>
    public static readonly Color GunnerHide = Color.Hex("#c8423a");
    public static readonly Color GunnerHideDark = Color.Hex("#5c1b1e");
    public static readonly Color GunnerBelly = Color.Hex("#f2a07e");
    public static readonly Color GunnerGlow = Color.Hex("#ffd23c");

    /// <summary>The jaw-and-fire flyers: an acid-green hide, a pale throat, glowing ice-blue eyes and maws.</summary>
    public static readonly Color JawHide = Color.Hex("#78c23a");
    public static readonly Color JawHideDark = Color.Hex("#2c5216");
    public static readonly Color JawBelly = Color.Hex("#e2f29a");
    public static readonly Color JawGlow = Color.Hex("#6ef2ff");

    /// <summary>The boss and its brood: a deep indigo shell, lilac underside, a molten orange glow.</summary>
    public static readonly Color BroodHide = Color.Hex("#4b3cc0");
    public static readonly Color BroodHideDark = Color.Hex("#1b1450");
    public static readonly Color BroodBelly = Color.Hex("#b0a2f2");
    public static readonly Color BroodGlow = Color.Hex("#ff8a2c");

    /// <summary>Wing membranes: the light shows through them warm.</summary>
    public static readonly Color Membrane = Color.Hex("#f3d9c8");
}
