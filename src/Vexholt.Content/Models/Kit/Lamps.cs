using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Kit;

/// <summary>An outpost lamp: a lathed iron post with a hanging lantern whose glass glows.</summary>
public static class Lamps
{
    /// <summary>Height of the lantern's glass above the post's foot, units; hang the point light there.</summary>
    public const float GlassHeight = 2.55f;

    /// <summary>Sideways reach of the arm, units; the lantern hangs at its end.</summary>
    public const float ArmReach = 0.55f;

    /// <summary>The post, arm and lantern cage, resting on y = 0.</summary>
    public static Mesh Post() => ModelCache.Get("lamp post", () =>
    {
        var post = Shapes.Lathe(
            [
                new(0.28f, 0), new(0.26f, 0.12f), new(0.12f, 0.22f), new(0.08f, 0.5f), new(0.06f, 3.05f), new(0.1f, 3.12f),
                new(0.02f, 3.25f),
            ], 8, Palette.Iron);
        post.Add(Shapes.Box(new Vector3(ArmReach + 0.1f, 0.07f, 0.07f), 0.02f, Palette.Iron), new Vector3(ArmReach / 2, 3.0f, 0));
        // The lantern cage: a cap, a foot and four thin bars round the glass.
        var cap = Shapes.Lathe([new(0.2f, 0), new(0.04f, 0.18f)], 4, Palette.Iron, turn: 45);
        post.Add(cap, new Vector3(ArmReach, GlassHeight + 0.2f, 0));
        post.Add(Shapes.Box(new Vector3(0.3f, 0.05f, 0.3f), 0.01f, Palette.Iron), new Vector3(ArmReach, GlassHeight - 0.22f, 0));
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector3(i < 2 ? -0.12f : 0.12f, 0, i % 2 == 0 ? -0.12f : 0.12f);
            post.Add(Shapes.Box(new Vector3(0.03f, 0.42f, 0.03f), 0, Palette.Iron), new Vector3(ArmReach, GlassHeight, 0) + corner);
        }
        post.Add(Shapes.Box(new Vector3(0.02f, 0.2f, 0.02f), 0, Palette.Iron), new Vector3(ArmReach, GlassHeight + 0.33f, 0));
        return post.OccludeByHeight(0, 0.3f, 0.3f).ToMesh("lamp post", Shading.Smooth, creaseDegrees: 40);
    });

    /// <summary>The glowing glass inside the cage, centred at <see cref="GlassHeight"/>; draw it with <see cref="KitMaterials.LampGlass"/>.</summary>
    public static Mesh Glass() => ModelCache.Get("lamp glass", () =>
        Shapes.TaperedBox(new Vector3(0.2f, 0.36f, 0.2f), 0.75f, 0.03f, Color.White)
            .Translate(new Vector3(ArmReach, GlassHeight, 0))
            .ToMesh("lamp glass"));

    /// <summary>A card of soft light around the glass, facing the eye (-z); draw it with <see cref="KitMaterials.LampHalo"/>.</summary>
    public static Mesh Halo(float size = 1.6f) => ModelCache.Get($"lamp halo {size}", () =>
        Shapes.Sheet(size, size, 1, 1, Color.White)
            .Rotate(-90, 0)
            .Translate(new Vector3(ArmReach, GlassHeight, -0.25f))
            .ToMesh("lamp halo"));
}
