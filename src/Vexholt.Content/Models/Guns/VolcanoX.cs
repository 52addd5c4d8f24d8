/*
 * Creates the plasma cannon's body and, as a separate white mesh, its glowing windows, rings and
 * muzzle disc. Model takes both from ModelCache, with Build and BuildGlow as builders, and sets
 * the glow's red beside them. Barrel parts in the two meshes share an axis at y 0.1, which has to
 * stay equal in both.
 */
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Guns.GunPalette;
using static Vexholt.Content.Models.Guns.GunShapes;

namespace Vexholt.Content.Models.Guns;

/// <summary>The plasma cannon: a heavy finned body, a glowing core window and a cone of a barrel that flares at the crater.</summary>
public static class VolcanoX
{
    public static GunModel Model() => new("VolcanoX", ModelCache.Get("gun VolcanoX", Build), new Vector3(-0.055f, -0.03f, 0.3f),
        new Vector3(0, 0.1f, 0.7f), ShotPlasmaRed, FlashSize: 1.4f)
    {
        Glow = ModelCache.Get("gun VolcanoX glow", BuildGlow),
        GlowColor = PlasmaRed,
    };

    static Mesh Build()
    {
        var gun = new MeshBuilder();
        gun.Add(Side([(-0.32f, -0.02f), (-0.15f, 0.03f), (0.25f, 0.03f), (0.36f, 0.065f), (0.36f, 0.17f), (0.2f, 0.205f), (-0.2f, 0.195f),
            (-0.32f, 0.12f)], 0.092f, GunmetalDark, 0.022f));
        gun.Add(Side([(-0.12f, 0.05f), (0.26f, 0.05f), (0.3f, 0.09f), (-0.1f, 0.09f)], 0.098f, Olive, 0.01f));
        // Five fins stand across the top, centred from z -0.1 to -0.1 + 4 * 0.045 = 0.08.
        for (var i = 0; i < 5; i++)
            gun.Add(Block(new Vector3(0, 0.215f, -0.1f + i * 0.045f), new Vector3(0.07f, 0.03f, 0.014f), Gunmetal, 0.004f));
        gun.Add(Grip(Polymer));
        gun.Add(TriggerGuard(GunmetalDark));
        gun.Add(Can(0.36f, 0.6f, 0.1f, 0, 0.055f, Gunmetal, 10));
        // The cone narrows, then flares to a crater.
        gun.Add(Can(0.36f, 0.6f, 0.055f, Gunmetal, 10, endRadius: 0.036f).Translate(new Vector3(0, 0.1f, 0)));
        // This form of Can takes no height, so the flare is made about y 0 and then lifted to the
        // barrel's axis. Its starting radius repeats the cone's end radius, 0.036, to avoid a step
        // at z 0.6.
        gun.Add(Can(0.6f, 0.68f, 0.036f, GunmetalDark, 10, endRadius: 0.058f).Translate(new Vector3(0, 0.1f, 0)));
        return Finish(gun, "gun VolcanoX", -0.1f, 0.08f);
    }

    static Mesh BuildGlow()
    {
        var glow = new MeshBuilder();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            glow.Add(Block(new Vector3(side * 0.047f, 0.135f, 0.05f), new Vector3(0.004f, 0.04f, 0.18f), Color.White, 0.002f));
        // The radius shrinks with z at about the cone's own slope, 0.019 over 0.24: it is 0.0452
        // at z 0.42 and 0.0388 at z 0.5.
        foreach (var z in (ReadOnlySpan<float>)[0.42f, 0.5f])
            glow.Add(Band(z, 0.1f, 0.05f - (z - 0.36f) * 0.08f, 0.007f, Color.White, 12));
        // Ends 0.01 behind the crater's rim at 0.68.
        glow.Add(Can(0.66f, 0.67f, 0.1f, 0, 0.045f, Color.White, 10));
        return glow.ToMesh("gun VolcanoX glow");
    }
}
