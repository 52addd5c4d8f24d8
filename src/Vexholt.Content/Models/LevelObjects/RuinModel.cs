using Vexholt.Content.Models.Locations;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.LevelObjects;

/// <summary>
/// The flooded town's ruins: the blocks of a house front that shots and blasts break loose (paler than the sound
/// houses, their cracks drawn dark, so they read as what can be broken), the dark rooms behind them, a fish cart on
/// runners to kick, an iron shop sign that only rings, and the town hall's front with its doors.
/// </summary>
public static class RuinModel
{
    public static readonly Color Render = Color.Hex("#c8bba0"), RenderCool = Color.Hex("#a9b3b0"), Crack = Color.Hex("#3a3430"), Brick = Color.Hex("#a0543c");
    public static readonly Color Room = Color.Hex("#2b2624"), Oak = Color.Hex("#6a4630"), Brass = Color.Hex("#e0b050"), CartPaint = Color.Hex("#3fa0a8");

    /// <summary>
    /// One block of a breakable front, <paramref name="size"/> big and centred on its middle: rendered plaster over
    /// brick, chipped at its edges, a dark crack across it; with <paramref name="window"/> a lit window in it.
    /// </summary>
    public static Mesh Block(Vector3 size, int seed, bool window) => ModelCache.Get($"ruin block {size} {seed} {window}", () =>
    {
        var render = Noise.Hash(seed, 1) > 0 ? Render : RenderCool;
        var block = Shapes.Box(size, 0.05f, render).Mottle(0.1f, 2.4f, seed).Jitter(0.025f, seed);
        // Brick shows where the render has fallen off a corner.
        block.Add(Shapes.Box(new Vector3(size.X * 0.35f, size.Y * 0.3f, 0.06f), 0.02f, Brick).Mottle(0.12f, 6, seed + 3),
            new Vector3(size.X * (Noise.Hash(seed, 2) > 0 ? 0.28f : -0.28f), -size.Y * 0.3f, -size.Z / 2 - 0.01f));
        var tilt = Noise.Hash(seed, 4) * 35;
        block.Add(Shapes.Box(new Vector3(size.X * 0.8f, 0.035f, 0.03f), 0, Crack).Rotate(0, 0, tilt), new Vector3(0, size.Y * 0.15f, -size.Z / 2 - 0.02f));
        if (window)
        {
            block.Add(Shapes.Box(new Vector3(0.7f, 0.86f, 0.08f), 0.02f, TownModels.Timber), new Vector3(0, 0.05f, -size.Z / 2 - 0.02f));
            block.Add(Shapes.Box(new Vector3(0.56f, 0.72f, 0.06f), 0.01f, TownModels.Window), new Vector3(0, 0.05f, -size.Z / 2 - 0.05f));
            block.Add(Shapes.Box(new Vector3(0.04f, 0.72f, 0.07f), 0, TownModels.Timber), new Vector3(0, 0.05f, -size.Z / 2 - 0.07f));
        }
        return block.ToMesh("ruin block");
    });

    /// <summary>The dark room behind a front, <paramref name="width"/> by <paramref name="height"/>, standing on y = 0, its open side to -z.</summary>
    public static Mesh Rooms(float width, float height, int storeys) => ModelCache.Get($"ruin rooms {width} {height} {storeys}", () =>
    {
        var rooms = Shapes.Box(new Vector3(width, height, 0.2f), 0.03f, Room).Translate(new Vector3(0, height / 2, 0.9f)).Mottle(0.1f, 1.5f, 3);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            rooms.Add(Shapes.Box(new Vector3(0.25f, height, 2f), 0.03f, TownModels.PlasterCool.Scaled(0.55f)), new Vector3(side * (width / 2 - 0.12f), height / 2, 0));
        for (var f = 1; f < storeys; f++)
            rooms.Add(Shapes.Box(new Vector3(width - 0.3f, 0.16f, 1.9f), 0.02f, TownModels.Timber), new Vector3(0, height * f / storeys, 0));
        // A lamp-lit picture and a cupboard: the rooms are lived in.
        rooms.Add(Shapes.Box(new Vector3(0.7f, 1.5f, 0.4f), 0.03f, Oak.Scaled(0.7f)), new Vector3(width * 0.22f, 0.75f, 0.65f));
        rooms.Add(Shapes.Box(new Vector3(0.5f, 0.4f, 0.04f), 0.01f, Brass.Scaled(0.6f)), new Vector3(-width * 0.2f, height * 0.7f, 0.78f));
        return rooms.OccludeByHeight(0, 1.2f, 0.4f).ToMesh("ruin rooms");
    });

