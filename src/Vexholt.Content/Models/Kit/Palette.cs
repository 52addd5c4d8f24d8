using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Kit;

/// <summary>
/// The few colours of the forest outpost at dusk. Scenery keeps to muted, cool values; what can be stood on,
/// shot, kicked or collected takes the warmer, brighter ones.
/// </summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex("#7da84a");
    public static readonly Color GrassLight = Color.Hex("#a9c95c");
    /// <summary>Multiplies a grass colour for the shaded lip of a cap.</summary>
    public static readonly Color GrassDark = Color.Hex("#8fa08a");

    /// <summary>Grass of scenery one cannot walk on: darker and greyer than <see cref="Grass"/>.</summary>
    public static readonly Color GrassMuted = Color.Hex("#5f7f4e");
    public static readonly Color Earth = Color.Hex("#7a5740");
    public static readonly Color EarthDark = Color.Hex("#4a3530");
    public static readonly Color Bark = Color.Hex("#6b4a3a");
    public static readonly Color Needles = Color.Hex("#3d6b4f");
    public static readonly Color NeedlesLight = Color.Hex("#5f8f5a");
    public static readonly Color Leaves = Color.Hex("#6f9447");
    public static readonly Color Stone = Color.Hex("#8d8a8f");
    public static readonly Color StoneDark = Color.Hex("#5d5a66");
    public static readonly Color Moss = Color.Hex("#6e8f47");

    /// <summary>Crates, barrels and other things the hero can break or use: warm and bright.</summary>
    public static readonly Color Plank = Color.Hex("#d89a55");
    public static readonly Color PlankDark = Color.Hex("#9a5f34");
    public static readonly Color Iron = Color.Hex("#4b4d57");
    public static readonly Color Brass = Color.Hex("#c9a24a");
    public static readonly Color LampGlow = Color.Hex("#ffc46b");

    /// <summary>Silhouettes far off; fog carries them into the sky.</summary>
    public static readonly Color FarNear = Color.Hex("#34405e");
    public static readonly Color FarFar = Color.Hex("#6f5f86");
    public static readonly Color Fringe = Color.Hex("#2a3b36");

    public static readonly Color DuskTop = Color.Hex("#2d3563");
    public static readonly Color DuskHorizon = Color.Hex("#f2a66b");
    public static readonly Color DuskBottom = Color.Hex("#8a6a86");
    public static readonly Color Sun = Color.Hex("#ffd2a0");
    public static readonly Color SkyFill = Color.Hex("#6f7fb0");
    public static readonly Color GroundFill = Color.Hex("#5a4a45");
    public static readonly Color Rim = Color.Hex("#9fb0e0");
}
