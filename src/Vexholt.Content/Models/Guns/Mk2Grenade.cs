using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Guns.GunPalette;

namespace Vexholt.Content.Models.Guns;

/// <summary>
/// The MK2 hand grenade: an olive body cut into a grid of square lugs, a steel fuse, the spoon along its side and
/// the ring of the pin. Drawn larger than life so that it reads in flight. It is centred on its middle.
/// </summary>
public static class Mk2Grenade
{
    /// <summary>Height of the body, units.</summary>
    public const float Height = 0.2f;

    public static Mesh Mesh() => ModelCache.Get("grenade MK2", () =>
    {
        const float R = 0.072f;
        var h = Height;
        var body = Shapes.Lathe(
            [
                new(0.02f, -h / 2), new(R * 0.72f, -h / 2 + 0.012f), new(R, -h * 0.18f), new(R, h * 0.14f), new(R * 0.7f, h * 0.4f),
                new(0.026f, h / 2 - 0.012f), new(0.026f, h / 2),
            ], 12, Olive)
            .Paint(p => Lug(p) ? OliveDark : Olive);
        var grenade = new MeshBuilder().Add(body);
        grenade.Add(Shapes.Cylinder(0.022f, 0.045f, 8, Steel), new Vector3(0, h / 2 - 0.005f, 0));
        // The spoon runs from the fuse down the side; the pin's ring hangs beside it.
        grenade.Add(Shapes.Box(new Vector3(0.016f, 0.12f, 0.008f), 0.002f, Steel).Rotate(0, 0, 8), new Vector3(0.05f, h * 0.2f, R * 0.55f));
        grenade.Add(Shapes.Box(new Vector3(0.016f, 0.008f, 0.05f), 0.002f, Steel), new Vector3(0.02f, h / 2 + 0.035f, 0.02f));
        grenade.Add(Shapes.Ring(0.022f, 0.004f, 10, 4, Brass).Rotate(90, 0), new Vector3(-0.035f, h / 2 + 0.03f, 0));
        return grenade.OccludeByCurvature(0.3f, 0.1f).ToMesh("grenade MK2", Shading.Flat);
    });

    /// <summary>The grooves between the lugs: every fifth of a turn round, every fifth of the height up.</summary>
    static bool Lug(Vector3 p)
    {
        var turn = (MathF.Atan2(p.Z, p.X) / MathF.Tau + 1f) * 8f % 1f;
        var up = (p.Y / Height + 0.5f) * 6f % 1f;
        return turn < 0.14f || up < 0.14f;
    }
}
