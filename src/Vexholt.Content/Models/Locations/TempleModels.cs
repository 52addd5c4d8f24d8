/*
 * Builds the desert temple's scenery by joining primitive shapes and returning each result as a
 * mesh through ModelCache. The cache key holds every argument of the method, so a new parameter
 * that alters the shape must go into the key too. Seeds feed Noise.Hash, whose results are scaled
 * here as values from -1 to 1, so equal arguments describe equal shapes. Order matters within each
 * chain: a deform, paint or jitter touches only what has been added so far.
 */
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Locations;

/// <summary>The desert temple: fluted columns, carved walls, obelisks, palms on dunes, pyramids far off.</summary>
public static class TempleModels
{
    /// <summary>
    /// TempleRelics takes its Stone and Shade from Sandstone and SandstoneDark and uses Paint
    /// directly, so a change here recolours those pieces too.
    /// </summary>
    public static readonly Color Sandstone = Color.Hex("#d2a86c"), SandstoneDark = Color.Hex("#8f6a42"), Sand = Color.Hex("#e6c486"), Paint = Color.Hex("#2f7f8a");
    public static readonly Color Frond = Color.Hex("#5f8a3a"), Trunk = Color.Hex("#8a6440"), Gold = Color.Hex("#f0c050");
    public static readonly Color FarNear = Color.Hex("#c9925e"), FarFar = Color.Hex("#e2b88a"), Fringe = Color.Hex("#6a4a30");

    /// <summary>A fluted column <paramref name="height"/> tall with a base and a capital; broken when <paramref name="broken"/>.</summary>
    public static Mesh Column(float height, int seed, bool broken = false) => ModelCache.Get($"column {height} {seed} {broken}", () =>
    {
        // A broken shaft keeps 0.25 to 0.65 of the height, so 8 gives 2 to 5.2. The profile below
        // climbs only while top is above 1, since its last ring sits at top - 0.5 and the one
        // before at half of top.
        var top = broken ? height * (0.45f + 0.2f * Noise.Hash(seed, 1)) : height;
        var shaft = Shapes.Lathe([new(0.5f, 0.4f), new(0.46f, top * 0.5f), new(0.42f, top - 0.5f)], 12, Sandstone, turn: seed * 7)
            .Deform(p => { var a = MathF.Atan2(p.Z, p.X); var k = 1 + 0.05f * MathF.Cos(a * 12); return new Vector3(p.X * k, p.Y, p.Z * k); })
            .GradientY(SandstoneDark, Sandstone).Mottle(0.07f, 2, seed);
        // Added after the deform, gradient and mottle, so the base stays square and keeps its flat
        // colour; the jitter of a broken column does reach it.
        shaft.Add(Shapes.Box(new Vector3(1.3f, 0.4f, 1.3f), 0.06f, SandstoneDark), new Vector3(0, 0.2f, 0));
        if (!broken)
        {
            shaft.Add(Shapes.TaperedBox(new Vector3(0.9f, 0.35f, 0.9f), 1.4f, 0.04f, Sandstone), new Vector3(0, top - 0.32f, 0));
            shaft.Add(Shapes.Box(new Vector3(1.4f, 0.3f, 1.4f), 0.05f, Sandstone.Scaled(1.05f)), new Vector3(0, top, 0));
            shaft.Add(Shapes.Box(new Vector3(0.95f, 0.12f, 0.95f), 0.02f, Paint), new Vector3(0, top - 0.7f, 0));
        }
        else
            shaft.Jitter(0.05f, seed);
        return shaft.OccludeByHeight(0, 0.8f, 0.3f).ToMesh("column");
    });

    /// <summary>A carved wall <paramref name="width"/> long, <paramref name="height"/> tall, with a painted band and a frieze of blocks.</summary>
    public static Mesh Wall(float width, float height, int seed) => ModelCache.Get($"temple wall {width} {height} {seed}", () =>
    {
        // The lift by half the height comes before Paint, which reads p.Y as height above the
        // ground. For a wall 4 tall the band covers 2.82 to 3.18, and the stone reaches full
        // Sandstone at 0.8 of the height.
        var wall = Shapes.TaperedBox(new Vector3(width, height, 1.6f), 0.94f, 0.08f, Sandstone).Translate(new Vector3(0, height / 2, 0))
            .Paint(p => MathF.Abs(p.Y - height * 0.75f) < 0.18f ? Paint : Color.Lerp(SandstoneDark, Sandstone, Math.Clamp(p.Y / height + 0.2f, 0, 1)))
            .Mottle(0.07f, 1.5f, seed);
        // The spacing is fixed and counted from the left end: a width of 6 gives five blocks from
        // -2.4 to 2.4, and a width of 0.9 or less gives none.
        for (var x = -width / 2 + 0.6f; x < width / 2 - 0.3f; x += 1.2f)
            wall.Add(Shapes.Box(new Vector3(0.7f, 0.5f, 0.2f), 0.03f, Sandstone.Scaled(0.9f)), new Vector3(x, height * 0.45f, -0.78f));
        wall.Add(Shapes.Box(new Vector3(width + 0.3f, 0.4f, 1.9f), 0.06f, Sandstone.Scaled(1.05f)), new Vector3(0, height, 0));
        return wall.OccludeByHeight(0, 1f, 0.3f).ToMesh("temple wall");
    });

