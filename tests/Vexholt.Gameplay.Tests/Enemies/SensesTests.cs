/*
 * Tests what enemies perceive and what happens when they go out of range: sight blocked by walls,
 * the leash that puts an enemy back, and the hit box's layer on and off screen. Each test releases
 * an enemy from a point in a CombatWorld, changes one condition and lets a few steps pass before
 * reading the flags. The steps matter, because detection and layers are updated as the world runs.
 */
using System.Numerics;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Enemies.Aliens;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Enemies;

public class SensesTests
{
    /// <summary>
    /// The walker stands at <paramref name="alienX"/>, the player at <paramref name="playerX"/>, a wall (or none) at
    /// <paramref name="wallX"/>. Walls near the level's origin count as much as any other.
    /// </summary>
    [Theory]
    [InlineData(-3f, 3f, 0.5f, true, false)]
    [InlineData(-3f, 3f, -0.5f, true, false)]
    [InlineData(2f, 8f, 5f, true, false)]
    [InlineData(-8f, -2f, -5f, true, false)]
    [InlineData(-3f, 3f, 6f, true, true)]
    [InlineData(-3f, 3f, 0.5f, false, true)]
    [InlineData(-3f, 3f, float.NaN, true, true)]
    public void AWallBetweenHidesThePlayerWhereverItStandsAndOnlyWhenItIsNearer(float alienX, float playerX, float wallX, bool walls, bool seen)
    {
        var game = new CombatWorld(w =>
        {
            // NaN stands for no wall. A plain comparison would not work, as NaN is not equal even
            // to itself.
            if (!float.IsNaN(wallX))
                w.Wall("Wall", new Vector3(wallX, CombatWorld.Floor + 1.5f, CombatWorld.Lane), new Vector3(0.4f, 3, 4));
        });
        game.PutPlayer(playerX);
        // With alien -3 and player 3, a wall at 0.5 lies between them and hides him, while one at
        // 6 is behind him and must not.
        var point = game.Point(SpikeWalkers.Alien3Refract, alienX);
        game.RunSteps(1);
        var gunner = game.Release<Alien3Refract>(point);
        gunner.enemyVisorTrigger!.RaycastCheck = walls;
        gunner.enemyVisorTrigger.ChangeColliderSize();
        game.RunSteps(3);
        Assert.Equal(seen, gunner.enemyVisorTrigger.PlayerDetected);
    }

    [Fact]
    public void AReleasedLeashLeavesTheLiveCountAndArmsItsPointAgain()
    {
        var game = new CombatWorld();
        var point = game.Point(SpikeWalkers.Alien8, 20);
        game.RunSteps(1);
        var walker = game.Release<Alien8>(point);
        Assert.Equal(1, GameManager.EnemysCountOnScene);

        walker.LeashRelease();
        game.RunSteps(1);
        Assert.Equal(0, GameManager.EnemysCountOnScene);
        Assert.False(walker.Node.ActiveSelf);
        // All three flags must be clear, or the point would not count as armed for another spawn.
        // The next release then reuses the same pooled walker.
        Assert.False(point.isSpawned || point.isTriggerEnter || point.isDied);
        Assert.Equal(0, game.Game.killsOnLevel);

        Assert.Same(walker, game.Release<Alien8>(point));
        Assert.Equal(1, GameManager.EnemysCountOnScene);
    }

    [Fact]
    public void OffScreenTheHitBoxLeavesTheHealthLayerAndOnScreenItComesBack()
    {
        var game = new CombatWorld();
        game.PutPlayer(-20);
        var point = game.Point(SpikeWalkers.Alien8, 30);
        game.RunSteps(1);
        var walker = game.Release<Alien8>(point);
        game.RunSteps(3);
        // At x = 30 with the player at -20, the walker is off screen and its hit box is off the
        // health layer. Moving only its body to x = 2 must bring the layer back.
        Assert.Equal(Layers.Default, walker.HealfCollider!.Layer);
        walker.thisBody!.Position = new Vector3(2, CombatWorld.Floor, CombatWorld.Lane);
        game.RunSteps(3);
        Assert.Equal(Layers.Healf, walker.HealfCollider.Layer);
    }
}
