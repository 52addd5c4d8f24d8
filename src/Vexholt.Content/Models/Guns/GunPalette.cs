using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Guns;

/// <summary>
/// The guns' few colours: dark metals and furniture that read against the dusk scenery, the glow of their energy
/// cells in the colour their ammunition is named for, and their shots, which keep to the hero's warm family (white
/// gold to red orange) whatever the gun, so that they never pass for the aliens' violet.
/// </summary>
public static class GunPalette
{
    public static readonly Color Gunmetal = Color.Hex("#3b3f48");
    public static readonly Color GunmetalDark = Color.Hex("#2a2d34");
    public static readonly Color Polymer = Color.Hex("#26282e");
    public static readonly Color Steel = Color.Hex("#8f98a3");
    public static readonly Color Chrome = Color.Hex("#c3cad2");
    public static readonly Color Wood = Color.Hex("#9a5d32");
    public static readonly Color WoodLight = Color.Hex("#b8743f");
    public static readonly Color Tan = Color.Hex("#b8956a");
    public static readonly Color TanDark = Color.Hex("#8d6f4d");
    public static readonly Color Olive = Color.Hex("#5c6842");
    public static readonly Color OliveDark = Color.Hex("#414b30");
    public static readonly Color Ceramic = Color.Hex("#d9dde3");
    public static readonly Color CeramicShade = Color.Hex("#a9b0bb");
    public static readonly Color Rubber = Color.Hex("#1c1d21");
    public static readonly Color Brass = Color.Hex("#caa54c");

    /// <summary>Glow of the energy cells and coils, by the kind of their ammunition.</summary>
    public static readonly Color LaserRed = Color.Hex("#ff4a3a");

    public static readonly Color LaserBlue = Color.Hex("#45e3ff");
    public static readonly Color PlasmaBlue = Color.Hex("#4a86ff");
    public static readonly Color PlasmaRed = Color.Hex("#ff7a2a");

    /// <summary>The shots, all in the hero's warm family: rounds' tracers, the two lasers, the two plasmas.</summary>
    public static readonly Color Tracer = Color.Hex("#ffc85a");

    public static readonly Color ShotLaserRed = Color.Hex("#ff4f2e");
    public static readonly Color ShotLaserBlue = Color.Hex("#fff0a8");
    public static readonly Color ShotPlasmaBlue = Color.Hex("#ffb22e");
    public static readonly Color ShotPlasmaRed = Color.Hex("#ff7418");
}
