using System.Numerics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Graphics.Effects;

public class TrailTests
{
    const float Frame = 1f / 60f;

    static readonly Material Ribbon = new("ribbon") { Transparent = true, Additive = true, Unlit = true };

    static Trail Make(Node node) => node.Add<Trail>(t =>
    {
        t.Material = Ribbon;
        t.Width = 0.4f;
        t.EndWidth = 0.25f;
        t.MinVertexDistance = 0.5f;
        t.TimeToLive = 0.5f;
        t.StartColor = new Color(1, 0.5f, 0, 1);
        t.EndColor = new Color(1, 0.5f, 0, 0);
    });

    static EffectVertex[] Write(Trail trail, out int count)
    {
        var vertices = new EffectVertex[trail.VertexCountOf(0)];
        count = trail.Write(0, EffectViews.Side(Vector3.Zero), vertices);
        return vertices;
    }

    [Fact]
    public void PointsAreLaidByDistanceAgeAndRunOutWithTheTailShrinkingSmoothly()
    {
        var world = new World();
        var node = world.CreateNode("bullet");
        var trail = Make(node);
        // 6 units a second along x for half a second.
        for (var i = 0; i < 30; i++)
        {
            node.Position += new Vector3(0.1f, 0, 0);
            world.RunFrame(Frame);
        }
        Assert.InRange(trail.LaidPoints, 6, 7);
        for (var i = 1; i < trail.LaidPoints; i++)
        {
            var (older, olderAge) = trail.PointAt(i - 1);
            var (newer, newerAge) = trail.PointAt(i);
            Assert.InRange(Vector3.Distance(older, newer), 0.5f, 0.61f);
            Assert.True(olderAge > newerAge, "points do not age in the order they were laid");
        }

        // The ribbon is widest and fully coloured at the head, narrower and fading toward the tail.
        var vertices = Write(trail, out var count);
        Assert.True(count >= 8 && count % 4 == 0);
        var headWidth = Vector3.Distance(vertices[0].Position, vertices[1].Position);
        var tailWidth = Vector3.Distance(vertices[count - 2].Position, vertices[count - 1].Position);
        Assert.Equal(0.4f, headWidth, 3);
        Assert.InRange(tailWidth, 0.1f - 0.001f, 0.2f);
        Assert.Equal(255u, vertices[0].Color >> 24);
        Assert.True(vertices[count - 1].Color >> 24 < 64, "the tail has not faded");

        // A pause freezes the trail.
        var tailX = TailX(trail);
        world.Clock.TimeScale = 0;
        for (var i = 0; i < 20; i++)
            world.RunFrame(Frame);
        Assert.Equal(tailX, TailX(trail));
        world.Clock.TimeScale = 1;

        // Standing still, the tail draws in toward the head a little each frame, never by a whole point's jump.
        for (var i = 0; i < 25; i++)
        {
            world.RunFrame(Frame);
            var next = TailX(trail);
            Assert.InRange(next - tailX, 0, 0.35f);
            tailX = next;
        }

        // Told to stop, it runs out completely.
        trail.Finish();
        for (var i = 0; i < 40; i++)
            world.RunFrame(Frame);
        Write(trail, out var left);
        Assert.Equal(0, left);
        Assert.Equal(0, trail.LaidPoints);
        Assert.True(trail.IsFinished);
        Assert.True(trail.Bounds.IsEmpty);
    }

    static float TailX(Trail trail)
    {
        var vertices = Write(trail, out var count);
        return count == 0 ? float.NaN : (vertices[count - 2].Position.X + vertices[count - 1].Position.X) / 2;
    }

