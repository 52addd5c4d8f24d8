using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Aliens;

/// <summary>Square cards of soft light centred on their origin, for glows that must read from the side-view camera.</summary>
public static class GlowCards
{
    /// <summary>Facing -z: for things that keep their turn toward the camera.</summary>
    public static Mesh Front(float size) => ModelCache.Get($"glow card front {size}", () =>
        Shapes.Sheet(size, size, 1, 1, Color.White).Rotate(-90, 0).ToMesh("glow card"));

    /// <summary>Facing ±x: on a body turned to face along the lane (yaw ±90) it faces the camera.</summary>
    public static Mesh Side(float size) => ModelCache.Get($"glow card side {size}", () =>
        Shapes.Sheet(size, size, 1, 1, Color.White).Rotate(-90, 90).ToMesh("glow card side"));
}
