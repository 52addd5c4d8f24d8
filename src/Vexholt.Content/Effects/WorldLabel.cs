using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;

namespace Vexholt.Content.Effects;

/// <summary>
/// Text placed in a level or on the map: a level's number on its hexagon, a sign's words. Fixed labels lie in the
/// node's plane (read along its right and up, seen from its -z side); standing ones face the camera.
/// </summary>
public static class WorldLabel
{
    /// <summary>The warm white of painted signs.</summary>
    public static readonly Color Paint = Color.Hex("#f6ead2");

    /// <summary>A label lying in <paramref name="parent"/>'s plane (or the world's, turned by <paramref name="rotation"/>).</summary>
    public static WorldText Fixed(Node parent, string name, string text, Vector3 at, float size, Color color, Quaternion? rotation = null)
    {
        var node = parent.AddChild(name);
        node.LocalPosition = at;
        node.LocalRotation = rotation ?? Quaternion.Identity;
        return node.Add<WorldText>(t => Style(t, text, size, color, billboard: false));
    }

    /// <summary>A label that turns to face the camera, standing at <paramref name="at"/> in the world.</summary>
    public static WorldText Standing(World world, string name, string text, Vector3 at, float size, Color color) =>
        world.CreateNode(name, at).Add<WorldText>(t => Style(t, text, size, color, billboard: true));

    static void Style(WorldText t, string text, float size, Color color, bool billboard)
    {
        t.Font = KitFont.Play;
        t.Bold = true;
        t.Text = text;
        t.Size = size;
        t.Color = color;
        t.Outline = size * 0.08f;
        t.OutlineColor = Color.Hex("#1b1712").WithAlpha(0.85f);
        t.Billboard = billboard;
        t.Fogged = true;
    }
}
