/*
 * Tests the life of a spawn point: when it releases its enemy, what it builds beforehand, how its
 * trigger reacts and what a revive does to it. The state is carried by the flags isTriggerEnter,
 * isSpawned and isDied together with enemyObject. DeleteSpawnedAlienIfRevive clears the flags
 * unless UpdateSpawner has closed the point after a death. Enemies come from a shared pool, so two
 * points can refer to the same copy, and only the current user may keep or lose it.
 */
using Vexholt.Content.Templates.Enemies;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Enemies.Aliens;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Enemies;

public class SpawnPointTests
{
    /// <summary>
    /// An empty template: it does nothing itself, but its live copies can be counted.
    /// </summary>
    static readonly Template Burn = new("burn", _ => { });

    [Theory]
    [InlineData(3f, true)]
    [InlineData(40f, false)]
    public void APointOnScreenShowsItsBurnAndReleasesAStepLaterOneOffScreenAtOnce(float x, bool onScreen)
    {
        var game = new CombatWorld();
        var point = game.Point(SpikeWalkers.Alien8, x);
        point.BurnParticle = Burn;
        game.RunSteps(1);

        point.StartSpawn();
        game.RunSteps(1);
        // At x = 3 the first step only shows the burn and the enemy follows in the second step. At
        // x = 40 nobody would see the burn, so none is made and the enemy is there after the first
        // step.
        Assert.Equal(!onScreen, point.isSpawned);
        Assert.Equal(onScreen ? 1 : 0, game.Live(Burn).Count);
        game.RunSteps(1);
        Assert.True(point.isSpawned);
        Assert.Equal(1, GameManager.EnemysCountOnScene);
        Assert.Same(point, point.enemyObject!.Get<Alien8>()!.enemySpawner);
    }

    [Fact]
    public void APointBuildsItsAliensHitEffectsBeforeTheFightSoThatTheFirstHitsBuildNone()
    {
        var game = new CombatWorld();
        var point = game.Point(SpikeWalkers.Alien8, 5);
        game.RunSteps(1);
        var alien = game.Release<Alien8>(point);
        Template[] effects = [alien.SimpleWoundParticle!, alien.hpPopUp!];
        // Counts the copies of each effect that the pool holds before any hit, as the baseline for
        // the comparison after the hits.
        var built = Array.ConvertAll(effects, game.World.Pool.CountOf);
        Assert.All(built, count => Assert.True(count >= 3, $"{count} copies built before the fight"));

        var health = alien.HealfCollider!.Get<HealfCollider>()!;
        for (var hit = 0; hit < 3; hit++)
            health.Wound(alien.Node.Position, 1, 0, false);
        game.RunSteps(1);
        // Three hits need three copies of each effect. An unchanged count with three live ones
        // shows that they were all taken from those built earlier.
        Assert.Equal(built, Array.ConvertAll(effects, game.World.Pool.CountOf));
        Assert.All(effects, effect => Assert.Equal(3, game.Live(effect).Count));
    }

