using Vexholt.Content.Models.Scenery;
using Vexholt.Gameplay.Level;

namespace Vexholt.Content.Levels.Kit;

public sealed partial class LevelBuilder
{
    /// <summary>The floor lies this far in front of a ladder: the climber steps back onto the lane when he jumps off.</summary>
    public const float LadderSetBack = 0.7f;

    /// <summary>
    /// A ladder at <paramref name="x"/> from the floor at <paramref name="bottom"/> to the top at <paramref name="top"/>,
    /// standing <see cref="LadderSetBack"/> behind <paramref name="lane"/>. Climbing off the top puts the climber on
    /// the lane at <paramref name="off"/> units along x (toward the floor above).
    /// </summary>
    public LadderTriger Ladder(float x, float lane, float bottom, float top, float off = 1.1f, bool noJump = false)
    {
        var z = lane + LadderSetBack;
        var height = top - bottom;
        Model("Ladder", Ladders.Wooden(height), new Vector3(x, bottom, z + 0.1f));
        // The volume runs from the floor to a little above the top, so a player standing at the top is inside it.
        var volume = Volume("Ladder", new Vector3(x, bottom + (height + 1.4f) / 2, z), new Vector3(0.9f, height + 1.4f, 1.6f));
        var first = volume.AddChild("FirstStep");
        first.Position = new Vector3(x, bottom + 0.05f, z);
        var last = volume.AddChild("LastStep");
        last.Position = new Vector3(x, top, z);
        var ground = volume.AddChild("GroundPosition");
        ground.Position = new Vector3(x + off, top + 0.05f, lane);
        return volume.Add<LadderTriger>(l =>
        {
            l.FirstStepPosition = first;
            l.LastStepPosition = last;
            l.GroundPosition = ground;
            l.noJump = noJump;
            l.isMetalLadder = false;
        });
    }

    /// <summary>Forbids dropping through the platform between <paramref name="from"/> and <paramref name="to"/> on the floor at <paramref name="top"/>.</summary>
    public noJumpDownTrigger NoDrop(float from, float to, float lane, float top) =>
        Volume("NoDrop", new Vector3((from + to) / 2, top + 1, lane), new Vector3(to - from, 2, 2)).Add<noJumpDownTrigger>();
}
