/*
 * Holds a colour as four floats and converts it to and from packed or vector forms. Blending,
 * scaling and multiplying don't clamp, so values above 1 survive until ToRgba8 packs them. Hex
 * text has red in the highest byte, but ToRgba8 puts red in the lowest.
 */
using System.Globalization;
using System.Numerics;

namespace Vexholt.Engine.Graphics;

/// <summary>An RGBA colour, each channel 0 to 1 (emission may go above 1). Channels are display values, as picked by eye.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>"#rrggbb" or "#rrggbbaa" (the '#' is optional).</summary>
    public static Color Hex(string hex)
    {
        // A null string gives an empty span, so it fails the length check with a FormatException.
        var s = hex.AsSpan().TrimStart('#');
        if (s.Length is not (6 or 8))
            throw new FormatException($"'{hex}' is not a colour of the form #rrggbb or #rrggbbaa.");
        var value = uint.Parse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Six digits gain an opaque alpha byte: ff8000 becomes ff8000ff, so G is 128/255, about
        // 0.502.
        if (s.Length == 6)
            value = (value << 8) | 0xFF;
        return new Color(((value >> 24) & 0xFF) / 255f, ((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f,
            (value & 0xFF) / 255f);
    }

    /// <summary>
    /// Values of t outside 0 to 1 extrapolate past a or b.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>Colour channels times <paramref name="factor"/>; alpha kept.</summary>
    public Color Scaled(float factor) => new(R * factor, G * factor, B * factor, A);

    public Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>
    /// Multiplies alpha too, unlike Scaled.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Vector4 ToVector4() => new(R, G, B, A);

    public Vector3 ToVector3() => new(R, G, B);

    /// <summary>Packs to RGBA8, clamping each channel.</summary>
    public uint ToRgba8()
    {
        // Rounds before clamping: 0.5 gives 127.5, then 128; 2 gives 510, then 255.
        static uint C(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return C(R) | (C(G) << 8) | (C(B) << 16) | (C(A) << 24);
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})");
}
