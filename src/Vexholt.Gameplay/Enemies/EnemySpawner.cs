using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>
/// A spawn point: started by its trigger (or a wave room), it waits, then takes its enemy from the pool at its own
/// place and hands itself to the enemy's reset. States: armed, started (<see cref="isTriggerEnter"/>), spawned,
/// died, closed (<see cref="isWillNotRevive"/>); a revive returns it to armed unless it is closed.
/// </summary>
public sealed class EnemySpawner : Component
{
    /// <summary>Game seconds between the start and the spawn.</summary>
    public float delay;

    /// <summary>Effect shown at the point when the spawn happens on screen.</summary>
    public Template? BurnParticle;

    /// <summary>The player's first entry into the trigger is ignored.</summary>
    public bool ignoreFirstTriggerEnter;

    public bool isFirstTriggerEnterComlete;

    /// <summary>The enemy this point releases.</summary>
    public Template? Enemy;

    /// <summary>The spawn-settings component on the point, found at its first frame.</summary>
    public ISpawnOptions? spawnOptions;

    /// <summary>The enemy released by this point died.</summary>
    public bool isDied;

    /// <summary>The point has handed out its enemy.</summary>
    public bool isSpawned;

    /// <summary>The enemy died before the last revive point was reached; revives do not bring it back.</summary>
    public bool isWillNotRevive;

    /// <summary>The point has been started; blocks a second start.</summary>
    public bool isTriggerEnter;

    /// <summary>Extra game seconds before the spawn, read again after every wait; the enemy's death sets it to 0.</summary>
    public float AdditionalWaitingSpawnTime;

    /// <summary>The enemy handed out last.</summary>
    public Node? enemyObject;

    public bool isHaveSpawnOptions;

    /// <summary>The spawn under way, kept so a revive can call it off.</summary>
    Routine? spawning;

    protected override void OnStart()
    {
        spawnOptions = Node.Get<ISpawnOptions>();
        isHaveSpawnOptions = spawnOptions is not null;
        if (Enemy is null)
            return;
        World.Pool.Warm(Enemy, PointsAlike());
        // The effects of its arrival, its hits and its death, for the whole ambush at once.
        var points = Points();
        if (BurnParticle is not null)
            World.Pool.Warm(BurnParticle, points);
        World.Pool.IdleCopy(Enemy)?.GetInChildren<EnemyBehaviour>(includeInactive: true)?.WarmEffects(World.Pool, points);
    }

    /// <summary>The points of this point's ambush (those under its parent), whatever they release.</summary>
    int Points()
    {
        if (Node.Parent is not { } group)
            return 1;
        var points = 0;
        foreach (var point in group.Children)
            if (point.Get<EnemySpawner>() is not null)
                points++;
        return Math.Max(1, points);
    }

    /// <summary>
    /// This point and those beside it (under one parent) that release the same enemy: an ambush releases them close
    /// together, so the pool is warmed with that many copies at the level's start rather than building them in the fight.
    /// </summary>
    int PointsAlike()
    {
        if (Node.Parent is not { } group)
            return 1;
        var alike = 0;
        foreach (var point in group.Children)
            if (point.Get<EnemySpawner>() is { } other && other.Enemy == Enemy)
                alike++;
        return Math.Max(1, alike);
    }

    /// <summary>Starts the spawn routine.</summary>
    public void StartSpawn() => spawning = StartRoutine(Spawn(), nameof(Spawn));

    /// <summary>Whether the spawn routine is waiting to release the enemy.</summary>
    public bool IsWaitingToSpawn => spawning is { IsRunning: true };

    IEnumerator<Wait> Spawn()
    {
        yield return Wait.Seconds(delay);
        while (AdditionalWaitingSpawnTime > 0)
            yield return Wait.Seconds(AdditionalWaitingSpawnTime);

        if (ScreenPoint.StrictlyInside(World, Node.Position))
        {
            if (BurnParticle is not null)
                World.Pool.Spawn(BurnParticle, Node.Position);
            yield return Wait.Step;
        }
        Release();
    }

    void Release()
    {
        if (Enemy is null)
            return;
        var enemy = World.Pool.Spawn(Enemy, Node.Position);
        enemyObject = enemy;
        isSpawned = true;
        if (spawnOptions.Exists())
            spawnOptions.SetSpawnSettings(enemy, this);
        else
            enemy.Get<IEntityInterface>()?.SetAlive(this);
    }

    /// <summary>The player reached a revive point: an enemy of this point that already died stays dead from now on.</summary>
    public void UpdateSpawner()
    {
        if (isSpawned && isDied)
            isWillNotRevive = true;
    }

    /// <summary>
    /// The player revived: a point still waiting or whose enemy lives is armed again, its own enemy removed; a point
    /// whose enemy died is armed again unless it is closed. A wait under way is called off, and only an enemy that
    /// this point released and that still counts it as its point is removed: the pool may have handed the copy named
    /// in <see cref="enemyObject"/> to another point since.
    /// </summary>
    public void DeleteSpawnedAlienIfRevive()
    {
        if (isTriggerEnter && !isDied)
        {
            if (IsWaitingToSpawn)
                StopRoutine(spawning);
            else if (isSpawned && OwnRelease() is { } own)
                own.Destroy();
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

    Node? OwnRelease()
    {
        if (!enemyObject.Exists() || !enemyObject.ActiveSelf)
            return null;
        // An alien knows its point; an object without that memory is taken as this point's own.
        var enemy = enemyObject.Get<EnemyBehaviour>();
        return enemy is null || enemy.enemySpawner == this ? enemyObject : null;
    }

    /// <summary>A leash sent the enemy back to the pool: entering the trigger again releases it anew.</summary>
    public void Rearm()
    {
        isSpawned = false;
        isTriggerEnter = false;
    }
}
