/*
 * Turns colour text into RGBA float vectors and converts those to and from packed 32-bit values.
 * Text goes through one parser, which tries names first and hex digits second; the throwing
 * variant only wraps it. Nothing here keeps mutable state, so calls need no order.
 */
using System.Globalization;
using System.Numerics;

namespace Vexholt.Engine.Ui;

/// <summary>Colours of the interface are RGBA floats, 0 to 1, not premultiplied.</summary>
public static class UiColor
{
    public static readonly Vector4 White = Vector4.One;
    public static readonly Vector4 Black = new(0, 0, 0, 1);
    public static readonly Vector4 Clear = Vector4.Zero;

    /// <summary>"#RGB", "#RRGGBB" or "#RRGGBBAA" (the '#' may be left out).</summary>
    public static Vector4 Hex(string hex) =>
        TryParse(hex, out var c) ? c : throw new FormatException($"'{hex}' is not a colour.");

    public static Vector4 WithAlpha(this Vector4 colour, float alpha) => new(colour.X, colour.Y, colour.Z, alpha);

    /// <summary>A hex colour or one of a few names (white, black, red, green, blue, yellow, orange, cyan, grey).</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Vector4 colour)
    {
        // Stays the result on every failing path, so a caller that ignores the return value gets
        // white.
        colour = White;
        text = text.Trim();
        // The length check keeps a lone quote from being sliced with its start past its end.
        if (text.Length > 1 && (text[0] == '"' || text[0] == '\'') && text[^1] == text[0])
            text = text[1..^1];
        // Names match exactly, so "Red" falls through to the hex path and fails there.
        switch (text)
        {
            case "white": colour = White; return true;
            case "black": colour = Black; return true;
            case "red": colour = new(1, 0.2f, 0.2f, 1); return true;
            case "green": colour = new(0.3f, 0.9f, 0.3f, 1); return true;
            case "blue": colour = new(0.3f, 0.5f, 1, 1); return true;
            case "yellow": colour = new(1, 0.92f, 0.2f, 1); return true;
            case "orange": colour = new(1, 0.6f, 0.1f, 1); return true;
            case "cyan": colour = new(0.2f, 0.9f, 1, 1); return true;
            case "grey" or "gray": colour = new(0.6f, 0.6f, 0.6f, 1); return true;
        }
        if (text.Length > 0 && text[0] == '#')
            text = text[1..];
        if (text.Length == 3)
        {
            if (!TryHex(text[0..1], out var r) || !TryHex(text[1..2], out var g) || !TryHex(text[2..3], out var b))
                return false;
            // Multiplying by 17 doubles the digit, as in CSS: 8 becomes 0x88, or 136.
            colour = new Vector4(r * 17 / 255f, g * 17 / 255f, b * 17 / 255f, 1);
            return true;
        }
        if (text.Length != 6 && text.Length != 8)
            return false;
        if (!TryHex(text[0..2], out var rr) || !TryHex(text[2..4], out var gg) || !TryHex(text[4..6], out var bb))
            return false;
        // Six digits skip the alpha parse below, leaving the colour opaque.
        var aa = 255;
        if (text.Length == 8 && !TryHex(text[6..8], out aa))
            return false;
        colour = new Vector4(rr / 255f, gg / 255f, bb / 255f, aa / 255f);
        return true;
    }

    /// <summary>
    /// This style admits no sign or white space, so "+1" or " 1" fails instead of passing as a
    /// digit pair.
    /// </summary>
    static bool TryHex(ReadOnlySpan<char> digits, out int value) =>
        int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value);

    /// <summary>Packs into bytes R, G, B, A in memory order.</summary>
    public static uint Pack(Vector4 colour)
    {
        // Clamping stops an out-of-range channel from spilling into its neighbour's bits; adding
        // 0.5 makes the truncating cast round, so 0.5 gives 128.
        var c = Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)c.X | ((uint)c.Y << 8) | ((uint)c.Z << 16) | ((uint)c.W << 24);
    }

    public static Vector4 Unpack(uint packed) =>
        new((packed & 0xFF) / 255f, ((packed >> 8) & 0xFF) / 255f, ((packed >> 16) & 0xFF) / 255f, (packed >> 24) / 255f);
}
