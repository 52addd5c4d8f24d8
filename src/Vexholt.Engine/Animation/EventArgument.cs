/*
 * Holds an optional event value in one struct, where Kind tells which property to read; outside
 * code gets a non-default value only through Of or the implicit conversions.
 */
namespace Vexholt.Engine.Animation;

/// <summary>
/// None must stay the zero member, because default stands for no value.
/// </summary>
public enum EventArgumentKind : byte { None, String, Float, Int, Object }

/// <summary>The optional value an animation event carries: a text, a number, a whole number or an object.</summary>
public readonly record struct EventArgument
{
    public EventArgumentKind Kind { get; private init; }
    public string? String { get; private init; }
    public float Float { get; private init; }
    public int Int { get; private init; }
    public object? Object { get; private init; }

    public static EventArgument None => default;

    /// <summary>
    /// A double or bool matches no typed arm and becomes Object, so Of(2.0) is not a Float.
    /// </summary>
    public static EventArgument Of(object? value) => value switch
    {
        null => default,
        string s => s,
        float f => f,
        int i => i,
        _ => new EventArgument { Kind = EventArgumentKind.Object, Object = value },
    };

    public static implicit operator EventArgument(string? text) =>
        text is null ? default : new EventArgument { Kind = EventArgumentKind.String, String = text };

    public static implicit operator EventArgument(float number) =>
        new() { Kind = EventArgumentKind.Float, Float = number };

    /// <summary>
    /// Fills Float too, so 3 also reads as 3f; beyond 2^24 that copy may round.
    /// </summary>
    public static implicit operator EventArgument(int number) =>
        new() { Kind = EventArgumentKind.Int, Int = number, Float = number };
}
