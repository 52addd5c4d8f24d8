namespace Vexholt.Engine.Physics;

/// <summary>
/// Which trigger overlaps anyone hears. An overlap is told to the components of both colliders' nodes and their bodies'
/// nodes; a component may name the tags it hears (<see cref="Scenes.Component.TriggerTags"/>). A pair that no such
/// component would be told of is never tested nor kept: a long sight volume that only looks for one tag costs its
/// few pairs, not one for everything it spans. What is told stays exactly what it was.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Bumped by every change that can alter what a collider hears or is heard as: a listener added or removed, a tag, a body.</summary>
    int interestVersion = 1;

    /// <summary>The version the colliders' interest was last brought up to.</summary>
    int interestSeen;

    readonly List<string> tagScratch = [];

    /// <summary>
    /// Who can be heard with whom, as of the last reading: the colliders that hear every tag, those that hear a given
    /// tag, and those carrying a given tag. A trigger that hears only some tags finds its overlaps among these few
    /// instead of among everything its box spans in the tree.
    /// </summary>
    readonly List<Collider> hearingAll = [];
    readonly Dictionary<string, List<Collider>> hearingTag = [];
    readonly Dictionary<string, List<Collider>> carryingTag = [];

    internal void InterestChanged() => interestVersion++;

    /// <summary>Brings every collider's interest up to date; one whose interest changed is tested afresh.</summary>
    void RefreshInterest()
    {
        if (interestSeen == interestVersion)
            return;
        interestSeen = interestVersion;
        hearingAll.Clear();
        foreach (var list in hearingTag.Values)
            list.Clear();
        foreach (var list in carryingTag.Values)
            list.Clear();
        foreach (var sim in sims)
            if (sim is not null)
                foreach (var c in sim.Colliders)
                {
                    if (Listen(c))
                        MarkFresh(c);
                    Index(c);
                }
    }

    void Index(Collider c)
    {
        if (c.TagHeard is { } tag)
            ListOf(carryingTag, tag).Add(c);
        if (c.HearsAll)
            hearingAll.Add(c);
        else
            foreach (var heard in c.HeardTags)
                ListOf(hearingTag, heard).Add(c);
    }

    static List<Collider> ListOf(Dictionary<string, List<Collider>> lists, string tag)
    {
        if (!lists.TryGetValue(tag, out var list))
            lists[tag] = list = [];
        return list;
    }

    /// <summary>Reads what the collider hears and its tag; true when either changed.</summary>
    bool Listen(Collider c)
    {
        var all = false;
        tagScratch.Clear();
        Gather(c.Node, ref all);
        var bodyNode = c.Body?.Node;
        if (bodyNode is not null && bodyNode != c.Node)
            Gather(bodyNode, ref all);
        var tag = c.Node.Tag;
        var changed = all != c.HearsAll || tag != c.TagHeard || !Same(tagScratch, c.HeardTags);
        if (!changed)
            return false;
        c.HearsAll = all;
        c.TagHeard = tag;
        c.HeardTags.Clear();
        c.HeardTags.AddRange(tagScratch);
        return true;
    }

    void Gather(Scenes.Node node, ref bool all)
    {
        // Indexed: the components are seen through an interface, whose enumerator would be allocated.
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            var t = component.Traits;
            if (!t.TriggerEnters && !t.TriggerStays && !t.TriggerLeaves)
                continue;
            if (component.TriggerTags is not { } tags)
            {
                all = true;
                return;
            }
            foreach (var tag in tags)
                if (!tagScratch.Contains(tag))
                    tagScratch.Add(tag);
        }
    }

    static bool Same(List<string> a, List<string> b)
    {
        if (a.Count != b.Count)
            return false;
        for (var i = 0; i < a.Count; i++)
            if (a[i] != b[i])
                return false;
        return true;
    }

    /// <summary>Whether a trigger overlap of these two would be told to anyone.</summary>
    static bool Heard(Collider a, Collider b) => a.Hears(b.TagHeard) || b.Hears(a.TagHeard);
}
