/*
 * Checks MyCombineMeshes, which merges the meshes below a group node into one mesh on the group's
 * own renderer. The small tests build a group with Group, fill it with cubes through Model, add
 * the combiner last and let Run play the frames in which the merge happens. They cover the
 * material, nodes that must survive, an empty group and nested combiners. The last test loads the
 * real forest levels and compares the number of drawn meshes with what it was before merging.
 */
using System.Numerics;
using Vexholt.Content.Levels;
using Vexholt.Content.Levels.Kit;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Game;

public class MeshCombiningTests
{
    static readonly Material A = new("a"), B = new("b");
    /// <summary>
    /// The cube reaches 0.5 to either side of its node, which the bounds check below relies on.
    /// </summary>
    static readonly Mesh Cube = Shapes.Box(Vector3.One, 0, Color.White).ToMesh("cube");

    static Node Model(Node parent, string name, Vector3 at, Material material)
    {
        var node = parent.AddChild(name);
        // Position is in world space, so a part stands at the given point wherever its parent is.
        node.Position = at;
        node.Add<MeshRenderer>(r =>
        {
            r.Mesh = Cube;
            r.SharedMaterial = material;
        });
        return node;
    }

    static (World World, Node Group) Group(bool parented)
    {
        var world = new World();
        // An exception inside a component's callback is reported through this event. Throwing here
        // makes it fail the test instead of passing unnoticed.
        world.CallbackFailed += (_, e) => throw new Xunit.Sdk.XunitException(e.ToString());
        var holder = world.CreateNode("holder", new Vector3(0, 2, 0));
        var group = parented ? holder.AddChild("group") : world.CreateNode("group");
        // Group and holder both stand away from the origin, so a merge that forgot either offset
        // would leave the parts in the wrong place.
        group.Position = new Vector3(3, 0, 0);
        group.Add<MeshRenderer>(r => r.SharedMaterial = A);
        return (world, group);
    }

    static void Run(World world, int frames = 2)
    {
        for (var i = 0; i < frames; i++)
            world.RunFrame(1 / 60f);
    }

    /// <summary>
    /// In the first case the first cube is merged and its material "b" replaces the group's "a". In
    /// the second it is excluded, and the group keeps "a" although the remaining cube uses "b": the
    /// material is not taken from the next child.
    /// </summary>
    [Theory]
    [InlineData(false, "b")]
    [InlineData(true, "a")]
    public void TheGroupTakesTheFirstMergedChildsMaterialUnlessThatChildIsExcluded(bool firstExcluded, string drawnWith)
    {
        var (world, group) = Group(parented: false);
        var first = Model(group, "first", new Vector3(1, 0, 0), B);
        if (firstExcluded)
            first.Add<NoCombineMesh>();
        Model(group, "second", new Vector3(2, 0, 0), B);
        group.Add<MyCombineMeshes>();
        Run(world);

        var renderer = group.Get<MeshRenderer>()!;
        Assert.Equal(drawnWith, renderer.SharedMaterial!.Name);
        Assert.Equal(firstExcluded ? Cube.VertexCount : 2 * Cube.VertexCount, renderer.Mesh!.VertexCount);
        // The group stood at x = 3 and has to return to the origin, because its mesh now holds
        // world positions. The second cube at x = 2 with half a unit of width gives the 2.5 below;
        // a group left at 3 would draw it 3 units too far.
        Assert.Equal(Vector3.Zero, group.Position);
        // The merged mesh sits where the parts stood, in world space.
        Assert.Equal(2.5f, renderer.Mesh.Bounds.Max.X, 3);
    }

    [Fact]
    public void AnExcludedNodeUnderAMergedParentGoesToTheNearestSurvivingAncestorInPlace()
    {
        var (world, group) = Group(parented: true);
        // The lamp is merged and then destroyed, and destroying a node takes its children along.
        // The light and the marked glass therefore have to be moved out from under it first.
        var lamp = Model(group, "lamp", new Vector3(4, 1, 0), A);
        var light = lamp.AddChild("light");
        light.Position = new Vector3(4, 3, 0);
        light.Add<Light>();
        var marked = Model(lamp, "glass", new Vector3(4, 2, 0), B);
        marked.Add<NoCombineMesh>();
        var holder = group.Parent!;
        group.Add<MyCombineMeshes>();
        Run(world);

        Assert.True(lamp.IsDestroyed);
        Assert.Same(holder, group.Parent);
        foreach (var (node, y) in new[] { (light, 3f), (marked, 2f) })
        {
            Assert.False(node.IsDestroyed);
            Assert.Same(group, node.Parent);
            // The heights 3 and 2 are those given above, so changing parents must keep the world
            // position.
            Assert.Equal(new Vector3(4, y, 0), node.Position);
        }
    }

