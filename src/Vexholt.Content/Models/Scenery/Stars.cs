using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Scenery;

/// <summary>The level's collectable star: a fat, bevelled five-pointed star facing the eye, centred on the origin.</summary>
public static class Stars
{
    public const float Radius = 0.42f;

    public static Mesh Star() => ModelCache.Get("star", () =>
    {
        var outline = new List<Vector2>();
        for (var i = 0; i < 10; i++)
        {
            var a = MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? Radius : Radius * 0.46f;
            outline.Add(new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r));
        }
        return Shapes.Extrude(outline, 0.2f, 0.07f, SceneryColors.Star)
            .Paint(p => Color.Lerp(SceneryColors.StarDeep, SceneryColors.Star, Math.Clamp(0.5f + p.Y / Radius, 0, 1)))
            .ToMesh("star");
    });

    /// <summary>The soft glow behind a star; draw it with a glow card material.</summary>
    public static Mesh Glow() => ModelCache.Get("star glow", () =>
        Shapes.Sheet(1.5f, 1.5f, 1, 1, Color.White).Rotate(-90, 0).Translate(new Vector3(0, 0, 0.15f)).ToMesh("star glow"));

    public static readonly Material GlowMaterial = KitMaterials.GlowCard(SceneryColors.Star, 0.35f);
}
