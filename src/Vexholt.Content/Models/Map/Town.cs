using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Map;

/// <summary>The flooded town in miniature: narrow houses with steep roofs and lit windows, jetties and posts.</summary>
public static class Town
{
    /// <summary>A house about 0.9 to 1.3 tall on y = 0, its front toward -z; the seed picks walls, roof and storeys.</summary>
    public static Mesh House(int seed) => ModelCache.Get($"map house {seed}", () =>
    {
        var (width, height, roofHeight) = Size(seed);
        var wall = Noise.Hash(seed, 1) > 0 ? MapPalette.Plaster : MapPalette.PlasterCool;
        var roof = Noise.Hash(seed, 2) > 0 ? MapPalette.Roof : MapPalette.RoofSlate;
        var house = Shapes.Box(new Vector3(width, height, 0.55f), 0.03f, wall)
            .GradientY(wall.Scaled(0.55f), wall)
            .Mottle(0.06f, 6, seed)
            .Translate(new Vector3(0, height / 2, 0));
        house.Add(Shapes.Wedge(new Vector3(width + 0.14f, roofHeight, 0.68f), 0.02f, roof).GradientY(roof.Scaled(0.75f), roof.Scaled(1.1f)),
            new Vector3(0, height + roofHeight / 2, 0));
        house.Add(Shapes.Box(new Vector3(0.1f, 0.3f, 0.1f), 0.01f, MapPalette.RoofSlate), new Vector3(width * 0.25f, height + roofHeight * 0.6f, 0.12f));
        // A dark door and the frames round the windows.
        house.Add(Shapes.Box(new Vector3(0.16f, 0.26f, 0.03f), 0.01f, Color.Hex("#3b2a22")), new Vector3(-width * 0.22f, 0.13f, -0.28f));
        return house.OccludeByHeight(0, 0.2f, 0.35f).ToMesh($"map house {seed}");
    });

    /// <summary>The lit windows of <see cref="House"/> with the same seed, in the house's space.</summary>
    public static Mesh HouseWindows(int seed) => ModelCache.Get($"map house windows {seed}", () =>
    {
        var (width, height, _) = Size(seed);
        var windows = new MeshBuilder();
        var storeys = height > 0.9f ? 2 : 1;
        for (var s = 0; s < storeys; s++)
        {
            var y = s == 0 ? 0.42f : 0.82f;
            windows.Add(Shapes.Box(new Vector3(0.12f, 0.14f, 0.02f), 0.005f, Color.White), new Vector3(width * 0.2f, y, -0.285f));
            if (s > 0 || width > 0.6f)
                windows.Add(Shapes.Box(new Vector3(0.12f, 0.14f, 0.02f), 0.005f, Color.White), new Vector3(-width * 0.22f, y + (s == 0 ? 0.1f : 0), -0.285f));
        }
        return windows.ToMesh($"map house windows {seed}");
    });

    static (float Width, float Height, float Roof) Size(int seed) =>
        (0.52f + (Noise.Hash(seed, 4) * 0.5f + 0.5f) * 0.22f, Noise.Hash(seed, 5) > -0.2f ? 1.0f : 0.62f, 0.36f + Noise.Hash(seed, 6) * 0.06f);

    /// <summary>A plank jetty about 1.2 long along x on short posts, its deck at y = 0.08.</summary>
    public static Mesh Jetty() => ModelCache.Get("map jetty", () =>
    {
        var jetty = new MeshBuilder();
        for (var i = 0; i < 6; i++)
            jetty.Add(Shapes.Box(new Vector3(0.18f, 0.035f, 0.4f), 0.008f, Color.Lerp(Palette.Plank, Palette.PlankDark, (i % 3) * 0.35f)),
                new Vector3(-0.5f + i * 0.2f, 0.08f, 0));
        for (var i = 0; i < 3; i++)
            for (var s = -1; s <= 1; s += 2)
                jetty.Add(Shapes.Limb(new Vector3(-0.5f + i * 0.5f, -0.3f, s * 0.18f), new Vector3(-0.5f + i * 0.5f, 0.2f, s * 0.18f), 0.03f, 0.025f, 5,
                    Palette.Bark));
        return jetty.ToMesh("map jetty");
    });

    /// <summary>A street lamp about 0.8 tall, its glass at the top.</summary>
    public static Mesh StreetLamp() => ModelCache.Get("map street lamp", () =>
        Shapes.Limb(new Vector3(0, 0, 0), new Vector3(0, 0.75f, 0), 0.03f, 0.02f, 5, Palette.Iron)
            .Add(Shapes.Lathe([new(0.07f, 0), new(0.01f, 0.08f)], 4, Palette.Iron), new Vector3(0, 0.86f, 0))
            .ToMesh("map street lamp"));

    /// <summary>The glass of <see cref="StreetLamp"/>, in its space.</summary>
    public static Mesh StreetLampGlass() => ModelCache.Get("map street lamp glass", () =>
        Shapes.Box(new Vector3(0.08f, 0.1f, 0.08f), 0.015f, Color.White).Translate(new Vector3(0, 0.8f, 0)).ToMesh("map street lamp glass"));
}
