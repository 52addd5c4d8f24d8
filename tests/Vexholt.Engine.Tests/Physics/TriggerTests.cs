/*
 * Checks when trigger callbacks fire: an enter when an overlap begins, a stay on each later step,
 * and a leave when it ends by movement. Each test builds a zone and a visitor, runs steps and
 * compares the journal lines in exact order. Take empties the journal, so each assertion covers
 * only the steps since the previous one, and a step too many or too few shows up as a wrong line.
 * Thrower and TaggedLog are listeners for the cases that the plain ContactLog cannot show.
 */
using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Physics;

public class TriggerTests
{
    public enum Arrival { Created, Enabled, Teleported, Walked }

    [Theory]
    [InlineData(Arrival.Created)]
    [InlineData(Arrival.Enabled)]
    [InlineData(Arrival.Teleported)]
    [InlineData(Arrival.Walked)]
    public void EnterFiresOnceHoweverTheColliderGotInsideThenStayEveryStep(Arrival arrival)
    {
        var f = new PhysicsFixture();
        f.Box("zone", new Vector3(0, 5, 0), new Vector3(4), trigger: true, log: true);
        Node? visitor = null;
        // For Created the visitor must not exist yet; the switch below builds it inside the zone.
        if (arrival != Arrival.Created)
        {
            // An Enabled visitor already stands inside but is inactive, while the other two wait
            // 10 units away. The steps that follow must stay silent in each case.
            var start = arrival == Arrival.Enabled ? new Vector3(0, 5, 0) : new Vector3(-10, 5, 0);
            visitor = f.Box("visitor", start, kinematic: true);
            if (arrival == Arrival.Enabled)
                visitor.SetActive(false);
            f.Steps(3);
            Assert.Empty(f.Take());
        }

        switch (arrival)
        {
            case Arrival.Created:
                f.Box("visitor", new Vector3(0, 5, 0), kinematic: true);
                break;
            case Arrival.Enabled:
                visitor!.SetActive(true);
                break;
            case Arrival.Teleported:
                // Teleports through the body's position, where the walking case moves the node.
                visitor!.Get<Body>()!.Position = new Vector3(0, 5, 0);
                break;
            case Arrival.Walked:
                // A kinematic body walked in by its node, 0.5 units a step.
                for (var i = 0; i < 17; i++)
                {
                    // The 17 moves end at -10 + 8.5 = -1.5. The zone's left face is at -2 and the
                    // visitor reaches 0.5 ahead of its centre, so the overlap begins before the
                    // last move and stays follow the enter.
                    visitor!.Position += new Vector3(0.5f, 0, 0);
                    f.Steps();
                }
                break;
        }
        // The walking case has already run a step after each move.
        if (arrival != Arrival.Walked)
            f.Steps();
        var lines = f.Take();
        Assert.Equal("zone enter visitor", lines[0]);
        // Only walking leaves lines after the enter; for the other arrivals one step has run and
        // this checks an empty sequence.
        Assert.All(lines.Skip(1), l => Assert.Equal("zone stay visitor", l));

        // Two steps in one frame: two stays.
        f.World.RunFrame(2 * Clock.StepSeconds);
        Assert.Equal(["zone stay visitor", "zone stay visitor"], f.Take());
    }

    public enum Resident { RestingBody, SleepingKinematic, StaticTrigger, MovingTrigger }

    [Theory]
    [InlineData(Resident.RestingBody)]
    [InlineData(Resident.SleepingKinematic)]
    [InlineData(Resident.StaticTrigger)]
    [InlineData(Resident.MovingTrigger)]
    public void StayFiresExactlyOnceAStepForWhateverRestsInside(Resident resident)
    {
        var f = new PhysicsFixture();
        f.Ground();
        f.Box("zone", new Vector3(0, 1, 0), new Vector3(6, 2, 6), trigger: true, log: true);
        // Each guest lies within the zone, which spans y from 0 to 2. Only the zone keeps a log,
        // so the journal shows its side alone, whichever kind of guest it is.
        var guest = resident switch
        {
            Resident.RestingBody => f.Box("guest", new Vector3(0, 0.5f, 0), body: true),
            Resident.SleepingKinematic => f.Box("guest", new Vector3(0, 1, 0), kinematic: true),
            Resident.StaticTrigger => f.Box("guest", new Vector3(1, 1, 0), trigger: true),
            _ => f.Box("guest", new Vector3(1, 1, 0), trigger: true, kinematic: true),
        };
        // Long enough for resting bodies to fall asleep.
        f.Steps(150);
        if (resident == Resident.RestingBody)
            Assert.True(guest.Get<Body>()!.IsSleeping);
        // Drops the enter and the stays of the settling time, so that exactly ten steps are
        // counted below.
        f.Take();

        for (var i = 0; i < 10; i++)
        {
            // Ten moves add up to 0.5 along z, well within the zone's half depth of 3, so the
            // guest moves without leaving.
            if (resident == Resident.MovingTrigger)
                guest.Position += new Vector3(0, 0, 0.05f);
            f.Steps();
        }
        Assert.Equal(Enumerable.Repeat("zone stay guest", 10), f.Take());
    }

