/*
 * Builds the flooded town's houses, window panes, mooring posts, reeds and far rooflines from
 * primitive shapes, mostly as meshes fetched through ModelCache under keys made from the
 * arguments. A house comes in two meshes, House for the solid parts and Panes for the windows, so
 * that the panes can take a glowing material of their own. Both must be given the same seed and
 * placed alike, because they share no state and agree only by asking Size and WindowSpots for the
 * same numbers.
 */
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Locations;

/// <summary>The flooded town in a storm: tall narrow houses with steep slate roofs, lit windows, mooring posts, reeds.</summary>
public static class TownModels
{
    public static readonly Color Plaster = Color.Hex("#8e8878"), PlasterCool = Color.Hex("#6f7c82"), Slate = Color.Hex("#3b4452"), RoofRed = Color.Hex("#6e3b34");
    public static readonly Color Timber = Color.Hex("#4a3a30"), Window = Color.Hex("#ffcf7a"), Reed = Color.Hex("#3c5246"), Post = Color.Hex("#3a3430");
    public static readonly Color FarNear = Color.Hex("#2a3846"), FarFar = Color.Hex("#3e5264"), Fringe = Color.Hex("#17222a");

    /// <summary>A house 4 to 7 tall standing on y = 0, its front to -z, its walls stained dark where the flood reached.</summary>
    public static Mesh House(int seed) => ModelCache.Get($"town house {seed}", () =>
    {
        var (width, height, roofHeight, _) = Size(seed);
        // Each trait uses its own second argument to Noise.Hash, so one can be changed without
        // shifting the others; 3 to 5 are taken in Size.
        var wall = Noise.Hash(seed, 1) > 0 ? Plaster : PlasterCool;
        var roof = Noise.Hash(seed, 2) > 0.3f ? RoofRed : Slate;
        // Lifted before painting, so p.Y is the height above the ground and the flood stain ends
        // sharply at 1.3.
        var house = Shapes.Box(new Vector3(width, height, 3f), 0.08f, wall).Translate(new Vector3(0, height / 2, 0))
            .Paint(p => p.Y < 1.3f ? wall.Scaled(0.45f) : Color.Lerp(wall.Scaled(0.7f), wall, Math.Clamp(p.Y / height, 0, 1)))
            .Mottle(0.08f, 1.2f, seed);
        // Centred half its own height above the wall, so the roof's underside meets the wall's
        // top; it overhangs by 0.25 at each side and 0.3 front and back.
        house.Add(Shapes.Wedge(new Vector3(width + 0.5f, roofHeight, 3.6f), 0.06f, roof).GradientY(roof.Scaled(0.7f), roof.Scaled(1.15f)),
            new Vector3(0, height + roofHeight / 2, 0));
        house.Add(Shapes.Box(new Vector3(0.5f, 1.4f, 0.5f), 0.04f, Slate), new Vector3(width * 0.28f, height + roofHeight * 0.55f, 0.4f));
        // Timber beams across the front, a door sunk in the flood, shutters beside each window.
        for (var y = 2.2f; y < height; y += 2.1f)
            house.Add(Shapes.Box(new Vector3(width + 0.05f, 0.14f, 0.1f), 0.02f, Timber), new Vector3(0, y, -1.52f));
        // Stands at a quarter of the width left of centre, the very place of the ground floor's
        // left window, which WindowSpots leaves out for it.
        house.Add(Shapes.Box(new Vector3(0.9f, 1.8f, 0.1f), 0.03f, Timber.Scaled(0.7f)), new Vector3(-width * 0.25f, 0.9f, -1.52f));
        foreach (var (x, y) in WindowSpots(seed))
        {
            // A pane reaches 0.31 from its centre and a shutter starts at 0.35, so widening either
            // closes the gap of 0.04.
            house.Add(Shapes.Box(new Vector3(0.2f, 0.9f, 0.08f), 0.02f, Timber), new Vector3(x - 0.45f, y, -1.55f));
            house.Add(Shapes.Box(new Vector3(0.2f, 0.9f, 0.08f), 0.02f, Timber), new Vector3(x + 0.45f, y, -1.55f));
        }
        return house.OccludeByHeight(0, 1.5f, 0.35f).ToMesh($"town house {seed}");
    });

    /// <summary>The lit panes of <see cref="House"/> with the same seed, drawn glowing; some are dark.</summary>
    public static Mesh Panes(int seed) => ModelCache.Get($"town windows {seed}", () =>
    {
        var panes = new MeshBuilder();
        // The wall's front is at z = -1.5 and a pane spans -1.505 to -1.555, just proud of it so
        // that the wall does not hide it.
        foreach (var (x, y) in WindowSpots(seed))
            panes.Add(Shapes.Box(new Vector3(0.62f, 0.8f, 0.05f), 0.01f, Color.White), new Vector3(x, y, -1.53f));
        return panes.ToMesh("town windows");
    });

