using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Graphics;
using Texture = Vexholt.Engine.Graphics.Texture;

namespace Vexholt.Desktop.Rendering;

/// <summary>
/// The card's copies of meshes and textures, made on first use and made again when their version moves. The game
/// never frees a mesh; once it is collected, a sweep every few hundred frames frees the card's copy.
/// </summary>
sealed class GpuResources : IDisposable
{
    const int SweepInterval = 300;

    readonly GL gl;
    readonly Log log;
    readonly ConditionalWeakTable<Mesh, GpuMesh> meshes = new();
    readonly ConditionalWeakTable<Texture, GpuTexture> textures = new();
    readonly List<(WeakReference<Mesh> Owner, GpuMesh Copy)> meshOwners = [];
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
        if (!meshes.TryGetValue(mesh, out var copy))
        {
            copy = new GpuMesh(gl);
            meshes.Add(mesh, copy);
            meshOwners.Add((new WeakReference<Mesh>(mesh), copy));
        }
        if (copy.Version != mesh.Version)
            copy.Upload(mesh, InstanceBuffer, log);
        return copy;
    }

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
        if (++frames % SweepInterval != 0)
            return;
        for (var i = meshOwners.Count - 1; i >= 0; i--)
            if (!meshOwners[i].Owner.TryGetTarget(out _))
            {
                meshOwners[i].Copy.Dispose();
                meshOwners.RemoveAt(i);
            }
        for (var i = textureOwners.Count - 1; i >= 0; i--)
            if (!textureOwners[i].Owner.TryGetTarget(out _))
            {
                textureOwners[i].Copy.Dispose();
                textureOwners.RemoveAt(i);
            }
    }

    public void Dispose()
    {
        foreach (var (_, copy) in meshOwners)
            copy.Dispose();
        foreach (var (_, copy) in textureOwners)
            copy.Dispose();
        meshOwners.Clear();
        textureOwners.Clear();
    }
}
