using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Kit;

/// <summary>
/// Walkable ground: an earth bank with a bevelled grass cap that overhangs it a little, seen from the side.
/// The top lies at y = 0, the slab is centred on x and on z.
/// </summary>
public static class Ground
{
    /// <summary>Units between the points of the wavy top edge.</summary>
    const float EdgeStep = 0.6f;

    /// <summary>
    /// A slab <paramref name="width"/> by <paramref name="depth"/> units, its bank <paramref name="height"/> deep.
    /// Walkable ground keeps the bright <see cref="Palette.Grass"/>; scenery passes <see cref="Palette.GrassMuted"/>.
    /// </summary>
    public static Mesh Slab(float width, float depth, float height, int seed, Color? grassColor = null) =>
        ModelCache.Get($"ground {width} {depth} {height} {seed} {grassColor}", () =>
        {
            var green = grassColor ?? Palette.Grass;
            var top = TopEdge(width, seed);
            var body = new List<Vector2> { new(-width / 2, -height), new(width / 2, -height) };
            for (var i = top.Count - 1; i >= 0; i--)
                body.Add(top[i] - new Vector2(0, 0.05f));
            var bank = Shapes.Extrude(body, depth, 0.2f, Palette.Earth)
                .Paint(p => Color.Lerp(Palette.EarthDark, Palette.Earth, Math.Clamp(1 + p.Y / height, 0, 1)))
                .Mottle(0.12f, 1.3f, seed);

            // The grass cap: a strip along the top edge, a little deeper than the bank so its lip shows.
            var cap = new List<Vector2>();
            foreach (var p in top)
                cap.Add(p - new Vector2(0, 0.34f + Noise.Value(new Vector3(p.X * 0.7f, 0, seed), seed) * 0.08f));
            for (var i = top.Count - 1; i >= 0; i--)
                cap.Add(top[i]);
            var grass = Shapes.Extrude(cap, depth + 0.16f, 0.12f, green)
                .Paint(p => Color.Lerp(green * Palette.GrassDark, green, Math.Clamp((p.Y + 0.34f) / 0.34f, 0, 1)))
                .Mottle(0.14f, 0.8f, seed + 3);

            var slab = new MeshBuilder().Add(bank).Add(grass);
            // A few stones bedded in the face of the bank.
            for (var i = 0; i < (int)(width / 3); i++)
            {
                var x = -width / 2 + 1.5f + i * 3 + Noise.Hash(i, seed) * 0.9f;
                var y = -0.9f - (Noise.Hash(i, seed + 1) * 0.5f + 0.5f) * (height - 1.4f);
                var stone = Shapes.Rock(new Vector3(0.5f, 0.32f, 0.3f) * (1.1f + Noise.Hash(i, seed + 2) * 0.4f), seed + i, 0.8f,
                    Palette.StoneDark.Scaled(1.15f));
                slab.Add(stone, new Vector3(x, y, -depth / 2), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2));
            }
            return slab.ToMesh($"ground {width}");
        });

    static List<Vector2> TopEdge(float width, int seed)
    {
        var points = new List<Vector2>();
        var count = Math.Max(2, (int)MathF.Ceiling(width / EdgeStep));
        for (var i = 0; i <= count; i++)
        {
            var x = -width / 2 + width * i / count;
            points.Add(new Vector2(x, Noise.Value(new Vector3(x * 0.9f, 1.7f, 0), seed) * 0.05f));
        }
        return points;
    }
}
