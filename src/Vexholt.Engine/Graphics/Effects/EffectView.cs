using System.Numerics;

namespace Vexholt.Engine.Graphics.Effects;

/// <summary>
/// What an effect needs to know of the camera it is written for: where the eye is, its axes, and how many pixels a
/// unit covers at one unit ahead (so text can be rasterised at the size it is shown).
/// </summary>
public readonly struct EffectView
{
    public EffectView(Vector3 eye, Vector3 right, Vector3 up, Vector3 forward, float pixelsPerUnitAtOne)
    {
        Eye = eye;
        Right = right;
        Up = up;
        Forward = forward;
        PixelsPerUnitAtOne = pixelsPerUnitAtOne;
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }

    /// <summary>The direction looked in.</summary>
    public Vector3 Forward { get; }

    /// <summary>Picture height in pixels over the view's height in units one unit ahead.</summary>
    public float PixelsPerUnitAtOne { get; }

    /// <summary>The view of a camera drawing a picture <paramref name="pixelHeight"/> pixels high.</summary>
    public static EffectView Of(Camera camera, in Matrix4x4 cameraPlacement, int pixelHeight)
    {
        var right = Vector3.Normalize(new Vector3(cameraPlacement.M11, cameraPlacement.M12, cameraPlacement.M13));
        var up = Vector3.Normalize(new Vector3(cameraPlacement.M21, cameraPlacement.M22, cameraPlacement.M23));
        var forward = Vector3.Normalize(new Vector3(cameraPlacement.M31, cameraPlacement.M32, cameraPlacement.M33));
        return new EffectView(cameraPlacement.Translation, right, up, forward, pixelHeight / Math.Max(1e-4f, camera.ViewHeightAt(1)));
    }

    /// <summary>Distance of a point ahead of the eye, along the view.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>
    /// The unit vector across a ribbon running along <paramref name="along"/> at <paramref name="at"/>: square to the
    /// ribbon and to the line of sight, so the ribbon shows its full width; the view's right when the ribbon points at the eye.
    /// </summary>
    public Vector3 Across(Vector3 at, Vector3 along)
    {
        var side = Vector3.Cross(along, Eye - at);
        var length = side.Length();
        if (length < 1e-6f)
            return Right;
        return side / length;
    }
}
