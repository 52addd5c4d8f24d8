using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Locations;

/// <summary>
/// Inside the mine under the snow pass: timber sets holding up the rock, boards against the wall, rails on sleepers,
/// hanging lamps, ore carts and the head frames over the shafts. Timber is weathered brown, iron nearly black, the
/// rock a cold blue-grey; only the lamps' glass is bright.
/// </summary>
public static class MineModels
{
    public static readonly Color Rock = Color.Hex("#3c4150"), RockDeep = Color.Hex("#1a1c23"), Plank = Color.Hex("#5e4530"), PlankDark = Color.Hex("#33251b");
    public static readonly Color Iron = Color.Hex("#2b2d33"), Rail = Color.Hex("#8a8f99"), Ore = Color.Hex("#30323a"), Glint = Color.Hex("#9fb6d8");

    /// <summary>The mine's lamps burn warmer than the outpost's, an oil flame behind sooty glass.</summary>
    public static readonly Color LampFlame = Color.Hex("#ffae48");

    /// <summary>Height of a hanging lamp's glass below the hook it hangs from, units.</summary>
    public const float LampDrop = 0.75f;

    /// <summary>
    /// A timber set <paramref name="height"/> tall: a post standing at the back of the lane, a cap beam running from
    /// it toward the eye over <paramref name="span"/> units of depth, and a brace under the cap. The post's foot is at
    /// the origin; the cap reaches to z = -<paramref name="span"/>.
    /// </summary>
    public static Mesh TimberSet(float height, float span, int seed) => ModelCache.Get($"mine timber set {height} {span} {seed}", () =>
    {
        var set = new MeshBuilder();
        set.Add(Shapes.Box(new Vector3(0.34f, height, 0.34f), 0.05f, Plank).Jitter(0.02f, seed).Taper(0.92f), new Vector3(0, height / 2, 0));
        set.Add(Shapes.Box(new Vector3(0.38f, 0.36f, span + 0.5f), 0.05f, Plank.Scaled(0.92f)).Jitter(0.02f, seed + 1),
            new Vector3(0, height + 0.18f, -span / 2 + 0.2f));
        // A wedge driven between the cap and the rock, and a brace from the post to the cap.
        set.Add(Shapes.Wedge(new Vector3(0.3f, 0.22f, 0.5f), 0.02f, PlankDark), new Vector3(0, height + 0.47f, -span * 0.3f));
        set.Add(Shapes.Limb(new Vector3(0, height - 1.1f, -0.05f), new Vector3(0, height, -0.9f), 0.09f, 0.09f, 4, PlankDark));
        return set.Paint(p => Color.Lerp(PlankDark, Plank, Math.Clamp(p.Y / height * 0.6f + 0.4f, 0, 1)))
            .Mottle(0.08f, 3, seed)
            .OccludeByHeight(0, 0.6f, 0.35f)
            .ToMesh("mine timber set");
    });

    /// <summary>Boards nailed across the rock between two sets, <paramref name="width"/> long and <paramref name="height"/> high, standing on y = 0.</summary>
    public static Mesh Lagging(float width, float height, int seed) => ModelCache.Get($"mine lagging {width} {height} {seed}", () =>
    {
        var boards = new MeshBuilder();
        var rows = (int)(height / 0.42f);
        for (var r = 0; r < rows; r++)
        {
            // Some boards have fallen away, so the rock shows through in gaps.
            if (Noise.Hash(r, seed) > 0.55f)
                continue;
            var w = width * (0.82f + 0.18f * Noise.Hash(r, seed + 1));
            boards.Add(Shapes.Box(new Vector3(w, 0.36f, 0.08f), 0.02f, r % 2 == 0 ? Plank : Plank.Scaled(0.85f)).Jitter(0.015f, seed + r),
                new Vector3(Noise.Hash(r, seed + 2) * 0.2f, 0.25f + r * 0.42f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Noise.Hash(r, seed + 3) * 0.04f));
        }
        return boards.Paint(p => Color.Lerp(PlankDark, Plank, Math.Clamp(p.Y / height, 0, 1) * 0.7f + 0.2f)).ToMesh("mine lagging");
    });

