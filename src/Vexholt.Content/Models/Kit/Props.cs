using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Kit;

/// <summary>Puts a model into a world as a node with a renderer; the one way levels and scenes place meshes.</summary>
public static class Props
{
    /// <summary>A node named <paramref name="name"/> at <paramref name="at"/>, turned by <paramref name="yaw"/> degrees and sized by <paramref name="scale"/>.</summary>
    public static Node Place(World world, string name, Mesh mesh, Vector3 at, float yaw = 0, float scale = 1,
        Material? material = null, Node? parent = null, bool castShadows = true)
    {
        var node = world.CreateNode(name, at, Rotations.Yaw(yaw));
        if (parent is not null)
            node.SetParent(parent, keepWorldPlacement: true);
        node.LocalScale = new Vector3(scale);
        node.Add<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.SharedMaterial = material ?? KitMaterials.Surface;
            r.CastShadows = castShadows;
        });
        return node;
    }

    /// <summary>A renderer on a child of <paramref name="parent"/>, placed locally.</summary>
    public static Node Attach(Node parent, string name, Mesh mesh, Vector3 at = default, Material? material = null, bool castShadows = true)
    {
        var node = parent.AddChild(name);
        node.LocalPosition = at;
        node.Add<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.SharedMaterial = material ?? KitMaterials.Surface;
            r.CastShadows = castShadows;
        });
        return node;
    }
}
