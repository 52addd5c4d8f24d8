using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Hero;

/// <summary>
/// The rifle the hero is shown with where no gun of the catalogue is at hand (the gallery): gunmetal receiver and
/// barrel, tan stock and hand-guard, a curved magazine. Its origin is the pistol grip, where the right palm closes;
/// it points along +z. It carries the nodes every gun model of the hero needs: <see cref="HeroModel.SupportGrip"/>
/// for the left hand and "Muzzle".
/// </summary>
public static class HeroRifle
{
    static readonly Color Metal = Color.Hex("#3b3f48");
    static readonly Color Furniture = Color.Hex("#b08a58");

    public static Mesh Mesh() => ModelCache.Get("hero rifle", () =>
    {
        var gun = new MeshBuilder();
        // Receiver and upper, in side outline (forward, up).
        gun.Add(HeroShapes.Sole([(-0.1f, 0.03f), (0.2f, 0.03f), (0.22f, 0.06f), (0.2f, 0.11f), (-0.04f, 0.115f), (-0.1f, 0.09f)], 0.05f, Metal, 0.008f));
        gun.Add(Shapes.Box(new Vector3(0.022f, 0.03f, 0.2f), 0.006f, Metal), new Vector3(0, 0.13f, 0.04f));
        gun.Add(Shapes.Box(new Vector3(0.02f, 0.045f, 0.025f), 0.005f, Metal), new Vector3(0, 0.16f, -0.02f));
        // Stock: tapering back to a butt plate.
        gun.Add(HeroShapes.Sole([(-0.4f, -0.02f), (-0.36f, -0.03f), (-0.1f, 0.04f), (-0.1f, 0.1f), (-0.4f, 0.095f)], 0.045f, Furniture, 0.01f)
            .OccludeByCurvature(0.3f));
        gun.Add(HeroShapes.Sole([(-0.42f, -0.035f), (-0.395f, -0.035f), (-0.395f, 0.105f), (-0.42f, 0.1f)], 0.05f, Metal, 0.006f));
        // Hand-guard, barrel, front sight and muzzle.
        gun.Add(HeroShapes.Sole([(0.2f, 0.035f), (0.44f, 0.045f), (0.44f, 0.105f), (0.2f, 0.11f)], 0.056f, Furniture, 0.012f)
            .Paint(p => MathF.Abs(p.Z - 0.32f) % 0.06f < 0.012f ? Furniture.Scaled(0.75f) : Furniture));
        gun.Add(Shapes.Limb(new Vector3(0, 0.075f, 0.42f), new Vector3(0, 0.075f, 0.66f), 0.014f, 0.013f, 6, Metal));
        gun.Add(Shapes.Box(new Vector3(0.012f, 0.05f, 0.02f), 0.004f, Metal), new Vector3(0, 0.12f, 0.42f));
        gun.Add(Shapes.Limb(new Vector3(0, 0.075f, 0.63f), new Vector3(0, 0.075f, 0.69f), 0.022f, 0.02f, 6, Metal));
        // Pistol grip under the palm and the curved magazine ahead of it.
        gun.Add(HeroShapes.Sole([(-0.035f, 0.04f), (0.02f, 0.04f), (0.0f, -0.06f), (-0.05f, -0.065f)], 0.04f, Metal, 0.01f));
        gun.Add(HeroShapes.Sole([(0.07f, 0.035f), (0.13f, 0.035f), (0.15f, -0.09f), (0.095f, -0.12f)], 0.035f, Metal.Scaled(0.8f), 0.008f));
        gun.Add(Shapes.Box(new Vector3(0.015f, 0.012f, 0.07f), 0.004f, Metal), new Vector3(0, 0.025f, 0.03f));
        return gun.OccludeByHeight(-0.12f, 0.04f, 0.2f).ToMesh("hero rifle", Shading.Flat);
    });

    /// <summary>The rifle on a hand's gun locator, with its grip and muzzle nodes.</summary>
    public static Node Attach(Node locator)
    {
        var rifle = Props.Attach(locator, "Rifle", Mesh(), Vector3.Zero);
        // Where the left wrist goes: under the hand-guard, on the far side.
        rifle.AddChild(HeroModel.SupportGrip).LocalPosition = HeroModel.DefaultForeGrip;
        rifle.AddChild("Muzzle").LocalPosition = new Vector3(0, 0.075f, 0.7f);
        return rifle;
    }
}
