/*
 * Checks rays, sphere casts and overlaps against known shapes, with expected numbers that follow
 * from the geometry. All tests but the mesh one start from Row, which lines up four colliders
 * along +x and runs one step before handing the scene over. The boxes are one unit wide and the
 * ball has radius 0.5, so each surface lies 0.5 from its centre. Changing a position, layer or
 * size in Row therefore changes the expected values in the tests that use it.
 */
using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>Along +x from the origin: a trigger at 3 (layer 2), a solid box at 6 (layer 1), a disabled box at 9, a ball at 12.</summary>
    static PhysicsFixture Row()
    {
        var f = new PhysicsFixture();
        f.Box("trigger", new Vector3(3, 0, 0), trigger: true).Layer = 2;
        f.Box("solid", new Vector3(6, 0, 0)).Layer = 1;
        f.Box("off", new Vector3(9, 0, 0)).Get<BoxCollider>()!.Enabled = false;
        // Ball adds a body unless told otherwise; without one the ball stays at x = 12, where the
        // distances below expect it.
        f.Ball("ball", new Vector3(12, 0, 0), body: false);
        f.Steps();
        return f;
    }

    /// <summary>
    /// Distances are to the near face: 3 - 0.5 = 2.5, 6 - 0.5 = 5.5 and 12 - 0.5 = 11.5. The ball's
    /// layer is never set, and mask 1 &lt;&lt; 0 finds it. Nothing is on layer 5, so the last row
    /// expects a miss and its distance is not read.
    /// </summary>
    public static TheoryData<uint, bool, string?, float> Rays => new()
    {
        // mask, hit triggers, first thing hit, distance
        { uint.MaxValue, true, "trigger", 2.5f },
        { uint.MaxValue, false, "solid", 5.5f },
        { 1u << 1, true, "solid", 5.5f },
        { 1u << 0, true, "ball", 11.5f },
        { 1u << 5, true, null, 0 },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void ARayObeysTheMaskAndTheTriggerFlagAndSkipsDisabledColliders(uint mask, bool hitTriggers, string? first, float distance)
    {
        var f = Row();
        var hit = f.Physics.Raycast(Vector3.Zero, Vector3.UnitX, 100, new LayerMask(mask), out var h, hitTriggers);
        Assert.Equal(first is not null, hit);
        if (first is null)
            return;
        Assert.Equal(first, h.Node.Name);
        Assert.Equal(distance, h.Distance, 3);
        Assert.Equal(new Vector3(distance, 0, 0), h.Point);
        Assert.Equal(-Vector3.UnitX, h.Normal);
    }

    [Fact]
    public void ARayIgnoresAColliderItStartsInsideAndStopsAtItsMaximumDistance()
    {
        var f = Row();
        foreach (var hitTriggers in new[] { true, false })
        {
            // The ray starts at the centre of the solid box, passes the disabled one and meets the
            // ball at 11.5 - 6 = 5.5.
            Assert.True(f.Physics.Raycast(new Vector3(6, 0, 0), Vector3.UnitX, 100, LayerMask.Everything, out var h, hitTriggers));
            Assert.Equal("ball", h.Node.Name);
            Assert.Equal(5.5f, h.Distance, 3);
            // Each limit ends just short of the first surface the flag lets through: 2 before the
            // trigger at 2.5, or 5.4 before the solid box at 5.5.
            Assert.False(f.Physics.Raycast(Vector3.Zero, Vector3.UnitX, hitTriggers ? 2 : 5.4f, LayerMask.Everything, out _, hitTriggers));
        }
    }

    [Fact]
    public void ARayPastTriggersFindsTheSameSolidsAmongFewAsAmongMany()
    {
        // Layer 3 holds more solids than are tested one by one, so the rays that ask for it go through the tree.
        var f = Row();
        // The crowd spans y from 4.5 to 5.5, and the rays below start at y = 3 or lower and never
        // go up, so adding layer 3 to the mask must not change what they hit.
        for (var i = 0; i < 80; i++)
            f.Box($"crowd {i}", new Vector3(i * 0.5f, 5, 0)).Layer = 3;
        f.Steps();
        var few = new LayerMask((1u << 0) | (1u << 1));
        var many = new LayerMask((1u << 0) | (1u << 1) | (1u << 3));
        // The three rays first meet the solid box at 5.5, the ball at 7.5, and the top of the
        // solid box at 2.5.
        foreach (var (from, direction) in new[] { (Vector3.Zero, Vector3.UnitX), (new Vector3(20, 0, 0), -Vector3.UnitX), (new Vector3(6, 3, 0), -Vector3.UnitY) })
        {
            Assert.True(f.Physics.Raycast(from, direction, 100, few, out var a, hitTriggers: false));
            Assert.True(f.Physics.Raycast(from, direction, 100, many, out var b, hitTriggers: false));
            Assert.Equal((b.Node.Name, b.Distance, b.Normal, b.Point), (a.Node.Name, a.Distance, a.Normal, a.Point));
        }
    }

    [Fact]
    public void RaycastAllListsEveryColliderNearestFirst()
    {
        var f = Row();
        // Starts with a stale entry to show that the query replaces the list's content instead of
        // appending to it.
        var hits = new List<RaycastHit> { default };
        Assert.Equal(3, f.Physics.RaycastAll(new Vector3(20, 0, 0), -Vector3.UnitX, 100, LayerMask.Everything, hits));
        Assert.Equal(["ball", "solid", "trigger"], hits.Select(h => h.Node.Name));
        // Measured from x = 20 to the far faces: 20 - 12.5, 20 - 6.5 and 20 - 3.5. The disabled
        // box is absent.
        Assert.Equal([7.5f, 13.5f, 16.5f], hits.Select(h => h.Distance).Select(d => MathF.Round(d, 3)));
    }

    [Fact]
    public void ASphereCastStopsWhereTheBallFirstTouches()
    {
        var f = Row();
        // Triggers are left out because the ball would otherwise touch the trigger's top edge
        // first, at 2.2.
        Assert.True(f.Physics.SphereCast(new Vector3(0, 0.9f, 0), 0.5f, Vector3.UnitX, 100, LayerMask.Everything, out var h, hitTriggers: false));
        Assert.Equal("solid", h.Node.Name);
        // The ball's centre passes 0.4 above the box's top: it meets the near top edge, 0.3 before it.
        Assert.Equal(5.2f, h.Distance, 0.01f);
        Assert.Equal(new Vector3(5.5f, 0.5f, 0), h.Point, new Vector3Near(0.01f));
        // The normal runs from the touched edge to the ball's centre: (-0.3, 0.4) divided by the
        // radius 0.5.
        Assert.Equal(new Vector3(-0.6f, 0.8f, 0), h.Normal, new Vector3Near(0.01f));
    }

    [Fact]
    public void OverlapsFindWhatTheShapeTouchesOnly()
    {
        var f = Row();
        var found = new List<Collider>();
        // The point 4.5 is midway between the trigger's face at 3.5 and the solid box's face at
        // 5.5, 1.0 from each, so radius 1.1 reaches both and 0.9 reaches neither.
        Assert.Equal(2, f.Physics.OverlapSphere(new Vector3(4.5f, 0, 0), 1.1f, LayerMask.Everything, found));
        // Sorted by name, so the test does not depend on the order in which overlaps are listed.
        Assert.Equal(["solid", "trigger"], found.Select(c => c.Node.Name).Order());
        Assert.Equal(1, f.Physics.OverlapSphere(new Vector3(4.5f, 0, 0), 1.1f, LayerMask.Everything, found, hitTriggers: false));
        Assert.Equal(0, f.Physics.OverlapSphere(new Vector3(4.5f, 0, 0), 0.9f, LayerMask.Everything, found));

        // The two points are the ends of the capsule's inner segment, so the radius reaches past
        // them: 0.8 - 0.5 = 0.3 is below the box's top at 0.5, while 1.2 - 0.5 = 0.7 further down
        // is above it.
        Assert.Equal(1, f.Physics.OverlapCapsule(new Vector3(6, 3, 0), new Vector3(6, 0.8f, 0), 0.5f, LayerMask.Everything, found));
        Assert.Equal("solid", found[0].Node.Name);
        Assert.Equal(0, f.Physics.OverlapCapsule(new Vector3(6, 3, 0), new Vector3(6, 1.2f, 0), 0.5f, LayerMask.Everything, found));

        // A long thin box reaches both boxes; stood on end it reaches neither.
        var upright = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        // The size is given as half extents: 4.5 ± 1.2 covers 3.3 to 5.7, past both faces.
        // Upright, only 4.4 to 4.6 is covered along x.
        Assert.Equal(2, f.Physics.OverlapBox(new Vector3(4.5f, 0, 0), new Vector3(1.2f, 0.1f, 0.1f), Quaternion.Identity, LayerMask.Everything, found));
        Assert.Equal(0, f.Physics.OverlapBox(new Vector3(4.5f, 0, 0), new Vector3(1.2f, 0.1f, 0.1f), upright, LayerMask.Everything, found));
    }

    [Fact]
    public void QueriesSeeLayerChangesAndBodiesThatStopDetectingAtOnce()
    {
        var f = Row();
        var solid = f.World.Find("solid")!;
        // No step runs after this change or after the body is added below, so the queries must
        // pick both up by themselves.
        solid.Layer = 4;
        foreach (var hitTriggers in new[] { true, false })
        {
            Assert.False(f.Physics.Raycast(Vector3.Zero, Vector3.UnitX, 100, new LayerMask(1u << 1), out _, hitTriggers));
            Assert.True(f.Physics.Raycast(Vector3.Zero, Vector3.UnitX, 100, new LayerMask(1u << 4), out var h, hitTriggers));
            Assert.Equal("solid", h.Node.Name);
        }
        var ball = f.World.Find("ball")!;
        ball.Add<Body>(b => b.DetectCollisions = false);
        // From x = 10 the ball is the only collider ahead, so a miss shows that its body has
        // hidden it.
        Assert.False(f.Physics.Raycast(new Vector3(10, 0, 0), Vector3.UnitX, 100, LayerMask.Everything, out _));
    }

    [Fact]
    public void FootPlacementFindsTheGroundThroughThePhysicsSkippingTriggers()
    {
        var f = Row();
        var probe = Assert.IsAssignableFrom<Vexholt.Engine.Animation.IGroundProbe>(
            f.World.Systems.First(s => s is Vexholt.Engine.Animation.IGroundProbe));
        // The probe that foot placement finds among the world's systems is the physics world
        // itself.
        Assert.Same(f.Physics, probe);
        // This ray runs along z through the trigger alone, so skipping triggers leaves nothing to
        // hit.
        Assert.False(probe.Cast(new Vector3(3, 0, -5), Vector3.UnitZ, 10, ~0, out _, out _));
        Assert.True(probe.Cast(new Vector3(6, 3, 0), -Vector3.UnitY, 10, ~0, out var point, out var normal));
        Assert.Equal(new Vector3(6, 0.5f, 0), point);
        Assert.Equal(Vector3.UnitY, normal);
        Assert.False(probe.Cast(new Vector3(6, 3, 0), -Vector3.UnitY, 10, 1 << 3, out _, out _));
    }

    [Fact]
    public void AMeshColliderAnswersRaysWithItsNodeScale()
    {
        var f = new PhysicsFixture();
        var floor = f.World.CreateNode("floor");
        floor.LocalScale = new Vector3(2, 1, 2);
        // The corners at ±1 become ±2 under the node's scale, which is why x = 1.9 hits and 2.1
        // misses. Both triangles are wound to face +y; swapping two indices would turn one over
        // and break the one-sided checks.
        floor.Add<MeshCollider>(m => m.SetMesh(
            [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)],
            [0, 2, 1, 0, 3, 2]));
        f.Steps();
        // Straight down the edge the two triangles share.
        Assert.True(f.Physics.Raycast(new Vector3(1.9f, 5, 1.9f), -Vector3.UnitY, 10, LayerMask.Everything, out var h));
        Assert.Equal(5, h.Distance, 3);
        Assert.Equal(Vector3.UnitY, h.Normal);
        Assert.False(f.Physics.Raycast(new Vector3(2.1f, 5, 0), -Vector3.UnitY, 10, LayerMask.Everything, out _));
        // One-sided: from below the ray passes through.
        Assert.False(f.Physics.Raycast(new Vector3(1, -5, 0.5f), Vector3.UnitY, 10, LayerMask.Everything, out _));
        Assert.Equal(new Vector3(2, 0, 2), floor.Get<MeshCollider>()!.Bounds.Max);
    }
}

/// <summary>Compares vectors within a distance.</summary>
sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
    /// <summary>
    /// Two vectors within the tolerance must share a hash code, and a constant is the simple way to
    /// guarantee that.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
