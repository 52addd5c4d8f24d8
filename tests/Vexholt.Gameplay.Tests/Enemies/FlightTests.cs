/*
 * Checks how flyers steer around the player, when they are sent back to the pool, and what they
 * carry over into their next life. The Gunship helper gives most tests a released gunship with the
 * player at x = 0; they then set its position, its flags or the player's aim by hand and step the
 * world to see the outcome. A step can overwrite values set by hand, so the order of setting and
 * stepping matters.
 */
using System.Numerics;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Enemies.Aliens;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Enemies;

/// <summary>Flight on a real flyer: the hover's distance band, the fast pass, the leash and what a reused flyer forgets.</summary>
public class FlightTests
{
    /// <summary>
    /// The gunship keeps 4 to 6.5 from a player aiming right; behind his back the band is 2.5 times narrower (1.6 to
    /// 2.6); a hurt flyer heads away at once. Direction +1 is right; the flyer's last direction is -1.
    /// </summary>
    [Theory]
    [InlineData(3f, false, 1)]
    [InlineData(5f, false, -1)]
    [InlineData(8f, false, -1)]
    [InlineData(5f, true, 1)]
    [InlineData(-1f, false, -1)]
    [InlineData(-2f, false, -1)]
    [InlineData(-2f, true, -1)]
    [InlineData(-3.5f, false, 1)]
    public void TheHoverKeepsItsBandFromThePlayerNarrowerBehindHisBack(float x, bool wounded, int expected)
    {
        var (game, gunner, _) = Gunship(6);
        game.Player.aimDirection = 1;
        // A newly released flyer is in its spawn idle, which holds it to another distance band;
        // that has to end before the gunship's own 4 to 6.5 applies.
        gunner.setIdleBehaviour(false);
        var fly = gunner.enemyFly!;
        gunner.thisBody!.Position = new Vector3(x, CombatWorld.Floor + 2, CombatWorld.Lane);
        game.RunSteps(1);
        // Set after the step, which may change it. Inside the band the flyer keeps its last
        // direction, so x = 5 gives -1 only because of this line; at 3 it is too near and turns
        // away to 1, and at -3.5 it is too far behind him and comes back with 1.
        fly.FlyDirection = -1;
        Assert.Equal(expected, fly.GetIdleFlyDirection(wounded));
    }

    [Fact]
    public void AFastPassHeadsFiveBeyondThePlayerAndEndsWithinFourOfItsTarget()
    {
        var (game, gunner, _) = Gunship(12);
        game.Player.aimDirection = -1;
        // With the behaviour off, the test's own FastFly calls are what drives the pass.
        gunner.Enabled = false;
        var fly = gunner.enemyFly!;
        fly.FastFly();
        Assert.True(fly.FastFlyStarted);
        Assert.Equal(-5f, fly.FlyPosition, 3);
        // The x limit ends the loop if the pass does not; the position would then fail the range
        // check below.
        while (fly.FastFlyStarted && gunner.BodyPosition.X > -20)
        {
            fly.FastFly();
            game.RunSteps(1);
        }
        // Four short of the target at -5 is -1, and the 0.3 either way leaves room for the
        // distance flown in a step.
        Assert.InRange(gunner.BodyPosition.X, -1.3f, -0.7f);
    }

    [Fact]
    public void FarOffScreenTheLeashSendsAFlyerBackToThePoolAndRearmsItsPointWithoutAKill()
    {
        var (game, gunner, point) = Gunship(6);
        gunner.thisBody!.Position = new Vector3(26, CombatWorld.Floor + 2, CombatWorld.Lane);
        game.RunSteps(2);
        Assert.False(gunner.Node.ActiveSelf);
        // With all three flags down the point can be triggered and can spawn again.
        Assert.False(point.isSpawned || point.isTriggerEnter || point.isDied);
        Assert.Equal(0, game.Game.killsOnLevel);
        Assert.Equal(0, GameManager.EnemysCountOnScene);
    }

    [Fact]
    public void AReusedFlyerTakesItsNewPointsFlightAndForgetsTheAttackItWasInWhenPooled()
    {
        var (game, gunner, first) = Gunship(6);
        gunner.isAttakRoutineStarted = true;
        gunner.isMoveToPositionTriggerEnter = true;
        game.World.Pool.Despawn(gunner.Node);
        // Despawning straight through the pool does not touch the count of enemies on the scene,
        // so the test takes the gunship off it.
        GameManager.EnemysCountOnScene -= 1;

        var higher = Ambush.Place(game.World, at: 40, CombatWorld.Floor, CombatWorld.Lane, Aliens.Gunship.At(-6).Up(2))[0];
        // Both points were placed with a height of 2, so the 4 checked below can come only from
        // this point's settings, read at the release.
        higher.Node.Get<Alien17SpawnSettings>()!.FlyHeight = 4f;
        game.RunSteps(1);
        Assert.Same(gunner, game.Release<Alien17>(higher));
        Assert.False(gunner.isAttakRoutineStarted || gunner.isMoveToPositionTriggerEnter);
        Assert.Equal(4f, gunner.enemyFly!.FlyHeight);
        Assert.Equal(4f, gunner.enemyFly.flyingHeight);
        // Its spawn idle holds it at the idle band, over the band its point gave.
        Assert.True(gunner.setIdle);
        Assert.Equal(FlyingAlien.IdleMaxDistance, gunner.enemyFly.FlyMaxDistance);
        Assert.NotSame(first, gunner.enemySpawner);
    }

    [Fact]
    public void TheLeggedGunnerPooledInItsWindUpFiresAgainWhenReusedButNotAfterDyingInIt()
    {
        var game = new CombatWorld();
        game.PutPlayer(0);
        var point = Ambush.Place(game.World, at: 40, CombatWorld.Floor, CombatWorld.Lane, Aliens.LeggedGunner.At(4).Up(1.6f))[0];
        game.RunSteps(1);
        var gunner = game.Release<Alien4>(point);
        game.RunSeconds(0.5f);
        Assert.True(gunner.isAttakRoutineStarted, "it winds up");
        var shots = gunner.weapon!.ShotCount;

        // Killed in its wind-up: no shot comes.
        while (!gunner.isDead)
            gunner.HealfCollider!.Get<HealfCollider>()!.Wound(game.Player.Node.Position, 10, 0, false);
        game.RunSeconds(0.8f);
        Assert.Equal(shots, gunner.weapon.ShotCount);

        // Gives the dead gunner time to go back to the pool; until then the next release could not
        // hand out the same copy.
        game.RunSeconds(1f);
        point.DeleteSpawnedAlienIfRevive();
        Assert.Same(gunner, game.Release<Alien4>(point));
        Assert.False(gunner.isAttakRoutineStarted);
        game.RunSeconds(2f);
        Assert.True(gunner.weapon.ShotCount > shots, "it fires again");
    }

    static (CombatWorld Game, Alien17 Gunner, EnemySpawner Point) Gunship(float x)
    {
        var game = new CombatWorld();
        game.PutPlayer(0);
        var point = Ambush.Place(game.World, at: 40, CombatWorld.Floor, CombatWorld.Lane, Aliens.Gunship.At(x).Up(2))[0];
        game.RunSteps(1);
        return (game, game.Release<Alien17>(point), point);
    }
}
