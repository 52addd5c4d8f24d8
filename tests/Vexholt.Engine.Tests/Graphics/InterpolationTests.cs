using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Graphics;

/// <summary>Moves its node one unit along x each step.</summary>
sealed class Walker : Component
{
    protected internal override void OnStep() => Node.Position += Vector3.UnitX;
}

public class InterpolationTests
{
    [Fact]
    public void DrawingBlendsBetweenStepsChildrenFollowAndLogicSeesNoBlend()
    {
        var world = new World();
        var body = world.CreateNode("body");
        body.Interpolate = true;
        body.Add<Walker>();
        var hand = body.AddChild("hand");
        hand.LocalPosition = new Vector3(0, 1, 0);

        world.RunFrame(0.02f);
        Assert.Equal(1f, body.Position.X);
        world.RunFrame(0.01f);
        // Half way to the next step: drawn half way between the last step's start (0) and now (1).
        Assert.Equal(0.5f, world.Clock.StepBlend, 3);
        Assert.Equal(0.5f, world.Graphics.DrawnMatrix(body).Translation.X, 3);
        Assert.Equal(new Vector3(0.5f, 1, 0), world.Graphics.DrawnMatrix(hand).Translation);
        Assert.Equal(1f, body.Position.X);

        // A node that does not ask for it is drawn where it is.
        var plain = world.CreateNode("plain");
        plain.Add<Walker>();
        world.RunFrame(0.02f);
        Assert.Equal(plain.Position, world.Graphics.DrawnMatrix(plain).Translation);

        // A teleport snaps.
        body.Position = new Vector3(50, 0, 0);
        world.Graphics.SnapInterpolation(body);
        Assert.Equal(50f, world.Graphics.DrawnMatrix(body).Translation.X, 3);
    }

    [Fact]
    public void TurnsBlendToo()
    {
        var world = new World();
        var body = world.CreateNode("body");
        body.Interpolate = true;
        body.Add<Turner>();
        world.RunFrame(0.02f);
        world.RunFrame(0.01f);
        var forward = Vector3.TransformNormal(Vector3.UnitZ, world.Graphics.DrawnMatrix(body));
        Assert.Equal(45f, MathF.Atan2(forward.X, forward.Z) * Rotations.ToDegrees, 1);
    }

    sealed class Turner : Component
    {
        protected internal override void OnStep() => Node.Rotation = Rotations.Yaw(90) * Node.Rotation;
    }
}
