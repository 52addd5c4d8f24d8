/*
 * Plays the snow proving ground twice, once for its slope and once for its blizzard fog. Each test
 * loads a ProvingRun of its own, sends the hero along the level with RunTo and then reads his
 * position, or the look held by the world's graphics. The stages of a test build on each other,
 * because every RunTo goes on from where the hero was left.
 */
using Vexholt.Content.Levels;
using Vexholt.Content.Levels.Locations;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Weather;

namespace Vexholt.Gameplay.Tests.Hazards;

/// <summary>The snow pass's ground and air, played on its proving ground with the game's own hero.</summary>
public class SnowPassTests
{
    [Fact]
    public void TheHeroWalksUpASlopeAndDownTheOtherButSlidesBackWhenHeStopsOnIt()
    {
        var run = new ProvingRun(Proving_Snow.Name);
        run.RunTo(3);
        var onSlope = run.Player.Node.Position;
        Assert.InRange(onSlope.Y, SnowPass.Floor + 0.3f, SnowPass.Floor + 0.8f);
        Assert.Equal(Platform.GroundType.Hill, run.Player.currentPlatform!.groundType);

        run.Seconds(1.5f);
        // Idle for 1.5 s, he must have lost more than 0.2 in x: the slope carries him back, and
        // the slide does not kill him.
        Assert.True(run.Player.Node.Position.X < onSlope.X - 0.2f, $"the hero stood at {run.Player.Node.Position.X} from {onSlope.X}");
        Assert.False(run.Player.isDead);

        // Down at its foot he takes a run at it again once the slide has spent itself.
        run.Seconds(2.5f);
        run.RunTo(9.2f);
        Assert.True(run.Player.Node.Position.X > 9, $"the hero is over the bank, not at {run.Player.Node.Position}");
        Assert.InRange(run.Player.Node.Position.Y, SnowPass.Floor - 0.05f, SnowPass.Floor + 0.2f);
    }

    [Fact]
    public void TheBlizzardTurnsTheFogWhiteWhereTheHeroWalksInAndTheClearAirGivesTheSkyBackPastIt()
    {
        var run = new ProvingRun(Proving_Snow.Name);
        var look = run.World.Graphics.Look;
        var changes = new List<EnvironmentSettings>();
        run.World.FindComponents(changes);
        Assert.Equal(2, changes.Count);
        Assert.True(look.FogMatchesSky);

        run.RunTo(11);
        Assert.False(look.FogMatchesSky);
        Assert.Equal(Proving_Snow.WhiteOut, look.FogColor);
        Assert.True(look.FogEnabled);

        run.RunTo(27);
        // By x 27 the fog must have the level's own colour and far distance again, so the white
        // does not outlast the blizzard.
        Assert.Equal(SnowPass.Look.SkyHorizon, look.FogColor);
        Assert.Equal(SnowPass.Look.FogEnd, look.FogEnd, 1);
    }
}
