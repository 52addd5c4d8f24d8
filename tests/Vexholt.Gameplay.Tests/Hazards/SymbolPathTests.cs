using Vexholt.Content.Levels;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level.Hazards;

namespace Vexholt.Gameplay.Tests.Hazards;

/// <summary>The temple's sealed path, walked by the hero: its tiles hold or fall by their own machines.</summary>
public class SymbolPathTests
{
    [Fact]
    public void ASoundTileHoldsAFalseOneFallsUnderTheHeroAndEveryTileIsBackAtRestAfterHisRevive()
    {
        var run = new ProvingRun(Proving_Temple.Name);
        // The drum's floor on the way is held safe: this is the path's test.
        var floor = run.World.FindComponent<EgyptLevel25>()!;
        floor.StopAllRoutines();
        foreach (var tile in floor.Platfoms)
            tile.isDeathPlatform = false;
        var tiles = new List<EgyptPlatfom2>();
        run.World.FindComponents(tiles);
        tiles.Sort((a, b) => a.Node.Position.X.CompareTo(b.Node.Position.X));
        Assert.Equal([false, true, false, false], tiles.Select(t => t.isDeathPlatform));
        var rest = tiles.Select(Slab).ToArray();

        // On the first tile: it dips under him and holds.
        run.RunTo(Proving_Temple.PathFrom + 1);
        run.Seconds(1.5f);
        Assert.True(run.Player.isGrounded);
        Assert.InRange(Slab(tiles[0]), rest[0] - 0.1f, rest[0] - 0.01f);

        // On the false one: it cracks and falls away, and he with it.
        run.RunTo(Proving_Temple.PathFrom + 3);
        run.Seconds(1.5f);
        Assert.True(Slab(tiles[1]) < rest[1] - 3, "the false tile did not fall");
        Assert.Equal(rest[2], Slab(tiles[2]), 2);
        run.Seconds(2);
        Assert.True(run.Player.isDead || run.Player.Node.Position.Y < 0, "the hero did not fall");

        // Revived before the path: the fallen tile has risen back, and the one he left is at rest.
        run.Seconds(8);
        Assert.False(run.Player.isDead);
        Assert.InRange(run.Player.Node.Position.X, Proving_Temple.PathFrom - 4, Proving_Temple.PathFrom);
        for (var i = 0; i < tiles.Count; i++)
            Assert.Equal(rest[i], Slab(tiles[i]), 2);
    }

    static float Slab(EgyptPlatfom2 tile) => tile.Node.FindChild("Slab")!.Position.Y;
}
