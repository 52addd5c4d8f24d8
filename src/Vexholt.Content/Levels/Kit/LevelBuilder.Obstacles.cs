using Vexholt.Content.Models.Scenery;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Level;

namespace Vexholt.Content.Levels.Kit;

public sealed partial class LevelBuilder
{
    /// <summary>Height of the invisible walls at the level's ends, units: more than any jump.</summary>
    const float WallHeight = 30f;

    /// <summary>A fallen log across the lane on the floor at <paramref name="floor"/>, to jump over.</summary>
    public Node Log(float x, float lane, float floor, float radius = 0.42f, int seed = 1)
    {
        var model = Model("Log", Logs.Fallen(3.4f, radius, seed), new Vector3(x, floor, lane), yaw: 6);
        Block("Collider", new Vector3(x, floor + radius, lane), new Vector3(radius * 1.8f, radius * 2, 3.2f), model);
        return model;
    }

    /// <summary>
    /// An old tree whose trunk and roots close the lane at <paramref name="x"/>: taller than the view, so nobody tries
    /// to jump it, and narrow, so what passes behind it is hidden only for a step.
    /// </summary>
    public Node BigTree(float x, float lane, float floor, int seed = 4)
    {
        var model = Model("Big tree", OldTrees.Trunk(seed), new Vector3(x, floor - 0.1f, lane));
        Block("Collider", new Vector3(x, floor + WallHeight / 2, lane), new Vector3(OldTrees.TrunkRadius * 2.4f, WallHeight, FrontReach + BackReach), model);
        return model;
    }

    /// <summary>
    /// A wall of rock that closes the lane at <paramref name="x"/> from the left: its right face stands at x, and it
    /// rises out of the view. For the open ends of decks and floors, so nobody walks off into nothing.
    /// </summary>
    public Node RockWall(float x, float lane, float floor, float width = 5f, int seed = 9)
    {
        var model = Model("Rock wall", Overhangs.Cliff(width, FrontReach + BackReach, 10, seed), new Vector3(x - width / 2, floor - 0.5f, lane + 0.3f));
        Block("Collider", new Vector3(x - 0.5f, floor + WallHeight / 2 - 2, lane), new Vector3(1, WallHeight, FrontReach + BackReach), model);
        return model;
    }

    /// <summary>Units along x of one piece of an overhang's rock face, at most.</summary>
    const float RockFacePiece = 10f;

    /// <summary>
    /// A rock ledge hanging over the lane from <paramref name="from"/> to <paramref name="to"/>, its underside
    /// <paramref name="clearance"/> above the floor; nothing jumps through it.
    /// </summary>
    public Node Overhang(float from, float to, float lane, float floor, float clearance, int seed = 7, bool rockFace = true)
    {
        var width = to - from;
        var underside = floor + clearance;
        var model = Model("Overhang", Overhangs.Rock(width + 0.6f, FrontReach + BackReach + 0.6f, 4.2f, seed),
            new Vector3((from + to) / 2, underside, lane));
        // The rock face behind the lane that the ledge juts out of, down to the floor below the lane.
        // In pieces a few steps long: one rock stretched along a long ledge reads as a flat grey sheet.
        if (rockFace)
        {
            var pieces = (int)MathF.Ceiling(width / RockFacePiece);
            var piece = width / pieces;
            for (var p = 0; p < pieces; p++)
                Model("Rock face", Overhangs.Cliff(piece + 1.6f, 2.5f, underside - floor + 4.5f + (p % 2) * 0.6f, seed + 1 + p % 3),
                    new Vector3(from + piece * (p + 0.5f), floor - 2, lane + BackReach + 1.1f + (p % 2) * 0.2f));
        }
        Block("Collider", new Vector3((from + to) / 2, underside + WallHeight / 2, lane), new Vector3(width, WallHeight, FrontReach + BackReach), model);
        return model;
    }

    /// <summary>An invisible wall across every lane at <paramref name="x"/>, closing the level's end; dress it with <see cref="Cliff"/>.</summary>
    public Node EndWall(float x) =>
        Block("EndWall", new Vector3(x, WallHeight / 2 - 5, 5), new Vector3(1, WallHeight, 30), Floors);

    /// <summary>A cliff of rock standing on <paramref name="floor"/> at <paramref name="x"/>, to close the view at an end.</summary>
    public Node Cliff(float x, float z, float floor, float width = 6, float height = 12, int seed = 11) =>
        Model("Cliff", Overhangs.Cliff(width, 8, height, seed), new Vector3(x, floor - 0.5f, z));

    /// <summary>Height of a swinging log's middle above the floor at the bottom of its swing: over a crouching hero's hit box, in a standing one's.</summary>
    public const float LogSwingHeight = 1.55f;

    /// <summary>Length of the ropes a swinging log hangs on, units.</summary>
    const float RopeLength = 3f;

    /// <summary>
    /// A long log hung from the rock over the lane at <paramref name="x"/>, held back behind it. While the player is
    /// under the rock it swings across the lane at head height and back: crouch as it comes, run while it is away.
    /// </summary>
    public SwingingLog SwingingLog(float x, float lane, float floor, float length = 5.5f)
    {
        var pivotHeight = floor + LogSwingHeight + RopeLength;
        Overhang(x - length / 2 - 0.8f, x + length / 2 + 0.8f, lane, floor, clearance: LogSwingHeight + RopeLength, rockFace: false);
        var pivot = Scenery.AddChild("Log pivot");
        KeepApart(pivot);
        pivot.Position = new Vector3(x, pivotHeight, lane);
        foreach (var side in (ReadOnlySpan<float>)[-0.4f, 0.4f])
            Props.Attach(pivot, "Rope", Ropes(RopeLength), new Vector3(side * length, 0, 0));
        var log = pivot.AddChild("Log");
        log.LocalPosition = new Vector3(0, -RopeLength, 0);
        Props.Attach(log, "Model", Logs.Fallen(length, 0.24f, 5), new Vector3(0, -0.24f, 0)).LocalRotation = Rotations.Yaw(90);
        var zone = Volume("SwingingLog", new Vector3(x, floor + 1.5f, lane), new Vector3(length + 1.6f, 3, FrontReach + BackReach));
        return zone.Add<SwingingLog>(s =>
        {
            s.pivot = pivot;
            s.log = log;
            s.strikeSize = new Vector3(length, 0.45f, 0.5f);
            s.swingSound = GameSounds.KickWhoosh;
            s.hitSound = GameSounds.ImpactGround;
        });
    }

    static Mesh Ropes(float length) => ModelCache.Get($"rope {length}", () =>
        Engine.Graphics.MeshKit.Shapes.Cylinder(0.035f, length, 5, SceneryColors.Rope).Translate(new Vector3(0, -length, 0)).ToMesh("rope"));
}
