using System.Collections.Concurrent;
using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Kit;

/// <summary>
/// Builds each model once by name and hands out the same mesh after that, so equal props draw as one instanced
/// batch. Safe to fill from a scene's preparation off the main thread. A host that plays one scene after another
/// calls <see cref="Sweep"/> after each load, so that the models of a location left behind are let go: the levels of
/// one location follow each other, and the menu between them, so what a scene uses is still held for the next.
/// </summary>
public static class ModelCache
{
    /// <summary>A model and the sweep during which it was last asked for.</summary>
    sealed class Entry(Func<Mesh> build)
    {
        public readonly Lazy<Mesh> Mesh = new(build, LazyThreadSafetyMode.ExecutionAndPublication);
        public int LastUsed;
    }

    static readonly ConcurrentDictionary<string, Entry> Meshes = new(StringComparer.Ordinal);

    /// <summary>Counts the sweeps; a model is stamped with it whenever it is asked for.</summary>
    static int generation;

    public static Mesh Get(string name, Func<Mesh> build)
    {
        var entry = Meshes.GetOrAdd(name, static (_, b) => new Entry(b), build);
        Volatile.Write(ref entry.LastUsed, Volatile.Read(ref generation));
        return entry.Mesh.Value;
    }

    /// <summary>Models held now.</summary>
    public static int Count => Meshes.Count;

    /// <summary>
    /// Lets go every model asked for neither since the last sweep nor in the stretch before it: after a load, what
    /// neither this scene nor the one before it built. A mesh still in use stays with its users; asked for again, it
    /// is built anew. Returns how many were let go.
    /// </summary>
    public static int Sweep()
    {
        var now = Interlocked.Increment(ref generation);
        var dropped = 0;
        foreach (var (name, entry) in Meshes)
            if (Volatile.Read(ref entry.LastUsed) < now - 2 && Meshes.TryRemove(new KeyValuePair<string, Entry>(name, entry)))
                dropped++;
        return dropped;
    }
}
