using System.Numerics;

namespace Vexholt.Engine.Graphics;

/// <summary>
/// How a surface is drawn: base colour (times the vertex colour), emission, an optional texture with tiling, and
/// switches for transparency, lighting and back faces. Colours can also be reached by property name
/// (<see cref="ColorProperty"/>, <see cref="EmissionProperty"/>), as content animates them.
/// Renderers share materials; a renderer that wants its own copy asks <see cref="MeshRenderer.Materials"/>.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string EmissionProperty = "_Emission";

    public Material(string name = "material") => Name = name;

    public string Name { get; set; }

    /// <summary>Multiplies the vertex colour and texture; alpha is the opacity of transparent materials.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light the surface gives off itself, added after lighting; channels may go above 1 for glow.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }

    /// <summary>Texture repeats per unit of uv.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>Blended over what lies behind and drawn back to front after every opaque surface.</summary>
    public bool Transparent { get; set; }

    /// <summary>With <see cref="Transparent"/>: adds its light to what lies behind instead of covering it; for sparks, flashes and glows.</summary>
    public bool Additive { get; set; }

    /// <summary>Shows its colour as is, without light, shadow or fog; for glows, skies and backdrops.</summary>
    public bool Unlit { get; set; }

    /// <summary>Draws back faces too (leaves, cloth, flat cards).</summary>
    public bool DoubleSided { get; set; }

    /// <summary>Whether unlit surfaces still fade into fog; backdrop cards want this, glows do not.</summary>
    public bool Fogged { get; set; } = true;

    /// <summary>Draw order among transparent surfaces at equal distance; higher draws later.</summary>
    public int Queue { get; set; }

    public Color GetColor(string property) => property switch
    {
        ColorProperty => Color,
        EmissionProperty => Emission,
        _ => throw new ArgumentException($"A material has no colour named '{property}'.", nameof(property)),
    };

    public void SetColor(string property, Color value)
    {
        switch (property)
        {
            case ColorProperty:
                Color = value;
                break;
            case EmissionProperty:
                Emission = value;
                break;
            default:
                throw new ArgumentException($"A material has no colour named '{property}'.", nameof(property));
        }
    }

    public Material Clone(string? name = null) => new(name ?? Name)
    {
        Color = Color,
        Emission = Emission,
        Texture = Texture,
        TextureScale = TextureScale,
        TextureOffset = TextureOffset,
        Transparent = Transparent,
        Additive = Additive,
        Unlit = Unlit,
        DoubleSided = DoubleSided,
        Fogged = Fogged,
        Queue = Queue,
    };

    public override string ToString() => $"Material({Name})";
}
