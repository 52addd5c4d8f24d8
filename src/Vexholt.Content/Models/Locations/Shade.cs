using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Locations;

/// <summary>Darker copies of models for the foreground fringe, which sits in shadow in front of the lanes.</summary>
public static class Shade
{
    /// <summary><paramref name="mesh"/> with its vertex colours multiplied by <paramref name="tint"/>; one copy per pair.</summary>
    public static Mesh Tinted(this Mesh mesh, Color tint) =>
        ModelCache.Get($"{mesh.Name} tinted {tint} {mesh.VertexCount}", () => new MeshBuilder().Add(mesh, Matrix4x4.Identity, tint).ToMesh($"{mesh.Name} shaded"));
}
