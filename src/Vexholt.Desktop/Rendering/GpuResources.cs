using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Graphics;
using Texture = Vexholt.Engine.Graphics.Texture;

namespace Vexholt.Desktop.Rendering;

/// <summary>
/// The card's copies of meshes and textures, made on first use and made again when their version moves. Meshes of
/// equal content share one copy, so the copies of a template that each built its own equal mesh draw in one
/// instanced batch. The game never frees a mesh; once every mesh of a copy is collected, a sweep every few hundred
/// frames, or one asked for after a load, frees it.
/// </summary>
sealed class GpuResources : IDisposable
{
    const int SweepInterval = 300;

    readonly GL gl;
    readonly Log log;
    /// <summary>The copy a mesh draws with, and the mesh's version when it was chosen.</summary>
    sealed class MeshEntry
    {
        public SharedMesh Shared = null!;
        public int Version;
    }

    /// <summary>One copy on the card, the meshes using it, and one of them kept to compare new meshes against.</summary>
    sealed class SharedMesh(GpuMesh copy, int hash, Mesh sample)
    {
        public readonly GpuMesh Copy = copy;
        public readonly int Hash = hash;
        public readonly WeakReference<Mesh> Sample = new(sample);
        public readonly int SampleVersion = sample.Version;
        public int Users;
    }

    readonly ConditionalWeakTable<Mesh, MeshEntry> meshes = new();
    readonly Dictionary<int, List<SharedMesh>> byContent = [];
    readonly ConditionalWeakTable<Texture, GpuTexture> textures = new();
    readonly List<(WeakReference<Mesh> Owner, MeshEntry Entry)> meshOwners = [];
    readonly List<(WeakReference<Texture> Owner, GpuTexture Copy)> textureOwners = [];
    int frames;

    public GpuResources(GL gl, uint instanceBuffer, Log log)
    {
        this.gl = gl;
        this.log = log;
        InstanceBuffer = instanceBuffer;
    }

    public uint InstanceBuffer { get; }

    public GpuMesh Get(Mesh mesh)
    {
        if (meshes.TryGetValue(mesh, out var entry))
        {
            if (entry.Version == mesh.Version)
                return entry.Shared.Copy;
            Release(entry.Shared);
        }
        else
        {
            entry = new MeshEntry();
            meshes.Add(mesh, entry);
            meshOwners.Add((new WeakReference<Mesh>(mesh), entry));
        }
        entry.Version = mesh.Version;
        entry.Shared = Share(mesh);
        entry.Shared.Users++;
        return entry.Shared.Copy;
    }

    /// <summary>A copy holding exactly this mesh's content: one already on the card, or a new upload.</summary>
    SharedMesh Share(Mesh mesh)
    {
        var hash = ContentHash(mesh);
        if (!byContent.TryGetValue(hash, out var candidates))
            byContent[hash] = candidates = [];
        foreach (var c in candidates)
            if (c.Sample.TryGetTarget(out var sample) && sample.Version == c.SampleVersion && SameContent(sample, mesh))
                return c;
        var copy = new GpuMesh(gl);
        copy.Upload(mesh, InstanceBuffer, log);
        var shared = new SharedMesh(copy, hash, mesh);
        candidates.Add(shared);
        return shared;
    }

    void Release(SharedMesh shared)
    {
        if (--shared.Users > 0)
            return;
        shared.Copy.Dispose();
        if (byContent.TryGetValue(shared.Hash, out var candidates))
        {
            candidates.Remove(shared);
            if (candidates.Count == 0)
                byContent.Remove(shared.Hash);
        }
    }

    static int ContentHash(Mesh mesh)
    {
        var h = new HashCode();
        h.AddBytes(MemoryMarshal.AsBytes(mesh.Positions.AsSpan()));
        h.AddBytes(MemoryMarshal.AsBytes(mesh.Normals.AsSpan()));
        h.AddBytes(MemoryMarshal.AsBytes(mesh.Colors.AsSpan()));
        h.AddBytes(MemoryMarshal.AsBytes(mesh.Uvs.AsSpan()));
        h.AddBytes(MemoryMarshal.AsBytes(mesh.Indices.AsSpan()));
        h.AddBytes(MemoryMarshal.AsBytes(mesh.SubMeshes.AsSpan()));
        return h.ToHashCode();
    }

    static bool SameContent(Mesh a, Mesh b) =>
        Same(a.Positions, b.Positions) && Same(a.Normals, b.Normals) && Same(a.Colors, b.Colors) && Same(a.Uvs, b.Uvs) &&
        Same(a.Indices, b.Indices) && Same(a.SubMeshes, b.SubMeshes);

    static bool Same<T>(T[] a, T[] b) where T : unmanaged =>
        ReferenceEquals(a, b) || MemoryMarshal.AsBytes(a.AsSpan()).SequenceEqual(MemoryMarshal.AsBytes(b.AsSpan()));

    public GpuTexture Get(Texture texture)
    {
        if (!textures.TryGetValue(texture, out var copy))
        {
            copy = new GpuTexture(gl);
            textures.Add(texture, copy);
            textureOwners.Add((new WeakReference<Texture>(texture), copy));
        }
        if (copy.Version != texture.Version)
            copy.Upload(texture);
        return copy;
    }

    public void EndFrame()
    {
        if (++frames % SweepInterval == 0)
            Sweep();
    }

    /// <summary>Frees the copies of meshes and textures that are collected; how many meshes and textures had gone.</summary>
    public int Sweep()
    {
        var gone = 0;
        for (var i = meshOwners.Count - 1; i >= 0; i--)
            if (!meshOwners[i].Owner.TryGetTarget(out _))
            {
                Release(meshOwners[i].Entry.Shared);
                meshOwners.RemoveAt(i);
                gone++;
            }
        for (var i = textureOwners.Count - 1; i >= 0; i--)
            if (!textureOwners[i].Owner.TryGetTarget(out _))
            {
                textureOwners[i].Copy.Dispose();
                textureOwners.RemoveAt(i);
                gone++;
            }
        return gone;
    }

    public void Dispose()
    {
        foreach (var candidates in byContent.Values)
            foreach (var shared in candidates)
                shared.Copy.Dispose();
        byContent.Clear();
        foreach (var (_, copy) in textureOwners)
            copy.Dispose();
        meshOwners.Clear();
        textureOwners.Clear();
    }
}
