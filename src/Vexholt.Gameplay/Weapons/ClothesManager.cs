using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Weapons;

/// <summary>The clothes catalogue and the table of which clothes parts the player wears, kept across scene loads.</summary>
public sealed class ClothesManager : Component
{
    public static ClothesManager? instance;

    /// <summary>Clothes part name to its state; the level's player dresses itself from it.</summary>
    public readonly Dictionary<string, ObjectValue> ClothesObjectsIsActiveList = new(StringComparer.Ordinal);

    protected override void OnCreate() => Singletons.TryRegister(ref instance, this, keepAcrossLoads: true);
}
