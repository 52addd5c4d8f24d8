using System.Numerics;

namespace Vexholt.Engine.Animation;

/// <summary>
/// Moves, turns and sizes one node of the animated tree, addressed by its path of names from the animated root
/// ("" is the root itself). Values are relative to the node's rest placement, taken when a machine first binds
/// it: positions are offsets, rotations turn the node in its own frame, scales multiply.
/// A channel without keys is left to other clips and layers.
/// </summary>
public sealed class TransformTrack
{
    public TransformTrack(string path, VectorKey[]? positions = null, RotationKey[]? rotations = null, VectorKey[]? scales = null)
    {
        Path = path;
        Positions = positions is { Length: > 0 } ? positions : null;
        Rotations = rotations is { Length: > 0 } ? rotations : null;
        Scales = scales is { Length: > 0 } ? scales : null;
    }

    public string Path { get; }
    public VectorKey[]? Positions { get; }
    public RotationKey[]? Rotations { get; }
    public VectorKey[]? Scales { get; }

    public Vector3 Offset(float time, bool loop) => Positions is null ? Vector3.Zero : KeySampler.Sample(Positions, time, loop);

    public Quaternion Turn(float time, bool loop) => Rotations is null ? Quaternion.Identity : KeySampler.Sample(Rotations, time, loop);

    public Vector3 Size(float time, bool loop) => Scales is null ? Vector3.One : KeySampler.Sample(Scales, time, loop);
}
