using System.Numerics;
using Vexholt.Engine.Graphics;

namespace Vexholt.Desktop.Rendering;

/// <summary>One sub-mesh of one renderer, as a camera (or the shadow pass) will draw it.</summary>
struct DrawItem
{
    public MeshRenderer Renderer;
    public GpuMesh Gpu;
    public Material Material;
    public SubMesh Run;
    public int SubMeshIndex;

    /// <summary>Orders opaque items so equal material, mesh and sub-mesh sit together.</summary>
    public long Key;

    /// <summary>Distance ahead of the eye; transparent items draw from far to near.</summary>
    public float Depth;

    /// <summary>Placed by a mirroring matrix, so its faces wind the other way round.</summary>
    public bool Mirrored;
}

/// <summary>What each drawn copy of a mesh gets: where it is and what its colours are multiplied by.</summary>
struct Instance
{
    public Matrix4x4 Model;
    public Vector4 Tint;
}

/// <summary>Consecutive items drawn with one call: same mesh, sub-mesh and material, their matrices side by side.</summary>
struct DrawBatch
{
    public int FirstItem;
    public int Count;
    public int FirstInstance;
    public Bounds Box;
}

/// <summary>
/// The items a pass draws, sorted and grouped into instanced batches, and the instance matrices those batches read.
/// Its arrays grow to the largest frame seen and are then reused, so a running game allocates nothing here.
/// </summary>
sealed class DrawList
{
    // Comparisons made once: sorting through an IComparer would make a delegate of it on every sort.
    static readonly Comparison<DrawItem> KeyOrder = static (a, b) => a.Key.CompareTo(b.Key);

    /// <summary>
    /// Units of depth within which blended items count as equally far: in one such slice, equal meshes of one
    /// material sit together and draw as one batch. Two copies of one material blend the same in either order, and
    /// the slice is thinner than the gap between two lanes, so only near neighbours of different materials may swap.
    /// </summary>
    public const float DepthSlice = 0.5f;

    static readonly Comparison<DrawItem> DepthOrder = static (a, b) =>
    {
        var byQueue = a.Material.Queue.CompareTo(b.Material.Queue);
        if (byQueue != 0)
            return byQueue;
        var bySlice = Slice(b.Depth).CompareTo(Slice(a.Depth));
        if (bySlice != 0)
            return bySlice;
        var byKey = a.Key.CompareTo(b.Key);
        return byKey != 0 ? byKey : b.Depth.CompareTo(a.Depth);
    };

    static int Slice(float depth) => (int)MathF.Floor(depth / DepthSlice);

    DrawItem[] items = new DrawItem[256];
    DrawBatch[] batches = new DrawBatch[128];
    Instance[] instances = new Instance[256];

    public int Count { get; private set; }
    public int BatchCount { get; private set; }
    public int InstanceCount { get; private set; }

    public ref DrawItem Item(int i) => ref items[i];

    public ref DrawBatch Batch(int i) => ref batches[i];

    public ReadOnlySpan<Instance> Instances => instances.AsSpan(0, InstanceCount);

    public void Clear()
    {
        // Drop references so removed renderers and materials can be collected.
        Array.Clear(items, 0, Count);
        Count = 0;
        BatchCount = 0;
        InstanceCount = 0;
    }

    public void Add(in DrawItem item)
    {
        if (Count == items.Length)
            Array.Resize(ref items, items.Length * 2);
        items[Count++] = item;
    }

    /// <summary>
    /// Sorts and groups into instanced batches: by key (<paramref name="farToNear"/> false), or for blending far to
    /// near by slices of <see cref="DepthSlice"/>, equal items of a slice batched together.
    /// </summary>
    public void Build(bool farToNear, bool sameMaterialOnly)
    {
        items.AsSpan(0, Count).Sort(farToNear ? DepthOrder : KeyOrder);
        BatchCount = 0;
        InstanceCount = 0;
        if (instances.Length < Count)
            instances = new Instance[Math.Max(Count, instances.Length * 2)];
        for (var i = 0; i < Count; i++)
        {
            ref var item = ref items[i];
            instances[InstanceCount] = new Instance { Model = item.Renderer.DrawMatrix, Tint = item.Renderer.Tint.ToVector4() };
            var joins = BatchCount > 0 && Joins(ref batches[BatchCount - 1], item, sameMaterialOnly);
            if (joins)
            {
                ref var last = ref batches[BatchCount - 1];
                last.Count++;
                last.Box = last.Box.Encapsulate(item.Renderer.DrawBounds);
            }
            else
            {
                if (BatchCount == batches.Length)
                    Array.Resize(ref batches, batches.Length * 2);
                batches[BatchCount++] = new DrawBatch
                {
                    FirstItem = i,
                    Count = 1,
                    FirstInstance = InstanceCount,
                    Box = item.Renderer.DrawBounds,
                };
            }
            InstanceCount++;
        }
    }

    bool Joins(ref DrawBatch batch, in DrawItem item, bool sameMaterialOnly)
    {
        ref var first = ref items[batch.FirstItem];
        if (first.Gpu != item.Gpu || first.SubMeshIndex != item.SubMeshIndex || first.Mirrored != item.Mirrored)
            return false;
        return !sameMaterialOnly ||
               (first.Material == item.Material && first.Renderer.ReceiveShadows == item.Renderer.ReceiveShadows);
    }
}
