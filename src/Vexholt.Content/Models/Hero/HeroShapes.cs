using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Hero;

/// <summary>The few forms the hero and his clothes are turned and cut from.</summary>
static class HeroShapes
{
    /// <summary>A body section turned from (half width, height) pairs, flattened front to back by <paramref name="depth"/>.</summary>
    public static MeshBuilder Torso(IReadOnlyList<(float HalfWidth, float Y)> profile, float depth, Color color, int segments = 10)
    {
        var points = new Vector2[profile.Count];
        for (var i = 0; i < points.Length; i++)
            points[i] = new Vector2(profile[i].HalfWidth, profile[i].Y);
        return Shapes.Lathe(points, segments, color, turn: 90).Scale(new Vector3(1, 1, depth));
    }

    /// <summary>
    /// A side outline, (forward, up) pairs, pulled out <paramref name="width"/> across: shoes, soles, a gun's body.
    /// </summary>
    public static MeshBuilder Sole(IReadOnlyList<(float Forward, float Up)> outline, float width, Color color, float bevel = 0.012f)
    {
        var points = new Vector2[outline.Count];
        for (var i = 0; i < points.Length; i++)
            points[i] = new Vector2(outline[i].Forward, outline[i].Up);
        // Drawn in x-y and pulled along z; turned so the outline's x runs forward (+z) and the width across (x).
        return Shapes.Extrude(points, width, bevel, color).Rotate(0, -90);
    }

    /// <summary>A tube along -y from a bone's joint: sleeves, trouser legs, cuffs.</summary>
    public static MeshBuilder Sleeve(float top, float bottom, float topRadius, float bottomRadius, Color color, int sides = 8) =>
        Shapes.Limb(new Vector3(0, top, 0), new Vector3(0, bottom, 0), topRadius, bottomRadius, sides, color);
}
