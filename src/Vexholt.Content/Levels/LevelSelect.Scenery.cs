/*
 * Walks a grid of hexagon cells and lets one method per location add meshes and lamps to a shared
 * SceneryParts, then merges what was gathered. The landmarks and the stepping stones go into the
 * same collection, so merging has to come last. The result is kept in a static Lazy, and
 * PlaceScenery only turns it into nodes and lights for the world it is given. Variety comes from
 * Roll, a hash of column, row and purpose rather than a running random generator: a cell looks the
 * same at each build, and two calls with the same purpose agree.
 */
using Vexholt.Content.Models.Map;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Levels;

/// <summary>
/// The board's scenery: every hexagon that holds no level is a piece of its location, dressed from the kits, and
/// the land round the board carries the locations' landmarks into the fog. All of it is merged into one mesh per
/// location and material, so the whole diorama draws in a handful of batches.
/// </summary>
public static partial class LevelSelect
{
    /// <summary>Height of a scenery hexagon's top, below the level tiles' plates so these stand out.</summary>
    const float GroundTop = 0.32f;

    /// <summary>A flooded street's ground, and its water over it.</summary>
    const float FloodedTop = 0.02f;

    /// <summary>
    /// Must stay between FloodedTop and the dry hexagons' tops: it lies 0.18 over the flooded
    /// ground and 0.12 under GroundTop, so the water reads as sunk between the streets.
    /// </summary>
    const float WaterTop = 0.2f;

    /// <summary>One merged piece of scenery, ready to place.</summary>
    sealed record SceneryPiece(string Name, Mesh Mesh, Material Material, bool CastShadows);

    /// <summary>What the scenery is made of, where: gathered per location and material before merging.</summary>
    sealed class SceneryParts
    {
        /// <summary>
        /// Each key ends up as one merged mesh, so a new group name or a further material costs one
        /// more piece to draw.
        /// </summary>
        public readonly Dictionary<(string Group, Material Material), List<(Mesh, Matrix4x4)>> Parts = [];
        /// <summary>
        /// Lights cannot be merged, so they are listed apart from the meshes. Nothing scales or
        /// moves these positions later: callers give them in final board coordinates.
        /// </summary>
        public readonly List<(Vector3 At, Color Color, float Intensity, float Range)> Lamps = [];

        /// <summary>
        /// The yaw is in degrees. The scale is multiplied by BoardScale, but the position is not,
        /// so callers scale their own offsets. A caller that wants a size in board units divides by
        /// BoardScale first, as the landmarks do: 1 / BoardScale comes out as a scale of 1.
        /// </summary>
        public void Add(string group, Mesh mesh, Vector3 at, float yaw = 0, float scale = 1, Material? material = null)
        {
            // Parts without a material of their own share the kit's surface, which is also the
            // material BuildScenery tests for when it decides on shadows.
            var key = (group, material ?? KitMaterials.Surface);
            if (!Parts.TryGetValue(key, out var list))
                Parts[key] = list = [];
            // The order matters: the mesh is scaled and turned about its own origin and only then
            // moved. With the translation earlier, the position would be scaled and swung round
            // the board's origin too.
            list.Add((mesh, Matrix4x4.CreateScale(scale * BoardScale) * Matrix4x4.CreateRotationY(yaw * Rotations.ToRadians) * Matrix4x4.CreateTranslation(at)));
        }
    }

    /// <summary>
    /// Only the delegate is stored when the class is initialised; the build runs at the first read
    /// of Value. Later reads get the same lists, so callers must not change them. An exception in
    /// the build is kept as well and thrown again at each later read.
    /// </summary>
    static readonly Lazy<(List<SceneryPiece> Pieces, List<(Vector3 At, Color Color, float Intensity, float Range)> Lamps)> Scenery = new(BuildScenery);

