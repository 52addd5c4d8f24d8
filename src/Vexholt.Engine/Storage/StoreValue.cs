using System.Globalization;

namespace Vexholt.Engine.Storage;

public enum StoreValueKind : byte
{
    Int,
    Float,
    String,
    Bool,
}

/// <summary>
/// One stored value with its kind. Floats stay 32-bit from set to get and through the file, so what is read back
/// equals what was written, bit for bit.
/// </summary>
public readonly struct StoreValue : IEquatable<StoreValue>
{
    readonly int number;
    readonly float real;
    readonly string? text;

    StoreValue(StoreValueKind kind, int number, float real, string? text)
    {
        Kind = kind;
        this.number = number;
        this.real = real;
        this.text = text;
    }

    public StoreValueKind Kind { get; }

    public static StoreValue Of(int value) => new(StoreValueKind.Int, value, 0, null);

    /// <summary>Only finite numbers can be kept: the file is JSON, which has no NaN or infinity.</summary>
    public static StoreValue Of(float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, "A stored float must be finite.");
        return new(StoreValueKind.Float, 0, value, null);
    }

    public static StoreValue Of(string value) => new(StoreValueKind.String, 0, 0, value ?? "");

    public static StoreValue Of(bool value) => new(StoreValueKind.Bool, value ? 1 : 0, 0, null);

    public int AsInt => number;

    /// <summary>Floats as stored; whole numbers widen, since a hand-written 1 in the file means 1.0 as well.</summary>
    public float AsFloat => Kind == StoreValueKind.Float ? real : number;

    public string AsString => text ?? "";

    public bool AsBool => number != 0;

    /// <summary>The value as it appears in the file: 500, 0.8, 1.0, true, "text" (strings unescaped).</summary>
    public override string ToString() => Kind switch
    {
        StoreValueKind.Int => number.ToString(CultureInfo.InvariantCulture),
        StoreValueKind.Float => FormatFloat(real),
        StoreValueKind.Bool => number != 0 ? "true" : "false",
        _ => AsString,
    };

    /// <summary>
    /// The shortest text that parses back to the same 32-bit float, always with a point or an exponent so that
    /// a whole float (1.0) reads back as a float and not as an int.
    /// </summary>
    public static string FormatFloat(float value)
    {
        var s = value.ToString("R", CultureInfo.InvariantCulture);
        return s.AsSpan().IndexOfAny('.', 'E', 'e') < 0 ? s + ".0" : s;
    }

    public bool Equals(StoreValue other) =>
        Kind == other.Kind && number == other.number && BitConverter.SingleToInt32Bits(real) == BitConverter.SingleToInt32Bits(other.real) &&
        string.Equals(text, other.text, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is StoreValue other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Kind, number, real, text);

    public static bool operator ==(StoreValue left, StoreValue right) => left.Equals(right);

    public static bool operator !=(StoreValue left, StoreValue right) => !left.Equals(right);
}
