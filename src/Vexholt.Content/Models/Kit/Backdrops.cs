using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Kit;

/// <summary>
/// Far silhouettes: flat cut-outs of forest and hills, drawn with <see cref="KitMaterials.Backdrop"/> so fog takes
/// them toward the sky. Each stands on y = 0 and reaches down to <c>-below</c> so no gap shows beneath it.
/// </summary>
public static class Backdrops
{
    /// <summary>A ragged line of pine tops about <paramref name="height"/> tall over <paramref name="width"/> units.</summary>
    public static Mesh TreeLine(float width, float height, int seed, Color color, float below = 30f) =>
        ModelCache.Get($"tree line {width} {height} {seed} {color}", () =>
        {
            var outline = new List<Vector2> { new(-width / 2, -below), new(width / 2, -below) };
            var x = width / 2;
            var i = 0;
            while (x > -width / 2)
            {
                var tall = height * (0.65f + 0.35f * (Noise.Hash(i, seed) * 0.5f + 0.5f));
                var spread = height * (0.22f + 0.08f * Noise.Hash(i, seed + 1));
                outline.Add(new Vector2(x, tall * 0.35f));
                outline.Add(new Vector2(x - spread * 0.55f, tall * 0.62f));
                outline.Add(new Vector2(x - spread * 0.4f, tall * 0.6f));
                outline.Add(new Vector2(x - spread, tall));
                outline.Add(new Vector2(x - spread * 1.6f, tall * 0.6f));
                outline.Add(new Vector2(x - spread * 1.45f, tall * 0.58f));
                x -= spread * 2.1f;
                i++;
            }
            outline.Add(new Vector2(-width / 2, height * 0.3f));
            return Shapes.Extrude(outline, 0.5f, 0, color)
                .GradientY(color.Scaled(0.85f), color.Scaled(1.05f))
                .ToMesh("tree line");
        });

    /// <summary>Rolling hills: a smooth noisy ridge about <paramref name="height"/> tall.</summary>
    public static Mesh Hills(float width, float height, int seed, Color color, float below = 30f) =>
        ModelCache.Get($"hills {width} {height} {seed} {color}", () =>
        {
            var outline = new List<Vector2> { new(-width / 2, -below), new(width / 2, -below) };
            const int Steps = 60;
            for (var s = Steps; s >= 0; s--)
            {
                var x = -width / 2 + width * s / Steps;
                var y = height * (0.55f + 0.45f * Noise.Fractal(new Vector3(x / width * 6, 0.5f, 0), seed, 3));
                outline.Add(new Vector2(x, y));
            }
            return Shapes.Extrude(outline, 0.5f, 0, color).ToMesh("hills");
        });
}
