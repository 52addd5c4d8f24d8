using System.Collections.Concurrent;
using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Kit;

/// <summary>
/// Builds each model once by name and hands out the same mesh after that, so equal props draw as one instanced
/// batch. Safe to fill from a scene's preparation off the main thread.
/// </summary>
public static class ModelCache
{
    static readonly ConcurrentDictionary<string, Lazy<Mesh>> Meshes = new(StringComparer.Ordinal);

    public static Mesh Get(string name, Func<Mesh> build) =>
        Meshes.GetOrAdd(name, _ => new Lazy<Mesh>(build, LazyThreadSafetyMode.ExecutionAndPublication)).Value;
}
