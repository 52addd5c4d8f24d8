using Vexholt.Content.Models.Machines;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Level.Hazards;

namespace Vexholt.Content.Levels.Kit;

public sealed partial class LevelBuilder
{
    /// <summary>Names of the animated tile's states.</summary>
    const string TileRest = "rest", TileHold = "hold", TileCrack = "crack", TileFall = "fall", TileRise = "rise";

    /// <summary>How far a fallen tile drops, units, and the seconds of its crack, fall and rise.</summary>
    const float TileDrop = 7f, TileCrackSeconds = 0.35f, TileFallSeconds = 0.7f, TileRiseSeconds = 1.2f;

    /// <summary>
    /// The animated tile's machine. A sound tile dips under a foot and holds while it is stood on; a deadly one
    /// cracks, shudders and falls away, and stays down until the hero revives, when it rises back into the floor.
    /// </summary>
    static readonly AnimationGraph SymbolTileGraph = new GraphBuilder("symbol tile")
        .Bool(EgyptPlatfom2.DeathParameter).Trigger(EgyptPlatfom2.StepTrigger).Bool(EgyptPlatfom2.StayParameter).Trigger(EgyptPlatfom2.IdleTrigger)
        .Layer("Base", l => l
            .State(TileRest, Clip.Once("tile rest", 0.1f).At(0, p => p.Move("Slab")).Build())
            .To(TileRest, 0, When.Trigger(EgyptPlatfom2.IdleTrigger))
            .To(TileCrack, 0, When.Trigger(EgyptPlatfom2.StepTrigger), When.True(EgyptPlatfom2.DeathParameter))
            .To(TileHold, 0, When.Trigger(EgyptPlatfom2.StepTrigger), When.False(EgyptPlatfom2.DeathParameter))
            .State(TileHold, Clip.Once("tile hold", 0.2f).At(0, p => p.Move("Slab")).At(0.2f, p => p.Move("Slab", y: -0.06f))
                .Event(0.02f, egyptPlatformSoundEvent.StepEvent).Event(0.05f, EgyptPlatform2AnimEvent.GoodEvent).Build())
            .ToAfter(TileRest, exit: 1, fade: 0.2f, When.False(EgyptPlatfom2.StayParameter))
            .To(TileRest, 0.2f, When.Trigger(EgyptPlatfom2.IdleTrigger))
            .State(TileCrack, Clip.Once("tile crack", TileCrackSeconds)
                .At(0, p => p.Move("Slab")).At(0.07f, p => p.Move("Slab", x: 0.05f, y: -0.05f)).At(0.14f, p => p.Move("Slab", x: -0.05f, y: -0.08f))
                .At(0.21f, p => p.Move("Slab", x: 0.05f, y: -0.1f)).At(TileCrackSeconds, p => p.Move("Slab", y: -0.14f))
                .Event(0.02f, EgyptPlatform2AnimEvent.DeathEvent).Build())
            .ToAfter(TileFall, exit: 1, fade: 0)
            .To(TileRise, 0, When.Trigger(EgyptPlatfom2.IdleTrigger))
            .State(TileFall, Clip.Once("tile fall", TileFallSeconds, Ease.Linear)
                .At(0, p => p.Move("Slab", y: -0.14f)).At(TileFallSeconds * 0.5f, p => p.Move("Slab", y: -TileDrop * 0.25f))
                .At(TileFallSeconds, p => p.Move("Slab", y: -TileDrop)).Event(0.02f, egyptPlatformSoundEvent.MoveEvent).Build())
            .To(TileRise, 0, When.Trigger(EgyptPlatfom2.IdleTrigger))
            .State(TileRise, Clip.Once("tile rise", TileRiseSeconds).At(0, p => p.Move("Slab", y: -TileDrop)).At(TileRiseSeconds, p => p.Move("Slab"))
                .Event(0.02f, egyptPlatformSoundEvent.MoveEvent).Build())
            .ToAfter(TileRest, exit: 1, fade: 0));

    /// <summary>
    /// A path of fixed symbol tiles from <paramref name="from"/>, one for each of <paramref name="layout"/>'s symbols:
    /// the tiles of <paramref name="sound"/> hold, every other one cracks and falls away under a foot, and stays
    /// down until the hero revives. A tablet before the path shows the sound symbol. Below it lies a kill volume.
    /// </summary>
    public EgyptPlatfom2[] SymbolPath(float from, float lane, float top, int[] layout, int sound)
    {
        var to = TileRow("Symbol path", from, lane, top, layout.Length);
        var tiles = new EgyptPlatfom2[layout.Length];
        for (var i = 0; i < layout.Length; i++)
        {
            var (tile, _, _) = SymbolTile("Animated symbol tile", from + (i + 0.5f) * TileWidth, lane, top, layout[i], stoneSeed: i + 11);
            tile.Add<AnimationMachine>(m => m.Animations = SymbolTileGraph);
            tile.Add<egyptPlatformSoundEvent>(s =>
            {
                s.stepSound = WorldSounds.TileStep;
                s.moveSound = WorldSounds.TileMove;
            });
            tile.Add<EgyptPlatform2AnimEvent>(s =>
            {
                s.DeathSound = WorldSounds.TileMove;
                s.GoodPlatformSound = WorldSounds.DisplayTurn;
            });
            var deadly = layout[i] != sound;
            tiles[i] = tile.Add<EgyptPlatfom2>(t => t.isDeathPlatform = deadly);
        }
        KillVolume(from, to, top - 14, top - 3);

        // The tablet before the path: the one symbol to trust, lit.
        var tablet = Props.Attach(Mechanisms, "Symbol tablet", PuzzleModels.Plinth(), new Vector3(from - 1.2f, top, lane + BackReach + 0.9f));
        var face = Props.Attach(tablet, "Sound symbol", PuzzleModels.Glyph(sound, 0.9f), new Vector3(0, 3.1f, -0.82f), PuzzleModels.GlyphMaterial, castShadows: false);
        face.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
        tablet.AddChild("Light", n => n.LocalPosition = new Vector3(0, 3.1f, -1.6f)).Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = WorldPalette.Glyph;
            l.Intensity = 2f;
            l.Range = 4f;
        });
        return tiles;
    }
}
