using Vexholt.Content.Levels;
using Vexholt.Engine.Input;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Weather;

namespace Vexholt.Gameplay.Tests.Hazards;

/// <summary>The flooded town's proving ground played by the hero: the storm breaking, the flood, the revive.</summary>
public class FloodTests
{
    [Fact]
    public void TheStormBreaksAsTheHeroWalksInAndTheFloodDrownsHimUntilHeJumpsIt()
    {
        var run = new ProvingRun(Proving_Town.Name);
        var mechanisms = run.World.Find("MECHANISMS_GROUP")!;
        var rain = mechanisms.FindChild("Rain")!;
        var lightning = mechanisms.FindChild("Lightning")!.Get<LightingAnimation>()!;
        Assert.False(rain.ActiveSelf);
        run.RunTo(6);
        Assert.True(rain.ActiveSelf);
        Assert.True(lightning.Enabled);

        // Walking off the broken street into the water is death, however much armour he has.
        run.RunTo(15.5f);
        run.Seconds(1.5f);
        Assert.True(run.Player.isDead);
        Assert.True(run.Player.isDeathOnWater);
        var water = run.World.FindComponent<Water>()!;
        Assert.True(water.BigSplashes >= 1);

        run.Seconds(8);
        Assert.False(run.Player.isDead);
        // Revived before the water, he jumps it and goes on.
        run.RunTo(12.8f);
        run.Hold(8, Key.D, Key.Space);
        run.Seconds(1.5f, Key.D);
        Assert.False(run.Player.isDead);
        Assert.True(run.Player.Node.Position.X > 18, $"at {run.Player.Node.Position.X}");
    }
}
