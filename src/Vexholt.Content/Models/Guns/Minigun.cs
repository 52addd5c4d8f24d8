using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Guns.GunPalette;
using static Vexholt.Content.Models.Guns.GunShapes;

namespace Vexholt.Content.Models.Guns;

/// <summary>
/// The rotary guns: a motor housing with a top handle and a fore-grip, six barrels in clamps that spin, and an
/// ammunition box (or, for the plasma one, a glowing cell) at the side. Both share one body plan.
/// </summary>
public static class Minigun
{
    /// <summary>Height of the barrels' axis above the grip, units.</summary>
    const float Axis = 0.085f;

    public static GunModel Model() => new("MiniGun", ModelCache.Get("gun MiniGun", () => Body(plasma: false)), new Vector3(-0.05f, -0.06f, 0.3f),
        new Vector3(0, Axis, 0.78f), Tracer, FlashSize: 1.3f)
    {
        Spinner = ModelCache.Get("gun MiniGun barrels", () => Barrels(plasma: false)),
        SpinnerAxis = new Vector3(0, Axis, 0),
    };

    /// <summary>The plasma rotary gun: a ceramic housing, an energy cell instead of the box, violet-lit barrels.</summary>
    public static GunModel Plasma() => new("MiniGunPlasma", ModelCache.Get("gun MiniGunPlasma", () => Body(plasma: true)),
        new Vector3(-0.05f, -0.06f, 0.3f), new Vector3(0, Axis, 0.78f), ShotPlasmaRed, FlashSize: 1.35f)
    {
        Spinner = ModelCache.Get("gun MiniGunPlasma barrels", () => Barrels(plasma: true)),
        SpinnerAxis = new Vector3(0, Axis, 0),
        Glow = ModelCache.Get("gun MiniGunPlasma glow", PlasmaGlow),
        GlowColor = PlasmaRed,
    };

    static Mesh Body(bool plasma)
    {
        var shell = plasma ? Ceramic : Gunmetal;
        var gun = new MeshBuilder();
        gun.Add(Can(-0.26f, 0.06f, Axis, 0, 0.078f, shell, 10)
            .Paint(p => MathF.Abs(p.Z + 0.1f) < 0.02f || MathF.Abs(p.Z - 0.02f) < 0.012f ? GunmetalDark : shell));
        gun.Add(Can(-0.3f, -0.25f, Axis, 0, 0.06f, GunmetalDark, 10));
        gun.Add(Side([(-0.12f, 0.155f), (-0.09f, 0.205f), (0.12f, 0.205f), (0.15f, 0.155f), (0.12f, 0.155f), (0.1f, 0.185f),
            (-0.07f, 0.185f), (-0.09f, 0.155f)], 0.022f, Polymer, 0.005f));
        gun.Add(Grip(Polymer, 0.1f).Translate(new Vector3(0, -0.005f, 0)));
        gun.Add(TriggerGuard(GunmetalDark, 0.03f));
        // The fore-grip under the front clamp, where the left hand takes the weight.
        gun.Add(Block(new Vector3(0, -0.02f, 0.3f), new Vector3(0.032f, 0.1f, 0.036f), Polymer, 0.01f));
        if (plasma)
        {
            gun.Add(Can(-0.2f, 0.02f, 0.02f, -0.11f, 0.05f, GunmetalDark, 8));
            gun.Add(Block(new Vector3(-0.07f, 0.05f, -0.09f), new Vector3(0.05f, 0.03f, 0.05f), GunmetalDark));
        }
        else
        {
            gun.Add(Block(new Vector3(-0.12f, 0.0f, -0.08f), new Vector3(0.09f, 0.15f, 0.19f), Olive, 0.014f)
                .Paint(p => MathF.Abs(p.Y) < 0.012f ? OliveDark : Olive));
            gun.Add(Shapes.Limb(new Vector3(-0.1f, 0.08f, -0.04f), new Vector3(-0.04f, 0.12f, -0.0f), 0.022f, 0.02f, 6, Brass));
        }
        return Finish(gun, plasma ? "gun MiniGunPlasma" : "gun MiniGun", -0.1f, 0.07f);
    }

    /// <summary>The barrels about the spin axis (at the origin of this mesh, along z), with their hub and clamps.</summary>
    static Mesh Barrels(bool plasma)
    {
        var barrels = new MeshBuilder();
        barrels.Add(Can(0.06f, 0.13f, 0, 0, 0.06f, GunmetalDark, 10));
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.Tau / 6;
            var at = new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * 0.036f;
            barrels.Add(Can(0.12f, 0.77f, at.Y, at.X, 0.0115f, plasma ? CeramicShade : Gunmetal, 6));
        }
        foreach (var z in (ReadOnlySpan<float>)[0.32f, 0.7f])
            barrels.Add(Can(z, z + 0.03f, 0, 0, 0.053f, plasma ? Ceramic : GunmetalDark, 10));
        return barrels.OccludeByCurvature(0.25f, 0.1f).ToMesh(plasma ? "gun MiniGunPlasma barrels" : "gun MiniGun barrels");
    }

    static Mesh PlasmaGlow()
    {
        var glow = new MeshBuilder();
        glow.Add(Can(-0.18f, 0.0f, 0.02f, -0.11f, 0.042f, Color.White, 8));
        foreach (var z in (ReadOnlySpan<float>)[-0.1f, 0.02f])
            glow.Add(Band(z, Axis, 0.08f, 0.006f, Color.White, 12));
        return glow.ToMesh("gun MiniGunPlasma glow");
    }
}
