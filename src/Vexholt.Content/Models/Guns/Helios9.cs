/*
 * Builds the heavy laser as two meshes in one shared space: x across, y up, z along the barrel.
 * Model asks ModelCache for both, handing over Build for the solid parts and BuildGlow for the lit
 * ones. The lit mesh is plain white, and its hue is given apart in GlowColor. Its positions repeat
 * numbers from Build, so a part moved in one must be moved in the other.
 */
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Guns.GunPalette;
using static Vexholt.Content.Models.Guns.GunShapes;

namespace Vexholt.Content.Models.Guns;

/// <summary>The heavy laser: an angular dark body with a ceramic spine, and a sun of a ring round its emitter.</summary>
public static class Helios9
{
    public static GunModel Model() => new("Helios9", ModelCache.Get("gun Helios9", Build), new Vector3(-0.05f, -0.03f, 0.3f),
        new Vector3(0, 0.1f, 0.7f), ShotLaserBlue, FlashSize: 1.1f)
    {
        Glow = ModelCache.Get("gun Helios9 glow", BuildGlow),
        GlowColor = LaserBlue,
    };

    static Mesh Build()
    {
        var gun = new MeshBuilder();
        gun.Add(Side([(-0.34f, -0.02f), (-0.3f, -0.05f), (-0.08f, 0.025f), (0.3f, 0.035f), (0.44f, 0.065f), (0.44f, 0.15f), (0.26f, 0.172f),
            (-0.1f, 0.162f), (-0.34f, 0.11f)], 0.072f, Gunmetal, 0.016f));
        gun.Add(Side([(-0.2f, 0.14f), (0.3f, 0.15f), (0.36f, 0.175f), (-0.16f, 0.178f)], 0.05f, Ceramic, 0.01f));
        gun.Add(Grip(Polymer));
        gun.Add(TriggerGuard(GunmetalDark));
        gun.Add(Block(new Vector3(0, -0.025f, 0.15f), new Vector3(0.045f, 0.11f, 0.065f), Polymer, 0.01f));
        gun.Add(Can(0.44f, 0.66f, 0.1f, 0, 0.03f, GunmetalDark, 8));
        // Eight spokes hold the ring round the emitter.
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.Tau / 8;
            // Unit direction of the spoke: at i = 2 the angle is a quarter turn, so the spoke
            // climbs from y 0.128 to 0.17, towards the glowing ring of radius 0.078.
            var at = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            gun.Add(Shapes.Limb(new Vector3(0, 0.1f, 0.64f) + at * 0.028f, new Vector3(0, 0.1f, 0.655f) + at * 0.07f, 0.006f, 0.005f, 4, Steel));
        }
        return Finish(gun, "gun Helios9", -0.1f, 0.07f);
    }

    static Mesh BuildGlow()
    {
        var glow = new MeshBuilder();
        glow.Add(Band(0.655f, 0.1f, 0.078f, 0.012f, Color.White, 16));
        glow.Add(Can(0.66f, 0.67f, 0.1f, 0, 0.022f, Color.White, 8));
        // Same centre as the polymer block in Build, but 0.047 wide against 0.045, so it stands
        // 0.001 proud on each side instead of sharing its faces.
        glow.Add(Block(new Vector3(0, -0.025f, 0.15f), new Vector3(0.047f, 0.05f, 0.025f), Color.White, 0.002f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            glow.Add(Block(new Vector3(side * 0.037f, 0.1f, 0.12f), new Vector3(0.004f, 0.014f, 0.3f), Color.White, 0.001f));
        return glow.ToMesh("gun Helios9 glow");
    }
}
