using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>A health collider: hits on it go unchanged to its owner's <see cref="IEntityInterface"/>.</summary>
public sealed class HealfCollider : Component
{
    /// <summary>Bullets that hit this collider ricochet.</summary>
    public bool recoshet;

    /// <summary>The node whose <see cref="IEntityInterface"/> receives the hits.</summary>
    public Node? entityInterfaceObject;

    /// <summary>The owner hides in its armour; the player's aim looks past it.</summary>
    public bool isHided;

    /// <summary>Found on <see cref="entityInterfaceObject"/> when the collider is created.</summary>
    public IEntityInterface? entityInterface;

    protected override void OnCreate() => entityInterface = entityInterfaceObject.OrNull()?.Get<IEntityInterface>();

    public void Wound(Vector3 hitPoint, int damage, float addForse, bool isKick) =>
        entityInterface.OrNull()?.Wound(hitPoint, damage, addForse, isKick);
}
