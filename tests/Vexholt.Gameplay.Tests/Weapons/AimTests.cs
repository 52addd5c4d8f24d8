/*
 * Runs the automatic aim through whole frames of a CombatWorld and reads the outcome from the hero
 * (AimFind, AimSprite) and from the AutoAim he holds (nearestTarget). Each test takes its world
 * from Touch, places targets relative to the hero's position and lets frames run before it
 * asserts. AimAndShootWithMouse and LastAimId are static, so they outlive one world and are shared
 * between tests.
 */
using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Tests.Weapons;

/// <summary>The automatic aim on the shipped hero, with stand-in aliens.</summary>
public class AimTests
{
    /// <summary>
    /// The CombatWorld constructor selects scheme 3 while it loads the level, so the scheme is
    /// replaced here only after it has returned.
    /// </summary>
    static CombatWorld Touch()
    {
        var game = new CombatWorld();
        // The touch schemes aim by themselves.
        game.Game.ContolsType = 0;
        PlayerInputControls.AimAndShootWithMouse = false;
        return game;
    }

    [Theory]
    [InlineData("pooled")]
    [InlineData("destroyed")]
    public void AnAlienGoneToThePoolOrDestroyedIsNoTarget(string how)
    {
        var game = Touch();
        var me = game.Player.Node.Position;
        var alien = game.Target(me + new Vector3(4, 0, 0));
        game.Frames(3);
        var aim = game.Player.playerAimAngle!.autoAim;
        Assert.True(game.Player.AimFind);
        // The aim holds the child with the tag and the collider, not the alien's root.
        Assert.Same(alien.Node.FindChild("HitBox"), aim.nearestTarget);
        Assert.True(game.Player.AimSprite!.ActiveSelf);

        if (how == "pooled")
            alien.Node.SetActive(false);
        else
            alien.Node.Destroy();
        game.Frames(3);
        Assert.False(game.Player.AimFind);
        Assert.Null(aim.nearestTarget);
        Assert.Equal(0, AutoAim.LastAimId);
        Assert.False(game.Player.AimSprite.ActiveSelf);
    }

    [Fact]
    public void WhileFiringTheTargetIsKeptUntilTheLockRunsOut()
    {
        var game = Touch();
        var me = game.Player.Node.Position;
        var first = game.Target(me + new Vector3(6, 0, 0));
        game.Frames(3);
        var aim = game.Player.playerAimAngle!.autoAim;
        Assert.Same(first.Node.FindChild("HitBox"), aim.nearestTarget);

        game.Key(Key.Enter, true);
        game.Frames(5);
        // Half as far away as the held target (3 against 6), so choosing by distance alone would
        // switch to it at once. The wait of LockSeconds comes on top of the 15 frames already
        // fired, which puts the total past the lock.
        var nearer = game.Target(me + new Vector3(3, 0, 0));
        game.Frames(10);
        Assert.Same(first.Node.FindChild("HitBox"), aim.nearestTarget);
        game.Seconds(AutoAim.LockSeconds);
        Assert.Same(nearer.Node.FindChild("HitBox"), aim.nearestTarget);
        game.Key(Key.Enter, false);
    }

    [Fact]
    public void WithNoAlienInReachABarrelOnTheFacingSideIsAimedAt()
    {
        var game = Touch();
        var me = game.Player.Node.Position;
        var ahead = game.Target(me + new Vector3(5, 0, 0), Tags.BarelItemHealth);
        // The barrel behind is the closer one (3 against 5), so this fails if the facing side is
        // ignored.
        game.Target(me + new Vector3(-3, 0, 0), Tags.BarelItemHealth);
        game.Frames(3);
        Assert.True(game.Player.AimFind);
        Assert.Same(ahead.Node.FindChild("HitBox"), game.Player.playerAimAngle!.autoAim.nearestTarget);
    }

    [Fact]
    public void FiredAtNothingTheGunSpreadsRoundLevelAndDoesNotClimb()
    {
        var game = Touch();
        var aim = game.Player.playerAimAngle!;
        game.Key(Key.Enter, true);
        var widest = 0f;
        // A drift that added up from step to step would leave the allowed band well within 600
        // steps; the widest offset is kept because the last angle alone could be back near 0.5.
        for (var step = 0; step < 600; step++)
        {
            game.Frames(1);
            widest = MathF.Max(widest, MathF.Abs(aim.aimAngle - 0.5f));
        }
        game.Key(Key.Enter, false);

        Assert.False(game.Player.AimFind);
        Assert.True(aim.RecoilCoefficient > 0, "the gun in hand has no recoil to spread the aim with");
        // At most the jitter and the drift of one step, each no wider than the coefficient.
        Assert.InRange(widest, 0, 2 * aim.RecoilCoefficient + 1e-4f);
        Assert.Empty(game.Failures);
    }
}
