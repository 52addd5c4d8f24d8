using System.Numerics;

namespace Vexholt.Gameplay.Enemies;

/// <summary>Everything that can be hurt: the player, the aliens and the damageable level objects.</summary>
public interface IEntityInterface
{
    /// <summary>Spawn or reset, at a spawn point or none.</summary>
    void SetAlive(EnemySpawner? spawner);

    /// <summary>A hit at <paramref name="hitPoint"/>, pushing with <paramref name="addForse"/>.</summary>
    void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked);

    /// <summary>The implementer's own end, called from its own <see cref="Wound"/>.</summary>
    void Death(Vector3 hitPoint, int damage, float addForse);

    void setIdleBehaviour(bool value);
}