    /// <summary>
    /// The sound ground storey under a breaking front, <paramref name="width"/> by <paramref name="height"/>, standing
    /// on y = 0 with its face at z = 0 toward -z: a shop window lit inside, a door, a striped awning.
    /// </summary>
    public static Mesh Shopfront(float width, float height, int seed) => ModelCache.Get($"shopfront {width} {height} {seed}", () =>
    {
        var wall = Noise.Hash(seed, 1) > 0 ? TownModels.Plaster : TownModels.PlasterCool;
        var shop = Shapes.Box(new Vector3(width, height, BlockDepth), 0.05f, wall).Translate(new Vector3(0, height / 2, 0))
            .Paint(p => p.Y < 1.2f ? wall.Scaled(0.45f) : wall.Scaled(0.8f)).Mottle(0.08f, 1.5f, seed);
        var door = -width * 0.3f;
        shop.Add(Shapes.Box(new Vector3(0.9f, 1.8f, 0.1f), 0.03f, TownModels.Timber.Scaled(0.7f)), new Vector3(door, 0.9f, -BlockDepth / 2 - 0.03f));
        shop.Add(Shapes.Box(new Vector3(width * 0.4f, 1f, 0.08f), 0.02f, TownModels.Timber), new Vector3(width * 0.18f, 1.15f, -BlockDepth / 2 - 0.03f));
        shop.Add(Shapes.Box(new Vector3(width * 0.36f, 0.86f, 0.06f), 0.01f, TownModels.Window.Scaled(0.85f)), new Vector3(width * 0.18f, 1.15f, -BlockDepth / 2 - 0.06f));
        var stripes = 6;
        for (var i = 0; i < stripes; i++)
            shop.Add(Shapes.Box(new Vector3(width / stripes, 0.06f, 0.7f), 0.01f, i % 2 == 0 ? Color.Hex("#b8443a") : Color.Hex("#e6dcc8")).Rotate(-18, 0),
                new Vector3(-width / 2 + width / stripes * (i + 0.5f), height - 0.25f, -BlockDepth / 2 - 0.35f));
        return shop.OccludeByHeight(0, 1f, 0.3f).ToMesh("shopfront");
    });

    const float BlockDepth = 0.4f;

    /// <summary>A piece of a broken roof: slates on a rafter, for the top of a front.</summary>
    public static Mesh RoofPiece(float width, int seed) => ModelCache.Get($"ruin roof {width} {seed}", () =>
        Shapes.Wedge(new Vector3(width, 0.9f, 2.4f), 0.04f, TownModels.Slate).GradientY(TownModels.Slate.Scaled(0.7f), TownModels.Slate.Scaled(1.3f))
            .Jitter(0.04f, seed).ToMesh("ruin roof"));

    /// <summary>Half-height of <see cref="Cart"/>'s box; it stands on y = 0.</summary>
    public const float CartHeight = 0.9f, CartLength = 1.5f, CartDepth = 1.1f;

