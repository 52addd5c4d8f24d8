using System.Numerics;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Enemies;

/// <summary>
/// Every alien type on its real template, placed by the level kit against the stand-in player: it comes out, finds
/// him and hurts him, can be brought down, leaves what its end should (kills, coins) and is gone; then, its point armed
/// again, the pool's copy does it all once more.
/// </summary>
public class AllAliensTests
{
    /// <summary>Steps between two moves of the player.</summary>
    const int DodgeSteps = 150;

    [Theory]
    [MemberData(nameof(AlienTable.Rows), MemberType = typeof(AlienTable))]
    public void ItSpawnsHurtsThePlayerDiesDropsItsCoinsAndDoesItAgainWhenReused(AlienRow row)
    {
        var game = new CombatWorld();
        game.PutPlayer(0);
        // The trigger stands far off: the test starts the point itself.
        var point = row.Placed ? null : Ambush.Place(game.World, at: 40, CombatWorld.Floor, CombatWorld.Lane, row.Placement)[0];
        game.RunSteps(1);

        var first = Arrive(game, point, row);
        Fight(game, row, first);
        // An alien whose attack was its end (a blast) is brought down in its next life.
        if (!Alive(first))
            first = Arrive(game, point, row, again: true);
        BringDown(game, point, row, first);

        var second = Arrive(game, point, row, again: true);
        if (first.Exists())
            Assert.Same(first, second);
        Fight(game, row, second);
        if (Alive(second))
            BringDown(game, point, row, second);
    }

    static bool Alive(EnemyBehaviour alien) => alien.Exists() && alien.Node.ActiveInHierarchy && !alien.isDead;

    static EnemyBehaviour Arrive(CombatWorld game, EnemySpawner? point, AlienRow row, bool again = false)
    {
        game.PutPlayer(0);
        game.Player.Healf = 1000;
        EnemyBehaviour alien;
        if (point is null)
        {
            alien = GunJawWalkers.Place(game.World, new Vector3(row.Placement.X, CombatWorld.Floor, CombatWorld.Lane));
            game.RunSteps(1);
        }
        else
        {
            // The point is armed again as after a revive, and the pool hands out the copy it has.
            if (again)
                point.DeleteSpawnedAlienIfRevive();
            alien = game.Release<EnemyBehaviour>(point);
            Assert.Equal(1, GameManager.EnemysCountOnScene);
        }
        Assert.Equal(alien.defaultHealf, alien.Healf);
        Assert.False(alien.isDead);
        return alien;
    }

    static void Fight(CombatWorld game, AlienRow row, EnemyBehaviour alien)
    {
        var hurtAt = -1f;
        var looked = false;
        for (var i = 0; i < row.Seconds / CombatWorld.Step && hurtAt < 0; i++)
        {
            if (row.WalkInto)
            {
                var x = game.Player.Node.Position.X;
                game.PutPlayer(x + MathF.Sign(alien.BodyPosition.X - x) * 0.04f);
            }
            // Every few seconds the player steps aside and back, as a player does: one right over him loses its mark.
            else if (i > 0 && i % DodgeSteps == 0)
                game.PutPlayer(i / DodgeSteps % 2 == 1 ? -3 : 0);
            game.RunSteps(1);
            looked |= alien.Exists() && (alien.IsLookingAtPlayer() || alien.enemyVisorTrigger.OrNull()?.PlayerDetected == true);
            if (game.Player.Healf < 1000)
                hurtAt = game.World.Clock.Now;
        }
        Assert.True(looked, $"{row.Name} found the player");
        Assert.True(hurtAt > 0, $"{row.Name} hurt the player within {row.Seconds} s");
        Assert.Equal(0, game.Player.Healf % 10);
    }

    static void BringDown(CombatWorld game, EnemySpawner? point, AlienRow row, EnemyBehaviour alien)
    {
        game.PutPlayer(0);
        foreach (var coin in game.Live(LootTemplates.Coin))
            game.World.Pool.Despawn(coin);
        var coinsBefore = CoinsAbout(game);
        var kills = game.Game.killsOnLevel;
        var hitBox = alien.HealfCollider!.Get<HealfCollider>()!;
        if (row.Ending == Ending.Kick)
            hitBox.Wound(game.Player.Node.Position, 0, 1000, true);
        else
            for (var i = 0; i < 200 && !alien.isDead; i++)
                hitBox.Wound(game.Player.Node.Position, 10, 0, false);

        for (var i = 0; i < 10 / CombatWorld.Step && alien.Exists() && alien.Node.ActiveSelf; i++)
            game.RunSteps(1);
        Assert.False(alien.Exists() && alien.Node.ActiveSelf, $"{row.Name} is gone");
        game.RunSeconds(0.5f);
        Assert.Equal(row.Kills, game.Game.killsOnLevel - kills);
        Assert.Equal(row.Coins, CoinsAbout(game) - coinsBefore);
        if (point is not null)
        {
            Assert.True(point.isDied, $"{row.Name}'s point knows it is over");
            Assert.Equal(0, GameManager.EnemysCountOnScene);
        }
    }

    /// <summary>Coins lying about, and those the stand-in already picked up.</summary>
    static int CoinsAbout(CombatWorld game) => game.Live(LootTemplates.Coin).Count + game.Game.CoinsCollectOnLevel;
}
