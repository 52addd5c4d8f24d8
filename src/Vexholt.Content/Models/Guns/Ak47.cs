/*
 * Models the AK47 from side outlines, blocks and tubes, many of them sunk into their neighbours so
 * that no gap shows at the joint. Model asks the cache for the mesh, giving Build as its maker,
 * and adds the hand and muzzle points and the two hand-guard shells.
 */
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Guns.GunPalette;
using static Vexholt.Content.Models.Guns.GunShapes;

namespace Vexholt.Content.Models.Guns;

/// <summary>The first rifle: stamped dark receiver, warm wood stock and hand-guard, the long banana magazine.</summary>
public static class Ak47
{
    /// <summary>
    /// Both shells are 0.068 wide against the wooden guard's 0.06 and run to z 0.48 against its
    /// 0.47, so they enclose its sides and front; a larger guard needs larger shells.
    /// </summary>
    public static GunModel Model() => new("AK47", ModelCache.Get("gun AK47", Build), new Vector3(-0.045f, -0.035f, 0.36f),
        new Vector3(0, 0.072f, 0.84f), Tracer)
    {
        Attachments = [("HandguardKit", Handguards.Kit(0.255f, 0.48f, 0.068f)), ("RailHandguard", Handguards.Rail(0.255f, 0.48f, 0.068f))],
    };

    static Engine.Graphics.Mesh Build()
    {
        var gun = new MeshBuilder();
        gun.Add(Side([(-0.1f, 0.03f), (0.24f, 0.03f), (0.26f, 0.05f), (0.255f, 0.1f), (-0.06f, 0.108f), (-0.1f, 0.09f)], 0.05f, Gunmetal));
        gun.Add(Block(new Vector3(0, 0.112f, 0.09f), new Vector3(0.046f, 0.018f, 0.3f), GunmetalDark, 0.006f));
        gun.Add(Block(new Vector3(0, 0.126f, 0.26f), new Vector3(0.022f, 0.022f, 0.03f), GunmetalDark));
        // Stock with its steel butt plate.
        gun.Add(Side([(-0.41f, -0.045f), (-0.37f, -0.05f), (-0.1f, 0.035f), (-0.1f, 0.095f), (-0.41f, 0.088f)], 0.046f, Wood, 0.012f)
            .Paint(p => p.Z < -0.3f && p.Y > 0.02f ? WoodLight : Wood));
        gun.Add(Side([(-0.43f, -0.055f), (-0.405f, -0.055f), (-0.405f, 0.094f), (-0.43f, 0.09f)], 0.05f, GunmetalDark, 0.006f));
        gun.Add(Grip(Wood));
        gun.Add(TriggerGuard(GunmetalDark));
        // The curve carries the front edge from z 0.135 at the top to 0.135 + 0.6 * 0.055 = 0.168
        // half-way down and 0.19 near the bottom.
        gun.Add(Magazine(0.135f, 0.035f, 0.19f, 0.055f, 0.055f, 0.043f, GunmetalDark));
        // Lower hand-guard, gas tube over it, barrel, front sight and slanted brake.
        gun.Add(Side([(0.255f, 0.035f), (0.47f, 0.043f), (0.47f, 0.092f), (0.255f, 0.097f)], 0.06f, Wood, 0.014f)
            .Paint(p => MathF.Abs(p.Z - 0.36f) % 0.05f < 0.01f ? Wood.Scaled(0.75f) : Wood));
        gun.Add(Tube(0.27f, 0.46f, 0.116f, 0.019f, Wood));
        gun.Add(Tube(0.46f, 0.8f, 0.072f, 0.0195f, Gunmetal));
        gun.Add(Tube(0.46f, 0.64f, 0.11f, 0.0135f, Gunmetal));
        gun.Add(Block(new Vector3(0, 0.1f, 0.66f), new Vector3(0.014f, 0.06f, 0.022f), GunmetalDark));
        gun.Add(Can(0.78f, 0.84f, 0.072f, 0, 0.027f, GunmetalDark));
        // The height shading starts at y -0.16, just under the magazine's lowest point (0.035 -
        // 0.19 = -0.155), and follows the last Add so that it reaches every piece.
        return Finish(gun, "gun AK47", -0.16f, 0.05f);
    }
}
