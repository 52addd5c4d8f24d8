namespace Vexholt.Engine.Physics;

/// <summary>
/// How the friction or bounciness of two touching colliders is combined. When the two ask for different
/// rules, the later one in this list wins.
/// </summary>
public enum MaterialCombine
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}
