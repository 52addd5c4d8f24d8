/*
 * Turns the paths and keys in an animation set's clips into integer indices, so that playing a
 * clip needs no lookup by name. The constructor walks every layer and state and binds each clip,
 * which fills the bone and property channel lists as new targets turn up. Only then does it work
 * out the layer masks and size the working arrays, since both need the final channel counts. A
 * track reaches its target through its bound clip's index, and the same index picks the entry in
 * the masks and working arrays.
 */
using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// One animation set tied to one node tree: every path its clips name, found once, with the rest placement of each
/// node, and for every state of every layer the bound clips it plays. Made when a machine first plays a set;
/// nothing here allocates afterwards.
/// </summary>
sealed class PoseBinding
{
    /// <summary>
    /// A bone's position in this list is its channel index, held by bound clips, masks and sample
    /// arrays alike, so entries must not be removed or reordered, nor added once the constructor
    /// has sized the arrays.
    /// </summary>
    public readonly List<BoneChannel> Bones = [];
    public readonly List<PropertyChannel> Properties = [];

    /// <summary>[layer][state] the clips a state plays, one per blend-tree child; empty for an empty state.</summary>
    public readonly BoundClip[][][] States;

    /// <summary>[layer][channel] whether the layer's mask lets it move the bone or property.</summary>
    public readonly bool[][] BoneInMask;
    public readonly bool[][] PropertyInMask;

    /// <summary>
    /// Holds misses too, as -1, so a path that was not found is not searched for again, even if
    /// such a node is added later.
    /// </summary>
    readonly Dictionary<string, int> bonesByPath = new(StringComparer.Ordinal);
    readonly Dictionary<(string Path, object Key), int> propertiesByKey = [];
    /// <summary>
    /// Keyed by the clip after the set has resolved it, so states that end up with the same clip
    /// share one bound clip.
    /// </summary>
    readonly Dictionary<AnimationClip, BoundClip> clips = [];

    public PoseBinding(Node root, AnimationSet set, Dictionary<Node, Rest> rests)
    {
        var graph = set.Graph;
        States = new BoundClip[graph.Layers.Length][][];
        for (var l = 0; l < graph.Layers.Length; l++)
        {
            var layer = graph.Layers[l];
            States[l] = new BoundClip[layer.States.Length][];
            for (var s = 0; s < layer.States.Length; s++)
            {
                // A plain clip gives an array of one and a blend tree one entry per child in the
                // tree's order; any other motion, null included, gives an empty array.
                States[l][s] = layer.States[s].Motion switch
                {
                    AnimationClip clip => [Bind(root, set.Resolve(clip), rests)],
                    ClipBlend tree => [.. tree.Clips.Select(c => Bind(root, set.Resolve(c), rests))],
                    _ => [],
                };
            }
        }
        // Masks need a second pass: a clip in the last layer may add a bone, and the first layer's
        // row must have an entry for it too.
        BoneInMask = new bool[graph.Layers.Length][];
        PropertyInMask = new bool[graph.Layers.Length][];
        for (var l = 0; l < graph.Layers.Length; l++)
        {
            var mask = graph.Layers[l].Mask;
            // No mask lets the layer move everything, while a mask whose paths all fail to resolve
            // gives an empty list and lets it move nothing.
            var masked = mask is null ? null : MaskNodes(root, mask);
            BoneInMask[l] = [.. Bones.Select(b => masked is null || Covers(masked, b.Node))];
            PropertyInMask[l] = [.. Properties.Select(p => masked is null || Covers(masked, p.Node))];
        }
        Final = new BoneSample[Bones.Count];
        Mixed = new BoneSample[Bones.Count];
        FinalValues = new float[Properties.Count];
        FinalSet = new bool[Properties.Count];
        MixedValues = new float[Properties.Count];
        MixedWeights = new float[Properties.Count];
    }

    /// <summary>Working space of a pose: the result so far, and one layer's weighted sums.</summary>
    public readonly BoneSample[] Final;
    public readonly BoneSample[] Mixed;
    public readonly float[] FinalValues;
    public readonly bool[] FinalSet;
    public readonly float[] MixedValues;
    public readonly float[] MixedWeights;

    /// <summary>A placement, or weighted sums of placements with the weight each channel gathered.</summary>
    public struct BoneSample
    {
        public Vector3 Position;
        public Quaternion Rotation;
        public Vector3 Scale;
        public float PositionWeight;
        public float RotationWeight;
        public float ScaleWeight;
    }

