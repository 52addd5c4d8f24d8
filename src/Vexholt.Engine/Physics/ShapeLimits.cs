namespace Vexholt.Engine.Physics;

/// <summary>Limits that keep degenerate sizes from breaking the simulation.</summary>
static class ShapeLimits
{
    /// <summary>World units: no edge, radius or length is made smaller than this.</summary>
    public const float Thinnest = 1e-3f;
}
