using System.Numerics;
using Vexholt.Content.Models.Kit;
using Vexholt.Content.Models.Map;
using Vexholt.Content.Screens.Kit;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Content.Levels;

/// <summary>
/// The level tiles: a stone plinth under a plate whose colour tells the state, three stars on a level (one on a
/// challenge), a padlock while shut, a frame for the keys' and the gamepad's selection, and the texts written over it.
/// </summary>
public static partial class LevelSelect
{
    /// <summary>Drawn under the menu's buttons and the title.</summary>
    const int TileTextOrder = 2;

    /// <summary>The texts' panel in canvas units, and the world units its width stands for on the tile.</summary>
    static readonly Vector2 TextPanel = new(400, 170);

    const float TextPanelUnits = 1.7f * BoardScale;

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
        var pin = TextPin(group, tile);
        button.LevelText = TitleText(pin, "LevelText", 70);
        button.LevelCompletedText = Small(pin, "LevelCompletedText", Theme.Good);
    }

    static void ChallengeMarks(Node tile, HexButton button)
    {
        var group = tile.AddChild("DailyChallengeInfo");
        button.DailyChallengeIfoGroup = group;
        button.ChalengeStar = Mark(group, "ChalengeStar", HexPieces.Star(), StarSpots[1], MapMaterials.StarMissing, 1.3f);
        button.ChalengeLockImage = Mark(group, "ChalengeLock", HexPieces.Padlock(), new Vector3(0, 0.06f, 0.22f), null, 1.1f).Node;
        var pin = TextPin(group, tile);
        button.DailyChallengeText = TitleText(pin, "DailyChallengeText", 46);
        // "Daily challenge 3" is long: it takes two lines rather than shrink.
        button.DailyChallengeText.Wrap = true;
        button.DailyChallengeText.LineSpacing = 0.85f;
        button.DailyChallengeText.Node.Place().Pin(Align.Top, new Vector2(TextPanel.X * 0.8f, 46 * 2.1f), new Vector2(0, 6));
        button.ChalengeTimer = Small(pin, "ChalengeTimer", Theme.Accent);
        button.ChalengeTimer.Bold = true;
        button.ChalengeCompletedText = Small(pin, "ChalengeCompletedText", Theme.Good);
        var timer = tile.Add<ChalengeTimer>();
        timer.Enabled = false;
        button.chalengeTimer = timer;
    }

    /// <summary>A star or a lock on the tile, leant back toward the eye.</summary>
    static MeshRenderer Mark(Node parent, string name, Mesh mesh, Vector3 at, Material? material, float scale = 1f)
    {
        var mark = Props.Attach(parent, name, mesh, at, material ?? KitMaterials.Surface);
        mark.LocalRotation = Rotations.FromEuler(FaceTheEye, 0, 0);
        mark.LocalScale = new Vector3(scale);
        return mark.Get<MeshRenderer>()!;
    }

    /// <summary>The panel of a tile's texts, on a canvas of its own that follows the tile's near half in the picture.</summary>
    static Node TextPin(Node group, Node tile)
    {
        var texts = group.AddChild("Texts");
        texts.Add<Canvas>(c => c.SortOrder = TileTextOrder);
        texts.Place().Stretch();
        var pin = texts.AddChild("Pin");
        pin.Place().Pin(Vector2.Zero, TextPanel, pivot: new Vector2(0.5f, 0.62f));
        texts.Add<HexButtonLabels>(l =>
        {
            l.Pin = pin.Place();
            l.Anchor = tile;
            l.Offset = BoardScale * new Vector3(0, 0.1f, -0.32f);
            l.UnitsAcross = TextPanelUnits;
        });
        return pin;
    }

    static Label TitleText(Node pin, string name, float size)
    {
        var label = pin.Label(name, "", size, Theme.Text, Align.Center);
        label.Bold = true;
        label.Wrap = false;
        label.Outline = 5f;
        label.OutlineColor = new Vector4(0.08f, 0.06f, 0.1f, 0.9f);
        label.Node.Place().Pin(Align.Top, new Vector2(TextPanel.X, size * 1.2f));
        return label;
    }

    static Label Small(Node pin, string name, Vector4 color)
    {
        var label = pin.Label(name, "", 40, color, Align.Center);
        label.Wrap = false;
        label.Outline = 4f;
        label.OutlineColor = new Vector4(0.08f, 0.06f, 0.1f, 0.9f);
        label.Node.Place().Pin(Align.Bottom, new Vector2(TextPanel.X, 50), new Vector2(0, 22));
        return label;
    }
}
