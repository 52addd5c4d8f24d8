using System.Numerics;

namespace Vexholt.Engine.Graphics.MeshKit;

/// <summary>
/// Starting forms, each centred on its own axis and closed: bevelled boxes, extruded outlines, lathed profiles,
/// faceted balls and rocks, ground sheets. Sizes are in units; every result is a <see cref="MeshBuilder"/> to
/// carry on from.
/// </summary>
public static class Shapes
{
    /// <summary>A box of <paramref name="size"/> centred on the origin with every edge cut off <paramref name="bevel"/> units deep.</summary>
    public static MeshBuilder Box(Vector3 size, float bevel, Color color)
    {
        var h = size / 2;
        var b = Math.Clamp(bevel, 0, Math.Min(h.X, Math.Min(h.Y, h.Z)) * 0.95f);
        Vector2[] outline = b <= 0
            ? [new(-h.X, -h.Y), new(h.X, -h.Y), new(h.X, h.Y), new(-h.X, h.Y)]
            :
            [
                new(-h.X + b, -h.Y), new(h.X - b, -h.Y), new(h.X, -h.Y + b), new(h.X, h.Y - b),
                new(h.X - b, h.Y), new(-h.X + b, h.Y), new(-h.X, h.Y - b), new(-h.X, -h.Y + b),
            ];
        return Extrude(outline, size.Z, b, color);
    }

    /// <summary>A bevelled box whose top is <paramref name="top"/> times as wide and deep as its bottom.</summary>
    public static MeshBuilder TaperedBox(Vector3 size, float top, float bevel, Color color) =>
        Box(size, bevel, color).Taper(top);