    static void PlaceScenery(World world)
    {
        // The first call pays for the whole build; later worlds reuse the merged meshes and get
        // only new nodes.
        var (pieces, lamps) = Scenery.Value;
        var root = world.CreateNode("Scenery");
        // Pieces are placed at zero because their parts' positions are already baked in by the
        // merge.
        foreach (var piece in pieces)
            Props.Place(world, piece.Name, piece.Mesh, Vector3.Zero, material: piece.Material, parent: root, castShadows: piece.CastShadows);
        foreach (var (at, color, intensity, range) in lamps)
            root.AddChild("Lamp", n =>
            {
                n.Position = at;
                n.Add<Light>(l =>
                {
                    l.Kind = LightKind.Point;
                    l.Color = color;
                    l.Intensity = intensity;
                    l.Range = range;
                });
            });
        // The weather consists of live emitters, not merged meshes, so it is created anew for each
        // world.
        Weather(world);
    }

    static (List<SceneryPiece>, List<(Vector3, Color, float, float)>) BuildScenery()
    {
        var parts = new SceneryParts();
        // The loops only need to overshoot the visible board, as the test on Z trims them. If
        // BoardNear or BoardFar is moved outwards, rows -8 to 12 must still reach that far, or
        // bare strips appear at the edge.
        for (var column = -BoardColumns; column <= BoardColumns; column++)
            for (var row = -8; row <= 12; row++)
            {
                var at = Cell(column, row);
                if (at.Z < BoardNear || at.Z > BoardFar || IsTile(column, row))
                    continue;
                var location = LocationAt(at);
                if (Landmarks.Covers(location, at))
                {
                    // Covered cells lie at exactly GroundTop, without the small height variation
                    // Dress gives, because the temple and the towers stand at that height.
                    parts.Add(location.ToString(), HexPieces.Ground(GroundColor(location), 0), at with { Y = GroundTop });
                    continue;
                }
                Dress(parts, location, column, row, at);
            }
        // The landmarks use location names as groups too, so the temple is merged with the
        // desert's hexagons that share its material. Both calls must come before the loop that
        // combines the parts.
        Landmarks.Add(parts);
        SteppingStones(parts);

        var pieces = new List<SceneryPiece>();
        // Pieces in the shared surface material cast shadows; those in other materials, such as
        // water, window glass and embers, do not.
        foreach (var ((group, material), list) in parts.Parts)
            pieces.Add(new SceneryPiece($"{group} {material.Name}", MeshCombiner.Combine(list, name: $"map {group} {material.Name}"), material,
                CastShadows: material == KitMaterials.Surface));
        return (pieces, parts.Lamps);
    }

    /// <summary>A stone laid across the gap from each tile to the next, so the way through the campaign reads at a glance.</summary>
    static void SteppingStones(SceneryParts parts)
    {
        // Levels and challenges are counted as one sequence, and n tiles get n - 1 stones, since
        // the last has no next.
        for (var i = 0; i + 1 < LevelCells.Length + ChallengeCells.Length; i++)
        {
            var a = Cell(TileCell(i).Column, TileCell(i).Row);
            var b = Cell(TileCell(i + 1).Column, TileCell(i + 1).Row);
            var along = b - a;
            // The angle is measured from the Z axis, hence X before Z: a step along +Z gives 0
            // degrees and one along +X gives 90, which turns the stone's own Z axis along the
            // path.
            var yaw = MathF.Atan2(along.X, along.Z) * Rotations.ToDegrees;
            parts.Add("Path", HexPieces.SteppingStone(), (a + b) / 2 + new Vector3(0, Gameplay.Game.HexButton.TileHeight + 0.1f * BoardScale, 0), yaw);
        }
    }

    /// <summary>
    /// Arena takes the default arm, as it does in Dress. A new location needs a case in both, or it
    /// gets the arena's ground and dressing.
    /// </summary>
    static Color GroundColor(Location location) => location switch
    {
        Location.Forest => MapPalette.ForestGround,
        Location.Town => MapPalette.TownGround,
        Location.Plant => MapPalette.PlantGround,
        Location.Snow => MapPalette.SnowGround,
        Location.Desert => MapPalette.DesertGround,
        _ => MapPalette.ArenaGround,
    };

