namespace Vexholt.Engine.Animation;

/// <summary>
/// A call a clip makes when its time passes <see cref="Time"/> (seconds into the clip), in either direction.
/// <see cref="Name"/> names an operation of the animated node: a handler given to
/// <see cref="AnimationMachine.On"/>, or an entry of a component's table of calls.
/// </summary>
public readonly record struct ClipEvent(float Time, string Name, EventArgument Argument = default);
