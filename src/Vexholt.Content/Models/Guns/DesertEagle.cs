using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Guns.GunPalette;
using static Vexholt.Content.Models.Guns.GunShapes;

namespace Vexholt.Content.Models.Guns;

/// <summary>The sidearm every hero carries: a big bright steel slide with its triangular nose over a black grip.</summary>
public static class DesertEagle
{
    // The left hand cups the right one under the grip.
    public static GunModel Model() => new("DesertEagle", ModelCache.Get("gun DesertEagle", Build), new Vector3(-0.04f, -0.07f, 0.0f),
        new Vector3(0, 0.092f, 0.235f), Tracer, FlashSize: 0.75f);

    static Engine.Graphics.Mesh Build()
    {
        var gun = new MeshBuilder();
        // Slide, stepped at the nose, with a rib along its top and grip serrations at the back.
        gun.Add(Side([(-0.07f, 0.062f), (0.22f, 0.062f), (0.23f, 0.078f), (0.222f, 0.118f), (-0.055f, 0.126f), (-0.072f, 0.104f)], 0.044f, Chrome, 0.008f)
            .Paint(p => p.Z < -0.02f && MathF.Abs(p.Z * 90f % 1f) < 0.3f ? Steel : Chrome));
        gun.Add(Block(new Vector3(0, 0.131f, 0.08f), new Vector3(0.018f, 0.012f, 0.28f), Steel, 0.003f));
        gun.Add(Block(new Vector3(0, 0.142f, 0.205f), new Vector3(0.01f, 0.014f, 0.016f), GunmetalDark, 0.002f));
        gun.Add(Block(new Vector3(0, 0.142f, -0.045f), new Vector3(0.03f, 0.014f, 0.014f), GunmetalDark, 0.002f));
        // Frame under the slide, the hammer behind it.
        gun.Add(Side([(-0.06f, 0.03f), (0.16f, 0.03f), (0.175f, 0.064f), (-0.066f, 0.064f)], 0.038f, Steel, 0.006f));
        gun.Add(Side([(-0.09f, 0.07f), (-0.068f, 0.075f), (-0.066f, 0.1f), (-0.085f, 0.098f)], 0.016f, GunmetalDark, 0.003f));
        gun.Add(Grip(Rubber, 0.13f, 0.04f));
        gun.Add(TriggerGuard(Steel));
        gun.Add(Can(0.228f, 0.236f, 0.092f, 0, 0.012f, GunmetalDark, 6));
        return Finish(gun, "gun DesertEagle", -0.1f, 0.04f);
    }
}
