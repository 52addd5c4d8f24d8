namespace Vexholt.Engine.Animation;

public enum ParameterKind : byte
{
    /// <summary>Stays set until a transition consumes it or it is reset.</summary>
    Trigger,
    Bool,
    Float,
    Int,
}

/// <summary>A named input of a machine, with the value it starts with (and returns to when the machine resets).</summary>
public readonly record struct Parameter(string Name, ParameterKind Kind, float Default = 0);
