using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Guns.GunPalette;
using static Vexholt.Content.Models.Guns.GunShapes;

namespace Vexholt.Content.Models.Guns;

/// <summary>
/// The two hand-guard attachments the shop sells for the assault rifles: a sand polymer kit with a vertical fore-grip,
/// and a black four-rail hand-guard. Each is a shell a little larger than the rifle's own hand-guard, which it hides.
/// </summary>
public static class Handguards
{
    /// <summary>The polymer kit from <paramref name="from"/> to <paramref name="to"/> along the barrel.</summary>
    public static Mesh Kit(float from, float to, float width) => ModelCache.Get($"handguard kit {from} {to} {width}", () =>
    {
        var kit = new MeshBuilder();
        kit.Add(Side([(from, 0.028f), (to, 0.034f), (to + 0.01f, 0.07f), (to, 0.132f), (from, 0.136f)], width, Tan, 0.016f)
            .Paint(p => p.Y > 0.05f && p.Y < 0.12f && MathF.Abs(p.Z - from) % 0.045f < 0.012f ? TanDark : Tan));
        var middle = (from + to) * 0.55f;
        kit.Add(Side([(middle - 0.02f, 0.03f), (middle + 0.02f, 0.03f), (middle + 0.028f, -0.06f), (middle - 0.018f, -0.065f)], 0.03f, TanDark, 0.01f));
        return Finish(kit, "handguard kit", -0.07f, 0.04f);
    });

    /// <summary>The black rail hand-guard: a squared tube with a rail on each face.</summary>
    public static Mesh Rail(float from, float to, float width) => ModelCache.Get($"rail handguard {from} {to} {width}", () =>
    {
        var rail = new MeshBuilder();
        var middle = (from + to) / 2;
        rail.Add(Block(new Vector3(0, 0.082f, middle), new Vector3(width, 0.098f, to - from), Polymer, 0.014f));
        rail.Add(GunShapes.Rail(from + 0.01f, to - 0.01f, 0.137f, 0.032f, GunmetalDark));
        // Mirrored upside down, so its slots face the ground.
        rail.Add(GunShapes.Rail(from + 0.01f, to - 0.01f, -0.027f, 0.032f, GunmetalDark).Rotate(0, 0, 180));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            rail.Add(Block(new Vector3(side * (width / 2 + 0.006f), 0.082f, middle), new Vector3(0.012f, 0.03f, to - from - 0.04f), GunmetalDark, 0.003f));
        return Finish(rail, "rail handguard", 0.02f, 0.1f);
    });
}
