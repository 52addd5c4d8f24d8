using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Kit;

/// <summary>Grass tufts and bushes to dress edges and the foreground fringe.</summary>
public static class Foliage
{
    /// <summary>A tuft of five to seven leaning blades about <paramref name="height"/> tall.</summary>
    public static Mesh Tuft(int seed, Color color, float height = 0.45f) => ModelCache.Get($"tuft {seed} {color} {height}", () =>
    {
        var tuft = new MeshBuilder();
        var blades = 5 + (int)((Noise.Hash(seed, 9) * 0.5f + 0.5f) * 2.99f);
        for (var i = 0; i < blades; i++)
        {
            var angle = i * MathF.Tau / blades + Noise.Hash(i, seed) * 0.4f;
            var tall = height * (0.7f + 0.3f * Noise.Hash(i, seed + 1));
            var blade = Shapes.Cone(0.05f, tall, 3, color)
                .Bend(0.18f * tall, new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)))
                .GradientY(color.Scaled(0.6f), color.Scaled(1.15f));
            tuft.Add(blade, new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * 0.07f);
        }
        return tuft.ToMesh("tuft");
    });

    /// <summary>A low bush of three lumpy, faceted balls, about <paramref name="size"/> across.</summary>
    public static Mesh Bush(int seed, Color color, float size = 1.2f) => ModelCache.Get($"bush {seed} {color} {size}", () =>
    {
        var bush = new MeshBuilder();
        for (var i = 0; i < 3; i++)
        {
            var r = size * (0.3f + 0.08f * Noise.Hash(i, seed));
            var at = new Vector3((i - 1) * size * 0.3f, r * 0.7f + (i == 1 ? size * 0.1f : 0), Noise.Hash(i, seed + 3) * size * 0.1f);
            bush.Add(Shapes.Ball(r, 1, color).Displace(r * 0.22f, 2f / size, seed + i * 5), at);
        }
        return bush.FlattenBelow(0).GradientY(color.Scaled(0.55f), color.Scaled(1.1f)).Mottle(0.1f, 3, seed).ToMesh("bush");
    });
}
