/*
 * Turns the layers' current states into a pose and puts it on the nodes. Evaluate starts the
 * binding's Final buffers from rest; then, layer by layer, SampleState and SampleClip add weighted
 * samples into the Mixed buffers and MixLayer folds those into Final, and Write sets the nodes
 * last. The buffers are reused between updates and layers, so the clearing and this order matter.
 * Advance calls Evaluate once the layers have moved on and the binding is set, and before the pose
 * modifiers run.
 */
using System.Numerics;

namespace Vexholt.Engine.Animation;

public sealed partial class AnimationMachine
{
    /// <summary>
    /// Poses the tree: from the rest pose, each layer with weight mixes in what its states sample, an override layer
    /// by blending toward it, an additive one by adding each clip's change from its first frame. Switches follow the
    /// heaviest contributor; numbers blend. Every channel some clip of the set animates is written.
    /// </summary>
    void Evaluate()
    {
        var b = binding!;
        var bones = b.Bones;
        for (var i = 0; i < bones.Count; i++)
        {
            var rest = bones[i].Rest;
            b.Final[i] = new PoseBinding.BoneSample { Position = rest.Position, Rotation = rest.Rotation, Scale = rest.Scale };
        }
        // FinalValues is not cleared, so these flags alone tell a value of this update from a
        // leftover one.
        Array.Clear(b.FinalSet);

        for (var l = 0; l < layers.Length; l++)
        {
            var layer = layers[l];
            var weight = l == 0 ? 1f : layer.Weight;
            if (weight <= 0)
                continue;
            // The samples are sums, so what the layer below gathered would count again if it
            // stayed here.
            Array.Clear(b.Mixed);
            Array.Clear(b.MixedValues);
            Array.Clear(b.MixedWeights);
            var additive = layer.Definition.Blend == LayerBlend.Additive;
            // Elapsed 0.1 of Duration 0.4 gives 0.25: the current state weighs 0.75 and the next
            // 0.25. Duration is above 0 here, because Begin switches at once, without a Next, when
            // it is not.
            var toward = layer.Next >= 0 ? Math.Clamp(layer.Elapsed / layer.Duration, 0f, 1f) : 0f;
            SampleState(l, layer.Current, layer.Time, 1 - toward, layer.CurrentWeights, additive);
            if (layer.Next >= 0)
                SampleState(l, layer.Next, layer.NextTime, toward, layer.NextWeights, additive);
            MixLayer(weight, additive);
        }
        Write();
    }

    void SampleState(int layerIndex, int state, double normalizedTime, float weight, float[] weights, bool additive)
    {
        if (weight <= 0)
            return;
        var clips = binding!.States[layerIndex][state];
        // An empty state adds no weight, so fading to it lets the layers below, or the rest pose,
        // show through.
        if (clips.Length == 0)
            return;
        // Weighed again because a state just placed or entered has not been through Step in this
        // update.
        Weigh(layers[layerIndex].Definition.States[state], weights);
        for (var i = 0; i < clips.Length; i++)
            if (weights[i] > 0)
                SampleClip(layerIndex, clips[i], normalizedTime, weight * weights[i], additive);
    }

    void SampleClip(int layerIndex, PoseBinding.BoundClip bound, double normalizedTime, float weight, bool additive)
    {
        var b = binding!;
        var clip = bound.Clip;
        var t = clip.TimeAt(normalizedTime);
        var loop = clip.Loop;
        var inMask = b.BoneInMask[layerIndex];

        for (var i = 0; i < clip.Transforms.Length; i++)
        {
            var channel = bound.Transforms[i];
            if (channel < 0 || !inMask[channel])
                continue;
            var track = clip.Transforms[i];
            var rest = b.Bones[channel].Rest;
            ref var m = ref b.Mixed[channel];
            if (track.Positions is not null)
            {
                // An additive clip gives its change since time 0, so holding its first frame adds
                // nothing; an override clip gives a full local position.
                var v = additive ? track.Offset(t, loop) - track.Offset(0, loop) : rest.Position + track.Offset(t, loop);
                m.Position += weight * v;
                m.PositionWeight += weight;
            }
            if (track.Rotations is not null)
            {
                var q = additive
                    ? Quaternion.Inverse(track.Turn(0, loop)) * track.Turn(t, loop)
                    : rest.Rotation * track.Turn(t, loop);
                // A quaternion and its negative are the same turn but cancel out when summed, so
                // each sample is aligned with the sum so far, and the first with identity or rest.
                var reference = m.RotationWeight > 0 ? m.Rotation : additive ? Quaternion.Identity : rest.Rotation;
                q = KeySampler.Align(q, reference);
                m.Rotation += q * weight;
                m.RotationWeight += weight;
            }
            if (track.Scales is not null)
            {
                // Additive scale is a ratio: size 3 now against 2 at the first frame gives 1.5.
                var s = additive ? track.Size(t, loop) / Safe(track.Size(0, loop)) : rest.Scale * track.Size(t, loop);
                m.Scale += weight * s;
                m.ScaleWeight += weight;
            }
        }

        var propertyInMask = b.PropertyInMask[layerIndex];
        for (var i = 0; i < clip.Switches.Length; i++)
        {
            var channel = bound.Switches[i];
            // Only a strictly heavier clip replaces the switch, so halfway through a fade, at 0.5
            // each, the current state's value stays because it is sampled first.
            if (channel < 0 || !propertyInMask[channel] || weight <= b.MixedWeights[channel])
                continue;
            b.MixedWeights[channel] = weight;
            b.MixedValues[channel] = clip.Switches[i].Sample(t) ? 1 : 0;
        }
        for (var i = 0; i < clip.Floats.Length; i++)
        {
            var channel = bound.Floats[i];
            if (channel < 0 || !propertyInMask[channel])
                continue;
            b.MixedValues[channel] += weight * clip.Floats[i].Curve.ValueAt(t);
            b.MixedWeights[channel] += weight;
        }
    }