    /// <summary>A repeatable number from 0 to 1 for a hexagon and a purpose.</summary>
    static float Roll(int column, int row, int purpose) => Noise.Hash(column * 73 + row * 19 + purpose * 7919, 41) * 0.5f + 0.5f;

    /// <summary>A spot on a hexagon's top, within <paramref name="spread"/> of its centre.</summary>
    static Vector3 Spot(Vector3 top, int column, int row, int purpose, float spread) =>
        top + BoardScale * new Vector3((Roll(column, row, purpose) - 0.5f) * 2 * spread, 0, (Roll(column, row, purpose + 1) - 0.5f) * 2 * spread);

    /// <summary>
    /// Purposes 0 to 3 are used up here, so the location methods start at 5 for their own choices.
    /// Spot uses two purposes, the given one and the next, which is why spots are numbered 10, 12,
    /// 14: with 10 and 11, one's Z offset would follow the other's X.
    /// </summary>
    static void Dress(SceneryParts parts, Location location, int column, int row, Vector3 at)
    {
        var group = location.ToString();
        var pick = Roll(column, row, 0);
        var seed = (int)(Roll(column, row, 1) * 1000);
        var yaw = Roll(column, row, 2) * 360;
        // Varies the height by up to 0.04 either way, so tops lie from 0.28 to 0.36 and remain
        // above WaterTop.
        var top = at with { Y = GroundTop + (Roll(column, row, 3) - 0.5f) * 0.08f };
        // Flooded streets leave before the common ground is laid, because they lay their own at a
        // lower height. TownBlock therefore only sees picks from 0.32 upwards.
        if (location == Location.Town && pick < 0.32f)
        {
            Flooded(parts, column, row, at, seed);
            return;
        }
        parts.Add(group, HexPieces.Ground(GroundColor(location), seed % 4), top);
        switch (location)
        {
            case Location.Forest: Forest(parts, column, row, top, pick, seed, yaw); break;
            case Location.Town: TownBlock(parts, column, row, top, pick, seed); break;
            case Location.Plant: PlantYard(parts, column, row, top, pick, yaw); break;
            case Location.Snow: SnowField(parts, column, row, top, pick, seed, yaw); break;
            case Location.Desert: DesertSand(parts, column, row, top, pick, seed, yaw); break;
            default: ArenaGround(parts, column, row, top, pick, seed, yaw); break;
        }
    }

