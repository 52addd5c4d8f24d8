using System.Numerics;

namespace Vexholt.Engine.Scenes;

/// <summary>Reset on every spawn by the pool: velocities cleared, for instance. Bodies implement it.</summary>
public interface ISpawnReset
{
    void ResetForSpawn();
}

/// <summary>
/// Recycles copies of templates. Copies are scene roots, so a scene load destroys them; destroyed copies are skipped.
/// </summary>
public sealed class ObjectPool
{
    readonly World world;
    readonly Dictionary<Template, List<Node>> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<ISpawnReset> resets = [];

    /// <summary>Copies built by <see cref="Warm"/> and never yet handed out: nothing of theirs has run, so they need no reset.</summary>
    readonly HashSet<Node> unused = new(ReferenceEqualityComparer.Instance);

    internal ObjectPool(World world) => this.world = world;

    /// <summary>Places and activates an idle copy at once (or creates one), with its motion cleared.</summary>
    public Node Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        if (!copies.TryGetValue(template, out var list))
            copies[template] = list = [];
        list.RemoveAll(static n => n.IsDestroyed);

        Node? node = null;
        foreach (var copy in list)
        {
            if (!copy.ActiveSelf && !copy.IsDestroying)
            {
                node = copy;
                break;
            }
        }
        if (node is null)
        {
            node = world.Create(template, position, rotation);
            list.Add(node);
            return node;
        }
        node.Place(position, rotation);
        if (!unused.Remove(node))
        {
            resets.Clear();
            node.GetAllInChildren(resets, includeInactive: true);
            foreach (var r in resets)
                r.ResetForSpawn();
        }
        node.SetActive(true);
        return node;
    }

    /// <summary>
    /// Builds idle copies until the pool holds <paramref name="count"/> of the template that are not in use, so that the
    /// spawns of a fight take a copy instead of building one in the middle of it, also while copies handed out earlier
    /// are still about. A warmed copy is built inactive: none of its callbacks run (nor anything they draw from the
    /// world's random source) until it is spawned, and then they run as for a new one.
    /// </summary>
    public void Warm(Template template, int count)
    {
        if (!copies.TryGetValue(template, out var list))
            copies[template] = list = [];
        list.RemoveAll(static n => n.IsDestroyed);
        var idle = 0;
        foreach (var copy in list)
            if (!copy.ActiveSelf && !copy.IsDestroying)
                idle++;
        for (var i = idle; i < count; i++)
        {
            var node = world.CreateIdle(template);
            list.Add(node);
            unused.Add(node);
        }
        unused.RemoveWhere(static n => n.IsDestroyed);
    }

    /// <summary>
    /// A copy of the template that is not in use, or null: what a copy carries (the templates it spawns, say) can be read
    /// from it before any is handed out.
    /// </summary>
    public Node? IdleCopy(Template template)
    {
        if (copies.TryGetValue(template, out var list))
            foreach (var copy in list)
                if (!copy.IsDestroyed && !copy.ActiveSelf && !copy.IsDestroying)
                    return copy;
        return null;
    }

    public Node Spawn(Template template, Vector3 position) => Spawn(template, position, Quaternion.Identity);

    /// <summary>Gives a copy back by deactivating it. Accepts nodes it never made; twice is harmless.</summary>
    public void Despawn(Node? node)
    {
        if (!node.Exists())
            return;
        node.SetActive(false);
    }

    /// <summary>Copies held for a template, idle or in use; for tests and diagnostics.</summary>
    public int CountOf(Template template) =>
        copies.TryGetValue(template, out var list) ? list.Count(n => !n.IsDestroyed) : 0;
}
