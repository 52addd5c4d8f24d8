using System.Numerics;

namespace Vexholt.Engine.Graphics.MeshKit;

/// <summary>Operations on a form being made: placement, bending, roughening, colour and darkened creases.</summary>
public sealed partial class MeshBuilder
{
    // ---- placement and deformation

    public MeshBuilder Transform(Matrix4x4 matrix)
    {
        var normalMatrix = NormalMatrix(matrix);
        for (var i = 0; i < positions.Count; i++)
        {
            positions[i] = Vector3.Transform(positions[i], matrix);
            if (!float.IsNaN(normals[i].X))
                normals[i] = SafeNormalize(Vector3.TransformNormal(normals[i], normalMatrix));
        }
        if (Determinant3(matrix) < 0)
            for (var t = 0; t + 2 < indices.Count; t += 3)
                (indices[t + 1], indices[t + 2]) = (indices[t + 2], indices[t + 1]);
        return this;
    }

    public MeshBuilder Translate(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Scale(Vector3 scale) => Transform(Matrix4x4.CreateScale(scale));

    public MeshBuilder Scale(float scale) => Transform(Matrix4x4.CreateScale(scale));

    /// <summary>Turns about the origin by yaw, pitch and roll in degrees (y, x, z).</summary>
    public MeshBuilder Rotate(float pitch, float yaw, float roll = 0) =>
        Transform(Matrix4x4.CreateFromYawPitchRoll(yaw * MathF.PI / 180, pitch * MathF.PI / 180, roll * MathF.PI / 180));

    /// <summary>Moves every vertex by a function of its position; normals are made again later.</summary>
    public MeshBuilder Deform(Func<Vector3, Vector3> move)
    {
        for (var i = 0; i < positions.Count; i++)
            positions[i] = move(positions[i]);
        ForgetNormals();
        return this;
    }

    /// <summary>
    /// Narrows (or widens) the form with height: across its height, x and z about the vertical axis are scaled from
    /// 1 at the bottom to <paramref name="top"/> at the top.
    /// </summary>
    public MeshBuilder Taper(float top) => Taper(new Vector2(top, top));

    public MeshBuilder Taper(Vector2 top)
    {
        var box = Bounds;
        var height = Math.Max(1e-6f, box.Size.Y);
        return Deform(p =>
        {
            var t = (p.Y - box.Min.Y) / height;
            return new Vector3(p.X * (1 + (top.X - 1) * t), p.Y, p.Z * (1 + (top.Y - 1) * t));
        });
    }

    /// <summary>Leans the form: points move along x by <paramref name="lean"/> times the square of their height fraction.</summary>
    public MeshBuilder Bend(float lean, Vector3? direction = null)
    {
        var box = Bounds;
        var height = Math.Max(1e-6f, box.Size.Y);
        var d = direction ?? Vector3.UnitX;
        return Deform(p =>
        {
            var t = (p.Y - box.Min.Y) / height;
            return p + d * (lean * t * t);
        });
    }

    /// <summary>
    /// Pushes the surface in and out along its normals by fractal noise: up to <paramref name="amount"/> units,
    /// with bumps about 1 / <paramref name="frequency"/> units apart. Vertices at one spot move together, so
    /// the surface stays closed.
    /// </summary>
    public MeshBuilder Displace(float amount, float frequency, int seed, int octaves = 2)
    {
        var weld = Weld();
        var surface = SurfaceNormals(weld);
        var original = positions.ToArray();
        for (var i = 0; i < positions.Count; i++)
        {
            var p = original[weld[i]];
            positions[i] = p + surface[i] * (Noise.Fractal(p * frequency, seed, octaves) * amount);
        }
        ForgetNormals();
        return this;
    }

    /// <summary>Moves each corner of the surface by a random offset of up to <paramref name="amount"/> units; breaks up regular forms.</summary>
    public MeshBuilder Jitter(float amount, int seed)
    {
        var weld = Weld();
        for (var i = 0; i < positions.Count; i++)
        {
            var w = weld[i];
            var p = positions[w];
            positions[i] = w == i
                ? p + new Vector3(Noise.Hash(w, seed), Noise.Hash(w, seed + 1), Noise.Hash(w, seed + 2)) * amount
                : positions[w];
        }
        ForgetNormals();
        return this;
    }

    /// <summary>Squashes everything below <paramref name="y"/> onto it: a flat foot to sit on the ground.</summary>
    public MeshBuilder FlattenBelow(float y) => Deform(p => p.Y < y ? p with { Y = y } : p);

    // ---- colour

    public MeshBuilder Paint(Color color)
    {
        for (var i = 0; i < colors.Count; i++)
            colors[i] = color;
        return this;
    }

    /// <summary>Colours each vertex from its position.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> paint)
    {
        for (var i = 0; i < colors.Count; i++)
            colors[i] = paint(positions[i]);
        return this;
    }

    public MeshBuilder Tint(Color tint)
    {
        for (var i = 0; i < colors.Count; i++)
            colors[i] *= tint;
        return this;
    }

    /// <summary>Blends from <paramref name="bottom"/> to <paramref name="top"/> over the form's height (times the current colour).</summary>
    public MeshBuilder GradientY(Color bottom, Color top)
    {
        var box = Bounds;
        var height = Math.Max(1e-6f, box.Size.Y);
        for (var i = 0; i < colors.Count; i++)
            colors[i] *= Color.Lerp(bottom, top, (positions[i].Y - box.Min.Y) / height);
        return this;
    }

    /// <summary>Varies brightness by noise, up to ±<paramref name="amount"/>; vertices at one spot vary alike.</summary>
    public MeshBuilder Mottle(float amount, float frequency, int seed)
    {
        for (var i = 0; i < colors.Count; i++)
            colors[i] = colors[i].Scaled(1 + Noise.Value(positions[i] * frequency, seed) * amount);
        return this;
    }

    // ---- darkened creases: a cheap ambient occlusion

    /// <summary>
    /// Darkens toward the bottom: vertices at <paramref name="fromY"/> and below are darkened by
    /// <paramref name="strength"/> (0 to 1), fading to none at <paramref name="toY"/>.
    /// </summary>
    public MeshBuilder OccludeByHeight(float fromY, float toY, float strength)
    {
        for (var i = 0; i < colors.Count; i++)
        {
            var t = Math.Clamp((positions[i].Y - fromY) / Math.Max(1e-6f, toY - fromY), 0, 1);
            t = t * t * (3 - 2 * t);
            colors[i] = colors[i].Scaled(1 - strength * (1 - t));
        }
        return this;
    }

    /// <summary>
    /// Darkens hollows and creases by how much the neighbouring surface rises above each vertex's tangent plane,
    /// and lifts sharp ridges by <paramref name="ridgeLight"/>. <paramref name="strength"/> is the darkening of a
    /// right-angled inner corner, 0 to 1.
    /// </summary>
    public MeshBuilder OccludeByCurvature(float strength, float ridgeLight = 0f)
    {
        var weld = Weld();
        var surface = SurfaceNormals(weld);
        var sum = new float[positions.Count];
        var count = new int[positions.Count];
        for (var t = 0; t + 2 < indices.Count; t += 3)
            for (var k = 0; k < 3; k++)
            {
                var v = weld[indices[t + k]];
                for (var m = 1; m < 3; m++)
                {
                    var u = weld[indices[t + (k + m) % 3]];
                    var d = positions[u] - positions[v];
                    if (d.LengthSquared() < 1e-12f)
                        continue;
                    sum[v] += Vector3.Dot(surface[v], Vector3.Normalize(d));
                    count[v]++;
                }
            }
        for (var i = 0; i < colors.Count; i++)
        {
            var w = weld[i];
            if (count[w] == 0)
                continue;
            // Positive where neighbours lie on the normal's side: a hollow. 0.7 is a right-angled inner corner.
            var concavity = sum[w] / count[w] / 0.7f;
            var factor = concavity > 0 ? 1 - strength * Math.Min(1, concavity) : 1 + ridgeLight * Math.Min(1, -concavity);
            colors[i] = colors[i].Scaled(factor);
        }
        return this;
    }

    /// <summary>Darkens around a point where another part meets this one, by <paramref name="strength"/> at it, to none at <paramref name="radius"/>.</summary>
    public MeshBuilder OccludeNear(Vector3 point, float radius, float strength)
    {
        for (var i = 0; i < colors.Count; i++)
        {
            var t = Math.Clamp(Vector3.Distance(positions[i], point) / radius, 0, 1);
            colors[i] = colors[i].Scaled(1 - strength * (1 - t * t));
        }
        return this;
    }
}
