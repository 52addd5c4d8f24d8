using System.Numerics;
using Vexholt.Content.Levels;
using Vexholt.Content.Levels.Locations;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Level.Objects;

namespace Vexholt.Gameplay.Tests.Hazards;

/// <summary>
/// The machines' steam and current, walked into by the game's own hero in the machinery proving ground. The machines
/// are switched by hits on their health boxes, as a shot does; the platforms before them have tests of their own.
/// </summary>
public class MachineHazardTests
{
    /// <summary>What the hero has left to lose: his armour takes a wound before his health.</summary>
    static int Life(ProvingRun run) => run.Player.Healf + run.Player.Armor;

    /// <summary>Sets the hero down on the floor at <paramref name="x"/> and lets him land.</summary>
    static void Put(ProvingRun run, float x)
    {
        var at = run.Player.Node.Position;
        run.Player.Node.Position = at with { X = x, Y = ForestOutpost.Floor };
        run.Seconds(0.5f);
    }

    static void Hit(Node machine) => machine.GetInChildren<HealfCollider>()!.Wound(Vector3.Zero, 10, 0, false);

    [Fact]
    public void AJetsPlumeScaldsTheHeroAndThrowsHimOutUntilItsValveShutsIt()
    {
        var run = new ProvingRun(ObjectsArena.Name);
        Put(run, 18.5f);
        run.RunTo(20.6f);
        var life = Life(run);
        var at = run.Player.Node.Position.X;
        run.Seconds(3.5f);
        Assert.True(Life(run) < life, "the plume hurt him");
        Assert.True(at - run.Player.Node.Position.X > 0.3f, $"it threw him back out, from {at} to {run.Player.Node.Position.X}");

        // The valve beside the second jet shuts the first.
        var valve = run.World.FindComponent<Valve>()!;
        for (var i = 0; i < 10 && valve.CurRotate < valve.MaxRotate; i++)
        {
            Hit(valve.Node.Parent!);
            run.Seconds(0.6f);
        }
        Assert.Equal(valve.MaxRotate, valve.CurRotate);
        run.Seconds(1);
        Put(run, 19.5f);
        run.RunTo(21f);
        life = Life(run);
        run.Seconds(4);
        Assert.InRange(run.Player.Node.Position.X, 20.5f, 21.5f);
        Assert.True(Life(run) >= life, $"unhurt (his armour mends): {life} to {Life(run)}");
    }

    [Fact]
    public void TheTransformersCurrentShocksTheHeroOnlyWhileItRuns()
    {
        var run = new ProvingRun(ObjectsArena.Name);
        var transformer = run.World.FindComponent<transformator>()!;
        Hit(transformer.Node);
        run.Seconds(0.5f);
        Assert.True(transformer.isWorked);

        Put(run, 38.3f);
        var life = Life(run);
        run.Seconds(1.5f, Key.D);
        Assert.True(Life(run) <= life - 20, $"the current hurt him: {life} to {Life(run)}");
        Assert.True(run.Player.Node.Position.X < 40, $"it held him back, at {run.Player.Node.Position.X}");

        // Shot again, it shuts down for good: its current dies 3 s on and the way to the lift is clear.
        Hit(transformer.Node);
        run.Seconds(3.5f);
        life = Life(run);
        run.Seconds(1.5f, Key.D);
        Assert.True(Life(run) >= life, $"unhurt (his armour mends): {life} to {Life(run)}");
        Assert.True(run.Player.Node.Position.X > 40.8f, $"he walked through, to {run.Player.Node.Position.X}");
    }
}
