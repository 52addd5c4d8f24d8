using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Players;

namespace Vexholt.Playtest.Campaign.Hands;

/// <summary>Window pixels, from the top left, of things the hands go for.</summary>
static class Pixels
{
    /// <summary>A point of the world as the camera shows it; null when it is off the window or there is no camera.</summary>
    public static Vector2? OfWorld(World world, Vector3 at)
    {
        // The map says how its tiles show; in a level the game camera does.
        var size = world.Ui.ScreenSize;
        Vector2 up;
        if (world.Ui.WorldToScreen is { } project)
        {
            if (project(at) is not { } p)
                return null;
            up = p;
        }
        else if (!Gameplay.Enemies.ScreenPoint.Project(world, at, out up, out size))
            return null;
        if (up.X < 0 || up.Y < 0 || up.X > size.X || up.Y > size.Y)
            return null;
        return new Vector2(up.X, size.Y - up.Y);
    }

    /// <summary>The middle of a node: of its widget's rectangle, or of the thing of the world it is.</summary>
    public static Vector2? Of(World world, Node node)
    {
        if (node.Get<Widget>() is { } widget)
        {
            var centre = widget.ScreenRect.Center;
            return new Vector2(centre.X, world.Ui.ScreenSize.Y - centre.Y);
        }
        return OfWorld(world, node.Position);
    }
}

/// <summary>The hero of the level running now, or null.</summary>
static class Hero
{
    public static Player? Of(World world) => MyPlayerSettings.instance.OrNull() is { } settings && settings.World == world
        ? settings.player.OrNull() is { World: var w } p && w == world ? p : null
        : null;
}
