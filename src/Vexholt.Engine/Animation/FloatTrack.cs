namespace Vexholt.Engine.Animation;

/// <summary>Drives a <see cref="FloatProperty"/> of one node along a curve (seconds to value).</summary>
public sealed class FloatTrack(string path, FloatProperty property, Curve curve)
{
    public string Path { get; } = path;
    public FloatProperty Property { get; } = property;
    public Curve Curve { get; } = curve;
}
