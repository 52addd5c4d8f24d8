using System.Collections.Concurrent;
using System.Numerics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Ui;

namespace Vexholt.Content.Models.Guns;

/// <summary>
/// A gun's picture for the interface, drawn from its own model: seen from its side with the muzzle to the right,
/// lit from above and in front, its energy parts glowing, and a dark outline so it reads on any panel. Drawn once
/// per gun on the processor (no window is needed), at twice the size and then halved for smooth edges.
/// </summary>
public static class GunPicture
{
    /// <summary>Picture size in pixels; the gun is fitted inside with a margin.</summary>
    public const int Width = 320, Height = 140;

    const int Supersample = 2;
    const float Margin = 0.06f;
    static readonly Vector3 Light = Vector3.Normalize(new Vector3(0.55f, 0.75f, -0.35f));
    static readonly Color Outline = Color.Hex("#0d1117");

    static readonly ConcurrentDictionary<string, Lazy<Sprite>> Pictures = new(StringComparer.Ordinal);

    public static Sprite Of(GunModel model, string? attachment = null) =>
        Pictures.GetOrAdd(model.Name + "|" + attachment, _ => new Lazy<Sprite>(() => Draw(model, attachment))).Value;

    /// <summary>The grenade's picture, drawn the same way.</summary>
    public static Sprite Of(string name, Mesh mesh) =>
        Pictures.GetOrAdd(name, _ => new Lazy<Sprite>(() => Draw(name, [(mesh, null, Matrix4x4.Identity)]))).Value;

    static Sprite Draw(GunModel model, string? attachment)
    {
        var parts = new List<(Mesh, Color?, Matrix4x4)> { (model.Body, null, Matrix4x4.Identity) };
        if (model.Spinner is { } spinner)
            parts.Add((spinner, null, Matrix4x4.CreateTranslation(model.SpinnerAxis)));
        if (model.Glow is { } glow)
            parts.Add((glow, model.GlowColor, Matrix4x4.Identity));
        foreach (var (name, mesh) in model.Attachments)
            if (name == attachment)
                parts.Add((mesh, null, Matrix4x4.Identity));
        return Draw(model.Name, parts);
    }

    static Sprite Draw(string name, IReadOnlyList<(Mesh Mesh, Color? Glow, Matrix4x4 Place)> parts)
    {
        int w = Width * Supersample, h = Height * Supersample;
        var color = new Vector4[w * h];
        var depth = new float[w * h];
        Array.Fill(depth, float.NegativeInfinity);

        // Side view: forward (+z) to the right, up (+y) up, the gun's right side (+x) toward the eye.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var (mesh, _, place) in parts)
            foreach (var p in mesh.Positions)
            {
                var q = Vector3.Transform(p, place);
                min = Vector2.Min(min, new Vector2(q.Z, q.Y));
                max = Vector2.Max(max, new Vector2(q.Z, q.Y));
            }
        var size = max - min;
        var scale = MathF.Min(w * (1 - 2 * Margin) / MathF.Max(size.X, 1e-4f), h * (1 - 2 * Margin) / MathF.Max(size.Y, 1e-4f));
        var offset = new Vector2(w, h) * 0.5f - size * scale * 0.5f;
        Vector3 ToPixel(Vector3 p) => new(offset.X + (p.Z - min.X) * scale, h - (offset.Y + (p.Y - min.Y) * scale), p.X);

        foreach (var (mesh, glow, place) in parts)
        {
            var positions = mesh.Positions;
            var colors = mesh.Colors;
            var indices = mesh.Indices;
            for (var t = 0; t + 2 < indices.Length; t += 3)
            {
                var a = Vector3.Transform(positions[indices[t]], place);
                var b = Vector3.Transform(positions[indices[t + 1]], place);
                var c = Vector3.Transform(positions[indices[t + 2]], place);
                var normal = Vector3.Cross(b - a, c - a);
                if (normal.LengthSquared() < 1e-14f)
                    continue;
                normal = Vector3.Normalize(normal);
                // Faces turned from the eye are left to the faces in front of them.
                if (normal.X < -0.05f && glow is null)
                    normal = -normal;
                var baseColor = glow ?? (colors.Length > indices[t] ? colors[indices[t]] : Color.White);
                var lit = glow is not null
                    ? baseColor.ToVector4() * 1.15f
                    : baseColor.ToVector4() * (0.42f + 0.78f * MathF.Max(0, Vector3.Dot(normal, Light)) + 0.12f * MathF.Max(0, normal.Y));
                lit.W = 1;
                Fill(ToPixel(a), ToPixel(b), ToPixel(c), lit, glow is not null ? 0.002f : 0, w, h, color, depth);
            }
        }

        var pixels = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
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
                var o = (y * Width + x) * 4;
                if (covered == 0)
                    continue;
                var mean = sum / covered;
                pixels[o] = ToByte(mean.X);
                pixels[o + 1] = ToByte(mean.Y);
                pixels[o + 2] = ToByte(mean.Z);
                pixels[o + 3] = ToByte((float)covered / (Supersample * Supersample));
            }
        return new Sprite("picture " + name, new UiTexture("picture " + name, Width, Height, pixels));
    }

    /// <summary>A pixel just outside the gun, which the outline paints.</summary>
    static bool NearCovered(int x, int y, int w, int h, float[] depth)
    {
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
                if (w0 < 0 || w1 < 0 || w2 < 0)
                    continue;
                var z = w0 * a.Z + w1 * b.Z + w2 * c.Z + lift;
                var i = y * w + x;
                if (z <= depth[i])
                    continue;
                depth[i] = z;
                color[i] = colour;
            }
    }

    static float Edge(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(MathF.Pow(Math.Clamp(v, 0, 1), 1f / 1f) * 255), 0, 255);
}
