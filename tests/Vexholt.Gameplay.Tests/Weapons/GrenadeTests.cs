/*
 * Exercises the throw and the blast by holding G for a number of frames, by calling
 * GrenadeThrowing or GrenadeSpawn directly, and by creating a grenade from its template. Tests
 * that need stock build their world through WithGrenades, which seeds the store, and then read the
 * results from the weapons' count, the targets' hits and the Grenade components in the world.
 */
using System.Numerics;
using Vexholt.Content.Templates.Weapons;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Tests.Weapons;

/// <summary>The throw and the grenade, on the shipped hero.</summary>
public class GrenadeTests
{
    /// <summary>
    /// Bought, equipped and count are set together; a count of 0 gives a hero who has the kind
    /// equipped but nothing to throw.
    /// </summary>
    static CombatWorld WithGrenades(int count) => new(s =>
    {
        s.SetBool(StoreKeys.Bought("MK2"), true);
        s.SetBool(StoreKeys.Equiped("MK2"), true);
        s.SetInt(StoreKeys.GrenadeCount("MK2"), count);
    });

    /// <summary>
    /// Counts the components found without looking at whether their nodes are active, so a caller
    /// that wants live grenades subtracts CountPooled.
    /// </summary>
    static int GrenadesInFlight(World world)
    {
        var all = new List<Grenade>();
        world.FindComponents(all);
        return all.Count;
    }

    [Fact]
    public void OneGrenadeLeavesPerThrowAndNoneWhenNoneIsLeft()
    {
        var game = WithGrenades(2);
        var weapons = game.Weapons;
        Assert.Equal(("MK2", 2), (weapons.currentGrenadeName, weapons.CurrentGrenadeCount));
        game.Key(Key.G, true);
        game.Frames(30);
        game.Key(Key.G, false);
        Assert.Equal(1, GrenadesInFlight(game.World));
        Assert.Equal(1, weapons.CurrentGrenadeCount);
        // Clip events that come again for the same throw let nothing more go.
        game.Player.GrenadeThrowing(1);
        game.Player.GrenadeThrowing(1);
        Assert.Equal(1, weapons.CurrentGrenadeCount);

        // Another throw whose grenade leaves within the same second of game time still throws.
        game.Player.playerGrenadeThrow!.isThrowPending = true;
        // Setting the pending flag by hand arms a second throw without the key or the clip, so
        // this call takes the count from 1 to 0 and brings the grenades in the world to 2.
        game.Player.GrenadeThrowing(1);
        Assert.Equal(0, weapons.CurrentGrenadeCount);
        Assert.Equal(2, GrenadesInFlight(game.World));
        game.Frames(2);
        Assert.False(game.Panel.GrenadePanelButton!.Node.ActiveSelf);
        game.Key(Key.G, true);
        game.Frames(30);
        // With none left, neither the held key nor a clip event may take the count below 0.
        game.Player.GrenadeThrowing(1);
        Assert.Equal(0, weapons.CurrentGrenadeCount);
    }

    [Fact]
    public void TheBlastHurtsEveryBodyInReachOnceAndNoneBeyond()
    {
        var game = WithGrenades(1);
        var me = game.Player.Node.Position;
        // The blast's reach must lie between the two targets: 4.5 along x is hit exactly once, 12
        // not at all.
        var near = game.Target(me + new Vector3(4.5f, 0, 0));
        var far = game.Target(me + new Vector3(12, 0, 0));
        game.Key(Key.G, true);
        game.Frames(20);
        game.Key(Key.G, false);
        game.Seconds(2.5f);
        Assert.Equal(0, GrenadesInFlight(game.World) - CountPooled(game.World));
        Assert.Single(near.Hits);
        Assert.Equal(Grenade.BlastDamage, near.Damage);
        Assert.Empty(far.Hits);
    }

    static int CountPooled(World world)
    {
        var all = new List<Grenade>();
        world.FindComponents(all);
        return all.Count(g => !g.Node.ActiveSelf);
    }

    [Theory]
    [InlineData("there", 10, 1)]
    [InlineData("pooled", 20, -1)]
    [InlineData("destroyed", 20, -1)]
    public void AFlyingGrenadeSteersToTheAimedDepthOnlyWhileTheTargetIsThere(string target, float speed, int way)
    {
        // The grenade is created directly, so the stock of 0 does not matter. Its ground depth is
        // set 2 below the lane and the marker 2 above the hero, so the sign of ZVector shows which
        // one it steers to: 1 at speed 10 for the live marker, -1 at speed 20 once the marker is
        // inactive or destroyed.
        var game = WithGrenades(0);
        var player = game.Player;
        var grenade = game.World.Create(GrenadeTemplates.Mk2, player.Node.Position + new Vector3(1, 1, 0)).Get<Grenade>()!;
        grenade.currentGroundPosition = CombatWorld.Lane - 2;
        var marker = game.World.CreateNode("Aimed", player.Node.Position + new Vector3(3, 0, 2));
        player.Target = marker;
        player.AimFind = true;
        if (target == "pooled")
            marker.SetActive(false);
        if (target == "destroyed")
        {
            marker.Destroy();
            game.Frames(1);
        }
        Assert.Equal((speed, way), (grenade.speedFlyZ(), grenade.ZVector()));
    }

    [Fact]
    public void AMouseThrowAtAnAlienGoneSinceFollowsThePointer()
    {
        var game = WithGrenades(1);
        var player = game.Player;
        var alien = game.Target(player.Node.Position + new Vector3(3, 0, 0));
        game.Frames(3);
        var aim = player.playerAimAngle!.autoAim;
        // Aiming runs while the alien is still active, so nearestTarget holds its hit box.
        // Deactivating the alien afterwards leaves that aim stale, with AimFind still true.
        aim.Aiming();
        Assert.Same(alien.Node.FindChild("HitBox"), aim.nearestTarget);
        player.AimFind = true;
        alien.Node.SetActive(false);
        var pointer = player.AimSpriteDefault!;
        // The pointer sits at -2 and the alien at 3, so the final comparison cannot pass by
        // following the alien.
        pointer.Position = player.Node.Position + new Vector3(-2, 1, 0);
        player.playerGrenadeThrow!.GrenadeSpawn(1);
        Assert.Equal(pointer.Position, player.Target!.Position);
    }
}
