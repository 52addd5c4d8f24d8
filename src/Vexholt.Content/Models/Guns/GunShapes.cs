using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Guns;

/// <summary>
/// The forms guns are cut from, in a gun's own space: +z forward along the barrel, +y up, x across. Outlines are
/// (forward, up) pairs seen from the side.
/// </summary>
static class GunShapes
{
    /// <summary>A side outline pulled out <paramref name="width"/> across, edges bevelled: receivers, stocks, grips.</summary>
    public static MeshBuilder Side(ReadOnlySpan<(float Forward, float Up)> outline, float width, Color color, float bevel = 0.01f)
    {
        var points = new Vector2[outline.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = new Vector2(outline[i].Forward, outline[i].Up);
        // Drawn in x-y and pulled along z; turned so that the outline's x runs forward (+z) and the width across (x).
        return Shapes.Extrude(points, width, bevel, color).Rotate(0, -90);
    }

    /// <summary>A round tube along z from <paramref name="from"/> to <paramref name="to"/> at height <paramref name="y"/>.</summary>
    public static MeshBuilder Tube(float from, float to, float y, float radius, Color color, int sides = 8, float endRadius = -1) =>
        Shapes.Limb(new Vector3(0, y, from), new Vector3(0, y, to), radius, endRadius < 0 ? radius : endRadius, sides, color);

    /// <summary>A tube along z whose ends are cut square instead of rounded: barrels, sleeves, cans.</summary>
    public static MeshBuilder Can(float from, float to, float radius, Color color, int sides = 8, float endRadius = -1)
    {
        var end = endRadius < 0 ? radius : endRadius;
        // A lathe stands on y; laid down so that its height runs along +z.
        return Shapes.Lathe([new(radius * 0.8f, 0), new(radius, 0.004f), new(end, to - from - 0.004f), new(end * 0.8f, to - from)], sides, color)
            .Rotate(90, 0).Translate(new Vector3(0, 0, from));
    }

    /// <summary>A can placed at height <paramref name="y"/> and across offset <paramref name="x"/>.</summary>
    public static MeshBuilder Can(float from, float to, float y, float x, float radius, Color color, int sides = 8) =>
        Can(from, to, radius, color, sides).Translate(new Vector3(x, y, 0));

    /// <summary>A bevelled block centred at (x, y, z) of <paramref name="size"/> (across, up, forward).</summary>
    public static MeshBuilder Block(Vector3 centre, Vector3 size, Color color, float bevel = 0.008f) =>
        Shapes.Box(size, bevel, color).Translate(centre);

    /// <summary>A top rail: a flat bar with cross slots along it, from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static MeshBuilder Rail(float from, float to, float y, float width, Color color)
    {
        var rail = Block(new Vector3(0, y, (from + to) / 2), new Vector3(width, 0.018f, to - from), color, 0.004f);
        const float Pitch = 0.035f;
        for (var z = from + Pitch / 2; z < to - Pitch / 3; z += Pitch)
            rail.Add(Block(new Vector3(0, y + 0.014f, z), new Vector3(width * 1.05f, 0.012f, Pitch * 0.5f), color.Scaled(0.85f), 0.002f));
        return rail;
    }

    /// <summary>A ring round the z axis at <paramref name="z"/>: bands, muzzle brakes, coils.</summary>
    public static MeshBuilder Band(float z, float y, float radius, float tube, Color color, int segments = 10) =>
        Shapes.Ring(radius, tube, segments, 4, color).Rotate(90, 0).Translate(new Vector3(0, y, z));

    /// <summary>A pistol grip under the palm, raked back; <paramref name="length"/> from its top to its heel.</summary>
    public static MeshBuilder Grip(Color color, float length = 0.11f, float width = 0.04f) =>
        Side([(-0.035f, 0.04f), (0.022f, 0.04f), (0.004f, 0.04f - length), (-0.058f, 0.035f - length)], width, color, 0.012f)
            .Paint(p => p.Y < 0.02f && MathF.Abs(p.Y * 40f % 1f) < 0.25f ? color.Scaled(0.8f) : color);

    /// <summary>A trigger guard and its trigger ahead of the grip, where the finger lies.</summary>
    public static MeshBuilder TriggerGuard(Color color, float top = 0.035f)
    {
        var guard = Block(new Vector3(0, top - 0.035f, 0.05f), new Vector3(0.012f, 0.01f, 0.075f), color, 0.003f);
        guard.Add(Block(new Vector3(0, top - 0.018f, 0.085f), new Vector3(0.012f, 0.03f, 0.01f), color, 0.003f));
        guard.Add(Block(new Vector3(0, top - 0.012f, 0.045f), new Vector3(0.008f, 0.025f, 0.008f), color.Scaled(0.7f), 0.002f));
        return guard;
    }

    /// <summary>A magazine hanging at <paramref name="front"/>: straight (<paramref name="curve"/> 0) or bent forward.</summary>
    public static MeshBuilder Magazine(float front, float top, float length, float depth, float curve, float width, Color color)
    {
        var bottom = top - length;
        var mag = Side(
            [
                (front - depth, top), (front, top), (front + curve * 0.6f, top - length * 0.5f), (front + curve, bottom + 0.01f),
                (front + curve - depth, bottom), (front + curve * 0.6f - depth, top - length * 0.5f),
            ], width, color, 0.008f);
        // Ribs across the body so it reads as a magazine even when small.
        return mag.Paint(p => p.Y < top - 0.02f && MathF.Abs((p.Y - top) * 28f % 1f) < 0.18f ? color.Scaled(0.78f) : color);
    }

    /// <summary>Darkened creases and undersides, the finishing pass of every gun mesh.</summary>
    public static Mesh Finish(MeshBuilder gun, string name, float bottom, float top) =>
        gun.OccludeByCurvature(0.25f, 0.1f).OccludeByHeight(bottom, top, 0.25f).ToMesh(name, Shading.Flat);
}
