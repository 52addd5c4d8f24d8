namespace Vexholt.Engine.Animation;

/// <summary>
/// The bones a layer may move, by path from the animated root. A whole branch is listed by its top bone.
/// Tracks of nodes outside the mask are ignored by that layer. Paths are resolved on the animated tree, so
/// a track may name a bone by a different path than the mask and still be covered.
/// <code>BoneMask.Trees("Hips/Spine")</code> is the upper body; <c>BoneMask.Bones("Hips")</c> the hips alone.
/// </summary>
public sealed class BoneMask
{
    readonly HashSet<string> bones = new(StringComparer.Ordinal);
    readonly List<string> trees = [];

    public static BoneMask Bones(params string[] paths) => new BoneMask().Add(paths);

    public static BoneMask Trees(params string[] tops) => new BoneMask().AddTrees(tops);

    public BoneMask Add(params string[] paths)
    {
        foreach (var p in paths)
            bones.Add(p);
        return this;
    }

    public BoneMask AddTrees(params string[] tops)
    {
        trees.AddRange(tops);
        return this;
    }

    /// <summary>Each listed path, and whether it stands for its whole branch.</summary>
    public IEnumerable<(string Path, bool Tree)> Entries
    {
        get
        {
            foreach (var b in bones)
                yield return (b, false);
            foreach (var t in trees)
                yield return (t, true);
        }
    }
}
