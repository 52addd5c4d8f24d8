using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Physics;

public class PlatformTests
{
    /// <summary>Moves its node by a fixed amount every step, as level machinery does.</summary>
    sealed class Drift : Component
    {
        public Vector3 PerStep;

        protected internal override void OnStep() => Node.Position += PerStep;
    }

    public static TheoryData<bool, float, float> Platforms => new()
    {
        // with a kinematic body or as a bare static collider; sideways and up per step
        { true, 0.04f, 0 },
        { false, 0.04f, 0 },
        { true, 0, 0.04f },
        { true, 0.03f, -0.02f },
    };

    [Theory]
    [MemberData(nameof(Platforms))]
    public void APlatformMovedByItsNodeCarriesWhatStandsOnIt(bool kinematic, float sideways, float up)
    {
        var f = new PhysicsFixture();
        var platform = f.Box("platform", new Vector3(0, 2, 0), new Vector3(4, 0.5f, 4), kinematic: kinematic);
        var step = new Vector3(sideways, up, 0);
        platform.Add<Drift>(d => d.PerStep = step);
        var rider = f.Box("rider", new Vector3(0, 2.75f, 0), body: true);
        f.Steps(30);
        var start = rider.Position;
        var platformStart = platform.Position;

        f.Steps(50);
        var carried = rider.Position - start;
        var moved = platform.Position - platformStart;
        Assert.Equal(moved.X, carried.X, 0.05f);
        Assert.Equal(moved.Y, carried.Y, 0.05f);
        // Still on top.
        Assert.Equal(platform.Position.Y + 0.75f, rider.Position.Y, 0.05f);
    }

    [Fact]
    public void ARiderOnAMovingPlatformStillSlidesToRestRelativeToIt()
    {
        var f = new PhysicsFixture();
        var platform = f.Box("platform", new Vector3(0, 2, 0), new Vector3(8, 0.5f, 4), kinematic: true);
        platform.Add<Drift>(d => d.PerStep = new Vector3(0.04f, 0, 0));
        var rider = f.Box("rider", new Vector3(0, 2.75f, 0), body: true);
        f.Steps(20);
        rider.Get<Body>()!.Velocity = new Vector3(1, 0, 0);
        f.Steps(100);
        // Friction brought it to rest on the platform; its own velocity is what it has relative to the platform.
        Assert.Equal(0, rider.Get<Body>()!.Velocity.X, 0.05f);
        Assert.InRange(rider.Position.X - platform.Position.X, -4, 4);
    }
}
