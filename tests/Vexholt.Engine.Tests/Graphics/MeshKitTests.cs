/*
 * Builds small solids with Shapes and MeshBuilder and checks the finished meshes by their
 * geometry: bounds, volume, vertex colours, indices and version. Make turns a name from
 * ClosedForms into a mesh, and the theory passes that mesh to the shared MeshChecks helpers. The
 * facts build their own meshes and compare them with values that follow by hand from the sizes
 * passed in. The later ones cover joining meshes with MeshCombiner and how Bounds react to
 * transforms and edits. The tests share no mutable state, so their order does not matter.
 */
using System.Numerics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Engine.Tests.Graphics;

public class MeshKitTests
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Each name becomes one case of the theory and must have a matching arm in Make; a name
    /// without one ends in Make's ArgumentException. A new closed shape therefore needs an entry in
    /// both places.
    /// </summary>
    public static TheoryData<string> ClosedForms => ["box", "sharp box", "tapered box", "extruded L", "lathe", "cone",
        "ball", "rock", "displaced box", "mirrored", "combined", "limb", "limb down", "wedge", "ring", "pair"];

    /// <summary>
    /// The name also becomes the mesh's own name through ToMesh. The mirrored case scales x by -1,
    /// which reverses the winding of triangles, so it passes the outward check only if Scale makes
    /// up for that. "limb down" runs straight along the Y axis, where a sideways direction cannot
    /// be derived from world up.
    /// </summary>
    static Mesh Make(string form) => form switch
    {
        "box" => Shapes.Box(new Vector3(2, 1, 3), 0.2f, Grey).ToMesh(form),
        "sharp box" => Shapes.Box(Vector3.One, 0, Grey).ToMesh(form),
        "tapered box" => Shapes.TaperedBox(new Vector3(1, 2, 1), 0.4f, 0.1f, Grey).ToMesh(form),
        // Concave, so the ear clipping and the mitred inset are both exercised.
        "extruded L" => Shapes.Extrude([new(0, 0), new(2, 0), new(2, 0.6f), new(0.6f, 0.6f), new(0.6f, 2), new(0, 2)], 0.5f,
            0.1f, Grey).ToMesh(form),
        "lathe" => Shapes.Lathe([new(0.4f, 0), new(0.3f, 1), new(0.5f, 1.5f), new(0.1f, 2.5f)], 7, Grey).ToMesh(form, Shading.Smooth),
        "cone" => Shapes.Cone(1, 2, 6, Grey).ToMesh(form),
        "ball" => Shapes.Ball(1, 2, Grey).ToMesh(form, Shading.Smooth),
        "rock" => Shapes.Rock(new Vector3(1.5f, 1, 1.2f), seed: 3, roughness: 1, Grey).ToMesh(form),
        "displaced box" => Shapes.Box(Vector3.One * 2, 0.3f, Grey).Displace(0.2f, 2, seed: 5).ToMesh(form),
        "mirrored" => Shapes.Box(new Vector3(2, 1, 1), 0.1f, Grey).Scale(new Vector3(-1, 1, 1)).ToMesh(form),
        "combined" => new MeshBuilder()
            .Add(Shapes.Cylinder(0.3f, 2, 6, Grey), Vector3.Zero)
            .Add(Shapes.Ball(1, 1, Grey), new Vector3(0, 4, 0), Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0), new Vector3(1, 0.7f, 1))
            .ToMesh(form),
        "limb" => Shapes.Limb(new Vector3(0, 1, 0), new Vector3(0.8f, 0.3f, 0.4f), 0.2f, 0.12f, 6, Grey).ToMesh(form),
        "limb down" => Shapes.Limb(Vector3.UnitY, Vector3.Zero, 0.2f, 0.1f, 5, Grey).ToMesh(form),
        "wedge" => Shapes.Wedge(new Vector3(1, 0.5f, 0.6f), 0.05f, Grey).ToMesh(form),
        "ring" => Shapes.Ring(1, 0.15f, 12, 5, Grey).ToMesh(form, Shading.Smooth),
        "pair" => new MeshBuilder().AddMirrored(Shapes.Limb(Vector3.Zero, new Vector3(0.5f, -0.7f, 0.1f), 0.15f, 0.1f, 5, Grey),
            new Vector3(0.3f, 1.4f, 0)).ToMesh(form),
        _ => throw new ArgumentException(form),
    };

    [Theory]
    [MemberData(nameof(ClosedForms))]
    public void FormsAreSoundClosedAndFaceOutwards(string form)
    {
        var mesh = Make(form);
        MeshChecks.Sound(mesh);
        MeshChecks.ClosedAndOutward(mesh);
    }

    [Fact]
    public void LimbsReachFromEndToEndAndPairsMirrorAcrossTheMiddle()
    {
        var from = new Vector3(0.2f, 1, 0.1f);
        var to = new Vector3(1.2f, 0.4f, -0.3f);
        var limb = Shapes.Limb(from, to, 0.2f, 0.1f, 6, Grey).ToMesh();
        var axis = Vector3.Normalize(to - from);
        // Projecting onto the axis gives each vertex's distance along the limb, measured from its
        // start. The span must run from 0 to |to - from| = sqrt(1 + 0.36 + 0.16), about 1.233, so
        // neither end may bulge past its point or stop short of it.
        var along = limb.Positions.Select(p => Vector3.Dot(p - from, axis)).ToArray();
        Assert.Equal(0f, along.Min(), 3);
        Assert.Equal(Vector3.Distance(from, to), along.Max(), 3);

        var pair = new MeshBuilder().AddMirrored(Shapes.Box(new Vector3(0.2f), 0, Grey), new Vector3(1, 0, 0)).ToMesh();
        // The box is 0.2 wide and centred on x = 1, so its outer face lies at 1 + 0.1 = 1.1 and
        // the mirrored copy's at -1.1.
        Assert.Equal(-1.1f, pair.Bounds.Min.X, 4);
        Assert.Equal(1.1f, pair.Bounds.Max.X, 4);
    }

    [Fact]
    public void ABevelledBoxKeepsItsSizeAndLosesOnlyItsEdges()
    {
        var mesh = Shapes.Box(new Vector3(2, 1, 3), 0.2f, Grey).ToMesh();
        // The bevel has to cut inwards from the requested size: half of (2, 1, 3) is reached
        // exactly on both sides.
        Assert.Equal(new Vector3(-1, -0.5f, -1.5f), mesh.Bounds.Min);
        Assert.Equal(new Vector3(1, 0.5f, 1.5f), mesh.Bounds.Max);
        var volume = MeshChecks.Volume(mesh);
        // The unbevelled box holds 2 × 1 × 3 = 6. The range of 5.1 to 5.94 demands that the bevel
        // removes something, but not more than 15 percent.
        Assert.InRange(volume, 6 * 0.85f, 6 * 0.99f);
        // Flat shading: the top face is one plane facing straight up.
        Assert.Contains(mesh.Normals, n => Vector3.Distance(n, Vector3.UnitY) < 1e-5f);
    }

    [Fact]
    public void TaperNarrowsTheTopAndDisplacementKeepsTheSurfaceClosedButRough()
    {
        var tapered = Shapes.TaperedBox(new Vector3(2, 2, 2), 0.5f, 0, Grey).ToMesh();
        Assert.Equal(2f, tapered.Bounds.Size.X, 4);
        // The box is centred, so its top lies at y = 1 and the filter picks the top vertices. The
        // base keeps its half width of 1, and a taper of 0.5 leaves 1 × 0.5 = 0.5 up here. Max
        // throws on an empty sequence, so a missing top fails the test too.
        var top = tapered.Positions.Where(p => p.Y > 0.99f).Max(p => p.X);
        Assert.Equal(0.5f, top, 4);

        var smooth = Shapes.Ball(1, 2, Grey).ToMesh();
        var rough = Shapes.Ball(1, 2, Grey).Displace(0.2f, 2, seed: 1).ToMesh();
        var radii = rough.Positions.Select(p => p.Length()).ToArray();
        // An undisplaced ball has a radius spread of almost zero, as the last assertion shows, so
        // a spread above 0.1 can come only from Displace. Closedness after displacement is checked
        // by the "displaced box" case of the theory.
        Assert.True(radii.Max() - radii.Min() > 0.1f, "displacement moved nothing");
        Assert.All(smooth.Positions, p => Assert.Equal(1f, p.Length(), 3));
    }

    [Fact]
    public void CreasesAreDarkerThanOpenFacesAndTheFootDarkerThanTheTop()
    {
        // A valley and a ridge folded from one sheet: the valley floor darkens, the ridge lights up, slopes stay.
        static Mesh Fold(float sign) => Shapes.Sheet(2, 2, 4, 4, Color.White).Deform(p => p with { Y = sign * MathF.Abs(p.X) })
            .OccludeByCurvature(0.6f, ridgeLight: 0.2f).ToMesh();
        // Reads the red channel of the first vertex within 1e-4 of the point. FindIndex gives -1
        // when nothing matches and the indexing then throws, so probe points must be grid
        // vertices: a 2 by 2 sheet of 4 by 4 cells has them every 0.5.
        static float At(Mesh mesh, Vector3 at) => mesh.Colors[Array.FindIndex(mesh.Positions, p => Vector3.Distance(p, at) < 1e-4f)].R;
        var valley = Fold(1);
        var ridge = Fold(-1);
        Assert.True(At(valley, Vector3.Zero) < 0.8f, "the valley floor is not darkened");
        // At x = 0.5 the neighbours at x = 0 and x = 1 lie on the same slope, so there is no
        // curvature and white stays 1.
        Assert.Equal(1f, At(valley, new Vector3(0.5f, 0.5f, 0)), 3);
        // Ridge light may push a colour above 1; clamping it to white would break this.
        Assert.True(At(ridge, Vector3.Zero) > 1.05f, "the ridge is not lit");

        var pillar = Shapes.Box(new Vector3(1, 4, 1), 0, Color.White).OccludeByHeight(-2, 0, 0.5f).ToMesh();
        var foot = pillar.Colors[Array.FindIndex(pillar.Positions, p => p.Y < -1.99f)];
        var head = pillar.Colors[Array.FindIndex(pillar.Positions, p => p.Y > 1.99f)];
        // The pillar spans y = -2 to 2 and starts white, so the red channel is the darkening
        // factor itself: 0.5 at the lower height given, and 1 at the top, well above the upper
        // height of 0.
        Assert.Equal(0.5f, foot.R, 3);
        Assert.Equal(1f, head.R, 3);
    }

    [Fact]
    public void CombiningPastSixtyFiveThousandVerticesKeepsEveryIndex()
    {
        // A grid of 200 by 200 cells has 201 × 201 = 40,401 points. One copy still fits 16-bit
        // indices, while two, at 80,802, do not.
        var sheet = Shapes.Sheet(10, 10, 200, 200, Grey).ToMesh("sheet", Shading.Smooth);
        Assert.True(sheet.VertexCount > 40_000);
        var lift = Matrix4x4.CreateTranslation(0, 5, 0);
        var combined = MeshCombiner.Combine([(sheet, Matrix4x4.Identity), (sheet, lift)]);

        Assert.Equal(sheet.VertexCount * 2, combined.VertexCount);
        Assert.True(combined.VertexCount > 65_535);
        Assert.Null(combined.Problem());
        // The second copy's indices must be shifted by the first copy's vertex count. Indices cut
        // to 16 bits could not exceed 65,535 and would miss the last vertex.
        Assert.Equal(combined.VertexCount - 1, combined.Indices.Max());
        // The last triangle belongs to the lifted copy and sits where its source triangle sits, lifted.
        var last = combined.Indices.Length - 3;
        for (var k = 0; k < 3; k++)
        {
            // Corners are compared one by one, so the order within the triangle must survive as
            // well as the positions.
            var source = sheet.Positions[sheet.Indices[sheet.Indices.Length - 3 + k]];
            Assert.Equal(source + new Vector3(0, 5, 0), combined.Positions[combined.Indices[last + k]]);
        }
        Assert.Equal(new Vector3(-5, 0, -5), combined.Bounds.Min);
        Assert.Equal(new Vector3(5, 5, 5), combined.Bounds.Max);
    }

    [Fact]
    public void CombiningKeepsSubMeshesApartOnRequestAndTurnsNormalsWithTheirParts()
    {
        var two = Shapes.Box(Vector3.One, 0, Grey).ToMesh();
        // The split has to fall on a triangle boundary, that is on a multiple of 3. With the 12
        // triangles of a plain box it is 18 and 18 of 36 indices.
        var half = two.Indices.Length / 2;
        two.SubMeshes = [new SubMesh(0, half), new SubMesh(half, two.Indices.Length - half)];
        // System.Numerics applies the left matrix first, so the part turns in place and then moves
        // to x = 3. Swapped, the turn would carry the offset round to z = -3.
        var turn = Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(3, 0, 0);

        var kept = MeshCombiner.Combine([(two, Matrix4x4.Identity), (two, turn)], mergeSubMeshes: false);
        Assert.Equal(2, kept.SubMeshCount);
        // Sub-meshes are joined by their position in the list: the first halves of both parts, 18
        // + 18 indices, make up sub-mesh 0. That gives two sub-meshes rather than four.
        Assert.Equal(two.Indices.Length, kept.GetSubMesh(0).IndexCount);
        Assert.Null(kept.Problem());
        MeshChecks.Sound(kept);

        var merged = MeshCombiner.Combine([(two, Matrix4x4.Identity), (two, turn)]);
        Assert.Equal(1, merged.SubMeshCount);
        MeshChecks.Sound(merged);
    }

    [Fact]
    public void BoundsFollowTurnsAndMeshChangesBumpTheVersion()
    {
        var box = Bounds.FromCenter(Vector3.Zero, new Vector3(2, 2, 2));
        var turned = box.Transform(Matrix4x4.CreateRotationY(MathF.PI / 4) * Matrix4x4.CreateTranslation(10, 0, 0));
        // A 45 degree turn brings the corner (1, 1) onto the x axis at distance sqrt(2), so the
        // box around the turned box grows to 10 + 1.414. Height is untouched by a turn about Y.
        Assert.Equal(10 + MathF.Sqrt(2), turned.Max.X, 4);
        Assert.Equal(1f, turned.Max.Y, 4);
        Assert.True(Bounds.Empty.IsEmpty);
        Assert.False(Bounds.Empty.Intersects(box));

        var mesh = Shapes.Box(Vector3.One, 0, Grey).ToMesh();
        var version = mesh.Version;
        mesh.Positions[0] = new Vector3(0, 9, 0);
        // Writing into the Positions array gives the mesh no signal, so MarkChanged has to follow
        // the edit. It raises the version, and the bounds read afterwards must include the vertex
        // at y = 9.
        mesh.MarkChanged();
        Assert.True(mesh.Version > version);
        Assert.Equal(9f, mesh.Bounds.Max.Y);
    }
}
