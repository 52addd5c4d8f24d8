using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Scenery;

/// <summary>
/// A ledge of rock hanging over the path, low enough that the hero must crouch under it; roots and moss hang from
/// its lip. Its flat underside lies at y = 0 and it reaches <c>height</c> up, centred on x and z.
/// </summary>
public static class Overhangs
{
    public static Mesh Rock(float width, float depth, float height, int seed) => ModelCache.Get($"overhang {width} {depth} {height} {seed}", () =>
    {
        var mass = new MeshBuilder();
        // Three boulders stacked into one mass, the lowest one flattened underneath.
        (Vector3 At, Vector3 Size)[] parts =
        [
            (new(0, 0, 0), new(width, height * 0.5f, depth)),
            (new(-width * 0.18f, height * 0.38f, depth * 0.05f), new(width * 0.85f, height * 0.55f, depth * 0.9f)),
            (new(width * 0.12f, height * 0.7f, 0), new(width * 0.7f, height * 0.45f, depth * 0.8f)),
        ];
        for (var i = 0; i < parts.Length; i++)
        {
            var (at, size) = parts[i];
            var rock = Shapes.Rock(size, seed + i * 7, 0.85f, Palette.Stone);
            var bottom = rock.Bounds.Min.Y;
            mass.Add(rock.Translate(new Vector3(0, -bottom, 0)), at);
        }
        mass.FlattenBelow(0);
        var top = mass.Bounds.Max.Y;
        mass.Paint(p => p.Y > top * 0.82f ? Palette.Moss : Color.Lerp(Palette.StoneDark, Palette.Stone, Math.Clamp(p.Y / top + 0.2f, 0, 1)))
            .Mottle(0.1f, 2, seed)
            .OccludeByCurvature(0.4f, ridgeLight: 0.12f);
        // Roots hanging from the front of the lip.
        for (var i = 0; i < 5; i++)
        {
            var x = -width * 0.4f + width * 0.8f * i / 4 + Noise.Hash(i, seed) * 0.2f;
            var hang = 0.25f + 0.25f * (Noise.Hash(i, seed + 1) * 0.5f + 0.5f);
            mass.Add(Shapes.Limb(new Vector3(x, 0.15f, -depth * 0.42f), new Vector3(x + 0.08f, -hang, -depth * 0.45f), 0.05f, 0.015f, 4, Palette.Bark));
        }
        return mass.ToMesh($"overhang {width}");
    });

    /// <summary>A tall wall of rock closing the end of a level, standing on y = 0 (draw it well past the last floor).</summary>
    public static Mesh Cliff(float width, float depth, float height, int seed) => ModelCache.Get($"cliff {width} {depth} {height} {seed}", () =>
    {
        var cliff = new MeshBuilder();
        var rows = Math.Max(2, (int)(height / 2.2f));
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < 2; c++)
            {
                var size = new Vector3(width * (0.8f - 0.1f * (r % 2)), height / rows * 1.5f, depth * (0.7f + 0.3f * c));
                var rock = Shapes.Rock(size, seed + r * 5 + c, 0.8f, Palette.Stone);
                var bottom = rock.Bounds.Min.Y;
                cliff.Add(rock.Translate(new Vector3(0, -bottom, 0)),
                    new Vector3((c - 0.5f) * width * 0.35f + Noise.Hash(r, seed) * 0.3f, r * height / rows, (c - 0.5f) * depth * 0.2f));
            }
        var top = cliff.Bounds.Max.Y;
        return cliff.Paint(p => Color.Lerp(Palette.StoneDark, Palette.Stone, Math.Clamp(p.Y / top, 0, 1) * 0.8f + 0.1f))
            .Mottle(0.12f, 1.5f, seed)
            .OccludeByCurvature(0.35f)
            .ToMesh($"cliff {width}");
    });
}
