namespace Vexholt.Engine.Graphics;

public enum LightKind
{
    /// <summary>Parallel rays along the node's forward (+z), like the sun; may cast shadows.</summary>
    Directional,

    /// <summary>Shines all round from the node's position, fading to nothing at its range.</summary>
    Point,
}
