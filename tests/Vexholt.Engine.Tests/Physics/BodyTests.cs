/*
 * Exercises how changes to a body, its colliders or its layer take effect in the simulation. Each
 * test builds its own PhysicsFixture, sets properties on the components, advances fixed steps with
 * Steps and compares placement or velocity, mostly within a tolerance. Many tests first let a body
 * settle or move, so that the later change has to override a contact, a velocity or a cached value
 * that already exists.
 */
using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Physics;

public class BodyTests
{
    [Theory]
    [InlineData(1f, 5f, 5f)]
    [InlineData(200f, 125f, 0.625f)]
    [InlineData(200f, 900f, 4.5f)]
    [InlineData(10000f, 125f, 0.0125f)]
    public void AnImpulseChangesTheVelocityAtOnceByItDividedByTheMass(float mass, float impulse, float speed)
    {
        var f = new PhysicsFixture();
        var crate = f.Box("crate", new Vector3(0, 5, 0), body: true);
        var body = crate.Get<Body>()!;
        body.UseGravity = false;
        // Stepping once with another mass first makes a stale value show: 125 / 7 is about 17.9,
        // where 125 / 200 gives 0.625.
        body.Mass = 7;
        f.Steps();
        // The mass of the moment counts, also when it was just changed.
        body.Mass = mass;
        body.AddImpulse(new Vector3(-impulse, 0, 0));
        // The tolerance grows with the speed, so 0.0125 and 5 are held to the same relative
        // precision.
        Assert.Equal(-speed, body.Velocity.X, speed * 1e-4f);
        f.Steps();
        Assert.Equal(-speed * Clock.StepSeconds, crate.Position.X, speed * 1e-3f);
    }

    [Fact]
    public void AForceActsThroughTheNextStepDividedByTheMassAndTorqueImpulsesTurn()
    {
        var f = new PhysicsFixture();
        var ball = f.Ball("ball", new Vector3(0, 5, 0));
        var body = ball.Get<Body>()!;
        body.UseGravity = false;
        // Without drag the spin measured below comes from the torque impulse alone.
        body.AngularDrag = 0;
        body.Mass = 4;
        body.AddForce(new Vector3(0, 0, 200));
        // Unlike an impulse, a force leaves the velocity alone until a step runs.
        Assert.Equal(Vector3.Zero, body.Velocity);
        f.Steps();
        // 200 / 4 is an acceleration of 50, and one step of 0.02 s turns it into 1 unit a second.
        Assert.Equal(200f / 4 * Clock.StepSeconds, body.Velocity.Z, 1e-4f);
        f.Steps();
        // Still 1 after a second step: the force is spent in one step and has to be added again to
        // go on.
        Assert.Equal(200f / 4 * Clock.StepSeconds, body.Velocity.Z, 1e-4f);

        // A ball of radius 0.5 and mass 4 has inertia 0.4 (2/5 m r^2).
        body.AddTorqueImpulse(new Vector3(0, 0.4f, 0));
        // 0.4 / 0.4 is 1 radian a second, read before any step has run.
        Assert.Equal(1f, body.AngularVelocity.Y, 0.02f);
    }

    [Fact]
    public void KinematicAndGravityChangesActAtOnce()
    {
        var f = new PhysicsFixture();
        var crate = f.Box("crate", new Vector3(0, 5, 0), body: true);
        var body = crate.Get<Body>()!;
        // Builds up a fall first, so that turning kinematic has a velocity to clear.
        f.Steps(10);
        Assert.True(body.Velocity.Y < -1);

        body.IsKinematic = true;
        var y = crate.Position.Y;
        body.AddImpulse(new Vector3(0, 100, 0));
        f.Steps(10);
        Assert.Equal(y, crate.Position.Y);
        Assert.Equal(Vector3.Zero, body.Velocity);

        body.IsKinematic = false;
        body.UseGravity = false;
        f.Steps(10);
        // Neither the earlier fall nor the impulse given while kinematic may come back once the
        // body is dynamic again.
        Assert.Equal(y, crate.Position.Y, 1e-4f);
        body.UseGravity = true;
        f.Steps(1);
        Assert.True(crate.Position.Y < y);
    }

