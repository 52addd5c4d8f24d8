/*
 * Shapes the battle rifle as a single solid mesh, without glow or attachments. Model obtains it
 * through ModelCache with Build as the builder, and Build adds the parts to one MeshBuilder before
 * Finish makes the mesh. Neighbouring parts meet or overlap by shared numbers, such as y 0.07
 * between upper and lower.
 */
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Guns.GunPalette;
using static Vexholt.Content.Models.Guns.GunShapes;

namespace Vexholt.Content.Models.Guns;

/// <summary>The battle rifle in sand: a long boxy upper with a full-length rail, an angular folding stock.</summary>
public static class Scar
{
    public static GunModel Model() => new("SCAR", ModelCache.Get("gun SCAR", Build), new Vector3(-0.045f, -0.02f, 0.34f),
        new Vector3(0, 0.095f, 0.8f), Tracer);

    static Engine.Graphics.Mesh Build()
    {
        var gun = new MeshBuilder();
        // Dark slots repeat each 0.05 along the lower front of the upper: z 0.26 gives 0.06 % 0.05
        // = 0.01 and is dark, while z 0.24 gives 0.04 and stays tan.
        gun.Add(Side([(-0.12f, 0.07f), (0.46f, 0.07f), (0.47f, 0.085f), (0.46f, 0.126f), (-0.12f, 0.126f)], 0.052f, Tan, 0.012f)
            .Paint(p => p.Z > 0.2f && p.Y < 0.1f && MathF.Abs(p.Z - 0.2f) % 0.05f < 0.02f ? TanDark : Tan));
        gun.Add(Rail(-0.11f, 0.455f, 0.135f, 0.036f, Polymer));
        gun.Add(Side([(-0.08f, 0.03f), (0.15f, 0.03f), (0.18f, 0.07f), (-0.08f, 0.07f)], 0.048f, Tan, 0.01f));
        gun.Add(Block(new Vector3(0.03f, 0.1f, 0.05f), new Vector3(0.012f, 0.015f, 0.04f), Polymer));
        // Folding stock with a cheek riser and a rubber pad.
        gun.Add(Side([(-0.42f, -0.03f), (-0.38f, -0.04f), (-0.25f, 0.02f), (-0.12f, 0.072f), (-0.12f, 0.12f), (-0.3f, 0.13f), (-0.42f, 0.115f)], 0.048f, Tan, 0.012f));
        gun.Add(Block(new Vector3(0, 0.138f, -0.3f), new Vector3(0.04f, 0.02f, 0.12f), Polymer, 0.006f));
        gun.Add(Side([(-0.44f, -0.04f), (-0.418f, -0.04f), (-0.418f, 0.118f), (-0.44f, 0.115f)], 0.052f, Rubber, 0.006f));
        gun.Add(Grip(Polymer));
        gun.Add(TriggerGuard(Polymer));
        gun.Add(Magazine(0.135f, 0.035f, 0.15f, 0.05f, 0.012f, 0.04f, Polymer));
        // The half turn about the barrel's direction hangs the rail upside down and sends y 0.06
        // to -0.06; the lift then brings it to 0.067, just under the upper. Lifting first would
        // leave it at -0.187.
        gun.Add(Rail(0.24f, 0.44f, 0.06f, 0.03f, Polymer).Rotate(0, 0, 180).Translate(new Vector3(0, 0.127f, 0)));
        gun.Add(Tube(0.46f, 0.74f, 0.095f, 0.018f, Gunmetal));
        gun.Add(Can(0.72f, 0.8f, 0.095f, 0, 0.025f, GunmetalDark, 6));
        return Finish(gun, "gun SCAR", -0.12f, 0.06f);
    }
}