    /// <summary>An obelisk <paramref name="height"/> tall with a gilded tip.</summary>
    public static Mesh Obelisk(float height) => ModelCache.Get($"obelisk {height}", () =>
        Shapes.TaperedBox(new Vector3(1f, height, 1f), 0.6f, 0.04f, Sandstone).Translate(new Vector3(0, height / 2, 0)).GradientY(SandstoneDark, Sandstone)
            .Add(Shapes.Cone(0.42f, 0.8f, 4, Gold), new Vector3(0, height, 0))
            .Add(Shapes.Box(new Vector3(1.6f, 0.5f, 1.6f), 0.05f, SandstoneDark), new Vector3(0, 0.25f, 0)).ToMesh("obelisk"));

    /// <summary>A palm about 6 tall: a bent ringed trunk and drooping fronds.</summary>
    public static Mesh Palm(int seed) => ModelCache.Get($"palm {seed}", () =>
    {
        var lean = 0.6f + Noise.Hash(seed, 1) * 0.5f;
        // Painting before the bend keeps the rings, each a third of a unit tall, square to the
        // trunk.
        var palm = Shapes.Lathe([new(0.28f, 0), new(0.2f, 1f), new(0.16f, 5.4f)], 7, Trunk, turn: seed * 11)
            .Paint(p => (int)(p.Y * 3) % 2 == 0 ? Trunk : Trunk.Scaled(0.8f)).Bend(lean);
        // Must match the trunk's bent tip: the same lean, and the 5.4 of the last profile point.
        var crown = new Vector3(lean, 5.4f, 0);
        for (var i = 0; i < 7; i++)
        {
            var a = i * MathF.Tau / 7 + seed;
            var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            // Shifted so its inner end lies at z = 0, which makes the later turn swing it about
            // the crown.
            var frond = Shapes.Box(new Vector3(0.5f, 0.05f, 2.4f), 0.02f, Frond).Translate(new Vector3(0, 0, 1.2f)).Bend(-0.9f, Vector3.UnitY)
                .GradientY(Frond.Scaled(0.6f), Frond.Scaled(1.1f));
            // Atan2 takes X first because the frond points along +z: for dir (1, 0, 0) it gives a
            // quarter turn, which carries +z onto +x.
            palm.Add(frond, crown, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(dir.X, dir.Z)));
        }
        return palm.ToMesh($"palm {seed}");
    });

    /// <summary>Far pyramids over a line of dunes, a flat cut-out about <paramref name="height"/> tall.</summary>
    public static Mesh Pyramids(float width, float height, int seed, Color color) => ModelCache.Get($"pyramids {width} {height} {seed} {color}", () =>
    {
        // The outline runs along the bottom from left to right, then back along the skyline from
        // right to left, so points must be added with falling x.
        var outline = new List<Vector2> { new(-width / 2, -30), new(width / 2, -30) };
        var x = width / 2;
        var i = 0;
        while (x > -width / 2)
        {
            // Each step is 14 to 30 wide and adds a foot and a peak. With a height of 20 the feet
            // are at 3, even steps peak at 12 to 20 and odd ones make dunes at 5. The last step
            // may reach past the left edge.
            var w = 14f + (Noise.Hash(i, seed) * 0.5f + 0.5f) * 16f;
            outline.Add(new Vector2(x, height * 0.15f));
            if (i % 2 == 0)
                outline.Add(new Vector2(x - w / 2, height * (0.6f + 0.4f * (Noise.Hash(i, seed + 1) * 0.5f + 0.5f))));
            else
                outline.Add(new Vector2(x - w / 2, height * 0.25f));
            x -= w;
            i++;
        }
        return Shapes.Extrude(outline, 0.5f, 0, color).GradientY(color.Scaled(0.85f), color.Scaled(1.05f)).ToMesh("pyramids");
    });
}