    /// <summary>A node's placement before any clip moved it.</summary>
    public readonly record struct Rest(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    public sealed class BoneChannel(Node node, Rest rest)
    {
        public readonly Node Node = node;
        public readonly Rest Rest = rest;
        /// <summary>
        /// Gathered over all bound clips of the set: if one clip has only rotations for the bone
        /// and another only positions, both Turns and Moves are true and Sizes stays false.
        /// </summary>
        public bool Moves, Turns, Sizes;
    }

    /// <summary>
    /// The kind decides what a channel carries: Active only the node, Enabled a component, Float a
    /// setter.
    /// </summary>
    public enum PropertyKind : byte { Active, Enabled, Float }

    public sealed class PropertyChannel(PropertyKind kind, Node node, Component? component, Action<float>? setter)
    {
        public readonly PropertyKind Kind = kind;
        public readonly Node Node = node;
        public readonly Component? Component = component;
        public readonly Action<float>? Setter = setter;
    }

    /// <summary>A clip with the channel index of each of its tracks (-1: the path or component is missing).</summary>
    public sealed class BoundClip(AnimationClip clip, int[] transforms, int[] switches, int[] floats)
    {
        public readonly AnimationClip Clip = clip;
        public readonly int[] Transforms = transforms;
        public readonly int[] Switches = switches;
        public readonly int[] Floats = floats;
    }

    BoundClip Bind(Node root, AnimationClip clip, Dictionary<Node, Rest> rests)
    {
        if (clips.TryGetValue(clip, out var bound))
            return bound;
        var transforms = new int[clip.Transforms.Length];
        for (var i = 0; i < transforms.Length; i++)
        {
            var track = clip.Transforms[i];
            transforms[i] = BoneIndex(root, track.Path, rests);
            // The -1 stays in its slot, so index i still belongs to track i of the clip.
            if (transforms[i] < 0)
                continue;
            var channel = Bones[transforms[i]];
            channel.Moves |= track.Positions is not null;
            channel.Turns |= track.Rotations is not null;
            channel.Sizes |= track.Scales is not null;
        }
        var switches = new int[clip.Switches.Length];
        for (var i = 0; i < switches.Length; i++)
        {
            var track = clip.Switches[i];
            switches[i] = track.ComponentType is null
                ? PropertyIndex(root, track.Path, "active", PropertyKind.Active, null, null)
                : PropertyIndex(root, track.Path, track.ComponentType, PropertyKind.Enabled, track.Resolve, null);
        }
        var floats = new int[clip.Floats.Length];
        for (var i = 0; i < floats.Length; i++)
        {
            var track = clip.Floats[i];
            floats[i] = PropertyIndex(root, track.Path, track.Property, PropertyKind.Float, null, track.Property);
        }
        bound = new BoundClip(clip, transforms, switches, floats);
        clips[clip] = bound;
        return bound;
    }

    int BoneIndex(Node root, string path, Dictionary<Node, Rest> rests)
    {
        if (bonesByPath.TryGetValue(path, out var index))
            return index;
        index = -1;
        if (Resolve(root, path) is { } node)
        {
            // Different paths can lead to one node, such as "Hand" and "Arm/Hand"; both then get
            // the same channel, so the bone has one set of sums.
            index = Bones.FindIndex(b => b.Node == node);
            if (index < 0)
            {
                // The rest is read from the node only if the caller's dictionary has none. An
                // entry already there wins, because the node may have been moved by a clip since
                // it was recorded.
                if (!rests.TryGetValue(node, out var rest))
                    rests[node] = rest = new Rest(node.LocalPosition, node.LocalRotation, node.LocalScale);
                Bones.Add(new BoneChannel(node, rest));
                index = Bones.Count - 1;
            }
        }
        bonesByPath[path] = index;
        return index;
    }

    /// <summary>
    /// Finds or adds the channel for a path and key. Enabled passes a resolver and Float a
    /// property, Active neither; the result is -1 if the node, or the component or setter the kind
    /// needs, is missing.
    /// </summary>
    int PropertyIndex(Node root, string path, object key, PropertyKind kind, Func<Node, Component?>? resolve, FloatProperty? property)
    {
        if (propertiesByKey.TryGetValue((path, key), out var index))
            return index;
        index = -1;
        if (Resolve(root, path) is { } node)
        {
            var component = resolve?.Invoke(node);
            var setter = property?.Bind(node);
            var found = kind switch
            {
                PropertyKind.Enabled => component is not null,
                PropertyKind.Float => setter is not null,
                _ => true,
            };
            if (found)
            {
                Properties.Add(new PropertyChannel(kind, node, component, setter));
                index = Properties.Count - 1;
            }
        }
        propertiesByKey[(path, key)] = index;
        return index;
    }

    /// <summary>"" is the root; "A/B" a path of child names; a single name is also found deeper down.</summary>
    public static Node? Resolve(Node root, string path) => path.Length == 0 ? root : root.FindChild(path);

    /// <summary>
    /// Entries whose path finds no node are dropped silently.
    /// </summary>
    static List<(Node Node, bool Tree)> MaskNodes(Node root, BoneMask mask)
    {
        var nodes = new List<(Node, bool)>();
        foreach (var (path, tree) in mask.Entries)
            if (Resolve(root, path) is { } node)
                nodes.Add((node, tree));
        return nodes;
    }

    static bool Covers(List<(Node Node, bool Tree)> masked, Node node)
    {
        // One matching entry is enough. An entry without its tree flag covers just its own node,
        // so a mask on "Spine" alone leaves out the arms below it.
        foreach (var (m, tree) in masked)
            if (m == node || (tree && node.IsDescendantOf(m)))
                return true;
        return false;
    }
}
