/*
 * Follows contact reports through landing, resting, lifting off and switching a collider off and
 * on. ContactLog components write lines into the fixture's list, and the tests call Take to drop
 * the lines of the set-up before the steps they judge.
 */
using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Physics;

public class CollisionTests
{
    [Fact]
    public void ALandingEntersWithAnUpwardNormalAndAnImpulseThenStaysWhileResting()
    {
        var f = new PhysicsFixture();
        var ground = f.Ground();
        ground.Add<ContactLog>(l => l.Lines = f.Lines);
        var crate = f.Box("crate", new Vector3(0, 2, 0), body: true, log: true);
        Collision? landing = null;
        // Keeps only the first contact, as a copy, so that later reports cannot change what is
        // checked.
        crate.Get<ContactLog>()!.OnCollision = (_, c) => landing ??= Copy(c);

        f.Steps(60);
        var lines = f.Take();
        Assert.Equal(["ground hit crate", "crate hit ground"], lines.Where(l => l.Contains("hit")));
        Assert.DoesNotContain(lines, l => l.Contains("part"));

        Assert.NotNull(landing);
        // Seen from the crate, Collider is its own box and the normal points towards it, up from
        // the floor.
        Assert.Same(crate.Get<BoxCollider>(), landing.Collider);
        Assert.Equal(Vector3.UnitY.Y, landing.Normal.Y, 2);
        Assert.True(landing.Impulse.Y > 0, $"impulse {landing.Impulse}");
        // This is the speed of the fall before the floor stopped it, not the speed left after the
        // contact was solved.
        Assert.True(landing.RelativeVelocity.Y < -3, $"closing {landing.RelativeVelocity}");
        Assert.Equal(0, landing.Point.Y, 1);

        // Asleep on the floor, still touching every step.
        f.Steps(150);
        Assert.True(crate.Get<Body>()!.IsSleeping);
        f.Take();
        f.Steps(3);
        // Three steps times two logs, the ground's and the crate's.
        Assert.Equal(6, f.Take().Count(l => l.Contains("touch")));
    }

    [Fact]
    public void LiftingABodyOffPartsItFromTheFloor()
    {
        var f = new PhysicsFixture();
        f.Ground();
        var crate = f.Box("crate", new Vector3(0, 0.5f, 0), body: true, log: true);
        f.Steps(5);
        f.Take();
        crate.Get<Body>()!.Velocity = new Vector3(0, 8, 0);
        f.Steps(5);
        Assert.Contains("crate part ground", f.Take());
    }

    [Fact]
    public void AColliderOffSendsNoLeaveAndOnAgainHitsAnew()
    {
        var f = new PhysicsFixture();
        var ground = f.Ground();
        f.Box("crate", new Vector3(0, 0.5f, 0), body: true, log: true);
        f.Steps(5);
        f.Take();
        var floor = ground.Get<BoxCollider>()!;
        floor.Enabled = false;
        f.Steps();
        // Switching off is silent, so code that counts contacts cannot rely on a part line here.
        Assert.Empty(f.Take());
        floor.Enabled = true;
        f.Steps();
        Assert.Contains("crate hit ground", f.Take());
    }

    static Collision Copy(Collision c) => new()
    {
        Collider = c.Collider,
        Other = c.Other,
        Point = c.Point,
        Normal = c.Normal,
        Impulse = c.Impulse,
        RelativeVelocity = c.RelativeVelocity,
        ContactCount = c.ContactCount,
    };
}
