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

    /// <summary>
    /// Distance ahead of the eye of the centre of its box; opaque batches draw from near to far by it. Not the nearest
    /// corner: merged scenery reaches from the foreground fringe to the far layers, and by its nearest corner it went
    /// before the hero and aliens that stand in front of most of it, so their pixels were shaded twice.
    /// </summary>
    public float Near;

    /// <summary>Placed by a mirroring matrix, so its faces wind the other way round.</summary>
    public bool Mirrored;
}

/// <summary>What each drawn copy of a mesh gets: where it is and what its colours are multiplied by.</summary>
struct Instance
{
    public Matrix4x4 Model;
    public Vector4 Tint;
}

/// <summary>
/// Consecutive items drawn with one call: same mesh, sub-mesh and material, their matrices side by side; or, when
/// <see cref="Folded"/>, small batches of one material carried into world space by a <see cref="BatchFolder"/>, whose
/// indices it names. A folded batch's first item stands for them all: their material and shadow setting.
/// </summary>
struct DrawBatch
{
    public int FirstItem;
    public int Count;
    public int FirstInstance;
    public Bounds Box;

    /// <summary>The nearest <see cref="DrawItem.Near"/> of its items.</summary>
    public float Near;
    public bool Folded;
    public int IndexStart;
    public int IndexCount;
}

/// <summary>
/// The items a pass draws, sorted and grouped into instanced batches, and the instance matrices those batches read.
/// Its arrays grow to the largest frame seen and are then reused, so a running game allocates nothing here.
/// </summary>
sealed class DrawList
{
    // Comparisons made once: sorting through an IComparer would make a delegate of it on every sort.
    static readonly Comparison<DrawItem> KeyOrder = static (a, b) => a.Key.CompareTo(b.Key);
    // Equally near batches keep their order by key, so the winner of a tie does not change from frame to frame.
    static readonly Comparison<DrawBatch> NearOrder = static (a, b) =>
        a.Near != b.Near ? a.Near.CompareTo(b.Near) : a.FirstItem.CompareTo(b.FirstItem);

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
    DrawBatch[] folded = new DrawBatch[128];
    Instance[] instances = new Instance[256];

    /// <summary>For each batch, the fold it goes into (-1 for none), and the next batch of the same fold (-1 for the last).</summary>
    int[] foldOf = new int[128], nextInFold = new int[128];

    /// <summary>The folds being filled: their first batch, last batch, members and the box around them.</summary>
    (int First, int Last, int Members, Bounds Box)[] folds = new (int, int, int, Bounds)[32];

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
            instances[InstanceCount] = new Instance { Model = item.Renderer.DrawMatrix, Tint = GlRenderer.LinearTint(item.Renderer.Tint) };
            var joins = BatchCount > 0 && Joins(ref batches[BatchCount - 1], item, sameMaterialOnly);
            if (joins)
            {
                ref var last = ref batches[BatchCount - 1];
                last.Count++;
                last.Box = last.Box.Encapsulate(item.Renderer.DrawBounds);
                last.Near = MathF.Min(last.Near, item.Near);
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
                    Near = item.Near,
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

    /// <summary>
    /// Folds the small batches (see <see cref="BatchFolder.Foldable"/>) into few: of one material and shadow setting
    /// each (<paramref name="byMaterial"/>), or all together (a depth pass). A fold grows while
    /// <paramref name="fits"/> accepts the box around it; each takes the place of its first batch, so the order of
    /// materials holds. A fold of one batch stays as it was. The folder's vertices are then ready to upload.
    /// </summary>
    public void Fold(BatchFolder folder, bool byMaterial, Predicate<Bounds>? fits)
    {
        folder.Clear();
        if (foldOf.Length < BatchCount)
        {
            foldOf = new int[Math.Max(BatchCount, foldOf.Length * 2)];
            nextInFold = new int[foldOf.Length];
        }
        var foldCount = 0;
        var worth = false;
        for (var b = 0; b < BatchCount; b++)
        {
            foldOf[b] = -1;
            nextInFold[b] = -1;
            ref var batch = ref batches[b];
            if (!BatchFolder.Foldable(this, batch))
                continue;
            ref var item = ref items[batch.FirstItem];
            // The newest fold of the same kind, if the batch's box still fits it.
            var into = -1;
            for (var f = foldCount - 1; f >= 0; f--)
            {
                if (byMaterial && !SameKind(items[batches[folds[f].First].FirstItem], item))
                    continue;
                if (fits is null || fits(folds[f].Box.Encapsulate(batch.Box)))
                    into = f;
                break;
            }
            if (into < 0)
            {
                if (foldCount == folds.Length)
                    Array.Resize(ref folds, foldCount * 2);
                folds[foldCount] = (b, b, 1, batch.Box);
                foldOf[b] = foldCount++;
                continue;
            }
            ref var fold = ref folds[into];
            nextInFold[fold.Last] = b;
            fold = (fold.First, b, fold.Members + 1, fold.Box.Encapsulate(batch.Box));
            foldOf[b] = into;
            worth = true;
        }
        if (!worth)
            return;

        if (folded.Length < BatchCount)
            folded = new DrawBatch[batches.Length];
        var count = 0;
        for (var b = 0; b < BatchCount; b++)
        {
            var f = foldOf[b];
            if (f < 0 || folds[f].Members == 1)
            {
                folded[count++] = batches[b];
                continue;
            }
            if (folds[f].First != b)
                continue;
            var start = folder.IndexCount;
            var near = float.PositiveInfinity;
            for (var m = b; m >= 0; m = nextInFold[m])
            {
                ref var member = ref batches[m];
                near = MathF.Min(near, member.Near);
                for (var i = member.FirstItem; i < member.FirstItem + member.Count; i++)
                    folder.Append(items[i], positionsOnly: !byMaterial);
            }
            folded[count++] = new DrawBatch
            {
                FirstItem = batches[b].FirstItem,
                Count = 1,
                Box = folds[f].Box,
                Near = near,
                Folded = true,
                IndexStart = start,
                IndexCount = folder.IndexCount - start,
            };
        }
        (batches, folded) = (folded, batches);
        BatchCount = count;
    }

    /// <summary>
    /// Puts the batches in order of their nearest centre, so what stands in front is drawn first and the depth test
    /// spares the shading of what it hides; the software driver shades nothing of a block the test rejects whole.
    /// </summary>
    public void OrderNearFirst() => batches.AsSpan(0, BatchCount).Sort(NearOrder);

    static bool SameKind(in DrawItem a, in DrawItem b) =>
        ReferenceEquals(a.Material, b.Material) && a.Renderer.ReceiveShadows == b.Renderer.ReceiveShadows;
}
