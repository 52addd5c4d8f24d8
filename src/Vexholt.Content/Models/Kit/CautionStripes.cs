using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Kit;

/// <summary>Diagonal yellow and black caution stripes, one pair to a square tile, painted on a machine's kerb.</summary>
public static class CautionStripes
{
    static readonly Color Yellow = Color.Hex("#f2c230"), Black = Color.Hex("#24201c");

    public static readonly Texture Texture = Paint();

    /// <summary>A material of its own for each kerb: its tiling follows that kerb's width.</summary>
    public static Material Material() => new("caution stripes")
    {
        Texture = Texture,
        TextureScale = Vector2.One,
    };

    static Texture Paint()
    {
        var texture = Texture.Paint(64, 64, static (x, y) =>
        {
            // One yellow and one black band across the tile's diagonal, softened at their edges by a pixel.
            var band = (x + y) % 1f;
            var edge = Math.Clamp(MathF.Min(MathF.Abs(band - 0.5f), MathF.Min(band, 1 - band)) * 64, 0, 1);
            var colour = band < 0.5f ? Yellow : Black;
            return Color.Lerp(Color.Lerp(Yellow, Black, 0.5f), colour, edge);
        }, "caution stripes");
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }
}