    [Fact]
    public void LeaveFiresWhenTheOverlapEnds()
    {
        var f = new PhysicsFixture();
        f.Box("zone", Vector3.Zero, new Vector3(2), trigger: true, log: true);
        var visitor = f.Box("visitor", Vector3.Zero, kinematic: true);
        f.Steps();
        // The zone ends at x = 1 and the visitor's near face is now at 1.4 - 0.5 = 0.9, so they
        // still overlap.
        visitor.Position = new Vector3(1.4f, 0, 0);
        f.Steps();
        // The near face is at 2.5, clear of the zone. The second step shows that the leave is not
        // repeated.
        visitor.Position = new Vector3(3, 0, 0);
        f.Steps(2);
        Assert.Equal(["zone enter visitor", "zone stay visitor", "zone leave visitor"], f.Take());
    }

    public enum Off { DisableCollider, DeactivateNode, DestroyNode, StopDetecting }

    [Theory]
    [InlineData(Off.DisableCollider)]
    [InlineData(Off.DeactivateNode)]
    [InlineData(Off.DestroyNode)]
    [InlineData(Off.StopDetecting)]
    public void SwitchingOffDropsThePairAtOnceWithoutALeaveAndOnAgainEntersAnew(Off how)
    {
        var f = new PhysicsFixture();
        f.Box("zone", Vector3.Zero, new Vector3(4), trigger: true, log: true);
        var visitor = f.Box("visitor", Vector3.Zero, kinematic: true);
        f.Steps(2);
        Assert.Equal(["zone enter visitor", "zone stay visitor"], f.Take());

        // Fetched before switching off, since the same collider is needed again to switch it back
        // on.
        var collider = visitor.Get<BoxCollider>()!;
        switch (how)
        {
            case Off.DisableCollider: collider.Enabled = false; break;
            case Off.DeactivateNode: visitor.SetActive(false); break;
            case Off.DestroyNode: visitor.Destroy(); break;
            case Off.StopDetecting: visitor.Get<Body>()!.DetectCollisions = false; break;
        }
        f.Steps(3);
        var after = f.Take();
        if (how == Off.DestroyNode)
        {
            // Destruction comes at the end of the frame: the frame's own step still sees it, then nothing, no leave.
            Assert.Equal(["zone stay visitor"], after);
            return;
        }
        Assert.Empty(after);

        switch (how)
        {
            case Off.DisableCollider: collider.Enabled = true; break;
            case Off.DeactivateNode: visitor.SetActive(true); break;
            case Off.StopDetecting: visitor.Get<Body>()!.DetectCollisions = true; break;
        }
        // The first step must give an enter, not a stay: the old pair was forgotten, although the
        // visitor never moved.
        f.Steps(2);
        Assert.Equal(["zone enter visitor", "zone stay visitor"], f.Take());
    }

    [Fact]
    public void OffAndOnWithinOneStepStillEntersAnew()
    {
        var f = new PhysicsFixture();
        var zone = f.Box("zone", Vector3.Zero, new Vector3(4), trigger: true, log: true);
        f.Box("visitor", Vector3.Zero, kinematic: true);
        f.Steps(2);
        f.Take();
        var trigger = zone.Get<BoxCollider>()!;
        // By the time the step runs, the collider looks just as it did before. Comparing states
        // between steps would report a stay, so the switch-off itself must drop the pair.
        trigger.Enabled = false;
        trigger.Enabled = true;
        f.Steps();
        Assert.Equal(["zone enter visitor"], f.Take());
    }

