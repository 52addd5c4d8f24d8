using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Locations;

/// <summary>
/// The walkable floor of a location: a bank of <see cref="Body"/> under a bevelled cap of <see cref="Cap"/> that
/// overhangs it a little, stones of <see cref="Stone"/> bedded in its face. Caps are the brightest thing of the
/// ground, so the floor reads as floor.
/// </summary>
public sealed record FloorStyle(string Name, Color Cap, Color Body, Color BodyDark, Color Stone, float CapDepth = 0.3f)
{
    public static readonly FloorStyle Cobbles = new("cobbles", Color.Hex("#8b9aa0"), Color.Hex("#4a5559"), Color.Hex("#262e33"), Color.Hex("#5c6a70"), 0.24f);
    public static readonly FloorStyle Concrete = new("concrete", Color.Hex("#b3ad9c"), Color.Hex("#5a5a5e"), Color.Hex("#2c2d33"), Color.Hex("#6e6c6a"), 0.2f);
    public static readonly FloorStyle Snow = new("snow", Color.Hex("#f4f8fc"), Color.Hex("#5f6678"), Color.Hex("#343a4a"), Color.Hex("#8790a6"), 0.4f);
    public static readonly FloorStyle Sand = new("sand", Color.Hex("#efd49a"), Color.Hex("#b88a55"), Color.Hex("#7a5634"), Color.Hex("#d0a66c"), 0.32f);

    /// <summary>A slab <paramref name="width"/> by <paramref name="depth"/>, its top at y = 0, its bank <paramref name="height"/> deep.</summary>
    public Mesh Slab(float width, float depth, float height, int seed) => ModelCache.Get($"floor {Name} {width} {depth} {height} {seed}", () =>
    {
        var body = Shapes.Box(new Vector3(width, height, depth), 0.15f, Body).Translate(new Vector3(0, -height / 2 - 0.05f, 0))
            .Paint(p => Color.Lerp(BodyDark, Body, Math.Clamp(1 + p.Y / height, 0, 1)))
            .Mottle(0.1f, 1.3f, seed);
        var cap = Shapes.Box(new Vector3(width + 0.1f, CapDepth, depth + 0.16f), 0.1f, Cap).Translate(new Vector3(0, -CapDepth / 2, 0))
            .Deform(p => p.Y > -0.02f ? p with { Y = p.Y + Noise.Value(new Vector3(p.X * 0.8f, 0, p.Z), seed) * 0.04f } : p)
            .Paint(p => Color.Lerp(Cap.Scaled(0.72f), Cap, Math.Clamp((p.Y + CapDepth) / CapDepth, 0, 1)))
            .Mottle(0.08f, 1.1f, seed + 3);
        var slab = new MeshBuilder().Add(body).Add(cap);
        // Stones set in the front face; a thin slab (a walkway, a gantry) has no face to hold them, so they would float.
        var stones = height > 1.2f ? (int)(width / 2.6f) : 0;
        for (var i = 0; i < stones; i++)
        {
            var x = -width / 2 + 1.3f + i * 2.6f + Noise.Hash(i, seed) * 0.8f;
            var y = -0.7f - (Noise.Hash(i, seed + 1) * 0.5f + 0.5f) * MathF.Max(0.1f, height - 1.2f);
            slab.Add(Shapes.Rock(new Vector3(0.5f, 0.3f, 0.25f) * (1 + Noise.Hash(i, seed + 2) * 0.4f), seed + i, 0.7f, Stone), new Vector3(x, y, -depth / 2),
                Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2));
        }
        return slab.ToMesh($"floor {Name}");
    });
}