    /// <summary>
    /// The pick is compared with rising limits, so a branch's share is the gap to the limit before
    /// it: 0.5 to 0.68 makes 18 percent broadleaf trees. Moving one limit also changes the next
    /// branch's share.
    /// </summary>
    static void Forest(SceneryParts parts, int column, int row, Vector3 top, float pick, int seed, float yaw)
    {
        const string group = nameof(Location.Forest);
        if (pick < 0.5f)
        {
            // Gives two or three trees: a roll of 0.4 adds 0.796, cut to 0, and one of 0.6 adds
            // 1.194, cut to 1. The factor stays below 2 so that a roll of exactly 1 cannot make a
            // fourth.
            var count = 2 + (int)(Roll(column, row, 5) * 1.99f);
            for (var i = 0; i < count; i++)
                parts.Add(group, Trees.Pine((seed + i) % 4), Spot(top, column, row, 10 + i * 2, 0.42f), yaw + i * 70, 0.2f + Roll(column, row, 20 + i) * 0.09f);
        }
        else if (pick < 0.68f)
        {
            parts.Add(group, Trees.Broadleaf(seed % 5), Spot(top, column, row, 10, 0.25f), yaw, 0.24f);
            parts.Add(group, Foliage.Bush(seed % 3, Palette.GrassMuted, 1.2f), Spot(top, column, row, 12, 0.45f), yaw, 0.35f);
        }
        else if (pick < 0.82f)
        {
            parts.Add(group, Rocks.Boulder(seed % 8), Spot(top, column, row, 10, 0.3f), yaw, 0.3f);
            for (var i = 0; i < 3; i++)
                parts.Add(group, Foliage.Tuft(i, Palette.GrassLight, 0.45f), Spot(top, column, row, 14 + i * 2, 0.5f), yaw + i * 50, 0.5f);
        }
        else if (pick < 0.9f)
        {
            parts.Add(group, Outpost.Tent(seed % 3), top, yaw, 1f);
            // The tent holds the centre, so the pine's spot is pushed 0.35 towards the back, which
            // leaves it from 0.15 in front of the centre to 0.85 behind it, before BoardScale.
            parts.Add(group, Trees.Pine(seed % 4), Spot(top, column, row, 12, 0.5f) + BoardScale * new Vector3(0, 0, 0.35f), yaw, 0.2f);
        }
        else if (pick < 0.96f)
        {
            parts.Add(group, Outpost.Watchtower(), top, yaw, 1f);
            // The lantern is a separate mesh because it has another material. It must keep the
            // tower's position, yaw and scale to sit in its place.
            parts.Add(group, Outpost.WatchtowerLantern(), top, yaw, 1f, MapMaterials.Window);
            parts.Lamps.Add((top + BoardScale * new Vector3(0, 1.3f, 0), Palette.LampGlow, 1.6f, 3.2f));
        }
        else
        {
            parts.Add(group, Lamps.Post(), top, 0, 0.3f);
            parts.Add(group, Crates.Wooden(1f), Spot(top, column, row, 10, 0.3f), yaw, 0.35f);
        }
    }

    static void Flooded(SceneryParts parts, int column, int row, Vector3 at, int seed)
    {
        const string group = nameof(Location.Town);
        parts.Add(group, HexPieces.Ground(MapPalette.TownGround.Scaled(0.7f), seed % 4), at with { Y = FloodedTop });
        parts.Add(group + " water", HexPieces.WaterTop(), at with { Y = WaterTop }, material: MapMaterials.Water);
        // A fresh roll is needed: the pick from Dress is below 0.32 here, so testing that one
        // against 0.4 would put a house on each flooded hexagon.
        var pick = Roll(column, row, 6);
        if (pick < 0.4f)
        {
            // A house standing in the flood to its windows.
            parts.Add(group, Town.House(seed), at with { Y = FloodedTop }, (int)(Roll(column, row, 7) * 3 - 1) * 8, 1f);
            // Windows repeat the house's seed, place and yaw; the same purpose 7 gives the same
            // roll, so they fit the walls.
            parts.Add(group, Town.HouseWindows(seed), at with { Y = FloodedTop }, (int)(Roll(column, row, 7) * 3 - 1) * 8, 1f, MapMaterials.Window);
        }
        else if (pick < 0.7f)
            parts.Add(group, Town.Jetty(), at with { Y = WaterTop - 0.02f }, Roll(column, row, 8) > 0.5f ? 0 : 60);
    }

