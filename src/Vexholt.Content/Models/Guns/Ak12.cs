/*
 * Builds the AK12 as one mesh of simple overlapping shapes and wraps it in a GunModel. Model hands
 * Build to the cache under the gun's key; Build adds the pieces in gun space and ends with Finish,
 * which shades the joined whole. Coordinates that appear in both methods have to agree.
 */
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Guns.GunPalette;
using static Vexholt.Content.Models.Guns.GunShapes;

namespace Vexholt.Content.Models.Guns;

/// <summary>The modern rifle: all black, a rail along the whole top, a skeleton stock and a chunky muzzle brake.</summary>
public static class Ak12
{
    /// <summary>
    /// The muzzle point is the brake's front end, z 0.86 at the barrel's height of 0.074, and the
    /// support hand sits midway along the hand-guard, (0.26 + 0.5) / 2 = 0.38, so moving either
    /// piece means moving its point too.
    /// </summary>
    public static GunModel Model() => new("AK12", ModelCache.Get("gun AK12", Build), new Vector3(-0.045f, -0.035f, 0.38f),
        new Vector3(0, 0.074f, 0.86f), Tracer)
    {
        Attachments = [("HandguardKit", Handguards.Kit(0.26f, 0.5f, 0.07f)), ("RailHandguard", Handguards.Rail(0.26f, 0.5f, 0.07f))],
    };

    static Engine.Graphics.Mesh Build()
    {
        var gun = new MeshBuilder();
        gun.Add(Side([(-0.1f, 0.03f), (0.25f, 0.03f), (0.27f, 0.05f), (0.26f, 0.1f), (-0.06f, 0.11f), (-0.1f, 0.09f)], 0.05f, Polymer));
        gun.Add(Rail(-0.08f, 0.5f, 0.122f, 0.036f, GunmetalDark));
        // Skeleton stock: a top bar, a raked lower strut, a thick rubber butt.
        gun.Add(Block(new Vector3(0, 0.088f, -0.25f), new Vector3(0.042f, 0.03f, 0.3f), Polymer, 0.008f));
        gun.Add(Side([(-0.4f, -0.045f), (-0.37f, -0.05f), (-0.11f, 0.045f), (-0.13f, 0.07f)], 0.04f, Polymer, 0.008f));
        gun.Add(Side([(-0.43f, -0.06f), (-0.395f, -0.06f), (-0.395f, 0.11f), (-0.43f, 0.106f)], 0.052f, Rubber, 0.01f));
        gun.Add(Grip(Polymer));
        gun.Add(TriggerGuard(GunmetalDark));
        gun.Add(Magazine(0.138f, 0.035f, 0.185f, 0.055f, 0.05f, 0.043f, Polymer)
            .Paint(p => p.Y < 0.0f && MathF.Abs(p.Z * 45f % 1f) < 0.22f ? Polymer.Scaled(1.5f) : Polymer));
        // The dark test holds where the distance from z 0.3, modulo 0.06, is under 0.03: 0.27 to
        // 0.33 (both sides of 0.3), 0.36 to 0.39 and 0.42 to 0.45; the 0.46 limit drops the next
        // patch.
        gun.Add(Side([(0.26f, 0.035f), (0.5f, 0.042f), (0.5f, 0.112f), (0.26f, 0.112f)], 0.06f, Polymer, 0.014f)
            .Paint(p => p.Y < 0.08f && MathF.Abs(p.Z - 0.3f) % 0.06f < 0.03f && p.Z < 0.46f ? GunmetalDark : Polymer));
        gun.Add(Tube(0.5f, 0.76f, 0.074f, 0.0195f, Gunmetal));
        gun.Add(Block(new Vector3(0, 0.1f, 0.7f), new Vector3(0.014f, 0.05f, 0.02f), GunmetalDark));
        gun.Add(Can(0.74f, 0.86f, 0.074f, 0, 0.029f, GunmetalDark, 8)
            .Paint(p => p.Z > 0.77f && MathF.Abs(p.Z - 0.77f) % 0.025f < 0.01f ? Polymer : GunmetalDark));
        return Finish(gun, "gun AK12", -0.16f, 0.05f);
    }
}