    /// <summary>
    /// An outline in the x-y plane (anticlockwise seen from the front, -z), pulled along z to
    /// <paramref name="depth"/> units centred on the origin; front and back edges cut off <paramref name="bevel"/> deep.
    /// The outline may be concave but must not cross itself.
    /// </summary>
    public static MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel, Color color)
    {
        var points = CleanOutline(outline);
        if (SignedArea(points) < 0)
            points.Reverse();
        var h = depth / 2;
        var b = Math.Clamp(bevel, 0, h * 0.95f);
        var inset = b > 0 ? Inset(points, b) : points;
        var builder = new MeshBuilder();

        List<(IReadOnlyList<Vector2> Ring, float Z)> rings = b > 0
            ? [(inset, -h), (points, -h + b), (points, h - b), (inset, h)]
            : [(points, -h), (points, h)];
        for (var r = 0; r + 1 < rings.Count; r++)
            Strip(builder, rings[r].Ring, rings[r].Z, rings[r + 1].Ring, rings[r + 1].Z, color);

        var triangles = Triangulate(inset);
        Cap(builder, inset, triangles, -h, front: true, color);
        Cap(builder, inset, triangles, h, front: false, color);
        return builder;
    }

    /// <summary>
    /// A form turned about the y axis: <paramref name="profile"/> gives (radius, height) pairs from bottom to top.
    /// Open ends with a radius above 0 are capped. <paramref name="turn"/> rotates the first facet, degrees.
    /// </summary>
    public static MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int segments, Color color, float turn = 0f)
    {
        if (profile.Count < 2)
            throw new ArgumentException("A lathe profile needs at least two points.", nameof(profile));
        segments = Math.Max(3, segments);
        var builder = new MeshBuilder();
        var rings = new int[profile.Count];
        var totalLength = 0f;
        for (var i = 1; i < profile.Count; i++)
            totalLength += Vector2.Distance(profile[i], profile[i - 1]);
        var along = 0f;
        for (var i = 0; i < profile.Count; i++)
        {
            if (i > 0)
                along += Vector2.Distance(profile[i], profile[i - 1]);
            rings[i] = builder.VertexCount;
            for (var j = 0; j <= segments; j++)
            {
                var angle = (turn * MathF.PI / 180f) + j * MathF.Tau / segments;
                var r = Math.Max(0, profile[i].X);
                builder.AddVertex(new Vector3(r * MathF.Cos(angle), profile[i].Y, r * MathF.Sin(angle)), color,
                    new Vector2((float)j / segments, totalLength > 0 ? along / totalLength : 0));
            }
        }
        for (var i = 0; i + 1 < profile.Count; i++)
            for (var j = 0; j < segments; j++)
            {
                int a = rings[i] + j, b = rings[i + 1] + j, c = rings[i] + j + 1, d = rings[i + 1] + j + 1;
                builder.AddTriangle(a, b, c).AddTriangle(b, d, c);
            }
        LatheCap(builder, profile[0], rings[0], segments, bottom: true, color);
        LatheCap(builder, profile[^1], rings[^1], segments, bottom: false, color);
        return builder;
    }

    public static MeshBuilder Cylinder(float radius, float height, int segments, Color color) =>
        Lathe([new(radius, 0), new(radius, height)], segments, color);

    public static MeshBuilder Cone(float radius, float height, int segments, Color color) =>
        Lathe([new(radius, 0), new(0, height)], segments, color);

    /// <summary>
    /// A limb from <paramref name="from"/> to <paramref name="to"/>: a faceted tube narrowing from one radius to the
    /// other, its ends rounded off; arms, legs, necks, horns and tails are made of these.
    /// </summary>
    public static MeshBuilder Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides, Color color)
    {
        var axis = to - from;
        var length = axis.Length();
        if (length < 1e-5f)
            throw new ArgumentException("A limb needs two different ends.", nameof(to));
        var round = Math.Min(0.2f, Math.Min(fromRadius, toRadius) / length * 0.8f);
        var limb = Lathe(
            [
                new(fromRadius * 0.55f, 0), new(fromRadius, length * round), new(toRadius, length * (1 - round)),
                new(toRadius * 0.55f, length),
            ], sides, color);
        return limb.Transform(Matrix4x4.CreateFromQuaternion(TurnFromUp(axis / length)) * Matrix4x4.CreateTranslation(from));
    }

    /// <summary>A block narrowing to a ridge along x at its top: roofs, blades, jaws, fins.</summary>
    public static MeshBuilder Wedge(Vector3 size, float bevel, Color color) =>
        Box(size, bevel, color).Taper(new Vector2(1, 0.08f));

    /// <summary>A ring about the y axis, <paramref name="radius"/> to the middle of a tube <paramref name="tube"/> thick (a radius).</summary>
    public static MeshBuilder Ring(float radius, float tube, int segments, int sides, Color color)
    {
        segments = Math.Max(3, segments);
        sides = Math.Max(3, sides);
        var builder = new MeshBuilder();
        for (var i = 0; i < segments; i++)
        {
            var a = i * MathF.Tau / segments;
            var center = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            for (var j = 0; j < sides; j++)
            {
                var b = j * MathF.Tau / sides;
                builder.AddVertex(center * (radius + tube * MathF.Cos(b)) + new Vector3(0, tube * MathF.Sin(b), 0), color);
            }
        }
        for (var i = 0; i < segments; i++)
        {
            var a = (i + 0.5f) * MathF.Tau / segments;
            // Each quad faces away from the middle of the tube beside it.
            var inside = new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * radius;
            for (var j = 0; j < sides; j++)
            {
                int p = i * sides + j, q = i * sides + (j + 1) % sides;
                int r = (i + 1) % segments * sides + j, t = (i + 1) % segments * sides + (j + 1) % sides;
                builder.AddTriangleFacingAway(p, r, q, inside).AddTriangleFacingAway(q, r, t, inside);
            }
        }
        return builder;
    }

    static Quaternion TurnFromUp(Vector3 direction)
    {
        var dot = Vector3.Dot(Vector3.UnitY, direction);
        if (dot > 0.9999f)
            return Quaternion.Identity;
        if (dot < -0.9999f)
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }

    /// <summary>A faceted ball: an icosahedron split <paramref name="subdivisions"/> times (0 to 3 suits low poly).</summary>
    public static MeshBuilder Ball(float radius, int subdivisions, Color color)
    {
        var t = (1 + MathF.Sqrt(5)) / 2;
        var corners = new List<Vector3>
        {
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        };
        var faces = new List<(int, int, int)>
        {
            (0, 11, 5), (0, 5, 1), (0, 1, 7), (0, 7, 10), (0, 10, 11), (1, 5, 9), (5, 11, 4), (11, 10, 2), (10, 7, 6),
            (7, 1, 8), (3, 9, 4), (3, 4, 2), (3, 2, 6), (3, 6, 8), (3, 8, 9), (4, 9, 5), (2, 4, 11), (6, 2, 10),
            (8, 6, 7), (9, 8, 1),
        };
        for (var s = 0; s < Math.Clamp(subdivisions, 0, 5); s++)
        {
            var middles = new Dictionary<(int, int), int>();
            int Middle(int a, int b)
            {
                var key = a < b ? (a, b) : (b, a);
                if (!middles.TryGetValue(key, out var m))
                {
                    corners.Add((corners[a] + corners[b]) / 2);
                    middles.Add(key, m = corners.Count - 1);
                }
                return m;
            }
            var next = new List<(int, int, int)>(faces.Count * 4);
            foreach (var (a, b, c) in faces)
            {
                int ab = Middle(a, b), bc = Middle(b, c), ca = Middle(c, a);
                next.Add((a, ab, ca));
                next.Add((b, bc, ab));
                next.Add((c, ca, bc));
                next.Add((ab, bc, ca));
            }
            faces = next;
        }
        var builder = new MeshBuilder();
        foreach (var p in corners)
            builder.AddVertex(Vector3.Normalize(p) * radius, color);
        foreach (var (a, b, c) in faces)
            builder.AddTriangleFacingAway(a, b, c, Vector3.Zero);
        return builder;
    }

    /// <summary>
    /// A rough faceted rock about <paramref name="size"/> across, flat underneath so it sits; the same seed gives
    /// the same rock. <paramref name="roughness"/> 0 is a smooth pebble, 1 a broken boulder.
    /// </summary>
    public static MeshBuilder Rock(Vector3 size, int seed, float roughness, Color color)
    {
        var smallest = Math.Min(size.X, Math.Min(size.Y, size.Z));
        return Ball(0.5f, 1, color)
            .Scale(size)
            .Jitter(0.12f * roughness * smallest, seed)
            .Displace(0.18f * roughness * smallest, 1.6f / smallest, seed + 7)
            .FlattenBelow(-size.Y * 0.3f);
    }

    /// <summary>A flat sheet facing up, <paramref name="cellsX"/> by <paramref name="cellsZ"/> quads, centred on the origin.</summary>
    public static MeshBuilder Sheet(float width, float depth, int cellsX, int cellsZ, Color color)
    {
        cellsX = Math.Max(1, cellsX);
        cellsZ = Math.Max(1, cellsZ);
        var builder = new MeshBuilder();
        for (var z = 0; z <= cellsZ; z++)
            for (var x = 0; x <= cellsX; x++)
                builder.AddVertex(new Vector3(width * ((float)x / cellsX - 0.5f), 0, depth * ((float)z / cellsZ - 0.5f)),
                    color, new Vector2((float)x / cellsX, (float)z / cellsZ));
        for (var z = 0; z < cellsZ; z++)
            for (var x = 0; x < cellsX; x++)
            {
                var a = z * (cellsX + 1) + x;
                var b = a + cellsX + 1;
                builder.AddTriangle(a, b, a + 1).AddTriangle(a + 1, b, b + 1);
            }
        return builder;
    }

    // ---- outline helpers

    static List<Vector2> CleanOutline(IReadOnlyList<Vector2> outline)
    {
        var points = new List<Vector2>(outline.Count);
        foreach (var p in outline)
            if (points.Count == 0 || Vector2.DistanceSquared(points[^1], p) > 1e-12f)
                points.Add(p);
        if (points.Count > 1 && Vector2.DistanceSquared(points[0], points[^1]) <= 1e-12f)
            points.RemoveAt(points.Count - 1);
        if (points.Count < 3)
            throw new ArgumentException("An outline needs at least three distinct points.", nameof(outline));
        return points;
    }

    static float SignedArea(IReadOnlyList<Vector2> p)
    {
        var sum = 0f;
        for (var i = 0; i < p.Count; i++)
        {
            var a = p[i];
            var b = p[(i + 1) % p.Count];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum / 2;
    }

    /// <summary>Each point moved inwards so the edges lie <paramref name="distance"/> inside (mitred corners).</summary>
    static List<Vector2> Inset(List<Vector2> p, float distance)
    {
        var result = new List<Vector2>(p.Count);
        for (var i = 0; i < p.Count; i++)
        {
            var prev = p[(i + p.Count - 1) % p.Count];
            var next = p[(i + 1) % p.Count];
            var n0 = Outward(p[i] - prev);
            var n1 = Outward(next - p[i]);
            var miter = n0 + n1;
            miter = miter.LengthSquared() > 1e-12f ? Vector2.Normalize(miter) : n0;
            var scale = distance / Math.Max(0.25f, Vector2.Dot(miter, n0));
            result.Add(p[i] - miter * scale);
        }
        return result;
    }

    // For an anticlockwise outline the outside lies to the right of each edge.
    static Vector2 Outward(Vector2 edge) => Vector2.Normalize(new Vector2(edge.Y, -edge.X));

    /// <summary>Ear clipping of an anticlockwise simple polygon; triangles come out anticlockwise.</summary>
    static List<(int, int, int)> Triangulate(IReadOnlyList<Vector2> p)
    {
        var remaining = Enumerable.Range(0, p.Count).ToList();
        var result = new List<(int, int, int)>(p.Count);
        var guard = p.Count * p.Count;
        while (remaining.Count > 3 && guard-- > 0)
        {
            var clipped = false;
            for (var i = 0; i < remaining.Count; i++)
            {
                var a = remaining[(i + remaining.Count - 1) % remaining.Count];
                var b = remaining[i];
                var c = remaining[(i + 1) % remaining.Count];
                if (Cross(p[b] - p[a], p[c] - p[b]) <= 1e-9f)
                    continue;
                var ear = true;
                foreach (var other in remaining)
                    if (other != a && other != b && other != c && InTriangle(p[other], p[a], p[b], p[c]))
                    {
                        ear = false;
                        break;
                    }
                if (!ear)
                    continue;
                result.Add((a, b, c));
                remaining.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped)
                break;
        }
        if (remaining.Count >= 3)
            for (var i = 1; i + 1 < remaining.Count; i++)
                result.Add((remaining[0], remaining[i], remaining[i + 1]));
        return result;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;

    /// <summary>Side walls between two rings of one outline, the second farther along +z.</summary>
    static void Strip(MeshBuilder builder, IReadOnlyList<Vector2> near, float nearZ, IReadOnlyList<Vector2> far, float farZ, Color color)
    {
        var count = near.Count;
        var start = builder.VertexCount;
        for (var i = 0; i < count; i++)
            builder.AddVertex(new Vector3(near[i], nearZ), color);
        for (var i = 0; i < count; i++)
            builder.AddVertex(new Vector3(far[i], farZ), color);
        for (var i = 0; i < count; i++)
        {
            var j = (i + 1) % count;
            builder.AddQuad(start + i, start + j, start + count + j, start + count + i);
        }
    }

    static void Cap(MeshBuilder builder, IReadOnlyList<Vector2> ring, List<(int, int, int)> triangles, float z, bool front, Color color)
    {
        var start = builder.VertexCount;
        foreach (var p in ring)
            builder.AddVertex(new Vector3(p, z), color, p);
        // Anticlockwise in x-y gives a +z normal: right for the back cap, reversed for the front.
        foreach (var (a, b, c) in triangles)
            if (front)
                builder.AddTriangle(start + a, start + c, start + b);
            else
                builder.AddTriangle(start + a, start + b, start + c);
    }

    static void LatheCap(MeshBuilder builder, Vector2 end, int ring, int segments, bool bottom, Color color)
    {
        if (end.X <= 1e-5f)
            return;
        var center = builder.AddVertex(new Vector3(0, end.Y, 0), color, new Vector2(0.5f, bottom ? 0 : 1));
        for (var j = 0; j < segments; j++)
            if (bottom)
                builder.AddTriangle(center, ring + j, ring + j + 1);
            else
                builder.AddTriangle(center, ring + j + 1, ring + j);
    }
}
