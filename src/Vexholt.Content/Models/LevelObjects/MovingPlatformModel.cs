using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.LevelObjects;

/// <summary>A moving platform: a steel slab with a hazard-striped edge facing the eye and a ribbed underside. Its top is at y = 0.</summary>
public static class MovingPlatformModel
{
    public const float Thickness = 0.35f;

    public static Mesh Slab(float width, float depth) => ModelCache.Get($"moving platform {width} {depth}", () =>
    {
        var slab = Shapes.Box(new Vector3(width, Thickness, depth), 0.07f, ObjectColors.Steel)
            .Paint(p => p.Z < -depth / 2 + 0.08f && p.Y < Thickness / 2 - 0.06f
                ? (MathF.Sin(p.X * 7 + p.Y * 7) > 0 ? ObjectColors.Signal : ObjectColors.IronDark)
                : p.Y > Thickness / 2 - 0.02f ? ObjectColors.SteelLight : ObjectColors.Steel)
            .Translate(new Vector3(0, -Thickness / 2, 0));
        for (var i = 0; i < 3; i++)
            slab.Add(Shapes.TaperedBox(new Vector3(0.2f, 0.3f, depth * 0.7f), 0.5f, 0.02f, ObjectColors.Iron).Rotate(180, 0),
                new Vector3(-width * 0.3f + i * width * 0.3f, -Thickness - 0.15f, 0));
        return slab.ToMesh("moving platform");
    });
}
