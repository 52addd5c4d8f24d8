using Vexholt.Content.Levels;
using Vexholt.Gameplay.Level.Hazards;

namespace Vexholt.Gameplay.Tests.Hazards;

/// <summary>The temple's symbol floor, stood on by the hero.</summary>
public class SymbolFloorTests
{
    [Fact]
    public void AHeroStandingOnATileThatTurnsDeadlySetsTheFloorOffFallsAndFindsItBackAfterHisRevive()
    {
        var run = new ProvingRun(Proving_Temple.Name);
        var floor = run.World.FindComponent<EgyptLevel25>()!;
        var tiles = floor.Platfoms;
        // The display's own turning is stopped so the test names the symbols.
        floor.StopAllRoutines();
        floor.ChangeSymbol("sun");
        Assert.False(tiles[0].isDeathPlatform);
        Assert.True(tiles[1].isDeathPlatform);
        run.Seconds(2);
        Assert.All(tiles, t => Assert.Equal(t.symbol != "sun", t.isDeathPlatform));

        run.RunTo(12.5f);
        run.Seconds(0.6f);
        Assert.InRange(run.Player.Node.Position.X, 12, 14);
        Assert.True(run.Player.isGrounded);
        Assert.All(tiles, t => Assert.Equal(0, t.Collapses));

        // The next symbol: his tile holds for 1.5 s more, then turns deadly under his feet.
        floor.ChangeSymbol("eye");
        run.Seconds(1.2f);
        Assert.All(tiles, t => Assert.Equal(0, t.Collapses));
        run.Seconds(1.2f);
        Assert.All(tiles, t => Assert.Equal(1, t.Collapses));
        run.Seconds(2);
        Assert.True(run.Player.isDead || run.Player.Node.Position.Y < 0, "the hero did not fall");

        run.Seconds(8);
        Assert.False(run.Player.isDead);
        Assert.All(tiles, t => Assert.False(t.isCollapsed));
        Assert.All(tiles, t => Assert.Equal(t.Node.Position.Y - 0.3f, t.slab!.Position.Y, 2));
    }

    [Fact]
    public void TwoSymbolsNamedCloserThanTheDelayLeaveOnlyTheFirstsTilesSafe()
    {
        var run = new ProvingRun(Proving_Temple.Name);
        var floor = run.World.FindComponent<EgyptLevel25>()!;
        floor.StopAllRoutines();
        floor.ChangeSymbol("sun");
        run.Seconds(0.5f);
        floor.ChangeSymbol("eye");
        run.Seconds(1.2f);
        // The first phase's deadly step runs after the second naming and spares only its own symbol.
        Assert.All(floor.Platfoms, t => Assert.Equal(t.symbol != "sun", t.isDeathPlatform));
    }
}
