/*
 * Contrasts the two ways of moving a body: MovePosition, which goes through the physics and meets
 * obstacles, and setting the node's placement, which teleports. Further tests cover what passes
 * between nodes and bodies, such as the write-back after a step, the children of a moved parent
 * and a collider shifted within its body. Mover issues its moves from OnStep, so they are made
 * afresh in each step.
 */
using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Physics;

public class MoveTests
{
    /// <summary>Moves its body by a fixed amount every step, once or twice.</summary>
    sealed class Mover : Component
    {
        public Vector3 PerStep;
        public int Times = 1;

        protected internal override void OnStep()
        {
            var body = Node.Get<Body>()!;
            // Each pass starts from the position as it reads at that moment, and the moves of one
            // step must still sum to Times * PerStep.
            for (var i = 0; i < Times; i++)
                body.MovePosition(body.Position + PerStep);
        }
    }

    [Fact]
    public void APhysicsMoveOfADynamicBodyStopsAtAWallAndSlidesAlongTheFloor()
    {
        var f = new PhysicsFixture();
        f.Ground();
        f.Box("wall", new Vector3(3, 1, 0), new Vector3(1, 2, 4));
        var walker = f.Ball("walker", new Vector3(0, 0.5f, 0));
        walker.Add<Mover>(m => m.PerStep = new Vector3(0.1f, 0, 0));
        // Without the wall, 100 steps of 0.1 would carry the ball 10 units, so it pushes against
        // the wall for most of the run.
        f.Steps(100);
        // Stopped at the wall's face (x = 2.5) less its radius, still on the floor.
        Assert.Equal(2.0f, walker.Position.X, 0.02f);
        Assert.Equal(0.5f, walker.Position.Y, 0.02f);
    }

    [Fact]
    public void APhysicsMoveKeepsTheVelocityAndMovesInOneStepAddUp()
    {
        var f = new PhysicsFixture();
        var runner = f.Ball("runner", new Vector3(0, 10, 0));
        var body = runner.Get<Body>()!;
        body.UseGravity = false;
        body.Velocity = new Vector3(0, 0, 1);
        runner.Add<Mover>(m =>
        {
            m.PerStep = new Vector3(0.1f, 0, 0);
            m.Times = 2;
        });
        f.Steps(10);
        // 10 steps of two moves of 0.1 make 2 along x, while the velocity of 1 separately adds 10
        // * 0.02 = 0.2 along z.
        Assert.Equal(2f, runner.Position.X, 3);
        Assert.Equal(10 * Clock.StepSeconds, runner.Position.Z, 3);
        Assert.Equal(new Vector3(0, 0, 1), body.Velocity);
    }

    [Fact]
    public void AKinematicMoveSweepsAndPushesWhatIsInTheWay()
    {
        var f = new PhysicsFixture();
        f.Ground();
        var crate = f.Box("crate", new Vector3(2, 0.5f, 0), body: true);
        var pusher = f.Box("pusher", new Vector3(0, 0.5f, 0), kinematic: true);
        pusher.Add<Mover>(m => m.PerStep = new Vector3(0.05f, 0, 0));
        f.Steps(50);
        // The pusher covers its full 50 * 0.05 = 2.5 whatever is in the way. Its face ends at x =
        // 3, so the crate's centre belongs near 3.5.
        Assert.Equal(2.5f, pusher.Position.X, 3);
        Assert.True(crate.Position.X > 3.4f, $"crate at {crate.Position}");
    }

    [Fact]
    public void SettingTheNodePlacementTeleportsThroughWallsAndKeepsTheVelocity()
    {
        var f = new PhysicsFixture();
        f.Box("wall", new Vector3(3, 0, 0), new Vector3(1, 4, 4));
        var ball = f.Ball("ball", Vector3.Zero);
        var body = ball.Get<Body>()!;
        body.UseGravity = false;
        body.Velocity = new Vector3(0, 1, 0);
        f.Steps();
        // The wall fills x = 2.5 to 3.5, so a swept move would have stopped there. This also sets
        // y back to 0, and the next step adds 1 * 0.02.
        ball.Position = new Vector3(6, 0, 0);
        f.Steps();
        Assert.Equal(6f, ball.Position.X, 3);
        Assert.Equal(Clock.StepSeconds, ball.Position.Y, 3);
        Assert.Equal(1f, body.Velocity.Y, 3);
    }

