using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Graphics;

/// <summary>
/// A view into the world from its node, looking along local +z. Cameras draw in rising <see cref="Order"/>, each
/// into its <see cref="Viewport"/> of the window or of its <see cref="Target"/>. It is the lens a
/// <see cref="CameraOperator"/> on its node sets.
/// </summary>
public sealed class Camera : Component, ILens
{
    /// <summary>Vertical field of view, degrees.</summary>
    public float FieldOfView = 60f;

    float ILens.FieldOfView
    {
        get => FieldOfView;
        set => FieldOfView = value;
    }

    /// <summary>Nearest drawn distance, units.</summary>
    public float Near = 0.3f;

    /// <summary>Farthest drawn distance, units.</summary>
    public float Far = 500f;

    /// <summary>Width over height; 0 takes it from the viewport's size in pixels.</summary>
    public float Aspect;

    /// <summary>Lower orders draw first; a later camera draws over an earlier one.</summary>
    public int Order;

    public CameraClear Clear = CameraClear.Sky;
    public Color ClearColor = new(0.1f, 0.12f, 0.16f);

    public ViewRect Viewport = ViewRect.Full;

    /// <summary>Draws into this picture instead of the window when set.</summary>
    public RenderTexture? Target;

    /// <summary>
    /// Off-axis shift of the lens in fractions of the frame: y -0.5 frames what lies half a picture height lower,
    /// without tilting the view. A raised eye with a negative y shift still frames the plane below it; see
    /// <see cref="FrameFromAbove"/>.
    /// </summary>
    public Vector2 LensShift;

    /// <summary>Node layers this camera draws, one bit each.</summary>
    public int CullingMask = ~0;

    protected internal override void OnEnable() => World.Graphics.Add(this);

    protected internal override void OnDisable() => World.Graphics.Remove(this);

    /// <summary>
    /// Sets the lens shift so that a point <paramref name="raise"/> units below the eye and <paramref name="distance"/>
    /// units ahead sits in the middle of the picture, with the camera looking level.
    /// </summary>
    public void FrameFromAbove(float raise, float distance)
    {
        var halfHeight = distance * MathF.Tan(FieldOfView * 0.5f * Rotations.ToRadians);
        LensShift = LensShift with { Y = -raise / (2f * halfHeight) };
    }

    /// <summary>Height in units of the view at <paramref name="distance"/> ahead.</summary>
    public float ViewHeightAt(float distance) => 2f * distance * MathF.Tan(FieldOfView * 0.5f * Rotations.ToRadians);

    /// <summary>Width over height for a picture of the given pixel size, after the viewport.</summary>
    public float AspectFor(int pixelWidth, int pixelHeight)
    {
        if (Aspect > 0)
            return Aspect;
        var w = Math.Max(1f, pixelWidth * Viewport.Width);
        var h = Math.Max(1f, pixelHeight * Viewport.Height);
        return w / h;
    }

    /// <summary>World to view space (x right, y up, z ahead), from the drawn placement of the node.</summary>
    public Matrix4x4 ViewMatrix => ViewMatrixFrom(World.Graphics.DrawnMatrix(Node));

    /// <summary>World to view space from a given camera placement matrix (scale is ignored).</summary>
    public static Matrix4x4 ViewMatrixFrom(in Matrix4x4 placement)
    {
        Matrix4x4.Decompose(placement, out _, out var rotation, out var position);
        var rigid = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(rigid, out var view);
        return view;
    }

    /// <summary>
    /// View to clip space for a left-handed view, with OpenGL's depth range (-1 to 1), and the lens shift.
    /// Row-vector convention: clip = view * matrix.
    /// </summary>
    public Matrix4x4 ProjectionMatrix(float aspect)
    {
        var f = 1f / MathF.Tan(FieldOfView * 0.5f * Rotations.ToRadians);
        var near = Math.Max(1e-4f, Near);
        var far = Math.Max(near + 1e-3f, Far);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            -LensShift.X * 2f, -LensShift.Y * 2f, (far + near) / (far - near), 1,
            0, 0, -2f * far * near / (far - near), 0);
    }

    /// <summary>
    /// Where a world point lands in the picture: x and y from 0 to 1 from the bottom left, z its distance ahead.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 world, float aspect)
    {
        var view = Vector3.Transform(world, ViewMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1), ProjectionMatrix(aspect));
        if (MathF.Abs(clip.W) < 1e-6f)
            return new Vector3(0.5f, 0.5f, view.Z);
        return new Vector3(clip.X / clip.W * 0.5f + 0.5f, clip.Y / clip.W * 0.5f + 0.5f, view.Z);
    }

    /// <summary>The ray from the eye through a picture point (x and y from 0 to 1 from the bottom left).</summary>
    public (Vector3 Origin, Vector3 Direction) ViewportToRay(Vector2 point, float aspect)
    {
        var f = 1f / MathF.Tan(FieldOfView * 0.5f * Rotations.ToRadians);
        var ndcX = point.X * 2f - 1f + LensShift.X * 2f;
        var ndcY = point.Y * 2f - 1f + LensShift.Y * 2f;
        var local = Vector3.Normalize(new Vector3(ndcX * aspect / f, ndcY / f, 1f));
        var placement = World.Graphics.DrawnMatrix(Node);
        Matrix4x4.Decompose(placement, out _, out var rotation, out var position);
        return (position, Vector3.Transform(local, rotation));
    }
}
