/*
 * Pins down how posted key and button changes are seen by fixed steps and by frames, which run at
 * different rates. The tests post changes between calls to RunFrame, then read the tallies of
 * probes living in the same world. A tap must reach exactly one step even if it is over before
 * that step runs, except while time is stopped, when it lasts one frame and is gone.
 */
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Input;

public class ShortPressTests
{
    static World Running(float frameSeconds)
    {
        var world = new World();
        // Settle the clock so the press lands mid-run, not on the first frame.
        for (var i = 0; i < 7; i++)
            world.RunFrame(frameSeconds);
        return world;
    }

    [Theory]
    [InlineData(1f / 144)]
    [InlineData(1f / 60)]
    [InlineData(1f / 50)]
    [InlineData(1f / 30)]
    [InlineData(1f / 10)]
    public void ATapShorterThanAFrameIsHeldAndGoesDownForExactlyOneStep(float frameSeconds)
    {
        var world = Running(frameSeconds);
        var held = InputProbe.In(world, i => i.IsHeld(Key.Space));
        var down = InputProbe.In(world, i => i.WentDown(Key.Space));
        var up = InputProbe.In(world, i => i.WentUp(Key.Space));

        // Both changes arrive before the next frame, so the key is already up when anything looks;
        // only a remembered press can make IsHeld true.
        world.Input.PostKey(Key.Space, true);
        world.Input.PostKey(Key.Space, false);
        for (var i = 0; i < 20; i++)
            world.RunFrame(frameSeconds);

        // At 1/144 s, 20 frames last about 0.139 s, which holds six or seven steps of 0.02 s, so
        // the fastest case only just passes.
        Assert.True(held.Steps > 5);
        Assert.Equal(1, held.StepsTrue);
        Assert.Equal(1, down.StepsTrue);
        Assert.Equal(1, up.StepsTrue);
        // Frames: "went down" belongs to the one frame it arrived in.
        Assert.Equal(1, down.FramesTrue);
        Assert.Equal(1, up.FramesTrue);
        // No exact count here: at high frame rates several frames can pass before the step that
        // ends the tap.
        Assert.True(held.FramesTrue >= 1);
    }

    [Fact]
    public void APressThatEndsBeforeAnyStepWaitsForTheNextStep()
    {
        // At 144 Hz most frames run no step: down in one frame, up in the next, and only then a step.
        var world = new World();
        world.RunFrame(0.02f); // one step due; the next needs 0.02 s more
        var held = InputProbe.In(world, i => i.IsHeld(Key.D));
        var axis = InputProbe.In(world, i => i.Axis(InputAxis.Horizontal) == 1f);

        world.Input.PostKey(Key.D, true);
        world.RunFrame(0.005f);
        world.Input.PostKey(Key.D, false);
        world.RunFrame(0.005f);
        // Only 0.01 s of the 0.02 s has passed, so no step ran, yet the second frame still counts
        // the key as held although its release was already posted.
        Assert.Equal(0, held.Steps);
        Assert.Equal(2, held.FramesTrue);

        // The frame that runs the step already sees the key up afterwards, which is why one frame
        // fewer than the total counts as held.
        while (held.Steps == 0)
            world.RunFrame(0.005f);
        // Every frame until the step saw it, and none after.
        Assert.Equal(held.Frames - 1, held.FramesTrue);
        var framesTrue = held.FramesTrue;
        for (var i = 0; i < 10; i++)
            world.RunFrame(0.005f);

        Assert.Equal(1, held.StepsTrue);
        Assert.Equal(1, axis.StepsTrue);
        Assert.Equal(framesTrue, held.FramesTrue);
    }

    [Fact]
    public void WhileTimeIsStoppedATapLastsOneFrameAndNoStepSeesItLater()
    {
        var world = Running(1f / 60);
        var held = InputProbe.In(world, i => i.IsHeld(Key.Escape));
        var down = InputProbe.In(world, i => i.WentDown(Key.Escape));
        // No step runs at scale 0, so the frame alone has to end the tap.
        world.Clock.TimeScale = 0;

        world.Input.PostKey(Key.Escape, true);
        world.Input.PostKey(Key.Escape, false);
        for (var i = 0; i < 5; i++)
            world.RunFrame(1f / 60);
        Assert.Equal(1, held.FramesTrue);
        Assert.Equal(1, down.FramesTrue);

        world.Clock.TimeScale = 1;
        for (var i = 0; i < 10; i++)
            world.RunFrame(1f / 60);
        // Shows that steps did resume, so the zeros below mean the tap was dropped and not merely
        // still waiting.
        Assert.True(held.Steps > 5);
        Assert.Equal(0, held.StepsTrue);
        Assert.Equal(0, down.StepsTrue);
    }

    [Fact]
    public void AHeldKeyGoesDownOnceAndUpOnceAndIsHeldInBetween()
    {
        var world = Running(1f / 30);
        var held = InputProbe.In(world, i => i.IsHeld(Key.Enter));
        var down = InputProbe.In(world, i => i.WentDown(Key.Enter));
        var up = InputProbe.In(world, i => i.WentUp(Key.Enter));
        var any = InputProbe.In(world, i => i.AnyHeld);

        world.Input.PostKey(Key.Enter, true);
        world.Input.PostKey(Key.Enter, true); // a repeat that slipped through changes nothing
        for (var i = 0; i < 5; i++)
            world.RunFrame(1f / 30);
        // The key was down in every step counted so far, so the held tally must stop at this
        // number.
        var stepsHeld = held.Steps;
        world.Input.PostKey(Key.Enter, false);
        for (var i = 0; i < 5; i++)
            world.RunFrame(1f / 30);

        Assert.Equal(stepsHeld, held.StepsTrue);
        Assert.Equal(5, held.FramesTrue);
        Assert.Equal(held.FramesTrue, any.FramesTrue);
        Assert.Equal((1, 1), (down.StepsTrue, down.FramesTrue));
        Assert.Equal((1, 1), (up.StepsTrue, up.FramesTrue));
    }

    [Fact]
    public void MouseButtonsFollowTheSameRules()
    {
        var world = Running(1f / 144);
        var down = InputProbe.In(world, i => i.WentDown(MouseButton.Left));
        var held = InputProbe.In(world, i => i.IsHeld(MouseButton.Left));

        world.Input.PostMouseButton(MouseButton.Left, true);
        world.Input.PostMouseButton(MouseButton.Left, false);
        for (var i = 0; i < 20; i++)
            world.RunFrame(1f / 144);

        Assert.Equal((1, 1), (down.StepsTrue, held.StepsTrue));
    }
}
