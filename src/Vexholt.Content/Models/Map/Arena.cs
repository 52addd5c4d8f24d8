using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Map;

/// <summary>The daily challenges' arena: dark standing stones and the alien crystals that grow between them.</summary>
public static class Arena
{
    /// <summary>A standing stone about 0.9 tall, leaning a little.</summary>
    public static Mesh Monolith(int seed) => ModelCache.Get($"map monolith {seed}", () =>
        Shapes.TaperedBox(new Vector3(0.28f, 0.9f, 0.2f), 0.7f, 0.04f, MapPalette.ArenaStone)
            .Jitter(0.02f, seed)
            .GradientY(MapPalette.ArenaStone.Scaled(0.6f), MapPalette.ArenaStone.Scaled(1.2f))
            .Translate(new Vector3(0, 0.42f, 0))
            .Bend(0.06f + Noise.Hash(seed, 3) * 0.04f)
            .ToMesh($"map monolith {seed}"));

    /// <summary>A cluster of crystal shards about 0.6 tall, white: its glowing material colours it.</summary>
    public static Mesh Crystals(int seed) => ModelCache.Get($"map crystals {seed}", () =>
    {
        var cluster = new MeshBuilder();
        for (var i = 0; i < 5; i++)
        {
            var height = 0.25f + (Noise.Hash(i, seed) * 0.5f + 0.5f) * 0.4f;
            var shard = Shapes.Lathe([new(0.05f, 0), new(0.055f, height * 0.7f), new(0.005f, height)], 6, Color.White)
                .Rotate(Noise.Hash(i, seed + 1) * 28, i * 71, Noise.Hash(i, seed + 2) * 28);
            cluster.Add(shard, new Vector3(Noise.Hash(i, seed + 3) * 0.16f, 0, Noise.Hash(i, seed + 4) * 0.16f));
        }
        return cluster.ToMesh($"map crystals {seed}");
    });
}
