using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Guns.GunPalette;
using static Vexholt.Content.Models.Guns.GunShapes;

namespace Vexholt.Content.Models.Guns;

/// <summary>The light machine gun: a boxy receiver, an olive ammunition box with its brass belt, heat shield, bipod.</summary>
public static class M249
{
    public static GunModel Model() => new("M249", ModelCache.Get("gun M249", Build), new Vector3(-0.05f, -0.03f, 0.4f),
        new Vector3(0, 0.08f, 0.93f), Tracer, FlashSize: 1.15f);

    static Engine.Graphics.Mesh Build()
    {
        var gun = new MeshBuilder();
        gun.Add(Side([(-0.12f, 0.03f), (0.3f, 0.03f), (0.31f, 0.05f), (0.3f, 0.13f), (-0.1f, 0.132f), (-0.12f, 0.11f)], 0.062f, Gunmetal, 0.012f));
        gun.Add(Block(new Vector3(0, 0.142f, 0.1f), new Vector3(0.058f, 0.02f, 0.3f), GunmetalDark, 0.006f));
        gun.Add(Rail(0.0f, 0.2f, 0.158f, 0.032f, GunmetalDark));
        // Carry handle over the barrel's root.
        gun.Add(Block(new Vector3(0, 0.205f, 0.42f), new Vector3(0.022f, 0.02f, 0.14f), Polymer, 0.006f));
        foreach (var z in (ReadOnlySpan<float>)[0.36f, 0.48f])
            gun.Add(Block(new Vector3(0, 0.16f, z), new Vector3(0.018f, 0.08f, 0.018f), Polymer, 0.004f));
        // Ammunition box on the left and the belt running up into the receiver.
        gun.Add(Block(new Vector3(-0.01f, -0.045f, 0.13f), new Vector3(0.1f, 0.15f, 0.15f), Olive, 0.014f)
            .Paint(p => MathF.Abs(p.Y + 0.045f) < 0.012f ? OliveDark : Olive));
        for (var i = 0; i < 4; i++)
            gun.Add(Block(new Vector3(-0.05f, 0.04f + i * 0.018f, 0.1f + i * 0.006f), new Vector3(0.02f, 0.012f, 0.03f), Brass, 0.003f));
        gun.Add(Side([(-0.5f, -0.02f), (-0.46f, -0.035f), (-0.12f, 0.045f), (-0.12f, 0.11f), (-0.5f, 0.1f)], 0.05f, Polymer, 0.014f));
        gun.Add(Grip(Polymer));
        gun.Add(TriggerGuard(GunmetalDark));
        // Barrel with its perforated heat shield, gas tube and the folded bipod.
        gun.Add(Tube(0.3f, 0.86f, 0.08f, 0.0225f, Gunmetal));
        gun.Add(Block(new Vector3(0, 0.103f, 0.42f), new Vector3(0.04f, 0.014f, 0.22f), GunmetalDark, 0.004f)
            .Paint(p => MathF.Abs(p.Z * 50f % 1f) < 0.3f ? Polymer : GunmetalDark));
        gun.Add(Tube(0.3f, 0.62f, 0.05f, 0.0165f, Gunmetal));
        foreach (var x in (ReadOnlySpan<float>)[-0.016f, 0.016f])
            gun.Add(Shapes.Limb(new Vector3(x, 0.04f, 0.6f), new Vector3(x, 0.038f, 0.82f), 0.007f, 0.006f, 5, GunmetalDark));
        gun.Add(Can(0.84f, 0.92f, 0.08f, 0, 0.03f, GunmetalDark, 6));
        return Finish(gun, "gun M249", -0.13f, 0.06f);
    }
}
