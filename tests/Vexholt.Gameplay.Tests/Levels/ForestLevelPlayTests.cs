using Vexholt.Content.Levels;
using Vexholt.Engine.Input;

namespace Vexholt.Gameplay.Tests.Levels;

/// <summary>
/// The forest outpost's fighting levels played through by keys alone along the route a player takes: every fight
/// can be won with the default gun, every star is within reach, and the gate completes the level.
/// </summary>
public class ForestLevelPlayTests
{
    [Fact]
    public void Level2CanBeWonWithAllThreeStars()
    {
        var run = new LevelRun(Level_2.Definition, Level_2.Name);
        var log = new List<string>();
        void Note(string what) => log.Add($"{what}: x {run.X:0.0} z {run.Player.Node.Position.Z:0.0} y {run.Player.Node.Position.Y:0.0} stars {run.Stars} coins {run.Coins} kills {run.Kills} hp {run.Player.Healf}");

        run.RunTo(7.6f);
        Assert.True(run.Fight(), "the lone strider\n" + string.Join("\n", log));
        Note("strider");
        run.RunTo(20.8f, fire: true);
        run.Jump();
        run.RunTo(28.3f);
        run.Jump();
        run.RunTo(37);
        Note("ledge");
        run.RunTo(40.1f);
        Assert.True(run.Fight(), "the strider and the stalker\n" + string.Join("\n", log));
        Note("pair");
        run.RunTo(54.6f, fire: true);
        Note("tree");
        run.Jump();
        Note("deck");
        run.RunTo(62.6f);
        Assert.True(run.Fight(), "the fight on the deck\n" + string.Join("\n", log));
        Note("deck fight");
        run.RunTo(69, fire: true);
        run.Drop();
        run.RunTo(63.9f, Key.A);
        Note("dropped");
        run.RunTo(82.6f);
        Assert.True(run.Fight(), "the three\n" + string.Join("\n", log));
        Note("three");
        run.RunTo(101.5f, fire: true);
        run.Jump();
        Note("second deck");
        run.RunTo(119, fire: true);
        run.RunTo(120.1f);
        Note("ladder");
        run.Hold(145, Key.W);
        run.Hold(20);
        run.Hold(4, Key.A, Key.Space);
        run.Hold(80, Key.A);
        Note("ladder star");
        run.RunTo(120.1f);
        run.Hold(200, Key.W);
        Note("climbed");
        run.RunTo(125);
        Note("on the tower");
        run.Drop();
        Note("tower");
        run.RunTo(135.6f);
        Assert.True(run.Fight(), "the last fight\n" + string.Join("\n", log));
        Note("last");
        run.RunTo(170, fire: true);
        Note("end");
        Assert.True(run.Complete, string.Join("\n", log));
        Assert.True(run.Stars == 3, string.Join("\n", log));
    }
}
