/*
 * Simulates a crowded scene twice from one seed and demands the same final placements, bit for
 * bit, and the same events in the same order. Run draws the layout and masses from the world's
 * random source, and Restless goes on drawing from that source in every step. The outcome
 * therefore depends on the order in which nodes are made and components are stepped, as well as on
 * the physics.
 */
using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Physics;

public class DeterminismTests
{
    /// <summary>Pushes its body along x by physics moves and now and then kicks it, from the world's random source.</summary>
    sealed class Restless : Component
    {
        protected internal override void OnStep()
        {
            var body = Node.Get<Body>()!;
            body.MovePosition(body.Position + new Vector3(World.Random.Range(-0.05f, 0.05f), 0, 0));
            // The extra draws happen only on a kick, so a single differing result shifts every
            // later draw in the world and soon shows in the placements.
            if (World.Random.Range(0, 20) == 0)
                body.AddImpulse(new Vector3(World.Random.Range(-2f, 2f), World.Random.Range(0f, 4f), World.Random.Range(-2f, 2f)));
        }
    }

    static (List<string> Placements, List<string> Events) Run(ulong seed)
    {
        var world = new World(new WorldOptions { Seed = seed });
        var events = new List<string>();
        var floor = world.CreateNode("floor", new Vector3(0, -0.5f, 0));
        floor.Add<BoxCollider>(b => b.Size = new Vector3(40, 1, 40));
        var zone = world.CreateNode("zone", new Vector3(0, 1, 0));
        zone.Add<ContactLog>(l => l.Lines = events);
        zone.Add<BoxCollider>(b => { b.Size = new Vector3(4, 2, 4); b.IsTrigger = true; });
        var sweeper = world.CreateNode("sweeper", new Vector3(-8, 0.5f, 0));
        // At 1 unit a second for four seconds it gets from x = -8 to about -4, into the edge of
        // the area where the bodies start.
        sweeper.Add<Body>(b => { b.IsKinematic = true; b.Velocity = new Vector3(1, 0, 0); });
        sweeper.Add<BoxCollider>(b => b.Size = new Vector3(0.5f, 1, 10));

        var bodies = new List<Node>();
        for (var i = 0; i < 40; i++)
        {
            var r = world.Random;
            var node = world.CreateNode($"b{i}", new Vector3(r.Range(-5f, 5f), r.Range(1f, 8f), r.Range(-3f, 3f)),
                Rotations.FromEuler(r.Range(0f, 360f), r.Range(0f, 360f), 0));
            node.Add<ContactLog>(l => l.Lines = events);
            node.Add<Body>(b => b.Mass = r.Range(0.5f, 3f));
            // Shapes repeat every three and Restless every four, so the ten restless bodies
            // include balls, boxes and capsules.
            if (i % 3 == 0)
                node.Add<SphereCollider>(s => s.Radius = 0.4f);
            else if (i % 3 == 1)
                node.Add<BoxCollider>(b => b.Size = new Vector3(0.8f, 0.5f, 0.6f));
            else
                node.Add<CapsuleCollider>(c => { c.Radius = 0.25f; c.Height = 1.2f; c.Axis = CapsuleAxis.X; });
            if (i % 4 == 0)
                node.Add<Restless>();
            bodies.Add(node);
        }
        for (var frame = 0; frame < 240; frame++)
            world.RunFrame(1f / 60);

        var placements = bodies.Select(n =>
        {
            var p = n.Position;
            var q = n.Rotation;
            // Comparing raw bits catches differences that a rounded text or a float comparison
            // would hide, such as 0 against -0.
            int Bits(float v) => BitConverter.SingleToInt32Bits(v);
            return $"{n.Name} {Bits(p.X)} {Bits(p.Y)} {Bits(p.Z)} {Bits(q.X)} {Bits(q.Y)} {Bits(q.Z)} {Bits(q.W)}";
        }).ToList();
        return (placements, events);
    }

    [Fact]
    public void TwoRunsWithOneSeedEndInTheSameStateBitForBit()
    {
        var first = Run(42);
        var second = Run(42);
        Assert.Equal(first.Placements, second.Placements);
        Assert.Equal(first.Events, second.Events);
        // Two empty logs would also be equal, so these make sure that triggers and collisions
        // really happened.
        Assert.Contains(first.Events, e => e.Contains("enter"));
        Assert.Contains(first.Events, e => e.Contains("hit"));

        // A different seed is a different run, so the check above could fail.
        Assert.NotEqual(first.Placements, Run(43).Placements);
    }
}