    [Fact]
    public void EventsReachTheColliderNodeAndItsBodyNodeAndTagsAreTheColliderNodes()
    {
        var f = new PhysicsFixture();
        f.Box("zone", Vector3.Zero, new Vector3(4), trigger: true, log: true);
        // The body sits on the parent and the collider on the child, so one overlap has two nodes
        // to tell on this side. Different tags show which node a listener sees.
        var hero = f.World.CreateNode("hero", new Vector3(-10, 0, 0));
        hero.Add<ContactLog>(l => l.Lines = f.Lines);
        hero.Add<Body>(b => b.IsKinematic = true);
        hero.Tag = "Player";
        var feet = hero.AddChild("feet");
        feet.Tag = "Feet";
        feet.Add<ContactLog>(l => l.Lines = f.Lines);
        Collider? seen = null;
        feet.Add<SphereCollider>(s => s.Radius = 0.3f);
        f.Physics.OverlapSphere(Vector3.Zero, 0.1f, LayerMask.Everything, [], true);
        f.Steps();
        hero.Position = Vector3.Zero;
        f.Steps();

        // The zone names the collider's node, feet, not the body's. On the other side the
        // collider's node hears first, then the body's node.
        Assert.Equal(["zone enter feet", "feet enter zone", "hero enter zone"], f.Take());
        var zoneHits = new List<Collider>();
        // Leaving out triggers removes the zone itself, so the sphere on feet is the only collider
        // left to find.
        f.Physics.OverlapSphere(Vector3.Zero, 0.1f, LayerMask.Everything, zoneHits, hitTriggers: false);
        seen = Assert.Single(zoneHits);
        Assert.Equal("Feet", seen.Node.Tag);
        Assert.Same(hero.Get<Body>(), seen.Body);
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedAndTheOthersStillRun()
    {
        var f = new PhysicsFixture();
        var zone = f.Box("zone", Vector3.Zero, new Vector3(4), trigger: true, log: true);
        // Added between the two logs, so the second one still writes only if the exception does
        // not stop the callbacks after it.
        zone.Add<Thrower>();
        zone.Add<ContactLog>(l => { l.Lines = f.Lines; l.Label = "second"; });
        f.Box("visitor", Vector3.Zero, kinematic: true);
        f.Steps(2);
        Assert.Equal(["zone enter visitor", "second enter visitor", "zone stay visitor", "second stay visitor"], f.Take());
        // One failure for the enter in the first step and one for the stay in the second.
        Assert.Equal(2, f.World.FailureCount);
    }

    [Fact]
    public void LayersThatDoNotCollideDoNotTouchTriggers()
    {
        var f = new PhysicsFixture();
        f.Box("zone", Vector3.Zero, new Vector3(4), trigger: true, log: true);
        var visitor = f.Box("visitor", new Vector3(10, 0, 0), kinematic: true);
        visitor.Layer = 3;
        // Set while the visitor is still 10 units away, so no pair exists yet that would have to
        // end.
        f.Physics.SetLayersCollide(0, 3, false);
        visitor.Position = Vector3.Zero;
        f.Steps(2);
        Assert.Empty(f.Take());
        f.Physics.SetLayersCollide(0, 3, true);
        // Still well inside the zone; the overlap is reported as new, since none was tracked while
        // the layers were apart.
        visitor.Position = new Vector3(0.1f, 0, 0);
        f.Steps();
        Assert.Equal(["zone enter visitor"], f.Take());
    }

    sealed class Thrower : Component
    {
        protected internal override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");
        protected internal override void OnTriggerStay(Collider other) => throw new InvalidOperationException("boom");
    }

    /// <summary>Journals trigger callbacks like <see cref="ContactLog"/>, but names the one tag it hears.</summary>
    sealed class TaggedLog : Component
    {
        static readonly string[] Heard = ["Seen"];

        public List<string> Lines = null!;

        /// <summary>
        /// Compared with the tag of the other collider's node, not with this node's own tag.
        /// </summary>
        protected internal override IReadOnlyList<string> TriggerTags => Heard;

        protected internal override void OnTriggerEnter(Collider other) => Lines.Add($"{Node.Name} enter {other.Node.Name}");
        protected internal override void OnTriggerStay(Collider other) => Lines.Add($"{Node.Name} stay {other.Node.Name}");
        protected internal override void OnTriggerLeave(Collider other) => Lines.Add($"{Node.Name} leave {other.Node.Name}");
    }

    [Fact]
    public void AListenerThatNamesItsTagsHearsOnlyThoseAndAnOverlapNobodyHearsIsNotTracked()
    {
        var f = new PhysicsFixture();
        // Built without log: true, so the tagged listener is the only one on this node.
        var zone = f.Box("zone", new Vector3(0, 5, 0), new Vector3(4), trigger: true);
        zone.Add<TaggedLog>(l => l.Lines = f.Lines);
        f.Box("seen", new Vector3(0.5f, 5, 0), kinematic: true).Tag = "Seen";
        var plain = f.Box("plain", new Vector3(-0.5f, 5, 0), kinematic: true);
        f.Steps();
        Assert.Equal(["zone enter seen"], f.Take());
        // Two boxes overlap the zone but only one has a tag that is heard, so one pair is kept.
        Assert.Equal(1, f.Physics.ContactPairCount);

        // A tag change is heard while nothing moves, from the next step.
        plain.Tag = "Seen";
        f.Steps();
        // The visitor was inside all along, but its pair is new to the listener, so it gets an
        // enter rather than a stay.
        Assert.Equal(["zone stay seen", "zone enter plain"], f.Take());

        // A listener that hears everything on the other side keeps the pair; the tagged one is still not told of it.
        var loud = f.Box("loud", new Vector3(0, 5.5f, 0), kinematic: true, log: true);
        f.Steps();
        Assert.Equal(["zone stay seen", "zone stay plain", "loud enter zone"], f.Take());
        // The zone with each of its three visitors. The visitors touch one another too, but those
        // kinematic pairs add nothing to the count.
        Assert.Equal(3, f.Physics.ContactPairCount);

        // Losing its tag, the visitor is heard no more (nor its leave, which now carries another tag); the one that
        // hears all leaves as it moves away.
        plain.Tag = Node.Untagged;
        loud.Position = new Vector3(20, 5, 0);
        f.Steps();
        Assert.Equal(["zone stay seen", "loud leave zone"], f.Take());
        Assert.Equal(1, f.Physics.ContactPairCount);
    }
}
