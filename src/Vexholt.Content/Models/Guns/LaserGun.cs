/*
 * Makes the laser rifle from a solid mesh and a white glow mesh that overlays it. Model fetches
 * both through ModelCache, passing Build and BuildGlow as their builders, and gives the glow its
 * red apart from the mesh. The two builders agree only through repeated numbers, chiefly the
 * barrel's axis at y 0.09.
 */
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Guns.GunPalette;
using static Vexholt.Content.Models.Guns.GunShapes;

namespace Vexholt.Content.Models.Guns;

/// <summary>The laser rifle: a sleek ceramic shell over dark works, three glowing coils round the emitter.</summary>
public static class LaserGun
{
    public static GunModel Model() => new("LaserGun", ModelCache.Get("gun LaserGun", Build), new Vector3(-0.045f, -0.02f, 0.32f),
        new Vector3(0, 0.09f, 0.7f), ShotLaserRed)
    {
        Glow = ModelCache.Get("gun LaserGun glow", BuildGlow),
        GlowColor = LaserRed,
    };

    static Mesh Build()
    {
        var gun = new MeshBuilder();
        gun.Add(Side([(-0.36f, -0.01f), (-0.31f, -0.045f), (-0.1f, 0.03f), (0.42f, 0.05f), (0.5f, 0.068f), (0.5f, 0.115f), (0.4f, 0.132f),
            (-0.05f, 0.142f), (-0.36f, 0.102f)], 0.056f, Ceramic, 0.016f)
            .Paint(p => p.Y < 0.06f && p.Z > -0.1f ? CeramicShade : Ceramic));
        // At 0.062 wide against the shell's 0.056, the dark works show 0.003 beyond the ceramic on
        // each side.
        gun.Add(Side([(-0.07f, 0.028f), (0.36f, 0.044f), (0.36f, 0.074f), (-0.07f, 0.074f)], 0.062f, GunmetalDark, 0.008f));
        gun.Add(Block(new Vector3(0, 0.155f, 0.1f), new Vector3(0.03f, 0.026f, 0.14f), GunmetalDark, 0.008f));
        gun.Add(Grip(Polymer));
        gun.Add(TriggerGuard(GunmetalDark));
        gun.Add(Block(new Vector3(0, -0.02f, 0.145f), new Vector3(0.04f, 0.1f, 0.06f), Polymer, 0.01f));
        // Begins at 0.48, inside the shell that ends at 0.5, so that no gap opens at the joint.
        gun.Add(Can(0.48f, 0.67f, 0.09f, 0, 0.024f, Gunmetal, 8));
        gun.Add(Can(0.66f, 0.685f, 0.09f, 0, 0.03f, GunmetalDark, 8));
        return Finish(gun, "gun LaserGun", -0.1f, 0.06f);
    }

    static Mesh BuildGlow()
    {
        var glow = new MeshBuilder();
        // The coils' radius of 0.03 is larger than the barrel's 0.024, and their places must stay
        // within its span of 0.48 to 0.67.
        foreach (var z in (ReadOnlySpan<float>)[0.53f, 0.58f, 0.63f])
            glow.Add(Band(z, 0.09f, 0.03f, 0.008f, Color.White, 10));
        // Each strip spans 0.028 to 0.032 from the middle, starting at the shell's side face, half
        // of 0.056.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            glow.Add(Block(new Vector3(side * 0.03f, 0.1f, 0.17f), new Vector3(0.004f, 0.012f, 0.36f), Color.White, 0.001f));
        glow.Add(Block(new Vector3(0, -0.02f, 0.145f), new Vector3(0.042f, 0.04f, 0.02f), Color.White, 0.002f));
        glow.Add(Can(0.684f, 0.69f, 0.09f, 0, 0.017f, Color.White, 8));
        return glow.ToMesh("gun LaserGun glow");
    }
}
