using System.Globalization;

namespace Vexholt.Engine.Platform;

/// <summary>A named value sent with a named event: a whole number or a text.</summary>
public readonly record struct EventParameter
{
    EventParameter(string name, string? text, long number)
    {
        Name = name;
        Text = text;
        Number = number;
    }

    public string Name { get; }

    /// <summary>The text, or null for a number.</summary>
    public string? Text { get; }

    public long Number { get; }

    public bool IsText => Text is not null;

    public static EventParameter Of(string name, long number) => new(name, null, number);

    public static EventParameter Of(string name, string text) => new(name, text ?? "", 0);

    public override string ToString() => $"{Name}={Text ?? Number.ToString(CultureInfo.InvariantCulture)}";
}
