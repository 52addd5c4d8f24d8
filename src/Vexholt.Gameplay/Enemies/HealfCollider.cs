using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Enemies;

/// <summary>
/// The health collider on a hit box: every hit on it goes unchanged to its owner. Each step it turns to face the game
/// camera and, when <see cref="connectTotransform"/> is set, follows that node (a bone). Its tag tells attackers what
/// it is: "enemyHealth", "enemyHealthArmored", "playerHealf", "itemHealth" or "barelItemHealth".
/// </summary>
public sealed class HealfCollider : Component
{
    /// <summary>Bullets that hit this collider ricochet.</summary>
    public bool recoshet;

    /// <summary>The object whose <see cref="IEntityInterface"/> receives the hits.</summary>
    public Node? entityInterfaceObject;

    /// <summary>Found on <see cref="entityInterfaceObject"/> when the collider is created.</summary>
    public IEntityInterface? entityInterface;

    /// <summary>The node this collider follows, or none.</summary>
    public Node? connectTotransform;

    /// <summary>The owner hides in armour; the player's auto-aim skips it.</summary>
    public bool isHided;

    protected override void OnCreate()
    {
        if (entityInterfaceObject.Exists())
            entityInterface ??= entityInterfaceObject.Get<IEntityInterface>();
    }

    /// <summary>The one damage entry of bullets, kicks, blasts, the gun collider and the bomb; works also while disabled.</summary>
    public void Wound(Vector3 hitPoint, int damage, float addForse, bool isKick)
    {
        // A scene may give the owner its interface after this collider was made.
        if (!entityInterface.Exists() && entityInterfaceObject.Exists())
            entityInterface = entityInterfaceObject.Get<IEntityInterface>();
        if (entityInterface.Exists())
            entityInterface.Wound(hitPoint, damage, addForse, isKick);
    }

    protected override void OnStep()
    {
        if (MyPlayerSettings.instance.OrNull()?.gameCameraNode.OrNull() is { } camera)
        {
            var toCamera = camera.Position - Node.Position;
            if (toCamera.LengthSquared() > 1e-8f)
                Node.Rotation = Rotations.LookRotation(toCamera);
        }
        if (connectTotransform.Exists())
            Node.Position = connectTotransform.Position;
    }
}
