using System.Numerics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Players;

/// <summary>Where the pointer points in the play: the game camera's ray through a pixel, met with a plane of constant depth.</summary>
public static class AimPlane
{
    /// <summary>
    /// The point of depth <paramref name="z"/> under the pixel <paramref name="screenPixel"/> (from the top left); the
    /// camera itself when its ray runs along the plane, and the pixel's own x and y when there is no game camera.
    /// </summary>
    public static Vector3 PointOnPlane(World world, Vector2 screenPixel, float z)
    {
        if (MyPlayerSettings.instance.OrNull()?.gameCamera.OrNull() is not { } node || node.GetInChildren<Camera>() is not { } camera)
            return new Vector3(screenPixel, z);
        var display = world.Display;
        var width = Math.Max(1, display.PixelWidth);
        var height = Math.Max(1, display.PixelHeight);
        var aspect = camera.AspectFor(width, height);
        var viewport = new Vector2(screenPixel.X / width, 1f - screenPixel.Y / height);
        var f = 1f / MathF.Tan(camera.FieldOfView * 0.5f * Rotations.ToRadians);
        var ndc = viewport * 2f - Vector2.One + camera.LensShift * 2f;
        var local = Vector3.Normalize(new Vector3(ndc.X * aspect / f, ndc.Y / f, 1f));
        // The logic's own placement of the camera, not the drawn one between two steps.
        var origin = camera.Node.Position;
        var direction = Vector3.Transform(local, camera.Node.Rotation);
        if (MathF.Abs(direction.Z) < 1e-4f)
            return origin;
        var t = (z - origin.Z) / direction.Z;
        return origin + direction * t;
    }
}
