using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Effects;

/// <summary>The three shades of a shot's light: the white-hot core, the hue it is known by, and what it fades to.</summary>
public readonly record struct ShotColors(Color Core, Color Hot, Color Fade);

/// <summary>
/// The colours of effects. The hero's shots and everything they light are one warm family, the aliens' another
/// (magenta and violet), so a player tells at a glance whose shot is whose.
/// </summary>
public static class EffectColors
{
    /// <summary>The hero's shots: amber into orange.</summary>
    public static readonly ShotColors Hero = new(Color.Hex("#ffeaa0"), Color.Hex("#ffab2e"), Color.Hex("#ff5a14"));

    /// <summary>The aliens' shots: pink-white into magenta and violet.</summary>
    public static readonly ShotColors Enemy = new(Color.Hex("#ffb8f4"), Color.Hex("#f23cd2"), Color.Hex("#8a3cff"));

    /// <summary>What aliens bleed: a glowing acid teal, never red, and unlike any green of the forest.</summary>
    public static readonly Color AlienGoo = Color.Hex("#35f2b4");

    public static readonly Color Spark = Color.Hex("#ffd98a");
    public static readonly Color MetalSpark = Color.Hex("#fff1c2");
    public static readonly Color Dust = Color.Hex("#b8a48c");
    public static readonly Color Smoke = Color.Hex("#5a5560");
    public static readonly Color Fire = Color.Hex("#ff9a2e");
    public static readonly Color FireCore = Color.Hex("#fff0b8");
    public static readonly Color Ember = Color.Hex("#d9431c");
    public static readonly Color Coin = Color.Hex("#ffd54a");
    public static readonly Color Heal = Color.Hex("#6dff8e");
    public static readonly Color Water = Color.Hex("#bfe6ff");
    public static readonly Color Foam = Color.Hex("#f2fbff");
    public static readonly Color Rain = Color.Hex("#c9dcf0");
    public static readonly Color Snow = Color.Hex("#f4f8ff");
    public static readonly Color Mist = Color.Hex("#aab4cc");
}
