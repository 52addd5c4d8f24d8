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
        resets.Clear();
        node.GetAllInChildren(resets, includeInactive: true);
        foreach (var r in resets)
            r.ResetForSpawn();
        node.SetActive(true);
        return node;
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