    [Fact]
    public void ATeleportOrAPoolSpawnStartsAfresh()
    {
        var world = new World();
        var template = new Template("tracer", root => Make(root));
        var node = world.Pool.Spawn(template, Vector3.Zero);
        var trail = node.Get<Trail>()!;
        for (var i = 0; i < 20; i++)
        {
            node.Position += new Vector3(0.1f, 0, 0);
            world.RunFrame(Frame);
        }
        Assert.True(trail.LaidPoints > 2);

        // Moved across the level in one go: no ribbon is drawn across the gap.
        node.Position = new Vector3(50, 0, 0);
        world.RunFrame(Frame);
        Assert.Equal(1, trail.LaidPoints);
        Assert.Equal(new Vector3(50, 0, 0), trail.PointAt(0).Position);

        // Given back to the pool and spawned elsewhere: the trail starts where it now is.
        node.Position += new Vector3(0.6f, 0, 0);
        world.RunFrame(Frame);
        world.Pool.Despawn(node);
        world.RunFrame(Frame);
        var again = world.Pool.Spawn(template, new Vector3(-3, 2, 0));
        Assert.Same(node, again);
        Assert.Equal(0, trail.LaidPoints);
        world.RunFrame(Frame);
        Assert.Equal(1, trail.LaidPoints);
        Assert.Equal(new Vector3(-3, 2, 0), trail.PointAt(0).Position);
        Write(trail, out var count);
        Assert.Equal(0, count);
    }

    [Fact]
    public void AFollowedNodeThatGoesOrJumpsIsLetGoAndTheTrailRunsOut()
    {
        var world = new World();
        var bullet = world.CreateNode("bullet");
        var trail = Make(world.CreateNode("tracer"));
        trail.Follow = bullet;
        for (var i = 0; i < 15; i++)
        {
            bullet.Position += new Vector3(0.2f, 0, 0);
            world.RunFrame(Frame);
        }
        Assert.True(trail.LaidPoints >= 5);
        // The head is where the bullet is.
        var head = Write(trail, out _);
        Assert.Equal(bullet.Position.X, (head[0].Position.X + head[1].Position.X) / 2, 3);

        // The bullet is pooled and comes back elsewhere at once: the tracer does not follow it there.
        bullet.SetActive(false);
        bullet.Position = new Vector3(-20, 0, 0);
        bullet.SetActive(true);
        world.RunFrame(Frame);
        Assert.False(trail.Emitting);
        Assert.Null(trail.Follow);
        Assert.False(trail.IsFinished);
        Assert.All(Enumerable.Range(0, trail.LaidPoints), i => Assert.True(trail.PointAt(i).Position.X > 0));
        for (var i = 0; i < 40; i++)
            world.RunFrame(Frame);
        Assert.True(trail.IsFinished);

        // Restarted to follow another, then that one is switched off: let go again.
        trail.Restart();
        var other = world.CreateNode("other");
        trail.Follow = other;
        world.RunFrame(Frame);
        Assert.True(trail.Emitting);
        other.SetActive(false);
        world.RunFrame(Frame);
        Assert.False(trail.Emitting);
    }

    [Fact]
    public void ABladesSweepIsABandInItsPlaneThatFollowsTheArcSmoothly()
    {
        var world = new World();
        var pivot = world.CreateNode("pivot", new Vector3(0, 2, 0));
        var trail = pivot.Add<Trail>(t =>
        {
            t.Material = Ribbon;
            t.Span = new Vector3(1.5f, 0, 0);
            t.EndWidth = 1;
            t.MinVertexDistance = 0.3f;
            t.TimeToLive = 1;
            t.Smoothing = 4;
        });
        // A quarter turn about the view's axis in ten frames: the tip moves about 0.24 units a frame.
        for (var i = 0; i <= 10; i++)
        {
            pivot.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * 9 * Rotations.ToRadians);
            world.RunFrame(Frame);
        }
        var vertices = Write(trail, out var count);
        Assert.True(count / 4 > trail.LaidPoints * 3, "the curve is not smoothed between laid points");
        for (var v = 0; v < count; v += 4)
        {
            // Each quad runs from the pivot out to the tip's path, in the plane swept, and the tip keeps near its
            // circle: straight chords between the laid points would cut 2 % inside it.
            Assert.Equal(0f, vertices[v].Position.Z, 4);
            Assert.Equal(0f, Vector3.Distance(vertices[v].Position, pivot.Position), 3);
            Assert.InRange(Vector3.Distance(vertices[v + 1].Position, pivot.Position), 1.488f, 1.505f);
        }
    }
}
