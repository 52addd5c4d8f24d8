using System.Numerics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

public sealed partial class HexButtonRaycast
{
    /// <summary>The tile under a window pixel (y up) seen through the main camera, for the interface; none while the map waits.</summary>
    Node? PickTile(Vector2 pixel)
    {
        if (Idle() || World.Graphics.MainCamera is not { } camera)
            return null;
        var (width, height) = World.Graphics.TargetSize(camera);
        if (width <= 0 || height <= 0)
            return null;
        var (origin, direction) = camera.ViewportToRay(new Vector2(pixel.X / width, pixel.Y / height), camera.AspectFor(width, height));
        if (!World.Physics.Raycast(origin, direction, PointerReach, HexButtonsLayer, out var hit))
            return null;
        return hit.Node.GetInParents<HexButton>()?.Node;
    }

    /// <summary>Window pixel (y up) of a world point through the main camera, or null behind it.</summary>
    Vector2? ToScreen(Vector3 world)
    {
        if (World.Graphics.MainCamera is not { } camera)
            return null;
        var (width, height) = World.Graphics.TargetSize(camera);
        var point = camera.WorldToViewport(world, camera.AspectFor(width, height));
        if (point.Z <= camera.Near)
            return null;
        return new Vector2(point.X * width, point.Y * height);
    }
}
