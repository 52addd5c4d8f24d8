using System.Numerics;
using Vexholt.Engine.Graphics;

namespace Vexholt.Engine.Tests.Graphics;

/// <summary>What every finished mesh must satisfy; each check names the first fault it finds.</summary>
static class MeshChecks
{
    public static void Sound(Mesh mesh)
    {
        Assert.Null(mesh.Problem());
        Assert.Equal(mesh.VertexCount, mesh.Normals.Length);
        for (var i = 0; i < mesh.VertexCount; i++)
            Assert.True(MathF.Abs(mesh.Normals[i].Length() - 1) < 1e-3f, $"{mesh.Name}: normal {i} is {mesh.Normals[i]}");
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = Corners(mesh, t);
            var cross = Vector3.Cross(b - a, c - a);
            Assert.True(cross.Length() / 2 > 1e-9f, $"{mesh.Name}: triangle {t / 3} is degenerate");
            // Vertex normals lean the same way as the face they belong to.
            for (var k = 0; k < 3; k++)
                Assert.True(Vector3.Dot(mesh.Normals[mesh.Indices[t + k]], cross) > 0,
                    $"{mesh.Name}: a normal of triangle {t / 3} points against its face");
        }
    }

    /// <summary>
    /// A closed surface facing out: every edge, with vertices at one spot taken as one, is met once in each direction,
    /// and the enclosed volume comes out positive.
    /// </summary>
    public static void ClosedAndOutward(Mesh mesh)
    {
        var edges = new Dictionary<(Vector3, Vector3), int>();
        static Vector3 Key(Vector3 p) => new(MathF.Round(p.X * 1e4f), MathF.Round(p.Y * 1e4f), MathF.Round(p.Z * 1e4f));
        var volume = 0f;
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = Corners(mesh, t);
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            {
                var key = (Key(from), Key(to));
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        }
        foreach (var ((from, to), count) in edges)
        {
            Assert.True(count == 1, $"{mesh.Name}: edge {from / 1e4f}->{to / 1e4f} is used {count} times in one direction");
            Assert.True(edges.ContainsKey((to, from)), $"{mesh.Name}: edge {from / 1e4f}->{to / 1e4f} has no neighbour: a hole");
        }
        Assert.True(volume > 0, $"{mesh.Name}: volume {volume}; the surface faces inwards");
    }

    public static float Volume(Mesh mesh)
    {
        var volume = 0f;
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = Corners(mesh, t);
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
        }
        return volume;
    }

    static (Vector3, Vector3, Vector3) Corners(Mesh mesh, int t) =>
        (mesh.Positions[mesh.Indices[t]], mesh.Positions[mesh.Indices[t + 1]], mesh.Positions[mesh.Indices[t + 2]]);
}
