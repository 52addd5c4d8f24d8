using Vexholt.Content.Models.Map;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Levels;

/// <summary>
/// What stands out over the board and round it: the temple above the desert's tiles, the plant's great cooling
/// towers at the right edge, a range of snowy peaks behind the board, the land running on into the fog, and the
/// weather of each location.
/// </summary>
public static partial class LevelSelect
{
    static class Landmarks
    {
        /// <summary>The temple, over the desert's back rows.</summary>
        static readonly Vector3 TempleAt = new(13.4f, GroundTop, 8.4f);
        const float TempleSize = 3.4f;

        /// <summary>The two great cooling towers at the plant's right edge.</summary>
        static readonly (Vector3 At, float Height)[] Towers = [(new(27.6f, GroundTop, 0.9f), 2.6f), (new(29.4f, GroundTop, 2.9f), 3.1f)];

        /// <summary>Peaks behind the board: x, z, height, seed.</summary>
        static readonly (float X, float Z, float Height, int Seed)[] Peaks =
        [
            (4f, 21f, 6.5f, 1), (9.5f, 23f, 8.5f, 2), (15f, 21.5f, 6f, 3), (20f, 25f, 9f, 4), (25.5f, 22f, 7f, 5), (31f, 24f, 8f, 6),
            (1f, 26f, 7.5f, 8), (12f, 27f, 9.5f, 9), (27f, 28f, 10f, 10),
        ];

        /// <summary>A hexagon a landmark stands on keeps only its ground.</summary>
        public static bool Covers(Location location, Vector3 at) =>
            (location == Location.Desert && Near(at, TempleAt, TempleSize * 0.62f)) ||
            (location == Location.Plant && (Near(at, Towers[0].At, 1.3f) || Near(at, Towers[1].At, 1.5f)));

        static bool Near(Vector3 a, Vector3 b, float reach) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z)) < reach;

        public static void Add(SceneryParts parts)
        {
            parts.Add(nameof(Location.Desert), Temple.SteppedPyramid(TempleSize / BoardScale), TempleAt);
            foreach (var x in new[] { -1.2f, 1.2f })
            {
                var brazier = TempleAt + new Vector3(x, 0, -TempleSize * 0.55f);
                parts.Add(nameof(Location.Desert), Temple.Brazier(), brazier, 0, 1.3f);
                parts.Add(nameof(Location.Desert), Temple.BrazierEmbers(), brazier, 0, 1.3f, MapMaterials.Ember);
            }
            parts.Lamps.Add((TempleAt + new Vector3(0, 0.9f, -TempleSize * 0.6f), MapPalette.Ember, 2.2f, 4.5f));
            foreach (var (at, height) in Towers)
                parts.Add(nameof(Location.Plant), Plant.CoolingTower(height / BoardScale), at, 0);
            foreach (var (x, z, height, seed) in Peaks)
                parts.Add("Far", SnowPass.Peak(seed, height / BoardScale), new Vector3(x, -0.2f, z), seed * 40);
            // The land under and round the board, carrying on into the fog.
            parts.Add("Far", Land(), new Vector3(BoardX, 0.05f, 12f), 0, 1 / BoardScale);
        }

        static Mesh Land() => ModelCache.Get("map land", () =>
            Shapes.Sheet(150, 120, 30, 24, Color.Hex("#3c4238"))
                .Displace(0.15f, 0.2f, 4)
                .Mottle(0.12f, 0.15f, 9)
                .ToMesh("map land"));
    }

    /// <summary>Fireflies over the forest, rain over the town, snow over the pass, motes over the arena.</summary>
    static void Weather(World world)
    {
        Drift(world, "Fireflies", new Vector3(15.4f, 1.4f, -3f), new Vector3(3.5f, 0.6f, 1.6f), Color.Hex("#e8ff8a"), 18, 3, -0.004f, new Vector2(0.06f, 0.1f));
        Drift(world, "Rain", new Vector3(23.5f, 3.2f, -2f), new Vector3(2.4f, 0.1f, 2.2f), Color.Hex("#9fc4e8").WithAlpha(0.3f), 0, 45, 2.4f,
            new Vector2(0.018f, 0.026f), stretch: 2.5f);
        Drift(world, "Snowfall", new Vector3(13.8f, 4f, 2.4f), new Vector3(2.6f, 0.1f, 2f), Color.White, 0, 25, 0.05f, new Vector2(0.05f, 0.08f));
        Drift(world, "Motes", new Vector3(23f, 1.2f, 5.5f), new Vector3(1.8f, 0.5f, 1.8f), MapPalette.Crystal, 12, 4, -0.01f, new Vector2(0.06f, 0.1f));
    }

    static void Drift(World world, string name, Vector3 at, Vector3 spread, Color color, int burst, float rate, float gravity, Vector2 size,
        float stretch = 0f)
    {
        world.CreateNode(name, at).Add<ParticleEmitter>(e =>
        {
            e.Material = KitMaterials.Spark(color, 1.3f);
            e.Looping = true;
            e.PlayOnEnable = true;
            e.Burst = burst;
            e.Rate = rate;
            e.Lifetime = gravity > 1 ? new Vector2(1.4f, 1.8f) : new Vector2(3, 6);
            e.Speed = new Vector2(0.05f, 0.25f);
            e.Direction = gravity > 1 ? -Vector3.UnitY : Vector3.UnitY;
            e.Spread = gravity > 1 ? 4 : 180;
            e.Radius = MathF.Max(spread.X, spread.Z);
            e.Gravity = gravity;
            e.Drag = 0.2f;
            e.StartSize = size;
            e.EndScale = 0.7f;
            e.Stretch = stretch;
            e.StartColor = Color.White;
            e.EndColor = Color.White.WithAlpha(0);
        });
    }
}