    /// <summary>A pair of rails on sleepers <paramref name="length"/> long along x, on y = 0, the rails 0.6 apart in depth.</summary>
    public static Mesh Rails(float length, int seed) => ModelCache.Get($"mine rails {length} {seed}", () =>
    {
        var track = new MeshBuilder();
        for (var x = -length / 2 + 0.3f; x < length / 2; x += 0.7f)
            track.Add(Shapes.Box(new Vector3(0.22f, 0.08f, 1f), 0.02f, Noise.Hash((int)(x * 3), seed) > 0 ? PlankDark : Plank.Scaled(0.7f)),
                new Vector3(x, 0.04f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, Noise.Hash((int)(x * 5), seed) * 0.08f));
        foreach (var z in (ReadOnlySpan<float>)[-0.3f, 0.3f])
            track.Add(Shapes.Box(new Vector3(length, 0.07f, 0.06f), 0.015f, Rail).Paint(p => p.Y > 0.02f ? Rail : Iron), new Vector3(0, 0.115f, z));
        return track.ToMesh("mine rails");
    });

    /// <summary>A hanging lamp: a hook, a short chain and an iron cage, the glass <see cref="LampDrop"/> below the hook at the origin.</summary>
    public static Mesh HangingLamp() => ModelCache.Get("mine hanging lamp", () =>
    {
        var lamp = new MeshBuilder();
        lamp.Add(Shapes.Box(new Vector3(0.05f, 0.35f, 0.05f), 0, Iron), new Vector3(0, -0.18f, 0));
        lamp.Add(Shapes.Lathe([new(0.16f, 0), new(0.05f, 0.14f), new(0.02f, 0.2f)], 6, Iron), new Vector3(0, -LampDrop + 0.2f, 0));
        lamp.Add(Shapes.Lathe([new(0.03f, 0), new(0.15f, 0.04f), new(0.13f, 0.1f)], 6, Iron), new Vector3(0, -LampDrop - 0.3f, 0));
        for (var i = 0; i < 3; i++)
        {
            var a = i * MathF.Tau / 3;
            var at = new Vector3(MathF.Cos(a) * 0.13f, -LampDrop, MathF.Sin(a) * 0.13f);
            lamp.Add(Shapes.Box(new Vector3(0.025f, 0.42f, 0.025f), 0, Iron), at);
        }
        return lamp.ToMesh("mine hanging lamp");
    });

    /// <summary>The lamp's glass, centred <see cref="LampDrop"/> below the hook; draw it with <see cref="LampGlass"/>.</summary>
    public static Mesh HangingLampGlass() => ModelCache.Get("mine hanging lamp glass", () =>
        Shapes.Lathe([new(0.06f, -0.2f), new(0.11f, -0.1f), new(0.11f, 0.1f), new(0.06f, 0.2f)], 8, Color.White)
            .Translate(new Vector3(0, -LampDrop, 0)).ToMesh("mine lamp glass", Shading.Smooth));

    /// <summary>A soft card of light round the glass, facing the eye; draw it with <see cref="LampHalo"/>.</summary>
    public static Mesh HangingLampHalo(float size) => ModelCache.Get($"mine lamp halo {size}", () =>
        Shapes.Sheet(size, size, 1, 1, Color.White).Rotate(-90, 0).Translate(new Vector3(0, -LampDrop, -0.2f)).ToMesh("mine lamp halo"));

    /// <summary>An ore cart on its four wheels, heaped with dark ore that glints; it stands on rails at y = 0.</summary>
    public static Mesh OreCart(int seed) => ModelCache.Get($"mine ore cart {seed}", () =>
    {
        var cart = new MeshBuilder();
        cart.Add(Shapes.TaperedBox(new Vector3(1.5f, 0.75f, 0.95f), 1.18f, 0.05f, Plank).Rotate(180, 0), new Vector3(0, 0.72f, 0));
        foreach (var x in (ReadOnlySpan<float>)[-0.6f, 0.6f])
            cart.Add(Shapes.Box(new Vector3(0.08f, 0.8f, 1.08f), 0.02f, Iron), new Vector3(x, 0.72f, 0));
        foreach (var x in (ReadOnlySpan<float>)[-0.45f, 0.45f])
            foreach (var z in (ReadOnlySpan<float>)[-0.3f, 0.3f])
                cart.Add(Shapes.Cylinder(0.17f, 0.08f, 8, Iron).Rotate(90, 0), new Vector3(x, 0.18f, z * 1.25f));
        var heap = Shapes.Rock(new Vector3(1.3f, 0.45f, 0.8f), seed, 1f, Ore).Paint(p => Noise.Hash((int)(p.X * 11), (int)(p.Z * 11) + seed) > 0.8f ? Glint : Ore);
        cart.Add(heap.Translate(new Vector3(0, -heap.Bounds.Min.Y, 0)), new Vector3(0, 0.95f, 0));
        return cart.OccludeByHeight(0, 0.5f, 0.4f).ToMesh("mine ore cart");
    });

