using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vexholt.Engine.Physics;

sealed partial class SimBody
{
    public void Attach(Collider collider)
    {
        Colliders.Add(collider);
        collider.Sim = this;
        RebuildShapes();
    }

    public void Detach(Collider collider)
    {
        RemoveShapes(collider);
        Colliders.Remove(collider);
        collider.Sim = null;
        if (Owner is not null)
            RebuildShapes();
    }

    /// <summary>Takes the body out of the simulation; its colliders must have been detached or are going with it.</summary>
    public void Remove()
    {
        foreach (var c in Colliders)
            foreach (var s in c.Shapes)
                Physics.Forget(s);
        Physics.Jitter.Remove(Rigid);
        foreach (var c in Colliders)
        {
            c.Shapes.Clear();
            c.Sim = null;
        }
        Colliders.Clear();
    }

    void RemoveShapes(Collider c)
    {
        foreach (var s in c.Shapes)
        {
            Rigid.RemoveShape(s, MassInertiaUpdateMode.Preserve);
            Physics.Forget(s);
        }
        c.Shapes.Clear();
    }

    /// <summary>
    /// Builds every collider's shapes afresh: after a change of size, scale, trigger flag, layer or centre of mass.
    /// Dropping the old shapes drops their contacts, so nothing keeps touching that should not.
    /// </summary>
    public void RebuildShapes()
    {
        foreach (var c in Colliders)
            RemoveShapes(c);

        if (Owner is { } b)
        {
            var center = b.CustomCenterOfMass ?? AutomaticCenterOfMass();
            if (center != CenterOfMass)
            {
                NodePose(out var position, out var rotation);
                CenterOfMass = center;
                Rigid.Position = position + Vector3.Transform(center, rotation);
            }
        }

        var detect = Owner?.DetectCollisions ?? true;
        foreach (var c in Colliders)
        {
            c.FrameMatrix = ToFrame(c);
            c.SeenVersion = c.Node.PlacementVersion;
            c.SimLayer = c.Node.Layer;
            Physics.MarkFresh(c);
            if (!detect)
            {
                Physics.DropPairs(c);
                continue;
            }
            c.BuildShapes(c.FrameMatrix, CenterOfMass);
            foreach (var s in c.Shapes)
            {
                Rigid.AddShape(s, MassInertiaUpdateMode.Preserve);
                Physics.Remember(s);
            }
        }
        seenScale = Frame.LossyScale;
        UpdateMass();
    }

    Vector3 AutomaticCenterOfMass()
    {
        var sum = Vector3.Zero;
        var volume = 0f;
        foreach (var c in Colliders)
        {
            if (c.IsTrigger)
                continue;
            var v = c.SolidVolume(ToFrame(c), out var center);
            sum += center * v;
            volume += v;
        }
        return volume > 1e-12f ? sum / volume : Vector3.Zero;
    }

    /// <summary>Mass from the body, inertia from its solid shapes (triggers and meshes weigh nothing).</summary>
    public void UpdateMass()
    {
        if (!IsDynamic)
            return;
        var mass = Owner!.Mass;
        var inertia = JSymmetricMatrix.Zero;
        var unitMass = 0f;
        foreach (var c in Colliders)
        {
            if (c.IsTrigger || c.IsMesh)
                continue;
            foreach (var s in c.Shapes)
            {
                s.CalculateMassInertia(out var i, out _, out var m);
                inertia = JSymmetricMatrix.Add(inertia, i);
                unitMass += m;
            }
        }
        if (unitMass > 1e-12f && inertia.Determinant() > 1e-20f)
            inertia = JSymmetricMatrix.Multiply(inertia, mass / unitMass);
        else
            // No solid shape: weigh it as a unit ball.
            inertia = JSymmetricMatrix.Multiply(JSymmetricMatrix.Identity, 0.1f * mass);
        Rigid.SetMassInertia(inertia, mass, false);
    }

    /// <summary>The collider node's placement in this body's frame: node position and turn, without scale.</summary>
    public Matrix4x4 ToFrame(Collider c)
    {
        var inverse = Matrix4x4.CreateTranslation(-Frame.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Frame.Rotation));
        return c.Node.WorldMatrix * inverse;
    }

    static bool Same(in Matrix4x4 a, in Matrix4x4 b)
    {
        const float e = 1e-5f;
        return MathF.Abs(a.M11 - b.M11) < e && MathF.Abs(a.M12 - b.M12) < e && MathF.Abs(a.M13 - b.M13) < e &&
               MathF.Abs(a.M21 - b.M21) < e && MathF.Abs(a.M22 - b.M22) < e && MathF.Abs(a.M23 - b.M23) < e &&
               MathF.Abs(a.M31 - b.M31) < e && MathF.Abs(a.M32 - b.M32) < e && MathF.Abs(a.M33 - b.M33) < e &&
               MathF.Abs(a.M41 - b.M41) < e && MathF.Abs(a.M42 - b.M42) < e && MathF.Abs(a.M43 - b.M43) < e;
    }
}
