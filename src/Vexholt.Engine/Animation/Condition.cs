namespace Vexholt.Engine.Animation;

public enum ConditionTest : byte { Trigger, True, False, Greater, Less, Equal, NotEqual }

/// <summary>One test of a transition on a parameter. Write them with <see cref="When"/>.</summary>
public readonly record struct Condition(string Parameter, ConditionTest Test, float Threshold = 0)
{
    /// <summary>The kind of parameter the test implies, for parameters the graph does not declare.</summary>
    internal ParameterKind ImpliedKind => Test switch
    {
        ConditionTest.Trigger => ParameterKind.Trigger,
        ConditionTest.True or ConditionTest.False => ParameterKind.Bool,
        ConditionTest.Equal or ConditionTest.NotEqual => ParameterKind.Int,
        _ => ParameterKind.Float,
    };
}

/// <summary>Transition conditions: <c>When.Trigger("Death")</c>, <c>When.Above("VectorY", 0.1f)</c>.</summary>
public static class When
{
    public static Condition Trigger(string trigger) => new(trigger, ConditionTest.Trigger);
    public static Condition True(string flag) => new(flag, ConditionTest.True);
    public static Condition False(string flag) => new(flag, ConditionTest.False);
    public static Condition Above(string number, float threshold) => new(number, ConditionTest.Greater, threshold);
    public static Condition Below(string number, float threshold) => new(number, ConditionTest.Less, threshold);
    public static Condition Equal(string whole, int value) => new(whole, ConditionTest.Equal, value);
    public static Condition NotEqual(string whole, int value) => new(whole, ConditionTest.NotEqual, value);
}
