/*
 * Gates an EnemySpawner behind the player's entry; the isTriggerEnter latch lives on the spawner,
 * so entries do nothing while it is set.
 */
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Enemies;

/// <summary>A level volume that starts its spawn point when the player walks in.</summary>
public sealed class SpawnTrigger : Component
{
    public EnemySpawner? spawner;

    /// <summary>Only the player's body starts the spawn point.</summary>
    static readonly string[] Starters = [Tags.Player];

    protected override IReadOnlyList<string> TriggerTags => Starters;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!spawner.Exists() || GameManager.instance.OrNull()?.developerSettings.OrNull() is { hideEnemyes: true })
            return;
        if (spawner.isTriggerEnter || other.Node.Tag != Tags.Player)
            return;
        // Uses up this entry without setting the latch: entry 1 only records itself, entry 2 can
        // go on to spawn.
        if (spawner.ignoreFirstTriggerEnter && !spawner.isFirstTriggerEnterComlete)
        {
            spawner.isFirstTriggerEnterComlete = true;
            return;
        }
        // For a just-revived player the point is marked entered and spawned without calling
        // StartSpawn, so re-entry releases nothing while the latch holds.
        if (MyPlayerSettings.instance.OrNull()?.player.OrNull() is { justRevived: true })
        {
            spawner.isSpawned = true;
            spawner.isTriggerEnter = true;
            return;
        }
        // Set before StartSpawn, so an entry arriving during that call returns early.
        spawner.isTriggerEnter = true;
        spawner.StartSpawn();
    }
}
