using Vexholt.Content.Models.Map;

namespace Vexholt.Content.Levels;

/// <summary>
/// The board: hexagons in columns along x, every other column half a hexagon further along z, so that each
/// hexagon touches six and the tiles of consecutive levels are neighbours.
/// </summary>
public static partial class LevelSelect
{
    /// <summary>The places of the board: the five locations and the challenges' arena.</summary>
    public enum Location
    {
        Forest,
        Town,
        Plant,
        Snow,
        Desert,
        Arena,
    }

    /// <summary>World x of column 0 (the middle of the board) and z of row 0 in the even columns.</summary>
    const float BoardX = 18.33f;

    const float BoardZ = -2.1f;

    /// <summary>
    /// The board's models are made for hexagons <see cref="HexPieces.Spacing"/> apart; the board is this much smaller,
    /// so that its edges and the land round it are in view.
    /// </summary>
    const float BoardScale = 0.86f;

    /// <summary>Units between two rows, and between two columns.</summary>
    const float RowStep = HexPieces.Spacing * BoardScale;

    static readonly float ColumnStep = RowStep * MathF.Sqrt(3) / 2;

    /// <summary>The level tiles in campaign order, as (column, row): four runs winding up the board, then the arena.</summary>
    static readonly (int Column, int Row)[] LevelCells =
    [
        // The forest outpost and the flooded town along the bottom, left to right.
        (-4, 0), (-3, 0), (-2, 0), (-1, 0), (0, 0),
        (1, 0), (2, 0), (3, 0), (4, 0), (4, 1),
        // The power plant and the snow pass back along the middle, right to left, then up.
        (4, 2), (3, 2), (2, 2), (1, 2), (0, 2),
        (-1, 2), (-2, 2), (-3, 2), (-4, 2), (-4, 3),
        // The desert temple along the top.
        (-4, 4), (-3, 4), (-2, 4), (-1, 4), (0, 4),
    ];

    /// <summary>The daily challenges, in order, in the arena at the top right.</summary>
    static readonly (int Column, int Row)[] ChallengeCells = [(1, 4), (2, 4), (3, 4), (4, 4), (4, 5), (3, 5), (4, 6)];

    /// <summary>The board's reach in columns and in world z; past it the land runs on plain into the fog.</summary>
    const int BoardColumns = 9;

    const float BoardNear = -7.5f;
    const float BoardFar = 15f;

    /// <summary>Where a hexagon's centre lies on the ground plane (y = 0).</summary>
    static Vector3 Cell(int column, int row) =>
        new(BoardX + column * ColumnStep, 0, BoardZ + row * RowStep + ((column & 1) != 0 ? RowStep / 2 : 0));

    static Location LocationOfLevel(int index) => (Location)(index / 5);

    /// <summary>How far round the challenges' tiles their arena reaches, units.</summary>
    const float ArenaReach = 2.6f;

    /// <summary>A hexagon's location: the arena near the challenges' tiles, else that of the nearest level.</summary>
    static Location LocationAt(Vector3 at)
    {
        var best = Location.Forest;
        var nearest = float.MaxValue;
        for (var i = 0; i < LevelCells.Length; i++)
        {
            var d = Flat(Cell(LevelCells[i].Column, LevelCells[i].Row), at);
            if (d < nearest)
            {
                nearest = d;
                best = LocationOfLevel(i);
            }
        }
        foreach (var (column, row) in ChallengeCells)
        {
            var d = Flat(Cell(column, row), at);
            if (d < nearest && d < ArenaReach)
            {
                nearest = d;
                best = Location.Arena;
            }
        }
        return best;
    }

    static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    /// <summary>The tiles in campaign order, each joined to the next: levels, then challenges.</summary>
    static (int Column, int Row) TileCell(int index) => index < LevelCells.Length ? LevelCells[index] : ChallengeCells[index - LevelCells.Length];

    static bool IsTile(int column, int row)
    {
        foreach (var cell in LevelCells)
            if (cell == (column, row))
                return true;
        foreach (var cell in ChallengeCells)
            if (cell == (column, row))
                return true;
        return false;
    }

    /// <summary>The level number written on a tile: "1" .. "25", "Chalenge_1" .. "Chalenge_7", as in the level list.</summary>
    static string TileLevel(int index) =>
        index < LevelCells.Length
            ? (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)
            : "Chalenge_" + (index - LevelCells.Length + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
