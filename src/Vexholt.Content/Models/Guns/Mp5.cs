using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Guns.GunPalette;
using static Vexholt.Content.Models.Guns.GunShapes;

namespace Vexholt.Content.Models.Guns;

/// <summary>The compact gun: a round receiver, a fat ribbed fore-end, a slim curved magazine and a wire stock.</summary>
public static class Mp5
{
    public static GunModel Model() => new("MP5", ModelCache.Get("gun MP5", Build), new Vector3(-0.045f, 0.0f, 0.28f),
        new Vector3(0, 0.088f, 0.48f), Tracer, FlashSize: 0.85f);

    static Engine.Graphics.Mesh Build()
    {
        var gun = new MeshBuilder();
        gun.Add(Can(-0.09f, 0.22f, 0.092f, 0, 0.036f, Gunmetal, 10));
        gun.Add(Tube(0.12f, 0.34f, 0.132f, 0.018f, Gunmetal));
        gun.Add(Block(new Vector3(0, 0.135f, -0.05f), new Vector3(0.05f, 0.03f, 0.035f), GunmetalDark));
        gun.Add(Band(0.34f, 0.132f, 0.02f, 0.006f, GunmetalDark, 8));
        // The fore-end, fat and ribbed.
        gun.Add(Can(0.2f, 0.36f, 0.085f, 0, 0.042f, Polymer, 10)
            .Paint(p => MathF.Abs(p.Z - 0.2f) % 0.03f < 0.008f ? Polymer.Scaled(0.65f) : Polymer));
        gun.Add(Tube(0.36f, 0.45f, 0.088f, 0.017f, Gunmetal));
        gun.Add(Can(0.43f, 0.47f, 0.088f, 0, 0.024f, GunmetalDark, 6));
        // Trigger group and grip in one moulding.
        gun.Add(Side([(-0.045f, 0.06f), (0.06f, 0.06f), (0.05f, 0.035f), (-0.03f, 0.035f)], 0.042f, Polymer, 0.008f));
        gun.Add(Grip(Polymer));
        gun.Add(TriggerGuard(Polymer));
        gun.Add(Magazine(0.13f, 0.06f, 0.19f, 0.034f, 0.05f, 0.034f, GunmetalDark));
        // Wire stock: two rods and a rubber butt.
        foreach (var x in (ReadOnlySpan<float>)[-0.02f, 0.02f])
            gun.Add(Shapes.Limb(new Vector3(x, 0.1f, -0.09f), new Vector3(x, 0.085f, -0.32f), 0.008f, 0.008f, 5, Steel));
        gun.Add(Block(new Vector3(0, 0.07f, -0.33f), new Vector3(0.052f, 0.13f, 0.026f), Rubber, 0.008f));
        return Finish(gun, "gun MP5", -0.14f, 0.05f);
    }
}