    [Fact]
    public void TheTriggerIgnoresAFirstEntryWhenAskedAndReleasesNothingJustAfterARevive()
    {
        var game = new CombatWorld();
        var point = game.Point(SpikeWalkers.Alien8, 5);
        point.ignoreFirstTriggerEnter = true;
        var volume = game.World.CreateNode("Trigger", new System.Numerics.Vector3(8, CombatWorld.Floor + 1, CombatWorld.Lane));
        volume.Add<Engine.Physics.BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new System.Numerics.Vector3(1, 3, 4);
        });
        volume.Add<SpawnTrigger>(t => t.spawner = point);
        game.RunSteps(1);

        // Puts the player inside the volume, which spans x from 7.5 to 8.5, and then back outside.
        // The two steps after each move let the entry and the exit both be noticed, so the next
        // walk is a new entry.
        void WalkThrough()
        {
            game.PutPlayer(8);
            game.RunSteps(2);
            game.PutPlayer(0);
            game.RunSteps(2);
        }

        WalkThrough();
        Assert.True(point.isFirstTriggerEnterComlete);
        Assert.False(point.isTriggerEnter);

        game.Player.justRevived = true;
        // The second entry is no longer ignored, but just after a revive it only marks the point
        // as used; enemyObject stays null.
        WalkThrough();
        Assert.True(point.isSpawned && point.isTriggerEnter, "marked spawned");
        Assert.Null(point.enemyObject);

        point.DeleteSpawnedAlienIfRevive();
        game.Player.justRevived = false;
        // Arming the point again also renews the ignored first entry, so it takes two more walks
        // until an enemy appears.
        WalkThrough();
        Assert.False(point.isTriggerEnter);
        WalkThrough();
        Assert.True(point.isSpawned);
        Assert.NotNull(point.enemyObject);
    }

    [Fact]
    public void ARevivedPointThatIsStillWaitingReleasesNothingAndLeavesTheCopyAnotherPointTook()
    {
        var game = new CombatWorld();
        game.PutPlayer(-20);
        var first = game.Point(SpikeWalkers.Alien8, 4, delay: 3);
        var second = game.Point(SpikeWalkers.Alien8, -4);
        game.RunSteps(1);

        // The first point's enemy dies and its copy goes back to the pool; a revive arms the point again.
        var copy = game.Release<Alien8>(first).Node;
        copy.Get<HealfCollider>();
        copy.GetInChildren<HealfCollider>()!.Wound(copy.Position, 100, 0, false);
        // The hit of 100 kills the walker; two seconds are enough for its body to go back to the
        // pool, where the second point can pick it up.
        game.RunSeconds(2);
        Assert.False(copy.ActiveSelf);
        first.DeleteSpawnedAlienIfRevive();
        Assert.False(first.isDied || first.isTriggerEnter);

        // Started again, it waits its 3 s; meanwhile the second point takes that same copy from the pool.
        first.isTriggerEnter = true;
        first.StartSpawn();
        Assert.Same(copy, game.Release<Alien8>(second).Node);
        // Both points now refer to one copy, though it belongs to the second. Deleting whatever
        // enemyObject refers to would remove the wrong point's enemy.
        Assert.Same(copy, first.enemyObject);

        first.DeleteSpawnedAlienIfRevive();
        // Longer than the 3 s delay, so a wait that the revive had failed to cancel would have
        // released an enemy by now.
        game.RunSeconds(4);
        Assert.True(copy.ActiveSelf && !copy.IsDestroyed, "the second point's enemy stays");
        Assert.Single(game.Live(SpikeWalkers.Alien8));
        Assert.False(first.isSpawned);
        Assert.Equal(1, GameManager.EnemysCountOnScene);
    }

    [Fact]
    public void AReviveRemovesALiveEnemyOfThePointAndBringsBackADeadOneUntilARevivePointClosesIt()
    {
        var game = new CombatWorld();
        game.PutPlayer(-20);
        var point = game.Point(SpikeWalkers.Alien8, 4);
        game.RunSteps(1);

        var alive = game.Release<Alien8>(point).Node;
        point.DeleteSpawnedAlienIfRevive();
        game.RunSteps(1);
        // A living enemy is destroyed by the revive rather than returned to the pool; the check
        // comes a step later.
        Assert.True(alive.IsDestroyed);
        Assert.False(point.isSpawned || point.isTriggerEnter);

        var again = game.Release<Alien8>(point);
        again.Wound(again.BodyPosition, 100, 0, false);
        point.DeleteSpawnedAlienIfRevive();
        Assert.False(point.isDied || point.isSpawned, "a dead enemy comes back at the next revive");

        again = game.Release<Alien8>(point);
        again.Wound(again.BodyPosition, 100, 0, false);
        // Called after the death, this makes it final: the following revive leaves isDied and
        // isSpawned set.
        point.UpdateSpawner();
        point.DeleteSpawnedAlienIfRevive();
        Assert.True(point.isWillNotRevive && point.isDied && point.isSpawned, "closed after the revive point");
    }

    [Fact]
    public void ExtraWaitingHoldsTheSpawnUntilTheDeathOfTheLastEnemySetsItToZero()
    {
        var game = new CombatWorld();
        var point = game.Point(SpikeWalkers.Alien8, 4);
        point.AdditionalWaitingSpawnTime = 0.5f;
        game.RunSteps(1);
        point.StartSpawn();
        // Two seconds pass although the extra wait is only 0.5: the value holds the spawn for as
        // long as it is not zero and does not run down by itself.
        game.RunSeconds(2);
        Assert.False(point.isSpawned);
        point.AdditionalWaitingSpawnTime = 0;
        game.RunSeconds(0.6f);
        Assert.True(point.isSpawned);
    }
}
