using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Scenery;

/// <summary>Fallen trees and stumps, lying on y = 0.</summary>
public static class Logs
{
    /// <summary>A log <paramref name="length"/> long lying along z (across the view), its bark dark and its cut face pale.</summary>
    public static Mesh Fallen(float length, float radius, int seed) => ModelCache.Get($"log {length} {radius} {seed}", () =>
    {
        var body = Shapes.Lathe(
                [new(radius * 0.9f, 0), new(radius, length * 0.1f), new(radius * 0.95f, length * 0.6f), new(radius * 0.85f, length)], 8, Palette.Bark,
                turn: seed * 17)
            .Jitter(radius * 0.05f, seed)
            .Mottle(0.12f, 2, seed);
        var log = new MeshBuilder().Add(body);
        // The sawn end, facing the eye, and a stub of a branch.
        log.Add(Shapes.Cylinder(radius * 0.82f, 0.04f, 8, Color.Hex("#d9b47e")), new Vector3(0, -0.03f, 0));
        log.Add(Shapes.Cylinder(radius * 0.45f, 0.05f, 8, Color.Hex("#b98b58")), new Vector3(0, -0.05f, 0));
        log.Add(Shapes.Limb(new Vector3(0, length * 0.55f, 0), new Vector3(radius * 2.2f, length * 0.7f, radius * 0.5f), radius * 0.3f, radius * 0.12f, 5,
            Palette.Bark));
        return log.Rotate(90, 0)
            .Translate(new Vector3(0, radius, -length / 2))
            .OccludeByHeight(0, radius, 0.4f)
            .ToMesh($"log {length}");
    });

    /// <summary>A sawn stump with roots.</summary>
    public static Mesh Stump(float radius, int seed) => ModelCache.Get($"stump {radius} {seed}", () =>
    {
        var stump = Shapes.Lathe([new(radius * 1.35f, 0), new(radius * 1.05f, 0.15f), new(radius, radius * 1.2f)], 8, Palette.Bark, turn: seed * 23)
            .Jitter(radius * 0.06f, seed);
        var top = Shapes.Cylinder(radius * 0.88f, 0.04f, 8, Color.Hex("#d9b47e"));
        stump.Add(top, new Vector3(0, radius * 1.2f - 0.02f, 0));
        for (var i = 0; i < 4; i++)
        {
            var a = i * MathF.Tau / 4 + Noise.Hash(i, seed) * 0.5f;
            var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            stump.Add(Shapes.Limb(dir * radius * 0.8f + new Vector3(0, 0.2f, 0), dir * radius * 1.9f, radius * 0.3f, radius * 0.08f, 5, Palette.Bark));
        }
        return stump.OccludeByHeight(0, 0.3f, 0.4f).ToMesh("stump");
    });
}
