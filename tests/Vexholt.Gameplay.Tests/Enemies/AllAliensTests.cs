using System.Numerics;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Loot;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Enemies;

/// <summary>
/// Every alien type on its real template, released by a point of the level kit against the stand-in player: it
/// comes out, finds him and hurts him, can be shot dead for one kill, leaves its coins and goes back to the pool;
/// then the same copy, released again, does it all once more.
/// </summary>
public class AllAliensTests
{
    [Theory]
    [MemberData(nameof(AlienTable.Rows), MemberType = typeof(AlienTable))]
    public void ItSpawnsHurtsThePlayerDiesDropsItsCoinsAndDoesItAgainWhenReused(AlienRow row)
    {
        var game = new CombatWorld();
        game.PutPlayer(0);
        // The trigger stands far off: the test starts the point itself.
        var point = Ambush.Place(game.World, at: 40, CombatWorld.Floor, CombatWorld.Lane, row.Placement)[0];
        game.RunSteps(1);

        var first = Life(game, point, row, kills: 1);

        // The point is armed again as after a revive, and the pool hands out the same copy.
        point.DeleteSpawnedAlienIfRevive();
        var second = Life(game, point, row, kills: 2);
        Assert.Same(first, second);
    }

    /// <summary>Steps between two moves of the player.</summary>
    const int DodgeSteps = 150;

    static EnemyBehaviour Life(CombatWorld game, EnemySpawner point, AlienRow row, int kills)
    {
        game.PutPlayer(0);
        game.Player.Healf = 1000;
        foreach (var coin in game.Live(LootTemplates.Coin))
            game.World.Pool.Despawn(coin);
        var coinsBefore = CoinsAbout(game);
        var alien = game.Release<EnemyBehaviour>(point);
        Assert.Equal(alien.defaultHealf, alien.Healf);
        Assert.False(alien.isDead);
        Assert.Equal(1, GameManager.EnemysCountOnScene);

        var hurtAt = -1f;
        var looked = false;
        for (var i = 0; i < row.Seconds / CombatWorld.Step && hurtAt < 0; i++)
        {
            // Every few seconds the player steps aside and back, as a player does: one hovering right over him loses its mark.
            if (i > 0 && i % DodgeSteps == 0)
                game.PutPlayer(i / DodgeSteps % 2 == 1 ? -3 : 0);
            game.RunSteps(1);
            looked |= alien.IsLookingAtPlayer();
            if (game.Player.Healf < 1000)
                hurtAt = game.World.Clock.Now;
        }
        Assert.True(looked, $"{row.Name} turned to the player");
        Assert.True(hurtAt > 0, $"{row.Name} hurt the player within {row.Seconds} s");
        Assert.Equal(0, game.Player.Healf % 10);

        var hitBox = alien.HealfCollider!.Get<HealfCollider>()!;
        for (var i = 0; i < 200 && !alien.isDead; i++)
            hitBox.Wound(game.Player.Node.Position, 10, 0, false);
        Assert.True(alien.isDead, $"{row.Name} died");
        Assert.Equal(kills, game.Game.killsOnLevel);
        Assert.Equal(0, GameManager.EnemysCountOnScene);
        Assert.True(point.isDied);

        game.RunSeconds(4.5f);
        Assert.False(alien.Node.ActiveSelf, $"{row.Name} went back to the pool");
        Assert.Equal(row.Coins, CoinsAbout(game) - coinsBefore);
        return alien;
    }

    /// <summary>Coins lying about, and those the stand-in already picked up.</summary>
    static int CoinsAbout(CombatWorld game) => game.Live(LootTemplates.Coin).Count + game.Game.CoinsCollectOnLevel;
}
