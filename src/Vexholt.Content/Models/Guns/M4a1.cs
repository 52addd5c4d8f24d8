/*
 * Models the carbine as one solid mesh plus two named hand-guard attachments, with no glow. Model
 * gets the mesh through ModelCache, with Build as its builder, and has Handguards make the
 * attachments. Build lays its parts along z, with the stock at negative values and the barrel at
 * positive ones, and Finish turns them into the mesh.
 */
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Guns.GunPalette;
using static Vexholt.Content.Models.Guns.GunShapes;

namespace Vexholt.Content.Models.Guns;

/// <summary>The carbine: black upper and lower, a rail on top, round ribbed hand-guard, the A-frame front sight.</summary>
public static class M4a1
{
    /// <summary>
    /// The attachments are given the span 0.24 to 0.47, which covers the hand-guard built from 0.24
    /// to 0.465; move them together. The second vector ends at 0.79, the front of the flash hider.
    /// </summary>
    public static GunModel Model() => new("M4A1", ModelCache.Get("gun M4A1", Build), new Vector3(-0.045f, -0.03f, 0.35f),
        new Vector3(0, 0.086f, 0.79f), Tracer)
    {
        Attachments = [("HandguardKit", Handguards.Kit(0.24f, 0.47f, 0.07f)), ("RailHandguard", Handguards.Rail(0.24f, 0.47f, 0.07f))],
    };

    static Engine.Graphics.Mesh Build()
    {
        var gun = new MeshBuilder();
        gun.Add(Side([(-0.08f, 0.03f), (0.13f, 0.03f), (0.165f, 0.05f), (0.165f, 0.077f), (-0.08f, 0.077f)], 0.05f, Gunmetal));
        // The upper's underside and the lower's top both lie at y 0.077, so changing one alone
        // opens a seam or an overlap.
        gun.Add(Side([(-0.09f, 0.077f), (0.24f, 0.077f), (0.24f, 0.118f), (-0.06f, 0.118f), (-0.09f, 0.1f)], 0.046f, Gunmetal));
        gun.Add(Rail(-0.05f, 0.235f, 0.127f, 0.034f, GunmetalDark));
        gun.Add(Block(new Vector3(0, 0.15f, -0.03f), new Vector3(0.03f, 0.03f, 0.03f), GunmetalDark));
        // Buffer tube and the sliding stock over it.
        gun.Add(Can(-0.3f, -0.08f, 0.088f, 0, 0.018f, GunmetalDark, 8));
        gun.Add(Side([(-0.4f, -0.015f), (-0.37f, -0.03f), (-0.22f, 0.05f), (-0.2f, 0.12f), (-0.4f, 0.118f)], 0.046f, Polymer, 0.012f));
        gun.Add(Side([(-0.415f, -0.03f), (-0.398f, -0.03f), (-0.398f, 0.12f), (-0.415f, 0.12f)], 0.05f, Rubber, 0.005f));
        gun.Add(Grip(Polymer));
        gun.Add(TriggerGuard(GunmetalDark));
        gun.Add(Magazine(0.128f, 0.035f, 0.16f, 0.052f, 0.022f, 0.038f, GunmetalDark));
        // Round hand-guard with its ribs, barrel, A-frame sight and the flash hider.
        gun.Add(Can(0.24f, 0.465f, 0.086f, 0, 0.036f, Polymer, 10)
            .Paint(p => MathF.Abs(p.Z - 0.24f) % 0.028f < 0.008f ? Polymer.Scaled(0.6f) : Polymer));
        // Both ends are buried: the rear starts 0.005 inside the hand-guard, the front runs 0.02
        // into the flash hider.
        gun.Add(Tube(0.46f, 0.74f, 0.086f, 0.0165f, Gunmetal));
        gun.Add(Side([(0.585f, 0.078f), (0.635f, 0.078f), (0.622f, 0.168f), (0.6f, 0.168f)], 0.016f, GunmetalDark, 0.004f));
        gun.Add(Can(0.72f, 0.79f, 0.086f, 0, 0.024f, GunmetalDark, 6));
        return Finish(gun, "gun M4A1", -0.13f, 0.05f);
    }
}
