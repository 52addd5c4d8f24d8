namespace Vexholt.Engine.Physics;

/// <summary>
/// Surface of a collider: how it grips and how it bounces. A material may be shared; changing its fields acts on
/// every collider that uses it from the next contact on.
/// </summary>
public sealed class PhysicsMaterial
{
    /// <summary>What a collider without a material of its own uses.</summary>
    public static readonly PhysicsMaterial Default = new();

    public string Name = "";

    /// <summary>Grip against starting to slide, 0 (ice) and up.</summary>
    public float StaticFriction = 0.6f;

    /// <summary>Grip while sliding, 0 (ice) and up.</summary>
    public float DynamicFriction = 0.6f;

    /// <summary>0 keeps nothing of the closing speed, 1 bounces back at full speed.</summary>
    public float Bounciness;

    public MaterialCombine FrictionCombine = MaterialCombine.Average;
    public MaterialCombine BounceCombine = MaterialCombine.Average;

    public override string ToString() => Name.Length > 0 ? Name : "PhysicsMaterial";

    internal static float Combine(float a, MaterialCombine ruleA, float b, MaterialCombine ruleB) =>
        (MaterialCombine)Math.Max((int)ruleA, (int)ruleB) switch
        {
            MaterialCombine.Minimum => Math.Min(a, b),
            MaterialCombine.Multiply => a * b,
            MaterialCombine.Maximum => Math.Max(a, b),
            _ => (a + b) * 0.5f,
        };
}
