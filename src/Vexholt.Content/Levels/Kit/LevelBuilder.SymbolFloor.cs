using Vexholt.Content.Models.Machines;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Level.Hazards;

namespace Vexholt.Content.Levels.Kit;

/// <summary>The symbol floor of the last temple level: a row of tiles, and the drum that names the symbols to stand on.</summary>
public sealed partial class LevelBuilder
{
    /// <summary>Width of one symbol tile, units.</summary>
    public const float TileWidth = 2f;

    /// <summary>
    /// The surface volume over a row of <paramref name="count"/> tiles from <paramref name="from"/>: it hands the lane
    /// over, while the tiles themselves carry the weight. Returns where the row ends.
    /// </summary>
    float TileRow(string name, float from, float lane, float top, int count)
    {
        var to = from + count * TileWidth;
        var platform = Solid(name, from, to, lane, top, 0.5f, Gameplay.Level.Platform.GroundType.Ground, Gameplay.Level.PlatformsTriger.GroundSoundEnum.Stone,
            FrontReach, BackReach);
        platform.Node.Get<BoxCollider>()!.Enabled = false;
        platform.IsHaveLowerPlatform = false;
        return to;
    }

    /// <summary>
    /// One tile centred on <paramref name="x"/>: a volume that feels the foot, and in it the kinematic slab that is
    /// stood on, with its stone (<paramref name="stoneSeed"/> picks the shape) and <paramref name="symbol"/>'s glyph.
    /// </summary>
    (Node Tile, Node Slab, Node Glyph) SymbolTile(string name, float x, float lane, float top, int symbol, int stoneSeed)
    {
        var tile = Volume(name, new Vector3(x, top + 0.3f, lane), new Vector3(TileWidth - 0.3f, 0.6f, FrontReach + BackReach), Mechanisms);
        var slab = tile.AddChild("Slab");
        slab.Position = new Vector3(x, top, lane);
        slab.Tag = Tags.Ground;
        slab.Layer = Layers.Ground;
        slab.Add<BoxCollider>(b =>
        {
            b.Size = new Vector3(TileWidth - 0.06f, 0.5f, FrontReach + BackReach);
            b.Center = new Vector3(0, -0.25f, 0);
        });
        slab.Add<Body>(b => b.IsKinematic = true);
        Props.Attach(slab, "Model", PuzzleModels.Tile(TileWidth, FrontReach + BackReach, stoneSeed), Vector3.Zero);
        var glyph = Props.Attach(slab, "Glyph", PuzzleModels.Glyph(symbol, 1.1f), new Vector3(0, 0.02f, -0.2f), PuzzleModels.GlyphMaterial, castShadows: false);
        // Stretched in depth: the eye looks along the floor, so a flat symbol would read as a line.
        glyph.LocalScale = new Vector3(1, 1, 2.2f);
        return (tile, slab, glyph);
    }

    /// <summary>
    /// The symbol floor: a row of tiles from <paramref name="from"/>, one for each of <paramref name="layout"/>'s
    /// symbols (indices into the model's symbols), in the lane at <paramref name="top"/>, and behind it the drum that
    /// names <paramref name="sequence"/> in turn, <paramref name="seconds"/> each. Below the tiles lies a kill volume.
    /// </summary>
    public EgyptLevel25 SymbolFloor(float from, float lane, float top, int[] layout, int[] sequence, float seconds = 4f)
    {
        var to = TileRow("Symbol floor", from, lane, top, layout.Length);
        var tiles = new EgyptPlatfom[layout.Length];
        for (var i = 0; i < layout.Length; i++)
        {
            var (tile, slab, glyph) = SymbolTile("Symbol tile", from + (i + 0.5f) * TileWidth, lane, top, layout[i], stoneSeed: i);
            var symbol = PuzzleModels.Symbols[layout[i] % PuzzleModels.Symbols.Length];
            tiles[i] = tile.Add<EgyptPlatfom>(t =>
            {
                t.symbol = symbol;
                t.slab = slab;
                t.glyph = glyph.Get<MeshRenderer>();
                t.safeGlyph = PuzzleModels.GlyphMaterial;
                t.deadlyGlyph = PuzzleModels.DeadGlyphMaterial;
                t.stepSound = WorldSounds.TileStep;
                t.moveSound = WorldSounds.TileMove;
                t.isDeathPlatform = true;
            });
        }
        KillVolume(from, to, top - 14, top - 3);

        var plinth = Props.Attach(Mechanisms, "Symbol plinth", PuzzleModels.Plinth(), new Vector3((from + to) / 2, top, lane + BackReach + 1.8f));
        var drum = plinth.AddChild("Drum");
        drum.LocalPosition = new Vector3(0, 3.1f, 0);
        Props.Attach(drum, "Model", PuzzleModels.Drum(), Vector3.Zero);
        for (var s = 0; s < sequence.Length; s++)
        {
            var yaw = Rotations.Yaw(-s * 360f / sequence.Length);
            var face = Props.Attach(drum, "Face", PuzzleModels.Glyph(sequence[s], 0.9f), Vector3.Transform(new Vector3(0, 0, -0.82f), yaw), PuzzleModels.GlyphMaterial,
                castShadows: false);
            face.LocalRotation = yaw * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
        }
        var shine = drum.AddChild("Light");
        shine.LocalPosition = new Vector3(0, 0, -1.6f);
        shine.Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = WorldPalette.Glyph;
            l.Intensity = 2f;
            l.Range = 4f;
        });

        var hearing = Volume("Symbol hearing", new Vector3((from + to) / 2, top + 2, lane), new Vector3(to - from + 16, 6, FrontReach + BackReach), Mechanisms)
            .Add<PlayerDetectTrigger>();
        var names = new string[sequence.Length];
        for (var s = 0; s < sequence.Length; s++)
            names[s] = PuzzleModels.Symbols[sequence[s] % PuzzleModels.Symbols.Length];
        return plinth.Add<EgyptLevel25>(c =>
        {
            c.Platfoms = tiles;
            c.symbols = names;
            c.symbolSeconds = seconds;
            c.display = drum;
            c.TurnSound = WorldSounds.DisplayTurn;
            c.playerDetectTrigger = hearing;
        });
    }
}
