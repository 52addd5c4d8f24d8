using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// A posture: for some bones, a turn in euler degrees (x pitch, y yaw, z roll), an offset from the rest position
/// and a size, all relative to the rest pose. Poses are values: every method returns a new pose.
/// Forward is +z, so a bone hanging down (a leg, an arm) swings forward with a negative x and back with a positive
/// one; +y turns toward +x.
/// <code>
/// static readonly Pose Crouch = new Pose().Move("Hips", y: -0.3f).Rotate("Thigh.L", x: -70).Rotate("Shin.L", x: 110);
/// </code>
/// </summary>
public sealed class Pose
{
    readonly Dictionary<string, BonePose> bones;

    public Pose() => bones = new(StringComparer.Ordinal);

    Pose(Dictionary<string, BonePose> bones) => this.bones = bones;

    /// <summary>A bone's part of a pose; a null part leaves that channel to its neighbours in time.</summary>
    public readonly record struct BonePose(Vector3? Offset, Quaternion? Turn, Vector3? Size);

    public IReadOnlyDictionary<string, BonePose> Bones => bones;

    /// <summary>Turns a bone by euler degrees in its own frame, from its rest rotation.</summary>
    public Pose Rotate(string bone, float x = 0, float y = 0, float z = 0) =>
        With(bone, b => b with { Turn = Rotations.FromEuler(x, y, z) });

    public Pose Rotate(string bone, Quaternion turn) => With(bone, b => b with { Turn = turn });

    /// <summary>Moves a bone away from its rest position, in its parent's units.</summary>
    public Pose Move(string bone, float x = 0, float y = 0, float z = 0) =>
        With(bone, b => b with { Offset = new Vector3(x, y, z) });

    /// <summary>Sizes a bone relative to its rest scale.</summary>
    public Pose Scale(string bone, float uniform) => With(bone, b => b with { Size = new Vector3(uniform) });

    public Pose Scale(string bone, Vector3 size) => With(bone, b => b with { Size = size });

    /// <summary>Both sides at once: the bone as given, and its mirror image on the other side.</summary>
    public Pose RotateBoth(string bone, float x = 0, float y = 0, float z = 0) =>
        Rotate(bone, x, y, z).Rotate(Sides.Mirror(bone), x, -y, -z);

    /// <summary>The same posture, stronger or weaker: turns, offsets and sizes by <paramref name="amount"/>
    /// (1.3 exaggerates a walk into a march, 0.5 makes it timid).</summary>
    public Pose Scaled(float amount)
    {
        var copy = new Dictionary<string, BonePose>(StringComparer.Ordinal);
        foreach (var (name, b) in bones)
            copy[name] = new BonePose(
                b.Offset * amount,
                b.Turn is { } q ? Quaternion.Normalize(Quaternion.Slerp(Quaternion.Identity, q, amount)) : null,
                b.Size is { } s ? Vector3.One + (s - Vector3.One) * amount : null);
        return new Pose(copy);
    }

    /// <summary>This pose, with another laid over it: the other's channels win.</summary>
    public Pose With(Pose over)
    {
        var copy = new Dictionary<string, BonePose>(bones, StringComparer.Ordinal);
        foreach (var (name, b) in over.bones)
        {
            copy.TryGetValue(name, out var under);
            copy[name] = new BonePose(b.Offset ?? under.Offset, b.Turn ?? under.Turn, b.Size ?? under.Size);
        }
        return new Pose(copy);
    }

    /// <summary>
    /// The same posture seen in a mirror through the body's middle: left and right bones swap, sideways offsets
    /// and turns about the vertical and forward axes change sign.
    /// </summary>
    public Pose Mirrored()
    {
        var copy = new Dictionary<string, BonePose>(StringComparer.Ordinal);
        foreach (var (name, b) in bones)
        {
            var offset = b.Offset is { } o ? new Vector3(-o.X, o.Y, o.Z) : (Vector3?)null;
            var turn = b.Turn is { } q ? new Quaternion(q.X, -q.Y, -q.Z, q.W) : (Quaternion?)null;
            copy[Sides.Mirror(name)] = new BonePose(offset, turn, b.Size);
        }
        return new Pose(copy);
    }

    Pose With(string bone, Func<BonePose, BonePose> change)
    {
        var copy = new Dictionary<string, BonePose>(bones, StringComparer.Ordinal);
        copy.TryGetValue(bone, out var b);
        copy[bone] = change(b);
        return new Pose(copy);
    }
}