    [Fact]
    public void APlacementThatIsNotANumberIsRefusedAndTheSimulationGoesOn()
    {
        var f = new PhysicsFixture();
        f.Ground();
        var crate = f.Box("crate", new Vector3(0, 0.5f, 0), body: true);
        f.Steps(5);
        crate.Position = new Vector3(float.NaN, 0, 0);
        f.Steps(5);
        // The crate keeps its last valid placement, and the refusal is not counted as a failure of
        // the world.
        Assert.Equal(0, crate.Position.X, 0.01f);
        Assert.Equal(0.5f, crate.Position.Y, 0.02f);
        Assert.Equal(0, f.World.FailureCount);
    }

    [Fact]
    public void ADynamicChildStaysWhereItIsWhenItsParentMovesAKinematicOneFollows()
    {
        var f = new PhysicsFixture();
        var parent = f.World.CreateNode("parent");
        var loose = parent.AddChild("loose");
        loose.LocalPosition = new Vector3(0, 5, 0);
        loose.Add<Body>(b => b.UseGravity = false);
        loose.Add<SphereCollider>();
        var held = parent.AddChild("held");
        held.LocalPosition = new Vector3(3, 5, 0);
        held.Add<Body>(b => b.IsKinematic = true);
        held.Add<SphereCollider>();
        f.Steps();

        parent.Position = new Vector3(0, 0, 1);
        Assert.Equal(1f, loose.Position.Z); // Seen moved until the next step puts it back.
        f.Steps();
        // The dynamic child has its body's placement written over the parent's move, while the
        // kinematic one takes on the shift of 1 along z.
        Assert.Equal(new Vector3(0, 5, 0), loose.Position);
        Assert.Equal(new Vector3(3, 5, 1), held.Position);
    }

    [Fact]
    public void NodePlacementIsWrittenBackAfterEachStepAndDrawingBlendsFromTheStepStart()
    {
        var f = new PhysicsFixture();
        var ball = f.Ball("ball", new Vector3(0, 10, 0));
        f.Steps(10);
        var y = ball.Position.Y;
        Assert.True(y < 10);
        Assert.True(ball.Interpolate);
        Assert.True(ball.StepStartPosition.Y > y);
        // The drop within the last step equals the velocity after it times 0.02, so velocity is
        // updated before position.
        Assert.Equal(ball.Get<Body>()!.Velocity.Y * Clock.StepSeconds, y - ball.StepStartPosition.Y, 3);
    }

    [Fact]
    public void AColliderMovedWithinItsBodyIsMovedInPlaceAndSeenThereAtOnce()
    {
        var f = new PhysicsFixture();
        // The zone reaches from x = 2.5 to 3.5, which decides at which move the hitbox enters.
        f.Box("zone", new Vector3(3, 5, 0), new Vector3(1), trigger: true, log: true);
        var enemy = f.World.CreateNode("enemy", new Vector3(0, 5, 0));
        enemy.Add<Body>(b => b.IsKinematic = true);
        enemy.Add<BoxCollider>();
        var hitbox = enemy.AddChild("hitbox");
        hitbox.Layer = 7;
        var box = hitbox.Add<SphereCollider>(s => { s.Radius = 0.25f; s.IsTrigger = true; });
        f.Steps();
        var shape = box.Shapes[0];

        for (var i = 1; i <= 6; i++)
        {
            // With radius 0.25 the fourth move reaches x = 2.25 and stays outside; the fifth
            // enters and the sixth stays, which gives just the two lines expected below.
            hitbox.LocalPosition = new Vector3(0.5f * i, 0, 0);
            f.Steps();
        }
        // Moved, not rebuilt: the same shape, found where the node put it.
        Assert.Same(shape, box.Shapes[0]);
        Assert.Equal(["zone enter hitbox", "zone stay hitbox"], f.Take());
        // Only layer 7 is asked for, as the zone's top at y = 5.5 would otherwise be hit first.
        // The ball's top is at 5.25, so the distance from 8 is 2.75.
        Assert.True(f.Physics.Raycast(new Vector3(3, 8, 0), -Vector3.UnitY, 10, LayerMask.Of(7), out var h));
        Assert.Equal(2.75f, h.Distance, 1e-3f);
        Assert.Same(box, h.Collider);
    }
}
