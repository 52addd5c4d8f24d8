/*
 * Rasterises a set of placed meshes into a sprite, without a graphics device. Draw first fits the
 * bounds of the parts into a supersampled canvas, then projects them straight along x, gives each
 * triangle one flat colour and hands it to Fill, which settles visibility in a colour and a depth
 * buffer. Only when the triangles are done does Draw average the samples into pixels, because
 * NearCovered finds the outline by reading the finished depth. The buffers belong to one call, so
 * calls share no changing state.
 */
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Ui;

namespace Vexholt.Content.Models.Kit;

/// <summary>
/// A model's picture for the interface, drawn on the processor (no window is needed): seen from its right side with
/// its front (+z) to the right and up (+y) up, lit from above and in front, glowing parts at full colour, and a dark
/// outline so it reads on any panel. Drawn at twice the size and then halved for smooth edges.
/// </summary>
public static class ModelPicture
{
    /// <summary>One mesh of the picture, placed in the model's frame; a glow colour paints it unlit, a tint multiplies its colours.</summary>
    public readonly record struct Part(Mesh Mesh, Matrix4x4 Place, Color? Glow = null, Color? Tint = null);

    /// <summary>
    /// Samples per pixel along each axis. NearCovered measures its reach in samples, so a change
    /// here also alters the outline's final width.
    /// </summary>
    const int Supersample = 2;

    /// <summary>Share of each side left empty around the model.</summary>
    const float Margin = 0.06f;

    /// <summary>
    /// Points from the model towards the light: to the eye's side (+x), up, and somewhat to -z,
    /// which is the left of the picture.
    /// </summary>
    static readonly Vector3 Light = Vector3.Normalize(new Vector3(0.55f, 0.75f, -0.35f));
    static readonly Color Outline = Color.Hex("#0d1117");

    /// <summary>
    /// Makes a new sprite on each call and keeps none. Without any vertices the result is fully
    /// transparent.
    /// </summary>
    public static Sprite Draw(string name, IReadOnlyList<Part> parts, int width, int height)
    {
        int w = width * Supersample, h = height * Supersample;
        var color = new Vector4[w * h];
        var depth = new float[w * h];
        // Greater x is nearer the eye, so negative infinity loses to any surface; it also marks a
        // sample that no triangle has covered.
        Array.Fill(depth, float.NegativeInfinity);

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var part in parts)
            foreach (var p in part.Mesh.Positions)
            {
                // Bounds are taken after placing, over z and y only, since x becomes depth.
                var q = Vector3.Transform(p, part.Place);
                min = Vector2.Min(min, new Vector2(q.Z, q.Y));
                max = Vector2.Max(max, new Vector2(q.Z, q.Y));
            }
        var size = max - min;
        // The tighter axis sets the scale, keeping proportions. For a 100 by 50 picture the canvas
        // is 200 by 100 with 176 by 88 usable; a model 4 long and 1 high gets min(44, 88) = 44.
        // The floor of 1e-4 avoids dividing by zero for a flat model.
        var scale = MathF.Min(w * (1 - 2 * Margin) / MathF.Max(size.X, 1e-4f), h * (1 - 2 * Margin) / MathF.Max(size.Y, 1e-4f));
        var offset = new Vector2(w, h) * 0.5f - size * scale * 0.5f;
        // Rows run downwards, so y is flipped; x passes through unscaled as the depth.
        Vector3 ToPixel(Vector3 p) => new(offset.X + (p.Z - min.X) * scale, h - (offset.Y + (p.Y - min.Y) * scale), p.X);

