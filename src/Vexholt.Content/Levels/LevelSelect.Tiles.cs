using Vexholt.Content.Effects;
using Vexholt.Content.Models.Map;
using Vexholt.Content.Screens.Kit;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Ui;

namespace Vexholt.Content.Levels;

/// <summary>
/// The level tiles: a stone plinth under a plate whose colour tells the state, three stars on a level (one on a
/// challenge), a padlock while shut, a frame for the keys' and the gamepad's selection, and the texts written over it.
/// </summary>
public static partial class LevelSelect
{
    /// <summary>Where a tile's name and its second line lie on its plate, and their sizes, in the tile's units.</summary>
    static readonly Vector3 NameAt = new(0, 0.11f, -0.2f);

    static readonly Vector3 LineAt = new(0, 0.11f, -0.5f);

    const float NameSize = 0.36f;

    const float LineSize = 0.19f;

    /// <summary>Where the stars of a level stand on its plate: an arc over its far half.</summary>
    static readonly Vector3[] StarSpots = [new(-0.38f, 0.06f, 0.16f), new(0, 0.06f, 0.28f), new(0.38f, 0.06f, 0.16f)];

    /// <summary>Degrees the stars and locks lean back to face the map's camera.</summary>
    const float FaceTheEye = 48f;

    static void PlaceTiles(World world)
    {
        for (var i = 0; i < LevelCells.Length + ChallengeCells.Length; i++)
        {
            var challenge = i >= LevelCells.Length;
            var (column, row) = challenge ? ChallengeCells[i - LevelCells.Length] : LevelCells[i];
            Tile(world, TileLevel(i), challenge, Cell(column, row) with { Y = HexButton.TileHeight });
        }
    }

    static HexButton Tile(World world, string level, bool challenge, Vector3 at)
    {
        var tile = world.CreateNode(challenge ? $"Hexagon ( {level})" : $"Hexagon ( lev{level})", at);
        tile.Tag = Tags.ButtonObject;
        tile.Layer = Layers.HexButtons;
        tile.LocalScale = new Vector3(BoardScale);
        var hit = HexPieces.Hit();
        var collider = tile.Add<MeshCollider>(m => m.SetMesh(hit.Positions, Array.ConvertAll(hit.Indices, i => (uint)i)));
        Props.Attach(tile, "Plinth", HexPieces.Plinth(), Vector3.Zero);
        var plate = Props.Attach(tile, "Plate", HexPieces.Plate(), Vector3.Zero, MapMaterials.Locked).Get<MeshRenderer>()!;
        var frame = Props.Attach(tile, "SelectFrame", HexPieces.Frame(), new Vector3(0, 0.07f, 0), MapMaterials.Frame, castShadows: false).Get<MeshRenderer>()!;
        frame.Enabled = false;
        var padlock = Mark(tile, "Lock", HexPieces.Padlock(), new Vector3(0, 0.08f, 0.05f), null, 1.7f);
        var selectable = tile.Add<Focusable>(f => f.Navigation = NavigationMode.Explicit);

        var button = tile.Add<HexButton>(b =>
        {
            b.Level = level;
            b.isDailyChallenge = challenge;
            b.meshCollider = collider;
            b.RendererComponent = plate;
            b.DefaultMaterialLocked = MapMaterials.Locked;
            b.SelectedMaterialLocked = MapMaterials.LockedSelected;
            b.DefaultMaterialOpen = MapMaterials.Open;
            b.SelectedMaterialOpen = MapMaterials.OpenSelected;
            b.DefaultMaterialCompleted = MapMaterials.Completed;
            b.EmptyHexagon = MapMaterials.Empty;
            b.StarComplete = MapMaterials.StarWon;
            b.StarEmpty = MapMaterials.StarMissing;
            b.LockImage = padlock.Node;
            b.selectable = selectable;
            b.NavigationSelectObject = frame;
            b.ClickSound = GameSounds.UiClick;
            b.SelectSound = GameSounds.UiHover;
        });
        if (challenge)
            ChallengeMarks(tile, button);
        else
            LevelMarks(tile, button);
        return button;
    }

    static void LevelMarks(Node tile, HexButton button)
    {
        var group = tile.AddChild("OpenLevelInfo");
        button.OpenLevelIfoGroup = group;
        button.Star1 = Mark(group, "Star1", HexPieces.Star(), StarSpots[0], MapMaterials.StarMissing, 1.25f);
        button.Star2 = Mark(group, "Star2", HexPieces.Star(), StarSpots[1], MapMaterials.StarMissing, 1.25f);
        button.Star3 = Mark(group, "Star3", HexPieces.Star(), StarSpots[2], MapMaterials.StarMissing, 1.25f);
        button.LevelText = Painted(group, "LevelText", NameAt, NameSize, Theme.Text);
        button.LevelCompletedText = Painted(group, "LevelCompletedText", LineAt, LineSize, Theme.Good);
    }

    static void ChallengeMarks(Node tile, HexButton button)
    {
        var group = tile.AddChild("DailyChallengeInfo");
        button.DailyChallengeIfoGroup = group;
        button.ChalengeStar = Mark(group, "ChalengeStar", HexPieces.Star(), StarSpots[1], MapMaterials.StarMissing, 1.3f);
        button.ChalengeLockImage = Mark(group, "ChalengeLock", HexPieces.Padlock(), new Vector3(0, 0.06f, 0.22f), null, 1.1f).Node;
        // "Daily challenge 3" is long: smaller than a level's name, so it stays on its plate.
        button.DailyChallengeText = Painted(group, "DailyChallengeText", NameAt, NameSize * 0.62f, Theme.Text);
        button.ChalengeTimer = Painted(group, "ChalengeTimer", LineAt, LineSize * 1.2f, Theme.Accent);
        button.ChalengeCompletedText = Painted(group, "ChalengeCompletedText", LineAt, LineSize, Theme.Good);
        var timer = tile.Add<ChalengeTimer>();
        timer.Enabled = false;
        button.chalengeTimer = timer;
        button.chalengeLockedPanelTemplate = Screens.ChalengeLockedDialog.Template;
    }

    /// <summary>Text painted on the plate, lying flat and reading from the map's near side.</summary>
    static WorldText Painted(Node group, string name, Vector3 at, float size, Vector4 color)
    {
        var text = WorldLabel.Fixed(group, name, "", at, size, new Color(color.X, color.Y, color.Z, color.W), Rotations.FromEuler(90, 0, 0));
        text.Fogged = false;
        // Opaque, so that where two glyphs' outlines overlap no darker seam shows.
        text.OutlineColor = text.OutlineColor.WithAlpha(1f);
        return text;
    }

    /// <summary>A star or a lock on the tile, leant back toward the eye.</summary>
    static MeshRenderer Mark(Node parent, string name, Mesh mesh, Vector3 at, Material? material, float scale = 1f)
    {
        var mark = Props.Attach(parent, name, mesh, at, material ?? KitMaterials.Surface);
        mark.LocalRotation = Rotations.FromEuler(FaceTheEye, 0, 0);
        mark.LocalScale = new Vector3(scale);
        return mark.Get<MeshRenderer>()!;
    }
}
