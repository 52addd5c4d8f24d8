/*
 * Checks that the horizontal and vertical axes are derived from held keys as plain -1, 0 or 1.
 * Keys are posted to the world's input and take effect when RunFrame is called, after which the
 * axes are read.
 */
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Input;

public class AxisTests
{
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("D", 1, 0)]
    [InlineData("Right", 1, 0)]
    [InlineData("A", -1, 0)]
    [InlineData("Left", -1, 0)]
    [InlineData("A D", 0, 0)]
    [InlineData("Left D", 0, 0)]
    [InlineData("D Right", 1, 0)]
    [InlineData("W", 0, 1)]
    [InlineData("Up", 0, 1)]
    [InlineData("S", 0, -1)]
    [InlineData("Down", 0, -1)]
    [InlineData("W S", 0, 0)]
    [InlineData("W D", 1, 1)]
    [InlineData("S Left", -1, -1)]
    public void AxesAreWholeNumbersFromTheirKeys(string held, float horizontal, float vertical)
    {
        var world = new World();
        // An empty string yields no names, so that case posts no key. Opposite keys cancel to 0,
        // while two keys for the same side, such as D and Right, still give 1 and not 2.
        foreach (var name in held.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            world.Input.PostKey(Enum.Parse<Key>(name), true);
        world.RunFrame(0.02f);

        Assert.Equal(horizontal, world.Input.Axis(InputAxis.Horizontal));
        Assert.Equal(vertical, world.Input.Axis(InputAxis.Vertical));
    }

    [Fact]
    public void AnAxisJumpsStraightToItsValueAndBack()
    {
        var world = new World();
        world.Input.PostKey(Key.D, true);
        // One millisecond is enough to reach the full value, so any easing over time would fail
        // here.
        world.RunFrame(0.001f);
        Assert.Equal(1f, world.Input.Axis(InputAxis.Horizontal));

        world.RunFrame(0.02f);
        world.Input.PostKey(Key.D, false);
        world.RunFrame(0.001f);
        world.RunFrame(0.02f);
        Assert.Equal(0f, world.Input.Axis(InputAxis.Horizontal));
    }
}
