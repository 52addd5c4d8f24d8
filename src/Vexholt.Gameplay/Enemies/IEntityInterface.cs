using System.Numerics;

namespace Vexholt.Gameplay.Enemies;

/// <summary>
/// Everything that can be hurt: the player, every alien and every damageable level object. Hits reach it through a
/// <see cref="HealfCollider"/> or by a direct call on the object found by tag.
/// </summary>
public interface IEntityInterface
{
    /// <summary>Reset on spawn or re-spawn; <paramref name="spawner"/> is the point that released it, or none.</summary>
    void SetAlive(EnemySpawner? spawner);

    /// <summary>One hit: where it came from, integer damage, push strength and whether it was a kick.</summary>
    void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked);

    /// <summary>The object's own end, reached from its own <see cref="Wound"/>; nothing outside calls it.</summary>
    void Death(Vector3 hitPoint, int damage, float addForse);

    /// <summary>Switches the idle behaviour on or off; what idle means is each implementer's own.</summary>
    void setIdleBehaviour(bool value);
}
