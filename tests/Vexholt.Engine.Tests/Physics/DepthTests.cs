using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Physics;

public class DepthTests
{
    /// <summary>The first shape, then the second: kind (capsule, ball or box), place, euler turn.</summary>
    public static TheoryData<string, Vector3, Vector3, string, Vector3, Vector3> Pairs => new()
    {
        // Upright walkers pressed side by side, and one a little higher.
        { "capsule", Vector3.Zero, Vector3.Zero, "capsule", new(0.8f, 0, 0), Vector3.Zero },
        { "capsule", Vector3.Zero, Vector3.Zero, "capsule", new(-0.7f, 0.9f, 0.2f), Vector3.Zero },
        // Crossed at an angle, and lying across each other.
        { "capsule", Vector3.Zero, new(0, 0, 30), "capsule", new(0.6f, 0.3f, 0.4f), new(0, 40, 80) },
        { "capsule", Vector3.Zero, new(0, 0, 90), "capsule", new(0.3f, 0.85f, 0), new(90, 0, 0) },
        // A ball against a capsule's end, and a capsule on a ball.
        { "ball", new(0.2f, 1.6f, 0), Vector3.Zero, "capsule", Vector3.Zero, Vector3.Zero },
        { "capsule", new(0.1f, 1.4f, 0), new(0, 0, 20), "ball", Vector3.Zero, Vector3.Zero },
        // A walker sunk a little into level ground, into a sloped floor, against a wall and over a corner.
        { "capsule", new(0, 1.45f, 0), Vector3.Zero, "box", Vector3.Zero, Vector3.Zero },
        { "capsule", new(0.3f, 1.4f, 0), Vector3.Zero, "box", Vector3.Zero, new(0, 0, 20) },
        { "capsule", new(1.4f, 0.2f, 0.3f), Vector3.Zero, "box", Vector3.Zero, new(0, 35, 0) },
        { "capsule", new(1.3f, 1.3f, 0), new(0, 0, 45), "box", Vector3.Zero, Vector3.Zero },
        { "ball", new(0.9f, 0.9f, 0.9f), Vector3.Zero, "box", Vector3.Zero, new(10, 20, 30) },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void TheWayOutOfAnOverlapIsTheOneTheGeneralSearchFinds(string a, Vector3 atA, Vector3 turnA, string b, Vector3 atB, Vector3 turnB)
    {
        var f = new PhysicsFixture();
        var first = Shape(f, a, atA, turnA);
        var second = Shape(f, b, atB, turnB);
        f.Steps();
        var shape = first.Shapes[0];
        var body = shape.RigidBody;

        Vector3 found = PhysicsWorld.DepthDirection(shape, body.Orientation, body.Position, second.Shapes[0]);
        Vector3 searched = PhysicsWorld.SearchedDepthDirection(shape, body.Orientation, body.Position, second.Shapes[0]);

        Assert.Equal(1, searched.Length(), 3);
        Assert.Equal(searched, found, new Vector3Near(0.01f));
    }

    [Fact]
    public void CoresThatMeetAreLeftToTheGeneralSearch()
    {
        var f = new PhysicsFixture();
        var first = Shape(f, "capsule", Vector3.Zero, Vector3.Zero);
        var second = Shape(f, "capsule", new Vector3(0, 0.2f, 0), new Vector3(0, 0, 90));
        var box = Shape(f, "box", new Vector3(0, 0.5f, 0), Vector3.Zero);
        f.Steps();
        var shape = first.Shapes[0];
        var body = shape.RigidBody;
        foreach (var other in new[] { second, box })
        {
            Vector3 found = PhysicsWorld.DepthDirection(shape, body.Orientation, body.Position, other.Shapes[0]);
            Vector3 searched = PhysicsWorld.SearchedDepthDirection(shape, body.Orientation, body.Position, other.Shapes[0]);
            Assert.Equal(searched, found);
        }
    }

    /// <summary>A static collider: a capsule 2 tall of radius 0.5, a ball of 0.5, or a box 2 wide and 1 high.</summary>
    static Collider Shape(PhysicsFixture f, string kind, Vector3 at, Vector3 euler)
    {
        var node = f.World.CreateNode(kind, at);
        node.Euler = euler;
        return kind switch
        {
            "capsule" => node.Add<CapsuleCollider>(c => { c.Radius = 0.5f; c.Height = 2; }),
            "ball" => node.Add<SphereCollider>(c => c.Radius = 0.5f),
            _ => node.Add<BoxCollider>(c => c.Size = new Vector3(2, 1, 2)),
        };
    }
}
