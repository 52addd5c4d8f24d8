using System.Numerics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// On a group of static scenery: at the group's first frame, merges the meshes of every node below it into one
/// mesh in world coordinates on the group itself, drawn with the group's one material, and destroys the merged
/// nodes. Nodes marked <see cref="NoCombineMesh"/>, and nodes without a mesh, stay apart where they were: under
/// their own parent, or the nearest ancestor that survives the merge when that parent was merged away.
/// </summary>
public sealed class MyCombineMeshes : Component
{
    /// <summary>The group's topmost ancestor and its parent, recorded when the group has a parent.</summary>
    public Node? rootNode, parentNode;

    /// <summary>A node left apart, and its parent before the pass.</summary>
    public readonly record struct NoCombineMeshes(Node thisNode, Node? parent);

    public readonly List<NoCombineMeshes> Excluded = [];

    /// <summary>Nodes merged by the pass, and the vertices of the mesh it made.</summary>
    public int MergedCount { get; private set; }

    public int VertexCount { get; private set; }

    protected override void OnStart() => StartRoutine(CombineRoutine(), nameof(CombineRoutine));

    IEnumerator<Wait> CombineRoutine()
    {
        var own = Node.Get<MeshRenderer>();
        var nodes = new List<Node>();
        Collect(Node, nodes);

        if (Node.Parent is { } parent)
        {
            parentNode = parent;
            rootNode = Node.Root;
            Node.SetParent(null, keepWorldPlacement: true);
        }

        // Each node's parent before anything moved, to find a surviving ancestor afterwards.
        var parents = new Dictionary<Node, Node?>(nodes.Count);
        foreach (var n in nodes)
            parents[n] = n.Parent;
        parents[Node] = parentNode;

        var merged = new HashSet<Node>();
        var entries = new List<(Mesh Mesh, Matrix4x4 Transform)>();
        for (var i = 1; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (node.Get<MyCombineMeshes>() is not null)
            {
                World.Log.Error($"Дочерний объект {node.Name} ({(rootNode ?? Node).Name}) так же содержит MyCombineMeshes");
                continue;
            }
            var renderer = node.Get<MeshRenderer>();
            if (node.Get<NoCombineMesh>() is { CombineMesh: false } || renderer?.Mesh is null)
            {
                Excluded.Add(new NoCombineMeshes(node, node.Parent));
                node.SetParent(null, keepWorldPlacement: true);
                continue;
            }
            if (i == 1 && own is not null && renderer.SharedMaterial is { } material && !ReferenceEquals(material, own.SharedMaterial))
                own.SharedMaterial = material;
            merged.Add(node);
            entries.Add((renderer.Mesh, node.WorldMatrix));
        }

        foreach (var node in merged)
            node.Destroy();
        var mesh = MeshCombiner.Combine(entries, mergeSubMeshes: true, name: $"{Node.Name} combined");
        MergedCount = entries.Count;
        VertexCount = mesh.VertexCount;
        if (own is not null)
            own.Mesh = mesh;

        Node.SetActive(true);
        Node.LocalScale = Vector3.One;
        Node.Position = Vector3.Zero;
        Node.Rotation = Quaternion.Identity;

        if (parentNode is not null)
        {
            Node.SetParent(parentNode, keepWorldPlacement: true);
            foreach (var (node, _) in Excluded)
                node.SetParent(Surviving(node, parents, merged), keepWorldPlacement: true);
        }
        yield return Wait.Frame;
    }

    /// <summary>The node's old parent, or, when that was merged away, the nearest ancestor that was not.</summary>
    static Node? Surviving(Node node, Dictionary<Node, Node?> parents, HashSet<Node> merged)
    {
        var up = parents.GetValueOrDefault(node);
        while (up is not null && (merged.Contains(up) || up.IsDestroying || up.IsDestroyed))
            up = parents.GetValueOrDefault(up);
        return up;
    }

    /// <summary>The active nodes under <paramref name="node"/>, depth first, itself first.</summary>
    static void Collect(Node node, List<Node> into)
    {
        if (!node.ActiveInHierarchy)
            return;
        into.Add(node);
        foreach (var child in node.Children)
            Collect(child, into);
    }
}