    /// <summary>A fish cart on iron runners, painted teal, crates of the catch on it and a push bar to the left.</summary>
    public static Mesh Cart() => ModelCache.Get("fish cart", () =>
    {
        var cart = Shapes.Box(new Vector3(CartLength, 0.55f, CartDepth), 0.05f, CartPaint).Translate(new Vector3(0, 0.45f, 0)).Mottle(0.08f, 3, 1);
        foreach (var z in (ReadOnlySpan<float>)[-CartDepth / 2 + 0.1f, CartDepth / 2 - 0.1f])
            cart.Add(Shapes.Box(new Vector3(CartLength + 0.2f, 0.1f, 0.08f), 0.03f, ObjectColors.Iron).Rotate(0, 0, 0), new Vector3(0, 0.06f, z));
        foreach (var x in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            foreach (var z in (ReadOnlySpan<float>)[-CartDepth / 2 + 0.1f, CartDepth / 2 - 0.1f])
                cart.Add(Shapes.Box(new Vector3(0.08f, 0.2f, 0.08f), 0.02f, ObjectColors.Iron), new Vector3(x, 0.16f, z));
        cart.Add(Shapes.Box(new Vector3(0.6f, 0.3f, 0.5f), 0.03f, ObjectColors.Timber), new Vector3(-0.3f, CartHeight - 0.1f, -0.15f));
        cart.Add(Shapes.Box(new Vector3(0.5f, 0.26f, 0.45f), 0.03f, ObjectColors.TimberDark), new Vector3(0.35f, CartHeight - 0.12f, 0.2f));
        cart.Add(Shapes.Limb(new Vector3(-CartLength / 2, 0.6f, -0.4f), new Vector3(-CartLength / 2 - 0.35f, 1.05f, -0.4f), 0.04f, 0.04f, 5, ObjectColors.Iron));
        cart.Add(Shapes.Limb(new Vector3(-CartLength / 2, 0.6f, 0.4f), new Vector3(-CartLength / 2 - 0.35f, 1.05f, 0.4f), 0.04f, 0.04f, 5, ObjectColors.Iron));
        cart.Add(Shapes.Cylinder(0.05f, 0.9f, 6, ObjectColors.TimberDark).Rotate(90, 0), new Vector3(-CartLength / 2 - 0.35f, 1.05f, -0.45f));
        return cart.OccludeByHeight(0, 0.3f, 0.3f).ToMesh("fish cart");
    });

    /// <summary>An iron shop sign hanging from its bracket: a brass fish on a board, swinging from y = 0 downward.</summary>
    public static Mesh ShopSign() => ModelCache.Get("shop sign", () =>
    {
        var sign = Shapes.Box(new Vector3(1.1f, 0.06f, 0.06f), 0.01f, ObjectColors.IronDark).Translate(new Vector3(-0.55f, 0, 0));
        foreach (var x in (ReadOnlySpan<float>)[-0.8f, -0.3f])
            sign.Add(Shapes.Cylinder(0.015f, 0.22f, 4, ObjectColors.Iron).Translate(new Vector3(0, -0.22f, 0)), new Vector3(x, 0, 0));
        sign.Add(Shapes.Box(new Vector3(0.8f, 0.5f, 0.06f), 0.02f, ObjectColors.IronDark), new Vector3(-0.55f, -0.47f, 0));
        sign.Add(Shapes.Extrude([new(-0.3f, 0), new(0.1f, 0.15f), new(0.25f, 0), new(0.1f, -0.15f), new(0.32f, -0.14f), new(0.32f, 0.14f)], 0.04f, 0.01f, Brass),
            new Vector3(-0.55f, -0.47f, -0.05f));
        return sign.ToMesh("shop sign");
    });

    /// <summary>The town hall's stone front, <paramref name="width"/> wide, an arch of <paramref name="doorWidth"/> in its middle, a clock over it.</summary>
    public static Mesh HallFront(float width, float height, float doorWidth, float doorHeight) => ModelCache.Get($"town hall {width} {height} {doorWidth}", () =>
    {
        var stone = Color.Hex("#8a8a84");
        var side = (width - doorWidth) / 2;
        var front = new MeshBuilder();
        foreach (var s in (ReadOnlySpan<float>)[-1, 1])
            front.Add(Shapes.Box(new Vector3(side, height, 1f), 0.06f, stone).Mottle(0.08f, 1.4f, 2), new Vector3(s * (doorWidth + side) / 2, height / 2, 0));
        front.Add(Shapes.Box(new Vector3(doorWidth + 0.02f, height - doorHeight, 1f), 0.06f, stone).Mottle(0.08f, 1.4f, 4),
            new Vector3(0, doorHeight + (height - doorHeight) / 2, 0));
        // Columns either side of the door, a cornice, a pediment and the clock.
        foreach (var s in (ReadOnlySpan<float>)[-1, 1])
            front.Add(Shapes.Lathe([new(0.34f, 0), new(0.28f, 0.3f), new(0.24f, doorHeight), new(0.34f, doorHeight + 0.3f)], 10, stone.Scaled(1.15f)),
                new Vector3(s * (doorWidth / 2 + 0.45f), 0, -0.6f));
        front.Add(Shapes.Box(new Vector3(width + 0.4f, 0.35f, 1.4f), 0.05f, stone.Scaled(1.1f)), new Vector3(0, height, -0.1f));
        front.Add(Shapes.Wedge(new Vector3(width * 0.6f, 1.8f, 1.2f), 0.05f, stone.Scaled(0.95f)), new Vector3(0, height + 1.1f, 0));
        front.Add(Shapes.Cylinder(0.62f, 0.12f, 16, ObjectColors.Porcelain).Rotate(90, 0), new Vector3(0, doorHeight + 1.1f, -0.55f));
        front.Add(Shapes.Box(new Vector3(0.06f, 0.45f, 0.04f), 0, ObjectColors.IronDark), new Vector3(0, doorHeight + 1.28f, -0.68f));
        front.Add(Shapes.Box(new Vector3(0.34f, 0.06f, 0.04f), 0, ObjectColors.IronDark).Rotate(0, 0, 30), new Vector3(0.12f, doorHeight + 1.16f, -0.68f));
        return front.OccludeByHeight(0, 1.5f, 0.35f).ToMesh("town hall front");
    });

    /// <summary>One leaf of the hall's doors, hinged at x = 0 and reaching to +x (mirror it for the other): oak with iron bands and studs.</summary>
    public static Mesh DoorLeaf(float width, float height) => ModelCache.Get($"hall door {width} {height}", () =>
    {
        var leaf = Shapes.Box(new Vector3(width, height, 0.18f), 0.03f, Oak).Translate(new Vector3(width / 2, height / 2, 0)).Mottle(0.1f, 3, 7);
        // Bands, studs and a ring on both faces: the leaf is seen from either side as it swings.
        foreach (var face in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (var y in (ReadOnlySpan<float>)[height * 0.2f, height * 0.55f, height * 0.85f])
            {
                leaf.Add(Shapes.Box(new Vector3(width * 0.96f, 0.12f, 0.05f), 0.01f, ObjectColors.IronDark), new Vector3(width / 2, y, face * 0.1f));
                for (var i = 0; i < 4; i++)
                    leaf.Add(Shapes.Ball(0.04f, 0, ObjectColors.Steel), new Vector3(width * (0.15f + i * 0.23f), y, face * 0.13f));
            }
            leaf.Add(Shapes.Ring(0.12f, 0.025f, 10, 4, Brass).Rotate(90, 0), new Vector3(width * 0.85f, height * 0.45f, face * 0.14f));
        }
        return leaf.OccludeByHeight(0, 0.6f, 0.3f).ToMesh("hall door");
    });
}
