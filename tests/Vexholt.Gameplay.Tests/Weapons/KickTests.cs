/*
 * Sets a plain and an armoured target near the hero, kicks once with E, and checks that one of
 * them takes a single hit with the damage and force of its kind.
 */
using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Weapons;

/// <summary>The kick serves one kind of thing in front of the hero, in its order.</summary>
public class KickTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnArmouredAlienInFrontTakesTheKickBeforeANearerPlainOneButNotFromBehind(bool armourInFront)
    {
        var game = new CombatWorld();
        game.Frames(5);
        var me = game.Player.Node.Position;
        var plain = game.Target(me + new Vector3(0.6f, 0, 0));
        // At 1.0 the armoured target wins although the plain one stands nearer at 0.6; at -0.4 it
        // is nearer but behind, so the plain one is kicked.
        var armoured = game.Target(me + new Vector3(armourInFront ? 1.0f : -0.4f, 0, 0), Tags.EnemyHealthArmored);
        game.Press(Key.E);
        game.Seconds(0.6f);

        var (kicked, spared) = armourInFront ? (armoured, plain) : (plain, armoured);
        Assert.Empty(spared.Hits);
        var hit = Assert.Single(kicked.Hits);
        Assert.True(hit.Kicked);
        Assert.Equal(armourInFront ? (0, 1000f) : (5, 5f), (hit.Damage, hit.Force));
    }
}