    /// <summary>
    /// The head frame over a shaft <paramref name="width"/> wide: two tall legs, a crossbeam <paramref name="height"/>
    /// up with its wheel, and the rope hanging down into the dark. Feet at y = 0 either side of x = 0.
    /// </summary>
    public static Mesh HeadFrame(float width, float height, int seed) => ModelCache.Get($"mine head frame {width} {height} {seed}", () =>
    {
        var frame = new MeshBuilder();
        foreach (var s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            frame.Add(Shapes.Limb(new Vector3(s * width / 2, 0, 0), new Vector3(s * (width / 2 - 0.5f), height, 0), 0.16f, 0.13f, 4, Plank));
            frame.Add(Shapes.Limb(new Vector3(s * width / 2, height * 0.45f, 0), new Vector3(0, height, 0), 0.08f, 0.08f, 4, PlankDark));
        }
        frame.Add(Shapes.Box(new Vector3(width + 0.2f, 0.3f, 0.35f), 0.04f, Plank), new Vector3(0, height, 0));
        frame.Add(Shapes.Ring(0.5f, 0.06f, 12, 4, Iron).Rotate(90, 0), new Vector3(0, height + 0.45f, 0));
        frame.Add(Shapes.Cylinder(0.08f, 0.4f, 6, Iron).Rotate(90, 0), new Vector3(0, height + 0.45f, -0.2f));
        frame.Add(Shapes.Box(new Vector3(0.03f, height + 6, 0.03f), 0, Iron), new Vector3(0.5f, height + 0.45f - (height + 6) / 2, 0));
        return frame.Mottle(0.06f, 2, seed).ToMesh("mine head frame");
    });

    /// <summary>A dark fill <paramref name="width"/> wide and <paramref name="depth"/> deep, the top at y = 0: the gloom down a shaft.</summary>
    public static Mesh ShaftDark(float width, float depth) => ModelCache.Get($"mine shaft dark {width} {depth}", () =>
        Shapes.Box(new Vector3(width, depth, 3.4f), 0, RockDeep).Paint(p => Color.Lerp(Color.Hex("#07080b"), RockDeep, Math.Clamp(1 + p.Y / depth * 2, 0, 1)))
            .Translate(new Vector3(0, -depth / 2, 0)).ToMesh("mine shaft dark"));

    /// <summary>Rubble of rock along the foot of the wall, <paramref name="width"/> long, on y = 0.</summary>
    public static Mesh Rubble(float width, int seed) => ModelCache.Get($"mine rubble {width} {seed}", () =>
    {
        var rubble = new MeshBuilder();
        for (var i = 0; i < (int)(width / 0.7f); i++)
        {
            var size = 0.25f + 0.3f * (Noise.Hash(i, seed) * 0.5f + 0.5f);
            var stone = Shapes.Rock(new Vector3(size * 1.3f, size * 0.8f, size), seed + i, 0.9f, Rock);
            rubble.Add(stone.Translate(new Vector3(0, -stone.Bounds.Min.Y - size * 0.2f, 0)),
                new Vector3(-width / 2 + i * 0.7f + Noise.Hash(i, seed + 1) * 0.25f, 0, Noise.Hash(i, seed + 2) * 0.3f));
        }
        return rubble.Paint(p => Color.Lerp(RockDeep, Rock, Math.Clamp(p.Y * 2, 0, 1))).ToMesh("mine rubble");
    });

    public static Material LampGlass { get; } = KitMaterials.Glow(LampFlame, 2f);

    public static Material LampHalo { get; } = KitMaterials.GlowCard(LampFlame, 0.5f);

    /// <summary>The walkable rock of the galleries: packed grey spoil over dark stone.</summary>
    public static readonly FloorStyle Floor = new("mine", Color.Hex("#6a6866"), Color.Hex("#33363f"), Color.Hex("#17191f"), Color.Hex("#4a4f5c"), 0.26f);
}