    [Fact]
    public void TriggerFlagLayerAndSizeChangesActAtOnce()
    {
        var f = new PhysicsFixture();
        var ground = f.Ground();
        var crate = f.Box("crate", new Vector3(0, 0.5f, 0), body: true);
        f.Steps(20);
        Assert.Equal(0.5f, crate.Position.Y, 0.02f);

        // Growing the box lifts it at once (within a step or two).
        crate.Get<BoxCollider>()!.Size = new Vector3(1, 3, 1);
        // Half of the new height 3 is 1.5, so the centre has to rise from 0.5 to 1.5 for the
        // bottom to stay level with the floor's top at 0.
        f.Steps(15);
        Assert.Equal(1.5f, crate.Position.Y, 0.05f);

        // A floor that turns trigger lets it fall.
        var floor = ground.Get<BoxCollider>()!;
        floor.IsTrigger = true;
        f.Steps(15);
        Assert.True(crate.Position.Y < 1.2f);
        floor.IsTrigger = false;
        // Put back by hand because the crate has sunk through the floor; the test is whether the
        // floor, solid again, carries it.
        crate.Position = new Vector3(0, 1.5f, 0);
        f.Steps(15);
        Assert.Equal(1.5f, crate.Position.Y, 0.05f);

        // A layer the floor does not collide with.
        f.Physics.SetLayersCollide(0, 6, false);
        // The crate changes layer while resting on the floor, so the contact it already has must
        // go too, not only new ones.
        crate.Layer = 6;
        f.Steps(15);
        Assert.True(crate.Position.Y < 1.2f);
    }

    [Fact]
    public void LayersAllowedAgainCollideAtOnceAlsoWhereNothingMoves()
    {
        // A weightless crate sunk in a floor it may not touch stays put; once the layers collide, the floor pushes it out.
        var f = new PhysicsFixture();
        f.Ground();
        f.Physics.SetLayersCollide(0, 6, false);
        var crate = f.Box("crate", new Vector3(0, 0.3f, 0), body: true);
        crate.Layer = 6;
        crate.Get<Body>()!.UseGravity = false;
        f.Steps(5);
        Assert.Equal(0.3f, crate.Position.Y, 1e-3f);
        f.Physics.SetLayersCollide(0, 6, true);
        f.Steps(20);
        // Resting on the floor means a centre at 0.5, so above 0.45 most of the 0.2 overlap is
        // gone; the rest is slack for the solver.
        Assert.True(crate.Position.Y > 0.45f, $"the crate stayed at {crate.Position.Y}");
    }

    [Fact]
    public void FrictionChangesActAtOnce()
    {
        var f = new PhysicsFixture();
        var ground = f.Ground();
        // Minimum asks for the smaller of the two frictions, so the floor's zero has to win over
        // the crate's untouched material.
        var ice = new PhysicsMaterial { StaticFriction = 0, DynamicFriction = 0, FrictionCombine = MaterialCombine.Minimum };
        var crate = f.Box("crate", new Vector3(0, 0.5f, 0), body: true);
        f.Steps(10);
        var body = crate.Get<Body>()!;
        body.Velocity = new Vector3(4, 0, 0);
        // 0.6 of grip stops 4 units a second in about 0.7 s.
        f.Steps(50);
        Assert.Equal(0, body.Velocity.X, 0.05f);

        ground.Get<BoxCollider>()!.Material = ice;
        body.Velocity = new Vector3(4, 0, 0);
        f.Steps(25);
        // Half a second at the earlier grip would have cost nearly 3 of the 4 units a second.
        Assert.Equal(4, body.Velocity.X, 0.1f);
    }

    [Fact]
    public void BouncinessCombinesAsAsked()
    {
        var f = new PhysicsFixture();
        var ground = f.Ground();
        ground.Get<BoxCollider>()!.Material = new PhysicsMaterial { Bounciness = 0 };
        var ball = f.Ball("ball", new Vector3(0, 3, 0));
        // Maximum must pick 0.9 over the floor's 0; an average of 0.45 would send the ball up only
        // half as fast.
        ball.Get<SphereCollider>()!.Material = new PhysicsMaterial { Bounciness = 0.9f, BounceCombine = MaterialCombine.Maximum };
        var highest = 0f;
        for (var i = 0; i < 60; i++)
        {
            f.Steps();
            // Sampled after each step because the upward speed peaks just after the bounce and
            // then fades.
            highest = MathF.Max(highest, ball.Get<Body>()!.Velocity.Y);
        }
        Assert.True(highest > 5, $"bounced up at {highest}");
    }

