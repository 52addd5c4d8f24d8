using System.Numerics;

namespace Vexholt.Engine.Physics;

/// <summary>Two colliders that touch (solid) or overlap (trigger); <see cref="A"/> joined the world first.</summary>
sealed class ContactPair
{
    public Collider A = null!;
    public Collider B = null!;
    public bool IsTrigger;
    public ulong Key;

    /// <summary>The step in which the pair was last found touching.</summary>
    public long SeenStep;
    public bool IsNew;

    /// <summary>Dropped: a collider went off; nothing more is sent for this pair.</summary>
    public bool Dead;

    public readonly Collision ForA = new();
    public readonly Collision ForB = new();

    // Solid contact gathered in the last step it was seen.
    public Vector3 PointSum;
    public int PointCount;

    /// <summary>Sum of unit normals pushing A away from B.</summary>
    public Vector3 NormalSum;
    public float ImpulseSum;

    /// <summary>Unit normal pushing A away from B, as of the last step seen.</summary>
    public Vector3 Normal;

    public static ulong KeyOf(Collider a, Collider b) => ((ulong)(uint)a.Id << 32) | (uint)b.Id;
}
