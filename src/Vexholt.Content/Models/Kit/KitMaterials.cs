using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Kit;

/// <summary>
/// The shared materials. Models carry their colour in their vertices, so most of a level draws with
/// <see cref="Surface"/> and batches well; only glows, glass and far cards need their own.
/// </summary>
public static class KitMaterials
{
    /// <summary>Lit, shows the vertex colours as they are.</summary>
    public static readonly Material Surface = new("surface");

    /// <summary>Lit on both sides, for leaves, cloth and cards.</summary>
    public static readonly Material TwoSided = new("two sided") { DoubleSided = true };

    /// <summary>Shows its vertex colour unlit but fogged: far silhouettes keep their flat, painted look.</summary>
    public static readonly Material Backdrop = new("backdrop") { Unlit = true };

    /// <summary>A warm lamp glass.</summary>
    public static readonly Material LampGlass = Glow(Palette.LampGlow, 1.6f);

    /// <summary>Glows in its colour, <paramref name="strength"/> times as bright, unlit and unfogged.</summary>
    public static Material Glow(Color color, float strength) =>
        new($"glow {color}") { Color = Color.Black, Emission = color.Scaled(strength), Unlit = true, Fogged = false };
}
