using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Levels.Kit;

/// <summary>
/// Static scenery merged into few meshes. Every plain model (a node with a renderer and nothing else) goes into a
/// group of its material and shadow setting, one group per stretch of <see cref="CombineChunk"/> units along x so
/// the camera still leaves out what is off screen; each group merges at its first frame. The floors, the kit's
/// scenery and the location's share their groups, so one stretch of one material is one draw whoever placed it. Nodes with anything
/// more (colliders, lights, behaviours) and everything under a node kept apart stay as they are.
/// </summary>
public sealed partial class LevelBuilder
{
    /// <summary>Units along x that one merged group spans.</summary>
    public const float CombineChunk = 32f;

    /// <summary>Marks <paramref name="node"/> and everything under it to stay out of merging: moving or changing parts.</summary>
    public static void KeepApart(Node node)
    {
        if (node.Get<NoCombineMesh>() is null)
            node.Add<NoCombineMesh>();
        foreach (var child in node.Children)
            KeepApart(child);
    }

    /// <summary>Merges the floors', the kit's and the location's scenery; call last, once everything is placed.</summary>
    public void CombineScenery()
    {
        var groups = new Dictionary<(Material, bool, int), Node>();
        var moves = new List<(Node Model, Node Group)>();
        Combine(Floors, groups, moves);
        Combine(Scenery, groups, moves);
        if (World.Find("LOCATION_GROUP") is { } location)
            Combine(location, groups, moves);
        // Nearest first (the eye looks along +z), so each merged mesh draws what is in front before what it hides and
        // the hidden parts cost no shading; equals keep their order.
        foreach (var (model, group) in moves.OrderBy(m => m.Model.Get<MeshRenderer>()!.WorldBounds.Min.Z))
            model.SetParent(group, keepWorldPlacement: true);
    }

    /// <summary>
    /// Sorts the plain models under <paramref name="group"/> into merging groups: those already in
    /// <paramref name="groups"/>, or new ones below <paramref name="group"/>, added to it. The models move into their
    /// groups afterwards, by <paramref name="moves"/>.
    /// </summary>
    static void Combine(Node group, Dictionary<(Material, bool, int), Node> groups, List<(Node Model, Node Group)> moves)
    {
        var nodes = new List<Node>();
        Collect(group, nodes, apart: false);
        // Children before their parents, so a model's plain children go to their own groups, not with it.
        for (var i = nodes.Count - 1; i >= 0; i--)
        {
            var node = nodes[i];
            if (node == group || node.Get<NoCombineMesh>() is not null)
                continue;
            if (!IsPlainModel(node, out var renderer))
            {
                if (renderer is not null)
                    node.Add<NoCombineMesh>();
                continue;
            }
            var key = (renderer!.SharedMaterial!, renderer.CastShadows, (int)MathF.Floor(renderer.WorldBounds.Center.X / CombineChunk));
            if (!groups.TryGetValue(key, out var target))
            {
                target = group.AddChild($"Combined {key.Item1.Name} {(key.Item2 ? "shadowed" : "unshadowed")} {key.Item3}");
                target.Add<MeshRenderer>(r =>
                {
                    r.SharedMaterial = key.Item1;
                    r.CastShadows = key.Item2;
                });
                target.Add<MyCombineMeshes>();
                groups[key] = target;
            }
            moves.Add((node, target));
        }
    }

    static bool IsPlainModel(Node node, out MeshRenderer? renderer)
    {
        renderer = node.Get<MeshRenderer>();
        return renderer is { Mesh: not null, SharedMaterials.Length: 1 } && renderer.Tint == Color.White && node.Components.Count == 1 && node.ActiveInHierarchy;
    }

    static void Collect(Node node, List<Node> into, bool apart)
    {
        apart |= node.Get<NoCombineMesh>() is { CombineMesh: false };
        if (apart)
            KeepApart(node);
        else
            into.Add(node);
        if (apart)
            return;
        foreach (var child in node.Children)
            Collect(child, into, apart);
    }
}
