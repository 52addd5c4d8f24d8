/*
 * Poses a node tree from a clip at whatever time the caller passes; it keeps no clock and raises
 * none of the clip's events. The first Pose call runs Bind, which resolves the clip's paths into
 * arrays that run parallel to its transform, switch and float tracks. Later calls only sample the
 * tracks and write through those arrays.
 */
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// Poses one node tree with one clip at a time, at full weight: the timeline's way to animate actors and props.
/// Binds its paths on first use; sampling allocates nothing.
/// </summary>
sealed class ClipPoser(Node root, AnimationClip clip)
{
    readonly Node root = root;
    Node?[]? bones;
    /// <summary>
    /// The local transforms found at bind time, which bone tracks are applied on top of.
    /// </summary>
    PoseBinding.Rest[]? rests;
    Node?[]? switched;
    Component?[]? components;
    Action<float>?[]? setters;

    public AnimationClip Clip { get; } = clip;

    public void Pose(float time)
    {
        if (root.IsDestroyed)
            return;
        // Binding happens once, so a path that does not resolve now stays skipped for this poser.
        if (bones is null)
            Bind();
        var loop = Clip.Loop;
        for (var i = 0; i < bones!.Length; i++)
        {
            if (bones[i] is not { IsDestroyed: false } node)
                continue;
            var track = Clip.Transforms[i];
            var rest = rests![i];
            // Written from the rest, not the current position, so calls do not add up: rest y 1
            // with offset 0.2 gives 1.2 each time. A channel without keys leaves the node's own
            // value.
            if (track.Positions is not null)
                node.LocalPosition = rest.Position + track.Offset(time, loop);
            if (track.Rotations is not null)
                node.LocalRotation = rest.Rotation * track.Turn(time, loop);
            if (track.Scales is not null)
                node.LocalScale = rest.Scale * track.Size(time, loop);
        }
        for (var i = 0; i < switched!.Length; i++)
        {
            var on = Clip.Switches[i].Sample(time);
            // A track that names a component type but found no component does nothing, rather than
            // switching the whole node.
            if (components![i] is { IsDestroyed: false } c)
                c.Enabled = on;
            else if (Clip.Switches[i].ComponentType is null && switched[i] is { IsDestroyed: false } n)
                n.SetActive(on);
        }
        // The clip's Loop is not passed here; outside its keys each curve follows its own Wrap.
        for (var i = 0; i < setters!.Length; i++)
            setters[i]?.Invoke(Clip.Floats[i].Curve.ValueAt(time));
    }

    /// <summary>
    /// Must run before the first write, or the rests would already contain the clip's motion.
    /// </summary>
    void Bind()
    {
        var transforms = Clip.Transforms;
        bones = new Node?[transforms.Length];
        rests = new PoseBinding.Rest[transforms.Length];
        for (var i = 0; i < transforms.Length; i++)
            if (PoseBinding.Resolve(root, transforms[i].Path) is { } node)
            {
                bones[i] = node;
                rests[i] = new PoseBinding.Rest(node.LocalPosition, node.LocalRotation, node.LocalScale);
            }
        switched = new Node?[Clip.Switches.Length];
        components = new Component?[Clip.Switches.Length];
        for (var i = 0; i < switched.Length; i++)
        {
            var track = Clip.Switches[i];
            switched[i] = PoseBinding.Resolve(root, track.Path);
            if (switched[i] is { } n && track.Resolve is { } resolve)
                components[i] = resolve(n);
        }
        setters = new Action<float>?[Clip.Floats.Length];
        for (var i = 0; i < setters.Length; i++)
            if (PoseBinding.Resolve(root, Clip.Floats[i].Path) is { } n)
                setters[i] = Clip.Floats[i].Property.Bind(n);
    }
}
