using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>A spawn point; here its bookkeeping across the player's revives.</summary>
public sealed class EnemySpawner : Component
{
    /// <summary>The first entry of the player into the trigger has happened.</summary>
    public bool isFirstTriggerEnterComlete;

    /// <summary>The enemy released by this point died.</summary>
    public bool isDied;

    /// <summary>The point has handed out its enemy.</summary>
    public bool isSpawned;

    /// <summary>The enemy died before the last revive point reached; revives do not bring it back.</summary>
    public bool isWillNotRevive;

    /// <summary>The point has been started; blocks a second start.</summary>
    public bool isTriggerEnter;

    /// <summary>The enemy handed out last.</summary>
    public Node? enemyObject;

    /// <summary>The player reached a revive point: a dead enemy of this point stays dead.</summary>
    public void UpdateSpawner()
    {
        if (isSpawned && isDied)
            isWillNotRevive = true;
    }

    /// <summary>The player revived: a live enemy of this point goes, a dead one may come again unless kept dead.</summary>
    public void DeleteSpawnedAlienIfRevive()
    {
        if (isTriggerEnter && !isDied)
        {
            // Only this point's own enemy, and only while it is out: a copy back in the pool may be another point's by now.
            if (enemyObject.Exists() && enemyObject.ActiveSelf)
                enemyObject.Destroy();
            isSpawned = false;
            isTriggerEnter = false;
        }
        if (isDied && !isWillNotRevive)
        {
            isDied = false;
            isSpawned = false;
            isTriggerEnter = false;
        }
        isFirstTriggerEnterComlete = false;
    }
}
