using System.Numerics;

namespace Vexholt.Engine.Graphics;

/// <summary>The six planes of a view-projection, for asking whether a box can be seen. Planes face inwards.</summary>
public readonly struct Frustum
{
    readonly Plane left, right, bottom, top, near, far;

    /// <summary>From a world-to-clip matrix in the row-vector convention with OpenGL's depth range.</summary>
    public Frustum(in Matrix4x4 m)
    {
        // Gribb and Hartmann: each plane is the fourth column plus or minus another.
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = Make(c4 + c1);
        right = Make(c4 - c1);
        bottom = Make(c4 + c2);
        top = Make(c4 - c2);
        near = Make(c4 + c3);
        far = Make(c4 - c3);
    }

    static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));

    public bool Intersects(in Bounds box)
    {
        if (box.IsEmpty)
            return false;
        return Inside(left, box) && Inside(right, box) && Inside(bottom, box) && Inside(top, box) && Inside(near, box) &&
               Inside(far, box);
    }

    public bool Contains(Vector3 point) =>
        Side(left, point) >= 0 && Side(right, point) >= 0 && Side(bottom, point) >= 0 && Side(top, point) >= 0 &&
        Side(near, point) >= 0 && Side(far, point) >= 0;

    static float Side(in Plane p, Vector3 point) => Vector3.Dot(p.Normal, point) + p.D;

    // The box is outside when even its corner farthest along the plane's normal lies behind the plane.
    static bool Inside(in Plane p, in Bounds box)
    {
        var n = p.Normal;
        var corner = new Vector3(n.X >= 0 ? box.Max.X : box.Min.X, n.Y >= 0 ? box.Max.Y : box.Min.Y,
            n.Z >= 0 ? box.Max.Z : box.Min.Z);
        return Side(p, corner) >= 0;
    }
}
