using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Guns;

/// <summary>
/// What a flying shot looks like, along +z with its head at the origin: a round's tracer is a thin streak, a laser's
/// a longer bright bar, a plasma bolt a ball trailing a short tail. White, to be drawn in the shot's glow.
/// </summary>
public static class ShotModels
{
    public static Mesh Tracer() => ModelCache.Get("shot tracer", () =>
        Shapes.Limb(new Vector3(0, 0, -0.9f), Vector3.Zero, 0.018f, 0.042f, 6, Color.White).ToMesh("shot tracer", Shading.Smooth));

    public static Mesh Laser() => ModelCache.Get("shot laser", () =>
        Shapes.Limb(new Vector3(0, 0, -1.2f), Vector3.Zero, 0.035f, 0.055f, 6, Color.White).ToMesh("shot laser", Shading.Smooth));

    public static Mesh Plasma() => ModelCache.Get("shot plasma", () =>
    {
        var bolt = new MeshBuilder().Add(Shapes.Ball(0.11f, 1, Color.White));
        bolt.Add(Shapes.Limb(new Vector3(0, 0, -0.45f), new Vector3(0, 0, -0.02f), 0.015f, 0.08f, 6, Color.White));
        return bolt.ToMesh("shot plasma", Shading.Smooth);
    });

    /// <summary>The soft glow at a muzzle: a card across the barrel (its face along x), which faces the eye when the gun points sideways.</summary>
    public static Mesh Halo() => ModelCache.Get("shot halo", () =>
        Shapes.Sheet(1, 1, 1, 1, Color.White).Rotate(0, 0, 90).ToMesh("shot halo"));
}
