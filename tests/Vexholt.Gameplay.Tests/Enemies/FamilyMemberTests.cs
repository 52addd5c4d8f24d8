/*
 * Plays three kinds of spike walker in a CombatWorld and measures what sets each apart: pace and
 * lane, the lunge and the throw at death, and the wait before a first shot. Each test places the
 * player, makes a spawn point, runs one step and then releases the enemy from it. The player's
 * place matters, since it decides which way the enemy heads and which way a wound throws it.
 */
using System.Numerics;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Gameplay.Enemies.Aliens;

namespace Vexholt.Gameplay.Tests.Enemies;

/// <summary>Where the strider, the lunger and the gunner part from the telling spike walker.</summary>
public class FamilyMemberTests
{
    /// <summary>
    /// A pace of 0 stands for the normal one, factor 1, while 1.5 becomes the factor as it is.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(1.5f, 0.4f, 1.5f)]
    public void TheStriderWalksItsPointsLaneAndPace(float pace, float lane, float expectedFactor)
    {
        var game = new CombatWorld();
        game.PutPlayer(-25);
        var point = game.Point(SpikeWalkers.Alien29, 10, decorate: n => n.Add<Alien29SpawnSettings>(s =>
        {
            s.SpeedOffset = pace;
            s.MoveOffset = lane;
        }));
        game.RunSteps(1);
        var strider = game.Release<Alien29>(point);
        Assert.Equal(expectedFactor, strider.thisAnimation!.ReadFloat("speedOffset"), 3);
        // The first second lets the strider get into its walk, and only the next is measured. It
        // walks left, toward the player at -25, so start minus end is positive.
        game.RunSeconds(1f);
        var from = strider.BodyPosition.X;
        game.RunSeconds(1f);
        Assert.Equal(strider.movespeed * expectedFactor, from - strider.BodyPosition.X, 0.05);
        Assert.Equal(CombatWorld.Lane + lane, strider.BodyPosition.Z, 0.01);
    }

    [Fact]
    public void TheLungerLungesOnlyBetweenItsClipEventsAndStopsWhenBlocked()
    {
        // The wall is 0.3 thick, so its near face stands at -4.45, which is 1.15 ahead of the -3.3
        // where the second lunge starts.
        var game = new CombatWorld(w => w.Wall("Wall", new Vector3(-4.6f, CombatWorld.Floor + 1, CombatWorld.Lane), new Vector3(0.3f, 2, 4)));
        game.PutPlayer(-25);
        var point = game.Point(SpikeWalkers.Alien31, 0);
        game.RunSteps(1);
        var lunger = game.Release<Alien31>(point);
        game.RunSeconds(0.5f);

        // Starting and stopping the lunge by hand fixes its length at half a second, so it must
        // cover half of LungeSpeed to the left.
        lunger.AttakImpulse();
        var from = lunger.BodyPosition.X;
        game.RunSeconds(0.5f);
        Assert.Equal(-Alien31.LungeSpeed * 0.5f, lunger.BodyPosition.X - from, 0.05);
        lunger.StopAttakImpulse();

        // Toward the wall in its attack: the first probe ahead that finds the wall ends the lunge.
        lunger.thisBody!.Position = new Vector3(-3.3f, CombatWorld.Floor, CombatWorld.Lane);
        lunger.thisAnimation!.Play("shoot", 0, 0.45f);
        lunger.AttakImpulse();
        game.RunSeconds(0.3f);
        Assert.False(lunger.flyAttak);
    }

    [Fact]
    public void TheLungerDiesThrownIntoDepthToo()
    {
        var game = new CombatWorld();
        game.PutPlayer(-10);
        var point = game.Point(SpikeWalkers.Alien31, 3);
        game.RunSteps(1);
        var lunger = game.Release<Alien31>(point);
        lunger.Wound(game.Player.Node.Position, 1000, 125, false);
        game.RunSteps(10);
        var root = lunger.enemyRagdollToggle!.RagdollRoot!.Node.Position;
        // The camera stands at negative z, so a greater z is farther from it; the wound came from
        // x = -10, so a greater x is away from the shot.
        Assert.True(root.Z > CombatWorld.Lane + 0.3f, "thrown away from the camera");
        Assert.True(root.X > 3.3f, "and away from the shot");
        game.RunSeconds(1.5f);
        Assert.True(lunger.Node.ActiveSelf, "it lies for 1.8 s");
        game.RunSeconds(0.5f);
        Assert.False(lunger.Node.ActiveSelf);
    }

    [Fact]
    public void TheGunnerWaitsTwoSecondsFromItsFirstChanceBeforeItShootsAndShowsNoNumbers()
    {
        var game = new CombatWorld();
        game.PutPlayer(0);
        var point = game.Point(SpikeWalkers.Alien3Refract, 5);
        game.RunSteps(1);
        var gunner = game.Release<Alien3Refract>(point);
        float? firstChance = null, firstShot = null;
        for (var i = 0; i < 400 && firstShot is null; i++)
        {
            game.RunSteps(1);
            if (firstChance is null && gunner.isCanStartAttakRoutineStarted)
                firstChance = game.World.Clock.Now;
            if (gunner.weapon!.ShotCount > 0)
                firstShot = game.World.Clock.Now;
        }
        Assert.NotNull(firstShot);
        // Had no first chance been seen, the difference would be null and the comparison false, so
        // this fails too when the flag was never raised.
        Assert.True(firstShot - firstChance >= Alien3Refract.FirstShotDelay, $"first chance {firstChance}, first shot {firstShot}");

        gunner.Wound(gunner.BodyPosition, 10, 0, false);
        game.RunSteps(1);
        Assert.Empty(game.Live(global::Vexholt.Content.Templates.Game.HpPopUpTemplate.Template));
        // The wound went to the gunner itself, not through its hit box, and must leave exactly 20.
        Assert.Equal(20, gunner.Healf);
    }
}