    static void TownBlock(SceneryParts parts, int column, int row, Vector3 top, float pick, int seed)
    {
        const string group = nameof(Location.Town);
        if (pick < 0.85f)
        {
            // Houses face the eye, give or take; two to a hexagon where there is room.
            var lean = (Roll(column, row, 7) - 0.5f) * 24;
            // A pair is shrunk to 0.85 and moved off the centre to both sides; a single house
            // keeps full size in the middle.
            var two = Roll(column, row, 8) > 0.45f;
            var first = two ? top + BoardScale * new Vector3(-0.32f, 0, 0.1f) : top;
            parts.Add(group, Town.House(seed), first, lean, two ? 0.85f : 1f);
            parts.Add(group, Town.HouseWindows(seed), first, lean, two ? 0.85f : 1f, MapMaterials.Window);
            if (two)
            {
                var second = top + BoardScale * new Vector3(0.36f, 0, -0.12f);
                // The next seed and the opposite lean keep the pair from looking like copies.
                parts.Add(group, Town.House(seed + 1), second, -lean, 0.85f);
                parts.Add(group, Town.HouseWindows(seed + 1), second, -lean, 0.85f, MapMaterials.Window);
            }
            return;
        }
        // The spot is kept in a variable so that the post, its glass and the light share it.
        var lamp = Spot(top, column, row, 10, 0.3f);
        parts.Add(group, Town.StreetLamp(), lamp);
        parts.Add(group, Town.StreetLampGlass(), lamp, material: MapMaterials.Window);
        parts.Add(group, Barrels.Wooden(), Spot(top, column, row, 12, 0.4f), 0, 0.3f);
        parts.Lamps.Add((lamp + new Vector3(0, 0.9f, 0), Palette.LampGlow, 1.4f, 2.8f));
    }

    /// <summary>
    /// Picks from 0.9 up add nothing, which leaves some yards as bare ground.
    /// </summary>
    static void PlantYard(SceneryParts parts, int column, int row, Vector3 top, float pick, float yaw)
    {
        const string group = nameof(Location.Plant);
        if (pick < 0.22f)
            parts.Add(group, Plant.CoolingTower(), top, yaw);
        else if (pick < 0.4f)
        {
            parts.Add(group, Plant.Chimney(), top);
            parts.Add(group, Plant.ChimneyLight(), top, material: MapMaterials.WarningLight);
            parts.Add(group, Plant.Transformer(), top + BoardScale * new Vector3(0.35f, 0, -0.25f), 0, 0.8f);
        }
        else if (pick < 0.6f)
            parts.Add(group, Plant.Pylon(), top, (int)(yaw / 90) * 90 + 15);
        else if (pick < 0.8f)
        {
            // Cuts the yaw down to a quarter turn, so the transformers stay in line with each
            // other: 200 becomes 180.
            parts.Add(group, Plant.Transformer(), Spot(top, column, row, 10, 0.25f), (int)(yaw / 90) * 90);
        }
        else if (pick < 0.9f)
            parts.Add(group, Plant.Tank(), top + BoardScale * new Vector3(-0.1f, 0, 0.1f), yaw);
    }

    static void SnowField(SceneryParts parts, int column, int row, Vector3 top, float pick, int seed, float yaw)
    {
        const string group = nameof(Location.Snow);
        if (pick < 0.5f)
        {
            var count = 2 + (int)(Roll(column, row, 5) * 1.99f);
            // Neighbouring shape numbers keep the two or three firs of one hexagon different,
            // since they wrap only after five.
            for (var i = 0; i < count; i++)
                parts.Add(group, SnowPass.Fir((seed + i) % 5), Spot(top, column, row, 10 + i * 2, 0.42f), yaw + i * 60, 0.9f + Roll(column, row, 20 + i) * 0.35f);
        }
        else if (pick < 0.75f)
        {
            parts.Add(group, SnowPass.SnowRock(seed % 6, 0.7f), Spot(top, column, row, 10, 0.2f), yaw);
            // The small rock takes the shape after the big one's, so shape numbers run up to 6
            // here, not 5.
            parts.Add(group, SnowPass.SnowRock(seed % 6 + 1, 0.35f), Spot(top, column, row, 12, 0.45f), yaw + 40);
        }
        else if (pick < 0.84f)
        {
            parts.Add(group, SnowPass.MineMouth(), top, (Roll(column, row, 7) - 0.5f) * 30);
            parts.Add(group, SnowPass.MineLantern(), top, (Roll(column, row, 7) - 0.5f) * 30, material: MapMaterials.Window);
            // The mine turns at most 15 degrees either way, and this offset does not turn with it,
            // so a wider range would part the light from the lantern.
            parts.Lamps.Add((top + BoardScale * new Vector3(0, 0.6f, -0.5f), Palette.LampGlow, 1.5f, 2.6f));
        }
        else
        {
            parts.Add(group, SnowPass.Fir(seed % 5), Spot(top, column, row, 10, 0.4f), yaw, 1.2f);
            parts.Add(group, SnowPass.SnowRock(seed % 6, 0.4f), Spot(top, column, row, 12, 0.4f), yaw);
        }
    }