    static Vector3 Safe(Vector3 v) => new(Nonzero(v.X), Nonzero(v.Y), Nonzero(v.Z));

    static float Nonzero(float f) => MathF.Abs(f) < 1e-6f ? 1e-6f : f;

    void MixLayer(float weight, bool additive)
    {
        var b = binding!;
        for (var i = 0; i < b.Final.Length; i++)
        {
            ref var m = ref b.Mixed[i];
            ref var f = ref b.Final[i];
            if (m.PositionWeight > 0)
            {
                // The additive sum is not divided, so missing weight simply adds less. An override
                // is averaged first and its gathered weight then limits the reach: one sample of 4
                // at 0.25 sums to 1, averages to 4, and pulls a quarter of the way there.
                if (additive)
                    f.Position += weight * m.Position;
                else
                    f.Position = Vector3.Lerp(f.Position, m.Position / m.PositionWeight, weight * MathF.Min(1, m.PositionWeight));
            }
            if (m.RotationWeight > 0)
            {
                if (additive)
                {
                    // Whatever weight the layer's states left over adds nothing.
                    var gap = MathF.Max(0, 1 - m.RotationWeight);
                    var delta = Quaternion.Normalize(m.Rotation + Quaternion.Identity * gap);
                    f.Rotation = Quaternion.Normalize(f.Rotation * Quaternion.Slerp(Quaternion.Identity, delta, weight));
                }
                else
                {
                    // Normalising stands in for dividing by the weight, as scaling a quaternion
                    // does not change its direction.
                    var q = Quaternion.Normalize(m.Rotation);
                    f.Rotation = Quaternion.Slerp(f.Rotation, q, weight * MathF.Min(1, m.RotationWeight));
                }
            }
            if (m.ScaleWeight > 0)
            {
                var s = m.Scale / m.ScaleWeight;
                var amount = weight * MathF.Min(1, m.ScaleWeight);
                // An additive ratio of 1.5 at amount 0.5 multiplies the scale by 1.25.
                f.Scale = additive ? f.Scale * Vector3.Lerp(Vector3.One, s, amount) : Vector3.Lerp(f.Scale, s, amount);
            }
        }

        var properties = b.Properties;
        for (var i = 0; i < properties.Count; i++)
        {
            var gathered = b.MixedWeights[i];
            if (gathered <= 0)
                continue;
            if (properties[i].Kind == PoseBinding.PropertyKind.Float)
            {
                var v = b.MixedValues[i] / gathered;
                // The first layer to reach a property sets it outright, whatever its weight, since
                // there is no value below to blend from.
                b.FinalValues[i] = b.FinalSet[i] ? float.Lerp(b.FinalValues[i], v, weight * MathF.Min(1, gathered)) : v;
            }
            else if (!b.FinalSet[i] || weight * gathered >= 0.5f)
            {
                // For a switch, gathered is the heaviest single weight, not a sum. A layer at 0.8
                // whose heaviest clip has 0.6 reaches 0.48 and leaves the lower layer's value.
                b.FinalValues[i] = b.MixedValues[i];
            }
            b.FinalSet[i] = true;
        }
    }

    void Write()
    {
        var b = binding!;
        var bones = b.Bones;
        for (var i = 0; i < bones.Count; i++)
        {
            var channel = bones[i];
            var node = channel.Node;
            if (node.IsDestroyed)
                continue;
            ref var f = ref b.Final[i];
            // Parts without their flag are not written and keep what other code gave them.
            if (channel.Moves)
                node.LocalPosition = f.Position;
            if (channel.Turns)
                node.LocalRotation = f.Rotation;
            if (channel.Sizes)
                node.LocalScale = f.Scale;
        }

        var properties = b.Properties;
        // Checked on each pass because a switch or setter may turn this machine off, which ends
        // the writing there.
        for (var i = 0; i < properties.Count && IsActiveAndEnabled; i++)
        {
            if (!b.FinalSet[i])
                continue;
            var p = properties[i];
            var v = b.FinalValues[i];
            switch (p.Kind)
            {
                case PoseBinding.PropertyKind.Active when !p.Node.IsDestroyed:
                    p.Node.SetActive(v >= 0.5f);
                    break;
                case PoseBinding.PropertyKind.Enabled when p.Component is { IsDestroyed: false } c:
                    c.Enabled = v >= 0.5f;
                    break;
                case PoseBinding.PropertyKind.Float:
                    p.Setter!(v);
                    break;
            }
        }
    }
}
