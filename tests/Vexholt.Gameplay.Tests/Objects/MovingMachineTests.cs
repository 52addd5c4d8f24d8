/*
 * Times the machines that run by themselves: the platform pair, the conveyor and the two kinds of
 * steam jet. Each test builds one from the level kit, runs at least one step or a stretch of time
 * before judging it, and then samples positions, colliders, lamps or particle limits. Switching is
 * done by calling the machine's Action directly, where true means stop.
 */
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level.Objects;

namespace Vexholt.Gameplay.Tests.Objects;

public class MovingMachineTests
{
    const float Lane = MachineWorld.Lane, Floor = MachineWorld.Floor;

    [Fact]
    public void APlatformPairSwapsEveryThreeSecondsAndASwitchStopsItTwoSecondsLater()
    {
        var game = new MachineWorld();
        var pair = game.Kit.PlatformPair(2, 5, Lane, Floor + 0.5f, Floor + 3.5f);
        game.Steps(1);
        var one = pair.Platform1!;
        var two = pair.Platform2!;
        Assert.True(pair.direction, "the first platform starts upward");
        var low = pair.positionDwn!.Position.Y;
        game.Seconds(1f);
        // The float third argument is a tolerance of 0.1 units; the whole-number ones used
        // elsewhere in these tests are decimal places.
        Assert.Equal(low + 2f, one.Position.Y, 0.1f);
        Assert.Equal(low + 1f, two.Position.Y, 0.1f);
        game.Seconds(2.1f);
        Assert.False(pair.direction, "swapped after 3 s, wherever they were");
        Assert.True(one.Position.Y < pair.positionUp!.Position.Y);

        // The stop is delayed: still active at 1.9 s, inactive at 2.1 s. The position is taken
        // only after that and compared exactly, since a stopped platform must not creep.
        pair.Action(true);
        game.Seconds(1.9f);
        Assert.True(pair.isActive);
        game.Seconds(0.2f);
        Assert.False(pair.isActive);
        var stopped = one.Position;
        game.Seconds(1f);
        Assert.Equal(stopped, one.Position);
    }

    [Fact]
    public void AConveyorPlatformPastItsStopWrapsToTheOtherKeepingItsXAndZ()
    {
        var game = new MachineWorld();
        var conveyor = game.Kit.Conveyor(2, Lane, Floor + 0.5f, Floor + 4.5f, count: 2);
        game.Steps(1);
        var rising = conveyor.platformsMoveUP[0];
        var sinking = conveyor.platformsMoveDown[0];
        var x = rising.Position.X;
        var lowest = float.MaxValue;
        var highest = float.MinValue;
        // A rising platform can get lower only by wrapping, so its lowest height shows where it
        // comes back in; the sinking one's highest shows the same at the other end. Extremes are
        // kept because the wrap may fall on any step.
        for (var i = 0; i < 250; i++)
        {
            game.Steps(1);
            lowest = MathF.Min(lowest, rising.Position.Y);
            highest = MathF.Max(highest, sinking.Position.Y);
        }
        Assert.Equal(conveyor.positionDwn!.Position.Y, lowest, 2);
        Assert.Equal(conveyor.positionUp!.Position.Y, highest, 2);
        Assert.Equal(4, conveyor.positionUp.Position.Y - conveyor.positionDwn.Position.Y, 3);
        Assert.Equal(x, rising.Position.X);
        Assert.Equal(Lane, rising.Position.Z);
    }

    /// <summary>
    /// The count is cut to a whole number and must exceed the threshold: a peak of 2.9 counts as 2,
    /// which is not above 2, while 3 is.
    /// </summary>
    [Theory]
    // The plume's peak, and whether the hazard ever comes on with the default threshold of 2.
    [InlineData(2.9f, false)]
    [InlineData(3f, true)]
    public void AJetsHazardComesOnOnlyWhenItsWholeParticleCountPassesTheThreshold(float peak, bool on)
    {
        var game = new MachineWorld();
        var jet = (ChangeEmissionParticles)game.Kit.Jet(2, Lane, Floor);
        // The curve and its end time are set separately and must agree, here both ending at 1, and
        // both are set before the first step runs.
        jet.animationCurve = Curve.Through((0, 0), (0.5f, peak), (1, 0));
        jet.lastKeyTime = 1;
        jet.ColliderEnableValue = 2;
        game.Steps(1);
        var seen = false;
        for (var i = 0; i < 100; i++)
        {
            game.Steps(1);
            // The hazard is on only around the peak, so having been seen on is remembered over the
            // whole run.
            seen |= jet.colliders[0].Enabled;
        }
        Assert.Equal(on, seen);
    }

    [Fact]
    public void AJetSwitchedOffMidBurstEmptiesAtOnceAndStaysOff()
    {
        var game = new MachineWorld();
        var jet = (ChangeEmissionParticles)game.Kit.Jet(2, Lane, Floor);
        game.Seconds(0.6f);
        Assert.True(jet.CollidersEnabled && jet.particlesEnabled);
        Assert.True(jet.lampList[0].Enabled);
        jet.Action(true);
        // Checked with no step in between: Action itself empties the jet instead of leaving it to
        // the next update.
        Assert.Equal(0, jet.particles[0].MaxParticles);
        game.Seconds(4f);
        Assert.False(jet.colliders[0].Enabled);
        Assert.False(jet.lampList[0].Enabled);
        Assert.Equal(0, jet.particles[0].MaxParticles);
    }

    [Fact]
    public void TheOtherJetHasItsHazardOnForTheWholeBurstAndOffInThePause()
    {
        var game = new MachineWorld();
        // The wholeBurst flag selects the other jet class, hence the cast. With 1 s on and 1 s
        // off, the checks fall at about 0.9 s in the burst, 1.2 s in the pause and 2.2 s in the
        // next burst.
        var jet = (ChangeEmissionParticles2)game.Kit.Jet(2, Lane, Floor, burst: 1f, pause: 1f, wholeBurst: true);
        game.Steps(2);
        Assert.True(jet.colliders[0].Enabled);
        game.Seconds(0.9f);
        Assert.True(jet.colliders[0].Enabled);
        game.Seconds(0.3f);
        Assert.False(jet.colliders[0].Enabled);
        Assert.False(jet.lampList[0].Enabled);
        game.Seconds(1f);
        Assert.True(jet.colliders[0].Enabled, "the next burst");
    }
}