    static void DesertSand(SceneryParts parts, int column, int row, Vector3 top, float pick, int seed, float yaw)
    {
        const string group = nameof(Location.Desert);
        if (pick < 0.35f)
            parts.Add(group, Temple.Dune(seed % 5), top, yaw);
        else if (pick < 0.55f)
        {
            parts.Add(group, Temple.Palm(seed % 4), Spot(top, column, row, 10, 0.3f), yaw);
            // About half of the palm hexagons get a second, smaller palm, of the next shape and
            // turned well away from the first.
            if (Roll(column, row, 5) > 0.5f)
                parts.Add(group, Temple.Palm(seed % 4 + 1), Spot(top, column, row, 12, 0.4f), yaw + 140, 0.8f);
            parts.Add(group, Temple.Dune(seed % 5, 0.7f), Spot(top, column, row, 14, 0.3f), yaw);
        }
        else if (pick < 0.75f)
        {
            // The two columns use separate rolls, so one may stand whole beside a broken one; the
            // first is broken more often, above 0.4 against 0.6.
            parts.Add(group, Temple.Column(broken: Roll(column, row, 5) > 0.4f), top + BoardScale * new Vector3(-0.3f, 0, 0.15f), yaw);
            parts.Add(group, Temple.Column(broken: Roll(column, row, 6) > 0.6f), top + BoardScale * new Vector3(0.3f, 0, -0.1f), yaw);
        }
        else if (pick < 0.85f)
            parts.Add(group, Temple.Obelisk(), top, (int)(yaw / 90) * 90);
        else
        {
            var brazier = Spot(top, column, row, 10, 0.25f);
            parts.Add(group, Temple.Brazier(), brazier);
            parts.Add(group, Temple.BrazierEmbers(), brazier, material: MapMaterials.Ember);
            parts.Lamps.Add((brazier + new Vector3(0, 0.6f, 0), MapPalette.Ember, 1.6f, 2.8f));
        }
    }

    /// <summary>
    /// Also serves as the default of the switch in Dress. Picks from 0.75 up leave the ground bare.
    /// </summary>
    static void ArenaGround(SceneryParts parts, int column, int row, Vector3 top, float pick, int seed, float yaw)
    {
        const string group = nameof(Location.Arena);
        if (pick < 0.3f)
        {
            parts.Add(group, Arena.Monolith(seed % 5), Spot(top, column, row, 10, 0.3f), yaw);
            parts.Add(group, Arena.Monolith(seed % 5 + 1), Spot(top, column, row, 12, 0.4f), yaw + 100, 0.7f);
        }
        else if (pick < 0.6f)
        {
            var at = Spot(top, column, row, 10, 0.3f);
            parts.Add(group, Arena.Crystals(seed % 6), at, yaw, 1f, MapMaterials.Crystal);
            // Only rolls above 0.6 add a light, so most crystal hexagons rely on their material
            // alone and the number of point lights stays lower.
            if (Roll(column, row, 5) > 0.6f)
                parts.Lamps.Add((at + new Vector3(0, 0.5f, 0), MapPalette.Crystal, 1.3f, 2.4f));
        }
        else if (pick < 0.75f)
            parts.Add(group, Rocks.Boulder(seed % 8), top, yaw, 0.32f);
    }
}