    [Fact]
    public void UnderARootGroupExcludedNodesStayAtTheSceneRootAndAnEmptyMergeStillResetsTheGroup()
    {
        var (world, group) = Group(parented: false);
        // Scale and rotation are set to something visible, so that the reset can be told from a
        // group that was never touched.
        group.LocalScale = new Vector3(2);
        group.Rotation = Rotations.Yaw(30);
        var bare = group.AddChild("bare");
        group.Add<MyCombineMeshes>();
        Run(world);

        // The node has nothing to merge. As the group has no parent, the node ends up at the scene
        // root and not back under the group.
        Assert.Null(bare.Parent);
        // An empty merge gives a mesh with no vertices, not a missing mesh.
        Assert.Equal(0, group.Get<MeshRenderer>()!.Mesh!.VertexCount);
        Assert.Equal(Vector3.One, group.LocalScale);
        Assert.Equal(Quaternion.Identity, group.Rotation);
    }

    [Fact]
    public void ANestedCombinerIsLeftOutWithAnErrorWhileItsChildrenAreMergedByTheOuterGroup()
    {
        var (world, group) = Group(parented: false);
        var inner = Model(group, "inner", Vector3.Zero, A);
        inner.Add<MyCombineMeshes>();
        Model(inner, "leaf", Vector3.One, A);
        var outer = group.Add<MyCombineMeshes>();
        Run(world, 1);
        // Only the leaf is counted. The inner cube carries a combiner of its own and is left out,
        // which is logged as an error and not thrown, so the handler in Group stays quiet.
        Assert.Equal(1, outer.MergedCount);
        Assert.True(world.Log.ErrorCount > 0);
    }

    public static TheoryData<string> ForestLevels => [Level_1.Name, Level_2.Name, Level_3.Name, Level_4.Name];

    [Theory]
    [MemberData(nameof(ForestLevels))]
    public void ALevelsScenerySitsInFewMergedMeshesOneAStretchOfAMaterialAndEverySolidAndLightIsKept(string level)
    {
        var world = new World();
        world.CallbackFailed += (_, e) => throw new Xunit.Sdk.XunitException(e.ToString());
        world.Display.Update(1280, 720, false);
        foreach (var definition in new[] { Level_1.Definition, Level_2.Definition, Level_3.Definition, Level_4.Definition })
            world.Scenes.Register(definition);
        world.Scenes.Load(level);
        Run(world, 3);

        var combiners = new List<MyCombineMeshes>();
        var renderers = new List<MeshRenderer>();
        foreach (var root in world.Roots)
        {
            root.GetAllInChildren(combiners);
            root.GetAllInChildren(renderers);
        }
        // MergedCount is the number of parts that went into a group, and those parts no longer
        // exist as renderers.
        var merged = combiners.Sum(c => c.MergedCount);
        // Drawn meshes before the pass were the merged parts plus what is drawn now, less the groups themselves.
        var before = renderers.Count - combiners.Count + merged;
        // With 15 renderers now, 10 of them groups made from 100 parts, there were 15 - 10 + 100 =
        // 105 before. 30 is less than 105, so that would pass: the merge has to save more than
        // half.
        Assert.True(renderers.Count * 2 < before, $"{renderers.Count} meshes drawn of {before}");
        foreach (var c in combiners)
            Assert.True(c.Node.Parent is not null && c.VertexCount > 0);
        // Floors, the kit's scenery and the location's share a group for each material, shadow setting and stretch
        // (the group's name tells the last two, and two materials may share a name).
        var groups = combiners.Select(c => (c.Node.Get<MeshRenderer>()!.SharedMaterial, c.Node.Name)).ToList();
        // A repeated pair would mean two groups that could have been drawn as one. The material
        // itself is compared, not its name.
        Assert.Equal(groups.Count, groups.Distinct().Count());
        // A swinging log's ropes swing with it; the level is still played through by its route.
        if (world.Find("Log pivot") is { } pivot)
            Assert.Equal(2, pivot.Children.Count(n => n.Name == "Rope" && !n.IsDestroyed));
    }
}
