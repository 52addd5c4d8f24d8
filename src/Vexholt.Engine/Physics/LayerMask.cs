namespace Vexholt.Engine.Physics;

/// <summary>A set of physics layers, one bit per layer.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask Everything = new(uint.MaxValue);
    public static readonly LayerMask Nothing = new(0u);

    /// <summary>The layers with these registered names.</summary>
    public static LayerMask For(params string[] names)
    {
        var bits = 0u;
        foreach (var name in names)
            bits |= 1u << PhysicsLayers.Require(name);
        return new LayerMask(bits);
    }

    /// <summary>The layers with these numbers.</summary>
    public static LayerMask Of(params int[] layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            PhysicsLayers.CheckIndex(layer);
            bits |= 1u << layer;
        }
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (uint)layer < PhysicsLayers.Count && (Bits & (1u << layer)) != 0;

    public LayerMask With(int layer) => new(Bits | (1u << layer));

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));

    /// <summary>A mask from its bits, as the game keeps masks in whole numbers (bit n is layer n).</summary>
    public static implicit operator LayerMask(int bits) => new((uint)bits);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);
    public static LayerMask operator ~(LayerMask a) => new(~a.Bits);
}
