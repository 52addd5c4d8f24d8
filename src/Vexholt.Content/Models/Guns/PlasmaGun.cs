/*
 * Produces the plasma rifle's solid mesh and the white mesh of its lit parts, which Model pairs up
 * with a blue glow colour. Build and BuildGlow each fill a MeshBuilder of their own and run as the
 * builders given to ModelCache. The canister is split between them, its steel caps in one and its
 * glass in the other, so its axis at y 0.19 must match in both.
 */
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Guns.GunPalette;
using static Vexholt.Content.Models.Guns.GunShapes;

namespace Vexholt.Content.Models.Guns;

/// <summary>The plasma rifle: a bulky dark body with a glowing canister on its back, vent fins and a pronged muzzle.</summary>
public static class PlasmaGun
{
    public static GunModel Model() => new("PlasmaGun", ModelCache.Get("gun PlasmaGun", Build), new Vector3(-0.05f, -0.02f, 0.3f),
        new Vector3(0, 0.09f, 0.63f), ShotPlasmaBlue, FlashSize: 1.15f)
    {
        Glow = ModelCache.Get("gun PlasmaGun glow", BuildGlow),
        GlowColor = PlasmaBlue,
    };

    static Mesh Build()
    {
        var gun = new MeshBuilder();
        gun.Add(Side([(-0.32f, -0.01f), (-0.12f, 0.03f), (0.3f, 0.034f), (0.39f, 0.06f), (0.39f, 0.14f), (0.22f, 0.163f),
            (-0.15f, 0.152f), (-0.32f, 0.092f)], 0.074f, Gunmetal, 0.02f));
        // The ceramic panel is 0.08 wide over a body of 0.074, so it stands 0.003 out on each
        // side.
        gun.Add(Side([(-0.05f, 0.1f), (0.3f, 0.1f), (0.33f, 0.13f), (-0.02f, 0.14f)], 0.08f, Ceramic, 0.01f));
        gun.Add(Side([(-0.34f, -0.025f), (-0.31f, -0.03f), (-0.31f, 0.1f), (-0.34f, 0.094f)], 0.07f, Rubber, 0.008f));
        // The canister's steel caps; its glass is the glow.
        foreach (var z in (ReadOnlySpan<float>)[-0.02f, 0.2f])
            gun.Add(Can(z, z + 0.03f, 0.19f, 0, 0.04f, Steel, 10));
        // Fins 0.01 deep at a step of 0.028 leave vents of 0.018; the last is centred on 0.26 + 3
        // * 0.028 = 0.344.
        for (var i = 0; i < 4; i++)
            gun.Add(Block(new Vector3(0, 0.17f, 0.26f + i * 0.028f), new Vector3(0.06f, 0.03f, 0.01f), GunmetalDark, 0.003f));
        gun.Add(Grip(Polymer));
        gun.Add(TriggerGuard(GunmetalDark));
        gun.Add(Can(0.38f, 0.56f, 0.09f, 0, 0.036f, GunmetalDark, 10));
        // The prongs sit 0.045 above and below the barrel's axis at y 0.09.
        foreach (var y in (ReadOnlySpan<float>)[0.135f, 0.045f])
            gun.Add(Block(new Vector3(0, y, 0.59f), new Vector3(0.02f, 0.016f, 0.09f), Steel, 0.004f));
        return Finish(gun, "gun PlasmaGun", -0.08f, 0.08f);
    }

    static Mesh BuildGlow()
    {
        var glow = new MeshBuilder();
        // The glass runs 0.01 into the rear cap, which ends at 0.01, and stops where the front cap
        // starts, at 0.2.
        glow.Add(Can(0.0f, 0.2f, 0.19f, 0, 0.032f, Color.White, 10));
        foreach (var z in (ReadOnlySpan<float>)[0.42f, 0.47f, 0.52f])
            glow.Add(Band(z, 0.09f, 0.039f, 0.006f, Color.White, 10));
        glow.Add(Can(0.555f, 0.56f, 0.09f, 0, 0.026f, Color.White, 10));
        return glow.ToMesh("gun PlasmaGun glow");
    }
}