    static (float Width, float Height, float Roof, int Floors) Size(int seed)
    {
        // The hash is mapped to 0 to 1 and scaled by 1.99, not 2, so that even a hash of 1
        // truncates to 1 and floors stays 2 or 3. A hash of 0.5 gives 1.49, so 3 floors and a
        // height of 6.9.
        var floors = 2 + (int)((Noise.Hash(seed, 4) * 0.5f + 0.5f) * 1.99f);
        return (3.2f + Noise.Hash(seed, 3) * 0.7f, floors * 2.1f + 0.6f, 1.8f + Noise.Hash(seed, 5) * 0.5f, floors);
    }

    /// <summary>
    /// Yields window centres on the front, two columns a quarter of the width either side of the
    /// middle, with rows at 2.4, 4.5 and 6.6. A spot whose hash is -0.45 or lower is dropped, and
    /// so gets neither pane nor shutters.
    /// </summary>
    static IEnumerable<(float X, float Y)> WindowSpots(int seed)
    {
        var (width, _, _, floors) = Size(seed);
        // The floor index stays below 7, so seed * 7 + f gives neighbouring seeds different hash
        // inputs.
        for (var f = 0; f < floors; f++)
            for (var k = 0; k < 2; k++)
                if (Noise.Hash(seed * 7 + f, k) > -0.45f && !(f == 0 && k == 0))
                    yield return ((k - 0.5f) * width * 0.5f, 1.9f + f * 2.1f + 0.5f);
    }

    /// <summary>
    /// Built once and shared by its users. Static initializers run in textual order, so Window must
    /// stay declared above it.
    /// </summary>
    public static Material WindowMaterial { get; } = KitMaterials.Glow(Window, 1.4f);

    /// <summary>A leaning mooring post with rope rings, 3 tall.</summary>
    public static Mesh MooringPost(int seed) => ModelCache.Get($"mooring post {seed}", () =>
        Shapes.Lathe([new(0.22f, -2f), new(0.2f, 2.6f), new(0.12f, 3f)], 6, Post, turn: seed * 17).Bend(Noise.Hash(seed, 1) * 0.3f)
            .Add(Shapes.Ring(0.24f, 0.05f, 8, 4, Color.Hex("#8a7a5a")), new Vector3(0, 1.2f, 0))
            .Mottle(0.1f, 3, seed).ToMesh("mooring post"));

    /// <summary>A clump of reeds rising out of the water, about <paramref name="height"/> tall.</summary>
    public static Mesh Reeds(int seed, Color color, float height = 1.6f) => Foliage.Tuft(seed + 40, color, height);

    /// <summary>A far roofline of gables and chimneys: a flat cut-out about <paramref name="height"/> tall.</summary>
    public static Mesh Roofline(float width, float height, int seed, Color color) => ModelCache.Get($"roofline {width} {height} {seed} {color}", () =>
    {
        var outline = new List<Vector2> { new(-width / 2, -30), new(width / 2, -30) };
        var x = width / 2;
        var i = 0;
        while (x > -width / 2)
        {
            // Houses are 2.5 to 5 wide, with eaves at 0.55 to 0.9 of the height. Each starts where
            // the last ended but at its own eaves height, which leaves an upright step between
            // neighbours.
            var w = 2.5f + (Noise.Hash(i, seed) * 0.5f + 0.5f) * 2.5f;
            var h = height * (0.55f + 0.35f * (Noise.Hash(i, seed + 1) * 0.5f + 0.5f));
            outline.Add(new Vector2(x, h));
            if (i % 3 == 1)
            {
                // Every third house, from the second on, gets a chimney on its right slope. These
                // four points must come between the right eave and the ridge to keep x falling.
                // The ridge rises 0.55 of the width, so the 1.4 chimney tops it only on the
                // narrowest houses: 1.375 at a width of 2.5, 2.2 at 4.
                outline.Add(new Vector2(x - w * 0.2f, h));
                outline.Add(new Vector2(x - w * 0.2f, h + 1.4f));
                outline.Add(new Vector2(x - w * 0.3f, h + 1.4f));
                outline.Add(new Vector2(x - w * 0.3f, h + 0.6f));
            }
            outline.Add(new Vector2(x - w / 2, h + w * 0.55f));
            outline.Add(new Vector2(x - w, h));
            x -= w;
            i++;
        }
        return Shapes.Extrude(outline, 0.5f, 0, color).GradientY(color.Scaled(0.8f), color.Scaled(1.1f)).ToMesh("roofline");
    });
}
