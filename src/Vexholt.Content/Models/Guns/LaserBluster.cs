/*
 * Assembles the blaster from simple solids, with the lit parts kept in a second, white mesh. Model
 * joins the two through ModelCache and names the glow's colour separately. Build and BuildGlow use
 * the same coordinates and repeat the same emitter heights, 0.07 and 0.135, so those lists have to
 * change together.
 */
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Guns.GunPalette;
using static Vexholt.Content.Models.Guns.GunShapes;

namespace Vexholt.Content.Models.Guns;

/// <summary>The blaster: a chunky boxed body with ceramic bands, two stacked emitters and a cell glowing on its back.</summary>
public static class LaserBluster
{
    public static GunModel Model() => new("LaserBluster", ModelCache.Get("gun LaserBluster", Build), new Vector3(-0.05f, -0.03f, 0.26f),
        new Vector3(0, 0.1f, 0.58f), ShotLaserBlue, FlashSize: 1.1f)
    {
        Glow = ModelCache.Get("gun LaserBluster glow", BuildGlow),
        GlowColor = LaserBlue,
    };

    static Mesh Build()
    {
        var gun = new MeshBuilder();
        // The paint picks its colour by position along z: ceramic from 0.02 to 0.08 and from 0.18
        // to 0.22, polymer elsewhere.
        gun.Add(Side([(-0.2f, 0.0f), (-0.1f, 0.03f), (0.25f, 0.03f), (0.31f, 0.05f), (0.31f, 0.165f), (0.1f, 0.185f), (-0.2f, 0.145f)], 0.078f, Polymer, 0.016f)
            .Paint(p => MathF.Abs(p.Z - 0.05f) < 0.03f || MathF.Abs(p.Z - 0.2f) < 0.02f ? Ceramic : Polymer));
        gun.Add(Side([(-0.3f, -0.03f), (-0.26f, -0.04f), (-0.18f, 0.02f), (-0.18f, 0.12f), (-0.3f, 0.11f)], 0.06f, GunmetalDark, 0.012f));
        gun.Add(Side([(-0.32f, -0.045f), (-0.295f, -0.045f), (-0.295f, 0.115f), (-0.32f, 0.11f)], 0.064f, Rubber, 0.006f));
        gun.Add(Grip(Polymer));
        gun.Add(TriggerGuard(GunmetalDark));
        // The emitters' axes are 0.065 apart and their collars have radius 0.03, which leaves
        // 0.005 between the collars; a collar radius above 0.0325 would make them run into each
        // other.
        foreach (var y in (ReadOnlySpan<float>)[0.07f, 0.135f])
        {
            gun.Add(Can(0.3f, 0.55f, y, 0, 0.024f, GunmetalDark, 8));
            gun.Add(Can(0.55f, 0.575f, y, 0, 0.03f, Gunmetal, 8));
        }
        gun.Add(Block(new Vector3(0, 0.103f, 0.45f), new Vector3(0.05f, 0.03f, 0.04f), Gunmetal, 0.006f));
        foreach (var z in (ReadOnlySpan<float>)[-0.17f, 0.05f])
            gun.Add(Can(z, z + 0.025f, 0.19f, 0, 0.034f, Steel, 8));
        return Finish(gun, "gun LaserBluster", -0.1f, 0.07f);
    }

    static Mesh BuildGlow()
    {
        var glow = new MeshBuilder();
        // The cell fills the space between the steel caps, from the rear one's end at -0.17 +
        // 0.025 = -0.145 to the front one's start at 0.05.
        glow.Add(Can(-0.145f, 0.05f, 0.19f, 0, 0.028f, Color.White, 8));
        foreach (var y in (ReadOnlySpan<float>)[0.07f, 0.135f])
        {
            glow.Add(Band(0.38f, y, 0.026f, 0.006f, Color.White, 8));
            // Starts 0.001 inside the collar, which ends at 0.575, and reaches 0.005 beyond it.
            glow.Add(Can(0.574f, 0.58f, y, 0, 0.017f, Color.White, 8));
        }
        return glow.ToMesh("gun LaserBluster glow");
    }
}
