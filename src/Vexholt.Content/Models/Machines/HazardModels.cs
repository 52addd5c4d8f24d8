using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Machines.WorldPalette;

namespace Vexholt.Content.Models.Machines;

/// <summary>Hazards' models: the shock fence and the water's surface.</summary>
public static class HazardModels
{
    /// <summary>A fence of insulated posts with bare live wires between, <paramref name="height"/> tall, one unit deep along z.</summary>
    public static Mesh ShockFence(float height, float depth) => ModelCache.Get($"shock fence {height} {depth}", () =>
    {
        var fence = new MeshBuilder();
        foreach (var z in (ReadOnlySpan<float>)[-depth / 2, depth / 2])
        {
            fence.Add(Shapes.TaperedBox(new Vector3(0.22f, height, 0.22f), 0.8f, 0.03f, Gunmetal), new Vector3(0, height / 2, z));
            for (var y = 0.4f; y < height; y += 0.55f)
                fence.Add(Shapes.Cylinder(0.07f, 0.12f, 8, Hazard), new Vector3(0, y, z));
        }
        fence.Add(Shapes.Box(new Vector3(0.5f, 0.3f, depth + 0.4f), 0.04f, HazardDark), new Vector3(0, 0.15f, 0));
        fence.Add(Shapes.Box(new Vector3(0.3f, 0.25f, 0.3f), 0.04f, Hazard), new Vector3(0, height + 0.12f, -depth / 2));
        return fence.OccludeByHeight(0, 0.6f, 0.3f).ToMesh("shock fence");
    });

    /// <summary>The live wires of the fence, drawn glowing.</summary>
    public static Mesh Wires(float height, float depth) => ModelCache.Get($"shock wires {height} {depth}", () =>
    {
        var wires = new MeshBuilder();
        for (var y = 0.4f; y < height; y += 0.55f)
            wires.Add(Shapes.Box(new Vector3(0.03f, 0.03f, depth), 0, Color.White), new Vector3(0, y, 0));
        return wires.ToMesh("shock wires");
    });

    public static Material WireMaterial { get; } = KitMaterials.Glow(Shock, 2.2f);

    /// <summary>A wavy sheet of water <paramref name="width"/> by <paramref name="depth"/>, its mean surface at y = 0.</summary>
    public static Mesh WaterSheet(float width, float depth, int seed) => ModelCache.Get($"water {width} {depth} {seed}", () =>
        Shapes.Sheet(width, depth, (int)MathF.Max(8, width / 1.2f), (int)MathF.Max(4, depth / 1.2f), WorldPalette.Water)
            .Deform(p => p with { Y = 0.08f * MathF.Sin(p.X * 1.3f + p.Z * 0.7f + seed) + 0.05f * Noise.Hash((int)(p.X * 3), (int)(p.Z * 3)) })
            .Paint(p => Color.Lerp(WorldPalette.Water, WaterLight, Math.Clamp(p.Y * 6 + 0.5f, 0, 1)))
            .ToMesh("water"));

    /// <summary>Water: lit, a little glossy by its rim, seen through a touch.</summary>
    public static Material WaterMaterial { get; } = new("water") { Color = Color.Hex("#7f9aa6").WithAlpha(0.9f), Transparent = true };
}
