using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Locations.TempleModels;

namespace Vexholt.Content.Models.Locations;

/// <summary>
/// The temple's great pieces, each set once where a level opens so that no two halls look alike: the gate's
/// pylons, a crouching guardian, a fallen colossus, braziers, the ziggurat and the sanctum's carved door.
/// </summary>
public static class TempleRelics
{
    static readonly Color Stone = Sandstone, Shade = SandstoneDark, Bronze = Color.Hex("#7a4a28"), Cloth = Color.Hex("#b8442e");

    /// <summary>The glow of the carved symbols and the sanctum's door: lit from within, fogged like the rest.</summary>
    public static readonly Material GlyphMaterial = new("temple glyph") { Unlit = true, Emission = Color.Hex("#5fe0d0").Scaled(0.7f) };

    /// <summary>A pylon gateway: two tapered towers <paramref name="height"/> tall with a lintel over a passage <paramref name="gap"/> wide.</summary>
    public static Mesh Pylon(float gap, float height) => ModelCache.Get($"pylon {gap} {height}", () =>
    {
        const float tower = 3.6f;
        var gate = new MeshBuilder();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = side * (gap + tower) / 2;
            gate.Add(Shapes.TaperedBox(new Vector3(tower, height, 2.2f), 0.72f, 0.08f, Stone).GradientY(Shade, Stone)
                .Mottle(0.07f, 1.2f, (int)side + 3), new Vector3(x, height / 2, 0));
            gate.Add(Shapes.Box(new Vector3(tower * 0.9f, 0.3f, 0.1f), 0.02f, Paint), new Vector3(x, height * 0.3f, -1.0f));
            gate.Add(Shapes.Box(new Vector3(tower * 0.8f, 0.35f, 2.0f), 0.05f, Stone.Scaled(1.06f)), new Vector3(x - side * 0.2f, height + 0.1f, 0));
            // Carved panels on the face, a column of three.
            for (var i = 0; i < 3; i++)
                gate.Add(Shapes.Box(new Vector3(1.3f, 1.1f, 0.16f), 0.04f, Stone.Scaled(0.86f)), new Vector3(x - side * 0.15f, height * (0.5f + i * 0.14f), -1.05f + i * 0.06f));
        }
        var lintelY = height * 0.6f;
        gate.Add(Shapes.Box(new Vector3(gap + 1.6f, 1.2f, 1.8f), 0.07f, Stone), new Vector3(0, lintelY, 0));
        gate.Add(Shapes.Box(new Vector3(gap + 1.9f, 0.3f, 2f), 0.04f, Stone.Scaled(1.06f)), new Vector3(0, lintelY + 0.72f, 0));
        gate.Add(Shapes.Box(new Vector3(gap + 1.4f, 0.16f, 0.1f), 0.02f, Paint), new Vector3(0, lintelY - 0.2f, -0.92f));
        // The winged disc over the passage.
        gate.Add(Shapes.Cylinder(0.42f, 0.14f, 14, Gold).Rotate(90, 0), new Vector3(0, lintelY + 0.05f, -0.95f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            gate.Add(Shapes.Wedge(new Vector3(1.5f, 0.34f, 0.1f), 0.02f, Gold.Scaled(0.85f)).Rotate(0, side > 0 ? 0 : 180), new Vector3(side * 1.1f, lintelY + 0.05f, -0.95f));
        return gate.OccludeByHeight(0, 1.4f, 0.35f).ToMesh("pylon");
    });

    /// <summary>A guardian lion crouched on its plinth, about 3.4 long and 3 tall, facing -x; turn it to face the other way.</summary>
    public static Mesh Guardian(int seed) => ModelCache.Get($"guardian {seed}", () =>
    {
        var lion = new MeshBuilder();
        lion.Add(Shapes.Box(new Vector3(3.6f, 0.9f, 1.5f), 0.06f, Shade), new Vector3(0, 0.45f, 0));
        lion.Add(Shapes.Box(new Vector3(3.8f, 0.18f, 1.62f), 0.04f, Stone), new Vector3(0, 0.95f, 0));
        // Haunches behind, the body low, the chest raised, the forepaws laid forward.
        lion.Add(Shapes.TaperedBox(new Vector3(1.5f, 1.0f, 1.15f), 0.8f, 0.2f, Stone), new Vector3(1.0f, 1.5f, 0));
        lion.Add(Shapes.Box(new Vector3(2.2f, 0.7f, 1.0f), 0.25f, Stone), new Vector3(0.1f, 1.38f, 0));
        lion.Add(Shapes.TaperedBox(new Vector3(0.95f, 1.3f, 1.0f), 0.85f, 0.2f, Stone), new Vector3(-0.85f, 1.75f, 0));
        foreach (var z in (ReadOnlySpan<float>)[-0.3f, 0.3f])
            lion.Add(Shapes.Box(new Vector3(1.1f, 0.28f, 0.32f), 0.1f, Stone.Scaled(0.95f)), new Vector3(-1.35f, 1.18f, z));
        // A headdress falls either side of the face; a painted band across it.
        lion.Add(Shapes.TaperedBox(new Vector3(1.0f, 1.1f, 1.2f), 0.55f, 0.12f, Stone), new Vector3(-1.05f, 2.55f, 0));
        lion.Add(Shapes.TaperedBox(new Vector3(1.04f, 0.14f, 1.24f), 0.9f, 0.02f, Paint), new Vector3(-1.05f, 2.45f, 0));
        lion.Add(Shapes.TaperedBox(new Vector3(0.55f, 0.7f, 0.6f), 0.8f, 0.1f, Stone.Scaled(1.05f)), new Vector3(-1.45f, 2.5f, 0));
        lion.Add(Shapes.Box(new Vector3(0.16f, 0.5f, 0.2f), 0.04f, Shade), new Vector3(-1.72f, 2.2f, 0));
        return lion.Jitter(0.02f, seed).OccludeByHeight(0.9f, 1.8f, 0.3f).ToMesh("guardian");
    });

    /// <summary>A colossus's head sunk to the chin in the sand, tipped over, about 4 tall; the face looks to -z.</summary>
    public static Mesh FallenHead() => ModelCache.Get("fallen head", () =>
    {
        var head = new MeshBuilder();
        head.Add(Shapes.TaperedBox(new Vector3(3.2f, 3.4f, 3f), 0.7f, 0.35f, Stone).Mottle(0.08f, 1.5f, 9), new Vector3(0, 1.5f, 0));
        // The headdress's lappets either side of the face, and its painted bands.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            head.Add(Shapes.Box(new Vector3(0.6f, 2.4f, 2.2f), 0.1f, Stone)
                .Paint(p => (int)((p.Y + 2) * 2.5f) % 2 == 0 ? Paint.Scaled(0.9f) : Stone), new Vector3(side * 1.55f, 1.0f, 0.1f));
        // The face: brow, nose, lips and closed eyes.
        head.Add(Shapes.Box(new Vector3(2.0f, 0.25f, 0.3f), 0.06f, Stone.Scaled(1.04f)), new Vector3(0, 2.1f, -1.35f));
        head.Add(Shapes.Wedge(new Vector3(0.5f, 0.9f, 0.45f), 0.05f, Stone.Scaled(1.05f)).Rotate(0, 180), new Vector3(0, 1.55f, -1.45f));
        head.Add(Shapes.Box(new Vector3(0.9f, 0.22f, 0.2f), 0.06f, Shade.Scaled(1.2f)), new Vector3(0, 0.85f, -1.38f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            head.Add(Shapes.Box(new Vector3(0.55f, 0.12f, 0.12f), 0.03f, Shade), new Vector3(side * 0.55f, 1.85f, -1.38f));
        // A broken crown on top, and a crack through the cheek.
        head.Add(Shapes.Cylinder(0.9f, 0.9f, 9, Stone.Scaled(0.96f)).Jitter(0.08f, 4), new Vector3(0.2f, 3.5f, 0.2f));
        head.Add(Shapes.Box(new Vector3(0.08f, 1.4f, 0.1f), 0, Shade.Scaled(0.8f)).Rotate(0, 0, 25), new Vector3(0.75f, 1.2f, -1.4f));
        return head.Rotate(0, 0, 14).FlattenBelow(-0.2f).OccludeByHeight(-0.2f, 1.2f, 0.45f).ToMesh("fallen head");
    });

    /// <summary>The drums of a fallen column lying in a row along x, <paramref name="count"/> of them.</summary>
    public static Mesh FallenDrums(int count, int seed) => ModelCache.Get($"fallen drums {count} {seed}", () =>
    {
        var drums = new MeshBuilder();
        var x = 0f;
        for (var i = 0; i < count; i++)
        {
            var length = 1.1f + 0.3f * Noise.Hash(i, seed);
            drums.Add(Shapes.Cylinder(0.5f, length, 12, Stone).Jitter(0.03f, seed + i).GradientY(Shade, Stone).Translate(new Vector3(0, -length / 2, 0)).Rotate(0, Noise.Hash(i, seed + 2) * 12, 90),
                new Vector3(x + length / 2, 0.46f, Noise.Hash(i, seed + 1) * 0.35f));
            x += length + 0.12f + 0.3f * MathF.Abs(Noise.Hash(i, seed + 3));
        }
        return drums.OccludeByHeight(0, 0.7f, 0.35f).ToMesh("fallen drums");
    });

    /// <summary>A bronze brazier on a stone foot, about 1.6 tall; its fire is the kit's campfire flame set on top.</summary>
    public static Mesh Brazier() => ModelCache.Get("brazier", () =>
    {
        var brazier = Shapes.Lathe([new(0.42f, 0), new(0.36f, 0.3f), new(0.16f, 0.4f), new(0.12f, 1.05f), new(0.2f, 1.15f), new(0.55f, 1.45f), new(0.6f, 1.55f)],
            10, Bronze).GradientY(Bronze.Scaled(0.6f), Bronze.Scaled(1.2f));
        brazier.Add(Shapes.Box(new Vector3(1.0f, 0.22f, 1.0f), 0.04f, Shade), new Vector3(0, 0.11f, 0));
        brazier.Add(Shapes.Ring(0.56f, 0.05f, 14, 5, Gold.Scaled(0.8f)), new Vector3(0, 1.5f, 0));
        return brazier.ToMesh("brazier");
    });

    /// <summary>The height of a brazier's bowl, where its flame sits.</summary>
    public const float BrazierTop = 1.45f;

    /// <summary>A stepped ziggurat <paramref name="steps"/> flights high with a shrine on top, its door dark.</summary>
    public static Mesh Ziggurat(float width, int steps) => ModelCache.Get($"ziggurat {width} {steps}", () =>
    {
        const float rise = 2.2f;
        var zig = new MeshBuilder();
        for (var i = 0; i < steps; i++)
        {
            var w = width * (1 - i * 0.8f / steps);
            zig.Add(Shapes.Box(new Vector3(w, rise, w * 0.5f), 0.1f, Stone).GradientY(Shade, Stone).Mottle(0.06f, 0.8f, i), new Vector3(0, rise * (i + 0.5f), 0));
            zig.Add(Shapes.Box(new Vector3(w + 0.2f, 0.2f, w * 0.5f + 0.2f), 0.03f, i % 2 == 0 ? Paint : Stone.Scaled(1.06f)), new Vector3(0, rise * (i + 1) - 0.1f, 0));
        }
        var top = rise * steps;
        zig.Add(Shapes.Box(new Vector3(width * 0.16f, 2.6f, width * 0.12f), 0.08f, Stone), new Vector3(0, top + 1.3f, 0));
        zig.Add(Shapes.Box(new Vector3(width * 0.07f, 1.6f, 0.1f), 0.02f, Shade.Scaled(0.6f)), new Vector3(0, top + 0.8f, -width * 0.06f - 0.02f));
        return zig.OccludeByHeight(0, rise, 0.3f).ToMesh("ziggurat");
    });

    /// <summary>The sanctum's sealed door: a deep stepped frame round a dark slab, <paramref name="height"/> tall.</summary>
    public static Mesh SanctumDoor(float height) => ModelCache.Get($"sanctum door {height}", () =>
    {
        var door = new MeshBuilder();
        var width = height * 0.62f;
        for (var i = 0; i < 3; i++)
        {
            var w = width + (2 - i) * 0.9f;
            var h = height + (2 - i) * 0.6f;
            var frame = i % 2 == 0 ? Stone : Stone.Scaled(0.9f);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                door.Add(Shapes.Box(new Vector3(0.5f, h, 1.2f - i * 0.3f), 0.05f, frame), new Vector3(side * (w / 2 - 0.25f), h / 2, -i * 0.3f));
            door.Add(Shapes.Box(new Vector3(w, 0.6f, 1.2f - i * 0.3f), 0.05f, frame), new Vector3(0, h - 0.3f, -i * 0.3f));
        }
        door.Add(Shapes.Box(new Vector3(width - 0.9f, height - 0.5f, 0.3f), 0.03f, Color.Hex("#3a2a22")), new Vector3(0, (height - 0.5f) / 2, 0.3f));
        door.Add(Shapes.Box(new Vector3(width + 2.6f, 0.5f, 1.8f), 0.05f, Shade), new Vector3(0, 0.25f, -0.3f));
        return door.OccludeByHeight(0, 1.2f, 0.35f).ToMesh("sanctum door");
    });

    /// <summary>The carved symbols that glow on the sanctum's door: sun, eye, wave and snake, one over the other.</summary>
    public static Mesh DoorGlyphs(float height) => ModelCache.Get($"door glyphs {height}", () =>
    {
        var glyphs = new MeshBuilder();
        var white = Color.White;
        var step = (height - 1.6f) / 4;
        for (var i = 0; i < 4; i++)
        {
            var at = new Vector3(0, 1.1f + step * (i + 0.5f), 0);
            var glyph = (i % 4) switch
            {
                0 => Shapes.Ring(0.32f, 0.06f, 16, 4, white).Rotate(90, 0),
                1 => Shapes.Ball(0.14f, 1, white).Add(Shapes.Ring(0.34f, 0.05f, 16, 4, white).Rotate(90, 0).Scale(new Vector3(1, 0.55f, 1))),
                2 => Shapes.Box(new Vector3(0.8f, 0.08f, 0.05f), 0, white).Bend(0.25f, Vector3.UnitY).Add(Shapes.Box(new Vector3(0.8f, 0.08f, 0.05f), 0, white), new Vector3(0, -0.2f, 0)),
                _ => Shapes.Box(new Vector3(0.09f, 0.7f, 0.05f), 0, white).Bend(0.25f).Add(Shapes.Ball(0.1f, 1, white), new Vector3(0.1f, 0.38f, 0)),
            };
            glyphs.Add(glyph, at);
        }
        return glyphs.ToMesh("door glyphs");
    });

    /// <summary>A long cloth banner hanging from a bar, <paramref name="length"/> long, edged in gold, with a gold disc worked on it.</summary>
    public static Mesh Hanging(float length, int seed) => ModelCache.Get($"temple hanging {length} {seed}", () =>
    {
        var cloth = Cloth.Scaled(0.92f + 0.08f * Noise.Hash(seed, 1));
        var hanging = Shapes.Box(new Vector3(1.1f, length, 0.05f), 0.01f, cloth).Translate(new Vector3(0, -length / 2, 0)).GradientY(Cloth.Scaled(0.75f), Color.White);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            hanging.Add(Shapes.Box(new Vector3(0.1f, length, 0.07f), 0.01f, Gold.Scaled(0.85f)), new Vector3(side * 0.5f, -length / 2, 0));
        hanging.Add(Shapes.Box(new Vector3(1.1f, 0.16f, 0.07f), 0.01f, Gold.Scaled(0.85f)), new Vector3(0, -length + 0.08f, 0));
        hanging.Add(Shapes.Cylinder(0.3f, 0.07f, 12, Gold).Rotate(90, 0), new Vector3(0, -length * 0.4f, -0.03f));
        hanging.Add(Shapes.Box(new Vector3(1.5f, 0.1f, 0.1f), 0.02f, Bronze), Vector3.Zero);
        return hanging.ToMesh("temple hanging");
    });
}
