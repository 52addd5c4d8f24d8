/*
 * Checks BatchFolder and DrawList.Fold, which bake small batches into one run of world-space
 * vertices and indices, without needing a graphics card. Place puts a mesh into a world, and Item
 * turns its renderer into a draw item with a sort key. A test then adds items to a DrawList, calls
 * Build to sort them into batches and only then Fold to join those. The results are judged by
 * batch counts, index counts and the geometry itself.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Vexholt.Desktop.Rendering;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using Vexholt.Engine.Scenes;

namespace Vexholt.Playtest.Tests.Rendering;

/// <summary>Small batches folded into one world-space draw: where their faces land, and which batches fold together.</summary>
public class BatchFoldingTests
{
    static readonly Mesh Wedge = Shapes.Box(new Vector3(1, 0.5f, 2), 0.1f, Color.Hex("#80a040")).ToMesh("wedge");
    static readonly Mesh Slab = Shapes.Box(new Vector3(2, 0.2f, 1), 0.05f, Color.Hex("#604030")).ToMesh("slab");
    static readonly Mesh Peg = Shapes.Box(new Vector3(0.2f, 1, 0.2f), 0.02f, Color.White).ToMesh("peg");

    /// <summary>A mesh past the folding limit: many wedges side by side.</summary>
    static readonly Mesh Big = MeshCombiner.Combine(
        [.. Enumerable.Range(0, BatchFolder.MeshVertexLimit / Wedge.VertexCount + 1).Select(i => (Wedge, Matrix4x4.CreateTranslation(i * 2, 0, 0)))], name: "big");

    static readonly Material A = new("a"), B = new("b");

    /// <summary>Stand-ins for the card's copies, one a mesh, in the order their ids sort: the folding only tells them apart.</summary>
    static readonly Mesh[] Meshes = [Wedge, Slab, Peg, Big];
    /// <summary>
    /// Made without running a constructor, so no graphics device is needed, but their fields are
    /// unset and they serve only as identities. Entry i belongs to Meshes[i], and Item relies on
    /// that.
    /// </summary>
    static readonly GpuMesh[] Copies = [.. Meshes.Select(_ => (GpuMesh)RuntimeHelpers.GetUninitializedObject(typeof(GpuMesh)))];

    /// <summary>
    /// The fixed turn about three axes keeps faces off the world axes, so a fold that left out the
    /// rotation would be caught.
    /// </summary>
    static MeshRenderer Place(World world, Mesh mesh, Vector3 at, Vector3? scale = null, Color? tint = null, bool receive = true)
    {
        var node = world.CreateNode(mesh.Name, at);
        node.Rotation = Quaternion.CreateFromYawPitchRoll(0.7f, -0.3f, 0.2f);
        node.LocalScale = scale ?? Vector3.One;
        return node.Add<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Tint = tint ?? Color.White;
            r.ReceiveShadows = receive;
        });
    }

    /// <summary>An item as the renderer collects it, its key made the same way: material, copy, shadow setting, mirroring.</summary>
    static DrawItem Item(MeshRenderer r, Material material)
    {
        // A mesh that is not in Meshes gives -1 here and fails at the lookup in Copies, so a new
        // test mesh must be added there.
        var copy = Array.IndexOf(Meshes, r.Mesh);
        // A negative determinant means an odd number of flipped axes, which reverses the winding:
        // scale (1.5, -2, 0.5) multiplies to -1.5 and counts as mirrored.
        var mirrored = r.DrawMatrix.GetDeterminant() < 0;
        // The material sits from bit 36 up, the copy from bit 9, the shadow setting in bit 1 and
        // mirroring in bit 0. A mirrored, shadowed Slab in material A is 1 << 36, plus 2 << 9,
        // plus 3. Sorting by this key puts A before B, then follows the order of Meshes.
        return new DrawItem
        {
            Renderer = r,
            Gpu = Copies[copy],
            Material = material,
            Run = r.Mesh!.GetSubMesh(0),
            Mirrored = mirrored,
            Key = ((long)(material == A ? 1 : 2) << 36) | ((long)(copy + 1) << 9) | (r.ReceiveShadows ? 2L : 0L) | (mirrored ? 1L : 0L),
        };
    }

    static DrawBatch[] Batches(DrawList list) => [.. Enumerable.Range(0, list.BatchCount).Select(b => list.Batch(b))];

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(-1, 1, 1)]
    [InlineData(1.5f, -2, 0.5f)]
    public void FoldedFacesLandWhereTheirOwnDrawPutsThemAndStillFaceOut(float sx, float sy, float sz)
    {
        var world = new World();
        var r = Place(world, Wedge, new Vector3(3, 1, 6), new Vector3(sx, sy, sz));
        // Comes before the draw matrices are read, by Item and by the checks below.
        world.Graphics.PrepareDraw();
        var folder = new BatchFolder();
        folder.Append(Item(r, A), positionsOnly: false);

        var m = r.DrawMatrix;
        var vertices = folder.Vertices;
        Assert.Equal(Wedge.VertexCount, vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            // Folding keeps the vertex order, so vertex i can be held against the mesh's own
            // vertex i.
            Assert.True(Vector3.Distance(Vector3.Transform(Wedge.Positions[i], m), vertices[i].Position) < 1e-4f);
            // The uneven scale in the third row would stretch the normals if they were not brought
            // back to length 1.
            Assert.Equal(1, vertices[i].Normal.Length(), 3);
            Assert.Equal(MeshVertex.Pack(Wedge.Colors[i]), vertices[i].Color);
        }
        // Each face still winds outward and is lit on its outer side, as the instanced draw showed it.
        var indices = folder.Indices;
        // Only the count is compared, since a mirrored mesh needs its triangles wound the other
        // way to keep facing out.
        Assert.Equal(Wedge.Indices.Length, indices.Length);
        // The wedge is a convex box, so for each of its faces "away from the centre" is the same
        // as "outward".
        var centre = Vector3.Transform(Wedge.Bounds.Center, m);
        for (var t = 0; t < indices.Length; t += 3)
        {
            var (a, b, c) = (vertices[indices[t]], vertices[indices[t + 1]], vertices[indices[t + 2]]);
            // The cross product points to the side from which the triangle is wound, so its sign
            // against the outward direction tells whether the winding survived.
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(face, (a.Position + b.Position + c.Position) / 3 - centre) > 0, $"face {t / 3} winds inward");
            Assert.True(Vector3.Dot(face, a.Normal + b.Normal + c.Normal) > 0, $"face {t / 3} is lit from behind");
        }
    }

    [Fact]
    public void SmallBatchesFoldByMaterialAndShadowSettingWhileTintedAndBigOnesKeepTheirOwnDraw()
    {
        var world = new World();
        var wedge = Place(world, Wedge, new Vector3(0, 1, 5));
        var slab = Place(world, Slab, new Vector3(2, 1, 5));
        var mirroredSlab = Place(world, Slab, new Vector3(4, 1, 5), new Vector3(-1, 1, 1));
        var unshaded = Place(world, Wedge, new Vector3(6, 1, 5), receive: false);
        var tinted = Place(world, Peg, new Vector3(8, 1, 5), tint: new Color(1, 0.5f, 0.5f));
        var big = Place(world, Big, new Vector3(10, 1, 5));
        var wedgeOfB = Place(world, Wedge, new Vector3(12, 1, 5));
        var slabOfB = Place(world, Slab, new Vector3(14, 1, 5));
        world.Graphics.PrepareDraw();

        var list = new DrawList();
        foreach (var (r, material) in new[] { (wedge, A), (slab, A), (mirroredSlab, A), (unshaded, A), (tinted, A), (big, A), (wedgeOfB, B), (slabOfB, B) })
            list.Add(Item(r, material));
        var folder = new BatchFolder();
        list.Build(farToNear: false, sameMaterialOnly: true);
        // All eight keys differ in material, mesh, shadow setting or mirroring, so Build joins
        // nothing and any drop in the count below is the work of Fold.
        Assert.Equal(8, list.BatchCount);
        list.Fold(folder, byMaterial: true, fits: null);

        // A's three shadowed small batches make one draw, B's two another; the unshaded one, alone of its kind, the
        // tinted and the big one stay as they were.
        var batches = Batches(list);
        // Two folds and three batches left alone.
        Assert.Equal(5, batches.Length);
        var folds = batches.Where(b => b.Folded).ToArray();
        Assert.Equal(2, folds.Length);
        Assert.Same(A, list.Item(folds[0].FirstItem).Material);
        // The wedge, the slab and the mirrored slab: mirroring does not keep a batch out of the
        // fold, though it gives it a key of its own.
        Assert.Equal(Wedge.Indices.Length + 2 * Slab.Indices.Length, folds[0].IndexCount);
        Assert.Same(B, list.Item(folds[1].FirstItem).Material);
        Assert.Equal(Wedge.Indices.Length + Slab.Indices.Length, folds[1].IndexCount);
        foreach (var kept in new[] { unshaded, tinted, big })
            Assert.Contains(batches, b => !b.Folded && list.Item(b.FirstItem).Renderer == kept);

        // A depth pass knows no materials: every small untinted batch folds into one.
        var casters = new DrawList();
        // The key is cut down to the mesh bits, so that material, shadow setting and mirroring no
        // longer part the items in the sort.
        foreach (var r in new[] { wedge, slab, mirroredSlab, unshaded, tinted, big, wedgeOfB, slabOfB })
            casters.Add(Item(r, A) with { Key = (long)(Array.IndexOf(Meshes, r.Mesh) + 1) << 9 });
        casters.Build(farToNear: false, sameMaterialOnly: false);
        casters.Fold(folder, byMaterial: false, fits: null);
        var shadowBatches = Batches(casters);
        // One fold, plus the tinted peg and the big mesh, which stay out here too.
        Assert.Equal(3, shadowBatches.Length);
        // Three wedges (plain, unshaded and B's) and three slabs (plain, mirrored and B's).
        Assert.Equal(3 * Wedge.Indices.Length + 3 * Slab.Indices.Length, Assert.Single(shadowBatches, b => b.Folded).IndexCount);
    }

    [Fact]
    public void AFoldStopsGrowingWhereItsBoxNoLongerFits()
    {
        var world = new World();
        var wedge = Place(world, Wedge, new Vector3(0, 1, 5));
        var slab = Place(world, Slab, new Vector3(1, 1, 5));
        // With the peg at X 30 the joint box would be about 30 wide, over the limit of 10 given to
        // Fold, while the wedge and slab together stay well below it. The peg also sorts last, as
        // the third of Meshes, so the other two are already joined when it is tried.
        var far = Place(world, Peg, new Vector3(30, 1, 5));
        world.Graphics.PrepareDraw();
        var list = new DrawList();
        foreach (var r in new[] { wedge, slab, far })
            list.Add(Item(r, A));
        list.Build(farToNear: false, sameMaterialOnly: true);
        // As when more point lights would reach the wider box than one draw takes.
        list.Fold(new BatchFolder(), byMaterial: true, fits: box => box.Size.X < 10);

        var batches = Batches(list);
        Assert.Equal(2, batches.Length);
        Assert.True(batches[0].Folded);
        Assert.Equal(Wedge.Indices.Length + Slab.Indices.Length, batches[0].IndexCount);
        // Left alone after the fold stopped, the peg keeps its ordinary draw rather than becoming
        // a fold of one.
        Assert.False(batches[1].Folded);
        Assert.Same(far, list.Item(batches[1].FirstItem).Renderer);
    }
}
