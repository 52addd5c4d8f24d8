using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Input;

public class GamepadTests
{
    const float Frame = 1f / 60;

    [Theory]
    [InlineData("Xbox Series X Controller", GamepadFamily.Xbox)]
    [InlineData("Microsoft X-Box 360 pad", GamepadFamily.Xbox)]
    [InlineData("PS4 Controller", GamepadFamily.PlayStation)]
    [InlineData("Sony Interactive Entertainment DualSense Wireless Controller", GamepadFamily.PlayStation)]
    [InlineData("Nintendo Switch Pro Controller", GamepadFamily.Nintendo)]
    [InlineData("Logitech F310", GamepadFamily.Generic)]
    [InlineData("", GamepadFamily.Generic)]
    public void TheFamilyComesFromTheJoystickName(string name, GamepadFamily family) =>
        Assert.Equal(family, GamepadFamilies.FromName(name));

    [Fact]
    public void PadsComeAndGoAndTheVirtualPadFollowsTheOneInUse()
    {
        var world = new World();
        var input = world.Input;
        var connected = new List<string>();
        var disconnected = new List<string>();
        input.GamepadConnected += p => connected.Add(p.Name);
        input.GamepadDisconnected += p => disconnected.Add(p.Name);

        input.PostGamepadAdded(7, "Xbox Wireless Controller");
        input.PostGamepadButton(7, GamepadButton.A, true);
        world.RunFrame(Frame);
        var first = input.FindGamepad(7)!;
        Assert.Equal(["Xbox Wireless Controller"], connected);
        Assert.Same(first, input.Pad.Gamepad);
        Assert.Equal(GamepadFamily.Xbox, first.Family);
        Assert.True(input.Pad.IsHeld(GamepadButton.A));
        Assert.True(input.AnyGamepadHeld);

        // A second pad is plugged in; it takes over the moment it is used, and what the first held lets go.
        input.PostGamepadAdded(9, "DualSense Wireless Controller");
        world.RunFrame(Frame);
        Assert.Same(first, input.Pad.Gamepad);
        input.PostGamepadButton(9, GamepadButton.X, true);
        world.RunFrame(Frame);
        Assert.Equal(9, input.Pad.Gamepad!.Id);
        Assert.True(input.Pad.IsHeld(GamepadButton.X));
        Assert.False(input.Pad.IsHeld(GamepadButton.A));
        Assert.True(input.Pad.WentUp(GamepadButton.A));

        // Unplugging the pad in use hands back to the other, whose A is still down.
        input.PostGamepadRemoved(9);
        world.RunFrame(Frame);
        Assert.Equal(["DualSense Wireless Controller"], disconnected);
        Assert.Same(first, input.Pad.Gamepad);
        Assert.True(input.Pad.IsHeld(GamepadButton.A));
        Assert.False(input.Pad.IsHeld(GamepadButton.X));

        input.PostGamepadRemoved(7);
        input.PostGamepadButton(7, GamepadButton.B, true); // late events of a gone pad are dropped
        world.RunFrame(Frame);
        Assert.Null(input.Pad.Gamepad);
        Assert.Empty(input.Gamepads);
        Assert.False(first.IsConnected);
        Assert.False(first.IsHeld(GamepadButton.A));
        Assert.False(input.Pad.AnyHeld);
        Assert.Equal(Vector2.Zero, input.Pad.Direction);
    }

    [Fact]
    public void SticksHaveADeadZoneTheDPadIsNotNormalisedAndTriggersAreButtons()
    {
        var world = new World();
        var input = world.Input;
        input.PostGamepadAdded(1, "pad");
        input.PostGamepadAxis(1, GamepadAxis.RightX, 0.1f);
        input.PostGamepadButton(1, GamepadButton.DPadUp, true);
        input.PostGamepadButton(1, GamepadButton.DPadRight, true);
        input.PostGamepadAxis(1, GamepadAxis.RightTrigger, 0.7f);
        world.RunFrame(Frame);

        Assert.Equal(Vector2.Zero, input.Pad.RightStick);
        Assert.False(input.Pad.IsRightStickOut);
        Assert.Equal(new Vector2(1, 1), input.Pad.Direction);
        Assert.True(input.Pad.IsHeld(GamepadButton.RightTrigger));
        Assert.Equal(0.7f, input.Pad.RightTrigger);

        // Between the release and press points the trigger keeps its state; below the release it lets go.
        input.PostGamepadAxis(1, GamepadAxis.RightTrigger, 0.45f);
        input.PostGamepadAxis(1, GamepadAxis.RightX, 1f);
        input.PostGamepadAxis(1, GamepadAxis.LeftX, -0.6f);
        world.RunFrame(Frame);
        Assert.True(input.Pad.IsHeld(GamepadButton.RightTrigger));
        Assert.Equal(new Vector2(1, 0), input.Pad.RightStick);
        Assert.True(input.Pad.IsRightStickOut);
        // The stick pushed further than the d-pad wins its axis; the d-pad keeps the other.
        Assert.Equal(new Vector2(1, 1), input.Pad.Direction);
        input.PostGamepadButton(1, GamepadButton.DPadRight, false);
        input.PostGamepadAxis(1, GamepadAxis.RightTrigger, 0.3f);
        world.RunFrame(Frame);
        Assert.False(input.Pad.IsHeld(GamepadButton.RightTrigger));
        Assert.Equal(-0.5f, input.Pad.Direction.X, 3);
    }

    [Fact]
    public void OnScreenControlsFeedThePadAlongsideTheGamepad()
    {
        var world = new World();
        var input = world.Input;
        var jump = InputProbe.In(world, i => i.Pad.WentDown(GamepadButton.A));
        input.PostGamepadAdded(1, "pad");
        world.RunFrame(Frame);

        // A tap on the screen between two frames still reaches one step.
        input.Pad.SetScreenButton(GamepadButton.A, true);
        input.Pad.SetScreenButton(GamepadButton.A, false);
        for (var i = 0; i < 5; i++)
            world.RunFrame(Frame);
        Assert.Equal(1, jump.StepsTrue);

        // Held by both; letting go of one keeps it held.
        input.Pad.SetScreenButton(GamepadButton.RightTrigger, true);
        input.PostGamepadAxis(1, GamepadAxis.RightTrigger, 1f);
        world.RunFrame(Frame);
        input.PostGamepadAxis(1, GamepadAxis.RightTrigger, 0f);
        world.RunFrame(Frame);
        Assert.True(input.Pad.IsHeld(GamepadButton.RightTrigger));
        Assert.Equal(1f, input.Pad.RightTrigger);

        // A stick reads whichever is pushed further; the screen's is cut to length 1.
        input.Pad.SetScreenStick(PadStick.Left, new Vector2(3, 0));
        input.PostGamepadAxis(1, GamepadAxis.LeftY, 0.5f);
        world.RunFrame(Frame);
        Assert.Equal(new Vector2(1, 0), input.Pad.LeftStick);

        // The scene's controls go with the scene, and so does what they held.
        world.Scenes.Register(new SceneDefinition("next", _ => { }));
        world.Scenes.Load("next");
        world.RunFrame(Frame);
        world.RunFrame(Frame);
        Assert.False(input.Pad.IsHeld(GamepadButton.RightTrigger));
        Assert.Equal(0.375f, input.Pad.LeftStick.Y, 3);
    }
}
