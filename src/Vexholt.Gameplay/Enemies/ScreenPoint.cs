using System.Numerics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Enemies;

/// <summary>Where a world point lands on the game camera's picture, in pixels from the bottom left.</summary>
public static class ScreenPoint
{
    /// <summary>The game camera, or the main camera while no game camera is known.</summary>
    public static Camera? GameCamera(World world) =>
        MyPlayerSettings.instance.OrNull()?.gameCamera.OrNull()?.GetInChildren<Camera>() ?? world.Graphics.MainCamera;

    /// <summary>The screen point and the screen's size; false when there is no camera or the point lies behind it.</summary>
    public static bool Project(World world, Vector3 position, out Vector2 point, out Vector2 screen)
    {
        point = default;
        screen = default;
        if (GameCamera(world) is not { } camera)
            return false;
        var (width, height) = world.Graphics.TargetSize(camera);
        var viewport = camera.WorldToViewport(position, camera.AspectFor(width, height));
        screen = new Vector2(width, height);
        point = new Vector2(viewport.X * width, viewport.Y * height);
        return viewport.Z > 0;
    }

    /// <summary>Strictly inside the screen: its edges count as outside.</summary>
    public static bool StrictlyInside(World world, Vector3 position) =>
        Project(world, position, out var p, out var s) && p.X > 0 && p.X < s.X && p.Y > 0 && p.Y < s.Y;
}
