namespace Vexholt.Engine.Animation;

/// <summary>One key of a <see cref="Curve"/>: a value at a time, with its slopes (value per second) on each side.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);
