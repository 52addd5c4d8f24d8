/*
 * Checks joints that tie a body to the world or to another body: they keep the anchor in place,
 * limit the swing, let joined bodies overlap and release them when disabled. Each test steps its
 * own fixture and measures the placement that results.
 */
using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Physics;

public class JointTests
{
    [Fact]
    public void AJointToTheWorldHoldsTheBodyAtItsAnchorAsItSwings()
    {
        var f = new PhysicsFixture();
        var ball = f.Ball("ball", new Vector3(1, 5, 0));
        // The anchor is local to the ball, so (1, 5, 0) plus (-1, 0, 0) pins it to the world point
        // (0, 5, 0).
        ball.Add<Joint>(j => j.Anchor = new Vector3(-1, 0, 0));
        var lowest = 5f;
        for (var i = 0; i < 60; i++)
        {
            f.Steps();
            Assert.Equal(1, Vector3.Distance(ball.Position, new Vector3(0, 5, 0)), 0.05f);
            lowest = MathF.Min(lowest, ball.Position.Y);
        }
        // Hanging straight down would be 4, so the ball has swung nearly all the way.
        Assert.True(lowest < 4.1f, $"swung down to {lowest}");
    }

    [Fact]
    public void ASwingLimitKeepsTheLimbNearItsStartingAxis()
    {
        var f = new PhysicsFixture();
        var limb = f.World.CreateNode("limb", new Vector3(0, 4, 0));
        limb.Add<Body>();
        limb.Add<CapsuleCollider>(c => { c.Radius = 0.1f; c.Height = 1; });
        limb.Add<Joint>(j => { j.Anchor = new Vector3(0, 0.5f, 0); j.SwingLimit = 20; });
        f.Steps();
        limb.Get<Body>()!.AddImpulseAtPosition(new Vector3(3, 0, 0), new Vector3(0, 3.5f, 0));
        var widest = 0f;
        for (var i = 0; i < 50; i++)
        {
            f.Steps();
            var axis = Vector3.Transform(Vector3.UnitY, limb.Rotation);
            // The limb starts upright, so its angle to world up is the swing. The clamp keeps
            // rounding past 1 from making Acos return NaN.
            widest = MathF.Max(widest, MathF.Acos(Math.Clamp(axis.Y, -1, 1)) * Rotations.ToDegrees);
        }
        // The lower bound proves that the push moved the limb; the upper one gives the 20 degree
        // limit some slack.
        Assert.InRange(widest, 10, 25);
    }

    [Fact]
    public void BodiesHeldTogetherDoNotPushEachOtherApartAndLetGoWhenTheJointIsOff()
    {
        var f = new PhysicsFixture();
        var upper = f.Box("upper", new Vector3(0, 5, 0), new Vector3(0.4f, 1, 0.4f), kinematic: true);
        var lower = f.Box("lower", new Vector3(0, 4.2f, 0), new Vector3(0.4f, 1, 0.4f), body: true);
        var joint = lower.Add<Joint>(j =>
        {
            j.ConnectedBody = upper.Get<Body>();
            j.Anchor = new Vector3(0, 0.4f, 0);
        });
        f.Steps(30);
        // They overlap by 0.2 at the joint and stay so.
        Assert.Equal(4.2f, lower.Position.Y, 0.05f);
        Assert.Equal(0, lower.Position.X, 0.05f);

        joint.Enabled = false;
        f.Steps(20);
        Assert.True(lower.Position.Y < 3.5f, $"fell to {lower.Position.Y}");
    }
}
