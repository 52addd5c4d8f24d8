/*
 * Tests an explosive barrel: losing strength, burning, bursting and passing its damage on. Each
 * test builds a MachineWorld with a barrel in it, wounds the barrel through its health collider
 * and then steps the world, since the fuse, the blast and the clearing away all take time. Dummies
 * placed along the lane record each hit they receive, which shows whom the blast reached and how
 * often.
 */
using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Objects;

namespace Vexholt.Gameplay.Tests.Objects;

public class BarrelTests
{
    const float Lane = MachineWorld.Lane, Floor = MachineWorld.Floor;

    static (MachineWorld Game, BarrelDamage Barrel) Barrel(int strength = 10, float x = 0)
    {
        var game = new MachineWorld();
        var barrel = game.Kit.Barrel(x, Lane, Floor, strength);
        game.Steps(3);
        return (game, barrel);
    }

    /// <summary>
    /// Shots go through the collider on the barrel's child node. That node is switched off by the
    /// burst, and this is how a spent barrel stops taking hits.
    /// </summary>
    static HealfCollider Health(BarrelDamage barrel) => barrel.BarelHealf!.Get<HealfCollider>()!;

    [Fact]
    public void AShotThatEndsItsStrengthBurnsHalfASecondThenBurstsOnceAndTheBlastWoundsWhatIsNear()
    {
        var (game, barrel) = Barrel(strength: 10);
        var near = game.Dummy(2);
        var far = game.Dummy(6);
        var player = game.Game.Player;
        player.Node.Position = new Vector3(1.5f, Floor, Lane);
        var playerHealth = player.Healf;

        Health(barrel).Wound(new Vector3(-3, Floor + 0.6f, Lane), 12, 125, false);
        // The number shown is the strength left, not the damage: 10 - 12 = -2, and the later 5
        // makes it -7. It may go below zero.
        Assert.Equal(["-2"], game.Numbers());
        Assert.True(barrel.isDead);
        game.Seconds(0.3f);
        // A second hit at 0.3 s does not restart the half-second fuse: the barrel has burst by 0.6
        // s, while a new fuse would run until 0.8 s.
        Health(barrel).Wound(new Vector3(-3, Floor + 0.6f, Lane), 5, 125, false);
        Assert.Contains("-7", game.Numbers());
        Assert.False(barrel.pieces[0].Node.ActiveSelf, "still burning");
        Assert.True(barrel.thisRenderer!.Enabled);

        game.Seconds(0.3f);
        Assert.All(barrel.pieces, p => Assert.True(p.Node.ActiveSelf));
        Assert.False(barrel.thisRenderer.Enabled);
        Assert.False(barrel.BarelHealf!.ActiveSelf, "a burst barrel can no longer be hit");
        game.Seconds(0.2f);
        // One entry in the list means one hit, of 20, dealt from the barrel's own position. The
        // dummy at 6 units is out of reach, and the player, though nearer than the one that was
        // hit, loses nothing.
        Assert.Equal([(barrel.Node.Position.X, 20)], near.Hits.Select(h => (h.At.X, h.Damage)));
        Assert.Empty(far.Hits);
        Assert.Equal(playerHealth, player.Healf);

        // The pieces go one by one two seconds after the blast, then the barrel.
        game.Seconds(2.0f);
        Assert.False(barrel.Node.IsDestroyed);
        game.Seconds(0.5f);
        Assert.True(barrel.Node.IsDestroyed);
        Assert.Single(near.Hits);
    }

    [Fact]
    public void AKickKeepsTheStrengthAndThrowsTheBarrelFurtherThanAShot()
    {
        var (game, barrel) = Barrel(strength: 30);
        var body = barrel.thisBody!;
        barrel.KickWound(new Vector3(-1, Floor, Lane));
        game.Steps(1);
        var kicked = body.Velocity.X;
        Assert.Equal(30, barrel.Strength);
        Assert.Empty(game.Numbers());

        // The shot gets a world of its own, so that the two barrels cannot touch. Both velocities
        // are read after a single step, before the movement has had time to diverge for other
        // reasons.
        var (other, shotBarrel) = Barrel(strength: 30);
        Health(shotBarrel).Wound(new Vector3(1, Floor, Lane), 5, 0, false);
        other.Steps(1);
        var shot = shotBarrel.thisBody!.Velocity.X;
        Assert.True(kicked > 0 && shot < 0, "each goes away from where it was struck");
        Assert.Equal(2, kicked / -shot, 1);
        Assert.Equal(25, shotBarrel.Strength);
    }

    [Fact]
    public void BarrelsSetEachOtherOffAndTheSecondBlastDoesNotReachTheFirstAgain()
    {
        var (game, first) = Barrel(strength: 10);
        var second = game.Kit.Barrel(2.5f, Lane, Floor, strength: 20);
        game.Steps(2);
        // The first barrel goes from 10 to exactly 0, which already sets it off. Its blast of 20
        // does the same to the second. Had the second blast reached back, the first would end at
        // -20 and not 0.
        Health(first).Wound(Vector3.Zero, 10, 0, false);
        game.Seconds(0.6f);
        Assert.True(second.isDead, "20 from the first blast ended its strength");
        Assert.Equal(0, second.Strength);
        game.Seconds(0.6f);
        Assert.False(second.BarelHealf!.ActiveSelf);
        Assert.Equal(0, first.Strength);
    }

    [Fact]
    public void TargetsThatGoWhileTheBlastSpreadsAreSkippedAndTheRestAreStillHit()
    {
        var (game, barrel) = Barrel(strength: 1);
        var a = game.Dummy(1);
        var b = game.Dummy(2);
        var c = game.Dummy(3);
        // The nearest dies of its wound and takes the next out with it.
        a.RemoveOnHit = b.Node;
        // The blast works outward over several steps, so b is gone by the time its turn comes. It
        // must be passed over without an error, and c must still be served.
        Health(barrel).Wound(Vector3.Zero, 1, 0, false);
        game.Seconds(0.8f);
        Assert.Single(a.Hits);
        Assert.Empty(b.Hits);
        Assert.Single(c.Hits);
        Assert.Empty(game.Game.Failures);
    }

    [Fact]
    public void ABlastServesTheTenNearestBuildingPartsOfTwelve()
    {
        var (game, barrel) = Barrel(strength: 1);
        var parts = new List<Dummy>();
        // The parts stand in order of distance, so the index is also the rank: the tenth is at 3.2
        // units, and the two left out are at 3.5 and 3.8.
        for (var i = 0; i < 12; i++)
            parts.Add(game.Dummy(0.5f + i * 0.3f, Tags.DestroyBuildingPart));
        Health(barrel).Wound(Vector3.Zero, 1, 0, false);
        game.Seconds(1f);
        Assert.Equal(10, parts.Count(p => p.Hits.Count == 1));
        Assert.Empty(parts[10].Hits);
        Assert.Empty(parts[11].Hits);
    }
}
