using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// Builds skeletons: bones are plain nodes, placed from their parent, so clips address them by path.
/// <code>
/// var hips = root.AddBone("Hips", y: 1);
/// hips.AddBonePair("Thigh.L", x: -0.11f, build: thigh => thigh.AddBone("Shin" + Skeleton.SideOf(thigh), y: -0.45f));
/// </code>
/// </summary>
public static class Skeleton
{
    /// <summary>A child bone at an offset from its parent.</summary>
    public static Node AddBone(this Node parent, string name, float x = 0, float y = 0, float z = 0)
    {
        var bone = parent.AddChild(name);
        bone.LocalPosition = new Vector3(x, y, z);
        return bone;
    }

    /// <summary>
    /// A bone and its mirror image: <paramref name="name"/> at the offset given and its other side
    /// (see <see cref="Sides"/>) at the offset mirrored in x. <paramref name="build"/> runs on each, so the two
    /// limbs grow alike; name their bones with <see cref="SideOf"/>. Returns the bone of the name given.
    /// </summary>
    public static Node AddBonePair(this Node parent, string name, float x = 0, float y = 0, float z = 0, Action<Node>? build = null)
    {
        var bone = parent.AddBone(name, x, y, z);
        var mirror = parent.AddBone(Sides.Mirror(name), -x, y, z);
        build?.Invoke(bone);
        build?.Invoke(mirror);
        return bone;
    }

    /// <summary>The side marker at the end of a bone's name (".L", "_R"), or "" for a bone in the middle.</summary>
    public static string SideOf(Node bone)
    {
        var name = bone.Name;
        return name.Length >= 2 && (name[^2] == '.' || name[^2] == '_') && (name[^1] == 'L' || name[^1] == 'R') ? name[^2..] : "";
    }
}
