using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Kit;

/// <summary>
/// The shared materials. Models carry their colour in their vertices, so most of a level draws with
/// <see cref="Surface"/> and batches well; only glows, glass and far cards need their own.
/// </summary>
public static class KitMaterials
{
    // Declared first: the materials below read it as they are made.

    /// <summary>White with alpha falling from 1 at the middle to 0 at the rim.</summary>
    public static readonly Texture SoftDisc = Texture.Paint(64, 64, (x, y) =>
    {
        var d = MathF.Min(1, MathF.Sqrt((x - 0.5f) * (x - 0.5f) + (y - 0.5f) * (y - 0.5f)) * 2);
        var a = (1 - d) * (1 - d);
        return Color.White.WithAlpha(a);
    }, "soft disc");

    /// <summary>Lit, shows the vertex colours as they are.</summary>
    public static readonly Material Surface = new("surface");

    /// <summary>Shows its vertex colour unlit but fogged: far silhouettes keep their flat, painted look.</summary>
    public static readonly Material Backdrop = new("backdrop") { Unlit = true };

    /// <summary>A warm lamp glass.</summary>
    public static readonly Material LampGlass = Glow(Palette.LampGlow, 1.6f);

    /// <summary>A soft round glow for cards that face the eye: lamps, muzzles, eyes; see <see cref="Lamps.Halo"/>.</summary>
    public static readonly Material LampHalo = GlowCard(Palette.LampGlow, 0.45f);

    /// <summary>A round, soft-edged card of light, <paramref name="opacity"/> at its middle, blended over what lies behind.</summary>
    public static Material GlowCard(Color color, float opacity) => new($"glow card {color}")
    {
        Color = color.WithAlpha(opacity),
        Texture = SoftDisc,
        Transparent = true,
        Unlit = true,
        Fogged = false,
        DoubleSided = true,
    };


    /// <summary>Soft round specks that add their light: sparks, embers, fireflies, muzzle flashes.</summary>
    public static Material Spark(Color color, float strength = 1f) => new($"spark {color}")
    {
        Color = color.Scaled(strength),
        Texture = SoftDisc,
        Transparent = true,
        Additive = true,
        Unlit = true,
        Fogged = false,
        DoubleSided = true,
    };

    /// <summary>Glows in its colour, <paramref name="strength"/> times as bright, unlit and unfogged.</summary>
    public static Material Glow(Color color, float strength) =>
        new($"glow {color}") { Color = Color.Black, Emission = color.Scaled(strength), Unlit = true, Fogged = false };
}