    [Fact]
    public void LocksKeepAxesAndTheCentreOfMassCanBeMoved()
    {
        var f = new PhysicsFixture();
        f.Ground();
        var post = f.Box("post", new Vector3(0, 1, 0), new Vector3(0.4f, 2, 0.4f), body: true);
        var body = post.Get<Body>()!;
        body.Locks = AxisLock.Rotation | AxisLock.PositionZ;
        // Struck near the top of a post 2 high, so without the rotation lock it would tip, and the
        // Z part of the push has to be swallowed by the position lock.
        body.AddImpulseAtPosition(new Vector3(3, 0, 3), new Vector3(0, 1.9f, 0));
        f.Steps(20);
        // Compared exactly, as a locked axis may not drift even slightly.
        Assert.Equal(Quaternion.Identity, post.Rotation);
        Assert.Equal(0, post.Position.Z);
        Assert.True(post.Position.X > 0.2f);

        // With the weight low down the same post is pushed without tipping the centre.
        body.Locks = AxisLock.None;
        body.CenterOfMass = new Vector3(0, -0.9f, 0);
        Assert.Equal(new Vector3(0, -0.9f, 0), body.CenterOfMass);
        // No step has run since the locks came off, so the post is still unturned and the local
        // offset can be added as it is.
        Assert.Equal(post.Position + new Vector3(0, -0.9f, 0), body.WorldCenterOfMass, new Vector3Near(1e-4f));
        body.ResetCenterOfMass();
        Assert.Equal(Vector3.Zero, body.CenterOfMass, new Vector3Near(1e-4f));
    }

    [Fact]
    public void ACompoundBodyWeighsItsSolidCollidersOnly()
    {
        var f = new PhysicsFixture();
        var node = f.World.CreateNode("dumbbell", new Vector3(0, 5, 0));
        // The body comes before its colliders, so each one added in a child has to join it and
        // update the centre of mass.
        node.Add<Body>();
        node.AddChild("heavy", n =>
        {
            n.LocalPosition = new Vector3(2, 0, 0);
            n.Add<BoxCollider>(b => b.Size = new Vector3(2));
        });
        node.AddChild("sense", n =>
        {
            n.LocalPosition = new Vector3(-5, 0, 0);
            n.Add<SphereCollider>(s => { s.Radius = 3; s.IsTrigger = true; });
        });
        // The centre lies in the solid box at x = 2. The trigger ball has far more volume but adds
        // no weight, though it still belongs to the body.
        Assert.Equal(new Vector3(2, 0, 0), node.Get<Body>()!.CenterOfMass, new Vector3Near(1e-4f));
        Assert.Same(node.Get<Body>(), node.FindChild("sense")!.Get<SphereCollider>()!.Body);
    }

    [Fact]
    public void ASpawnedCopyComesBackAtRest()
    {
        var f = new PhysicsFixture();
        var template = new Template("bullet", n =>
        {
            n.Add<Body>(b => b.UseGravity = false);
            n.Add<SphereCollider>(s => s.Radius = 0.1f);
        });
        var first = f.World.Pool.Spawn(template, Vector3.Zero);
        first.Get<Body>()!.Velocity = new Vector3(30, 0, 0);
        f.Steps(5);
        f.World.Pool.Despawn(first);
        var again = f.World.Pool.Spawn(template, new Vector3(0, 2, 0));
        // Getting the same node back is what makes this a test: its 30 units a second from the
        // first use must have been cleared.
        Assert.Same(first, again);
        Assert.Equal(Vector3.Zero, again.Get<Body>()!.Velocity);
        f.Steps(3);
        Assert.Equal(new Vector3(0, 2, 0), again.Position);
    }

    [Fact]
    public void SleepAndWakeUp()
    {
        var f = new PhysicsFixture();
        var ball = f.Ball("ball", new Vector3(0, 5, 0));
        var body = ball.Get<Body>()!;
        f.Steps(2);
        // Put to sleep in mid-air with gravity on, so a body that still took part in the
        // simulation would visibly fall.
        body.Sleep();
        f.Steps(2);
        Assert.True(body.IsSleeping);
        var y = ball.Position.Y;
        f.Steps(5);
        Assert.Equal(y, ball.Position.Y);
        body.WakeUp();
        f.Steps(5);
        Assert.False(body.IsSleeping);
        Assert.True(ball.Position.Y < y);
    }
}