        foreach (var (mesh, place, glow, tint) in parts)
        {
            var positions = mesh.Positions;
            var colors = mesh.Colors;
            var indices = mesh.Indices;
            var multiply = (tint ?? Color.White).ToVector4();
            for (var t = 0; t + 2 < indices.Length; t += 3)
            {
                var a = Vector3.Transform(positions[indices[t]], place);
                var b = Vector3.Transform(positions[indices[t + 1]], place);
                var c = Vector3.Transform(positions[indices[t + 2]], place);
                // A triangle without area has no direction to normalise and would yield NaN, so it
                // is skipped.
                var normal = Vector3.Cross(b - a, c - a);
                if (normal.LengthSquared() < 1e-14f)
                    continue;
                // Back faces are not culled: their normal is reversed for shading, and the depth
                // test decides what shows.
                normal = Vector3.Normalize(normal);
                // Faces turned from the eye are left to the faces in front of them.
                if (normal.X < -0.05f && glow is null)
                    normal = -normal;
                // The first corner colours the whole triangle, white if the mesh has no colour for
                // it. A glow replaces both vertex colour and tint.
                var baseColor = glow?.ToVector4() ?? (colors.Length > indices[t] ? colors[indices[t]] : Color.White).ToVector4() * multiply;
                var lit = glow is not null
                    ? baseColor * 1.15f
                    : baseColor * (0.42f + 0.78f * MathF.Max(0, Vector3.Dot(normal, Light)) + 0.12f * MathF.Max(0, normal.Y));
                // The brightness factors scaled alpha too, so it is reset; transparency comes from
                // coverage alone.
                lit.W = 1;
                // The small lift lets a glowing face win over an unlit one lying in the same
                // plane, whichever is drawn first.
                Fill(ToPixel(a), ToPixel(b), ToPixel(c), lit, glow is not null ? 0.002f : 0, w, h, color, depth);
            }
        }

        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var sum = Vector4.Zero;
                var covered = 0;
                for (var sy = 0; sy < Supersample; sy++)
                    for (var sx = 0; sx < Supersample; sx++)
                    {
                        var i = (y * Supersample + sy) * w + x * Supersample + sx;
                        if (!float.IsNegativeInfinity(depth[i]))
                        {
                            sum += color[i];
                            covered++;
                        }
                        else if (NearCovered(x * Supersample + sx, y * Supersample + sy, w, h, depth))
                        {
                            sum += Outline.ToVector4();
                            covered++;
                        }
                    }
                var o = (y * width + x) * 4;
                if (covered == 0)
                    continue;
                // Dividing by the covered samples, not by all four, keeps empty ones from
                // darkening the edge. Three covered of four give their own mean colour and alpha
                // 0.75, stored as 191.
                var mean = sum / covered;
                pixels[o] = ToByte(mean.X);
                pixels[o + 1] = ToByte(mean.Y);
                pixels[o + 2] = ToByte(mean.Z);
                pixels[o + 3] = ToByte((float)covered / (Supersample * Supersample));
            }
        return new Sprite("picture " + name, new UiTexture("picture " + name, width, height, pixels));
    }

    /// <summary>A pixel just outside the model, which the outline paints.</summary>
    static bool NearCovered(int x, int y, int w, int h, float[] depth)
    {
        // In samples, so 1.5 final pixels. The test is a disc: (2, 2) gives 8 and counts, (3, 1)
        // gives 10 and does not.
        const int Reach = 3;
        for (var dy = -Reach; dy <= Reach; dy++)
            for (var dx = -Reach; dx <= Reach; dx++)
            {
                int px = x + dx, py = y + dy;
                if (px >= 0 && py >= 0 && px < w && py < h && dx * dx + dy * dy <= Reach * Reach && !float.IsNegativeInfinity(depth[py * w + px]))
                    return true;
            }
        return false;
    }

    static void Fill(Vector3 a, Vector3 b, Vector3 c, Vector4 colour, float lift, int w, int h, Vector4[] color, float[] depth)
    {
        var minX = (int)MathF.Max(0, MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        var maxX = (int)MathF.Min(w - 1, MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        var minY = (int)MathF.Max(0, MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        var maxY = (int)MathF.Min(h - 1, MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        // Twice the signed area. Dividing by it makes the weights positive inside for either
        // winding; a triangle seen edge-on is dropped.
        var area = Edge(a, b, c.X, c.Y);
        if (MathF.Abs(area) < 1e-6f)
            return;
        for (var y = minY; y <= maxY; y++)
            for (var x = minX; x <= maxX; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                var w0 = Edge(b, c, px, py) / area;
                var w1 = Edge(c, a, px, py) / area;
                var w2 = Edge(a, b, px, py) / area;
                // Samples on an edge count, so neighbouring triangles leave no gap between them.
                if (w0 < 0 || w1 < 0 || w2 < 0)
                    continue;
                var z = w0 * a.Z + w1 * b.Z + w2 * c.Z + lift;
                var i = y * w + x;
                // On equal depth the earlier triangle stays.
                if (z <= depth[i])
                    continue;
                depth[i] = z;
                color[i] = colour;
            }
    }

    static float Edge(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    /// <summary>
    /// The exponent is 1, so no gamma is applied; overbright values saturate at 255.
    /// </summary>
    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(MathF.Pow(Math.Clamp(v, 0, 1), 1f / 1f) * 255), 0, 255);
}
